namespace Game.Shell;

// The stone box: the player's free stones packed at the front of invenItem (itemCount of them),
// empty stones behind. A stone fitted to a monster lives in that monster's socket instead.
public partial class SC_Global
{
    /// <summary>The answer that adds a stone, which selects the screen follow-up.</summary>
    public enum MONSTER_ITEM_ADD_TYPE
    {
        LOGIN = 0,
        MONSTER_ITEM_GET = 1,
        SPAWN = 2,
        SPAWN10 = 3,
        SPAWN_DAILY = 4,
        RELEASE = 5,
        UPGRADE_SUCCESS = 6,
        MESSAGE_GET = 7,
        MESSAGE_GET_ALL = 8,
        JOURNEY_REWARD = 9,
        NEWBIE_REWARD = 10,
        EVENT_DURATION_COLLECTION = 11,
        STAGE_REWARD = 12,
        STAGE_REWARD_GEM = 13,
    }

    public const int SPAWN10_STONES = 10;

    /// <summary>The stones of a ten-stone summon, collected until the tenth arrives.</summary>
    public ItemInstance?[] temp_Item_arr = new ItemInstance?[SPAWN10_STONES];

    /// <summary>Position of the next stone in <see cref="temp_Item_arr"/>; the summon answers set it to 0 first.</summary>
    public int iAddMonsterItemToStorageCnt;

    public bool IIExists(long id) => IIGetIDIndex(id) >= 0;

    /// <summary>The box position of the stone with this number; −1 when none (the empty marker −1 never matches).</summary>
    public int IIGetIDIndex(long id) => id == -1 ? -1 : invenItem.FindIndex(s => s.itemNo == id);

    /// <summary>The stone with this number, or a new empty stone that is not stored.</summary>
    public ItemInstance IIGetIDIns(long id)
    {
        var at = IIGetIDIndex(id);
        return at < 0 ? new ItemInstance() : invenItem[at];
    }

    /// <summary>The stones of these numbers in the same order; an empty stone for a number not in the box.</summary>
    public List<ItemInstance> IIGetIDIns(List<long> ids) => ids.Select(IIGetIDIns).ToList();

    /// <summary>Stores a stone in the first empty place, or behind the list when none is left.</summary>
    public void IIAddItem(ItemInstance ins)
    {
        if (itemCount < invenItem.Count)
        {
            invenItem[itemCount] = ins;
        }
        else
        {
            invenItem.Add(ins);
        }

        RaiseStoneGridRebuild();
        itemCount++;
    }

    /// <summary>Removes the free stone at a box position; the last free stone takes its place.</summary>
    public void IIRemove(int index)
    {
        if (index < 0 || index >= itemCount || itemCount > invenItem.Count)
        {
            Log.Warning($"[SC_Global] -> IIRemove : no free stone at position {index} of {itemCount}; nothing removed");
            return;
        }

        itemCount--;
        invenItem[index] = invenItem[itemCount];
        invenItem[itemCount] = new ItemInstance();
        IISort();
    }

    /// <summary>Changes nothing: the box keeps arrival order.</summary>
    public void IISort()
    {
    }

    /// <summary>Removes sold stones and upgrade materials.</summary>
    public void deleteMonsterItemFromStorage(long[] MON_ITEM_NO)
    {
        foreach (var number in MON_ITEM_NO)
        {
            var at = IIGetIDIndex(number);
            if (at >= 0)
            {
                IIRemove(at);
            }
        }

        MonsterMenu?.InvenEnchantResetting(4);
    }
}
