using System.Numerics;
using Engine.Ui;
using Engine.Ui.Tweens;

namespace Game.Shell;

/// <summary>
/// The mark of a new touch: a faint ring where the finger came down that widens, fades and goes.
/// It stays fainter than anything that hides what lies under it, so a press never covers the
/// caption it lands on.
/// </summary>
public static class Pref_TouchEffect
{
    public const string Name = "Pref_TouchEffect";
    public const int SortingOrder = 120;
    public const int Size = 44;
    public const float Seconds = 0.3f;
    public const float StartAlpha = 0.4f;

    public static Template Create() => new(Name, Build);

    private static void Build(SceneObject root)
    {
        ShellUiKit.PanelOn(root, SortingOrder);
        var ring = ShellUiKit.Back(root.Transform, "Sprite_Touch", "fx_glow", Size, Size, new Color(1f, 1f, 1f, StartAlpha));
        var grow = root.AddComponent<TweenScale>();
        grow.From = new Vector3(0.5f, 0.5f, 1f);
        grow.To = new Vector3(1.5f, 1.5f, 1f);
        grow.Duration = Seconds;
        grow.IgnoreTimeScale = true;
        var fade = ring.GameObject.AddComponent<TweenAlpha>();
        fade.From = StartAlpha;
        fade.To = 0f;
        fade.Duration = Seconds;
        fade.IgnoreTimeScale = true;
        fade.Finished += _ => root.World.Destroy(root);
    }
}
