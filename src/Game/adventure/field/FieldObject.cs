namespace Game.Adventure;

/// <summary>The two background panels a decoration kind is placed under.</summary>
public enum FieldLayer
{
    UPPER = 0,
    UNDER = 1,
}

/// <summary>One kind of decoration of a field: its template, panel and the speeds copied from its copies.</summary>
public sealed class FieldObject
{
    public Template? prefab;
    public FieldLayer layer;
    public float speed;
    public float speedMust;
}

/// <summary>The copies made so far of one decoration kind; inactive ones wait to be placed again.</summary>
public sealed class FieldObjectPool
{
    public readonly List<SC_FieldObject> fieldObj = new();

    public FieldObjectPool(SC_FieldObject first) => fieldObj.Add(first);

    /// <summary>The first copy, in making order, whose object is inactive; none when all are in use.</summary>
    public SC_FieldObject? checkPool()
    {
        foreach (var o in fieldObj)
        {
            if (o != null && !o.GameObject.ActiveSelf)
            {
                return o;
            }
        }

        return null;
    }
}

/// <summary>An optional part of a decoration, shown at random on each placement.</summary>
public sealed class SC_FieldSubObject
{
    public float on_rate;
    public SceneObject? sub_object;
}
