using Clips = Engine.Animation.Animation;

namespace Game.Ui;

/// <summary>Replays a clip at random intervals of game time; a clip still playing when the time comes is left alone.</summary>
public sealed class SC_AnimationLooping : Component
{
    public string animationName = string.Empty;
    public float loopDelay;
    public float addRandomDelay;

    /// <summary>Seconds to the next try.</summary>
    public float delay;

    private OnceLog missingAnimation;

    protected override void Update()
    {
        if (delay > 0f)
        {
            delay -= GControl.deltaTime;
            return;
        }

        delay = loopDelay + Draw.Between(World, 0f, addRandomDelay);
        var anim = GetComponent<Clips>();
        if (anim == null)
        {
            missingAnimation.Warn(this, "Update", "no clip animation");
            return;
        }

        if (!anim.AnyPlaying)
        {
            anim.Play(animationName);
        }
    }
}
