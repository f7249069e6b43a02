using Game.Shell;

namespace LocalServer;

/// <summary>
/// "stage_get_reward_sealrock_clear": records the next sealed stone once its run was claimed and
/// mails its stone; "stage_scenario_try": the first scenario may always be tried.
/// </summary>
public static class SealRockActions
{
    public const int SealedStoneMailType = ShopHonorActions.StoneMailType;

    /// <summary>The gift of a sealed stone's mail: a random stone of the grade its contents give.</summary>
    public const string SealedStoneGift = "MIG";

    /// <summary>The tiers of the destruction reward's code the mailbox reads (1 to 18), all shown as the one reward text.</summary>
    public const int RewardCodeTiers = 18;

    /// <summary>
    /// The system code of the destruction reward of stone <paramref name="stone"/>, shown in the
    /// player's language; a stone past the code's last tier takes that tier, whose text is the same.
    /// </summary>
    public static string RewardText(long stone) => "SRDR:" + N(Math.Clamp(stone, 1, RewardCodeTiers));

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

        // The stone of the sealed rock, a random stone whose grade rises with the difficulty. The
        // mail names it as the mailbox shows a random stone, under the destruction reward's code.
        var grade = 3 + run.Row;
        var mail = account.Game.Shop.File(SealedStoneMailType, RewardText(stone), SealedStoneGift, N(grade),
            server.Clock() + ShopHonorActions.MailLifetimeSeconds);
        server.Players.Save();
        var answer = ActionAnswer.Ok();
        answer.Sections.Add(new System.Text.Json.Nodes.JsonArray(mail.ToJson()));
        return answer;
    }
}
