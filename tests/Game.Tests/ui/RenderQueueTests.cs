/*
 * Checks how SC_SetShaderRenderQueue places figures among panels and the field, and how it derives
 * depth from position. Each test builds objects in a ShellWorld, sets the stage and sometimes a
 * menu, then applies a queue or lets the component work over time. Drawing tests sort the draw
 * list and compare indexes, where a lower index lies further back; the others read the numbers
 * left on the bone animation, the holder's panel and the component. Stage and menu are shared
 * state the component consults, so they are set before a queue is applied.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Drawing;
using Engine.Scene;
using Engine.Ui;
using Engine.Ui.Text;
using Game.Shell;
using Game.Tests.Shell;
using Game.Ui;
using Queue = Game.Ui.SC_SetShaderRenderQueue.RenderQueue;

namespace Game.Tests.Ui;

public sealed class RenderQueueTests : IDisposable
{
    private readonly ShellWorld shell = new();

    /// <summary>
    /// The menu reference is static and outlives a test, so a menu made by one test must be cleared
    /// or the next would pick its queues by it.
    /// </summary>
    public void Dispose()
    {
        SC_MenuMain.menuMain = null;
        ShellWorld.ResetStatics();
    }

    /// <summary>The draw list from bottom to top, as the renderer sorts it (stable by key).</summary>
    internal static List<DrawCommand> BottomToTop(World world) =>
        world.BuildDrawList().Commands.OrderBy(c => c.SortKey).ToList();

    private static int IndexOf(List<DrawCommand> list, Func<DrawCommand, bool> match)
    {
        // FindIndex gives -1 for no match, and -1 would pass as the lowest layer in the order
        // comparisons, so a missing command has to fail here.
        var i = list.FindIndex(c => match(c));
        Assert.True(i >= 0, "command not drawn");
        return i;
    }

    private static int SpriteAt(List<DrawCommand> list, string caption) => IndexOf(list, c => c.Look?.Caption == caption);

    private static int TextAt(List<DrawCommand> list, string text) => IndexOf(list, c => c.Text == text);

    // Figures draw no names: each test figure's body has a colour of its own to be found by.
    private static Color BodyOf(string name) => Color.FromBytes((byte)(NameHash.Of(name) % 200), (byte)((NameHash.Of(name) >> 8) % 200), (byte)((NameHash.Of(name) >> 16) % 200));

    /// <summary>
    /// Gives the first command, from the bottom, in the figure's body colour; text commands are
    /// passed over. The colour comes from the name, so a lookup must use the exact name given to
    /// Figure. A hash of 128005, for example, gives the channels 5, 100 and 1.
    /// </summary>
    private static int FigureAt(List<DrawCommand> list, string name) => IndexOf(list, c => c.Kind != DrawKind.Text && c.Color == BodyOf(name));

    /// <summary>
    /// The box takes the panel's name as its caption, which is what SpriteAt searches for. A panel
    /// without a box would leave no sprite to find.
    /// </summary>
    private SceneObject PanelWith(string name, int start, int sortingOrder = 0)
    {
        var o = new SceneObject(name, shell.World);
        var panel = o.AddComponent<Panel>();
        panel.RenderQueue = RenderQueueMode.StartAt;
        panel.StartingRenderQueue = start;
        panel.SortingOrder = sortingOrder;
        WidgetKit.Box(o.Transform, "Sprite", name, 0f, 0f, 100, 100, Color.White, 0);
        return o;
    }

    // The figure sits two levels under its holder, as on the screens (holder / model / figure).
    private SC_SetShaderRenderQueue Figure(string name, Transform? holder = null, Vector3 at = default)
    {
        holder ??= new SceneObject("Holder " + name, shell.World).Transform;
        var model = WidgetKit.Child(holder, "Model " + name);
        // The position goes on the holder, two levels above the figure, because depth is taken
        // from there. A holder passed in without a position is moved to zero.
        holder.LocalPosition = at;
        var bones = PlaceholderFigures.Figure(model.Transform, name, BodyOf(name), 1f);
        Assert.NotNull(bones);
        return bones!.GetComponent<SC_SetShaderRenderQueue>()!;
    }

    /// <summary>
    /// Tests call this before applying a queue, because the menu type changes which queue and
    /// sorting order a figure receives.
    /// </summary>
    private SC_MenuMain Menu(SC_MenuMain.MENU_TYPE type)
    {
        var mm = new SceneObject(ModeTemplates.MainMenuObjectName, shell.World).AddComponent<SC_MenuMain>();
        mm.Menu_Type = type;
        return mm;
    }

    [Fact]
    public void Figures_draw_between_the_panels_their_queue_falls_between()
    {
        PanelWith("p3000", 3000);
        PanelWith("p4000", 4000);
        PanelWith("p4200", 4200);
        // It starts at 3000, the lowest queue here, so that sorting order 1 alone can lift it over
        // the panels from 4000 and 4200.
        PanelWith("p9000 sorted", 3000, sortingOrder: 1);
        Figure("Result").setRenderQueue(Queue.PVP_END_SCORE_CHARACTER, 0);
        Figure("Raid boss").setRenderQueue(Queue.MAIN_RAIDMENU, 0);
        Figure("Info").setRenderQueue(Queue.MONSTER_INFO, 9999);

        var list = BottomToTop(shell.World);

        var p3000 = SpriteAt(list, "p3000");
        var result = FigureAt(list, "Result");
        var p4000 = SpriteAt(list, "p4000");
        var raid = FigureAt(list, "Raid boss");
        var p4200 = SpriteAt(list, "p4200");
        // The caption drawn is the first ten characters of the panel's name, and SpriteAt compares
        // whole captions, hence the short form.
        var sorted = SpriteAt(list, "p9000 sort");
        var info = FigureAt(list, "Info");
        Assert.True(p3000 < result && result < p4000, "3020 lies between the panels from 3000 and 4000");
        Assert.True(p4000 < raid && raid < p4200, "4112 lies between the panels from 4000 and 4200");

        // Sorting order wins over the queue: a panel of sorting order 1 covers both, and the
        // detail figure of sorting order 9999 covers everything.
        Assert.True(raid < sorted && p4200 < sorted);
        // From the detail figure's first command to the end of the list one sort key is shared, so
        // nothing with a higher key lies over it.
        Assert.All(list.Skip(info), c => Assert.Equal(list[info].SortKey, c.SortKey));
        Assert.True(sorted < info);
    }

    [Fact]
    public void On_the_waiting_room_figures_draw_over_the_field_and_under_the_front_panel()
    {
        shell.Global.stageType = SC_Global.STAGE_TYPE.MAIN;
        Menu(SC_MenuMain.MENU_TYPE.WAITINGROOM);
        var field = new SceneObject("Field", shell.World);
        FieldTemplates.Build(field, 2, 0);
        PanelWith("front", 3000, sortingOrder: 1);
        var stand = Figure("Stand");
        stand.monsterNum = 2;
        // With monsterNum 2 this gives queue 2502 and sorting order -999, as in the second row of
        // Applications; the front panel's order 1 therefore covers the figure.
        stand.setRenderQueue(Queue.BASE);

        var list = BottomToTop(shell.World);

        // The ground has no caption to search for, so it is recognised by a part of its picture's
        // id.
        var ground = IndexOf(list, c => c.Look?.Picture?.Id.Contains("|bg_field_ground_land|", StringComparison.Ordinal) == true);
        Assert.True(ground < FigureAt(list, "Stand"));
        Assert.True(FigureAt(list, "Stand") < SpriteAt(list, "front"));
    }

    /// <summary>
    /// The rows fit these sums: the order asked is divided by ten and the rest dropped, so 25 gives
    /// 2 and 70 gives 7. Where the base -999 applies, that is added: -999 + 2 = -997 and -999 + 7 =
    /// -992. The information queues keep 3000 and 9999 whole. On BASE, monsterNum 1 and 3 give
    /// 2503, 2 gives 2502 and 0 stays at 2500. NORMAL_CHEST leaves all three results at 0.
    /// </summary>
    public static TheoryData<SC_Global.STAGE_TYPE, SC_MenuMain.MENU_TYPE?, Queue, int, int, int, int, int> Applications => new()
    {
        // stage, menu, queue, sorting order asked, monsterNum -> render queue, renderer sorting order, temp_sortingOrder
        { SC_Global.STAGE_TYPE.MAIN, SC_MenuMain.MENU_TYPE.WAITINGROOM, Queue.BASE, 0, 1, 2503, -999, 0 },
        { SC_Global.STAGE_TYPE.MAIN, SC_MenuMain.MENU_TYPE.WAITINGROOM, Queue.BASE, 0, 2, 2502, -999, 0 },
        { SC_Global.STAGE_TYPE.MAIN, SC_MenuMain.MENU_TYPE.SHOP, Queue.BASE, 0, 3, 2503, 0, 0 },
        { SC_Global.STAGE_TYPE.MAIN, null, Queue.BASE, 0, 0, 2500, 0, 0 },
        { SC_Global.STAGE_TYPE.NORMAL, null, Queue.BASE, 25, 0, 2500, 0, 2 },
        { SC_Global.STAGE_TYPE.NORMAL, SC_MenuMain.MENU_TYPE.WAITINGROOM, Queue.BASE, 25, 0, 2500, -997, 2 },
        { SC_Global.STAGE_TYPE.NORMAL, null, Queue.USER_SHOW_INFO, 3000, 0, 5550, 3000, 3000 },
        { SC_Global.STAGE_TYPE.NORMAL, null, Queue.MONSTER_INFO, 9999, 0, 6010, 9999, 9999 },
        { SC_Global.STAGE_TYPE.NORMAL, null, Queue.NORMAL_CHEST, 500, 0, 0, 0, 0 },
        { SC_Global.STAGE_TYPE.NORMAL, SC_MenuMain.MENU_TYPE.MONSTER, Queue.BASE, 40, 0, 4112, 0, 0 },
        { SC_Global.STAGE_TYPE.NORMAL, SC_MenuMain.MENU_TYPE.MONSTER, Queue.USER_SHOW_INFO, 3000, 0, 5550, 3000, 3000 },
        { SC_Global.STAGE_TYPE.SCENARIO, null, Queue.BASE_END_SCORE, 70, 0, 3515, -992, 7 },
    };

    [Theory]
    [MemberData(nameof(Applications))]
    public void Application_sets_the_queue_and_sorting_order(
        SC_Global.STAGE_TYPE stage, SC_MenuMain.MENU_TYPE? menu, Queue queue, int sortingOrder, int monsterNum, int expectedQueue, int expectedOrder, int expectedTemp)
    {
        shell.Global.stageType = stage;
        // A null menu means that no menu object exists at all, which is a case of its own and not
        // a menu type.
        if (menu is { } type)
        {
            Menu(type);
        }

        var figure = Figure("F");
        figure.monsterNum = monsterNum;
        figure.setRenderQueue(queue, sortingOrder);

        var bones = figure.GetComponent<BoneAnimation>()!;
        Assert.Equal(expectedQueue, bones.RenderQueue);
        Assert.Equal(expectedOrder, bones.SortingOrder);
        Assert.Equal(expectedTemp, figure.temp_sortingOrder);
        // The component remembers the queue asked for, even where another was applied: BASE on the
        // MONSTER menu draws at 4112 but is still recorded as BASE.
        Assert.Equal(queue, figure.shaderRenderQueue);
    }

    [Fact]
    public void Outside_the_waiting_room_stage_the_holder_panel_follows_the_figure_on_the_waiting_room_menu()
    {
        shell.Global.stageType = SC_Global.STAGE_TYPE.NORMAL;
        Menu(SC_MenuMain.MENU_TYPE.WAITINGROOM);
        var holder = new SceneObject("Holder", shell.World);
        var panel = holder.AddComponent<Panel>();
        var figure = Figure("F", holder.Transform);

        figure.setRenderQueue(Queue.MAIN_RAIDMENU, 50);

        // The panel sits on the holder, so the component has to look above its own object to find
        // it.
        Assert.Same(panel, figure.uiPanel);
        // The panel starts at 4111, one below the raid queue's 4112, so that it stays behind the
        // figure it holds.
        Assert.Equal(4111, panel.StartingRenderQueue);
        // The 5 is the asked 50 divided by ten. The panel's base is -1000, one lower than the -999
        // used for figures.
        Assert.Equal(5 - 1000, panel.SortingOrder);
    }

    /// <summary>
    /// The rows fit |x| + 6 * |y|, rounded to the nearest whole number with halves going to the
    /// even one: 0.5 gives 0, 2.5 gives 2, 3.5 gives 4, and 1.25 * 6 = 7.5 gives 8. The last row is
    /// 10 + 600 = 610. An x of 5000 is held at 1000.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f, 0)]
    [InlineData(-1f, 0f, 1)]
    [InlineData(2.5f, 0f, 2)]
    [InlineData(-3.5f, 0f, 4)]
    [InlineData(5000f, 0f, 1000)]
    [InlineData(0f, 1.25f, 8)]
    [InlineData(0f, -0.25f, 2)]
    [InlineData(10f, -100f, 610)]
    public void Depth_comes_from_the_holder_position(float x, float y, int depth)
    {
        shell.Global.stageType = SC_Global.STAGE_TYPE.NORMAL;
        var figure = Figure("F", at: new Vector3(x, y, 0f));

        Assert.Equal(depth, figure.GetRenderQueue());
        // Asking for the depth also stores it, so GetRenderQueue changes the component as well as
        // answering.
        Assert.Equal(depth, figure.temp_sortingOrder);
    }

    [Theory]
    [InlineData(SC_Global.STAGE_TYPE.MAIN, Queue.BASE, 0)]
    [InlineData(SC_Global.STAGE_TYPE.MAIN, Queue.MONSTER_INFO, 0)]
    [InlineData(SC_Global.STAGE_TYPE.RAID, Queue.USER_SHOW_INFO, 3000)]
    [InlineData(SC_Global.STAGE_TYPE.RAID, Queue.MONSTER_INFO, 9999)]
    public void Depth_is_fixed_on_the_waiting_room_and_for_the_information_panels(SC_Global.STAGE_TYPE stage, Queue queue, int depth)
    {
        shell.Global.stageType = stage;
        // By position this would come to 300 + 6 * 50 = 600, a number none of the rows expects, so
        // a result taken from the position would be noticed.
        var figure = Figure("F", at: new Vector3(300f, -50f, 0f));
        figure.shaderRenderQueue = queue;

        Assert.Equal(depth, figure.GetRenderQueue());
    }

    [Fact]
    public void In_the_story_the_figure_takes_the_end_score_queue_and_is_re_sorted_as_it_moves()
    {
        shell.Global.stageType = SC_Global.STAGE_TYPE.SCENARIO;
        var holder = new SceneObject("Holder", shell.World).Transform;
        var figure = Figure("F", holder, new Vector3(0f, -10f, 0f));
        var bones = figure.GetComponent<BoneAnimation>()!;
        // No queue is set by hand here; the first step has to choose the story's queue by itself.
        shell.Step();
        Assert.Equal(Queue.BASE_END_SCORE, figure.shaderRenderQueue);
        Assert.Equal(3515, bones.RenderQueue);
        // y = -10 gives depth 60, a tenth of which is 6.
        Assert.Equal(6 - 999, bones.SortingOrder);

        holder.LocalPosition = new Vector3(0f, -50f, 0f);
        shell.Run(0.5);
        // Sorting is repeated at intervals and not on each frame: half a second after the move the
        // old order still stands, and 0.7 seconds later the new one is in. y = -50 gives depth
        // 300, hence 30.
        Assert.Equal(6 - 999, bones.SortingOrder);
        shell.Run(0.7);

        Assert.True(figure.realtimeSoring);
        Assert.Equal(30 - 999, bones.SortingOrder);

        // Disabling the component must also end the repeated sorting, which the flag reports.
        figure.Enabled = false;
        Assert.False(figure.realtimeSoring);
    }

    [Fact]
    public void A_model_belongs_to_the_fighter_above_it_and_stops_re_sorting_once_that_fighter_has_fallen()
    {
        shell.Global.stageType = SC_Global.STAGE_TYPE.NORMAL;
        var fighter = new SceneObject("Fighter", shell.World).AddComponent<Game.Battle.Monster>();
        // The fighter itself serves as the holder, so the component must search upwards through
        // the model to reach it. The loose figure has no fighter above it and keeps null.
        var figure = Figure("F", fighter.Transform);
        var loose = Figure("G");

        Assert.Same(fighter, figure.monster);
        Assert.Null(loose.monster);

        shell.Run(1.2);
        Assert.True(figure.realtimeSoring);
        fighter.dead = true;
        // The flag is given 0.2 seconds to fall after the death, so the component may notice it on
        // a later frame.
        shell.Run(0.2);
        Assert.False(figure.realtimeSoring);
    }
}
