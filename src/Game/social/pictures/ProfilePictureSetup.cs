namespace Game.Social;

/// <summary>
/// Puts the picture handler on the global state object and lends its cache to the screens that
/// release pictures by key (the friend menu on leaving, the notice on closing).
/// </summary>
public static class ProfilePictureSetup
{
    public static void Install(FirstSceneObjects scene)
    {
        MV_URLProfilePictureHandler.ResetStatics();
        MV_URLProfilePictureHandler.Fetcher = new HttpPictureFetcher(scene.World.Http);
        scene.GlobalObject.AddComponent<MV_URLProfilePictureHandler>();
        var cache = new PictureCacheLink();
        SC_MenuMain.ProfilePictures = cache;
        SC_Notice.Pictures = cache;
    }
}

/// <summary>The cache as the notice and the main menu see it.</summary>
internal sealed class PictureCacheLink : INoticePictures
{
    public const string PhotoObjectName = "Texture_Photo";

    // The notice's picture frame gets a photo widget on top of it; once the photo is served the
    // notice sizes its frame and the photo takes the frame's size.
    public void Load(string url, string cacheKey, SC_Notice target, Action<int, int> loaded)
    {
        if (target.tex == null)
        {
            return;
        }

        var frame = target.tex;
        var holder = frame.Transform.Find(PhotoObjectName)?.GameObject ?? Child(frame);
        var photo = holder.GetComponent<MV_ProfilePhoto>() ?? holder.AddComponent<MV_ProfilePhoto>();
        var widget = holder.GetComponent<Engine.Ui.UiTexture>()!;
        photo.Reset_By_PhotoURL(url, cacheKey, target.GameObject, () =>
        {
            if (widget.MainTexture is { IsDestroyed: false } picture)
            {
                loaded(picture.Width, picture.Height);
                widget.Width = frame.Width;
                widget.Height = frame.Height;
            }
        });
    }

    public void ClearKey(string cacheKey) => LoadedPicture.ClearKey(cacheKey);

    private static SceneObject Child(Engine.Ui.Sprite frame)
    {
        var o = WidgetKit.Child(frame.Transform, PhotoObjectName);
        var widget = o.AddComponent<Engine.Ui.UiTexture>();
        widget.Width = frame.Width;
        widget.Height = frame.Height;
        widget.Depth = frame.Depth + 1;
        return o;
    }
}
