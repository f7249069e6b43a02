using System.Numerics;
using Engine.Animation;
using Engine.Drawing;
using Engine.Scene;
using Engine.Ui;
using Engine.Ui.Input;
using Game.Battle;
using Game.Data;
using Game.Monsters;
using Game.Shell;
using Game.Tests.Shell;
using Game.Tests.Ui;

namespace Game.Tests.Monsters;

/// <summary>
/// The information panel's portrait of a bone-figure monster is drawn over the panel it stands in,
/// whichever road fills the panel: a storage monster's press, a book entry's press, the guardian.
/// </summary>
public sealed class MonsterPortraitDrawOrderTests : IDisposable
{
    private readonly MonsterMenuWorld w = new();

    public MonsterPortraitDrawOrderTests()
    {
        BoneFormTemplates.Register(w.Shell.World.Resources);
        BoneFigureLook.Register(w.Shell.World.Resources);
    }

    public void Dispose() => w.Dispose();

    public static TheoryData<string> Roads => new() { "storage", "book", "guardian" };

    [Theory]
    [MemberData(nameof(Roads))]
    public void A_grade_5_figure_draws_over_the_information_panel(string road)
    {
        // The guardian is a grade-7 kind; the other roads show a grade-5 one.
        var row = road == "guardian" ? BoneKind(7, 3) : BoneKind(5, 1);
        w.Kind(3, 1);
        w.Storage(4);
        switch (road)
        {
            case "storage":
                w.Own(w.Kind(3, 2));
                var pid = w.Own(row).pid;
                w.Open();
                TouchKit.PressAt(w.Shell, w.Menu.arMonsterIcon.First(i => i.ins!.pid == pid).GetComponentInChildren<BoxCollider>()!.GameObject);
                break;
            case "book":
                w.Global.setMonsterCollectionGrade3("11");
                w.Global.setMonsterCollectionGrade5("1");
                w.Open();
                w.Menu.ChangeTap(SC_MenuMonster.TOP_MENU.MONSTER_BOOK);
                w.Frames(2);
                var entry = w.Menu.arDictionaryLocked.Select(e => e!.GetComponentInChildren<Indexer>()!).First(ix => ix.index == row);
                TouchKit.PressAt(w.Shell, entry.GameObject);
                break;
            default:
                w.Global.bguardianMonster = true;
                w.Global.guild_guardianMonster = 3;
                w.Global.guardianMonster = new MonsterInstance(0, row, 1, 0, 0, 2500, 5000, 2500, 0);
                w.Open();
                break;
        }

        w.Frames(2);

        Assert.Equal(row, w.Menu.selectMonsterInfoIndex);
        var figure = w.Menu.monsterBAnim_Left_Info;
        Assert.NotNull(figure);
        var list = RenderQueueTests.BottomToTop(w.Shell.World);
        var parts = list.Select((c, i) => (c, i)).Where(x => ReferenceEquals(x.c.Source, figure)).ToList();
        Assert.NotEmpty(parts);
        var centre = parts.Select(x => x.c.Center).Aggregate(Vector2.Zero, (a, b) => a + b) / parts.Count;
        var lowest = parts.Min(x => x.i);

        // Nothing of the monster screen drawn after the figure's first part lies over its middle: the
        // side's backdrop, the frame and the screen's plates all lie under it.
        var covers = list.Skip(lowest + 1)
            .Where(c => c.Source is Widget wd && wd.Transform.IsChildOf(w.Menu.Transform) && c.Kind != DrawKind.Text && Covers(c, centre))
            .Select(c => c.Source!.GameObject.Name)
            .ToList();
        Assert.Empty(covers);
        var backdrop = list.FindIndex(c => c.Source?.GameObject.Name == "Sprite_Side");
        Assert.InRange(backdrop, 0, lowest - 1);

        // The level row crosses the portrait's lower edge and stays over it, as over a sprite.
        var gauge = list.FindIndex(c => c.Source?.GameObject.Name == "GaugeBack");
        Assert.True(gauge > parts.Max(x => x.i), "the level row draws over the figure");
    }

    private int BoneKind(int grade, int code)
    {
        var row = w.Kind(grade, code);
        var form = w.Global.dataBase!.monsterInformation[row].rev[0];
        form.useBoneAnimation = true;
        form.BonePrefabPath = BoneFigureLook.PlaceholderFigurePath;
        form.boneHeight = 180f;
        return row;
    }

    private static bool Covers(DrawCommand c, Vector2 p) =>
        c.Size.X > 0f && c.Size.Y > 0f && c.Color.A > 0.05f
        && MathF.Abs(p.X - c.Center.X) <= c.Size.X / 2f && MathF.Abs(p.Y - c.Center.Y) <= c.Size.Y / 2f;
}
