using System.Numerics;
using Engine.Ui;
using Engine.Ui.Input;

namespace Game.Battle;

/// <summary>
/// A speech balloon: it types its line out, holds it, fades and goes. It keeps inside the screen
/// sideways, pushes apart from balloons it touches, and on the main screen goes as soon as
/// another menu page opens.
/// </summary>
public sealed class SC_MonsterTalk : Component, IMonsterTalkBalloon
{
    public const string BalloonTag = "TalkBalloon";
    public const float TypeInterval = 0.03f;
    public const float HoldTime = 1.3f;
    public const float EdgeX = 450f;
    public const float BackgroundMargin = 20f;

    public SC_Global? _G;
    public Sprite? bg;
    public Label? label;
    public string text { get; set; } = string.Empty;
    public float textTimer;
    public float alpha = 1f;
    public float alphaTimer = HoldTime;
    public Transform? parent;
    public bool remove;
    public float moveSpeed = 120f;

    /// <summary>Where the balloon's right edge stops: the screen's edge, or the left of a column standing there.</summary>
    public float rightEdge = EdgeX;

    private string shown = string.Empty;

    private SC_Global? G => Alive.Of(_G) ?? (_G = BehaviourLinks.Global(World));

    /// <summary>Drops what is not typed yet and fades three times faster.</summary>
    public void Remove()
    {
        text = string.Empty;
        alphaTimer = 0f;
        remove = true;
    }

    protected override void Start()
    {
        if (label != null)
        {
            label.SetPlainText(string.Empty);
        }

        parent = Transform.Parent;
        if (G?.cameraAnchor is { } anchor)
        {
            Transform.SetParent(anchor, keepWorldPosition: true);
        }
    }

    protected override void Update()
    {
        var dt = GControl.deltaTime;
        if (text.Length > 0)
        {
            Type(dt);
        }
        else if (Fade(dt))
        {
            return;
        }

        SizeAndClamp();
        if (G is { stageType: SC_Global.STAGE_TYPE.MAIN, MainMenu: { } menu } && menu.Menu_Type_Before != (int)SC_MenuMain.MENU_TYPE.WAITINGROOM)
        {
            World.Destroy(GameObject);
            return;
        }

        PushApart(dt);
    }

    // One letter for every 0.03 s of game time: a frame longer than that types more than one, so
    // the line takes the same time at any frame rate.
    private void Type(float dt)
    {
        textTimer -= dt;
        var typed = string.Empty;
        // A line is a few dozen letters, so building it letter by letter costs nothing.
        while (text.Length > 0 && textTimer <= 0f)
        {
            typed += text[0];
            text = text[1..];
            textTimer += TypeInterval;
        }

        shown += typed;
        if (typed.Length > 0 && label != null)
        {
            label.SetPlainText(shown);
        }

        if (bg != null && shown.Length > 0)
        {
            bg.Enabled = true;
        }
    }

    /// <summary>Holds the finished line, then fades it; true when the balloon is gone.</summary>
    private bool Fade(float dt)
    {
        if (alphaTimer > 0f)
        {
            alphaTimer -= dt;
            return false;
        }

        if (alpha <= 0f)
        {
            World.Destroy(GameObject);
            return true;
        }

        alpha -= (remove ? 3f : 1f) / GControl.FPS;
        var a = Math.Max(alpha, 0f);
        if (label != null)
        {
            label.Alpha = a;
            if (label.OutlineColor is { } outline)
            {
                label.OutlineColor = outline with { A = a };
            }
        }

        if (bg != null)
        {
            bg.Alpha = a;
        }

        return false;
    }

    private void SizeAndClamp()
    {
        if (bg != null && label != null)
        {
            bg.Width = (int)MathF.Ceiling(label.PrintedSize.X + BackgroundMargin);
            if (GetComponent<BoxCollider>() is { } box)
            {
                box.Size = box.Size with { X = bg.Width };
                box.Center = box.Center with { X = bg.Width / 2f };
            }
        }

        // A balloon turned to the left (a mirrored scale) reaches left of its anchor: both its edges stay inside.
        var reach = Transform.LocalScale.X * (bg != null ? bg.Width : 0f);
        var p = Transform.LocalPosition;
        var x = Math.Min(p.X, rightEdge - Math.Max(0f, reach));
        Transform.LocalPosition = p with { X = Math.Max(x, -EdgeX - Math.Min(0f, reach)) };
        if (parent != null && Transform.Parent != parent)
        {
            Transform.SetParent(parent, keepWorldPosition: true);
        }
    }

    private void PushApart(float dt)
    {
        if (GetComponent<BoxCollider>() is not { } mine)
        {
            return;
        }

        var box = WorldBox(mine);
        foreach (var other in World.FindObjectsWithTag(BalloonTag))
        {
            if (other == GameObject || other.GetComponent<BoxCollider>() is not { } theirs || !Overlap(box, WorldBox(theirs)))
            {
                continue;
            }

            var up = Transform.LocalPosition.Y > other.Transform.LocalPosition.Y;
            Transform.LocalPosition += new Vector3(0f, (up ? 1f : -1f) * moveSpeed * dt, 0f);
        }
    }

    private static (Vector2 Min, Vector2 Max) WorldBox(BoxCollider c)
    {
        var r = c.LocalRect;
        var a = c.Transform.TransformPoint(new Vector3(r.X, r.Y, 0f));
        var b = c.Transform.TransformPoint(new Vector3(r.X + r.Width, r.Y + r.Height, 0f));
        return (new Vector2(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y)), new Vector2(Math.Max(a.X, b.X), Math.Max(a.Y, b.Y)));
    }

    private static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
