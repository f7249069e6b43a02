/*
 * Drives one sprite particle from a random start to its removal. Start draws the random sprite
 * name, scale, angles and spin once, and Update then moves opacity, scale and rotation on from
 * those values. Both write through the same two helpers, which combine the running factors with
 * the base colour and base scale. Without a sprite, Start only warns and Update does nothing, so
 * the object is not removed here.
 */
using System.Numerics;
using Engine.Ui;

namespace Game.Ui;

/// <summary>
/// A sprite particle: fades and grows with game time, spins by a fixed step per frame, and removes
/// its object once it is transparent or has shrunk to nothing.
/// </summary>
public sealed class SC_EffectForm : Component
{
    public Sprite? img;
    public float alpha = 1f;

    /// <summary>Opacity change per second of game time.</summary>
    public float alphaAdd = -1f;

    public float scaleX = 1f;
    public float scaleY = 1f;
    public float randomScaleAdd;
    public float imgScaleX;
    public float imgScaleY;
    public float scaleXAdd;
    public float scaleYAdd;
    public bool randomAngle;

    /// <summary>Degrees per frame.</summary>
    public float angleAdd;

    public float randomAngleAdd;
    public float randomAngleAddSub;
    public bool selfRandomAngle;
    public Color color = Color.White;
    public string[] sprite = Array.Empty<string>();

    private OnceLog missingSprite;

    protected override void Start()
    {
        if (img == null)
        {
            missingSprite.Warn(this, "Start", "no sprite");
            return;
        }

        if (sprite is { Length: > 0 })
        {
            img.SpriteName = sprite[Draw.Int(World, 0, sprite.Length)];
        }

        // One draw serves both axes and replaces the configured range, so afterwards the field
        // holds the amount added.
        var r = Draw.Between(World, 0f, randomScaleAdd);
        randomScaleAdd = r;
        scaleX += r;
        scaleY += r;
        // The sprite's own scale must be read before ApplyScale overwrites it, because it stays
        // the base for each later frame: base 2 with factor 1.5 gives 3.
        var s = img.Transform.LocalScale;
        imgScaleX = s.X;
        imgScaleY = s.Y;
        ApplyScale();
        if (randomAngle)
        {
            img.Transform.LocalEulerAngles = img.Transform.LocalEulerAngles with { Z = Draw.Between(World, 0f, 360f) };
        }

        if (selfRandomAngle)
        {
            Transform.LocalEulerAngles = Transform.LocalEulerAngles with { Z = Draw.Between(World, 0f, 360f) };
        }

        ApplyColour();
        randomAngleAddSub = Draw.Between(World, 0f, randomAngleAdd);
    }

    protected override void Update()
    {
        if (img == null)
        {
            return;
        }

        var dt = GControl.deltaTime;
        alpha += alphaAdd * dt;
        ApplyColour();
        scaleX += scaleXAdd * dt;
        scaleY += scaleYAdd * dt;
        ApplyScale();
        if (alpha <= 0f || scaleX <= 0f || scaleY <= 0f)
        {
            World.Destroy(GameObject);
        }

        var e = img.Transform.LocalEulerAngles;
        img.Transform.LocalEulerAngles = e with { Z = e.Z + angleAdd + randomAngleAddSub };
    }

    /// <summary>
    /// Only the written opacity is clamped; alpha itself runs on, so with alphaAdd -1 a start of
    /// 1.5 stays at full strength for half a second before fading.
    /// </summary>
    private void ApplyColour() => img!.Color = new Color(color.R, color.G, color.B, Math.Clamp(color.A * alpha, 0f, 1f));

    private void ApplyScale() => img!.Transform.LocalScale = new Vector3(imgScaleX * scaleX, imgScaleY * scaleY, 1f);
}
