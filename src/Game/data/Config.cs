namespace Game.Data;

/// <summary>
/// The client's tunable constants and server-driven settings, read and written by name from
/// everywhere. Every field starts with a built-in literal; the server's client-setting object
/// later overwrites most of them. Fields declared <c>const</c> or <c>static readonly</c> are the
/// ones nothing ever replaces during a run; all others are plain static fields so that the
/// client-setting reader and the server-answer handlers can assign them.
/// </summary>
/// <remarks>
/// Arrays are shared, never copied: readers index into the array held here. An array declared
/// <c>static readonly</c> is filled in place by its writers, so its built-in length holds for the
/// whole run and bounds how many entries the server can set. Per-grade tables are indexed by
/// grade − 1 unless their comment says otherwise.
/// </remarks>
public static partial class Config
{
    // Version text of the client settings last applied; the default says that no version
    // information exists yet.
    public static string clientSettingVersion = "버전정보 없음";

    // When both are true the game-speed control raises its highest step to 50 and selects it.
    // The second one is flipped by a hidden code in the options screen's coupon entry.
    public static bool GMgameSpeedAvailable = false;
    public static bool gameSpeed100 = false;

    // Community pages opened from the main menu's sub-menu: Korean uses the first, Japanese the
    // second, every other language the third. The addresses are settings of the build and are
    // filled from there; until then they are empty and there is no page to open.
    public static string SUB_COMMUNITY_URL_KOR = "";
    public static string SUB_COMMUNITY_URL_JPN = "";
    public static string SUB_COMMUNITY_URL_ENG = "";
}
