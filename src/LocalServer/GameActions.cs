/*
 * Wires up the server's actions by passing the one server object to each feature's own register
 * method, one after another. It keeps no state and returns nothing, so its whole effect is what
 * those methods do to the server.
 */
namespace LocalServer;

/// <summary>The game's actions the shipped server answers; each handler lives beside the state it changes.</summary>
internal static class GameActions
{
    public static void Register(LocalGameServer server)
    {
        AccountSubmitAction.Register(server);
        AccountLoginAction.Register(server);
        AccountBindingAction.Register(server);
        AccountPasswordAction.Register(server);
        AccountUnregisterAction.Register(server);
        UserLanguageAction.Register(server);
        PointRestoreActions.Register(server);
        ShopGemActions.Register(server);
        ShopHonorActions.Register(server);
        AvatarActions.Register(server);
        EventPackageActions.Register(server);
        RelicActions.Register(server);
        SealRockActions.Register(server);
        MailboxActions.Register(server);
        DailyQuestActions.Register(server);
        ScenarioClearAction.Register(server);
        // Stage registration is split over three methods, so all three calls are needed to cover
        // it.
        StageActions.RegisterGenerate(server);
        StageActions.RegisterReward(server);
        StageActions.RegisterExtras(server);
        SummonActions.Register(server);
        MonsterGrowthActions.Register(server);
        MonsterListActions.Register(server);
        StoneActions.Register(server);
        StoneUpgradeActions.Register(server);
        // The partial name resolves from the enclosing LocalServer namespace to
        // LocalServer.Friends, so no using line is needed.
        Friends.FriendActions.Register(server);
    }
}
