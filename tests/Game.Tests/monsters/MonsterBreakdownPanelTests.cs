/*
 * Opens a monster's stat breakdown with touches on the simulated menu and judges it by the draw
 * commands, not by label objects. Without stones the whole list must fit its window; with three
 * stones it overflows, and a simulated drag must bring the last line in. NameLines takes a
 * snapshot of the drawn lines, which is why it is called again after the drag, and Within compares
 * a line with the clip window.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.Input;
using Engine.Scene;
using Game.Data;
using Game.Monsters;
using Game.Tests.Ui;
using Game.Text;
using Game.Ui;
using static Game.Monsters.MonsterBonusSums;

namespace Game.Tests.Monsters;

/// <summary>The stat breakdown a touch on Details opens beside the monster, as it is drawn.</summary>
public sealed class MonsterBreakdownPanelTests : IDisposable
{
    private readonly MonsterMenuWorld w = new();

    public void Dispose() => w.Dispose();

    // The drawn runs of the names column, top to bottom.
    private List<DrawCommand> NameLines() => RenderQueueTests.BottomToTop(w.Shell.World)
        .Where(c => ReferenceEquals(c.Source, w.Menu.monsterInfo) && !string.IsNullOrWhiteSpace(c.Text))
        .OrderByDescending(c => c.Center.Y).ToList();

    /// <summary>
    /// A line that just touches an edge still counts as inside. Y is the lower edge and YMax the
    /// upper one.
    /// </summary>
    private static bool Within(DrawCommand line, Rect area)
    {
        var r = Rect.FromCenter(line.Center, line.Size);
        return r.Y >= area.Y && r.YMax <= area.YMax && r.X >= area.X && r.XMax <= area.XMax;
    }

    // A finger on the columns moving up by a distance in steps, then lifted.
    private void DragUp(SceneObject on, float distance)
    {
        var camera = Camera.Main(w.Shell.World)!;
        var start = on.Transform.Position;
        Vector2 At(float up) => camera.WorldToScreen(start + new Vector3(0f, up, 0f));
        w.Shell.Step(input: InputState.TouchAt(At(0f), TouchPhase.Began));
        // For a distance of 200 the finger passes 20, 40 and so on up to 200, so the lift at the
        // full distance adds no movement of its own.
        for (var i = 1; i <= 10; i++)
        {
            w.Shell.Step(input: InputState.TouchAt(At(distance * i / 10f), TouchPhase.Moved));
        }

        w.Shell.Step(input: InputState.TouchAt(At(distance), TouchPhase.Ended));
        w.Frames(120);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void Every_line_of_the_breakdown_is_read_inside_its_panel_above_the_bottom_bar(int stones)
    {
        var m = w.Own(w.Kind(3, 1), level: 10);
        for (var i = 0; i < stones; i++)
        {
            m.item[i] = new ItemInstance(500 + i, 3, 1)
            {
                PERCENT = 10,
                ability = new[] { STR_KEY, DEFENCE_KEY, HP_KEY }.Select(key => new ItemAbility { aadt = key, defaultValue = 20 }).ToList(),
            };
        }

        w.Storage(4);
        w.Open();
        w.Frames(90);
        var details = w.Menu.monsterPanel!.Transform.Find("Button_Detail")!.GameObject;
        Assert.Equal(details, HitPress.Under(w.Shell.World, details));
        HitPress.Press(w.Shell, details);
        w.Frames(2);

        var frame = CaptionLayers.Drawn(w.Shell.World, w.Menu.monsterInfoPannel!.Transform.Find("Sprite_Info")!.GetComponent<Engine.Ui.Sprite>()!);
        var lines = NameLines();
        // The first line's clip serves as the visible window for the whole column; Value throws if
        // that line is drawn unclipped.
        var window = lines[0].Clip!.Value;
        Assert.True(window.Y >= WaitingRoomBottomBars.BarTop, "the window ends above the bottom bar");
        Assert.True(window.X >= frame.X && window.XMax <= frame.XMax && window.Y >= frame.Y && window.YMax <= frame.YMax, "the window lies in the panel");
        Assert.Contains(TD.Ins.T_MONSTER_INFO_STAT.Trim(), lines[0].Text);
        if (stones == 0)
        {
            Assert.All(lines, l => Assert.True(Within(l, window), $"\"{l.Text}\" is read whole at once"));
            return;
        }

        // The stones' effects make it longer than the window: a drag on the columns brings its end into view.
        Assert.False(Within(lines[^1], window));
        // The finger travels the height between the first and the last line, enough to carry the
        // last line up to where the first one stood.
        DragUp(w.Menu.MonsterInfomationPanel!.Transform.Find("Drag")!.GameObject, lines[0].Center.Y - lines[^1].Center.Y);
        lines = NameLines();
        Assert.True(Within(lines[^1], window), $"the last line \"{lines[^1].Text}\" comes inside the window");
        // A row can be drawn as several runs, so those within one unit of the last line's height
        // are joined from left to right before the text is compared.
        Assert.StartsWith(TD.Ins.INT + " : ", string.Concat(lines.Where(l => MathF.Abs(l.Center.Y - lines[^1].Center.Y) < 1f).OrderBy(l => l.Center.X).Select(l => l.Text)));
    }
}
