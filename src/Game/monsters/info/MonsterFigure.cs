using Engine.Animation;

namespace Game.Monsters;

/// <summary>
/// A form's bone figure for the monster screens: built from the form's bone template, dressed in
/// the element's colour with the form's name, and ordered among the interface panels by its queue.
/// </summary>
public static class MonsterFigure
{
    /// <summary>The figure under <paramref name="parent"/>; none (logged) when the form's template is missing.</summary>
    public static SceneObject? Make(MonsterInformation info, MonsterRevolution form, Transform? parent)
    {
        var figure = MV_ResourceLoader.Instantiate(form.BonePrefabPath, parent);
        if (figure == null)
        {
            Log.Warning($"[MonsterFigure] -> Make : no bone template at \"{form.BonePrefabPath}\"; the sprite stands in");
            return null;
        }

        if (figure.GetComponentInChildren<BoneAnimation>(includeInactive: true) is { } bones)
        {
            BoneFigureLook.Apply(bones, info, form);
        }

        if (figure.GetComponent<SC_SetShaderRenderQueue>() == null)
        {
            figure.AddComponent<SC_SetShaderRenderQueue>();
        }

        return figure;
    }

    public static void SetQueue(SceneObject figure, SC_SetShaderRenderQueue.RenderQueue queue, int sortingOrder)
    {
        if (figure.GetComponent<SC_SetShaderRenderQueue>() is { } order)
        {
            order.setRenderQueue(queue, sortingOrder);
        }
    }
}
