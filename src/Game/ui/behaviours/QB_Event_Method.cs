namespace Game.Ui;

/// <summary>Button handlers of skill icons: a pressed icon shows its skill's text on the monster menu's skill panel.</summary>
public sealed class QB_Event_Method : Component
{
    public SC_Global? _G;

    public void ShowSkillInfo(SceneObject target)
    {
        if (_G == null)
        {
            _G = SC_Global.Ins;
        }

        if (_G.MainMenu is SC_MenuMain menu && menu.MMon?.MSIS2 is { } panel)
        {
            panel.ShowSkillInfo(target);
        }
        else
        {
            Log.Warning("[QB_Event_Method] -> ShowSkillInfo : the monster menu's skill panel is not there");
        }
    }
}
