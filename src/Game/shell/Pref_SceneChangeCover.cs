using System.Numerics;
using Engine.Ui;

namespace Game.Shell;

/// <summary>
/// The transition cover: a dark curtain with the title of the screen being entered, moved by its
/// one clip (it slides down over the screen, holds, then slides on and away).
/// </summary>
public static class Pref_SceneChangeCover
{
    public const string Name = "Pref_SceneChangeCover";
    public const string ClipPath = "SceneChangeCover";
    public const int SortingOrder = 100;

    public static Template Create() => new(Name, Build);

    private static void Build(SceneObject root)
    {
        ShellUiKit.PanelOn(root, SortingOrder);
        var cover = root.AddComponent<QB_SceneChangeCover>();
        ShellUiKit.Back(root.Transform, "Sprite_Cover", "bg_cover", 2400, 640, Color.FromBytes(18, 20, 34));
        ShellUiKit.Back(root.Transform, "Sprite_Title_Band", "bg_title_band", 2400, 70, Color.FromBytes(60, 70, 120), depth: 1, y: 230);
        cover.Label_Title = ShellUiKit.Text(root.Transform, "Label_Title", string.Empty, 34, y: 230);

        var clip = Engine.Animation.ClipLibrary.Load(ClipPath);
        if (clip is null)
        {
            return;
        }

        var animator = root.AddComponent<Engine.Animation.Animation>();
        animator.AddClip(clip, clip.Name);
        animator.Clip = clip;
        cover.coverAnimator = animator;

        // The clip's first frame is above the screen, so the cover never flashes in place.
        root.Transform.LocalPosition = new Vector3(0f, 640f, 0f);
    }
}
