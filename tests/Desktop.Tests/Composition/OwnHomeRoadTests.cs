using Tests.Shared;

namespace Desktop.Tests.Composition;

/// <summary>
/// The suite on a machine where a player has played: a headless road with its loopback
/// registration, login and second start's login, in a process whose home holds that player's
/// settings, leaves them as they were.
/// </summary>
public sealed class OwnHomeRoadTests
{
    [Fact]
    public void A_headless_road_and_its_loopback_logins_leave_the_players_folders_of_the_home_unchanged() =>
        OwnHome.RunLeavesThePlayersFoldersAlone(typeof(OwnHomeRoadTests), nameof(Road));

    /// <summary>The child's part: the new player's road and a second start of its folder, as the composition check plays them.</summary>
    internal static void Road()
    {
        using var road = new IsolatedRoad();
        road.Play(["new-player", "recheck-new-player=recheck"]);
    }
}
