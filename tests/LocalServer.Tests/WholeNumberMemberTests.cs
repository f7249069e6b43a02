/*
 * Checks that the server refuses whole numbers outside the 32-bit range instead of cutting them
 * down to a valid value. The constructor registers a guest, logs in and fills the balances. The
 * theory over Members then sends each action through Run with one member moved by 2^32 and
 * compares State before and after. A second theory tests the parser, MonsterRules.TryInt,
 * directly.
 */
using System.Globalization;
using System.Text.Json;
using Game.Net;

namespace LocalServer.Tests;

/// <summary>
/// Whole-number members are read in their own range: a value that would wrap to a valid one when
/// narrowed to 32 bits is refused and changes nothing, while the value itself is accepted.
/// </summary>
public sealed class WholeNumberMemberTests : IDisposable
{
    private const string GuestId = "U60000000000000000006";
    /// <summary>
    /// Adding or subtracting 2^32 leaves the low 32 bits alone: 10000 + 4294967296 = 4294977296,
    /// which a plain cast to int turns back into 10000.
    /// </summary>
    private const long Wrap = 1L << 32;
    private readonly LoopbackKit kit = new();

    public WholeNumberMemberTests()
    {
        var requests = new AccountRequests(kit);
        Assert.Equal(1, requests.Submit(GuestId, AccountRequests.GuestPassword, "Rookie").Code);
        requests.LoginAs(GuestId, AccountRequests.GuestPassword);
        // Large balances keep a purchase from being refused for lack of funds, which would hide
        // whether the range check worked.
        var p = Player.Game;
        (p.Gem, p.Gold, p.HonorPoint, p.Stage.RelicCoin) = (100_000, 100_000, 100_000, 100_000);
        kit.Server.Players.Save();
        kit.Server.Players.EndRequest();
    }

    /// <summary>
    /// Looked up again on each access, so a check reads the account the server holds now.
    /// </summary>
    private PlayerAccount Player => kit.Server.Players.FindByLogin(GuestId)!;

    public void Dispose() => kit.Dispose();

    /// <summary>The action, its members with values it accepts, and the member whose value is wrapped.</summary>
    public static TheoryData<string, string, string> Members => new()
    {
        { "shop_gem_buy_gold", "type=10000", "type" },
        { "shop_gem_buy_action_point", "type=30", "type" },
        { "shop_gem_buy_league_point", "type=40", "type" },
        { "shop_gem_buy_buff", "t=3 d=1", "t" },
        { "shop_gem_buy_buff", "t=3 d=1", "d" },
        { "shop_honor_buy_gold", "t=30000", "t" },
        { "relic_buy", "relicType=1 relicGrade=0", "relicType" },
        { "monster_set_team", "teamNo=2 teamPos=1 monNo=0", "teamNo" },
        { "monster_set_team", "teamNo=2 teamPos=1 monNo=0", "teamPos" },
    };

    [Theory]
    [MemberData(nameof(Members))]
    public void A_value_that_wraps_when_narrowed_is_refused_and_the_value_itself_accepted(string action, string members, string wrapped)
    {
        // "t=3 d=1" becomes t: 3 and d: 1, kept as long so that the wrapped values fit.
        var values = members.Split(' ').Select(m => m.Split('=')).ToDictionary(m => m[0], m => long.Parse(m[1], CultureInfo.InvariantCulture));
        var before = State();
        foreach (var wide in new[] { values[wrapped] + Wrap, values[wrapped] - Wrap })
        {
            Assert.NotNull(Run(action, values, (wrapped, wide)));
            Assert.Equal(before, State());
        }

        // The plain value goes last, since a granted action may change the state the refusals are
        // compared with.
        Assert.Null(Run(action, values, (wrapped, values[wrapped])));
    }

    /// <summary>
    /// The cases cover both ends of the range, one past the top, two values that wrap to 10000, and
    /// an exponent and a leading space, which are refused as well.
    /// </summary>
    [Theory]
    [InlineData("7", 7)]
    [InlineData("-7", -7)]
    [InlineData("2147483647", int.MaxValue)]
    [InlineData("-2147483648", int.MinValue)]
    [InlineData("2147483648", null)]
    [InlineData("4294977296", null)]
    [InlineData("-4294957296", null)]
    [InlineData("1e3", null)]
    [InlineData(" 7", null)]
    public void Thirty_two_bit_members_parse_in_their_range(string text, int? expected)
    {
        var request = new ActionRequest(new RequestEnvelope().Add("n", text), 0);
        Assert.Equal(expected, MonsterRules.TryInt(request, "n", out var value) ? value : null);
    }

    private string State()
    {
        // The whole game record is compared as JSON text, so a change to any serialized member
        // shows.
        var state = JsonSerializer.Serialize(Player.Game);
        kit.Server.Players.EndRequest();
        return state;
    }

    /// <summary>The refusal code, or null when the action was granted.</summary>
    private string? Run(string action, Dictionary<string, long> values, (string Key, long Value) changed)
    {
        string? refused = null;
        var accepted = false;
        kit.Run(new EndpointCall(action)
        {
            Members = e =>
            {
                foreach (var (key, value) in values)
                {
                    e.Add(key, (key == changed.Key ? changed.Value : value).ToString(CultureInfo.InvariantCulture));
                }
            },
            Read = _ => () => accepted = true,
            Refused = a => refused = AccountRequests.Message(a),
        });
        // Without this check, a call that got no answer would return null and pass for a granted
        // action.
        Assert.True(accepted || refused is not null, action + " got no answer");
        return refused;
    }
}
