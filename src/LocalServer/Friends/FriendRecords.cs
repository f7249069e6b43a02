using System.Globalization;
using System.Text.Json.Nodes;
using Game.Net;
using LocalServer.League;
using LocalServer.OtherPlayers;

namespace LocalServer.Friends;

/// <summary>How one player is shown to another: the friend summary row and its parts.</summary>
public static class FriendRecords
{
    
    /// <summary>
    /// <paramref name="other"/> as <paramref name="viewer"/> sees him: kind 0, the invitation flags,
    /// and for a friend whether a gift waits, whether one may be sent and whether he may assist today.
    /// </summary>
    public static JsonObject Summary(PlayerAccount viewer, PlayerAccount other, Standings standings)
    {
        var standing = standings.Of(other);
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
            ["lr"] = standing.LeagueRank,
            ["lp"] = standing.LadderPoints,
            ["rr"] = standing.RaidRank,
            ["da"] = standing.RaidDamage,
            ["nn"] = other.Nickname,
        };
        AddProfile(row, other, "lv");
        var p = other.Game;
        for (var slot = 1; slot <= PlayerState.TeamSlots; slot++)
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
        var look = OpponentTeamRecordBuilder.Look(p);
        for (var part = 1; part <= look.Length; part++)
        {
            row["a" + N(part)] = look[part - 1];
        }
    }

    /// <summary>The monster in slot <paramref name="slot"/> (1-4) of the first team; null for an empty slot.</summary>
    public static MonsterRecord? TeamMonster(PlayerState p, int slot)
    {
        var no = p.TeamMonster(1, slot);
        return no > 0 ? p.Monsters.FirstOrDefault(m => m.MonsterNo == no) : null;
    }

    /// <summary>A fitted stone in its compact text; empty for an empty socket.</summary>
    public static string StoneText(PlayerState p, long stoneNo) =>
        OpponentTeamRecordBuilder.StoneText(stoneNo > 0 ? p.Stones.FirstOrDefault(s => s.StoneNo == stoneNo) : null);

    /// <summary>
    /// The league and raid standings the rows show, read once a request: the ranking is built on
    /// the first row that needs it.
    /// </summary>
    public sealed class Standings(LocalGameServer server)
    {
        private PlayerRanking? board;

        public OpponentTeamRecordBuilder.Standing Of(PlayerAccount player) =>
            LeagueActions.StandingOf(server, player, board ??= LeagueBoard.Of(server));
    }

    public static string N(long n) => n.ToString(CultureInfo.InvariantCulture);
}
