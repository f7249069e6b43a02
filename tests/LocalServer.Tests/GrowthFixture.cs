using Game.Data;
using Game.Net;
using LocalServer;

namespace LocalServer.Tests;

/// <summary>Kinds, fitted stones and pinned draws for the growth tests of the monster menu.</summary>
internal static class GrowthFixture
{
    /// <summary>The server's draws pinned to their lowest value (the best for a chance) or their highest (the worst).</summary>
    public sealed class PinnedDraw(bool lowest) : Random
    {
        public override int Next(int maxValue) => lowest || maxValue <= 0 ? 0 : maxValue - 1;

        public override int Next(int minValue, int maxValue) => lowest || maxValue <= minValue ? minValue : maxValue - 1;

        public override double NextDouble() => lowest ? 0d : 0.999_999d;
    }

    /// <summary>The <paramref name="skip"/>-th catalogue kind of a grade, of an element (0 fire … 5 dark) or not of one.</summary>
    public static (int Grade, int Code) Kind(int grade, int skip = 0, int? element = null, int? notElement = null) =>
        StageCatalog.Shared.Monsters
            .Where(k => k.grade == grade)
            .Select(k => (Grade: k.grade, Code: k.gradeCode))
            .Where(k => element is null || MonsterRules.ElementOf(k.Grade, k.Code) == element)
            .Where(k => notElement is null || MonsterRules.ElementOf(k.Grade, k.Code) != notElement)
            .Skip(skip)
            .First();

    public static int Element((int Grade, int Code) kind) => MonsterRules.ElementOf(kind.Grade, kind.Code);

    /// <summary>Adds a monster of a kind outside the teams.</summary>
    public static MonsterRecord Add(PlayerState p, Func<long> next, (int Grade, int Code) kind, int level = 1, int transcendence = 0)
    {
        var m = StarterKit.NewMonster(next(), kind.Grade, kind.Code);
        (m.Level, m.Transcendence) = (level, transcendence);
        p.Monsters.Add(m);
        return m;
    }

    /// <summary>Fits a new stone into each of the monster's three sockets; returns their numbers.</summary>
    public static long[] FitStones(PlayerState p, Func<long> next, MonsterRecord m, int grade, int upgrade, int percent)
    {
        var numbers = new long[MonsterRules.Sockets];
        for (var socket = 1; socket <= MonsterRules.Sockets; socket++)
        {
            var stone = new StoneRecord
            {
                StoneNo = next(), Equipped = m.MonsterNo, Grade = grade, ItemCode = 1, Elemental = 1,
                Upgrade = upgrade, Percent = percent, StatPower = 5,
            };
            p.Stones.Add(stone);
            MonsterRules.SetSocket(m, socket, stone.StoneNo);
            numbers[socket - 1] = stone.StoneNo;
        }

        return numbers;
    }

    /// <summary>
    /// Four monsters of different grade-7 kinds that no test picks, so the menu's different-kinds
    /// rule lets the chosen materials go.
    /// </summary>
    public static void AddTeamKinds(PlayerState p, Func<long> next)
    {
        for (var i = 0; i < 4; i++)
        {
            Add(p, next, Kind(7, skip: 10 + i));
        }
    }
}
