/*
 * Runs the guild personnel screen in a test world and checks what it shows, asks and sends for a
 * master and for an ordinary member. The constructor builds the screen without showing it, so a
 * test can set the role, limits and gems first; Show then queues an answer and activates it.
 * Several tests call the refresh or press methods directly on the hidden screen instead. Requests
 * are counted from a number taken beforehand, and Settle has to run before an answer's effects or
 * the sent fields are checked.
 */
using System.Text.Json.Nodes;
using Engine.Scene;
using Game.Data;
using Game.League.Guild;
using Game.Net;
using Game.Shell;
using Game.Tests.Net;
using Game.Text;
using Game.Ui;

namespace Game.Tests.League.Guild;

/// <summary>The personnel screen's counts, house, tabs and application rows, with the guild requests against scripted answers.</summary>
[Collection(NetCollection.Name)]
public sealed class CS_Guild_Menu_PersonnelTests : IDisposable
{
    private readonly GuildRowKit k = new();
    private readonly CS_Guild_Menu_Personnel screen;
    private readonly SceneObject screenObject;

    public CS_Guild_Menu_PersonnelTests()
    {
        var mm = new SceneObject("MM", k.World).AddComponent<SC_MenuMain>();
        screenObject = Pref_Guild_Menu_Personnel.Build(new SceneObject("Room", k.World), mm).GameObject;
        screen = (CS_Guild_Menu_Personnel)mm.Guild_Personnel_Management!;
        // The kit's own menu has to point at the same screen, so that code reaching it through
        // that menu changes the one under test.
        k.K.Menu.Guild_Personnel_Management = screen;
        k.G.guildInfo.member_cnt_limit = 10;
        // A raised flag would make a frame fetch the guild info as well and upset the request
        // counts below.
        k.G.GAC_Refresh_All = false;
    }

    public void Dispose() => k.Dispose();

    private static TD Td => TD.Ins;

    /// <summary>
    /// A missing object counts as hidden, so a part that was not built fails the positive checks
    /// without a null error.
    /// </summary>
    private static bool Shown(SceneObject? o) => o != null && o.ActiveSelf;

    /// <summary>Shows the screen: its first frame asks for the applications, which the answer lists.</summary>
    private void Show(params JsonObject[] applicants)
    {
        // The answer must be queued before the activation, because the first frame after it
        // already sends the request that uses it up.
        k.K.K.Answer(Net.Api.MonsterEndpointKit.Granted(new JsonObject(), applicants));
        screenObject.SetActive(true);
        k.Settle();
    }

    /// <summary>
    /// The level is the limit divided by five, rounded down: 45 gives 9 and 3 gives 0. A null price
    /// means that the button stays hidden, which happens at the maximum (50 of 50), below the first
    /// level (3), and also at 50 of 60, where the limit is under the maximum but has no price.
    /// </summary>
    [Theory]
    [InlineData(45, 50, 9, "8000")]
    [InlineData(40, 50, 8, "7000")]
    [InlineData(5, 50, 1, "100")]
    [InlineData(50, 50, 10, null)]
    [InlineData(3, 50, 0, null)]
    [InlineData(50, 60, 10, null)]
    public void The_master_sees_the_house_level_and_the_upgrade_only_while_the_limit_has_a_price(int limit, int max, int level, string? price)
    {
        // The maximum is static configuration, so it is restored in the finally block even when an
        // assertion throws.
        var before = Config.guild_member_limit_max;
        Config.guild_member_limit_max = max;
        try
        {
            k.MakeMaster(true);
            k.G.guildInfo.member_cnt_limit = limit;
            screen.Refresh_Info_Do();

            Assert.Equal(Td.GUILD_HOUSE + " " + level, screen.Label_Guild_House_Upgrade_Title!.Text);
            Assert.Equal(price != null, Shown(screen.OBJ_Button_Guild_House_Upgrade));
            if (price != null)
            {
                Assert.Equal(price, screen.Label_Button_Guild_House_Need_Gem!.Text);
            }

            Assert.True(Shown(screen.OBJ_Button_Guild_Disbanded));
            Assert.False(Shown(screen.OBJ_Button_Guild_Withdraw));
        }
        finally
        {
            Config.guild_member_limit_max = before;
        }
    }

    /// <summary>
    /// The handlers are called directly, past the hidden buttons, to show that they check the role
    /// themselves. The limit of 45 has a price and the gems cover it, so neither can be the reason
    /// that nothing happens.
    /// </summary>
    [Fact]
    public void A_member_sees_only_the_withdraw_button_and_his_master_presses_do_nothing()
    {
        k.MakeMaster(false);
        k.G.guildInfo.member_cnt_limit = 45;
        k.G.setUserGem(100_000);
        screen.Refresh_Info_Do();

        Assert.Equal((false, false, true), (Shown(screen.OBJ_Button_Guild_House_Upgrade), Shown(screen.OBJ_Button_Guild_Disbanded), Shown(screen.OBJ_Button_Guild_Withdraw)));
        screen.pressGuildHouseUpgrade();
        screen.pressGuildDisbanded();
        screen.startGuildHousrUpgrade(true);
        screen.startGuildDisbanded(true);
        Assert.Empty(k.Dialogs);
        // Settling first gives a wrongly started request the chance to show up in the count.
        k.Settle();
        Assert.Equal(0, k.Requests);

        screen.pressGuildWithdraw();
        Assert.Equal(Td.GUILD_WITHDRAW_QUESTION, Assert.Single(k.Dialogs).text);
    }

    /// <summary>
    /// At a limit of 45 the price is 8000: 7999 gems fall one short and 8000 are just enough.
    /// Limits of 60 and 4 have no price, so even plenty of gems leads to no dialog.
    /// </summary>
    [Theory]
    [InlineData(45, 7999, "short")]
    [InlineData(45, 8000, "asked")]
    [InlineData(60, 100_000, "nothing")]
    [InlineData(4, 100_000, "nothing")]
    public void The_upgrade_press_checks_the_price_then_the_gems_then_asks(int limit, int gems, string outcome)
    {
        k.MakeMaster(true);
        k.G.guildInfo.member_cnt_limit = limit;
        k.G.setUserGem(gems);

        screen.pressGuildHouseUpgrade();

        var dialogs = k.Dialogs;
        switch (outcome)
        {
            case "short":
                Assert.Contains(" : 8000)", Assert.Single(dialogs).text, StringComparison.Ordinal);
                break;
            case "asked":
                Assert.Equal(Td.GUILD_HOUSE_UPGRADE_QUESTION, Assert.Single(dialogs).text);
                break;
            default:
                Assert.Empty(dialogs);
                break;
        }
    }

    [Fact]
    public void The_applications_tab_reloads_on_its_first_press_and_then_only_after_more_than_ten_seconds()
    {
        Show();
        Assert.Equal(["guild_join_application_list_get"], Enumerable.Range(0, k.Requests).Select(k.SentAction));
        var sent = k.Requests;

        // The first press loads the list again although showing the screen has just done so; the
        // ten-second rule applies from then on.
        screen.pressTab_Join_Applications();
        k.Settle();
        Assert.Equal(sent + 1, k.Requests);

        screen.pressTab_Guild_Members();
        Assert.False(Shown(screen.Panel_Join_Applications));
        Assert.True(Shown(screen.Panel_Members));
        Assert.Equal((CS_Guild_Menu_Personnel.TAB_Y_INACTIVE, CS_Guild_Menu_Personnel.TAB_Y_ACTIVE), (screen.target_y_join_applications, screen.target_y_guild_members));

        // Moving the stored time back replaces waiting. Ten seconds are not yet more than ten, so
        // the tab switches without a request; the eleven set further down do trigger one.
        screen.beforeTimeSec_Refresh_ApplicationList = k.G.getTimeNowSec() - 10;
        screen.pressTab_Join_Applications();
        k.Settle();
        Assert.Equal(sent + 1, k.Requests);
        Assert.True(Shown(screen.Panel_Join_Applications));
        Assert.Equal(CS_Guild_Menu_Personnel.TAB_ON, screen.Sprite_Tab_Join_Applications!.SpriteName);

        screen.beforeTimeSec_Refresh_ApplicationList = k.G.getTimeNowSec() - 11;
        screen.pressTab_Join_Applications();
        k.Settle();
        Assert.Equal(sent + 2, k.Requests);
        Assert.Equal("guild_join_application_list_get", k.SentAction(k.Requests - 1));
    }

    /// <summary>
    /// Builds one applicant as the server's answer carries it. The tests read back un as the user
    /// number, nn as the nickname and lv as the displayed level.
    /// </summary>
    private static JsonObject Applicant(int no, string nickname) =>
        new() { ["un"] = no, ["url"] = "", ["at"] = 1, ["mg"] = 1, ["mi"] = 1, ["ml"] = 5, ["mt"] = 0, ["nn"] = nickname, ["lv"] = 8 };

    /// <summary>
    /// The second nickname contains markup on purpose: the question must show it escaped, as plain
    /// text, rather than let an applicant's name format the dialog.
    /// </summary>
    [Fact]
    public void Approving_and_refusing_remove_the_row_at_once_and_the_answers_count_down_against_the_limit()
    {
        k.MakeMaster(true);
        k.G.guildInfo.member_cnt = 2;
        Show(Applicant(61, "Ann"), Applicant(62, "[i]Bo"), Applicant(63, "Cy"));
        Assert.Equal("3 / 30", screen.Label_Application_Count!.Text);
        var rows = screen.Grid_Join_Applications!.Transform.Children.Select(c => c.GameObject.GetComponent<CS_Guild_Join_Applier>()!).ToList();
        Assert.Equal([61, 62, 63], rows.Select(r => r.userNo));
        Assert.Equal("Level 8", rows[0].Label_Level!.Text);

        rows[1].pressAgree();
        Assert.Equal(Engine.Ui.Text.Markup.Escape("[i]Bo") + Td.GUILD_APPLICATION_AGREE, Assert.Single(k.Dialogs).text);
        // Sent requests are indexed from zero, so the count taken now is the index of the next
        // one.
        var sent = k.Requests;
        k.Answer(new JsonObject());
        rows[1].startAgree(true);
        // Checked before Settle: the row is gone as soon as the approval starts, without waiting
        // for the answer.
        Assert.Equal(2, screen.Grid_Join_Applications.Transform.Children.Count);
        k.Settle();
        Assert.Equal("guild_master_application_agree", k.SentAction(sent));
        Assert.Equal("62", k.SentField(sent, "an"));
        Assert.Equal("2 / 30", screen.Label_Application_Count.Text);

        k.Answer(new JsonObject());
        // The refusal is the second request after the count was taken, hence sent + 1 below; the
        // label falls from 2 to 1.
        rows[0].startRefuse(true);
        k.Settle();
        Assert.Equal("guild_master_application_refuse", k.SentAction(sent + 1));
        Assert.Equal("1 / 30", screen.Label_Application_Count.Text);
        Assert.Single(screen.Grid_Join_Applications.Transform.Children);
    }

    [Fact]
    public void Touches_at_the_tabs_and_at_an_applicants_agree_button_reach_them()
    {
        k.MakeMaster(true);
        k.G.guildInfo.member_cnt = 2;
        // Touches are resolved through a camera and the input component, so this test needs both
        // in the world, unlike those that call the handlers directly.
        var camera = new SceneObject("Camera", k.World);
        camera.AddComponent<Camera>();
        camera.AddComponent<Engine.Ui.Input.UiInput>();
        Show(Applicant(61, "Ann"));
        // Each simulated touch advances the world by steps of a sixtieth of a second, which is
        // when the input gets handled.
        void Press(SceneObject target) => Game.Tests.Shell.TouchKit.PressAt(k.World, input => k.World.Step(1.0 / 60.0, input), target);

        Press(screen.Tab_Guild_Members!);
        Assert.True(Shown(screen.Panel_Members));
        k.K.K.Answer(Net.Api.MonsterEndpointKit.Granted(new JsonObject(), Applicant(61, "Ann"))); // its first press reloads the list
        Press(screen.Tab_Join_Applications!);
        k.Settle();
        Assert.True(Shown(screen.Panel_Join_Applications));

        var row = screen.Grid_Join_Applications!.Transform.GetChild(0).GameObject.GetComponent<CS_Guild_Join_Applier>()!;
        Press(row.Obj_Button_Agree!);
        Assert.Equal("Ann" + Td.GUILD_APPLICATION_AGREE, Assert.Single(k.Dialogs).text);
    }

    [Fact]
    public void A_full_guild_refuses_the_approval_before_asking_and_keeps_the_row()
    {
        k.MakeMaster(true);
        // Ten members equal the limit of ten set in the constructor, so the guild is exactly full.
        k.G.guildInfo.member_cnt = 10;
        Show();
        var sent = k.Requests;
        // The row is added straight to the screen after an empty answer, so no scripted applicant
        // is needed.
        screen.GuildJoinApplication_Add(61, "", 1, 1, 1, 5, 0, "Ann", 8);
        var row = screen.Grid_Join_Applications!.Transform.GetChild(0).GameObject.GetComponent<CS_Guild_Join_Applier>()!;

        row.pressAgree();

        var dialog = Assert.Single(k.Dialogs);
        Assert.Equal((Td.ERROR_GUILD_OVER_MEMBER_LIMIT, PopupButtonOption.ONE_BUTTON), (dialog.text, dialog.buttonOption));
        Assert.Single(screen.Grid_Join_Applications.Transform.Children);
        Assert.Equal(sent, k.Requests);
    }

    [Fact]
    public void A_members_application_rows_have_no_buttons_and_their_handlers_do_nothing()
    {
        // The role is set before the row is added, and the row's buttons are then expected to be
        // hidden.
        k.MakeMaster(false);
        Show();
        var sent = k.Requests;
        screen.GuildJoinApplication_Add(61, "", 1, 1, 1, 5, 0, "Ann", 8);
        var row = screen.Grid_Join_Applications!.Transform.GetChild(0).GameObject.GetComponent<CS_Guild_Join_Applier>()!;

        Assert.False(Shown(row.Obj_Button_Agree) || Shown(row.Obj_Button_Refuse));
        row.pressAgree();
        row.pressRefuse();
        row.startAgree(true);
        row.startRefuse(true);
        Assert.Empty(k.Dialogs);
        Assert.Equal(sent, k.Requests);
        Assert.Single(screen.Grid_Join_Applications.Transform.Children);
    }

    [Fact]
    public void The_member_list_is_one_personnel_row_per_member_named_so_the_master_sorts_first()
    {
        k.MakeMaster(true);
        k.G.GuildMemberData_Clear();
        // The row name is 1000 minus the grade: grades 1, 10 and 3 become 999, 990 and 997.
        // Sorting by name therefore puts the highest grade first, whatever the order of adding.
        foreach (var (no, grade) in new[] { (70, 1), (GuildRowKit.Me, 10), (71, 3) })
        {
            k.G.GuildMemberData_Add(no, grade, "m" + no, 9, 1, k.G.getTimeNowSec(), 1, "", 1, 1, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 50, 0);
        }

        screen.Refresh_Member_Info_Do();

        var rows = screen.Grid_Guild_Members!.GetChildList().Select(t => t.GameObject).ToList();
        Assert.Equal(["Guild_Member_990", "Guild_Member_997", "Guild_Member_999"], rows.Select(o => o.Name));
        Assert.All(rows, o => Assert.Equal(CS_Guild_Member.LIST_PERSONNEL, o.GetComponent<CS_Guild_Member>()!.listType));
        Assert.Equal("3 / 10", screen.Label_Guild_Members!.Text);
    }

    /// <summary>
    /// The type field tells the server which area to send: 0 for everything, 2 for the members.
    /// Both flags must be down again after the fetch, or later frames would find them still raised.
    /// </summary>
    [Theory]
    [InlineData(true, false, "0")]
    [InlineData(false, true, "2")]
    public void Each_frame_a_raised_guild_or_member_counter_fetches_its_area(bool all, bool members, string type)
    {
        Show();
        var sent = k.Requests;
        k.G.GAC_Refresh_All = all;
        k.G.GAC_Refresh_Member = members;
        k.G.GAC_Refresh_Before_All = k.G.GAC_Refresh_Before_Member = 0;

        k.K.K.Kit.Frames(1);
        k.Settle();

        Assert.Equal("guild_info_get_my", k.SentAction(sent));
        Assert.Equal(type, k.SentField(sent, "t"));
        Assert.False(k.G.GAC_Refresh_All || k.G.GAC_Refresh_Member);
    }
}
