/*
 * Builds the first scene without a window, hangs the social menu in a room of its own and fills
 * the four friend lists of the global state with made-up players. Setup opens the screen, lets it
 * settle and rebuilds it once to check its size. The benchmark then repeats that same Reset on
 * unchanged data.
 */
using BenchmarkDotNet.Attributes;
using Engine.Scene;
using Engine.Timing;
using Game.Data;
using Game.Shell;
using Game.Social;
using Game.Ui;

namespace Benchmarks;

/// <summary>
/// The friends screen with its four lists at their limits (30 friends, 15 sent invitations, 30
/// recommended players and 30 received invitations), headless: one rebuild of all four, as on
/// every return to the screen. Aim: under 8 ms.
/// </summary>
[MemoryDiagnoser]
public class FriendsScreenBenchmarks
{
    private World world = null!;
    private SC_MenuSocial menu = null!;

    [GlobalSetup]
    public void Setup()
    {
        Engine.Diagnostics.Log.Enabled = false;
        FirstScene.StartScreen = null;
        world = World.CreateCurrent(random: new Randomness(11));
        var g = FirstScene.Build(world).Global;

        var room = new SceneObject("Room", world);
        var main = WidgetKit.Child(room.Transform, ModeTemplates.MainMenuObjectName).AddComponent<SC_MenuMain>();
        main.Menu_Type = main.Menu_Type_Before = SC_MenuMain.MENU_TYPE.FRIEND;
        g.MainMenu = main;
        var slide = Pref_MenuSocial.Build(room, main);
        menu = main.MSoc!;

        var kinds = g.dataBase!.monsterInformation.Length;
        // Runs on across the four Fill calls, so no two players share a number: with limits of 30
        // and 15, friends get 1000 to 1029 and sent invitations 1030 to 1044.
        var no = 1000;
        void Fill(List<UserInformation> list, int count)
        {
            for (var i = 0; i < count; i++, no++)
            {
                var user = new UserInformation { userNo = no, name = "Player" + no, avataType = 1 + (no % 3), accessDate = no * 97L, possibleGift = no % 2 == 0 };
                for (var s = 0; s < user.monster.Length; s++)
                {
                    // Stays within 1 to kinds - 1 and so skips row 0; with 11 kinds, player 1000
                    // gets 1, 2, 3 and so on. It needs at least two kinds, or the remainder
                    // divides by zero.
                    user.monster[s].index = 1 + ((no + s) % (kinds - 1));
                }

                list.Add(user);
            }
        }

        Fill(g.friend, Config.maxFriendCount);
        Fill(g.friendInvited, Config.maxFriendInvitingCount);
        Fill(g.friendPush, 30);
        Fill(g.friendInvite, 30);
        slide.GameObject.SetActive(true);
        for (var f = 0; f < 30; f++)
        {
            world.Step(1.0 / 60.0);
        }

        // Rebuilt once here so that the check below sees the result of the very call being timed.
        menu.Reset();
        if (menu.friendArr.Length != Config.maxFriendCount || menu.friendInvitedPanel!.Transform.ChildCount != Config.maxFriendInvitingCount)
        {
            throw new InvalidOperationException("the lists are not at their limits");
        }
    }

    [Benchmark]
    public void RebuildAllFourLists() => menu.Reset();
}
