using Engine.Drawing;

namespace Engine.Animation;

public sealed partial class BoneAnimation
{
    private Color meshColor = Color.White;

    /// <summary>The name the figure shows as its caption (the monster or character it stands for).</summary>
    public string FigureName { get; set; } = string.Empty;

    /// <summary>The colour of the body parts: the game sets it from the element of what the figure shows.</summary>
    public Color BodyColor { get; set; } = Color.Gray;

    /// <summary>Ellipse or Rect: the body parts' shape.</summary>
    public DrawKind BodyShape { get; set; } = DrawKind.Ellipse;

    /// <summary>The colour every part is multiplied by; its alpha fades the whole figure.</summary>
    public Color MeshColor
    {
        get => meshColor;
        set
        {
            meshColor = value;
            if (UpdateColors)
            {
                ShownColor = value;
            }
        }
    }

    public float Alpha
    {
        get => meshColor.A;
        set => MeshColor = meshColor.WithAlpha(value);
    }

    /// <summary>
    /// While on, colour changes show at once and every frame; while off, the figure keeps the colour
    /// it showed when updates were switched off (the "turn off colors" trigger of some clips).
    /// </summary>
    public bool UpdateColors { get; set; } = true;

    /// <summary>The colour the figure is drawn with now.</summary>
    public Color ShownColor { get; private set; } = Color.White;

    /// <summary>Orders the figure against the interface panels; it is the draw sort key.</summary>
    public int RenderQueue { get; set; } = 3000;

    /// <summary>The sorting order of the panels the figure is placed among.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The rectangle the figure's parts cover at rest, in its own units (y up, origin at its feet).</summary>
    public Rect LocalBounds { get; private set; }

    /// <summary>The atlases the figure's parts take their textures from, in first-use order.</summary>
    public IReadOnlyList<string> AtlasNames => Template?.Parts.Select(p => p.Atlas).Where(a => a.Length > 0).Distinct().ToArray() ?? Array.Empty<string>();

    public bool HasAtlas(string atlas) => AtlasNames.Contains(atlas);

    /// <summary>
    /// Every part that shows <paramref name="texture"/> of <paramref name="atlas"/> now shows
    /// <paramref name="newTexture"/> of <paramref name="newAtlas"/>; false when no part showed it.
    /// </summary>
    public bool SwapTexture(string atlas, string texture, string newAtlas, string newTexture)
    {
        var swapped = false;
        foreach (var part in parts)
        {
            if (part.Atlas == atlas && part.Texture == texture)
            {
                part.Atlas = newAtlas;
                part.Texture = newTexture;
                swapped = true;
            }
        }

        return swapped;
    }

    /// <summary>Gives every part back the texture its template gave it.</summary>
    public void RestoreTemplateTextures()
    {
        foreach (var part in parts)
        {
            part.Atlas = part.Data.Atlas;
            part.Texture = part.Data.Texture;
        }
    }
}
