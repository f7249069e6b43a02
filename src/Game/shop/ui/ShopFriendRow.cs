/*
 * Turns an empty scene object into a friend row by adding SC_GiftToFriend, giving it the picture
 * and name widgets to fill, and making its SendGift the button's click handler; ShopGemPages
 * passes Build to the picker's row template.
 */
using Engine.Ui;

namespace Game.Shop;

/// <summary>A row of the gem-gift picker ("Prefab/Main_Menu/Pref_GiftToFriend"): picture, name and send button.</summary>
internal static class ShopFriendRow
{
    public static void Build(SceneObject row)
    {
        var gift = row.AddComponent<SC_GiftToFriend>();
        var t = row.Transform;
        WidgetKit.Box(t, "Sprite_BG", "bg_row", 0f, 0f, 460, 54, MenuWindowTemplates.Row, 23);
        gift.profilePicture = PhotoWidget.Add(t, "Texture_Picture", -200f, 0f, 44, 24);
        gift.userName = WidgetKit.Label(t, "Label_Name", string.Empty, -165f, 0f, 18, Pivot.Left, 24);
        WidgetKit.Button(t, "Button_Send", TD.Ins.GIFT_SEND, 160f, 0f, 120, 40, WidgetKit.Accept, gift.SendGift, depth: 24, size: 16);
    }
}
