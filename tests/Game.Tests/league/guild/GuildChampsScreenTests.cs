/*
 * Drives the guild war screen QB_Guild_Champs through its war gate, countdowns, refresh, headers
 * and challenge button. A test puts guild state on k.G and limits on Config, adds the screen
 * through the kit, steps the shell and then reads what was recorded: requests, menu presses, the
 * toast and label texts. State that the opening of the screen depends on has to be set before
 * k.Add. The last test builds the whole war screen from its prefab instead, because it needs real
 * rows and a button that can be touched.
 */
using Game.Data;
using Game.League.Guild;
using Game.Shell;
using Game.Tests.Net;
using Game.Text;
using Game.Ui;

namespace Game.Tests.League.Guild;

/// <summary>
/// xUnit runs the classes of one collection one after another, which matters here because the tests
/// write static settings on Config.
/// </summary>
[Collection(NetCollection.Name)]
public sealed class GuildChampsScreenTests : IDisposable
{
    private readonly GuildWarScreenKit k = new();

    public void Dispose() => k.Dispose();

    /// <summary>
    /// The columns are the open flag, the member count, whether the opponent is requested and
    /// whether the player is sent back. With 15 members needed, 14 gives a toast ending in "15" and
    /// menu press 23, while 15 sends the request. The closed row has only 3 members and still gets
    /// no toast, so the member check applies to an open war alone.
    /// </summary>
    [Theory]
    [InlineData(1, 14, false, true)] // one below the requirement: a toast and back to the ranking
    [InlineData(1, 15, true, false)]
    [InlineData(0, 3, false, false)] // the war is closed: the screen opens without asking
    public void The_opponent_is_asked_for_only_by_an_open_war_with_the_members_it_needs(int open, int members, bool asks, bool sentBack)
    {
        Config.guild_champs_need_member_cnt = 15;
        k.G.guildInfo.guild_champs_open = open;
        k.G.guildInfo.member_cnt = members;

        var screen = k.Add<QB_Guild_Champs>();

        Assert.Equal(asks ? ["opponent"] : [], k.Requests.Sent);
        Assert.Equal(sentBack ? [23] : [], k.Menu.MenuPresses);
        Assert.Equal(sentBack ? TD.Ins.GUILD_CHAMPS_DIDNOT_MATCHING + "15" : null, k.Toast);
        Assert.True(screen.bTimer);
    }

    [Fact]
    public void A_passed_day_keeps_its_label_for_a_second_then_counts_the_next_day()
    {
        var td = TD.Ins;
        var now = k.G.getTimeNowSec();
        // The day ended one second ago, so the first step moves the end on by DaySeconds but
        // leaves the label as it was. The countdown text follows only after another second of
        // frames.
        k.G.guildInfo.guild_champs_rest_time_end_daily = now - 1;
        k.G.guildInfo.guild_champs_rest_time_end_season = now + 3600;
        var screen = k.Add<QB_Guild_Champs>((s, t) =>
        {
            s.Label_Today_Chapms_Day_Time_Remaining = GuildWarScreenKit.Label(t, "Day");
            s.Label_Today_Chapms_Day_Time_Remaining.Text = "yesterday's text";
            s.Label_Today_Chapms_Season_Time_Remaining = GuildWarScreenKit.Label(t, "Season");
        });
        var day = screen.Label_Today_Chapms_Day_Time_Remaining!;
        k.Shell.Step();
        Assert.Equal("yesterday's text", day.Text);
        Assert.Equal(now - 1 + QB_Guild_Champs.DaySeconds, k.G.guildInfo.guild_champs_rest_time_end_daily);

        // A little over one second gets past the held label. The new day end is then just under a
        // full day away, hence 23:59, and the season's 3600 seconds have dropped below the hour,
        // hence 59 minutes. The seconds are left out of the comparison because they depend on the
        // clock.
        k.Shell.Run(1.05);
        Assert.StartsWith(td.GUILD_CHAMPS_DAY_REMAINING_TIME + " : 23:59:", day.Text, StringComparison.Ordinal);
        Assert.StartsWith(td.GUILD_CHAMPS_SEASON_REMAINING_TIME + " : 59:", screen.Label_Today_Chapms_Season_Time_Remaining!.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_member_change_asks_again_and_leaving_stops_the_countdown_and_drops_the_rows()
    {
        var screen = k.Add<QB_Guild_Champs>((s, t) =>
        {
            s.Trs_My_Guild_Grid = GuildWarScreenKit.Grid(t, "Mine").Transform;
            // The row gives the grid something to lose; without it the empty check at the end
            // would pass even if nothing were cleared.
            WidgetKit.Child(s.Trs_My_Guild_Grid, "row");
        });
        // With no delay the member change is picked up on the very next step. The list holds
        // exactly one request afterwards, so opening the screen had sent none.
        Config.guild_gac_refresh_delay = 0f;
        k.G.GAC_Refresh_Member = true;
        k.Shell.Step();
        Assert.Equal(["opponent"], k.Requests.Sent);

        screen.GameObject.SetActive(false);
        k.Shell.Step();

        Assert.False(screen.bTimer);
        Assert.Empty(screen.Trs_My_Guild_Grid!.Children);
    }

    [Fact]
    public void The_headers_show_both_guilds_and_the_reward_tab_shows_the_reward_panel()
    {
        // The name starts with markup on purpose: its opening bracket must come out as "[[]", so
        // the label prints "[b]" instead of obeying it.
        k.G.guildInfo.guild_name = "[b]Larks";
        (k.G.guildInfo.guild_rank, k.G.guildInfo.champs_match_point) = (3, 40);
        (k.G.enumyGuild_Info.guild_name, k.G.enumyGuild_Info.guild_rank, k.G.enumyGuild_Info.champs_match_point) = ("Foes", 4, 70);
        var screen = k.Add<QB_Guild_Champs>((s, t) =>
        {
            s.Label_My_Guild_Name = GuildWarScreenKit.Label(t, "MyName");
            s.Label_My_Guild_Ranking = GuildWarScreenKit.Label(t, "MyRank");
            s.Label_Enemy_Guild_Name = GuildWarScreenKit.Label(t, "EnemyName");
            s.Label_Enemy_Guild_Point = GuildWarScreenKit.Label(t, "EnemyPoint");
            s.Obj_Champs_Reward = WidgetKit.Child(t, "Reward");
            // Starts hidden, so that finding it active later proves that tab 2 opened it.
            s.Obj_Champs_Reward.SetActive(false);
        });

        screen.Reset_Champs_Info();
        k.G.Champs_Menu_Tap_Index = 2;
        k.Shell.Step();

        Assert.Equal(("[[]b]Larks", "3", "Foes", "70"),
            (screen.Label_My_Guild_Name!.Text, screen.Label_My_Guild_Ranking!.Text, screen.Label_Enemy_Guild_Name!.Text, screen.Label_Enemy_Guild_Point!.Text));
        Assert.True(screen.Obj_Champs_Reward!.ActiveSelf);
    }

    [Fact]
    public void On_the_built_war_screen_a_touch_at_an_opponent_rows_challenge_button_picks_that_opponent()
    {
        const int opponent = 40;
        Config.guild_champs_available_challenge_cnt = 3;
        var g = k.G;
        (g.My_Champs_Chllege, g.Champs_Match_Time, g.Champs_Match_User, g.guild_champs_ticket_cnt, g.battleTeam) = (0, 0, new int[2], 1, 0);
        // Fills row 0 of battleMonster, the row battleTeam was just set to, with the distinct
        // values 100, 101 and so on.
        for (var slot = 0; slot < Config.BATTLE_TEAM_MONSTER_COUNT; slot++)
        {
            g.battleMonster[0, slot] = 100 + slot;
        }

        g.Champs_Menu_Tap_Index = 1;
        var room = new Engine.Scene.SceneObject("Room", k.World);
        var main = WidgetKit.Child(room.Transform, ModeTemplates.MainMenuObjectName).AddComponent<SC_MenuMain>();
        var slide = Pref_Guild_Champs.Build(room, main);
        var screen = (QB_Guild_Champs)main.Guild_Champs!;
        // The screen is shown before the opponent is added, and a second of frames runs before the
        // touch so that the row and its button are in place.
        slide.GameObject.SetActive(true);
        screen.Reset_EnemyGuild(opponent, 3, "Zed", 20, 1, 0, string.Empty, 1, 1, 1, 1, 2, 0, 0, 0, 0, 0, 0, 0);
        k.Shell.Run(1.0);

        var row = screen.TrsEnemy_Guild_Grid!.GetChild(0).GameObject.GetComponent<CS_Guild_Member>()!;
        // The touch goes to the object that carries the collider, which may sit below the button's
        // own object.
        var button = row.Button_Champs_Start!.GetComponentInChildren<Engine.Ui.Input.BoxCollider>()!.GameObject;
        Game.Tests.Shell.TouchKit.PressAt(k.Shell, button);

        Assert.Equal(opponent, g.getLeagueMatchUserNo());
    }
}
