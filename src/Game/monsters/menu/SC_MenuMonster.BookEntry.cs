namespace Game.Monsters;

// A book entry's press: the entry's kind in the information panel, and its reward when one is due.
public sealed partial class SC_MenuMonster
{
    public void ShowDictionaryMonster(SceneObject target)
    {
        var index = target != null && target.GetComponent<Indexer>() is { } ix ? ix.index : -1;
        if (MonsterBook.Row(G, index) is not { } row)
        {
            Log.Warning($"[SC_MenuMonster] -> ShowDictionaryMonster : book entry {index} names no catalogue row");
            return;
        }

        // A kind still in its sale window keeps its page shut (or opens it with the time left).
        if (row.grade >= 5 && (Config.NewMonsterList ?? new List<NewMonster>()).Any(sale => !sale.isMonsterBookOpenCheck(row.gradeCode)))
        {
            return;
        }

        if (MonsterBook.Digit(G, row.grade, row.gradeCode) == '2')
        {
            G.ServerFacade()?.StartEndpoint(s => s.monster_collection_get_reward(row.grade, row.gradeCode));
            lastDictionaryMonsterTarget = index;
        }

        SelectMonsterSetting(row, 2);
    }
}
