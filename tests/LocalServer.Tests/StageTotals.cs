using System.Text.RegularExpressions;
using Game.Adventure;

namespace LocalServer.Tests;

/// <summary>What a walk through a stage text adds up, read with the client's own stage-text reader.</summary>
internal static partial class StageTotals
{
    // The gold the walk collects: every enemy's drop and every chest's gold, as the stage text holds them.
    public static int WalkedGold(string body)
    {
        var gold = 0;
        for (var k = 0; StageText.Kind(StageText.Step(body, k)) is var kind && kind != "EN"; k++)
        {
            var step = StageText.Step(body, k);
            gold += kind == "BX"
                ? StageText.Chest(step).money
                : StageText.Enemies(step, kind == "BS", (g, c) => (g * 100) + c).Team.Where(m => m.level != -1).Sum(m => m.dropMoney);
        }

        return gold;
    }

    public static int EnemyStats(string body)
    {
        var stats = 0;
        for (var k = 0; StageText.Kind(StageText.Step(body, k)) is var kind && kind != "EN"; k++)
        {
            if (kind != "BX")
            {
                stats += StageText.Enemies(StageText.Step(body, k), kind == "BS", (g, c) => (g * 100) + c).Team.Where(m => m.level != -1).Sum(m => m.stat.Sum());
            }
        }

        return stats;
    }

    // The instant clear keeps the swept text with its map number in front; the walk keeps it without.
    public static string Body(string stored) => StageMap().Replace(stored, string.Empty, 1);

    [GeneratedRegex(@"^\d+:")]
    private static partial Regex StageMap();
}
