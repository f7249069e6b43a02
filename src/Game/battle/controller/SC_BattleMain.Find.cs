namespace Game.Battle;

// The singleton look-up, the cached links to the global object and the owner screens, and the
// controller as the script engine sees it.
public partial class SC_BattleMain : IScriptBattle
{
    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    public IBattleStageOwner? stageMain => BattleOwners.Resolve(ref _stageMain, this, static o => o.G.SM as IBattleStageOwner);

    public IBattlePvPOwner? pvpMain => BattleOwners.Resolve(ref _pvpMain, this, static o => o.G.PM as IBattlePvPOwner);

    public IBattleScenarioOwner? scenarioMain => BattleOwners.Resolve(ref _scenarioMain, this, static o => o.G.ScM as IBattleScenarioOwner);

    public Camera? cam => BattleOwners.Resolve(ref _cam, this, static o => Camera.Main(o.World));

    /// <summary>
    /// The battle controller of the loaded scene, or none. The waiting room and the login screen
    /// never hold one, so they are not searched.
    /// </summary>
    public static SC_BattleMain? Find()
    {
        if (!SC_Global.IsLinked(battleMain))
        {
            battleMain = null;
            var world = World.Current;
            var global = SC_Global.IsLinked(SC_Global._G) && ReferenceEquals(SC_Global._G!.World, world)
                ? SC_Global._G
                : world?.FindObjectOfType<SC_Global>(includeInactive: true);
            var stage = global?.stageType ?? SC_Global.STAGE_TYPE.NORMAL;
            if (world != null && stage != SC_Global.STAGE_TYPE.MAIN && stage != SC_Global.STAGE_TYPE.LOGIN)
            {
                battleMain = world.FindObjectOfType<SC_BattleMain>();
            }
        }

        return battleMain;
    }

    /// <summary>Fills the shell's and the script engine's look-ups with <see cref="Find"/>.</summary>
    public static void InstallLookups()
    {
        SC_Global.BattleMainFind = Find;
        ScriptHooks.FindBattle = Find;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(battleMain, this))
        {
            battleMain = null;
        }

        if (SC_Global.IsLinked(_G) && ReferenceEquals(_G!._bm, this))
        {
            _G.BM = null;
        }
    }

    bool IScriptBattle.exists => SC_Global.IsLinked(this);

    IReadOnlyList<IScriptFighter> IScriptBattle.monster => monster;

    IScriptSkill? IScriptBattle.SKILL => SKILL;
}
