using System.Numerics;
using Engine.Animation;

namespace Game.Ui;

/// <summary>
/// Our stand-in for a tamer character until the avatar figures exist: a generic bone figure
/// with a name, which walks (its idle played faster), stands, stops and opens a chest (each a
/// timed motion), and plays its one-shot battle motions.
/// </summary>
public sealed class PlaceholderTamer : Component, IMainCharacter, IBattleCharacter
{
    public const string WinClip = "Skill0";
    public const string DefeatClip = "Hit";
    public const string OpenClip = "Skill1";

    /// <summary>How long the stopping and the opening motions last, in seconds of game time.</summary>
    public const float StopSeconds = 0.4f;
    public const float OpenSeconds = 1f;

    public BoneAnimation? figure;

    /// <summary>The victory motion is due.</summary>
    public bool winPlay;

    public bool defeated;

    private float motionLeft;

    public TalkType motionType { get; private set; } = TalkType.STAND;

    public Template? Obj_Dust { get; set; }

    public float FigureTop => figure == null ? 0f : (figure.LocalBounds.Y + figure.LocalBounds.Height) * figure.Transform.LocalScale.Y;

    /// <summary>Re-arms the one-shot battle motions; the walk's motion of the moment stays.</summary>
    public void Reset()
    {
        winPlay = false;
        if (motionType == TalkType.STAND)
        {
            Loop(1f);
        }
    }

    public void WinPlay() => winPlay = true;

    public void Win() => PlayOnce(WinClip);

    public void Defeat()
    {
        defeated = true;
        PlayOnce(DefeatClip);
    }

    public void Revive()
    {
        defeated = false;
        PlayOnce(WinClip);
    }

    private void PlayOnce(string clip)
    {
        if (figure != null)
        {
            figure.PlaySpeed = 1f;
            figure.Play(clip);
        }
    }

    public void Move()
    {
        motionType = TalkType.MOVE;
        Loop(2f);
    }

    public void Stand()
    {
        motionType = TalkType.STAND;
        Loop(1f);
    }

    public void Stop()
    {
        if (motionType == TalkType.STOP)
        {
            return;
        }

        motionType = TalkType.STOP;
        motionLeft = StopSeconds;
        Loop(0.5f);
        if (Obj_Dust is { } dust && Transform.Parent is { } parent)
        {
            var puff = dust.Instantiate(parent, World);
            puff.Transform.LocalPosition = Transform.LocalPosition;
        }
    }

    public bool Stop_End() => motionType != TalkType.STOP || motionLeft <= 0f;

    public void Open()
    {
        if (motionType == TalkType.STAND)
        {
            return;
        }

        motionType = TalkType.OPEN;
        motionLeft = OpenSeconds;
        PlayOnce(OpenClip);
    }

    public bool Open_End() => motionType != TalkType.OPEN || motionLeft <= 0f;

    protected override void Update()
    {
        if (motionLeft > 0f)
        {
            motionLeft -= GControl.deltaTime;
        }
    }

    private void Loop(float speed)
    {
        if (figure != null)
        {
            figure.PlaySpeed = speed;
            if (!figure.IsPlaying(PlaceholderFigures.Clip))
            {
                figure.Play(PlaceholderFigures.Clip);
            }
        }
    }
}

/// <summary>Builds the placeholder figures on the generic bone template.</summary>
public static class PlaceholderFigures
{
    public const string BoneName = "BoneMon_Generic";
    public const string Clip = "Stand";

    /// <summary>A figure under <paramref name="parent"/>, coloured and named; none without the bone data.</summary>
    public static BoneAnimation? Figure(Transform parent, string name, Color body, float scale)
    {
        if (BoneTemplateLibrary.Load(BoneName) is not { } data)
        {
            return null;
        }

        var o = BoneTemplateLibrary.Instantiate(data, parent);
        o.Name = name;
        o.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var bones = o.GetComponent<BoneAnimation>()!;
        bones.FigureName = name;
        bones.BodyColor = body;
        bones.AddComponent<SC_SetShaderRenderQueue>();
        return bones;
    }

    /// <summary>The template of tamer character <paramref name="number"/> (1-based).</summary>
    public static Template Tamer(int number, Color body) => new("Pref_Character_" + number, root =>
    {
        var tamer = root.AddComponent<PlaceholderTamer>();
        var figureHolder = new SceneObject("Model", root.World);
        root.Transform.AddChild(figureHolder.Transform);
        tamer.figure = Figure(figureHolder.Transform, "Tamer " + number, body, 1.1f);
    });
}
