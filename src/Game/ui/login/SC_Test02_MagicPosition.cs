using System.Globalization;
using System.Numerics;

namespace Game.Ui;

/// <summary>
/// Places its object on a monster form's magic-charge point, measured on the form's sprite, so
/// developers can check those data against the art (set <see cref="resetNow"/> to place it again).
/// </summary>
public sealed class SC_Test02_MagicPosition : Component
{
    public int grade;
    public int gradeCode;
    public int evolution;
    public MonsterInformation? info;
    public MonsterRevolution? rev;
    public bool resetNow;

    protected override void Update()
    {
        if (resetNow)
        {
            resetNow = false;
            Reset();
        }
    }

    public void Reset()
    {
        info = MonsterInformation.GetMonsterInfo(grade, gradeCode);
        rev = info != null && evolution >= 0 && evolution < info.rev.Length ? info.rev[evolution] : null;
        if (info == null || rev == null)
        {
            Log.Warning($"[SC_Test02_MagicPosition] -> Reset : no form {N(evolution)} of monster {N(grade)}/{N(gradeCode)}");
            return;
        }

        var sprite = MV_ResourceLoader.GetAtlas(info.atlasPath)?.GetSprite(rev.spriteName);
        if (sprite == null)
        {
            Log.Warning($"[SC_Test02_MagicPosition] -> Reset : no sprite '{rev.spriteName}' in '{info.atlasPath}'");
            return;
        }

        Transform.LocalPosition = Place(sprite.Width, sprite.Height, sprite.PaddingLeft, sprite.PaddingRight, sprite.PaddingTop, sprite.PaddingBottom, rev.magicCharge);
        if (CS_OS_Support.LOG)
        {
            Log.Info($"[SC_Test02_MagicPosition] -> Reset : border {N(sprite.Border)}, padding {N(sprite.PaddingLeft)} {N(sprite.PaddingRight)} {N(sprite.PaddingTop)} {N(sprite.PaddingBottom)}, at {Transform.LocalPosition.ToString("G7", CultureInfo.InvariantCulture)}");
        }
    }

    /// <summary>
    /// The charge point (0..1 across, 0..1 down the sprite) relative to the trimmed sprite's centre,
    /// shifted by the paddings the atlas trimmed away.
    /// </summary>
    public static Vector3 Place(int width, int height, int left, int right, int top, int bottom, (float x, float y) magicCharge)
    {
        var centerX = (left - right) * 0.5f;
        var centerY = (bottom - top) * 0.5f;
        var h = (magicCharge.x - 0.5f) * width;
        var v = (0.5f - magicCharge.y) * height;
        return new Vector3(centerX + h, centerY + v, 0f);
    }

    private static string N(int value) => value.ToString(CultureInfo.InvariantCulture);
}
