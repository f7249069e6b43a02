namespace Game.Net;

/// <summary>
/// The interface-facing server facade: the screens ask for server operations in their own words,
/// the facade translates them into endpoint-routine arguments (with local cost and storage checks
/// for summons, shop goods and league starts) and starts the routine on the server object beside it.
/// </summary>
public partial class DKServerConnect : Component, IDKServerConnect
{
    private SC_Global? _G;
    private CS_ServerAction? _SA;

    public bool serverConnect;
    public bool bLeagueTrying;
    public float fLeagueTryingDelay;
    public string email = string.Empty;
    public string password = string.Empty;
    public int needGold;
    public int needHonorPoint;
    public int needGem;
    public int needTkN;
    public int needTkP;
    public int needEquipmentPiece3;
    public int needEquipmentPiece4;
    public int needEquipmentPiece5;
    public int needEventQuestItem;
    public int leagueChallengeMode;
    public bool leagueChallengeAuto;

    /// <summary>The gold pack 1 to 6 the shop screen chose before its gold confirmation.</summary>
    public int goldBuyType;

    /// <summary>The global state object, looked up again whenever the cached link is gone.</summary>
    public SC_Global G
    {
        get
        {
            if (_G == null || !ReferenceEquals(_G.World, World))
            {
                _G = SC_Global.Ins;
            }

            return _G;
        }
    }

    /// <summary>The server object on the facade's own scene object; none while it is absent.</summary>
    public CS_ServerAction? SA
    {
        get
        {
            if (_SA == null)
            {
                _SA = GetComponent<CS_ServerAction>();
            }

            return _SA == null ? null : _SA;
        }
    }

    bool IDKServerConnect.serverConnect => serverConnect;

    ICS_ServerAction? IDKServerConnect.SA => SA as ICS_ServerAction;

    /// <summary>A screen's placeholder: the monster screen keeps using the record it passed in.</summary>
    public MonsterInstance GetMonsterNewStat(MonsterInstance monster) => monster;

    protected override void Update()
    {
        var unscaled = World.Clock.UnscaledDeltaTime;
        StepLeagueGuard(unscaled);
    }
}
