using Game.Net.Api;

namespace Game.Shell;

// A league or guild-war match against another player's saved team: the opponent's profile, his
// four monsters with their stones, his achievement grades, guild tech and new-monster buff, then
// the switch to the PvP field. Each set-up replaces everything the previous one stored.
public partial class SC_Global
{
    /// <summary>The field map of every PvP match.</summary>
    public const int PVP_MAP_INDEX = 7;

    public long pvp_rank;

    public string pvp_profilePicutreURL = string.Empty;

    /// <summary>The opponent's ladder points.</summary>
    public int pvp_score;

    /// <summary>
    /// Stores the opponent the challenge answer verified and loads the PvP field. Stats are scaled
    /// by <paramref name="statMult"/> in single precision and cut toward zero. Skin, effect and the
    /// guild member grade arrive with the record and are not kept.
    /// </summary>
    public void setLeagueMatchUserTeam(LeagueMatchTeam team, float statMult = Config.league_statMult)
    {
        var r = team.Record;
        addDailyQuest_LT(1);
        pvp_challenge_mode = team.ChallengeMode;
        pvp_id = r.no;
        pvp_name = r.nickname ?? string.Empty;
        pvp_rank = team.Rank;
        pvp_profilePicutreURL = r.pictureUrl ?? string.Empty;
        pvp_level = r.level;
        pvp_collectionCount = r.collectionCount;
        pvp_score = team.LadderPoints;
        pvp_characterIndex = r.avatarType;
        pvp_avatar = new int[5];
        Array.Copy(r.avatar, pvp_avatar, Math.Min(r.avatar.Length, pvp_avatar.Length));

        pvp_monster = new MonsterSimple[Config.BATTLE_TEAM_MONSTER_COUNT];
        for (var i = 0; i < pvp_monster.Length; i++)
        {
            pvp_monster[i] = i < r.monsters.Length ? OpponentMonster(r.monsters[i], statMult) : new MonsterSimple();
        }

        pvp_achievement = new int[9];
        Array.Copy(r.achievements, pvp_achievement, Math.Min(r.achievements.Length, pvp_achievement.Length));
        SetOpponentGuildTech(r.guildTech);
        Enemy_NewMonsterBuff_Rest_Sec = r.newMonsterBuffSeconds;
        generateMapIndex = PVP_MAP_INDEX;
        LoadLevel(SceneNames.FieldPvP);
    }

    /// <summary>One opponent monster: catalogue row (0 when the kind is unknown), scaled stats, stones numbered −1.</summary>
    private static MonsterSimple OpponentMonster(OpponentMonster m, float statMult)
    {
        var simple = new MonsterSimple
        {
            index = Math.Max(0, MonsterInformation.GetMonsterIndex(m.grade, m.index)),
            level = m.level,
            transcendence = m.transcendence,
            stat = [(int)(m.power * statMult), (int)(m.defense * statMult), (int)(m.intelligence * statMult)],
        };
        for (var s = 0; s < simple.item.Length && s < m.stones.Length; s++)
        {
            simple.item[s] = string.IsNullOrEmpty(m.stones[s]) ? new ItemInstance() : new ItemInstance(-1, m.stones[s]);
        }

        return simple;
    }

    private void SetOpponentGuildTech(int[] tech)
    {
        int T(int i) => i < tech.Length ? tech[i] : 0;
        var g = enumyGuild_Info;
        g.guildTechPower1 = T(0);
        g.guildTechPower2 = T(1);
        g.guildTechPower3 = T(2);
        g.guildTechPower4 = T(3);
        g.guildTechDefense1 = T(4);
        g.guildTechDefense2 = T(5);
        g.guildTechDefense3 = T(6);
        g.guildTechDefense4 = T(7);
        g.guildTechIntelligence1 = T(8);
        g.guildTechIntelligence2 = T(9);
        g.guildTechIntelligence3 = T(10);
        g.guildTechIntelligence4 = T(11);
    }

    // The league answers reach the league state through these.
    private void LinkLeagueHooks()
    {
        LeagueLinks.SetLeagueMatchUserTeam = team => setLeagueMatchUserTeam(team);
        LeagueLinks.AddLeagueRankerToRankingList = addLeagueRankerToRankingList;
        LeagueLinks.RankingListVersion = () => leagueRankingListVersion;
        PvPMainIns ??= () => Game.League.SC_PvPMain.Ins;
    }
}
