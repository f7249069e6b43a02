using Clips = Engine.Animation.Animation;

namespace Game.Ui;

/// <summary>Plays its clip animation's default clip on the first frame.</summary>
public sealed class SC_JustPlayYourFxkingAnimation : Component
{
    public Clips? anim;

    protected override void Start()
    {
        if (anim == null || anim.Clip is null)
        {
            Log.Warning($"[SC_JustPlayYourFxkingAnimation] -> Start : no default clip on '{GameObject.Name}'");
            return;
        }

        anim.Play(anim.Clip.Name);
    }
}
