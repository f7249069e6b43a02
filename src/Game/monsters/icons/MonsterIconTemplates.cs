using Engine.Ui;
using Engine.Ui.Input;

namespace Game.Monsters;

/// <summary>
/// The monster tile and the item tile as templates every screen can load by path, and the book
/// entry and add-storage button of the monster menu. A tile is a plate with its picture, labels and
/// marks; the picture takes its look from the catalogue's sprite names.
/// </summary>
public static class MonsterIconTemplates
{
    public const int TileSize = 88;
    public const string PlateSprite = "bg_row";
    public const string StoneAtlasPath = "Atlas/ElementalStone";
    public const string MenuAtlasPath = "Atlas/Menu/nMenu0";
    public const string DictionaryLockedPath = "Prefab/Pref_DictionaryLocked";
    /// <summary>The add-storage button template, registered by the storage-extension panel when it exists.</summary>
    public const string AddStoragePath = "Prefab/QB_addStorage";

    public static readonly Color PlateColor = Color.FromBytes(58, 64, 90);

    public static void Register(World world)
    {
        world.Resources.Register(Config.prefab_monsterIcon, BuildMonsterIcon);
        world.Resources.Register(Config.prefab_monsterItemIcon, BuildItemIcon);
        world.Resources.Register(DictionaryLockedPath, BuildDictionaryLocked);
    }

    public static Template MonsterIcon(World world) => world.Resources.Load(Config.prefab_monsterIcon) ?? new Template("BtMonsterIcon", BuildMonsterIcon);

    public static Template ItemIcon(World world) => world.Resources.Load(Config.prefab_monsterItemIcon) ?? new Template("BtItemIcon", BuildItemIcon);

    public static Template DictionaryLocked(World world) => world.Resources.Load(DictionaryLockedPath) ?? new Template("Pref_DictionaryLocked", BuildDictionaryLocked);

    public static void BuildMonsterIcon(SceneObject root)
    {
        var icon = root.AddComponent<SC_MonsterIcon>();

        // The first child carries the list position and takes the press.
        var bt = WidgetKit.Box(root.Transform, "Bt", PlateSprite, 0f, 0f, TileSize, TileSize, PlateColor, 1);
        bt.AddComponent<Indexer>().index = -1;
        BoxCollider.AddTo(bt);
        bt.AddComponent<Button>().Clicked += o => icon.PressMonsterIcon(o);

        icon.titleImg = WidgetKit.Box(root.Transform, "Title", PlateSprite, 0f, 0f, TileSize - 4, TileSize - 4, SC_MonsterIcon.emptyColor, 2);
        icon.monsterImg = WidgetKit.Box(root.Transform, "Icon", SC_MonsterIcon.NullSprite, 0f, 4f, 64, 64, Color.White, 3);
        icon.monsterImg.Type = SpriteType.Simple;
        icon.level = WidgetKit.Label(root.Transform, "Level", string.Empty, 0f, -32f, 15, depth: 5);
        icon.transcendence = WidgetKit.Label(root.Transform, "Transcendence", string.Empty, 28f, 32f, 15, depth: 5);
        icon.shine_frame = WidgetKit.Box(root.Transform, "Shine", "frame_team", 0f, 0f, TileSize + 8, TileSize + 8, SC_MonsterIcon.teamColor, 0);
        icon.shine_frame.GameObject.SetActive(false);
        icon.select = SelectRing(root);
        icon.complteMark = Mark(root, "Complete", "mark_complete", -28f, 28f, 22, Color.FromBytes(255, 210, 80), 6);
        icon.Journey = Mark(root, "Journey", "mark_journey", 28f, -10f, 24, Color.FromBytes(120, 200, 255), 6);
    }

    public static void BuildItemIcon(SceneObject root)
    {
        var icon = root.AddComponent<SC_ItemIcon>();
        root.AddComponent<Indexer>().index = -1;
        var plate = WidgetKit.Box(root.Transform, "Plate", PlateSprite, 0f, 0f, TileSize, TileSize, PlateColor, 1);
        plate.GameObject.SetActive(true);
        var collider = root.AddComponent<BoxCollider>();
        collider.Size = new System.Numerics.Vector2(TileSize, TileSize);
        root.AddComponent<Button>().Clicked += o => icon.EnhanceSelect(o);

        icon.Atlas_nMenu0 = Atlas.Load(MenuAtlasPath);
        icon.itemImg = WidgetKit.Box(root.Transform, "Icon", SC_MonsterIcon.NullSprite, 0f, 4f, 64, 64, Color.White, 3);
        icon.itemImg.Type = SpriteType.Simple;
        icon.itemImg.Atlas = Atlas.Load(StoneAtlasPath);
        icon.itemGrade = WidgetKit.Label(root.Transform, "Grade", string.Empty, 26f, 30f, 15, depth: 5);
        icon.itemGradePower = WidgetKit.Label(root.Transform, "GradePower", string.Empty, 0f, -32f, 14, depth: 5);
        icon.title = WidgetKit.Box(root.Transform, "TitlePlate", "plate_title", 0f, 0f, TileSize, TileSize, Color.FromBytes(255, 230, 120, 120), 2);
        icon.title.GameObject.SetActive(false);
    }

    public static void BuildDictionaryLocked(SceneObject root)
    {
        var entry = root.AddComponent<SC_DictionaryLocked>();
        var bt = WidgetKit.Box(root.Transform, "Button", PlateSprite, 0f, 0f, 84, 84, PlateColor, 1);
        bt.AddComponent<Indexer>().index = -1;
        BoxCollider.AddTo(bt);
        bt.AddComponent<Button>().Clicked += o => entry.ShowDictionaryMonster(o);
        entry.button = bt.GameObject;
        entry.iconSpr = WidgetKit.Box(root.Transform, "Icon", SC_MonsterIcon.NullSprite, 0f, 0f, 64, 64, Color.FromBytes(60, 60, 60), 3);
        entry.iconSpr.Type = SpriteType.Simple;
        entry.lockSpr = Mark(root, "Lock", "mark_lock", 0f, 0f, 30, Color.FromBytes(180, 180, 190), 5);
        entry.lockSpr.SetActive(true);
        entry.effect = Mark(root, "Effect", "glow_book", 0f, 0f, 84, Color.FromBytes(255, 240, 150, 90), 2);
        entry.reward = Mark(root, "Reward", "mark_reward", 26f, 26f, 22, Color.FromBytes(255, 120, 120), 6);
        entry.complete = Mark(root, "Complete", "mark_complete", 26f, 26f, 22, Color.FromBytes(255, 210, 80), 6);
    }

    public const int SelectRingWidth = 6;

    // A plain bar whose own look is the yellow of the selection, drawn untinted at its brightest;
    // a frame look would draw only a thin line round a faint inside.
    public const string SelectBarSprite = "bg_select_113";

    /// <summary>
    /// The selection: a hollow yellow frame on the tile's rim, four bars that leave the middle open,
    /// so the picture and the level read as on any other tile and the team frame still shows outside it.
    /// </summary>
    private static SceneObject SelectRing(SceneObject root)
    {
        var ring = WidgetKit.Child(root.Transform, "Select");
        const int outer = TileSize + 4;
        const float edge = (outer - SelectRingWidth) / 2f;
        (string Name, float X, float Y, int Width, int Height)[] bars =
        {
            ("Top", 0f, edge, outer, SelectRingWidth), ("Bottom", 0f, -edge, outer, SelectRingWidth),
            ("Left", -edge, 0f, SelectRingWidth, outer), ("Right", edge, 0f, SelectRingWidth, outer),
        };
        foreach (var (name, x, y, width, height) in bars)
        {
            WidgetKit.Box(ring.Transform, name, SelectBarSprite, x, y, width, height, Color.White, 4).Type = SpriteType.Simple;
        }

        ring.SetActive(false);
        return ring;
    }

    private static SceneObject Mark(SceneObject root, string name, string sprite, float x, float y, int size, Color tint, int depth)
    {
        var mark = WidgetKit.Box(root.Transform, name, sprite, x, y, size, size, tint, depth);
        mark.GameObject.SetActive(false);
        return mark.GameObject;
    }
}
