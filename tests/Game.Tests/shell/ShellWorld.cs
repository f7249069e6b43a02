using Game.Text;
using Game.Platform;
using System.Collections;
using Engine.Input;
using Engine.Scene;
using Engine.Timing;
using Game.Shell;

namespace Game.Tests.Shell;

/// <summary>
/// A current world holding the first scene, stepped with fixed frames, with an in-memory settings
/// store and a wall clock the test moves. Clears the shell's process-wide state when disposed.
/// </summary>
internal sealed class ShellWorld : IDisposable
{
    public const double Frame = 1.0 / 60.0;

    public static readonly DateTime Start = new(2025, 3, 30, 0, 30, 0, DateTimeKind.Utc);

    private readonly Action<FirstSceneObjects>? extension;

    // The shell's tests build the bare first scene; the logo and login screens are tested on their own.
    static ShellWorld()
    {
        FirstScene.StartScreen = null;
    }

    public ShellWorld(Action<FirstSceneObjects>? extension = null, KeyValueStore? store = null)
    {
        // Hooks a test sets before building stay; Dispose clears everything for the next test.
        SC_Global._G = null;
        Store = store ?? KeyValueStore.InMemory();
        KeyValueStore.Device = Store;
        World = World.CreateCurrent(new Clock(() => UtcNow), new Randomness(1234));
        World.RethrowExceptions = true;
        this.extension = extension;
        if (extension is not null)
        {
            FirstScene.AddExtension(extension);
        }

        Scene = FirstScene.Build(World);
    }

    public DateTime UtcNow { get; set; } = Start;

    public World World { get; }

    public KeyValueStore Store { get; }

    public FirstSceneObjects Scene { get; }

    public SC_Global Global => Scene.Global;

    public static void ResetStatics()
    {
        SC_Global._G = null;
        SC_Global.SERVER_CLIENT_TIME_SEC_DIFF = 0;
        SC_Global.BattleMainFind = null;
        SC_Global.MenuMainFind = null;
        SC_Global.StageMainIns = null;
        SC_Global.LoginMainIns = null;
        SC_Global.RadeMainIns = null;
        SC_Global.PvPMainIns = null;
        SC_Global.ScenarioMainIns = null;
        SC_Global.JourneyInstance = null;
        SC_Global.KeepScreenAwakeHook = null;
        SC_Global.TargetFrameRateHook = null;
        CS_OS_Support.CHAT = false;
        CS_OS_Support.LANGUAGE = CS_OS_Support.LANGUAGE_TYPE.ENG;
        TD.ResetForTests();
        GControl.MULTIPLE = 1;
        GControl.FPS = 30;
        GControl.FPS_UI = 30;
        FirstScene.StartScreen = null;
    }

    /// <summary>One frame of <paramref name="seconds"/>; the wall clock moves with it.</summary>
    public void Step(double seconds = Frame, InputState? input = null)
    {
        UtcNow = UtcNow.AddSeconds(seconds);
        World.Step(seconds, input);
    }

    /// <summary>Frames of a quarter second (the longest the clock takes) until the time has passed.</summary>
    public void Run(double seconds)
    {
        const double step = 0.25;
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

    public IEnumerator game_main_check_all(long PLAYTIME_DATETIME_SEC, int PLAYTIME_SEC)
    {
        MainChecks.Add((PLAYTIME_DATETIME_SEC, PLAYTIME_SEC));
        yield break;
    }
}

public sealed class FakeMenu : Component, ISC_MenuMain
{
    public int Menu_Type_Before { get; set; }
}

public sealed class FakeChat : Component, ISC_ChattingInterface
{
    public int Calls { get; private set; }

    public void ActiveCondition() => Calls++;
}

public sealed class FakeOption : Component, ISC_Option
{
    public int Loads { get; private set; }

    public void DataLoad() => Loads++;
}
