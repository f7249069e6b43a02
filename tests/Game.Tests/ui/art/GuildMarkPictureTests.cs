/*
 * Rasterises the guild marks at one pixel per unit and compares them as Base64 text, so that
 * Distinct judges content and not array identity; a name outside the family must give null.
 */
using Engine.Drawing;
using Engine.Drawing.Pictures;
using Game.Ui;

namespace Game.Tests.Ui.Art;

/// <summary>The guild screens' marks: the war rows' challenge and win marks and the home's check-in.</summary>
public sealed class GuildMarkPictureTests
{
    [Fact]
    public void Each_guild_mark_has_its_own_picture_and_an_open_challenge_is_told_from_a_used_one()
    {
        string[] names = [GuildMarkPictureFamily.ChallengeOpen, GuildMarkPictureFamily.ChallengeUsed, GuildMarkPictureFamily.Win, GuildMarkPictureFamily.CheckIn];
        var pictures = names.Select(n => Convert.ToBase64String(PictureRaster.Rgba(ArtSetup.GuildMarks.Paint("Atlas/Login", n, 24f, 24f)!, 24, 24, Color.White))).ToArray();

        Assert.Equal(names.Length, pictures.Distinct().Count());
        Assert.Null(ArtSetup.GuildMarks.Paint("Atlas/Login", "bg_usernum_off", 24f, 24f));
    }
}
