using System.Globalization;
using System.Text.Json.Nodes;
using Game.Net;

namespace LocalServer;

/// <summary>
/// "stage_get_reward": pays the run the player is in, once. Its "stageCheck" must match the run
/// as the server generated it: the try value, the enemies' stat total and the resurrections bought.
/// </summary>
public static partial class StageActions
{
    public const string RewardName = "stage_get_reward";

    public static void RegisterReward(LocalGameServer server) =>
        server.Actions.Register(RewardName, StageReplay.Of(server, Reward));

    /// <summary>The check value a claim of <paramref name="run"/> carries.</summary>
    public static string StageCheck(LocalGameServer server, int userNo, StageRun run) =>
        server.Signer(userNo.ToString(CultureInfo.InvariantCulture) + N(run.Try) + N(run.EnemyStats) + N(run.Resurrections));

    private static ActionAnswer Reward(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        var run = account.Game.Stage.Run;
        if (run is null || run.Claimed || !EnvelopeCodec.MD5Check(StageCheck(server, account.UserNo, run), request.Text("stageCheck")))
        {
            return ActionAnswer.Refuse(StageRules.Refused);
        }

        run.Claimed = true;
        var now = server.Clock();
        account.Game.Stage.RollDay(ServerDays.Day(now));
        var grant = StageRewardGrant.Pay(server, account, run, now, instant: false, Random);
        server.Players.Save();
        var answer = ActionAnswer.Ok();
        answer.Sections.Add(grant.Monsters);
        answer.Sections.Add(new JsonArray());
        answer.Sections.Add(new JsonArray());
        foreach (var (key, value) in grant.Values)
        {
            answer.Result[key] = value?.DeepClone();
        }

        return answer;
    }

    private static string N(int n) => n.ToString(CultureInfo.InvariantCulture);
}
