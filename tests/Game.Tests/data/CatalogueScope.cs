using Game.Data;

namespace Game.Tests.Data;

/// <summary>
/// Installs a database for one test and puts the previous one back afterwards, together with
/// the hooks the records reach out through. Tests using it run in one of the serial
/// collections, because the database is process-wide state.
/// </summary>
public sealed class CatalogueScope : IDisposable
{
    private readonly SC_DataBase? previous = SC_DataBase.Current;
    private readonly Func<string[]?>? previousBook = MonsterBookHook.Dictionary;
    private readonly Func<int, bool?>? previousVisible = MonsterInformation.PassiveSkillVisible;

    public CatalogueScope(SC_DataBase db)
    {
        Db = db;
        SC_DataBase.Current = db;
    }

    public SC_DataBase Db { get; }

    /// <summary>A database holding the given monster rows only.</summary>
    public static CatalogueScope WithMonsters(params MonsterInformation[] rows) => new(new SC_DataBase { monsterInformation = rows });

    public static MonsterInformation Row(int grade, int gradeCode, string name = "Kind", int dictionary = 1)
    {
        var row = new MonsterInformation { grade = grade, gradeCode = gradeCode, dictionary = dictionary };
        for (var i = 0; i < 8; i++)
        {
            row.rev[0].name[i] = name;
        }

        return row;
    }

    public void Dispose()
    {
        SC_DataBase.Current = previous;
        MonsterBookHook.Dictionary = previousBook;
        MonsterInformation.PassiveSkillVisible = previousVisible;
    }
}
