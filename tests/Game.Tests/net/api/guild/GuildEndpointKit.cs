/*
 * Supplies the fake screens and the wiring that let guild requests run without the real guild
 * menus. GuildEndpointKit wraps a MonsterEndpointKit, hangs one recording screen on each guild
 * slot of a fake menu, and points the game's static lookups at them. The server code then reaches
 * the fakes through its usual interfaces, and they turn calls into text entries or board lines
 * that a test can compare. Because one of those lookups is put back only in Dispose, a test has to
 * dispose its kit.
 */
using System.Collections;
using Engine.Scene;
using Engine.Ui;
using Game.Net;
using Game.Net.Api;
using Game.Shell;
using Game.Tests.Shell;

namespace Game.Tests.Net.Api.Guild;

/// <summary>A guild screen's calls, recorded; one class stands for every guild screen the requests reach.</summary>
public sealed class FakeGuildScreen : Component, ICS_Guild_Menu_Foundation_Join, ICS_Guild_Menu_Home, ICS_Guild_Menu_Personnel, ICS_Guild_Menu_League,
    IQB_Guild_Champs, IQB_Guild_Global
{
    /// <summary>
    /// Entries stay in call order and read "name|value|value", or just "name" when no value is
    /// kept. Count depends on this form.
    /// </summary>
    public List<string> Calls { get; } = new();

    /// <summary>
    /// Holds the lines now on the board rather than a history. Adding, removing and clearing lines
    /// leave no entry in Calls; only BoradMessage_End does.
    /// </summary>
    public List<string> Board { get; } = new();

    public Label? Label_Guild_Master_Notice { get; set; }

    /// <summary>
    /// Goes up with each applicant added here and back to zero on a clear. No method of this class
    /// lowers it by one, so such a step has to come from the caller through the setter.
    /// </summary>
    public int iApplicationCnt { get; set; }

    public Grid? Grid_Guild_List_League { get; set; }

    public Grid? Grid_Other_Guild_Member { get; set; }

    /// <summary>
    /// Matches the bare name or the name followed by a bar. "applied" therefore finds
    /// "applied|4|..." but does not count "applied_end".
    /// </summary>
    public int Count(string call) => Calls.Count(c => c == call || c.StartsWith(call + "|", StringComparison.Ordinal));

    /// <summary>
    /// Writes down all nine arguments, so a test can catch two values passed in the wrong order;
    /// the recommended list keeps only number and name.
    /// </summary>
    public void addGuildJoinListMy(int GUILD_NO, int GUARDIAN_GRADE, int GUARDIAN_INDEX, int GUARDIAN_LEVEL, int GUARDIAN_TRANSCENDENCE,
        string GUILD_NAME, int MASTER_NO, string MASTER_NAME, int GUILD_GRADE) =>
        Calls.Add($"applied|{GUILD_NO}|{GUARDIAN_GRADE}|{GUARDIAN_INDEX}|{GUARDIAN_LEVEL}|{GUARDIAN_TRANSCENDENCE}|{GUILD_NAME}|{MASTER_NO}|{MASTER_NAME}|{GUILD_GRADE}");

    public void addGuildRecommendList(int GUILD_NO, int GUARDIAN_GRADE, int GUARDIAN_INDEX, int GUARDIAN_LEVEL, int GUARDIAN_TRANSCENDENCE,
        string GUILD_NAME, int MASTER_NO, string MASTER_NAME, int GUILD_GRADE) => Calls.Add($"recommended|{GUILD_NO}|{GUILD_NAME}");

    public void addGuildRecommendList_End() => Calls.Add("recommended_end");

    public void addGuildJoinListMy_End() => Calls.Add("applied_end");

    public void Refresh_All() => Calls.Add("refresh_all");

    public void Refresh_Info() => Calls.Add("refresh_info");

    public void Refresh_Attendance_Count() => Calls.Add("refresh_attendance");

    public void Refresh_Member_Info() => Calls.Add("refresh_members");

    public void BoardMessage_RemoveAll() => Board.Clear();

    public void BoradMessage_Add(string MESSAGE) => Board.Add(MESSAGE);

    /// <summary>
    /// Trims the board once after a rebuild, dropping the oldest lines at the front: with 33 lines
    /// the first 3 go and 30 remain. BoradMessage_Add itself does not trim.
    /// </summary>
    public void BoradMessage_End()
    {
        if (Board.Count > 30)
        {
            Board.RemoveRange(0, Board.Count - 30);
        }

        Calls.Add("board_end");
    }

    /// <summary>
    /// Makes room for one more line and so must be called before the add: at 30 lines the oldest
    /// goes, and the add brings the board back to 30. A shorter board is left as it is.
    /// </summary>
    public void BoradMessage_Remove_One()
    {
        if (Board.Count >= 30)
        {
            Board.RemoveAt(0);
        }
    }

    public void GuildJoinApplication_Add(int USER_NO, string PHOTO_URL, int AVATAR_TYPE, int MON_GRADE, int MON_INDEX, int MON_LEVEL,
        int MON_TRANSCENDENCE, string NICKNAME, int LEVEL)
    {
        iApplicationCnt++;
        Calls.Add($"applicant|{USER_NO}|{NICKNAME}");
    }

    /// <summary>
    /// Records the count at this moment, so the entry shows how many applicants had been added by
    /// the time the list was closed.
    /// </summary>
    public void GuildJoinApplication_Add_End() => Calls.Add($"applicants_end|{iApplicationCnt}");

    public void GuildJoinApplication_Clear()
    {
        iApplicationCnt = 0;
        Calls.Add("applicants_clear");
    }

    /// <summary>
    /// Of the sixteen arguments only guild number and rank are kept; a test that needs another
    /// value has to extend the entry.
    /// </summary>
    public void addGuild(int GUILD_NO, int GUILD_EXP, string GUILD_NAME, int MASTER_NO, string MASTER_NAME, int GUILD_GRADE, int GUILD_MEMBERS,
        int GUARDIAN_GRADE, int GUARDIAN_INDEX, int GUARDIAN_LEVEL, int GUARDIAN_UPGRADE, int GUILD_CHAMPS_POINT, int GUILD_PATTEN,
        int GUILD_CHAMPS_WIN, int GUILD_CHAMPS_LOSE, int GUILD_CHAMPS_RANK) => Calls.Add($"ranked|{GUILD_NO}|{GUILD_CHAMPS_RANK}");

    public void Other_GuildMember_Init(int USER_NO, int MEMBER_GRADE, string NICKNAME, int LEVEL, int ATTENDANCE, long ACCESS_DATE,
        string PHOTO_URL, int AVATAR_TYPE, int CHAT_CHANNEL, int MON_1_GRADE, int MON_1_INDEX, int MON_2_GRADE, int MON_2_INDEX,
        int MON_3_GRADE, int MON_3_INDEX, int MON_4_GRADE, int MON_4_INDEX) => Calls.Add($"other|{USER_NO}");

    public void Grid_Init() => Calls.Add("grid_init");

    public void Reset_Champs_Info() => Calls.Add("champs_info");

    public void Reset_MyGuild(int USER_NO, int MEMBER_GRADE, string NICKNAME, int LEVEL, int ATTENDANCE, long DATE_TIME, string PHOTO_URL,
        int AVATAR_TYPE, int MON_1_GRADE, int MON_1_INDEX, int MON_2_GRADE, int MON_2_INDEX, int MON_3_GRADE, int MON_3_INDEX,
        int MON_4_GRADE, int MON_4_INDEX, int CONTIRIBUTE, int challenged, int NumberofWin) => Calls.Add($"own|{USER_NO}|{NumberofWin}");

    /// <summary>
    /// Keeps more than Reset_MyGuild does: attendance, time and challenge count are recorded here,
    /// while the own side records the number of wins.
    /// </summary>
    public void Reset_EnemyGuild(int USER_NO, int MEMBER_GRADE, string NICKNAME, int LEVEL, int ATTENDANCE, long DATE_TIME, string PHOTO_URL,
        int AVATAR_TYPE, int MON_1_GRADE, int MON_1_INDEX, int MON_2_GRADE, int MON_2_INDEX, int MON_3_GRADE, int MON_3_INDEX,
        int MON_4_GRADE, int MON_4_INDEX, int CONTIRIBUTE, int CHALLENGED, int NUMBEROFWIN) => Calls.Add($"enemy|{USER_NO}|{ATTENDANCE}|{DATE_TIME}|{CHALLENGED}");

    public void GuildLabelReset() => Calls.Add("passive_labels");
}

/// <summary>A member row of the personnel screen.</summary>
public sealed class FakeMemberRow : ICS_Guild_Member
{
    /// <summary>
    /// Can be set to false by a test to stand for a row that has gone from the screen before the
    /// answer arrives.
    /// </summary>
    public bool Exists { get; set; } = true;

    public Label? Label_Nickname { get; set; }

    /// <summary>
    /// A counter rather than a flag, so destroying a row twice would show up as 2.
    /// </summary>
    public int Destroyed { get; private set; }

    public void DestroyRow()
    {
        Destroyed++;
        Exists = false;
    }
}

/// <summary>The PvP scene's result panel, recording the win points.</summary>
public sealed class FakePvPResult : Component, IPvPResultHost
{
    public List<int> WinPoints { get; } = new();

    /// <summary>
    /// As an iterator, its body runs only when the routine is stepped. WinPoints therefore stays
    /// empty if the caller creates the routine but never runs it.
    /// </summary>
    public IEnumerator ShowEndScore(bool win, int newRanking, int beforeRanking, int winPoint, int rewardActionPoint, int rewardGem, int rewardHonorPoint)
    {
        WinPoints.Add(winPoint);
        yield break;
    }
}

/// <summary>The endpoint kit with a main menu that links every guild screen to a recording fake.</summary>
public sealed class GuildEndpointKit : IDisposable
{
    /// <summary>
    /// The lookup that was in place before this kit, kept for Dispose.
    /// </summary>
    private readonly Func<IQB_Guild_Global?>? guildGlobal;

    public GuildEndpointKit()
    {
        // Comes first, since the scene world, the global state and the server object used below
        // all belong to it.
        K = new MonsterEndpointKit();
        var world = K.Kit.World;
        Menu = new SceneObject("GuildMenu", world).AddComponent<FakeStateMenu>();
        // Gives each screen its own scene object and call list, so a test can tell which screen a
        // request reached.
        FakeGuildScreen Screen(string name) => new SceneObject(name, world).AddComponent<FakeGuildScreen>();
        Join = Screen("Join");
        Home = Screen("Home");
        Personnel = Screen("Personnel");
        League = Screen("League");
        Champs = Screen("Champs");
        Passives = Screen("Passives");
        Home.Label_Guild_Master_Notice = new SceneObject("Notice", world).AddComponent<Label>();
        Menu.Guild_Foundation_Join = Join;
        Menu.Guild_Home = Home;
        Menu.Guild_Personnel_Management = Personnel;
        Menu.Guild_League = League;
        Menu.Guild_Champs = Champs;
        // The menu can be reached through this static lookup and through K.G.MainMenu; both must
        // lead to the same fake.
        SC_Global.MenuMainFind = () => Menu;
        K.G.MainMenu = Menu;
        K.G.serverConnector = K.Server.GameObject.AddComponent<DKServerConnect>(); // beside the server object, as the game composes it
        // Must be read before the next line replaces it, or Dispose would put this kit's own
        // lookup back.
        guildGlobal = GuildLinks.GuildGlobal;
        // The passives screen has no slot on the menu here; the server code gets to it through
        // this lookup.
        GuildLinks.GuildGlobal = () => Passives;
        Pvp = new SceneObject("PvP", world).AddComponent<FakePvPResult>();
        K.G.PM = Pvp;
        // Tests start as a member of guild 7. Those that join or found a guild set the number to 0
        // first.
        G.guildInfo.guildNo = 7;
    }

    public MonsterEndpointKit K { get; }

    public SC_Global G => K.G;

    public CS_ServerAction Server => K.Server;

    public FakeStateMenu Menu { get; }

    public FakeGuildScreen Join { get; }

    public FakeGuildScreen Home { get; }

    public FakeGuildScreen Personnel { get; }

    public FakeGuildScreen League { get; }

    public FakeGuildScreen Champs { get; }

    public FakeGuildScreen Passives { get; }

    public FakePvPResult Pvp { get; }

    /// <summary>Runs a routine to its end and lets the request lock free, so the next request may start.</summary>
    public void Run(IEnumerator routine)
    {
        K.Run(routine);
        // Four frames of 0.25 seconds, one second of game time in all.
        K.Kit.Frames(4, 0.25);
    }

    /// <summary>
    /// The bar after the text keeps a longer toast that begins with the same words from being
    /// counted.
    /// </summary>
    public int Toasts(string text) => K.Kit.Ui.Count("toast|" + text + "|");

    public void Dispose()
    {
        // The lookup is static and would otherwise still lead later tests to this kit's screen.
        GuildLinks.GuildGlobal = guildGlobal;
        K.Dispose();
    }
}

internal static class JsonNodeElements
{
    /// <summary>
    /// The refresh methods take a JsonElement while the tests build nodes, so the node goes through
    /// its text form. Clone makes the element independent of the document it was parsed from.
    /// </summary>
    public static System.Text.Json.JsonElement ToElement(this System.Text.Json.Nodes.JsonNode node) =>
        System.Text.Json.JsonDocument.Parse(node.ToJsonString()).RootElement.Clone();
}
