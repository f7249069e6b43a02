namespace Game.Text;

/// <summary>
/// The text table: one public field per text the client shows, filled by the filler of the
/// language in use. Code reads a text by naming its field on <see cref="Ins"/>; only the fillers
/// write the fields. The fields are declared in the TD.Fields.*.cs files, grouped by topic.
/// </summary>
/// <remarks>
/// The table is meant to live on a scene object named "TD" that survives scene loads; until the
/// engine has scene components it is a plain object owned by <see cref="Ins"/>.
/// </remarks>
public partial class TD
{
    private static TD? _instance;

    /// <summary>The language whose filler last filled the table; NOT_INIT until the first fill.</summary>
    public static CS_OS_Support.LANGUAGE_TYPE languageType = CS_OS_Support.LANGUAGE_TYPE.NOT_INIT;

    /// <summary>What the last fill did, for a caller that wants to tell the player.</summary>
    public static TextFill LastFill { get; private set; } = TextFill.AlreadyHeld;

    /// <summary>The table; the first use creates it and fills it in the chosen language.</summary>
    public static TD Ins
    {
        get
        {
            if (_instance is null)
            {
                // Set before filling: the filler reaches the table through Ins and must not
                // create a second one.
                _instance = new TD();
                _instance.init();
            }

            return _instance;
        }
    }

    /// <summary>Forgets the table and the language it held, so that a test starts like a new run.</summary>
    internal static void ResetForTests()
    {
        _instance = null;
        languageType = CS_OS_Support.LANGUAGE_TYPE.NOT_INIT;
        LastFill = TextFill.AlreadyHeld;
        ComposedSettingsSource = null;
        GlobalDeviceLanguage = null;
    }
}
