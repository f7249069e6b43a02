/*
 * Confirms a guild war match through the server facade found in a shell world: the facade must be
 * the object the global state uses as battle result server, and no visible toast may say the menu
 * is not available.
 */
using Game.Battle;
using Game.Net;
using Game.Tests.Shell;
using Game.Text;
using Xunit;

namespace Game.Tests.Battle;

public sealed class BattleResultServerTests
{
    [Fact]
    public void The_guild_war_confirmation_starts_its_request()
    {
        using var shell = new ShellWorld();
        var facade = shell.World.FindObjectOfType<DKServerConnect>();
        Assert.NotNull(facade);
        Assert.Same(facade, shell.Global.serverConnector as IBattleResultServer);
        Assert.True(facade!.StartEndpoint(s => s.guild_champs_match_confirm_doing(77, 2, "Rival")));
        facade.GuildChampsMatchConfirm(77, 2, "Rival");
        var toast = shell.Global.toastPopUp;
        Assert.False(toast != null && toast.GameObject.ActiveSelf && toast.label!.Text == TD.Ins.NOT_AVAILABLE_MENU_YET);
    }
}
