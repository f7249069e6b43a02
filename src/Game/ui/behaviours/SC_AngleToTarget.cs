using System.Numerics;

namespace Game.Ui;

/// <summary>
/// Turns its object to face a point: a set target, or a fighter of the battle. Chasing, it turns
/// along the shorter arc by at most <see cref="chaseDire"/> degrees a frame and stops on the aim.
/// </summary>
public sealed class SC_AngleToTarget : Component
{
    public SC_Global? _G;
    public Vector2 startPosition;
    public Vector2 targetPosition;
    public Transform? center;
    public Transform? target;

    /// <summary>Which battle target, when <see cref="target"/> is empty.</summary>
    public Indexer? index;

    /// <summary><see cref="index"/> is a fighter slot, not a position in the list of chosen targets.</summary>
    public bool notTargetMonster;

    public bool chaseTarget;

    /// <summary>Aim from 40 units below the centre.</summary>
    public bool monsterTarget;

    /// <summary>The largest turn per frame when chasing, in degrees.</summary>
    public float chaseDire = 180f;

    private OnceLog noAim;

    protected override void Start()
    {
        if (center == null)
        {
            center = Transform;
        }

        if (target == null)
        {
            target = BattleTarget();
        }

        Refresh();
    }

    protected override void Update()
    {
        if (target == null)
        {
            noAim.Warn(this, "Update", "no target and no battle fighter to aim at");
            return;
        }

        Refresh();
        var angle = MathF.Atan2(targetPosition.Y - startPosition.Y, targetPosition.X - startPosition.X) * 57.29578f;
        if (!chaseTarget)
        {
            Transform.WorldEulerAngles = new Vector3(0f, 0f, angle);
            return;
        }

        Transform.WorldEulerAngles = new Vector3(0f, 0f, Chase(angle, Transform.WorldEulerAngles.Z, chaseDire));
    }

    /// <summary>One chasing step from <paramref name="a"/> towards <paramref name="angle"/>, both brought into [0, 360] first.</summary>
    public static float Chase(float angle, float a, float chaseDire)
    {
        angle = Wrap(angle);
        a = Wrap(a);
        if (angle < a)
        {
            if (a - angle > 180f)
            {
                a += chaseDire;
                while (a > 360f)
                {
                    a = MathF.Min(angle, a - 360f);
                }
            }
            else
            {
                a = MathF.Max(angle, a - chaseDire);
            }
        }

        if (angle > a)
        {
            if (angle - a > 180f)
            {
                a -= chaseDire;
                while (a < 0f)
                {
                    a = MathF.Max(angle, a + 360f);
                }
            }
            else
            {
                a = MathF.Min(angle, a + chaseDire);
            }
        }

        return a;
    }

    private static float Wrap(float v)
    {
        while (v > 360f)
        {
            v -= 360f;
        }

        while (v < 0f)
        {
            v += 360f;
        }

        return v;
    }

    private void Refresh()
    {
        var c = center == null ? Transform : center;
        var from = c.LocalPosition;
        startPosition = new Vector2(from.X, monsterTarget ? from.Y - 40f : from.Y);
        if (target != null)
        {
            var to = target.LocalPosition;
            targetPosition = new Vector2(to.X, to.Y);
        }
    }

    private Transform? BattleTarget()
    {
        _G = BehaviourLinks.Global(World);
        var bm = BehaviourLinks.Battle(_G);
        if (!SC_Global.IsLinked(bm) || index == null)
        {
            return null;
        }

        var slot = index.index;
        if (!notTargetMonster)
        {
            var chosen = bm!.targetMonsterIndex;
            slot = chosen is not null && slot >= 0 && slot < chosen.Count ? chosen[slot] : -1;
        }

        var fighter = BehaviourLinks.Fighter(bm!, slot);
        return fighter?.Transform;
    }
}
