/*
 * Drives the personnel screen against the loopback server, whose clock the tests control. The
 * constructor installs that clock and builds the screen under a main menu; Sync then sends the
 * periodic game check, which is what lets a computer-run player apply to the guild. The first test
 * follows one applicant through house upgrade, admission and disbanding, checking the server's
 * record beside the screen. The second covers the cases in which no applicant may appear.
 */
using Engine.Scene;
using Engine.Ui;
using Game.Data;
using Game.League.Guild;
using Game.Net;
using Game.Shell;
using Game.Text;
using Game.Ui;
using LocalServer.Guild;

namespace LocalServer.Tests.Guild;

/// <summary>
/// The personnel screen over the loopback socket: a computer-run player applies to the player's
/// new guild, the master upgrades the house, admits the applicant and disbands the guild.
/// </summary>
[Collection(ClientLoginCollection.Name)]
public sealed class GuildPersonnelLoopbackTests : IDisposable
{
    private readonly GuildLoopbackWorld w = new();
    private readonly SC_MenuMain main;
    private readonly SC_MenuInOut slide;
    /// <summary>
    /// The server's clock closure reads this field at each call, so adding seconds here moves the
    /// server's time at once.
    /// </summary>
    private long now = DateTimeOffset.UtcNow.ToUnixTimeSeconds();

    public GuildPersonnelLoopbackTests()
    {
        w.W.Kit.Server.Clock = () => now;
        var room = new SceneObject("Room", w.W.Kit.World);
        main = WidgetKit.Child(room.Transform, ModeTemplates.MainMenuObjectName).AddComponent<SC_MenuMain>();
        w.G.MainMenu = main;
        slide = Pref_Guild_Menu_Personnel.Build(room, main);
    }

    public void Dispose() => w.Dispose();

    /// <summary>
    /// Looked up through the main menu on each use; the cast holds because the constructor built
    /// this screen there.
    /// </summary>
    private CS_Guild_Menu_Personnel Screen => (CS_Guild_Menu_Personnel)main.Guild_Personnel_Management!;

    private void Sync()
    {
        // Posts the check for player A by hand and feeds the raw answer to the client's own
        // parser, so both sides are up to date when this returns. A parse result other than 1
        // fails the test.
        var result = w.W.Kit.PostForm(w.Client.getURL_GameMainCheckAll(), [new("userNo", GuildLoopbackWorld.N(w.A)), new("qc", "0")]);
        Assert.Equal(1, w.Client.refineData(result, true, false));
    }

    private void Frames(int count = 3)
    {
        // Three steps of 0.05 advance the world by 0.15 seconds, letting the screen redraw its
        // lists and labels before they are read.
        for (var i = 0; i < count; i++)
        {
            w.W.Kit.World.Step(0.05);
        }
    }

    /// <summary>
    /// Children without the component yield null, which OfType drops, so other objects in the grid
    /// are not counted.
    /// </summary>
    private List<T> Rows<T>(Grid? grid)
        where T : Component =>
        grid!.Transform.Children.Select(c => c.GameObject.GetComponent<T>()).OfType<T>().ToList();

    private bool ComputerRun(int userNo) => PlayerStore.IsComputerPlayer(w.W.Kit.Server.Players.Find(userNo)!);

    [Fact]
    public void A_computer_run_applicant_is_admitted_after_the_house_upgrade_and_the_guild_is_then_disbanded()
    {
        // Read before the founding, so the last assertion can account for both charges.
        var gems = w.G.getUserGem();
        w.W.Run(w.Client.guild_foundation("Larkspur"));
        var guild = w.Hall.FindByName("Larkspur")!;
        Sync();
        var applicant = Assert.Single(guild.Applicants);
        Assert.True(ComputerRun(applicant));

        // Fetched before the screen is shown: the application reached the server's record through
        // the sync, and the client needs it to draw the row.
        w.W.Run(w.Client.guild_info_get_my(CS_ServerAction.GuildInfoAll));
        main.Menu_Type = main.Menu_Type_Before = SC_MenuMain.MENU_TYPE.GUILD_PERSONNEL_MANAGEMENT;
        w.W.Start(() => slide.GameObject.SetActive(true));
        Frames();
        var row = Assert.Single(Rows<CS_Guild_Join_Applier>(Screen.Grid_Join_Applications));
        Assert.Equal(applicant, row.userNo);
        Assert.Equal("1 / " + Config.guild_application_limit, Screen.Label_Application_Count!.Text);
        Assert.Equal(["Guild_Member_990"], Screen.Grid_Guild_Members!.Transform.Children.Select(c => c.GameObject.Name));

        // The house starts at one level (five members) and costs its price in gems.
        Assert.Equal(TD.Ins.GUILD_HOUSE + " 1", Screen.Label_Guild_House_Upgrade_Title!.Text);
        Assert.Equal("100", Screen.Label_Button_Guild_House_Need_Gem!.Text);
        // Buys the second level for 100 gems. The member limit goes from five to ten on the server
        // and in the client's copy, and the next price shown is 300.
        w.W.Start(() => Screen.startGuildHousrUpgrade(true));
        Frames();
        Assert.Equal((10, 10), (guild.MemberLimit, w.G.guildInfo.member_cnt_limit));
        Assert.Equal(TD.Ins.GUILD_HOUSE + " 2", Screen.Label_Guild_House_Upgrade_Title.Text);
        Assert.Equal("300", Screen.Label_Button_Guild_House_Need_Gem.Text);

        w.W.Start(() => row.startAgree(true));
        Frames();
        Assert.Empty(Rows<CS_Guild_Join_Applier>(Screen.Grid_Join_Applications));
        // Order matters here: the founder comes first and the admitted applicant is appended after
        // him.
        Assert.Equal([w.A, applicant], guild.Members.Select(m => m.UserNo));
        Assert.Equal(2, Rows<CS_Guild_Member>(Screen.Grid_Guild_Members).Count);
        Assert.Equal("0 / " + Config.guild_application_limit, Screen.Label_Application_Count.Text);

        // One computer-run application a day: the same day's sync brings none, the next day's one.
        Sync();
        Assert.Empty(guild.Applicants);
        // 86,400 seconds is exactly one day, so the next sync falls on the following server day
        // and may bring another applicant.
        now += 86_400;
        Sync();
        var next = Assert.Single(guild.Applicants);
        Assert.True(ComputerRun(next) && next != applicant);

        w.W.Start(() => Screen.startGuildDisbanded(true));
        Assert.Null(w.Hall.Find(guild.No));
        Assert.Equal(0, w.G.guildInfo.guildNo);
        Assert.Empty(w.G.GuildMemberData_Get());
        // 300 gems went on the founding and 100 on the house upgrade; disbanding returns neither.
        Assert.Equal(gems - 300 - 100, w.State(w.A).Gem);
    }

    [Fact]
    public void No_computer_run_player_applies_to_a_full_guild_or_for_a_player_who_is_not_its_master()
    {
        w.W.Run(w.Client.guild_foundation("Larkspur"));
        var guild = w.Hall.FindByName("Larkspur")!;
        // The master alone fills a limit of one, so the guild is full when the sync runs.
        guild.MemberLimit = 1;
        Sync();
        Assert.Empty(guild.Applicants);

        // B is a member, not the master: his sync brings no applicant, and his house upgrade is refused.
        guild.MemberLimit = 10;
        // Puts B in the guild directly, without an application. With the limit back at ten the
        // guild has room, so the empty applicant list below rests on B not being its master.
        w.Hall.Admit(guild, w.B);
        w.As(w.B);
        // Sync always posts A's number, so B's check is sent separately here, after the client has
        // switched to his login.
        var result = w.W.Kit.PostForm(w.Client.getURL_GameMainCheckAll(), [new("userNo", GuildLoopbackWorld.N(w.B)), new("qc", "0")]);
        Assert.Equal(1, w.Client.refineData(result, true, false));
        Assert.Empty(guild.Applicants);
        w.W.Run(w.Client.guild_master_house_upgrade());
        Assert.Equal(10, guild.MemberLimit);
        // The refused upgrade shows as one dialog for the player and leaves the limit at ten.
        Assert.Equal(1, w.Dialogs);
    }
}
