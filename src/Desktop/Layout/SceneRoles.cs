using System.Numerics;
using Engine.Animation;
using Engine.Scene;
using Engine.Ui;
using Game.Battle;
using Game.Ui;

namespace Desktop.Layout;

/// <summary>What a drawing's source is in the scene, for the figures and another-screen rules.</summary>
public static class SceneRoles
{
    /// <summary>
    /// A bone figure is a figure's part (of the fighter over it when it fights, else of itself), held by the
    /// figure's parent; a monster's painted picture is a figure too, whose row is the nearest object over it
    /// that holds a text of its own (the name and level under a result column's figure); anything under a
    /// fighter's status widget is that fighter's status.
    /// </summary>
    public static (object? Figure, FigureRole Role, object? Row) Of(Component? source)
    {
        if (source is Sprite { Atlas: { } atlas } picture && atlas.Path.StartsWith(MonsterPictureFamily.TextureAtlasPrefix, StringComparison.Ordinal))
        {
            var fighter = FighterOver(picture.Transform);
            return (fighter ?? (object)picture.GameObject, FigureRole.Part, fighter is null ? RowOf(picture.Transform) : fighter.Transform.Parent?.GameObject);
        }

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

        if (ReticleOf(source) is { } picked)
        {
            return (picked, FigureRole.Reticle, null);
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

    /// <summary>The fighter a drawing's target reticle picks: the battle's marker buttons stand in its choice beside their fighters.</summary>
    private static Monster? ReticleOf(Component? source)
    {
        var marker = source?.Transform;
        while (marker is not null && marker.GameObject.GetComponent<Button>() is null)
        {
            marker = marker.Parent;
        }

        if (marker is null || source!.World.FindObjectOfType<SC_BattleMain>() is not { } battle || battle.selectButton.Count == 0)
        {
            return null;
        }

        var k = battle.selectButton.FindIndex(t => ReferenceEquals(t, marker));
        return k >= 0 && k < battle.subIndex.Count && battle.subIndex[k] is var i && i >= 0 && i < battle.monster.Length && battle.monster[i] != null
            ? battle.monster[i]
            : null;
    }

    private static Monster? FighterOver(Engine.Scene.Transform from)
    {
        for (var t = from; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<Monster>() is { } fighter)
            {
                return fighter;
            }
        }

        return null;
    }

    // The nearest object over the picture with a text in another of its branches: the column or stand slot
    // holding the figure and its name.
    private static object? RowOf(Engine.Scene.Transform from)
    {
        for (var (came, t) = (from, from.Parent); t is not null; (came, t) = (t, t.Parent))
        {
            if (t.Children.Any(c => c != came && c.GameObject.GetComponentInChildren<Label>() is not null))
            {
                return t.GameObject;
            }
        }

        return from.Parent?.GameObject;
    }

    /// <summary>Whether a drawing's fighter (its <see cref="Of"/> figure) stands in the player's team.</summary>
    public static bool InFormation(object? figure) => figure is Monster { team: Team.LEFT };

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
        // While the battle waits for the player to choose a skill or target, the fighter whose turn it is stands at home.
        var choosing = world.FindObjectOfType<SC_BattleMain>() is { skillSelect: true } or { targetSelect: true };
        foreach (var o in world.AllObjects(includeInactive: false))
        {
            if (o.GetComponent<MonsterAnimation>() is not { } motion || !motion.IsActiveAndEnabled)
            {
                continue;
            }

            var clip = motion._animation;
            // A fighter's skill count says what it can do, not that it acts: its action does, and a figure whose
            // position node is off its seat is away; but while the battle waits for the player's choice, the fighter
            // whose turn it is stands still where its first step took it.
            var node = motion.monsterTransform;
            var away = node != null && Vector2.Distance(new Vector2(node.LocalPosition.X, node.LocalPosition.Y), motion.startPosition) > 0.5f;
            if (motion.moveTime >= 0f || motion.comeBack || ((away || motion.isDoingAction) && !choosing)
                || (clip != null && (clip.IsPlaying(MonsterAnimation.ClipComeIn) || clip.IsPlaying(MonsterAnimation.ClipComeBack))))
            {
                return false;
            }
        }

        return true;
    }
}
