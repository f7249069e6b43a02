/*
 * Builds the attendance-reward popup on the given object and links its labels to a
 * CS_Guild_Attendance_Reward_Info component. The labels start empty, and the close button calls
 * that component's exit. GuildTemplates registers Build under the popup's resource path.
 */
using Engine.Ui;
using Game.Ui;

namespace Game.League.Guild;

/// <summary>The attendance-reward popup: two titles, the notice, the reward steps, yesterday's count and a close button.</summary>
public static class Pref_Guild_Attendance_Reward_Info
{
    public const string CloseButton = "Button_Attendance_Info_Close";
    private const int Width = 620;
    private const int Height = 420;

    public static void Build(SceneObject o)
    {
        var info = o.AddComponent<CS_Guild_Attendance_Reward_Info>();
        var t = o.Transform;
        info.Label_Guild_Attendance_Title_Upper = MenuWindowTemplates.Window(o, Width, Height, string.Empty, sortingOrder: 40);
        // Made from the upper title, so the window has to be built first.
        info.Label_Guild_Attendance_Title_Under = WidgetKit.CaptionShadow(info.Label_Guild_Attendance_Title_Upper, "Label_Guild_Attendance_Title_Under");
        info.Label_Guild_Attendance_Notice = WidgetKit.Block(t, "Label_Guild_Attendance_Notice", string.Empty, 0f, 80f, 560, 60, 16, 3);
        // Centred at -25 and 140 high, it spans 45 to -95, between the notice ending at 50 and
        // yesterday's count at -125.
        info.Label_Guild_Attendance_Info = WidgetKit.Block(t, "Label_Guild_Attendance_Info", string.Empty, 0f, -25f, 560, 140, 16, 3);
        info.Label_Attendance_Yesterday = WidgetKit.Label(t, "Label_Attendance_Yesterday", string.Empty, 0f, -125f, 18, depth: 3);
        WidgetKit.Button(t, CloseButton, "OK", 0f, -175f, 160, 46, WidgetKit.Primary, info.exit, depth: 4);
    }
}
