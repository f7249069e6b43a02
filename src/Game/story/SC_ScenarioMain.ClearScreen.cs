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

    /// <summary>
    /// The facade's clear call. The facade sits beside the server object; while the facade is
    /// not placed there yet it is added to that object, and without a server object nothing is sent.
    /// </summary>
    public static void DefaultScenarioClear(int level)
    {
        var world = World.Current;
        var facade = world?.FindObjectOfType<DKServerConnect>(includeInactive: true);
        if (facade == null && world?.FindObjectOfType<CS_ServerAction>(includeInactive: true) is { } server)
        {
            facade = server.GameObject.AddComponent<DKServerConnect>();
        }

        if (facade == null)
        {
            Log.Warning($"[SC_ScenarioMain] -> DefaultScenarioClear : no server object, the clear of scenario {level} is not sent");
            return;
        }

        facade.ScenarioClear(level);
    }
}
