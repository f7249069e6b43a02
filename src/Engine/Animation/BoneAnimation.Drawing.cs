using System.Numerics;
using Engine.Drawing;
using Engine.Drawing.Pictures;
using Engine.Ui;

namespace Engine.Animation;

public sealed partial class BoneAnimation : IDrawSource, IRenderOrder
{
    private const float CaptionSize = 18f;
    private const float CaptionGap = 14f;

    /// <summary>Draws the parts as their pictures (or flat shapes in the body colour) and, for a developer, the name under the figure.</summary>
    public void CollectDraw(DrawList list)
    {
        var shown = ShownColor;
        if (shown.A <= 0f)
        {
            return;
        }

        foreach (var part in parts)
        {
            if (part.Data.Shape == PartShape.None || part.ShowsNothing || !part.Transform.GameObject.ActiveInHierarchy)
            {
                continue;
            }

            var t = part.Transform;
            var p = t.Position;
            var scale = t.LossyScale;
            var size = new Vector2(part.Data.Size.X * MathF.Abs(scale.X), part.Data.Size.Y * MathF.Abs(scale.Y));
            if (PictureOf(part) is { } picture)
            {
                list.Add(new DrawCommand
                {
                    Kind = DrawKind.Sprite,
                    Center = new Vector2(p.X, p.Y),
                    Size = size,
                    Rotation = t.WorldRotationZ,
                    Color = shown,
                    Look = new SpriteLook(SpriteShape.Picture, Color.White, part.Data.Name) { Picture = picture },
                    MirrorX = scale.X < 0f,
                    SortKey = RenderQueue,
                });
                continue;
            }

            var kind = part.Data.Shape switch
            {
                PartShape.Body => BodyShape,
                PartShape.Rect => DrawKind.Rect,
                _ => DrawKind.Ellipse,
            };
            list.Add(new DrawCommand
            {
                Kind = kind,
                Center = new Vector2(p.X, p.Y),
                Size = size,
                Rotation = t.WorldRotationZ,
                Color = PartColor(part) * shown,
                SortKey = RenderQueue,
            });
        }

        if (FigureName.Length > 0 && SpriteLooks.ShowNames)
        {
            var scaleY = MathF.Abs(Transform.LossyScale.Y);
            var anchor = Transform.TransformPoint(new Vector3(LocalBounds.Center.X, LocalBounds.Y - CaptionGap, 0f));
            list.Add(new DrawCommand
            {
                Kind = DrawKind.Text,
                Center = new Vector2(anchor.X, anchor.Y),
                Text = FigureName,
                FontSize = CaptionSize * scaleY,
                Color = Color.White * shown,
                SortKey = RenderQueue,
            });
        }
    }

    /// <summary>
    /// The picture a part shows: its own while it shows its template's texture, else the picture a
    /// family paints for the swapped-in texture (a tamer's dress), else its own again.
    /// </summary>
    private static PictureRecipe? PictureOf(BonePart part)
    {
        var swapped = part.Texture != part.Data.Texture || part.Atlas != part.Data.Atlas;
        if (!swapped && part.Data.Picture is { } own)
        {
            return own;
        }

        if (part.Texture.Length == 0)
        {
            return part.Data.Picture;
        }

        return PictureFamilies.For(part.Atlas, part.Texture, part.Data.Size.X, part.Data.Size.Y) ?? part.Data.Picture;
    }

    // There are no textures: a part showing a swapped-in texture takes a colour made from that
    // texture's name, so a dressed figure looks different from the bare one.
    private Color PartColor(BonePart part)
    {
        if (part.Texture != part.Data.Texture || part.Atlas != part.Data.Atlas)
        {
            var h = 17u;
            foreach (var ch in part.Atlas + "/" + part.Texture)
            {
                h = (h * 31u) + ch;
            }

            return Color.FromBytes((byte)(60 + (h % 180)), (byte)(60 + ((h / 180) % 180)), (byte)(60 + ((h / 32400) % 180)));
        }

        return part.Data.Shape == PartShape.Body ? BodyColor : part.Data.Tint;
    }
}
