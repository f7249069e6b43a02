using Engine.Diagnostics;

namespace LocalServer.ComputerPlayers;

/// <summary>One computer-run player's turn: the server, the player acting, who it acts towards and when.</summary>
/// <param name="Visitor">The person whose login or sync gave the turn (the one most behaviours answer).</param>
public sealed record ComputerPlayerTurn(LocalGameServer Server, PlayerAccount Player, PlayerAccount Visitor, long Now);

/// <summary>Something a computer-run player does on its turn (accept invitations, send gifts …).</summary>
public interface IComputerPlayerBehaviour
{
    void Act(ComputerPlayerTurn turn);
}

/// <summary>
/// The computer-run players' behaviours. A person's login and each main-screen sync give every
/// computer-run player a turn, behind the request gate, before the answer is built, so that what
/// they did (an invitation accepted, a gift sent) shows in that very answer. Behaviours are
/// added at registration, each subsystem its own; they run in the order added.
/// </summary>
public sealed class ComputerPlayerCrew(LocalGameServer server)
{
    public List<IComputerPlayerBehaviour> Behaviours { get; } = new();

    /// <summary>Runs every behaviour for every computer-run player towards <paramref name="visitor"/>, then saves.</summary>
    public void TakeTurns(PlayerAccount visitor, long now)
    {
        ArgumentNullException.ThrowIfNull(visitor);
        if (Behaviours.Count == 0 || PlayerStore.IsComputerPlayer(visitor))
        {
            return;
        }

        foreach (var player in server.Players.ComputerPlayers)
        {
            var turn = new ComputerPlayerTurn(server, player, visitor, now);
            foreach (var behaviour in Behaviours)
            {
                try
                {
                    behaviour.Act(turn);
                }
#pragma warning disable CA1031 // A failing behaviour costs its own turn, not the person's login or sync.
                catch (Exception e)
#pragma warning restore CA1031
                {
                    Log.Error($"[ComputerPlayerCrew] -> TakeTurns : {behaviour.GetType().Name} failed for player {player.UserNo} ({e.GetType().Name}: {e.Message})");
                }
            }
        }

        server.Players.Save();
    }
}
