using Engine.Storage;
using Engine.Scene;
using System.Numerics;
using Engine.Animation;
using Engine.Timing;
using Engine.Ui;
using Game.Battle;
using Game.Data;
using Game.Shell;
using Game.Story;
using Game.Platform;
using EngineAnimation = Engine.Animation.Animation;

namespace Game.Tests.Battle;

/// <summary>The kinds of fight the kit can run.</summary>
public enum KitMode
{
    Adventure,
    League,
    Raid,
    Scenario,
}

/// <summary>
/// A headless battle: the shell's first scene, a battle field with one fighter slot per team
/// member, an owner screen for the mode, a recording server facade, both random generators
/// seeded and fixed frames of 1/60 s. Clears the process-wide state it touched when disposed.
/// The catalogues are read once a process and shared by every kit, read-only; a test that
/// changes catalogue records starts its kit with its own catalogues.
/// </summary>
public sealed partial class BattleKit : IDisposable
{
    public const double Frame = 1.0 / 60.0;

    /// <summary>The clip-form catalogue rows (grades 1-4), the ones whose skills play as clips.</summary>
    public static readonly int[] ClipRows = Enumerable.Range(0, 12).ToArray();

    private SceneObject? ownerObject;
    private DateTime utcNow = new(2025, 3, 30, 0, 30, 0, DateTimeKind.Utc);

    private static CatalogueSnapshot? shared;

    private BattleKit(KitMode mode, int seed, bool ownCatalogues)
    {
        Mode = mode;

        // The first kit after another test starts from the same process-wide state as a kit after a kit.
        ResetProcessState();
        KeyValueStore.Device = KeyValueStore.InMemory();
        FirstScene.StartScreen = _ => { };
        World = World.CreateCurrent(new Clock(() => utcNow), new Randomness(seed));
        World.RethrowExceptions = true;
        SC_DataBase.Shared = ownCatalogues ? null : shared ??= CatalogueSnapshot.Read(World);
        try
        {
            Scene = FirstScene.Build(World);
        }
        finally
        {
            // Scenes that other tests build read their own catalogues.
            SC_DataBase.Shared = null;
        }

        // A headless battle has no waiting room: without this the shell searches the whole scene
        // for a main menu several times a frame and never finds one.
        SC_Global.MenuMainFind = null;
        G = Scene.Global;
        G.randomValue = new Randomness(seed + 1);
        Server = Scene.GlobalObject.AddComponent<KitResultServer>();
        G.serverConnector = Server;
        BattleSetup.Install(Scene);
    }

    public KitMode Mode { get; }

    public World World { get; }

    public FirstSceneObjects Scene { get; }

    public SC_Global G { get; }

    public KitResultServer Server { get; }

    public KitStage? Stage { get; private set; }

    public KitPvP? PvP { get; private set; }

    public KitScenario? Story { get; private set; }

    public SC_BattleMain Battle { get; private set; } = null!;

    public Monster[] Fighters => Battle.monster;

    public int Frames { get; private set; }

    /// <summary>The battle asked for the waiting room.</summary>
    public bool LeftForWaitingRoom { get; private set; }

    /// <summary>
    /// Builds a fight of <paramref name="left"/> against <paramref name="right"/> and starts it as the
    /// mode's owner does; <paramref name="before"/> may change the global state before the field exists.
    /// A test that changes catalogue records (a form's costs, a skill) asks for <paramref name="ownCatalogues"/>,
    /// read for this kit alone, so that the change does not reach the kits after it.
    /// </summary>
    public static BattleKit Start(KitMode mode, int seed, MonsterSimple[] left, MonsterSimple[] right, Action<BattleKit>? before = null, bool autoFight = true, bool ownCatalogues = false)
    {
        var kit = new BattleKit(mode, seed, ownCatalogues);
        kit.SetUp(left, right, before, autoFight);
        return kit;
    }

    /// <summary>A monster description of catalogue row <paramref name="row"/> at the level, with equal stats.</summary>
    public static MonsterSimple Simple(int row, int level = 10, int stat = 40) =>
        new() { index = row, level = level, stat = new[] { stat, stat, stat }, dropMoney = 5 };

    /// <summary>One frame of game time.</summary>
    public void Step()
    {
        utcNow = utcNow.AddSeconds(Frame);
        World.Step(Frame);
        Frames++;

        // The change to the waiting room runs over frames and clears its request on the way.
        LeftForWaitingRoom |= G.nextScene == SceneNames.Main;
    }

    /// <summary>Steps until <paramref name="done"/> holds or the frame limit is reached; true when it held.</summary>
    public bool RunUntil(Func<bool> done, int maxFrames)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (done())
            {
                return true;
            }

            Step();
        }

        return done();
    }

    /// <summary>How many times the fight was handed over to its owner (victory, defeat or raid end).</summary>
    public int HandOvers => (Stage?.EventEnds ?? 0)
        + (Stage?.losePanel is { ActiveSelf: true } ? 1 : 0)
        + (Story?.BattleEnds ?? 0)
        + (LeftForWaitingRoom || G.nextScene == SceneNames.Main ? 1 : 0)
        + Server.Calls.Count;

    public void Dispose()
    {
        // The scripts' skills keep the battle they ran for while it exists; a finished kit's battle must not.
        if (ownerObject != null)
        {
            World.DestroyImmediate(ownerObject);
        }

        ResetProcessState();

        // Undoes the index the story mode set; an index a story left before the kit stays, as in the game.
        SC_ScenarioMain.scenarioIndex = -1;
    }

    // What a battle reads of the process beside its world: the shell's look-ups and speed, the speech
    // switch, the scripts' run-time lists (the product empties them at every change of screen, which
    // the kit does not go through).
    private static void ResetProcessState()
    {
        SC_Global._G = null;
        SC_Global.BattleMainFind = null;
        SC_Global.StageMainIns = null;
        SC_Global.PvPMainIns = null;
        SC_Global.ScenarioMainIns = SC_Global.DefaultScenarioMain;
        SC_Global.MenuMainFind = null;
        SC_BattleMain.battleMain = null;
        FirstScene.StartScreen = Game.Ui.LoginScreenTemplates.ShowLogo;
        GControl.MULTIPLE = 1;
        GControl.FPS = 30;
        GControl.FPS_UI = 30;
        CS_OS_Support.MONSTER_TALK = false;
        SC_BattleMain.TerritoryDamageHook = null;
        AADT_Data.AADTListClear();
    }

    private void SetUp(MonsterSimple[] left, MonsterSimple[] right, Action<BattleKit>? before, bool autoFight)
    {
        ownerObject = new SceneObject("Battle_Main", World);
        switch (Mode)
        {
            case KitMode.Adventure:
            case KitMode.Raid:
                G.stageType = Mode == KitMode.Raid ? SC_Global.STAGE_TYPE.RAID : SC_Global.STAGE_TYPE.NORMAL;
                Stage = ownerObject.AddComponent<KitStage>();
                Stage.Enemies = Seats(right);
                Stage.character = new KitCharacter();
                Stage.losePanel = new SceneObject("LosePanel", World);
                Stage.losePanel.SetActive(false);
                SC_Global.StageMainIns = () => Stage;
                BattleSettings.SetFlag(Mode == KitMode.Raid ? "AutoFight_RaidGlobal" : "AutoFight", autoFight);
                break;
            case KitMode.League:
                G.stageType = SC_Global.STAGE_TYPE.PVP;
                G.pvp_State = SC_Global.PVP_STATE.BASIC_PVP;
                G.pvp_challenge_mode = autoFight ? 2 : 0;
                PvP = ownerObject.AddComponent<KitPvP>();
                PvP.Enemies = Seats(right);
                PvP.myCharacter = new KitCharacter();
                PvP.enemyCharacter = new KitCharacter();
                SC_Global.PvPMainIns = () => PvP;
                break;
            case KitMode.Scenario:
                G.stageType = SC_Global.STAGE_TYPE.SCENARIO;
                SC_ScenarioMain.scenarioIndex = 3;
                Story = ownerObject.AddComponent<KitScenario>();
                Story.Enemies = Seats(right);
                Story.scenario = new Scenario { allyMonster = left.ToList() };
                SC_Global.ScenarioMainIns = () => Story;
                BattleSettings.SetFlag("AutoFight", autoFight);
                break;
        }

        // The owner screens this mode has not are none; without this the shell searches the scene
        // for them on every look-up, several times a frame.
        if (Stage == null)
        {
            SC_Global.StageMainIns = () => null;
        }

        if (PvP == null)
        {
            SC_Global.PvPMainIns = () => null;
        }

        if (Mode != KitMode.Scenario)
        {
            SC_Global.ScenarioMainIns = () => null;
            PutTeam(left);
        }

        before?.Invoke(this);
        Battle = BattleFieldTemplate.Build(ownerObject.Transform, Mode == KitMode.Raid);
        Step();
        StartFight();
    }

    private void StartFight()
    {
        switch (Mode)
        {
            case KitMode.Adventure:
            case KitMode.Raid:
                Stage!.battleEvent = true;
                Stage.playEvent = true;
                Stage.bBattleTimeChecking = true;
                Battle.StartRoutine(Battle.Reset(4));
                break;
            case KitMode.League:
                PvP!.battleStart = true;
                Battle.StartRoutine(Battle.Reset(2));
                break;
            case KitMode.Scenario:
                Battle.StartRoutine(Battle.Reset(3));
                break;
        }
    }

    /// <summary>The player's team goes into the monster box and the first battle team.</summary>
    public void PutTeam(MonsterSimple[] left)
    {
        G.battleTeam = 0;
        for (var seat = 0; seat < left.Length && seat < Config.BATTLE_TEAM_MONSTER_COUNT; seat++)
        {
            var s = left[seat];
            var pid = 1000L + seat;
            G.invenMonster.Add(new MonsterInstance(pid, s.index, s.level, 0, 0, s.stat[0], s.stat[1], s.stat[2], 0));
            G.battleMonster[0, seat] = pid;
        }
    }

    private static MonsterSimple[] Seats(MonsterSimple[] team)
    {
        var seats = SC_Global.EmptyEnemies();
        for (var i = 0; i < team.Length && i < seats.Length; i++)
        {
            seats[i] = team[i];
        }

        return seats;
    }
}
