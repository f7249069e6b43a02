/*
 * Supports the loader tests with a log recorder, frame-stepping helpers, waiting-room templates
 * and fake components. A test starts a level change on the shell, steps frames until loadingStep
 * reaches a value, and then reads what the recorder or the fakes have collected. The recorder
 * hooks into the global log, so it has to be disposed for the earlier log setting to come back.
 * The fakes write calls into lists or counters instead of acting on them, which lets a test
 * compare the exact calls and their order.
 */
using Engine.Diagnostics;
using Engine.Scene;
using Engine.Templates;
using Engine.Ui;
using Game.Shell;

namespace Game.Tests.Shell;

/// <summary>
/// Records, with the clock's scaled time, the loader's step lines and the analytics screen
/// reports while it lives (the log is switched on for that time).
/// </summary>
internal sealed class LoaderRecorder : IDisposable
{
    /// <summary>
    /// Both marks must match the beginning of the logged lines exactly, prefix included; a line
    /// with different wording is dropped without an error, and Events simply stays shorter.
    /// </summary>
    private const string StepMark = "[SC_Global] -> LevelLoading : step ";
    private const string ReportMark = "[DKFirebase] -> LogScreenHit : SCREEN_";

    /// <summary>
    /// Holds the global switch as it was found, so that disposing puts back that state instead of
    /// forcing the log off.
    /// </summary>
    private readonly bool wasEnabled;
    private readonly IDisposable sink;

    public LoaderRecorder(ShellWorld shell)
    {
        wasEnabled = Log.Enabled;
        Log.Enabled = true;
        // The callback reads the clock when a line arrives, so the stored time is that of the
        // logging frame and not of the later assertion.
        sink = Log.AddSink((_, line) =>
        {
            if (line.StartsWith(StepMark, StringComparison.Ordinal))
            {
                // "step N, stage type T" becomes "N T".
                var rest = line[StepMark.Length..].Replace(", stage type ", " ", StringComparison.Ordinal);
                Events.Add((rest, shell.World.Clock.Time));
            }
            else if (line.StartsWith(ReportMark, StringComparison.Ordinal))
            {
                Events.Add((line[ReportMark.Length..], shell.World.Clock.Time));
            }
        });
    }

    public List<(string Text, double Time)> Events { get; } = new();

    public string Sequence => string.Join(" | ", Events.Select(e => e.Text));

    /// <summary>
    /// Tells reports from steps by the first character: step entries start with the step number,
    /// which may be negative as in -1, while a screen name such as MAIN starts with a letter. An
    /// entry has to be non-empty, because its first character is read.
    /// </summary>
    public IEnumerable<string> Reports => Events.Select(e => e.Text).Where(t => !char.IsDigit(t[0]) && t[0] != '-');

    public void Dispose()
    {
        // The sink goes first, so nothing is recorded any more once the switch is restored.
        sink.Dispose();
        Log.Enabled = wasEnabled;
    }
}

internal static class LoaderKit
{
    /// <summary>Frames of 1/60 s until the change routine has ended (at most <paramref name="limit"/> seconds).</summary>
    public static void RunUntilIdle(this ShellWorld shell, double limit = 20)
    {
        // A loadingStep of -1 means that no change is running, so a call made while idle returns
        // without stepping a frame. Reaching the limit, about 1200 frames for 20 seconds, ends the
        // loop silently; the caller's own assertions must notice that.
        for (var t = 0.0; t < limit && shell.Global.loadingStep != -1; t += ShellWorld.Frame)
        {
            shell.Step();
        }
    }

    /// <summary>Frames of 1/60 s until the routine has entered <paramref name="step"/>.</summary>
    public static void RunUntilStep(this ShellWorld shell, int step, double limit = 20)
    {
        // The step is looked at between frames, so a step that is entered and left within a single
        // frame goes unseen here.
        for (var t = 0.0; t < limit && shell.Global.loadingStep != step; t += ShellWorld.Frame)
        {
            shell.Step();
        }

        // Turns a timeout into a failure at this point, unlike RunUntilIdle.
        Assert.Equal(step, shell.Global.loadingStep);
    }

    /// <summary>A waiting room holding the given main menu on its object "Main" (none: no menu at all).</summary>
    public static Template WaitingRoomWith<T>(Action<T>? setup = null)
        where T : Component, new() =>
        new("Pref_WaitingRoom", root =>
        {
            var main = new SceneObject(ModeTemplates.MainMenuObjectName, root.World);
            main.Transform.SetParent(root.Transform, keepWorldPosition: false);
            var menu = main.AddComponent<T>();
            // Runs last, when the menu is attached and parented, so a setup can already use the
            // menu's World and Transform to hang children below it.
            setup?.Invoke(menu);
        });

    /// <summary>
    /// Has no "Main" child, which makes the loader's wait for a main menu run into its time limit.
    /// </summary>
    public static Template EmptyWaitingRoom() => new("Pref_WaitingRoom", _ => { });
}

/// <summary>A main menu with the panels and sub-menus the back key reads.</summary>
public sealed class FakePanelsMenu : Component, ISC_MenuMain, ISC_MenuMainPanels
{
    public List<string> Calls { get; } = new();

    public int Menu_Type_Before { get; set; }

    public IReadOnlyList<SceneObject?> Battle_ActiveFalse_Obj => Array.Empty<SceneObject?>();

    public IReadOnlyList<Grid?> Battle_Grid => Array.Empty<Grid?>();

    public IReadOnlyList<SceneObject?> Battle_Menu => Array.Empty<SceneObject?>();

    public SceneObject? Field_Res => null;

    public bool isTutorial { get; set; }

    /// <summary>
    /// The writable list behind Obj_Totorial: what a test adds here is visible through the
    /// interface at once.
    /// </summary>
    public List<SceneObject?> Tutorials { get; } = new();

    public IReadOnlyList<SceneObject?> Obj_Totorial => Tutorials;

    public SceneObject? beginner_Book { get; set; }

    public SceneObject? Obj_Inventory { get; set; }

    public SceneObject? Obj_Cncyclopdia { get; set; }

    public SceneObject? Obj_Notice { get; set; }

    public SceneObject? Obj_Guild_Home_Attendace_Reward_Info { get; set; }

    public ISC_MenuMonster? MMon { get; set; }

    public ISC_MenuSummon? MR { get; set; }

    public ISC_MenuTravel? MT { get; set; }

    public ISC_MenuShop? MS { get; set; }

    public void FieldLoad(int chapter, int chapterLevel, int chapterDiff) => Calls.Add("FieldLoad");

    public void MenuPress_Start(int index) => Calls.Add($"MenuPress_Start {index}");

    public void GoStand() => Calls.Add("GoStand");
}

/// <summary>A panel close or other one-call handler, counting what was called on it.</summary>
public sealed class FakeHandler : Component, IQB_Newbie, ISC_MenuInventory, IManual_Encyclopedia_All, ISC_Notice,
    IQB_Monster_Revolution, IQB_Fusion, ISC_BuyEffect, ICS_Guild_Attendance_Reward_Info, IQB_Travel_Dungeon,
    ICS_TutorialControl_PlayerPrefsHandler
{
    /// <summary>
    /// One log is shared by the implemented interfaces. Most entries are the bare method name;
    /// those with an argument append it, for example "fusion high True" or "SkipCheck False".
    /// </summary>
    public List<string> Calls { get; } = new();

    public void NewBie_Book_Exit() => Calls.Add(nameof(NewBie_Book_Exit));

    public void preesExit() => Calls.Add(nameof(preesExit));

    public void disableManual() => Calls.Add(nameof(disableManual));

    public void show_monster_fusion_high_chk(bool value) => Calls.Add("fusion high " + value);

    public void show_monster_fusion_normal_chk(bool value) => Calls.Add("fusion normal " + value);

    public void Close() => Calls.Add(nameof(Close));

    public void Btn_Commit() => Calls.Add(nameof(Btn_Commit));

    public void PressCancle() => Calls.Add(nameof(PressCancle));

    public void Bt_N() => Calls.Add(nameof(Bt_N));

    public void exit() => Calls.Add(nameof(exit));

    public void PressExit() => Calls.Add(nameof(PressExit));

    public void SkipCheck(bool ok) => Calls.Add($"SkipCheck {ok}");
}

/// <summary>Battle, stage and league controllers with settable state.</summary>
public sealed class FakeController : Component, ISC_BattleMain, ISC_StageMain, ISC_PvPMain
{
    public bool win { get; set; }

    public bool defeat { get; set; }

    public bool bossFight { get; set; }

    public SceneObject? endScore { get; set; }

    /// <summary>
    /// Counts calls instead of keeping a flag, so a test can also detect a second surrender.
    /// </summary>
    public int Surrenders { get; private set; }

    public void SurrenderOrQuit() => Surrenders++;
}
