using Engine.Scene;

namespace Engine.Ui;

/// <summary>
/// Flips the sprite on its object through the atlas entries whose names start with
/// <see cref="NamePrefix"/>, in name order, at <see cref="FramesPerSecond"/> of game time (scaled
/// by the time scale, so effects keep pace with the game speed). It advances in the frame's
/// animation step. A rate of 0 or less shows each picture for one engine frame. Without
/// <see cref="Loop"/> it stops on the last picture once that has had its time.
/// </summary>
public sealed class SpriteAnimation : Component
{
    private IReadOnlyList<string> frames = Array.Empty<string>();
    private string? framesOf;
    private Atlas? framesAtlas;
    private float elapsed;
    private bool playing = true;

    // The frame that first shows a picture does not count towards its time.
    private bool justShown;

    public string NamePrefix { get; set; } = string.Empty;

    public float FramesPerSecond { get; set; } = 30f;

    public bool Loop { get; set; } = true;

    /// <summary>True until a one-shot animation has shown its last picture for its time (false without pictures).</summary>
    public bool IsPlaying => playing && Frames.Count > 0;

    /// <summary>The index of the picture shown now.</summary>
    public int FrameIndex { get; private set; }

    /// <summary>The pictures of the prefix in the sprite's atlas, found again when the prefix or atlas changes.</summary>
    public IReadOnlyList<string> Frames
    {
        get
        {
            var sprite = GetComponent<Sprite>();
            var atlas = sprite?.Atlas;
            if (!ReferenceEquals(framesOf, NamePrefix) || !ReferenceEquals(framesAtlas, atlas))
            {
                framesOf = NamePrefix;
                framesAtlas = atlas;
                frames = atlas is null || NamePrefix.Length == 0 ? Array.Empty<string>() : atlas.NamesStartingWith(NamePrefix);
            }

            return frames;
        }
    }

    /// <summary>Goes on from the picture shown now.</summary>
    public void Play() => playing = true;

    public void Pause() => playing = false;

    /// <summary>Back to the first picture, shown now, with its full time ahead; it plays again.</summary>
    public void ResetToBeginning()
    {
        FrameIndex = 0;
        elapsed = 0f;
        playing = true;
        Show();
        justShown = true;
    }

    protected internal override void Start()
    {
        Show();
        justShown = true;
    }

    protected internal override void Animate()
    {
        if (!IsPlaying || justShown)
        {
            justShown = false;
            return;
        }

        if (FramesPerSecond <= 0f || !float.IsFinite(FramesPerSecond))
        {
            Advance();
            return;
        }

        var perFrame = 1f / FramesPerSecond;
        elapsed += World.Clock.DeltaTime;
        while (playing && elapsed >= perFrame - 1e-6f)
        {
            elapsed -= perFrame;
            Advance();
        }
    }

    private void Advance()
    {
        var count = Frames.Count;
        if (FrameIndex + 1 < count)
        {
            FrameIndex++;
        }
        else if (Loop)
        {
            FrameIndex = 0;
        }
        else
        {
            playing = false;
            elapsed = 0f;
            return;
        }

        Show();
    }

    private void Show()
    {
        var list = Frames;
        var sprite = GetComponent<Sprite>();
        if (sprite is not null && list.Count > 0)
        {
            sprite.SpriteName = list[Math.Min(FrameIndex, list.Count - 1)];
        }
    }
}
