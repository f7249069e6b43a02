namespace Engine.Drawing.Pictures;

/// <summary>
/// Chooses which painted copy draws a picture whose size is still changing. A picture that grows
/// or shrinks (a monster scaling in) asks for a new size every frame, and painting each one stalls
/// its frame; so while the size keeps moving, a painted copy of the same picture within a quarter
/// of the size is stretched instead, and the exact size is painted once the same size is asked for
/// in two frames running. A picture with no such copy is painted at once, as is any picture the
/// first time it is seen.
/// </summary>
public sealed class PictureSizes
{
    /// <summary>How far a stand-in copy's size may be from the asked size, as a ratio either way.</summary>
    public const float MaxStretch = 1.25f;

    private readonly Dictionary<(string Id, uint Tint), List<PictureKey>> painted = new();
    private HashSet<PictureKey> askedBefore = new();
    private HashSet<PictureKey> askedNow = new();

    /// <summary>
    /// The copy to draw for <paramref name="key"/> when it is not on a page: a stand-in that
    /// <paramref name="holds"/> says is on a page, or null when the exact size must be painted.
    /// </summary>
    public PictureKey? StandIn(in PictureKey key, Func<PictureKey, bool> holds)
    {
        askedNow.Add(key);
        if (askedBefore.Contains(key) || !painted.TryGetValue((key.Id, key.Tint), out var copies))
        {
            return null;
        }

        PictureKey? best = null;
        var bestDistance = float.MaxValue;
        for (var i = copies.Count - 1; i >= 0; i--)
        {
            var copy = copies[i];
            if (!holds(copy))
            {
                // Emptied from its page since it was painted.
                copies.RemoveAt(i);
                continue;
            }

            var distance = Math.Max(Distance(copy.Width, key.Width), Distance(copy.Height, key.Height));
            if (distance <= MathF.Log(MaxStretch) && distance < bestDistance)
            {
                (best, bestDistance) = (copy, distance);
            }
        }

        return best;
    }

    /// <summary>
    /// The painted copy of the same picture and tint nearest in size that <paramref name="holds"/>
    /// says is on a page, at any size: what is drawn while the asked size is still being painted.
    /// </summary>
    public PictureKey? Nearest(in PictureKey key, Func<PictureKey, bool> holds)
    {
        if (!painted.TryGetValue((key.Id, key.Tint), out var copies))
        {
            return null;
        }

        PictureKey? best = null;
        var bestDistance = float.MaxValue;
        foreach (var copy in copies)
        {
            var distance = Math.Max(Distance(copy.Width, key.Width), Distance(copy.Height, key.Height));
            if (distance < bestDistance && holds(copy))
            {
                (best, bestDistance) = (copy, distance);
            }
        }

        return best;
    }

    /// <summary>Notes a picture painted onto a page, as a stand-in for sizes near it.</summary>
    public void Painted(in PictureKey key)
    {
        var id = (key.Id, key.Tint);
        if (!painted.TryGetValue(id, out var copies))
        {
            painted[id] = copies = new List<PictureKey>();
        }

        if (!copies.Contains(key))
        {
            copies.Add(key);
        }
    }

    /// <summary>Ends a frame: what was asked in it is what the next frame compares with.</summary>
    public void NextFrame()
    {
        (askedBefore, askedNow) = (askedNow, askedBefore);
        askedNow.Clear();
    }

    private static float Distance(int a, int b) => MathF.Abs(MathF.Log((float)a / b));
}
