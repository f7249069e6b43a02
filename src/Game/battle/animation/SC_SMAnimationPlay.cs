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
