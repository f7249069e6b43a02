/*
 * Brings the battle's shared fields to their starting values and fills in the teams, characters,
 * status widgets and effect prefabs that the fight works on. Start registers the controller, runs
 * Init, then starts the timer and resets the player's team. Init clears first and builds
 * afterwards, because the later steps rely on the arrays and the fighter count made by the
 * clearing. The stage type decides the auto-battle setting, the characters, the spawn grid and the
 * opening delay. The results stay in fields, from which Reset later readies both sides and places
 * the enemies.
 */
namespace Game.Battle;

// The set-up of the scene's battle state: when the scene starts and after a revive.
public partial class SC_BattleMain
{
    public const string ElementMarkFolder = "Prefab/Effect/ElementMark/";
    public const string ComboLabelPath = ElementMarkFolder + "Pref_Combo_Label";

    /// <summary>The path of element-mark effect <paramref name="k"/> (0-5).</summary>
    public static string ElementMarkPath(int k) =>
        ElementMarkFolder + "Pref_Element_" + k.ToString(System.Globalization.CultureInfo.InvariantCulture) + "_Mark_Effect";

    // Every fighter of the scene has had its enable set-up before the first team is chosen.
    protected override void Start()
    {
        // Registered before the set-up, so code reached through G.BM during Init already gets this
        // controller. OnDestroy takes the link back only while it still points here.
        G.BM = this;
        Init();
        // Follows Init because ClearState overwrites the fight's flags and timers, and would undo
        // whatever the timer routine had set.
        StartShowTimer();
        MyTeamReset();
    }

    public void Init()
    {
        ClearState();
        if (G.stageType == SC_Global.STAGE_TYPE.NORMAL)
        {
            // Only the references are dropped here. With no marker effect held,
            // Battle_Auto_Select_Mob_Violence_Monster has nothing to clean up and leaves the focus
            // index alone.
            Auto_Select_Obj = null;
            Auto_Select_turnOwnerEff = null;
        }

        ReadAutoFight();
        for (var i = 0; i < monster.Length; i++)
        {
            // Both numbers equal the fighter's slot in the monster array: speech is opened by
            // index, while OtherDied compares indexPosition to leave out the fallen fighter.
            monster[i].index = i;
            monster[i].indexPosition = i;
        }

        SetCharacters();
        BuildTeams();
        BuildStatusWidgets();
        SELF = 0;
        prefTalk = new Component?[monsterCount];
        for (var k = 0; k < achievement_stats.Length; k++)
        {
            achievement_stats[k] = Achievement.GetReward(k);
        }

        var resources = World.Resources;
        // The slot number picks the prefab: slot 2 loads
        // Prefab/Effect/ElementMark/Pref_Element_2_Mark_Effect.
        for (var k = 0; k < Pref_ElementMark_Effet.Length; k++)
        {
            Pref_ElementMark_Effet[k] = resources.Load(ElementMarkPath(k));
        }

        Pref_Combo_Label = resources.Load(ComboLabelPath);
        // The widgets were only just created, so each has to be told the mode; this needs both
        // ReadAutoFight and BuildStatusWidgets to have run. Empty slots are skipped.
        foreach (var state in monsterState)
        {
            Alive.Of(state)?.ShowAutoMode(autoFight);
        }

        monsterBasePosition = SpawnGrids.Build(GridKind(G.stageType, G.pvp_State));
        // ClearState has just set the default to 1.5, so a raid waits 1.5 while a league battle or
        // an adventure boss fight waits 2.5. Without a stage owner the fight counts as no boss
        // fight.
        battleStartTime = StartDelay(G.stageType, stageMain?.bossFight == true, battleStartTimeDefault);
    }

    /// <summary>The spawn grid of a kind of fight: league and guild battles and raids have their own.</summary>
    public static SpawnGrids.Kind GridKind(SC_Global.STAGE_TYPE stage, SC_Global.PVP_STATE pvp) => stage switch
    {
        SC_Global.STAGE_TYPE.PVP when pvp != SC_Global.PVP_STATE.NON_PVP => SpawnGrids.Kind.PvP,
        SC_Global.STAGE_TYPE.RAID => SpawnGrids.Kind.Raid,
        _ => SpawnGrids.Kind.Standard,
    };

    /// <summary>League battles and adventure boss fights wait longer before their first turn.</summary>
    public static float StartDelay(SC_Global.STAGE_TYPE stage, bool bossFight, float defaultDelay) => stage switch
    {
        SC_Global.STAGE_TYPE.NORMAL when bossFight => 2.5f,
        SC_Global.STAGE_TYPE.PVP => 2.5f,
        _ => defaultDelay,
    };

    private void ClearState()
    {
        // The lists below are made anew: what the last fight still showed of a choice goes first.
        CloseOpenChoice(4);
        talkRate = new float[MAX_FIGHTERS];
        // RunSkillBarChoices picks a skill by itself when usingActiveSkillIndex is -1, so the 0
        // set here keeps auto battle from choosing before a turn asks for it.
        turn = SC_GiveDmg_Cnt = time = usingActiveSkillIndex = attackMonsterSelectSkillIndex = selectCount = selectCountMax = 0;
        fDmgCntEnd = fadeTime = fadePower = shake = 0f;
        battleStart = turnStart = targetSelectComplete = frameChange = isConnectServer = turnIntegrityCheck = false;
        targetSelect = defeat = false;
        bFieldNormal = skillSelect = skillSelectFlag = showSkillInfo = targetTeamAlly = isTurnEnd = false;
        battleStartTimeDefault = battleStartTime = 1.5f;
        eventEndTime = 1.3f;
        battleEndAnimation = winStart = defeatStart = true;
        defeatDelay = 3f;
        SELF = TURN_OWNER = SKILL_TARGET = BUFF_OWNER = baseTarget = 0;
        // These start at -1 because 0 is a valid fighter index.
        DIED_INDEX = ITEM_ABILITY_INDEX = -1;
        elementalCount_Fire = elementalCount_Water = elementalCount_Land = 0;
        elementalCount_Air = elementalCount_Light = elementalCount_Dark = 0;
        targetMethod = null;
        // Slot 0 holds the left side's sum and slot 1 the right side's, as OutUpdate writes them.
        allMonsterHP = new double[2];
        allMonsterMAXHP = new double[2];
        selectedMonsterIndex = new List<int>();
        subIndex = new List<int>();
        selectButton = new List<Transform>();
        achievement_stats = new int[9];
        SKILL_TARGETS = new List<int>();
        selectedActiveSkills = new List<int>();
        activeSkillList = Array.Empty<int>();
        targetSelectable = Array.Empty<int>();
        targetSelectIns = new List<SceneObject>();
        // BuildStatusWidgets and the talk slots are sized by this count, so it must be set before
        // they are made.
        monsterCount = monster.Length;
    }

    /// <summary>
    /// Sets autoFight from the stage's own stored flag or from the league challenge mode. A stage
    /// type or challenge mode without a branch leaves the earlier value standing.
    /// </summary>
    private void ReadAutoFight()
    {
        switch (G.stageType)
        {
            case SC_Global.STAGE_TYPE.NORMAL:
                if (G.getAutoAdventure)
                {
                    // Written to the stored flag, not just to autoFight, so the read below picks
                    // it up and the setting outlasts this call.
                    BattleSettings.SetFlag(autoBattleKey[0], true);
                }

                autoFight = BattleSettings.GetFlag(autoBattleKey[0]);
                break;
            case SC_Global.STAGE_TYPE.PVP:
                Alive.Show(autoFightButtonObject, true);
                if (G.pvp_challenge_mode == 2)
                {
                    // Mode 2 is fought automatically with no button to switch it off; modes 0 and
                    // 1 start under manual control with the button showing.
                    Alive.Show(autoFightButtonObject, false);
                    autoFight = true;
                }
                else if (G.pvp_challenge_mode is 0 or 1)
                {
                    autoFight = false;
                }

                break;
            case SC_Global.STAGE_TYPE.RAID:
                autoFight = BattleSettings.GetFlag(autoBattleKey[2]);
                break;
            case SC_Global.STAGE_TYPE.SCENARIO:
                // Scenario indexes up to 2 are played by hand whatever the flag says; from 3 on
                // the flag decides.
                autoFight = SC_ScenarioMain.scenarioIndex > 2 && BattleSettings.GetFlag(autoBattleKey[3]);
                break;
        }
    }

    /// <summary>
    /// Slot 1 is filled only for league battles; the other stages leave it as it was. An owner
    /// screen that can't be resolved puts null in the slots it would fill.
    /// </summary>
    private void SetCharacters()
    {
        switch (G.stageType)
        {
            case SC_Global.STAGE_TYPE.PVP:
                character[0] = pvpMain?.myCharacter;
                character[1] = pvpMain?.enemyCharacter;
                break;
            case SC_Global.STAGE_TYPE.SCENARIO:
                character[0] = scenarioMain?.Character(0);
                break;
            case SC_Global.STAGE_TYPE.NORMAL:
            case SC_Global.STAGE_TYPE.RAID:
                character[0] = stageMain?.character;
                break;
        }
    }

    /// <summary>
    /// The fighter and index lists of a side run in parallel: with teams left, right, left, the
    /// left indexes are 0 and 2 and the right is 1. Any team other than LEFT counts as right.
    /// </summary>
    private void BuildTeams()
    {
        monsterLeft = new List<Monster>();
        monsterRight = new List<Monster>();
        monsterLeftIndex = new List<int>();
        monsterRightIndex = new List<int>();
        for (var i = 0; i < monster.Length; i++)
        {
            var side = monster[i].team == Team.LEFT ? monsterLeft : monsterRight;
            var indexes = monster[i].team == Team.LEFT ? monsterLeftIndex : monsterRightIndex;
            side.Add(monster[i]);
            indexes.Add(i);
        }
    }

    private void BuildStatusWidgets()
    {
        monsterState = new MonsterState?[monsterCount];
        if (prefabMonsterState == null)
        {
            // The array already exists with empty slots, so the set-up goes on without widgets;
            // readers must allow for null.
            Log.Warning("[SC_BattleMain.cs] -> Init() : the scene has no status widget template");
            return;
        }

        for (var i = 0; i < monsterCount; i++)
        {
            var o = prefabMonsterState.Instantiate(Alive.Of(GUIPanel)?.Transform);
            o.Transform.LocalScale = new System.Numerics.Vector3(MonsterStateTemplate.Scale, MonsterStateTemplate.Scale, 1f);
            // Parked 1000 units up.
            o.Transform.LocalPosition = new System.Numerics.Vector3(0, 1000, 0);
            var state = o.GetComponent<MonsterState>();
            if (state != null)
            {
                state.target = monster[i];
            }

            // Stored at the fighter's own index, even when the component is missing, so slot i
            // belongs to monster[i].
            monsterState[i] = state;
        }
    }
}
