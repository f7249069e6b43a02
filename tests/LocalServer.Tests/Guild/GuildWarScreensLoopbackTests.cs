/*
 * Checks the guild ranking, war and reward screens against the server's guild war. Screens founds
 * a guild, lowers the member requirement on both sides, logs in again and builds the ranking and
 * war screens hidden; each test then prepares its state and calls Show. One test goes from the war
 * list to the PvP field, one reads the ranking and edits the battle team, and one claims a daily
 * win. Static links and settings are restored on disposal.
 */
using Engine.Scene;
using Game.Adventure;
using Game.League.Guild;
using Game.Net;
using Game.Shell;
using Game.Ui;
using LocalServer.Guild;

namespace LocalServer.Tests.Guild;

/// <summary>The guild ranking, guild war and reward screens under a bare main menu, against the loopback server's guild war.</summary>
[Collection(ClientLoginCollection.Name)]
public sealed class GuildWarScreensLoopbackTests : IDisposable
{
    private readonly GuildLoopbackWorld w = new();
    /// <summary>
    /// Read once, so the server's time stands still and a test that runs across midnight stays
    /// within one war day.
    /// </summary>
    private readonly long now = DateTimeOffset.UtcNow.ToUnixTimeSeconds();
    /// <summary>
    /// Kept from before Screens lowers this static setting to one, for Dispose to put back.
    /// </summary>
    private readonly int needMembers = Game.Data.Config.guild_champs_need_member_cnt;

    public GuildWarScreensLoopbackTests()
    {
        w.W.Kit.Server.Clock = () => now;
    }

    public void Dispose()
    {
        // Drops the recording wrapper that the challenge test places around a static link; left
        // there, it would hold on to this world.
        Game.Net.Api.LeagueLinks.Reset();
        SC_MenuMain.menuMain = null;
        Game.Data.Config.guild_champs_need_member_cnt = needMembers;
        w.Dispose();
    }

    // The player's own guild, in the guild war (one member is enough here), with both screens built.
    private (CS_Guild_Menu_League Ranking, QB_Guild_Champs War, GuildRecord Guild) Screens()
    {
        // The order counts: the guild must exist before its number can be set at login, and its
        // information must be loaded before the screens are shown.
        w.W.Run(w.Client.guild_foundation("Larkspur"));
        var guild = w.Hall.FindByName("Larkspur")!;
        // The server takes the requirement from its client settings and the client from its static
        // configuration, so both are lowered to one.
        w.NeedMembers(1);
        Game.Data.Config.guild_champs_need_member_cnt = 1;
        w.As(w.A);
        w.W.Run(w.Client.guild_info_get_my(CS_ServerAction.GuildInfoAll));
        w.G.serverConnector = w.Client.GameObject.AddComponent<DKServerConnect>();
        var room = new SceneObject("Room", w.W.Kit.World);
        var main = WidgetKit.Child(room.Transform, ModeTemplates.MainMenuObjectName).AddComponent<SC_MenuMain>();
        w.G.MainMenu = main;
        Pref_Guild_League.Build(room, main);
        Pref_Guild_Champs.Build(room, main);
        return ((CS_Guild_Menu_League)main.Guild_League!, (QB_Guild_Champs)main.Guild_Champs!, guild);
    }

    // Shows the screen and waits for the requests it sends.
    private void Show(Component screen) => w.W.Start(() => screen.GameObject.SetActive(true));

    // A list left empty while it waited is not left scrolled away from its first rows.
    private void AtTop(Engine.Scene.Transform grid)
    {
        // Sixty steps of 0.02 make 1.2 seconds, time enough for a list to spring back to its
        // resting place.
        for (var i = 0; i < 60; i++)
        {
            w.W.Kit.World.Step(0.02);
        }

        // The grid's parent is what scrolls, so its height within one unit of zero means the first
        // rows are in view.
        Assert.InRange(grid.Parent!.LocalPosition.Y, -1f, 1f);
    }

    [Fact]
    public void The_war_screen_lists_the_computer_opponent_and_a_challenge_loads_the_pvp_field()
    {
        var (_, war, guild) = Screens();
        // The tab is chosen before the screen is shown, because the screen reads it while opening.
        // Tab 1 holds the war lists and tab 2 the rewards.
        w.G.Champs_Menu_Tap_Index = 1;

        Show(war);

        // Read after Show: the war record names the opponent once the screen's requests have been
        // answered.
        var opponent = w.Hall.Find(guild.War.OpponentNo)!;
        AtTop(war.TrsEnemy_Guild_Grid!);
        AtTop(war.Trs_My_Guild_Grid!);
        Assert.True(opponent.Computer);
        var enemies = war.TrsEnemy_Guild_Grid!.Children.Select(c => c.GameObject.GetComponent<CS_Guild_Member>()!).ToList();
        Assert.Equal(opponent.Members.Count, enemies.Count);
        // The own side has a single row, since A is the guild's one member.
        Assert.Equal([w.A], war.Trs_My_Guild_Grid!.Children.Select(c => c.GameObject.GetComponent<CS_Guild_Member>()!.userNo));
        Assert.Equal((opponent.Name, "Larkspur"), (war.Label_Enemy_Guild_Name!.Text, war.Label_My_Guild_Name!.Text));

        // Pressing challenge on a row stores that member as the match target, which is read back
        // below and sent to the server.
        enemies.First(e => e.userNo != opponent.MasterNo).pressGuildLeagueChallenge();
        // The scene change is asked for as the opponent's team is set; the loader takes it from there.
        var setTeam = Game.Net.Api.LeagueLinks.SetLeagueMatchUserTeam!;
        var loads = new List<(long Opponent, string Scene)>();
        // Wraps the link and does not replace it: the real handler runs first, so the scene name
        // recorded afterwards is the one it asked for.
        Game.Net.Api.LeagueLinks.SetLeagueMatchUserTeam = team =>
        {
            setTeam(team);
            loads.Add((team.Record.no, w.G.nextScene));
        };
        var target = w.G.getLeagueMatchUserNo();
        w.W.Start(() => w.Client.guild_champs_challenge_doing(target));

        // Exactly one load is expected, for the chosen opponent; a repeated or misdirected team
        // would lengthen or change the list.
        Assert.Equal([((long)target, "Field PvP")], loads);
        Assert.Equal(SC_Global.PVP_STATE.GUILD_CHAMPS_PVP, w.G.pvp_State);
    }

    [Fact]
    public void The_ranking_screen_shows_its_first_page_and_another_guilds_members()
    {
        var (ranking, _, guild) = Screens();

        Show(ranking);

        var rows = ranking.Grid_Guild_List_League!.GetChildList().Select(c => c.GameObject.GetComponent<CS_Guild_List_League>()!).ToList();
        Assert.Equal(w.Hall.World.Guilds.Count, rows.Count);
        // Rows are named by rank padded to eight digits, so the first is 00000001. Comparing the
        // sequence proves both the order and that no rank is missing or doubled.
        Assert.Equal(Enumerable.Range(1, rows.Count).Select(r => r.ToString("D8", System.Globalization.CultureInfo.InvariantCulture)),
            rows.Select(r => r.GameObject.Name));
        Assert.Contains(rows, r => r.guildNo == guild.No && r.Label_Guild_Name!.Text == "Larkspur");

        // The team slots: an emptied slot shows empty when the screen is shown again, and the
        // answer that puts the monster back redraws it.
        var fourth = w.G.battleMonster[w.G.battleTeam, 3];
        Assert.Equal(fourth, ranking.scMonsterIcon[3]!.ins!.pid);

        // A slot press opens the team picker for that place; there are four places.
        var main = (SC_MenuMain)w.G.MainMenu!;
        // Places run from 0 to 3, so 4 lies outside them and must change nothing; the press on 2
        // then opens the monster menu in team change mode.
        ranking.ChangeButton(4);
        Assert.Equal(0, main.changeSequence);
        ranking.ChangeButton(2);
        Assert.Equal((w.G.battleTeam, 2, SC_MenuMain.UI_TYPE.TEAM_CHANGE, SC_MenuMain.MENU_TYPE.MONSTER), (main.changeTeam, main.changeSequence, main.changeMenu_UI, main.Menu_Type));
        // This request counts teams and places from 1, hence the added one and the 4 for index 3.
        // Monster 0 empties the slot, which the icon then shows as -1.
        w.W.Run(w.Client.monster_set_team(w.G.battleTeam + 1, 4, 0));
        ranking.GameObject.SetActive(false);
        Show(ranking);
        Assert.Equal(-1L, ranking.scMonsterIcon[3]!.ins!.pid);
        w.W.Run(w.Client.monster_set_team(w.G.battleTeam + 1, 4, fourth));
        // The screen is already visible this time, so the icon must follow the answer without
        // being hidden and shown again.
        Assert.Equal(fourth, ranking.scMonsterIcon[3]!.ins!.pid);

        var other = rows.First(r => r.guildNo != guild.No);
        w.W.Start(other.Other_Guild_Infomation);
        // The member grid is filled by a request for that guild, so its rows must equal the
        // members the server holds.
        Assert.Equal(w.Hall.Find(other.guildNo)!.Members.Count, ranking.Grid_Other_Guild_Member!.Transform.Children.Count);
        AtTop(ranking.Grid_Other_Guild_Member!.Transform);
    }

    [Fact]
    public void A_daily_win_is_claimed_through_the_chest_once()
    {
        var (_, war, guild) = Screens();
        // The line below records a win dated yesterday with one challenge made that day, while the
        // war stands at today. That makes the daily reward claimable without playing a war.
        var day = ServerDays.Day(now);
        (guild.War.ResultDaily, guild.War.ResultDay, guild.War.ChallengesYesterday, w.Hall.World.WarDay) = (1, day - 1, 1, day);
        w.W.Run(w.Client.guild_info_get_my(CS_ServerAction.GuildInfoAll));
        w.G.Champs_Menu_Tap_Index = 2;
        Show(war);
        var reward = war.Obj_Champs_Reward!.GetComponent<QB_ChampsReward>()!;
        Assert.True(reward.Lighting[0]!.ActiveSelf);
        // Taken just before the claim, so the 10,000 gold can be measured on the client and
        // compared with the server's player state.
        var gold = w.G.getUserGold();

        w.W.Start(reward.DayReward);

        Assert.Equal(gold + 10000, w.G.getUserGold());
        Assert.Equal(w.G.getUserGold(), w.State(w.A).Gold);
        var chest = reward.ChestAni[0]!;
        Assert.True(chest.IsPlaying(QB_ChampsReward.ClipOpen) || chest.IsPlaying(QB_ChampsReward.ClipClose) || chest.IsPlaying(QB_ChampsReward.ClipStay));
        // A second press before any other guild answer is refused by the chest, not by the server.
        Assert.Equal(1, w.G.guildInfo.champs_reward_daily);
        // Each request raises the waiting overlay once, so an unchanged count later proves that
        // the second press sent nothing.
        var requests = w.W.Kit.Ui.Calls.Count(c => c == "overlay+");
        reward.DayReward();
        // A request that should not happen cannot be waited for, so the world runs for 1.5 real
        // seconds to give a wrong one time to show itself.
        for (var until = DateTime.UtcNow.AddSeconds(1.5); DateTime.UtcNow < until;)
        {
            w.W.Kit.StepWhileWaiting();
        }

        Assert.Equal((requests, 0), (w.W.Kit.Ui.Calls.Count(c => c == "overlay+"), w.Dialogs));
        Assert.Equal(gold + 10000, w.G.getUserGold());
        w.W.Run(w.Client.guild_info_get_my(CS_ServerAction.GuildInfoAll));
        // Fresh information from the server still reports the win; a reward already taken does not
        // erase the result.
        Assert.Equal(1, w.G.guildInfo.champs_reward_daily);
        Assert.Equal(0, w.Dialogs);
    }
}
