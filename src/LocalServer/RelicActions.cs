using System.Globalization;
using Game.Data;

namespace LocalServer;

/// <summary>
/// "relic_buy": raises a relic kind one level for relic coins, priced by the level the request
/// names, which must be the level held. The answer's "map" is the player's maximum as it stands
/// and "apc" the restore period with the period relics' reduction.
/// </summary>
public static class RelicActions
{
    public const int Kinds = Relic.COUNT;
    public const int MaxLevel = 20;
    public const string NotEnoughRelicCoin = "not_enough_relic_coin";

    public static void Register(LocalGameServer server) => server.Actions.Register("relic_buy", ReplayedAnswers.Of(server, Buy));

    public static long Price(ServerClientSettings settings, int level) =>
        settings.Price("relicCost" + (level + 1).ToString(CultureInfo.InvariantCulture));

    /// <summary>The relics that shorten the action-point period, as numbers 1-18, and the seconds each level takes off (whole seconds per relic).</summary>
    public static readonly int[] RestoreRelics = { 4, 10, 16 };

    /// <summary>
    /// The player's action-point period: the setting's, less what the period relics take off, as
    /// the client reckons it from the login's relic levels.
    /// </summary>
    public static long ActionPointPeriod(ServerClientSettings settings, PlayerState p)
    {
        p.Shop.KeepAllRelics();
        var reduce = RestoreRelics.Sum(kind => (int)(p.Shop.RelicLevels[kind - 1] * 0.5f));
        return Math.Max(1, settings.ActionPointPeriod - reduce);
    }

    private static ActionAnswer Buy(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        var p = account.Game;
        p.Shop.KeepAllRelics();
        if (!MonsterRules.TryInt(request, "relicType", out var kind) || kind is < 1 or > Kinds
            || !MonsterRules.TryInt(request, "relicGrade", out var level) || level < 0 || level >= MaxLevel
            || p.Shop.RelicLevels[kind - 1] != level)
        {
            return ActionAnswer.Refuse(ShopGemActions.SomethingWrong);
        }

        var price = Price(server.ClientSettings, (int)level);
        if (p.Stage.RelicCoin < price)
        {
            return ActionAnswer.Refuse(NotEnoughRelicCoin);
        }

        p.Stage.RelicCoin -= (int)price;
        p.Shop.RelicLevels[kind - 1] = (int)level + 1;
        server.Players.Save();
        var answer = ActionAnswer.Ok();
        answer.Result["rt"] = kind;
        answer.Result["rg"] = level + 1;
        answer.Result["map"] = p.MaxActionPoint;
        answer.Result["apc"] = ActionPointPeriod(server.ClientSettings, p);
        return answer;
    }
}
