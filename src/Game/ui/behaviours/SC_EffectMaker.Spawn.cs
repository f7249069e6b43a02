/*
 * Builds the objects of one effect entry when the frame loop in LateUpdate finds that entry due.
 * Each object is instantiated, parented and placed, then scaled, turned and given the attacked
 * fighters. Mirroring rests on lookSign, which LateUpdate refreshes before it runs the entries,
 * and on the battle's turn owner, looked up again for each object that does not take the spawner's
 * angle.
 */
using System.Globalization;
using System.Numerics;

namespace Game.Ui;

public sealed partial class SC_EffectMaker
{
    /// <summary>One spawn of entry <paramref name="i"/>: trunc(<c>createCount</c>) objects.</summary>
    public void Instance_Effect(int i)
    {
        if (i < 0 || i >= effectMaker.Count)
        {
            return;
        }

        var e = effectMaker[i];
        // The fraction is dropped: 2.9 creates two objects, 0.5 none.
        var count = (int)e.createCount;
        for (var n = 0; n < count; n++)
        {
            CreateOne(e);
        }
    }

    private void CreateOne(EffectMaker e)
    {
        if (e.effect is null)
        {
            missingTemplate.Warn(this, "Instance_Effect", "an entry has no template");
            return;
        }

        var obj = e.effect.Instantiate(world: World);
        // Counts objects, not calls; LateUpdate compares it with MaxCnt to find what is still owed
        // after the end time.
        e.CurrentCnt++;
        var t = obj.Transform;
        var p = ParentFor(e);

        // The offset is first set in the spawner's own space, then the object passes to its real
        // parent, where its depth is flattened to 0.
        if (e.positionAdd)
        {
            t.SetParent(Transform);
            t.LocalPosition = new Vector3(e.position.X, e.position.Y, 0f);
            t.SetParent(p);
            t.LocalPosition = t.LocalPosition with { Z = 0f };
        }
        else
        {
            t.SetParent(p);
            // Here the offset lies in the parent's space, so facing is applied by hand: x 30
            // becomes -30 when lookSign is -1.
            t.LocalPosition = new Vector3(e.position.X * lookSign, e.position.Y, 0f);
        }

        if (e.randomPosition)
        {
            // The spread grows with the spawner's scale: a range of 20 at scale 2 draws from -40
            // to 40.
            var own = Transform.LocalScale;
            var rx = e.randomPositionVec2.X * own.X;
            var ry = e.randomPositionVec2.Y * own.Y;
            var dx = Draw.Between(World, -rx, rx);
            var dy = Draw.Between(World, -ry, ry);
            t.LocalPosition += new Vector3(dx, dy, 0f);
        }

        ApplyScale(e, t);
        ApplyAngle(e, t);
        HandTargets(obj);
    }

    /// <summary>
    /// Later choices win: the spawner's parent, pannel, the entry's parent, then the named object.
    /// A name that is not found warns and keeps the earlier choice.
    /// </summary>
    private Transform? ParentFor(EffectMaker e)
    {
        var p = Transform.Parent;
        if (pannel != null)
        {
            p = pannel;
        }

        if (e.parent != null)
        {
            p = e.parent;
        }

        if (!string.IsNullOrEmpty(e.parentName))
        {
            var named = World.Find(e.parentName);
            if (named != null)
            {
                p = named.Transform;
            }
            else
            {
                missingParent.Warn(this, "Instance_Effect", $"no parent object '{e.parentName}'");
            }
        }

        return p;
    }

    private void ApplyScale(EffectMaker e, Transform t)
    {
        // The depth scale stays 1: a flat scale would leave the object without a world-to-local mapping.
        var s = e.scale.X == 0f || e.scale.Y == 0f ? Vector3.One : new Vector3(e.scale.X, e.scale.Y, 1f);
        var own = Transform.LocalScale;
        // With a spawner scale of (-2, 3), the sign flag alone sets x to -1, the multiply flag
        // alone gives (-2, 3), and both give (-1, 3).
        if (e.giveScaleSign)
        {
            s.X = lookSign;
        }
        else if (e.giveScaleMult)
        {
            s.X = own.X;
        }

        if (e.giveScaleMult)
        {
            s.Y = own.Y;
        }

        t.LocalScale = s;
    }

    private void ApplyAngle(EffectMaker e, Transform t)
    {
        if (e.giveAngle)
        {
            var z = Transform.WorldEulerAngles.Z;
            if (e.giveScaleSign && lookSign == -1f)
            {
                // Mirrors the angle left to right, so 30 degrees becomes 150.
                z = 180f - z;
            }

            t.WorldEulerAngles = t.WorldEulerAngles with { Z = z };
            return;
        }

        BM = link.Battle(World);
        if (!SC_Global.IsLinked(BM) || BM!.TURN_OWNER == -1)
        {
            return;
        }

        var owner = BehaviourLinks.TurnOwner(BM);
        if (owner is null)
        {
            return;
        }

        // The spawner is turned along with the object, which also affects later offsets set in its
        // space. Entries with giveScaleMult stay unturned on either side, as their x scale already
        // carries the spawner's sign.
        if (owner.team == Team.LEFT || e.giveScaleMult)
        {
            Transform.WorldEulerAngles = Vector3.Zero;
            t.WorldEulerAngles = Vector3.Zero;
        }
        else if (owner.team == Team.RIGHT)
        {
            Transform.WorldEulerAngles = new Vector3(0f, 180f, 0f);
            t.WorldEulerAngles = new Vector3(0f, 180f, 0f);
        }
    }

    private void HandTargets(SceneObject obj)
    {
        // With no attacked slots, the created object's own target is left as it is.
        if (attackTarget is not { Length: > 0 })
        {
            return;
        }

        var hit = obj.GetComponentInChildren<IHitDelivery>();
        if (!SC_Global.IsLinked(hit))
        {
            return;
        }

        hit!.target = attackTarget;
        if (CS_OS_Support.LOG)
        {
            Log.Warning("[SC_EffectMaker.cs] -> Instance_Effect : SC_GiveDmg found");
            for (var k = 0; k < attackTarget.Length; k++)
            {
                Log.Warning("[SC_EffectMaker.cs] -> Instance_Effect : attackTarget[" + k.ToString(CultureInfo.InvariantCulture) + "] = " + attackTarget[k].ToString(CultureInfo.InvariantCulture));
            }
        }
    }
}
