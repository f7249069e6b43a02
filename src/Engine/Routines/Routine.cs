using System.Collections;
using Engine.Diagnostics;
using Engine.Scene;

namespace Engine.Routines;

/// <summary>
/// A resumable routine owned by a component. Yield <c>null</c> to wait one frame, an
/// <see cref="IWait"/> to wait on it, another <see cref="IEnumerator"/> to run it nested, or a
/// <see cref="Routine"/> to wait until it has finished.
/// </summary>
public sealed class Routine : IWait
{
    private readonly Stack<IEnumerator> stack = new();
    private object? waitingOn;
    private bool waitOneFrame;

    internal Routine(Component? owner, IEnumerator body)
    {
        Owner = owner;
        stack.Push(body);
    }

    public Component? Owner { get; }

    public bool IsFinished { get; private set; }

    public bool IsStopped { get; private set; }

    public void Stop()
    {
        IsStopped = true;
        Finish();
    }

    bool IWait.KeepWaiting(WaitContext context) => !IsFinished;

    /// <summary>Runs the routine until its next wait. Returns false once it has ended.</summary>
    internal bool Step(WaitContext context, bool firstStep)
    {
        if (IsFinished)
        {
            return false;
        }

        if (!firstStep && !WaitIsOver(context))
        {
            return true;
        }

        waitingOn = null;
        while (stack.Count > 0)
        {
            var top = stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                Log.Error($"[Routine] -> Step : {Owner} routine failed: {e.GetType().Name}: {e.Message}");
                Owner?.World.ReportException(e);
                Finish();
                return false;
            }

            if (IsFinished)
            {
                return false;
            }

            if (!moved)
            {
                stack.Pop();
                continue;
            }

            switch (top.Current)
            {
                case null:
                    waitOneFrame = true;
                    return true;
                case Routine other:
                    waitingOn = other;
                    return true;
                case IWait wait:
                    waitingOn = wait;
                    if (wait.KeepWaiting(context))
                    {
                        return true;
                    }

                    waitingOn = null;
                    continue;
                case IEnumerator nested:
                    stack.Push(nested);
                    continue;
                default:
                    // Any other value waits one frame, as a plain yield does.
                    waitOneFrame = true;
                    return true;
            }
        }

        Finish();
        return false;
    }

    private bool WaitIsOver(WaitContext context)
    {
        if (waitOneFrame)
        {
            waitOneFrame = false;
            return true;
        }

        return waitingOn is not IWait wait || !wait.KeepWaiting(context);
    }

    private void Finish()
    {
        IsFinished = true;
        stack.Clear();
        waitingOn = null;
    }
}
