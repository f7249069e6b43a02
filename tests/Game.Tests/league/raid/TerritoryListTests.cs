/*
 * Checks the six territory cells on the screen TerritoryScreen builds: guardian icon, name,
 * countdown and button. Opening the screen sets up the list, which stores one start time per
 * territory in SC_Global; each cell then works out its remaining time from that start on every
 * frame it is shown. Pressing a cell changes the chosen order, the raid type and the boss
 * together, while a bottom button changes the raid type alone. Tests that need other starting data
 * pass it to the constructor, because it must be in place before the list is set up.
 */
using Engine.Scene;
using Game.League.Raid;
using Game.Shell;
using Game.Tests.Net;
using Game.Ui;
using Game.Text;

namespace Game.Tests.League.Raid;

/// <summary>The territory list: its cells, their names in the language in use, their countdowns and the territory buttons.</summary>
[Collection(NetCollection.Name)]
public sealed class TerritoryListTests
{
    /// <summary>
    /// Reads the names in the language in use at the call and returns an array, so an earlier
    /// result keeps its language after a switch.
    /// </summary>
    private static string[] Names(TD td) => Enumerable.Range(0, 6).Select(i => Territories.Name(i, td)).ToArray();

    [Fact]
    public void Setting_up_the_list_shows_the_base_guardians_and_counts_a_day_down_from_now()
    {
        using var s = new TerritoryScreen();
        Assert.False(s.G.bTerritoryWar);
        // Read before Open(), as the timers are expected to hold this same second.
        var now = s.G.getTimeNowSec();

        s.Open();

        Assert.True(s.G.bTerritoryWar);
        Assert.Equal(TerritoryScreen.GuardianCodes.Select(c => TerritoryScreen.Icon(7, c)), Enumerable.Range(0, 6).Select(i => s.Cell(i).Sprite_GuildPattern!.SpriteName));
        Assert.Equal(Names(TD.Ins), Enumerable.Range(0, 6).Select(i => s.Cell(i).Label_TerritoryName!.Text));
        Assert.Equal(Enumerable.Range(0, 6), Enumerable.Range(0, 6).Select(i => s.Cell(i).timerOrder));
        Assert.All(s.G.TerritoryWarTimer, t => Assert.Equal(now, t));
        // The timer array holds the start, and getTerritoryTimer gives the end: start plus 86400
        // seconds, which is 24 hours.
        Assert.Equal(now + 86_400, s.G.getTerritoryTimer(5));
        Assert.All(Enumerable.Range(0, 6), i => Assert.Equal("24:00:00", s.Cell(i).Label_WarTime!.Text));

        s.W.Shell.Run(1.0);
        Assert.Equal("23:59:59", s.Cell(3).Label_WarTime!.Text);
    }

    /// <summary>
    /// Territory 1 has base guardian 4 of grade 7. Grade 6 with index 3 replaces it, but a 0 in
    /// either value falls back to icon_7_4.
    /// </summary>
    [Theory]
    [InlineData(6, 3, "icon_6_3")]
    [InlineData(0, 3, "icon_7_4")]
    [InlineData(6, 0, "icon_7_4")]
    public void An_enemy_guardian_takes_a_cell_only_with_both_its_grade_and_index(int grade, int index, string icon)
    {
        using var s = new TerritoryScreen(g => (g.TerritoryWar_Enumy_Guardian_Grade[1], g.TerritoryWar_Enumy_Guardian_Index[1]) = (grade, index));
        s.Open();
        Assert.Equal(icon, s.Cell(1).Sprite_GuildPattern!.SpriteName);
        // Only territory 1 was given an enemy, so cell 0 keeps its base guardian, code 2.
        Assert.Equal(TerritoryScreen.Icon(7, 2), s.Cell(0).Sprite_GuildPattern!.SpriteName);
    }

    [Fact]
    public void A_language_switch_relabels_all_six_cells_on_the_next_frame()
    {
        using var s = new TerritoryScreen();
        s.Open();
        var english = Names(TD.Ins);

        TD.Ins.resetLanguage("KOR");
        var korean = Names(TD.Ins);
        // Guards the test: were the names alike in both languages, cells that never changed would
        // pass.
        Assert.NotEqual(english, korean);
        s.W.Shell.Step();

        Assert.Equal(korean, Enumerable.Range(0, 6).Select(i => s.Cell(i).Label_TerritoryName!.Text));
        Assert.Equal(korean, s.List.TerritoryName);
    }

    [Fact]
    public void A_hidden_cell_stops_counting_and_shown_again_goes_on_from_the_same_start()
    {
        using var s = new TerritoryScreen();
        s.Open();
        var cell = s.Cell(0);

        // Hiding the cell turns its bTimer off, so the label stays at the last text it wrote.
        cell.GameObject.SetActive(false);
        Assert.False(cell.bTimer);
        s.W.Shell.Run(3.0);
        Assert.Equal("24:00:00", cell.Label_WarTime!.Text);

        // The timers keep the moment the list was set up: showing the cell does not restart the day.
        cell.GameObject.SetActive(true);
        // One frame is enough to catch up: the time left comes from the stored start, so 24:00:00
        // less the 3 hidden seconds gives 23:59:57.
        s.W.Shell.Step();
        Assert.True(cell.bTimer);
        Assert.Equal("23:59:57", cell.Label_WarTime.Text);
    }

    [Fact]
    public void A_cell_chooses_its_territory_and_a_bottom_button_switches_only_the_raid_type()
    {
        using var s = new TerritoryScreen();
        s.Open();

        s.Press(3);
        Assert.Equal((3, SC_Global.RAID_TYPE.EARTH_GUILD_GUARDIAN), (s.G.TerritoryWar_Select_Order, s.G.raidType));
        // Order 3 maps to guardian code 9.
        Assert.Equal(9, s.G.territoryRaidBoss.index);
        Assert.True(s.View.reset);

        var bar = new SceneObject(QB_TerritoryWar_Type.BottomButtonsName, s.W.Shell.World);
        var guildBar = new SceneObject("BottomBar_GUILD", s.W.Shell.World);
        bar.Transform.AddChild(guildBar.Transform);
        var bottom = new SceneObject("Button_22", s.W.Shell.World);
        guildBar.Transform.AddChild(bottom.Transform);
        var type = bottom.AddComponent<QB_TerritoryWar_Type>();
        // A different element from the EARTH type the cell chose, so the switch can be seen.
        type.raidtype = SC_Global.RAID_TYPE.FIRE_GUILD_GUARDIAN;

        type.pressRaidType();

        Assert.Equal((3, SC_Global.RAID_TYPE.FIRE_GUILD_GUARDIAN), (s.G.TerritoryWar_Select_Order, s.G.raidType));
        // The boss still belongs to territory 3; it follows the chosen cell and not the raid type.
        Assert.Equal(9, s.G.territoryRaidBoss.index);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(5)]
    public void A_touch_at_a_cells_centre_chooses_its_territory(int order)
    {
        using var s = new TerritoryScreen();
        s.Open();
        s.W.Shell.Run(1.0);

        var cell = s.Cell(order).Transform.Find(Pref_TerritoryWar.CellButton(order))!.GameObject;
        // Sends a touch through the shell, so the button's place and hit area count too, unlike
        // Press, which calls OnClick directly.
        Game.Tests.Shell.TouchKit.PressAt(s.W.Shell, cell);

        Assert.Equal(order, s.G.TerritoryWar_Select_Order);
    }

    [Fact]
    public void The_raid_code_reaches_the_territory_view_while_the_territory_war_is_open()
    {
        using var s = new TerritoryScreen();
        // Gives the menu a second raid view, so the host has two different objects to choose
        // between.
        s.Menu.MRadeScreen = new SceneObject("World raid", s.W.Shell.World).AddComponent<SC_MenuRade>();
        IRaidMenuHost host = s.Menu;

        // TerritoryScreen left the menu type at GUILD_TERRITORY_WAR, which selects the territory
        // view; RAID below selects the other one.
        Assert.Same(s.View, host.MRade);
        s.Menu.Menu_Type = SC_MenuMain.MENU_TYPE.RAID;
        Assert.Same(s.Menu.MRadeScreen, host.MRade);
    }
}
