using System.Numerics;
using Engine.Ui;
using Engine.Ui.Tweens;

namespace Game.Shop;

/// <summary>
/// The summon production's effects as registered templates on the atlas stand-in: the summon
/// glows, the high-grade burst, the element glows, the stone-draw sparks, the essence drop and a
/// row of the rate tables.
/// </summary>
public static class SummonEffectTemplates
{
    public const string SummonPath = "Prefab/Effect/Obj_Particle_SummonEffect";
    public const string SummonNewPath = "Prefab/Effect/Obj_Particle_SummonEffect1";
    public const string GradePath = "Prefab/Effect/Obj_Particle_GradeEffect";
    public const string EquipmentPath = "Prefab/Effect/Pref_Effect_Equipment";
    public const string EssencePath = "Prefab/Object/Pref_Essence";
    public const string RateRowPath = "Prefab/Shop/Pref_Spwan";
    public const string ElementalPrefix = "Prefab/Effect/Elemental_";

    private static readonly string[] ElementWords = { "fire", "water", "land", "wind", "light", "dark" };

    public static void Register(ResourceRegistry resources)
    {
        RegisterStars();
        Add(resources, SummonPath, root => Glow(root, "fx_icon_summon", 360, Color.FromBytes(255, 220, 140, 150)));
        Add(resources, SummonNewPath, root => Glow(root, "fx_icon_summon_new", 380, Color.FromBytes(255, 120, 220, 150)));
        Add(resources, GradePath, root => Glow(root, "fx_star_grade", 300, Color.FromBytes(255, 250, 170, 170)));
        Add(resources, EquipmentPath, root => Glow(root, "fx_icon_equipment", 260, Color.FromBytes(140, 220, 255, 150)));
        for (var e = 0; e < ElementWords.Length; e++)
        {
            var word = ElementWords[e];
            Add(resources, Elemental(e + 1), root => Glow(root, "fx_icon_elemental_" + word, 56, Color.FromBytes(255, 255, 255, 170)));
        }

        Add(resources, EssencePath, Essence);
        Add(resources, RateRowPath, RateRow);
    }

    /// <summary>The grade stars keep their own sizes on the summon atlas, as the rate rows state them.</summary>
    private static void RegisterStars()
    {
        var atlas = Atlas.Load(SummonKit.SummonAtlas);
        var sizes = new QB_SpwanRate().monsterStarSize;
        for (var i = 0; i < sizes.Length; i++)
        {
            var name = SC_BuyEffect.GradeStarPrefix + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (!atlas.IsRegistered(name))
            {
                atlas.Register(name, sizes[i].Width, sizes[i].Height);
            }
        }
    }

    public static string Elemental(int element) => ElementalPrefix + element.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static void Add(ResourceRegistry resources, string path, Action<SceneObject> build)
    {
        if (!resources.Exists(path))
        {
            resources.Register(path, build);
        }
    }

    // A slowly turning, breathing glow behind what it decorates.
    private static void Glow(SceneObject root, string sprite, int size, Color tint)
    {
        var s = WidgetKit.Box(root.Transform, "Glow", sprite, 0f, 0f, size, size, tint, 2);
        s.Atlas = Atlas.Load(SummonKit.SummonAtlas);
        s.Type = SpriteType.Simple;
        var turn = s.GameObject.AddComponent<TweenRotation>();
        turn.From = Vector3.Zero;
        turn.To = new Vector3(0f, 0f, 360f);
        turn.Duration = 6f;
        turn.Style = TweenStyle.Loop;
        turn.IgnoreTimeScale = true;
        var breathe = s.GameObject.AddComponent<TweenScale>();
        breathe.From = new Vector3(0.9f, 0.9f, 1f);
        breathe.To = new Vector3(1.1f, 1.1f, 1f);
        breathe.Duration = 1.2f;
        breathe.Style = TweenStyle.PingPong;
        breathe.IgnoreTimeScale = true;
    }

    /// <summary>The draw queue of an essence drop: just above the chest and the revealed figure.</summary>
    public const int EssenceQueue = (int)SC_SetShaderRenderQueue.RenderQueue.NORMAL_CHEST + 1;

    private static void Essence(SceneObject root)
    {
        // Each drop draws in its own layer above the revealed monster's picture or figure and the
        // chest, so the shower and its count are not lost under what they fall across.
        var layer = root.AddComponent<Panel>();
        layer.SortingOrder = WaitingRoomScreens.SortingOrder;
        layer.RenderQueue = RenderQueueMode.StartAt;
        layer.StartingRenderQueue = EssenceQueue;
        var drop = root.AddComponent<QB_DropEssence>();
        drop.spr = WidgetKit.Box(root.Transform, "Sprite", SC_BuyEffect.EssenceSprites[0], 0f, 0f, 30, 30, Color.White, 30);
        drop.spr.Atlas = Atlas.Load(SummonKit.SummonAtlas);
        drop.spr.Type = SpriteType.Simple;
        drop.label = WidgetKit.Label(root.Transform, "Label", string.Empty, 0f, 0f, 22, depth: 31);
    }

    private static void RateRow(SceneObject root)
    {
        var row = root.AddComponent<QB_SpwanRate>();
        var plate = WidgetKit.Box(root.Transform, "Plate", "bg_rate_row", 0f, 0f, 300, 62, Color.FromBytes(58, 64, 90), 19);
        row.Sprite_targetImage = WidgetKit.Box(plate.Transform, "Sprite_targetImage", "egg_random_2", -115f, 0f, 50, 50, Color.White, 20);
        row.Sprite_targetImage.Atlas = Atlas.Load(SummonKit.SummonAtlas);
        row.Sprite_targetImage.Type = SpriteType.Simple;
        row.Sprite_monsterStarImage = WidgetKit.Box(plate.Transform, "Sprite_monsterStarImage", "instar_1", -115f, -22f, 50, 17, Color.White, 21);
        row.Sprite_monsterStarImage.Atlas = Atlas.Load(SummonKit.SummonAtlas);
        row.Sprite_monsterStarImage.Type = SpriteType.Simple;
        row.Label_SpwanInfo = WidgetKit.Label(plate.Transform, "Label_SpwanInfo", string.Empty, -75f, 0f, 20, Pivot.Left, 22);
    }
}
