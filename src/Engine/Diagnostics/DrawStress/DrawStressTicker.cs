using System.Globalization;
using System.Numerics;
using Engine.Scene;
using Engine.Ui;

namespace Engine.Diagnostics.DrawStress;

/// <summary>
/// Keeps the stress scene changing on the engine clock: each label gets a new text six times a
/// second (staggered, so about a sixth change in any one frame), gauges fill and empty, and the
/// clipped panels' content scrolls back and forth. Driven by the frame count, so runs with a fixed
/// step are reproducible.
/// </summary>
public sealed class DrawStressTicker : Component
{
    public const int FramesPerChange = 10;

    public List<Label> Labels { get; } = new();

    public List<Sprite> Fills { get; } = new();

    public List<Transform> Scrolled { get; } = new();

    protected internal override void Update()
    {
        var frame = World.Clock.FrameCount;
        for (var i = 0; i < Labels.Count; i++)
        {
            if ((frame + i) % FramesPerChange == 0 || Labels[i].Text == "0")
            {
                Labels[i].Text = TextFor(i, frame);
            }
        }

        var t = (float)World.Clock.Time;
        for (var i = 0; i < Fills.Count; i++)
        {
            Fills[i].FillAmount = 0.5f + (0.5f * MathF.Sin((t * 1.3f) + i));
        }

        for (var i = 0; i < Scrolled.Count; i++)
        {
            Scrolled[i].LocalPosition = new Vector3(30f * MathF.Sin((t * 0.9f) + (i * 0.4f)), 0f, 0f);
        }
    }

    /// <summary>The label's text for a frame: a number over a figure, or a timer/counter line beside the grid.</summary>
    public static string TextFor(int index, int frame)
    {
        var step = (frame + index) / FramesPerChange;
        var value = ((index * 7919) + (step * 37)) % 10000;
        return index < DrawStressScene.SpriteCount / 2
            ? value.ToString(CultureInfo.InvariantCulture)
            : string.Create(CultureInfo.InvariantCulture, $"{(index % 2 == 0 ? "timer" : "gold")} {value / 100}.{value % 100:00} x{step % 60}");
    }
}
