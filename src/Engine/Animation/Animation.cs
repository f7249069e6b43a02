using Engine.Diagnostics;
using Engine.Scene;

namespace Engine.Animation;

/// <summary>
/// The clip player: named clips added at run time, played, cross-faded and stopped by name. Each
/// engine frame (in the animation step, after routines) it advances the playing clips, calls their
/// frame events on the object's components by name, and writes the keyed position, scale, turn and
/// alpha onto its object.
/// </summary>
public sealed partial class Animation : Component
{
    private readonly List<AnimationState> states = new();

    /// <summary>The clip played by <see cref="Play()"/> and, with <see cref="PlayAutomatically"/>, when enabled.</summary>
    public AnimationClip? Clip { get; set; }

    public bool PlayAutomatically { get; set; } = true;

    /// <summary>The wrap mode for states that do not set their own; Default leaves it to each clip.</summary>
    public WrapMode WrapMode { get; set; } = WrapMode.Default;

    /// <summary>True while any clip plays.</summary>
    public bool AnyPlaying => states.Exists(s => s.Enabled);

    public int ClipCount => states.Count;

    public IReadOnlyList<AnimationState> States => states;

    /// <summary>The state of the clip added under <paramref name="name"/>, or null.</summary>
    public AnimationState? this[string name]
    {
        get
        {
            foreach (var s in states)
            {
                if (s.Name == name)
                {
                    return s;
                }
            }

            return null;
        }
    }

    /// <summary>Adds a clip under a name (a clip already under that name is replaced).</summary>
    public void AddClip(AnimationClip clip, string name)
    {
        ArgumentNullException.ThrowIfNull(clip);
        states.RemoveAll(s => s.Name == name);
        states.Add(new AnimationState(this, clip, name));
    }

    public AnimationClip? GetClip(string name) => this[name]?.Clip;

    public bool IsPlaying(string name) => this[name] is { Enabled: true };

    /// <summary>Plays the default clip (added under its own name when it is not yet on the player).</summary>
    public bool Play()
    {
        if (Clip is null)
        {
            return false;
        }

        if (this[Clip.Name] is null)
        {
            AddClip(Clip, Clip.Name);
        }

        return Play(Clip.Name);
    }

    /// <summary>
    /// Plays the named clip at full weight and stops every other. A clip that is already playing
    /// goes on from where it stands; a stopped one starts from its first frame.
    /// </summary>
    public bool Play(string name)
    {
        var target = Find(name, "Play");
        if (target is null)
        {
            return false;
        }

        foreach (var s in states)
        {
            if (!ReferenceEquals(s, target) && s.Enabled)
            {
                s.Halt();
            }
        }

        if (!target.Enabled)
        {
            target.Start(1f);
        }
        else
        {
            target.Weight = 1f;
            target.FadeTarget = 1f;
            target.FadeRate = 0f;
        }

        return true;
    }

    /// <summary>
    /// Fades the named clip in over <paramref name="fadeLength"/> seconds and every other playing clip
    /// out; a faded-out clip stops. The new clip counts as playing at once.
    /// </summary>
    public bool CrossFade(string name, float fadeLength = 0.3f)
    {
        if (fadeLength <= 0f || !float.IsFinite(fadeLength))
        {
            return Play(name);
        }

        var target = Find(name, "CrossFade");
        if (target is null)
        {
            return false;
        }

        ClipCrossFade.Begin(states, target, fadeLength);
        return true;
    }

    /// <summary>Stops every clip and rewinds it.</summary>
    public void Stop()
    {
        foreach (var s in states)
        {
            s.Halt();
        }
    }

    public void Stop(string name) => this[name]?.Halt();

    protected internal override void OnEnable()
    {
        if (PlayAutomatically && Clip is not null)
        {
            Play();
        }
    }

    private AnimationState? Find(string name, string operation)
    {
        var state = this[name];
        if (state is null)
        {
            Log.Warning($"[Animation] -> {operation} : no clip named '{name}' on '{GameObject.Name}'");
        }

        return state;
    }
}
