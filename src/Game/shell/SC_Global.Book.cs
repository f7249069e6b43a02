namespace Game.Shell;

// The monster book: one digit string per grade (monsterDictionary, grade g at g − 1), one digit
// per kind at its number within the grade minus 1: '0' not owned, '1' owned, '2' raised to
// level 30 with a reward waiting, '3' reward taken.
public partial class SC_Global
{
    public const int BOOK_GRADES = 8;

    /// <summary>Grades counted in <see cref="dictionaryCount"/>; grade 8 is not.</summary>
    public const int BOOK_COUNTED_GRADES = 7;

    /// <summary>The number of collected kinds: digits other than '0' within the book sizes of grades 1 to 7.</summary>
    public int dictionaryCount;

    public void setMonsterCollectionGrade1(string? COLLECTION) => SetBookGrade(1, COLLECTION);

    public void setMonsterCollectionGrade2(string? COLLECTION) => SetBookGrade(2, COLLECTION);

    public void setMonsterCollectionGrade3(string? COLLECTION) => SetBookGrade(3, COLLECTION);

    public void setMonsterCollectionGrade4(string? COLLECTION) => SetBookGrade(4, COLLECTION);

    public void setMonsterCollectionGrade5(string? COLLECTION) => SetBookGrade(5, COLLECTION);

    public void setMonsterCollectionGrade6(string? COLLECTION) => SetBookGrade(6, COLLECTION);

    public void setMonsterCollectionGrade7(string? COLLECTION)
    {
        SetBookGrade(7, COLLECTION);
        DictionaryCountReset();
    }

    public void setMonsterCollectionGrade8(string? COLLECTION)
    {
        SetBookGrade(8, COLLECTION);
        DictionaryCountReset();
    }

    /// <summary>Writes one digit the server sends (a collected reward sends "3").</summary>
    public void setMonsterCollection(int GRADE, int INDEX, string COLLECTION)
    {
        if (COLLECTION is not { Length: 1 } || BookDigit(GRADE, INDEX) is null)
        {
            Log.Warning($"[SC_Global] -> setMonsterCollection : no book digit {GRADE}/{INDEX} for '{COLLECTION}'; nothing changes");
            return;
        }

        SetBookDigit(GRADE, INDEX, COLLECTION[0]);
        DictionaryCountReset();
        if (COLLECTION == "3" && MonsterMenu is { } menu)
        {
            var target = menu.lastDictionaryMonsterTarget;
            var entries = menu.arDictionaryLocked;
            if (target >= 0 && target < entries.Length)
            {
                Live(entries[target])?.Reset(target);
            }
        }
    }

    public void DictionaryCountReset()
    {
        var count = 0;
        for (var grade = 1; grade <= BOOK_COUNTED_GRADES; grade++)
        {
            if (monsterDictionary[grade - 1] is not { } digits)
            {
                continue;
            }

            var size = Math.Min(digits.Length, MonsterInformation.GetGradeCount(grade));
            for (var i = 0; i < size; i++)
            {
                if (digits[i] != '0')
                {
                    count++;
                }
            }
        }

        dictionaryCount = count;
    }

    /// <summary>Changes nothing: adding a monster to the box sets its owned mark.</summary>
    public void addMonsterCollection(int GRADE, int INDEX)
    {
    }

    /// <summary>The digit of a kind; none for a grade outside 1 to 8, an absent string or a place beyond it.</summary>
    private char? BookDigit(int grade, int code)
    {
        if (grade < 1 || grade > BOOK_GRADES || monsterDictionary[grade - 1] is not { } digits || code < 1 || code > digits.Length)
        {
            return null;
        }

        return digits[code - 1];
    }

    private void SetBookDigit(int grade, int code, char digit)
    {
        if (BookDigit(grade, code) is null)
        {
            return;
        }

        var digits = monsterDictionary[grade - 1]!;
        monsterDictionary[grade - 1] = string.Concat(digits.AsSpan(0, code - 1), digit.ToString(), digits.AsSpan(code));
    }

    // A string shorter than the grade's book size is padded with '0'; a longer one is kept whole.
    private void SetBookGrade(int grade, string? collection)
    {
        monsterDictionary[grade - 1] = (collection ?? string.Empty).PadRight(MonsterInformation.GetGradeCount(grade), '0');
    }
}
