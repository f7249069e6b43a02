/*
 * Checks authored clips loaded by name through ClipLibrary, and the parser ClipJson on a text with
 * deliberate mistakes. The two treat bad input differently: a path that cannot be loaded gives
 * null, while a bad key or event inside a clip is dropped and the rest survives. No world is
 * needed, since the clips are sampled and inspected directly and nothing is played.
 */
using Engine.Animation;

namespace Engine.Tests.Animation;

public class AuthoredClipTests
{
    [Theory]
    [InlineData("animBattleMonsterComeIn")]
    [InlineData("animBattleMonsterComeBack")]
    [InlineData("animBattleMonsterStand")]
    [InlineData("animBattleMonsterFly")]
    [InlineData("animBattleMonsterHit")]
    [InlineData("animBattleMonsterBind")]
    [InlineData("animMainMonsterComeIn")]
    [InlineData("animMainMonsterComeBack")]
    [InlineData("animMainPanelComeIn")]
    [InlineData("animMainPanelComeBack")]
    [InlineData("DmgLabel")]
    [InlineData("Card_Show")]
    [InlineData("Card_Close")]
    [InlineData("Card_Shuffle")]
    [InlineData("InvenAdd")]
    [InlineData("EggCreate")]
    [InlineData("EggMove")]
    [InlineData("Gotcha Stand")]
    [InlineData("Gotcha Active")]
    [InlineData("Gotcha Disactive")]
    [InlineData("Gotcha Icon")]
    [InlineData("MenuChest - Stay")]
    [InlineData("MenuChest - Open")]
    [InlineData("MenuChest - Close")]
    [InlineData("MenuChest - Complete")]
    [InlineData("animInvenEnchantSelect")]
    [InlineData("Brrrr")]
    public void Every_named_clip_loads_under_its_name_with_motion(string name)
    {
        var clip = ClipLibrary.Load(name);

        Assert.NotNull(clip);
        Assert.Equal(name, clip.Name);
        // Key and event positions are counted in frames, so their timing rests on this rate: at
        // 30, a 15-frame clip lasts half a second.
        Assert.Equal(30f, clip.FrameRate);
        Assert.True(clip.LengthFrames > 0f);
        Assert.NotEmpty(clip.Curves);
    }

    [Fact]
    public void Reveal_clips_bring_their_object_to_full_size()
    {
        // Icons are created at scale 0 and cards closed; these clips must end at the shown size.
        foreach (var name in new[] { "Gotcha Icon", "EggCreate", "Card_Show" })
        {
            var clip = ClipLibrary.Load(name)!;
            // Sampling at the clip's length gives the pose a Once clip is left in.
            Assert.Equal(1f, clip.Sample(ClipChannel.ScaleX, clip.LengthFrames));
            Assert.Equal(1f, clip.Sample(ClipChannel.ScaleY, clip.LengthFrames));
        }
    }

    [Fact]
    public void The_generic_skill_clip_calls_the_motion_steps_in_order()
    {
        var clip = ClipLibrary.Load("SkillAnimation/GenericSkill");

        Assert.NotNull(clip);
        // Sound events are left out because their place among the motion steps is not part of the
        // rule.
        var steps = clip.Events.Where(e => e.FunctionName != "SoundPlay").Select(e => e.FunctionName);
        Assert.Equal(new[] { "StanbyStart", "GoTarget", "Attack", "Back" }, steps);
        Assert.All(clip.Events, e => Assert.InRange(e.Frame, 0f, clip.LengthFrames));
        Assert.Equal(EventArgumentKind.Int, clip.Events.Single(e => e.FunctionName == "Attack").Kind);
        Assert.Equal(EventArgumentKind.Sound, clip.Events.Single(e => e.FunctionName == "SoundPlay").Kind);
    }

    [Fact]
    public void A_missing_or_climbing_path_gives_no_clip()
    {
        Assert.Null(ClipLibrary.Load("SkillAnimation/NoSuchClip"));
        // This path climbs out of the clip folder and is refused with null, not with an exception.
        Assert.Null(ClipLibrary.Load("../bone/BoneMon_Generic"));
    }

    [Fact]
    public void Bad_keys_and_events_are_dropped_and_the_rest_is_kept()
    {
        // Holds four mistakes: key [10] lacks a value, colour is no known channel, the text zero
        // is not an integer, and the last event has no frame.
        var json = """
            { "name": "x", "wrap": "Loop",
              "curves": { "alpha": [[0, 0], [10], [20, 1]], "colour": [[0, 1]] },
              "events": [ { "frame": 3, "function": "Attack", "int": "zero" },
                          { "frame": 5, "function": "Back", "float": 0.5 },
                          { "function": "NoFrame" } ] }
            """;

        var clip = ClipJson.Parse(json, "fallback");

        Assert.Equal(WrapMode.Loop, clip.WrapMode);
        Assert.Equal(new[] { new Keyframe(0, 0), new Keyframe(20, 1) }, clip.Curves[ClipChannel.Alpha]);
        Assert.Single(clip.Curves);
        Assert.Equal(new[] { "Back" }, clip.Events.Select(e => e.FunctionName));
        // No length is given, so it comes from the last kept key, at frame 20.
        Assert.Equal(20f, clip.LengthFrames);
    }
}
