using System.Globalization;

namespace LocalServer.Chat;

/// <summary>
/// The lines the server itself puts on a chat channel when a player obtains something strong: a
/// monster of grade 5 or more from a summon or a fusion, a stone of grade 5 or more from a stone
/// summon, or a super transcendence (of a grade-7 monster). Each goes to the channel the actor's
/// request names ("cc"), the actor included; a request without a channel reaches channel 1.
/// </summary>
public static class ChatBroadcasts
{
    public const int MinimumGrade = 5;
    public const int SuperTranscendenceGrade = 7;

    public const string MonsterSpawn = "MSS:";
    public const string MonsterFusion = "MSF:";
    public const string MonsterRebirth = "MSR:";
    public const string StoneSpawn = "MIS:";
    public const string SuperTranscendence = "MTS:";

    /// <summary>A monster obtained by <paramref name="prefix"/>'s road, announced when its grade is high enough.</summary>
    public static void Monster(LocalGameServer server, ActionRequest request, PlayerAccount account, string prefix, int grade, int index)
    {
        if (grade >= MinimumGrade)
        {
            Put(server, request, prefix + Line(grade, index, account.Nickname));
        }
    }

    public static void Stone(LocalGameServer server, ActionRequest request, PlayerAccount account, int grade, int code)
    {
        if (grade >= MinimumGrade)
        {
            Put(server, request, StoneSpawn + Line(grade, code, account.Nickname));
        }
    }

    /// <summary>A successful transcendence; only a grade-7 monster's is a super transcendence.</summary>
    public static void Transcended(LocalGameServer server, ActionRequest request, PlayerAccount account, int grade, int index)
    {
        if (grade >= SuperTranscendenceGrade)
        {
            Put(server, request, SuperTranscendence + Line(grade, index, account.Nickname));
        }
    }

    private static string Line(int grade, int index, string nickname) =>
        grade.ToString(CultureInfo.InvariantCulture) + ":" + index.ToString(CultureInfo.InvariantCulture) + ":" + nickname;

    private static void Put(LocalGameServer server, ActionRequest request, string line) =>
        server.Chat.Add(ChatActions.Region, ChatActions.LoginChannel(request.Text("cc")), line);
}
