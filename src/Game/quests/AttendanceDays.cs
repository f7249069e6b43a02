namespace Game.Quests;

/// <summary>
/// Turns reward texts, one per day, into attendance days. A text the parser refuses (a known
/// code without a whole-number count) gives an empty day with a log line, so one bad day does
/// not hide the rest of the book.
/// </summary>
public static class AttendanceDays
{
    public static Attendance[] Build(IReadOnlyList<string> rewards)
    {
        ArgumentNullException.ThrowIfNull(rewards);
        var days = new Attendance[rewards.Count];
        for (var i = 0; i < rewards.Count; i++)
        {
            days[i] = Read(rewards[i] ?? string.Empty, i);
            days[i].day = i + 1;
        }

        return days;
    }

    private static Attendance Read(string reward, int position)
    {
        try
        {
            return new Attendance(reward);
        }
        catch (FormatException e)
        {
            Log.Warning($"[AttendanceDays] -> Build : day {position + 1}: {e.Message}; the day is left empty");
            return new Attendance(string.Empty);
        }
    }
}
