using Engine.Drawing;
using Engine.Ui;
using Game.Battle;
using Game.Data;

namespace Game.Tests.Battle;

/// <summary>
/// The enemies on their spawn grids, measured in the draw list: their figures overlap as the grid seats them,
/// but each status widget and each target reticle lies over its own fighter, and almost none of it where
/// another fighter's figure shows.
/// </summary>
public sealed class EnemyMarksTests
{
    /// <summary>The share of a mark that may lie over another figure (the corners of a box that is not full).</summary>
    private const float Slack = 0.1f;

    public static TheoryData<KitMode, int, int> Grids()
    {
        var data = new TheoryData<KitMode, int, int>();
        foreach (var first in new[] { 0, 7, 14, 21, 28, 35 })
        {
            for (var enemies = 2; enemies <= 5; enemies++)
            {
                data.Add(KitMode.Adventure, enemies, first);
            }

            data.Add(KitMode.League, 4, first);
            data.Add(KitMode.Scenario, 4, first);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Grids))]
    public void Each_enemys_status_widget_and_reticle_lie_over_its_own_figure_only(KitMode mode, int enemies, int first)
    {
        var rows = CatalogueRows.Value;
        Check(mode, Enumerable.Range(first, enemies).Select(r => BattleKit.Simple(r % rows)).ToArray());
    }

    [Theory]
    [InlineData(15, 2)]
    [InlineData(1, 1)]
    [InlineData(7, 3)]
    public void The_developer_battles_enemies_too(int seed, int fight) =>
        Check(KitMode.Adventure, SampleTeams.Enemies(seed, fight, CatalogueRows.Value).Where(m => m.index >= 0).ToArray());

    private static void Check(KitMode mode, MonsterSimple[] foes)
    {
        using var kit = BattleKit.Start(mode, 5, new[] { BattleKit.Simple(0) }, foes, autoFight: false).UntilFightStarts();
        kit.Hold(true);
        var states = kit.Battle.monsterState.OfType<MonsterState>().ToArray();
        Assert.True(kit.RunUntil(() => kit.Fighters.All(f => f.hp <= 0 || f.PictureAlpha >= 1f) && states.All(Settled), 300), "the enemies never came in");

        var list = kit.World.BuildDrawList().Commands;
        var fighters = kit.Fighters.Where(f => f.hp > 0 && f.imageAnimation != null).ToArray();
        var figures = fighters.ToDictionary(f => f, f => DrawnBounds.Of(list, f.imageAnimation!.Transform));
        var order = fighters.ToDictionary(f => f, f => Array.IndexOf(kit.Fighters, f));
        foreach (var foe in kit.Side(Team.RIGHT).Where(f => f.hp > 0))
        {
            var widget = DrawnBounds.Of(list, states.Single(s => s.target == foe).Transform);
            AssertOwn("status widget", widget, foe, figures, order);

            kit.Battle.InstantiateTargetSelect(Array.IndexOf(kit.Fighters, foe));
        }

        list = kit.World.BuildDrawList().Commands;
        for (var k = 0; k < kit.Battle.selectButton.Count; k++)
        {
            var foe = kit.Fighters[kit.Battle.subIndex[k]];
            var ring = kit.Battle.selectButton[k].GameObject.GetComponentsInChildren<Sprite>().Single(s => s.GameObject != kit.Battle.selectButton[k].GameObject);
            AssertOwn("reticle", DrawnBounds.Of(list, ring.Transform), foe, figures, order);
        }
    }

    // Over its own figure's width, and over no other figure where that one shows (not under the own figure drawn after it).
    private static void AssertOwn(string what, Rect mark, Monster own, Dictionary<Monster, Rect> figures, Dictionary<Monster, int> order)
    {
        var mine = figures[own];
        var centre = mark.X + (mark.Width / 2f);
        Assert.True(centre >= mine.X && centre <= mine.X + mine.Width, $"the {what} of seat {own.sequence} at {mark} is not over its figure {mine}");
        foreach (var (other, box) in figures.Where(p => p.Key != own))
        {
            var over = Area(mark.Intersect(box));
            if (order[own] > order[other])
            {
                over -= Area(mark.Intersect(box).Intersect(mine));
            }

            Assert.True(over <= Slack * Area(mark), $"the {what} of seat {own.sequence} at {mark} lies over the figure of fighter {other.GameObject.Name} at {box}");
        }
    }

    // The built-in catalogue's rows, the bone forms among them.
    private static readonly Lazy<int> CatalogueRows = new(() =>
    {
        var doc = new System.Xml.XmlDocument();
        doc.Load(ContentFolder.File(MonsterInformation.xmlFileName));
        return doc.DocumentElement!.ChildNodes.OfType<System.Xml.XmlElement>().Count();
    });

    private static float Area(Rect r) => r.Width > 0f && r.Height > 0f ? r.Width * r.Height : 0f;

    private static bool Settled(MonsterState s) =>
        s.target == null || s.target.hp <= 0 || s.rade || s.UITarget.All(p => p == null || MathF.Abs(p.LocalPosition.X) < 0.5f);
}
