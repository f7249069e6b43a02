namespace Game.Shell;

public partial class SC_Global
{
    // The stage run's reward cards pay into this object's wallet, and the result screen reads this
    // object's experience; the hooks stay so a test can watch a payment without a wallet.
    private static void LinkStageHooks()
    {
        AddUserGoldHook ??= (gold, achievement, dailyQuest) => Ins.addUserGold(gold, achievement, dailyQuest);
        UserExpHook ??= () => Ins.userExp;
        GeneratedStageTypeHook ??= () => CS_ServerAction.stageType;
    }
}
