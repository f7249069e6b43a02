using System.Numerics;

namespace Game.Adventure;

/// <summary>
/// One decoration copy of the field: it scrolls itself with the walk, hides itself once it has
/// left the screen on the left (so its kind's pool can place it again), and draws its side,
/// scale and optional parts each time it is placed.
/// </summary>
public sealed class SC_FieldObject : Component
{
    public SC_FieldLoad? field;
    public float speed;
    public float speedMust;
    public float maxGyro;
    public float length = 1500f;
    public bool RANDOM_POSITION_ON;
    public int nextDiffPosRnd_X_min;
    public int nextDiffPosRnd_X_max;
    public int nextDiffPosRnd_Y_min;
    public int nextDiffPosRnd_Y_max;
    public float rndPosY;
    public bool RANDOM_SIDE;
    public float random_side_just_rate = 0.5f;
    public float random_side = 1f;
    public bool RANDOM_SCALE_ON;
    public bool RANDOM_SCALE_RATIO_LOCK = true;
    public float random_scale_x_min = 1f;
    public float random_scale_x_max = 1f;
    public float random_scale_y_min = 1f;
    public float random_scale_y_max = 1f;
    public bool RANDOM_SUB_OBJECT_ON;
    public List<SC_FieldSubObject> ar_sub_object = new();
    public Vector3 pos;

    // The children's places as built: a mirrored placement shifts them, and each placement starts
    // again from these so a reused copy never carries an earlier shift.
    private Vector3[]? childHome;

    protected override void Start() => Begin();

    /// <summary>The placement step: scale and side, optional parts, and the position it now scrolls from.</summary>
    public void Begin()
    {
        var r = World.Random;
        if (RANDOM_SCALE_ON && RANDOM_SCALE_RATIO_LOCK)
        {
            var s = r.Range(random_scale_x_min, random_scale_x_max);
            Transform.LocalScale = new Vector3(s * random_side, s, 0f);
        }
        else if (RANDOM_SCALE_ON)
        {
            var x = r.Range(random_scale_x_min, random_scale_x_max);
            var y = r.Range(random_scale_y_min, random_scale_y_max);
            Transform.LocalScale = new Vector3(x * random_side, y, 0f);
        }
        else
        {
            Transform.LocalScale = new Vector3(random_side, 1f, 1f);
        }

        foreach (var part in ar_sub_object)
        {
            if (part.sub_object != null)
            {
                part.sub_object.SetActive(RANDOM_SUB_OBJECT_ON && part.on_rate > r.Value);
            }
        }

        var at = Transform.LocalPosition;
        pos = new Vector3(at.X, at.Y, 0f);
    }

    /// <summary>Random placement needs a range; a copy with all four bounds 0 is placed end to end.</summary>
    public bool isRandomPosChecker()
    {
        if (nextDiffPosRnd_X_min == 0 && nextDiffPosRnd_X_max == 0 && nextDiffPosRnd_Y_min == 0 && nextDiffPosRnd_Y_max == 0)
        {
            RANDOM_POSITION_ON = false;
        }

        return RANDOM_POSITION_ON;
    }

    public float getNewPosX() => RANDOM_POSITION_ON ? World.Random.Range(nextDiffPosRnd_X_min, nextDiffPosRnd_X_max) : 0f;

    public float getNewPosY()
    {
        rndPosY = RANDOM_POSITION_ON ? World.Random.Range(nextDiffPosRnd_Y_min, nextDiffPosRnd_Y_max) : 0f;
        return rndPosY;
    }

    public void setRandomSide()
    {
        if (RANDOM_SIDE)
        {
            random_side = random_side_just_rate <= World.Random.Value ? 1f : -1f;
        }
    }

    /// <summary>Puts the children back where the template built them, then mirrors them when the side is -1.</summary>
    public void PlaceChildren()
    {
        childHome ??= Transform.Children.Select(c => c.LocalPosition).ToArray();
        for (var i = 0; i < Transform.ChildCount && i < childHome.Length; i++)
        {
            var home = childHome[i];
            Transform.GetChild(i).LocalPosition = random_side < 0f ? home - new Vector3(length, 0f, 0f) : home;
        }
    }

    protected override void LateUpdate()
    {
        var f = field;
        var total = f != null ? f.totalSpeed : 0f;
        var dt = GControl.deltaTime;
        pos.X -= speed * total * dt;
        pos.X -= speedMust * dt;
        if (Transform.LocalPosition.X < -(length + 500f))
        {
            GameObject.SetActive(false);
            return;
        }

        pos.Y = (f != null ? f.gyroFloat : 0f) * maxGyro + rndPosY;
        Transform.LocalPosition = pos;
    }
}
