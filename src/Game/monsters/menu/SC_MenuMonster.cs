using Engine.Ui;

namespace Game.Monsters;

/// <summary>
/// The monster menu: the monster and stone storage with the selected monster's panels, the
/// monster book, sell mode and the relic tab. Its fields are the shared state of every
/// monster-menu behaviour; other screens and server answers reach it through the main menu.
/// </summary>
public sealed partial class SC_MenuMonster : Component
{
    public enum TOP_MENU
    {
        MONSTER = 0,
        ELEMENTAL_STONE = 1,
        MONSTER_BOOK = 2,
        SELL = 3,
        RELIC = 4,
    }

    public enum enhanceSubMenuState
    {
        Base = 0,
        enhance = 1,
        enhanceTrancendence = 2,
    }

    public enum dictionary_Element
    {
        ALL = 0,
        FIRE = 1,
        WATER = 2,
        LAND = 3,
        WIND = 4,
        LIGHT = 5,
        DARK = 6,
    }

    public enum MonsterType
    {
        JOURNEY = 0,
        TEAM = 1,
        SUPPORT = 2,
        NON = 3,
        ALL = 4,
    }

    public enum ExpApplyPhase
    {
        NOTHING = 0,
        ANIMATION = 1,
    }

    /// <summary>The icons of one battle team in the team-change overlay.</summary>
    public struct monsterIconArray
    {
        public SC_MonsterIcon?[] icon;
    }

    public const int Item_Disassemble_MIN_Grade = 2;
    public const int ITEM_REMODELING_MIN_GRADE = 3;
    public const int SellBoxMaxCount = 20;

    /// <summary>Up to this many slots a storage build that adds icons also adds the add-storage button.</summary>
    public const int ADD_STORAGE_MAX_SLOTS = 294;

    /// <summary>The name of an empty storage slot's icon (sorts after every monster).</summary>
    public const string EMPTY_MONSTER_NAME = "900000000";

    /// <summary>The name of an empty stone slot's icon.</summary>
    public const string EMPTY_STONE_NAME = "zNull";

    /// <summary>The name of the add-storage button and of book entries about to go.</summary>
    public const string LAST_NAME = "zz";

    private SC_Global? _G;

    public SC_Global G => _G != null ? _G : _G = SC_Global.Ins;

    public SC_MenuMain? MM;
    public SC_MenuInOut? MIO;
    public bool open;
    public bool menuChange;
    public int lc = -1;
    public SceneObject?[] tutorial_teamIn_Limit = Array.Empty<SceneObject?>();

    // Top tabs.
    public Transform?[] tap = Array.Empty<Transform?>();
    public Sprite?[] tapSpr = Array.Empty<Sprite?>();
    public Transform?[] tapLayer = Array.Empty<Transform?>();
    public TOP_MENU topMenu = TOP_MENU.MONSTER;
    public float targetY;

    // Screen panels.
    public SceneObject? framePanel;

    /// <summary>The plain backdrop that keeps the waiting room hidden while the frame is hidden (team change).</summary>
    internal SceneObject? backdropPanel;
    public SceneObject? mainPanel;
    public SceneObject? monsterPanel;
    public SceneObject? EnhancePanel;
    public SceneObject? panel_main;
    public SceneObject? buttonSell;
    public SceneObject? monsterTeamInInterface;
    public SceneObject?[] teamChangeMenu = Array.Empty<SceneObject?>();
    public SceneObject?[] dictionaryActive = Array.Empty<SceneObject?>();
    public SceneObject?[] dictionaryDisactive = Array.Empty<SceneObject?>();
    public SceneObject? Monster_Elemental_State;
    public SceneObject? Obj_SellBox;
    public SceneObject? monsterInfoPannel;
    public SceneObject? skillPanel;
    public List<System.Numerics.Vector3> MainMenu_Base_pos = new();
    public List<System.Numerics.Vector3> MainMenu_Guardian_pos = new();

    /// <summary>The main menu holding this screen: the linked one, else the global state's.</summary>
    internal SC_MenuMain? Menu
    {
        get
        {
            if (MM != null)
            {
                return MM;
            }

            return G.MainMenu is SC_MenuMain m && m != null ? m : null;
        }
    }

    private static void Show(SceneObject? o, bool active) => WidgetKit.Activate(o, active);

    /// <summary>Shows the frame, or in its place the backdrop: drawing both would fill the screen twice over for nothing.</summary>
    private void ShowFrame(bool active)
    {
        Show(framePanel, active);
        Show(backdropPanel, !active);
    }

    private static void Show(IEnumerable<SceneObject?> objects, bool active)
    {
        foreach (var o in objects)
        {
            Show(o, active);
        }
    }
}
