using Engine.Ui;

namespace Game.Adventure;

/// <summary>
/// The stop button of automatic adventure on the stage screen. It shows only while automatic
/// adventure runs, switches the battle to auto battle, and is also pressed by the battle when the
/// team falls.
/// </summary>
public sealed class CS_Button_AutoAdventureStop : Component, IAutoAdventureStop
{
    public const string StopSound = "UI/Battle/Ancient_Game_Fantasy_Bell_UI_Touch_2_Long";

    private SC_Global? _G;

    public Label? lable_buttin;
    public Label? label_count;
    public SC_BattleMain? battle;

    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    protected override void Start()
    {
        var on = G.getAutoAdventure;
        if (on)
        {
            SC_MenuTravel.Write(lable_buttin, TD.Ins.ADVENTURE_AUTO_STOP_BUTTON);
            SC_MenuTravel.Write(label_count, string.Empty);
        }
        else
        {
            GameObject.SetActive(false);
        }

        var b = battle != null ? battle : SC_BattleMain.Find();
        if (on && b != null && !b.autoFight)
        {
            b.AutoBattle();
        }
    }

    public void EventClick()
    {
        AudioManager.ins?.playSound(StopSound);
        G.AutoAdventure_Set(false);
        ToastMessage.Open(TD.Ins.ADVENTURE_AUTO_STOP);
        GameObject.SetActive(false);
    }
}
