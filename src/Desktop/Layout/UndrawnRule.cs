using System.Globalization;

namespace Desktop.Layout;

/// <summary>
/// Texts that show a stand-in box where a character should be: no installed font has it. Every such
/// text on the screen is named with the characters it lacks, whatever lies over it: the fonts, not
/// the screen, decide it.
/// </summary>
public static class UndrawnRule
{
    public static void Check(StageLayout result, IReadOnlyList<LayoutItem> items, Box screen)
    {
        foreach (var item in items)
        {
            if (!item.IsText || item.Undrawn.Length == 0 || item.Colour.A < LayoutRules.SeenAlpha || item.Visible.Intersect(screen).IsEmpty)
            {
                continue;
            }

            var lacking = string.Join(' ', item.Undrawn.EnumerateRunes().Select(r => string.Create(CultureInfo.InvariantCulture, $"U+{r.Value:X4} {r}")));
            result.Undrawn.Add(new LayoutFinding(item.Text, item.Rect, $"{item.By}: no font has {lacking}"));
        }
    }
}
