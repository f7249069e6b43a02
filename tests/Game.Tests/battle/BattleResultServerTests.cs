using Game.Battle;
using Game.Net;
using Game.Tests.Shell;
using Game.Text;
using Xunit;

namespace Game.Tests.Battle;

public sealed class BattleResultServerTests
{
    [Fact]
    public void The_guild_war_confirmation_says_so_while_its_request_is_not_built()
    {
        using var shell = new ShellWorld();
        var facade = shell.World.FindObjectOfType<DKServerConnect>();
        Assert.NotNull(facade);
        Assert.Same(facade, shell.Global.serverConnector as IBattleResultServer);
        facade!.GuildChampsMatchConfirm(77, 2, "Rival");
        var toast = shell.Global.toastPopUp!;
        Assert.True(toast.GameObject.ActiveSelf);
        Assert.Equal(TD.Ins.NOT_AVAILABLE_MENU_YET, toast.label!.Text);
    }
}
