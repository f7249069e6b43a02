namespace Game.Battle;

/// <summary>Looks an owner screen up again once the cached one is gone.</summary>
public static class BattleOwners
{
    public static T? Resolve<T>(ref T? cache, Func<T?> lookup)
        where T : class
    {
        if (!SC_Global.IsLinked(cache))
        {
            cache = lookup();
        }

        return SC_Global.IsLinked(cache) ? cache : null;
    }

    /// <summary>
    /// The same, with the look-up given its owner, so that the per-frame reads of a link need no
    /// new closure each time.
    /// </summary>
    public static T? Resolve<TOwner, T>(ref T? cache, TOwner owner, Func<TOwner, T?> lookup)
        where T : class
    {
        if (!SC_Global.IsLinked(cache))
        {
            cache = lookup(owner);
        }

        return SC_Global.IsLinked(cache) ? cache : null;
    }
}

/// <summary>Engine objects that may have been destroyed: a destroyed one reads as none.</summary>
public static class Alive
{
    public static T? Of<T>(T? value)
        where T : class => SC_Global.IsLinked(value) ? value : null;

    /// <summary>Shows or hides the object of a component that may be missing or destroyed.</summary>
    public static void Show(Component? component, bool shown)
    {
        if (component != null)
        {
            component.GameObject.SetActive(shown);
        }
    }

    public static void Show(SceneObject? target, bool shown)
    {
        if (target != null)
        {
            target.SetActive(shown);
        }
    }
}
