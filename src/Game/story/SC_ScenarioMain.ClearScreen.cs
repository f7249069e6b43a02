namespace Game.Story;

// The clear screen's two buttons and the way the clear request reaches the server facade.
public partial class SC_ScenarioMain
{
    /// <summary>The clear button: ends the scenario; one that asks for no clear can be left at once.</summary>
    public void Btn_Clear()
    {
        if (ScenarioEnd() < 0)
        {
            ShowClearBack();
        }
    }

    /// <summary>The clear screen's back button: on to the first waiting room.</summary>
    public void Btn_Back() => SC_Global.Ins.LoadLevel(SceneNames.FirstMain);

    /// <summary>Shows the clear screen's back button.</summary>
    public void ShowClearBack()
    {
        if (Obj_Clear_Btn_Back != null)
        {
            Obj_Clear_Btn_Back.SetActive(true);
        }
    }

    /// <summary>The facade's clear call.</summary>
    public static void DefaultScenarioClear(int level) => SC_Global.Ins.ServerFacade()?.ScenarioClear(level);
}
