/*
 * Runs a gem gift from choosing the friend to calling the store. ItemBuy stores the pack in
 * gemGiftIndex and calls OpenFriendList, which rebuilds the rows and gives each one GiftToFriend
 * as its callback. That method reads the stored pack, records the friend's number and asks for
 * confirmation; an OK closes the picker and starts the purchase.
 */
using Engine.Ui.Scroll;
using System.Globalization;
using System.Numerics;
using Engine.Ui;

namespace Game.Shop;

// Gem gifts: the friend picker, one row per friend, and the question before the store.
public sealed partial class SC_MenuShop
{
    public SceneObject? friendList;
    public ScrollView? friendListScrollView;
    public SceneObject? friendListEase;
    public Grid? friendListGrid;
    public Template? friendRowTemplate;

    /// <summary>Said in the picker while the player has no friend to send to.</summary>
    public SceneObject? friendListEmpty;
    /// <summary>
    /// Pack number 1-6, or -1 before any gift button was pressed.
    /// </summary>
    public int gemGiftIndex = -1;

    public void OpenFriendList()
    {
        if (friendList == null || friendListGrid == null || friendRowTemplate == null)
        {
            Log.Error("[SC_MenuShop] -> OpenFriendList : no picker, grid or row template");
            return;
        }

        friendList.SetActive(true);
        if (friendListScrollView != null)
        {
            // Position and clip offset are reset together; resetting only one would leave the rows
            // shifted against the visible window.
            friendListScrollView.Transform.LocalPosition = Vector3.Zero;
            friendListScrollView.Panel.ClipOffset = Vector2.Zero;
        }

        if (friendListEase != null)
        {
            // A spring still running from the last scroll would pull the list away from the start
            // again.
            SpringPanel.Stop(friendListEase);
        }

        foreach (var row in friendListGrid.GetChildList())
        {
            // Old rows exist until the end of the frame; this name sorts them behind new rows,
            // which start at "000".
            row.GameObject.Name = "999";
            row.GameObject.SetActive(false);
            World.Destroy(row.GameObject);
        }

        var friends = G.friend;
        WidgetKit.Activate(friendListEmpty, friends.Count == 0);
        for (var i = 0; i < friends.Count; i++)
        {
            var row = friendRowTemplate.Instantiate(friendListGrid.Transform);
            row.Transform.LocalPosition = Vector3.Zero;
            row.Transform.LocalScale = Vector3.One;
            var gift = row.GetComponent<SC_GiftToFriend>()!;
            gift.send = GiftToFriend;
            gift.Reset(friends[i]);
            // Padding keeps name order equal to list order: "002" comes before "010", while "2"
            // would come after "10".
            row.Name = i.ToString("000", CultureInfo.InvariantCulture);
        }

        MenuRequests.Relayout(friendListGrid);
    }

    public void CloseFriendList() => WidgetKit.Activate(friendList, false);

    /// <summary>The question before a gift pack goes to the store for <paramref name="friend"/>.</summary>
    public void GiftToFriend(UserInformation friend)
    {
        var td = TD.Ins;
        var p = gemGiftIndex - 1;
        // With gemGiftIndex at -1, p is -2: the amount becomes 0, the price stays empty, and the
        // popup opens without a handler, so no answer can buy anything.
        var known = p is >= 0 and < 6;
        var get = known ? At(Config.buyGemGet, p) : 0;
        var bonus = known ? At(Config.buyGemBonus, p) : 0;
        var amount = bonus < 1 ? N(get) : N(get) + " " + td.BONUS + " : " + N(bonus);
        var price = known ? Config.get_price_gem_cash(p).ToString("G7", CultureInfo.InvariantCulture) : string.Empty;
        var text = td.M_PURCHASING_ITEM_START_1 + td.GEM + " : " + amount + "\n" + td.M_PURCHASING_ITEM_END_2 + "(" + G.MoneySign() + " : " + price + ")";
        // Recorded before the question because Shop_Gem_Gift is passed only the pack, not the
        // friend.
        G.setShop_Gem_Gift_Friend_No(friend.userNo);
        if (!known)
        {
            PopupMessage.Open(td.BUY, text, PopupButtonOption.OKAY_CANCEL);
            return;
        }

        // The lambda keeps this local copy, so a later change of gemGiftIndex can't alter the pack
        // the player was asked about.
        var pack = p + 1;
        PopupMessage.Open(td.BUY, text, ok =>
        {
            if (ok)
            {
                CloseFriendList();
                Facade?.Shop_Gem_Gift(pack, true);
            }
        }, PopupButtonOption.OKAY_CANCEL);
    }
}
