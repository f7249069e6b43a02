using System.Globalization;
using System.Numerics;
using Engine.Animation;

namespace Game.Battle;

/// <summary>
/// What the monster tags that play skills by trigger names share: the fighter two levels above
/// the figure, its motion engine, the battle's effect panel and the dust of a run.
/// </summary>
public abstract class NamedTriggerTag : Component, ISkillStepInterpreter
{
    public SC_Global? _G;
    public SC_BattleMain? _BM;
    public Monster? monster;
    public BoneAnimation? anim;

    private readonly HashSet<string> ignored = new(StringComparer.Ordinal);

    protected SC_Global? G => Alive.Of(_G) ?? (_G = BehaviourLinks.Global(World));

    protected SC_BattleMain? BM
    {
        get
        {
            if (!SC_Global.IsLinked(_BM))
            {
                _BM = SC_BattleMain.Find();
            }

            return Alive.Of(_BM);
        }
    }

    protected bool InWaitingRoom => G is { stageType: SC_Global.STAGE_TYPE.MAIN };

    /// <summary>The fighter's motion engine; the tag's moves and hits all go through it.</summary>
    protected MonsterAnimation? Motion => monster == null ? null : Alive.Of(monster.monsterAnimation);

    protected Transform? EffectPanel => BM?.effectPannel;

    /// <summary>
    /// Rewinds the skill clips (positions 2 on) for a new skill, so their triggers from frame 0 on
    /// are met again, and re-arms the motion engine's once-per-action steps.
    /// </summary>
    public virtual void ResetAnimation()
    {
        if (anim != null)
        {
            for (var p = 2; p < anim.ClipCount; p++)
            {
                anim.ResetClipTime(p);
            }
        }

        Motion?.Reset_Animation();
    }

    /// <summary>The fighter of the seat two levels above the figure.</summary>
    protected Monster? FindFighter()
    {
        var seat = Transform.Parent?.Parent;
        return seat == null ? null : seat.GameObject.GetComponent<Monster>();
    }

    /// <summary>Makes this tag the receiver of the figure's user triggers.</summary>
    protected void Listen(Action<BoneTriggerEvent> receiver)
    {
        anim = GetComponent<BoneAnimation>();
        if (anim == null)
        {
            Log.Warning("[" + GetType().Name + "] -> Start : '" + GameObject.Name + "' has no bone animation to listen to");
            return;
        }

        anim.SetUserTriggerReceiver(receiver);
    }

    /// <summary>The dust of a run, left in the effect panel where the seat stands.</summary>
    protected void Dust(Template? dust)
    {
        if (dust == null || monster == null || EffectPanel is not { } panel)
        {
            return;
        }

        var copy = dust.Instantiate(panel);
        var seat = monster.Transform;
        copy.Transform.LocalPosition = new Vector3(seat.LocalPosition.X, seat.LocalPosition.Y, 0f);
        copy.Transform.LocalScale = new Vector3(-seat.LocalScale.X, 1f, 1f);
    }

    /// <summary>A copy added to each skill target's object and moved into the effect panel with its place kept.</summary>
    protected void OnEachSkillTarget(Template? template, Action<SceneObject>? placed = null, Action<SceneObject>? moved = null)
    {
        var bm = BM;
        if (template == null || bm == null)
        {
            return;
        }

        foreach (var t in bm.SKILL_TARGETS.ToArray())
        {
            if (t < 0 || t >= bm.monster.Length || bm.monster[t] == null)
            {
                Log.Warning("[" + GetType().Name + "] -> UserTrigger : no fighter at " + t.ToString(CultureInfo.InvariantCulture));
                continue;
            }

            var copy = template.AddChildTo(bm.monster[t].Transform);
            placed?.Invoke(copy);
            if (bm.effectPannel != null)
            {
                copy.Transform.SetParent(bm.effectPannel, keepWorldPosition: true);
            }

            moved?.Invoke(copy);
        }
    }

    /// <summary>A trigger the tag does not know: said once per name, then left alone.</summary>
    protected void Ignore(string tag)
    {
        if (ignored.Add(tag))
        {
            Log.Warning("[" + GetType().Name + "] -> UserTrigger : '" + tag + "' on '" + GameObject.Name + "' names nothing; ignored");
        }
    }

    /// <summary>
    /// The seconds written from the sixth character of a tag such as "Move 0.3" (the fifth is the
    /// separator); 0 for a tag of four characters. False, with 0, when the number does not read.
    /// </summary>
    public static bool TryTriggerTime(string tag, out float seconds)
    {
        seconds = 0f;
        if (tag.Length < 5)
        {
            return true;
        }

        if (float.TryParse(tag.AsSpan(5), NumberStyles.Float, CultureInfo.InvariantCulture, out var t) && float.IsFinite(t))
        {
            seconds = t;
            return true;
        }

        return false;
    }

    protected float TimeOf(string tag)
    {
        if (!TryTriggerTime(tag, out var seconds))
        {
            Log.Warning("[" + GetType().Name + "] -> UserTrigger : '" + tag + "' on '" + GameObject.Name + "' has no readable time; 0 s is used");
        }

        return seconds;
    }
}
