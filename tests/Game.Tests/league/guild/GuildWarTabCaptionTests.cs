/*
 * Opens the guild menu in a real waiting room and checks that its three tab buttons read the
 * GUILD, GUILD_CHAMPS and REWARD texts. The war flag and the tab index go into the shared global
 * state before the menu changes, and the shell then runs so that the screen is up when it is
 * looked up.
 */
using Game.Shell;
using Game.Tests.Ui;
using Game.Text;
using Game.Ui;

namespace Game.Tests.League.Guild;

/// <summary>The guild war screen's tab captions in the real waiting room, with no opponent's answer.</summary>
[Collection(LoginStateCollection.Name)]
public sealed class GuildWarTabCaptionTests : RealWaitingRoomTest
{
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 2)]
    [InlineData(0, 1)]
    public void The_three_tabs_carry_their_captions_on_every_tab(int warOpen, int tab)
    {
        var mm = w.EnterWaitingRoom();
        var g = w.Shell.Global;
        g.getGuild_Info.guild_champs_open = warOpen;
        g.Champs_Menu_Tap_Index = tab;
        mm.ChangeMenu_Enum(SC_MenuMain.MENU_TYPE.GUILD_1);
        w.Shell.Run(2);

        // The search must find a screen that is also active in the hierarchy, so captions on a
        // hidden one would not pass.
        var screen = w.Shell.World.FindObjectOfType<Game.League.Guild.QB_Guild_Champs>()!;
        Assert.True(screen.GameObject.ActiveInHierarchy);
        var td = TD.Ins;
        Assert.Equal(new[] { td.GUILD, td.GUILD_CHAMPS, td.REWARD },
            new[] { screen.Label_BtnTab_GuildRank!.Text, screen.Label_BtnTab_GuildWar!.Text, screen.Label_BtnTab_Reward!.Text });
    }
}
