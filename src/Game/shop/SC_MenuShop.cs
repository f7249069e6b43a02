using System.Globalization;
using System.Numerics;
using Engine.Ui;

namespace Game.Shop;

/// <summary>
/// The shop screen: a row of tab buttons over tab pages whose product buttons all call
/// <see cref="ItemBuy"/>. It writes prices and amounts from the settings and leaves every change
/// of the wallet or storage to the server's answers.
/// </summary>
public sealed partial class SC_MenuShop : Component, IMainShopScreen, ISC_MenuShopState, ISC_MenuShop, IShopBuffView, IShopPackageCards
{
    public const int TAB_STORAGE = 0;
    public const int TAB_GEM = 1;
    public const int TAB_GOLD = 2;
    public const int TAB_LIMITED = 3;
    public const int TAB_PACKAGE = 4;
    public const int TAB_BUFF = 5;
    public const int TAB_HONOR = 6;
    public const int TAB_DIAMOND = 7;
    public const int TAB_GEM_GIFT = 10;
    public const int TAB_COUNT = 11;
    public const string TAB_OFF = "monster_top_tap_off";
    public const string TAB_ON = "monster_top_tap_on";
    public const float TAB_HEIGHT = 190f;
    public const float TAB_HEIGHT_ON = 200f;

    public SC_Global? _G;

    /// <summary>The facade the product buttons use; the server facade beside the global object unless linked.</summary>
    public IShopFacade? _dkServerConnect;

    public ISC_MenuMain? _MM;
    public SC_MenuInOut? _MIO;

    /// <summary>The tab buttons; button i selects tab i (tabs without a page are absent).</summary>
    public Button?[] tap = new Button?[TAB_COUNT];

    public int menuIndex { get; set; } = TAB_GEM;

    public Transform?[] tapLayout = new Transform?[TAB_COUNT];
    public bool resetCheck = true;
    public SC_NPCTalk? talk;

    public SceneObject?[] Obj_Vip = Array.Empty<SceneObject?>();
    public SceneObject? Obj_My_Buff_Check;
    public QB_LimitedEdition?[] qbLimitedEdition = new QB_LimitedEdition?[SC_Global.EVENT_PACKAGE_SLOTS];
    public SceneObject? Obj_HonorPoint;
    public Label? Label_HonorPoint;
    public SceneObject?[] event_double = new SceneObject?[6];
    public bool test_eventDone;
    public bool _test_eventDone;
    public int _hororPoint;
    public SceneObject? Obj_Gift_Button_Effect;
    public SceneObject? Obj_HonorShop_Button_Effect;

    /// <summary>The server's product code of the gold pack being bought.</summary>
    public static int goldType;

    public SC_Global G => _G != null ? _G : _G = SC_Global.Ins;

    public IShopFacade? Facade
    {
        get
        {
            if (_dkServerConnect is Component c && c == null)
            {
                _dkServerConnect = null;
            }

            return _dkServerConnect ??= G.serverConnector as IShopFacade;
        }
    }

    public IReadOnlyList<IShopPackageCard?> jwLimitedEdition => qbLimitedEdition;

    SceneObject? ISC_MenuShop.friendList => friendList;

    protected override void Awake()
    {
        foreach (var o in Obj_Vip)
        {
            WidgetKit.Activate(o, CS_OS_Support.VIP_SYSTEM);
        }
    }

    protected override void OnEnable()
    {
        var limitedTab = tap[TAB_LIMITED];
        if (limitedTab != null && limitedTab.Transform.Parent is { } parent)
        {
            parent.GameObject.SetActive(CS_OS_Support.SHOP_LIMITEDEDITION_TAP);
        }

        LanguageManager_Main_Shop.refreshShopPackageStatus();
    }

    protected override void Start()
    {
        CostReset();
        if (menuIndex == TAB_GEM)
        {
            ChangeMenu(TAB_GEM);
        }
    }

    protected override void Update()
    {
        var mm = _MM;
        if (mm != null && _MIO != null)
        {
            if (mm.Menu_Type_Before != (int)_MIO.menuIndex)
            {
                resetCheck = true;
            }
            else if (resetCheck)
            {
                resetCheck = false;
                Reset();
            }
        }

        RaiseTabs();
        if (G.honorPoint != _hororPoint)
        {
            WriteHonor();
        }

        if (test_eventDone)
        {
            test_eventDone = false;
            _test_eventDone = !_test_eventDone;
            G.setShopBuyGemDouble_27(_test_eventDone ? 1 : 0);
        }
    }

    /// <summary>Once per entry into the shop: the keeper speaks and the double marks follow the flags.</summary>
    public void Reset()
    {
        if (talk != null)
        {
            talk.Reset();
        }

        GemDoubleReset();
    }

    public void GemDoubleReset()
    {
        for (var i = 0; i < event_double.Length && i < G.gemDouble.Length; i++)
        {
            WidgetKit.Activate(event_double[i], G.gemDouble[i]);
        }
    }

    /// <summary>The tab button's name carries its tab from the sixth character on.</summary>
    public void PressTap(SceneObject button)
    {
        var name = button.Name;
        if (name.Length <= 5 || !int.TryParse(name.AsSpan(5), NumberStyles.Integer, CultureInfo.InvariantCulture, out var tab))
        {
            Log.Error("[SC_MenuShop] -> PressTap : the button \"" + name + "\" carries no tab");
            return;
        }

        menuIndex = tab;
        ChangeMenu(tab);
    }

    public void ChangeMenu(int tab)
    {
        menuIndex = tab;
        for (var i = 0; i < tapLayout.Length; i++)
        {
            if (tapLayout[i] is { } page && page != null)
            {
                page.GameObject.SetActive(i == tab);
            }
        }

        WidgetKit.Activate(Obj_My_Buff_Check, tab == TAB_BUFF);
        WidgetKit.Activate(Obj_HonorPoint, tab == TAB_HONOR);
        WidgetKit.Activate(Obj_Gift_Button_Effect, tab == TAB_BUFF);
        WidgetKit.Activate(Obj_HonorShop_Button_Effect, tab == TAB_HONOR);
    }

    /// <summary>Rebuilds the running-buff list after a buff was bought.</summary>
    public void BuffReset()
    {
        if (Obj_My_Buff_Check == null)
        {
            return;
        }

        Obj_My_Buff_Check.SetActive(false);
        Obj_My_Buff_Check.SetActive(true);
        foreach (var child in Obj_My_Buff_Check.Transform.Children)
        {
            child.GameObject.SetActive(true);
        }

        MenuRequests.Relayout(Obj_My_Buff_Check.GetComponent<Grid>());
    }

    // The selected tab rises by ten units, closing 30 % of the way each frame.
    private void RaiseTabs()
    {
        for (var i = 0; i < tap.Length; i++)
        {
            var button = tap[i];
            if (button == null)
            {
                continue;
            }

            var on = i == menuIndex;
            if (button.GetComponent<Sprite>() is { } sprite)
            {
                sprite.SpriteName = on ? TAB_ON : TAB_OFF;
            }

            var target = on ? TAB_HEIGHT_ON : TAB_HEIGHT;
            var y = button.Transform.LocalPosition.Y;
            button.Transform.LocalPosition = new Vector3(button.Transform.LocalPosition.X, y + ((target - y) * 0.3f), 0f);
        }
    }
}
