using Game.Net;
using Game.Story;
using Game.Tests.Shell;

namespace Game.Tests.Net.Login;

/// <summary>An account's removal takes the progress keys the game stored under that account.</summary>
public sealed class AccountTracesTests
{
    [Theory]
    [InlineData("GoldDungeonTryCount")]
    [InlineData("RaidTryCount")]
    [InlineData("LeagueTryCount")]
    [InlineData("Adventure_Basic")]
    public void A_removed_account_leaves_none_of_its_per_account_keys_and_another_accounts_stay(string name)
    {
        // The first scene's own setup must link the key maker: nothing from an earlier test may stand in.
        AccountTraces.TutorialKey = null;
        using var shell = new ShellWorld();
        var g = shell.Global;
        g.userEmail = "other@example.test";
        var others = CS_TutorialControl_PlayerPrefsHandler.GetCompKey(name);
        shell.Store.SetInt(others, 1);
        g.userEmail = "gone@example.test";
        var mine = CS_TutorialControl_PlayerPrefsHandler.GetCompKey(name);
        shell.Store.SetInt(mine, 1);

        AccountTraces.Forget(g);

        Assert.False(shell.Store.HasKey(mine), mine + " outlived the account");
        Assert.True(shell.Store.HasKey(others));
    }
}
