/*
 * Restores a fighter's modifiers to their starting values, adds the permanent bonuses of its side
 * and sets its AI level. StateReset drives this: it clears, asks BonusSource whose bonuses apply,
 * and hands them to ApplyBonuses. Combat bonuses go into the fighter's own fields, while those for
 * the three main stats go into the record. ApplyBonuses only adds, so it must follow a clearing,
 * and SetHpMax must run after StateReset to pick up the new maximum HP modifiers.
 */
namespace Game.Battle;

// The stat set-up with its bonuses, the maximum HP and the readying between fights.
public partial class Monster
{
    /// <summary>The travel menu's chapter whose adventure enemies fight at the hardest level.</summary>
    public const int HARD_CHAPTER = 7;

    /// <summary>
    /// Runs at spawn and again in SimpleReset. It leaves hp and hpMax alone and clears isBoss,
    /// which SpawnFrom therefore sets afterwards.
    /// </summary>
    public void StateReset()
    {
        seal = -1;
        if (ins is { } record)
        {
            /// <summary>
            /// The record outlives a fight when a survivor is readied, so without this its bonuses
            /// would be added again each time.
            /// </summary>
            record.statAttMult = record.statDefMult = record.statIntMult = 1f;
            record.statAttAdd = record.statDefAdd = record.statIntAdd = 0f;
        }

        recoveryPercent = 1f;
        // Multipliers start at 1 and additions at 0, so a value computed as base * mult + add, as
        // in SetHpMax, comes out unchanged.
        dmgMult = criRateMult = criDmgMultMult = maxHpMult = defMult = resMult = avoidMult = accuracyMult = attackSpdMult = targetDefMult = 1f;
        dmgAdd = criRateAdd = criDmgMultAdd = maxHpAdd = dmgRegAdd = defAdd = resAdd = avoidAdd = accuracyAdd = hpAbsorbAdd = attackSpdAdd = targetDefAdd = 0f;
        // This multiplier and hpAbsorbMult start at -1 and 0, so they cannot join the chain of
        // ones above.
        dmgRegMult = -1f;
        hpAbsorbMult = 0f;
        criRateDef = 0f;
        stunLevel = 0;
        agrroLevel = 0f;
        agrroTarget = -1;
        confuseLevel = 0;
        fascinationLevel = -1;
        nextSkillIndex = -1;
        Element_Mark = -1;
        isBoss = false;
        if (BonusSource() is { } source && ins is { } owned)
        {
            ApplyBonuses(source, owned);
        }

        SetAiLevel();
    }

    /// <summary>
    /// Whose bonuses this fighter takes: the league opponent's on the right side of a league
    /// battle, the player's on the left side (not in a scenario with story allies), none otherwise.
    /// </summary>
    public StatBonusSource? BonusSource()
    {
        var stage = StageType;
        if (team == Team.RIGHT)
        {
            return stage == SC_Global.STAGE_TYPE.PVP ? StatBonusSource.LeagueOpponent(G) : null;
        }

        // With story allies the left side is built from scenario descriptions, not from the
        // player's monsters, so the player's bonuses stay out.
        if (stage == SC_Global.STAGE_TYPE.SCENARIO && (ScM?.scenario?.allyMonster.Count ?? 0) > 0)
        {
            return null;
        }

        return StatBonusSource.Player(G, BM);
    }

    public void ApplyBonuses(StatBonusSource source, MonsterInstance record)
    {
        var a = source.achievements;
        // An achievement missing from a shorter array counts as level 0 and adds nothing.
        int A(int k) => k < a.Length ? a[k] : 0;
        // Each achievement adds a fixed step per level: level 3 of the first gives 40 * 3 = 120
        // maximum HP.
        maxHpAdd += 40 * A(0);
        accuracyAdd += 0.005f * A(1);
        defAdd += 2 * A(2);
        dmgAdd += 8 * A(3);
        criRateAdd += 0.0006f * A(4);
        criDmgMultAdd += 0.002f * A(5);
        attackSpdAdd += 0.4f * A(6);
        // Raises a multiplier that starts at 1, unlike the additions around it: level 10 gives
        // 1.005.
        resMult += 0.0005f * A(7);
        avoidAdd += 0.005f * A(8);

        // Each technique adds its per-level value times the guild's level in it; without a guild
        // this part is skipped.
        if (source.guild is { } guild)
        {
            maxHpAdd += StatBonusSource.Guild(GuildPassive.HEALTH2) * guild.guildTechDefense2;
            accuracyAdd += StatBonusSource.Guild(GuildPassive.HEALTH3) * guild.guildTechDefense3;
            defAdd += StatBonusSource.Guild(GuildPassive.HEALTH1) * guild.guildTechDefense1;
            dmgAdd += StatBonusSource.Guild(GuildPassive.POWER1) * guild.guildTechPower1;
            criRateAdd += StatBonusSource.Guild(GuildPassive.POWER2) * guild.guildTechPower2;
            criDmgMultAdd += StatBonusSource.Guild(GuildPassive.POWER3) * guild.guildTechPower3;
            attackSpdAdd += StatBonusSource.Guild(GuildPassive.INT1) * guild.guildTechIntelligence1;
            resMult += StatBonusSource.Guild(GuildPassive.INT3) * guild.guildTechIntelligence3;
            avoidAdd += StatBonusSource.Guild(GuildPassive.INT2) * guild.guildTechIntelligence2;
        }

        var all = source.level * Config.userLevelPerAllStat;
        // The zero test guards the division below when no collection step is configured.
        if (source.bookCount > 0 && Config.dictionaryCollect != 0)
        {
            all += source.bookCount / Config.dictionaryCollect * Config.dictionaryCollectPerAllStat;
        }

        record.statAttAdd += all;
        record.statDefAdd += all;
        record.statIntAdd += all;

        if (source.newMonsterEventTimeLeft > 0)
        {
            var p = Config.spawn_event_new_monster_buff_percent;
            // A percentage of the record's own stat, without the additions above: POWER 200 at 10
            // percent adds 20.
            record.statAttAdd += record.POWER * p * 0.01f;
            record.statDefAdd += record.VITAL * p * 0.01f;
            record.statIntAdd += record.INT * p * 0.01f;
        }

        foreach (var relic in source.relics)
        {
            // An unowned level gives nothing at all; without this test the base value would still
            // be added.
            if (relic.relicLevel <= 0)
            {
                continue;
            }

            // A base of 5 with 2 per level gives 5 + 2 * 3 = 11 at level 3.
            var v = relic.mainOptionBaseValue + relic.mainOptionLevelUpValue * relic.relicLevel;
            // A relic with another main option changes nothing here.
            switch (relic.mainOption)
            {
                case RelicBonus.POWER: record.statAttAdd += v; break;
                case RelicBonus.HEALTH: record.statDefAdd += v; break;
                case RelicBonus.INTELLIGENCE: record.statIntAdd += v; break;
            }
        }
    }

    private void SetAiLevel()
    {
        // A stage type without a case keeps the AI level the fighter already had.
        switch (StageType)
        {
            case SC_Global.STAGE_TYPE.PVP:
            case SC_Global.STAGE_TYPE.RAID:
                AI_Level = SC_BattleMain.AI_LEVEL.HARD;
                break;
            case SC_Global.STAGE_TYPE.SCENARIO:
                AI_Level = SC_BattleMain.AI_LEVEL.EASY;
                break;
            case SC_Global.STAGE_TYPE.NORMAL:
                // If the menu or its MT is absent the comparison is with null and false, so the
                // enemies stay at EASY.
                var hard = team == Team.RIGHT && (G.MainMenu as ISC_MenuMainPanels)?.MT?.chapterOpen == HARD_CHAPTER;
                AI_Level = hard ? SC_BattleMain.AI_LEVEL.HARD : SC_BattleMain.AI_LEVEL.EASY;
                break;
        }
    }
}
