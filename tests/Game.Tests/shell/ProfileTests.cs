/*
 * Checks the player state held by the Global: level-ups, profile values and value labels in the
 * first class, login and logout in the second. Most setups build a PlayerStateShell and replace
 * static hooks, such as the rating prompt or the login screen, with recorders. Login tests call
 * loginProcessStart before loginProcessComplete or loginProcessFail, since the outcome counts only
 * while a login is under way. Results are read from the Global, the fakes and the key-value store.
 */
using Game.Net;
using Game.Platform;
using Game.Shell;
using Game.Story;
using Game.Social;
using Game.Text;

namespace Game.Tests.Shell;

public class ProfileTests
{
    /// <summary>
    /// Builds a player with an action-point maximum of 50 and sends popups to the caller's list.
    /// The caller owns the returned shell and must dispose it. The level is set as the login level,
    /// which a level-up report is compared with.
    /// </summary>
    private static PlayerStateShell AtLevel(int level, int actionPoints, List<(string Title, string Text)> popups)
    {
        var p = new PlayerStateShell();
        // The instance is discarded because creating it is enough to put the popup recorder in
        // place.
        _ = new PlayerStateMessages { Popup = (t, m) => popups.Add((t, m)) };
        p.Global.setLoginUserLevel(level);
        p.Global.setUserMaxActionPoint(50);
        p.Global.setUserActionPointDate(p.Global.INFINITY_TIME_SEC);
        p.Global.setUserActionPoint(actionPoints);
        return p;
    }

    [Fact]
    public void A_report_of_the_same_level_changes_only_the_exp()
    {
        var popups = new List<(string, string)>();
        using var p = AtLevel(9, 10, popups);
        // The arguments are level, exp, action-point maximum, gold, gems, honor tickets and
        // premium tickets. At an unchanged level only the exp is taken over: the maximum stays 50
        // instead of 60 and no reward is paid, though the user display is still reset once.
        p.Global.processUserLevelUp(9, 321, 60, 100, 20, 1, 1);

        Assert.Empty(popups);
        Assert.Equal((321, 50, 0, 0), (p.Global.userExp, p.Global.getUserMaxActionPoint(), p.Global.getUserGold(), p.Global.getUserGem()));
        Assert.Equal(1, p.M.UserState.Resets);
    }

    [Fact]
    public void A_level_up_grants_refills_announces_and_asks_for_a_rating_at_level_10()
    {
        var popups = new List<(string Title, string Text)>();
        using var p = AtLevel(9, 10, popups);
        var prompts = 0;
        PlayerStateLinks.EventRatingPrompt = () => prompts++;
        p.Global.processUserLevelUp(10, 5, 60, 100, 20, 0, 0);

        var td = TD.Ins;
        // The new maximum of 60 also refills the points from 10 to 60, and activePoint follows.
        Assert.Equal((10, 5, 60, 60, 60), (p.Global.getUserLevel(), p.Global.userExp, p.Global.activePointMax, p.Global.getUserActionPoint(), p.Global.activePoint));
        Assert.Equal((100, 20), (p.Global.getUserGold(), p.Global.getUserGem()));
        // Gold opens the reward line and gems continue it after a space.
        var text = "10" + td.USER_LEVEL_UP_1 + "\n100" + td.USER_LEVEL_UP_REWARD_GOLD + " " + td.GEM + " 20" + td.USER_LEVEL_UP_REWARD_GEM;
        Assert.Equal(new[] { (td.USER_LEVEL_UP, text) }, popups);
        Assert.Equal(1, prompts);
        // The login level stays 9 although the user level is now 10; the level-up does not write
        // it back.
        Assert.Equal(9, p.Global.getLoginUserLevel());
    }

    [Fact]
    public void Gems_alone_start_a_new_line_tickets_follow_and_a_player_above_the_maximum_keeps_the_excess()
    {
        var popups = new List<(string Title, string Text)>();
        using var p = AtLevel(3, 80, popups);
        // The player holds 80 points, more than the new maximum of 60, so the refill must not
        // lower them.
        p.Global.processUserLevelUp(4, 0, 60, 0, 20, 2, 3);

        var td = TD.Ins;
        // With no gold the gems start the line without a leading space. Both ticket lines end in
        // the same caption, and the space before the last line break is part of the expected text.
        var text = "4" + td.USER_LEVEL_UP_1 + "\n" + td.GEM + " 20" + td.USER_LEVEL_UP_REWARD_GEM
            + "\n" + td.TICKET_MONSTER_HONOR + " 2" + td.USER_LEVEL_UP_REWARD_PREMIUM_MONSTER_TICKET
            + " \n" + td.TICKET_MONSTER_PREMIUM + " 3" + td.USER_LEVEL_UP_REWARD_PREMIUM_MONSTER_TICKET;
        Assert.Equal(text, popups.Single().Text);
        Assert.Equal((80, 2, 3), (p.Global.getUserActionPoint(), p.Global.getUserTicketMonsterHonor(), p.Global.getUserTicketMonsterPremium()));
    }

    [Fact]
    public void A_player_who_agreed_to_rate_is_not_asked_again()
    {
        var popups = new List<(string, string)>();
        using var p = AtLevel(19, 10, popups);
        // The rating answer is read from the store under this key, so it is written before the
        // level-up.
        p.World.Store.SetInt("event_rating", 1);
        var prompts = 0;
        PlayerStateLinks.EventRatingPrompt = () => prompts++;
        p.Global.processUserLevelUp(20, 0, 60, 0, 0, 0, 0);

        Assert.Equal(0, prompts);
    }

    /// <summary>
    /// The rows sit on both sides of levels 30 and 60. The step from 30 to 31 is 62 exp, and from
    /// 60 to 61 it is 543. Exact integers matter here, because cutting only the final sum could
    /// give a different value.
    /// </summary>
    [Theory]
    [InlineData(1, 50)]
    [InlineData(30, 949)]
    [InlineData(31, 1011)]
    [InlineData(60, 8578)]
    [InlineData(61, 9121)]
    public void The_exp_curve_is_cut_term_by_term(int level, int exp)
    {
        Assert.Equal(exp, SC_Global.GetUserMaxExp(level));
    }

    [Fact]
    public void Profile_values_are_kept_the_vip_grade_only_with_the_vip_feature()
    {
        using var p = new PlayerStateShell();
        var g = p.Global;
        // An unset nickname is the text NULL, not a null reference.
        Assert.Equal("NULL", g.getUserNickname());
        g.setUserNickname("Mira");
        g.setUserEmail = "mira@example.org";
        g.setUserVipGrade(3);
        // With the VIP feature off the grade of 3 is dropped and 0 is read back.
        Assert.Equal(("Mira", "mira@example.org", 0), (g.getUserNickname(), g.getUserEmail, g.getUserVipGrade()));
        // Of the three setters only the nickname reaches the menu, and it does so once.
        Assert.Equal(new[] { "resetMainManuNickname" }, p.M.Calls);

        var labels = new List<int>();
        PlayerStateLinks.VipGradeLabel = labels.Add;
        CS_OS_Support.VIP_SYSTEM = true;
        g.setUserVipGrade(3);
        Assert.Equal((3, 1), (g.getUserVipGrade(), labels.Count));
    }

    [Fact]
    public void Value_labels_write_into_the_named_label()
    {
        using var p = new PlayerStateShell(withMenu: false);
        var o = new Engine.Scene.SceneObject("Label_AP", p.World.World);
        var label = o.AddComponent<Engine.Ui.Label>();
        // The value functions look up the object by name and write through this component's text
        // field, so the label has to be linked here.
        o.AddComponent<Game.Ui.SC_GetMessageValue>().text = label;
        p.Global.setUserMaxActionPoint(50);
        p.Global.activePoint = 12;
        p.Global.GetActivePointLable("Label_AP");
        Assert.Equal("12 / 50", label.Text);
        p.Global.setUserUpgradeStone(7);
        p.Global.GetEvolutionStoneLable("Label_AP");
        Assert.Equal("x 7", label.Text);
        // An unknown name must be ignored; the test passes if the call returns without throwing.
        p.Global.GetMoneyLable("Missing");
    }
}

public class LoginStateTests
{
    /// <summary>
    /// Prepares a login that is ready to complete: server state 1, user number 42 and a fake login
    /// screen. scenarioClear decides where completion leads, 3 to the waiting room and 0 to the
    /// first scenario. The static scenario index starts at -1 so that a started scenario is
    /// visible. The caller disposes the shell.
    /// </summary>
    private static (PlayerStateShell Shell, CS_ServerAction Server, FakeLoginScreen Login) LoggingIn(int scenarioClear)
    {
        var p = new PlayerStateShell(withMenu: false);
        var server = p.World.World.FindObjectOfType<CS_ServerAction>(includeInactive: true)!;
        server.iLoginState = 1;
        server.UserNo.set("42");
        var login = p.World.Scene.PanelFade.AddComponent<FakeLoginScreen>();
        SC_Global.LoginMainIns = () => login;
        SC_ScenarioMain.scenarioIndex = -1;
        p.Global.scenarioClear = scenarioClear;
        return (p, server, login);
    }

    [Fact]
    public void A_returning_player_goes_to_the_waiting_room()
    {
        var (p, _, login) = LoggingIn(3);
        using var shell = p;
        CS_OS_Support.loginType = CS_OS_Support.LOGIN_TYPE.GOOGLE;
        // The login's waiting overlay is shown once; the completed login releases it, 0.2 s after.
        var overlay = p.Global.progressBarServer!;
        p.Global.showProgressBar();
        p.World.Step();
        // One lock is held before completion, so the count of 0 afterwards proves that the login
        // released it.
        Assert.Equal(1, overlay.iLockCnt);
        p.Global.loginProcessStart();
        p.Global.loginProcessComplete();

        Assert.Equal("FirstMain", p.Global.nextScene);
        Assert.Equal((0, 0.2f), (overlay.iLockCnt, overlay.fAfterDealy));
        Assert.True(login.loginSuccess && p.Global.isLoggedin && p.Global.isLogined());
        Assert.Equal("42", p.Global.identfy);
        Assert.Equal((int)CS_OS_Support.LOGIN_TYPE.GOOGLE, p.World.Store.GetInt(SC_Global.LoginTypeKey, -1));
        Assert.False(p.Global.LoginAndGameStartChk);

        // Clearing the scene name makes a second change visible. The start flag is already down,
        // so a repeated completion must do nothing.
        p.Global.nextScene = string.Empty;
        p.Global.loginProcessComplete();
        Assert.Equal(string.Empty, p.Global.nextScene);
    }

    [Fact]
    public void A_new_player_ends_the_request_and_starts_the_first_scenario()
    {
        var (p, _, _) = LoggingIn(0);
        using var shell = p;
        // This static flag marks a server request as running, and completion has to clear it. The
        // finally block resets it in case an assertion fails first.
        CS_ServerAction.isServerConnect = true;
        try
        {
            p.Global.loginProcessStart();
            p.Global.loginProcessComplete();

            Assert.False(CS_ServerAction.isServerConnect);
            Assert.Equal(Scenario.GetIndex("S0"), SC_ScenarioMain.scenarioIndex);
            Assert.Equal("First_Scenario", p.Global.nextScene);
        }
        finally
        {
            CS_ServerAction.isServerConnect = false;
        }
    }

    [Fact]
    public void A_completion_while_the_server_is_not_logged_in_opens_no_screen()
    {
        var (p, server, _) = LoggingIn(3);
        using var shell = p;
        // Completion goes ahead with state 1 in the tests above. With 2 it opens nothing and
        // leaves the start flag set.
        server.iLoginState = 2;
        p.Global.loginProcessStart();
        p.Global.loginProcessComplete();

        Assert.Equal(string.Empty, p.Global.nextScene);
        Assert.True(p.Global.LoginAndGameStartChk);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(5, 0)]
    public void A_failure_ends_the_login_and_only_an_account_failure_shows_its_dialog(int flag, int dialogs)
    {
        var (p, _, login) = LoggingIn(3);
        using var shell = p;
        var shown = new List<(string, string)>();
        _ = new PlayerStateMessages { ErrorDialog = (t, m) => shown.Add((t, m)) };
        // Before loginProcessStart a failure is ignored, even with the flag that would otherwise
        // show the dialog.
        p.Global.loginProcessFail(flag);
        Assert.Empty(shown);

        p.Global.loginProcessStart();
        // Set by hand so that the check below can see the failure clear it.
        login.login = true;
        p.Global.loginProcessFail(flag);

        Assert.False(p.Global.isLogined());
        Assert.False(login.login);
        Assert.Equal(dialogs, shown.Count);
    }

    [Fact]
    public void Leaving_empties_the_boxes_the_avatar_parts_the_friend_lists_and_the_mailbox()
    {
        using var p = new PlayerStateShell(withMenu: false);
        var g = p.Global;
        // Storage sizes and one entry for each list are filled in first, because an empty result
        // would prove nothing if they had started empty.
        g.setUserMonsterStorage(3);
        g.setUserMonsterItemStorage(3);
        p.AddStone(101);
        p.AddMonster(11, 1, 1);
        g.AvataClassAdd(new AvataClass(1, 1, 1));
        g.FriendAdd(new UserInformation { userNo = 1 });
        g.FriendInviteAdd(new UserInformation { userNo = 2 });
        g.FriendInvitedAdd(new UserInformation { userNo = 3 });
        g.FriendPushAdd(new UserInformation { userNo = 4 });
        g.MessageAdd(new Message { id = 5 });
        // Logging in first makes the next call a real logout, which is what empties everything.
        g.setLogined(true);
        g.setLogined(false);

        Assert.Equal((0, 0, 0, 0, 0, 0, 0), (g.invenMonster.Count, g.monsterCount, g.invenMonsterSize, g.invenItem.Count, g.itemCount, g.invenItemSize, g.avataClass.Length));
        Assert.Equal((0, 0, 0, 0, 0), (g.friend.Count, g.friendInvite.Count, g.friendInvited.Count, g.friendPush.Count, g.message.Count));
        Assert.False(g.isLogined());
    }
}
