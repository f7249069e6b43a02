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
        Assert.Equal(4 + enemies, live.Length);
        Assert.All(live, f => Assert.Equal(bone, f.imageBoneAnimation != null));
        var figures = live.ToDictionary(f => f, f => Bounds(list, f.imageAnimation!.Transform));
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
            var (ra, rb) = (Bounds(list, a.Transform), Bounds(list, b.Transform));
            Assert.True(ra.Intersect(rb) is { Width: 0 } or { Height: 0 }, $"the status widgets of {a.target!.GameObject.Name} {ra} and {b.target!.GameObject.Name} {rb} touch");
        }
    }

    [Fact]
    public void A_sprite_form_and_a_bone_form_stand_on_their_seat_at_the_same_share_of_their_catalogue_size()
    {
        var sprite = Rows(false)[0];
        var bone = Rows(true)[0];
        using var kit = BattleKit.Start(KitMode.Adventure, 3, new[] { BattleKit.Simple(sprite) }, new[] { BattleKit.Simple(bone) }, autoFight: false).UntilFightStarts();
        var (l, r) = (kit.Side(Team.LEFT)[0], kit.Side(Team.RIGHT)[0]);
        Assert.Equal(FighterFigure.FigureScale, l.sprite!.Transform.LocalScale);
        Assert.Equal(FighterFigure.FigureScale, r.imageBoneAnimation!.Transform.LocalScale);

        // The fighter's own scale applies on top: the status widget rests on the figure as drawn.
        Assert.Equal(r.startLocalPosition.Y + (r.monsterRevolution!.boneHeight * FighterFigure.Scale * r.Transform.LocalScale.Y), kit.Battle.monsterState[r.index]!.Transform.LocalPosition.Y, 0.01f);
        var list = kit.World.BuildDrawList().Commands;
        var box = Bounds(list, l.imageAnimation!.Transform);
        var form = ArtSetup.Monsters.FormOf(l.monsterRevolution!.spriteName)!;
        var feet = box.Y + (MonsterFigures.GroundLine(form, l.sprite.Width, l.sprite.Height) * box.Height / l.sprite.Height);
        Assert.InRange(feet - l.Transform.Position.Y, -4f, 4f);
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

    // What the draw list paints for the objects under a transform, as one box in world units.
    private static Rect Bounds(IReadOnlyList<DrawCommand> list, Transform under)
    {
        var boxes = list.Where(c => c.Source != null && c.Size.X > 0 && IsUnder(c.Source.Transform, under)).Select(c => Rect.FromCenter(c.Center, c.Size)).ToArray();
        Assert.NotEmpty(boxes);
        var (x0, y0) = (boxes.Min(b => b.X), boxes.Min(b => b.Y));
        return new Rect(x0, y0, boxes.Max(b => b.X + b.Width) - x0, boxes.Max(b => b.Y + b.Height) - y0);
    }

    private static bool IsUnder(Transform t, Transform under)
    {
        for (var p = t; p != null; p = p.Parent)
        {
            if (ReferenceEquals(p, under))
            {
                return true;
            }
        }

        return false;
    }

    private static float Covered(Rect a, Rect b)
    {
        var both = a.Intersect(b);
        return both.Width * both.Height / MathF.Min(a.Width * a.Height, b.Width * b.Height);
    }
}
