using System.Numerics;
using Engine.Ui;

namespace Game.Ui;

/// <summary>
/// The main-menu controller of the waiting room: decides which menu screen is current, checks the
/// level gates, feature switches and open flags, keeps a three-step history, and runs the top
/// bar, the bottom bars, the backdrop, the tamer walk and the screens' activation every frame.
/// </summary>
public sealed partial class SC_MenuMain : Component
{
    public const int MENU_COUNT = (int)MENU_TYPE.JOURNEY_MAIN + 1;

    /// <summary>The controller found by <see cref="Find"/>.</summary>
    public static SC_MenuMain? menuMain;

    private SC_Global? _g;

    public MENU_TYPE Menu_Type = MENU_TYPE.WAITINGROOM;
    public MENU_TYPE Menu_Type_Before = MENU_TYPE.WAITINGROOM;
    public MENU_TYPE Menu_Type_Before_Before = MENU_TYPE.WAITINGROOM;
    public UI_TYPE changeMenu_UI = UI_TYPE.MAIN;
    public bool bBotMenuChange = true;
    public float callDelay;
    public int index;
    public int toast_league_reward_info;

    public SceneObject?[] SelectIcon = Array.Empty<SceneObject?>();
    public SceneObject? Obj_PressCharacterChange;
    public SceneObject? Obj_Scenario_New_Stage;
    public SceneObject? Btn_Menu_Guild_Passive;
    public SceneObject? Btn_Menu_Guild_Champs;
    public SceneObject? Btn_Menu_Guild_Shop;
    public SceneObject? Btn_Menu_Guild_Guardian;
    public SceneObject? Btn_Menu_Guild_War;
    public SceneObject?[] Panel_Background = Array.Empty<SceneObject?>();

    // The screens, set by their builders when the waiting room is built.
    public IMainStandScreen? MStan;
    public IMainMonsterScreen? MMon;
    public IMainSummonScreen? MR;
    public IMainTravelScreen? MT;
    public IMainShopScreen? MS;
    public IMainQuestScreen? MQ;
    public IMainJourneyScreen? Journey_Panel;

    /// <summary>The server requests of the main menu; linked by the loader's setup.</summary>
    public static IMainMenuRequests? Requests { get; set; }

    /// <summary>The global state object, taken on first use.</summary>
    public SC_Global G => _g ??= SC_Global.Ins;

    /// <summary>The controller of the waiting room, outside the story and login screens.</summary>
    public static SC_MenuMain? Find()
    {
        // A menu of an earlier world (a finished test, a reloaded scene) does not count.
        if (menuMain != null && ReferenceEquals(menuMain.World, World.Current))
        {
            return menuMain;
        }

        menuMain = null;
        var global = SC_Global._G;
        if (global == null || global.stageType is SC_Global.STAGE_TYPE.SCENARIO or SC_Global.STAGE_TYPE.LOGIN)
        {
            return null;
        }

        // The login screen's controller also sits on an object "Main"; only one carrying the menu counts.
        var holder = global.World.AllObjects(includeInactive: false)
            .FirstOrDefault(o => o.Name == ModeTemplates.MainMenuObjectName && o.GetComponent<SC_MenuMain>() != null);
        if (holder == null)
        {
            if (CS_OS_Support.LOG)
            {
                Log.Info("SC_MenuMain is null : no scene object named \"" + ModeTemplates.MainMenuObjectName + "\" with the main menu");
            }

            return null;
        }

        menuMain = holder.GetComponent<SC_MenuMain>();
        return menuMain;
    }

    internal static void Show(SceneObject? o, bool shown)
    {
        if (o != null && o.ActiveSelf != shown)
        {
            o.SetActive(shown);
        }
    }

    internal static bool Shown(SceneObject? o) => o != null && o.ActiveSelf;

    internal static bool IsLinked(object? link) => link switch
    {
        null => false,
        EngineObject e => e != null,
        _ => true,
    };

    private static Vector3 WithY(Vector3 p, float y) => new(p.X, y, 0f);
}
