using System.Text.RegularExpressions;
using Desktop.Rendering.Fonts;
using Engine.Storage;
using Game.Text;
using Xunit.Abstractions;

namespace Desktop.Tests.Rendering;

/// <summary>Every character the Korean, Japanese and Traditional Chinese texts use has a glyph in the window's font chain.</summary>
public sealed partial class LanguageGlyphTests
{
    private readonly ITestOutputHelper output;

    public LanguageGlyphTests(ITestOutputHelper output) => this.output = output;

    // The catalogue columns of these languages: attributes ending in the language index 1, 2 or 4.
    [GeneratedRegex(@"\b\w*?(?:name|info|Name|Info|talk|Talk)\w*?(?:1|2|4)\s*=\s*'([^']*)'")]
    private static partial Regex LanguageColumn();

    private static IEnumerable<string> TableTexts()
    {
        var previousStore = KeyValueStore.Device;
        KeyValueStore.Device = KeyValueStore.InMemory();
        try
        {
            foreach (var code in new[] { "KOR", "JPN", "TWN" })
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

    [Fact]
    public void Every_code_point_of_the_three_languages_has_a_glyph_in_the_font_chain()
    {
        var fonts = FontChain.DiscoverPaths().Select(p => TrueTypeFile.TryLoad(p, out _)).OfType<TrueTypeFile>().ToList();
        if (fonts.Count == 0)
        {
            output.WriteLine("Skipped: no font of the chain (NanumGothic, DroidSansFallback) is installed on this machine.");
            return;
        }

        var codePoints = TableTexts().Concat(CatalogueTexts())
            .SelectMany(text => text.EnumerateRunes())
            .Select(r => r.Value)
            .Where(c => c > ' ')
            .ToHashSet();
        var missing = codePoints.Where(c => !fonts.Any(f => f.Has(c))).Order().ToArray();

        Assert.True(codePoints.Count > 1000, $"only {codePoints.Count} code points were collected");
        Assert.True(missing.Length == 0, "no glyph for: " + string.Join(" ", missing.Select(c => $"U+{c:X4} {char.ConvertFromUtf32(c)}")));
    }
}
