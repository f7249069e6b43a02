namespace Game.Platform;

public partial class CS_OS_Support
{
    // The desktop has no home-screen widget. The values the game hands to it are kept, so the
    // last state is visible to a maintainer and to tests; nothing else happens.
    private static readonly string[] widgetMonsters = { string.Empty, string.Empty, string.Empty, string.Empty };

    /// <summary>The last monster text ("grade:index") given for team-1 slots 1 to 4 (index 0 to 3).</summary>
    public static IReadOnlyList<string> WidgetMonsters => widgetMonsters;

    public static int WidgetActionPoint { get; private set; }

    public static int WidgetBackground { get; private set; }

    /// <summary>The account id last handed to the native side.</summary>
    public static string WidgetEmail { get; private set; } = string.Empty;

    public static void setWidgetMonster_1(string MONSTER_DATA) => SetWidgetMonster(0, MONSTER_DATA);

    public static void setWidgetMonster_2(string MONSTER_DATA) => SetWidgetMonster(1, MONSTER_DATA);

    public static void setWidgetMonster_3(string MONSTER_DATA) => SetWidgetMonster(2, MONSTER_DATA);

    public static void setWidgetMonster_4(string MONSTER_DATA) => SetWidgetMonster(3, MONSTER_DATA);

    public static void setWidgetActionPoint(int action_point) => WidgetActionPoint = action_point;

    public static void setWidgetBackground(int BACKGROUND_DATA) => WidgetBackground = BACKGROUND_DATA;

    public static void initEmail(string email) => WidgetEmail = email ?? string.Empty;

    private static void SetWidgetMonster(int slot, string? data) => widgetMonsters[slot] = data ?? string.Empty;
}
