namespace Game.Shell;

public partial class SC_Global
{
    private Routine? levelLoadingRoutine;

    /// <summary>
    /// Requests a change to the named screen. A request while a change runs is dropped (only
    /// <see cref="nextScene"/> and <see cref="popup"/> are touched); otherwise the change routine
    /// starts and runs its first step inside this call.
    /// </summary>
    public void LoadLevel(string levelName)
    {
        nextScene = levelName;
        popup = false;
        if (sceneLoadingCheck)
        {
            return;
        }

        sceneLoadingCheck = true;

        // A previous change may still be opening its cover (its guard is already cleared); its
        // closing steps would hide the cover and loading screen this change now uses.
        if (levelLoadingRoutine is { IsFinished: false })
        {
            levelLoadingRoutine.Stop();
        }

        levelLoadingRoutine = StartRoutine(LevelLoading());
    }

    /// <summary>Dialog answer: true goes back to the waiting room.</summary>
    public void GoToMain(bool check)
    {
        if (check)
        {
            LoadLevel(SceneNames.Main);
        }
    }

    /// <summary>The main camera's first child, under which every screen mode is placed.</summary>
    public Transform? cameraAnchor
    {
        get
        {
            if (_cameraAnchor == null)
            {
                var camera = Camera.Main(World);
                var first = camera == null ? null : camera.Transform.FirstChild;
                _cameraAnchor = first == null ? null : first.GameObject;
            }

            return _cameraAnchor == null ? null : _cameraAnchor.Transform;
        }
    }

    /// <summary>Clears what a screen leaves behind for the next one.</summary>
    public void ResourcesReset()
    {
        escapeBlock = false;
        loadLevelMain = true;
        AADT_Data.AADTListClear();
        MonsterStateListClearHook?.Invoke();
    }

    /// <summary>Shows (true) or hides the waiting room's parts that a battle covers.</summary>
    public void WaitingRoom_UI_Control(bool sw)
    {
        var menu = MainMenu;
        if (menu != null)
        {
            menu.MenuPress_Start(0);
            foreach (var o in menu.Battle_ActiveFalse_Obj)
            {
                if (o != null)
                {
                    o.SetActive(sw);
                }
            }

            foreach (var grid in menu.Battle_Grid)
            {
                if (grid != null)
                {
                    grid.Enabled = true;
                }
            }
        }

        Battle_End_UI(sw);
    }

    public void Battle_End_UI(bool sw)
    {
        isbattleMenuUI = sw;
        var menu = MainMenu;
        if (menu == null)
        {
            return;
        }

        foreach (var o in menu.Battle_Menu)
        {
            if (o != null)
            {
                o.SetActive(sw);
            }
        }
    }

    /// <summary>Shows the four screen-edge masks (once the downloads have finished).</summary>
    public void showOutsidePanel()
    {
        foreach (var mask in new[] { spriteOutsideTop, spriteOutsideLeft, spriteOutsideRight, spriteOutsideBottom })
        {
            if (mask != null)
            {
                mask.SetActive(true);
            }
        }
    }
}

/// <summary>The target names of the scene loader.</summary>
public static class SceneNames
{
    public const string FirstMain = "FirstMain";
    public const string Main = "Main";
    public const string First_Scenario = "First_Scenario";
    public const string FieldNormal = "Field Normal";
    public const string FieldRade = "Field Rade";
    public const string FieldScenario = "Field Scenario";
    public const string FieldPvP = "Field PvP";
}
