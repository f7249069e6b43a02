using System.Globalization;

namespace Game.Shell;

// The stage text of the run in progress. It is kept enciphered; every reader opens it and parses
// it again, so nothing parsed can go stale when a new stage, a raid or an instant clear replaces it.
public partial class SC_Global
{
    /// <summary>Map numbers the field can draw (the six elements, then two fixed fields).</summary>
    public const int STAGE_MAP_COUNT = 8;

    /// <summary>The enemy team built by the last read.</summary>
    public MonsterSimple[]? ms;

    /// <summary>Bosses of the last boss step read; 0 otherwise.</summary>
    public int bossCount;

    public bool adventureDefeatCheck;
    public bool goldDungeonTry;

    /// <summary>Takes a new stage from the stage-generation answer and switches to the adventure field.</summary>
    public void setStageGenerateData(string STAGE_DATA, int ENEMY_HP_SCALE, int GEMCARD_OPEN_NEED_GEM, int RESURRECTION_NEED_GEM)
    {
        addDailyQuest_SC(1);
        resurrection_need_gem = RESURRECTION_NEED_GEM;
        Config.adventure_reviveCost = RESURRECTION_NEED_GEM;
        var body = STAGE_DATA.Length > 4 ? STAGE_DATA.Substring(4) : string.Empty;
        var colon = body.IndexOf(':');
        var map = colon < 0 ? 0 : StageText.Number(body.Substring(0, colon));
        storeStageState(colon < 0 ? body : body.Substring(colon + 1));
        stageEnemyHpScale = ENEMY_HP_SCALE * 0.01f;
        Config.adventure_bonusCard = GEMCARD_OPEN_NEED_GEM;
        adventureDefeatCheck = false;
        goldDungeonTry = false;
        if (nowDungeonType == DUNGEON_TYPE.SUBJUGATION)
        {
            KeyValueStore.Device.SetInt(CS_TutorialControl_PlayerPrefsHandler.GetCompKey("GoldDungeonTryCount"), 1);
            goldDungeonTry = true;
        }
        else if (nowDungeonType == DUNGEON_TYPE.RAID)
        {
            KeyValueStore.Device.SetInt(CS_TutorialControl_PlayerPrefsHandler.GetCompKey("RaidTryCount"), 1);
        }

        if (map < 1 || map > STAGE_MAP_COUNT)
        {
            Log.Warning($"[SC_Global] -> setStageGenerateData : map {map.ToString(CultureInfo.InvariantCulture)} is not one the field draws; map 1 is used");
            map = 1;
        }

        generateMapIndex = map - 1;
        LoadLevel(SceneNames.FieldNormal);
    }

    /// <summary>Stores a plain stage text enciphered; an instant clear keeps its map number in front.</summary>
    public void storeStageState(string plain) => stageState = new CS_Crypto().encrypt(plain) ?? string.Empty;

    /// <summary>The stored stage text, opened; "" (logged) when there is none or it does not open.</summary>
    public string getStageState()
    {
        if (stageState.Length == 0)
        {
            return string.Empty;
        }

        try
        {
            return new CS_Crypto().decrypt(stageState);
        }
        catch (Exception e) when (e is FormatException or ArgumentException or System.Security.Cryptography.CryptographicException)
        {
            Log.Warning("[SC_Global] -> getStageState : the stored stage text does not open and reads as empty");
            return string.Empty;
        }
    }

    public string GetStepString(int _step) => StageText.Step(getStageState(), _step);

    public string GetStepState(int _step) => StageText.Kind(GetStepString(_step));

    public ChestItem GetChestItem(int _step)
    {
        var chest = StageText.Chest(GetStepString(_step));
        if (CS_OS_Support.LOG)
        {
            Log.Info($"[SC_Global] -> GetChestItem : type {chest.chestType}, gold {chest.money}, gems {chest.cash}, upgrade {chest.stoneU}, sage {chest.stoneS}, tickets {chest.moHTicket}/{chest.moPTicket}/{chest.enHTicket}/{chest.enPTicket}");
        }

        return chest;
    }

    /// <summary>
    /// The enemy team of the current step, five entries (empty ones have index −1); in a league
    /// battle the opponent's team; in a basic raid the raid boss, composed into the stage text first.
    /// </summary>
    public MonsterSimple[] GetEnemyState()
    {
        if (stageType == STAGE_TYPE.RAID && raidType == RAID_TYPE.BASIC_RAID)
        {
            storeStageState(RaidBattleStageString(raid_grade, raid_index, raid_level, raid_transcendence, raid_statAtt, raid_statDef, raid_statInt));
        }

        if (stageType == STAGE_TYPE.PVP)
        {
            var team = new MonsterSimple[Config.BATTLE_TEAM_MONSTER_COUNT];
            for (var i = 0; i < team.Length; i++)
            {
                team[i] = i < pvp_monster.Length && pvp_monster[i] is { } m ? m : new MonsterSimple();
            }

            ms = team;
            return team;
        }

        var boss = SM is ISC_StageMain { bossFight: true };
        var lineup = StageText.Enemies(GetStepString(step), boss, MonsterInformation.GetMonsterIndex);
        bossCount = lineup.BossCount;
        if (lineup.BossHpFactors is { } factors)
        {
            adventure_boss_hp_increase_multi = factors;
        }

        ms = lineup.Team;
        return lineup.Team;
    }

    public int GetStageRewardCardCount() => StageText.CardCount(getStageState());

    public EndReward GetStageReward(int index) =>
        StageText.Card(getStageState(), index, MonsterInformation.GetMonsterIndex, ItemInformation.GetIndex);

    /// <summary>Stage gold is paid through the chests and the cards, never as a lump.</summary>
    public int GetStageMoney() => 0;

    /// <summary>The experience the clear screen adds: the monsters' and the player's, from the tail of the stage text.</summary>
    public (int MonsterExp, int PlayerExp) GetStageExpTail() => StageText.Experience(getStageState());
}
