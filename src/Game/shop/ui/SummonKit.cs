using Engine.Ui;
using Engine.Ui.Input;

namespace Game.Shop;

/// <summary>Short ways to lay out the summon screen: draw cards with their titles, notices, prices and buttons.</summary>
internal static class SummonKit
{
    // Opaque: the dimmed field behind a menu showed through it at about one part in a hundred, and drawing the
    // field under it cost the software rasteriser a screenful a frame.
    public static readonly Color Frame = Color.FromBytes(44, 50, 74);
    public static readonly Color Ink = Color.FromBytes(24, 26, 40, 240);

    /// <summary>Label names of one draw card; any may be null.</summary>
    public sealed record CardText(string? Upper = null, string? Notice = null, string? Caption = null);

    public static Panel Panel(Transform parent, string name, int depth, float x = 0f, float y = 0f) => TravelKit.Panel(parent, name, depth, x, y);

    /// <summary>
    /// A draw card: its background (named after the card's look, which the highlight reads), the
    /// title with its shadow, the notice, an optional price or count label and the draw button.
    /// </summary>
    public static Sprite Card(Transform parent, string name, string look, float x, float y, int width, int height, CardText text, string button, Action onPress,
        out Label? price, string priceIcon = "icon_gem", bool withPrice = true)
    {
        var bg = WidgetKit.Box(parent, name, look, x, y, width, height, Color.White, 1);
        bg.Atlas = Atlas.Load(SummonAtlas);
        BoxCollider.AddTo(bg);
        var top = (height / 2f) - 22f;
        if (text.Upper is { } upper)
        {
            // The title and its shadow shrink to the card's width; outlined, as the card's own colour can be as light as the title.
            var title = WidgetKit.Label(bg.Transform, upper, string.Empty, 0f, top, 20, depth: 6);
            title.Overflow = Overflow.ShrinkContent;
            title.Width = width - 16;
            title.Height = 26;
            WidgetKit.CaptionShadow(title, ShadowName(upper));
        }

        if (text.Notice is { } notice)
        {
            WidgetKit.Block(bg.Transform, notice, string.Empty, 0f, text.Upper == null ? top : top - 28f, width - 16, 26, 16, 6);
        }

        price = null;
        var buttonY = (-height / 2f) + 24f;
        if (withPrice)
        {
            WidgetKit.Box(bg.Transform, "Icon_Cost", priceIcon, -30f, buttonY + 38f, 22, 22, Color.White, 5).Atlas = Atlas.Load(SummonAtlas);
            price = WidgetKit.Label(bg.Transform, name + "_Cost", string.Empty, 0f, buttonY + 38f, 18, Pivot.Left, 6);
        }

        if (Highlighted.Contains(look))
        {
            Highlight(bg);
        }

        var press = WidgetKit.Button(bg.Transform, button, string.Empty, 0f, buttonY, Math.Min(width - 20, 150), 36, WidgetKit.Accept, out var caption, depth: 6, size: 18);
        caption.GameObject.Name = text.Caption ?? button + "_Caption";
        press.Clicked += _ => onPress();
        return bg;
    }

    /// <summary>The title's shadow label: "_Upper" becomes "_Under", any other title gains "_Under".</summary>
    public static string ShadowName(string upper) =>
        upper.EndsWith("_Upper", StringComparison.Ordinal) ? upper[..^"_Upper".Length] + "_Under" : upper + "_Under";

    /// <summary>Card looks that carry the pulsing highlight.</summary>
    public static readonly HashSet<string> Highlighted = new(StringComparer.Ordinal)
    {
        SummonBuyTypes.CardBasic, SummonBuyTypes.CardPremium, SummonBuyTypes.CardTen, "box_gen", "gahca_back",
    };

    /// <summary>The highlight over a card: a coloured layer under the card's texts and a frame above it.</summary>
    public static QB_Button_Effect Highlight(Sprite card)
    {
        var holder = WidgetKit.Child(card.Transform, "Button_Effect");
        var effect = holder.AddComponent<QB_Button_Effect>();
        effect.Size_Target_Sprite = card;
        effect.Depth = 2;
        var back = WidgetKit.Box(holder.Transform, "Sprite_Button_Effect_Background", "fx_back_highlight", 0f, 0f, card.Width, card.Height, Color.White, 2);
        var front = WidgetKit.Box(holder.Transform, "Sprite_Button_Effect_Foreground", "fx_frame_highlight", 0f, 0f, card.Width, card.Height, Color.White, 3);
        back.Type = SpriteType.Simple;
        front.Type = SpriteType.Simple;
        effect.Sprite_Button_Effect_Background = new Sprite?[] { back };
        effect.Sprite_Button_Effect_Foreground = new Sprite?[] { front };
        return effect;
    }

    /// <summary>The atlas the summon screen's cards, eggs, chests and effects take their looks from.</summary>
    public const string SummonAtlas = "Atlas/Menu/Summon";

    /// <summary>A caption placed on the frame (not bound to a text).</summary>
    public static Label Caption(Transform parent, string name, float x, float y, int size = 16) => WidgetKit.Label(parent, name, string.Empty, x, y, size, depth: 6);
}
