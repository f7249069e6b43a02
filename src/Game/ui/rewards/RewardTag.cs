using System.Globalization;
using System.Numerics;
using Engine.Ui;

namespace Game.Ui;

/// <summary>
/// One reward drawn on a window: its painted picture and its text. A list of rewards shares the
/// room it is given, so every reward keeps to its own part of a cell or a row: equal columns in a
/// cell, and in a row each caption at its own width.
/// </summary>
public sealed class RewardTag : Component
{
    /// <summary>Room between a picture and its text, and between neighbouring columns.</summary>
    public const float Gap = 4f;

    /// <summary>Room between one reward's caption and the next reward's picture in a row.</summary>
    public const float Spacing = 12f;

    public RewardLook? look;
    public Sprite? picture;
    public Label? text;

    /// <summary>
    /// Columns side by side across <paramref name="width"/>, centred on x 0: the picture with its
    /// centre at <paramref name="pictureY"/> (narrower when the columns are) and the amount under it
    /// at <paramref name="textY"/> (the name when there is no amount). For a small cell, where the
    /// pictures tell the items apart.
    /// </summary>
    public static RewardTag[] Columns(Transform parent, IReadOnlyList<RewardLook> looks, float width, float pictureY, int pictureSize, float textY, int textSize, int depth)
    {
        var slot = width / Math.Max(1, looks.Count);
        var size = Math.Min(pictureSize, (int)(slot - Gap));
        var tags = new RewardTag[looks.Count];
        for (var i = 0; i < looks.Count; i++)
        {
            var look = looks[i];
            var x = (-width / 2f) + (slot * (i + 0.5f));
            var tag = Make(parent, i, look, x, pictureY, size, depth);
            tag.text = WidgetKit.Block(tag.Transform, "Label_Amount", look.Amount.Length > 0 ? look.Amount : look.Name, 0f, textY - pictureY, (int)(slot - Gap), textSize + 4, textSize, depth + 1);
            tags[i] = tag;
        }

        return tags;
    }

    /// <summary>
    /// Side by side from <paramref name="left"/> within <paramref name="width"/>: each picture, then its
    /// caption (amount and name) at its own width. Captions that need more room than there is shrink
    /// alike, down to the size a caption may shrink to on one line; past that the names give way and
    /// the pictures keep their amounts, so no text is shrunk out of reading.
    /// </summary>
    public static RewardTag[] Row(Transform parent, IReadOnlyList<RewardLook> looks, float left, float y, float width, int pictureSize, int textSize, int depth)
    {
        if (looks.Count == 0)
        {
            return Array.Empty<RewardTag>();
        }

        var tags = new RewardTag[looks.Count];
        for (var i = 0; i < looks.Count; i++)
        {
            tags[i] = Make(parent, i, looks[i], 0f, y, pictureSize, depth);
            tags[i].text = WidgetKit.Label(tags[i].Transform, "Label_Caption", string.Empty, (pictureSize / 2f) + Gap, 0f, textSize, Pivot.Left, depth + 1);
        }

        var forText = width - (looks.Count * (pictureSize + Gap)) - ((looks.Count - 1) * Spacing);
        var natural = Measure(tags, l => l.Caption);
        if (forText / natural.Sum() < Label.OneLineShrink)
        {
            natural = Measure(tags, l => l.Amount.Length > 0 ? l.Amount : l.Caption);
        }

        var scale = Math.Min(1f, forText / natural.Sum());
        var x = left;
        for (var i = 0; i < looks.Count; i++)
        {
            var room = (int)MathF.Ceiling(natural[i] * scale);
            tags[i].Transform.LocalPosition = new Vector3(x + (pictureSize / 2f), y, 0f);
            var caption = tags[i].text!;
            caption.Overflow = Overflow.ShrinkContent;
            (caption.Width, caption.Height) = (room, textSize + 6);
            x += pictureSize + Gap + room + Spacing;
        }

        return tags;
    }

    // Writes each tag's text and returns its width on one line at full size.
    private static float[] Measure(RewardTag[] tags, Func<RewardLook, string> text) => tags.Select(t =>
    {
        t.text!.Text = text(t.look!);
        return Math.Max(1f, t.text.PrintedSize.X);
    }).ToArray();

    private static RewardTag Make(Transform parent, int i, RewardLook look, float x, float y, int size, int depth)
    {
        var holder = WidgetKit.Child(parent, "Reward_" + i.ToString(CultureInfo.InvariantCulture), x, y);
        var tag = holder.AddComponent<RewardTag>();
        tag.look = look;
        var picture = WidgetKit.Box(holder.Transform, "Sprite_Reward", look.Sprite, 0f, 0f, size, size, Color.White, depth);
        picture.Type = SpriteType.Simple;
        tag.picture = picture;
        return tag;
    }
}
