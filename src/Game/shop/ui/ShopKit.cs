using Engine.Ui;
using Engine.Ui.Input;

namespace Game.Shop;

/// <summary>The shop pages' shared pieces: product cards and the buy buttons named after their product key.</summary>
internal static class ShopKit
{
    public const string BuyPrefix = "BtBuy_";
    public static readonly Color Card = Color.FromBytes(62, 70, 100);
    public static readonly Color Gem = Color.FromBytes(120, 200, 255);
    public static readonly Color Gold = Color.FromBytes(240, 200, 80);

    /// <summary>A framed product card with its title on top.</summary>
    public static Transform Box(Transform parent, string name, string title, float x, float y, int width, int height, Color tint)
    {
        var card = WidgetKit.Box(parent, name, "bg_row", x, y, width, height, tint, 2);
        if (title.Length > 0)
        {
            var label = WidgetKit.Block(card.Transform, "Label_Title", title, 0f, (height / 2f) - 20f, width - 10, 30, 16, 4);
            label.Overflow = Overflow.ShrinkContent;
        }

        return card.Transform;
    }

    /// <summary>A label on a card; its object name lets the screen's binder find it.</summary>
    public static Label Text(Transform parent, string name, float x, float y, int size = 16, int width = 140, int height = 26)
    {
        var label = WidgetKit.Block(parent, name, string.Empty, x, y, width, height, size, 5);
        label.Overflow = Overflow.ShrinkContent;
        return label;
    }

    /// <summary>A product's buy button; its name is the product key behind <see cref="BuyPrefix"/>, its caption the price.</summary>
    public static Label Buy(Transform parent, SC_MenuShop shop, string key, float x, float y, int width = 120, string look = WidgetKit.Accept, string caption = "")
    {
        var button = WidgetKit.Button(parent, BuyPrefix + key, caption, x, y, width, 36, look, out var label, depth: 5, size: 17);
        button.Clicked += shop.ItemBuy;
        label.GameObject.Name = "Label_Price";
        return label;
    }

    /// <summary>The gem mark on the left of a buy button, for goods paid in gems.</summary>
    public static void GemIcon(Transform card, float y) => WidgetKit.Box(card, "Sprite_Gem", "icon_gem_small", -38f, y, 22, 22, Gem, 7);

    /// <summary>A pressable countdown badge of one rate-up kind; it hides itself when its event or buff is over.</summary>
    public static QB_Event_Chance_Up Badge(Transform parent, string name, QB_Event_Chance_Up.chanceupEventState kind, float x, float y, int width, int height, Color tint, float labelX = 0f)
    {
        var badge = WidgetKit.Box(parent, name, "icon_event_" + ((int)kind).ToString(System.Globalization.CultureInfo.InvariantCulture), x, y, width, height, tint, 6);
        var chance = badge.GameObject.AddComponent<QB_Event_Chance_Up>();
        chance.eventState = kind;
        chance.Label_Event_Timer = WidgetKit.Label(badge.Transform, "Label_Event_Timer", string.Empty, labelX, 0f, 15, depth: 7);
        BoxCollider.AddTo(badge);
        badge.GameObject.AddComponent<Button>().Clicked += _ => chance.Event_ToastMessage();
        return chance;
    }
}
