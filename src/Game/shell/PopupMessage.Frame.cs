using System.Collections;
using Engine.Ui.Input;

namespace Game.Shell;

public partial class PopupMessage
{
    public const float FADE_ALPHA_MAX = 0.5f;
    public const float FADE_STEP = 0.05f;

    /// <summary>The fade advances a fixed step per frame, so its length follows the frame rate.</summary>
    protected override void Update()
    {
        if (!exit)
        {
            if (fadeAlpha >= FADE_ALPHA_MAX && message != null)
            {
                // The panel glides toward the centre once the backdrop is dark.
                var p = message.LocalPosition;
                message.LocalPosition = p with { Y = p.Y * 0.7f };
            }

            fadeAlpha = MathF.Min(fadeAlpha + FADE_STEP, FADE_ALPHA_MAX);
        }
        else
        {
            fadeAlpha -= FADE_STEP;
            if (openCheck)
            {
                openCheck = false;
                SC_Global.Ins.popup = false;
                open = false;
            }

            if (!wait && message != null)
            {
                World.Destroy(message.GameObject);
                message = null;
            }

            wait = false;
            if (fadeAlpha <= 0f)
            {
                World.Destroy(GameObject);
            }
        }

        if (Fade != null)
        {
            Fade.Color = Color.Black with { A = Math.Clamp(fadeAlpha, 0f, 1f) };
        }

        BackKey();
    }

    // Only the open dialog answers the key (one that is fading out no longer does), and not while
    // the on-screen keyboard's text entry has it.
    private void BackKey()
    {
        if (exit || !ReferenceEquals(pm, this) || !World.Input.WasPressed(Key.Escape) || !SC_Global.Ins.popupOpen)
        {
            return;
        }

        var input = UiInput.Of(World);
        if (input != null && EngineObject.IsAlive(input.Focused))
        {
            return;
        }

        switch (buttonOption)
        {
            case PopupButtonOption.OKAY_CANCEL:
                BtCancel();
                break;
            case PopupButtonOption.COUNTDOWN:
                break;
            default:
                BtOkay();
                break;
        }
    }

    public void BtOkay() => Answer(true);

    public void BtCancel() => Answer(false);

    // The callback runs while the global popup flag is still set, so a dialog it asks for is queued.
    private void Answer(bool check)
    {
        if (exit)
        {
            return;
        }

        var method = excuteMethd;
        excuteMethd = null;
        method?.Invoke(check);
        var global = SC_Global.Ins;
        global.popup = false;
        global.eventPopup = false;
        exit = true;
    }

    /// <summary>The question button: opens the game guide (once per dialog) and closes without an answer.</summary>
    public void BtDictionary()
    {
        if (exit)
        {
            return;
        }

        if (manual_encyclopedia_all == null)
        {
            manual_encyclopedia_all = OpenGuide();
        }

        excuteMethd = null;
        exit = true;
        if (manual_encyclopedia_all != null)
        {
            manual_encyclopedia_all.SetActive(true);
        }
    }

    private SceneObject? OpenGuide()
    {
        var holder = World.Find(FirstScene.PanelFadeName)?.Transform;
        var template = Pref_Manual_Encyclopedia_All ?? GuideTemplate.Load(World);
        var guide = template.Instantiate(holder, World);
        guide.Transform.LocalScale = System.Numerics.Vector3.One;
        guide.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        if (guide.GetComponent<IManual_Encyclopedia_All>() is { } manual)
        {
            if (buttonOption == PopupButtonOption.QUESTION_INFO_CANCEL_HIGH)
            {
                manual.show_monster_fusion_high_chk(true);
            }
            else if (buttonOption == PopupButtonOption.QUESTION_INFO_CANCEL_NORMAL)
            {
                manual.show_monster_fusion_normal_chk(true);
            }
        }

        if (SC_Global.Ins.MainMenu is ISC_MenuMainPanels menu)
        {
            menu.Obj_Cncyclopdia = guide;
        }

        return guide;
    }

    /// <summary>Starts the countdown to server second <paramref name="countDown"/>.</summary>
    public void Timer(long countDown) => StartRoutine(CountDown(countDown));

    private IEnumerator CountDown(long countDown)
    {
        bTimer = true;
        var text = popupText != null ? popupText.Text : string.Empty;
        while (bTimer)
        {
            var left = SC_Global.Ins.Timer(countDown);
            if (left != null && popupText != null)
            {
                popupText.Text = text + left + ")";
            }

            yield return new WaitForSecondsRealtime(1f);
        }
    }
}
