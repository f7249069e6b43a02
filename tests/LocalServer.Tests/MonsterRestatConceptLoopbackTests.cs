using Game.Data;
using Game.Monsters;
using Game.Ui;
using LocalServer;
using static LocalServer.Tests.GrowthFixture;

namespace LocalServer.Tests;

/// <summary>
/// The stat reset's concepts, chosen in the monster menu: the server deals the stat total by the
/// concept (the chosen stat the largest, balanced close to even thirds) at either pinned extreme of
/// its draws, and a grade-7 monster pays the super price the confirmation shows.
/// </summary>
[Collection(ClientLoginCollection.Name)]
public sealed class MonsterRestatConceptLoopbackTests
{
    public static TheoryData<int, int, bool> Concepts()
    {
        var data = new TheoryData<int, int, bool>();
        foreach (var concept in new[] { 0, 1, 2, 3 })
        {
            foreach (var lowest in new[] { true, false })
            {
                data.Add(concept, 1, lowest);
            }
        }

        data.Add(1, 7, true);
        return data;
    }

    [Theory]
    [MemberData(nameof(Concepts))]
    public void A_reset_deals_the_stats_by_the_chosen_concept_for_the_gems_shown(int concept, int grade, bool lowest)
    {
        long no = 0;
        using var w = new FixturePlayer((p, next) =>
        {
            var m = Add(p, next, Kind(grade));
            (m.Power, m.Defense, m.Intelligence) = (40, 30, 20);
            no = m.MonsterNo;
            p.Gem = 30;
        });
        try
        {
            var gems = grade >= 7 ? Config.monster_restatCostSuper : Config.monster_restatCost;
            var menu = LoopbackMonsterMenu.Build(w);
            LoopbackMonsterMenu.Select(w, menu, no);
            LoopbackMonsterMenu.Action(w, menu, 6);
            LoopbackMonsterMenu.Press(w, menu, "Concept_" + concept.ToString(System.Globalization.CultureInfo.InvariantCulture));
            LoopbackMonsterMenu.Press(w, menu, "Button_RestatOkay");
            Assert.EndsWith($" : {gems})", w.Kit.Ui.Calls.Last(c => c.StartsWith("popup|", StringComparison.Ordinal)));
            MonsterRules.Draws = new PinnedDraw(lowest);
            w.Start(() => LoopbackMonsterMenu.Answer(w));

            var m = w.State.Monsters.Single(x => x.MonsterNo == no);
            int[] stats = [m.Power, m.Defense, m.Intelligence];
            Assert.Equal(90, stats.Sum());
            Assert.All(stats, s => Assert.True(s >= 1));
            Assert.Equal(30 - gems, w.State.Gem);
            if (concept == 0)
            {
                // Balanced: no stat strays far from an even third.
                Assert.True(stats.Max() - stats.Min() <= 90 / 10 + 2, string.Join("/", stats));
            }
            else
            {
                // The concept's stat takes from a half to two thirds; each other stat less than it.
                var chosen = stats[concept - 1];
                Assert.InRange(chosen, 45, 60);
                Assert.All(stats.Where((_, i) => i != concept - 1), s => Assert.True(s < chosen, string.Join("/", stats)));
            }

            w.AssertAgree();
        }
        finally
        {
            LoopbackMonsterMenu.CloseDialogs(w);
            SC_MenuMain.menuMain = null;
        }
    }
}
