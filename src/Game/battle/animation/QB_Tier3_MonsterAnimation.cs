using Engine.Animation;

namespace Game.Battle;

/// <summary>
/// Plays a bone-animated monster's skills as scripted steps: while a skill clip plays, each time
/// the clip reaches the next listed frame the next listed step runs. The monster's step script
/// fills up to four pairs of step and frame lists, one per skill clip (clip positions 2 to 5).
/// </summary>
public sealed partial class QB_Tier3_MonsterAnimation : Component, ISkillStepInterpreter
{
    /// <summary>The first clip position that holds a skill clip; positions 0 and 1 are never watched.</summary>
    public const int FirstSkillClip = 2;

    public const string ErrorTitle = "에러";
    public const string ErrorText = "이 에러를 보시면 제보를 부탁드립니다. 에러코드(301)";

    private SC_Global? G;
    private SC_BattleMain? BM;

    public Monster? monster;
    public BoneAnimation? anim;
    public int aniLength;
    public Transform? arm;
    public float attackMovingSec = 0.33f;
    public float backMoingSec = 0.63f;
    public List<Template?> prefab_SkillEff = new();

    public List<SKILL_ANI_STATUS> Skill1 = new();
    public List<float> Skill_1_Freme = new();
    public List<SKILL_ANI_STATUS> Skill2 = new();
    public List<float> Skill_2_Freme = new();
    public List<SKILL_ANI_STATUS> Skill3 = new();
    public List<float> Skill_3_Freme = new();
    public List<SKILL_ANI_STATUS> Skill4 = new();
    public List<float> Skill_4_Freme = new();

    private List<SKILL_ANI_STATUS> Active_Skill = new();
    private float[] Active_Skill_Freme = Array.Empty<float>();
    private bool AnimationInfoSet = true;
    private int temp_AnimationType;
    private int temp_AnimationTriggerCount;
    private string monsterType = string.Empty;
    private SceneObject? effectObj;
    private SceneObject? forwardSkill;

    /// <summary>The monster texture this figure asks the asset manager for.</summary>
    public string MonsterTexture => monsterType;

    /// <summary>The index of the next step to run.</summary>
    public int StepCounter => temp_AnimationTriggerCount;

    /// <summary>The latest arm-held effect, kept until a destroy step removes it.</summary>
    public SceneObject? ArmEffect => effectObj;

    /// <summary>The travelling effect that a later step flies onto the first target.</summary>
    public SceneObject? ForwardSkill => forwardSkill;

    /// <summary>
    /// The texture name inside an object name: after an 8-character prefix, before the 7-character
    /// suffix of a copied template; a name of 8 to 14 characters gives all after the prefix, and a
    /// shorter one gives nothing.
    /// </summary>
    public static string TextureName(string name)
    {
        var k = name.Length - 15;
        if (k < 0)
        {
            k = name.Length - 8;
        }

        return k <= 0 ? string.Empty : name.Substring(8, k);
    }

    /// <summary>Rewinds the steps for a new skill: the next clip seen playing selects its pair.</summary>
    public void ResetAnimation()
    {
        temp_AnimationTriggerCount = 0;
        AnimationInfoSet = true;
        Active_Skill = new List<SKILL_ANI_STATUS>();
        Active_Skill_Freme = Array.Empty<float>();
        if (forwardSkill != null)
        {
            World.Destroy(forwardSkill);
        }

        forwardSkill = null;
        if (anim != null)
        {
            for (var p = FirstSkillClip; p < aniLength; p++)
            {
                anim.ResetClipTime(p);
            }
        }
    }

    /// <summary>Makes the lists of the clip at position <paramref name="Type"/> the active ones.</summary>
    public void AnimationInfoReset(int Type)
    {
        temp_AnimationType = Type - FirstSkillClip;
        Alive.Of(monster?.monsterAnimation)?.Reset_Animation();
        var pair = temp_AnimationType switch
        {
            0 => (Skill1, Skill_1_Freme),
            1 => (Skill2, Skill_2_Freme),
            2 => (Skill3, Skill_3_Freme),
            3 => (Skill4, Skill_4_Freme),
            _ => ((List<SKILL_ANI_STATUS>, List<float>)?)null,
        };
        if (pair is not { } lists)
        {
            PopupMessage.Open(ErrorTitle, ErrorText, PopupButtonOption.ONE_BUTTON);
            return;
        }

        Active_Skill = lists.Item1;
        Active_Skill_Freme = lists.Item2.ToArray();
    }

    protected override void Awake() => monsterType = TextureName(GameObject.Name);

    protected override void OnEnable() => CS_AssetBundleManager.ins?.Load_AssetBunle_3Tier_Monster(monsterType);

    protected override void Start()
    {
        if (InWaitingRoom())
        {
            return;
        }

        anim = GetComponent<BoneAnimation>();
        var fighterObject = Transform.Parent?.Parent;
        monster = fighterObject == null ? null : fighterObject.GameObject.GetComponent<Monster>();
        aniLength = anim == null ? 0 : anim.ClipCount;
    }

    private bool InWaitingRoom()
    {
        G = Alive.Of(G) ?? BehaviourLinks.Global(World);
        return G != null && G.stageType == SC_Global.STAGE_TYPE.MAIN;
    }

    private SC_BattleMain? Battle()
    {
        if (!SC_Global.IsLinked(BM))
        {
            BM = SC_BattleMain.Find();
        }

        return Alive.Of(BM);
    }
}
