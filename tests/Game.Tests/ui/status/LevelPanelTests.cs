/*
 * Checks the level panel's experience bar and texts. The ratio, bar width and percentage are first
 * tested as plain functions; the panel tests then set a level and a total experience on the global
 * and compare the labels with the same functions' results.
 */
using Game.Data;
using Game.Shell;
using Game.Text;
using Game.Ui;

namespace Game.Tests.Ui.Status;

public sealed class LevelPanelTests : IDisposable
{
    private StatusWorld? world;

    public void Dispose() => world?.Dispose();

    /// <summary>
    /// Both figures are cut, not rounded: 999 of 1000 gives 199.8 and 99.9, shown as 199 and 99%. A
    /// ratio above one is held at the full bar, and an empty one still draws a width of 1.
    /// </summary>
    public static TheoryData<long, long, int, string> Bars => new()
    {
        // exp within the level, exp the level needs: bar width of 200, percentage.
        { 0, 100, 1, "0%" },
        { 50, 100, 100, "50%" },
        { 100, 100, 200, "100%" },
        { 150, 100, 200, "100%" },
        { 999, 1000, 199, "99%" },
        // Below level 1 the level needs nothing: no division, an empty bar.
        { 5, 0, 1, "0%" },
    };

    [Theory]
    [MemberData(nameof(Bars))]
    public void The_bar_and_percentage_follow_the_ratio_and_never_vanish(long e, long m, int width, string percent)
    {
        var r = SC_UserState.Ratio(e, m);
        Assert.Equal((width, percent), (SC_UserState.BarWidth(r, 200), SC_UserState.Percent(r)));
    }

    [Theory]
    [InlineData(5, 30)]
    [InlineData(0, 0)]
    public void The_panel_shows_the_level_and_the_experience_within_it(int level, int within)
    {
        world = new StatusWorld();
        var g = world.G;
        g.setLoginUserLevel(level);
        // The global holds total experience, so the total needed up to the previous level is added
        // here and the panel has to take it off again to show the part within the level.
        g.setUserExp((int)SC_DataBase.GetUserMaxExpAcc(level - 1) + within);
        world.Panel.Reset();

        var need = SC_DataBase.GetUserMaxExp(level);
        Assert.Equal(level.ToString(), world.Panel.level!.Text);
        Assert.Equal($"{within} / {need}", world.Panel.exp!.Text);
        Assert.Equal(SC_UserState.BarWidth(SC_UserState.Ratio(within, need), WaitingRoomStatus.BarWidth), world.Panel.expBar!.Width);
    }

    [Fact]
    public void The_panel_is_the_main_menus_level_panel_and_an_experience_answer_redraws_it()
    {
        world = new StatusWorld();
        world.G.setLoginUserLevel(3);
        // No Reset is called on the panel: the text starting with 7 shows that handling the answer
        // redrew it.
        world.G.processUserLevelUp(3, (int)SC_DataBase.GetUserMaxExpAcc(2) + 7, 50, 0, 0, 0, 0);
        Assert.StartsWith("7 / ", world.Panel.exp!.Text);
    }
}
