/*
 * Computes a motion's offset, rotation and scale at a point of the clip from fixed formulas,
 * without stored state. Sample chooses the formula, and Attack reads its keys through Piecewise.
 */
using System.Numerics;

namespace Engine.Animation;

/// <summary>The offset, turn and scale a placeholder motion gives its part at a point of the clip.</summary>
internal readonly record struct BonePose(Vector2 Offset, float Rotation, Vector2 Scale)
{
    /// <summary>
    /// Scale is one here, whereas a default BonePose would have scale zero and flatten the part.
    /// </summary>
    public static readonly BonePose Rest = new(Vector2.Zero, 0f, Vector2.One);
}

internal static class BoneMotionCurve
{
    /// <summary>The pose of a motion at normalised time <paramref name="u"/> (0..1) of the clip.</summary>
    public static BonePose Sample(BoneMotion motion, float u)
    {
        u = Math.Clamp(u, 0f, 1f);
        var wave = MathF.Sin(2f * MathF.PI * u);
        switch (motion)
        {
            case BoneMotion.Idle:
                return new BonePose(new Vector2(0f, 4f * wave), 0f, new Vector2(1f, 1f + (0.03f * wave)));
            case BoneMotion.Attack:
                // At u = 0.325, halfway between the second and third keys, the offset is -12 + 57
                // * 0.5 = 16.5.
                return new BonePose(new Vector2(Piecewise(u, (0f, 0f), (0.25f, -12f), (0.4f, 45f), (0.7f, 45f), (1f, 0f)), 0f), Piecewise(u, (0f, 0f), (0.25f, 6f), (0.4f, -10f), (0.7f, -10f), (1f, 0f)), Vector2.One);
            case BoneMotion.Hit:
                var fade = 1f - u;
                // Three full swings shrink to zero at the end; at u = 0.25 the offset is -6 and
                // the rotation 6.
                return new BonePose(new Vector2(8f * MathF.Sin(u * 6f * MathF.PI) * fade, 0f), 8f * fade, Vector2.One);
            case BoneMotion.Walk:
                var step = MathF.Sin(4f * MathF.PI * u);
                return new BonePose(new Vector2(0f, 5f * MathF.Abs(step)), 3f * step, Vector2.One);
            case BoneMotion.Cheer:
                return new BonePose(new Vector2(0f, 25f * MathF.Abs(MathF.Sin(2f * MathF.PI * u))), 0f, Vector2.One);
            case BoneMotion.Down:
                // Ends away from rest, at offset -12 and rotation 75.
                return new BonePose(new Vector2(0f, -12f * u), 75f * u, Vector2.One);
            default:
                return BonePose.Rest;
        }
    }

    /// <summary>
    /// Keys must rise strictly in U, since equal neighbours could divide by zero; past the last key
    /// its value holds.
    /// </summary>
    private static float Piecewise(float u, params (float U, float V)[] keys)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (u <= keys[i].U)
            {
                var (u0, v0) = keys[i - 1];
                var (u1, v1) = keys[i];
                return v0 + ((v1 - v0) * ((u - u0) / (u1 - u0)));
            }
        }

        return keys[^1].V;
    }
}
