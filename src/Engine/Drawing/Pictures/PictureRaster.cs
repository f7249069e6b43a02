using System.Numerics;

namespace Engine.Drawing.Pictures;

/// <summary>
/// Paints a recipe into pixels on the processor: the same recipe, size and tint always give the
/// same bytes, on every machine, so screenshots stay comparable between runs. Shapes are filled
/// with the non-zero rule, four sub-rows a pixel and exact coverage along each row.
/// </summary>
public sealed class PictureRaster
{
    private const int SubRows = 4;

    private readonly int width;
    private readonly int height;
    private readonly float[] canvas;
    private readonly float[] coverage;
    private readonly string?[]? owners;

    private PictureRaster(int width, int height, bool trackOwners)
    {
        this.width = width;
        this.height = height;
        canvas = new float[width * height * 4];
        coverage = new float[width * height];
        owners = trackOwners ? new string?[width * height] : null;
    }

    /// <summary>Premultiplied RGBA bytes, rows top-down; the tint multiplies every colour.</summary>
    public static byte[] Rgba(PictureRecipe recipe, int width, int height, Color tint) => Rgba(recipe, width, height, tint, bands: null);

    /// <summary>As <see cref="Rgba(PictureRecipe, int, int, Color)"/>, with the rows split into the given number of bands.</summary>
    internal static byte[] Rgba(PictureRecipe recipe, int width, int height, Color tint, int? bands)
    {
        var raster = Paint(recipe, width, height, tint, trackOwners: false, bands);
        var bytes = new byte[raster.canvas.Length];
        for (var i = 0; i < bytes.Length; i++)
        {
            bytes[i] = (byte)Math.Clamp(MathF.Round(raster.canvas[i] * 255f), 0f, 255f);
        }

        return bytes;
    }

    /// <summary>The coverage of every pixel, 0..1, rows top-down.</summary>
    public static float[] Alpha(PictureRecipe recipe, int width, int height)
    {
        var raster = Paint(recipe, width, height, Color.White, trackOwners: false);
        var alpha = new float[width * height];
        for (var i = 0; i < alpha.Length; i++)
        {
            alpha[i] = raster.canvas[(i * 4) + 3];
        }

        return alpha;
    }

    /// <summary>For every pixel, the tag of the last shape covering at least half of it (null: none).</summary>
    public static string?[] Owners(PictureRecipe recipe, int width, int height) =>
        Paint(recipe, width, height, Color.White, trackOwners: true).owners!;

    /// <summary>Rows a band holds at least: below that, splitting a picture costs more than it saves.</summary>
    internal const int BandRows = 32;

    private static PictureRaster Paint(PictureRecipe recipe, int width, int height, Color tint, bool trackOwners, int? bands = null)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        var raster = new PictureRaster(width, height, trackOwners);
        var scale = new Vector2(recipe.Width > 0f ? width / recipe.Width : 1f, recipe.Height > 0f ? height / recipe.Height : 1f);
        var layers = new List<Layer>();
        foreach (var shape in recipe.Shapes)
        {
            Layers(shape, scale, layers);
        }

        // Every pixel sees its layers in recipe order whichever band paints it, so the bytes do
        // not depend on how the rows are split; a large picture (a screen's backdrop) is split
        // across the cores.
        var count = Math.Clamp(bands ?? Math.Min(Environment.ProcessorCount, height / BandRows), 1, height);
        if (count == 1)
        {
            raster.PaintRows(layers, 0, height, scale, tint);
        }
        else
        {
            Parallel.For(0, count, band => raster.PaintRows(layers, band * height / count, (band + 1) * height / count, scale, tint));
        }

        return raster;
    }

    // A shape's fill, then its outline, each as the contours to cover and the paint to lay.
    private static void Layers(PictureShape shape, Vector2 scale, List<Layer> layers)
    {
        var outline = PictureGeometry.Outline(shape);
        if (shape.Fill is { } fill && shape.Kind != ShapeKind.Line && outline.Length >= 3)
        {
            layers.Add(new Layer(new[] { Scaled(outline, scale) }, fill, shape.Tag));
        }

        if (shape.Outline is { } ink && shape.OutlineWidth > 0f)
        {
            var half = shape.OutlineWidth * MathF.Sqrt(scale.X * scale.Y) / 2f;
            var stroke = PictureGeometry.Stroke(Scaled(outline, scale), Math.Max(half, 0.5f), closed: shape.Kind != ShapeKind.Line);
            layers.Add(new Layer(stroke, Drawing.Pictures.Paint.Solid(ink), shape.Tag));
        }
    }

    private static Vector2[] Scaled(Vector2[] points, Vector2 scale) => Array.ConvertAll(points, p => p * scale);

    // Paints rows [top, bottom) with every layer; the crossings list is this band's own.
    private void PaintRows(List<Layer> layers, int top, int bottom, Vector2 scale, Color tint)
    {
        var crossings = new List<(float X, int Dir)>();
        foreach (var layer in layers)
        {
            Composite(layer, top, bottom, scale, tint, crossings);
        }
    }

    private void Composite(Layer layer, int top, int bottom, Vector2 scale, Color tint, List<(float X, int Dir)> crossings)
    {
        if (!Cover(layer.Contours, top, bottom, crossings, out var x0, out var y0, out var x1, out var y1))
        {
            return;
        }

        for (var y = y0; y < y1; y++)
        {
            for (var x = x0; x < x1; x++)
            {
                var i = (y * width) + x;
                var c = Math.Min(coverage[i], 1f);
                coverage[i] = 0f;
                if (c <= 0f)
                {
                    continue;
                }

                var colour = layer.Paint.At(new Vector2((x + 0.5f) / scale.X, (y + 0.5f) / scale.Y)) * tint;
                var a = colour.A * c;
                var keep = 1f - a;
                var p = i * 4;
                canvas[p] = (colour.R * a) + (canvas[p] * keep);
                canvas[p + 1] = (colour.G * a) + (canvas[p + 1] * keep);
                canvas[p + 2] = (colour.B * a) + (canvas[p + 2] * keep);
                canvas[p + 3] = a + (canvas[p + 3] * keep);
                if (owners is not null && a >= 0.5f)
                {
                    owners[i] = layer.Tag;
                }
            }
        }
    }

    /// <summary>Adds the contours' coverage within rows [top, bottom) into the coverage buffer and gives the pixel box it touched.</summary>
    private bool Cover(IReadOnlyList<Vector2[]> contours, int top, int bottom, List<(float X, int Dir)> crossings, out int x0, out int y0, out int x1, out int y1)
    {
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (var c in contours)
        {
            foreach (var p in c)
            {
                minX = Math.Min(minX, p.X);
                minY = Math.Min(minY, p.Y);
                maxX = Math.Max(maxX, p.X);
                maxY = Math.Max(maxY, p.Y);
            }
        }

        x0 = Math.Max(0, (int)MathF.Floor(minX));
        y0 = Math.Max(top, (int)MathF.Floor(minY));
        x1 = Math.Min(width, (int)MathF.Ceiling(maxX) + 1);
        y1 = Math.Min(bottom, (int)MathF.Ceiling(maxY) + 1);
        if (x0 >= x1 || y0 >= y1)
        {
            return false;
        }

        for (var y = y0; y < y1; y++)
        {
            for (var k = 0; k < SubRows; k++)
            {
                var sy = y + ((k + 0.5f) / SubRows);
                Row(contours, sy, y * width, crossings);
            }
        }

        return true;
    }

    private void Row(IReadOnlyList<Vector2[]> contours, float sy, int rowStart, List<(float X, int Dir)> crossings)
    {
        crossings.Clear();
        foreach (var c in contours)
        {
            for (var i = 0; i < c.Length; i++)
            {
                var a = c[i];
                var b = c[(i + 1) % c.Length];
                if (a.Y == b.Y || sy < Math.Min(a.Y, b.Y) || sy >= Math.Max(a.Y, b.Y))
                {
                    continue;
                }

                crossings.Add((a.X + ((sy - a.Y) * (b.X - a.X) / (b.Y - a.Y)), b.Y > a.Y ? 1 : -1));
            }
        }

        if (crossings.Count < 2)
        {
            return;
        }

        crossings.Sort((p, q) => p.X.CompareTo(q.X));
        var winding = 0;
        for (var i = 0; i < crossings.Count - 1; i++)
        {
            winding += crossings[i].Dir;
            if (winding != 0)
            {
                Span(rowStart, crossings[i].X, crossings[i + 1].X);
            }
        }
    }

    private void Span(int rowStart, float xa, float xb)
    {
        xa = Math.Clamp(xa, 0f, width);
        xb = Math.Clamp(xb, 0f, width);
        if (xb <= xa)
        {
            return;
        }

        const float share = 1f / SubRows;
        var ia = (int)xa;
        var ib = Math.Min((int)xb, width - 1);
        if (ia >= ib)
        {
            coverage[rowStart + ia] += (xb - xa) * share;
            return;
        }

        coverage[rowStart + ia] += (ia + 1 - xa) * share;
        for (var i = ia + 1; i < ib; i++)
        {
            coverage[rowStart + i] += share;
        }

        coverage[rowStart + ib] += (xb - ib) * share;
    }

    private sealed record Layer(IReadOnlyList<Vector2[]> Contours, Paint Paint, string Tag);
}
