using System.Numerics;

namespace Engine.Animation;

public sealed partial class BoneAnimation
{
    /// <summary>
    /// Puts a built figure on another rig: a part the rig names keeps its object (so what holds it,
    /// a clip or a skill, still moves it) and takes the rig's place, size, shape and picture; a part
    /// the rig adds is made under its parent; a part the rig leaves out is no longer drawn. Parts
    /// keep the texture they show, so a texture swapped in before or after still counts. Parts are
    /// drawn in the rig's order.
    /// </summary>
    public void Dress(IReadOnlyList<BonePartData> rig)
    {
        if (Template is null)
        {
            throw new InvalidOperationException($"'{GameObject.Name}' is dressed before it is built");
        }

        var dressed = new List<BonePart>();
        foreach (var data in rig)
        {
            var existing = parts.Find(p => p.Data.Name == data.Name);
            if (existing is not null)
            {
                var kept = data with { Parent = existing.Data.Parent, Atlas = existing.Data.Atlas, Texture = existing.Data.Texture };
                var part = new BonePart(kept, existing.Transform) { Atlas = existing.Atlas, Texture = existing.Texture };
                part.Transform.LocalPosition = new Vector3(data.Position, part.Transform.LocalPosition.Z);
                dressed.Add(part);
                parts.Remove(existing);
                continue;
            }

            dressed.Add(MakePart(data, "the rig"));
        }

        foreach (var left in parts)
        {
            dressed.Add(new BonePart(left.Data with { Shape = PartShape.None, Picture = null }, left.Transform) { Atlas = left.Atlas, Texture = left.Texture });
        }

        parts.Clear();
        parts.AddRange(dressed);
        var motionName = Template.MotionPart ?? "Root";
        motionPart = parts.Find(p => p.Data.Name == motionName) ?? (parts.Count > 0 ? parts[0] : null);
        LocalBounds = MeasureBounds();
    }
}
