using System.Numerics;
using Engine.Ui;

namespace Game.Adventure;

/// <summary>
/// What every field drop shares: it bursts out, bounces three quarters as high each time,
/// keeps inside the screen, fades in, and once collected (a touch anywhere, or by itself after
/// its delay when no one has to touch) glides to its counter and reports its arrival.
/// </summary>
public abstract class FieldDrop : Component
{
    public const string ItemTag = "Item";

    public Vector2 position;
    public Vector2 speed;
    public float jSpd;
    public float jSpdCut;
    public float jPos;
    public bool touchActive;
    public float autoDelay;
    public float disp = 200f;
    public float zStart;
    public Sprite? spr;
    public float alpha;

    private bool begun;
    private SC_BattleMain? _BM;
    private bool battleLooked;

    /// <summary>Drawn x and y stay within these bounds, bouncing off them.</summary>
    protected virtual Vector2 Bounds => new(500f, 300f);

    /// <summary>Whether this drop fades in.</summary>
    protected virtual bool Fades => true;

    /// <summary>The vertical spread factor of the burst when a battle runs.</summary>
    protected virtual float BattleSpread => 0.6f;

    /// <summary>Half the height of the arrival band around y 275.</summary>
    protected virtual float ArrivalBand => 10f;

    /// <summary>The local position it flies to once collected.</summary>
    protected abstract Vector2 Target { get; }

    protected abstract void Arrive();

    protected SC_BattleMain? BM
    {
        get
        {
            if (!battleLooked || !SC_Global.IsLinked(_BM))
            {
                battleLooked = true;
                _BM = SC_BattleMain.Find();
            }

            return SC_Global.IsLinked(_BM) ? _BM : null;
        }
    }

    protected SC_StageMain? Stage => SC_StageMain.Ins;

    public void TouchActive() => touchActive = true;

    /// <summary>
    /// Ends the drops under <paramref name="root"/> with their fight: each one still out arrives at once (its
    /// gold counted, its egg put in the strip) and goes, so none stays drawn over the screens that follow and
    /// none is missing from the result.
    /// </summary>
    public static void CollectUnder(Transform? root)
    {
        if (root == null)
        {
            return;
        }

        foreach (var drop in root.GameObject.GetComponentsInChildren<FieldDrop>(includeInactive: true))
        {
            drop.Arrive();
            drop.World.Destroy(drop.GameObject);
        }
    }

    protected override void Start()
    {
        if (!begun)
        {
            Begin();
        }
    }

    /// <summary>The burst: a random speed within the spread, a random bounce.</summary>
    public virtual void Begin()
    {
        begun = true;
        var r = World.Random;
        var k = BM != null ? BattleSpread : 0.2f;
        speed = new Vector2(r.Range(-disp, disp), r.Range(-k * disp, k * disp));
        var at = Transform.LocalPosition;
        position = new Vector2(at.X, at.Y);
        jSpd = jSpdCut = r.Range(10f, 18f);
        zStart = at.Z;
    }

    protected override void Update()
    {
        if (touchActive)
        {
            Fly();
        }
        else
        {
            Bounce();
        }

        if (Fades)
        {
            alpha = MathF.Min(1f, alpha + (5f / GControl.FPS_UI));
            if (spr != null)
            {
                spr.Alpha = alpha;
            }
        }
    }

    private void Bounce()
    {
        var dt = GControl.deltaTime_UI;
        position += speed * dt;
        jSpd -= 40f / GControl.FPS_UI;
        jPos += jSpd;
        if (jPos < 0f)
        {
            jPos = 0f;
            jSpdCut *= 0.75f;
            jSpd = jSpdCut;
        }

        var x = position.X;
        var y = position.Y + jPos;
        var bounds = Bounds;
        if (MathF.Abs(x) > bounds.X)
        {
            x = MathF.CopySign(bounds.X, x);
            speed.X = -speed.X;
        }

        if (MathF.Abs(y) > bounds.Y)
        {
            y = MathF.CopySign(bounds.Y, y);
            speed.Y = -speed.Y;
        }

        Transform.LocalPosition = new Vector3(x, y, zStart - (0.001f * (position.Y + jPos)));
        speed *= 0.95f;
        autoDelay -= dt;
        BounceFrame(dt);
        if (World.Input.Touches.Count > 0 || (autoDelay <= 0f && CollectsItself()))
        {
            touchActive = true;
            GameObject.Tag = SceneObject.Untagged;
            Collected();
        }
    }

    /// <summary>Without a battle, or in an automatic one, drops collect themselves after their delay.</summary>
    protected virtual bool CollectsItself() => BM is not { } battle || battle.autoFight;

    protected virtual void BounceFrame(float dt)
    {
    }

    protected virtual void Collected()
    {
    }

    private void Fly()
    {
        var target = Target;
        var p = Transform.LocalPosition;
        p.X += (target.X - p.X) * 0.15f;
        p.Y += (target.Y - p.Y) * 0.08f;
        Transform.LocalPosition = p;
        FlyFrame();
        if (MathF.Abs(p.Y - ArrivalHeight) <= ArrivalBand)
        {
            Arrive();
            World.Destroy(GameObject);
        }
    }

    protected virtual void FlyFrame()
    {
    }

    /// <summary>The local height at which a collected drop has reached its counter: the field counters' row unless it flies elsewhere.</summary>
    protected virtual float ArrivalHeight => 275f;

    /// <summary>A world point as a local position under this drop's parent.</summary>
    protected Vector2 LocalOfWorld(Vector2 world)
    {
        var parent = Transform.Parent;
        var local = parent == null ? new Vector3(world, 0f) : parent.InverseTransformPoint(new Vector3(world, 0f));
        return new Vector2(local.X, local.Y);
    }
}
