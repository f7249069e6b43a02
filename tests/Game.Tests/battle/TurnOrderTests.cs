/*
 * Checks TurnOrder.Next on plain arrays, without a battle: which index acts next and what each
 * fighter's points become. Next returns the index and writes the gained points into the array it
 * was given, so the tests read both results.
 */
using Game.Battle;
using Xunit;

namespace Game.Tests.Battle;

public sealed class TurnOrderTests
{
    /// <summary>
    /// In the third case, fighter 0 needs (100 - 80) / 100 = 0.2 time units and fighter 1 needs 100
    /// / 300 = 0.33. Fighter 0 wins, and 0.2 units add 20 and 60 points, giving 100 and 60.
    /// </summary>
    public static TheoryData<string, float[], float[], Team[], int, bool, int, float[]> Cases => new()
    {
        // name, points, speeds, teams, last owner, right first → owner, points after
        { "equal times: the lower index", new[] { 50f, 50f }, new[] { 100f, 100f }, new[] { Team.LEFT, Team.RIGHT }, -1, false, 0, new[] { 100f, 100f } },
        { "realtime league without the first move: the right team", new[] { 50f, 50f }, new[] { 100f, 100f }, new[] { Team.LEFT, Team.RIGHT }, -1, true, 1, new[] { 100f, 100f } },
        { "80 at 100 against 0 at 300", new[] { 80f, 0f }, new[] { 100f, 300f }, new[] { Team.LEFT, Team.RIGHT }, -1, false, 0, new[] { 100f, 60f } },
        { "an extra turn while 100 remain, nobody gains", new[] { 150f, 90f }, new[] { 100f, 100f }, new[] { Team.LEFT, Team.RIGHT }, 0, false, 0, new[] { 150f, 90f } },
        { "an owner above 100: everyone gains one point", new[] { 20f, 130f }, new[] { 100f, 100f }, new[] { Team.LEFT, Team.RIGHT }, 0, false, 1, new[] { 21f, 131f } },
        { "the furthest above 100 wins", new[] { 120f, 180f }, new[] { 100f, 100f }, new[] { Team.LEFT, Team.RIGHT }, -1, false, 1, new[] { 121f, 181f } },
        { "speed 0 below 100 is passed over (it still gains its one point)", new[] { 98f, 0f }, new[] { 0f, 10f }, new[] { Team.LEFT, Team.RIGHT }, -1, false, 1, new[] { 99f, 100f } },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_next_owner_and_the_points_gained(string name, float[] points, float[] speeds, Team[] teams, int last, bool rightFirst, int owner, float[] after)
    {
        var takesPart = points.Select(_ => true).ToArray();
        Assert.True(owner == TurnOrder.Next(points, takesPart, speeds, teams, last, rightFirst), name);
        Assert.Equal(after, points);
    }

    [Fact]
    public void Fallen_fighters_neither_act_nor_gain()
    {
        // The fallen fighter is nearest to 100, yet it is skipped and its 99 stays unchanged while
        // the other rises from 10 to 100.
        var points = new[] { 99f, 10f };
        Assert.Equal(1, TurnOrder.Next(points, new[] { false, true }, new[] { 100f, 100f }, new[] { Team.LEFT, Team.RIGHT }, -1, false));
        Assert.Equal(new[] { 99f, 100f }, points);
        // With nobody taking part the result is -1 instead of an index.
        Assert.Equal(-1, TurnOrder.Next(new[] { 10f }, new[] { false }, new[] { 100f }, new[] { Team.LEFT }, -1, false));
    }
}
