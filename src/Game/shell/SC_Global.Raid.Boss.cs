using System.Globalization;

namespace Game.Shell;

// The world raid's boss, the attack that turns it into a raid battle, and the separate boss of a
// territory war guardian battle.
public partial class SC_Global
{
    /// <summary>Battlefield of the next generated stage; the raid attack sets it from the map type.</summary>
    public int generateMapIndex;

    /// <summary>The guardian of the current territory war battle; the world raid's fields stay untouched by it.</summary>
    public RaidBoss territoryRaidBoss = new();

    /// <summary>Stores the boss; hit points are 64-bit, as they can pass 2^31.</summary>
    public void setRaidGlobalBossInfo(int raid_global_open, int raid_global_map_type, long raid_global_hp_max, long raid_global_hp,
        int raid_global_grade, int raid_global_index, int raid_global_level, int raid_global_transcendence, int raid_global_power,
        int raid_global_defense, int raid_global_intelligence, int raid_global_need_action_point)
    {
        StoreRaidBoss(raid_global_open, raid_global_hp_max, raid_global_hp, raid_global_grade, raid_global_index, raid_global_level,
            raid_global_transcendence, raid_global_power, raid_global_defense, raid_global_intelligence, raid_global_need_action_point);
        FlagRaidScreen();
    }

    /// <summary>
    /// An accepted attack: stores the boss, writes the battle set-up as an enciphered stage string,
    /// picks the battlefield from the map type and switches to the raid battle.
    /// </summary>
    public void attackRadeGlobalBoss(int raid_global_open, int raid_global_map_type, long raid_global_hp_max, long raid_global_hp,
        int raid_global_grade, int raid_global_index, int raid_global_level, int raid_global_transcendence, int raid_global_power,
        int raid_global_defense, int raid_global_intelligence, int raid_global_need_action_point)
    {
        StoreRaidBoss(raid_global_open, raid_global_hp_max, raid_global_hp, raid_global_grade, raid_global_index, raid_global_level,
            raid_global_transcendence, raid_global_power, raid_global_defense, raid_global_intelligence, raid_global_need_action_point);
        raid_hp_my_original = raid_global_hp;
        storeStageState(RaidBattleStageString(raid_global_grade, raid_global_index, raid_global_level, raid_global_transcendence,
            raid_global_power, raid_global_defense, raid_global_intelligence));
        chapter = raid_global_map_type - 1;
        generateMapIndex = raid_global_map_type - 1;
        LoadLevel(SceneNames.FieldRade);
    }

    /// <summary>
    /// One boss step and the end step, the boss record in the order the enemy reader takes it:
    /// grade, code, level, transcendence, power, defence, intelligence and a hit-point percent of
    /// 100 (the battle takes the raid boss's hit points from the raid record).
    /// </summary>
    public static string RaidBattleStageString(int grade, int index, int level, int transcendence, int power, int defense, int intelligence)
    {
        static string D(int v) => v.ToString(CultureInfo.InvariantCulture);
        return "BS:1:0:" + D(grade) + ":" + D(index) + ":" + D(level) + ":" + D(transcendence) + ":" + D(power) + ":" + D(defense) + ":"
            + D(intelligence) + ":100:/EN:";
    }

    /// <summary>The boss the raid battle fights: the world raid's for <see cref="RAID_TYPE.BASIC_RAID"/>, else the territory guardian.</summary>
    public RaidBoss getRaidBattleBoss()
    {
        if (raidType != RAID_TYPE.BASIC_RAID)
        {
            return territoryRaidBoss;
        }

        return new RaidBoss
        {
            grade = raid_grade,
            index = raid_index,
            level = raid_level,
            transcendence = raid_transcendence,
            hpMax = global_raid_hpMax,
            hp = global_raid_hp,
            hpMyOriginal = raid_hp_my_original,
            statAtt = raid_statAtt,
            statDef = raid_statDef,
            statInt = raid_statInt,
            activePoint = raid_activePoint,
        };
    }

    /// <summary>Sets the guardian of a territory war battle, apart from the world raid's boss.</summary>
    public void setTerritoryRaidBoss(RaidBoss guardian) => territoryRaidBoss = guardian;

    private void StoreRaidBoss(int open, long hpMax, long hp, int grade, int index, int level, int transcendence, int power,
        int defense, int intelligence, int needActionPoint)
    {
        raid_infoLoaded = true;
        raid_open = open != 0;
        global_raid_hpMax = hpMax;
        global_raid_hp = hp;
        raid_grade = grade;
        raid_index = index;
        raid_level = level;
        raid_transcendence = transcendence;
        raid_statAtt = power;
        raid_statDef = defense;
        raid_statInt = intelligence;
        raid_activePoint = needActionPoint;
    }
}
