using System.Numerics;
using Engine.Ui;

namespace Game.Battle;

/// <summary>The player's tamer figure on a result panel, and the drawing order of figures on such panels.</summary>
public static class ResultTamer
{
    /// <summary>
    /// The template of the player's character set under <paramref name="parent"/>, at local zero;
    /// a set without a registered template (or a catalogue without the set) gets the tamer
    /// built anew for that number, and a player without a tamer gets nothing.
    /// </summary>
    public static SceneObject? Spawn(Transform parent, SC_Global g)
    {
        var sets = g.dataBase?.characterSet ?? Array.Empty<CharacterSet>();
        var index = g.characterSelectIndex - 1;
        if (index < 0)
        {
            Log.Warning($"[ResultTamer] -> Spawn : the player has no tamer {g.characterSelectIndex}; none is shown");
            return null;
        }

        var template = index < sets.Length ? parent.GameObject.World.Resources.Load(sets[index].prefabPath) : null;
        var tamer = template?.Instantiate(parent, parent.GameObject.World);
        if (tamer == null || tamer.GetComponentInChildren<IBattleCharacter>() == null)
        {
            if (tamer != null)
            {
                parent.GameObject.World.DestroyImmediate(tamer);
            }

            tamer = Game.Shop.TamerTemplates.Create(index + 1).Instantiate(parent, parent.GameObject.World);
        }

        if (tamer.GetComponentInChildren<Engine.Animation.BoneAnimation>(includeInactive: true) == null)
        {
            // No figure for this tamer (a catalogue without its set): the generic figure keeps the row from standing empty.
            parent.GameObject.World.DestroyImmediate(tamer);
            tamer = PlaceholderFigures.Figure(parent, "Tamer " + (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), Color.White, 1f)?.GameObject;
            if (tamer == null)
            {
                return null;
            }
        }

        tamer.Transform.LocalPosition = Vector3.Zero;
        return tamer;
    }

    /// <summary>
    /// Draws a figure's bone animations over the panel it stands on: in the panel's sorting order,
    /// at the render queue asked for (above the panel's widgets, whose queues start at 3000). A
    /// figure's own render-queue component sorts it among the fighters of the field, under every
    /// panel, and would keep doing so; on a result panel it is removed.
    /// </summary>
    public static void DrawAbovePanel(SceneObject figure, SC_SetShaderRenderQueue.RenderQueue queue)
    {
        var sorting = Panel.Of(figure.Transform) is { } panel ? panel.SortingOrder : 0;
        foreach (var q in figure.GetComponentsInChildren<SC_SetShaderRenderQueue>(includeInactive: true))
        {
            figure.World.Destroy(q);
        }

        foreach (var bone in figure.GetComponentsInChildren<Engine.Animation.BoneAnimation>(includeInactive: true))
        {
            bone.SortingOrder = sorting;
            bone.RenderQueue = (int)queue;
        }
    }
}
