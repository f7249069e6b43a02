/*
 * Checks how Grid orders its children and places them in cells 10 wide and 20 high. NewGrid builds
 * a world and a filled grid, and At reads a child's local position back by name. The layout is
 * either run directly through Reposition or left to the grid during world.Step.
 */
using Engine.Ui;

namespace Engine.Tests.Ui;

public class GridTests
{
    private static (World World, Grid Grid) NewGrid(params string[] names)
    {
        // The world is created first: the scene objects are never handed to it, yet its Step has
        // to reach them.
        var world = TestWorld.Create();
        var grid = new SceneObject("Grid").AddComponent<Grid>();
        grid.CellWidth = 10f;
        grid.CellHeight = 20f;
        foreach (var name in names)
        {
            grid.Transform.AddChild(new SceneObject(name).Transform);
        }

        return (world, grid);
    }

    private static Vector2 At(Grid grid, string name)
    {
        var p = grid.Transform.Find(name)!.LocalPosition;
        return new Vector2(p.X, p.Y);
    }

    [Fact]
    public void Alphabetic_sorting_is_ordinal_with_digits_before_letters_and_inactive_children_skipped()
    {
        var (_, grid) = NewGrid("b", "item10", "B", "item2", "10", "_", "a", "gone");
        grid.Sorting = GridSorting.Alphabetic;
        grid.Transform.Find("gone")!.GameObject.SetActive(false);
        // By character code 1 < B < _ < a < b < i, and item10 precedes item2 because 1 is below 2.
        Assert.Equal(new[] { "10", "B", "_", "a", "b", "item10", "item2" }, grid.GetChildList().Select(t => t.GameObject.Name));
    }

    /// <summary>
    /// The arrays hold x, y pairs for a to d. With three per line, d opens the second row at (0,
    /// -20) or the second column at (10, 0); a limit of 0 gives one unbroken line.
    /// </summary>
    [Theory]
    [InlineData(GridArrangement.Horizontal, 3, new[] { 0f, 0f, 10f, 0f, 20f, 0f, 0f, -20f })]
    [InlineData(GridArrangement.Vertical, 3, new[] { 0f, 0f, 0f, -20f, 0f, -40f, 10f, 0f })]
    [InlineData(GridArrangement.Horizontal, 0, new[] { 0f, 0f, 10f, 0f, 20f, 0f, 30f, 0f })]
    public void Reposition_lays_children_in_cells(GridArrangement arrangement, int perLine, float[] xy)
    {
        var (_, grid) = NewGrid("a", "b", "c", "d");
        grid.Arrangement = arrangement;
        grid.MaxPerLine = perLine;
        grid.Reposition();
        var positions = new[] { "a", "b", "c", "d" }.SelectMany(n => { var p = At(grid, n); return new[] { p.X, p.Y }; });
        Assert.Equal(xy, positions);
    }

    [Fact]
    public void Reposition_now_waits_for_the_next_frame_and_enabling_repositions()
    {
        var (world, grid) = NewGrid("a", "b");
        world.Step(TestWorld.Frame);
        Assert.Equal(new Vector2(10f, 0f), At(grid, "b"));

        grid.Transform.AddChild(new SceneObject("0").Transform);
        grid.Sorting = GridSorting.Alphabetic;
        grid.RepositionNow = true;
        Assert.Equal(Vector2.Zero, At(grid, "0"));
        world.Step(TestWorld.Frame);
        // Child 0 sorts ahead of a, so b moves from the second cell to the third, at 2 * 10 = 20.
        Assert.Equal((Vector2.Zero, new Vector2(20f, 0f)), (At(grid, "0"), At(grid, "b")));

        // RepositionNow is not set this time: enabling alone asks for the layout, and with a
        // inactive b closes up to the second cell.
        grid.Enabled = false;
        grid.Transform.Find("a")!.GameObject.SetActive(false);
        grid.Enabled = true;
        world.Step(TestWorld.Frame);
        Assert.Equal(new Vector2(10f, 0f), At(grid, "b"));
    }
}
