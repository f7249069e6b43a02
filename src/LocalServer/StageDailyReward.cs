using System.Globalization;
using System.Text.Json.Nodes;

namespace LocalServer;

/// <summary>The reward of a daily-dungeon clear, as the client settings name it for the kind and difficulty.</summary>
public static class StageDailyReward
{
    // A daily dungeon pays the reward its kind and difficulty name in the client settings ("ACP:20").
    public static void Pay(LocalGameServer server, PlayerAccount account, StageRun run, Wallet wallet, JsonArray monsters,
        JsonArray eggs, Random random)
    {
        var text = server.ClientSettings.Text("dungeonReward" + N(run.Level + 1) + N(run.Row + 1));
        var cut = text.IndexOf(':');
        if (cut < 0 || !int.TryParse(text.AsSpan(cut + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var value))
        {
            return;
        }

        switch (text.Substring(0, cut))
        {
            case "ACP": wallet["acp"] += value; break;
            case "SGS": wallet["sg"] += value; break;
            case "EP3": wallet["ep3"] += value; break;
            case "EP4": wallet["ep4"] += value; break;
            case "EP5": wallet["ep5"] += value; break;
            case "RSR": wallet[Wallet.EssenceKeys[random.Next(Wallet.EssenceKeys.Length)]] += value; break;
            case "MNG" or "MGR":
                // One egg of the grade named, or of one of the two grades a two-digit value names.
                var digits = value.ToString(CultureInfo.InvariantCulture);
                var grade = digits[random.Next(digits.Length)] - '0';
                var rows = StageCatalog.Shared.RowsOfGrade(grade);
                if (rows.Count > 0)
                {
                    var kind = StageCatalog.Shared.Monsters[rows[random.Next(rows.Count)]];
                    StageRewardGrant.AddMonster(server, account, kind.grade, kind.gradeCode, monsters, eggs);
                }

                break;
        }
    }

    private static string N(int n) => n.ToString(CultureInfo.InvariantCulture);
}
