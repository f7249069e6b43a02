/*
 * Plays the founding and joining screen and the guild home with presses, confirmations and typed
 * text, while the server answers on its own threads. The constructor builds both screens under a
 * main menu whose own frame is switched off, then shows the founding screen. Each test alternates
 * a press with Until, which steps the world until the result is visible, and Idle, which waits out
 * the request lock before the next press. Static switches changed on the way are put back on
 * disposal.
 */
using Engine.Scene;
using Engine.Ui;
using Game.League.Guild;
using Game.Platform;
using Game.Shell;
using Game.Ui;

namespace LocalServer.Tests.Guild;

/// <summary>The foundation screen and the guild home pressed as a player would, against the local server's guild rules.</summary>
[Collection(ClientLoginCollection.Name)]
public sealed class GuildScreensLoopbackTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the switch's value from
    /// before it is turned on.
    /// </summary>
    private readonly bool guildSwitch = CS_OS_Support.UPDATE_GUILD;
    private readonly GuildLoopbackWorld w = new();
    private readonly SC_MenuMain main;
    private readonly CS_Guild_Menu_Foundation_Join foundation;
    private readonly CS_Guild_Menu_Home home;

    public GuildScreensLoopbackTests()
    {
        CS_OS_Support.UPDATE_GUILD = true;
        w.G.setUserLevel(30);
        w.G.popup = true; // dialogs queue, where the test answers them
        var room = new SceneObject("Room", w.W.Kit.World);
        main = WidgetKit.Child(room.Transform, "Main").AddComponent<SC_MenuMain>();
        main.Menu_Type = main.Menu_Type_Before = SC_MenuMain.MENU_TYPE.GUILD_FOUNDATION_JOIN;
        w.G.MainMenu = main;
        main.Enabled = false; // its own frame opens the day's attendance book; the menu changes here come from the guild screens
        var foundationSlide = Pref_Guild_Foundation_Join.Build(room, main);
        Pref_Guild_Home.Build(room, main);
        foundation = (CS_Guild_Menu_Foundation_Join)main.Guild_Foundation_Join!;
        home = (CS_Guild_Menu_Home)main.Guild_Home!;
        foundationSlide.GameObject.SetActive(true);
    }

    public void Dispose()
    {
        // The menu is held in a static field that would otherwise outlive this world and reach the
        // next test.
        SC_MenuMain.menuMain = null;
        CS_OS_Support.UPDATE_GUILD = guildSwitch;
        w.Dispose();
    }

    // Steps the world, the server answering on its own threads, until the condition holds.
    private void Until(Func<bool> done, string what)
    {
        // Thirty seconds of real time, not world time. On a timeout the message names the awaited
        // event and the last six interface calls, which show where the flow stopped.
        var deadline = DateTime.UtcNow.AddSeconds(30);
        while (!done())
        {
            Assert.True(DateTime.UtcNow < deadline, what + " did not happen in time; last calls: " + string.Join(";", w.W.Kit.Ui.Calls.TakeLast(6)));
            w.W.Kit.StepWhileWaiting(0.05);
        }
    }

    // The request that led here is over and its lock free, so the next press is sent.
    private void Idle()
    {
        // The flag is static on the client and stays set while a request runs; a press made during
        // that time would not be sent.
        Until(() => !Game.Net.CS_ServerAction.isServerConnect, "the end of the request");
        // Ten steps of 0.25 give the world another 2.5 seconds after the request ends, so closing
        // work finishes before the next press.
        for (var i = 0; i < 10; i++)
        {
            w.W.Kit.World.Step(0.25);
        }
    }

    private void Confirm()
    {
        Idle();
        // Answers the newest question and leaves it in the queue. Earlier, already answered
        // questions may still lie before it, which is why the last entry is taken and not the
        // first.
        w.G.popupQueue.Last().excuteMethod!(true);
    }

    /// <summary>
    /// Hidden rows are left out, so the count is what the player sees. A child without the row
    /// component would appear as null.
    /// </summary>
    private static List<CS_Guild_Join_List> Rows(Grid? grid) =>
        grid!.Transform.Children.Where(c => c.GameObject.ActiveSelf).Select(c => c.GameObject.GetComponent<CS_Guild_Join_List>()!).ToList();

    [Fact]
    public void A_guild_founded_on_the_screen_charges_its_gems_opens_its_home_and_takes_a_notice_a_line_and_a_check_in()
    {
        // The list comes from a server request sent when the screen opens, so the test waits for
        // it before pressing anything.
        Until(() => Rows(foundation.Grid_Guild_Recommend_List).Count > 0, "the recommended list");
        var gems = w.G.getUserGem();
        foundation.setGuildFoundationName("Larkspur");
        foundation.pressGuildFoundation();
        Confirm();
        Until(() => main.Menu_Type == SC_MenuMain.MENU_TYPE.GUILD_HOME, "the move to the guild home");

        var guild = w.Hall.FindByName("Larkspur")!;
        Assert.Equal((guild.No, w.A), (w.G.guildInfo.guildNo, guild.MasterNo));
        // Founding costs 300 gems, and the client's balance must match the one in the server's
        // player state.
        Assert.Equal((gems - 300, gems - 300), (w.G.getUserGem(), w.State(w.A).Gem));

        home.GameObject.SetActive(true);
        // Waits for the notice button as well as the name, since the button is pressed into
        // service next and shows only once the guild information marks the player as master.
        Until(() => home.Label_Guild_Name!.Text == "Larkspur" && home.Button_Guild_Master_Notice!.ActiveSelf, "the home's guild information");
        Idle();
        home.Start_Write_Guild_Master_Notice("Welcome, all");
        Until(() => guild.Notice == "Welcome, all" && home.Label_Guild_Master_Notice!.Text == "Welcome, all", "the notice");
        Idle();
        // The brackets test escaping: the server keeps the line as typed, while the label writes
        // the opening bracket as [[] so that it is shown as text and not read as markup.
        home.Start_Write_Guild_Board_Message("Hello [guild]");
        Until(() => home.arBoardMessage.Count == 1, "the board line");
        Assert.Contains(guild.Board, line => line.Contains("Hello [guild]", StringComparison.Ordinal));
        Assert.Equal(w.G.getUserNickname() + " : Hello [[]guild]", home.arBoardMessage[0].GetComponent<CS_Guild_Board_Message>()!.Label_Message!.Text);
        Idle();
        home.Press_Guild_Attendance();
        Until(() => home.Sprite_Guild_Attendance_Done!.ActiveSelf && home.Label_Guild_Attendance_Today!.Text == "1", "the check-in");
        Assert.Equal(1, guild.AttendanceToday);

        // Each information press opens one more popup; the newest is the one the back key closes.
        home.Press_Guild_Attendance_Info();
        home.Press_Guild_Attendance_Info();
        var popups = home.GetComponentsInChildren<CS_Guild_Attendance_Reward_Info>().ToList();
        Assert.Equal(2, popups.Count);
        Assert.Same(popups[1].GameObject, main.Obj_Guild_Home_Attendace_Reward_Info);
    }

    [Fact]
    public void An_application_to_a_computer_run_guild_is_listed_withdrawn_and_a_guild_admitting_by_name_is_joined_at_once()
    {
        Until(() => Rows(foundation.Grid_Guild_Recommend_List).Count > 0, "the recommended list");
        // A guild that does not admit by name keeps the application waiting, which gives the test
        // something to list and withdraw.
        var target = w.Hall.World.Guilds.First(g => g.Computer && !g.AdmitsByName);
        var row = Rows(foundation.Grid_Guild_Recommend_List).Single(r => r.guild_no == target.No);
        row.pressButtonAction();
        Confirm();
        Until(() => Rows(foundation.Grid_Guild_Join_List).Count == 1, "the own application row");
        Assert.Equal([w.A], target.Applicants);
        // Once applied to, the guild leaves the visible recommendations and appears in the list of
        // own applications, and the counter rises to one.
        Assert.False(row.GameObject.ActiveSelf);
        Assert.Equal(1, foundation.iJoinApplyCnt);

        Rows(foundation.Grid_Guild_Join_List)[0].pressButtonAction();
        Confirm();
        // Both conditions are needed: the server empties its list on its own thread before the
        // client has handled the answer and shown the toast.
        Until(() => target.Applicants.Count == 0 && w.W.Kit.Ui.Calls.Contains("toast|" + Game.Text.TD.Ins.GUILD_REMOVE_APPLICATION), "the withdrawal");
        Assert.Equal(0, foundation.iJoinApplyCnt);

        // This guild admits whoever searches for its exact name, so the search itself makes the
        // player a member, with no question to confirm.
        var open = w.Hall.World.Guilds.First(g => g.Computer && g.AdmitsByName);
        Idle();
        foundation.start_Guild_Search_And_Join(open.Name);
        Until(() => main.Menu_Type == SC_MenuMain.MENU_TYPE.GUILD_HOME, "the move to the guild home");
        Assert.Equal((open.No, open.No), (w.G.guildInfo.guildNo, w.Hall.GuildNoOf(w.A)));
    }
}
