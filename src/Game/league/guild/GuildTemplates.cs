/*
 * Ties resource paths to the methods that build guild rows and popups in code. Load registers the
 * builders before it looks a path up, so a caller needs no setup step.
 */
namespace Game.League.Guild;

/// <summary>The guild screens' row and popup templates, registered in the built-in resources on first use.</summary>
public static class GuildTemplates
{
    public const string BoardMessage = "Prefab/Main_Menu/Pref_Guild_Board_Message";
    public const string Member = "Prefab/Main_Menu/Pref_Guild_Member";
    public const string AttendanceRewardInfo = "Prefab/Main_Menu/Pref_Guild_Attendance_Reward_Info";

    /// <summary>
    /// Logs an error and returns null when nothing answers to the path, so the caller has to handle
    /// null.
    /// </summary>
    public static Template? Load(World world, string path)
    {
        Register(world.Resources);
        var template = world.Resources.Load(path);
        if (template is null)
        {
            Log.Error("[GuildTemplates] -> Load : no template at " + path);
        }

        return template;
    }

    /// <summary>
    /// The existence checks let Load call this each time: a path that already has a builder keeps
    /// it.
    /// </summary>
    public static void Register(ResourceRegistry resources)
    {
        if (!resources.Exists(BoardMessage))
        {
            resources.Register(BoardMessage, Pref_Guild_Board_Message.Build);
        }

        if (!resources.Exists(AttendanceRewardInfo))
        {
            resources.Register(AttendanceRewardInfo, Pref_Guild_Attendance_Reward_Info.Build);
        }
    }
}
