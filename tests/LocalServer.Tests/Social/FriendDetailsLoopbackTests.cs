/*
 * Opens a friend's details from the friends screen and checks that the panel shows the server's
 * record of him. The constructor creates a second account, gives it recognisable values, makes the
 * two players friends and logs in, so that the friend is in the client's list before the screen is
 * built. The test presses the row's button, waits for the answer and compares the panel with those
 * values.
 */
using Engine.Scene;
using Engine.Ui;
using Game.Data;
using Game.Net;
using Game.Shell;
using Game.Social;
using Game.Text;
using Game.Ui;

namespace LocalServer.Tests.Social;

/// <summary>A friend row's Details asks the server for that player and shows the server's record of him.</summary>
[Collection(ClientLoginCollection.Name)]
public sealed class FriendDetailsLoopbackTests : IDisposable
{
    private const string FriendId = "U11223344556677889900";
    private readonly FixturePlayer w = new((_, _) => { });
    private readonly SC_MenuMain main;
    private readonly SC_MenuInOut friends;
    private readonly int friend;

    public FriendDetailsLoopbackTests()
    {
        // The friend is registered through an ordinary account request, so he starts as a complete
        // player with monsters and a team, which the leader check needs.
        Assert.Equal(1, new AccountRequests(w.Kit).Submit(FriendId, AccountRequests.GuestPassword, "Brook").Code);
        var players = w.Kit.Server.Players;
        var other = players.FindByLogin(FriendId)!;
        friend = other.UserNo;
        var b = other.Game;
        b.Level = 17;
        b.Ladder.LadderPoints = 1234;
        b.Events.AchievementClaims[0] = 3;
        b.Events.AchievementClaims[8] = 2;
        // The book is emptied first so that the single entry "10110" decides the count: its three
        // ones are the 3 expected later.
        Array.Fill(b.Book, null);
        b.Book[2] = "10110";
        // The friendship is entered on both records, then saved before the login that sends the
        // friend list to the client.
        b.Friends.Friends.Add(w.UserNo);
        players.Find(w.UserNo)!.Game.Friends.Friends.Add(friend);
        players.Save();
        players.EndRequest();
        w.LogIn();

        w.G.dataBase = w.Kit.World.Find("DataBase")!.GetComponent<SC_DataBase>();
        var room = new SceneObject("Room", w.Kit.World);
        main = WidgetKit.Child(room.Transform, ModeTemplates.MainMenuObjectName).AddComponent<SC_MenuMain>();
        w.G.MainMenu = main;
        friends = Pref_MenuSocial.Build(room, main);
    }

    public void Dispose()
    {
        // The menu reference is static, so it is cleared to keep later tests from finding this
        // test's menu.
        SC_MenuMain.menuMain = null;
        w.Dispose();
    }

    [Fact]
    public void Details_show_the_servers_ladder_points_book_trophies_and_team_of_the_friend()
    {
        main.Menu_Type = main.Menu_Type_Before = SC_MenuMain.MENU_TYPE.FRIEND;
        friends.GameObject.SetActive(true);
        w.Kit.World.Step(0.02);
        w.Kit.World.Step(0.02);
        var screen = main.MSoc!;
        // The row is picked by user number, not by position, because the list may hold other
        // friends.
        var row = screen.friendPanel!.GetChildList().Select(t => t.GameObject.GetComponent<SC_SocialFriend>()!).Single(r => r.friend!.userNo == friend);
        // The row's own record knows none of this: the friend list carries no standing, book or team.
        Assert.Equal((0, 0), (row.friend!.ladder, row.friend.dictionary));

        LoopbackTouch.Press(w, LoopbackTouch.Named(row.GameObject, "Button_Detail"));
        var panel = screen.USIS!;
        var deadline = DateTime.UtcNow.AddSeconds(30);
        // The answer arrives over the socket at some later step, so the world is stepped until the
        // panel is open on this friend. The 30-second limit turns a lost answer into a failure
        // instead of an endless loop.
        while (!(panel.GameObject.ActiveSelf && panel.friend?.userNo == friend))
        {
            Assert.True(DateTime.UtcNow < deadline, "the friend's record did not arrive");
            w.Kit.StepWhileWaiting(0.05);
        }

        var shown = panel.friend!;
        Assert.Equal((17, 1234, 3, 3, 2), (shown.level, shown.ladder, shown.dictionary, shown.achievement[0], shown.achievement[8]));
        Assert.StartsWith("Lv.17 Brook", panel.userName!.Text, StringComparison.Ordinal);
        Assert.StartsWith(TD.Ins.TEAM_INFO_ENCYCLOPEDIA_RATE + "3/", panel.dictionaryInfo!.Text, StringComparison.Ordinal);

        // The first team's leader stands with the stats the server keeps for it.
        var server = w.Kit.Server.Players.Find(friend)!.Game;
        var leader = server.Monsters.Single(m => m.MonsterNo == server.TeamMonster(1, 1));
        w.Kit.Server.Players.EndRequest();
        Assert.Equal(leader.Level, shown.monster[0].level);
        // A stat of zero would mean the figures were never filled in, and the text comparison
        // below would still pass, since both texts come from the same monster.
        Assert.NotEqual(0, shown.monster[0].stat[0]);
        Assert.Equal(ProfileTextStats(shown.monster[0]), panel.monsterStat[0]!.Text);
    }

    private static string ProfileTextStats(MonsterSimple m) => ProfileText.Stats(TD.Ins, m);
}
