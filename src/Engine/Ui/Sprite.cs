using Engine.Drawing;

namespace Engine.Ui;

public enum SpriteType
{
    Simple,
    Sliced,
    Filled,
}

/// <summary>A sprite of an atlas, drawn simple, sliced (a border kept at its size) or filled (gauges, cool-down pies).</summary>
public sealed class Sprite : Widget
{
    private float fillAmount = 1f;
    private (Atlas Atlas, string Name, int Version, int Generation, SpriteInfo Info)? entry;

    public Atlas? Atlas { get; set; }

    public string SpriteName { get; set; } = string.Empty;

    public SpriteType Type { get; set; } = SpriteType.Simple;

    public FillMethod FillDirection { get; set; } = FillMethod.Horizontal;

    /// <summary>How much is drawn, 0..1, for the filled type.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f);
    }

    /// <summary>Fills from the other end (right to left, top to bottom, counter-clockwise).</summary>
    public bool Invert { get; set; }

    /// <summary>Tints the sprite from <see cref="GradientTop"/> at its top to <see cref="GradientBottom"/> at its bottom, over <see cref="Widget.Color"/>.</summary>
    public bool ApplyGradient { get; set; }

    public Color GradientTop { get; set; } = Color.White;

    public Color GradientBottom { get; set; } = Color.White;

    /// <summary>The atlas entry of the current name, or null without an atlas or name.</summary>
    public SpriteInfo? Info
    {
        get
        {
            if (Atlas is not { } atlas || string.IsNullOrEmpty(SpriteName))
            {
                return null;
            }

            // Read every frame by drawing and layout: the atlas is asked again only when the name,
            // the atlas, its registrations or the picture families changed since the last answer.
            var (version, generation) = (atlas.Version, Drawing.Pictures.PictureFamilies.Generation);
            if (entry is { } e && ReferenceEquals(e.Atlas, atlas) && string.Equals(e.Name, SpriteName, StringComparison.Ordinal) && e.Version == version && e.Generation == generation)
            {
                return e.Info;
            }

            var info = atlas.GetSprite(SpriteName);
            entry = (atlas, SpriteName, version, generation, info);
            return info;
        }
    }

    /// <summary>The natural size including the trimmed margins, as the atlas states it.</summary>
    public override void MakePixelPerfect()
    {
        if (Info is { } info)
        {
            Width = info.TotalWidth;
            Height = info.TotalHeight;
        }
    }

    protected override void OnDraw(DrawList list, in WidgetDrawContext context)
    {
        if (Info is not { } info || context.Alpha <= 0f || (Type == SpriteType.Filled && fillAmount <= 0f))
        {
            return;
        }

        // The trimmed margins are empty in the picture: the drawn part is the rectangle inside them,
        // scaled with the widget.
        var r = LocalRect;
        var sx = info.TotalWidth > 0 ? r.Width / info.TotalWidth : 1f;
        var sy = info.TotalHeight > 0 ? r.Height / info.TotalHeight : 1f;
        var inner = new Rect(r.X + (info.PaddingLeft * sx), r.Y + (info.PaddingBottom * sy), info.Width * sx, info.Height * sy);
        var (centre, size, rotation) = Place(inner);
        list.Add(new DrawCommand
        {
            Kind = DrawKind.Sprite,
            Center = centre,
            Size = size,
            Rotation = rotation,
            Color = (ApplyGradient ? Color * GradientTop : Color) with { A = context.Alpha },
            GradientBottom = ApplyGradient ? (Color * GradientBottom) with { A = context.Alpha } : null,
            Look = info.Look,
            MirrorX = Transform.LossyScale.X < 0f,
            Border = Type == SpriteType.Sliced ? Math.Max(info.Border, 6) * MathF.Abs(Transform.LossyScale.X) : 0f,
            Fill = Type == SpriteType.Filled ? new SpriteFill(FillDirection, fillAmount, Invert) : null,
            Clip = context.Clip,
        });
    }
}
