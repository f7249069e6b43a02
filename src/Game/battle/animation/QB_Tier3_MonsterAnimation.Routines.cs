using System.Collections;
using System.Numerics;

namespace Game.Battle;

// Hits later than the frame of their step: after a fixed wait, or when flying copies arrive.
// Every wait is in game time; the hit and the return run the generic steps as a frame would.
public sealed partial class QB_Tier3_MonsterAnimation
{
    /// <summary>The share of the way a flight covers per 0.02 s step at time scale 1 (the factor).</summary>
    public const float FlightSpeed = 6f;

    /// <summary>Seconds of real time between two flight steps.</summary>
    public const float FlightStep = 0.02f;

    public IEnumerator Delay_Hit(float _delay)
    {
        yield return new WaitForSeconds(_delay);
        UserTrigger(SKILL_ANI_STATUS.HIT_ANIM);
        yield return null;
    }

    public IEnumerator Delay_Hit_End(float _delay)
    {
        yield return new WaitForSeconds(_delay);
        UserTrigger(SKILL_ANI_STATUS.HIT_ANIM);
        UserTrigger(SKILL_ANI_STATUS.IMMEDIATE_BACK);
        yield return null;
    }

    /// <summary>Flies one object onto the target, hits, leaves the hit effect on the target and comes back.</summary>
    public IEnumerator Monster_Skill_Forward_Active(Transform attack_Obj_trs, Transform hit_target_Obj, Template? hit_effect)
    {
        var flight = new Flight(new[] { attack_Obj_trs.GameObject }, new[] { attack_Obj_trs.Position }, new[] { hit_target_Obj.Position });
        while (flight.loop)
        {
            yield return flight.Step(World);
        }

        UserTrigger(SKILL_ANI_STATUS.HIT_ANIM);
        if (hit_effect != null && hit_target_Obj != null)
        {
            hit_effect.AddChildTo(hit_target_Obj);
        }

        flight.DestroyAll(World);
        yield return new WaitForSeconds(0.2f);
        UserTrigger(SKILL_ANI_STATUS.IMMEDIATE_BACK);
        yield return null;
    }

    /// <summary>Flies each object onto the fighter at the same position of the target list and hits; the step list comes back.</summary>
    public IEnumerator Monster_Skills_Forward_Active(SceneObject[] attack_Obj_trs, int[] targets_index)
    {
        var flight = VolleyFlight(attack_Obj_trs, targets_index);
        while (flight.loop)
        {
            yield return flight.Step(World);
        }

        UserTrigger(SKILL_ANI_STATUS.HIT_ANIM);
        flight.DestroyAll(World);
        yield return null;
    }

    /// <summary>As the volley flight, with a wait before it and one between arrival and hit, and the return.</summary>
    public IEnumerator Monster_Skills_Forward_Active_End(SceneObject[] attack_Obj_trs, int[] targets_index, float startDelay, float endDelay)
    {
        var flight = VolleyFlight(attack_Obj_trs, targets_index);
        yield return new WaitForSeconds(startDelay);
        while (flight.loop)
        {
            yield return flight.Step(World);
        }

        yield return new WaitForSeconds(endDelay);
        UserTrigger(SKILL_ANI_STATUS.HIT_ANIM);
        flight.DestroyAll(World);
        yield return new WaitForSeconds(0.2f);
        UserTrigger(SKILL_ANI_STATUS.IMMEDIATE_BACK);
        yield return null;
    }

    private Flight VolleyFlight(SceneObject[] objects, int[] targets)
    {
        var start = objects.Select(o => o == null ? Vector3.Zero : o.Transform.Position).ToArray();
        var end = (Vector3[])start.Clone();
        var bm = Battle();
        for (var i = 0; i < targets.Length && i < end.Length; i++)
        {
            var t = targets[i];
            if (bm != null && t >= 0 && t < bm.monster.Length && bm.monster[t] != null)
            {
                end[i] = bm.monster[t].Transform.Position;
            }
        }

        return new Flight(objects, start, end);
    }

    /// <summary>The progress of one flight: the objects, their ends and the share of the way flown.</summary>
    private sealed class Flight(SceneObject[] objects, Vector3[] start, Vector3[] end)
    {
        public bool loop = true;
        public float moveSec;

        /// <summary>
        /// Draws every object still there at the current share, advances and returns the wait; while
        /// the game is paused the wait is one frame, so the flight holds instead of spinning.
        /// </summary>
        public object? Step(World world)
        {
            var u = Math.Clamp(moveSec, 0f, 1f);
            for (var i = 0; i < objects.Length; i++)
            {
                // An object its own behaviour removed in flight is skipped; the others fly on.
                if (objects[i] != null)
                {
                    objects[i].Transform.Position = Vector3.Lerp(start[i], end[i], u);
                }
            }

            var s = world.Clock.TimeScale * FlightStep;
            moveSec += s * FlightSpeed;
            if (moveSec > 1f)
            {
                loop = false;
            }

            return s > 0f ? new WaitForSeconds(s) : null;
        }

        public void DestroyAll(World world)
        {
            foreach (var o in objects)
            {
                if (o != null)
                {
                    world.Destroy(o);
                }
            }
        }
    }
}
