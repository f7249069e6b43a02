namespace Engine.Animation;

/// <summary>What a clip does when its time reaches its end.</summary>
public enum WrapMode
{
    /// <summary>The clip's own mode (for a clip: <see cref="Once"/>).</summary>
    Default,

    /// <summary>Stops at the end; the state rewinds to the start.</summary>
    Once,

    /// <summary>Starts again from the beginning.</summary>
    Loop,

    /// <summary>Runs back and forth.</summary>
    PingPong,

    /// <summary>Stays on the last frame and keeps playing there.</summary>
    ClampForever,
}
