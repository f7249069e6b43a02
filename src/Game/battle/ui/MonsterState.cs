using System.Numerics;
using Engine.Ui;
using Engine.Ui.Input;

namespace Game.Battle;

/// <summary>
/// The small panel above a fighter: HP bar and text, the action-point bar, one pip per mana stone,
/// the element and seal icons, the stats popup and the auto-battle mark. In auto battle a tap on an
/// enemy's panel makes that enemy the focus target; against the raid boss the panel drives the raid
/// screen's boss bars.
/// </summary>
public partial class MonsterState : Component
{
    /// <summary>Parts that slide in and out.</summary>
    public const int SLIDING_PARTS = 5;

    public SC_Global? _G;
    public SC_BattleMain? _BM;
    public IBattleStageOwner? _SM;
    public IRaidBattleHost? _RM;

    /// <summary>Every panel created, in creation order.</summary>
    public static List<MonsterState> stateList = new();

    public SceneObject? Obj_AutoMode;
    public BoxCollider? stateCollider;
    public Monster? target;
    public Sprite? icon;
    public Sprite? seal;
    public ProgressBar? hp;
    public ProgressBar? sp;
    public Label? hpLabel;
    public double hpProgress;
    public double spProgress;
    public double hpProgTarget;
    public double spProgTarget;
    public Transform?[] UITarget = new Transform?[SLIDING_PARTS];
    public Grid? mpGrid;
    public Template? prefab_manaCost;
    public Sprite?[] mpSpr = Array.Empty<Sprite?>();
    public SceneObject? statInfo;
    public Label? statLable;
    public SceneObject? sealObject;
    public float time;
    public bool visable;
    public bool rade;
    public int sealIndex = -1;
    public Vector3 sPos;

    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    public SC_BattleMain? BM => BattleOwners.Resolve(ref _BM, this, static o => o.G.BM as SC_BattleMain);

    public IBattleStageOwner? SM => BattleOwners.Resolve(ref _SM, this, static o => o.G.SM as IBattleStageOwner);

    /// <summary>The raid screen's boss bars, once a stage controller exists.</summary>
    public IRaidBattleHost? RM => SM == null ? null : BattleOwners.Resolve(ref _RM, this, static o => o.G.RM as IRaidBattleHost);

    protected override void Awake()
    {
        sPos = Transform.LocalPosition;
        stateList.Add(this);
    }

    /// <summary>Shows the auto-battle mark while auto battle is on.</summary>
    public void ShowAutoMode(bool on)
    {
        if (Obj_AutoMode != null)
        {
            Obj_AutoMode.SetActive(on);
        }
    }
}
