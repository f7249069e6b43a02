namespace Game.Monsters;

/// <summary>
/// Reads of the player's monster book and of the monster catalogue that the tiles, the book
/// entries and the storage grids share.
/// </summary>
public static class MonsterBook
{
    /// <summary>Catalogue element ids in the book's element order: fire, water, land, wind, light, dark.</summary>
    public static readonly int[] ElementIds = { 3, 4, 5, 6, 13, 14 };

    /// <summary>
    /// The book digit of a kind: '0' locked, '1' obtained, '2' reward due, '3' reward taken. A
    /// missing grade string, or a code past its end, counts as locked rather than reading past it.
    /// </summary>
    public static char Digit(SC_Global g, int grade, int gradeCode)
    {
        var book = g.monsterDictionary;
        if (grade < 1 || grade > book.Length || book[grade - 1] is not { } digits || gradeCode < 1 || gradeCode > digits.Length)
        {
            return '0';
        }

        return digits[gradeCode - 1];
    }

    /// <summary>The catalogue row at <paramref name="index"/>; none outside the catalogue or without a database.</summary>
    public static MonsterInformation? Row(SC_Global g, int index)
    {
        var rows = Catalogue(g);
        return index >= 0 && index < rows.Length ? rows[index] : null;
    }

    public static MonsterInformation[] Catalogue(SC_Global g) =>
        g.dataBase is { } db && db != null ? db.monsterInformation : Array.Empty<MonsterInformation>();

    /// <summary>The form numbered <paramref name="evolution"/> of a row, the first form when out of range; none for a row without forms.</summary>
    public static MonsterRevolution? Form(MonsterInformation info, int evolution) =>
        info.rev is not { Length: > 0 } rev ? null : rev[evolution >= 0 && evolution < rev.Length ? evolution : 0];

    /// <summary>The book's element digit of a catalogue element id; any other id gives fire (0).</summary>
    public static int Elemental(int element) => Math.Max(0, Array.IndexOf(ElementIds, element));

    /// <summary>True when <paramref name="pid"/> is a real monster number standing in a used team place.</summary>
    public static bool InTeam(SC_Global g, long pid)
    {
        if (pid == 0 || pid == -1)
        {
            return false;
        }

        var teams = g.battleMonster;
        for (var t = 0; t < teams.GetLength(0); t++)
        {
            for (var p = 0; p < Config.BATTLE_TEAM_MONSTER_COUNT && p < teams.GetLength(1); p++)
            {
                if (teams[t, p] == pid)
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>
    /// True when <paramref name="pid"/> stands on a journey. Free journey places hold −1 (and 0
    /// marks none), so neither ever matches: otherwise every empty tile would count as journeying.
    /// </summary>
    public static bool OnJourney(SC_Global g, long pid)
    {
        if (pid == 0 || pid == -1)
        {
            return false;
        }

        var journeys = g.journryMonsterSelectID;
        for (var j = 0; j < journeys.GetLength(0); j++)
        {
            for (var p = 0; p < journeys.GetLength(1); p++)
            {
                if (journeys[j, p] == pid)
                {
                    return true;
                }
            }
        }

        return false;
    }
}
