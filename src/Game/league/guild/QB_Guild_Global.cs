namespace Game.League.Guild;

/// <summary>
/// The guild service: one component for the whole run, on its own object that survives scene
/// loads, created on first use. Code outside the guild screens reaches guild behaviour through
/// it: the start-up reset, the passive learn request and redraw, and the guardian choice. It
/// knows the passive and guardian screens once they have been shown.
/// </summary>
public sealed partial class QB_Guild_Global : Component, IQB_Guild_Global
{
    public const string ObjectName = "QB_Guild_Global";

    /// <summary>Written when the monster menu asks to upgrade the guardian; a guardian is never upgraded.</summary>
    public const string TranscendenceLogLine = "수호몬 강화 서버 호출";

    private static QB_Guild_Global? _Instance;

    private SC_Global? g;

    /// <summary>The passive screen, registered by that screen each time it is shown.</summary>
    public IGuildPassiveScreen? QB_G_M_P;

    /// <summary>The guardian screen, registered by that screen each time it is shown.</summary>
    public IGuildGuardianScreen? GuardianMonster;

    /// <summary>The platform-support object of the scene the service was created in.</summary>
    public CS_OS_Support? osSupport;

    /// <summary>The one service of the running world; a new persistent object holds it when there is none.</summary>
    public static QB_Guild_Global Instance
    {
        get
        {
            var world = World.Current ?? throw new InvalidOperationException("there is no world for the guild service");
            if (_Instance != null && ReferenceEquals(_Instance!.World, world))
            {
                return _Instance!;
            }

            // A service made in an earlier world (a previous run or test) is not this world's.
            var existing = world.FindObjectOfType<QB_Guild_Global>(includeInactive: true);
            if (existing != null)
            {
                return _Instance = existing;
            }

            var holder = new SceneObject(ObjectName, world);
            world.DontDestroyOnLoad(holder);
            return _Instance = holder.AddComponent<QB_Guild_Global>();
        }
    }

    /// <summary>The service when a world is running, else none (tests and tools without a scene).</summary>
    public static QB_Guild_Global? InstanceIfWorld() => World.Current == null ? null : Instance;

    /// <summary>The global state object taken when the service was created; looked up again once it is gone.</summary>
    public SC_Global? G
    {
        get
        {
            if (!SC_Global.IsLinked(g))
            {
                g = SC_Global.Ins;
            }

            return SC_Global.IsLinked(g) ? g : null;
        }
    }

    protected override void Awake()
    {
        g = SC_Global.Ins;
        osSupport = CS_OS_Support.Ins;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_Instance, this))
        {
            _Instance = null;
        }
    }

    /// <summary>After every start the guild has no guardian, one guild war ticket and ranking page 1.</summary>
    public void Guild_Init()
    {
        if (G is not { } global)
        {
            Log.Warning("[QB_Guild_Global] -> Guild_Init : no global state object, nothing reset");
            return;
        }

        global.guild_guardianMonster = 0;
        global.guild_champs_ticket_cnt = 1;
        global.rankingNum = 1;
    }

    /// <summary>The monster menu's guardian-change sub-menu: the registered guardian screen decides.</summary>
    public void Guild_GuardianMonster_Select()
    {
        if (GuardianMonster is { } screen && SC_Global.IsLinked(screen))
        {
            screen.Guild_GuardianMonster_Select();
        }
        else
        {
            Log.Warning("[QB_Guild_Global] -> Guild_GuardianMonster_Select : the guardian screen has not been shown");
        }
    }

    /// <summary>Called instead of the monster menu's upgrade while the guardian mode is on.</summary>
    public void Guild_GuardianMonster_Transcendence()
    {
        if (CS_OS_Support.LOG)
        {
            Log.Info(TranscendenceLogLine);
        }
    }

    /// <summary>Redraws the passive screen after a passive answer, when it has been shown.</summary>
    public void GuildLabelReset()
    {
        if (QB_G_M_P is { } screen && SC_Global.IsLinked(screen))
        {
            screen.GuildPassiveSkill_Init();
            screen.Skill_LV_All();
        }
    }
}
