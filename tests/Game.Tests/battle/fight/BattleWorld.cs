using System.Numerics;
using Engine.Scene;
using Game.Battle;
using Game.Data;
using Game.Shell;
using Game.Tests.Shell;

namespace Game.Tests.Battle.Fight;

/// <summary>
/// The first scene with a battle field of one kind and a fake owner screen of that kind, set up
/// as the battle scene starts (the controller's set-up and the team set-up have run).
/// </summary>
internal sealed class BattleWorld : IDisposable
{
    public const long FirstNumber = 7001;

    public BattleWorld(SC_Global.STAGE_TYPE stage = SC_Global.STAGE_TYPE.NORMAL, bool raid = false, Action<BattleWorld>? before = null)
    {
        Shell = new ShellWorld();
        G.stageType = stage;
        var owners = new SceneObject("Owners", Shell.World);
        switch (stage)
        {
            case SC_Global.STAGE_TYPE.NORMAL:
            case SC_Global.STAGE_TYPE.RAID:
                Stage = owners.AddComponent<FakeStageOwner>();
                SC_Global.StageMainIns = () => Stage;
                break;
            case SC_Global.STAGE_TYPE.PVP:
                PvP = owners.AddComponent<FakePvPOwner>();
                SC_Global.PvPMainIns = () => PvP;
                break;
            case SC_Global.STAGE_TYPE.SCENARIO:
                Scenario = owners.AddComponent<FakeScenarioOwner>();
                SC_Global.ScenarioMainIns = () => Scenario;
                break;
        }

        before?.Invoke(this);
        var holder = new SceneObject("Field", Shell.World);
        holder.SetActive(false);
        Battle = BattleFieldTemplate.Build(holder.Transform, raid);
        holder.SetActive(true);
        Shell.Step();
    }

    /// <summary>A fight started against the given enemies (two of grade 3 by default), with a team of two of grade 3.</summary>
    public static BattleWorld Fighting(SC_Global.STAGE_TYPE stage = SC_Global.STAGE_TYPE.NORMAL, params MonsterSimple[] enemies)
    {
        var row = RowOf(3);
        var w = new BattleWorld(stage, before: b => b.Team((row, 10, 0), (row, 10, 0)));
        w.Enemies(enemies.Length > 0 ? enemies : new[] { Enemy(row), Enemy(row) });
        w.Fight();
        return w;
    }

    public ShellWorld Shell { get; }

    public SC_Global G => Shell.Global;

    public SC_BattleMain Battle { get; }

    public FakeStageOwner? Stage { get; }

    public FakePvPOwner? PvP { get; }

    public FakeScenarioOwner? Scenario { get; }

    public Monster Left(int k) => Battle.monsterLeft[k];

    public Monster Right(int k) => Battle.monsterRight[k];

    // The first row of each grade 1-7 in the built-in catalogue.
    private static readonly int[] FirstRowOfGrade = { -1, 0, 3, 6, 9, 12, 14, 16 };

    /// <summary>The first catalogue row of a grade.</summary>
    public static int RowOf(int grade) => FirstRowOfGrade[grade];

    /// <summary>Puts monsters (catalogue row, level, upgrade) into the box and the first team row.</summary>
    public void Team(params (int row, int level, int transcendence)[] monsters)
    {
        for (var s = 0; s < monsters.Length; s++)
        {
            var (row, level, transcendence) = monsters[s];
            var record = new MonsterInstance(FirstNumber + s, row, level, transcendence, 0, 300, 300, 300, 0);
            G.addMonsterToInventory(record);
            G.battleTeam = 0;
            G.battleMonster[0, s] = record.pid;
        }
    }

    /// <summary>An enemy description of a catalogue row.</summary>
    public static MonsterSimple Enemy(int row, int level = 10, int dropMoney = 0, bool dropEgg = false) =>
        new() { index = row, level = level, stat = new[] { 200, 200, 200 }, dropMoney = dropMoney, dropEgg = dropEgg };

    /// <summary>The enemies of the next fight, one per seat (missing seats empty).</summary>
    public void Enemies(params MonsterSimple[] enemies)
    {
        var seats = SC_Global.EmptyEnemies();
        for (var i = 0; i < enemies.Length; i++)
        {
            seats[i] = enemies[i];
        }

        if (Stage != null)
        {
            Stage.Enemies = seats;
        }

        if (PvP != null)
        {
            PvP.Enemies = seats;
        }

        if (Scenario != null)
        {
            Scenario.Enemies = seats;
        }
    }

    /// <summary>Starts a fight and runs its staged start to the end.</summary>
    public void Fight(int caller = 4)
    {
        if (Stage != null)
        {
            Stage.battleEvent = true;
        }

        if (PvP != null)
        {
            PvP.battleStart = true;
        }

        Battle.StartRoutine(Battle.Reset(caller));
        Shell.Run(2.0);
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Shell.Step();
        }
    }

    /// <summary>A fighter's maximum HP before any stage factor: its record's formula through its modifiers.</summary>
    public static double BaseHp(Monster fighter) =>
        (int)fighter.ins!.hpFormula(fighter.ins.GetFinalDef()) * (double)fighter.maxHpMult + fighter.maxHpAdd;

    public void Dispose() => Shell.Dispose();
}
