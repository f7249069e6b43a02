/*
 * Keeps the buff visuals in step with the fighter's buff list. BuffIconControl and
 * ShowBuffDurationEffect compare what is shown with what is carried on each call, then add, move
 * or remove objects to match. Icons are tied to buffs by inner id, whereas lasting effects are
 * tied to the buff's kind, so several buffs of one kind share one effect. Names run apart from
 * this: AddBuff queues the buff and calls ShowBuffName, whose routine takes one entry from the
 * queue after the delay.
 */
using System.Collections;
using System.Numerics;
using Engine.Ui;

namespace Game.Battle;

// The buff display of a fighter: icons settling into their slots and counting down, the lasting
// effect of each kind of buff it carries, and the names of arriving buffs.
public partial class Monster
{
    /// <summary>Seconds of game time between a buff's arrival and its name.</summary>
    public const float BuffNameDelay = 0.6f;

    /// <summary>How far above the fighter a buff's name starts.</summary>
    public const float BuffNameRise = 100f;

    /// <summary>Share of the remaining way an icon travels each frame.</summary>
    public const float IconEase = 0.3f;

    // Lasting-effect templates found missing, so each is reported once rather than every frame.
    private static readonly HashSet<string> MissingDurationEffects = new(StringComparer.Ordinal);

    /// <summary>Where icon slot <paramref name="slot"/> lies over the status widget (the raid boss's along the top of the screen).</summary>
    public static Vector3 IconSlotPosition(Vector2 slot, bool raidBoss, Team side)
    {
        // The boss row runs leftwards from the right: slot (2, 0) lies at x 485 - 40 = 445, y 165.
        if (raidBoss)
        {
            return new Vector3(485f - (20f * slot.X), 165f - (20f * slot.Y), 0f);
        }

        // The right team mirrors x only: slot (0, 1) lies at (-30, -25) for the left team and at
        // (30, -25) for the right.
        var d = side == Team.LEFT ? 1f : -1f;
        return new Vector3(((20f * slot.X) - 30f) * d, (-20f * slot.Y) - 5f, 0f);
    }

    private partial void BuffIconControl()
    {
        buffIcon ??= new List<BuffIcon>();
        // A fallen fighter loses its buffs and icons at once, without the fade step that
        // SettleIcon gives an ended buff.
        if (hp <= 0)
        {
            ClearBuffs();
            if (buffIcon.Count == 0)
            {
                return;
            }

            foreach (var record in buffIcon)
            {
                if (record.icon != null)
                {
                    World.Destroy(record.icon);
                }
            }

            buffIcon = new List<BuffIcon>();
            return;
        }

        for (var i = 0; i < buffIcon.Count; i++)
        {
            var record = buffIcon[i];
            var icon = record.icon != null ? record.icon.GetComponentInChildren<SC_BuffIcon>(includeInactive: true) : null;
            // An icon still on its arrival move is left alone, yet its record keeps its index, so
            // the icons behind it already head for their later slots.
            if (icon == null || !icon.isGoPositionDone)
            {
                continue;
            }

            if (!SettleIcon(record, icon, i))
            {
                buffIcon.RemoveAt(i);
                // Removal shifts the next record into index i; stepping back keeps it from being
                // skipped, and the icons behind ease one slot forward.
                i--;
            }
        }
    }

    // False when the icon's buff has ended and the icon is gone.
    private bool SettleIcon(BuffIcon record, SC_BuffIcon icon, int i)
    {
        if (icon.sprite != null)
        {
            // Caps the alpha at 1 but never raises it, so the 0 set below for an ended buff
            // survives until the next call, which removes the icon.
            icon.sprite.Color = new Color(1f, 1f, 1f, Math.Min(1f, icon.sprite.Color.A));
        }

        if (icon.Transform.ChildCount > 0 && icon.Transform.GetChild(0).GameObject.GetComponent<SC_EffectForm>() is { } arrival)
        {
            World.Destroy(arrival);
        }

        var carried = CarriedBuff(record.id);
        if (carried != null)
        {
            // Icons beyond the last slot stay where they are, though their counters still update.
            if (i < BUFF_ICON_SLOTS && i < buffIconPosition.Length)
            {
                var t = record.icon!.Transform;
                var target = IconSlotPosition(buffIconPosition[i], isRaid, team);
                var p = t.LocalPosition;
                // Covers 30 percent of the remaining way: an icon 100 units off is 70 off after
                // one call and 49 after two.
                var next = p + ((target - p) * IconEase);
                t.LocalPosition = next with { Z = 0f };
            }

            // An effect count of -1 leaves the label's text untouched.
            if (icon.label != null && carried.effectCount != -1)
            {
                icon.label.Text = carried.effectCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
            }

            return true;
        }

        // An ended buff's icon vanishes this frame and is removed the next.
        if (icon.sprite == null || icon.sprite.Color.A <= 0f)
        {
            World.Destroy(record.icon!);
            return false;
        }

        icon.sprite.Color = icon.sprite.Color with { A = 0f };
        return true;
    }

    private Buff? CarriedBuff(int innerId)
    {
        foreach (var b in buff)
        {
            if (b != null && b.innerId == innerId)
            {
                return b;
            }
        }

        return null;
    }

    private partial void ShowBuffDurationEffect()
    {
        var types = ScriptDataBase.buffType;
        Array.Fill(buffDuration, false);
        foreach (var b in buff)
        {
            // The position in the buff type table indexes both duration arrays; a null buff or one
            // of unknown type gives a negative position and is passed over.
            var position = b == null ? -1 : BuffType.GetBuffTypeIndex(b.buffTypeIndex);
            if (position >= 0 && position < buffDuration.Length)
            {
                buffDuration[position] = true;
            }
        }

        // The arrays were sized when the fighter was enabled and the table is read now, so the
        // loop stops at the shortest of the three.
        for (var i = 0; i < buffDuration.Length && i < buffDurationEffect.Length && i < types.Count; i++)
        {
            var stored = buffDurationEffect[i];
            if (buffDuration[i] && stored == null && !string.IsNullOrEmpty(types[i].durationPrefabPath))
            {
                // A missing template returns null, so the entry stays empty and is tried again on
                // the next call.
                buffDurationEffect[i] = MakeDurationEffect(types[i].durationPrefabPath!);
            }
            else if (!buffDuration[i] && stored != null)
            {
                World.Destroy(stored);
                // Clearing the entry lets a later buff of this kind make a new effect.
                buffDurationEffect[i] = null;
            }
        }
    }

    private SceneObject? MakeDurationEffect(string durationPrefabPath)
    {
        var path = BuffEffectFolder + durationPrefabPath;
        if (!World.Resources.Exists(path))
        {
            // Add returns true only for a path not seen before, and the set is static, so one
            // warning serves all fighters.
            if (MissingDurationEffects.Add(path))
            {
                Log.Warning("[Monster.cs] -> ShowBuffDurationEffect : no lasting effect at \"" + path + "\"");
            }

            return null;
        }

        var effect = World.Resources.Load(path)!.Instantiate(Transform);
        effect.Transform.LocalPosition = Vector3.Zero;
        // A template without a follower is given one, since the effect needs a target to stay with
        // the fighter's label anchor.
        var follow = effect.GetComponent<SC_EffectFollow>() ?? effect.AddComponent<SC_EffectFollow>();
        follow.target = LabelAnchor();
        return effect;
    }

    /// <summary>
    /// Each arrival starts its own routine and each routine takes one name, so names leave the
    /// queue in order of arrival.
    /// </summary>
    private partial void ShowBuffName() => StartRoutine(ShowBuffNameRoutine());

    private IEnumerator ShowBuffNameRoutine()
    {
        yield return new WaitForSeconds(BuffNameDelay);
        var battle = BM;
        if (buffNameQueue == null || buffNameQueue.Count == 0)
        {
            yield break;
        }

        // Taken out even when no label can be shown, so the next routine does not meet an old
        // entry.
        var arrived = buffNameQueue.Dequeue();
        if (battle?.prefabBuffName is { } template && battle.GUIPanel != null)
        {
            var name = template.Instantiate(battle.GUIPanel.Transform);
            name.Transform.LocalScale = Vector3.One;
            name.Transform.LocalPosition = Transform.LocalPosition + new Vector3(0f, BuffNameRise, 0f);
            // The type is looked up now, after AddBuff has swapped in the resisted type where it
            // applied, so a resisted buff shows that type's name.
            if (name.GetComponent<SC_BuffName>() is { } label && BuffType.GetBuffType(arrived.buffTypeIndex) is { } type)
            {
                var lc = CS_OS_Support.LC();
                // A language index outside the list, or a null entry, gives an empty name.
                label.buffName = lc >= 0 && lc < type.showName.Count ? type.showName[lc] ?? string.Empty : string.Empty;
                label.formType = type.form;
                label.Reset();
            }
        }

        yield return null;
    }
}
