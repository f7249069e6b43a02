/*
 * Runs the opening logo and then hands over to the login template. Start applies the daily limit,
 * draws a sound and prepares the animation; Update waits, plays it and decides when to leave, with
 * accSec as its only timer. The animation reports back through boneAnimationUserTrigger, which
 * plays the sound or sets isGotoNextScene for Update to act on. Every way out ends in
 * MoveNextScene, whose flag lets the hand-over happen once.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Audio;

namespace Game.Ui;

/// <summary>
/// The maker's logo at the start of a run: a bone animation with a logo sound, shown at most
/// <see cref="dayShowCountMax"/> times in a 24-hour window, after which it replaces itself with
/// the login screen's template under the main camera's anchor.
/// </summary>
public sealed partial class LogoControl : Component
{
    public const string LOGO_SHOW_DATE_KEY = "LOGO_SHOW_DATE";
    public const string LOGO_SHOW_CNT_KEY = "LOGO_SHOW_CNT";
    public const long DAY_SEC = 86400;

    public Template? Pref_Login;
    /// <summary>
    /// The default of -1 switches the limit off, and then nothing is counted or stored. A limit of
    /// 0 skips the logo at every start unless DontNext is set.
    /// </summary>
    public float dayShowCountMax = -1f;
    public int dayShowCount;
    /// <summary>
    /// While set, Update returns at once, so the animation is not started from there and no move
    /// follows; the daily limit does not skip the logo either.
    /// </summary>
    public bool DontNext;
    public BoneAnimation? mBoneAnimation;
    public List<SoundClip> mAudioClips = new();
    public SoundSource? mAudioSource;
    public string NEXT_SCENE_NAME = string.Empty;
    /// <summary>
    /// Seconds since the logo started, then, after a reset to 0, seconds since the animation
    /// started.
    /// </summary>
    public float accSec;
    public bool isLogoAnimation;
    public bool isGotoNextScene;
    public bool isPortrait;
    public bool m_bFlag_MovedNextScene;
    public float LOGO_START_WAIT_TIME = 1f;
    /// <summary>
    /// Counted from the start of the animation, not from its trigger: a trigger at 1.2 s moves on
    /// just after 2 s, one at 3 s on the next update.
    /// </summary>
    public float NEXT_SCENE_DELAY_SEC = 2f;
    public float NEXT_SCENE_FORCE_SEC = 10f;

    /// <summary>The clip the sound source holds once one was drawn.</summary>
    public SoundClip? ChosenClip { get; private set; }

    /// <summary>The device's orientation; a desktop window is landscape.</summary>
    public static Func<bool> IsPortraitScreen { get; set; } = () => false;

    protected override void Start()
    {
        // When the limit applies, the move has already been made, so the sound and animation
        // set-up below is left out.
        if (dayShowCountMax != -1f && CountShow())
        {
            return;
        }

        if (IsPortraitScreen())
        {
            isPortrait = true;
        }

        if (mAudioClips.Count > 0)
        {
            // Drawn once per run; with an empty list ChosenClip stays null and the sound trigger
            // plays nothing.
            ChosenClip = mAudioClips[World.Random.Range(0, mAudioClips.Count)];
        }

        if (mBoneAnimation != null)
        {
            mBoneAnimation.SetUserTriggerReceiver(boneAnimationUserTrigger);
            // Held still here so that Update can start it after LOGO_START_WAIT_TIME.
            mBoneAnimation.Stop();
        }
    }

    // True when the daily limit skips the logo (the move has then happened already).
    private bool CountShow()
    {
        var store = KeyValueStore.Device;
        // A missing or unreadable date counts as second 1, which lies more than a day back for any
        // present-day clock, so the count below starts afresh.
        var shown = long.TryParse(store.GetString(LOGO_SHOW_DATE_KEY, "1"), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var date) ? date : 1L;
        var now = SC_Global.Ins.getTimeNowSec();
        // The window is fixed, not sliding: it starts at the first launch after the previous one
        // ran out and keeps that date for all launches within it.
        if (now > shown + DAY_SEC)
        {
            store.SetInt(LOGO_SHOW_CNT_KEY, 0);
            store.SetString(LOGO_SHOW_DATE_KEY, now.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }

        dayShowCount = store.GetInt(LOGO_SHOW_CNT_KEY, 0);
        // With a limit of 2, stored counts of 0 and 1 show the logo and become 1 and 2; the third
        // launch finds 2 <= 2 and skips it.
        if (!DontNext && dayShowCountMax <= dayShowCount)
        {
            Log.Info("[LogoControl] -> Start : 다음 씬으로 바로 이동");
            LOGO_START_WAIT_TIME = 0f;
            NEXT_SCENE_DELAY_SEC = 0f;
            NEXT_SCENE_FORCE_SEC = 0f;
            if (mBoneAnimation != null)
            {
                mBoneAnimation.Stop();
            }

            MoveNextScene();
            return true;
        }

        Log.Info("[LogoControl] -> Start : 로고 보여주기");
        dayShowCount++;
        store.SetInt(LOGO_SHOW_CNT_KEY, dayShowCount);
        store.Save();
        return false;
    }

    protected override void Update()
    {
        if (DontNext || m_bFlag_MovedNextScene)
        {
            return;
        }

        accSec += World.Clock.DeltaTime;
        if (!isLogoAnimation && accSec > LOGO_START_WAIT_TIME)
        {
            isLogoAnimation = true;
            // Restarts the timer so that both limits below measure from the start of the
            // animation.
            accSec = 0f;
            if (mBoneAnimation != null)
            {
                mBoneAnimation.Play(0);
            }
        }
        else if (isGotoNextScene && accSec > NEXT_SCENE_DELAY_SEC)
        {
            TryMove();
        }
        else if (!isGotoNextScene && accSec > NEXT_SCENE_FORCE_SEC)
        {
            // Fallback for an animation that never sends its "gotoNextScene" trigger. The flag is
            // set only when there is a scene name; without one, TryMove logs and the logo stays.
            if (NEXT_SCENE_NAME.Length > 0)
            {
                isGotoNextScene = true;
            }

            TryMove();
        }

        Orientation();
    }

    private void TryMove()
    {
        if (NEXT_SCENE_NAME.Length == 0)
        {
            Log.Info("[LogoControl] -> Update : You need put Next Scene Name");
            return;
        }

        if (NEXT_SCENE_NAME == LoginScreenTemplates.NextSceneLogin)
        {
            // Set before the login template is added, while the logo is still there.
            SC_Global.Ins.stageType = SC_Global.STAGE_TYPE.LOGIN;
        }

        MoveNextScene();
    }

    private void Orientation()
    {
        var portrait = IsPortraitScreen();
        // The scale is written only when the orientation differs from the remembered one, so once
        // per turn of the screen.
        if (!isPortrait && portrait)
        {
            isPortrait = true;
            Transform.LocalScale = new Vector3(0.0095f, 0.0095f, 1f);
        }
        else if (isPortrait && !portrait)
        {
            isPortrait = false;
            Transform.LocalScale = new Vector3(0.015f, 0.015f, 1f);
        }
    }

    public void boneAnimationUserTrigger(BoneTriggerEvent triggerEvent)
    {
        switch (triggerEvent.Tag)
        {
            case "playLogoSound":
                if (DKAudioHandler.soundVolume > 0f && mAudioClips.Count > 0 && ChosenClip is { } clip && mAudioSource != null)
                {
                    mAudioSource.Play(clip);
                }

                break;
            case "gotoNextScene":
                // Only sets the flag; Update makes the move once the delay has passed too.
                isGotoNextScene = true;
                break;
        }
    }

    public void quitApplication() => SC_Global.Ins.Quit();

    /// <summary>The device's local time in whole seconds since 1970 (the daily count uses the shell's time).</summary>
    public long getTimeNowSec() => (long)(World.Clock.UtcNow.ToLocalTime() - DateTime.UnixEpoch).TotalSeconds;

    private void MoveNextScene()
    {
        if (m_bFlag_MovedNextScene)
        {
            return;
        }

        // Set before anything is added, so a later call returns early and cannot add a second
        // login screen.
        m_bFlag_MovedNextScene = true;
        var camera = Camera.Main(World);
        // The login goes under the main camera's first child, so that child must be the anchor.
        var anchor = camera != null ? camera.Transform.FirstChild : null;
        if (Pref_Login is not null && anchor is not null)
        {
            Pref_Login.AddChildTo(anchor);
        }
        else
        {
            Log.Error("[LogoControl] -> MoveNextScene : no login template or no camera anchor");
        }

        var parent = Transform.Parent;
        // Reached even when the login could not be added. If there is a parent, it is destroyed
        // instead of just this object.
        World.Destroy(parent != null ? parent.GameObject : GameObject);
    }
}
