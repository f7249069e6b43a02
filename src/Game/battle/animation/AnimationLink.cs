namespace Game.Battle;

/// <summary>A clip and the clip that follows it, as the scene data names them.</summary>
public sealed class AnimationLink
{
    public string clipName = string.Empty;
    public string nextClip = string.Empty;
}
