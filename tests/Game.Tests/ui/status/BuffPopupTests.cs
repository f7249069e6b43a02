/*
 * Checks what the buff popup says, how large it gets and when it opens and closes. The wording
 * cases call BuffInfoText directly and need no scene; the rest build a StatusWorld, open the popup
 * through the level panel or the top bar, run frames and read the popups found in the world. The
 * end times and the speed bonus sit in static Config fields, so a test writes them before the text
 * is built. Which popup is open is tracked by the shared buffInfoIndex, where -1 means none.
 */
using Game.Data;
using Game.Shell;
using Game.Text;
using Game.Ui;

namespace Game.Tests.Ui.Status;

public sealed class BuffPopupTests : IDisposable
{
    /// <summary>
    /// Stays null in the tests that check text alone, which is why Dispose uses a null-conditional
    /// call.
    /// </summary>
    private StatusWorld? world;

    public void Dispose()
    {
        world?.Dispose();
        // The speed bonus is static and would otherwise carry over into whichever test runs next.
        Config.buff_game_speed_up_plus = 0;
    }

    private static TD Td => TD.Ins;

    /// <summary>
    /// The bonus counts whole sets: 25 entries at 10 per set give 2, and 9 give no set and so no
    /// line. A set size of 0 must not divide; it still yields a line, reading +0.
    /// </summary>
    public static TheoryData<int, int, int> BookLines => new()
    {
        // book entries, entries per bonus: bonus of the book line (-1: no book line).
        { 9, 10, -1 },
        { 10, 10, 1 },
        { 25, 10, 2 },
        { 3, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(BookLines))]
    public void The_base_body_lists_the_level_bonus_and_the_book_bonus_once_a_set_is_held(int count, int collect, int bonus)
    {
        var body = BuffInfoText.BaseBody(Td, 7, count, collect, 1);
        var lines = body.Split('\n');
        Assert.Equal(Td.ALLSTATS + "[55ff55]+" + (7 * Config.userLevelPerAllStat) + "[ffffff]", lines[0]);
        if (bonus < 0)
        {
            Assert.Single(lines);
        }
        else
        {
            Assert.Equal(Td.ALLSTATS + "[55ff55]+" + bonus + "[ffffff]" + Td.BOOK, lines[1]);
        }
    }

    [Fact]
    public void Timed_blocks_come_in_order_and_the_speed_buff_carries_no_percent()
    {
        Config.buff_game_speed_up_plus = 1;
        // The slot's position picks the buff: 0 is the new-monster event, 2 is gold and 4 is game
        // speed. A null slot is skipped, so the output keeps slot order without gaps.
        var blocks = BuffInfoText.TimedBlocks(Td, new[] { "01:00", null, "05:00", null, "12" }, out var running);

        Assert.True(running);
        Assert.Equal(
            "\n" + Td.NEW_MONSTEREVENT_BONUS + "\n(" + Td.ALLSTATS + "[55ff55]+" + Config.spawn_event_new_monster_buff_percent + "%[ffffff])"
            + "\n(" + Td.TIMEREMAINING + " : 01:00)"
            + "\n" + Td.BUFF_GOLD_INCREASED + "( +" + Config.buff_gold_up_rate + "%)\n(" + Td.TIMEREMAINING + " : 05:00)"
            + "\n" + Td.BUFF_GAMESPEED_INCREASED + "( +1)\n(" + Td.TIMEREMAINING + " : 12)",
            blocks);
        // With all five slots null the text is empty and running turns false, so the flag follows
        // from the slots and not from the earlier call.
        Assert.Equal(string.Empty, BuffInfoText.TimedBlocks(Td, new string?[5], out running));
        Assert.False(running);
    }

    [Fact]
    public void A_buff_ending_this_second_is_still_listed_and_one_ended_is_not()
    {
        world = new StatusWorld();
        var now = world.G.getTimeNowSec();
        // The end second itself still counts as running, with nothing left to print after the
        // colon. One second past the end drops the experience buff, so the gold block is the sole
        // addition to "base".
        Config.buff_gold_end_sec = now;
        Config.buff_exp_end_sec = now - 1;
        var info = BuffInfoText.Build(world.G, BuffInfoText.ACCOUNT, "base", out var running);

        Assert.True(running);
        Assert.Equal(Td.MASTER_LEVEL_BONUS, info.name);
        Assert.Equal("base\n" + Td.BUFF_GOLD_INCREASED + "( +" + Config.buff_gold_up_rate + "%)\n(" + Td.TIMEREMAINING + " : )", info.info);
    }

    [Fact]
    public void An_index_without_content_opens_an_unknown_title_with_no_body()
    {
        world = new StatusWorld();
        world.Panel.ShowUserBuff(3);
        world.Frames(2);
        var popup = Assert.Single(world.Popups);
        // The title expected here is Korean for "unknown name". An index without content still
        // opens a popup instead of being ignored.
        Assert.Equal(("알 수 없는 이름", string.Empty), (popup.buffName!.Text, popup.buffInfo!.Text));
        Assert.Equal(3, popup.GetComponent<Indexer>()!.index);
    }

    [Fact]
    public void The_popup_is_at_least_216_wide_and_grows_with_its_body()
    {
        world = new StatusWorld();
        world.Panel.ShowUserBuff(3);
        world.Frames(2);
        var small = world.Popups[0];
        // The height is the printed body plus 60. The width is the printed body plus 45 but not
        // below 216, so a body up to 171 wide leaves it at the minimum.
        Assert.Equal((216, 60 + (int)small.buffInfo!.PrintedSize.Y), (small.bgScale!.Width, small.bgScale.Height));

        // Swapping the text and calling Reset makes the same popup measure itself again. The check
        // on size.X below proves that sixty letters really exceed the minimum; without it the
        // width check could pass on a body too short to grow.
        small.nameInfo = new NameInfo { name = "t", info = new string('W', 60) + "\nline two" };
        small.Reset();
        var size = small.buffInfo.PrintedSize;
        Assert.True(size.X + 45 > 216);
        Assert.Equal(((int)size.X + 45, 60 + (int)size.Y), (small.bgScale.Width, small.bgScale.Height));
    }

    [Fact]
    public void While_a_buff_runs_the_texts_are_rebuilt_each_second_but_the_open_popup_keeps_its_first()
    {
        world = new StatusWorld();
        // 600 seconds ahead is what prints as 10:00 in the first text.
        Config.buff_exp_end_sec = world.G.getTimeNowSec() + 600;
        world.Panel.ShowUserBuff(BuffInfoText.ACCOUNT);
        world.Frames(2);
        var popup = world.Popups[0];
        var shown = popup.buffInfo!.Text;
        Assert.Contains("10:00", shown);

        // The running clock rewrites nameInfo.info, while the label keeps the string it was given
        // on opening. Comparing both with the first text tells the two apart.
        world.Menu.Seconds(3);
        Assert.Equal(shown, popup.buffInfo.Text);
        Assert.NotEqual(shown, popup.nameInfo.info);
        Assert.Contains(Td.BUFF_EXP_INCREASED, popup.nameInfo.info);
    }

    // P: the level panel's (or top bar's) buff button is pressed; T: a touch elsewhere. After each
    // step: the popups alive once the closing clip has run, and the shared index.
    public static TheoryData<string, bool, string, string> Toggles => new()
    {
        { "waiting room, level panel", true, "PPP", "1:0 0:-1 1:0" },
        { "waiting room, level panel", true, "PTP", "1:0 0:-1 1:0" },
        { "waiting room, top bar", true, "PPP", "1:0 0:-1 1:0" },
        { "waiting room, top bar", true, "PTP", "1:0 0:-1 1:0" },
        // On the adventure result the index outlives a popup closed by a touch elsewhere.
        { "adventure result, level panel", false, "PTPP", "1:0 0:0 0:-1 1:0" },
        { "adventure result, top bar", false, "PTPP", "1:0 0:0 0:-1 1:0" },
    };

    /// <summary>
    /// In the adventure rows the touch closes the popup but leaves the index at 0. The next press
    /// therefore counts as closing and sets -1, and it takes one more press to open again. In the
    /// waiting room the touch already resets the index to -1, so the press after it opens at once.
    /// </summary>
    [Theory]
    [MemberData(nameof(Toggles))]
    public void Buff_buttons_toggle_their_popup(string place, bool main, string steps, string expected)
    {
        world = new StatusWorld(g => g.stageType = main ? SC_Global.STAGE_TYPE.MAIN : SC_Global.STAGE_TYPE.NORMAL);
        // Set again after building, so the stage under test holds whatever the building wrote to
        // it.
        world.G.stageType = main ? SC_Global.STAGE_TYPE.MAIN : SC_Global.STAGE_TYPE.NORMAL;
        var top = place.EndsWith("top bar", StringComparison.Ordinal);
        var seen = new List<string>();
        foreach (var step in steps)
        {
            // A press is a touch too: the open popup starts closing on its way down.
            world.Touch();
            if (step == 'P')
            {
                if (top)
                {
                    world.Top.ShowUserBuff(world.TopButton);
                }
                else
                {
                    world.Panel.ShowUserBuff(BuffInfoText.ACCOUNT);
                }
            }

            // Waiting a second lets a closing popup leave the world, so it is not counted as
            // alive.
            world.Menu.Seconds(1);
            seen.Add(world.Popups.Length + ":" + world.G.buffInfoIndex);
        }

        Assert.Equal(expected, string.Join(' ', seen));
    }
}
