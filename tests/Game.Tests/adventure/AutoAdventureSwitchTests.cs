/*
 * Checks the switch that starts automatic adventure from the travel menu's assist panel. Ready
 * brings the menu to a chosen stage and returns the switch; each test then presses it and reads
 * the flags on the global object, the toast, the dialog and the messages. No one is logged in
 * here, so a request that goes out shows up as a login message. xUnit makes a new instance for
 * each test case, so each gets its own TravelWorld.
 */
using Game.Adventure;
using Game.Data;
using Game.Shell;
using Game.Social;
using Game.Text;
using Game.Tests.Shell;

namespace Game.Tests.Adventure;

public sealed class AutoAdventureSwitchTests : IDisposable
{
    private readonly TravelWorld w = new();

    public void Dispose() => w.Dispose();

    private CS_Switch_AutoAdventure Switch => w.Menu.autoAdventure!.GetComponent<CS_Switch_AutoAdventure>()!;

    // Chooses the first land stage with the given land clears and opens the assist panel, where the switch stands.
    private CS_Switch_AutoAdventure Ready(int landClears)
    {
        w.FullTeam();
        w.Global.activePoint = 50;
        w.Global.setStageClearLand(landClears);
        w.Open();
        w.Menu.PressChapter_GO(TravelRules.ElementPress(2, 0));
        w.Menu.PressStage(w.Rows()[0].GameObject);
        w.Menu.StageSelected();
        w.Shell.Step();
        return Switch;
    }

    /// <summary>
    /// The login message stands for "the stage was requested", as the request gets no further
    /// without a login.
    /// </summary>
    private bool Requested => w.Messages().Any(m => m.Text == TD.Ins.MESSAGE_LOGIN_NEED_LOGIN);

    // Land clears, the chosen chapter entry (-1 keeps the land chapter's): whether the switch starts the stage.
    [Theory]
    [InlineData(0, -1, false)]
    [InlineData(1, -1, true)]
    [InlineData(0, 100, true)]
    public void The_switch_starts_only_a_cleared_stage_of_an_element_chapter(int landClears, int entry, bool starts)
    {
        var auto = Ready(landClears);
        // The label's colour is read before the entry is changed below, so it depends on the land
        // clears alone.
        Assert.Equal(landClears > 0 ? Engine.Drawing.Color.White : CS_Switch_AutoAdventure.Grey, auto.Label_autoAdventure!.Color);
        if (entry >= 0)
        {
            // With entry 100 the lack of land clears no longer holds the switch back, so it starts
            // at 0 clears.
            w.Menu.stageIndex = entry;
        }

        auto.AutoAdventure();
        w.Shell.Step();

        Assert.Equal(starts, w.Global.getAutoAdventure);
        Assert.Equal(starts, w.Global.checkAutoAdventure);
        Assert.Equal(starts, Requested);
        Assert.Equal(starts ? TD.Ins.ADVENTURE_AUTO_ON_1 : TD.Ins.IMMEDIATLEYCLEAR_TICKET_NOT_CLEAR, w.Toast());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_a_friend_chosen_the_switch_asks_first_and_starts_without_the_friend(bool ok)
    {
        w.Global.friend.Add(new UserInformation { userNo = 7, name = "Ann", possibleAssist = true });
        var auto = Ready(1);
        w.Menu.selectFriendIndex = 0;

        auto.AutoAdventure();
        w.Shell.Step();
        var dialog = DialogTestKit.Open(w.Shell);
        Assert.Equal((TD.Ins.ADVENTURE, TD.Ins.TRAVEL_AUTOADVENTURE_NOT_TAKE_FRIEND), (DialogTestKit.Title(dialog), DialogTestKit.Body(dialog)));
        if (ok)
        {
            DialogTestKit.PressOk(dialog);
        }
        else
        {
            DialogTestKit.PressCancel(dialog);
        }

        w.Shell.Step();
        Assert.Equal(ok, w.Global.getAutoAdventure);
        // OK drops the friend by setting the index to -1; cancel leaves friend 0 chosen and sends
        // nothing.
        Assert.Equal(ok ? -1 : 0, w.Menu.selectFriendIndex);
        Assert.Equal(ok, Requested);
    }

    [Fact]
    public void Without_a_chosen_stage_the_switch_does_nothing()
    {
        var auto = Ready(1);
        // -1 means no stage is chosen; the press then ends without even a toast.
        w.Menu.selectStage = -1;

        auto.AutoAdventure();
        w.Shell.Step();

        Assert.False(w.Global.getAutoAdventure);
        Assert.Null(w.Toast());
    }

    [Fact]
    public void Choosing_another_stage_turns_automatic_adventure_off()
    {
        Ready(1).AutoAdventure();
        Assert.True(w.Global.getAutoAdventure);

        // Any press on a stage row clears both flags, even on the first row, which Ready had
        // already chosen.
        w.Menu.PressStage(w.Rows()[0].GameObject);

        Assert.False(w.Global.getAutoAdventure || w.Global.checkAutoAdventure);
    }
}
