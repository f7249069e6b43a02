/*
 * Gives the shell tests a disposable world around the first scene, and fake components that record
 * what the shell calls on them. The constructor puts the store, the world and an optional scene
 * extension in their static places and then builds the scene. A test moves time with Step or Run
 * and disposes the world, which sets the statics back. Since that state is shared by the process,
 * two of these worlds must not be in use at the same time.
 */
using Game.Text;
using Game.Platform;
using System.Collections;
using Engine.Input;
using Engine.Scene;
using Engine.Timing;
using Engine.Ui;
using Game.Shell;

namespace Game.Tests.Shell;

/// <summary>
/// A current world holding the first scene, stepped with fixed frames, with an in-memory settings
/// store and a wall clock the test moves. Clears the shell's process-wide state when disposed.
/// </summary>
internal sealed class ShellWorld : IDisposable
{
    public const double Frame = 1.0 / 60.0;

    /// <summary>
    /// Half an hour before Europe's change to summer time at 01:00 UTC. The daylight-saving test in
    /// ServerTimeTests depends on this moment.
    /// </summary>
    public static readonly DateTime Start = new(2025, 3, 30, 0, 30, 0, DateTimeKind.Utc);

    private readonly Action<FirstSceneObjects>? extension;

    // The shell's tests build the bare first scene; the logo and login screens are tested on their own.
    static ShellWorld()
    {
        // Runs once, before the first use of the class. ResetStatics repeats it, so a test that
        // sets its own start screen affects only itself.
        FirstScene.StartScreen = null;
    }

    public ShellWorld(Action<FirstSceneObjects>? extension = null, KeyValueStore? store = null)
    {
        // Hooks a test sets before building stay; Dispose clears everything for the next test.
        SC_Global._G = null;
        // The same object also becomes the device store, so what the shell saves can be read
        // through Store. Passing one store to two worlds in turn imitates a restart.
        Store = store ?? KeyValueStore.InMemory();
        KeyValueStore.Device = Store;
        // The clock asks for UtcNow on each reading, so assigning the property takes effect at
        // once. The fixed seed makes random results repeatable.
        World = World.CreateCurrent(new Clock(() => UtcNow), new Randomness(1234));
        // Lets an exception thrown during a step fail the test that caused it.
        World.RethrowExceptions = true;
        this.extension = extension;
        // An extension must be registered before the build to take part in it. The delegate is
        // kept because Dispose has to remove the same one.
        if (extension is not null)
        {
            FirstScene.AddExtension(extension);
        }

        Scene = FirstScene.Build(World);

        // The shipped build settings switch the chat on; a shell test that wants its polls turns it on itself.
        CS_OS_Support.CHAT = false;
    }

    /// <summary>
    /// Setting this moves only the wall clock. Step moves the clock and the world together.
    /// </summary>
    public DateTime UtcNow { get; set; } = Start;

    public World World { get; }

    public KeyValueStore Store { get; }

    public FirstSceneObjects Scene { get; }

    public SC_Global Global => Scene.Global;

    /// <summary>
    /// A static hook or setting that a test changes must be listed here, or its value carries over
    /// into the next test. Some entries go back to a working default, such as ThroughFacade, and
    /// not to null.
    /// </summary>
    public static void ResetStatics()
    {
        SC_Global._G = null;
        // With no difference, server time equals device time until a test sets a server clock.
        SC_Global.SERVER_CLIENT_TIME_SEC_DIFF = 0;
        SC_Global.BattleMainFind = null;
        SC_Global.MenuMainFind = null;
        Game.Monsters.TeamRequests.Send = Game.Monsters.TeamRequests.ThroughFacade;
        Game.Monsters.QB_Fusion.Request = Game.Monsters.QB_Fusion.ThroughFacade;
        Game.Monsters.QB_Item_OptionChange.Request = Game.Monsters.QB_Item_OptionChange.ThroughFacade;
        SC_Global.StageMainIns = null;
        SC_Global.LoginMainIns = null;
        SC_Global.RadeMainIns = null;
        SC_Global.PvPMainIns = null;
        SC_Global.ScenarioMainIns = SC_Global.DefaultScenarioMain;
        SC_Global.JourneyInstance = SC_Global.DefaultJourney;
        SC_Global.KeepScreenAwakeHook = null;
        SC_Global.TargetFrameRateHook = null;
        CS_OS_Support.CHAT = false;
        CS_OS_Support.LANGUAGE = CS_OS_Support.LANGUAGE_TYPE.ENG;
        TD.ResetForTests();
        GControl.MULTIPLE = 1;
        GControl.FPS = 30;
        GControl.FPS_UI = 30;
        FirstScene.StartScreen = null;
        Dialogs.Service = new Dialogs.ShellDialogs();
        Game.Net.CS_ServerAction.stageType = -1;
        Game.Battle.ScriptHooks.Game = null;
        Game.Battle.ScriptHooks.FindBattle = null;
        Game.Battle.SC_BattleMain.battleMain = null;
        Game.Battle.MonsterState.stateList.Clear();
        SC_Global.MonsterStateListClearHook = null;
        SC_Global.Scenarios = null;
        SC_Global.RunningScenarioIndexHook = null;
        SC_Global.SelectedScenarioHook = null;
        Game.Story.SC_ScenarioMain.scenarioIndex = -1;
        SC_LoadingManager.loadingManualIndex = -1;
        CS_OS_Support.publisherType = CS_OS_Support.PUBLISHER_TYPE.HARROWBY;
        PlayerStateLinks.Reset();
        CS_AD_Video.Counters = null;
        CS_OS_Support.NotificationPointsLink = null;
        CS_OS_Support.VIP_SYSTEM = false;
        CS_OS_Support.loginType = CS_OS_Support.LOGIN_TYPE.BEGINNING;
        // An end of 0 lies in 1970, so the buffs count as expired.
        Game.Data.Config.buff_exp_end_sec = 0;
        Game.Data.Config.buff_gold_end_sec = 0;
        Game.Data.Config.buff_monster_get_end_sec = 0;
        Game.Data.Config.buff_game_speed_end_sec = 0;
        Game.Data.Config.currencyType = 0;
        // Seconds needed to restore one action point; the notification test in AdCounterTests
        // calculates with 120.
        Game.Data.Config.actionPointRestore = 120;
        Game.Data.Config.leaguePointRestore = 3600;
    }

    /// <summary>One frame of <paramref name="seconds"/>; the wall clock moves with it.</summary>
    public void Step(double seconds = Frame, InputState? input = null)
    {
        // The wall clock moves first, so code that runs within the frame already sees the new
        // time.
        UtcNow = UtcNow.AddSeconds(seconds);
        World.Step(seconds, input);
    }

    /// <summary>Frames of a quarter second (the longest the clock takes) until the time has passed.</summary>
    public void Run(double seconds)
    {
        const double step = 0.25;
        // The small tolerance stops rounding leftovers from adding a tiny extra frame. Run(0.6)
        // takes steps of 0.25, 0.25 and 0.1, and zero or less takes none.
        for (var left = seconds; left > 1e-9; left -= step)
        {
            Step(Math.Min(step, left));
        }
    }

    public void Dispose()
    {
        if (extension is not null)
        {
            FirstScene.RemoveExtension(extension);
        }

        ResetStatics();
    }
}

/// <summary>The server facade, counting the requests the shell makes.</summary>
public sealed class FakeServerConnect : Component, IDKServerConnect
{
    public bool serverConnect { get; set; }

    /// <summary>
    /// Null until a test sets it, which makes SA null and shows the shell a connection with no
    /// endpoint owner.
    /// </summary>
    public FakeServerAction? Action { get; set; }

    public ICS_ServerAction? SA => Action;

    public int RadeInfoCalls { get; private set; }

    public int FriendPushCalls { get; private set; }

    public void RadeInfo() => RadeInfoCalls++;

    public void GetFriendPushList() => FriendPushCalls++;
}

/// <summary>The endpoint owner, counting main-screen checks that ran.</summary>
public sealed class FakeServerAction : Component, ICS_ServerAction
{
    public List<(long, int)> MainChecks { get; } = new();

    /// <summary>
    /// As an iterator it records nothing until it is first advanced, so a check that was created
    /// but not started is not counted.
    /// </summary>
    public IEnumerator game_main_check_all(long PLAYTIME_DATETIME_SEC, int PLAYTIME_SEC)
    {
        MainChecks.Add((PLAYTIME_DATETIME_SEC, PLAYTIME_SEC));
        yield break;
    }
}

/// <summary>
/// The lists start empty, and tests fill them through the concrete properties while the shell sees
/// them through the read-only interface members. FieldLoad and MenuPress_Start write to one Calls
/// list, which keeps their relative order.
/// </summary>
public sealed class FakeMenu : Component, ISC_MenuMain
{
    public int Menu_Type_Before { get; set; }

    public List<SceneObject?> ActiveFalse { get; } = new();

    public List<Grid?> Grids { get; } = new();

    public List<SceneObject?> BattleMenu { get; } = new();

    public IReadOnlyList<SceneObject?> Battle_ActiveFalse_Obj => ActiveFalse;

    public IReadOnlyList<Grid?> Battle_Grid => Grids;

    public IReadOnlyList<SceneObject?> Battle_Menu => BattleMenu;

    public SceneObject? Field_Res { get; set; }

    public List<string> Calls { get; } = new();

    public void FieldLoad(int chapter, int chapterLevel, int chapterDiff) => Calls.Add($"FieldLoad {chapter} {chapterLevel} {chapterDiff}");

    public void MenuPress_Start(int index) => Calls.Add($"MenuPress_Start {index}");
}

/// <summary>
/// Calls counts ActiveCondition alone; closing the chat has its own counter.
/// </summary>
public sealed class FakeChat : Component, ISC_ChattingInterface
{
    public int Calls { get; private set; }

    public void ActiveCondition() => Calls++;

    public int Closes { get; private set; }

    public void ChatClose() => Closes++;
}

/// <summary>
/// Data loads are only counted, while closing the block list and quitting are logged by name in
/// order. Quit ends nothing, so the test run goes on.
/// </summary>
public sealed class FakeOption : Component, ISC_Option
{
    public int Loads { get; private set; }

    public SceneObject? Obj_Option_Block_List { get; set; }

    public List<string> Calls { get; } = new();

    public void DataLoad() => Loads++;

    public void Option_Block_List_Close() => Calls.Add("Option_Block_List_Close");

    public void Quit() => Calls.Add("Quit");
}
