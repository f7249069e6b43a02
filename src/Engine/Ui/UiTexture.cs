using Engine.Drawing;

namespace Engine.Ui;

/// <summary>A whole picture (a background, a banner) by name, with its natural size; drawn as a generated picture.</summary>
public sealed class UiTexture : Widget
{
    private static readonly Dictionary<string, (int Width, int Height)> NaturalSizes = new(StringComparer.Ordinal);

    public const int DefaultTextureSize = 256;

    /// <summary>The atlas path whole pictures are painted under by the picture families.</summary>
    public const string TextureAtlas = "Texture";

    /// <summary>The picture's name or resource path; empty draws nothing.</summary>
    public string TextureName { get; set; } = string.Empty;

    /// <summary>States a picture's natural size.</summary>
    public static void RegisterSize(string textureName, int width, int height) => NaturalSizes[textureName] = (width, height);

    /// <summary>A run-time picture shown instead of the named one while it is not destroyed.</summary>
    public RuntimeTexture? MainTexture { get; set; }

    public (int Width, int Height) NaturalSize =>
        MainTexture is { IsDestroyed: false } t ? (t.Width, t.Height) :
        NaturalSizes.TryGetValue(TextureName, out var size) ? size : (DefaultTextureSize, DefaultTextureSize);

    public override void MakePixelPerfect() => (Width, Height) = NaturalSize;

    protected override void OnDraw(DrawList list, in WidgetDrawContext context)
    {
        if (MainTexture is { IsDestroyed: false } picture && context.Alpha > 0f)
        {
            var (at, extent, turn) = Place(LocalRect);
            list.Add(new DrawCommand
            {
                Kind = DrawKind.Texture,
                Center = at,
                Size = extent,
                Rotation = turn,
                Color = Color with { A = context.Alpha },
                Texture = picture,
                Clip = context.Clip,
            });
            return;
        }

        if (string.IsNullOrEmpty(TextureName) || context.Alpha <= 0f)
        {
            return;
        }

        var (w, h) = NaturalSize;
        var look = SpriteLooks.For(TextureAtlas, TextureName, w, h);
        var (centre, size, rotation) = Place(LocalRect);
        list.Add(new DrawCommand
        {
            Kind = DrawKind.Sprite,
            Center = centre,
            Size = size,
            Rotation = rotation,
            Color = Color with { A = context.Alpha },
            Look = look with { Shape = SpriteShape.Picture, Caption = SpriteLooks.Caption(TextureName[(TextureName.LastIndexOf('/') + 1)..]) },
            Clip = context.Clip,
        });
    }
}
