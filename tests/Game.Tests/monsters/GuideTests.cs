/*
 * Opens the in-game guide by its different ways in and checks which page shows, where the topic
 * list scrolls, the daily countdown and how the guide closes. Open() presses a guide button and
 * passes one frame, after which ShownPage reads the page from the one active object in arMenuals.
 * The starting page depends on the menu the player came from, so tests set that menu or the owned
 * monsters before opening. Scrolling and closing take effect over later frames, and the tests run
 * the shell before checking them.
 */
using Engine.Input;
using Game.Data;
using Game.Monsters;
using Game.Text;
using static Game.Monsters.Manual_Encyclopedia_All;

namespace Game.Tests.Monsters;

public sealed class GuideTests : IDisposable
{
    private readonly MonsterMenuWorld w = new();

    /// <summary>
    /// Opening the guide creates it from this world's templates, so the registration comes before
    /// any test body.
    /// </summary>
    public GuideTests() => GuideTemplate.Register(w.Shell.World);

    public void Dispose() => w.Dispose();

    private Manual_Encyclopedia_All Open()
    {
        var button = new Engine.Scene.SceneObject("Guide", w.Shell.World).AddComponent<CS_Button_Encyclopedia>();
        var guide = button.showEncyclopedia()!;
        w.Frames(1);
        return guide;
    }

    /// <summary>
    /// Gives null when no page or more than one is active, so a page left open beside the new one
    /// fails the test. A page's place in the array is its ManualType value.
    /// </summary>
    private static ManualType? ShownPage(Manual_Encyclopedia_All g)
    {
        var shown = Enumerable.Range(0, g.arMenuals.Length).Where(i => g.arMenuals[i]!.ActiveSelf).ToList();
        return shown.Count == 1 ? (ManualType)shown[0] : null;
    }

    [Fact]
    public void A_plain_guide_button_opens_the_first_page_with_its_texts_bound()
    {
        w.Main.Menu_Type_Before = Game.Ui.SC_MenuMain.MENU_TYPE.WAITINGROOM;
        var g = Open();

        Assert.Equal(ManualType.NEWBIE, ShownPage(g));
        // With 18 topics the last index is 17, the divisor used for scroll positions below.
        Assert.Equal(18, g.arBtnSelect.Length);
        Assert.True(g.arBtnSelect[0]!.ActiveSelf);
        Assert.Equal(TD.Ins.MANUAL_M9_TEXT_1, g.labels["label_M9_Text_1"].Text);
        Assert.Equal("[ffff55]" + TD.Ins.GAME_SPEED, g.labels["label_Btn_GameSpeed"].Text);
        Assert.Equal(144, g.labels.Count);
        Assert.Same(g.GameObject, w.Main.Obj_Cncyclopdia);
    }

    /// <summary>
    /// Both rows come in through the monster menu with one owned monster, and only its grade
    /// decides between the normal and the high page.
    /// </summary>
    [Theory]
    [InlineData(4, ManualType.MONSTER_FUSION_HIGH)]
    [InlineData(3, ManualType.MONSTER_FUSION_NORMAL)]
    public void On_the_monster_menu_the_guide_opens_the_evolution_page_of_the_selected_grade(int grade, ManualType page)
    {
        w.Own(w.Kind(grade, 1));
        w.Storage(4);
        w.Open();
        var g = Open();
        // Gives the topic list time to reach its place before the bar is read.
        w.Shell.Run(0.3);
        Assert.Equal(page, ShownPage(g));
        Assert.Equal((float)(int)page / 17f, g.menualScrollBar!.Value, 3);
    }

    /// <summary>
    /// A bar value of 1 is the end of the list, and 15f / 17f is the place of topic 15 among
    /// indexes 0 to 17.
    /// </summary>
    [Theory]
    [InlineData(ManualType.RELIC, 1f)]
    [InlineData(ManualType.SUBJUGATION, 15f / 17f)]
    public void The_scrolling_pages_move_the_topic_list_to_their_place(ManualType page, float value)
    {
        var g = Open();
        if (page == ManualType.RELIC)
        {
            g.show_relic();
        }
        else
        {
            g.show_subjugation();
        }

        Assert.Equal(page, ShownPage(g));
        w.Shell.Run(0.3);
        // scrollBarValue is the guide's own figure and menualScrollBar the widget; both must
        // arrive at the same place.
        Assert.Equal(value, g.scrollBarValue, 4);
        Assert.Equal(value, g.menualScrollBar!.Value, 3);
    }

    [Fact]
    public void A_page_outside_the_pages_hides_every_page()
    {
        var g = Open();
        // 40 lies beyond the 18 pages: the old page is hidden and no other takes its place.
        g.StartRoutine(g.showManual((ManualType)40, false));
        Assert.All(g.arMenuals, p => Assert.False(p!.ActiveSelf));
    }

    [Fact]
    public void The_countdown_shows_the_time_to_the_renewal_and_moves_it_on_a_day_once_passed()
    {
        var now = w.Global.getTimeNowSec();
        // One second ahead, so the first frame still counts down and the three-second run below
        // passes the renewal.
        w.Global.DailyResetSec = now + 1;
        var g = Open();
        w.Frames(1);
        Assert.StartsWith(TD.Ins.DAILY_RESET_TIME, g.labels[GuideTexts.COUNTDOWN_LABEL].Text);

        w.Shell.Run(3);
        // The day is added to the old renewal time and not to the current time, so the hour of
        // renewal does not drift.
        Assert.Equal(now + 1 + w.Global.ONE_DAY_SECOND, w.Global.DailyResetSec);
    }

    [Fact]
    public void Without_a_renewal_time_the_countdown_is_empty()
    {
        // Zero means no renewal time is known, and the label is left empty instead of counting
        // from it.
        w.Global.DailyResetSec = 0;
        var g = Open();
        Assert.Equal(string.Empty, g.labels[GuideTexts.COUNTDOWN_LABEL].Text);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_back_key_closes_the_guide_unless_a_tutorial_runs(bool tutorial, bool closes)
    {
        w.Main.Menu_Type_Before = Game.Ui.SC_MenuMain.MENU_TYPE.WAITINGROOM;
        var g = Open();
        // Set after opening, so it affects only the back key and not the page shown.
        w.Main.isTutorial = tutorial;
        w.Shell.Step(input: InputState.KeyPress(Key.Escape));
        w.Frames(1);
        Assert.Equal(closes, g.GameObject.IsDestroyed);
    }

    [Fact]
    public void Cancelling_the_combo_tutorial_leaves_the_guide_open()
    {
        var g = Open();
        g.EssenceCombo_ActionTutorial();
        Assert.Contains(w.Messages(), d => d.Title == TD.Ins.MANUAL_M15_ELEMENTAL_SEAL_SYSTEM);
        // False is the answer that declines the tutorial; the guide must survive the next frame.
        g.Start_EssenceCombo_ActionTutorial(false);
        w.Frames(1);
        Assert.False(g.GameObject.IsDestroyed);
    }

    [Fact]
    public void The_materials_panel_opens_the_guide_on_the_essence_page()
    {
        MonsterPanelTemplates.Register(w.Shell.World);
        var o = w.Shell.World.Resources.Instantiate(MonsterPanelTemplates.InventoryPath)!;
        var inventory = o.GetComponent<SC_MenuInventory>()!;
        inventory.BtDictionary();
        w.Frames(1);
        var g = inventory.manual_encyclopedia_all!.GetComponent<Manual_Encyclopedia_All>()!;
        Assert.Equal(ManualType.ESSENCE, ShownPage(g));
    }

    [Fact]
    public void The_travel_menus_subjugation_button_opens_the_subjugation_page()
    {
        var travel = new Engine.Scene.SceneObject("Travel", w.Shell.World).AddComponent<Game.Adventure.SC_MenuTravel>();
        travel.BtDictionarySubjugation();
        w.Frames(1);
        // The button hands back no guide, so it is found by the name Instantiate gives a copy,
        // with (Clone) added.
        var g = w.Shell.World.Find("Pref_Manual_Encyclopedia_All(Clone)")!.GetComponent<Manual_Encyclopedia_All>()!;
        Assert.Equal(ManualType.SUBJUGATION, ShownPage(g));
    }
}
