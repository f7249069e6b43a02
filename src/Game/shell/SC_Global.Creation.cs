namespace Game.Shell;

public partial class SC_Global
{
    public const string PerformanceKey = "Pogling_Performance";
    public const int DefaultPerformanceLevel = 1;

    /// <summary>Asks the device screen never to dim or sleep; absent on purpose in this desktop build, whose window never sleeps.</summary>
    public static Action? KeepScreenAwakeHook { get; set; }

    /// <summary>Creation, once, in this order.</summary>
    protected override void Awake()
    {
        _G = this;
        LinkSettingsStore();
        LinkPlatformSupport();
        QB_G = JourneyInstance?.Invoke();

        var store = KeyValueStore.Device;
        for (var i = 0; i < ad_check_arr.Length; i++)
        {
            ad_check_arr[i] = store.GetInt("arr" + i, ad_check_arr[i]);
        }

        TerritoryWar_Base_Guardian_Index = new[] { 2, 4, 11, 9, 14, 16 };
        serverAction = World.FindObjectOfType<ICS_ServerAction>(includeInactive: true);
        initResolution();
        if (KeepScreenAwakeHook is { } keepAwake)
        {
            keepAwake();
        }
        else
        {
            AbsentLink.Note("SC_Global.KeepScreenAwakeHook", "the desktop window keeps no screen awake");
        }
        World.DontDestroyOnLoad(GameObject);

        userLevel = -1;
        scenarioClear = 0;
        ticket_monster_honor = 0;
        tk_monster_premium = 0;
        tk_item_gold = 0;
        tk_item_premium = 0;
        CreateMusicSlots();
        if (IsLinked(option))
        {
            option!.DataLoad();
        }

        mainCheck_refresh = Config.gameMainCheckRefreshTime;
        sceneLoadingCheck = false;
        battleMonster = new long[3, 5];
        CreateLeagueOpponentTeam();
        stageType = STAGE_TYPE.IDEL;
        // A stored level outside 0 to 2 (a damaged file) would leave the frame rate unset.
        PerformanceLevel = store.GetInt(PerformanceKey, DefaultPerformanceLevel) is var level and >= 0 and <= 2 ? level : DefaultPerformanceLevel;
        Performance(PerformanceLevel);
        CreateMailbox();
        LinkRecordHooks();
        LinkServiceHooks();
        LinkLeagueHooks();
    }

    // Creation steps kept in the files of their own subsystems: the music slots (one per bgmPath
    // entry), the league opponent team (Config.BATTLE_TEAM_MONSTER_COUNT empty entries) and the
    // empty mailbox.
    private partial void CreateMusicSlots();

    private partial void CreateLeagueOpponentTeam();

    private partial void CreateMailbox();

    // The scene links the platform-support object; a scene without the link is searched by name.
    private void LinkPlatformSupport()
    {
        if (osSupport != null)
        {
            return;
        }

        var holder = World.AllObjects().FirstOrDefault(o => o.Name == CS_OS_Support.ObjectName);
        if (holder != null)
        {
            osSupport = holder.GetComponent<CS_OS_Support>();
        }

        if (osSupport == null)
        {
            Log.Warning($"[SC_Global] -> Awake : no '{CS_OS_Support.ObjectName}' object; quitting closes the window directly");
        }
    }
}
