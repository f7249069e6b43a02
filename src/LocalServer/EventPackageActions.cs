/*
 * Sells an event package for gems and credits its contents directly to the player. Buy reads the
 * slot from "t", asks EventPackages for the order number running now, and compares it with the one
 * stored for that slot. Every refusal comes before the first change, so a refused purchase leaves
 * gems and orders untouched.
 */
using System.Text.Json.Nodes;

namespace LocalServer;

/// <summary>"event_package_buy": one purchase per offered order, for its gems; the rewards in the gift layout.</summary>
public static class EventPackageActions
{
    public const string AlreadyBought = "event_package_buy_already_bought";

    public static void Register(LocalGameServer server) =>
        server.Actions.Register("event_package_buy", ReplayedAnswers.Of(server, Buy));

    private static ActionAnswer Buy(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        if (!MonsterRules.TryInt(request, "t", out var slot) || slot is < 1 or > EventPackages.Slots
            || EventPackages.Table[slot - 1] is not { } package)
        {
            return ActionAnswer.Refuse(ShopGemActions.SomethingWrong);
        }

        var p = account.Game;
        var now = server.Clock();
        var order = EventPackages.Order((int)slot, now);
        // Order numbers rise by four per weekly window: slot 2 in window 2900 is 11602, then
        // 11606, so a stored number blocks only its own window.
        if (p.Shop.PackageOrders[slot - 1] == order)
        {
            return ActionAnswer.Refuse(AlreadyBought);
        }

        if (p.Gem < package.Gems)
        {
            return ActionAnswer.Refuse(ShopGemActions.NotEnoughGem);
        }

        p.Gem -= package.Gems;
        p.Shop.PackageOrders[slot - 1] = order;
        Grant(p, package.Amounts);
        server.Players.Save();
        var answer = ActionAnswer.Ok();
        answer.Sections.Add(new JsonArray());
        answer.Sections.Add(new JsonArray());
        // A JSON node can have only one parent, so the shared table's amounts are cloned; adding
        // them directly would make the next purchase throw.
        answer.Sections.Add(package.Amounts.DeepClone());
        answer.Result["orderId"] = order;
        answer.Result["spengGem"] = package.Gems;
        return answer;
    }

    // The amount keys of the gift layout the packages use.
    private static void Grant(PlayerState p, JsonObject amounts)
    {
        // Keys a package lacks count as zero.
        int V(string key) => amounts[key] is JsonValue v ? v.GetValue<int>() : 0;
        Wallet.AddGold(p, V("g"));
        p.Gem += V("gm");
        p.HonorPoint += V("hp");
        p.Stage.UpgradeStone += V("up");
        p.Stage.SageStone += V("sg");
        p.Stage.TicketMonsterPremium += V("tmp");
        p.Stage.TicketItemPremium += V("tip");
    }
}
