using System.Globalization;
using System.Text.Json.Nodes;
using Game.Net;

namespace LocalServer;

/// <summary>
/// The login user record: every member the client reads, in its order, with values from the
/// player's state where the server keeps them and the neutral value of the member's kind
/// elsewhere, then "DATA" over all of them as the last member.
/// </summary>
internal static class UserRecordBuilder
{
    /// <summary>The time text of a journey slot with no monster on the way.</summary>
    public const string NoJourneyTime = "1970-01-01 00:00:00";

    public static void Fill(JsonObject record, PlayerAccount account, string loginKey, NoticeBoard notices, long now, RecordSigner sign,
        ServerClientSettings settings, (int Channel, int Count)? chat = null, int guildNo = 0, int raidStatus = 0, (long Rank, long Ranked) league = default)
    {
        var values = Values(account, loginKey, notices, now);
        values["rade_global_open"] = raidStatus;

        // The player's league rank now and the number of ranked players, so that every panel and
        // chat line that reads them is right before the league screen is first opened.
        (values["league_my_rank"], values["league_final_rank"]) = (league.Rank, league.Ranked);

        // The bundled server runs the league: it is open from the login on.
        values["lo"] = 1;
        (values["cc"], values["ct"]) = chat is { } c ? (c.Channel, c.Count) : (1, 0);
        values["guildNo"] = guildNo;
        DailyQuestBook.Fill(values, settings, account.Game, now);
        DailyQuestActions.FillTimes(values, account.Game);
        EventRecord.Fill(values, account.Game, now);
        foreach (var member in UserRecordMembers.Distinct)
        {
            if (member.Name == UserRecordChecksum.Key)
            {
                continue;
            }

            record[member.Name] = values.TryGetValue(member.Name, out var value) ? value : Neutral(member);
        }

        UserRecordChecksum.Seal(record, sign);
    }

    private static JsonNode Neutral(UserRecordMember member) => member.Kind switch
    {
        UserRecordKind.Text when member.Name.EndsWith("_time", StringComparison.Ordinal) => NoJourneyTime,
        UserRecordKind.Text => string.Empty,
        _ => 0,
    };

    private static Dictionary<string, JsonNode?> Values(PlayerAccount account, string loginKey, NoticeBoard notices, long now)
    {
        var s = account.Game;
        var v = new Dictionary<string, JsonNode?>(StringComparer.Ordinal)
        {
            ["serverTime"] = now,
            ["atCnt"] = 1,
            ["drs"] = ServerDays.NextDailyReset(now),
            ["wrs"] = ServerDays.NextWeeklyReset(now),
            // The collection event of the loopback server runs week by week.
            ["eventDC"] = ServerDays.NextWeeklyReset(now),
            ["questCnt"] = s.QuestDay,
            ["weeklyQuestCnt"] = ServerDays.Week(now),
            ["dailyBuyAPCnt"] = s.DailyBuyActionPointCount,
            ["userNo"] = account.UserNo,
            ["nickname"] = account.Nickname,
            ["vipPoint"] = s.VipPoint,
            ["vipGrade"] = s.VipGrade,
            ["level"] = s.Level,
            ["exp"] = s.Exp,
            ["gold"] = s.Gold,
            ["gem"] = s.Gem,
            ["honorPoint"] = s.HonorPoint,
            ["elementalSoul"] = s.ElementalSoul,
            ["maxActionPoint"] = s.MaxActionPoint,
            ["actionPoint"] = s.ActionPoint,
            ["apDate"] = s.ActionPointDate,
            ["maxLeaguePoint"] = s.MaxLeaguePoint,
            ["leaguePoint"] = s.LeaguePoint,
            ["lpDate"] = s.LeaguePointDate,
            ["monsterStorage"] = s.MonsterStorage,
            ["monsterItemStorage"] = s.MonsterItemStorage,
            ["avaType"] = s.AvatarType,
            ["clearScenario"] = s.ClearScenario,
            ["loginKey"] = loginKey,
        };

        for (var team = 1; team <= PlayerState.TeamCount; team++)
        {
            for (var slot = 1; slot <= PlayerState.TeamSlots; slot++)
            {
                v["team" + team.ToString(CultureInfo.InvariantCulture) + slot.ToString(CultureInfo.InvariantCulture)] = s.TeamMonster(team, slot);
            }
        }

        for (var grade = 1; grade <= MonsterRules.BookGrades; grade++)
        {
            v["monCollection" + grade.ToString(CultureInfo.InvariantCulture)] = MonsterRules.BookText(s, grade);
        }

        s.Stage.RollDay(ServerDays.Day(now));
        StageRules.AddLoginValues(v, s.Stage, now);
        foreach (var (key, value) in notices.Members())
        {
            v[key] = value;
        }

        s.Shop.KeepAllRelics();
        for (var kind = 1; kind <= RelicActions.Kinds; kind++)
        {
            v["relic" + kind.ToString(CultureInfo.InvariantCulture)] = s.Shop.RelicLevels[kind - 1];
        }

        // The bought timed buffs, by their ends, so a restart keeps them running.
        string[] buffs = { "buffExpUp", "buffGoldUp", "buffMonsterGetUp", "buffGameSpeedUp" };
        for (var kind = 0; kind < buffs.Length && kind < s.Shop.BuffEnds.Length; kind++)
        {
            v[buffs[kind]] = s.Shop.BuffEnds[kind];
        }

        EventPackages.Fill(v, now);
        for (var slot = 1; slot <= EventPackages.Slots; slot++)
        {
            v["eventPackageOrder" + slot.ToString(CultureInfo.InvariantCulture)] = s.Shop.PackageOrders[slot - 1];
        }

        return v;
    }
}
