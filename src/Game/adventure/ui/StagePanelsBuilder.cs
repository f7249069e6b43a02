/*
 * Lays out what the player sees at the end of an adventure stage and when picking a friend, and
 * wires it to the stage, the battle and the language manager. Build is the entry point: it makes
 * the clear panel under a holder of its own, fills the defeat panel the battle already has, and
 * adds the friend panel. Most captions are created empty and stored in the language manager's
 * fields, while presses call the stage or the score card directly. The battle must therefore have
 * its GUI panel and its three defeat buttons before Build runs.
 */
using System.Numerics;
using Engine.Ui;

namespace Game.Adventure;

/// <summary>The clear panel (this stage, next stage, repeat adventure, main screen), the defeat panel and the friend panel.</summary>
public static class StagePanelsBuilder
{
    /// <summary>The distance between the defeat panel's buttons.</summary>
    public const float LoseButtonStep = 160f;

    /// <summary>
    /// The results are left in fields of the stage, the battle's widgets and the language manager,
    /// as nothing is returned. The scene template calls this after it has set stage.objectPanel,
    /// which the clear panel reads.
    /// </summary>
    public static void Build(Transform parent, SC_StageMain stage, SC_BattleMain battle, LanguageManager_Adventure text)
    {
        var holder = WidgetKit.Child(parent, "Panel - Stage Panels");
        // At 8 this holder draws over the HUD (5), the drops (6) and the banners (7). The friend
        // panel is parented beside it, not in it, because it carries its own order of 9.
        holder.AddComponent<Panel>().SortingOrder = StageSceneTemplate.PanelSortingOrder;
        stage.clearPanel = ClearPanel(holder.Transform, stage, text);
        Defeat(stage, battle, text);
        stage.pickFriendPanel = FriendPanel(parent, stage, text);
    }

    private static SceneObject ClearPanel(Transform parent, SC_StageMain stage, LanguageManager_Adventure text)
    {
        var o = WidgetKit.Child(parent, "Clear Panel");
        o.SetActive(false);
        var clear = o.AddComponent<ClearEvent>();
        var tag = WidgetKit.Child(o.Transform, ClearEvent.TagName, 0f, 120f);
        var letters = tag.AddComponent<ClearTag>();
        for (var i = 0; i < 5; i++)
        {
            // Steps of 60 starting at -120 put the five letters at -120, -60, 0, 60 and 120,
            // centred on the tag. The index also picks the picture, so letter 0 uses "clear_C" and
            // letter 4 "clear_R".
            letters.tagChar[i] = WidgetKit.Box(tag.Transform, "Letter" + i, "clear_" + "CLEAR"[i], -120f + (i * 60f), 0f, 54, 64, Color.FromBytes(255, 220, 90), 20);
            WidgetKit.Label(letters.tagChar[i]!.Transform, "Char", "CLEAR"[i].ToString(), 0f, 0f, 40, depth: 21).Color = Color.FromBytes(90, 50, 0);
        }

        var score = EndScoreTemplate.Build(o.Transform, EndScoreStageType.NORMAL, 2);
        // Read once while building: a stage whose objectPanel is set later would leave the score
        // with null here.
        score.objectPanel = stage.objectPanel != null ? stage.objectPanel.GetComponent<Panel>() : null;
        text.EndScore_Additional_Reward_Button = score.Label_Additional_Reward;
        text.EndScore_Got_Rewards = score.Label_gotReward;
        clear.endScorePannel = score;
        stage.endScore_adventure = score;

        var cards = WidgetKit.Child(o.Transform, "Card_Panel", 0f, -400f);
        var screen = ScoreCardTemplate.Build(cards.Transform, 12);
        stage.scoreCard = screen;
        // The button's caption is discarded, but its cost label is kept so that the clear event
        // can reach it.
        var more = ScoreCardTemplate.OneMoreButton(screen, "Btn_Stage_OneMore", out _, out clear.bonusCardCost);
        screen.btReSelect = more;
        var again = StageButton(screen, "Btn_Stage_This", stage.startThisStage, out text.Card_Choose_Start_This_Stage);
        screen.btReStart = again;
        screen.btReNext = StageButton(screen, "Btn_Stage_Next", stage.startNextStage, out text.Card_Choose_Start_Next_Stage);
        // No language manager field takes this caption, so its text is set here; the captions of
        // the neighbouring stage buttons are stored there instead.
        StageButton(screen, "Btn_Stage_Repeat", stage.ContinuousAdventure_startThisStage, out var repeat);
        repeat.Text = TD.Ins.ADVENTURE_AUTO;
        // The cards are settled by now, so this way home loses nothing and asks nothing.
        StageButton(screen, "Btn_Stage_Main", screen.Back, out text.Card_Choose_Back_To_Main);
        clear.cardPannel = cards;
        clear.scoreCard = screen;
        clear.autoRestart = AutoRestart(o.Transform);
        return o;
    }

    // The restart countdown of automatic adventure, with its own stop button so a run can end before the restart.
    private static SceneObject AutoRestart(Transform parent)
    {
        // Between the cards and the end buttons, so it hides neither.
        var o = WidgetKit.Child(parent, "AutoAdventure_Restart", 0f, -75f);
        // The outer object starts hidden and carries the countdown component, while the inner
        // "Restart_Delay" object holds the visible parts. Both levels matter: the component gets
        // only the inner one as its restart_delay_object.
        o.SetActive(false);
        var countdown = o.AddComponent<CS_Button_AutoAdventure>();
        var shown = WidgetKit.Child(o.Transform, "Restart_Delay");
        WidgetKit.Box(shown.Transform, "Back", "bg_panel", 0f, 0f, 480, 80, Color.FromBytes(30, 34, 50, 230), 20);
        WidgetKit.Label(shown.Transform, "Label_Title", TD.Ins.ADVENTURE_AUTO, -140f, 0f, 18, depth: 21);
        countdown.restart_delay_sec = WidgetKit.Label(shown.Transform, "Label_Restart_Sec", string.Empty, -10f, 0f, 34, depth: 21);
        countdown.restart_delay_object = shown;
        // No battle is passed, so this stop button's battle field stays null. It is renamed
        // afterwards because StopButton gives every button it makes the same name.
        var stop = StopButton(shown.Transform, 130f, 0f, 22);
        stop.GameObject.Name = "Button_AutoAdventure_Restart_Stop";
        return o;
    }

    /// <summary>A stop button of automatic adventure; it shows itself only while automatic adventure runs.</summary>
    public static CS_Button_AutoAdventureStop StopButton(Transform parent, float x, float y, int depth, SC_BattleMain? battle = null)
    {
        // The button is built with an empty caption, and both its labels are handed to the
        // component, which is the only holder of them. The count label hangs 30 below the centre
        // and one depth higher, so it draws over the button's face.
        var b = WidgetKit.Button(parent, "Button_AutoAdventureStop", string.Empty, x, y, 160, 44, WidgetKit.Warn, out var caption, depth, 16);
        var stop = b.GameObject.AddComponent<CS_Button_AutoAdventureStop>();
        stop.lable_buttin = caption;
        stop.label_count = WidgetKit.Label(b.Transform, "Label_Count", string.Empty, 0f, -30f, 12, depth: depth + 1);
        stop.battle = battle;
        b.Clicked += _ => stop.EventClick();
        return stop;
    }

    /// <summary>
    /// Answers the button object, and gives its empty caption through the out parameter so that the
    /// caller can store it or fill it in.
    /// </summary>
    private static SceneObject StageButton(SC_ScoreCard screen, string name, Action onClick, out Label caption) =>
        ScoreCardTemplate.Button(screen, name, string.Empty, "btn_stage", onClick, 14, out caption);

    /// <summary>
    /// Only the caption comes back, since callers keep it for its text; the press is already wired.
    /// A caller that needs the button object itself must reach it another way.
    /// </summary>
    private static Label Button(Transform parent, string name, float x, Action onClick, float y = -60f)
    {
        var b = WidgetKit.Button(parent, name, string.Empty, x, y, 160, 52, "btn_stage", out var caption, depth: 14, size: 18);
        b.Clicked += _ => onClick();
        return caption;
    }

    // The battle's defeat panel gets its title and buttons; the battle shows it when the team falls.
    private static void Defeat(SC_StageMain stage, SC_BattleMain battle, LanguageManager_Adventure text)
    {
        // The "!" marks do no checking: a battle without a GUI panel, or a GUI panel without the
        // defeat panel's name under it, fails in these lines.
        var gui = battle.GUIPanel!.Transform;
        var lose = gui.Find(BattleFieldInterface.LosePanelName)!;
        stage.losePanel = lose.GameObject;
        WidgetKit.Box(lose, "Back", "bg_panel", 0f, 40f, 760, 240, Color.FromBytes(40, 20, 24, 230), 30);
        text.Lose_Title = WidgetKit.Label(lose, "Label_Title", string.Empty, 0f, 130f, 30, depth: 32);
        text.Lose_Notice = WidgetKit.Label(lose, "Label_Notice", string.Empty, 0f, 90f, 18, depth: 32);
        // Each button is a child of the object the battle already holds for that choice, so hiding
        // that object hides its button too. It sits at 0, 0 because ButtonRow later places the
        // holding object.
        text.Lose_Prev_Stage_Start = Button(battle.btPrev!.Transform, "Button", 0f, stage.startPrevStage, 0f);
        text.Lose_This_Stage_Start = Button(battle.btRestart!.Transform, "Button", 0f, stage.startThisStage, 0f);
        text.Lose_Monster_Resurrection = Button(battle.btRevive!.Transform, "Button", 0f, stage.Revive, 0f);
        stage.ressurectNeedGemLabel = WidgetKit.Label(battle.btRevive.Transform, "Label_Price", string.Empty, 0f, -40f, 16, depth: 32);
        var main = WidgetKit.Child(lose, "Bt Main", 320f, 0f);
        text.Lose_Back_To_Main = Button(main.Transform, "Button", 0f, stage.StageLose, 0f);
        // Raises whatever lies too low and lowers nothing: a button built at depth 14 moves up to
        // 30, the level of the backing box, while the titles keep 32. Inactive widgets are
        // included, as they may be shown later without passing through here again.
        foreach (var b in lose.GetComponentsInChildren<Widget>(includeInactive: true))
        {
            b.Depth = Math.Max(b.Depth, 30);
        }

        ButtonRow(lose, stage, battle, main);
    }

    // The four buttons stand in one row under the layout grid, which a sealed-rock run switches on
    // after hiding the two stage moves, so revive and the main menu close up in the row.
    private static void ButtonRow(Transform lose, SC_StageMain stage, SC_BattleMain battle, SceneObject main)
    {
        // The row starts one step left of centre, so the four buttons land at -160, 0, 160 and 320
        // within the defeat panel.
        var row = WidgetKit.Child(lose, "Buttons", -LoseButtonStep, 0f);
        var buttons = new[] { battle.btPrev!, battle.btRestart!, battle.btRevive!, main };
        for (var i = 0; i < buttons.Length; i++)
        {
            // The old world position is dropped on purpose, because the next line sets the place
            // in the row outright.
            buttons[i].Transform.SetParent(row.Transform, keepWorldPosition: false);
            buttons[i].Transform.LocalPosition = new Vector3(i * LoseButtonStep, 0f, 0f);
        }

        var grid = row.AddComponent<Grid>();
        grid.CellWidth = LoseButtonStep;
        // While the grid is off, the positions set above stand. Its cell width is the same step,
        // so the buttons keep their spacing when it takes over.
        grid.Enabled = false;
        stage.loseGrid = grid;
        // AddRange appends to the list the stage already has, so building twice on one stage would
        // enter these objects twice.
        stage.sealRock_LoseBtnCtrl.AddRange(new SceneObject?[] { battle.btPrev, battle.btRestart });
    }

    private static SceneObject FriendPanel(Transform parent, SC_StageMain stage, LanguageManager_Adventure text)
    {
        var o = WidgetKit.Child(parent, "Panel - Friend");
        o.AddComponent<Panel>().SortingOrder = StageSceneTemplate.FriendSortingOrder;
        // The shade has the lowest depth in the panel, under the box at 2 and the labels at 4.
        WidgetKit.Shade(o.Transform, "Shade", 0);
        WidgetKit.Box(o.Transform, "Back", "bg_panel", 0f, 0f, 560, 420, Color.FromBytes(30, 34, 50, 240), 2);
        text.Friend_Friend_S_Monster = WidgetKit.Label(o.Transform, "Label_Title", string.Empty, 0f, 180f, 26, depth: 4);
        text.Friend_Friend_Notice = WidgetKit.Label(o.Transform, "Label_Notice", string.Empty, 0f, 145f, 16, depth: 4);
        var grid = WidgetKit.Child(o.Transform, "Friend Grid", 0f, 100f).AddComponent<Grid>();
        grid.Arrangement = GridArrangement.Vertical;
        grid.CellHeight = 50f;
        stage.friendGrid = grid;
        stage.prefab_friendMonster = DropTemplates.FriendRowPath;
        // With buttons 160 wide, centres at 90 and -90 leave a gap of 20 between start and back.
        text.Friend_Start_Adventure = Button(o.Transform, "Button_Start", 90f, stage.GoToNextStage, -170f);
        var back = Button(o.Transform, "Button_Back", -90f, stage.FriendBack, -170f);
        back.Text = TD.Ins.BACK_TO;
        // Hidden once everything is in place; the caller keeps the returned object as
        // stage.pickFriendPanel, through which it can be shown.
        o.SetActive(false);
        return o;
    }
}
