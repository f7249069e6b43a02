using Engine.Ui;

namespace Game.Social;

/// <summary>
/// The picture of another player (or of the player): his photo from an address, downloaded once
/// and cached, or the face of his avatar type when he has none. A request made while the widget is
/// hidden waits and is queued on the widget's first shown frame.
/// </summary>
public sealed class MV_ProfilePhoto : Component, Game.Monsters.IStandProfilePhoto
{
    public delegate void picktureReset();

    /// <summary>The size of a face on the waiting room's stand.</summary>
    public const int PROFILE_PHOTO_SIZE_MAIN = 102;

    /// <summary>The caller type of the waiting room's stand; every other caller passes <see cref="CALLER_OTHER"/>.</summary>
    public const int CALLER_MAIN = 1;
    public const int CALLER_OTHER = 100;

    public const string FACE_PATH = "Texture/CharacterProfile/icon_avatar_";
    public const string KEY_PROFILE = "profile";
    public const string KEY_NEED_REMOVE = "profileNeedRemove";
    public const string KEY_NOTICE = "notice";

    private static string?[]? characterProfile;

    public string url = string.Empty;
    public string key = string.Empty;

    /// <summary>The texture widget on the same object; looked up when first needed.</summary>
    public UiTexture? tex;

    /// <summary>Pixel size of the last photo this widget received from a download.</summary>
    public float width;
    public float height;

    public SceneObject? target;
    public picktureReset? method;

    /// <summary>A request waits because the widget was hidden when it was made.</summary>
    public bool reset;

    /// <summary>Whether an address names no photo, so the avatar face stands in.</summary>
    public static bool NoPhoto(string? photoUrl) => string.IsNullOrEmpty(photoUrl) || photoUrl is "null" or "0";

    public void Reset_To_Directly(string? photo_url, int ava_type, int caller_type)
    {
        if (NoPhoto(photo_url))
        {
            Reset_By_AvatarType(ava_type - 1, caller_type);
        }
        else
        {
            Reset_By_PhotoURL(photo_url!, KEY_PROFILE);
        }
    }

    public void Reset_To_Fiend(UserInformation friend, string key)
    {
        if (NoPhoto(friend.profileUrl))
        {
            Reset_By_AvatarType(friend.avataType - 1, CALLER_OTHER);
        }
        else
        {
            Reset_By_PhotoURL(friend.profileUrl, key);
        }
    }

    public void Reset_By_PhotoURL(string url, string key) => Reset_By_PhotoURL(url, key, null, null);

    public void Reset_By_PhotoURL(string url, string key, SceneObject? target, picktureReset? method)
    {
        this.url = url ?? string.Empty;
        this.key = key ?? string.Empty;
        this.target = target;
        this.method = method;
        if (GameObject.ActiveInHierarchy)
        {
            LookUp();
            MV_URLProfilePictureHandler.listLoadQueue.Add(new LoadPictureQueue(this.url, this.key, this, target, method));
        }
        else
        {
            reset = true;
        }
    }

    /// <summary>Shows face <paramref name="characterIndex"/>; an index outside the avatar types leaves the widget as it is.</summary>
    public void Reset_By_AvatarType(int characterIndex, int caller_type)
    {
        characterProfile ??= new string?[Config.TamerTotalKind];
        if (characterIndex < 0 || characterIndex >= characterProfile.Length)
        {
            Log.Warning($"[MV_ProfilePhoto] avatar face {characterIndex} is outside the {characterProfile.Length} types; the picture is kept");
            return;
        }

        characterProfile[characterIndex] ??= FACE_PATH + characterIndex.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (LookUp() is not { } widget)
        {
            return;
        }

        widget.MainTexture = null;
        widget.TextureName = characterProfile[characterIndex]!;
        if (caller_type == CALLER_MAIN)
        {
            widget.Width = PROFILE_PHOTO_SIZE_MAIN;
            widget.Height = PROFILE_PHOTO_SIZE_MAIN;
        }
    }

    /// <summary>Shows a downloaded picture.</summary>
    internal void Show(Engine.Drawing.RuntimeTexture picture)
    {
        if (LookUp() is { } widget)
        {
            widget.MainTexture = picture;
        }
    }

    internal UiTexture? LookUp()
    {
        if (tex == null)
        {
            tex = GetComponent<UiTexture>();
        }

        return tex;
    }

    internal static void ResetStatics() => characterProfile = null;

    protected override void Update()
    {
        if (reset)
        {
            reset = false;
            Reset_By_PhotoURL(url, key, target, method);
        }
    }
}

/// <summary>One waiting download request.</summary>
public readonly record struct LoadPictureQueue(string url, string key, MV_ProfilePhoto picture, SceneObject? target, MV_ProfilePhoto.picktureReset? method);
