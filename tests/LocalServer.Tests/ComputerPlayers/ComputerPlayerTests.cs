/*
 * Checks the computer-run players that a new server seeds beside the registered people. The tests
 * work on a LoopbackKit, which joins a client to a local server, and send registrations and logins
 * through AccountRequests. They read the seeded state from the server's player store, restart the
 * server to see what was kept, and add their own behaviours to record which player gets a turn and
 * for which visitor. A successful registration or login answers with code 1.
 */
using System.Globalization;
using LocalServer.ComputerPlayers;

namespace LocalServer.Tests.ComputerPlayers;

/// <summary>The computer-run players: seeded once with a playable state, never logged into, given turns by people's logins and syncs.</summary>
public sealed class ComputerPlayerTests : IDisposable
{
    private const string GuestId = "U12121212121212121212";
    private readonly LoopbackKit kit = new();
    private readonly AccountRequests requests;

    public ComputerPlayerTests()
    {
        requests = new AccountRequests(kit);
    }

    public void Dispose() => kit.Dispose();

    [Fact]
    public void A_new_server_holds_twelve_outfitted_computer_players_apart_from_the_people()
    {
        var players = kit.Server.Players.ComputerPlayers;
        Assert.Equal(12, players.Count);
        Assert.Equal((3, 40), (players.Min(p => p.Game.Level), players.Max(p => p.Game.Level)));
        Assert.Equal(12, players.Select(p => p.Nickname.ToUpperInvariant()).Distinct().Count());
        Assert.Empty(kit.Server.Players.Accounts);
        foreach (var player in players)
        {
            var state = player.Game;
            // Collects the monster numbers in team 1, so the next check can tie each slot to a
            // monster the player owns.
            var team = Enumerable.Range(1, PlayerState.TeamSlots).Select(slot => state.TeamMonster(1, slot)).ToList();
            // A team monster stands at its owner's level, capped at MonsterMaxLevel, and its
            // experience is exactly where that level starts for its grade.
            Assert.All(team, no => Assert.Contains(state.Monsters, m => m.MonsterNo == no && m.Level == Math.Min(state.Level, StageRewardGrant.MonsterMaxLevel)
                && m.Exp == MonsterExp.LevelStart(m.Level, m.Grade)));
            // Compares sorted part numbers, so a missing part fails, and so does one worn twice.
            // For example, 1, 2, 2, 3, 4, 5 does not match.
            Assert.Equal([1, 2, 3, 4, 5], state.Avatars.Where(a => a.Equip == 1 && a.AvatarType == state.AvatarType).Select(a => a.Part).Order());
            // Stone and monster point at each other: the stone names its wearer in Equipped, and
            // that monster names the stone in Item1.
            Assert.All(state.Stones, s => Assert.Contains(state.Monsters, m => m.MonsterNo == s.Equipped && m.Item1 == s.StoneNo));
            Assert.Empty(state.Shop.Mails);
        }

        // The veterans carry stones and more relics than the beginners.
        Assert.Empty(players[0].Game.Stones);
        Assert.NotEmpty(players[^1].Game.Stones);
        Assert.True(players[^1].Game.Shop.RelicLevels.Sum() > players[0].Game.Shop.RelicLevels.Sum());
    }

    [Fact]
    public void A_restart_keeps_the_seeded_players_as_their_play_left_them()
    {
        var first = kit.Server.Players.ComputerPlayers;
        var numbers = first.Select(p => p.UserNo).ToList();
        // Level 7 stands for progress made in play. Seeding again at the restart would overwrite
        // it or hand out other user numbers.
        first[0].Game.Level = 7;
        kit.Server.Players.Save();
        kit.Server.Players.EndRequest();

        kit.Restart();

        var again = kit.Server.Players.ComputerPlayers;
        Assert.Equal(numbers, again.Select(p => p.UserNo));
        Assert.Equal(7, again[0].Game.Level);
    }

    [Theory]
    [InlineData("computer-player-01", "")]
    [InlineData("computer-player-01", "anything")]
    public void Nobody_logs_in_as_a_computer_player(string loginId, string password)
    {
        Assert.Equal(0, requests.Login(loginId, password).Code);
    }

    [Fact]
    public void A_person_who_registers_with_the_computer_login_type_stays_a_person()
    {
        // The login type comes from the client here, so it must not decide who counts as a
        // computer player.
        Assert.Equal(1, requests.Submit(GuestId, AccountRequests.GuestPassword, "Mimic", loginType: PlayerStore.ComputerLoginType).Code);

        Assert.Single(kit.Server.Players.Accounts);
        Assert.Equal(12, kit.Server.Players.ComputerPlayers.Count);
        Assert.False(PlayerStore.IsComputerPlayer(kit.Server.Players.FindByLogin(GuestId)!));
    }

    [Fact]
    public void Each_login_and_sync_gives_every_computer_player_a_turn_even_when_one_behaviour_fails()
    {
        var turns = new List<(int Player, int Visitor)>();
        // The failing behaviour is added ahead of the recording one. The recorder gets its turns
        // only if the exception is contained for that behaviour.
        kit.Server.ComputerPlayers.Behaviours.Add(new Failing());
        kit.Server.ComputerPlayers.Behaviours.Add(new Recording(turns));
        Assert.Equal(1, requests.Submit(GuestId, AccountRequests.GuestPassword, "Visitor").Code);
        // Registering alone gives no turns; they start with the login below.
        Assert.Empty(turns);

        requests.LoginAs(GuestId, AccountRequests.GuestPassword);
        var userNo = kit.Client.UserNo.get();
        var person = int.Parse(userNo, CultureInfo.InvariantCulture);
        var crew = kit.Server.Players.ComputerPlayers.Select(p => p.UserNo).ToList();
        // Compares the order too: one turn per computer player, in store order, with the person
        // who logged in as visitor.
        Assert.Equal(crew.Select(p => (p, person)), turns);

        var result = kit.PostForm(kit.Client.getURL_GameMainCheckAll(), [new("userNo", userNo), new("qc", "0")]);
        Assert.Equal(1, kit.Client.refineData(result, true, false));
        // The login gave 12 turns and this sync gives another 12, so 24 in total.
        Assert.Equal(24, turns.Count);
    }

    private sealed class Recording(List<(int Player, int Visitor)> turns) : IComputerPlayerBehaviour
    {
        public void Act(ComputerPlayerTurn turn) => turns.Add((turn.Player.UserNo, turn.Visitor.UserNo));
    }

    private sealed class Failing : IComputerPlayerBehaviour
    {
        public void Act(ComputerPlayerTurn turn) => throw new InvalidOperationException("behaviour fault");
    }
}
