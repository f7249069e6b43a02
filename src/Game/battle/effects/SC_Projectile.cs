using System.Numerics;

namespace Game.Battle;

/// <summary>
/// Flies its effect object from the acting fighter to the point where it was placed, then makes
/// the hit delivery on the same object strike and leaves an end effect. Outside a battle (an
/// effect shown on a menu) it flies a fixed path across the screen.
/// </summary>
public sealed class SC_Projectile : Component
{
    /// <summary>Projectiles fly above the fighters.</summary>
    public const float FlightDepth = -11f;

    public SC_BattleMain? _BM;
    public Vector2 startPosition;
    public Vector2 targetPosition;

    /// <summary>Flight time in seconds of game time.</summary>
    public float spd = 0.25f;

    public float randDist;

    /// <summary>Kept for the effect templates that set it; the flight does not turn.</summary>
    public bool angle = true;

    public Template? endObject;
    public bool endRemove = true;
    public bool scaleReset = true;
    public float activeDelay;
    public float test0;
    public bool dead;

    /// <summary>Leaves the end effect, facing the way the projectile flew, and removes the projectile.</summary>
    public void EndEffect()
    {
        if (endObject != null)
        {
            var copy = endObject.Instantiate(Transform.Parent);
            var scale = copy.Transform.LocalScale;
            copy.Transform.Position = Transform.Position;
            copy.Transform.LocalEulerAngles = Vector3.Zero;
            copy.Transform.LocalScale = scale with { X = scale.X * (Transform.LocalScale.X < 0f ? -1f : 1f) };
        }

        if (endRemove)
        {
            World.Destroy(GameObject);
        }
    }

    protected override void Start()
    {
        var here = Transform.LocalPosition;
        targetPosition = new Vector2(here.X, here.Y + 60f);
        _BM = SC_BattleMain.Find();
        if (SC_Global.IsLinked(_BM))
        {
            StartAtOwner(_BM!, here.Z);
        }
        else
        {
            _BM = null;
            var xs = Transform.LocalScale.X;
            startPosition = new Vector2(xs * -250f, test0 + 60f);
            Transform.LocalPosition = new Vector3(startPosition, 0f);
            targetPosition = new Vector2(xs * 250f, 60f - test0);
        }

        if (randDist != 0f)
        {
            var random = World.Random;
            targetPosition += new Vector2(random.Range(-randDist, randDist), random.Range(-randDist, randDist));
        }

        if (scaleReset)
        {
            Transform.LocalScale = Vector3.One;
        }

        spd /= World.Clock.TimeScale;
    }

    protected override void LateUpdate()
    {
        var dt = GControl.deltaTime;
        if (activeDelay > 0f)
        {
            activeDelay -= dt;
            return;
        }

        if (spd > 0f)
        {
            var step = (targetPosition - startPosition) * (dt / spd);
            var p = Transform.LocalPosition;
            Transform.LocalPosition = new Vector3(p.X + step.X, p.Y + step.Y, FlightDepth);
        }

        var flown = MathF.Abs(Transform.LocalPosition.X - startPosition.X);
        if (!dead && flown > MathF.Abs(targetPosition.X - startPosition.X) - 10f)
        {
            dead = true;
            GetComponent<SC_GiveDmg>()?.Attack();
            EndEffect();
        }
    }

    private void StartAtOwner(SC_BattleMain bm, float z)
    {
        var owner = bm.TurnOwnerFighter;
        if (owner == null)
        {
            startPosition = new Vector2(Transform.LocalPosition.X, Transform.LocalPosition.Y);
            return;
        }

        var p = owner.Transform.LocalPosition;
        var motion = owner.imageAnimation == null ? null : owner.imageAnimation.GetComponent<MonsterAnimation>();
        if (motion != null && motion.bAnim != null)
        {
            startPosition = new Vector2(p.X, p.Y + 60f);
        }
        else
        {
            var offset = motion == null ? Vector2.Zero : motion.effectPosition;
            var x = owner.team == Team.RIGHT ? -offset.X : offset.X;
            startPosition = new Vector2(p.X + x, p.Y + offset.Y);
        }

        Transform.LocalPosition = new Vector3(startPosition, z);
    }
}
