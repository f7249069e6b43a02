using System.Globalization;
using System.Text.Json.Nodes;

namespace LocalServer;

/// <summary>
/// The server's event packages: each offered slot runs in week-long windows, and every window
/// offers the slot's package under a new, higher order number, so a player may buy it once per window.
/// </summary>
public static class EventPackages
{
    public const int Slots = 4;
    public const long WindowSeconds = 7L * 86400;

    public sealed record Package(string Name, int Gems, string Rewards, JsonObject Amounts);

    /// <summary>Slots 1-3; slot 4 offers nothing.</summary>
    public static readonly Package?[] Table =
    {
        new("Starter Pack", 50, "GOL:20000/UPS:10", new JsonObject { ["g"] = 20000, ["up"] = 10 }),
        new("Sage Bundle", 80, "SGS:30/HOR:500", new JsonObject { ["sg"] = 30, ["hp"] = 500 }),
        new("Ticket Bundle", 120, "TMP:3/TIP:3", new JsonObject { ["tmp"] = 3, ["tip"] = 3 }),
        null,
    };

    private static string N(long n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>The window <paramref name="now"/> falls in, counted from 1970.</summary>
    public static long Window(long now) => Math.Max(0, now) / WindowSeconds;

    /// <summary>The order number slot <paramref name="slot"/> (1-4) offers now; 0 for an empty slot.</summary>
    public static int Order(int slot, long now) => Table[slot - 1] is null ? 0 : (int)((Window(now) * Slots) + slot);

    /// <summary>Writes the four slots' members ("packageCodeName1" …) into a login record or sync section.</summary>
    public static void Fill(IDictionary<string, JsonNode?> into, long now)
    {
        var end = ((Window(now) + 1) * WindowSeconds) - 1;
        for (var slot = 1; slot <= Slots; slot++)
        {
            var package = Table[slot - 1];
            into["packageCodeName" + N(slot)] = package?.Name ?? string.Empty;
            into["packageOrder" + N(slot)] = Order(slot, now);
            into["packageNeedGem" + N(slot)] = package?.Gems ?? 0;
            into["packageReward" + N(slot)] = package?.Rewards ?? string.Empty;
            into["packageEnd" + N(slot)] = package is null ? 0 : end;
        }
    }
}
