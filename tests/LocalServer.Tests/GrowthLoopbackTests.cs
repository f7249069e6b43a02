/*
 * Sends monster fusion, upgrade, sage stone and re-stat requests through the client's own routines
 * and compares the server's state with the client's afterwards. The constructor seeds one player
 * and keeps the numbers of four extra monsters in a shared array, which the tests use as targets
 * and materials. Successful growth ends in an agreement check, while refusals compare snapshots of
 * both sides taken before and after the request.
 */
using LocalServer;

namespace LocalServer.Tests;

[Collection(ClientLoginCollection.Name)]
public sealed class GrowthLoopbackTests : IDisposable
{
    private readonly long[] no = new long[4];
    private readonly FixturePlayer w;

    public GrowthLoopbackTests()
    {
        w = new FixturePlayer((p, next) =>
        {
            // Four monsters outside the teams: three of kind 1/1 and one of kind 1/2.
            for (var i = 0; i < no.Length; i++)
            {
                // The numbers come from the fixture's own sequence and are kept here, so a test
                // can name a monster without searching for it.
                no[i] = next();
                p.Monsters.Add(StarterKit.NewMonster(no[i], 1, i == 3 ? 2 : 1));
            }

            (p.Gold, p.Gem) = (500_000, 100);
            (p.Stage.SageStone, p.Stage.UpgradeStone) = (10, 50);
            Array.Fill(p.Stage.Essences, 1000);
        });
    }

    public void Dispose() => w.Dispose();

    private long Team1 => w.State.TeamMonster(1, 1);

    [Fact]
    public void A_fusion_turns_two_monsters_into_one_of_the_next_grade_on_both_sides()
    {
        w.Run(w.Kit.Client.monster_fusion(no[0], no[1], 3));

        Assert.DoesNotContain(w.State.Monsters, m => m.MonsterNo == no[0] || m.MonsterNo == no[1]);
        // A number above the last seeded one shows that the monster is new; the player already
        // owns a grade 2 monster, so the grade alone would prove nothing.
        Assert.Contains(w.State.Monsters, m => m.Grade == 2 && m.MonsterNo > no[3]);
        w.AssertAgree();
    }

    public static TheoryData<string> FusionRefusals => new() { "team", "same", "foreign", "grades" };

    [Theory]
    [MemberData(nameof(FusionRefusals))]
    public void A_refused_fusion_changes_nothing(string kind)
    {
        // The pairs are a team member, one monster given twice, a number the player does not own,
        // and a grade 1 with a grade 2.
        var (first, second) = kind switch
        {
            "team" => (Team1, no[0]),
            "same" => (no[0], no[0]),
            "foreign" => (no[0], 999_999L),
            _ => (no[0], w.State.Monsters.First(m => m.Grade == 2).MonsterNo),
        };
        var views = (w.ServerView(), w.ClientView());
        w.Run(w.Kit.Client.monster_fusion(first, second, 3));

        Assert.Equal(views, (w.ServerView(), w.ClientView()));
        Assert.Contains(w.Kit.Ui.Calls, c => c.StartsWith("dialog", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_upgrade_with_a_material_or_with_upgrade_stones_agrees_on_both_sides(bool material)
    {
        w.Run(w.Kit.Client.monster_transcendence(no[0], material ? no[1] : -1, -1, -1, -1));

        var target = w.State.Monsters.Single(m => m.MonsterNo == no[0]);
        // The draw is not pinned, so both outcomes pass: a success raises the transcendence to 1,
        // a failure adds to the rate for the next try.
        Assert.True(target.Transcendence == 1 || target.TranscendenceRateUp == MonsterGrowthActions.RateUpPerFailure);
        // The material is used up even when the upgrade fails; paid with upgrade stones, the
        // second monster stays.
        Assert.Equal(!material, w.State.Monsters.Any(m => m.MonsterNo == no[1]));
        w.AssertAgree();
    }

    [Fact]
    public void Sage_stones_give_experience_by_the_curve_on_both_sides()
    {
        w.Run(w.Kit.Client.monster_use_sage_stone(no[2], 1, 3));

        Assert.Equal(7, w.State.Stage.SageStone);
        Assert.True(w.State.Monsters.Single(m => m.MonsterNo == no[2]).Level > 1);
        w.AssertAgree();
    }

    [Fact]
    public void The_facades_sage_stone_call_without_a_count_is_refused()
    {
        var views = (w.ServerView(), w.ClientView());
        w.Run(w.Kit.Client.monster_use_sage_stone(no[2], -1, -1));
        Assert.Equal(views, (w.ServerView(), w.ClientView()));
    }

    [Fact]
    public void A_re_stat_keeps_the_stat_total_on_both_sides()
    {
        var before = w.State.Monsters.Single(m => m.MonsterNo == no[2]);
        // The sum is taken before the request, so it holds even if the record is changed in place.
        var total = before.Power + before.Defense + before.Intelligence;
        w.Run(w.Kit.Client.monster_stats_change(no[2], 2));

        var after = w.State.Monsters.Single(m => m.MonsterNo == no[2]);
        Assert.Equal(total, after.Power + after.Defense + after.Intelligence);
        Assert.Equal(100 - Game.Data.Config.monster_restatCost, w.State.Gem);
        w.AssertAgree();
    }
}
