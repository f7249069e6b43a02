using System.Numerics;
using Engine.Animation;

namespace Game.Ui;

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
