/*
 * Checks the limited edition card: its reward text, and the shutter that closes over it once the
 * sale has ended or the package is bought. Card fills one slot of the global package data and
 * builds a card for it, Play advances the shell in single frames, and Moving and Closed read the
 * state from the shutter height and the sign. LimitedEditionTexts is also tested directly, one
 * reward code at a time.
 */
using Engine.Scene;
using Engine.Ui;
using Game.Shell;
using Game.Shop;
using Game.Tests.Shell;
using Game.Text;

namespace Game.Tests.Shop;

public sealed class LimitedEditionTests : IDisposable
{
    private readonly ShellWorld shell = new();

    public void Dispose() => shell.Dispose();

    /// <summary>
    /// Slots count from 1 while the global arrays count from 0, hence slot - 1. An end of -1 marks
    /// the package as bought; a past time marks it as expired.
    /// </summary>
    private QB_LimitedEdition Card(int slot, long end, int order = 5, int bought = 0)
    {
        var g = shell.Global;
        (g.eventPackageCodeName[slot - 1], g.eventPackgeOrder[slot - 1], g.eventPackageNeedGem[slot - 1]) = ("Pack", order, 300);
        (g.eventPackageRewards[slot - 1], g.eventPackageEndSec[slot - 1], g.userEventPackageOrder[slot - 1]) = ("GOL:30000/BSU:1440/MNG:5", end, bought);
        var o = new SceneObject("Limited_Edition_" + slot);
        o.SetActive(false);
        var card = o.AddComponent<QB_LimitedEdition>();
        card.Sprite_Limited_Edition_Bot_Shutter = new SceneObject("Bot").AddComponent<Sprite>();
        // The shutter starts exactly at the open height because Moving compares against it.
        card.Sprite_Limited_Edition_Bot_Shutter.Height = QB_LimitedEdition.sutterOpenHeight;
        card.Obj_CloseSignPost = new SceneObject("Sign");
        card.Label_CloseSignPost = card.Obj_CloseSignPost.AddComponent<Label>();
        card.Label_Limited_Edition_Item_Infomation = new SceneObject("Info").AddComponent<Label>();
        card.Label_Limited_Edition_Timer = new SceneObject("Timer").AddComponent<Label>();
        o.SetActive(true);
        return card;
    }

    // Frame by frame: the shutter moves once per 0.02 s wait, so coarse steps would slow it down.
    private void Play(double seconds)
    {
        // The small tolerance keeps rounding errors in the summed frame times from adding one step
        // too many.
        for (var t = 0.0; t < seconds - 1e-9; t += ShellWorld.Frame)
        {
            shell.Step();
        }
    }

    /// <summary>
    /// Stays true once the shutter is down as well, so it tells that closing has begun, not that it
    /// is still under way.
    /// </summary>
    private static bool Moving(QB_LimitedEdition card) => card.Sprite_Limited_Edition_Bot_Shutter!.Height > QB_LimitedEdition.sutterOpenHeight;

    private static bool Closed(QB_LimitedEdition card) =>
        card.Sprite_Limited_Edition_Bot_Shutter!.Height == QB_LimitedEdition.sutterCloseHeight && card.Obj_CloseSignPost!.ActiveSelf;

    [Fact]
    public void The_contents_show_one_line_per_item()
    {
        var td = TD.Ins;
        var card = Card(1, shell.Global.getTimeNowSec() + 600);

        // The items are separated by slashes and come out in the same order; the 1440 minutes of
        // the BSU item read as one day.
        Assert.Equal(td.GOLD + " +30000\n" + td.BUFF_GAMESPEED + "(1" + td.DAY + ")\n" + td.MESSAGE_RANDOM_MONSTER_1 + "5" + td.MESSAGE_RANDOM_MONSTER_2,
            card.Label_Limited_Edition_Item_Infomation!.Text);
    }

    /// <summary>
    /// At most two units are shown, and a day hides the rest: 90 minutes gives 1 hour 30 minutes,
    /// while 1500, a day and an hour, gives just 1 day. Zero minutes gives "ERROR".
    /// </summary>
    [Theory]
    [InlineData(60, "1{H}")]
    [InlineData(90, "1{H}30{M}")]
    [InlineData(1500, "1{D}")]
    [InlineData(24, "24{M}")]
    [InlineData(0, null)]
    public void A_buff_shows_its_largest_units(int minutes, string? inside)
    {
        var td = TD.Ins;
        var expected = inside == null ? "ERROR" : td.BUFF_EXP + "(" + inside.Replace("{H}", td.HOUR).Replace("{M}", td.MINUTE).Replace("{D}", td.DAY) + ")";
        Assert.Equal(expected, LimitedEditionTexts.RewardInfo("BEU:" + minutes));
    }

    [Theory]
    [InlineData("XYZ:5")]
    [InlineData("GOLD")]
    [InlineData("BEU:ten")]
    [InlineData("GOL:lots")]
    [InlineData("MNE:5:x:1:0")]
    public void An_unknown_or_malformed_item_gives_an_empty_line(string item)
    {
        // Bad input must not throw. It differs from a zero duration, which parses and gives
        // "ERROR".
        Assert.Equal(string.Empty, LimitedEditionTexts.RewardInfo(item));
    }

    [Theory]
    [InlineData(1, 0.0)]
    [InlineData(3, 0.4)]
    [InlineData(4, 0.6)]
    public void An_expired_card_waits_for_its_slot_then_closes_with_the_expired_sign(int slot, double wait)
    {
        var card = Card(slot, shell.Global.getTimeNowSec() - 10);
        if (wait > 0)
        {
            // Looks 0.05 s before the slot's wait is over and again 0.1 s after it: slot 3 is
            // still at 0.35 s and moving by 0.5 s.
            Play(wait - 0.05);
            Assert.False(Moving(card));
        }

        Play(0.15);
        Assert.True(Moving(card));
        Assert.False(card.Obj_CloseSignPost!.ActiveSelf);

        Play(2.5);
        Assert.True(Closed(card));
        Assert.Equal(TD.Ins.EVENT_PACKAGE_EXPIRES, card.Label_CloseSignPost!.Text);
    }

    [Fact]
    public void A_sale_ending_while_shown_closes_within_a_second_and_a_bought_one_says_so()
    {
        var running = Card(2, shell.Global.getTimeNowSec() + 2);
        Play(2.5);
        Assert.False(Moving(running));
        // The whole second after the end is passed at three seconds; the next pass finds it.
        Play(2.0);
        Assert.True(Moving(running));
        Play(2.5);
        Assert.True(Closed(running));
        Assert.Equal(TD.Ins.EVENT_PACKAGE_EXPIRES, running.Label_CloseSignPost!.Text);

        // Bought from the outset, so this card closes without any sale time running out and shows
        // the purchase text.
        var bought = Card(1, -1);
        Play(2.5);
        Assert.True(Closed(bought));
        Assert.Equal(TD.Ins.EVENT_PACKAGE_PURCHASE_COMPLETE, bought.Label_CloseSignPost!.Text);
    }

    [Fact]
    public void After_a_purchase_every_slot_starts_closing_one_second_after_the_answer()
    {
        var card = Card(3, shell.Global.getTimeNowSec() + 3600);
        Play(1);
        Assert.False(Moving(card));

        // Index 2 is slot 3. The mark is set before the routine starts, so the card finds a bought
        // package, not an expired one.
        shell.Global.eventPackageEndSec[2] = -1;
        card.StartRoutine(card.Purchase_Complete());
        Play(0.95);
        Assert.False(Moving(card));
        // Brings the time to 1.1 s. With the 0.4 s that slot 3 waits on expiry added, the shutter
        // would still be open here.
        Play(0.15);
        Assert.True(Moving(card));
        Play(2.5);
        Assert.True(Closed(card));
        Assert.Equal(TD.Ins.EVENT_PACKAGE_PURCHASE_COMPLETE, card.Label_CloseSignPost!.Text);
    }
}
