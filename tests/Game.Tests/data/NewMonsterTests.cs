/*
 * Checks the sale window of a new monster and the gate that decides whether its book page opens.
 * The clock and countdown text are static hooks, replaced in the constructor and cleared in
 * Dispose, and xUnit runs both around each test case. Toasts go to a recorder so that a test can
 * compare the message.
 */
using Game.Data;
using Game.Text;
using Game.Tests.Text;

namespace Game.Tests.Data;

[Collection(TextTableCollection.Name)]
public sealed class NewMonsterTests : TextTableTestBase, IDisposable
{
    private readonly Game.Tests.Shell.DialogRecorder dialogs = new();
    private long now;

    public NewMonsterTests()
    {
        // The lambda reads the field when called, so a test can set the time after construction.
        NewMonster.TimeNowSec = () => now;
        NewMonster.TimerText = target => (target - now).ToString(System.Globalization.CultureInfo.InvariantCulture) + "s";
    }

    private List<string> toasts => dialogs.Toasts.Select(t => t.Text).ToList();

    /// <summary>
    /// Monster 18 of element 6, with start, end and finish at seconds 1000, 2000 and 3000.
    /// </summary>
    private static NewMonster Window() => new(18, 6, 1000, 2000, 3000);

    /// <summary>
    /// Each edge belongs to the later state: 1000 has started and 2000 has ended.
    /// </summary>
    [Theory]
    [InlineData(999, false, false, false)]
    [InlineData(1000, true, false, false)]
    [InlineData(1999, true, false, false)]
    [InlineData(2000, true, true, false)]
    [InlineData(3000, true, true, true)]
    public void Sale_window_edges(long second, bool started, bool ended, bool finished)
    {
        var entry = Window();
        Assert.Equal((started, ended, finished),
            (entry.isNewMonsterStartSelling(second), entry.isNewMonsterEndSelling(second), entry.isNewMonsterFinishSelling(second)));
        Assert.False(entry.isNewMonsterSelling());
        Assert.Equal((18, 6, 2000L), (entry.monsterIndex, entry.monsterElemental, entry.monsterEndSellingSec));
    }

    [Theory]
    [InlineData(500, false, "not available")]
    [InlineData(2500, true, "period")]
    [InlineData(3000, true, "silent")]
    public void Book_gate_before_during_and_after_the_period(long second, bool opens, string toast)
    {
        now = second;
        Assert.Equal(opens, Window().isMonsterBookOpenCheck(18));
        switch (toast)
        {
            case "not available":
                Assert.Equal(new[] { TD.Ins.NEWMONSTER_NOT_AVAILABLE }, toasts);
                break;
            case "period":
                // The countdown runs to the finish, not the end of selling: 3000 − 2500 = 500.
                Assert.Equal(new[] { TD.Ins.NEW_MONSTER_TITLE + "\n(500s)" }, toasts);
                break;
            default:
                Assert.Empty(toasts);
                break;
        }
    }

    [Fact]
    public void Another_monster_is_never_blocked()
    {
        now = 0;
        Assert.True(Window().isMonsterBookOpenCheck(12));
        Assert.Empty(toasts);
    }

    /// <summary>
    /// This hides the base method, so IDisposable is listed again on the class to make the
    /// interface call land here; the base cleanup must then be called by hand.
    /// </summary>
    public new void Dispose()
    {
        NewMonster.TimeNowSec = null;
        dialogs.Remove();
        NewMonster.TimerText = null;
        base.Dispose();
    }
}
