namespace Game.Shell;

public partial class SC_Global
{
    /// <summary>Shown by the loading screen's progress bar; the loader sets it to 0 when a change finishes.</summary>
    public float loadingProgress;

    /// <summary>The transition cover; its instance is created on the first change and kept.</summary>
    public Template? Pref_SceneChangeCover;

    public QB_SceneChangeCover? SceneChangeCover;

    /// <summary>The loading screen put on the cover for each change.</summary>
    public Template? Pref_Loading;

    public SceneObject? Obj_Loading;

    public SceneObject? _cameraAnchor;

    // The five screen modes and their live instances.
    public Template? Pref_WaitingRoom;
    public Template? Pref_Battle_Normal;
    public Template? Pref_Battle_Pvp;
    public Template? Pref_Scenario;
    public Template? Pref_Raid;
    public SceneObject? Obj_WaitingRoom;
    public SceneObject? Obj_Battle_Normal;
    public SceneObject? Obj_Battle_PvP;
    public SceneObject? Obj_Scenario;
    public SceneObject? Obj_Raid;

    /// <summary>The main-menu objects that a battle hides are shown (true) or hidden.</summary>
    public bool isbattleMenuUI;

    /// <summary>Set by every reset; the main menu refreshes its guild pages once when next enabled and clears it.</summary>
    public bool loadLevelMain;

    // The adventure position beside `chapter`: read for the field cover title and the field view.
    public int chapterLevel;
    public int chapterDiff;
    public int stageIndex;

    // The four screen-edge masks.
    public SceneObject? spriteOutsideTop;
    public SceneObject? spriteOutsideLeft;
    public SceneObject? spriteOutsideRight;
    public SceneObject? spriteOutsideBottom;

    /// <summary>The step the running change routine is at (-1 when none runs); C, M and F have their own numbers.</summary>
    public int loadingStep = -1;

    /// <summary>Empties the fighter status widgets' list; linked by the battle's setup.</summary>
    public static Action? MonsterStateListClearHook { get; set; }

    /// <summary>The story scenarios: positions by name and shown names; the story's catalogue, linked by its setup.</summary>
    public static IScenarioCatalogue? Scenarios { get; set; }

    /// <summary>The running scenario's index (the scenario screen's); linked by the story's setup.</summary>
    public static Func<int>? RunningScenarioIndexHook { get; set; }

    /// <summary>The travel menu's selected scenario; linked by the adventure's setup.</summary>
    public static Func<int>? SelectedScenarioHook { get; set; }
}

/// <summary>The story scenarios as the loader's cover title needs them.</summary>
public interface IScenarioCatalogue
{
    /// <summary>The position of the scenario with that name; -1 when there is none.</summary>
    int GetIndex(string name);

    /// <summary>The shown name of the scenario at that position in the given language; null when there is none.</summary>
    string? ShowName(int position, int language);
}
