namespace Engine.Audio;

public sealed partial class SoundSource
{
    private readonly List<ScheduledSound> schedules = new();

    /// <summary>Plays the effect after <paramref name="delaySeconds"/> of real time (at once for 0 or less).</summary>
    public ScheduledSound PlayEffectAfter(string id, float delaySeconds, float volume = 1f) => Schedule(new[] { id }, 1, delaySeconds, volume);

    /// <summary>Plays the effect <paramref name="times"/> times, each once the previous one has ended.</summary>
    public ScheduledSound PlayRepeated(string id, int times, float volume = 1f) => Schedule(new[] { id }, Math.Max(0, times), 0f, volume);

    /// <summary>Plays the effects one after another, each once the previous one has ended.</summary>
    public ScheduledSound PlaySequence(IEnumerable<string> ids, float volume = 1f)
    {
        var list = ids.ToArray();
        return Schedule(list, list.Length == 0 ? 0 : 1, 0f, volume);
    }

    public void CancelScheduled()
    {
        foreach (var s in schedules)
        {
            s.Cancel();
        }

        schedules.Clear();
    }

    private ScheduledSound Schedule(string[] ids, long rounds, float delay, float volume)
    {
        var scheduled = new ScheduledSound(ids, ids.Length * rounds, float.IsFinite(delay) ? delay : 0f, volume);
        schedules.Add(scheduled);

        // A sound due now starts in this call, as a plain play would.
        RunOne(scheduled, 0f);
        if (scheduled.IsDone)
        {
            schedules.Remove(scheduled);
        }

        return scheduled;
    }

    private void RunSchedules(float seconds)
    {
        foreach (var s in schedules.ToArray())
        {
            RunOne(s, seconds);
            if (s.IsDone)
            {
                schedules.Remove(s);
            }
        }
    }

    private void RunOne(ScheduledSound s, float seconds)
    {
        if (s.IsDone)
        {
            return;
        }

        if (s.Delay > 0f)
        {
            s.Delay -= seconds;
            if (s.Delay > 0f)
            {
                return;
            }
        }

        if (s.Current is { IsPlaying: true })
        {
            return;
        }

        if (s.Played >= s.Total)
        {
            s.Finish();
            return;
        }

        s.Current = PlayEffect(s.Ids[(int)(s.Played % s.Ids.Length)], s.Volume);
        s.Played++;
    }
}

/// <summary>Sounds still to come from a delayed, repeated or sequenced play; cancel to drop the rest.</summary>
public sealed class ScheduledSound
{
    internal ScheduledSound(string[] ids, long total, float delay, float volume)
    {
        Ids = ids;
        Total = total;
        Delay = delay;
        Volume = volume;
    }

    /// <summary>True once the last sound has ended, or after <see cref="Cancel"/>.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Sounds started so far.</summary>
    public long Played { get; internal set; }

    internal string[] Ids { get; }

    internal long Total { get; }

    internal float Delay { get; set; }

    internal float Volume { get; }

    internal Voice? Current { get; set; }

    /// <summary>Drops the sounds not yet started; the one playing plays out.</summary>
    public void Cancel() => IsDone = true;

    internal void Finish() => IsDone = true;
}
