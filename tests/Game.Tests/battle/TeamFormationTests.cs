using Engine.Drawing;
using Engine.Scene;
using Game.Battle;
using Game.Data;

namespace Game.Tests.Battle;

/// <summary>
/// The player's team on the real battle field, measured in its draw list: whatever the team's size
/// (the fifth seat is the friend's guest) and whichever monsters sit in it, no team mate's figure or
/// status widget lies over another's figure.
/// </summary>
public sealed class TeamFormationTests
{
    private const int Rows = 30;
    private const int Seats = 5;

    public static TheoryData<int, int> Teams()
    {
        var data = new TheoryData<int, int>();
        for (var size = 2; size <= Seats; size++)
        {
            for (var first = 0; first < Rows; first += Seats)
            {
                data.Add(size, first);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Teams))]
    public void No_team_mate_stands_over_another_s_figure(int size, int first)
    {
        // Catalogue rows in turn, each team in the order that puts the largest figures in the front seats.
        var rows = Enumerable.Range(first, Seats).Select(r => r % Rows).ToArray();
        var team = rows.Take(Math.Min(size, Config.BATTLE_TEAM_MONSTER_COUNT)).Select(r => BattleKit.Simple(r)).ToArray();
        using var kit = BattleKit.Start(KitMode.Adventure, 3, team, new[] { BattleKit.Simple(0) }, before: k =>
        {
            if (size > Config.BATTLE_TEAM_MONSTER_COUNT)
            {
                k.G.assistExists = true;
                k.G.assistMonster = new MonsterInstance(-1, rows[^1], 10, 0, 0, 40, 40, 40, 0);
            }
        }, autoFight: false).UntilFightStarts();
        kit.Hold(true);
        var states = kit.Battle.monsterState.OfType<MonsterState>().ToArray();
        Assert.True(kit.RunUntil(() => kit.Fighters.All(f => f.hp <= 0 || f.PictureAlpha >= 1f) && states.All(Settled), 300), "the team never came in");

        var list = kit.World.BuildDrawList().Commands;
        var mates = kit.Side(Team.LEFT).Where(f => f.hp > 0 && f.imageAnimation != null).ToArray();
        Assert.Equal(size, mates.Length);
        var figures = mates.ToDictionary(f => f, f => DrawnBounds.Of(list, f.imageAnimation!.Transform));
        var widgets = mates.ToDictionary(f => f, f => states.Single(s => s.target == f));
        foreach (var a in mates)
        {
            foreach (var b in mates.Where(b => b != a))
            {
                var figure = figures[a].Intersect(figures[b]);
                Assert.True(figure.Width <= 0f || figure.Height <= 0f, $"{Name(b)} at seat {b.sequence} stands over {Name(a)} at seat {a.sequence}: {figures[b]} on {figures[a]}");
                var widget = DrawnBounds.Of(list, widgets[b].Transform).Intersect(figures[a]);
                Assert.True(widget.Width <= 0f || widget.Height <= 0f, $"the status widget of {Name(b)} at seat {b.sequence} lies over {Name(a)} at seat {a.sequence}");
            }
        }
    }

    private static string Name(Monster f) => f.info?.dictionaryInformation.Split(',')[0] ?? f.GameObject.Name;

    private static bool Settled(MonsterState s) =>
        s.target == null || s.target.hp <= 0 || s.rade || s.UITarget.All(p => p == null || MathF.Abs(p.LocalPosition.X) < 0.5f);
}
