/*
 * Checks what incoming chat lines become on their way to the window: monster and stone broadcasts,
 * player lines, game master lines, and the queue that replays saved lines. The tests call the
 * global object's routines directly, without a request, and Broadcast picks the routine from a
 * line's four-character code. Broadcasts can be held back by a delay, so game time is advanced
 * through ChatKit's frames before the shown lines are read.
 */
using Game.Data;
using Game.Platform;
using Game.Shell;
using Game.Social;
using Game.Tests.Net;
using Game.Text;

namespace Game.Tests.Social;

[Collection(NetCollection.Name)]
public sealed class ChatStateTests : IDisposable
{
    private readonly ChatKit c = new();

    public void Dispose() => c.Dispose();

    /// <summary>
    /// Each row holds a line, the seconds it is held back and the full text expected. MIF carries
    /// one more field before the nickname than MIS and MIR do, and the nickname is all that remains
    /// after it: 6:3:77:A:n:n gives A:n:n, colons included.
    /// </summary>
    public static TheoryData<string, float, string> Broadcasts()
    {
        var td = TD.Ins;
        const string who = "[55ff55]Ann[ffffff]";
        return new()
        {
            { "MSS:5:12:Ann", 15f, who + td.M_WHO_DO + "[ffff55]★5 [f573d9]Blaze[ffffff]" + td.MONSTER_GET_FROM_SPAWN },
            { "MSF:5:12:Ann", 0f, who + td.M_WHO_DO + "[ffff55]★5 [f573d9]Blaze[ffffff]" + td.MONSTER_GET_FROM_EVOLUTION },
            { "MSR:5:12:Ann", 0f, who + td.M_WHO_DO + "[ffff55]★5 [f573d9]Blaze[ffffff]" + td.FUSION_REBIRTH_EVOLUTION },
            { "MTS:5:12:Ann", 0f, who + " [ffff55]★5 " + td.MONSTER_TRANSCENDENCE_SUPER_CHAT_2 + " ([f573d9]Blaze[ffffff])" },
            { "MIS:6:3:Ann", 15f, who + td.M_WHO_DO + td.M_X_MONSTER_ITEM + "[ffff55]★6 [ffaa77]Tide Stone[ffffff]" + td.M_SPAWN_MONSTER_ITEM },
            { "MIR:6:3:Ann", 30f, who + td.M_WHO_DO + td.M_X_MONSTER_ITEM + "[ffff55]★6 [ffaa77]Tide Stone[ffffff]" + td.M_GET_FROM_PERSONAL_RAID },
            { "MIF:6:3:77:A:n:n", 0f, "[55ff55]A:n:n[ffffff]" + td.M_WHO_DO + td.M_X_MONSTER_ITEM + "[ffff55]★6 [ffaa77]Tide Stone[ffffff]" + td.M_GET_FROM_FUSION },
        };
    }

    [Theory]
    [MemberData(nameof(Broadcasts))]
    public void Broadcasts_name_the_player_the_grade_and_the_coloured_object_after_their_delay(string line, float delay, string expected)
    {
        c.G.BlockList.Add("Ann"); // broadcasts ignore the block list
        Broadcast(line);
        if (delay > 0f)
        {
            // Stops one frame short of the delay: 15 s gives 59 frames of 0.25 s, or 14.75 s, when
            // nothing may show yet. The three frames below then carry it to 15.5 s.
            c.Frames((int)(delay * 4) - 1, 0.25);
            Assert.Empty(c.Window.chattingLabelList);
        }

        c.Frames(3, 0.25);
        var shown = Assert.Single(c.Window.chattingLabelList);
        // A broadcast has an empty name part and the snon icon, since its text already names the
        // player.
        Assert.Equal((string.Empty, expected, "snon"), (shown.labelName!.Text, shown.textFressly, shown.tierIcon!.SpriteName));
    }

    [Theory]
    [InlineData(CS_OS_Support.LANGUAGE_TYPE.ENG, "[f573d9]Blaze[ffffff]")]
    [InlineData(CS_OS_Support.LANGUAGE_TYPE.KOR, "[f573d9]곰[ffffff]을")]
    [InlineData(CS_OS_Support.LANGUAGE_TYPE.KOR, "[f573d9]사과[ffffff]를")]
    public void The_object_keeps_its_grade_colour_and_takes_the_korean_particle_in_korean(CS_OS_Support.LANGUAGE_TYPE language, string name)
    {
        CS_OS_Support.LANGUAGE = language;
        if (language == CS_OS_Support.LANGUAGE_TYPE.KOR)
        {
            // Renames the first catalogue monster to try both particles: 곰 ends in a consonant and
            // takes 을, 사과 ends in a vowel and takes 를.
            SC_DataBase.Current!.monsterInformation[0].rev[0].name[CS_OS_Support.LC()] = name.Contains('곰') ? "곰" : "사과";
        }

        c.G.putChatMessageMonsterFusion(1, "5:12:Ann");
        c.Frames(2);
        Assert.Contains("★5 " + name, Assert.Single(c.Window.chattingLabelList).textFressly);
    }

    [Theory]
    [InlineData("MSS:3:12:Ann", "★3 Pebble")] // no colour for grades without one
    [InlineData("MSS:5:99:Ann", null)] // no such monster
    [InlineData("MSS:x:12:Ann", null)]
    [InlineData("MSS:5:12", null)]
    [InlineData("MIS:6:9:Ann", null)] // no such stone
    [InlineData("MIF:6:3:Ann", null)] // the fusion line lacks its further field
    public void Odd_grades_show_uncoloured_and_broken_or_unknown_broadcasts_are_dropped(string line, string? shownPart)
    {
        Broadcast(line);
        // This valid broadcast has no delay and must show in every case, so a total of 1 means the
        // line before it was dropped and 2 means both were shown.
        Broadcast("MSF:5:12:Bob");
        // 70 frames of 0.25 s make 17.5 s, past the 15 s delay of the MSS and MIS lines, so a
        // missing line was dropped and is not merely late.
        c.Frames(70, 0.25);
        Assert.Equal(shownPart is null ? 1 : 2, c.Window.chattingLabelList.Count);
        if (shownPart != null)
        {
            Assert.Contains(c.Lines, l => l.Contains("[ffff55]" + shownPart, StringComparison.Ordinal));
        }
    }

    [Fact]
    public void Player_lines_of_blocked_senders_and_empty_lines_are_dropped_and_the_own_line_is_coloured()
    {
        c.G.BlockList.Add("Bob");
        c.G.putChatMessage("Bob", "hidden", "2");
        c.G.putChatMessage("Ann", string.Empty, "2");
        c.G.putChatMessage("Ann", "not a tier", "x");
        c.G.putChatMessage("Ann", "[ff0000]red?", "2");
        c.G.putChatMessage("Me", "mine", "3");
        // The blocked sender, the empty text and the tier x each cost a line. An opening bracket
        // typed by a player becomes [[], so [ff0000] is shown as text and does not colour the
        // line.
        Assert.Equal(["['Ann'] : |[[]ff0000]red?", "[ffff55]['Me'][55ff55] : |[55ff55]mine"], c.ShownOrWaiting);

        c.G.nickname = string.Empty; // without a nickname the own line is the one named "NULL"
        c.G.putChatMessage("NULL", "who", "0");
        Assert.StartsWith("[ffff55]['NULL']", c.ShownOrWaiting[^1], StringComparison.Ordinal);
    }

    [Fact]
    public void A_line_after_a_partly_replayed_poll_shows_the_waiting_ones_at_once_and_starts_the_replay_over()
    {
        for (var i = 1; i <= 5; i++)
        {
            c.G.putChatMessage("Ann", "line " + i, "1");
        }

        Assert.Equal((5, 5), (c.Window.logSaveCount, c.Window.ChatLogSave.Count));
        Replay(2);
        Assert.Equal(2, c.Window.chattingLabelList.Count);

        c.G.putChatMessage("Ann", "line 6", "1");
        Assert.Equal((1, 0.5f), (c.Window.logSaveCount, c.Window.chatDelay));
        Assert.Equal(["line 6"], c.Window.ChatLogSave.Select(l => l.Text));
        Assert.Equal(["line 1", "line 2", "line 3", "line 4", "line 5"], c.Window.chattingLabelList.Select(l => l.textFressly));
    }

    [Fact]
    public void A_game_master_line_is_queued_without_tier_and_runs_on_the_ticker()
    {
        c.G.putChatMessageGM("GM Mira", "hello");
        Assert.Equal(["GM Mira|[55ff55]GM Mira : hello"], c.ShownOrWaiting);
        Assert.Equal(["[55ff55]GM Mira : hello"], c.Ticker.queue);
    }

    // Frames of game time until the replay has shown n more lines.
    private void Replay(int n)
    {
        var target = c.Window.chattingLabelList.Count + n;
        // The limit of 600 frames turns a stalled replay into a failed count instead of an endless
        // loop.
        for (var i = 0; i < 600 && c.Window.chattingLabelList.Count < target; i++)
        {
            c.Frames(1);
        }
    }

    /// <summary>
    /// Splits off the code with its colon, so MSS:5:12:Ann passes on 5:12:Ann. MSF and MSR share
    /// one routine and differ only in its first argument, 1 or 2. An unknown code does nothing.
    /// </summary>
    private void Broadcast(string line)
    {
        var rest = line[4..];
        switch (line[..4])
        {
            case "MSS:": c.G.putChatMessageMonsterSpawn(rest); break;
            case "MSF:": c.G.putChatMessageMonsterFusion(1, rest); break;
            case "MSR:": c.G.putChatMessageMonsterFusion(2, rest); break;
            case "MTS:": c.G.putChatMessageMonsterTranscendenceSuper(rest); break;
            case "MIS:": c.G.putChatMessageMonsterItemSpawn(rest); break;
            case "MIR:": c.G.putChatMessageMonsterItemRaid(rest); break;
            case "MIF:": c.G.putChatMessageMonsterItemFusion(rest); break;
        }
    }
}
