using Engine.Input;
using Xunit;

namespace Game.Tests.Shell;

/// <summary>
/// A kit over a shell world stepped with fixed 1/60 s frames, counting the game time they made:
/// the clock of the kits that play a screen frame by frame.
/// </summary>
internal abstract class FixedStepKit
{
    public const float Frame = 1f / 60f;

    /// <summary>What the kit plays, for the failure of <see cref="Until"/> ("the cards", "the stage").</summary>
    protected abstract string What { get; }

    public ShellWorld Shell { get; } = new();

    public float Time { get; private set; }

    public void Step(InputState? input = null)
    {
        Shell.Step(Frame, input);
        Time += Frame;
    }

    public void Run(float seconds)
    {
        for (var end = Time + seconds - (Frame / 2f); Time < end;)
        {
            Step();
        }
    }

    /// <summary>Frames until the condition holds; the seconds it took, or a failure after the limit.</summary>
    public float Until(Func<bool> done, float limit = 60f)
    {
        var start = Time;
        while (!done())
        {
            Assert.True(Time - start < limit, What + " did not get there in " + limit + " s");
            Step();
        }

        return Time - start;
    }
}
