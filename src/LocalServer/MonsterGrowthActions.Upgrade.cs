using Game.Data;
using Game.Net;
using static LocalServer.MonsterRules;

namespace LocalServer;

// The upgrade (transcendence) of one owned monster, by the rules the upgrade menu shows:
// - up to grade 6, up to four materials of any kind and of the target's grade or lower, for the
//   gold of one material times their number; the chance is the one the menu computes from them,
//   plus the monster's bonus from failed upgrades;
// - with upgrade stones instead of materials, one material's gold and the grade's stones, at 50 %
//   plus the bonus (the menu shows no chance for this way);
// - from grade 7 the super upgrade: materials of the very same kind only, a fixed gold price and
//   essences of the monster's element, up to the super cap (no upgrade-stone way).
// A failure raises the bonus and pays upgrade stones back.
public static partial class MonsterGrowthActions
{
    public const int MaxMaterials = 4;

    /// <summary>From this grade on an upgrade is the super upgrade.</summary>
    public const int SuperGrade = 7;

    private static ActionAnswer Upgrade(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        var p = account.Game;
        var sent = new long[MaxMaterials];
        if (!TryNumber(request, "mn", out var targetNo) || Monster(p, targetNo) is not { } target
            || Enumerable.Range(1, MaxMaterials).Any(n => !TryNumber(request, "cn" + N(n), out sent[n - 1]) || sent[n - 1] == 0 || sent[n - 1] < -1))
        {
            return ActionAnswer.Refuse("transcendence_target_monster_not_exist");
        }

        var consumed = sent.Where(n => n > 0).ToArray();
        if (consumed.Contains(targetNo) || Materials(p, consumed, out var materials) is not null)
        {
            return ActionAnswer.Refuse("transcendence_consume_monster_not_exist");
        }

        // The super upgrade has no upgrade-stone way: it always takes a monster of the very same kind.
        var super = target.Grade >= SuperGrade;
        if (super && (consumed.Length == 0 || materials.Any(m => m.Grade != target.Grade || m.Index != target.Index)))
        {
            return ActionAnswer.Refuse("transcendence_not_same_monster");
        }

        if (materials.Any(m => m.Grade > target.Grade) || target.Transcendence >= UpgradeCap(server, target))
        {
            return ActionAnswer.Refuse(TargetMonster);
        }

        var element = ElementOf(target.Grade, target.Index);
        var essenceCode = WalletCodes.EssenceCode(element);
        var gold = super ? Price(server, "transcendenceSpendGold7_Super")
            : MaterialGold(server, target) * Math.Max(1, consumed.Length);
        var essence = super ? Price(server, "transcendenceSpendEssence7_Super") : 0;
        var stones = consumed.Length == 0 ? PriceOf(server, "transcendenceNeedUpgradeStone", target.Grade) : 0;
        if (p.Gold < gold)
        {
            return ActionAnswer.Refuse(NotEnoughGold);
        }

        if (p.Stage.UpgradeStone < stones || WalletCodes.Held(p, essenceCode) < essence)
        {
            return ActionAnswer.Refuse(SpendFailed);
        }

        var chance = consumed.Length == 0 ? BaseUpgradeRate : ShownChance(server, target, materials);
        p.Gold -= gold;
        p.Stage.UpgradeStone -= stones;
        WalletCodes.Add(p, essenceCode, -essence);
        Consume(p, consumed);
        var success = Draws.Next(MaxRate) < Math.Min(MaxRate, chance + target.TranscendenceRateUp);
        var refund = 0;
        if (success)
        {
            target.Transcendence++;
            Chat.ChatBroadcasts.Transcended(server, request, account, target.Grade, target.Index);
            (target.Power, target.Defense, target.Intelligence) = (target.Power + target.Grade, target.Defense + target.Grade, target.Intelligence + target.Grade);
            target.TranscendenceRateUp = 0;
        }
        else
        {
            target.TranscendenceRateUp = Math.Min(MaxRate, target.TranscendenceRateUp + RateUpPerFailure);
            refund = target.Grade;
            p.Stage.UpgradeStone += refund;
        }

        server.Players.Save();
        var answer = ActionAnswer.Ok();
        var r = answer.Result;
        (r["r"], r["ups"], r["mn"], r["tr"], r["tru"]) = (success ? 1 : 0, refund, target.MonsterNo, target.Transcendence, target.TranscendenceRateUp);
        (r["p"], r["d"], r["i"]) = (target.Power, target.Defense, target.Intelligence);
        r["chk"] = server.Signer(RecordChecksum.CheckText(account.UserNo, target.MonsterNo, target.Transcendence, target.Power, target.Defense, target.Intelligence));
        (r["sg"], r["su"], r["et"], r["ec"]) = (gold, stones, element + 1, essence);
        return answer;
    }

    /// <summary>The highest upgrade count: grade + 1, or from grade 7 the super cap the client settings give.</summary>
    public static int UpgradeCap(LocalGameServer server, MonsterRecord target) => target.Grade >= SuperGrade
        ? Price(server, "transcendenceSuperPerUpgrade")
            * Price(server, "transcendenceSuperMax")
        : target.Grade + 1;

    // The gold of one material at the monster's grade and upgrade count; 0 past the table.
    private static int MaterialGold(LocalGameServer server, MonsterRecord target) =>
        target.Grade <= Config.monster_transcendenceCost.GetLength(0) && target.Transcendence < Config.monster_transcendenceCost.GetLength(1)
            ? Price(server, "transcendenceSpendGold" + N(target.Grade) + "_" + N(target.Transcendence + 1))
            : 0;

    /// <summary>
    /// The percent the upgrade menu shows for these materials, in its own single-precision sums:
    /// each adds the rate of its grade difference (more for the target's element) while the sum is
    /// below certainty; the percent is the rounded sum, at most 100.
    /// </summary>
    public static int ShownChance(LocalGameServer server, MonsterRecord target, IEnumerable<MonsterRecord> materials)
    {
        var rates = Config.monster_transcendenceRate;
        var same = Math.Max(1f, server.ClientSettings.Decimal("sameElementalRateUp"));
        var element = ElementOf(target.Grade, target.Index);
        var sum = 0f;
        foreach (var m in materials)
        {
            var below = Math.Max(0, target.Grade - m.Grade);
            var r = below < rates.Length ? rates[below] : 0f;
            if (ElementOf(m.Grade, m.Index) == element)
            {
                r *= same;
            }

            if (sum < 1f)
            {
                sum += r;
            }
        }

        return (int)Math.Round(Math.Min(sum * 100f, 100f), MidpointRounding.ToEven);
    }
}
