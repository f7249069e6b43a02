/*
 * Builds the raid battle scene by laying raid widgets over the ordinary battle stage. Create hands
 * Build to the template; Build has the stage made first, puts the raid controller and the caption
 * component on the stage's own object, then adds the boss panel, the buttons and the result panel
 * on a layer above it. The helpers run no battle logic: they create widgets and store them in
 * fields of the controller and the caption component, which is how those two reach them later.
 */
using System.Numerics;
using Engine.Ui;
using Game.Adventure;
using Game.Battle;
using Game.Text;

namespace Game.League.Raid;

/// <summary>
/// The raid battle scene ("Field Rade"): the stage on a raid field, with the raid controller on
/// "Battle_Main", the boss's state panel that slides in from the right, the result panel and
/// the give-up and option buttons.
/// </summary>
public static class RaidSceneTemplate
{
    public const string Name = ModeTemplates.RaidName;
    public const string BossStateName = "Boss State";
    public const float BossStateStartX = 900f;
    /// <summary>
    /// One above the stage's own panel, so that the raid widgets draw over it.
    /// </summary>
    public const int RaidSortingOrder = StageSceneTemplate.PanelSortingOrder + 1;
    public const string StageLeaveButton = "Button_Leave";

    public static Template Create() => new(Name, Build);

    private static void Build(SceneObject root)
    {
        // The stage has to come first: its object carries the raid controller and is searched
        // below for the leave button and the control captions.
        var stage = StageSceneTemplate.Build(root, raid: true);
        var main = stage.GameObject;
        var raid = main.AddComponent<SC_RadeMain>();
        raid.stage = stage;

        var layer = WidgetKit.Child(main.Transform, "Raid Panel");
        layer.AddComponent<Panel>().SortingOrder = RaidSortingOrder;
        var t = layer.Transform;
        // Added before any widget, because the steps below and Result store their labels in its
        // fields.
        var text = main.AddComponent<LanguageManager_GlobalRaid>();
        BossState(t, raid);

        // The raid's give-up takes the place of the stage's own way back, which would leave
        // without the raid's question.
        foreach (var leave in main.GetComponentsInChildren<Button>(includeInactive: true).Where(b => b.GameObject.Name == StageLeaveButton))
        {
            // Switched off rather than destroyed, so the stage's object tree stays whole. The
            // search includes inactive objects, so a leave button under a hidden panel is found
            // too.
            leave.GameObject.SetActive(false);
        }

        // The button is made without a caption; its label comes back through the out argument and
        // is linked to the caption component on the next line.
        WidgetKit.Button(t, "Button_GiveUp", string.Empty, 450f, 181f, 120, 40, WidgetKit.Warn, out var giveUp, depth: 4, size: 16).Clicked += _ => raid.GiveUp();
        text.Give_Up = giveUp;
        WidgetKit.Button(t, "Button_Option", "Option", 450f, 135f, 120, 40, WidgetKit.Neutral, raid.OptionOpen, depth: 4, size: 16);
        var controls = main.GetComponentInChildren<LanguageManager_Adventure>(includeInactive: true);
        // The stage's own auto-battle and speed captions are reused instead of made twice; without
        // those controls the two fields stay unset.
        if (controls != null)
        {
            (text.Auto_Battle, text.Game_Speed) = (controls.AutoBattle, controls.GameSpeed);
        }

        raid.score = PvPResultTemplates.Raid(t, 10);
        // Needs the score panel made just above, since its widgets become children of that panel
        // and its damage labels are linked from it.
        Result(raid.score, raid, text);
    }

    // The result panel's captions over its two damage figures, and its retry and back buttons.
    private static void Result(SC_EndScoreRade score, SC_RadeMain raid, LanguageManager_GlobalRaid text)
    {
        var close = score.Transform;
        text.Result_Title = WidgetKit.Label(close, "Label_Result_Title", string.Empty, 0f, 108f, 24, depth: 12);
        text.Result_Given_Damage = WidgetKit.Label(close, "Label_Result_Given_Damage", string.Empty, 0f, 80f, 16, depth: 12);
        text.Result_Acc_Damage = WidgetKit.Label(close, "Label_Result_Acc_Damage", string.Empty, 0f, -2f, 16, depth: 12);
        (text.Result_Given_Damage_Number, text.Result_Acc_Damage_Number) = (score.hit, score.hitAll);
        WidgetKit.Button(close, "Button_TryAgain", string.Empty, -120f, -90f, 180, 48, WidgetKit.Accept, out var retry, depth: 14).Clicked += _ => raid.TryAgain();
        WidgetKit.Button(close, "Button_Back_To_Main", string.Empty, 120f, -90f, 180, 48, WidgetKit.Neutral, out var back, depth: 14).Clicked += _ => raid.Back_To_Main();
        (text.Result_Try_Again, text.Result_Back_To_Main) = (retry, back);
    }

    // The boss's bars under its name, from the top right; the boss's state widget fills them.
    private static void BossState(Transform t, SC_RadeMain raid)
    {
        var panel = WidgetKit.Child(t, BossStateName, BossStateStartX, 270f);
        // The controller holds the transform of the whole panel, so moving it carries the bars,
        // the name and the pips along.
        raid.bossState = panel.Transform;
        var p = panel.Transform;
        WidgetKit.Box(p, "Sprite_Back", WidgetKit.PanelSprite, 0f, 0f, 620, 70, Color.FromBytes(40, 30, 50), 1);
        raid.bossHpBar = Bar(p, "Boss HP", 10f, 600, 22, Color.FromBytes(210, 60, 60));
        // Depth 4 puts the figures over the bar, whose back and front lie at depths 2 and 3, over
        // the panel's backing at 1.
        raid.bossHpLabel = WidgetKit.Label(p, "Label_BossHP", string.Empty, 0f, 10f, 16, depth: 4);
        raid.bossSpBar = Bar(p, "Boss SP", -16f, 600, 8, Color.FromBytes(90, 160, 230));
        var pips = WidgetKit.Child(p, "Boss MP", -280f, -30f);
        var grid = pips.AddComponent<Grid>();
        // The grid starts empty and spaces whatever pips are added to it 18 units apart.
        grid.CellWidth = 18f;
        raid.bossMpGrid = grid;
        panel.Transform.LocalPosition = new Vector3(BossStateStartX, 270f, 0f);
    }

    private static ProgressBar Bar(Transform parent, string name, float y, int width, int height, Color tint)
    {
        var holder = WidgetKit.Child(parent, name, 0f, y);
        var back = WidgetKit.Box(holder.Transform, "Back", "bar_back", 0f, 0f, width, height, Color.FromBytes(30, 24, 36), 2);
        var front = WidgetKit.Box(holder.Transform, "Front", "bar_front", 0f, 0f, width, height, tint, 3);
        // A filled sprite is drawn only up to its fill share, so the bar shortens without
        // squeezing its picture.
        front.Type = SpriteType.Filled;
        var bar = holder.AddComponent<ProgressBar>();
        bar.Background = back;
        bar.Foreground = front;
        return bar;
    }
}
