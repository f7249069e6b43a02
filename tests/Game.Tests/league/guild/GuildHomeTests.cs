/*
 * Tests the guild home screen, CS_Guild_Menu_Home, with queued server answers and a fake keyboard,
 * clock and popup list. Board lines go in through BoradMessage_Add and take effect with
 * BoradMessage_End, which trims the board and starts the scroll. Presses that write something open
 * the keyboard, and typing into it sends the request whose queued answer redraws the screen. The
 * constructor holds back the poll of the change counters, so that the action lists contain only
 * what a test caused.
 */
using System.Text.Json.Nodes;
using Game.League.Guild;
using Game.Shell;
using Game.Tests.Net;
using Game.Tests.Net.Api;
using Game.Text;
using static Game.Tests.Net.Api.MonsterEndpointKit;

namespace Game.Tests.League.Guild;

/// <summary>The guild home: the board of 30, the write gates and the bad-word filter, master-only presses, check-in, rename and redraws.</summary>
[Collection(NetCollection.Name)]
public sealed class GuildHomeTests : IDisposable
{
    private readonly GuildScreenWorld w = new();
    private readonly CS_Guild_Menu_Home home;

    public GuildHomeTests()
    {
        home = w.Home();
        home.fDelay = -1000f; // no counter poll unless a test asks for one
    }

    public void Dispose() => w.Dispose();

    private static TD Td => TD.Ins;

    /// <summary>
    /// Reads the texts from the screen's own list, oldest line first.
    /// </summary>
    private List<string> Board() => home.arBoardMessage.Select(r => r.GetComponent<CS_Guild_Board_Message>()!.Label_Message!.Text).ToList();

    /// <summary>
    /// Follows the sequence of a board reload: clear, add the lines from oldest to newest, then End
    /// once. End has to come last because the trim to 30 and the scroll depend on it.
    /// </summary>
    private void Reload(int lines, string prefix = "l")
    {
        home.BoardMessage_RemoveAll();
        for (var i = 1; i <= lines; i++)
        {
            home.BoradMessage_Add(prefix + i);
        }

        home.BoradMessage_End();
    }

    /// <summary>
    /// The master is whoever's number matches the player's, so User + 1 makes him an ordinary
    /// member.
    /// </summary>
    private void BeMaster(bool master) => w.G.guildInfo.masterNo = master ? User : User + 1;

    /// <summary>
    /// Of 35 lines the first five go, which leaves l6 to l35. Eight lines are enough to scroll to
    /// the end; seven leave the bar where it was.
    /// </summary>
    [Theory]
    [InlineData(35, "l6", true)]
    [InlineData(8, "l1", true)]
    [InlineData(7, "l1", false)]
    public void A_reload_keeps_the_newest_30_and_scrolls_to_the_end_two_frames_later_beyond_7(int lines, string oldest, bool scrolls)
    {
        home.ScrollBar_Guild_Board!.Value = 0f;
        Reload(lines);

        Assert.Equal(Math.Min(lines, 30), Board().Count);
        // A trimmed line has to leave the grid as well as the list, or old rows would stay on
        // screen.
        Assert.Equal(Board().Count, home.Grid_Guild_Board!.Transform.Children.Count);
        Assert.Equal((oldest, "l" + lines), (Board()[0], Board()[^1]));
        w.Frames(1);
        // The scroll waits on a counter that still stands at 1 after the first frame and reaches 0
        // on the second, when the bar moves to the end.
        Assert.Equal(scrolls ? 1 : 0, home.iReposition_Wait_Cnt_BoardNotice);
        w.Frames(1);
        Assert.Equal(0, home.iReposition_Wait_Cnt_BoardNotice);
        Assert.Equal(scrolls ? 1f : 0f, home.ScrollBar_Guild_Board.Value);
    }

    [Fact]
    public void A_line_added_to_30_drops_the_oldest_and_a_reload_starts_from_an_empty_board()
    {
        Reload(30);
        // Makes room before the new line: l1 goes, "new" comes, and the board runs from l2 with 30
        // lines.
        home.BoradMessage_Remove_One();
        home.BoradMessage_Add("new");
        home.BoradMessage_End();
        Assert.Equal(("l2", "new", 30), (Board()[0], Board()[^1], Board().Count));

        // The player's own accepted line comes without Remove_One; the trim keeps 30.
        home.BoradMessage_Add("Me : mine");
        home.BoradMessage_End();
        Assert.Equal(("l3", "Me : mine", 30), (Board()[0], Board()[^1], Board().Count));

        Reload(30, "m");
        home.BoradMessage_Remove_One();
        home.BoradMessage_Add("next");
        home.BoradMessage_End();
        // Counts the grid's children, so a row left over from the earlier board would be noticed.
        Assert.Equal(("m2", 30), (Board()[0], home.Grid_Guild_Board!.Transform.Children.Count));
    }

    /// <summary>
    /// The wait runs from the press and not from a finished text, so a cancelled keyboard still
    /// starts it. After 59 seconds the second press gets a popup, after 60 the keyboard opens. The
    /// notice and the board each have their own refusal text.
    /// </summary>
    [Theory]
    [InlineData(true, 59, false)]
    [InlineData(true, 60, true)]
    [InlineData(false, 59, false)]
    [InlineData(false, 60, true)]
    public void A_write_waits_a_minute_after_the_last_press_even_a_cancelled_one(bool notice, long seconds, bool opens)
    {
        BeMaster(true);
        Action press = notice ? home.Press_Write_Guild_Master_Notice : home.Press_Write_Guild_Board_Message;
        press();
        Assert.Equal(notice ? Td.GUILD_MASTER_NOTICE_INPUT : string.Empty, w.Keyboard.screenKeyboard!.Value);
        w.Cancel();
        w.Later(seconds);

        press();

        Assert.Equal(opens, w.Keyboard.screenKeyboardOpen);
        Assert.Equal(opens ? [] : [notice ? Td.GUILD_MASTER_NOTICE_DELAY_TIME : Td.GUILD_BOARD_NOTICE_WRITE_NEED_WAIT], w.Popups.Select(p => p.text));
    }

    /// <summary>
    /// A masked word keeps its length: "badword" becomes seven stars and "darnit" six, with the
    /// punctuation around them untouched.
    /// </summary>
    [Theory]
    [InlineData(true, "", null)]
    [InlineData(true, "Hello badword!", "Hello *******!")]
    [InlineData(false, "", null)]
    [InlineData(false, "darnit, [b]", "******, [b]")]
    public void Typed_texts_are_masked_and_an_empty_one_sends_nothing(bool notice, string typed, string? sent)
    {
        BeMaster(true);
        w.K.Answer(Granted(new JsonObject()));
        (notice ? (Action)home.Press_Write_Guild_Master_Notice : home.Press_Write_Guild_Board_Message)();
        w.Type(typed);
        w.Settle();

        Assert.Equal(sent is null ? [] : [notice ? "guild_master_notice_write" : "guild_board_notice_write"], w.Actions());
        if (sent is not null)
        {
            Assert.Equal(sent, w.K.Sent(0).GetProperty("msg").GetString());
            var shown = notice ? home.Label_Guild_Master_Notice!.Text : Board().Single();
            // What is sent is masked but not escaped; escaping happens only for the label. A board
            // line also gets the player's name in front.
            Assert.Equal(Engine.Ui.Text.Markup.Escape(notice ? sent : "Me : " + sent), shown);
        }
    }

    [Fact]
    public void Only_the_master_sees_the_notice_button_and_non_master_presses_do_nothing()
    {
        w.G.guildInfo.guild_name = "[ff0000]Larks";
        w.G.guildInfo.notice = "[b]Hi";
        w.G.guildInfo.master_name = "Ann";
        (w.G.guildInfo.member_cnt, w.G.guildInfo.member_cnt_limit, w.G.guildInfo.guild_grade) = (3, 10, 2);
        // The ordinary member comes first, so the button has to appear when the player becomes
        // master, and the labels are then read with him as master.
        foreach (var master in new[] { false, true })
        {
            BeMaster(master);
            // The redraw shows after the next frame, unlike Refresh_Info_Do, whose result the
            // experience test reads at once.
            home.Refresh_Info();
            w.Frames(1);
            Assert.Equal(master, home.Button_Guild_Master_Notice!.ActiveSelf);
        }

        Assert.Equal(("[[]ff0000]Larks", "[[]b]Hi", "Ann"), (home.Label_Guild_Name!.Text, home.Label_Guild_Master_Notice!.Text, home.Label_Guild_Master!.Text));
        Assert.Equal((Td.GRADE + " 2", "3 / 10"), (home.Label_Guild_Grade!.Text, home.Label_Guild_Member_Count_Limit!.Text));

        BeMaster(false);
        home.Press_Write_Guild_Master_Notice();
        home.Press_Change_Guild_Name();
        Assert.False(w.Keyboard.screenKeyboardOpen);
        Assert.Empty(w.Popups);
    }

    /// <summary>
    /// At 899 gems the keyboard stays shut and the offer names the one gem missing. With 900 it
    /// opens, but an empty name sends nothing.
    /// </summary>
    [Theory]
    [InlineData(899, "", false)]
    [InlineData(900, "", false)]
    [InlineData(900, "Bluebell", true)]
    public void The_rename_asks_costs_900_gems_and_sends_a_typed_name_as_it_is(int gems, string typed, bool sent)
    {
        BeMaster(true);
        w.G.setUserGem(gems);
        home.Press_Change_Guild_Name();
        var ask = w.Popups.Single();
        Assert.Equal((Td.GUILD_NAME, PopupButtonOption.OKAY_CANCEL), (ask.tag, ask.buttonOption));
        Assert.EndsWith(" : 900)", ask.text, StringComparison.Ordinal);
        // Cancelling must not open the keyboard. The same popup is then answered again with yes,
        // which saves a second press.
        ask.excuteMethod!(false);
        Assert.False(w.Keyboard.screenKeyboardOpen);

        w.K.Answer(Granted(new JsonObject { ["ngn"] = typed }));
        ask.excuteMethod(true);
        if (gems < 900)
        {
            Assert.Contains(w.Popups, p => p.tag == Td.GEM_NOT_ENOUGH && p.text.Contains(" : 1)", StringComparison.Ordinal));
            Assert.False(w.Keyboard.screenKeyboardOpen);
            // Without the gems no keyboard is open, so there is nothing to type into.
            return;
        }

        Assert.Equal(Td.GUILD_NAME_CHANGE_PUT_THIS, w.Keyboard.screenKeyboard!.Value);
        w.Type(typed);
        w.Settle();
        Assert.Equal(sent ? ["guild_master_change_guild_name"] : [], w.Actions());
        Assert.Equal(sent ? "Bluebell" : string.Empty, w.G.guildInfo.guild_name);
    }

    /// <summary>
    /// The second row has already checked in and the third is in no guild. Neither sends a request,
    /// and both get the same toast.
    /// </summary>
    [Theory]
    [InlineData(7, false, true)]
    [InlineData(7, true, false)]
    [InlineData(0, false, false)]
    public void The_check_in_is_asked_once_a_day_and_only_in_a_guild(int guildNo, bool done, bool sent)
    {
        w.G.guildInfo.guildNo = guildNo;
        w.G.Guild_Set_Attendance(done);
        w.K.Answer(Granted(new JsonObject(), new JsonObject { ["ACP"] = 30 }));

        home.Press_Guild_Attendance();
        w.Settle();

        Assert.Equal(sent ? ["guild_attendance_check"] : [], w.Actions());
        Assert.Equal(sent, home.Sprite_Guild_Attendance_Done!.ActiveSelf); // redrawn by the answer
        if (!sent)
        {
            Assert.Equal(Td.GUILD_ATTENDANCE_ALREADY, w.Toast);
        }
    }

    /// <summary>
    /// Experience is a running total. Grade 1 spans 112 points, so at grade 2 a total of 169 shows
    /// 169 - 112 = 57 of that grade's 114. The bar widths fit a full width of 290: half gives 145,
    /// and 50 of 112 gives 129.46, cut to 129. Grade 0 has no span and shows an empty bar.
    /// </summary>
    [Theory]
    [InlineData(1, 50, "50/112", 129)]
    [InlineData(2, 112 + 57, "57/114", 145)]
    [InlineData(0, 0, "0/0", 0)]
    public void The_experience_shows_what_the_grade_gathered_of_its_span(int grade, int exp, string text, int bar)
    {
        (w.G.guildInfo.guild_grade, w.G.guildInfo.guild_exp) = (grade, exp);
        home.Refresh_Info_Do();
        Assert.Equal(text, home.Label_Guild_Grade_Exp!.Text);
        Assert.Equal(bar, home.G_Exp_Ctrl!.Sprite_Exp!.Width);
    }

    [Fact]
    public void Members_are_listed_by_grade_and_each_information_press_opens_one_more_popup()
    {
        w.G.GuildMemberData_Clear();
        w.G.GuildMemberData_Add(3, 1, "Newbie", 4, 0, 0, 0, "", 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);
        w.G.GuildMemberData_Add(User, 10, "Me", 30, 1, 0, 0, "", 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);
        home.Refresh_Member_Info();
        w.Frames(2);
        // The rows sort by object name, which matches 1000 minus the member's grade: 990 for grade
        // 10 and 999 for grade 1. The higher grade therefore comes first, although it was added
        // last.
        Assert.Equal(["Guild_Member_990", "Guild_Member_999"], home.Grid_Guild_Members!.GetChildList().Select(c => c.GameObject.Name));

        w.G.guildInfo.attendance_yesterday = 4;
        home.Press_Guild_Attendance_Info();
        home.Press_Guild_Attendance_Info();
        var popups = home.GetComponentsInChildren<CS_Guild_Attendance_Reward_Info>().ToList();
        // A second press adds another popup and leaves the first one in place.
        Assert.Equal(2, popups.Count);
        Assert.Equal(Td.GUILD_ATTENDANCE_YESTERDAY_AT + "4", popups[0].Label_Attendance_Yesterday!.Text);
    }

    [Fact]
    public void The_first_frame_shown_polls_the_change_counters_whole_guild_first()
    {
        // Undoes the constructor's hold, so the poll is due on the first frame.
        home.fDelay = 10f;
        w.G.GAC_Refresh_All = true;
        w.G.GAC_Refresh_Board = true;
        w.K.Answer(Granted(new JsonObject(), new JsonObject { ["guildName"] = "Larks" }, new JsonArray(), new JsonArray()));
        w.Frames(1);
        w.Settle();

        // Both flags are raised, but this frame sends just the whole-guild request; the board's
        // own flag does not add a second one.
        Assert.Equal(["guild_info_get_my"], w.Actions());
        Assert.Equal("0", w.K.Sent(0).GetProperty("t").GetString());
        Assert.Equal("Larks", home.Label_Guild_Name!.Text);
    }
}
