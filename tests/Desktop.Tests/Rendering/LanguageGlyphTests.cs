/*
 * Gathers the characters of the Korean, Japanese and Traditional Chinese texts and asks a font
 * chain which of them it cannot draw. The texts come from two lazy iterators: TableTexts switches
 * the shared TD.Ins from language to language and reads its public fields by reflection, and
 * CatalogueTexts searches the catalogue XML with a regular expression. TD.Ins and
 * KeyValueStore.Device are static state, so TableTexts works on an in-memory store and puts the
 * previous one back when its enumeration ends.
 */
using System.Text.RegularExpressions;
using Desktop.Rendering.Fonts;
using Engine.Storage;
using Game.Text;

namespace Desktop.Tests.Rendering;

/// <summary>Every character the Korean, Japanese and Traditional Chinese texts use is drawn with the fonts the README names.</summary>
public sealed partial class LanguageGlyphTests
{
    // The catalogue columns of these languages: attributes ending in the language index 1, 2 or 4.
    [GeneratedRegex(@"\b\w*?(?:name|info|Name|Info|talk|Talk)\w*?(?:1|2|4)\s*=\s*'([^']*)'")]
    private static partial Regex LanguageColumn();

    /// <summary>Every text of the text table in the given languages.</summary>
    internal static IEnumerable<string> TableTexts(params string[] languages)
    {
        // Being an iterator, this body starts only at the first MoveNext, and the finally block
        // runs when the enumeration completes or is disposed; a caller stepping by hand must
        // dispose it.
        var previousStore = KeyValueStore.Device;
        KeyValueStore.Device = KeyValueStore.InMemory();
        try
        {
            foreach (var code in languages)
            {
                var td = TD.Ins;
                td.resetLanguage(code);
                foreach (var field in typeof(TD).GetFields())
                {
                    switch (field.GetValue(td))
                    {
                        case string text:
                            yield return text;
                            break;
                        case string[] list:
                            foreach (var text in list)
                            {
                                yield return text;
                            }

                            break;
                    }
                }
            }
        }
        finally
        {
            // The language is reset while the in-memory store is still in place, so the reset does
            // not reach the previous store.
            TD.Ins.resetLanguage("ENG");
            KeyValueStore.Device = previousStore;
        }
    }

    private static IEnumerable<string> CatalogueTexts()
    {
        var content = Path.Combine(AppContext.BaseDirectory, "content");
        foreach (var file in Directory.EnumerateFiles(content, "DataBase_*.xml", SearchOption.AllDirectories))
        {
            foreach (Match m in LanguageColumn().Matches(File.ReadAllText(file)))
            {
                yield return m.Groups[1].Value;
            }
        }
    }

    [FontSetFact(FontSets.Nanum, FontSets.Droid)]
    public void Every_code_point_of_the_three_languages_is_drawn_with_Nanum_and_Droid()
    {
        using var set = new FontSets(FontSets.Nanum, FontSets.Droid);
        using var chain = new FontChain(FontDiscovery.Discover());
        // Runes join surrogate pairs, so a character beyond U+FFFF counts as one code point.
        var codePoints = TableTexts("KOR", "JPN", "TWN").Concat(CatalogueTexts())
            .SelectMany(text => text.EnumerateRunes())
            .Select(r => r.Value)
            .Where(c => c > ' ')
            .ToHashSet();
        var undrawn = chain.Undrawn(string.Concat(codePoints.Order().Select(char.ConvertFromUtf32)));

        // Without this floor, finding no texts at all would let the glyph check pass.
        Assert.True(codePoints.Count > 1000, $"only {codePoints.Count} code points were collected");
        Assert.True(undrawn.Length == 0, "nothing draws: " + string.Join(" ", undrawn.EnumerateRunes().Select(r => $"U+{r.Value:X4} {r}")));
    }
}
