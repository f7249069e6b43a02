/*
 * Gives the animation tests a receiver for clip events and helpers that build the world, the clips
 * and the player. The player calls the receiver's methods by name, and each call lands in Calls
 * with its argument and engine frame. Create the world first, because Player takes none and its
 * object joins the current one.
 */
using Engine.Animation;
using Engine.Audio;
using Engine.Templates;

namespace Engine.Tests.Animation;

/// <summary>The skill-style operations clip events call, recording what arrived and on which engine frame.</summary>
internal sealed class EventReceiver : Component
{
    public enum Placement
    {
        TARGET,
        SELF,
    }

    public List<(string Call, object? Argument, int EngineFrame)> Calls { get; } = new();

    public void Mark(int value) => Record(nameof(Mark), value);

    public void StanbyStart(float time) => Record(nameof(StanbyStart), time);

    public void TargetSelect() => Record(nameof(TargetSelect), null);

    public void SetEffectPosition(Vector2 pos) => Record(nameof(SetEffectPosition), pos);

    public void SetEffectForm(Placement placement) => Record(nameof(SetEffectForm), placement);

    public void EffectCreate(Template? template) => Record(nameof(EffectCreate), template);

    public void SoundPlay(SoundClip clip) => Record(nameof(SoundPlay), clip);

    public void Say(string text) => Record(nameof(Say), text);

    /// <summary>
    /// The frame is read at the moment of the call, so it shows when the event was delivered, not
    /// where it was authored.
    /// </summary>
    private void Record(string call, object? argument) => Calls.Add((call, argument, World.Clock.FrameCount));
}

internal static class AnimationTestKit
{
    public const double ClipFrame = 1.0 / 30.0;

    /// <summary>A world whose players advance exactly one 30-fps clip frame per engine frame at time scale 1.</summary>
    public static World FrameLockedWorld()
    {
        var world = TestWorld.Create();
        // Without this, a world from TestWorld.Create moves clips only half a frame per engine
        // frame.
        AnimationDriver.For(world).FixedStepSeconds = ClipFrame;
        return world;
    }

    /// <summary>A clip whose events call Mark(value) at the given frames.</summary>
    public static AnimationClip MarkClip(string name, float length, WrapMode wrap, params (float Frame, int Value)[] marks)
    {
        // These clips have no curves, so the length is given instead of following from keys.
        var clip = new AnimationClip(name) { ExplicitLength = length, WrapMode = wrap };
        foreach (var (frame, value) in marks)
        {
            clip.AddEvent(ClipEvent.WithInt(frame, nameof(EventReceiver.Mark), value));
        }

        return clip;
    }

    public static (Engine.Animation.Animation Player, EventReceiver Receiver) Player(params AnimationClip[] clips)
    {
        var o = new SceneObject("animated");
        var player = o.AddComponent<Engine.Animation.Animation>();
        // The receiver sits on the player's own object, where clip events find their methods.
        var receiver = o.AddComponent<EventReceiver>();
        foreach (var clip in clips)
        {
            player.AddClip(clip, clip.Name);
        }

        return (player, receiver);
    }

    public static int[] Marks(this EventReceiver receiver) => receiver.Calls.Where(c => c.Call == nameof(EventReceiver.Mark)).Select(c => (int)c.Argument!).ToArray();

    /// <summary>
    /// Uses the same filter and order as Marks, so entry i of both describes one call.
    /// </summary>
    public static int[] MarkFrames(this EventReceiver receiver) => receiver.Calls.Where(c => c.Call == nameof(EventReceiver.Mark)).Select(c => c.EngineFrame).ToArray();
}
