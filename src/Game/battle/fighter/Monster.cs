/*
 * Holds the state that the fighter's frame, turn and trigger methods share. UpdateSelf watches hp
 * each frame: above zero it marks the fight as started and fades the picture in, and at zero it
 * leads through Fall to the death and the turn end. ExcuteAADT runs the scripts of the passives,
 * stones and buffs, which reach this state through IScriptFighter. Several fields use -1 for
 * "none", so a seat being cleared must get these starting values back and not plain zeros.
 */
using System.Numerics;
using Engine.Ui;
using EngineAnimation = Engine.Animation.Animation;
using Engine.Animation;

namespace Game.Battle;

/// <summary>
/// One fighter seat of a battle scene: its own copy of a monster record, the catalogue row and
/// form, live HP, mana and action points, the stat modifiers the scripts read and write, status
/// levels, buffs with their icons, cool-downs, the script add-ons of its passives, stones and
/// avatar items, its drops and its display objects.
/// </summary>
public partial class Monster : Component, IScriptFighter
{
    public SC_Global? _G;
    public SC_BattleMain? _BM;
    public IBattleStageOwner? _SM;
    public IBattlePvPOwner? _PM;
    public IBattleScenarioOwner? _ScM;

    public Panel? panel;
    public MonsterInformation? info;
    public MonsterInstance? ins;
    public MonsterRevolution? monsterRevolution;
    public int index;
    /// <summary>
    /// The number the controller knows this fighter by: it is compared with TURN_OWNER and stored
    /// as SELF and BUFF_OWNER while scripts run. The auto-battle focus compares index instead.
    /// </summary>
    public int indexPosition { get; set; }
    /// <summary>
    /// While this is set, UpdateInFight forces hp back to 0, so raising hp alone does not revive a
    /// fighter.
    /// </summary>
    public bool dead;
    public bool reset;
    public bool highlight;
    public Team team { get; set; }
    /// <summary>
    /// A maximum of exactly 1 makes UpdateInFight skip Fall at zero HP; the buffs are still cleared
    /// and the picture still fades.
    /// </summary>
    public double hpMax { get; set; }
    public double hp { get; set; }
    /// <summary>
    /// UpdateSelf shows an HP label while this differs from hp and the controller's isHpCheck is
    /// on; set both together to change HP without a label.
    /// </summary>
    public double hpPrev;
    public float hpGotAccDamage;
    public int mpMax;
    public int mp { get; set; }
    public float activePoint { get; set; }
    public bool cantActivity;
    public bool noneTargeting;
    public int[] elemental = Array.Empty<int>();
    public int[] passiveSkill = Array.Empty<int>();
    public List<AADTAddon> passiveAADT = new();
    public List<ItemAADT> itemAADT = new();
    public int standPhase { get; set; }
    public int getCoin { get; set; }
    public int seal { get; set; } = -1;
    public float recoveryPercent { get; set; } = 1f;
    public float dmgMult { get; set; } = 1f;
    public float dmgAdd { get; set; }
    public float criRateMult { get; set; } = 1f;
    public float criRateAdd { get; set; }
    public float criDmgMultMult { get; set; } = 1f;
    public float criDmgMultAdd { get; set; }
    public float maxHpMult { get; set; } = 1f;
    public float maxHpAdd { get; set; }
    /// <summary>
    /// Starts at -1, and hpAbsorbMult at 0, while the other multipliers here start at 1, so one
    /// common reset value would not suit them all.
    /// </summary>
    public float dmgRegMult { get; set; } = -1f;
    public float dmgRegAdd { get; set; }
    public float defMult { get; set; } = 1f;
    public float defAdd { get; set; }
    public float resMult { get; set; } = 1f;
    public float resAdd { get; set; }
    public float avoidMult { get; set; } = 1f;
    public float avoidAdd { get; set; }
    public float accuracyMult { get; set; } = 1f;
    public float accuracyAdd { get; set; }
    public float hpAbsorbMult { get; set; }
    public float hpAbsorbAdd { get; set; }
    public float attackSpdMult { get; set; } = 1f;
    public float attackSpdAdd { get; set; }
    public float targetDefMult { get; set; } = 1f;
    public float targetDefAdd { get; set; }
    public float criRateDef { get; set; }
    public int stunLevel { get; set; }
    public float agrroLevel { get; set; }
    public int agrroTarget { get; set; } = -1;
    public int confuseLevel { get; set; }
    public int fascinationLevel { get; set; } = -1;
    public int nextSkillIndex { get; set; } = -1;
    /// <summary>
    /// The mark waits here until TurnEnd shows it and sets -1 again.
    /// </summary>
    public int Element_Mark { get; set; } = -1;
    public SC_BattleMain.AI_LEVEL AI_Level;
    public bool isBoss;
    public int latestTarget { get; set; } = -1;
    public float latestDmg { get; set; }
    public bool latestAvoid { get; set; }
    public bool latestCritical { get; set; }
    /// <summary>
    /// ClearBuffs replaces the list when it holds buffs, so read this property afresh and do not
    /// keep the list across frames.
    /// </summary>
    public List<Buff> buff { get; set; } = new();
    public int nextBuffId;
    public List<BuffIcon> buffIcon = new();

    /// <summary>The seat within its side (0-based); chooses the description or the player's monster at spawn.</summary>
    public int sequence { get; set; } = -1;

    public Sprite? sprite;
    public MonsterAnimation? monsterAnimation;
    public EngineAnimation? imageAnimation;
    public BoneAnimation? imageBoneAnimation;
    public MonsterSimple? ms;
    public Queue<Buff>? buffNameQueue = new();
    /// <summary>
    /// While true, Fall skips Dead but still calls Drop and TurnEnd.
    /// </summary>
    public bool disable = true;
    public SceneObject? backEff;
    public List<int> skillCooltime { get; set; } = new();
    public SceneObject?[] buffDurationEffect = Array.Empty<SceneObject?>();
    public bool[] buffDuration = Array.Empty<bool>();
    /// <summary>
    /// TurnEnd puts the fighter back here, undoing a move made during the turn.
    /// </summary>
    public Vector3 startLocalPosition { get; set; }
    public bool isRaid;
    public Transform? thisTrs;
    public MonsterSimple?[] resetMonsterSimple = Array.Empty<MonsterSimple?>();
    public bool checkFirstReset = true;
    public Vector3 baseScaleVector = Vector3.One;
    public Vector2[] buffIconPosition = new Vector2[BUFF_ICON_SLOTS];
    /// <summary>
    /// Stays false until a running fight has seen hp above 0, so a seat not yet filled, with hp 0,
    /// is not taken for a death.
    /// </summary>
    public bool sw_startGame;
    public bool isActive = true;
    /// <summary>
    /// Emptied after each event that ExcuteAADT runs, even when a script throws, so entries do not
    /// outlast one event.
    /// </summary>
    public List<Transform> addBuffList = new();
    public int iMyTurnCount;

    /// <summary>Slots for buff icons on the status widget.</summary>
    public const int BUFF_ICON_SLOTS = 21;
}
