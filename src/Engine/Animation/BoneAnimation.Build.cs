using System.Numerics;
using Engine.Drawing;
using Engine.Scene;

namespace Engine.Animation;

public sealed partial class BoneAnimation
{
    private readonly List<BonePart> parts = new();
    private BonePart? motionPart;

    /// <summary>The parts of the figure, in template order.</summary>
    public IReadOnlyList<BonePart> Parts => parts;

    /// <summary>
    /// Makes the figure from a template: one child object per part, placed by its path of names
    /// ("Root/Body/HandL"), and one clip state per clip in the template's clip order. Call once.
    /// </summary>
    public void Build(BoneTemplateData data)
    {
        if (Template is not null)
        {
            throw new InvalidOperationException($"'{GameObject.Name}' is already built from '{Template.Name}'");
        }

        Template = data;
        RenderQueue = data.RenderQueue;
        FigureName = data.Caption;
        BodyColor = data.BodyColor;
        BodyShape = data.BodyShape;
        foreach (var partData in data.Parts)
        {
            parts.Add(MakePart(partData, data.Name));
        }

        for (var i = 0; i < data.Clips.Count; i++)
        {
            clips.Add(new BoneClipState(i, data.Clips[i]));
        }

        var motionName = data.MotionPart ?? "Root";
        motionPart = parts.Find(p => p.Data.Name == motionName) ?? (parts.Count > 0 ? parts[0] : null);
        LocalBounds = MeasureBounds();
    }

    /// <summary>Makes a part's object under its parent, placed at its position.</summary>
    private BonePart MakePart(BonePartData partData, string owner)
    {
        var parent = partData.Parent is null ? Transform : Transform.Find(partData.Parent);
        if (parent is null)
        {
            throw new InvalidDataException($"Part '{partData.Name}' of '{owner}' names a missing parent '{partData.Parent}'");
        }

        var o = new SceneObject(partData.Name, World);
        o.Transform.SetParent(parent, keepWorldPosition: false);
        o.Transform.LocalPosition = new Vector3(partData.Position, 0f);
        o.Layer = GameObject.Layer;
        return new BonePart(partData, o.Transform);
    }

    /// <summary>A part's object by its path of names below the figure ("Root/Body/HandL"), or null.</summary>
    public Transform? FindBone(string path) => Transform.Find(path);

    /// <summary>The rectangle the drawn parts cover at rest, in the figure's own units.</summary>
    private Rect MeasureBounds()
    {
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (var part in parts)
        {
            if (part.Data.Shape == PartShape.None)
            {
                continue;
            }

            var centre = RestOffset(part);
            var half = part.Data.Size / 2f;
            minX = Math.Min(minX, centre.X - half.X);
            minY = Math.Min(minY, centre.Y - half.Y);
            maxX = Math.Max(maxX, centre.X + half.X);
            maxY = Math.Max(maxY, centre.Y + half.Y);
        }

        return minX > maxX ? new Rect(0f, 0f, 0f, 0f) : new Rect(minX, minY, maxX - minX, maxY - minY);
    }

    private Vector2 RestOffset(BonePart part)
    {
        var offset = Vector2.Zero;
        for (var t = part.Transform; t is not null && !ReferenceEquals(t, Transform); t = t.Parent)
        {
            var data = parts.Find(p => ReferenceEquals(p.Transform, t))?.Data;
            offset += data?.Position ?? Vector2.Zero;
        }

        return offset;
    }
}

/// <summary>A part of a built figure: its object and the texture it shows now.</summary>
public sealed class BonePart
{
    internal BonePart(BonePartData data, Transform transform)
    {
        Data = data;
        Transform = transform;
        Atlas = data.Atlas;
        Texture = data.Texture;
    }

    public BonePartData Data { get; }

    public Transform Transform { get; }

    public string Atlas { get; internal set; }

    public string Texture { get; internal set; }

    /// <summary>An "_empty" texture stands for nothing drawn (a slot that a swap fills later).</summary>
    public bool ShowsNothing => Texture.EndsWith("_empty", StringComparison.Ordinal);
}
