using Engine.Diagnostics;
using Engine.Scene;

namespace Engine.Animation;

/// <summary>
/// The bone-animation player and its placeholder figure: clips by index and by name, played and
/// cross-faded, with their current frame readable and settable, and user triggers delivered with
/// their tag to one registered receiver. It advances in the animation step of the frame.
/// </summary>
public sealed partial class BoneAnimation : Component
{
    private readonly List<BoneClipState> clips = new();
    private Action<BoneTriggerEvent>? triggerReceiver;

    public BoneTemplateData? Template { get; private set; }

    public int ClipCount => clips.Count;

    public IReadOnlyList<BoneClipState> Clips => clips;

    /// <summary>Multiplies the speed of every clip.</summary>
    public float PlaySpeed { get; set; } = 1f;

    public BoneClipState? GetClip(int index) => index >= 0 && index < clips.Count ? clips[index] : null;

    public BoneClipState? GetClip(string name) => clips.Find(c => c.Name == name);

    public int IndexOf(string name) => clips.FindIndex(c => c.Name == name);

    public bool IsPlaying(int index) => GetClip(index) is { IsPlaying: true };

    public bool IsPlaying(string name) => GetClip(name) is { IsPlaying: true };

    /// <summary>True while any clip plays.</summary>
    public bool AnyPlaying => clips.Exists(c => c.IsPlaying);

    /// <summary>
    /// Plays a clip at full weight and stops the others. A clip already playing goes on where it
    /// stands (so calling this every frame keeps one clip running); a stopped one starts at frame 0.
    /// </summary>
    public bool Play(int index) => Play(Resolve(index, "Play"));

    public bool Play(string name) => Play(Resolve(name, "Play"));

    /// <summary>Fades a clip in over <paramref name="seconds"/> and the playing ones out; 0 plays it at once.</summary>
    public bool CrossFade(int index, float seconds) => CrossFade(Resolve(index, "CrossFade"), seconds);

    public bool CrossFade(string name, float seconds) => CrossFade(Resolve(name, "CrossFade"), seconds);

    public void Stop()
    {
        foreach (var c in clips)
        {
            c.Halt();
        }
    }

    public void Stop(int index) => GetClip(index)?.Halt();

    /// <summary>Puts a clip back on frame 0 (its triggers there are delivered on the next advance).</summary>
    public void ResetClipTime(int index) => GetClip(index)?.Jump(0);

    /// <summary>Registers the one receiver of user triggers, replacing any earlier one (null removes it).</summary>
    public void SetUserTriggerReceiver(Action<BoneTriggerEvent>? receiver) => triggerReceiver = receiver;

    private bool Play(BoneClipState? target)
    {
        if (target is null)
        {
            return false;
        }

        foreach (var c in clips)
        {
            if (!ReferenceEquals(c, target))
            {
                c.Halt();
            }
        }

        if (!target.IsPlaying)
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

    private bool CrossFade(BoneClipState? target, float seconds)
    {
        if (target is null)
        {
            return false;
        }

        if (seconds <= 0f || !float.IsFinite(seconds))
        {
            return Play(target);
        }

        ClipCrossFade.Begin(clips, target, seconds);
        return true;
    }

    private BoneClipState? Resolve(int index, string operation)
    {
        var clip = GetClip(index);
        if (clip is null)
        {
            Log.Warning($"[BoneAnimation] -> {operation} : no clip {index} on '{GameObject.Name}' ({clips.Count} clips)");
        }

        return clip;
    }

    private BoneClipState? Resolve(string name, string operation)
    {
        var clip = GetClip(name);
        if (clip is null)
        {
            Log.Warning($"[BoneAnimation] -> {operation} : no clip named '{name}' on '{GameObject.Name}'");
        }

        return clip;
    }
}
