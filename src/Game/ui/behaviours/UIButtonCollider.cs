/*
 * Every frame, copies the sprite transform's x and y scale into the touch area's size and offsets
 * its centre by the paddings, so later scale or picture changes are followed.
 */
using System.Numerics;
using Engine.Ui;
using Engine.Ui.Input;

namespace Game.Ui;

/// <summary>Fits a touch area to a button sprite's scale, leaving out the atlas entry's trimmed margins.</summary>
public sealed class UIButtonCollider : Component
{
    public Sprite? sprite;
    public BoxCollider? inputCollider;
    public Vector2 scale = Vector2.One;

    private OnceLog missingLink;

    protected override void Update()
    {
        if (sprite == null || inputCollider == null)
        {
            missingLink.Warn(this, "Update", sprite == null ? "no sprite" : "no touch area");
            return;
        }

        var s = sprite.Transform.LocalScale;
        scale = new Vector2(s.X, s.Y);
        inputCollider.Size = scale;
        var info = sprite.Info;
        // Without atlas info the paddings are 0 and the centre is (0, 0).
        float left = info?.PaddingLeft ?? 0, right = info?.PaddingRight ?? 0, top = info?.PaddingTop ?? 0, bottom = info?.PaddingBottom ?? 0;
        // Paddings multiply the scale: scale.X 100, left 0.2, right 0.1 gives x = 5.
        inputCollider.Center = new Vector2(scale.X * (left - right) * 0.5f, scale.Y * (bottom - top) * 0.5f);
    }
}
