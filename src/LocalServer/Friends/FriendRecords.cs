using System.Globalization;
using System.Text.Json.Nodes;
using Game.Net;

namespace LocalServer.Friends;

/// <summary>How one player is shown to another: the friend summary row and its parts.</summary>
public static class FriendRecords
{
    /// <summary>Avatar parts 1-5: costume, head, tail, back, face.</summary>
    public const int AvatarParts = 5;

    /// <summary>
    /// <paramref name="other"/> as <paramref name="viewer"/> sees him: kind 0, the invitation flags,
    /// and for a friend whether a gift waits, whether one may be sent and whether he may assist today.
    /// </summary>
    public static JsonObject Summary(PlayerAccount viewer, PlayerAccount other, int monsters = PlayerState.TeamSlots)
    {
        var mine = viewer.Game.Friends;
        var no = other.UserNo;
        var row = new JsonObject
        {
            ["fn"] = no,
            ["ft"] = 0,
            ["kid"] = string.Empty,
            ["purl"] = string.Empty,
            ["invited"] = mine.InvitesReceived.Contains(no) ? 1 : 0,
            ["inviting"] = mine.InvitesSent.Contains(no) ? 1 : 0,
            ["accessDate"] = other.Game.Friends.LastSeen,
            ["cc"] = 0,
            ["ki"] = 0,
            ["rg"] = mine.GiftsWaiting.Contains(no) ? 1 : 0,
            ["pg"] = mine.Friends.Contains(no) && !mine.GiftedToday.Contains(no) ? 1 : 0,
            ["pa"] = mine.Friends.Contains(no) && !mine.AssistedToday.Contains(no) ? 1 : 0,
            ["lr"] = 0,
            ["lp"] = 0,
            ["rr"] = 0,
            ["da"] = 0,
            ["nn"] = other.Nickname,
        };
        AddProfile(row, other, "lv");
        var p = other.Game;
        for (var slot = 1; slot <= monsters; slot++)
        {
            AddMonster(row, slot, TeamMonster(p, slot));
        }

        row["vg"] = p.VipGrade;
        return row;
    }

    /// <summary>Grade, index, level and transcendence of team slot <paramref name="slot"/> ("m1g" …); 0 for an empty slot.</summary>
    public static void AddMonster(JsonObject row, int slot, MonsterRecord? m)
    {
        var k = "m" + N(slot);
        row[k + "g"] = m?.Grade ?? 0;
        row[k + "i"] = m?.Index ?? 0;
        row[k + "lv"] = m?.Level ?? 0;
        row[k + "tr"] = m?.Transcendence ?? 0;
    }

    /// <summary>The level under <paramref name="levelKey"/>, the avatar type "at" and the worn parts "a1"-"a5".</summary>
    public static void AddProfile(JsonObject row, PlayerAccount player, string levelKey)
    {
        var p = player.Game;
        row[levelKey] = p.Level;
        row["at"] = p.AvatarType;
        for (var part = 1; part <= AvatarParts; part++)
        {
            var worn = p.Avatars.FirstOrDefault(a => a.AvatarType == p.AvatarType && a.Part == part && a.Equip == 1);
            row["a" + N(part)] = worn?.Item ?? 0;
        }
    }

    /// <summary>The monster in slot <paramref name="slot"/> (1-4) of the first team; null for an empty slot.</summary>
    public static MonsterRecord? TeamMonster(PlayerState p, int slot)
    {
        var no = p.TeamMonster(1, slot);
        return no > 0 ? p.Monsters.FirstOrDefault(m => m.MonsterNo == no) : null;
    }

    /// <summary>A fitted stone in its compact text (17 numbers joined by ":"); empty for an empty socket.</summary>
    public static string StoneText(PlayerState p, long stoneNo)
    {
        if (stoneNo <= 0 || p.Stones.FirstOrDefault(s => s.StoneNo == stoneNo) is not { } s)
        {
            return string.Empty;
        }

        var fields = new long[] { s.Grade, s.ItemCode, s.Upgrade, s.Percent, s.StatPower, s.StatDefense, s.StatIntelligence, s.StatSuccess }
            .Concat(s.Abilities.Take(5).Select(a => (long)a)).Concat(s.Values.Take(4).Select(v => (long)v));
        return string.Join(":", fields.Select(f => f.ToString(CultureInfo.InvariantCulture)));
    }

    public static string N(long n) => n.ToString(CultureInfo.InvariantCulture);
}
