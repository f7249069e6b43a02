/*
 * Keeps attendance state in public fields, with a setter and getter pair over each value. The
 * setters store numbers unchecked and turn null text into empty text. Only setAttendanceDay also
 * acts on the screen, through QuestLinks.
 */
namespace Game.Shell;

// The attendance day and the special (event) attendance book as the server reports them.
public partial class SC_Global
{
    public int attendanceDay;

    /// <summary>
    /// Kept as the raw number; the getter reads 1 alone as open, so 0, 2 or -1 all mean closed.
    /// </summary>
    public int eventAttendanceOpen;
    public int eventAttendanceNo;
    public int eventAttendancePurchased;
    public int eventAttendanceGetRewardDayNo;

    /// <summary>Server second at which the attendance event ends.</summary>
    public long eventAttendanceDurationDate;

    /// <summary>One reward text per day ("CODE:amount").</summary>
    public string[] strEventAttendanceRewards = Array.Empty<string>();

    /// <summary>Stores the day count and, on the main screen, shows the attendance panel.</summary>
    public void setAttendanceDay(int DAY)
    {
        // Stored before the panel call, so code run by that call already reads the new day.
        attendanceDay = DAY;
        if (stageType == STAGE_TYPE.MAIN)
        {
            QuestLinks.Call(QuestLinks.ShowAttendancePanel);
        }
    }

    public int getAttendanceDay() => attendanceDay;

    public void setEventAttendance_Open(int OPEN) => eventAttendanceOpen = OPEN;

    public bool getEventAttendance_Open() => eventAttendanceOpen == 1;

    public void setEventAttendance_No(int NO) => eventAttendanceNo = NO;

    public int getEventAttendance_No() => eventAttendanceNo;

    public void setEventAttendance_Purchased(int PURCHASED) => eventAttendancePurchased = PURCHASED;

    /// <summary>
    /// Only exactly 1 counts as purchased.
    /// </summary>
    public bool getEventAttendance_Purchased() => eventAttendancePurchased == 1;

    public void setEventAttendance_GetReward_DayNo(int DAY_NO) => eventAttendanceGetRewardDayNo = DAY_NO;

    public int getEventAttendance_GetReward_DayNo() => eventAttendanceGetRewardDayNo;

    public void setEventAttendance_DurationDate(long DATE) => eventAttendanceDurationDate = DATE;

    public long getEventAttendance_DurationDate() => eventAttendanceDurationDate;

    public void setEventAttendance_Title(string TITLE) => strEventAttendanceTitle = TITLE ?? string.Empty;

    public string getEventAttendance_Title() => strEventAttendanceTitle;

    public void setEventAttendance_Message(string MESSAGE) => strEventAttendanceMessage = MESSAGE ?? string.Empty;

    public string getEventAttendance_Message() => strEventAttendanceMessage;

    /// <summary>
    /// A null entry becomes empty text instead of being dropped, so later days keep their index:
    /// "GOL:500", null, "GOL:700" stays three long. ToArray makes a new array, detached from the
    /// caller's list.
    /// </summary>
    public void setEventAttendance_Rewards(IReadOnlyList<string> REWARDS) =>
        strEventAttendanceRewards = REWARDS is null ? Array.Empty<string>() : REWARDS.Select(r => r ?? string.Empty).ToArray();

    /// <summary>
    /// Hands out the stored array itself, so writing to an element changes the shared state.
    /// </summary>
    public string[] getEventAttendance_Rewards() => strEventAttendanceRewards;
}
