namespace Game.Ui;

/// <summary>The quit button: asks first, then quits.</summary>
public sealed class CS_Button_Exit_Game : Component
{
    public void pressExitGame() =>
        PopupMessage.Open(TD.Ins.GAME_QUIT_TITLE, TD.Ins.GAME_QUIT_MESSAGE, ExitGame, PopupButtonOption.OKAY_CANCEL);

    public void ExitGame(bool B)
    {
        if (B && SC_Global.Ins.osSupport is { } os && os != null)
        {
            os.GameExit_Fenwick();
        }
    }
}

/// <summary>Window buttons: the window is built on first use (or after it was destroyed), then switched on.</summary>
public static class MenuWindowButton
{
    /// <summary>The window, made anew when it does not exist; null while its template is not built.</summary>
    public static SceneObject? Show(SceneObject? window, string path)
    {
        if (window == null)
        {
            var world = World.Current!;
            if (!world.Resources.Exists(path))
            {
                Log.Warning($"[MenuWindowButton] -> Show : {path} has no template (the journey window is a placeholder)");
                ToastMessage.Open(TD.Ins.NOT_AVAILABLE_MENU_YET);
                return null;
            }

            var parent = SC_MenuMain.Find() is { } mm && mm.windowRoot != null ? mm.windowRoot : null;
            window = world.Resources.Instantiate(path, parent)!;
            MenuRequests.Place(window);
        }

        window.SetActive(true);
        return window;
    }
}

/// <summary>The inventory button.</summary>
public sealed class CS_Button_Inventory : Component
{
    public const string PREF_INVENTORY = "Prefab/UI/Pref_User_Inventory";

    public SC_Global? G;
    public SceneObject? inventory;

    public void showInventory()
    {
        G ??= SC_Global.Ins;
        var had = inventory != null;
        inventory = MenuWindowButton.Show(inventory, PREF_INVENTORY);
        if (!had && inventory != null && SC_MenuMain.Find() is { } mm)
        {
            mm.Obj_Inventory = inventory;
        }
    }
}

/// <summary>The journey button; also where other code finds the open journey window to close it.</summary>
public sealed class CS_Button_Journey_Main : Component
{
    public const string PREF_JOURNEY = "Prefab/Journey/Pref_Journey_Panel";
    public const string OBJECT_NAME = "CS_Button_Journey_Main";

    private static CS_Button_Journey_Main? _instance;

    public SceneObject? Journey_Panel;

    /// <summary>The registered instance; found in the scene or made (and kept across loads) when none is.</summary>
    public static CS_Button_Journey_Main ins
    {
        get
        {
            if (_instance == null || !ReferenceEquals(_instance.World, World.Current))
            {
                var world = World.Current!;
                _instance = world.FindObjectOfType<CS_Button_Journey_Main>();
                if (_instance == null)
                {
                    var o = new SceneObject(OBJECT_NAME, world);
                    _instance = o.AddComponent<CS_Button_Journey_Main>();
                    world.DontDestroyOnLoad(o);
                }
            }

            return _instance!;
        }
    }

    /// <summary>
    /// Lets the main menu close the journey window on every menu change; an instance made only to
    /// answer would hold no window, so none is made here.
    /// </summary>
    public static SceneObject? OpenPanel() =>
        _instance != null && ReferenceEquals(_instance.World, World.Current) ? _instance.Journey_Panel : null;

    protected override void Start()
    {
        _instance = this;
        SC_MenuMain.JourneyButtonPanel = OpenPanel;
    }

    public void showJourney_Panel()
    {
        Journey_Panel = MenuWindowButton.Show(Journey_Panel, PREF_JOURNEY);
        if (Journey_Panel != null)
        {
            AudioManager.ins?.playSound("sound_close_scroll_1");
        }
    }
}
