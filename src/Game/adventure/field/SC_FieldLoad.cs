using System.Numerics;

namespace Game.Adventure;

/// <summary>
/// The scrolling field: for each decoration kind an endless strip of pooled copies to the right,
/// moving left at the walk's speed factor <see cref="totalSpeed"/> plus each kind's constant
/// drift, and lifted by the tilt.
/// </summary>
public sealed class SC_FieldLoad : Component, IFieldScroller
{
    public const string FieldObjectName = "Field";
    public const string UpperLayerName = "Panel - BackGround Upper";
    public const string UnderLayerName = "Panel - BackGround";

    /// <summary>The strip is kept filled this far to the right of the screen's left edge.</summary>
    public const float FillWidth = 1000f;

    private static readonly SceneCache<SC_FieldLoad> ins = new();

    public readonly Transform?[] layer = new Transform?[2];
    public float totalSpeed { get; set; }
    public List<FieldObject> fieldObject = new();
    public List<float> width = new();
    public float gyroFloat;

    /// <summary>Tilt from the pointer height instead of the accelerometer.</summary>
    public bool editor;

    public List<FieldObjectPool?> fieldObj = new();

    /// <summary>The scroller of the scene object "Field"; absent (and logged) without one.</summary>
    public static SC_FieldLoad? Find() => ins.Get(world =>
    {
        try
        {
            var field = world.Find(FieldObjectName) ?? throw new InvalidOperationException("no object named " + FieldObjectName);
            return field.GetComponent<SC_FieldLoad>();
        }
        catch (InvalidOperationException e)
        {
            Log.Warning("Field is null : " + e.Message);
            return null;
        }
    });

    protected override void Start()
    {
        totalSpeed = 0f;
        ins.Set(this);
        width = fieldObject.Select(_ => 0f).ToList();
        layer[0] ??= World.Find(UpperLayerName)?.Transform;
        layer[1] ??= World.Find(UnderLayerName)?.Transform;
        fieldObj = fieldObject.Select(_ => (FieldObjectPool?)null).ToList();
        for (var a = 0; a < fieldObject.Count; a++)
        {
            FillFirst(a);
        }
    }

    private void FillFirst(int a)
    {
        var kind = fieldObject[a];
        if (kind.prefab is null)
        {
            return;
        }

        width[a] = 0f;
        var copy = MakeCopy(kind);
        fieldObj[a] = new FieldObjectPool(copy);
        float gap;
        if (copy.isRandomPosChecker())
        {
            gap = copy.getNewPosX();
            copy.Transform.LocalPosition = new Vector3(gap - 1500f, copy.getNewPosY(), 0f);
        }
        else
        {
            gap = copy.length;
            copy.Transform.LocalPosition = new Vector3(-500f, 0f, 0f);
        }

        width[a] = kind.speed != 0f || kind.speedMust != 0f ? gap - 1f : FillWidth;
        while (width[a] < FillWidth)
        {
            initSC_FieldObject(a);
        }
    }

    private SC_FieldObject MakeCopy(FieldObject kind)
    {
        var o = kind.prefab!.Instantiate(LayerOf(kind), World);
        var copy = o.GetComponent<SC_FieldObject>() ?? o.AddComponent<SC_FieldObject>();
        Attach(kind, copy);
        return copy;
    }

    private Transform? LayerOf(FieldObject kind) => layer[(int)kind.layer] ?? Transform;

    private void Attach(FieldObject kind, SC_FieldObject copy)
    {
        copy.field = this;
        kind.speed = copy.speed;
        kind.speedMust = copy.speedMust;
    }

    /// <summary>Places the next copy of kind <paramref name="order"/> at the strip's right end, reusing an idle one first.</summary>
    public void initSC_FieldObject(int order)
    {
        var kind = fieldObject[order];
        var pool = fieldObj[order];
        if (kind.prefab is null || pool is null)
        {
            return;
        }

        var copy = pool.checkPool();
        var reused = copy != null;
        if (copy == null)
        {
            copy = MakeCopy(kind);
            pool.fieldObj.Add(copy);
        }
        else
        {
            copy.Transform.SetParent(LayerOf(kind), keepWorldPosition: false);
            Attach(kind, copy);
        }

        copy.setRandomSide();
        copy.PlaceChildren();
        float gap;
        if (copy.RANDOM_POSITION_ON)
        {
            gap = copy.getNewPosX();
            if (gap <= 100f)
            {
                gap = 1000f;
            }

            copy.Transform.LocalPosition = new Vector3(gap + width[order] - 499f, copy.getNewPosY(), 0f);
        }
        else
        {
            gap = copy.length;
            copy.Transform.LocalPosition = new Vector3(width[order] - 499f, 0f, 0f);
        }

        if (kind.speed != 0f || kind.speedMust != 0f)
        {
            width[order] += gap;
        }
        else
        {
            width[order] = FillWidth;
        }

        if (reused)
        {
            copy.GameObject.SetActive(true);
            copy.Begin();
        }
    }

    protected override void Update()
    {
        var dt = GControl.deltaTime;
        for (var a = 0; a < fieldObject.Count && a < width.Count; a++)
        {
            var kind = fieldObject[a];
            if (kind.speed <= 0f && kind.speedMust <= 0f)
            {
                continue;
            }

            while (width[a] <= FillWidth && fieldObj[a] is not null)
            {
                initSC_FieldObject(a);
            }

            width[a] -= kind.speed * totalSpeed * dt;
            width[a] -= kind.speedMust * dt;
        }

        gyroFloat = Math.Clamp(gyroFloat + ((TiltTarget() - gyroFloat) * 0.1f), 0f, 1f);
    }

    // The desktop has no accelerometer: its reading is 0, which leaves the field level.
    private float TiltTarget()
    {
        var input = World.Input;
        if (editor)
        {
            return input.Pointer is { } p ? Math.Clamp((p.Y + Camera.UiHalfHeight) / (2f * Camera.UiHalfHeight), 0f, 1f) : 0f;
        }

        return Tilt(input.Acceleration.Y);
    }

    /// <summary>The tilt of an accelerometer reading: -1 or below is full tilt, -0.5 or above none.</summary>
    public static float Tilt(float accelerometerY) => (Math.Clamp(-accelerometerY, 0.5f, 1f) - 0.5f) * 2f;

    protected override void OnDisable()
    {
        foreach (var l in layer)
        {
            if (l == null)
            {
                continue;
            }

            foreach (var child in l.Children.ToList())
            {
                World.Destroy(child.GameObject);
            }
        }
    }
}
