using System.Globalization;
using System.Numerics;

namespace Game.Battle;

/// <summary>
/// Our developer owner of a battle, posing as the adventure stage: it seeds a team into the
/// player's box and team row (in memory only), seeds each fight's enemies, starts fights on
/// request and writes down how each one ended.
/// </summary>
public sealed partial class SampleBattleOwner : Component, IBattleStageOwner
{
    /// <summary>The caller code an adventure stage passes to the fight start.</summary>
    public const int CALLER_STAGE = 4;

    public SC_BattleMain? battle;
    public IBattleCharacter? tamer;
    public int seed = 1;
    public int fight;
    public readonly List<string> outcomes = new();
    public int droppedGold;

    /// <summary>The panel's notice that both teams stand on the field.</summary>
    public SceneObject? teamsReady;

    /// <summary>The developer buttons and texts; they step aside while the result screens are up.</summary>
    public SceneObject? controls;

    private MonsterSimple[] enemies = SC_Global.EmptyEnemies();

    /// <summary>Fires whenever the seed or an outcome changes, for the panel.</summary>
    public event Action? Changed;

    public bool battleEvent { get; set; }

    public int eventIndex { get; set; }

    public bool bossFight => false;

    public bool bossWorldFight => false;

    public bool playEvent { get; set; }

    public bool clear => false;

    public IBattleCharacter? character => tamer;

    public bool bBattleTimeChecking { get; set; }

    public string prefabEffectSmokePath => string.Empty;

    public MonsterSimple[] GetEnemyState() => enemies;

    /// <summary>The current fight was won: the controller hands the stage its next step.</summary>
    public void EventEnd()
    {
        playEvent = false;
        battleEvent = false;
        Record("won");
        BeginResults();
    }

    public void DropCoin(int coin, Vector2 position, float disp) => droppedGold += coin;

    public void DropEgg(MonsterSimple monster, Vector3 position, float disp) => eggs.Add(monster);

    public void DropEventItem(Vector3 position, float disp)
    {
    }

    /// <summary>Seeds the player's team into the box and the first team row.</summary>
    public void SeedTeam()
    {
        var g = SC_Global.Ins;
        var rows = SC_DataBase.Live?.monsterInformation.Length ?? 0;
        var team = SampleTeams.Team(seed, rows);
        for (var s = 0; s < g.battleMonster.GetLength(1); s++)
        {
            g.battleMonster[0, s] = 0;
        }

        foreach (var monster in team)
        {
            if (!g.isInventoryMonsterExists(monster.pid))
            {
                g.addMonsterToInventory(monster);
            }
            else
            {
                g.invenMonster[g.Get_MonsterInstance_ID(monster.pid)] = monster;
            }
        }

        g.battleTeam = 0;
        for (var s = 0; s < team.Count; s++)
        {
            g.battleMonster[0, s] = team[s].pid;
        }
    }

    /// <summary>Starts the next fight, with or without auto battle, against the seeded enemies or <paramref name="seats"/>; ignored while one runs.</summary>
    public void Fight(bool auto, MonsterSimple[]? seats = null)
    {
        if (battle == null || battleEvent)
        {
            return;
        }

        if (SC_BattleMain.SideHp(battle.monsterLeft) <= 0)
        {
            ReadyTeam();
        }

        CloseResults();
        fight++;
        droppedGold = 0;
        eggs.Clear();
        enemies = seats ?? SampleTeams.Enemies(seed, fight, SC_DataBase.Live?.monsterInformation.Length ?? 0);
        BattleSettings.SetFlag(battle.autoBattleKey[0], auto);
        battle.autoFight = auto;
        foreach (var state in battle.monsterState)
        {
            Alive.Of(state)?.ShowAutoMode(auto);
        }

        battleEvent = true;
        playEvent = true;
        eventIndex = IBattleStageOwner.EVENT_FIGHT;
        bBattleTimeChecking = true;
        battle.isHpCheck = false;
        battle.StartRoutine(battle.Reset(CALLER_STAGE));
    }

    /// <summary>Draws new teams from the next seed.</summary>
    public void NewTeams()
    {
        if (battle == null)
        {
            return;
        }

        CloseResults();
        seed++;
        battleEvent = false;
        playEvent = false;
        SeedTeam();
        ReadyTeam();
        Changed?.Invoke();
    }

    // As a revive does: the old widgets go, the battle is set up again and the team takes its seats.
    private void ReadyTeam()
    {
        var b = battle!;
        foreach (var state in b.monsterState)
        {
            if (state != null)
            {
                World.DestroyImmediate(state.GameObject);
            }
        }

        MonsterState.stateList.Clear();
        b.Init();
        b.MyTeamReset();
    }

    // Before the battle sets up its team (this owner is created first): an adventure with our team.
    protected override void Start()
    {
        SC_Global.Ins.stageType = SC_Global.STAGE_TYPE.NORMAL;
        SeedTeam();
    }

    protected override void Update()
    {
        UpdateResults();
        Alive.Show(teamsReady, battle != null && battleEvent && battle.isHpCheck);
        if (battle != null && battleEvent && battle.battleStart && SC_BattleMain.SideHp(battle.monsterLeft) <= 0)
        {
            battleEvent = false;
            playEvent = false;
            Record("lost");
        }
    }

    private void Record(string outcome)
    {
        var gold = droppedGold > 0 ? ", " + droppedGold.ToString(CultureInfo.InvariantCulture) + " gold dropped" : string.Empty;
        outcomes.Add("Fight " + fight.ToString(CultureInfo.InvariantCulture) + ": " + outcome + gold);
        Changed?.Invoke();
    }
}
