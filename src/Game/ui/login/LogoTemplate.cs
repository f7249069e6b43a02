using System.Numerics;
using Engine.Animation;
using Engine.Audio;
using Engine.Ui;

namespace Game.Ui;

/// <summary>
/// The logo's template: a dark backdrop and the maker's emblem as a bone figure whose clip fires
/// "playLogoSound" and then "gotoNextScene", with the logo sounds to draw from.
/// </summary>
public static class LogoTemplate
{
    public const string BoneName = "Logo_Harrowby";

    /// <summary>How many times a day the logo shows before it is skipped.</summary>
    public const float DAY_SHOW_COUNT_MAX = 3f;

    // The figure draws above the backdrop panel's widgets.
    private const int FigureRenderQueue = 3600;

    public static void Build(SceneObject root, Template login)
    {
        root.AddComponent<Panel>();
        WidgetKit.Box(root.Transform, "Backdrop", "bg_login", 0f, 0f, 2400, 700, Color.FromBytes(14, 16, 26), 0);
        var caption = WidgetKit.Label(root.Transform, "Maker", "HARROWBY", 0f, -150f, 40);
        caption.Color = Color.FromBytes(240, 210, 140);
        WidgetKit.Label(root.Transform, "Presents", "presents", 0f, -195f, 20).Color = Color.FromBytes(170, 176, 196);

        var control = WidgetKit.Child(root.Transform, "Logo Control", 0f, 20f);
        var logo = control.AddComponent<LogoControl>();
        logo.Pref_Login = login;
        logo.NEXT_SCENE_NAME = LoginScreenTemplates.NextSceneLogin;
        logo.dayShowCountMax = DAY_SHOW_COUNT_MAX;
        logo.mAudioSource = control.AddComponent<SoundSource>();
        foreach (var id in AudioManager.LOGO_SOUNDS)
        {
            logo.mAudioClips.Add(SoundLibrary.Load(id));
        }

        if (BoneTemplateLibrary.Load(BoneName) is { } data)
        {
            var figure = BoneTemplateLibrary.Instantiate(data, control.Transform);
            figure.Transform.LocalScale = new Vector3(0.9f, 0.9f, 1f);
            var bones = figure.GetComponent<BoneAnimation>()!;
            bones.RenderQueue = FigureRenderQueue;
            logo.mBoneAnimation = bones;
        }
    }
}
