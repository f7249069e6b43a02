/*
 * Answers a request for another player's profile: Register binds Handle to the action name, and
 * Handle resolves one account, refuses if there is none, and otherwise returns one signed record.
 */
using LocalServer.League;

namespace LocalServer.OtherPlayers;

/// <summary>"user_get_main_team": another player's profile and first team, found by number or, with number 0, by nickname.</summary>
public static class UserMainTeamAction
{
    public const string Name = "user_get_main_team";
    public const string NoTarget = "user_game_info_no_target_user";

    public static void Register(LocalGameServer server) => server.Actions.Register(Name, request => Handle(server, request));

    private static ActionAnswer Handle(LocalGameServer server, ActionRequest request)
    {
        var nickname = request.Text("nick").Trim();
        PlayerAccount? target = null;
        // A number from 1 to int.MaxValue decides alone: if no account has it, the nickname is not
        // tried.
        if (MonsterRules.TryInt(request, "targetUserNo", out var number) && number is > 0 and <= int.MaxValue)
        {
            target = server.Players.Find((int)number);
        }
        else if (number == 0 && nickname.Length is > 0 and <= NicknameRules.MaxLength)
        {
            target = server.Players.FindByNickname(nickname);
        }

        if (target is null)
        {
            return ActionAnswer.Refuse(NoTarget);
        }

        var board = LeagueBoard.Of(server);
        var answer = ActionAnswer.Ok();
        // DATA is computed over the values as written, so a field changed after Signed would no
        // longer match it.
        answer.Sections.Add(OpponentTeamRecordBuilder.Signed(target, LeagueActions.StandingOf(server, target, board), server.Signer, server.Guilds.GuildOf(target.UserNo)));
        return answer;
    }
}
