/*
 * Maps a three-letter reward code to the player-state call that grants it and to the name of its
 * display text. Apply looks the code up, runs the row's grant on SC_Global and returns the text,
 * while NameOf only looks up the text. Most rows add the value passed in, but action points,
 * league points and experience take theirs from the answer's JSON elements. The helpers for those
 * three are internal because GiftTotals uses them for the collect-all grant.
 */
using System.Text.Json;

namespace Game.Net;

/// <summary>The currency codes of a single reward: what each grants and the text field of its name.</summary>
public static class GiftCodes
{
    /// <summary>
    /// One signature for all rows, so Apply need not know which source a code uses: v is the single
    /// reward's value, amounts holds the current point totals, and last holds the level-up values.
    /// </summary>
    private delegate void Grant(SC_Global g, int v, JsonElement amounts, JsonElement last);

    /// <summary>
    /// Codes match by exact case, so "gol" is not found. ACP, LGP and EXP ignore v. The ticket row
    /// SCT reads the present count and assigns the sum, so 3 held and v = 2 assigns 5. The four
    /// buff rows differ in the first argument of SetBuffTime, which selects the buff, and pass v as
    /// the third.
    /// </summary>
    private static readonly Dictionary<string, (string Name, Grant Grant)> Codes = new(StringComparer.Ordinal)
    {
        ["GOL"] = ("GOLD", (g, v, _, _) => g.addUserGold(v, false, false)),
        ["GEM"] = ("GEM", (g, v, _, _) => g.addUserGem(v)),
        ["HOR"] = ("HONOR_POINT", (g, v, _, _) => g.addUserHonorPoint(v)),
        ["ACP"] = ("ACTION_POINT", (g, _, a, _) => ActionPoints(g, a)),
        ["LGP"] = ("LEAGUE_POINT", (g, _, a, _) => LeaguePoints(g, a)),
        ["LGL"] = ("LEAGUE_LADDER_POINT", (g, v, _, _) => g.addUserLeagueLadderPoint(v)),
        ["EXP"] = ("EXP", (g, _, _, last) => LevelUp(g, RecordChecksum.Int(last, "nUserLv"), last)),
        ["UPS"] = ("UPGRADE_STONE", (g, v, _, _) => g.addUserUpgradeStone(v)),
        ["SGS"] = ("SAGE_STONE", (g, v, _, _) => g.addUserSageStone(v)),
        ["TMH"] = ("TICKET_MONSTER_HONOR", (g, v, _, _) => g.addUserTicketMonsterHonor(v)),
        ["TMP"] = ("TICKET_MONSTER_PREMIUM", (g, v, _, _) => g.addUserTicketMonsterPremium(v)),
        ["TIG"] = ("TICKET_MONSTER_ITEM_GOLD", (g, v, _, _) => g.addUserTicketMonsterItemGold(v)),
        ["TIP"] = ("TICKET_MONSTER_ITEM_PREMIUM", (g, v, _, _) => g.addUserTicketMonsterItemPremium(v)),
        ["SJT"] = ("SUBJUGATION_TICKET", (g, v, _, _) => g.addUserSubjugationTicket(v)),
        ["SCT"] = ("ADVENTURE_TIME_TICKET", (g, v, _, _) => g.ImmediatleyClear_Ticket_Set = g.ImmediatleyClear_Ticket_Get + v),
        ["RCO"] = ("RELIC_COIN", (g, v, _, _) => g.addRelicCoin = v),
        ["MST"] = ("MONSTER_STORAGE", (g, v, _, _) => g.addUserMonsterStorage(v)),
        ["MIS"] = ("MONSTER_ITEM_STORAGE", (g, v, _, _) => g.addUserMonsterItemStorage(v)),
        ["EFI"] = ("ESSENCE_FIRE", (g, v, _, _) => g.addUserEssenceFire(v)),
        ["EWA"] = ("ESSENCE_WATER", (g, v, _, _) => g.addUserEssenceWater(v)),
        ["EWI"] = ("ESSENCE_WIND", (g, v, _, _) => g.addUserEssenceWind(v)),
        ["ELA"] = ("ESSENCE_LAND", (g, v, _, _) => g.addUserEssenceLand(v)),
        ["ELI"] = ("ESSENCE_LIGHT", (g, v, _, _) => g.addUserEssenceLight(v)),
        ["EDA"] = ("ESSENCE_DARK", (g, v, _, _) => g.addUserEssenceDark(v)),
        ["EP3"] = ("EQUIPMENT_PIECE_3", (g, v, _, _) => g.addUserElementalStonePiece3(v)),
        ["EP4"] = ("EQUIPMENT_PIECE_4", (g, v, _, _) => g.addUserElementalStonePiece4(v)),
        ["EP5"] = ("EQUIPMENT_PIECE_5", (g, v, _, _) => g.addUserElementalStonePiece5(v)),
        ["EP6"] = ("EQUIPMENT_PIECE_6", (g, v, _, _) => g.addUserElementalStonePiece6(v)),
        ["BEU"] = ("BUFF_EXP", (g, v, _, _) => g.SetBuffTime(1, 0, v)),
        ["BGU"] = ("BUFF_GOLD", (g, v, _, _) => g.SetBuffTime(2, 0, v)),
        ["BMU"] = ("BUFF_MONSTER", (g, v, _, _) => g.SetBuffTime(3, 0, v)),
        ["BSU"] = ("BUFF_GAMESPEED", (g, v, _, _) => g.SetBuffTime(4, 0, v)),
    };

    public static IEnumerable<string> Known => Codes.Keys;

    /// <summary>A code's name text, or null for a code outside the table.</summary>
    public static string? NameOf(string code) => Codes.TryGetValue(code, out var row) ? NetTexts.Get(row.Name) : null;

    /// <summary>Grants a code; its name text, or null for a code outside the table (which grants nothing).</summary>
    public static string? Apply(SC_Global g, string code, int value, JsonElement amounts, JsonElement last)
    {
        // The lookup comes before any grant, so an unknown code leaves the player state untouched
        // and the caller can tell by the null.
        if (!Codes.TryGetValue(code, out var row))
        {
            return null;
        }

        row.Grant(g, value, amounts, last);
        return NetTexts.Get(row.Name);
    }

    /// <summary>
    /// Sets a total instead of adding: an apCurrent of 45 makes the points 45, whatever they were
    /// before. The date is set together with the total, and a missing or below-1 total leaves both
    /// as they were.
    /// </summary>
    internal static void ActionPoints(SC_Global g, JsonElement amounts)
    {
        var current = RecordChecksum.Int(amounts, "apCurrent");
        if (current >= 1)
        {
            g.setUserActionPoint(current);
            g.setUserActionPointDate(RecordChecksum.Long(amounts, "apDate"));
        }
    }

    /// <summary>
    /// Works as ActionPoints does, with the league point total and its date from lpCurrent and
    /// lpDate.
    /// </summary>
    internal static void LeaguePoints(SC_Global g, JsonElement amounts)
    {
        var current = RecordChecksum.Int(amounts, "lpCurrent");
        if (current >= 1)
        {
            g.setUserLeaguePoint(current);
            g.setUserLeaguePointDate(RecordChecksum.Long(amounts, "lpDate"));
        }
    }

    /// <summary>
    /// The level is a parameter because the callers read nUserLv from different elements: the EXP
    /// row from last, GiftTotals from amounts. The other six values come from last in both cases.
    /// </summary>
    internal static void LevelUp(SC_Global g, int level, JsonElement last) =>
        g.processUserLevelUp(level, RecordChecksum.Int(last, "nUserExp"), RecordChecksum.Int(last, "nUserMA"),
            RecordChecksum.Int(last, "nUserLUGold"), RecordChecksum.Int(last, "nUserLUGem"),
            RecordChecksum.Int(last, "nUserLUTMH"), RecordChecksum.Int(last, "nUserLUTMP"));
}
