/*
 * Checks how DKServerConnect.PvPStart opens the league dialogs: the guard against repeated
 * presses, the choice of manual or automatic battle, and payment in gems when no league points are
 * left. Time moves only through w.Shell.Step and Run, so a test sets the gap between presses
 * exactly. The dialogs stay queued, and a test answers one by calling its excuteMethod.
 */
using Game.Net;
using Game.Shell;
using static Game.Tests.Net.Facade.FacadeWorld;

namespace Game.Tests.Net.Facade;

[Collection(NetCollection.Name)]
public sealed class LeagueStartTests : IDisposable
{
    private readonly FacadeWorld w = new();

    public void Dispose() => w.Dispose();

    /// <summary>
    /// The guard counts from the press that opened a dialog, and ignored presses do not extend it:
    /// the press at 0.6 s works although another came at 0.5 s. The second dialog starts a new
    /// guard, which still holds 0.4 s later and has ended at 0.6 s.
    /// </summary>
    [Fact]
    public void Presses_within_half_a_second_open_one_dialog_and_later_ones_open_another()
    {
        w.G.leaguePoint = 3;
        w.Facade.PvPStart(0, false);
        w.Shell.Step(0.25);
        w.Facade.PvPStart(0, false);
        w.Shell.Step(0.25); // exactly 0.5 s: still guarded
        w.Facade.PvPStart(0, false);
        Assert.Single(w.Dialogs);

        w.Shell.Step(0.1); // 0.6 s after the first press
        w.Facade.PvPStart(0, false);
        Assert.Equal(2, w.Dialogs.Count);

        w.Shell.Step(0.2);
        w.Shell.Step(0.2);
        w.Facade.PvPStart(0, false);
        Assert.Equal(2, w.Dialogs.Count);
        w.Shell.Step(0.2);
        w.Facade.PvPStart(0, false);
        Assert.Equal(3, w.Dialogs.Count);
    }

    /// <summary>
    /// Mode 0 is manual and mode 2 automatic whatever the flag says; only mode 1 follows the flag.
    /// </summary>
    [Theory]
    [InlineData(0, false, nameof(DKServerConnect.PvPStartActionPoint_Manual))]
    [InlineData(0, true, nameof(DKServerConnect.PvPStartActionPoint_Manual))]
    [InlineData(1, false, nameof(DKServerConnect.PvPStartActionPoint_Manual))]
    [InlineData(1, true, nameof(DKServerConnect.PvPStartActionPoint_Auto))]
    [InlineData(2, false, nameof(DKServerConnect.PvPStartActionPoint_Auto))]
    public void A_re_challenge_repeats_the_mode_chosen_on_the_league_menu(int mode, bool auto, string callback)
    {
        w.G.leaguePoint = 1;
        w.Facade.PvPStart(mode, auto);
        w.Shell.Run(0.75);
        // Mode -1 repeats the earlier choice, and the false passed here must not override it, as
        // the row (1, true) shows.
        w.Facade.PvPStart(-1, false);

        Assert.Equal(2, w.Dialogs.Count);
        Assert.All(w.Dialogs, d =>
        {
            Assert.Equal((w.Td.LEAGUE, w.Td.LEAGUE_TRY_QUESTION, PopupButtonOption.OKAY_CANCEL), (d.tag, d.text, d.buttonOption));
            Assert.Equal(callback, d.excuteMethod!.Method.Name);
        });
    }

    [Fact]
    public void Without_league_points_exactly_the_gem_price_asks_to_pay_and_one_less_names_the_missing_gem()
    {
        w.G.leaguePoint = 0;
        w.G.setLeagueChallengeByGemNeedGem(1);
        // The price is read back through the getter, so the test follows whatever value that
        // returns for the setting of 1.
        var price = w.G.getLeagueChallengeByGemNeedGem();
        Assert.True(price > 0);

        w.G.setUserGem(price);
        w.Facade.PvPStart(2, false);
        var dialog = Assert.Single(w.Dialogs);
        Assert.Equal((w.Td.T_LEAGUE_START, w.Td.GEM + N(price) + w.Td.M_LEAGUE_CHALLENGE_GEM_TRY + "?"), (dialog.tag, dialog.text));
        Assert.Equal(nameof(DKServerConnect.PvPStart_GemCheck_Auto), dialog.excuteMethod!.Method.Name);

        // Answering the dialog does not clear the guard; cancel sends nothing.
        dialog.excuteMethod(false);
        Assert.True(w.Facade.bLeagueTrying);
        Assert.Null(w.Toast);
        dialog.excuteMethod(true);
        Assert.NotEqual(w.Td.NOT_AVAILABLE_MENU_YET, w.Toast); // the gem challenge was started

        w.G.popupQueue.Clear();
        // The guard from the first press is still set, so 0.75 s must pass before another press
        // can open a dialog.
        w.Shell.Run(0.75);
        w.G.setUserGem(price - 1);
        w.Facade.PvPStart(0, false);
        dialog = Assert.Single(w.Dialogs);
        // The text names the shortfall, 1, and not the whole price.
        Assert.Equal(w.Td.GEM_NOT_ENOUGH + " (" + w.Td.M_NEED_GEM + " : 1)" + w.Td.NEEDGEM_SELLING, dialog.text);
    }
}
