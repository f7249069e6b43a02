namespace Game.Ui;

// What the shell's dialogs call on the summon screen through the main menu.
public sealed partial class SC_MenuMain : ISC_MenuMainSummon
{
    public void SetBuyEffectButtonPanel(int index)
    {
        if (MR is Game.Shop.SC_MenuRooting summon && summon != null)
        {
            summon.SetButtonPanel(index);
        }
    }
}
