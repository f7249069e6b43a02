/*
 * Polls the sprite-frame animation each frame and destroys the whole object when it is not
 * playing, so one that has not started counts as finished.
 */
using Engine.Ui;

namespace Game.Ui;

/// <summary>Removes its object once its sprite-frame animation has finished.</summary>
public sealed class SC_AnimationEndDelete : Component
{
    public SpriteAnimation? img;

    private OnceLog missingAnimation;

    protected override void Update()
    {
        if (img == null)
        {
            missingAnimation.Warn(this, "Update", "no sprite-frame animation");
            return;
        }

        if (!img.IsPlaying)
        {
            World.Destroy(GameObject);
        }
    }
}
