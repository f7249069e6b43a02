using Engine.Diagnostics;

namespace Engine.Scene;

/// <summary>
/// Keeps the world's components in creation order and runs their lifecycle: creation and enable
/// calls as objects become active, start before the first per-frame call, disable and destroy.
/// Components added while a frame runs join the per-frame lists when the frame ends.
/// </summary>
internal sealed class Lifecycle
{
    private readonly World world;
    private readonly List<Component> committed = new();

    // The committed components of each per-frame phase and those that have not started yet, each in
    // creation order, so a frame visits only the components that take part in a phase.
    private readonly List<Component>[] phases = { new(), new(), new(), new() };
    private readonly List<Component> unstarted = new();
    private readonly List<Component> pendingAdds = new();
    private readonly List<EngineObject> pendingDestroys = new();
    private int nextOrder;
    private bool removalsPending;

    // Whether a component may have become ready to start since the last search: the unstarted list
    // also holds every component of objects never activated (hidden screens, templates), and
    // searching it twice a frame when nothing was enabled or committed is most of an idle frame.
    private bool startsPending;

    public Lifecycle(World world)
    {
        this.world = world;
    }

    public IReadOnlyList<Component> Committed => committed;

    public void Register(Component component)
    {
        component.CreationOrder = nextOrder++;
        if (world.InFrame)
        {
            pendingAdds.Add(component);
        }
        else
        {
            Commit(component);
        }
    }

    /// <summary>Creation (once) and enable calls for a component whose object just became active.</summary>
    public void Activate(Component component)
    {
        if (component.IsDestroyed)
        {
            return;
        }

        if (!component.Awoken)
        {
            component.Awoken = true;
            Guard(component, "Awake", component.Awake);
        }

        if (component.Enabled && !component.EnableNotified && !component.IsDestroyed && component.GameObject.ActiveInHierarchy)
        {
            Enable(component);
        }
    }

    public void Enable(Component component)
    {
        startsPending = true;
        if (!component.Awoken)
        {
            Activate(component);
            return;
        }

        component.EnableNotified = true;
        Guard(component, "OnEnable", component.OnEnable);
    }

    public void Disable(Component component)
    {
        if (!component.EnableNotified)
        {
            return;
        }

        component.EnableNotified = false;
        Guard(component, "OnDisable", component.OnDisable);
    }

    /// <summary>Runs enable or disable calls down the subtree whose activity may have changed.</summary>
    public void HierarchyActivityChanged(SceneObject root, bool wasActive)
    {
        var isActive = root.ActiveInHierarchy;
        if (wasActive == isActive)
        {
            return;
        }

        foreach (var o in root.SelfAndDescendants(includeInactive: true).ToList())
        {
            if (isActive)
            {
                if (!o.ActiveInHierarchy)
                {
                    continue;
                }

                foreach (var c in o.Components.ToList())
                {
                    Activate(c);
                }
            }
            else
            {
                foreach (var c in o.Components.ToList())
                {
                    Disable(c);
                }

                world.Routines.StopAllOn(o);
            }
        }
    }

    public void QueueDestroy(EngineObject target)
    {
        switch (target)
        {
            case SceneObject o when !o.PendingDestroy && !o.IsDestroyed:
                o.PendingDestroy = true;
                pendingDestroys.Add(o);
                break;
            case Transform t:
                QueueDestroy(t.GameObject);
                break;
            case Component c when !c.PendingDestroy && !c.IsDestroyed:
                c.PendingDestroy = true;
                pendingDestroys.Add(c);
                break;
        }
    }

    public void DestroyNow(EngineObject target)
    {
        switch (target)
        {
            case SceneObject o:
                DestroyObject(o);
                break;
            case Transform t:
                DestroyObject(t.GameObject);
                break;
            case Component c:
                DestroyComponent(c);
                c.GameObject.RemoveComponent(c);
                break;
        }
    }

    /// <summary>Start calls for components that have not started, then the caller's per-frame phase.</summary>
    public void RunStarts()
    {
        if (!startsPending)
        {
            return;
        }

        // A start call that enables another component sets this again, for the next search.
        startsPending = false;
        var started = false;
        for (var i = 0; i < unstarted.Count; i++)
        {
            // Components of objects never activated have not woken; the cheap test goes first.
            var c = unstarted[i];
            if (!c.Started && c.Awoken && c.IsActiveAndEnabled)
            {
                c.Started = true;
                started = true;
                Guard(c, "Start", c.Start);
            }
        }

        if (started)
        {
            unstarted.RemoveAll(c => c.Started);
        }
    }

    public void RunPhase(Callbacks phase, Action<Component> call, string name)
    {
        var list = phases[PhaseIndex(phase)];
        for (var i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (c.Started && c.IsActiveAndEnabled)
            {
                Guard(c, name, call);
            }
        }
    }

    public void Broadcast(Action<Component> call, string name)
    {
        foreach (var c in committed.ToList())
        {
            if (!c.IsDestroyed)
            {
                Guard(c, name, () => call(c));
            }
        }
    }

    /// <summary>End of frame: queued destroys take effect and adds and removes are committed.</summary>
    public void EndOfFrame()
    {
        while (pendingDestroys.Count > 0)
        {
            var batch = pendingDestroys.ToList();
            pendingDestroys.Clear();
            foreach (var target in batch)
            {
                DestroyNow(target);
            }
        }

        if (removalsPending)
        {
            committed.RemoveAll(IsDestroyed);
            unstarted.RemoveAll(IsDestroyed);
            foreach (var list in phases)
            {
                list.RemoveAll(IsDestroyed);
            }

            removalsPending = false;
        }

        foreach (var c in pendingAdds)
        {
            if (!c.IsDestroyed)
            {
                Commit(c);
            }
        }

        pendingAdds.Clear();
    }

    private static readonly Predicate<Component> IsDestroyed = c => c.IsDestroyed;

    // The phase's bit in the callback flags names its list.
    private static int PhaseIndex(Callbacks phase) => phase switch
    {
        Callbacks.FixedUpdate => 0,
        Callbacks.Update => 1,
        Callbacks.Animate => 2,
        Callbacks.LateUpdate => 3,
        _ => throw new ArgumentOutOfRangeException(nameof(phase)),
    };

    private void Commit(Component component)
    {
        committed.Add(component);
        if (!component.Started)
        {
            unstarted.Add(component);
            startsPending = true;
        }

        var callbacks = CallbackTable.Of(component.GetType());
        for (var i = 0; i < phases.Length; i++)
        {
            if (((int)callbacks & (1 << i)) != 0)
            {
                phases[i].Add(component);
            }
        }
    }

    private void DestroyObject(SceneObject root)
    {
        if (root.IsDestroyed)
        {
            return;
        }

        var wasActive = root.ActiveInHierarchy;
        foreach (var o in root.SelfAndDescendants(includeInactive: true).Reverse().ToList())
        {
            foreach (var c in o.Components.Reverse().ToList())
            {
                DestroyComponent(c, wasActive);
            }

            o.IsDestroyed = true;
        }

        root.World.HierarchyChanged();
        root.Transform.Detach();
    }

    private void DestroyComponent(Component c, bool notify = true)
    {
        if (c.IsDestroyed)
        {
            return;
        }

        if (notify)
        {
            Disable(c);
        }

        world.Routines.StopAll(c);
        if (c.Awoken)
        {
            Guard(c, "OnDestroy", c.OnDestroy);
        }

        c.IsDestroyed = true;
        removalsPending = true;
    }

    // Takes the call and its component apart, so a phase allocates nothing per component.
    private static void Guard(Component c, string phase, Action<Component> call)
    {
        try
        {
            call(c);
        }
        catch (Exception e)
        {
            Report(c, phase, e);
        }
    }

    private static void Guard(Component c, string phase, Action call)
    {
        try
        {
            call();
        }
        catch (Exception e)
        {
            Report(c, phase, e);
        }
    }

    // One faulty behaviour must not stop the frame for everything else.
    private static void Report(Component c, string phase, Exception e)
    {
        Log.Error($"[{c.GetType().Name}] -> {phase} : {e.GetType().Name}: {e.Message}");
        c.World.ReportException(e);
    }
}
