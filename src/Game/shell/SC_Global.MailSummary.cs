/*
 * Turns the totals of a grant into dialogs for the player. finishMessageGetAll takes the dialog
 * title from SummaryTitle and stops when the reward type has none; otherwise SummaryTexts builds
 * the lines and each becomes its own one-button dialog under that title. Monsters and stones have
 * their own counters in GiftTotals, while the other rewards are looked up by key through the
 * SummaryLines table. Nothing is granted or stored here.
 */
namespace Game.Shell;

// What a collect-all (or an event grant) gave, one dialog per reward that came in.
public partial class SC_Global
{
    /// <summary>
    /// The row order is the order of the dialogs, and a key in the totals without a row here is
    /// passed over silently, so a new reward needs its own row. Each row holds a function instead
    /// of finished text, so the wording comes from the TD handed in at the call. Example: "hp" with
    /// 30 gives HONOR_POINT_TOTAL followed by " (", HONOR_POINT, " : ", Num(30) and ")".
    /// </summary>
    private static readonly (string Key, Func<TD, int, string> Line)[] SummaryLines =
    {
        ("g", (t, n) => t.TOTAL + " " + Num(n) + t.GOLD_GET_GIFT),
        ("gm", (t, n) => t.TOTAL + " " + Num(n) + t.GEM_GET_GIFT),
        ("hp", (t, n) => t.HONOR_POINT_TOTAL + Amount(t.HONOR_POINT, n)),
        ("ap", (t, n) => t.ACTION_POINT_TOTAL + Amount(t.ACTION_POINT, n)),
        ("lp", (t, n) => t.LEAGUE_POINT_TOTAL + Amount(t.LEAGUE_POINT, n)),
        ("ms", (t, n) => t.MONSTER_STORAGE_TOTAL + Amount(t.MONSTER_STORAGE, n)),
        ("mis", (t, n) => t.MONSTER_ITEM_STORAGE_TOTAL + Amount(t.MONSTER_ITEM_STORAGE, n)),
        ("up", (t, n) => t.UPGRADE_STONE_TOTAL + Amount(t.UPGRADE_STONE, n)),
        ("sg", (t, n) => t.SAGE_STONE_TOTAL + Amount(t.SAGE_STONE, n)),
        ("tmh", (t, n) => t.TICKET_MONSTER_HONOR_TOTAL + Amount(t.TICKET_MONSTER_HONOR, n)),
        ("tmp", (t, n) => t.TICKET_MONSTER_PREMIUM_TOTAL + Amount(t.TOTAL, n)),
        ("tig", (t, n) => t.TICKET_MONSTER_ITEM_GOLD_TOTAL + Amount(t.TICKET_MONSTER_ITEM_GOLD, n)),
        ("tip", (t, n) => t.TICKET_MONSTER_ITEM_PREMIUM_TOTAL + Amount(t.TICKET_MONSTER_ITEM_PREMIUM, n)),
        ("efi", (t, n) => t.ESSENCE_FIRE + Amount(t.TOTAL, n)),
        ("ewa", (t, n) => t.ESSENCE_WATER + Amount(t.TOTAL, n)),
        ("ela", (t, n) => t.ESSENCE_LAND + Amount(t.TOTAL, n)),
        ("ewi", (t, n) => t.ESSENCE_WIND + Amount(t.TOTAL, n)),
        ("eli", (t, n) => t.ESSENCE_LIGHT + Amount(t.TOTAL, n)),
        ("eda", (t, n) => t.ESSENCE_DARK + Amount(t.TOTAL, n)),
        ("sjt", (t, n) => t.SUBJUGATION_TICKET_TOTAL + Amount(t.TOTAL, n)),
        ("esp3", (t, n) => t.EQUIPMENT_PIECE_3_TOTAL + Amount(t.TOTAL, n)),
        ("esp4", (t, n) => t.EQUIPMENT_PIECE_4_TOTAL + Amount(t.TOTAL, n)),
        ("esp5", (t, n) => t.EQUIPMENT_PIECE_5_TOTAL + Amount(t.TOTAL, n)),
        ("esp6", (t, n) => t.EQUIPMENT_PIECE_6_TOTAL + Amount(t.TOTAL, n)),
        ("dci", (t, n) => t.MAIN_QUEST_EVENT_ITEM + Amount(t.TOTAL, n)),
        ("bamExp", (t, n) => t.BUFF_EXP_TOTAL + BuffDuration(n)),
        ("bamGold", (t, n) => t.BUFF_GOLD_TOTAL + BuffDuration(n)),
        ("bamMG", (t, n) => t.BUFF_MONSTER_TOTAL + BuffDuration(n)),
        ("bamGS", (t, n) => t.BUFF_GAMESPEED_TOTAL + Amount(t.TOTAL, n)),
        ("sct", (t, n) => t.IMMEDIATLEYCLEAR_TICKET_TOTAL + Amount(t.TOTAL, n)),
    };

    /// <summary>The dialog title of a reward type that reports its totals; null for the types that report nothing.</summary>
    public static string? SummaryTitle(CS_ServerAction.REWARD_TYPE rewardType, TD td) => rewardType switch
    {
        CS_ServerAction.REWARD_TYPE.MESSAGE_ALL => td.MAIL_GET_GIFT,
        CS_ServerAction.REWARD_TYPE.EVENT_DURATION_COLLECTION => td.EVENTQUEST,
        CS_ServerAction.REWARD_TYPE.EVENT_PACKAGE => td.PACKAGE,
        _ => null,
    };

    /// <summary>The lines of a grant's summary, in report order; league ladder points are never shown.</summary>
    public static List<string> SummaryTexts(GiftTotals totals, TD td)
    {
        var lines = new List<string>();
        // Monsters and stones come ahead of the table rows; a count of zero adds no line.
        if (totals.Monsters > 0)
        {
            lines.Add(td.MONSTER_GET_GIFT_TOTAL + Amount(td.MONSTER, totals.Monsters));
        }

        if (totals.Stones > 0)
        {
            lines.Add(td.MONSTER_ITEM_GET_GIFT_TOTAL + Amount(td.MONSTER_ITEM, totals.Stones));
        }

        foreach (var (key, line) in SummaryLines)
        {
            // Walking the table instead of the dictionary keeps the order fixed whatever order the
            // amounts were added in. A missing key, a zero or a negative amount yields no line.
            if (totals.Amounts.TryGetValue(key, out var n) && n > 0)
            {
                lines.Add(line(td, n));
            }
        }

        return lines;
    }

    /// <summary>Tells the player what a collect-all granted: one dialog per reward, queued one after another.</summary>
    public void finishMessageGetAll(CS_ServerAction.REWARD_TYPE rewardType, GiftTotals totals)
    {
        var td = TD.Ins;
        // A null title is the signal to stay silent, so the texts are not even built for such
        // types.
        if (SummaryTitle(rewardType, td) is not { } title)
        {
            return;
        }

        // When no total is above zero the list is empty and no dialog opens.
        foreach (var text in SummaryTexts(totals, td))
        {
            PopupMessage.Open(title, text, PopupButtonOption.ONE_BUTTON);
        }
    }

    /// <summary>
    /// The leading space separates the bracket from the label that callers put in front.
    /// </summary>
    private static string Amount(string name, int n) => " (" + name + " : " + Num(n) + ")";

    // The duration text already ends with its unit, so it is not followed by another minute unit.
    private static string BuffDuration(int minutes) => " (" + Ins.BuffMinute(minutes) + ")";
}
