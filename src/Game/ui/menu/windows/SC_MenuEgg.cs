using System.Numerics;
using Engine.Ui;

namespace Game.Ui;

/// <summary>An egg icon of a menu screen: fades in and bobs while its screen is current, fades out otherwise.</summary>
public sealed class SC_MenuEgg : Component
{
    public const float FADE_STEP = 0.05f;

    public SC_MenuInOut? MIO;
    public Sprite? img;
    public int angle;

    protected override void Start()
    {
        if (Transform.Parent != null)
        {
            MIO = Transform.Parent.GameObject.GetComponent<SC_MenuInOut>();
        }
    }

    protected override void Update()
    {
        // Whole-number steps: above 90 frames a second the phase stands still.
        angle += 90 / GControl.FPS_UI;
        var alpha = img != null ? img.Color.A : 0f;
        float target;
        if (MIO != null && MIO.open)
        {
            alpha = MathF.Min(1f, alpha + FADE_STEP);
            target = (MathF.Sin(angle * MathF.PI / 180f) * 15f) - 165f;
        }
        else
        {
            alpha = MathF.Max(0f, alpha - FADE_STEP);
            target = 0f;
        }

        if (img != null)
        {
            img.Color = new Color(1f, 1f, 1f, alpha);
        }

        var y = Transform.LocalPosition.Y;
        Transform.LocalPosition = new Vector3(3f, y + ((target - y) * 0.1f), 0f);
    }
}

/// <summary>The coupon button of the event screen: the code typed on the keyboard goes to the server.</summary>
public sealed class SC_MenuEvent : Component
{

    public void SendCuponToServer()
    {
        if (SC_UIManager.Find() is { } ui && ui != null)
        {
            ui.OpenScreenKeyboard(TD.Ins.COUPON_CODE_INPUT_HERE, 0, false, string.Empty, SendCuponToServer_Check);
        }
        else
        {
            MissingLink.Report("SC_MenuEvent.SendCuponToServer", "the screen keyboard (SC_UIManager)");
        }
    }

    /// <summary>An empty or blank code is not sent.</summary>
    public void SendCuponToServer_Check(string text)
    {
        if (string.IsNullOrEmpty(text) || text == " ")
        {
            return;
        }

        SC_Global.Ins.ServerFacade()?.StartEndpoint(s => s.event_get_reward_redeem_coupon_wickhaven_do(text));
    }
}
