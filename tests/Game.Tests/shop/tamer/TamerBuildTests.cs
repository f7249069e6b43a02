/*
 * Checks what the tamer templates contain once TamerKit has instantiated them: the clips, the
 * dress atlas and the parts that can be dressed, and what happens for a number without a tamer.
 */
using Engine.Animation;
using Game.Shop;
using Game.Tests.Data;

namespace Game.Tests.Shop.Tamer;

public sealed class TamerBuildTests
{
    [Theory]
    [InlineData(1, "Atlas_Avatar_1")]
    [InlineData(2, "Atlas_Avatar_2")]
    [InlineData(3, "Atlas_Avatar_3")]
    public void Each_tamer_template_holds_the_motion_clips_in_order_and_the_dress_atlas(int number, string atlas)
    {
        using var k = new TamerKit(number: number);
        var bones = k.T.anim!;
        Assert.Equal(21, bones.ClipCount);
        // Clips are played by number, so their order has to match the enum; GetNames returns the
        // names sorted by value. A clip added or moved on one side alone would play the wrong
        // motion.
        Assert.Equal(Enum.GetNames<AnimationMotion>(), bones.Clips.Select(c => c.Name).ToArray());
        // A tamer must carry its own dress atlas and no other tamer's.
        Assert.Equal(new[] { atlas }, bones.AtlasNames.Where(a => a.StartsWith("Atlas_Avatar", StringComparison.Ordinal)).ToArray());
        foreach (var texture in new[] { "costume", "head", "tail", "back", "face" })
        {
            Assert.Contains(bones.Parts, p => p.Data.Atlas == atlas && p.Data.Texture == texture);
        }
    }

    [Fact]
    public void A_number_outside_the_database_builds_no_tamer_and_says_so()
    {
        using var log = new LogCapture();
        // Number 4 is one past the last tamer. The kit still builds and leaves Tamer null, so the
        // test reads Tamer and not T.
        using var k = new TamerKit(number: 4);
        Assert.Null(k.Tamer);
        Assert.True(log.Has("no tamer 4"));
    }
}
