namespace Game.League.Guild;

/// <summary>
/// The redraw flags the guild home and the personnel screen share: guild answers raise them from
/// anywhere, and the screen redraws each flagged part once on its next frame.
/// </summary>
public abstract class GuildRefreshScreen : Component, IGuildRefreshScreen
{
    public bool reset_info;
    public bool reset_attendance_count;
    public bool reset_member_info;

    public void Refresh_All() => reset_info = reset_attendance_count = reset_member_info = true;

    public void Refresh_Info() => reset_info = true;

    public void Refresh_Attendance_Count() => reset_attendance_count = true;

    public void Refresh_Member_Info() => reset_member_info = true;

    public abstract void Refresh_Info_Do();

    public abstract void Refresh_Attendance_Count_Do();

    public abstract void Refresh_Member_Info_Do();

    /// <summary>Redraws the parts flagged since the last frame, each once.</summary>
    protected void RedrawFlagged()
    {
        if (reset_info)
        {
            reset_info = false;
            Refresh_Info_Do();
        }

        if (reset_attendance_count)
        {
            reset_attendance_count = false;
            Refresh_Attendance_Count_Do();
        }

        if (reset_member_info)
        {
            reset_member_info = false;
            Refresh_Member_Info_Do();
        }
    }
}
