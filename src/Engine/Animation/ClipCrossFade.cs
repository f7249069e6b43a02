namespace Engine.Animation;

/// <summary>A playing clip as a cross-fade sees it: whether it runs, and where its weight is heading.</summary>
internal interface IFadingClip
{
    bool Running { get; }

    float FadeTarget { get; set; }

    float FadeRate { get; set; }

    void Start(float weight);
}

/// <summary>The cross-fade both players share: every other running clip fades out, the target fades in.</summary>
internal static class ClipCrossFade
{
    public static void Begin<T>(IEnumerable<T> clips, T target, float seconds)
        where T : class, IFadingClip
    {
        var rate = 1f / seconds;
        foreach (var clip in clips)
        {
            if (!ReferenceEquals(clip, target) && clip.Running)
            {
                clip.FadeTarget = 0f;
                clip.FadeRate = rate;
            }
        }

        if (!target.Running)
        {
            target.Start(0f);
        }

        target.FadeTarget = 1f;
        target.FadeRate = rate;
    }
}
