/*
 * Checks the pictures drawn for skill icons, hit effects, trophies and result marks by painting
 * them in memory and comparing pixels. Pixels asks a family from ArtSetup for a recipe and turns
 * it into RGBA bytes, and the tests then look for equal, distinct or sufficiently opaque results.
 * Names outside a family are expected to give null from Paint, so those cases call Paint directly
 * instead of going through Pixels.
 */
using Engine.Drawing;
using Engine.Drawing.Pictures;
using Game.Battle;
using Game.Ui;

namespace Game.Tests.Ui.Art;

/// <summary>The fights' skill icons and hit effects, and the result's marks and trophies.</summary>
public sealed class FightPictureTests
{
    /// <summary>
    /// The raster has half as many pixels as the box has units each way, so the default 64 by 64
    /// box gives 32 by 32 pixels and 4096 bytes. The name must be one the family paints, because
    /// the result of Paint is passed on without a null check.
    /// </summary>
    private static byte[] Pixels(IPictureFamily family, string atlas, string name, float w = 64f, float h = 64f) =>
        PictureRaster.Rgba(family.Paint(atlas, name, w, h)!, (int)(w / 2f), (int)(h / 2f), Color.White);

    [Fact]
    public void A_skill_icon_is_told_apart_by_kind_and_by_element_and_the_same_skill_is_always_the_same_icon()
    {
        var family = ArtSetup.SkillIcons;
        var fireAttack = SkillIconPictureFamily.NameOf("Icon_Skill_Attack", ElementPalette.Fire);
        // Both sides are painted and rasterised separately, and xUnit compares the arrays byte by
        // byte, so any variation between two runs fails here.
        Assert.Equal(Pixels(family, "Atlas/Skill", fireAttack), Pixels(family, "Atlas/Skill", SkillIconPictureFamily.NameOf("Icon_Skill_Attack", ElementPalette.Fire)));

        // A bar's attack and its special (same element), and the same kind in two elements, all differ.
        var icons = new[]
        {
            fireAttack, SkillIconPictureFamily.NameOf("Icon_Skill_Heal", ElementPalette.Fire), SkillIconPictureFamily.NameOf("Icon_Skill_Stun", ElementPalette.Fire),
            SkillIconPictureFamily.NameOf("Icon_Skill_Attack", ElementPalette.Water), "Icon_Passive_Defence", "Icon_Passive_Avoid",
        };
        // Distinct would compare byte arrays by reference and find them all different; as Base64
        // text they are compared by content.
        var pictures = icons.Select(n => Convert.ToBase64String(Pixels(family, "Atlas/Skill", n))).ToArray();
        Assert.Equal(icons.Length, pictures.Distinct().Count());

        // Element 0 adds nothing to the name, so the skill's plain icon name comes back unchanged.
        Assert.Equal("Icon_Skill_Attack", SkillIconPictureFamily.NameOf("Icon_Skill_Attack", 0));
        Assert.Null(family.Paint("Atlas/Skill", "bg_cooltime", 64f, 64f));
    }

    [Fact]
    public void A_hit_spark_takes_its_skills_element_and_every_effect_look_is_painted()
    {
        var family = ArtSetup.HitEffects;
        var elements = new[] { ElementPalette.Fire, ElementPalette.Water, ElementPalette.Land, ElementPalette.Wind, ElementPalette.Holy, ElementPalette.Shadow };
        var sparks = elements.Select(e => Convert.ToBase64String(Pixels(family, BattleMarkers.AtlasPath, HitEffectPictureFamily.SparkOf(e)))).ToArray();
        Assert.Equal(elements.Length, sparks.Distinct().Count());
        // With no element, the spark falls back to the plain name.
        Assert.Equal("hit_spark", HitEffectPictureFamily.SparkOf(0));

        foreach (var look in new[] { "effect_hit", "effect_burst", "effect_dust", "effect_wave", "effect_coin", "effect_stone_armor", "effect_arrow" })
        {
            var rgba = Pixels(family, "Atlas/Login", look);
            // Alpha is the fourth byte of a pixel. At least five of the 1024 pixels must be more
            // than about half opaque, which catches a look that has a recipe but draws next to
            // nothing.
            Assert.True(Enumerable.Range(0, rgba.Length / 4).Count(i => rgba[(i * 4) + 3] > 128) > 4, $"{look} shows");
        }
    }

    [Fact]
    public void The_trophies_differ_by_grade_and_a_win_mark_differs_from_a_loss()
    {
        var grades = new[] { "tr_1", "tr_2", "tr_3" }.Select(n => Convert.ToBase64String(Pixels(ArtSetup.Trophies, "Atlas/Login", n))).ToArray();
        Assert.Equal(3, grades.Distinct().Count());
        Assert.NotEqual(Pixels(ArtSetup.ResultMarks, "Atlas/Login", "league_win", 200f, 70f), Pixels(ArtSetup.ResultMarks, "Atlas/Login", "league_lose", 200f, 70f));
        // The prefix alone is not enough: a grade without a trophy gives no picture.
        Assert.Null(ArtSetup.Trophies.Paint("Atlas/Login", "tr_9", 48f, 48f));
    }
}
