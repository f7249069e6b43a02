/*
 * Builds the travel map and the controller that runs it. Build prepares the controller, registers
 * the node pictures in two atlases, makes the draggable view and then calls BuildMap once per
 * difficulty. BuildMap fills the controller's arrays for that difficulty with nodes, markers and,
 * on the first three maps, paths. Two indexes run through everything: d for the difficulty and e
 * for the element in map order. Nodes and path dots start hidden, so a map shows only its ground
 * until they are switched on.
 */
using System.Numerics;
using Engine.Ui;
using Engine.Ui.Input;
using Engine.Ui.Scroll;

namespace Game.Adventure;

/// <summary>
/// The drawn map: four difficulty backgrounds in a dragged, clipped panel, and on each one node per
/// element with its name, difficulty, clear counter and sealed-stone marker, joined by dotted paths.
/// </summary>
internal static class TravelMapBuilder
{
    /// <summary>
    /// Indexed by difficulty. The words go into object names and, in lower case, into the
    /// background's picture name, for example the map prefix followed by "_easy".
    /// </summary>
    public static readonly string[] MapNames = { "Easy", "Normal", "Hard", "VeryHard" };

    /// <summary>Element words of the map's labels, in the map's element order (land first).</summary>
    public static readonly string[] ElementNames = { "Land", "Water", "Fire", "Wind", "Light", "Dark" };

    /// <summary>
    /// Parallel to ElementNames: both are read with the same element index, so they must be
    /// reordered together.
    /// </summary>
    private static readonly Color[] ElementColours =
    {
        Color.FromBytes(150, 120, 70), Color.FromBytes(70, 130, 210), Color.FromBytes(210, 80, 60),
        Color.FromBytes(90, 180, 110), Color.FromBytes(230, 210, 120), Color.FromBytes(120, 80, 160),
    };

    /// <summary>
    /// One tint per difficulty, parallel to MapNames.
    /// </summary>
    private static readonly Color[] MapColours =
    {
        Color.FromBytes(50, 84, 60), Color.FromBytes(60, 70, 96), Color.FromBytes(86, 56, 52), Color.FromBytes(50, 40, 62),
    };

    /// <summary>Where a node stands: where the opening scroll centres it, flattened and lowered to keep clear of the bars.</summary>
    public static Vector3 NodePosition(int element) => (-QB_Travel_Stage_Ctrl.stageDiffult_Pos[element] * new Vector3(1f, 0.6f, 1f)) - new Vector3(0f, 40f, 0f);

    /// <summary>
    /// The atlases are registered before the maps because each node loads the first of them for its
    /// picture.
    /// </summary>
    public static QB_Travel_Stage_Ctrl Build(Transform parent, SC_MenuTravel menu)
    {
        var map = TravelKit.Child(parent, "Map");
        var ctrl = map.AddComponent<QB_Travel_Stage_Ctrl>();
        ctrl.travelMenu = menu;
        ctrl.Pref_Goddess = GoddessBuilder.Popup();
        ctrl.atlas_nMenu_Adventure_1 = NodeAtlas(TravelKit.NodeAtlas1, ctrl);
        ctrl.atlas_nMenu_Adventure_2 = NodeAtlas(TravelKit.NodeAtlas2, ctrl);
        var view = TravelKit.Panel(map.Transform, "Panel_Travel", 1);
        view.Clipping = true;
        // The region is centred 25 below the origin and 420 high, so the map shows from y -235 up
        // to 185.
        view.SetClipRegion(new Vector2(0f, -25f), new Vector2(1000f, 420f));
        var drag = view.AddComponent<ScrollView>();
        drag.Movement = ScrollMovement.Unrestricted;
        ctrl.Panel_Travel = view;
        for (var d = 0; d < QB_Travel_Stage_Ctrl.MAX_DIFFICULT; d++)
        {
            BuildMap(view.Transform, ctrl, menu, d);
        }

        return ctrl;
    }

    // Every node picture has the node's size as its natural size, so resizing a node keeps it.
    private static Atlas NodeAtlas(string path, QB_Travel_Stage_Ctrl ctrl)
    {
        var atlas = Atlas.Load(path);
        var names = ctrl.Stage_Sprite_Name_VeryEasy_NonClear.Concat(ctrl.Stage_Sprite_Name_VeryEasy_Clear)
            .Concat(ctrl.Stage_Sprite_Name_Easy_NonClear).Concat(ctrl.Stage_Sprite_Name_Easy_Clear)
            .Concat(ctrl.Stage_Sprite_Name_Normal_NonClear).Concat(ctrl.Stage_Sprite_Name_Normal_Clear);
        // The filter runs lazily, so each name is tested just before its turn. A name that occurs
        // in several lists is thus registered at its first occurrence and skipped afterwards, and
        // one the atlas already has keeps its size.
        foreach (var name in names.Where(n => !atlas.IsRegistered(n)))
        {
            atlas.Register(name, 108, 70);
        }

        return atlas;
    }

    private static void BuildMap(Transform view, QB_Travel_Stage_Ctrl ctrl, SC_MenuTravel menu, int d)
    {
        var map = TravelKit.Child(view, "Map_" + MapNames[d]);
        ctrl.Obj_Map_Difficulty[d] = map;
        // Large enough that the view stays on the map at every scroll position.
        var ground = WidgetKit.Box(map.Transform, "Sprite_Map", BackgroundPictureFamily.MapPrefix + "_" + MapNames[d].ToLowerInvariant(), 0f, 0f, 2100, 1040, MapColours[d], 0);
        ground.Type = SpriteType.Simple;
        BoxCollider.AddTo(ground);
        // The last arm takes any remaining value, so only 3 should reach it; a further difficulty
        // would overwrite the VeryHard entries.
        var nodes = d switch { 0 => ctrl.Obj_Easy_Stage_Adventrue, 1 => ctrl.Obj_Normal_Stage_Adventrue, 2 => ctrl.Obj_Hard_Stage_Adventrue, _ => ctrl.Obj_VeryHard_Stage_Adventrue };
        var markers = d switch { 0 => ctrl.Obj_Easy_SealedStone, 1 => ctrl.Obj_Normal_SealedStone, 2 => ctrl.Obj_Hard_SealedStone, _ => ctrl.Obj_VeryHard_SealedStone };
        // The controller is given no picture array for the fourth map, so null marks that its
        // sprites are not recorded.
        var pictures = d switch { 0 => ctrl.Sprite_Easy_Stage_Adventure, 1 => ctrl.Sprite_Normal_Stage_Adventure, 2 => ctrl.Sprite_Hard_Stage_Adventure, _ => null };
        if (d < 3)
        {
            var ways = d switch { 0 => ctrl.Obj_Easy_Way, 1 => ctrl.Obj_Normal_Way, _ => ctrl.Obj_Hard_Way };
            for (var e = 0; e < QB_Travel_Stage_Ctrl.MAX_ELEMENTAL; e++)
            {
                // Path e leads to node e. The first comes in from a fixed point at the lower left,
                // and each later one starts at the node before it, so ways[2] runs from Water to
                // Fire.
                ways[e] = Path(map.Transform, MapNames[d] + "_Way_" + ElementNames[e], e == 0 ? new Vector3(-420f, -200f, 0f) : NodePosition(e - 1), NodePosition(e));
            }
        }

        for (var e = 0; e < QB_Travel_Stage_Ctrl.MAX_ELEMENTAL; e++)
        {
            var node = Node(map.Transform, menu, d, e, out var picture);
            nodes[e] = node;
            if (pictures != null)
            {
                pictures[e] = picture;
            }

            // High on the node's corner: the spinning circle stays above the area name at every angle.
            var marker = TravelKit.Child(node.Transform, "SealedStone_" + MapNames[d] + "_" + ElementNames[e], 58f, 54f);
            // The marker is a child of the node, so it stays out of sight while the node is
            // hidden.
            GoddessBuilder.Marker(marker, ctrl, d, e);
            markers[e] = marker;
        }
    }

    private static SceneObject Node(Transform map, SC_MenuTravel menu, int d, int e, out Sprite picture)
    {
        // Names count difficulties from 1 while d counts from 0: the Land node of the first map is
        // "Land_1". The labels below share this suffix, so changing it renames them as well.
        var n = (d + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        var name = ElementNames[e] + "_" + n;
        var node = TravelKit.Child(map, "Node_" + name, NodePosition(e).X, NodePosition(e).Y);
        // Element e is in map order and must go through ChapterSetOf before it is used as a
        // chapter set. The press value and chapterElemental below both need this conversion, or a
        // node would open one element and describe another.
        node.AddComponent<Indexer>().index = TravelRules.ElementPress(QB_Travel_Stage_Ctrl.ChapterSetOf[e], d);
        picture = node.AddComponent<Sprite>();
        picture.Atlas = Atlas.Load(TravelKit.NodeAtlas1);
        picture.Width = 130;
        picture.Height = 84;
        picture.Depth = 4;
        picture.Color = ElementColours[e];
        BoxCollider.AddTo(picture);
        // The node passes itself, so the menu can read the index stored on it.
        node.AddComponent<Button>().Clicked += _ => menu.PressChapter(node);
        TravelKit.Label(node.Transform, "Map_Name_" + name, string.Empty, 0f, 12f, 17, 7);
        TravelKit.Label(node.Transform, "Map_Difficulty_" + name, string.Empty, 0f, -14f, 14, 7);
        var counter = TravelKit.Box(node.Transform, "ClearCount", 0f, -52f, 70, 20, Color.FromBytes(30, 30, 40, 200), 6);
        var chapter = node.AddComponent<SC_Chapter>();
        chapter.chapterElemental = QB_Travel_Stage_Ctrl.ChapterSetOf[e];
        // Kept from 0, unlike the number in the node's name.
        chapter.chapterLevel = d;
        chapter.clearCount = counter.GameObject;
        chapter.clearCountLabel = TravelKit.Label(counter.Transform, "Label_ClearCount", string.Empty, 0f, 0f, 12, 7);
        node.SetActive(false);
        return node;
    }

    /// <summary>
    /// Places five dots strictly between the two ends, at sixths of the way: from x 0 to 600 they
    /// stand at 100, 200, 300, 400 and 500, leaving the nodes uncovered. The divisor is a float
    /// because whole-number division would give 0 for each dot.
    /// </summary>
    private static SceneObject Path(Transform map, string name, Vector3 from, Vector3 to)
    {
        var path = TravelKit.Child(map, name);
        const int dots = 5;
        for (var i = 1; i <= dots; i++)
        {
            var p = Vector3.Lerp(from, to, i / (dots + 1f));
            // Each dot is hidden by itself while the path object stays active, so a path appears
            // only when its dots are switched on. Depth 3 keeps them under the nodes at 4.
            TravelKit.Box(path.Transform, "Dot_" + i, p.X, p.Y, 12, 12, Color.FromBytes(240, 230, 200), 3).GameObject.SetActive(false);
        }

        return path;
    }
}
