using System.Globalization;
using System.Text;
using Desktop.Rendering.Fonts;

namespace Desktop.Tests.Rendering;

/// <summary>
/// The texts of every language with each set of fonts a machine may have, chosen through
/// <c>FONTCONFIG_FILE</c>: Latin is always drawn, and any other character is drawn exactly where a
/// face of the set has it and is named as undrawn where none does.
/// </summary>
public sealed class FontSetTests
{
    private static readonly string[] Captions = { "English", "한국어", "日本語", "繁體中文" };

    [Fact]
    public void Without_fonts_Latin_comes_from_the_built_in_font_and_the_rest_are_undrawn() =>
        CheckSet(Array.Empty<string>(), drawn: "English", undrawn: "한국어日本語繁體中文");

    [FontSetFact(FontSets.Droid)]
    public void With_Droid_alone_its_Han_and_kana_are_drawn_and_Latin_from_the_built_in_font() =>
        CheckSet(new[] { FontSets.Droid }, drawn: "English日本語繁體中文", undrawn: "국어");

    [FontSetFact(FontSets.Nanum)]
    public void With_Nanum_alone_Hangul_and_Latin_are_drawn_from_it() =>
        CheckSet(new[] { FontSets.Nanum }, drawn: "English한국어日本語", undrawn: string.Empty);

    [FontSetFact(FontSets.Latin)]
    public void With_a_Latin_only_font_Latin_is_drawn_from_it_and_the_rest_are_undrawn() =>
        CheckSet(new[] { FontSets.Latin }, drawn: "English", undrawn: "한국어日本語繁體中文");

    [FontSetFact(FontSets.Nanum, FontSets.Droid)]
    public void With_Nanum_and_Droid_every_caption_is_drawn_Hangul_from_Nanum_and_the_rest_of_Han_from_Droid() =>
        CheckSet(new[] { FontSets.Droid, FontSets.Nanum }, drawn: string.Concat(Captions), undrawn: string.Empty);

    private static void CheckSet(string[] names, string drawn, string undrawn)
    {
        using var set = new FontSets(names);
        using var fonts = FontDiscovery.Discover();
        using var chain = new FontChain(FontDiscovery.Discover());
        var files = set.Files.Select(f => TrueTypeFile.TryLoad(f, out _)!).ToList();

        // The desktop's font list offers the set and nothing else, the preferred faces first.
        Assert.Equal(names.Order(), fonts.Faces.Select(f => Path.GetFileName(f.Path)).Distinct().Order());
        if (names.Contains(FontSets.Nanum))
        {
            Assert.Equal(FontSets.Nanum, Path.GetFileName(fonts.Faces[0].Path));
        }

        foreach (var c in drawn.EnumerateRunes())
        {
            Assert.True(chain.Undrawn(c.ToString()).Length == 0, $"{c} is not drawn with {Describe(names)}");
        }

        foreach (var c in undrawn.EnumerateRunes())
        {
            Assert.True(chain.Undrawn(c.ToString()) == c.ToString(), $"{c} is drawn with {Describe(names)}");
        }

        // Every English text is drawn; a character of the other languages is undrawn exactly when no file of the set has it.
        var english = string.Concat(LanguageGlyphTests.TableTexts("ENG"));
        Assert.Equal(string.Empty, chain.Undrawn(string.Concat(english.EnumerateRunes().Where(r => r.Value < 0x250))));
        var other = LanguageGlyphTests.TableTexts("KOR", "JPN", "TWN").SelectMany(t => t.EnumerateRunes()).Select(r => r.Value)
            .Where(c => c > 0x7F && Rune.GetUnicodeCategory(new Rune(c)) is not (UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.SpaceSeparator)).Distinct().Order().ToList();
        var lacking = other.Where(c => !files.Any(f => f.Has(c)) && !BuiltInLatin.Has(c)).Select(char.ConvertFromUtf32);
        Assert.Equal(string.Concat(lacking), chain.Undrawn(string.Concat(other.Select(char.ConvertFromUtf32))));
    }

    private static string Describe(string[] names) => names.Length == 0 ? "no font" : string.Join(" and ", names);
}
