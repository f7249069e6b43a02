/*
 * Drives the stand from flags and per-frame steps. SC_MenuStandTemplate.Build fills the widget
 * fields while the holder is inactive and then activates it, so OnEnable and Start find them in
 * place. OnEnable restarts the countdown coroutines, and Start does the one-time setup. Update
 * then runs team control, chest, coins, gems and counts, refreshes quest and achievement marks on
 * request, and settles the team panel's visibility last. Button presses mostly change subMenuOpen
 * or the shown battle team.
 */
using System.Globalization;
using System.Numerics;
using Engine.Animation;
using Engine.Ui;

namespace Game.Monsters;

/// <summary>
/// The waiting room's stand beside the main menu: the battle-team icons and the slide-in choice
/// of the shown team, the badges of the other menus, the reward chest with its flying coins and
/// gems, the attendance and new-monster countdowns, and the relic, new-monster and video buttons.
/// It holds no game state: it writes only the shown battle team, which is never stored.
/// </summary>
public sealed partial class SC_MenuStand : Component, IMainStandScreen, ISC_MenuStand, IStandBadges
{
    /// <summary>Battle-team buttons carry their team index in their name from this character on.</summary>
    public const int TEAM_NAME_PREFIX = 8;

    /// <summary>
    /// The index of the team panel in subMenuOpen; the template gives the panel's handle the same
    /// value through its Indexer.
    /// </summary>
    public const int TEAM_PANEL_MENU = 2;
    public const float TEAM_PANEL_OPEN_X = 90f;
    public const float TEAM_PANEL_CLOSED_X = 480f;
    public const float CHEST_SECONDS = 4f;
    public const int COIN_GOLD = 100;
    public const float SCATTER = 1500f;
    public const string CLIP_CHEST_CLOSE = "MenuChest - Close";
    public const string COIN_PATH = "Prefab/Object/Prefab_Coin0";
    public const string GEM_PATH = "Prefab/Object/Prefab_Gem";

    private SC_Global? _g;
    private Template? _coin;
    private Template? _gem;

    public bool[] subMenuOpen = new bool[4];
    public SceneObject? pannel_team;

    /// <summary>The team panel's buttons and icons beside its handle.</summary>
    public SceneObject? pannel_team_content;
    /// <summary>
    /// One flat array for all teams: the icon of team t in slot s is at (t *
    /// BATTLE_TEAM_MONSTER_COUNT) + s, the order in which the template fills it.
    /// </summary>
    public Sprite?[] monsterIcon = new Sprite?[SC_Global.TEAM_COUNT * Config.BATTLE_TEAM_MONSTER_COUNT];
    public SC_MenuChest? animChest;
    public string coinPath = COIN_PATH;
    public string gemPath = GEM_PATH;
    public SceneObject? messageCountPanel;
    public Label? messageCountLabel;
    public SceneObject? giftCountPanel;
    public Label? giftCountLabel;
    public SceneObject? dailyQuestComplete;
    public SceneObject? weeklyQuestComplete;
    public SceneObject? achivementComplete;
    public SceneObject?[] achivementCompleteInner = new SceneObject?[Achievement.COUNT];
    public IStandProfilePhoto? ProfilePicture;
    public SceneObject? button_event_attendance;
    public SceneObject? shining_event_attendance;
    public Label? Label_Duration_Event_Attendce;
    public Transform? Obj_Main_Top_Status_Bar;
    public SceneObject? Button_AD_Main;
    public SceneObject? Obj_Buff;
    public SceneObject? Obj_NewMonster_Event;
    public Label? Label_NewMonster_Event;
    public Label? Label_NewMonster_Evnet_RemainingTime;
    public bool questReset;
    public bool achivementReset;
    public int gold;
    public int gem;
    /// <summary>
    /// Used as it stands only when the menu has no chest; otherwise Build replaces it with the
    /// chest's own position.
    /// </summary>
    public Vector3 Pos_MenuChest = new(-400f, -130f, 0f);
    public bool chestOpen;
    public bool chestOpenCheck;
    public float chestClose;
    public bool bTimer;
    public bool isNewMonsterStartSelling;
    /// <summary>
    /// The language code the banner title was last written in. Starting at -1 makes the first pass
    /// of a sale fill the title, as long as no real code is -1.
    /// </summary>
    public int languageCodeNewMonsterEvent = -1;

    /// <summary>The relic window, made on first use.</summary>
    public SceneObject? Obj_Relic;

    /// <summary>
    /// The cached instance is kept only while it is still linked; after that the current
    /// SC_Global.Ins is fetched and cached instead.
    /// </summary>
    public SC_Global G => SC_Global.IsLinked(_g) ? _g! : _g = SC_Global.Ins;

    private static SC_MenuMain? MM => SC_MenuMain.Find();

    /// <summary>
    /// Loaded on first use and then kept, so changing coinPath after a successful load has no
    /// effect. creGem treats gemPath the same way.
    /// </summary>
    public Template? creCoin => _coin ??= MV_ResourceLoader.GetTemplate(coinPath);

    public Template? creGem => _gem ??= MV_ResourceLoader.GetTemplate(gemPath);

    protected override void Awake()
    {
        // The static hooks only raise flags, which Update handles on a later pass, so several
        // requests within one frame cost a single refresh. OnDestroy clears the hooks so they do
        // not keep calling into a destroyed stand.
        QuestLinks.FlagStandQuestMarks = () => questReset = true;
        QuestLinks.FlagStandAchievementMark = () => achivementReset = true;
    }

    protected override void OnDestroy()
    {
        QuestLinks.FlagStandQuestMarks = null;
        QuestLinks.FlagStandAchievementMark = null;
    }

    protected override void OnEnable()
    {
        ProfilePicture?.Reset_To_Directly(G.profilePictureURL, G.getAvatarType(), 1);
        StartRoutine(Event_Attendace_Timer());
        StartRoutine(NewMOnsterTimerCheck());
        PlayChestStay();
        BuffUIReset();
    }

    protected override void OnDisable() => bTimer = false;

    protected override void Start()
    {
        BattleTeamTexChange();
        StartRoutine(SubCountReset());
        resetEventAttendance();
        VideoButtonRule();
    }

    protected override void Update()
    {
        TeamChangeControl();
        ChestStep();
        CoinStep();
        GemStep();
        MessageCountReset();
        GiftCountReset();
        if (questReset)
        {
            // Cleared before the refresh, so a request raised while the marks are being refreshed
            // survives to the next frame. The achievement flag below works the same way.
            questReset = false;
            DailyQuestReset();
            WeeklyQuestReset();
        }

        if (achivementReset)
        {
            achivementReset = false;
            AchievementReset();
        }

        TeamPanelVisibility();
    }

    public void PlayChestStay()
    {
        if (animChest != null && animChest.chestAnim != null)
        {
            animChest.chestAnim.Play(SC_MenuChest.CLIP_STAY);
        }
    }

    /// <summary>Toggles the stand sub-menu named by the pressed object's <see cref="Indexer"/>; at most one is open.</summary>
    public void PressSubMenu(SceneObject target)
    {
        // A missing target or one without an Indexer becomes -1, so the range check below rejects
        // it together with indexes that are too large.
        var i = target == null || target.GetComponent<Indexer>() is not { } ix ? -1 : ix.index;
        if (i < 0 || i >= subMenuOpen.Length)
        {
            Log.Warning($"[SC_MenuStand] -> PressSubMenu : sub-menu {i} does not exist; ignored");
            return;
        }

        // The new state must be read before the array is cleared. Pressing 2 while 2 is open gives
        // false and closes it; pressing 2 while 1 is open closes 1 and opens 2.
        var open = !subMenuOpen[i];
        Array.Clear(subMenuOpen);
        subMenuOpen[i] = open;
    }

    /// <summary>A team button: its name carries the team index (0 to 2) from the ninth character on.</summary>
    public void BattleTeamChange(SceneObject target)
    {
        var name = target == null ? string.Empty : target.Name;
        // "BtnTeam_" is eight characters long, so "BtnTeam_2" leaves "2" and selects team 2. A
        // bare "BtnTeam_" fails the length check, and a suffix that is no number or lies outside
        // the team range is refused too.
        if (name.Length <= TEAM_NAME_PREFIX || !int.TryParse(name.AsSpan(TEAM_NAME_PREFIX), NumberStyles.Integer, CultureInfo.InvariantCulture, out var team)
            || team < 0 || team >= SC_Global.TEAM_COUNT)
        {
            Log.Warning($"[SC_MenuStand] -> BattleTeamChange : '{name}' names no battle team; ignored");
            return;
        }

        // Set before the loop below, so the stand monsters refresh with the new team already in
        // place.
        G.battleTeam = team;
        if (MM is { } mm)
        {
            foreach (var m in mm.standMonsters.Take(Config.BATTLE_TEAM_MONSTER_COUNT))
            {
                if (SC_Global.IsLinked(m))
                {
                    m!.Refresh();
                }
            }
        }

        // Closes the panel by its flag alone; a refused name returns earlier and leaves the panel
        // open.
        subMenuOpen[TEAM_PANEL_MENU] = false;
    }

    public void BuffUIReset()
    {
        if (Obj_Buff == null)
        {
            return;
        }

        // Switching off and on forces a fresh activation even if the row is already showing. The
        // children are switched on before the grid is laid out again.
        Obj_Buff.SetActive(false);
        Obj_Buff.SetActive(true);
        foreach (var child in Obj_Buff.Transform.Children)
        {
            child.GameObject.SetActive(true);
        }

        MenuRequests.Relayout(Obj_Buff.GetComponent<Grid>());
    }

    private void VideoButtonRule()
    {
        // Any setting other than 1 hides the button. With 1, it is shown if SUB_BUTTON_AD is set;
        // otherwise its current state is left alone.
        if (Config.AD_Video_Panel_Open != 1)
        {
            WidgetKit.Activate(Button_AD_Main, false);
        }
        else if (CS_OS_Support.SUB_BUTTON_AD)
        {
            WidgetKit.Activate(Button_AD_Main, true);
        }
    }

    private static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}

/// <summary>The player's picture on the stand (<c>MV_ProfilePhoto</c>).</summary>
public interface IStandProfilePhoto
{
    void Reset_To_Directly(string url, int avatarType, int callerType);
}
