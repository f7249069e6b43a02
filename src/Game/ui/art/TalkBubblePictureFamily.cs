using System.Numerics;
using Engine.Drawing.Pictures;
using Fill = Engine.Drawing.Pictures.Paint;

namespace Game.Ui;

/// <summary>
/// Paints "bg_talk_bubble", a guide's speech bubble: a light rounded bubble whose tail, in the bottom tenth
/// of the picture, points down at the speaker standing under it. Its text is dark, so the bubble stays pale.
/// </summary>
public sealed class TalkBubblePictureFamily : IPictureFamily
{
    public PictureRecipe? Paint(string atlasPath, string spriteName, float width, float height)
    {
        if (spriteName != "bg_talk_bubble")
        {
            return null;
        }

        var (w, h) = (width, height);
        var s = MathF.Min(w, h);
        var body = h * 0.9f;
        var b = new PictureBuilder(w, h) { Ink = Color.FromBytes(60, 64, 84), InkWidth = MathF.Max(1f, s * 0.025f), Tag = "bubble" };
        var fill = Fill.Linear(Color.White, ElementPalette.Hex(0xE4E8F2), Vector2.Zero, new Vector2(0f, body));
        b.Polygon(fill, new Vector2((w / 2f) - (w * 0.08f), body - 2f), new Vector2(w / 2f, h - 1f), new Vector2((w / 2f) + (w * 0.08f), body - 2f));
        b.RoundedBox(1f, 1f, w - 2f, body - 1f, s * 0.22f, fill);
        return b.Build(PictureFamilies.IdOf(atlasPath, spriteName, width, height));
    }
}
