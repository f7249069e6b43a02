/*
 * Turns a guild member's numeric grade into its text-table label and tests whether a number is a
 * grade at all.
 */
using Game.Text;

namespace Game.Net.Api;

/// <summary>Member grades 1 (new member) to 10 (master) and the label each one shows.</summary>
public static class GuildGrades
{
    /// <summary>
    /// IsGrade takes its bounds from Lowest and Master while Label spells out its cases, so a
    /// changed range must be edited in both.
    /// </summary>
    public const int Lowest = 1;
    public const int DeputyMaster = 9;
    public const int Master = 10;

    public static bool IsGrade(int grade) => grade is >= Lowest and <= Master;

    /// <summary>The grade's label; a grade outside 1 to 10 has none (logged).</summary>
    public static string Label(int grade)
    {
        var td = TD.Ins;
        switch (grade)
        {
            case 10: return td.GUILD_GRADE_10_MASTER;
            case 9: return td.GUILD_GRADE_9_MASTER_SUB;
            case 8: return td.GUILD_GRADE_8_PARTRON_SAINT;
            case 7: return td.GUILD_GRADE_7_GUARDIAN;
            case 6: return td.GUILD_GRADE_6_COMMANDER;
            case 5: return td.GUILD_GRADE_5_CAPTAIN;
            case 4: return td.GUILD_GRADE_4_ELITE;
            case 3: return td.GUILD_GRADE_3_VETERAN;
            case 2: return td.GUILD_GRADE_2_NORMAL;
            case 1: return td.GUILD_GRADE_1_NEW_MEMBER;
            default:
                // An unknown grade does not throw: 0 or 11, for example, logs this warning and
                // shows as empty text.
                Log.Warning("[GuildGrades] -> Label : no member grade " + GuildAnswer.Dec(grade));
                return string.Empty;
        }
    }
}
