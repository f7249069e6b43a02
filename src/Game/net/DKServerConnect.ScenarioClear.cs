namespace Game.Net;

/// <summary>The interface-facing server facade: the screens call it, it starts the endpoint routines.</summary>
public partial class DKServerConnect : Component
{
    /// <summary>
    /// The end of a story scenario: the next scenario claims its reward; a scenario cleared
    /// before only shows the clear screen's back button; a later one does nothing.
    /// </summary>
    public void ScenarioClear(int level)
    {
        var g = SC_Global.Ins;
        if (level == g.scenarioClear + 1)
        {
            var server = GetComponent<CS_ServerAction>();
            if (server == null)
            {
                Log.Error("[DKServerConnect] -> ScenarioClear : no server object beside the facade");
                return;
            }

            server.StartRoutine(server.stage_get_reward_scenario_clear(level));
        }
        else if (level <= g.scenarioClear)
        {
            CS_ServerAction.ShowScenarioClearBack();
        }
    }
}
