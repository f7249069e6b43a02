/*
 * Exercises CS_Guild_Member through rows built by GuildRowKit, which also keeps the dialogs,
 * toasts and requests that a row causes. Static helpers for login text, grade names, sort keys and
 * chooser items are checked first, then the parts that are visible for the list kind given to the
 * row. The last tests follow a grade change or expulsion from the chooser or button, through a
 * confirmation dialog, to the request sent. Mastership, diamonds and gems live in the kit's global
 * state and are set before the step that reads them.
 */
using Game.Ui;
using Game.Data;
using Game.League.Guild;
using Game.Net;
using Game.Net.Api;
using Game.Social;
using Game.Tests.Net;
using Game.Text;

namespace Game.Tests.League.Guild;

/// <summary>What a member row shows for each list kind, and the master's grade change and expulsion.</summary>
[Collection(NetCollection.Name)]
public sealed class CS_Guild_MemberTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new test class instance per case, so a case starts with its own kit, and
    /// Dispose releases it.
    /// </summary>
    private readonly GuildRowKit k = new();

    public void Dispose() => k.Dispose();

    private static TD Td => TD.Ins;

    /// <summary>
    /// A missing part counts as hidden. This looks at the object's own switch, not at its parents'.
    /// </summary>
    private static bool Shown(Engine.Scene.SceneObject? o) => o != null && o.ActiveSelf;

    /// <summary>
    /// Both limits are inclusive: 600 seconds still shows the channel and 86,400 still reads as
    /// recent. One second more moves on to the next form. Days are cut, so 3 × 86,400 + 5 seconds
    /// is 3 days.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "1Ch")]
    [InlineData(600, 3, "3Ch")]
    [InlineData(601, 3, "recent")]
    [InlineData(86_400, 1, "recent")]
    [InlineData(86_401, 1, "[aaaaaa]1day")]
    [InlineData(3 * 86_400 + 5, 1, "[aaaaaa]3day")]
    public void Last_login_is_the_channel_within_ten_minutes_then_recently_within_a_day_then_whole_days(long elapsed, int channel, string expected)
    {
        Assert.Equal(expected == "recent" ? Td.GUILD_RECENTLY_CONNECTED : expected, CS_Guild_Member.LastLoginText(elapsed, channel));
    }

    [Theory]
    [InlineData(10, "0")]
    [InlineData(9, "9")]
    [InlineData(8, "2")]
    [InlineData(2, "8")]
    [InlineData(1, "9")]
    [InlineData(0, "9")]
    [InlineData(42, "9")]
    public void Grade_names_and_sort_keys_treat_grade_9_and_unknown_grades_as_new_members(int grade, string key)
    {
        var name = grade is 9 or < 1 or > 10 ? Td.GUILD_GRADE_1_NEW_MEMBER : GuildGrades.Label(grade);
        Assert.Equal(name, CS_Guild_Member.GradeName(grade));
        // The key is 10 minus the grade, so the master gets 0 and sorts first, and grade 8 gets 2.
        // Grade 9 would give 1 but is treated as a new member and gets 9, as do grades outside 1
        // to 10.
        Assert.Equal(key, CS_Guild_Member.SortKey(grade));
    }

    [Fact]
    public void Every_chooser_item_reads_back_as_its_grade_without_the_contribution_suffix()
    {
        var items = CS_Guild_Member.GradeChoices();

        Assert.Equal(9, items.Count);
        Assert.Equal(Td.GUILD_GRADE_10_MASTER, items[0]);
        // The contribution table is indexed by grade minus one, so grade 8 reads entry 7.
        Assert.Equal(Td.GUILD_GRADE_8_PARTRON_SAINT + " (" + Td.GUILD_CONTRIBUTE + " : " + Config.guild_member_grade_need_contribution_point[7] + ")", items[1]);
        Assert.Equal(Td.GUILD_GRADE_1_NEW_MEMBER, items[8]);
        // The chooser leaves out grade 9, so positions 1 to 8 hold grades 8 down to 1. ChoiceName
        // has to strip the contribution suffix first, because memberGradeFind compares plain grade
        // names.
        Assert.Equal([10, 8, 7, 6, 5, 4, 3, 2, 1], items.Select(i => CS_Guild_Member.memberGradeFind(CS_Guild_Member.ChoiceName(i))));
        // Grade 9 can still be found by its name although it is not offered, and an unknown name
        // gives grade 1.
        Assert.Equal(9, CS_Guild_Member.memberGradeFind(Td.GUILD_GRADE_9_MASTER_SUB));
        Assert.Equal(1, CS_Guild_Member.memberGradeFind("nonsense"));
    }

    [Fact]
    public void The_home_row_shows_contribution_and_last_login_but_no_personnel_part()
    {
        // The extra ten seconds keep the elapsed time above two whole days, so the text stays at
        // 2day.
        var row = k.Row(CS_Guild_Member.LIST_HOME, contribute: 1_234_567, accessDate: k.G.getTimeNowSec() - 2 * 86_400 - 10);

        Assert.True(Shown(row.OBJ_Menu_Home) && Shown(row.OBJ_Menu_Contribute));
        Assert.False(Shown(row.OBJ_Menu_Personnel) || Shown(row.ChangeRating_PopupList_Obj) || Shown(row.Label_Personnel_No_Authority!.GameObject));
        Assert.Equal("1,234,567", row.Label_Contribute_Point!.Text);
        Assert.Equal("[aaaaaa]2day", row.Label_Login_Datetime!.Text);
        Assert.Equal(CS_Guild_Member.CELL_WIDTH_HOME, row.Grid_Member!.CellWidth);
    }

    [Theory]
    [InlineData(true, false, true, false)]
    [InlineData(false, false, false, true)]
    [InlineData(true, true, false, false)]
    [InlineData(false, true, false, false)]
    public void The_personnel_row_offers_grade_and_expulsion_only_to_the_master_and_never_on_the_masters_own_row(
        bool viewerIsMaster, bool memberIsMaster, bool controls, bool noAuthority)
    {
        // Mastership is set before the row is built, because the row decides on its controls while
        // it is filled.
        k.MakeMaster(viewerIsMaster);
        var memberNo = memberIsMaster ? k.G.guildInfo.masterNo : 40;

        var row = k.Row(CS_Guild_Member.LIST_PERSONNEL, userNo: memberNo);

        Assert.Equal(controls, Shown(row.ChangeRating_PopupList_Obj));
        Assert.Equal(controls, Shown(row.OBJ_Menu_Personnel));
        Assert.Equal(noAuthority, Shown(row.Label_Personnel_No_Authority!.GameObject));
        // The master's own row has neither controls nor the no-authority text, so it uses the cell
        // width of the home list.
        Assert.Equal(memberIsMaster ? CS_Guild_Member.CELL_WIDTH_HOME : CS_Guild_Member.CELL_WIDTH_PERSONNEL, row.Grid_Member!.CellWidth);
        Assert.Equal(9, row.ChangeRating_PopupList!.Items.Count);
        Assert.Equal(1234, row.ContributePoint);
    }

    [Theory]
    [InlineData(5, 0, 3, "")]
    [InlineData(2, 1, 2, "01")]
    [InlineData(2, 2, 2, "11")]
    [InlineData(2, 7, 2, "11")]
    [InlineData(3, 1, 3, "001")]
    public void An_opponent_row_shows_at_most_three_marks_and_its_used_marks_are_the_last(int available, int challenged, int shown, string used)
    {
        // The setting is static and is put back in the finally block, so later tests see the value
        // they expect.
        var before = Config.guild_champs_available_challenge_cnt;
        Config.guild_champs_available_challenge_cnt = available;
        try
        {
            var row = k.Row(CS_Guild_Member.LIST_CHAMPS_ENEMY, challenged: challenged);

            Assert.Equal(shown, row.Sprite_Challenge.Count(m => m!.GameObject.ActiveSelf));
            // Turns the visible marks into a string, 1 for used and 0 for free. With 2 available
            // and 1 used it is 01; 7 used out of 2 is capped and gives 11. An empty expectation
            // stands for marks that are all free.
            var marks = string.Concat(row.Sprite_Challenge.Take(shown).Select(m => m!.SpriteName == row.Challenge_Off ? '1' : '0'));
            Assert.Equal(used.Length == 0 ? new string('0', shown) : used, marks);
        }
        finally
        {
            Config.guild_champs_available_challenge_cnt = before;
        }
    }

    [Fact]
    public void An_own_guild_war_row_shows_one_mark_per_win_and_its_select_button()
    {
        var row = k.Row(CS_Guild_Member.LIST_CHAMPS_MY, wins: 2);

        // Two wins light the first two of three marks, so wins fill from the front, unlike used
        // challenges, which fill from the back.
        Assert.Equal([true, true, false], row.Sprite_Winner.Select(s => s!.GameObject.ActiveSelf));
        Assert.True(Shown(row.Button_Guild_League_Challenge));
        Assert.False(Shown(row.OBJ_Menu_Home));
    }

    [Fact]
    public void Another_guilds_row_is_named_by_its_sort_key()
    {
        // The object's name carries the sort key and not the grade, so grade 10 is named 0 and
        // grade 5 is named 5.
        Assert.Equal("0", k.Row(CS_Guild_Member.LIST_OTHER_GUILD, grade: 10).GameObject.Name);
        Assert.Equal("9", k.Row(CS_Guild_Member.LIST_OTHER_GUILD, grade: 9).GameObject.Name);
        Assert.Equal("5", k.Row(CS_Guild_Member.LIST_OTHER_GUILD, grade: 5).GameObject.Name);
    }

    [Fact]
    public void Common_fields_escape_the_nickname_and_keep_the_templates_text_for_absent_values()
    {
        var row = k.Row(CS_Guild_Member.LIST_OTHER_GUILD, grade: 9, nickname: "[ff0000]Bob", level: 7, attendance: 1);
        Assert.Equal(Engine.Ui.Text.Markup.Escape("[ff0000]Bob"), row.Label_Nickname!.Text);
        Assert.Equal("Lv7", row.Label_Level!.Text);
        Assert.Equal(Td.GUILD_GRADE_1_NEW_MEMBER, row.Label_Guild_Grade_Name!.Text);
        Assert.Equal("[55ffff]" + Td.ATTENDANCE, row.Label_Attendance!.Text);

        // Level 0 leaves the label empty instead of printing Lv0. Attendance 0 is a real value,
        // absence, and has its own red caption.
        var absent = k.Row(CS_Guild_Member.LIST_HOME, level: 0, attendance: 0);
        Assert.Equal(string.Empty, absent.Label_Level!.Text);
        Assert.Equal("[ff5555]" + Td.ABSENCE, absent.Label_Attendance!.Text);

        // Instantiated without the kit so that marker texts can be planted before init runs.
        var untouched = Pref_Guild_Member.Load(k.World).Instantiate(null, k.World).GetComponent<CS_Guild_Member>()!;
        untouched.Label_Attendance!.Text = "as built";
        var tex = untouched.photo!.GetComponent<Engine.Ui.UiTexture>()!;
        tex.TextureName = "elsewhere";
        untouched.init(CS_Guild_Member.LIST_HOME, 41, 2, "Cy", 3, -1, k.G.getTimeNowSec(), "", 0, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);
        // Attendance -1 leaves the planted caption alone, while the photo is always set: the empty
        // address replaces the planted texture with a painted face.
        Assert.Equal("as built", untouched.Label_Attendance.Text);
        Assert.Equal(MV_ProfilePhoto.FACE_PATH + "0", tex.TextureName);
    }

    [Theory]
    [InlineData("", 2, "1")]
    [InlineData("0", 0, "0")] // no avatar type: the first tamer's face
    [InlineData("http://pictures.invalid/me.png", 2, null)]
    public void A_member_without_a_photo_shows_his_tamers_painted_face_in_its_place(string photo, int avatar, string? face)
    {
        var row = k.Row(CS_Guild_Member.LIST_HOME, photo: photo, avatar: avatar);

        Assert.True(row.photo!.GameObject.ActiveSelf);
        var shown = row.photo.GetComponent<Engine.Ui.UiTexture>()!.TextureName;
        // The face number is the avatar type minus one, so type 2 gives face 1, and type 0 stays
        // at 0. A photo address has no fixed texture name to expect, so the test just checks that
        // face 1 is not used in its place.
        if (face != null)
        {
            Assert.Equal(MV_ProfilePhoto.FACE_PATH + face, shown);
            Assert.NotNull(ArtSetup.Profiles.Paint(string.Empty, shown!, 60f, 60f));
        }
        else
        {
            Assert.NotEqual(MV_ProfilePhoto.FACE_PATH + "1", shown);
        }
    }

    [Fact]
    public void The_highlight_follows_the_picked_member()
    {
        var first = k.Row(CS_Guild_Member.LIST_CHAMPS_MY, userNo: 41);
        var second = k.Row(CS_Guild_Member.LIST_CHAMPS_MY, userNo: 42);

        first.pressGuildLeagueChallenge();
        // Rows compare themselves with the picked member during a frame, so the highlight is read
        // after one has run.
        k.K.K.Kit.Frames(1);
        Assert.Equal((true, false), (first.Select!.ActiveSelf, second.Select!.ActiveSelf));

        // The first row is not told directly that it lost the pick; it has to notice on the next
        // frame.
        second.pressGuildLeagueChallenge();
        k.K.K.Kit.Frames(1);
        Assert.Equal((false, true), (first.Select.ActiveSelf, second.Select.ActiveSelf));
    }

    [Fact]
    public void Picking_the_members_own_grade_asks_nothing_and_a_cancel_puts_the_grade_back()
    {
        k.MakeMaster(true);
        var row = k.Row(CS_Guild_Member.LIST_PERSONNEL, grade: 3);
        var chooser = row.ChangeRating_PopupList!;

        // Position 6 in the chooser is grade 3, the member's present grade, so no question is
        // raised.
        chooser.Value = chooser.Items[6];
        Assert.Empty(k.Dialogs);

        // Position 2 is grade 7. Its diamond price sits at entry 6, again the grade minus one.
        chooser.Value = chooser.Items[2];
        var dialog = Assert.Single(k.Dialogs);
        Assert.Equal(Td.GUILD_GRADE_CHANGE, dialog.tag);
        Assert.Contains("[ff5555]" + Td.GUILD_GRADE_3_VETERAN + "[ffffff]->[55ff55]" + Td.GUILD_GRADE_7_GUARDIAN + "\n", dialog.text, StringComparison.Ordinal);
        Assert.EndsWith("( " + Td.NEED_DIAMOND + " : " + Config.guild_member_grade_need_diamond[6] + ")", dialog.text, StringComparison.Ordinal);

        // The chooser has already moved to the new grade, so a refusal must restore the label and
        // send nothing.
        dialog.excuteMethod!(false);
        Assert.Equal(Td.GUILD_GRADE_3_VETERAN, row.Label_Guild_Grade_Name!.Text);
        Assert.Equal(0, k.Requests);
    }

    // The order: guild diamonds, then the member's contribution, then (mastership) the player's gems.
    [Theory]
    [InlineData(7, 59, 10_000, 5000, "diamond")]
    [InlineData(7, 1000, 9_999, 5000, "contribute")]
    [InlineData(7, 1000, 10_000, 0, "sent")]
    [InlineData(10, 0, 0, 100, "gems")]
    [InlineData(10, 0, 0, 300, "sent")]
    [InlineData(1, 0, 0, 0, "sent")]
    public void A_confirmed_grade_change_checks_diamonds_then_contribution_then_gems_before_it_is_sent(
        int grade, int diamonds, int contribute, int gems, string outcome)
    {
        k.MakeMaster(true);
        k.G.guildInfo.guild_diamond = diamonds;
        k.G.setUserGem(gems);
        var row = k.Row(CS_Guild_Member.LIST_PERSONNEL, grade: 3, contribute: contribute);
        // Finds the item by reading its text back as a grade, so the test does not depend on
        // chooser positions.
        var item = row.ChangeRating_PopupList!.Items.First(i => CS_Guild_Member.memberGradeFind(CS_Guild_Member.ChoiceName(i)) == grade);
        row.ChangeRating_PopupList.Value = item;
        // Picking the item has queued a confirmation dialog. It is removed so that the gem case
        // finds just the dialog raised by the check itself.
        k.G.popupQueue.Clear();

        // Gives the yes directly. For grade 7, 59 diamonds stop it first; with enough diamonds
        // 9,999 contribution stops it and 10,000 passes, whatever the gems. Mastership passes with
        // no diamonds or contribution but needs gems, where 100 is too few and 300 is enough.
        row.startGradeChange(true);
        k.Settle();

        // memberGrade keeps the picked grade even after a refusal; the label is what returns to
        // the old one.
        Assert.Equal(grade, row.memberGrade);
        Assert.Equal(outcome == "sent" ? 1 : 0, k.Requests);
        switch (outcome)
        {
            case "diamond":
                Assert.Equal(Td.MESSAGE_NEED_MORE_DIAMOND, k.Toast);
                break;
            case "contribute":
                Assert.Equal(Td.ENOUGHT_CONTRIBUTE, k.Toast);
                break;
            case "gems":
                // The dialog names the shortfall, the transfer price minus the gems held, and not
                // the full price.
                Assert.Contains(" : " + (Config.guild_master_transfer - gems) + ")", Assert.Single(k.Dialogs).text, StringComparison.Ordinal);
                break;
            default:
                Assert.Equal("guild_master_appoint_member", k.SentAction(0));
                Assert.Equal(grade.ToString(System.Globalization.CultureInfo.InvariantCulture), k.SentField(0, "mGrade"));
                Assert.Equal("40", k.SentField(0, "mUserNo"));
                break;
        }

        if (outcome != "sent")
        {
            Assert.Equal(Td.GUILD_GRADE_3_VETERAN, row.Label_Guild_Grade_Name!.Text);
        }
    }

    [Fact]
    public void Only_the_master_is_asked_about_an_expulsion_and_only_his_yes_sends_it()
    {
        k.MakeMaster(false);
        var row = k.Row(CS_Guild_Member.LIST_PERSONNEL, nickname: "[b]Zed");
        row.pressExile();
        // Calls the confirmed step without any dialog, which shows that it checks mastership
        // itself and does not rely on pressExile having done so.
        row.startExile(true);
        // The grade chooser is tried as well, since it must not raise a question for an ordinary
        // member either.
        row.ChangeRating_PopupList!.Value = row.ChangeRating_PopupList.Items[1];
        Assert.Empty(k.Dialogs);
        Assert.Equal(0, k.Requests);

        k.MakeMaster(true);
        row.pressExile();
        var dialog = Assert.Single(k.Dialogs);
        // The nickname is escaped inside the question, so "[b]" in it is shown as text and can't
        // alter the dialog's markup.
        Assert.Equal(Td.GUILD_EXILE_QUESTION + "[ff5555]" + Engine.Ui.Text.Markup.Escape("[b]Zed"), dialog.text);
        // Answers through the dialog's own callback, which proves that the question is wired to
        // the request.
        dialog.excuteMethod!(true);
        k.Settle();
        Assert.Equal("guild_master_exile_player", k.SentAction(0));
        Assert.Equal("40", k.SentField(0, "an"));
    }
}
