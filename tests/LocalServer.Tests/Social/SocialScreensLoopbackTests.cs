/*
 * Drives the friends screen and the mailbox through their row and button handlers and checks the
 * lists on both sides. The constructor attaches the server facade, then builds both screens under
 * one main menu. A test opens a screen, runs a handler with w.Start, and compares the client's
 * lists with the server's record before the final agreement check. The fixture supplies the
 * waiting gift and the mail that the tests take.
 */
using Engine.Scene;
using Game.Data;
using Game.Net;
using Game.Shell;
using Game.Social;
using Game.Ui;
using LocalServer.Friends;

namespace LocalServer.Tests.Social;

/// <summary>
/// The friends screen's and the mailbox's presses over the loopback socket: the rows and buttons
/// send through the server facade, and both sides agree afterwards.
/// </summary>
[Collection(ClientLoginCollection.Name)]
public sealed class SocialScreensLoopbackTests : IDisposable
{
    private readonly FixturePlayer w = new((p, _) =>
    {
        // The computer-run friend of a new account has sent a gift to take.
        p.Friends.GiftsWaiting.Add(p.Friends.Friends[0]);
        MailboxActions.FileGift(p, "gold", "GOL", 400, DateTimeOffset.UtcNow.ToUnixTimeSeconds());
    }, welcomeMail: true);

    private readonly SC_MenuMain main;
    private readonly SC_MenuInOut friends;
    private readonly SC_MenuInOut mailbox;

    public SocialScreensLoopbackTests()
    {
        // The handlers send through this facade and the tests cast it back to DKServerConnect, so
        // it has to be in place before a row is pressed.
        w.G.serverConnector = w.Kit.Client.GameObject.AddComponent<DKServerConnect>();
        w.G.dataBase = w.Kit.World.Find("DataBase")!.GetComponent<SC_DataBase>();
        var room = new SceneObject("Room", w.Kit.World);
        main = WidgetKit.Child(room.Transform, ModeTemplates.MainMenuObjectName).AddComponent<SC_MenuMain>();
        w.G.MainMenu = main;
        friends = Pref_MenuSocial.Build(room, main);
        mailbox = Pref_MenuMessage.Build(room, main);
    }

    public void Dispose() => w.Dispose();

    private FriendState Server
    {
        // The player is looked up anew at each use, so a check made after a press reads the
        // server's state at that moment.
        get
        {
            var state = w.Kit.Server.Players.Find(w.UserNo)!.Game.Friends;
            w.Kit.Server.Players.EndRequest();
            return state;
        }
    }

    private void Open(SC_MenuInOut screen, SC_MenuMain.MENU_TYPE type)
    {
        // The menu type is set before the screen is activated, so the screen wakes under the right
        // menu. The two steps then give it time to fill its rows.
        main.Menu_Type = main.Menu_Type_Before = type;
        screen.GameObject.SetActive(true);
        w.Kit.World.Step(0.02);
        w.Kit.World.Step(0.02);
    }

    /// <summary>
    /// Takes the first row and expects one to exist; an empty list fails here rather than in a
    /// later assertion.
    /// </summary>
    private static SC_SocialFriend Row(Engine.Ui.Grid? grid) => grid!.Transform.GetChild(0).GameObject.GetComponent<SC_SocialFriend>()!;

    [Fact]
    public void The_friend_rows_accept_an_invitation_invite_a_recommended_player_and_the_gifts_go_both_ways()
    {
        Open(friends, SC_MenuMain.MENU_TYPE.FRIEND);
        var screen = main.MSoc!;
        // The number is read before accepting, because the invitation's row need not survive the
        // press.
        var inviter = Row(screen.friendInvitePanel).friend!.userNo;

        w.Start(() => Row(screen.friendInvitePanel).GetInviteSuccess(true));
        Assert.Contains(inviter, w.G.friend.Select(f => f.userNo));
        Assert.Contains(inviter, Server.Friends);

        w.Start(() => ((DKServerConnect)w.G.serverConnector!).GetFriendPushList());
        // The recommended players have been fetched by now; one more step lets the panel lay out
        // their rows before the first is taken.
        w.Kit.World.Step(0.02);
        var recommended = Row(screen.friendPushPanel);
        w.Start(() => recommended.SendInviteSuccess(true));
        Assert.Contains(recommended.friend!.userNo, Server.InvitesSent);
        Assert.Contains(recommended.friend.userNo, w.G.friendInvited.Select(f => f.userNo));

        w.Start(screen.GetAllGift);
        Assert.Empty(Server.GiftsWaiting);
        w.Start(screen.SendAllGift);
        // Both lists are sorted because only their members matter. The inviter accepted above is
        // among the friends, so he must have been sent a gift as well.
        Assert.Equal(Server.Friends.OrderBy(n => n), Server.GiftedToday.OrderBy(n => n));
        Assert.DoesNotContain(w.G.friend, f => f.possibleGift || f.receiveGift);
        w.AssertAgree();
    }

    [Fact]
    public void The_mailbox_takes_one_gift_from_its_row_then_collects_the_rest()
    {
        Open(mailbox, SC_MenuMain.MENU_TYPE.MESSAGE);
        var screen = main.MMes!;
        var rows = screen.messagePanel!;
        Assert.Equal(3, rows.ChildCount);
        var gold = rows.GetChild(0).GameObject.GetComponent<SC_SocialMessage>()!;
        var gems = w.G.getUserGem();
        var goldBefore = w.G.getUserGold();
        // The message is kept from before the press, so its id can still be looked for once its
        // row has gone.
        var first = gold.message;

        w.Start(() => gold.GetComplete(true));

        Assert.Equal(2, rows.ChildCount);
        Assert.DoesNotContain(w.G.message, m => m.id == first.id);
        w.Start(() => screen.Message_GetAllSuccess(true));

        Assert.Equal(0, rows.ChildCount);
        Assert.Equal(0, w.G.getMessageCnt());
        // The totals are compared after both steps, so they cover the single gift and the
        // collected rest together: 400 gold from the gift filed in the fixture, plus the welcome
        // gems.
        Assert.Equal((goldBefore + 400, gems + MailboxActions.WelcomeGems), (w.G.getUserGold(), w.G.getUserGem()));
        w.AssertAgree();
    }
}
