namespace LocalServer.ComputerPlayers;

/// <summary>One computer-run player as it is seeded: who it is and how far along.</summary>
/// <param name="Key">The stable part of its login id; a seeded player is found again by it.</param>
/// <param name="AvatarType">The tamer character, 1 to 3.</param>
/// <param name="Look">The item worn in each of the five dress slots, 1 to 3.</param>
public sealed record ComputerPlayerProfile(string Key, string Nickname, int Level, int AvatarType, int[] Look);

/// <summary>
/// The twelve computer-run players every local server holds, from beginners to veterans, so that
/// a lone player finds friends, league opponents and raid rivals. Their order is their seeding
/// order; keys never change once shipped, since stored servers find their players by them.
/// </summary>
public static class ComputerPlayerRoster
{
    public const string LoginIdPrefix = "computer-player-";

    public static readonly IReadOnlyList<ComputerPlayerProfile> Profiles =
    [
        new("01", "Pebble", 3, 1, [1, 1, 1, 1, 1]),
        new("02", "Mossy", 5, 2, [2, 1, 1, 1, 2]),
        new("03", "Tidecall", 8, 3, [1, 2, 1, 2, 1]),
        new("04", "Brambles", 11, 1, [2, 2, 2, 1, 1]),
        new("05", "Cinderfox", 14, 2, [3, 1, 2, 2, 1]),
        new("06", "Lumen", 17, 3, [2, 3, 1, 1, 3]),
        new("07", "Driftwood", 20, 1, [3, 2, 3, 2, 2]),
        new("08", "Quartz", 24, 2, [1, 3, 3, 3, 1]),
        new("09", "Nightjar", 28, 3, [3, 3, 2, 3, 2]),
        new("10", "Sablewing", 32, 1, [4, 3, 3, 3, 3]),
        new("11", "Stormhelm", 36, 2, [4, 4, 3, 2, 3]),
        new("12", "Oldmaple", 40, 3, [4, 3, 3, 3, 3]),
    ];

    public static string LoginId(ComputerPlayerProfile profile) => LoginIdPrefix + profile.Key;
}
