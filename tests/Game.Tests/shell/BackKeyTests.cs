/*
 * Tests what one press of the back key does in each state of the game. A press is a single shell
 * step with Escape as input, and the outcome is read from the recorded dialogs, the call lists of
 * fake menus and panels, or the scene change on the global object. The key is first held back by
 * open dialogs, text input and the tutorial block. After that, shown tutorials or the topmost
 * panel take it, and only then do the stage and the current menu decide.
 */
using Engine.Input;
using Engine.Scene;
using Engine.Ui;
using Engine.Ui.Input;
using Game.Shell;
using Game.Text;

namespace Game.Tests.Shell;

public class BackKeyTests
{
    private static readonly InputState Back = InputState.KeyPress(Key.Escape);

    /// <summary>
    /// Bundles a shell world, a dialog recorder and an optional fake menu. The menu is optional
    /// because the key takes a different route when the global object has none.
    /// </summary>
    private sealed class Rig : IDisposable
    {
        public Rig(bool withMenu = true)
        {
            Shell = new ShellWorld();
            // With passOn false the dialogs are only recorded, so a test can press again without
            // closing the previous one.
            seen = new DialogRecorder(passOn: false);
            if (withMenu)
            {
                Menu = Shell.Scene.PanelFade.AddComponent<FakePanelsMenu>();
                Shell.Global.MainMenu = Menu;
            }
        }

        public ShellWorld Shell { get; }

        public SC_Global G => Shell.Global;

        public FakePanelsMenu? Menu { get; }

        private readonly DialogRecorder seen;

        /// <summary>The questions the back key asked (a request refused for want of a login shows its own dialog).</summary>
        public List<(string Title, string Text, Action<bool> Answer, int Buttons)> Dialogs =>
            seen.Popups.Where(d => d.Buttons == PopupButtonOption.OKAY_CANCEL).Select(d => (d.Title, d.Text, (Action<bool>)(b => d.Answer?.Invoke(b)), (int)d.Buttons)).ToList();

        public IEnumerable<string> DialogTexts => Dialogs.Select(d => d.Title + " / " + d.Text);

        /// <summary>
        /// Runs exactly one frame with the key, so tests that need a frame without it call Step
        /// themselves.
        /// </summary>
        public void Press() => Shell.Step(input: Back);

        /// <summary>A shown panel object carrying a handler.</summary>
        public (SceneObject Panel, FakeHandler Handler) Panel(string name, bool shown = true)
        {
            // Panels hang under PanelFade, so they are only visible while that object is active
            // too.
            var o = FirstSceneObjects.AddChild(Shell.Scene.PanelFade.Transform, name);
            o.SetActive(shown);
            return (o, o.AddComponent<FakeHandler>());
        }

        public void Dispose() => Shell.Dispose();
    }

    private static string Dialog(string title, string text)
    {
        // Looks the text up by field name, because attribute arguments must be constants and
        // cannot hold the loaded texts themselves.
        string Field(string name) => (string)typeof(TD).GetField(name)!.GetValue(TD.Ins)!;
        return Field(title) + " / " + Field(text);
    }

    [Theory]
    [InlineData(SC_Global.STAGE_TYPE.MAIN, 0, "dialog GAME_QUIT_TITLE GAME_QUIT_MESSAGE")]
    [InlineData(SC_Global.STAGE_TYPE.NORMAL, 0, "dialog BACK_TO ADVENTURE_BACK_TO_MAIN")]
    [InlineData(SC_Global.STAGE_TYPE.MAIN, 26, "MenuPress_Start 4")]
    [InlineData(SC_Global.STAGE_TYPE.NORMAL, 26, "MenuPress_Start 4")]
    [InlineData(SC_Global.STAGE_TYPE.MAIN, 2, "GoStand")]
    [InlineData(SC_Global.STAGE_TYPE.MAIN, 1, "MenuPress_Start 0")]
    [InlineData(SC_Global.STAGE_TYPE.MAIN, 3, "MenuPress_Start 0")]
    [InlineData(SC_Global.STAGE_TYPE.MAIN, 5, "MenuPress_Start 0")]
    [InlineData(SC_Global.STAGE_TYPE.MAIN, 17, "MenuPress_Start 0")]
    [InlineData(SC_Global.STAGE_TYPE.MAIN, 21, "MenuPress_Start 0")]
    public void On_the_main_screen_and_in_an_adventure_the_key_follows_the_shown_menu(SC_Global.STAGE_TYPE stage, int menuType, string expected)
    {
        using var rig = new Rig();
        rig.G.stageType = stage;
        // An arbitrary starting value that makes a change visible: the main screen sets step to
        // -1, while an adventure leaves it at 7.
        rig.G.step = 7;
        rig.Menu!.Menu_Type_Before = menuType;

        rig.Press();

        if (expected.StartsWith("dialog ", StringComparison.Ordinal))
        {
            // A row such as "dialog BACK_TO ADVENTURE_BACK_TO_MAIN" splits into a marker and two
            // text field names; other rows are the exact call expected on the menu.
            var parts = expected.Split(' ');
            Assert.Equal(new[] { Dialog(parts[1], parts[2]) }, rig.DialogTexts);
            Assert.Equal(SC_Global.POPUP_BUTTON_OKAY_CANCEL, rig.Dialogs[0].Buttons);
            Assert.Empty(rig.Menu.Calls);
        }
        else
        {
            Assert.Empty(rig.Dialogs);
            Assert.Equal(new[] { expected }, rig.Menu.Calls);
        }

        Assert.Equal(stage == SC_Global.STAGE_TYPE.MAIN ? -1 : 7, rig.G.step);
    }

    [Theory]
    [InlineData(SC_Global.STAGE_TYPE.LOGIN, "GAME_QUIT_TITLE", "GAME_QUIT_MESSAGE")]
    [InlineData(SC_Global.STAGE_TYPE.IDEL, "GAME_QUIT_TITLE", "GAME_QUIT_MESSAGE")]
    [InlineData(SC_Global.STAGE_TYPE.SCENARIO, "BACK_TO", "SCENARIO_BACK_TO_MAIN")]
    [InlineData(SC_Global.STAGE_TYPE.NORMAL, null, null)]
    [InlineData(SC_Global.STAGE_TYPE.MAIN, null, null)]
    [InlineData(SC_Global.STAGE_TYPE.PVP, null, null)]
    [InlineData(SC_Global.STAGE_TYPE.RAID, null, null)]
    public void Without_a_main_menu_only_the_login_story_and_idle_screens_ask(SC_Global.STAGE_TYPE stage, string? title, string? text)
    {
        using var rig = new Rig(withMenu: false);
        rig.G.stageType = stage;

        rig.Press();

        // A null title in the data means that the press must ask nothing.
        Assert.Equal(title is null ? Array.Empty<string>() : new[] { Dialog(title, text!) }, rig.DialogTexts);
    }

    [Fact]
    public void The_quit_and_back_dialogs_act_only_on_ok()
    {
        using var rig = new Rig();
        rig.G.stageType = SC_Global.STAGE_TYPE.SCENARIO;
        rig.Press();
        // The same recorded dialog is answered twice: cancel must start no loading, and OK must
        // then request the Main scene.
        rig.Dialogs[0].Answer(false);
        Assert.False(rig.G.sceneLoadingCheck);

        rig.Dialogs[0].Answer(true);
        Assert.Equal((true, "Main"), (rig.G.sceneLoadingCheck, rig.G.nextScene));
    }

    [Fact]
    public void An_open_dialog_the_keyboard_or_the_tutorial_block_keep_the_key_from_the_dispatch()
    {
        using var rig = new Rig(withMenu: false);
        rig.G.stageType = SC_Global.STAGE_TYPE.LOGIN;

        rig.G.popup = true;
        // A frame without the key follows each change of popup, so the press is judged against a
        // state the shell has already seen for a frame.
        rig.Shell.Step();
        rig.Press();
        Assert.Empty(rig.Dialogs);
        rig.G.popup = false;
        rig.Shell.Step();

        // Unlike popup, the block needs no frame in between: it holds back a press in the very
        // next step.
        rig.G.escapeBlock = true;
        rig.Press();
        Assert.Empty(rig.Dialogs);
        rig.G.escapeBlock = false;

        var input = rig.Shell.Scene.PanelFade.AddComponent<UiInput>();
        var field = FirstSceneObjects.AddChild(rig.Shell.Scene.PanelFade.Transform, "Field").AddComponent<InputField>();
        field.Open();
        // Gives the input system a frame with the field open before the key is pressed.
        rig.Shell.Step();
        rig.Press();
        Assert.Empty(rig.Dialogs);

        // The keyboard closed in this frame, before the shell looked: the press was still its own.
        field.Close();
        rig.Press();
        Assert.Empty(rig.Dialogs);

        // With the keyboard already closed in the frame before, this second press is the first to
        // reach the dispatch and ask.
        rig.Press();
        Assert.Single(rig.Dialogs);
        Assert.True(input.Focused == null);
    }

    [Fact]
    public void One_press_closes_only_the_topmost_panel()
    {
        using var rig = new Rig();
        // The order tested is block list, options, guide, notice. All four are shown at the start,
        // so each press shows which one comes first.
        var option = rig.Shell.Scene.PanelFade.AddComponent<FakeOption>();
        var blockList = FirstSceneObjects.AddChild(rig.Shell.Scene.PanelFade.Transform, "Block List");
        option.Obj_Option_Block_List = blockList;
        rig.G.option = option;
        var guide = rig.Panel("Guide");
        var notice = rig.Panel("Notice");
        rig.Menu!.Obj_Cncyclopdia = guide.Panel;
        rig.Menu.Obj_Notice = notice.Panel;
        rig.G.stageType = SC_Global.STAGE_TYPE.MAIN;

        rig.Press();
        Assert.Equal(new[] { "Option_Block_List_Close" }, option.Calls);

        // The fake only records the close request, so the test hides the list itself before the
        // next press.
        blockList.SetActive(false);
        rig.Press();
        Assert.Equal(new[] { "Option_Block_List_Close", "Quit" }, option.Calls);
        Assert.Empty(guide.Handler.Calls);

        // The first options component sits on PanelFade, which also holds the other panels and
        // cannot be hidden without them. A second one on its own hidden child plays the closed
        // options.
        var hiddenOptions = FirstSceneObjects.AddChild(rig.Shell.Scene.PanelFade.Transform, "Options");
        rig.G.option = hiddenOptions.AddComponent<FakeOption>();
        hiddenOptions.SetActive(false);
        rig.Press();
        Assert.Equal(new[] { "disableManual" }, guide.Handler.Calls);
        Assert.Empty(notice.Handler.Calls);
        Assert.Empty(rig.Dialogs);
        Assert.Empty(rig.Menu.Calls);
    }

    [Fact]
    public void In_tutorial_mode_each_shown_tutorial_asks_to_be_skipped()
    {
        using var rig = new Rig();
        var first = rig.Panel("Tutorial 1");
        var hidden = rig.Panel("Tutorial 2", shown: false);
        var third = rig.Panel("Tutorial 3");
        var guide = rig.Panel("Guide");
        // The list includes a hidden tutorial and a null, and both must be passed over; the two
        // shown ones give the two dialogs expected below.
        rig.Menu!.Tutorials.AddRange(new[] { first.Panel, hidden.Panel, null, third.Panel });
        rig.Menu.Obj_Cncyclopdia = guide.Panel;
        rig.Menu.isTutorial = true;
        rig.G.stageType = SC_Global.STAGE_TYPE.MAIN;
        // At 2 the question warns of what is lost by skipping; at 3, set further down, it begins
        // with the plain question instead.
        rig.G.scenarioClear = 2;

        rig.Press();

        var td = TD.Ins;
        var text = td.TUTORIAL_SKIP_YOU_LOSE + td.TUTORIAL_SKIP_NEXT_TUTORIAL_SKIP;
        Assert.Equal(new[] { td.TUTORIAL_BUTTON_SKIP + " / " + text, td.TUTORIAL_BUTTON_SKIP + " / " + text }, rig.DialogTexts);
        // The guide is shown as well but gets no call, so tutorial mode comes before the closing
        // of panels.
        Assert.Empty(guide.Handler.Calls);
        // Answering the second dialog must reach the third tutorial only, which shows that each
        // dialog is tied to its own panel.
        rig.Dialogs[1].Answer(true);
        Assert.Equal(new[] { "SkipCheck True" }, third.Handler.Calls);
        Assert.Empty(first.Handler.Calls);

        rig.G.scenarioClear = 3;
        rig.Press();
        Assert.StartsWith(td.TUTORIAL_SKIP_DO_YOU_WANT, rig.Dialogs[^1].Text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_lost_raid_and_a_finished_league_battle_leave_at_once_while_running_ones_ask()
    {
        using var rig = new Rig();
        var battle = rig.Shell.Scene.PanelFade.AddComponent<FakeController>();
        // One fake serves as both the raid and the league controller, so the stage type alone
        // decides which of its states matters.
        rig.G.BM = battle;
        rig.G.PM = battle;

        rig.G.stageType = SC_Global.STAGE_TYPE.RAID;
        rig.Press();
        Assert.Equal(new[] { Dialog("BACK_TO", "RAID_GLOBAL_BACK_TO_MAIN") }, rig.DialogTexts);

        rig.G.stageType = SC_Global.STAGE_TYPE.PVP;
        battle.endScore = rig.Panel("Result", shown: false).Panel;
        rig.Press();
        // With the result still hidden, the press goes to the controller as a surrender request
        // and no scene change starts.
        Assert.Equal(1, battle.Surrenders);
        Assert.False(rig.G.sceneLoadingCheck);

        battle.endScore.SetActive(true);
        rig.Press();
        Assert.Equal((true, "Main"), (rig.G.sceneLoadingCheck, rig.G.nextScene));
        // Lets the first scene change run to its end, because the raid check below reads the same
        // flag and scene name.
        rig.Shell.RunUntilIdle();

        rig.G.stageType = SC_Global.STAGE_TYPE.RAID;
        battle.defeat = true;
        rig.Press();
        Assert.Equal((true, "Main"), (rig.G.sceneLoadingCheck, rig.G.nextScene));
        // The count is still one, from the running raid at the start: neither the finished battle
        // nor the lost raid asked before leaving.
        Assert.Single(rig.Dialogs);
    }
}
