/*
 * Shows the battle's autoFight flag on a button: a press plays a sound, calls AutoBattle on the
 * battle, then reads the flag back to set colour and animation, so no on/off state is kept here.
 */
using Engine.Ui;
using EngineAnimation = Engine.Animation.Animation;

namespace Game.Battle;

/// <summary>The battle's auto-battle switch: lit and animated while auto battle is on, grey while off.</summary>
public sealed class CS_Button_AutoBattle : Component
{
    public const string ObjectName = "Button_PVP_AutoBattle";
    public const string PressSound = "UI/Battle/Ancient_Game_Fantasy_Bell_UI_Touch_1";

    public static readonly Color OnColour = new(1f, 1f, 1f, 1f);
    public static readonly Color OffColour = new(0.5f, 0.5f, 0.5f, 1f);

    public SC_Global? _G;
    public Sprite? spriteBackground;
    public Sprite? spriteIcon;
    public EngineAnimation? thisAnimation;
    /// <summary>
    /// True until the first Update, which clears it and refreshes the look once; setting it again
    /// repeats that refresh.
    /// </summary>
    public bool isFirstCheck = true;

    /// <summary>
    /// Keeps the cached reference while IsLinked accepts it, otherwise takes SC_Global.Ins again
    /// and stores it.
    /// </summary>
    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    // The stored setting may have switched auto battle on before this button existed.
    protected override void Update()
    {
        if (isFirstCheck)
        {
            isFirstCheck = false;
            setButtonState();
        }
    }

    public void setButtonOnOff()
    {
        AudioManager.ins?.playSound(PressSound);
        doButtonOnOff();
    }

    /// <summary>
    /// The same switch without the sound; the refresh must follow AutoBattle to show its result.
    /// </summary>
    public void doButtonOnOff()
    {
        SC_BattleMain.Find()?.AutoBattle();
        setButtonState();
    }

    public void setButtonState()
    {
        // With no battle found the pattern fails on null, so the button shows off.
        var on = SC_BattleMain.Find() is { autoFight: true };
        if (thisAnimation != null)
        {
            if (on)
            {
                thisAnimation.Play();
            }
            else
            {
                thisAnimation.Stop();
            }
        }

        foreach (var s in new[] { spriteBackground, spriteIcon })
        {
            if (s != null)
            {
                s.Color = on ? OnColour : OffColour;
            }
        }
    }
}
