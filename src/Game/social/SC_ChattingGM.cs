/*
 * Shows queued notices one at a time as a scrolling line. AddGMMessage fills the queue, and Update
 * hands the interface's frame time to Step, which starts a notice when none is running, moves it
 * left and clears on at the end so that the next step can take another. The component must not sit
 * on the anchor, which is switched off between notices.
 */
using System.Numerics;
using Engine.Ui;

namespace Game.Social;

/// <summary>
/// The game-master ticker: notices scroll from right to left across the screen one after the
/// other, over a background that fades in while one runs and out once the queue is empty.
/// </summary>
public sealed class SC_ChattingGM : Component
{
    public const float Margin = 500f;

    public SceneObject? anchor;
    public Sprite? BG;
    public Transform? label;
    public Label? text;
    public float speed = 200f;
    public bool on;
    public float targetPos;
    public float alpha;
    public readonly Queue<string> queue = new();

    protected override void Awake()
    {
        if (BG != null)
        {
            BG.Alpha = 0f;
        }

        var g = SC_Global._G;
        if (g != null)
        {
            g.chattingGM = this;
        }
    }

    protected override void OnDestroy()
    {
        var g = SC_Global._G;
        // Clears the link only if it still points here, so a ticker registered later keeps its
        // place.
        if (g != null && ReferenceEquals(g.chattingGM, this))
        {
            g.chattingGM = null;
        }
    }

    public void AddGMMessage(string message)
    {
        queue.Enqueue(message ?? string.Empty);
        WidgetKit.Activate(anchor, true);
    }

    protected override void Update() => Step(GControl.deltaTime_UI);

    internal void Step(float dt)
    {
        if (!on && queue.Count > 0 && text != null && label != null)
        {
            on = true;
            WidgetKit.Activate(anchor, true);
            text.Text = queue.Dequeue();
            // The label is sized to the new text before its width is read, since both ends of the
            // run depend on it.
            text.MakePixelPerfect();
            var w = text.Width;
            // A width of 300 runs from x 800 to -800: 1,600 units, or 8 seconds at speed 200.
            targetPos = -w - Margin;
            var p = label.LocalPosition;
            label.LocalPosition = new Vector3(w + Margin, p.Y, p.Z);
        }

        if (on && label != null)
        {
            // Full after one second, and carried over between notices.
            alpha = Math.Clamp(alpha + dt, 0f, 1f);
            SetAlpha();
            var p = label.LocalPosition;
            if (p.X > targetPos)
            {
                label.LocalPosition = new Vector3(p.X - (speed * dt), p.Y, p.Z);
            }
            else
            {
                on = false;
                WidgetKit.Activate(anchor, false);
            }

            return;
        }

        alpha = Math.Clamp(alpha - dt, 0f, 1f);
        SetAlpha();
        if (alpha <= 0f)
        {
            WidgetKit.Activate(anchor, false);
        }
    }

    private void SetAlpha()
    {
        if (BG != null)
        {
            BG.Alpha = alpha;
        }
    }
}
