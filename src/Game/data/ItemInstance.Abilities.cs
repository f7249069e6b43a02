namespace Game.Data;

// Building and changing a stone's ability list.
public partial class ItemInstance
{
    /// <summary>Replaces the ability list: the main stat, then up to five sub-abilities.</summary>
    public void Item_Stats_Init(int statPwr, int statDef, int statInt, int statSuccess,
        int ability1, int ability2, int ability3, int ability4, int ability5,
        int esVal1, int esVal2, int esVal3, int esVal4, int esVal5,
        int resetCnt1, int resetCnt2, int resetCnt3, int resetCnt4, int resetCnt5,
        int greatSuccess1, int greatSuccess2, int greatSuccess3, int greatSuccess4, int greatSuccess5)
    {
        var list = new List<ItemAbility>();
        if (MainStat(statPwr, statDef, statInt) is { } main)
        {
            list.Add(aadtCreate(main.type, main.value, 0, statSuccess));
        }

        int[] kinds = { ability1, ability2, ability3, ability4, ability5 };
        int[] values = { esVal1, esVal2, esVal3, esVal4, esVal5 };
        int[] resets = { resetCnt1, resetCnt2, resetCnt3, resetCnt4, resetCnt5 };
        int[] greats = { greatSuccess1, greatSuccess2, greatSuccess3, greatSuccess4, greatSuccess5 };
        for (var n = 0; n < kinds.Length; n++)
        {
            if (kinds[n] >= 1)
            {
                list.Add(aadtCreate(kinds[n], values[n], resets[n], greats[n]));
            }
        }

        ability = list;
    }

    /// <summary>
    /// Applies the server's answer to an option change: the main stat, and the sub-ability at
    /// <paramref name="index"/>. A position the list does not have is logged and left alone.
    /// </summary>
    public void Item_Stats_Init(int statPwr, int statDef, int statInt, int ability_1, int esVal_1, int index, int upgradeSuccess, int resetCnt)
    {
        ability ??= new List<ItemAbility>();
        if (MainStat(statPwr, statDef, statInt) is { } main)
        {
            Replace(0, aadtCreate(main.type, main.value, resetCnt, upgradeSuccess));
        }

        if (esVal_1 >= 1)
        {
            Replace(index, aadtCreate(ability_1, esVal_1, resetCnt, upgradeSuccess));
        }
    }

    private void Replace(int position, ItemAbility replacement)
    {
        if (ability is null || position < 0 || position >= ability.Count)
        {
            Log.Warning($"[ItemInstance] -> Item_Stats_Init : stone {DataXml.Num(itemNo)} has no ability at position {position}");
            return;
        }

        ability[position] = replacement;
    }

    private static (int type, int value)? MainStat(int statPwr, int statDef, int statInt)
    {
        if (statPwr >= 1)
        {
            return ((int)ITEM_STATS_TYPE.POWER, statPwr);
        }

        if (statDef >= 1)
        {
            return ((int)ITEM_STATS_TYPE.DEFENCE, statDef);
        }

        if (statInt >= 1)
        {
            return ((int)ITEM_STATS_TYPE.INTELLIGENCE, statInt);
        }

        return null;
    }

    /// <summary>Makes one ability of a kind; a kind outside the table has no script and value 0.</summary>
    public ItemAbility aadtCreate(int type, int value, int resetCnt, int greatSuccess)
    {
        var result = new ItemAbility { defaultValue = value, resetCount = resetCnt, isGreateSuccess = greatSuccess == 2 };
        if (ItemStatsKinds.ByType(type) is { } kind)
        {
            result.aadt = kind.Key;
            result.value = kind.Flat ? value : value * 0.0001f;
        }

        return result;
    }

    /// <summary>The ability kind of a key text; 0 for any other text.</summary>
    public static ITEM_STATS_TYPE GetItemStateType(string aadt) => ItemStatsKinds.ByKey(aadt)?.Type ?? ITEM_STATS_TYPE.POWER;
}
