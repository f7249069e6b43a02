using System.Numerics;
using Engine.Ui;

namespace Game.Text;

/// <summary>
/// The fusion tutorial panel: labelled once when it starts, and kept clear of the battle's skill
/// information panel every frame after all other per-frame work, so that a skill panel opened by a
/// button in the same frame is already taken into account.
/// </summary>
public sealed class LanguageManager_Scenario_EventElemental2 : Component
{
    /// <summary>The scene object whose vertical position the panel follows.</summary>
    public const string SKILL_INFO = "SkillInfo";

    public SC_Global? _G;
    public Transform? Trs_SkillInfo;
    public Transform? thisTrs;
    public float posY = 260f;

    public Label? Fusion_Discription;

    /// <summary>The global state object, cached; looked up again once the cached one is gone.</summary>
    public SC_Global G => _G != null ? _G : _G = SC_Global.Ins;

    protected override void Start()
    {
        BinderLabel.Set(Fusion_Discription, TD.Ins.TUTORIAL_FUSION_DISCRIPTION);
        thisTrs = Transform;
        var skillInfo = SceneObject.Find(SKILL_INFO);
        Trs_SkillInfo = skillInfo != null ? skillInfo.Transform : null;
    }

    protected override void LateUpdate()
    {
        // Without the skill panel there is nothing to keep clear of; the panel stays where it is.
        if (Trs_SkillInfo == null || thisTrs == null)
        {
            return;
        }

        var shown = G.BM is ISC_BattleMainUi battle && battle.showSkillInfo;
        var y = Trs_SkillInfo.LocalPosition.Y;
        if (shown && posY > y - 230f)
        {
            posY = (y - 180f) + (y - 180f) * -0.1f;
        }
        else if (!shown && posY < y - 280f)
        {
            posY = (y - 280f) + (y - 280f) * 0.1f;
        }

        thisTrs.LocalPosition = new Vector3(0f, posY, 0f);
    }
}
