using Engine.Animation;

namespace Game.Battle;

/// <summary>Keeps one clip of the bone figure on its object looping: it plays the clip again whenever it is not playing.</summary>
public class SC_SMAnimationPlay : Component
{
    public string animationName = string.Empty;
    public BoneAnimation? ba;

    protected override void Start() => ba = GetComponent<BoneAnimation>();

    protected override void Update()
    {
        if (ba != null && !string.IsNullOrEmpty(animationName) && !ba.IsPlaying(animationName))
        {
            ba.Play(animationName);
        }
    }
}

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

/// <summary>A clip and the clip that follows it, as the scene data names them.</summary>
public sealed class AnimationLink
{
    public string clipName = string.Empty;
    public string nextClip = string.Empty;
}
