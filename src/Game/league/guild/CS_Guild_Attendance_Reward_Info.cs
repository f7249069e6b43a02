/*
 * Fills the attendance popup's labels once, when the component wakes, and hands its object to the
 * main menu, which then holds the newest popup. The texts are not refreshed afterwards, so the
 * count stays as it was when the popup opened.
 */
using System.Globalization;
using Engine.Ui;
using Game.Shell;

namespace Game.League.Guild;

/// <summary>The attendance-reward information over the guild home; the newest one is what the back key closes.</summary>
public sealed class CS_Guild_Attendance_Reward_Info : Component, ICS_Guild_Attendance_Reward_Info
{
    public Label? Label_Guild_Attendance_Title_Upper;
    public Label? Label_Guild_Attendance_Title_Under;
    public Label? Label_Guild_Attendance_Notice;
    public Label? Label_Guild_Attendance_Info;
    public Label? Label_Attendance_Yesterday;

    protected override void Awake()
    {
        // Skipped when the main menu is not an SC_MenuMain; the labels are still written.
        if (SC_Global.Ins.MainMenu is SC_MenuMain menu)
        {
            menu.Obj_Guild_Home_Attendace_Reward_Info = GameObject;
        }

        var td = TD.Ins;
        GuildScreenKit.Write(Label_Guild_Attendance_Title_Upper, td.GUILD_ATTENDANCE_TITLE);
        GuildScreenKit.Write(Label_Guild_Attendance_Title_Under, td.GUILD_ATTENDANCE_TITLE);
        GuildScreenKit.Write(Label_Guild_Attendance_Notice, td.GUILD_ATTENDANCE_NOTICE);
        GuildScreenKit.Write(Label_Guild_Attendance_Info, td.GUILD_ATTENDANCE_INFO);
        // The count is joined directly to the caption, in culture-independent digits.
        GuildScreenKit.Write(Label_Attendance_Yesterday,
            td.GUILD_ATTENDANCE_YESTERDAY_AT + SC_Global.Ins.getGuild_Info.attendance_yesterday.ToString(CultureInfo.InvariantCulture));
    }

    public void exit() => World.Destroy(GameObject);
}
