using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Game.Net;

namespace LocalServer.OtherPlayers;

/// <summary>
/// Another player as the league challenge, the friend match and the main-team answer describe
/// him: profile, the four monsters of his first team with their stones, ranks, relic levels and
/// guild passives. "DATA" covers the text of every other value in the order written, so a client
/// that reads the values in another order (or a record changed on the way) fails the check.
/// </summary>
public static class OpponentTeamRecordBuilder
{
    public const int TeamMonsters = PlayerState.TeamSlots;
    public const int AchievementKeys = 9;

    /// <summary>The nine achievement grades in the record's order.</summary>
    public static readonly string[] Achievements = ["st", "fb", "rt", "mk", "ms", "mi", "lt", "fg", "gc"];

    private static readonly string[] TechKinds = ["Power", "Defense", "Intelligence"];

    /// <summary>What the record says of the player's standings, which their subsystems keep.</summary>
    /// <param name="LeagueRank">0 when unranked.</param>
    public readonly record struct Standing(long LeagueRank, int LadderPoints, long RaidRank, long RaidDamage);

    /// <summary>
    /// The record of <paramref name="account"/> without "DATA": with <paramref name="guild"/>, the
    /// player's guild, its name, his grade in it and its passives.
    /// </summary>
    public static JsonObject Values(PlayerAccount account, Standing standing, Guild.GuildRecord? guild = null)
    {
        var state = account.Game;
        var record = new JsonObject
        {
            ["no"] = account.UserNo,
            ["nc"] = account.Nickname,
            ["lv"] = state.Level,
            ["purl"] = string.Empty,
            ["guildName"] = guild?.Name ?? string.Empty,
            ["at"] = state.AvatarType,
        };
        var look = Look(state);
        for (var part = 1; part <= look.Length; part++)
        {
            record["a" + N(part)] = look[part - 1];
        }

        for (var slot = 1; slot <= TeamMonsters; slot++)
        {
            AddMonster(record, state, slot);
        }

        record["lr"] = standing.LeagueRank;
        record["lp"] = standing.LadderPoints;
        record["rr"] = standing.RaidRank;
        record["da"] = standing.RaidDamage;
        // The grade of each achievement is the number of its rewards taken, in the kinds' order.
        for (var kind = 0; kind < Achievements.Length; kind++)
        {
            record[Achievements[kind]] = kind < state.Events.AchievementClaims.Length ? state.Events.AchievementClaims[kind] : 0;
        }

        record["mcc"] = state.Book.Where(b => b is not null).Sum(b => b.Count(c => c != '0'));
        record["vg"] = state.VipGrade;
        record["nmbrs"] = 0;
        state.Shop.KeepAllRelics();
        for (var kind = 0; kind < state.Shop.RelicLevels.Length; kind++)
        {
            record["relic" + N(kind + 1)] = state.Shop.RelicLevels[kind];
        }

        foreach (var kind in TechKinds)
        {
            for (var n = 1; n <= 4; n++)
            {
                record["guildTech" + kind + N(n)] = 0;
            }
        }

        if (guild is not null)
        {
            for (var i = 0; i < Guild.GuildTechKeys.All.Count && i < guild.Tech.Length; i++)
            {
                var field = Guild.GuildTechKeys.All[i].Field;
                if (record.ContainsKey(field))
                {
                    record[field] = guild.Tech[i];
                }
            }
        }

        record["gmg"] = guild?.Member(account.UserNo)?.Grade ?? 0;
        return record;
    }

    /// <summary>The record with "DATA" over its values in the order they were written.</summary>
    public static JsonObject Signed(PlayerAccount account, Standing standing, RecordSigner sign, Guild.GuildRecord? guild = null)
    {
        var record = Values(account, standing, guild);
        record["DATA"] = sign(ReceivedOrderText(record));
        return record;
    }

    /// <summary>The text of every value but "DATA", in the object's order, as the JSON carries it.</summary>
    public static string ReceivedOrderText(JsonObject record)
    {
        var text = new StringBuilder();
        foreach (var (key, value) in record)
        {
            if (key == "DATA" || value is null)
            {
                continue;
            }

            text.Append(value.GetValueKind() == JsonValueKind.String ? value.GetValue<string>() : value.ToJsonString());
        }

        return text.ToString();
    }

    /// <summary>The worn item of each of the five dress slots of the player's tamer; 0 for a bare slot.</summary>
    public static int[] Look(PlayerState state)
    {
        var look = new int[5];
        foreach (var piece in state.Avatars.Where(a => a.Equip == 1 && a.AvatarType == state.AvatarType && a.Part is >= 1 and <= 5))
        {
            look[piece.Part - 1] = piece.Item;
        }

        return look;
    }

    /// <summary>A stone in the compact text the client builds stones from; empty for no stone.</summary>
    public static string StoneText(StoneRecord? stone)
    {
        if (stone is null)
        {
            return string.Empty;
        }

        var fields = new List<int>
        {
            stone.Grade, stone.ItemCode, stone.Upgrade, stone.Percent, stone.StatPower, stone.StatDefense, stone.StatIntelligence, stone.StatSuccess,
        };
        fields.AddRange(Enumerable.Range(0, 5).Select(i => Slot(stone.Abilities, i)));
        fields.AddRange(Enumerable.Range(0, 4).Select(i => Slot(stone.Values, i)));
        return string.Join(':', fields.Select(f => f.ToString(CultureInfo.InvariantCulture)));
    }

    private static void AddMonster(JsonObject record, PlayerState state, int slot)
    {
        var no = state.TeamMonster(1, slot);
        var monster = no == 0 ? null : state.Monsters.FirstOrDefault(m => m.MonsterNo == no);
        var p = "m" + N(slot);
        record[p + "g"] = monster?.Grade ?? 0;
        record[p + "i"] = monster?.Index ?? 0;
        record[p + "lv"] = monster?.Level ?? 0;
        record[p + "tr"] = monster?.Transcendence ?? 0;
        record[p + "p"] = monster?.Power ?? 0;
        record[p + "d"] = monster?.Defense ?? 0;
        record[p + "t"] = monster?.Intelligence ?? 0;
        long[] sockets = monster is null ? [0, 0, 0] : [monster.Item1, monster.Item2, monster.Item3];
        for (var s = 0; s < sockets.Length; s++)
        {
            var stone = sockets[s] == 0 ? null : state.Stones.FirstOrDefault(x => x.StoneNo == sockets[s]);
            record[p + "i" + N(s + 1)] = StoneText(stone);
        }

        record[p + "sk"] = monster is null ? 0 : Slot(monster.Skins, 0);
        record[p + "ef"] = monster is null ? 0 : Slot(monster.Effects, 0);
    }

    /// <summary>
    /// The friend match's check text: a fixed list of keys (three monsters, no stones' skins,
    /// no relics or passives) in a fixed order, whatever order the record holds them in.
    /// </summary>
    public static string FriendOrderText(JsonObject record)
    {
        var text = new StringBuilder();
        foreach (var key in FriendOrderKeys)
        {
            if (record[key] is { } value)
            {
                text.Append(value.GetValueKind() == JsonValueKind.String ? value.GetValue<string>() : value.ToJsonString());
            }
        }

        return text.ToString();
    }

    /// <summary>The keys of the friend match's check text, in their order.</summary>
    public static readonly IReadOnlyList<string> FriendOrderKeys = BuildFriendOrderKeys();

    private static List<string> BuildFriendOrderKeys()
    {
        var keys = new List<string> { "no", "nc", "lv", "purl", "at", "a1", "a2", "a3", "a4", "a5" };
        for (var m = 1; m <= 3; m++)
        {
            keys.AddRange(new[] { "g", "i", "lv", "tr", "p", "d", "t", "i1", "i2", "i3" }.Select(k => "m" + N(m) + k));
        }

        keys.AddRange(["lr", "lp", "rr", "da"]);
        keys.AddRange(Achievements);
        keys.Add("mcc");
        return keys;
    }

    private static int Slot(int[]? values, int i) => values is not null && i < values.Length ? values[i] : 0;

    private static string N(int n) => n.ToString(CultureInfo.InvariantCulture);
}
