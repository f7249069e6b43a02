using System.Globalization;
using System.Text.Json.Nodes;

namespace LocalServer;

/// <summary>
/// "stage_get_reward_scenario_clear": records the next story scenario as cleared. A scenario
/// cleared before is answered with "scn" 0 (nothing recorded); skipping ahead is refused.
/// The local server gives no goods for a story clear, so the reward lists and values are empty.
/// </summary>
internal static class ScenarioClearAction
{
    public const string Name = "stage_get_reward_scenario_clear";
    public const string Refused = "Something_Wrong";

    public static readonly string[] ValueKeys =
    {
        "gl", "gm", "us", "ss", "moh", "mop", "mig", "mip", "esFire", "esWater", "esLand", "esWind", "esLight", "esDark",
    };

    public static void Register(LocalGameServer server) =>
        server.Actions.Register(Name, request => Handle(server, request));

    private static ActionAnswer Handle(LocalGameServer server, ActionRequest request)
    {
        var account = server.Players.Find(request.UserNo);
        if (account is null)
        {
            return ActionAnswer.Refuse(AccountUnregisterAction.UnknownUser);
        }

        var text = request.Text("scn");
        if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var scenario) || scenario < 1)
        {
            return ActionAnswer.Refuse(Refused);
        }

        var s = account.Game;
        if (scenario > s.ClearScenario + 1)
        {
            return ActionAnswer.Refuse(Refused);
        }

        var recorded = 0;
        if (scenario == s.ClearScenario + 1)
        {
            s.ClearScenario = scenario;
            server.Players.Save();
            recorded = scenario;
        }

        var answer = ActionAnswer.Ok();
        answer.Sections.Add(new JsonArray());
        answer.Sections.Add(new JsonArray());
        answer.Result["scn"] = recorded;
        foreach (var key in ValueKeys)
        {
            answer.Result[key] = 0;
        }

        return answer;
    }
}
