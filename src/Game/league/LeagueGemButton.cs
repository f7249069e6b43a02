using System.Numerics;
using Engine.Ui;

namespace Game.League;

/// <summary>
/// A challenge button that costs gems: its caption on the left, the gem icon and the price on the
/// right, all inside the button whatever the language, so a long caption shrinks instead of
/// running under the price.
/// </summary>
public static class LeagueGemButton
{
    /// <summary>The right-hand part of the button kept for the icon and the price.</summary>
    public const int PriceWidth = 64;

    private const int IconSize = 20;
    private const int Margin = 6;

    public static (Button Button, Label Caption, Label Cost) Build(Transform parent, string name, float x, float y, int width, int height, string look, int depth, int size)
    {
        var button = WidgetKit.Button(parent, name, string.Empty, x, y, width, height, look, out var caption, depth, size);
        var right = width / 2f - Margin;
        var captionWidth = width - (2 * Margin) - PriceWidth;
        caption.Width = captionWidth;
        caption.Transform.LocalPosition = new Vector3(-right + (captionWidth / 2f), 0f, 0f);

        var priceLeft = right - PriceWidth;
        WidgetKit.Box(button.Transform, "Icon_Gem", "topm_zem", priceLeft + 4f + (IconSize / 2f), 0f, IconSize, IconSize, Color.White, depth + 2);
        var costLeft = priceLeft + 4f + IconSize + 4f;
        var cost = WidgetKit.Label(button.Transform, "Label_GemCost", string.Empty, costLeft, 0f, size - 3, Pivot.Left, depth: depth + 3);
        cost.Overflow = Overflow.ShrinkContent;
        cost.Width = (int)(right - costLeft);
        cost.Height = height - 6;
        cost.Alignment = TextAlignment.Left;
        return (button, caption, cost);
    }
}
