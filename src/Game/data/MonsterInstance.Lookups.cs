namespace Game.Data;

// The record's catalogue row, grade, code, name and upgrade cap.
public partial class MonsterInstance
{
    /// <summary>The catalogue row, cached after the first successful lookup; none outside the table.</summary>
    public MonsterInformation? info
    {
        get
        {
            if (_info is not null)
            {
                return _info;
            }

            _info = Row();
            return _info;
        }
    }

    private MonsterInformation? Row()
    {
        var rows = SC_DataBase.Live is { } db ? db.monsterInformation : null;
        return rows is not null && INVEN_INDEX >= 0 && INVEN_INDEX < rows.Length ? rows[INVEN_INDEX] : null;
    }

    public int GetGrade() => Row()?.grade ?? 0;

    /// <summary>The kind's code within its grade (the server's monster index), not the row.</summary>
    public int GetIndex() => Row()?.gradeCode ?? 0;

    /// <summary>The first form's name, with " (+N)" for an upgrade level above 0.</summary>
    public string GetName()
    {
        var name = Row()?.FirstFormName() ?? string.Empty;
        return TRANSCENDENCE > 0 ? name + " (+" + DataXml.Num(TRANSCENDENCE) + ")" : name;
    }

    /// <summary>The upgrade cap of the grade; 0 for a grade outside the table (an empty record).</summary>
    public int GetMaxTranscendence()
    {
        var grade = GetGrade();
        var caps = Config.monster_fusion_need_upgrade;
        return grade >= 1 && grade <= caps.Length ? caps[grade - 1] : 0;
    }

    public int GetTranscendenceRateUp() => transcendenceRateUp;

    public static int GetEvonution(int level) => 0;
}
