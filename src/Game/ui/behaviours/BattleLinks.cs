namespace Game.Ui;

/// <summary>A fighter of the battle as the scene behaviours see it: where it stands and on which side.</summary>
public interface IBattleFighter
{
    Transform Transform { get; }

    Team team { get; }
}

/// <summary>The hit-delivery component of a skill effect object.</summary>
public interface IHitDelivery
{
    /// <summary>The slots of the fighters the effect hits.</summary>
    int[]? target { get; set; }

    /// <summary>True once the effect has delivered its hit.</summary>
    bool isAttacked();
}

/// <summary>The adventure field's scroller: effects placed on the field move with it.</summary>
public interface IFieldScroller
{
    /// <summary>The field's speed factor: 1 scrolls at the walking pace, 0 stands.</summary>
    float totalSpeed { get; }
}

/// <summary>Finds the field scroller; the stage scene sets <see cref="Find"/> once its field exists.</summary>
public static class FieldScroller
{
    public static Func<IFieldScroller?>? Find { get; set; }

    public static IFieldScroller? Current()
    {
        var found = Find?.Invoke();
        return SC_Global.IsLinked(found) ? found : null;
    }
}
