/*
 * Compares pictures painted by PicturePainter with the plain output of PictureRaster, and checks
 * when a painted picture is noted opaque. The first test paints 24 pictures on four workers,
 * matches the results to their recipes by key and compares them pixel by pixel. The second calls
 * PicturePainter.Paint directly, with no workers.
 */
using System.Numerics;
using Desktop.Rendering;
using Engine.Drawing;
using Engine.Drawing.Pictures;

namespace Desktop.Tests.Rendering;

public class PicturePaintingTests
{
    [Fact]
    public void Pictures_painted_together_on_workers_come_out_as_each_painted_alone_with_its_clear_border()
    {
        var placed = new List<(PictureSlot Slot, PictureKey Key, PictureRecipe Recipe)>();
        for (var i = 0; i < 24; i++)
        {
            // Sizes run from 8 by 6 to 77 by 52, so the keys differ, as the dictionary built from
            // them below requires.
            var (w, h) = (8 + (i * 3), 6 + (i * 2));
            var recipe = new PictureBuilder(w, h)
                .RoundedBox(1f, 1f, w - 2f, h - 2f, i % 4, Paint.Linear(Color.White, new Color(0.2f, 0.4f, i / 24f), Vector2.Zero, new Vector2(0f, h)))
                .Build($"test/{i}");
            var key = PictureKey.Of(recipe, new Vector2(w, h), new Color(1f, 1f - (i / 48f), 1f));
            placed.Add((new PictureSlot(0, 1, 1 + (i * 40), key.Width, key.Height), key, recipe));
        }

        using var painter = new PicturePainter(4);
        foreach (var (_, key, recipe) in placed)
        {
            Assert.True(painter.Start(key, recipe));
        }

        painter.WaitForAll();
        var byKey = painter.Take().ToDictionary(p => p.Key);
        Assert.Equal(placed.Count, byKey.Count);
        // Workers may finish in any order, so the results are put back in the order of placed
        // through their keys.
        var images = placed.Select(p => byKey[p.Key]).ToList();

        for (var i = 0; i < placed.Count; i++)
        {
            var (slot, key, recipe) = placed[i];
            var alone = PictureRaster.Rgba(recipe, key.Width, key.Height, key.Colour);
            // The image has one clear pixel on each side of the picture: an 8 by 6 slot gives 10
            // by 8 pixels, 320 bytes.
            var (w, h) = (slot.Width + 2, slot.Height + 2);
            Assert.Equal(w * h * 4, images[i].Rgba.Length);
            for (var y = 0; y < h; y++)
            {
                for (var x = 0; x < w; x++)
                {
                    var inside = x >= 1 && y >= 1 && x <= slot.Width && y <= slot.Height;
                    // Image pixel (x, y) is picture pixel (x - 1, y - 1): in the 8 wide picture,
                    // (3, 2) reads from byte ((1 * 8) + 2) * 4 = 40.
                    var expected = inside ? alone.AsSpan((((y - 1) * slot.Width) + (x - 1)) * 4, 4).ToArray() : new byte[4];
                    Assert.Equal(expected, images[i].Rgba.AsSpan(((y * w) + x) * 4, 4).ToArray());
                }
            }
        }
    }

    [Fact]
    public void Only_a_picture_opaque_to_its_last_pixel_is_noted_opaque()
    {
        PictureRecipe Box(float inset, float alpha) =>
            new PictureBuilder(20, 10).RoundedBox(inset, 0f, 20f - (2 * inset), 10f, 0f, Paint.Solid(new Color(0.3f, 0.6f, 0.9f, alpha))).Build($"test/box/{inset}/{alpha}");

        // The first box fills its 20 by 10 picture. The second runs from x = 0.5 to 19.5 and so
        // half covers its outer columns; the third is full size but slightly translucent.
        var recipes = new[] { Box(0f, 1f), Box(0.5f, 1f), Box(0f, 0.99f) };
        var placed = recipes.Select((r, i) => (new PictureSlot(0, 1, 1 + (i * 20), 20, 10), PictureKey.Of(r, new Vector2(20, 10), Color.White), r)).ToList();

        Assert.Equal(new[] { true, false, false }, placed.Select(p => PicturePainter.Paint(p.Item2, p.Item3).Opaque));
    }
}
