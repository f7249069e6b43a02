using System.Globalization;
using System.Text.Json;

namespace Game.Net;

// The shared storage steps for the server's records: stones, monsters, avatars, mail and friends.
public partial class CS_ServerAction
{
    /// <summary>The logged-in user number the record checksums are taken with; 0 before a login stored one.</summary>
    public int LoggedInUserNo() =>
        UserNo.HasValue && int.TryParse(UserNo.get(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;

    /// <summary>Checks one stone record against the logged-in user and stores it; false (nothing stored) on a mismatch.</summary>
    public bool addMonsterItemStorage(SC_Global.MONSTER_ITEM_ADD_TYPE SPAWN_TYPE, JsonElement record)
    {
        var stone = StoneRecord.Read(record);
        if (!stone.Verify(LoggedInUserNo(), SignText))
        {
            NetLog.Info(NetLog.Server, "[CS_ServerAction] -> addMonsterItemStorage : checksum mismatch, " + SPAWN_TYPE);
            return false;
        }

        StoreStone(SC_Global.Ins, SPAWN_TYPE, stone);
        return true;
    }

    internal static void StoreStone(SC_Global g, SC_Global.MONSTER_ITEM_ADD_TYPE type, StoneRecord s)
    {
        int A(int[] values, int i) => i < values.Length ? values[i] : 0;
        g.addMonsterItemToStorage(type, s.StoneNo, s.Equipped, s.Grade, s.ItemCode, s.Elemental, s.Upgrade, s.Percent,
            s.StatPower, s.StatDefense, s.StatIntelligence, s.StatSuccess,
            A(s.Abilities, 0), A(s.Abilities, 1), A(s.Abilities, 2), A(s.Abilities, 3), A(s.Abilities, 4),
            A(s.Values, 0), A(s.Values, 1), A(s.Values, 2), A(s.Values, 3), A(s.Values, 4),
            A(s.ResetCounts, 0), A(s.ResetCounts, 1), A(s.ResetCounts, 2), A(s.ResetCounts, 3), A(s.ResetCounts, 4),
            A(s.Successes, 0), A(s.Successes, 1), A(s.Successes, 2), A(s.Successes, 3), A(s.Successes, 4));
    }

    internal static void StoreMonster(SC_Global g, SC_Global.MONSTER_ADD_TYPE type, MonsterRecord m)
    {
        int A(int[] values, int i) => i < values.Length ? values[i] : 0;
        g.addMonsterToStorage(type, m.MonsterNo, m.Grade, m.Index, m.Level, m.Transcendence, m.TranscendenceRateUp, m.Exp,
            m.Power, m.Defense, m.Intelligence, m.Item1, m.Item2, m.Item3,
            A(m.Skins, 0), A(m.Skins, 1), A(m.Skins, 2), A(m.Skins, 3), A(m.Skins, 4),
            A(m.Effects, 0), A(m.Effects, 1), A(m.Effects, 2), A(m.Effects, 3), A(m.Effects, 4));
    }

    internal static void StoreAvatar(SC_Global g, SC_Global.AVATAR_ADD_TYPE type, AvatarRecord a) =>
        g.addAvatarToStorage(type, a.AvatarNo, a.AvatarType, a.Part, a.Item, a.Level, a.Equip);

    /// <summary>Files mail records; with <paramref name="WITH_PHP_RESULT"/> the last element is the result object and is left out.</summary>
    public static void insertMessageToGameList(JsonElement msgJson, bool WITH_PHP_RESULT)
    {
        if (msgJson.ValueKind != JsonValueKind.Array)
        {
            return;
        }

        var g = SC_Global.Ins;
        var count = msgJson.GetArrayLength() - (WITH_PHP_RESULT ? 1 : 0);
        for (var i = 0; i < count; i++)
        {
            var mail = msgJson[i];
            var no = RecordChecksum.Long(mail, "n");
            var type = RecordChecksum.Int(mail, "t");
            var text = JsonText.Text(mail, "m");
            var gift = JsonText.Text(mail, "g");
            var contents = JsonText.Text(mail, "c");
            var expiry = RecordChecksum.Long(mail, "d");
            if (type == 1)
            {
                g.addMessageToList_Normal(no, 1, text, gift, contents, expiry);
            }
            else
            {
                g.addMessageToList_Spawn(no, type, text, gift, contents, expiry);
            }
        }
    }

    /// <summary>Files one friend record of kind 0 into exactly one list: received invitation, sent invitation or friend.</summary>
    internal static void FileFriend(SC_Global g, JsonElement f)
    {
        if (RecordChecksum.Int(f, "ft") != 0)
        {
            return;
        }

        if (RecordChecksum.Int(f, "invited") == 1)
        {
            AddInvitedFriend(g, f);
        }
        else if (RecordChecksum.Int(f, "inviting") == 1)
        {
            AddInvitingFriend(g, f);
        }
        else
        {
            AddGameFriend(g, f);
        }
    }

    /// <summary>A received invitation from a friend summary record, with all four team monsters.</summary>
    internal static void AddInvitedFriend(SC_Global g, JsonElement f)
    {
        int I(string key) => RecordChecksum.Int(f, key);
        string T(string key) => JsonText.Text(f, key);
        g.addFriendToInvitedList(T("purl"), I("fn"), RecordChecksum.Long(f, "accessDate"), I("cc"), T("nn"), I("lv"), I("at"),
            I("a1"), I("a2"), I("a3"), I("a4"), I("a5"),
            I("m1g"), I("m1i"), I("m1lv"), I("m1tr"), I("m2g"), I("m2i"), I("m2lv"), I("m2tr"),
            I("m3g"), I("m3i"), I("m3lv"), I("m3tr"), I("m4g"), I("m4i"), I("m4lv"), I("m4tr"),
            I("lr"), I("lp"), I("rr"), I("da"), I("vg"));
    }

    /// <summary>A sent invitation from a friend summary record (three team monsters).</summary>
    internal static void AddInvitingFriend(SC_Global g, JsonElement f)
    {
        int I(string key) => RecordChecksum.Int(f, key);
        string T(string key) => JsonText.Text(f, key);
        g.addFriendToInvitingList(T("purl"), I("fn"), RecordChecksum.Long(f, "accessDate"), I("cc"), T("nn"), I("lv"), I("at"),
            I("a1"), I("a2"), I("a3"), I("a4"), I("a5"),
            I("m1g"), I("m1i"), I("m1lv"), I("m1tr"), I("m2g"), I("m2i"), I("m2lv"), I("m2tr"),
            I("m3g"), I("m3i"), I("m3lv"), I("m3tr"),
            I("lr"), I("lp"), I("rr"), I("da"), I("vg"));
    }

    /// <summary>A game friend from a friend summary record, with its gift and assist flags.</summary>
    internal static void AddGameFriend(SC_Global g, JsonElement f)
    {
        int I(string key) => RecordChecksum.Int(f, key);
        string T(string key) => JsonText.Text(f, key);
        g.addFriendToGameFriendList(T("purl"), I("fn"), RecordChecksum.Long(f, "accessDate"), I("cc"), I("rg"), I("pg"), I("pa"),
            T("nn"), I("lv"), I("at"), I("a1"), I("a2"), I("a3"), I("a4"), I("a5"),
            I("m1g"), I("m1i"), I("m1lv"), I("m1tr"), I("m2g"), I("m2i"), I("m2lv"), I("m2tr"),
            I("m3g"), I("m3i"), I("m3lv"), I("m3tr"),
            I("lr"), I("lp"), I("rr"), I("da"), I("vg"));
    }
}
