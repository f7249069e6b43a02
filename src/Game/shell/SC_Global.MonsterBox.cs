namespace Game.Shell;

// The monster box: the player's monsters packed at the front of invenMonster (monsterCount of
// them), empty entries behind. Arrival order is kept; a removal moves the last owned monster
// into the freed place. Fitted stones live only in their monster's sockets.
public partial class SC_Global
{
    /// <summary>The answer that adds a monster, which selects the screen follow-up.</summary>
    public enum MONSTER_ADD_TYPE
    {
        LOGIN = 0,
        MONSTER_GET = 1,
        SPAWN = 2,
        SPAWN_10 = 3,
        SPAWN_DAILY = 4,
        FUSION = 5,
        STAGE_REWARD = 6,
        STAGE_GEM_REWARD = 7,
        MESSAGE_GET = 8,
        MESSAGE_GET_ALL = 9,
        JOURNEY_REWARD = 10,
        NEWBIE_REWARD = 11,
        FUSION_REBITH = 12,
        EVENT_DURATION_COLLECTION = 13,
    }

    /// <summary>Kinds numbered from this on within their grade stay out of the monster book.</summary>
    public const int BOOK_CODE_LIMIT = 1000;

    public bool isInventoryMonsterExists(long id) => Get_MonsterInstance_ID(id) >= 0;

    /// <summary>The box position of the monster with this number; −1 when none (the empty marker −1 never matches).</summary>
    public int Get_MonsterInstance_ID(long id)
    {
        if (id == -1)
        {
            return -1;
        }

        return invenMonster.FindIndex(m => m.pid == id);
    }

    /// <summary>The monster with this number; for 0 or a number not held, a new empty entry that is not stored.</summary>
    public MonsterInstance GetMonsterInstance(long id)
    {
        var at = id == 0 ? -1 : Get_MonsterInstance_ID(id);
        return at < 0 ? EmptyMonster() : invenMonster[at];
    }

    public int getMonsterGrade(long MON_NO) => MON_NO == 0 ? 0 : GetMonsterInstance(MON_NO).GetGrade();

    /// <summary>The monster's number within its grade (the server's INDEX); 0 for no monster, −1 for one not held.</summary>
    public int getMonsterIndex(long MON_NO)
    {
        if (MON_NO == 0)
        {
            return 0;
        }

        var at = Get_MonsterInstance_ID(MON_NO);
        return at < 0 ? -1 : invenMonster[at].GetIndex();
    }

    /// <summary>The first form's name of a kind in the current language, with " +N" for an upgrade level above 0.</summary>
    public string getMonsterName(int GRADE, int INDEX, int TRANSCENDENCE)
    {
        var name = MonsterInformation.GetMonsterInfo(GRADE, INDEX)?.FirstFormName() ?? string.Empty;
        return TRANSCENDENCE >= 1 ? name + " +" + TRANSCENDENCE.ToString(System.Globalization.CultureInfo.InvariantCulture) : name;
    }

    /// <summary>Places a built monster in the first empty entry, or behind the list when none is left.</summary>
    public void addMonsterToInventory(MonsterInstance ins)
    {
        if (monsterCount < invenMonster.Count)
        {
            invenMonster[monsterCount] = ins;
            RaiseMonsterGridRebuild();
        }
        else
        {
            invenMonster.Add(ins);
        }

        monsterCount++;
    }

    /// <summary>Removes the owned monster at a box position; the last owned monster takes its place.</summary>
    public void Storage_Monster_Remove(int index)
    {
        if (index < 0 || index >= monsterCount || monsterCount > invenMonster.Count)
        {
            Log.Warning($"[SC_Global] -> Storage_Monster_Remove : no owned monster at position {index} of {monsterCount}; nothing removed");
            return;
        }

        monsterCount--;
        invenMonster[index] = invenMonster[monsterCount];
        invenMonster[monsterCount] = EmptyMonster();
    }

    /// <summary>Removes sold monsters and puts the monster menu's selection on the first monster.</summary>
    public void deleteMonsterFromStorage(long[] MON_NO)
    {
        foreach (var number in MON_NO)
        {
            RemoveMonsterNumber(number);
        }

        if (MonsterMenu is { IsOpen: true } menu && menu.subMenuIndex != 2)
        {
            menu.InvenMonsterResetting(9);
            menu.invenMonsterSelectIndex = 0;
            menu.Select_Monster_Set(0, 20);
            menu.SetSelectMonster(0, 20);
        }
    }

    /// <summary>Removes one monster (a material) and keeps the monster menu's selection on the monster it showed.</summary>
    public void deleteMonsterFromStorage(long MON_NO)
    {
        var menu = MonsterMenu;
        var selected = menu is null ? 0L : MonsterNumberAt(menu.invenMonsterSelectIndex);
        RemoveMonsterNumber(MON_NO);
        if (menu is null)
        {
            return;
        }

        menu.InvenMonsterResetting(9);
        var at = Get_MonsterInstance_ID(selected);
        if (selected != 0 && at >= 0)
        {
            menu.invenMonsterSelectIndex = at;
        }
    }

    private void RemoveMonsterNumber(long number)
    {
        var at = Get_MonsterInstance_ID(number);
        if (at >= 0)
        {
            Storage_Monster_Remove(at);
        }
    }

    private long MonsterNumberAt(int position) =>
        position >= 0 && position < monsterCount && position < invenMonster.Count ? invenMonster[position].pid : 0;
}
