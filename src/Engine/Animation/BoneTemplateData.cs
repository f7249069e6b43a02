using System.Numerics;
using Engine.Drawing;
using Pictures = Engine.Drawing.Pictures;

namespace Engine.Animation;

/// <summary>The placeholder motion a bone clip shows on its figure.</summary>
public enum BoneMotion
{
    None,

    /// <summary>A gentle bob, for standing.</summary>
    Idle,

    /// <summary>A wind-up, a lunge forward, a hold and a return.</summary>
    Attack,

    /// <summary>A shake that dies away, leaning back.</summary>
    Hit,

    /// <summary>A quick bounce, for walking.</summary>
    Walk,

    /// <summary>A hop, for cheering.</summary>
    Cheer,

    /// <summary>A fall to one side, for losing.</summary>
    Down,
}

/// <summary>How a part of a figure is drawn.</summary>
public enum PartShape
{
    /// <summary>Not drawn (a bone that only carries others, or an anchor).</summary>
    None,

    /// <summary>The figure's body shape in the body colour.</summary>
    Body,
    Ellipse,
    Rect,
}

/// <summary>A user trigger of a bone clip: its tag text is delivered when playback passes the frame.</summary>
public readonly record struct BoneTrigger(float Frame, string Tag);

/// <summary>One named part (bone) of a figure, placed relative to its parent part.</summary>
public sealed record BonePartData(string Name, string? Parent, Vector2 Position)
{
    public Vector2 Size { get; init; }

    public PartShape Shape { get; init; }

    /// <summary>Colour of parts not drawn in the body colour.</summary>
    public Color Tint { get; init; } = Color.White;

    public string Atlas { get; init; } = string.Empty;

    public string Texture { get; init; } = string.Empty;

    /// <summary>The painted picture the part shows while it shows its own texture (null: its flat shape).</summary>
    public Pictures.PictureRecipe? Picture { get; init; }

    /// <summary>The part's path below the figure ("Root/Body/HandL").</summary>
    public string Path => Parent is null ? Name : $"{Parent}/{Name}";
}

/// <summary>One clip of a bone template: its length, rate, loop flag, motion and user triggers.</summary>
public sealed record BoneClipData(string Name, float LengthFrames)
{
    public float FrameRate { get; init; } = AnimationClip.DefaultFrameRate;

    public bool Loop { get; init; }

    public BoneMotion Motion { get; init; }

    /// <summary>Triggers in frame order.</summary>
    public IReadOnlyList<BoneTrigger> Triggers { get; init; } = Array.Empty<BoneTrigger>();
}

/// <summary>
/// A bone-animated figure as data: its parts, its clips in clip order, its default look and render
/// queue. A figure built from it is a tree of part objects with a <see cref="BoneAnimation"/> on top.
/// </summary>
public sealed class BoneTemplateData
{
    public BoneTemplateData(string name, IReadOnlyList<BonePartData> parts, IReadOnlyList<BoneClipData> clips)
    {
        Name = name;
        Parts = parts;
        Clips = clips;
    }

    public string Name { get; }

    public IReadOnlyList<BonePartData> Parts { get; }

    public IReadOnlyList<BoneClipData> Clips { get; }

    /// <summary>The part the clip motion moves; by default "Root", or else the first part.</summary>
    public string? MotionPart { get; init; }

    public int RenderQueue { get; init; } = 3000;

    public string Caption { get; init; } = string.Empty;

    public Color BodyColor { get; init; } = Color.Gray;

    /// <summary>Ellipse or Rect: how Body parts are drawn.</summary>
    public DrawKind BodyShape { get; init; } = DrawKind.Ellipse;
}
