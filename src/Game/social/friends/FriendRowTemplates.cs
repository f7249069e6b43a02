/*
 * Builds the row prefabs that SC_MenuSocial.Rebuild instantiates once per player. Each factory's
 * callback first runs Header, which adds the SC_SocialFriend component to the root and draws the
 * common parts, then adds its own buttons through Press and stores their captions in the row.
 * Names and captions start empty, because a row knows no player until Rebuild sets its friend and
 * calls Reset.
 */
using Engine.Ui;
using Game.Adventure;
using Game.Ui;

namespace Game.Social;

/// <summary>
/// The player rows of the friends screen, one template per list: a shared header (picture, name,
/// last access, team) and the buttons that list's operations need.
/// </summary>
public static class FriendRowTemplates
{
    /// <summary>
    /// Ten less than the column step of 390 in Pref_MenuSocial, which leaves a gap of 10 between
    /// the two columns.
    /// </summary>
    public const int Width = 380;
    public const int Height = 96;

    public static Template Friend() => new("Pref_Friend", root =>
    {
        var row = Header(root, team: true);
        var t = root.Transform;
        row.giftSpr = WidgetKit.Box(t, "Sprite_Gift", SC_SocialFriend.GIFT_NONE, 60f, 18f, 40, 40, Color.FromBytes(255, 200, 120), 4);
        row.Label_Gift = Press(t, "Button_Gift", 60f, -26f, WidgetKit.Accept, row.Gift);
        row.Label_Detail = Press(t, "Button_Detail", 140f, 20f, WidgetKit.Primary, row.ShowInfo);
        row.Label_Delete = Press(t, "Button_Remove", 140f, -26f, WidgetKit.Warn, row.RemoveFriend);
        row.profileRemove = true;
    });

    public static Template Recommended() => new("Pref_FriendPush", root =>
    {
        // Recommendations carry no last access, so their rows show none.
        var row = Header(root, team: false, access: false);
        var t = root.Transform;
        row.pic = WidgetKit.Box(t, "Sprite_Lead", EmptySlotPictureFamily.Name, 60f, 0f, 56, 56, Color.White, 4);
        row.Label_Invite = Press(t, "Button_Invite", 140f, 20f, WidgetKit.Accept, () => row.SendInvite(row.GameObject));
        // Press returns just the caption, so the button object is reached as the caption's parent.
        // This relies on the caption hanging directly under its button.
        row.BtInvite = row.Label_Invite.Transform.Parent!.GameObject;
        row.Label_Detail = Press(t, "Button_Detail", 140f, -26f, WidgetKit.Primary, row.ShowInfo);
        row.profileRemove = true;
    });

    public static Template Received() => new("Pref_FriendInvite", root =>
    {
        var row = Header(root, team: true);
        var t = root.Transform;
        row.Label_Add_To_Friend = Press(t, "Button_Accept", 140f, 20f, WidgetKit.Accept, row.GetInvite);
        row.Label_Delete = Press(t, "Button_Refuse", 140f, -26f, WidgetKit.Warn, row.RejectInvite);
        row.profileRemove = true;
    });

    public static Template Sent() => new("Pref_FriendInvited", root =>
    {
        var row = Header(root, team: true);
        var t = root.Transform;
        row.Label_Delete = Press(t, "Button_Cancel", 140f, 0f, WidgetKit.Warn, row.RemoveInvited);
        row.profileRemove = true;
    });

    /// <summary>
    /// Parts that are switched off are not created and their fields on the row stay unassigned, so
    /// row code has to allow for a missing team or access label.
    /// </summary>
    private static SC_SocialFriend Header(SceneObject root, bool team, bool access = true)
    {
        var row = root.AddComponent<SC_SocialFriend>();
        var t = root.Transform;
        WidgetKit.Box(t, "Sprite_Back", WidgetKit.PanelSprite, 0f, 0f, Width, Height, TravelKit.Row, 1);
        row.profilePicture = PhotoWidget.Add(t, "Texture_Profile", -150f, 0f, 64, 3);
        row.userName = WidgetKit.Label(t, "Label_Name", string.Empty, -108f, 28f, 17, Pivot.Left, 4);
        if (access)
        {
            row.Label_Recently_Accessed = WidgetKit.Label(t, "Label_Recently_Accessed", string.Empty, -108f, 4f, 13, Pivot.Left, 4);
        }
        if (team)
        {
            // Same length as UserInformation.monster, so picture i can stand for team slot i.
            row.monsterPic = new Sprite?[Config.BATTLE_TEAM_MONSTER_COUNT];
            for (var i = 0; i < row.monsterPic.Length; i++)
            {
                // Slots are 30 wide and 34 apart: slot 0 lies at -95, slot 1 at -61, slot 2 at
                // -27.
                row.monsterPic[i] = WidgetKit.Box(t, "Sprite_Team_" + i, EmptySlotPictureFamily.Name, -95f + (i * 34f), -26f, 30, 30, Color.White, 4);
            }
        }

        return row;
    }

    private static Label Press(Transform t, string name, float x, float y, string look, Action press)
    {
        // The clicked object is dropped, since the handler is already bound to its own row.
        WidgetKit.Button(t, name, string.Empty, x, y, 76, 36, look, out var caption, depth: 5, size: 14).Clicked += _ => press();
        return caption;
    }
}
