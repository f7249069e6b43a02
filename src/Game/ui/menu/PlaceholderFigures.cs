using System.Numerics;
using Engine.Animation;

namespace Game.Ui;

/// <summary>
/// Our stand-in for a monster standing in the waiting room until the team monsters exist: a
/// generic bone figure that shows on refresh and hides when it leaves.
/// </summary>
public sealed class PlaceholderStandMonster : Component, IMainStandMonster
{
    public BoneAnimation? figure;

    /// <summary>The stand's slot sequence (0-based) on the waiting room.</summary>
    public int slot;

    public int Level => 0;

    public void Refresh()
    {
        if (figure != null)
        {
            figure.GameObject.SetActive(true);
            figure.Play(PlaceholderFigures.Clip);

            // As every stand does: its figure is sorted by slot among the waiting room's panels.
            if (figure.GetComponent<SC_SetShaderRenderQueue>() is { } order)
            {
                order.monsterNum = slot + 1;
                order.setRenderQueue(SC_SetShaderRenderQueue.RenderQueue.BASE);
            }
        }
    }

    public void Exit()
    {
        if (figure != null)
        {
            figure.GameObject.SetActive(false);
        }
    }
}

/// <summary>Builds the placeholder figures on the generic bone template.</summary>
public static class PlaceholderFigures
{
    public const string BoneName = "BoneMon_Generic";
    public const string Clip = "Stand";

    /// <summary>A figure under <paramref name="parent"/>, coloured and named; none without the bone data.</summary>
    public static BoneAnimation? Figure(Transform parent, string name, Color body, float scale)
    {
        if (BoneTemplateLibrary.Load(BoneName) is not { } data)
        {
            return null;
        }

        var o = BoneTemplateLibrary.Instantiate(data, parent);
        o.Name = name;
        o.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var bones = o.GetComponent<BoneAnimation>()!;
        bones.FigureName = name;
        bones.BodyColor = body;
        bones.AddComponent<SC_SetShaderRenderQueue>();
        return bones;
    }
}
