using Clips = Engine.Animation.Animation;

namespace Game.Ui;

/// <summary>Gives a clip of the object's clip animation a randomised playback speed on the first frame.</summary>
public sealed class SC_AnimationSpeed : Component
{
    public string animationName = string.Empty;
    public float defaultSpeed = 1f;
    public float randomAddSpeed;

    protected override void Start()
    {
        var anim = GetComponent<Clips>();
        var state = anim == null ? null : anim[animationName];
        if (state is null)
        {
            Log.Warning($"[SC_AnimationSpeed] -> Start : no clip '{animationName}' on '{GameObject.Name}'");
            return;
        }

        state.Speed = defaultSpeed + Draw.Between(World, 0f, randomAddSpeed);
    }
}
