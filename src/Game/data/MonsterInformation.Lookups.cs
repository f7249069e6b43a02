namespace Game.Data;

// Lookups over the monster catalogue and the skill lists over a kind's forms.
public partial class MonsterInformation
{
    /// <summary>
    /// Whether a passive skill is shown in skill lists: true or false for a catalogued id, none
    /// for an id the passive-skill catalogue lacks. Installed by the action-script code, which
    /// owns that catalogue; while absent, every passive counts as shown.
    /// </summary>
    public static Func<int, bool?>? PassiveSkillVisible { get; set; }

    private static MonsterInformation[] Rows() => SC_DataBase.Live is { } db ? db.monsterInformation : Array.Empty<MonsterInformation>();

    /// <summary>
    /// The row of the first kind with this grade and code, or −1 (logged) when the catalogue has
    /// none; a missing kind never borrows another kind's row.
    /// </summary>
    public static int GetMonsterIndex(int grade, int gradeCode)
    {
        var rows = Rows();
        for (var i = 0; i < rows.Length; i++)
        {
            if (rows[i].grade == grade && rows[i].gradeCode == gradeCode)
            {
                return i;
            }
        }

        Log.Warning($"[MonsterInformation] -> GetMonsterIndex : no monster of grade {grade} with code {gradeCode}");
        return -1;
    }

    public static MonsterInformation? GetMonsterInfo(int grade, int gradeCode)
    {
        foreach (var row in Rows())
        {
            if (row.grade == grade && row.gradeCode == gradeCode)
            {
                return row;
            }
        }

        return null;
    }

    /// <summary>The size of a grade's monster book: rows of the grade listed in the book.</summary>
    public static int GetGradeCount(int grade) => Rows().Count(r => r.grade == grade && r.dictionary != 0);

    /// <summary>The skill ids of forms 0 through <paramref name="revLevel"/>, form by form.</summary>
    public int[] GetSkillList(int revLevel, InsSkillType type)
    {
        var list = new List<int>();
        for (var f = 0; f <= revLevel && f < rev.Length; f++)
        {
            list.AddRange(type == InsSkillType.ACTIVE ? rev[f].activeSkill : rev[f].passiveSkill);
        }

        return list.ToArray();
    }

    /// <summary>The passive skill ids of forms 0 through <paramref name="revLevel"/> that are shown.</summary>
    public int[] GetPassiveSkillList_NoVisable(int revLevel)
    {
        var list = new List<int>();
        foreach (var id in GetSkillList(revLevel, InsSkillType.PASSIVE))
        {
            var visible = PassiveSkillVisible is { } lookup ? lookup(id) : true;
            if (visible is null)
            {
                Log.Warning($"[MonsterInformation] -> GetPassiveSkillList_NoVisable : passive skill {id} is not in the catalogue");
                continue;
            }

            if (visible.Value)
            {
                list.Add(id);
            }
        }

        return list.ToArray();
    }
}
