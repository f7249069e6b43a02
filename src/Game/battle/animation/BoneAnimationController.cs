using Engine.Animation;

namespace Game.Battle;

/// <summary>Holds the bone figure of its object for code that reaches the figure through this component.</summary>
public class BoneAnimationController : Component
{
    public BoneAnimation? boneAnim;

    protected override void Start()
    {
        if (boneAnim == null)
        {
            boneAnim = GetComponent<BoneAnimation>();
        }
    }
}
