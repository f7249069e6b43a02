using System.Collections;
using Engine.Ui;

namespace Game.Ui;

/// <summary>
/// A frame-by-frame animation of sprite names on the sprite of its object, after a delay of game
/// time, once or looping; at the end it destroys <see cref="destoryObj"/>, or only deactivates it
/// with <see cref="bDestroy"/> (and every enabling then restarts from the first frame).
/// </summary>
public sealed class QB_SpriteAnimation : Component
{
    public SceneObject? destoryObj;
    public bool bDestroy;
    public string[] animationName = Array.Empty<string>();
    public Sprite? target;
    public bool isStart = true;
    public bool isLoop;

    /// <summary>Seconds of game time before the first frame; negative is no wait at all.</summary>
    public float delay;

    /// <summary>Frames per second; 0 or less shows each frame for one engine frame.</summary>
    public float animationFrame;

    /// <summary>Index of the next frame to show.</summary>
    public int aniCnt;

    /// <summary>Seconds per frame.</summary>
    public float frame;

    private OnceLog missingSprite;
    private OnceLog missingEnd;

    protected override void OnEnable()
    {
        frame = 1f / animationFrame;
        target = GetComponent<Sprite>();
        if (bDestroy)
        {
            StopAllRoutines();
            aniCnt = 0;
            isStart = true;
        }

        StartRoutine(Run());
    }

    private IEnumerator Run()
    {
        if (delay > 0f)
        {
            yield return new WaitForSeconds(delay);
        }
        else if (delay == 0f)
        {
            yield return null;
        }

        while (isStart)
        {
            var names = animationName ?? Array.Empty<string>();
            if (aniCnt < names.Length)
            {
                Show(names[aniCnt]);
                aniCnt++;
                yield return frame > 0f && float.IsFinite(frame) ? new WaitForSeconds(frame) : null;
            }
            else if (isLoop)
            {
                aniCnt = 0;

                // Without frames a loop would never wait; it waits a frame per pass instead.
                if (names.Length == 0)
                {
                    yield return null;
                }
            }
            else
            {
                isStart = false;
            }
        }

        End();
        yield return null;
    }

    private void Show(string name)
    {
        if (target == null)
        {
            missingSprite.Warn(this, "Run", "no sprite");
            return;
        }

        target.SpriteName = name;
    }

    private void End()
    {
        if (destoryObj == null)
        {
            missingEnd.Warn(this, "Run", "no object to end");
            return;
        }

        if (bDestroy)
        {
            destoryObj.SetActive(false);
        }
        else
        {
            World.Destroy(destoryObj);
        }
    }
}
