namespace Game.Shell;

// The chat block list: the blocked nicknames in memory and in the device store, where the chat
// keeps them too ("Block_Count" and one "Bloack_ID" key per index, spelled as the chat spells it).
public partial class SC_Global
{
    public const string BLOCK_COUNT_KEY = "Block_Count";
    public const string BLOCK_ID_KEY = "Bloack_ID";

    private List<string>? blockList;
    private int blockCount;

    /// <summary>The blocked nicknames, read from the store on first use.</summary>
    public List<string> BlockList
    {
        get
        {
            EnsureBlockList();
            return blockList!;
        }
    }

    public int Block_Count
    {
        get
        {
            EnsureBlockList();
            return blockCount;
        }

        set
        {
            EnsureBlockList();
            blockCount = value;
        }
    }

    /// <summary>
    /// Reads the stored list: as many names as "Block_Count" says, stopping at the first index that
    /// holds no name, so a count beyond the stored names never makes up empty entries.
    /// </summary>
    public void LoadBlockList(KeyValueStore store)
    {
        var list = new List<string>();
        var stored = store.GetInt(BLOCK_COUNT_KEY, 0);
        for (var i = 0; i < stored; i++)
        {
            var key = BLOCK_ID_KEY + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            const string none = "\0";
            var name = store.GetString(key, none);
            if (name == none)
            {
                Log.Warning($"[SC_Global] -> LoadBlockList : \"{BLOCK_COUNT_KEY}\" says {stored} but no name is stored at {i}; {list.Count} read");

                break;
            }

            list.Add(name);
        }

        blockList = list;
        blockCount = list.Count;
    }

    /// <summary>
    /// Removes a nickname and rewrites the stored list: the count, then every remaining name at its
    /// new index. The former last key stays, unread, since readers stop at the count.
    /// </summary>
    public void Unblock(string nickname)
    {
        var list = BlockList;
        if (!list.Remove(nickname))
        {
            return;
        }

        Block_Count -= 1;
        var store = KeyValueStore.Device;
        store.SetInt(BLOCK_COUNT_KEY, Block_Count);
        for (var i = 0; i < list.Count; i++)
        {
            store.SetString(BLOCK_ID_KEY + i.ToString(System.Globalization.CultureInfo.InvariantCulture), list[i]);
        }

        OptionStore.Save(store);
    }

    private void EnsureBlockList()
    {
        if (blockList is null)
        {
            LoadBlockList(KeyValueStore.Device);
        }
    }
}
