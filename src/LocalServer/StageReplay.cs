using System.Text.Json.Nodes;

namespace LocalServer;

/// <summary>
/// Answers a repeated envelope (same action, "sum" and "chk": a post the client retried because
/// it never saw the answer) with the answer it got the first time, so nothing is paid twice.
/// The answers are kept with the player's state and so outlive a restart.
/// </summary>
public static class StageReplay
{
    public delegate ActionAnswer AccountHandler(LocalGameServer server, ActionRequest request, PlayerAccount account);

    public static ActionHandler Of(LocalGameServer server, AccountHandler handler) => request =>
    {
        var account = server.Players.Find(request.UserNo);
        if (account is null)
        {
            return ActionAnswer.Refuse(AccountUnregisterAction.UnknownUser);
        }

        var replays = account.Game.Stage.Replays;
        var sum = request.Text("sum");
        var check = request.Text("chk");
        if (replays.TryGetValue(request.Action, out var stored) && stored.Sum == sum && stored.Check == check)
        {
            return FromJson(stored.Json);
        }

        // Only what was granted is kept: a refusal must not push out the answer a retry still waits for.
        var answer = handler(server, request, account);
        if (answer.Result["RESULT"] is System.Text.Json.Nodes.JsonValue result && result.TryGetValue(out bool granted) && granted)
        {
            replays[request.Action] = new StoredAnswer { Sum = sum, Check = check, Json = answer.ToJson() };
            server.Players.Save();
        }

        return answer;
    };

    private static ActionAnswer FromJson(string json)
    {
        var answer = new ActionAnswer();
        var array = JsonNode.Parse(json)!.AsArray();
        for (var i = 0; i < array.Count - 1; i++)
        {
            answer.Sections.Add(array[i]?.DeepClone());
        }

        foreach (var (key, value) in array[array.Count - 1]!.AsObject())
        {
            answer.Result[key] = value?.DeepClone();
        }

        return answer;
    }
}
