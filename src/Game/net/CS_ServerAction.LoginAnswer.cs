using System.Globalization;

namespace Game.Net;

// Applying a login answer that has passed every check, in the fixed order: client settings, the
// emergency bundle version, the user record, the identity, then stones before monsters (a
// monster's sockets name stones), mail, friends and avatars.
public partial class CS_ServerAction
{
    public const int NoBundleVersion = -1;

    /// <summary>The server object's copy of the user number of the user record.</summary>
    public int User_No { get; private set; }

    /// <summary>Applies a checked answer; false when an emergency bundle update ends the login here.</summary>
    public bool ApplyLoginAnswer(SC_Global g, LoginAnswerCheck answer)
    {
        var settings = answer.Settings;
        setClientSetting(JsonText.Text(settings, LoginAnswerLayout.ClientSettingVersionKey), settings, true);
        if (!EmergencyVersionUnchanged(g, RecordChecksum.Int(settings, LoginAnswerLayout.EmergencyBundleVersionKey)))
        {
            return false;
        }

        UserRecordApply.Apply(g, answer.User, answer.Last);
        Chat_Channel_Change = g.getChatChannel();
        Chat_Cnt = g.getChatCount();
        User_No = answer.UserNo;
        UserNo.set(answer.UserNo.ToString(CultureInfo.InvariantCulture));
        LoginKey.set(JsonText.Text(answer.User, "loginKey"));

        foreach (var stone in answer.Stones)
        {
            StoreStone(g, SC_Global.MONSTER_ITEM_ADD_TYPE.LOGIN, stone);
        }

        foreach (var monster in answer.Monsters)
        {
            StoreMonster(g, SC_Global.MONSTER_ADD_TYPE.LOGIN, monster);
        }

        g.setMessageCnt(0);
        insertMessageToGameList(answer.Mail, false);
        g.clearFriendInvited_userNos();
        g.clearFriendInviting_userNos();
        g.clearFriendGame_userNos();
        if (answer.Friends.ValueKind == System.Text.Json.JsonValueKind.Array)
        {
            foreach (var friend in answer.Friends.EnumerateArray())
            {
                FileFriend(g, friend);
            }
        }

        foreach (var avatar in answer.Avatars)
        {
            StoreAvatar(g, SC_Global.AVATAR_ADD_TYPE.LOGIN, avatar);
        }

        return true;
    }

    // A changed emergency version stores the new one and closes the game for the bundle update;
    // the next start then logs in normally.
    private static bool EmergencyVersionUnchanged(SC_Global g, int received)
    {
        var stored = DeviceSettings.GetInt(DeviceSettings.ASSET_BUNDLE_VERSION, NoBundleVersion);
        if (stored == received)
        {
            return true;
        }

        DeviceSettings.SetInt(DeviceSettings.ASSET_BUNDLE_VERSION, received);
        if (stored == NoBundleVersion)
        {
            return true;
        }

        DeviceSettings.Save();
        g.showDialogForQuit(NetTexts.Get("SYSTEM_EMERGENCY_UPDATE"), NetTexts.Get("SYSTEM_ASSET_BUNDLE_NEED_TO_UPDATE"));
        return false;
    }
}
