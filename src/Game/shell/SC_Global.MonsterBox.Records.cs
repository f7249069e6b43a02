namespace Game.Shell;

public partial class SC_Global
{
    /// <summary>
    /// Builds a monster from a server monster record and adds it, or replaces the one with the
    /// same number in place. Its fitted stones move from the stone box into its sockets (at
    /// login every stone arrives before the monsters). A record of a kind the catalogue lacks is
    /// not stored. The skins and effects are accepted and not used.
    /// </summary>
    public void addMonsterToStorage(MONSTER_ADD_TYPE CALLER_TYPE, long MON_NO, int GRADE, int INDEX, int LEVEL, int TRANSCENDENCE,
        int TRANSCENDENCE_RATE_UP, int EXP, int POWER, int DEFENSE, int INTELLIGENCE,
        long MONSTER_ITEM_1, long MONSTER_ITEM_2, long MONSTER_ITEM_3,
        int SKIN_1, int SKIN_2, int SKIN_3, int SKIN_4, int SKIN_5,
        int EFFECT_1, int EFFECT_2, int EFFECT_3, int EFFECT_4, int EFFECT_5)
    {
        var row = MonsterInformation.GetMonsterIndex(GRADE, INDEX);
        if (row == -1)
        {
            Log.Warning($"[SC_Global] -> addMonsterToStorage : monster {MON_NO} is of grade {GRADE} code {INDEX}, which the catalogue lacks; not stored");
            return;
        }

        var monster = new MonsterInstance(MON_NO, row, LEVEL, TRANSCENDENCE, EXP, POWER, DEFENSE, INTELLIGENCE, TRANSCENDENCE_RATE_UP);
        long[] stones = { MONSTER_ITEM_1, MONSTER_ITEM_2, MONSTER_ITEM_3 };
        for (var socket = 0; socket < stones.Length; socket++)
        {
            if (stones[socket] == 0)
            {
                continue;
            }

            var at = IIGetIDIndex(stones[socket]);
            if (at < 0)
            {
                continue;
            }

            monster.item[socket] = invenItem[at];
            IIRemove(at);
        }

        var held = Get_MonsterInstance_ID(MON_NO);
        if (held >= 0)
        {
            invenMonster[held] = monster;
        }
        else
        {
            addMonsterToInventory(monster);
        }

        if (INDEX < BOOK_CODE_LIMIT && BookDigit(GRADE, INDEX) == '0')
        {
            SetBookDigit(GRADE, INDEX, '1');
        }

        MonsterArrived(CALLER_TYPE, monster);
    }

    private void MonsterArrived(MONSTER_ADD_TYPE caller, MonsterInstance monster)
    {
        switch (caller)
        {
            case MONSTER_ADD_TYPE.SPAWN:
            case MONSTER_ADD_TYPE.SPAWN_DAILY:
            case MONSTER_ADD_TYPE.SPAWN_10:
                if (Live(MenuState?.MR) is { } summon)
                {
                    summon.BuyCompleteMonsterStack(monster);
                    if (caller != MONSTER_ADD_TYPE.SPAWN_10)
                    {
                        summon.discountMonster = true;
                    }
                }

                break;
            case MONSTER_ADD_TYPE.FUSION:
                MonsterMenu?.SynthesisApplyCheckSuccess(monster);
                break;
            case MONSTER_ADD_TYPE.MESSAGE_GET:
            case MONSTER_ADD_TYPE.JOURNEY_REWARD:
            case MONSTER_ADD_TYPE.NEWBIE_REWARD:
            case MONSTER_ADD_TYPE.FUSION_REBITH:
            case MONSTER_ADD_TYPE.EVENT_DURATION_COLLECTION:
                if (Live(Live(MenuState?.MSoc)?.MSI) is { } panel)
                {
                    panel.ins = new MonsterSimple { index = monster.INVEN_INDEX };
                    panel.ResetWithSkills();
                }

                break;
        }
    }
}
