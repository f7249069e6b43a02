using Engine.Ui;
using Game.Social;
using Game.Ui;

namespace Game.League.Guild;

/// <summary>
/// A member row's picture when the member has no photo: his tamer's painted head and face, in the
/// place of the photo widget, which stays for a member whose photo arrives by its address.
/// </summary>
public sealed class GuildMemberHead : Component
{
    public const string HeadSprite = "head";
    public const string FaceSprite = "face";

    public Sprite? Head;
    public Sprite? Face;

    public static GuildMemberHead Add(Transform parent, string name, float x, float y, int size, int depth)
    {
        var o = WidgetKit.Child(parent, name, x, y);
        var head = o.AddComponent<GuildMemberHead>();
        head.Head = Part(o.Transform, "Sprite_Head", HeadSprite, 0f, 0f, size, size, depth);
        head.Face = Part(o.Transform, "Sprite_Face", FaceSprite, 0f, -size * 0.1f, (int)(size * 0.5f), (int)(size * 0.26f), depth);
        o.SetActive(false);
        return head;
    }

    /// <summary>Shows the head of avatar type <paramref name="avatarType"/> (1-based) when the address names no photo, else the photo.</summary>
    public void Show(string? photoUrl, int avatarType, MV_ProfilePhoto? photo)
    {
        var own = MV_ProfilePhoto.NoPhoto(photoUrl);
        if (own)
        {
            var atlas = Atlas.Load(TamerPictureFamily.AtlasPrefix + Math.Clamp(avatarType, 1, Config.TamerTotalKind).ToString(System.Globalization.CultureInfo.InvariantCulture));
            foreach (var part in new[] { Head, Face })
            {
                if (part != null)
                {
                    part.Atlas = atlas;
                }
            }
        }

        GameObject.SetActive(own);
        if (photo != null)
        {
            photo.GameObject.SetActive(!own);
        }
    }

    private static Sprite Part(Transform parent, string name, string sprite, float x, float y, int width, int height, int depth)
    {
        var s = WidgetKit.Child(parent, name, x, y).AddComponent<Sprite>();
        s.SpriteName = sprite;
        s.Width = width;
        s.Height = height;
        s.Depth = depth;
        return s;
    }
}
