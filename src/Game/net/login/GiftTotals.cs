/*
 * Applies a collect-all mailbox answer to the player state in one pass and returns the amounts for
 * the report. Apply reads each amount by key, grants it through SC_Global or the GiftCodes
 * helpers, then copies the ReportKeys values into the record. The monster and stone counts are
 * passed through unchanged; nothing is granted for them here.
 */
using System.Text.Json;

namespace Game.Net;

/// <summary>What a collect-all grant applied, in the order the mailbox reports it.</summary>
public sealed record GiftTotals(int Monsters, int Stones, IReadOnlyDictionary<string, int> Amounts)
{
    /// <summary>The amount keys of element 2, in report order.</summary>
    public static readonly string[] ReportKeys =
    {
        "g", "gm", "hp", "ap", "lp", "ms", "mis", "up", "sg", "tmh", "tmp", "tig", "tip", "llp",
        "efi", "ewa", "ela", "ewi", "eli", "eda", "sjt", "esp3", "esp4", "esp5", "esp6", "dci",
        "bamExp", "bamGold", "bamMG", "bamGS", "sct",
    };

    /// <summary>Applies element 2 in its fixed order and returns what was read.</summary>
    public static GiftTotals Apply(SC_Global g, JsonElement amounts, JsonElement last, int monsters, int stones)
    {
        int V(string key) => RecordChecksum.Int(amounts, key);
        // Skips the grant for a zero, negative or missing amount; the essence, stone piece, buff
        // and ticket calls below are made even with 0.
        void AtLeastOne(string key, Action<int> grant)
        {
            if (V(key) >= 1)
            {
                grant(V(key));
            }
        }

        AtLeastOne("g", v => g.addUserGold(v, false, false));
        AtLeastOne("gm", g.addUserGem);
        AtLeastOne("hp", g.addUserHonorPoint);
        // Points are set from apCurrent and lpCurrent; the "ap" and "lp" amounts are only
        // reported, not added.
        GiftCodes.ActionPoints(g, amounts);
        GiftCodes.LeaguePoints(g, amounts);
        AtLeastOne("ms", g.addUserMonsterStorage);
        AtLeastOne("mis", g.addUserMonsterItemStorage);
        AtLeastOne("up", g.addUserUpgradeStone);
        AtLeastOne("sg", g.addUserSageStone);
        AtLeastOne("tmh", g.addUserTicketMonsterHonor);
        AtLeastOne("tmp", g.addUserTicketMonsterPremium);
        AtLeastOne("tig", g.addUserTicketMonsterItemGold);
        AtLeastOne("tip", g.addUserTicketMonsterItemPremium);
        AtLeastOne("llp", g.addUserLeagueLadderPoint);
        g.addUserEssenceFire(V("efi"));
        g.addUserEssenceWater(V("ewa"));
        g.addUserEssenceLand(V("ela"));
        g.addUserEssenceWind(V("ewi"));
        g.addUserEssenceLight(V("eli"));
        g.addUserEssenceDark(V("eda"));
        // The level comes from amounts, but the experience and level-up rewards come from last.
        AtLeastOne("nUserLv", level => GiftCodes.LevelUp(g, level, last));
        AtLeastOne("sjt", g.addUserSubjugationTicket);
        g.addUserElementalStonePiece3(V("esp3"));
        g.addUserElementalStonePiece4(V("esp4"));
        g.addUserElementalStonePiece5(V("esp5"));
        g.addUserElementalStonePiece6(V("esp6"));

        // "dci" (collected event items) has no count in the player state yet; it is only reported.
        g.SetBuffTime(1, 0, V("bamExp"));
        g.SetBuffTime(2, 0, V("bamGold"));
        g.SetBuffTime(3, 0, V("bamMG"));
        g.SetBuffTime(4, 0, V("bamGS"));
        // The setter is given the full new count, so the present count is read and added first.
        g.ImmediatleyClear_Ticket_Set = g.ImmediatleyClear_Ticket_Get + V("sct");
        // Zero amounts are included, so each report key can be looked up. A key listed twice in
        // ReportKeys would make ToDictionary throw, after the grants were already made.
        return new GiftTotals(monsters, stones, ReportKeys.ToDictionary(k => k, V, StringComparer.Ordinal));
    }
}
