/*
 * Ties the main menu to the engine's callbacks and holds the scene references the other methods
 * work on. Awake creates the characters, OnEnable enters the first menu and starts the background
 * routines, and Start places the characters and sets up labels and button colours. LateUpdate then
 * drives the menu frame, the characters, the flash, the input lock and the guild poll. OnDisable
 * switches the routines off and removes the field.
 */
using System.Numerics;
using Engine.Ui;

namespace Game.Ui;

public sealed partial class SC_MenuMain
{
    /// <summary>
    /// Indexed by MENU_TYPE number, as panel is by UI_TYPE number; null entries are skipped.
    /// </summary>
    public SC_MenuInOut?[] menuPanel = Array.Empty<SC_MenuInOut?>();
    public Transform?[] panel = Array.Empty<Transform?>();
    public Vector2 botMenuTargetPos;
    public IMainStandMonster?[] standMonsters = Array.Empty<IMainStandMonster?>();
    public bool menuIndexCheck;
    public Sprite? backFade;
    public float backFadeAlpha;
    public Sprite? flash;
    /// <summary>
    /// Negative means no flash. A value of 0 or more starts a fade from that alpha.
    /// </summary>
    public float flashAlpha = -1f;
    public SceneObject? inputLock;
    public float inputLockTimer;
    public Sprite? raidButton;
    public Sprite? leagueButton;
    public Sprite? Sprite_Guild_Passive_Skill;
    public Sprite? Sprite_GuildShop;
    public Sprite? Sprite_Guild_Guardian;
    public Sprite? Sprite_Guild_TerritoryWar;
    public Sprite? Sprite_GuildChamps;
    public float fDelay;
    public SceneObject? Tutorial;
    public Label? uiNickname;

    public static readonly Color ClosedButtonColor = new(0.7f, 0.7f, 0.7f, 1f);
    public static readonly Color EngineGrey = new(0.5f, 0.5f, 0.5f, 1f);

    protected override void Awake()
    {
        CreateCharacters();
        Show(Tutorial, true);
    }

    protected override void OnEnable()
    {
        if (G.loadLevelMain)
        {
            // The guild screens were built anew with the waiting room: they draw the kept guild state.
            G.loadLevelMain = false;
            Game.Net.Api.GuildLinks.RefreshAll();
        }

        // Index 0 takes the general row of the dispatch; while G.isUpgrade is set the call returns
        // without changing the menu.
        MenuPress_Start(0);
        bcharacterMove = true;
        // Has to be on before the routine starts, because the watch ends on the first pass that
        // finds it off.
        achivementCheckRunning = true;
        StartRoutine(AchivementCheck());
        StartMonsterTalk();
    }

    protected override void Start()
    {
        RunTutorialCheck(this);
        showAttendancePanel();
        // Must precede PlaceCharacters, which puts the character with this number in the main
        // place.
        characterIndex = G.characterSelectIndex;
        PlaceCharacters();
        Recolour(backFade, new Color(0f, 0f, 0f, backFadeAlpha));
        DrawTalkDelays();
        G.assistExists = false;
        TopLabelInit();
        GreyClosedFeatures();
        Show(inputLock, true);
        resetMainManuNickname();
        // Whole-number division: three characters give 250, two give 333. The added 1 leaves a
        // margin at both ends and keeps the divisor above zero for an empty list.
        temp_soltPos = 1000 / (characterList.Count + 1);
        SC_Notice.ShowWaiting();
    }

    /// <summary>The tutorial check of the first frame; absent on purpose: the tutorial is not built.</summary>
    public static Action<SC_MenuMain>? TutorialCheck { get; set; }

    public static void RunTutorialCheck(SC_MenuMain menu)
    {
        if (TutorialCheck is { } check)
        {
            check(menu);
        }
        else
        {
            AbsentLink.Note("SC_MenuMain.TutorialCheck", "the tutorial is not built");
        }
    }

    protected override void LateUpdate()
    {
        MainMenuControl();
        CharacterControl();
        if (flashAlpha >= 0f)
        {
            flashAlpha -= GControl.deltaTime_UI;
            // The last step can pass zero, for example 0.01 - 0.016 = -0.006; it is drawn as 0 and
            // the flash then rests.
            Recolour(flash, new Color(1f, 1f, 1f, Math.Max(0f, flashAlpha)));
        }

        // The lock opens only below zero. With the timer at its default 0, the first frame still
        // counts down and a later one hides the lock that Start showed.
        if (inputLockTimer < 0f)
        {
            if (Shown(inputLock))
            {
                Show(inputLock, false);
            }
        }
        else
        {
            inputLockTimer -= GControl.deltaTime_UI;
        }

        TopLabelControl();
        if (monsterTeamReset)
        {
            monsterTeamReset = false;
            MonsterTeamReset();
            // The reset has just refreshed the stand monsters, so they count as entered. Outside
            // the waiting room the next StandMenuControl therefore calls Exit on them again.
            menuIndexCheck = true;
        }

        GuildActivityPoll();
    }

    protected override void OnDisable()
    {
        achivementCheckRunning = false;
        monsterTalk = false;
        if (Field_Res != null)
        {
            World.Destroy(Field_Res);
            Field_Res = null;
        }
    }

    protected override void OnDestroy()
    {
        // Clears the shared reference only if it still points here, so destroying an old menu does
        // not drop a newer one.
        if (ReferenceEquals(menuMain, this))
        {
            menuMain = null;
        }
    }

    public void resetMainManuNickname()
    {
        if (uiNickname != null)
        {
            uiNickname.SetPlainText(G.getUserNickname());
        }
    }

    /// <summary>
    /// Changes colours only. Presses on the guild buttons are held back by the same switches in
    /// GuildSubPress and GuildLeaguePress.
    /// </summary>
    private void GreyClosedFeatures()
    {
        if (G.rade_openFlag is 0 or 1000)
        {
            Recolour(raidButton, ClosedButtonColor);
        }

        if (G.league_openFlag is 0 or 1000)
        {
            Recolour(leagueButton, ClosedButtonColor);
        }

        GreyUnless(Sprite_Guild_Passive_Skill, CS_OS_Support.UPDATE_GUILD_PASSIVE_SKILL);
        GreyUnless(Sprite_GuildShop, CS_OS_Support.UPDATE_GUILD_SHOP);
        GreyUnless(Sprite_Guild_Guardian, CS_OS_Support.UPDATE_GUILD_GUARDIAN);
        GreyUnless(Sprite_Guild_TerritoryWar, CS_OS_Support.UPDATE_GUILD_TERRITORY_WAR);
        GreyUnless(Sprite_GuildChamps, CS_OS_Support.UPDATE_GUILD_CHAMPS);
    }

    private static void GreyUnless(Sprite? sprite, bool on)
    {
        if (!on)
        {
            Recolour(sprite, EngineGrey);
        }
    }

    internal static void Recolour(Widget? w, Color c)
    {
        if (w != null)
        {
            w.Color = c;
        }
    }

    private void GuildActivityPoll()
    {
        if (G.getGuild_Info.guildNo < 1)
        {
            return;
        }

        // Uses deltaTime, not the UI time of the other timers here. The checks run once more than
        // 1 has built up, and the excess is dropped by the reset to 0.
        fDelay += GControl.deltaTime;
        if (fDelay <= 1f)
        {
            return;
        }

        fDelay = 0f;
        // At most one request per round, in this order: while the first check holds, the later
        // ones are not even asked.
        if (G.GAC_Refresh())
        {
            Requests?.guild_info_get_my_doing(0, 6);
        }
        else if (G.GAC_Board_Refresh())
        {
            Requests?.guild_info_get_my_doing(1, 7);
        }
        else if (G.GAC_Member_Refresh())
        {
            Requests?.guild_info_get_my_doing(2, 8);
        }
    }
}
