/*
 * Sells action points, gold, league points, nickname changes, buffs and storage slots to a player
 * for gems. Register ties the action names to handlers that validate the request, work out a price
 * and hand Charge a callback with the effect of the purchase. Charge is the single place where
 * gems are taken: it refuses, or deducts, runs the callback, saves and builds the answer. Checks
 * that can refuse a purchase for reasons other than its price therefore have to stand before the
 * call to Charge.
 */
using System.Globalization;

namespace LocalServer;

/// <summary>The shop's gem goods: prices from the client settings, what was spent and granted in the answer.</summary>
public static class ShopGemActions
{
    public const string NotEnoughGem = PointRestoreActions.NotEnoughGem;
    /// <summary>
    /// The refusal for a request whose fields do not name something on sale; the honour shop
    /// answers with it too.
    /// </summary>
    public const string SomethingWrong = "Something_Wrong";
    public const string NicknameTaken = "shop_gem_buy_nickname_change_same_error";
    public const string NicknameShort = "shop_gem_buy_nickname_change_need_more_then_2_characters";
    public const string NicknameWrong = "shop_gem_buy_nickname_change_wrong_charactor_1";
    public const string MonsterStorageFull = "monster_storage_not_enough";
    public const string StoneStorageFull = "monster_item_storage_not_enough";

    /// <summary>A gold pack that would carry the gold past its largest count; the dialog shows the code as its text.</summary>
    public const string GoldFull = "shop_gem_buy_gold_over_max_gold";

    /// <summary>Storage grows by this many slots a purchase, the client's step.</summary>
    public const int StorageStep = Game.Net.DKServerConnect.StorageStep;

    /// <summary>
    /// Pack sizes a request may name. The size is also part of the setting names, so a new size
    /// needs its own "NeedGem" and "Add" settings.
    /// </summary>
    private static readonly int[] ActionPointPacks = { 30, 90, 270 };
    private static readonly int[] GoldPacks = { 1000, 5000, 10000, 50000, 100000, 500000 };
    /// <summary>
    /// Unlike the other packs, these carry their price here: 40 points cost 45 gems.
    /// </summary>
    private static readonly (int Points, long Gems)[] LeaguePointPacks = { (4, 5), (40, 45), (120, 120) };

    public static void Register(LocalGameServer server)
    {
        server.Actions.Register("shop_gem_buy_action_point", ReplayedAnswers.Of(server, ActionPoints));
        server.Actions.Register("shop_gem_buy_action_point_one", ReplayedAnswers.Of(server, ActionPointRefill));
        server.Actions.Register("shop_gem_buy_gold", ReplayedAnswers.Of(server, Gold));
        server.Actions.Register("shop_gem_buy_league_point", ReplayedAnswers.Of(server, LeaguePoints));
        server.Actions.Register("shop_gem_buy_nickname_change", ReplayedAnswers.Of(server, Nickname));
        server.Actions.Register("shop_gem_buy_buff", ReplayedAnswers.Of(server, Buff));
        // One handler serves both storages; the flag picks the size, limit, prices, refusal code
        // and answer member.
        server.Actions.Register("shop_gem_buy_storage_monster", ReplayedAnswers.Of(server, (s, r, a) => Storage(s, r, a, monsters: true)));
        server.Actions.Register("shop_gem_buy_storage_monster_item", ReplayedAnswers.Of(server, (s, r, a) => Storage(s, r, a, monsters: false)));
    }

    private static string N(long n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>Takes the gems and saves, or refuses; the answer carries "sg" and the granted member.</summary>
    private static ActionAnswer Charge(LocalGameServer server, PlayerState p, long price, Action grant, string key, long granted)
    {
        // A negative price is refused like a missing balance, since subtracting it would add gems.
        // A price of 0 passes, so a handler that must not give its goods away has to check that
        // itself.
        if (price < 0 || p.Gem < price)
        {
            return ActionAnswer.Refuse(NotEnoughGem);
        }

        // The price lies between 0 and the player's gems here, so the balance cannot drop below
        // zero. The grant runs before the save, so payment and goods are stored together.
        p.Gem -= (int)price;
        grant();
        server.Players.Save();
        var answer = ActionAnswer.Ok();
        answer.Result["sg"] = price;
        // An empty key means the purchase has no amount to report; the answer then carries only
        // the price.
        if (key.Length > 0)
        {
            answer.Result[key] = granted;
        }

        return answer;
    }

    private static ActionAnswer ActionPoints(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        // The index serves only as a membership test, with -1 for a missing or unlisted size. Type
        // 90 gives index 1 and goes on to read "buyActionPoint90NeedGem" and
        // "buyActionPoint90Add".
        var at = MonsterRules.TryInt(request, "type", out var type) ? Array.IndexOf(ActionPointPacks, (int)type) : -1;
        if (at < 0)
        {
            return ActionAnswer.Refuse(SomethingWrong);
        }

        var s = server.ClientSettings;
        var price = s.Price("buyActionPoint" + N(type) + "NeedGem");
        var points = s.Price("buyActionPoint" + N(type) + "Add");
        var p = account.Game;
        // Regeneration is brought up to now before the pack is added on top of the balance.
        PointClock.Regenerate(p, s, server.Clock());
        return Charge(server, p, price, () => p.ActionPoint += points, "aa", points);
    }

    /// <summary>
    /// Adds a full maximum to the current points instead of filling up to it: 20 points with a
    /// maximum of 50 become 70. The price depends on how many refills were already bought that day.
    /// </summary>
    private static ActionAnswer ActionPointRefill(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        var p = account.Game;
        var now = server.Clock();
        // The day has to roll before the count is read below, because the count sets the price.
        p.RollDay(ServerDays.Day(now));
        PointClock.Regenerate(p, server.ClientSettings, now);
        var price = server.ClientSettings.ActionPointRestorePrice(p.DailyBuyActionPointCount);
        var points = p.MaxActionPoint;
        var answer = Charge(server, p, price, () =>
        {
            p.ActionPoint += points;
            p.DailyBuyActionPointCount++;
        }, "aa", points);
        // Charge writes "sg" only after payment, so its presence marks a completed purchase. The
        // count reported then already includes this refill, while the price was taken from the
        // count before it.
        if (answer.Result.ContainsKey("sg"))
        {
            answer.Result["aprc"] = p.DailyBuyActionPointCount;
        }

        return answer;
    }

    private static ActionAnswer Gold(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        var at = MonsterRules.TryInt(request, "type", out var type) ? Array.IndexOf(GoldPacks, (int)type) : -1;
        if (at < 0)
        {
            return ActionAnswer.Refuse(SomethingWrong);
        }

        var s = server.ClientSettings;
        var price = s.Price("buyGold" + N(type) + "NeedGem");
        // The type only names the pack; the gold paid out is whatever the "Add" setting holds.
        var gold = s.Price("buyGold" + N(type) + "Add");
        var p = account.Game;
        // Checked before Charge, so no gems are taken for gold that would not fit.
        if (Wallet.GoldWouldOverflow(p, gold))
        {
            return ActionAnswer.Refuse(GoldFull);
        }

        return Charge(server, p, price, () => Wallet.AddGold(p, gold), "gl", gold);
    }

    private static ActionAnswer LeaguePoints(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        if (!MonsterRules.TryInt(request, "type", out var type) || LeaguePointPacks.All(k => k.Points != type))
        {
            return ActionAnswer.Refuse(SomethingWrong);
        }

        // First cannot fail here, as the check above has refused any size without a row.
        var pack = LeaguePointPacks.First(k => k.Points == type);
        // No screen shows these packs' prices; the server's own table prices them.
        var price = pack.Gems;
        var p = account.Game;
        return Charge(server, p, price, () => p.LeaguePoint += pack.Points, "alp", pack.Points);
    }

    private static ActionAnswer Nickname(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        var wanted = request.Text("nn");
        // The request must also state the current nickname in "n"; a mismatch is refused before
        // the new name is looked at.
        if (request.Text("n") != account.Nickname)
        {
            return ActionAnswer.Refuse(SomethingWrong);
        }

        // Check returns null for an acceptable name. Its too-short result has a code of its own,
        // and any other result becomes the wrong-character code.
        if (NicknameRules.Check(wanted) is { } refusal)
        {
            return ActionAnswer.Refuse(refusal == NicknameRules.TooShort ? NicknameShort : NicknameWrong);
        }

        // Asking for the name the player already has counts as taken, so nobody pays for a change
        // that changes nothing.
        if (server.Players.NicknameTaken(wanted, account.UserNo) || wanted == account.Nickname)
        {
            return ActionAnswer.Refuse(NicknameTaken);
        }

        var price = server.ClientSettings.Price("buyNicknameChange");
        // The new name is set on the account, not on the game state the gems come from, and only
        // once they are paid.
        return Charge(server, account.Game, price, () => account.Nickname = wanted, string.Empty, 0);
    }

    private static ActionAnswer Buff(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        // Kind is limited to 1-4 because it indexes both the names below and the list of buff
        // ends, each at kind − 1.
        if (!MonsterRules.TryInt(request, "t", out var kind) || kind is < 1 or > 4
            || !MonsterRules.TryInt(request, "d", out var days) || days is not (1 or 3))
        {
            return ActionAnswer.Refuse(SomethingWrong);
        }

        // The price the shop's buff page shows, read from the same setting.
        string[] names = { "Exp", "Gold", "MonsterGet", "GameSpeed" };
        // Kind 2 for 3 days reads "buffGoldUpDayGem3".
        var price = server.ClientSettings.Price("buff" + names[kind - 1] + "UpDayGem" + N(days));
        // Charge would let a price of 0 through, so a buff without a positive price is stopped
        // here.
        if (price <= 0)
        {
            return ActionAnswer.Refuse(SomethingWrong);
        }

        var p = account.Game;
        var now = server.Clock();
        return Charge(server, p, price, () =>
        {
            var ends = p.Shop.BuffEnds;
            // A running buff is extended from its end and a lapsed one starts from now. With now
            // at 1,000,000, one day on an end of 1,050,000 gives 1,136,400, and on an end of
            // 900,000 gives 1,086,400.
            ends[kind - 1] = Math.Max(ends[kind - 1], now) + (days * 86400);
        }, string.Empty, 0);
    }

    private static ActionAnswer Storage(LocalGameServer server, ActionRequest request, PlayerAccount account, bool monsters)
    {
        if (!MonsterRules.TryInt(request, "type", out var type) || type != 1)
        {
            return ActionAnswer.Refuse(SomethingWrong);
        }

        var s = server.ClientSettings;
        var p = account.Game;
        var size = monsters ? p.MonsterStorage : p.MonsterItemStorage;
        var max = s.Whole(monsters ? "monsterStorageMax" : "monsterItemStorageMax");
        // The whole step must fit: a size exactly one step below the limit can still grow, a
        // larger one cannot.
        if (size + StorageStep > max)
        {
            return ActionAnswer.Refuse(monsters ? MonsterStorageFull : StoneStorageFull);
        }

        // Whole steps in the present size, not purchases made, so the price rises as the storage
        // grows. A storage of three steps costs the base plus three times the "Add" setting. The
        // cast to long keeps that product from overflowing an int.
        var steps = size / StorageStep;
        var price = monsters
            ? s.Price("monsterStorageAddGemBase") + ((long)s.Price("monsterStorageAddGemAdd") * steps)
            : s.Price("monsterItemStorageAddGemBase") + ((long)s.Price("monsterItemStorageAddGemAdd") * steps);
        // The answer reports the slots added, not the new size.
        return Charge(server, p, price, () =>
        {
            if (monsters)
            {
                p.MonsterStorage += StorageStep;
            }
            else
            {
                p.MonsterItemStorage += StorageStep;
            }
        }, monsters ? "msc" : "mis", StorageStep);
    }
}
