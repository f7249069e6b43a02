using Engine.Ui;

namespace Game.Social;

/// <summary>Builds a picture widget for a row template: a texture showing a default face until a request fills it.</summary>
public static class PhotoWidget
{
    public const string DefaultFace = MV_ProfilePhoto.FACE_PATH + "0";

    public static MV_ProfilePhoto Add(Transform parent, string name, float x, float y, int size, int depth)
    {
        var o = WidgetKit.Child(parent, name, x, y);
        var tex = o.AddComponent<UiTexture>();
        tex.TextureName = DefaultFace;
        tex.Width = size;
        tex.Height = size;
        tex.Depth = depth;
        var photo = o.AddComponent<MV_ProfilePhoto>();
        photo.tex = tex;
        return photo;
    }
}
