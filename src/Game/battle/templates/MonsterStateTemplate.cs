using System.Numerics;
using Engine.Ui;
using Engine.Ui.Input;

namespace Game.Battle;

/// <summary>
/// The fighter status widget: a tap area over the bars (focus target in auto battle), the HP and
/// action-point bars, the element icon, the mana pips, the HP text, the seal, the auto mark and
/// the stats popup with its button.
/// </summary>
public static class MonsterStateTemplate
{
    public const string AtlasPath = "Atlas/Battle";
    public const int Width = 120;
    public const int Height = 44;

    /// <summary>
    /// The widget is drawn at this scale: whole, it is wider than the seats are apart, and a front fighter's
    /// widget hid most of the fighter behind it. The overlap test still reads the unscaled collider, so
    /// scaled widgets keep a margin between them.
    /// </summary>
    public const float Scale = 0.8f;

    /// <summary>
    /// What the widget covers with its icon, bars, HP text, pips and buttons; its collider is this
    /// size, so the overlap test keeps every drawn part of one widget off the others.
    /// </summary>
    public static readonly Vector2 Extent = new(Width + 50, Height);

    /// <summary>The middle of <see cref="Extent"/>: the pips and buttons hang lower than the icons rise.</summary>
    public static readonly Vector2 ExtentCentre = new(0f, -5f);

    public static void Build(SceneObject root)
    {
        var state = root.AddComponent<MonsterState>();
        var collider = root.AddComponent<BoxCollider>();
        collider.Size = Extent;
        collider.Center = ExtentCentre;
        state.stateCollider = collider;
        root.AddComponent<Button>().Clicked += _ => state.AutoFightTargetSelect();

        // Each sliding part is a holder at x 0 that slides in from its side; its widgets sit inside it.
        var bar = WidgetKit.Child(root.Transform, MonsterState.BarObjectName);
        var parts = Enumerable.Range(0, MonsterState.SLIDING_PARTS).Select(i => WidgetKit.Child(bar.Transform, "Part " + i).Transform).ToArray();
        state.hp = Bar(parts[0], "HP", 6, 12, Color.FromBytes(220, 70, 60));
        state.sp = Bar(parts[1], "SP", -4, 6, Color.FromBytes(240, 200, 80));
        state.icon = Icon(parts[2], "Element", -Width / 2 - 10, 4, 24);
        state.mpGrid = WidgetKit.Child(parts[3], "MP Grid", -Width / 2 + 8, -16).AddComponent<Grid>();
        state.mpGrid.CellWidth = 12;
        state.mpGrid.CellHeight = 12;
        // The HP text sits on its bar, so the widget stays lower than the rows of seats are apart.
        state.hpLabel = WidgetKit.Label(parts[4], "HP Label", string.Empty, 0, 6, 12);
        state.hpLabel.OutlineColor = WidgetKit.Outline;
        state.hpLabel.Depth = 40;
        state.UITarget = parts;
        state.prefab_manaCost = new Template("Mana Pip", Pip);

        // The seal mark leaves with the bars too.
        state.sealObject = WidgetKit.Child(parts[2], "Seal", Width / 2 + 12, 4);
        state.seal = Icon(state.sealObject.Transform, "Seal Icon", 0, 0, 22);
        state.sealObject.SetActive(false);

        // Under the element icon: the buff icons settle along the pips' row from the middle outwards.
        // Over the buff icons and target marks that may pass under the widget.
        // The auto mark and the stats button ride on a sliding part, so they leave with the bars when
        // the fighter falls or the fight is over.
        state.Obj_AutoMode = WidgetKit.Label(parts[2], "Auto Mode", "AUTO", -Width / 2 - 12, -18, 11, depth: 45).GameObject;
        state.Obj_AutoMode.SetActive(false);

        var info = WidgetKit.Box(root.Transform, "Stat Info", "bg_stat_info", 0, 62, 120, 66, Color.FromBytes(30, 34, 48, 230), 50);
        state.statInfo = info.GameObject;
        state.statLable = WidgetKit.Label(info.Transform, "Stat Label", string.Empty, 0, 0, 14);
        state.statLable.Depth = 51;
        state.statInfo.SetActive(false);
        // The stats button belongs to the bars: a raid boss, whose bars are the raid screen's, hides it with them.
        var infoButton = WidgetKit.Button(parts[2], "Info Button", "i", Width / 2 + 12, -16, 20, 20, "btn_info", () => state.ShowInfo(), 45, 13);
        infoButton.Transform.LocalScale = Vector3.One;
    }

    private static ProgressBar Bar(Transform parent, string name, float y, int height, Color fill)
    {
        var back = WidgetKit.Box(parent, name, "bar_back", 0, y, Width, height, Color.FromBytes(24, 24, 30), 30);
        back.Type = SpriteType.Simple;
        var front = WidgetKit.Box(back.Transform, "Foreground", "bar_front", 0, 0, Width, height, fill, 31);
        front.Type = SpriteType.Filled;
        var bar = back.AddComponent<ProgressBar>();
        bar.Background = back;
        bar.Foreground = front;
        bar.Value = 1f;
        return bar;
    }

    private static Sprite Icon(Transform parent, string name, float x, float y, int size)
    {
        var icon = WidgetKit.Child(parent, name, x, y).AddComponent<Sprite>();
        icon.Atlas = Atlas.Load(AtlasPath);
        icon.Type = SpriteType.Simple;
        icon.Width = icon.Height = size;
        icon.Depth = 35;
        return icon;
    }

    private static void Pip(SceneObject root)
    {
        var pip = WidgetKit.Child(root.Transform, "Pip").AddComponent<Sprite>();
        pip.Atlas = Atlas.Load(AtlasPath);
        pip.SpriteName = "icon_mana";
        pip.Type = SpriteType.Simple;
        pip.Width = pip.Height = 10;
        pip.Depth = 36;
    }
}
