using System.Numerics;

namespace Game.Battle;

// The context fields the scripts, the fighters and the motion read, and the turn and choice state.
public partial class SC_BattleMain
{
    public int SELF { get; set; }
    public int TURN_OWNER { get; set; }
    public ActiveSkillInfo? SKILL;
    public int SKILL_TARGET { get; set; }
    public List<int> SKILL_TARGETS { get; set; } = new();
    public int BUFF_OWNER { get; set; }
    public Buff? THIS_BUFF { get; set; }
    public int DIED_INDEX { get; set; } = -1;
    /// <summary>The stone whose ability script runs, or none.</summary>
    public IScriptStone? ITEM { get; set; }
    public int ITEM_ABILITY_INDEX { get; set; } = -1;

    public int elementalCount_Fire;
    public int elementalCount_Water;
    public int elementalCount_Land;
    public int elementalCount_Air;
    public int elementalCount_Light;
    public int elementalCount_Dark;

    public bool turnIntegrityCheck;

    /// <summary>Element-mark effects 0-5, loaded by <see cref="Init"/>.</summary>
    public Template?[] Pref_ElementMark_Effet = new Template?[6];
    public Template? Pref_Combo_Label;

    /// <summary>The singleton that <see cref="Find"/> keeps.</summary>
    public static SC_BattleMain? battleMain;

    // Buttons of the adventure lose panel.
    public SceneObject? btPrev;
    public SceneObject? btRestart;
    public SceneObject? btRevive;

    /// <summary>The open speech balloon of each fighter.</summary>
    public Component?[] prefTalk = Array.Empty<Component?>();

    /// <summary>Settings keys of the stored auto-battle flag, by stage type 0-3.</summary>
    public string[] autoBattleKey = { "AutoFight", "LEAGUE_CHALLENGE_AUTO", "AutoFight_RaidGlobal", "AutoFight" };

    public ActiveSkillInfo.Opponent opponent = ActiveSkillInfo.Opponent.ENEMY_1;
    public int baseTarget;
    public List<Monster> monsterLeft = new();
    public List<Monster> monsterRight = new();
    public List<int> monsterLeftIndex = new();
    public List<int> monsterRightIndex = new();
    public bool turnStart;
    public bool isTurnEnd;
    public SceneObject? Auto_Select_Obj;
    public SceneObject? Auto_Select_turnOwnerEff;
    public SceneObject? temp_scoreCard;
    public bool bFieldNormal;
    public int monsterCount;
    public int menuType;

    /// <summary>The stop button of the automatic adventure.</summary>
    public Component? autoAdventure;

    public Vector3 skillInfo_Pos;
    public bool continuousAttack;
    public Monster? continuousAttackMonster;
    public float shake;
    public Rect camBaseRect = new(0, 0, 1, 1);
    public bool isHpCheck;

    /// <summary>Enemy spawn positions: row = living enemies − 1, column = the enemy's place in <see cref="monsterRight"/>.</summary>
    public Vector3[,] monsterBasePosition = new Vector3[MAX_TEAM, MAX_TEAM];

    public List<int> selectedActiveSkills = new();
    public bool skillSelect;
    public bool skillSelectFlag;
    public bool showSkillInfo;
    public bool firstAttack { get; set; }
    public SceneObject? turnOwnerEff;
    public int[] activeSkillList = Array.Empty<int>();
    public int[] attakerElement = { 3, 4, 5, 6, 13, 14 };
    public int[] counterElement = { 6, 3, 4, 5, 14, 13 };
    public int[] tempElement = { 3, 4, 5, 6, 13, 14 };
    public bool targetTeamAlly;
    public int[] targetSelectable = Array.Empty<int>();
    public int beforeMinIndex = -1;
    public List<SceneObject> targetSelectIns = new();
    public float monsterHeight;

    /// <summary>This fight's victory part has run.</summary>
    public bool win => !winStart;
}
