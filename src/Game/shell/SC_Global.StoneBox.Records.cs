namespace Game.Shell;

public partial class SC_Global
{
    /// <summary>
    /// Creates or updates a free stone from a server stone record. <paramref name="equipped"/> is
    /// not used: loading a monster takes its fitted stones out of the box.
    /// </summary>
    public void addMonsterItemToStorage(MONSTER_ITEM_ADD_TYPE CALLER_TYPE, long monItemNo, long equipped, int grade, int itemCode, int elemental,
        int upgrade, int percent, int statPwr, int statDef, int statInt, int statSuccess,
        int ability1, int ability2, int ability3, int ability4, int ability5,
        int esVal1, int esVal2, int esVal3, int esVal4, int esVal5,
        int resetCnt1, int resetCnt2, int resetCnt3, int resetCnt4, int resetCnt5,
        int success1, int success2, int success3, int success4, int success5)
    {
        var stone = IIExists(monItemNo) ? IIGetIDIns(monItemNo) : null;
        if (stone is not null)
        {
            stone.GRADE = grade;
            stone.INDEX = itemCode;
            stone.ELEMENTAL = elemental;
            stone.UPGRADE = upgrade;
            stone.PERCENT = percent;
        }
        else
        {
            stone = new ItemInstance(monItemNo, grade, itemCode, upgrade, percent) { ELEMENTAL = elemental };
            IIAddItem(stone);
        }

        stone.Item_Stats_Init(statPwr, statDef, statInt, statSuccess, ability1, ability2, ability3, ability4, ability5,
            esVal1, esVal2, esVal3, esVal4, esVal5, resetCnt1, resetCnt2, resetCnt3, resetCnt4, resetCnt5,
            success1, success2, success3, success4, success5);

        if (CALLER_TYPE == MONSTER_ITEM_ADD_TYPE.SPAWN10)
        {
            CollectSummonedStone(stone);
            return;
        }

        StoneArrived(CALLER_TYPE, stone);
        iAddMonsterItemToStorageCnt++;
    }

    // The ten places of the summon buffer: the tenth stone hands the whole batch over once; a
    // stone beyond a full batch (or before the caller reset the counter) is kept in the box
    // and logged, never written past the buffer.
    private void CollectSummonedStone(ItemInstance stone)
    {
        var at = iAddMonsterItemToStorageCnt;
        if (at < 0 || at >= SPAWN10_STONES)
        {
            Log.Warning($"[SC_Global] -> addMonsterItemToStorage : summoned stone {stone.itemNo} does not fit a ten-stone batch (place {at}); kept in the box only");
            return;
        }

        temp_Item_arr[at] = stone;
        iAddMonsterItemToStorageCnt++;
        if (at == SPAWN10_STONES - 1)
        {
            var batch = temp_Item_arr.Select(s => s ?? new ItemInstance()).ToArray();
            Live(MenuState?.MR)?.BuyComplete(batch);
        }
    }

    private void StoneArrived(MONSTER_ITEM_ADD_TYPE caller, ItemInstance stone)
    {
        switch (caller)
        {
            case MONSTER_ITEM_ADD_TYPE.SPAWN:
            case MONSTER_ITEM_ADD_TYPE.SPAWN_DAILY:
            case MONSTER_ITEM_ADD_TYPE.EVENT_DURATION_COLLECTION:
                Live(MenuState?.MR)?.BuyComplete(new[] { stone });
                break;
            case MONSTER_ITEM_ADD_TYPE.RELEASE:
                RaiseStoneGridRebuild();
                if (MonsterMenu is { } menu)
                {
                    menu.invenIndex_For_Upgrage_Target = IIGetIDIndex(stone.itemNo);
                    menu.SelectEnchantSetting(stone);
                    ShowSocketPanels(menu, filled: false);
                }

                break;
            case MONSTER_ITEM_ADD_TYPE.UPGRADE_SUCCESS:
                if (MonsterMenu is { } upgrading)
                {
                    StartRoutine(upgrading.ElementalStone_Upgrade(true, stone.itemNo, -1, stone.GRADE, stone.INDEX, stone.UPGRADE, stone.PERCENT));
                }

                break;
            case MONSTER_ITEM_ADD_TYPE.MESSAGE_GET:
            case MONSTER_ITEM_ADD_TYPE.JOURNEY_REWARD:
            case MONSTER_ITEM_ADD_TYPE.NEWBIE_REWARD:
                // Several stones may arrive at once (a mail with many, all journeys): each waits its turn.
                if (Live(MenuState?.MSoc) is { } social && Live(social.ESI) is { } panel)
                {
                    if (panel.Shown)
                    {
                        social.GetItem.Add(stone);
                    }
                    else
                    {
                        panel.ins = stone;
                        panel.Reset();
                    }
                }

                break;
        }
    }

    // Of the monster menu's two socket panels the first serves an empty socket, the second a filled one.
    private static void ShowSocketPanels(ISC_MenuMonsterState menu, bool filled)
    {
        var panels = menu.enhanceButtonPannel;
        if (panels.Length > 0 && panels[0] != null)
        {
            panels[0]!.SetActive(!filled);
        }

        if (panels.Length > 1 && panels[1] != null)
        {
            panels[1]!.SetActive(filled);
        }
    }
}
