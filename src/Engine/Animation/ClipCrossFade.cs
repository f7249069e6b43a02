namespace Engine.Animation;

/// <summary>The cross-fade both players share: every other running clip fades out, the target fades in.</summary>
internal static class ClipCrossFade
{
    public static void Begin<T>(IEnumerable<T> clips, T target, float seconds)
        where T : FadingClip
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
