using Engine.Animation;
using Engine.Scene;
using Engine.Ui;
using Game.Battle;

namespace Desktop.Layout;

/// <summary>What a drawing's source is in the scene, for the figures and another-screen rules.</summary>
public static class SceneRoles
{
    /// <summary>
    /// A bone figure is a figure's part (of the fighter over it when it fights, else of itself), held by the
    /// figure's parent; anything under a fighter's status widget is that fighter's status.
    /// </summary>
    public static (object? Figure, FigureRole Role, object? Row) Of(Component? source)
    {
        if (source is BoneAnimation bone)
        {
            object owner = bone.GameObject;
            for (var t = bone.Transform; t is not null; t = t.Parent)
            {
                if (t.GameObject.GetComponent<Monster>() is { } fighter)
                {
                    owner = fighter;
                    break;
                }
            }

            var held = (owner as Component)?.Transform.Parent ?? bone.Transform.Parent;
            return (owner, FigureRole.Part, held?.GameObject);
        }

        for (var t = source?.Transform; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<MonsterState>() is { } state)
            {
                return (state.target is { } m && m != null ? m : state, FigureRole.Status, null);
            }
        }

        return (null, FigureRole.None, null);
    }

    /// <summary>The objects a drawing lies under, nearest first.</summary>
    public static IReadOnlyList<object> LineageOf(Component? source)
    {
        var list = new List<object>();
        for (var t = source?.Transform.Parent; t is not null; t = t.Parent)
        {
            list.Add(t.GameObject);
        }

        return list;
    }

    /// <summary>The screen of a drawing: the outermost object over it that carries a panel.</summary>
    public static object? ScreenOf(Component? source)
    {
        object? screen = null;
        for (var t = source?.Transform; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<Panel>() is not null)
            {
                screen = t.GameObject;
            }
        }

        return screen;
    }

    /// <summary>Whether every fighter stands in its place: no move, attack, come-in or come-back running.</summary>
    public static bool FiguresAtRest(World world)
    {
        foreach (var o in world.AllObjects(includeInactive: false))
        {
            if (o.GetComponent<MonsterAnimation>() is not { } motion || !motion.IsActiveAndEnabled)
            {
                continue;
            }

            var clip = motion._animation;
            if (motion.moveTime >= 0f || motion.comeBack || motion.activeSkillCount > 0
                || (clip != null && (clip.IsPlaying(MonsterAnimation.ClipComeIn) || clip.IsPlaying(MonsterAnimation.ClipComeBack))))
            {
                return false;
            }
        }

        return true;
    }
}
