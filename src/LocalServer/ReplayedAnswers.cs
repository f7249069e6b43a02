using System.Text.Json.Nodes;

namespace LocalServer;

/// <summary>
/// Answers a repeated envelope (same action, "sum" and "chk": a post the client retried because
/// it never saw the answer) with the answer it got the first time, so nothing is paid twice.
/// Every action that charges or pays goes through here. Every granted answer of the current
/// login is kept (<see cref="ReplayBook"/>) with the player's state and so outlives a restart.
/// </summary>
public static class ReplayedAnswers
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
        var login = ReplayBook.Tag(request.Text("loginKey"));
        if (replays.Find(login, request.Action, sum, check) is { } stored)
        {
            return FromJson(stored.Json);
        }

        // Only what was granted is kept: a refusal must not push out the answer a retry still waits for.
        var answer = handler(server, request, account);
        if (answer.Result["RESULT"] is System.Text.Json.Nodes.JsonValue result && result.TryGetValue(out bool granted) && granted)
        {
            replays.Keep(login, new StoredAnswer { Action = request.Action, Sum = sum, Check = check, Json = answer.ToJson() });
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
