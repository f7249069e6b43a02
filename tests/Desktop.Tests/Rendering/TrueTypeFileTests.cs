using Desktop.Rendering.Fonts;

namespace Desktop.Tests.Rendering;

public class TrueTypeFileTests
{
    private const string Nanum = "/usr/share/fonts/truetype/nanum/NanumGothic.ttf";

    [Fact]
    public void Reads_the_character_map_and_advances_of_an_installed_font()
    {
        if (!File.Exists(Nanum))
        {
            return; // The font is installed by CI; without it there is nothing to read.
        }

        var font = TrueTypeFile.TryLoad(Nanum, out var error);
        Assert.Null(error);
        Assert.NotNull(font);
        Assert.True(font!.Has('A') && font.Has('몬') && font.Has('★'));
        Assert.False(font.Has(0x1F600));
        var narrow = font.Advance('i', 100f)!.Value;
        var wide = font.Advance('몬', 100f)!.Value;
        Assert.InRange(narrow, 10f, 60f);
        Assert.InRange(wide, 60f, 110f);
        Assert.Equal(wide * 2f, font.Advance('몬', 200f)!.Value, 3);
        Assert.Null(font.Advance(0x1F600, 100f));
    }

    [Fact]
    public void Font_collections_and_missing_files_are_refused_with_a_reason()
    {
        var path = Path.Combine(Path.GetTempPath(), $"collection-{Guid.NewGuid():N}.ttc");
        File.WriteAllBytes(path, "ttcf\0\0\0\0\0\0\0\0"u8.ToArray());
        try
        {
            Assert.Null(TrueTypeFile.TryLoad(path, out var error));
            Assert.Contains("single-face", error);
            Assert.Null(TrueTypeFile.TryLoad(path + ".missing", out error));
            Assert.NotNull(error);
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void The_chain_measures_each_code_point_with_the_first_font_that_has_it()
    {
        var paths = FontChain.DiscoverPaths().ToList();
        if (paths.Count < 2)
        {
            return;
        }

        var chain = new FontChain(paths);
        var first = TrueTypeFile.TryLoad(paths[0], out _)!;
        var second = TrueTypeFile.TryLoad(paths[1], out _)!;
        var onlyInSecond = second.CodePoints.First(c => c > 0x4E00 && !first.Has(c));
        Assert.Equal(first.Advance('A', 30f), chain.Advance('A', 30f));
        Assert.Equal(second.Advance(onlyInSecond, 30f), chain.Advance(onlyInSecond, 30f));
        Assert.Equal(first.Advance('?', 30f), chain.Advance(0x1F600, 30f));
    }
}
