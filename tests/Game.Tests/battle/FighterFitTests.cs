using Engine.Drawing;
using Engine.Scene;
using Engine.Storage;
using Game.Battle;
using Game.Data;
using Game.Tests.Data;
using Game.Ui;

namespace Game.Tests.Battle;

/// <summary>
/// Full teams on the real battle field, measured in its draw list: neighbouring fighters overlap only
/// partly and no two status widgets touch, on the adventure, league and raid grids.
/// </summary>
public sealed class FighterFitTests
{
    /// <summary>The most of the smaller of two fighters' drawn boxes that another fighter may cover.</summary>
    private const float MostCovered = 0.25f;

    public static TheoryData<KitMode, bool, int> Fields => new()
    {
        { KitMode.Adventure, false, 5 },
        { KitMode.Adventure, true, 5 },
        { KitMode.League, false, 4 },
        { KitMode.League, true, 4 },
        { KitMode.Raid, true, 1 },
    };

    [Theory]
    [MemberData(nameof(Fields))]
    public void Fighters_of_full_teams_overlap_their_neighbours_only_partly_and_their_status_widgets_never_touch(KitMode mode, bool bone, int enemies)
    {
        var rows = Rows(bone);
        var left = rows.Take(4).Select(r => BattleKit.Simple(r)).ToArray();
        var right = rows.Skip(4).Concat(rows).Take(enemies).Select(r => BattleKit.Simple(r)).ToArray();
        using var kit = BattleKit.Start(mode, 3, left, right, RaidBoss, autoFight: false).UntilFightStarts();
        kit.Hold(true);
        var states = kit.Battle.monsterState.OfType<MonsterState>().ToArray();
        Assert.True(kit.RunUntil(() => states.All(Settled), 300), "the status widgets never came in");

        var list = kit.World.BuildDrawList().Commands;
        var live = kit.Fighters.Where(f => f.hp > 0 && f.imageAnimation != null).ToArray();
        Assert.True(live.Length == 4 + enemies, $"{live.Length} fighters stand for rows {string.Join(", ", rows)}");
        Assert.All(live, f => Assert.Equal(bone, f.imageBoneAnimation != null));
        var figures = live.ToDictionary(f => f, f => DrawnBounds.Of(list, f.imageAnimation!.Transform));
        foreach (var side in live.GroupBy(f => f.team))
        {
            foreach (var (a, b) in Pairs(side.ToArray()))
            {
                var covered = Covered(figures[a], figures[b]);
                Assert.True(covered <= MostCovered, $"{a.GameObject.Name} and {b.GameObject.Name} share {covered:P0} of the smaller figure");
            }
        }

        if (mode == KitMode.Raid)
        {
            // The boss is drawn larger, but within the right half of the narrowest field and under its top bars.
            var boss = figures[live.Single(f => f.team == Team.RIGHT)];
            Assert.True(boss.X >= 0f && boss.XMax <= 500f && boss.YMax <= 200f, $"the boss stands at {boss}");
        }

        var widgets = states.Where(s => s.target is { hp: > 0 } && !s.rade).ToArray();
        Assert.Equal(live.Length, widgets.Length + states.Count(s => s.rade));
        foreach (var (a, b) in Pairs(widgets))
        {
            var (ra, rb) = (DrawnBounds.Of(list, a.Transform), DrawnBounds.Of(list, b.Transform));
            Assert.True(ra.Intersect(rb) is { Width: 0 } or { Height: 0 }, $"the status widgets of {a.target!.GameObject.Name} {ra} and {b.target!.GameObject.Name} {rb} touch");
        }

        // The drawn parts of the other widgets hide at most a quarter of a figure's box, as the layout report judges it.
        foreach (var f in live)
        {
            var parts = widgets.Where(w => w.target != f).SelectMany(w => Pieces(list, w.Transform)).ToArray();
            var share = Hidden(figures[f], parts);
            Assert.True(share <= 0.25f, $"the other status widgets hide {share:P0} of {f.GameObject.Name}");
        }
    }

    [Fact]
    public void Sprite_forms_and_bone_forms_stand_on_their_seats_with_their_figures_at_the_same_share_of_their_rig_size()
    {
        var sprites = Rows(false).Take(4).Select(r => BattleKit.Simple(r)).ToArray();
        var bones = Rows(true).Select(r => BattleKit.Simple(r)).ToArray();
        using var kit = BattleKit.Start(KitMode.Adventure, 3, sprites, bones, autoFight: false).UntilFightStarts();
        kit.Hold(true);
        Assert.True(kit.RunUntil(() => kit.Fighters.All(f => f.hp <= 0 || f.PictureAlpha >= 1f), 300), "the fighters never faded in");
        var list = kit.World.BuildDrawList().Commands;
        foreach (var f in kit.Side(Team.LEFT).Where(f => f.hp > 0))
        {
            // Drawn figure units per rig unit, and where the figure's ground line lies against the seat.
            var box = DrawnBounds.Of(list, f.imageAnimation!.Transform);
            var form = ArtSetup.Monsters.FormOf(f.monsterRevolution!.spriteName)!;
            var (w, h) = (f.sprite!.Width, f.sprite.Height);
            Assert.Equal(FighterFigure.Scale * f.Transform.LocalScale.Y, box.Height / h * MonsterFigures.BoxUnit(form, w, h), 0.01f);
            var feet = box.Y + (MonsterFigures.GroundLine(form, w, h) * box.Height / h);
            Assert.InRange(feet - f.Transform.Position.Y, -4f, 4f);
        }

        Assert.All(kit.Side(Team.RIGHT).Where(f => f.hp > 0), f => Assert.Equal(FighterFigure.FigureScale, f.imageBoneAnimation!.Transform.LocalScale));

        // The fighter's own scale applies on top: the status widget is placed on the bone figure as drawn (the
        // front one's; the others may climb clear of it), and comes down over its own figure only to clear another's.
        var front = kit.Side(Team.RIGHT).Where(f => f.hp > 0).MinBy(f => f.startLocalPosition.Y)!;
        var lift = front.monsterRevolution!.boneHeight * FighterFigure.Scale * front.Transform.LocalScale.Y;
        Assert.Equal(lift, MonsterState.RaiseAboveFighter(front), 0.01f);
        var y = kit.Battle.monsterState[front.index]!.Transform.LocalPosition.Y;
        Assert.InRange(y, front.startLocalPosition.Y, front.startLocalPosition.Y + lift + 0.01f);
    }

    // A raid fights the boss of the territory (any other fight ignores it).
    private static void RaidBoss(BattleKit kit)
    {
        kit.G.raidType = Game.Shell.SC_Global.RAID_TYPE.WATER_GUILD_GUARDIAN;
        kit.G.setTerritoryRaidBoss(new Game.League.RaidBoss { grade = 7, index = 4, hp = 1_000_000, hpMax = 1_000_000, statAtt = 100, statDef = 100, statInt = 100 });
    }

    private static bool Settled(MonsterState s) =>
        s.target == null || s.target.hp <= 0 || s.rade || s.UITarget.All(p => p == null || MathF.Abs(p.LocalPosition.X) < 0.5f);

    // The catalogue's first forms of one kind, the widest first: the hardest teams to seat.
    private static int[] Rows(bool bone)
    {
        var doc = new System.Xml.XmlDocument();
        doc.Load(ContentFolder.File(MonsterInformation.xmlFileName));
        var rows = doc.DocumentElement!.ChildNodes.OfType<System.Xml.XmlElement>().Select(e => new MonsterInformation(e)).ToArray();

        // The figures come from the current catalogue, whatever an earlier test left: the built-in one here.
        using var catalogue = CatalogueScope.WithMonsters(rows);
        return rows.Select((r, i) => (r, i))
            .Where(x => x.r.rev[0].useBoneAnimation == bone && ArtSetup.Monsters.FormOf(x.r.rev[0].spriteName) != null)
            .OrderByDescending(x => Width(ArtSetup.Monsters.FormOf(x.r.rev[0].spriteName)!))
            .Select(x => x.i).Take(5).ToArray();
    }

    private static float Width(MonsterForm form)
    {
        var drawn = MonsterFigures.Parts(form).Where(p => p.Piece.Paint != PartPaint.None && p.Piece.Size.X > 0).Select(p => p.Piece).ToArray();
        return drawn.Max(p => p.Centre.X + (p.Size.X / 2)) - drawn.Min(p => p.Centre.X - (p.Size.X / 2));
    }

    private static IEnumerable<(T, T)> Pairs<T>(T[] items) =>
        items.SelectMany((a, i) => items.Skip(i + 1).Select(b => (a, b)));

    private static Rect[] Pieces(IReadOnlyList<DrawCommand> list, Transform under) =>
        list.Where(c => c.Source != null && c.Size.X > 0 && DrawnBounds.IsUnder(c.Source.Transform, under)).Select(c => Rect.FromCenter(c.Center, c.Size)).ToArray();

    // The share of a box's sample points that lie under any of the pieces.
    private static float Hidden(Rect box, Rect[] pieces)
    {
        const int n = 16;
        var hidden = 0;
        for (var i = 0; i < n * n; i++)
        {
            var (x, y) = (box.X + (((i % n) + 0.5f) * box.Width / n), box.Y + (((i / n) + 0.5f) * box.Height / n));
            hidden += pieces.Any(p => x >= p.X && x <= p.X + p.Width && y >= p.Y && y <= p.Y + p.Height) ? 1 : 0;
        }

        return hidden / (float)(n * n);
    }

    private static float Covered(Rect a, Rect b)
    {
        var both = a.Intersect(b);
        return both.Width * both.Height / MathF.Min(a.Width * a.Height, b.Width * b.Height);
    }
}
