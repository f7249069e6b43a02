/*
 * Builds the heads-up panel of the stage and stores its live parts on the stage, the battle and
 * the text binder, which update or control them later. Build lays out the top bar, counters,
 * wallet and buttons, and uses ProgressBar and CounterIcon for the parts that need extra
 * components. Button presses go straight to the battle or the stage. AutoBattleMark runs on the
 * auto-battle button and copies the battle's state into a small label each frame.
 */
using System.Numerics;
using Engine.Ui;
using EngineAnimation = Engine.Animation.Animation;

namespace Game.Adventure;

/// <summary>The stage's heads-up parts: name, progress bar, collected and wallet labels, the item strip, auto battle, the stop of automatic adventure and leave.</summary>
public static class StageHudBuilder
{
    public const string PointSprite = "stage_point";

    public static void Build(Transform parent, SC_StageMain stage, SC_BattleMain battle, LanguageManager_Adventure text)
    {
        var hud = WidgetKit.Child(parent, "Panel - Stage HUD");
        hud.AddComponent<Panel>().SortingOrder = StageSceneTemplate.HudSortingOrder;
        var t = hud.Transform;

        WidgetKit.Box(t, "Sprite_TopBar", "bg_stage_top", 0f, 222f, 2400, 50, Color.FromBytes(20, 24, 36, 160), 0);
        stage.stageName = WidgetKit.Label(t, "Label_StageName", string.Empty, 0f, 234f, 20, depth: 3);
        stage.stageProgressBar = ProgressBar(t);

        // The icons stand left of the label at -400, whose left pivot lets the text grow to the
        // right, away from them.
        stage.goldIcon = CounterIcon(t, "Icon_Gold", "icon_gold", -423f, Color.FromBytes(255, 205, 60));
        stage.gemIcon = CounterIcon(t, "Icon_Gem", "icon_gem", -450f, Color.FromBytes(90, 220, 255));
        stage.labelGet = WidgetKit.Label(t, "Label_Get", string.Empty, -400f, 232f, 18, Pivot.Left, depth: 3);
        var strip = WidgetKit.Child(t, "Item Grid", -440f, 205f);
        // The strip serves twice: its transform is the parent for item icons, and the animation on
        // the same object is the stage's itemIcon.
        stage.itemGrid = strip.Transform;
        stage.itemIcon = strip.AddComponent<EngineAnimation>();

        // Right of the raid's boss bars, which reach 310 units from the middle.
        WidgetKit.Box(t, "Icon_Wallet_Gold", "icon_gold", 325f, 232f, 20, 20, Color.FromBytes(255, 205, 60), 2);
        // The left pivot makes the amount grow to the right from 340, so a long number runs
        // towards the gem icon at 425.
        stage.labelGold = WidgetKit.Label(t, "Label_Gold", string.Empty, 340f, 232f, 18, Pivot.Left, depth: 3);
        WidgetKit.Box(t, "Icon_Wallet_Gem", "icon_gem", 425f, 232f, 20, 20, Color.FromBytes(90, 220, 255), 2);
        stage.labelCash = WidgetKit.Label(t, "Label_Cash", string.Empty, 440f, 232f, 18, Pivot.Left, depth: 3);

        var auto = WidgetKit.Button(t, "Button_AutoBattle", string.Empty, 0f, 0f, 150, 44, "btn_auto", out var autoCaption, depth: 4, size: 18);
        auto.Clicked += _ => battle.AutoBattle();
        stage.UI_BUTTON_AUTO_BATTLE = auto.GameObject;
        text.AutoBattle = autoCaption;
        // The mark's fields are set only after it has been added; its Update does nothing until
        // both are present.
        var mark = auto.GameObject.AddComponent<AutoBattleMark>();
        mark.battle = battle;
        // The caption and the on/off state share the button, one above the other.
        autoCaption.Transform.LocalPosition = new System.Numerics.Vector3(0f, 8f, 0f);
        // The caption sits 8 units up and the state label 12 units down, so both lines fit into
        // the button's height of 44.
        autoCaption.Height = 24;
        mark.state = WidgetKit.Label(auto.Transform, "Label_State", string.Empty, 0f, -12f, 12, depth: 6);

        // Both sides need this button: the stage keeps its object, the battle keeps the button
        // itself.
        var stop = StagePanelsBuilder.StopButton(t, 0f, 0f, 4, battle);
        stage.UI_BUTTON_AUTO_ADVENTURE = stop.GameObject;
        battle.autoAdventure = stop;

        var leave = WidgetKit.Button(t, "Button_Leave", string.Empty, 450f, 180f, 100, 34, "btn_leave", out var leaveCaption, depth: 4, size: 16);
        leave.Clicked += _ => stage.BackToMain();
        // The button is created without a caption; the binder writes it on its next fill.
        text.Label_Surrender = leaveCaption;
    }

    /// <summary>
    /// Puts the icon at the same height as the collected label and returns the animation added to
    /// it, which has no clip yet.
    /// </summary>
    private static EngineAnimation CounterIcon(Transform t, string name, string sprite, float x, Color tint)
    {
        var icon = WidgetKit.Box(t, name, sprite, x, 232f, 22, 22, tint, 2);
        return icon.GameObject.AddComponent<EngineAnimation>();
    }

    private static CS_StageProgressBar ProgressBar(Transform t)
    {
        var holder = WidgetKit.Child(t, "Stage Progress", 0f, 210f);
        var bar = holder.AddComponent<CS_StageProgressBar>();
        var back = WidgetKit.Box(holder.Transform, "Back", "bar_back", 0f, 0f, 200, 6, Color.FromBytes(60, 60, 70), 1);
        var front = WidgetKit.Box(holder.Transform, "Front", "bar_front", 0f, 0f, 200, 6, Color.FromBytes(120, 220, 120), 2);
        // A filled sprite can be drawn in part, which lets the bar show progress by uncovering the
        // front over a back of equal size.
        front.Type = SpriteType.Filled;
        var progress = holder.AddComponent<ProgressBar>();
        progress.Background = back;
        progress.Foreground = front;
        bar.progress = progress;
        // The offset of 100 is half the bar's width of 200, so the grid's origin lies at the bar's
        // right end.
        var grid = WidgetKit.Child(holder.Transform, "Point Grid", 100f, 0f).AddComponent<Grid>();
        bar.pointGrid = grid;
        // The bar receives templates instead of finished points, so it can create as many as a
        // stage needs; the final point is larger, 16 against 10.
        bar.stepPointTemplate = new Template("Stage Point", root => Point(root, 10));
        bar.finalPointTemplate = new Template("Stage Final Point", root => Point(root, 16));
        return bar;
    }

    /// <summary>
    /// The grey sprite sits on the root itself, so its atlas, size and depth are set by hand.
    /// </summary>
    private static void Point(SceneObject root, int size)
    {
        var sprite = root.AddComponent<Sprite>();
        sprite.Atlas = WidgetKit.LoginAtlas;
        sprite.SpriteName = PointSprite;
        sprite.Width = sprite.Height = size;
        sprite.Color = Color.Gray;
        sprite.Depth = 3;
        // The lit marker is 4 units smaller than the point and one depth above it: a size of 10
        // gives 6, a size of 16 gives 12, leaving a grey rim of 2 on each side. It stays hidden
        // until the point is reached.
        var marker = WidgetKit.Box(root.Transform, "Reached", "stage_point_on", 0f, 0f, size - 4, size - 4, Color.FromBytes(250, 220, 90), 4);
        marker.GameObject.SetActive(false);
    }
}

/// <summary>Says under the auto-battle button whether the fight runs by itself.</summary>
public sealed class AutoBattleMark : Component
{
    public SC_BattleMain? battle;
    public Label? state;

    /// <summary>
    /// Reads the state each frame, so the label is right whichever code switches autoFight. The two
    /// words are fixed and do not follow the player's language.
    /// </summary>
    protected override void Update()
    {
        if (state != null && battle != null)
        {
            state.Text = battle.autoFight ? "ON" : "OFF";
            state.Color = battle.autoFight ? Color.FromBytes(120, 230, 120) : Color.FromBytes(200, 200, 200);
        }
    }
}
