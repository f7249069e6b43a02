/*
 * Builds one card per limited-package slot and attaches a QB_LimitedEdition component to it. Build
 * hands that component its backgrounds, labels, shutters and closing sign, so the component can
 * drive the card without searching for them. Item texts start empty, and the finished component is
 * stored in the shop. Depths decide the layering: contents up to 7, shutters at 8, the sign above
 * them.
 */
using System.Globalization;
using Engine.Ui;

namespace Game.Shop;

/// <summary>Tab 3: the four limited-package cards with their shutters.</summary>
internal static class ShopLimitedPage
{
    public static void Build(Transform page, SC_MenuShop shop)
    {
        // Slots count from 1 because the number forms the object name and the product key: slot 1
        // is "Limited_Edition_1" with button "BtBuy_Limited1". Positions and the shop's array
        // subtract 1, so slot 2 stands at x = -115 and is stored at index 1.
        for (var slot = 1; slot <= SC_Global.EVENT_PACKAGE_SLOTS; slot++)
        {
            var n = slot.ToString(CultureInfo.InvariantCulture);
            var holder = WidgetKit.Child(page, "Limited_Edition_" + n, -345f + ((slot - 1) * 230f), 0f);
            var card = holder.AddComponent<QB_LimitedEdition>();
            var t = holder.Transform;
            card.Sprite_Limited_Edition_BG = WidgetKit.Box(t, "Sprite_Limited_Edition_BG", "bg_row", 0f, 0f, 220, 330, ShopKit.Card, 2);
            card.Sprite_Limited_Edition_FG = WidgetKit.Box(t, "Sprite_Limited_Edition_FG", "bg_limited_fg", 0f, 60f, 200, 150, Color.FromBytes(90, 80, 120), 3);
            var plate = WidgetKit.Box(t, "Obj_Limited_Edition_Item_Name", "bg_name_plate", 0f, 140f, 200, 34, Color.FromBytes(150, 110, 60), 4);
            card.Obj_Limited_Edition_Item_Name = plate.GameObject;
            card.Label_Limited_Edition_Item_Name = WidgetKit.Block(plate.Transform, "Label_Limited_Edition_Item_Name", string.Empty, 0f, 0f, 190, 30, 16, 5);
            card.Label_Limited_Edition_Item_Infomation = WidgetKit.Block(t, "Label_Limited_Edition_Item_Infomation", string.Empty, 0f, 60f, 190, 130, 14, 5);
            card.Label_Limited_Edition_Timer = WidgetKit.Block(t, "Label_Limited_Edition_Timer", string.Empty, 0f, -40f, 190, 28, 15, 5);
            ShopKit.GemIcon(t, -120f);
            card.Label_Limited_Edition_Price = ShopKit.Buy(t, shop, "Limited" + n, 0f, -120f);

            // The shutter hangs from the card's top and grows downward over it.
            var top = WidgetKit.Box(t, "Sprite_Limited_Edition_Top_Shutter", "shutter_top", 0f, 160f, 220, 14, Color.White, 8);
            card.Sprite_Limited_Edition_Top_Shutter = top;
            // Starts at the height QB_LimitedEdition defines for an open shutter. Its y of 153 is
            // the top piece's 160 less half that piece's height of 14.
            var bottom = WidgetKit.Box(t, "Sprite_Limited_Edition_Bot_Shutter", "shutter_bottom", 0f, 153f, 220, QB_LimitedEdition.sutterOpenHeight, Color.White, 8);
            // With the pivot at the top, a greater height extends the sprite downward while its
            // upper edge stays put.
            bottom.Pivot = Pivot.Top;
            // The scale multiplies whatever height is set: a height of 100 covers 220 units of the
            // card.
            bottom.Transform.LocalScale = new System.Numerics.Vector3(1f, 2.2f, 1f);
            card.Sprite_Limited_Edition_Bot_Shutter = bottom;
            var sign = WidgetKit.Box(t, "Obj_CloseSignPost", "bg_sign_post", 0f, 0f, 200, 60, Color.FromBytes(200, 70, 70), 9);
            card.Obj_CloseSignPost = sign.GameObject;
            card.Label_CloseSignPost = WidgetKit.Block(sign.Transform, "Label_CloseSignPost", string.Empty, 0f, 0f, 190, 54, 17, 10);
            // The sign starts hidden; the card component holds the reference that can show it.
            sign.GameObject.SetActive(false);
            shop.qbLimitedEdition[slot - 1] = card;
        }
    }
}
