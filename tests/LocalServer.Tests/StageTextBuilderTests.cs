/*
 * Builds stage texts from catalogue rows with seeded randoms and reads them back through
 * StageText, so the writer and the reader have to agree. The first theory adds up each text's
 * steps and compares the sums with the run record returned beside it. The second collects fight
 * and enemy counts over many seeds and checks their maxima. Both drop the text's prefix and walk
 * the steps up to the EN step.
 */
using Game.Adventure;
using LocalServer;

namespace LocalServer.Tests;

public class StageTextBuilderTests
{
    public static TheoryData<string> Codes => new() { "FIRE_1", "DARK_47", "SUBJUGATION_7", "RAID_LAND_2", "RELIC_WIND_7", "ACP_5", "SEALROCK_DARK_4" };

    [Theory]
    [MemberData(nameof(Codes))]
    public void Every_generated_text_reads_back_as_the_run_it_was_made_from(string code)
    {
        var row = StageCatalog.Shared.Find(code)!;
        for (var seed = 0; seed < 40; seed++)
        {
            var (text, run) = StageTextBuilder.Build(row, StageCatalog.Shared, new Random(seed));
            // Drops everything up to the first colon. Without a colon IndexOf gives -1, and the
            // whole text is kept.
            var body = text.Substring(text.IndexOf(':') + 1);
            // The query is lazy, so no step after EN is read. Ten is a ceiling: a text without EN
            // gives ten kinds and fails the range check below.
            var kinds = Enumerable.Range(0, 10).Select(k => StageText.Kind(StageText.Step(body, k))).TakeWhile(k => k != "EN").ToList();

            // A few fights with one chest among them, then the boss, then the end.
            Assert.InRange(kinds.Count + 1, 4, 7);
            // The range above counts the EN step too: one fight, the chest, the boss and EN make
            // the least, 4.
            Assert.Equal(1, kinds.Count(k => k == "BX"));
            Assert.Equal("BS", kinds[^1]);
            Assert.All(kinds.Take(kinds.Count - 1), k => Assert.Contains(k, new[] { "BT", "BX" }));

            var stats = 0;
            var gold = 0;
            for (var k = 0; k < kinds.Count; k++)
            {
                var step = StageText.Step(body, k);
                if (kinds[k] == "BX")
                {
                    gold += StageText.Chest(step).money;
                    continue;
                }

                var boss = kinds[k] == "BS";
                var lineup = StageText.Enemies(step, boss, (g, c) => g * 100 + c);
                // A level of -1 marks an empty place in the lineup, which must not count as an
                // enemy or enter the sums.
                var enemies = lineup.Team.Where(m => m.level != -1).ToList();
                Assert.InRange(enemies.Count, 1, 3);
                stats += enemies.Sum(m => m.stat.Sum());
                gold += enemies.Sum(m => m.dropMoney);
                if (boss)
                {
                    Assert.Equal(1, lineup.BossCount);
                    Assert.InRange(lineup.BossHpFactors![0], 1.5f, 3.0f);
                }
            }

            // The claim's check and pay rest on these totals.
            Assert.Equal((run.EnemyStats, run.Gold), (stats, gold));
            Assert.Equal(3, StageText.CardCount(body));
            Assert.Equal(CardItem.GOLD, StageText.Card(body, 0, (_, _) => 0, (_, _) => 0).type);
            // The pair is compared by position, with the monsters' experience first and the
            // player's second.
            Assert.Equal((run.MonsterExp, run.PlayerExp), StageText.Experience(body));
            Assert.InRange(run.Map, 1, 6);
        }
    }

    [Theory]
    [InlineData("FIRE_1", 1, 1)]
    [InlineData("LAND_3", 2, 2)]
    [InlineData("WATER_7", 4, 3)]
    [InlineData("DARK_47", 4, 3)]
    public void Early_element_stages_hold_fewer_fights_and_enemies(string code, int maxFights, int maxEnemies)
    {
        var row = StageCatalog.Shared.Find(code)!;
        var fights = new HashSet<int>();
        var enemies = new HashSet<int>();
        for (var seed = 0; seed < 60; seed++)
        {
            var (text, _) = StageTextBuilder.Build(row, StageCatalog.Shared, new Random(seed));
            var body = text.Substring(text.IndexOf(':') + 1);
            var kinds = Enumerable.Range(0, 10).Select(k => StageText.Kind(StageText.Step(body, k))).TakeWhile(k => k != "EN").ToList();
            // Only BT steps count as fights, so the boss is left out here, though its lineup does
            // enter the enemy counts below. WATER_7 at its most has 4 fights, a chest and a boss.
            fights.Add(kinds.Count(k => k == "BT"));
            for (var k = 0; k < kinds.Count; k++)
            {
                if (kinds[k] is "BT" or "BS")
                {
                    var lineup = StageText.Enemies(StageText.Step(body, k), kinds[k] == "BS", (g, c) => g * 100 + c);
                    enemies.Add(lineup.Team.Count(m => m.level != -1));
                }
            }
        }

        // The maxima must be equal, not just within a limit, so some seed has to reach each one.
        // The seeds are fixed, which keeps the result repeatable.
        Assert.Equal((maxFights, maxEnemies), (fights.Max(), enemies.Max()));
    }
}
