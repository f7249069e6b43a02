/*
 * Tests the screen where a guild master picks the guild's guardian monster,
 * QB_Guild_GuardianMonster, built from its prefab. Showing the slide makes the screen decide: a
 * guardian already chosen leads to the monster menu, a master without one gets the choice panel,
 * and another member is sent to the guild home with a notice. Choice objects are named by number;
 * the screen turns the number into a guardian code and looks that code up in the monster
 * catalogue. The constructor makes the player the master and records menu changes in a fake menu,
 * so tests alter only what differs.
 */
using Engine.Scene;
using Engine.Ui;
using Game.Data;
using Game.League.Guild;
using Game.Net;
using Game.Shell;
using Game.Tests.Data;
using Game.Tests.Net;
using Game.Tests.Net.Facade;
using Game.Tests.Shell;
using Game.Text;
using Game.Ui;

namespace Game.Tests.League.Guild;

[Collection(NetCollection.Name)]
public sealed class GuildGuardianScreenTests : IDisposable
{
    private const int Me = 41;
    private readonly FacadeWorld w = new();
    /// <summary>
    /// Three rows of grade and code. Code 1 of grade 7 is row 1 and code 9 is row 2; row 0 has
    /// grade 1 and serves as the fallback for codes without a grade-7 row. The row numbers expected
    /// below depend on this order.
    /// </summary>
    private readonly CatalogueScope catalogue = CatalogueScope.WithMonsters(CatalogueScope.Row(1, 1), CatalogueScope.Row(7, 1), CatalogueScope.Row(7, 9));
    private readonly FakeStateMenu menu;
    private readonly SC_MenuInOut slide;
    private readonly QB_Guild_GuardianMonster screen;

    public GuildGuardianScreenTests()
    {
        // Matching user and master numbers make the player the guild master; tests set masterNo to
        // Me + 1 to take that away.
        w.Facade.SA!.UserNo.set(Me.ToString(System.Globalization.CultureInfo.InvariantCulture));
        w.G.getGuild_Info.masterNo = Me;
        menu = new SceneObject("Menu", w.Shell.World).AddComponent<FakeStateMenu>();
        // Menu changes go to the fake, which lists them in order instead of opening real menus.
        SC_Global.MenuMainFind = () => menu;

        var mmObject = new SceneObject("MainMenu", w.Shell.World);
        mmObject.SetActive(false);
        slide = Pref_Guild_GuardianMonster.Build(new SceneObject("Menu Screens", w.Shell.World), mmObject.AddComponent<SC_MenuMain>());
        screen = slide.GetComponent<QB_Guild_GuardianMonster>()!;

        // Stand-ins for the figures: the screen orders whatever render-queue setters sit under its panel.
        foreach (var number in Pref_Guild_GuardianMonster.Choices.Take(7))
        {
            WidgetKit.Child(Choice(number).Transform, "Figure").AddComponent<SC_SetShaderRenderQueue>();
        }
    }

    /// <summary>
    /// Ends the catalogue scope before the world, the reverse of the order in which the fields
    /// create them.
    /// </summary>
    public void Dispose()
    {
        catalogue.Dispose();
        w.Dispose();
    }

    private TD Td => w.Td;

    private SceneObject Choice(int number) => slide.Transform.Find("Panel_Center/" + Pref_Guild_GuardianMonster.PanelName + "/" + number)!.GameObject;

    private Button ChoiceButton(int number) => Choice(number).Transform.Find(Pref_Guild_GuardianMonster.ChoiceButton)!.GameObject.GetComponent<Button>()!;

    private void Show() => slide.GameObject.SetActive(true);

    private void Hide() => slide.GameObject.SetActive(false);

    /// <summary>
    /// The last row has no mapping of its own: 6012 comes back unchanged as its own code.
    /// </summary>
    [Theory]
    [InlineData(5022, 1)]
    [InlineData(5122, 7)]
    [InlineData(6022, 9)]
    [InlineData(5062, 17)]
    [InlineData(6012, 6012)]
    public void A_choice_objects_number_maps_to_its_guardian_code(int number, int code) =>
        Assert.Equal(code, QB_Guild_GuardianMonster.GuardianCode(number));

    [Fact]
    public void The_master_without_a_guardian_chooses_one_with_a_single_binding_per_button()
    {
        Show();
        Assert.True(screen.guardianMonster_Select!.ActiveSelf);
        Assert.Equal(14, screen.BTN_guardMonster_Select.Length);
        var prompt = Assert.Single(w.Dialogs);
        Assert.Equal((Td.GUILD_GUARDIAN_MONSTER, Td.GUILD_GUARDIAN_MONSTER_SELECT), (prompt.tag, prompt.text));

        // Shown twice more, the button still makes one choice per press.
        Hide();
        Show();
        Hide();
        Show();
        // One press must give one menu change. Had each of the three shows bound the button again,
        // the list below would hold three.
        ChoiceButton(5022).OnClick();

        Assert.Equal(new[] { (int)SC_MenuMain.MENU_TYPE.MONSTER }, menu.MenuChanges);
        Assert.Equal(1, w.G.guild_guardianMonster);
        var guardian = w.G.guardianMonster;
        // INVEN_INDEX 1 is the catalogue row of grade 7 with code 1, not the guardian code, which
        // happens to be 1 as well.
        Assert.Equal((0L, 1, 1, 0, 0), (guardian.pid, guardian.INVEN_INDEX, guardian.LV, guardian.TRANSCENDENCE, guardian.exp));
        Assert.Equal((2500, 5000, 2500), (guardian.POWER, guardian.VITAL, guardian.INT));
        Assert.False(screen.guardianMonster_Select.ActiveSelf);
    }

    [Theory]
    [InlineData(5022, 1)]
    [InlineData(5062, 17)]
    public void A_touch_at_a_choice_buttons_centre_chooses_its_guardian(int number, int code)
    {
        Show();
        // Lets the slide run for a second before the touch is aimed at the button's centre.
        w.Shell.Run(1.0);

        TouchKit.PressAt(w.Shell, ChoiceButton(number).GameObject);

        Assert.Equal(code, w.G.guild_guardianMonster);
        Assert.False(screen.guardianMonster_Select!.ActiveSelf);
    }

    /// <summary>
    /// Code 9 is found at row 2. Code 6012 has no row, so the guardian is made on row 0, yet the
    /// chosen code is still stored as 6012. The three stats are the same either way.
    /// </summary>
    [Theory]
    [InlineData(6022, 9, 2)]
    [InlineData(6012, 6012, 0)]
    public void A_code_without_a_catalogue_row_makes_the_guardian_on_the_first_row(int number, int code, int row)
    {
        screen.Guild_GuardMonster_Select(number);
        Assert.Equal(code, w.G.guild_guardianMonster);
        Assert.Equal(row, w.G.guardianMonster.INVEN_INDEX);
        Assert.Equal((2500, 5000, 2500), (w.G.guardianMonster.POWER, w.G.guardianMonster.VITAL, w.G.guardianMonster.INT));
    }

    [Fact]
    public void Every_guardian_choice_makes_its_own_kind_of_the_built_in_catalogue()
    {
        var db = new SC_DataBase();
        Assert.Empty(db.LoadCatalogues());
        // Puts the built-in catalogue over the small one from the field. It is disposed when the
        // test method ends, before Dispose closes the outer scope.
        using var builtIn = new CatalogueScope(db);

        var rows = new List<int>();
        foreach (var (number, code) in QB_Guild_GuardianMonster.GuardianCodes)
        {
            screen.Guild_GuardMonster_Select(number);
            var row = w.G.guardianMonster.INVEN_INDEX;
            // The fallback to the first row hides a missing monster, so the row itself is checked
            // for grade 7 and the wanted code.
            Assert.True(row >= 0 && db.monsterInformation[row] is { grade: 7 } kind && kind.gradeCode == code, $"choice {number} (code {code}) has no grade-7 row of its own");
            rows.Add(row);
        }

        // Two choices that end on the same row would leave fewer distinct rows than choices.
        Assert.Equal(rows.Count, rows.Distinct().Count());
    }

    [Fact]
    public void A_member_without_a_guardian_is_told_there_is_none_and_lands_on_the_guild_home()
    {
        // Any number other than the player's own makes him an ordinary member.
        w.G.getGuild_Info.masterNo = Me + 1;
        Show();

        Assert.False(screen.guardianMonster_Select!.ActiveSelf);
        var dialog = Assert.Single(w.Dialogs);
        Assert.Equal((Td.GUILD_GUARDIAN_MONSTER, Td.GUILD_GUARDIAN_MONSTER_NON_SELECT), (dialog.tag, dialog.text));
        Assert.Equal(new[] { (int)SC_MenuMain.MENU_TYPE.GUILD_HOME }, menu.MenuChanges);
    }

    [Fact]
    public void A_chosen_guardian_goes_straight_to_the_monster_menu_and_the_master_may_choose_again()
    {
        // A code other than 0 means that a guardian has been chosen, so showing the screen skips
        // both the panel and the prompt.
        w.G.guild_guardianMonster = 9;
        Show();
        Assert.Empty(w.Dialogs);
        Assert.Equal(new[] { (int)SC_MenuMain.MENU_TYPE.MONSTER }, menu.MenuChanges);

        // The monster menu's guardian change, through the guild service.
        QB_Guild_Global.Instance.Guild_GuardianMonster_Select();
        // For the master the change clears the choice first; otherwise the guardian screen would
        // go straight on to the monster menu again.
        Assert.Equal(0, w.G.guild_guardianMonster);
        Assert.Equal((int)SC_MenuMain.MENU_TYPE.GUILD_GUARDIAN, menu.MenuChanges[^1]);

        // Set again because the master's change above cleared it. A member's attempt must leave
        // the 9 alone.
        w.G.guild_guardianMonster = 9;
        w.G.getGuild_Info.masterNo = Me + 1;
        QB_Guild_Global.Instance.Guild_GuardianMonster_Select();
        Assert.Equal(9, w.G.guild_guardianMonster);
        Assert.Equal((int)SC_MenuMain.MENU_TYPE.GUILD_HOME, menu.MenuChanges[^1]);
        Assert.Equal(Td.GUILD_GUARDIAN_MONSTER_NON_SELECT, w.Dialogs[^1].text);
    }

    [Fact]
    public void Shown_the_figures_draw_over_the_panel_at_their_places_and_hidden_they_go_back()
    {
        Show();
        var orders = screen.guardian_RenderQueue;
        Assert.Equal(7, orders.Length);
        Assert.All(orders, o => Assert.Equal(SC_SetShaderRenderQueue.RenderQueue.MAIN_MONSTER_SHOWINFO, o.shaderRenderQueue));
        // Places are compared in order, so the array has to follow the order of the choice
        // objects.
        Assert.Equal(new[] { -100f, -60f, -60f, -60f, -60f, -120f, -60f }, orders.Select(o => o.Transform.LocalPosition.Y));

        // The button texts are looked at only after a frame has run; inactive labels are included
        // in the check.
        w.Shell.Step();
        Assert.All(screen.guardianMonster_Select!.GetComponentsInChildren<Label>(includeInactive: true), l => Assert.Equal(Td.SELECT, l.Text));

        Hide();
        Assert.All(orders, o => Assert.Equal(SC_SetShaderRenderQueue.RenderQueue.BASE, o.shaderRenderQueue));
    }
}
