using System.Globalization;
using Game.Data;

namespace LocalServer;

/// <summary>
/// "relic_buy": raises a relic kind one level for relic coins, priced by the level the request
/// names, which must be the level held. The local server's relics carry no action-point option,
/// so the answer's "map" and "apc" are the player's maximum and restore period as they stand.
/// </summary>
public static class RelicActions
{
    public const int Kinds = Relic.COUNT;
    public const int MaxLevel = 20;
    public const string NotEnoughRelicCoin = "not_enough_relic_coin";

    public static void Register(LocalGameServer server) => server.Actions.Register("relic_buy", ReplayedAnswers.Of(server, Buy));

    public static long Price(ServerClientSettings settings, int level) =>
        settings.Number("relicCost" + (level + 1).ToString(CultureInfo.InvariantCulture), Config.relic_buy_cost[level]);

    private static ActionAnswer Buy(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        var p = account.Game;
        p.Shop.KeepAllRelics();
        if (!MonsterRules.TryNumber(request, "relicType", out var kind) || kind is < 1 or > Kinds
            || !MonsterRules.TryNumber(request, "relicGrade", out var level) || level < 0 || level >= MaxLevel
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
        answer.Result["apc"] = server.ClientSettings.ActionPointPeriod;
        return answer;
    }
}
