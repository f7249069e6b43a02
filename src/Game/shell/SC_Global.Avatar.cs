namespace Game.Shell;

// The chosen avatar character and the player's avatar parts with their owned and worn marks;
// the character records of the scene database are dressed from them.
public partial class SC_Global
{
    public enum AVATAR_ADD_TYPE
    {
        LOGIN = 0,
        AVATAR_GET = 1,
        PURCHASE = 2,
    }

    private const int MENU_TYPE_AVATAR = 1;

    public AvataClass[] avataClass = Array.Empty<AvataClass>();

    /// <summary>The chosen character, from 1.</summary>
    public int avatarType;

    public int characterSelectIndex;

    public void AvataClassAdd(AvataClass ac) => avataClass = avataClass.Append(ac).ToArray();

    public void AvataClassRemove(long id)
    {
        var at = Array.FindIndex(avataClass, a => a.id == id);
        if (at >= 0)
        {
            avataClass = avataClass.Where((_, i) => i != at).ToArray();
        }
    }

    public AvataClass? GetAvataClass(long id) => Array.Find(avataClass, a => a.id == id);

    /// <summary>The entry of that part; a new unowned, unworn entry is added when there is none.</summary>
    public AvataClass GetAvataClass(int characterIndex, int typeIndex, int itemIndex)
    {
        var entry = Array.Find(avataClass, a => a.Is(characterIndex, typeIndex, itemIndex));
        if (entry is null)
        {
            entry = new AvataClass(characterIndex, typeIndex, itemIndex);
            AvataClassAdd(entry);
        }

        return entry;
    }

    public void addAvatarToStorage(AVATAR_ADD_TYPE CALLER_TYPE, long AVA_NO, int AVA_TYPE, int PART, int ITEM, int LEVEL, int EQUIP)
    {
        var entry = GetAvataClass(AVA_TYPE, PART, ITEM);
        entry.id = AVA_NO;
        entry.equip = EQUIP == 1;
        entry.purchased = true;
        if (EQUIP != 1)
        {
            return;
        }

        equipAvatar(AVA_NO, AVA_TYPE, PART, ITEM);
        if (Live(MenuState?.MCS) is { } shop)
        {
            shop.start = false;
        }
    }

    /// <summary>Wears a part: the character record puts it on, and it becomes the one worn item of its part type.</summary>
    public void equipAvatar(long AVA_NO, int AVA_TYPE, int AVA_PART, int AVA_ITEM)
    {
        CharacterRecord(AVA_TYPE)?.WearItem(AVA_TYPE, AVA_PART, AVA_ITEM, true);
        foreach (var entry in avataClass.Where(a => a.characterIndex == AVA_TYPE && a.typeIndex == AVA_PART))
        {
            entry.equip = entry.itemIndex == AVA_ITEM;
        }
    }

    /// <summary>Takes a part off; part type 1 falls back to its item 1. The dressing follows at <see cref="SetAvataState"/>.</summary>
    public void unequipAvatar(long AVA_NO, int AVA_TYPE, int AVA_PART, int AVA_ITEM)
    {
        if (GetAvataClass(AVA_NO) is { } entry)
        {
            entry.equip = false;
        }

        if (AVA_PART == 1)
        {
            GetAvataClass(AVA_TYPE, 1, 1).equip = true;
        }
    }

    public void setAvatarType(int AVATAR_TYPE)
    {
        avatarType = AVATAR_TYPE;
        characterSelectIndex = AVATAR_TYPE;
        if (MenuState is { } menu)
        {
            menu.characterIndex = AVATAR_TYPE;
            menu.ChangeMenu_Enum(MENU_TYPE_AVATAR);
        }
    }

    public int getAvatarType() => avatarType;

    /// <summary>Rebuilds every character's dressing and the owned marks from the part list.</summary>
    public void SetAvataState()
    {
        var db = SC_DataBase.Live;
        if (db is null)
        {
            return;
        }

        for (var k = 0; k < db.characterSet.Length; k++)
        {
            if (k < characterBuy.Length)
            {
                characterBuy[k] = false;
            }

            db.characterSet[k].clothes = new List<Clothe> { new(1, 1) };
        }

        foreach (var entry in avataClass)
        {
            var row = Dress.GetIndex(entry.characterIndex, entry.typeIndex, entry.itemIndex);
            if (row < 0)
            {
                continue;
            }

            db.dress[row].purchased = entry.purchased;
            // A worn record is put on, never toggled off: the rebuilt list already starts with
            // costume 1, which the server records as worn.
            if (entry.equip)
            {
                CharacterRecord(entry.characterIndex)?.WearItem(entry.characterIndex, entry.typeIndex, entry.itemIndex, true);
            }

            if (entry.purchased && entry.characterIndex >= 1 && entry.characterIndex <= characterBuy.Length)
            {
                characterBuy[entry.characterIndex - 1] = true;
            }
        }
    }

    // Character record number character − 1 of the scene database; none (logged) outside the table.
    private static CharacterSet? CharacterRecord(int character)
    {
        var sets = SC_DataBase.Live?.characterSet ?? Array.Empty<CharacterSet>();
        if (character < 1 || character > sets.Length)
        {
            Log.Warning($"[SC_Global] -> CharacterRecord : no character record {character}; the dressing is left as it is");
            return null;
        }

        return sets[character - 1];
    }
}
