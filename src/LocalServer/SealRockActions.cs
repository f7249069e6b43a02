using Game.Shell;

namespace LocalServer;

/// <summary>
/// "stage_get_reward_sealrock_clear": records the next sealed stone once its run was claimed and
/// mails its stone; "stage_scenario_try": the first scenario may always be tried.
/// </summary>
public static class SealRockActions
{
    public const int SealedStoneMailType = ShopHonorActions.StoneMailType;

    public static void Register(LocalGameServer server)
    {
        server.Actions.Register("stage_get_reward_sealrock_clear", ReplayedAnswers.Of(server, Clear));
        server.Actions.Register("stage_scenario_try", request => MonsterListActions.WithPlayer(server, request, (_, _) => ActionAnswer.Ok()));
    }

    private static string N(long n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The stone number (from 0) of a sealed-rock run: 6 × difficulty + element.</summary>
    public static int StoneOf(StageRun run) => (6 * run.Row) + run.Level;

    private static ActionAnswer Clear(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        var s = account.Game.Stage;
        if (!MonsterRules.TryInt(request, "srcn", out var stone) || stone != s.SealedStone + 1
            || s.Run is not { Claimed: true } run || run.DungeonType != (int)SC_Global.DUNGEON_TYPE.SEALROCK || StoneOf(run) != stone - 1)
        {
            return ActionAnswer.Refuse(ShopGemActions.SomethingWrong);
        }

        s.SealedStone = (int)stone;

        // The stone of the sealed rock: its grade rises with the difficulty, its element is the stone's.
        var grade = 3 + run.Row;
        var mail = account.Game.Shop.File(SealedStoneMailType, "Sealed stone", N(grade) + ":" + N(run.Level), "SEALED_STONE_" + N(stone),
            server.Clock() + ShopHonorActions.MailLifetimeSeconds);
        server.Players.Save();
        var answer = ActionAnswer.Ok();
        answer.Sections.Add(new System.Text.Json.Nodes.JsonArray(mail.ToJson()));
        return answer;
    }
}
