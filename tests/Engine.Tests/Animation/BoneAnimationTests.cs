/*
 * Tests BoneAnimation, a figure built of parts that plays clips and sends tagged triggers to a
 * receiver. Apart from the malformed-template test, each test builds a frame-locked world and gets
 * its figure from Figure, which registers the template, instantiates it and installs a recording
 * receiver. One engine frame then moves a clip one clip frame at time scale and speed 1, so
 * expected numbers follow from the template: Skill0 is 90 frames long with triggers at 0, 12, 30
 * and 45. Clips are addressed by name or by index, Skill0 being 2.
 */
using Engine.Animation;
using Engine.Drawing;
using Engine.Drawing.Pictures;
using Engine.Ui;
using static Engine.Tests.Animation.AnimationTestKit;

namespace Engine.Tests.Animation;

public class BoneAnimationTests
{
    /// <summary>
    /// Registration must come before Instantiate, which looks the template up by path. The returned
    /// list is live: triggers keep being added as the test steps the world, until another receiver
    /// is set.
    /// </summary>
    private static (BoneAnimation Figure, List<(string Tag, int Frame)> Received) Figure(World world)
    {
        Assert.True(BoneTemplateLibrary.Register(world.Resources, "Bone/BoneMon_Generic", "BoneMon_Generic"));
        var figure = world.Resources.Instantiate("Bone/BoneMon_Generic")!.GetComponent<BoneAnimation>()!;
        var received = new List<(string, int)>();
        figure.SetUserTriggerReceiver(e => received.Add((e.Tag, world.Clock.FrameCount)));
        return (figure, received);
    }

    /// <summary>
    /// At time scale 2 a step covers two clip frames, so frame 12 is reached on step 6 and frame 45
    /// on step 23, since 22 steps reach only 44. The frame-0 trigger arrives on the first step.
    /// </summary>
    [Theory]
    [InlineData(1f, new[] { 1, 12, 30, 45 })]
    [InlineData(2f, new[] { 1, 6, 15, 23 })]
    public void Triggers_reach_the_receiver_with_their_tags_on_their_frames(float timeScale, int[] engineFrames)
    {
        var world = FrameLockedWorld();
        world.Clock.TimeScale = timeScale;
        var (figure, received) = Figure(world);
        figure.Play("Skill0");

        world.Frames(100);

        Assert.Equal(new[] { "Standby", "Move 0.3", "HitAnim", "Back 0.3" }, received.Select(r => r.Tag));
        Assert.Equal(engineFrames, received.Select(r => r.Frame));
        Assert.False(figure.IsPlaying("Skill0"));
    }

    [Fact]
    public void No_trigger_arrives_while_time_scale_is_zero_and_a_new_receiver_replaces_the_old()
    {
        var world = FrameLockedWorld();
        // Set before Play, so that even the frame-0 trigger has to wait.
        world.Clock.TimeScale = 0f;
        var (figure, received) = Figure(world);
        figure.Play(2);
        world.Frames(60);
        Assert.Empty(received);

        var second = new List<string>();
        figure.SetUserTriggerReceiver(e => second.Add(e.Tag));
        world.Clock.TimeScale = 1f;
        // Thirteen frames pass the triggers at 0 and 12 but not the one at 30.
        world.Frames(13);
        Assert.Empty(received);
        Assert.Equal(new[] { "Standby", "Move 0.3" }, second);
    }

    [Fact]
    public void Clips_keep_the_template_order_and_report_their_length()
    {
        var world = FrameLockedWorld();
        var (figure, _) = Figure(world);

        Assert.Equal(new[] { "Stand", "Hit", "Skill0", "Skill1", "Skill2", "Skill3" }, figure.Clips.Select(c => c.Name));
        Assert.Equal(2, figure.IndexOf("Skill0"));
        Assert.Equal(90f, figure.GetClip(2)!.LengthFrames);
        Assert.True(figure.GetClip("Stand")!.Loop);
        // Six clips take indexes 0 to 5; one past the end gives null.
        Assert.Null(figure.GetClip(6));
    }

    [Fact]
    public void Cross_fade_changes_which_clip_is_reported_playing()
    {
        var world = FrameLockedWorld();
        var (figure, _) = Figure(world);
        figure.Play("Stand");
        world.Frames(5);

        figure.CrossFade("Hit", 0.2f);
        Assert.True(figure.IsPlaying(1));
        Assert.True(figure.IsPlaying(0));

        // The 0.2 s fade lasts six steps of 1/30 s, after which only Hit is left.
        world.Frames(6);
        Assert.False(figure.IsPlaying("Stand"));
        Assert.True(figure.IsPlaying("Hit"));

        // Hit does not loop: at its end nothing counts as playing any more.
        world.Frames(15);
        Assert.False(figure.AnyPlaying);
    }

    [Fact]
    public void A_held_clip_stays_on_its_frame_and_delivers_nothing_further()
    {
        var world = FrameLockedWorld();
        var (figure, received) = Figure(world);
        figure.Play("Skill0");
        world.Frames(13);
        Assert.Equal(2, received.Count);

        // A tiny speed holds the clip without stopping it: 600 steps add roughly 0.0006 frame, far
        // from the trigger at 30.
        figure.GetClip("Skill0")!.Speed = 0.000001f;
        world.Frames(600);

        Assert.Equal(2, received.Count);
        Assert.InRange(figure.GetClip("Skill0")!.Frame, 13f, 13.01f);
        Assert.True(figure.IsPlaying("Skill0"));
    }

    [Fact]
    public void Setting_the_frame_jumps_without_delivering_and_the_end_stops_the_clip()
    {
        var world = FrameLockedWorld();
        var (figure, received) = Figure(world);
        figure.Play("Skill0");
        world.Frames(1);
        var skill = figure.GetClip("Skill0")!;

        // The jump passes over the triggers at 12 and 30 without sending them; five steps later
        // the clip meets the one at 45.
        skill.Frame = 40f;
        world.Frames(5);
        Assert.Equal(new[] { "Standby", "Back 0.3" }, received.Select(r => r.Tag));
        Assert.Equal(45f, skill.Frame);

        skill.Frame = skill.LengthFrames;
        world.Frames(1);
        Assert.False(skill.IsPlaying);

        // A clip set back to frame 0 delivers its frame-0 trigger again once it plays.
        figure.ResetClipTime(2);
        figure.Play(2);
        world.Frames(1);
        // Before the replay the last tag was Back 0.3, so Standby here can only come from the
        // second Play.
        Assert.Equal("Standby", received[^1].Tag);
    }

    [Fact]
    public void Parts_are_found_by_path_and_the_object_carries_the_template_name()
    {
        var world = FrameLockedWorld();
        var (figure, _) = Figure(world);

        Assert.Equal("BoneMon_Generic(Clone)", figure.GameObject.Name);
        Assert.NotNull(figure.FindBone("Root/Body/ArmL/HandL"));
        Assert.NotNull(figure.FindBone("Root/centre"));
        Assert.True(figure.LocalBounds.Width > 0f && figure.LocalBounds.Height > 0f);
    }

    [Fact]
    public void The_figure_draws_in_its_body_colour_at_its_render_queue_and_its_name_only_for_a_developer()
    {
        var world = FrameLockedWorld();
        var (figure, _) = Figure(world);
        figure.FigureName = "Flamelet";
        figure.BodyColor = Color.Red;
        figure.RenderQueue = 4900;

        var commands = world.BuildDrawList().Commands;

        Assert.DoesNotContain(commands, c => c.Kind == DrawKind.Text);
        Assert.Contains(commands, c => c.Kind == DrawKind.Ellipse && c.Color == Color.Red);
        Assert.All(commands, c => Assert.Equal(4900, c.SortKey));
        // ShowNames is static and outlives the test, so the finally block must turn it off for
        // later tests.
        SpriteLooks.ShowNames = true;
        try
        {
            Assert.Contains(world.BuildDrawList().Commands, c => c.Kind == DrawKind.Text && c.Text == "Flamelet");
        }
        finally
        {
            SpriteLooks.ShowNames = false;
        }
    }

    [Fact]
    public void Dressing_keeps_the_named_parts_objects_adds_the_rigs_parts_and_draws_their_pictures_in_rig_order()
    {
        var world = FrameLockedWorld();
        var (figure, _) = Figure(world);
        var head = figure.FindBone("Root/Body/Head");
        var picture = new PictureBuilder(10f, 10f).Circle(5f, 5f, 5f, Paint.Solid(Color.White)).Build("test:tail");
        BonePartData Part(string name, string? parent, float x, float y) =>
            new(name, parent, new Vector2(x, y)) { Size = new Vector2(20f, 20f), Shape = PartShape.Body, Picture = picture };

        figure.Dress(new[]
        {
            new BonePartData("Root", null, Vector2.Zero),
            Part("Tail", "Root", -40f, 30f),
            Part("Body", "Root", 0f, 50f),
            Part("Head", "Root/Body", 20f, 30f),
        });

        // The same object must survive dressing, so that references taken earlier stay usable.
        Assert.Same(head, figure.FindBone("Root/Body/Head"));
        Assert.Equal(new Vector3(20f, 30f, 0f), head!.LocalPosition);
        Assert.NotNull(figure.FindBone("Root/Tail"));
        var drawn = world.BuildDrawList().Commands;
        // Root was given no picture and yields no command; the others draw in the order they were
        // listed.
        Assert.Equal(new[] { "Tail", "Body", "Head" }, drawn.Select(c => c.Look?.Caption).ToArray());
        Assert.All(drawn, c => Assert.Same(picture, c.Look?.Picture));
        // Tail is centred at x -40 and is 20 wide, so its left edge is -40 - 10 = -50.
        Assert.Equal(-50f, figure.LocalBounds.X, 3);
    }

    [Fact]
    public void Mesh_alpha_hides_the_figure_and_frozen_colours_keep_the_last_shown_colour()
    {
        var world = FrameLockedWorld();
        var (figure, _) = Figure(world);
        figure.MeshColor = new Color(1, 1, 1, 0);
        Assert.Empty(world.BuildDrawList().Commands);

        // The colour has alpha 0 when it is frozen, so assigning Alpha shows nothing until updates
        // resume and a step runs.
        figure.UpdateColors = false;
        figure.Alpha = 1f;
        world.Frames(2);
        Assert.Equal(0f, figure.ShownColor.A);

        figure.UpdateColors = true;
        world.Frames(1);
        Assert.Equal(1f, figure.ShownColor.A);
        Assert.NotEmpty(world.BuildDrawList().Commands);
    }

    [Fact]
    public void Texture_swaps_apply_by_atlas_and_texture_and_restore_gives_the_template_back()
    {
        var world = FrameLockedWorld();
        var (figure, _) = Figure(world);
        // Each call builds a new draw list, so the count follows the latest swap, whereas before
        // stays a fixed number.
        var drawn = () => world.BuildDrawList().Commands.Count(c => c.Kind != DrawKind.Text);
        var before = drawn();

        Assert.True(figure.HasAtlas("Generic"));
        Assert.False(figure.SwapTexture("Other", "head", "Dress", "hat"));
        Assert.True(figure.SwapTexture("Generic", "head", "Generic", "head_empty"));
        // The empty head texture draws nothing, hence one command fewer.
        Assert.Equal(before - 1, drawn());
        Assert.Equal("head_empty", figure.Parts.Single(p => p.Data.Name == "Head").Texture);

        figure.RestoreTemplateTextures();
        Assert.Equal(before, drawn());
        Assert.Equal("head", figure.Parts.Single(p => p.Data.Name == "Head").Texture);
    }

    [Fact]
    public void Clip_motion_moves_the_root_part_and_blends_back_to_rest()
    {
        var world = FrameLockedWorld();
        var (figure, _) = Figure(world);
        var root = figure.FindBone("Root")!;
        figure.Play("Skill0");

        world.Frames(45);
        Assert.True(root.LocalPosition.X > 30f);

        // Step 105 lies 15 past the end of the 90-frame clip, by which time the blend to rest is
        // over.
        world.Frames(60);
        Assert.Equal(0f, root.LocalPosition.X, 3);
    }

    /// <summary>
    /// Each row breaks one rule: a parent listed after its child, a repeated part name, a clip
    /// without frames, an unknown motion, a trigger with a single element, no parts list. One error
    /// rejects the whole template, unlike ClipJson, which drops bad entries.
    /// </summary>
    [Theory]
    [InlineData("""{ "parts": [ { "name": "Arm", "parent": "Body" }, { "name": "Body" } ], "clips": [] }""")]
    [InlineData("""{ "parts": [ { "name": "Body" }, { "name": "Body" } ], "clips": [] }""")]
    [InlineData("""{ "parts": [], "clips": [ { "name": "Stand" } ] }""")]
    [InlineData("""{ "parts": [], "clips": [ { "name": "Stand", "frames": 10, "motion": "Dance" } ] }""")]
    [InlineData("""{ "parts": [], "clips": [ { "name": "Stand", "frames": 10, "triggers": [[1]] } ] }""")]
    [InlineData("""{ "clips": [] }""")]
    public void A_malformed_template_is_refused_whole(string json)
    {
        Assert.Throws<InvalidDataException>(() => BoneTemplateJson.Parse(json, "bad"));
    }
}
