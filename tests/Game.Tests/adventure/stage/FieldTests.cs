/*
 * Checks the scrolling background of a stage: how copies of each kind are placed, moved and used
 * again, and how the generator picks a field. The Field helper builds a loader with one template
 * per configuring action and runs one frame, so the first copies exist when it returns. Tests then
 * set totalSpeed, run the shell and read the positions of the copies. Tilt and Variant are plain
 * calculations and need no scene.
 */
using System.Numerics;
using Engine.Scene;
using Engine.Templates;
using Game.Adventure;
using Game.Tests.Data;
using Game.Tests.Shell;
using Game.Ui;

namespace Game.Tests.Adventure.Stage;

[Collection(ConfigStateCollection.Name)]
public sealed class FieldTests : IDisposable
{
    private readonly ShellWorld shell = new();

    public void Dispose() => shell.Dispose();

    /// <summary>
    /// Makes one kind per action, numbered in argument order, which is the index that Copies and
    /// width take. The loader stays inactive until its layers and kinds are in, and the frame after
    /// activation does the first placement.
    /// </summary>
    private SC_FieldLoad Field(params Action<SC_FieldObject>[] kinds)
    {
        var o = new SceneObject(SC_FieldLoad.FieldObjectName, shell.World);
        o.SetActive(false);
        var field = o.AddComponent<SC_FieldLoad>();
        field.layer[0] = field.layer[1] = o.Transform;
        foreach (var set in kinds)
        {
            field.fieldObject.Add(new FieldObject
            {
                prefab = new Template("Kind", root =>
                {
                    // The settings are applied inside the template, so every copy made from it has
                    // them. The child at x = 100 lets the mirroring test see how far parts are
                    // shifted.
                    var copy = root.AddComponent<SC_FieldObject>();
                    WidgetKit.Child(root.Transform, "Part", 100f, 0f);
                    set(copy);
                }),
            });
        }

        o.SetActive(true);
        shell.Step();
        return field;
    }

    /// <summary>
    /// Includes copies that are switched off and waiting to be used again, so the count tells how
    /// many were ever kept, not how many are visible.
    /// </summary>
    private static List<SC_FieldObject> Copies(SC_FieldLoad field, int kind) => field.fieldObj[kind]!.fieldObj;

    [Fact]
    public void A_kind_that_does_not_move_is_placed_once_at_the_left_edge()
    {
        var field = Field(_ => { });
        field.totalSpeed = 1f;
        shell.Run(5);

        Assert.Single(Copies(field, 0));
        Assert.Equal(-500f, Copies(field, 0)[0].Transform.LocalPosition.X);
        // The single copy marks the whole width as filled, so five seconds of walking add no
        // second one.
        Assert.Equal(SC_FieldLoad.FillWidth, field.width[0]);
    }

    [Fact]
    public void Strips_reuse_their_copies_over_a_long_walk()
    {
        var field = Field(o => (o.speed, o.length) = (250f, 500f));
        field.totalSpeed = 16f / 11f;

        shell.Run(10);
        var after10 = Copies(field, 0).Count;
        shell.Run(50);

        // The same count after 10 and after 60 seconds shows that strips which have left are
        // placed again; otherwise the list would grow with the distance walked.
        Assert.Equal(after10, Copies(field, 0).Count);
        Assert.InRange(after10, 3, 6);
        // A pool of the right size could still be idle, so at least one active strip must reach
        // left of the centre.
        Assert.Contains(Copies(field, 0), c => c.GameObject.ActiveSelf && c.Transform.LocalPosition.X < 0f);
    }

    [Fact]
    public void A_drifting_kind_moves_while_the_walk_stands()
    {
        var field = Field(o => (o.speedMust, o.length) = (20f, 600f));
        var copy = Copies(field, 0)[0];
        var x = copy.Transform.LocalPosition.X;

        // The kind has speedMust and no speed, so one second moves it 20 units to the left
        // although totalSpeed is 0. The range leaves a unit either way for frame rounding.
        shell.Run(1);

        Assert.Equal(0f, field.totalSpeed);
        Assert.InRange(x - copy.Transform.LocalPosition.X, 19f, 21f);
    }

    [Fact]
    public void A_random_gap_of_a_hundred_or_less_counts_as_a_thousand()
    {
        var field = Field(o =>
        {
            (o.speed, o.RANDOM_POSITION_ON) = (100f, true);
            (o.nextDiffPosRnd_X_min, o.nextDiffPosRnd_X_max) = (50, 51);
        });
        var copies = Copies(field, 0);

        Assert.Equal(2, copies.Count);
        // The expected positions come to -1450 here and 550 for the second copy.
        Assert.Equal(50f - 1500f, copies[0].Transform.LocalPosition.X);
        Assert.Equal(1000f + 49f - 499f, copies[1].Transform.LocalPosition.X);
    }

    [Fact]
    public void A_mirrored_copy_placed_again_starts_from_its_template_s_part_positions()
    {
        var field = Field(o => (o.speed, o.length, o.RANDOM_SIDE, o.random_side_just_rate) = (250f, 400f, true, 2f));
        field.totalSpeed = 1.5f;

        // Long enough for copies to be placed more than once. The part goes from 100 to 100 - 400
        // = -300; without a return to the template's position, a second placement would take it to
        // -700.
        shell.Run(20);

        // Every placement is mirrored (the rate is above any draw): the part is shifted once, never twice.
        Assert.All(Copies(field, 0), c => Assert.Equal(100f - 400f, c.Transform.FirstChild!.LocalPosition.X));
        Assert.All(Copies(field, 0), c => Assert.Equal(-1f, c.random_side));
    }

    /// <summary>
    /// Between -0.5 and -1 the tilt rises from 0 to 1, so -0.75 gives (0.75 - 0.5) × 2 = 0.5.
    /// Readings beyond either end are held at 0 or 1.
    /// </summary>
    public static TheoryData<float, float> Tilts => new()
    {
        { -1.2f, 1f },
        { -1f, 1f },
        { -0.75f, 0.5f },
        { -0.5f, 0f },
        { 0f, 0f },
    };

    [Theory]
    [MemberData(nameof(Tilts))]
    public void The_tilt_of_an_accelerometer_reading(float y, float tilt) => Assert.Equal(tilt, SC_FieldLoad.Tilt(y), 4);

    // chapter, level, difficulty -> field variant
    public static TheoryData<int, int, int, int> Variants => new()
    {
        { 7, 0, 0, 3 },
        { 2, 0, 2, 2 },
        { 2, 0, 3, 0 },
        { 2, 1, 2, 1 },
        { 6, 2, 0, 2 },
    };

    [Theory]
    [MemberData(nameof(Variants))]
    public void The_field_variant_comes_from_the_chapter_position(int chapter, int level, int diff, int variant) =>
        Assert.Equal(variant, SC_FieldGenerator.Variant(chapter, level, diff));

    [Fact]
    public void The_generator_makes_the_relic_field_for_a_relic_run_and_names_it_Field()
    {
        // The run is described before the generator is added, because adding it builds the field
        // at once: the path and the instance are read below without a frame in between.
        var g = shell.Global;
        g.stageType = Game.Shell.SC_Global.STAGE_TYPE.NORMAL;
        g.nowDungeonType = Game.Shell.SC_Global.DUNGEON_TYPE.RELIC;
        g.generateMapIndex = 1;

        var generator = new SceneObject("Generator", shell.World).AddComponent<SC_FieldGenerator>();

        Assert.Equal("Prefab/Field_Play/Field_Water_Relic", generator.fieldPath);
        Assert.Equal(SC_FieldLoad.FieldObjectName, generator.ins!.Name);
        // The loader needs a frame before Find returns it.
        shell.Step();
        Assert.Same(generator.ins.GetComponent<SC_FieldLoad>(), SC_FieldLoad.Find());
        Assert.InRange(SC_FieldLoad.Find()!.fieldObject.Count, 3, 4);
    }
}
