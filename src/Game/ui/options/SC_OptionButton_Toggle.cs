using System.Numerics;
using Engine.Ui;

namespace Game.Ui;

/// <summary>One on/off switch of the options panel: a knob that sits left when on, right when off, and its caption.</summary>
public sealed class SC_OptionButton_Toggle : Component
{
    public const float KNOB_OFFSET = 20f;
    public const string SPRITE_ON = "btn_on";
    public const string SPRITE_OFF = "btn_off";

    /// <summary>1: ON/OFF, 2: AGREE/DISAGREE, 3: RECEIVED/DONT; any other type leaves the caption.</summary>
    public int TOGGLE_TYPE = 1;

    public Transform? button;
    public Sprite? bg;
    public Label? label;

    public static SC_OptionButton_Toggle? Get(SceneObject target) => target.GetComponent<SC_OptionButton_Toggle>();

    public void Reset(bool check)
    {
        if (button != null)
        {
            button.LocalPosition = new Vector3(check ? -KNOB_OFFSET : KNOB_OFFSET, 0f, 0f);
        }

        if (bg != null)
        {
            bg.SpriteName = check ? SPRITE_ON : SPRITE_OFF;
        }

        var td = TD.Ins;
        var text = TOGGLE_TYPE switch
        {
            1 => check ? td.ON : td.OFF,
            2 => check ? td.AGREE : td.DISAGREE,
            3 => check ? td.RECEIVED : td.DONT,
            _ => null,
        };
        if (text != null && label != null)
        {
            label.Text = text;
        }
    }
}
