using System.Collections;
using Engine.Diagnostics;
using Engine.Scene;

namespace Engine.Routines;

/// <summary>
/// Steps the world's routines once per frame, in the order they were started. A routine runs
/// at once up to its first wait when started, and ends with its component or when the
/// component's object becomes inactive.
/// </summary>
public sealed class RoutineRunner
{
    private readonly World world;
    private readonly List<Routine> running = new();

    internal RoutineRunner(World world)
    {
        this.world = world;
    }

    public int Count => running.Count(r => !r.IsFinished);

    public Routine Start(Component owner, IEnumerator body)
    {
        ArgumentNullException.ThrowIfNull(body);
        var routine = new Routine(owner, body);
        if (owner.IsDestroyed || !owner.GameObject.ActiveInHierarchy)
        {
            Log.Warning($"[RoutineRunner] -> Start : {owner} is not active, routine not started");
            routine.Stop();
            return routine;
        }

        running.Add(routine);
        routine.Step(world.WaitContext, firstStep: true);
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var r in running)
        {
            if (ReferenceEquals(r.Owner, owner))
            {
                r.Stop();
            }
        }
    }

    internal void StopAllOn(SceneObject obj)
    {
        foreach (var r in running)
        {
            if (r.Owner is not null && ReferenceEquals(r.Owner.GameObject, obj))
            {
                r.Stop();
            }
        }
    }

    internal void ResumeAll()
    {
        var context = world.WaitContext;

        // Routines started while resuming wait for the next frame; they already ran their first step.
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            running[i].Step(context, firstStep: false);
        }

        running.RemoveAll(r => r.IsFinished);
    }
}
