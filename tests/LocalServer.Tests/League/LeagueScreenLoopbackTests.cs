using Engine.Scene;
using Engine.Ui.Scroll;
using Game.Data;
using Game.League;
using Game.Net;
using Game.Shell;
using Game.Social;
using Game.Ui;

namespace LocalServer.Tests.League;

/// <summary>
/// The league screen over the loopback socket with the game's own league links: the ladder
/// fills the standing, both reward tables and the first ranking page, the next page is asked
/// for, and a confirmed challenge sets up the opponent and loads the PvP scene.
/// </summary>
[Collection(ClientLoginCollection.Name)]
public sealed class LeagueScreenLoopbackTests : IDisposable
{
    private readonly FixturePlayer w = new((_, _) => { });
    private readonly SC_MenuMain main;
    private readonly SC_MenuInOut screen;

    public LeagueScreenLoopbackTests()
    {
        w.G.serverConnector = w.Kit.Client.GameObject.AddComponent<DKServerConnect>();
        w.G.dataBase = w.Kit.World.Find("DataBase")!.GetComponent<SC_DataBase>();
        w.G.Pref_Battle_Pvp = PvPSceneTemplate.Create();
        w.G.popup = true; // dialogs queue where the test answers them
        var room = new SceneObject("Room", w.Kit.World);
        main = WidgetKit.Child(room.Transform, ModeTemplates.MainMenuObjectName).AddComponent<SC_MenuMain>();
        w.G.MainMenu = main;
        screen = Pref_MenuPvp.Build(room, main);
    }

    public void Dispose() => w.Dispose();

    private SC_MenuPvp Menu => main.MenuPvp!;

    private long[] ShownRanks() => Menu.rankGrid!.Transform.Children
        .Select(c => c.GameObject.GetComponent<SC_SocialFriend>()!.friend!.rank).ToArray();

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            w.Kit.World.Step(0.05);
        }
    }

    [Fact]
    public void The_ladder_fills_the_screen_the_next_page_arrives_and_a_challenge_loads_the_pvp_scene_against_the_opponent()
    {
        // The screen opens empty, as it does before the ladder's answer.
        main.Menu_Type = main.Menu_Type_Before = SC_MenuMain.MENU_TYPE.LEAGUE;
        screen.GameObject.SetActive(true);
        Frames(20);
        w.Run(w.Kit.Client.league_get_my_ladder(CS_ServerAction.LeagueCallFirst));
        Frames(20);

        // An unranked newcomer: the first page holds ranks 1 to 10, from the top of its window.
        Assert.Equal(Enumerable.Range(1, 10).Select(r => (long)r), ShownRanks());
        Assert.Equal(("- Rank", "(Top -%)"), (Menu.label_rank!.Text, Menu.label_percentage!.Text));
        Assert.Equal((16, 16), (Menu.infoWeekGrid!.Transform.ChildCount, Menu.infoFinalGrid!.Transform.ChildCount));
        var view = Menu.rankGrid!.GetComponentInParent<ScrollView>()!;
        Assert.Equal(view.Panel.LocalClipRect.YMax, view.ContentBounds.YMax, 1f);

        // Ten held, so the next page asks for ranks 11 to 20; the field has twelve.
        w.Start(Menu.RankNext);
        Frames(4);
        Assert.Equal((1, 20L), (Menu.rankLayer, Menu.showMaxRank));
        Assert.Equal(new long[] { 11, 12 }, ShownRanks());

        // The challenge: a full starter team, the league point dialog confirmed.
        var points = w.G.leaguePoint;
        Menu.PvPStart();
        var ask = Assert.Single(w.G.popupQueue);
        w.G.popupQueue.Clear();
        w.Start(() => ask.excuteMethod!(true));
        var opponent = w.State.Ladder.Pending!.OpponentUserNo;
        for (var i = 0; i < 400 && (w.G.loadingStep != -1 || w.G.Obj_Battle_PvP == null); i++)
        {
            Frames(1);
        }

        Frames(2);
        Assert.Equal(points - 1, w.G.leaguePoint);
        Assert.Equal((opponent, "Pebble"), (w.G.getLeagueMatchUserNo(), w.G.pvp_name));
        Assert.Equal(SC_Global.STAGE_TYPE.PVP, w.G.stageType);
        var rival = w.Kit.Server.Players.Find(opponent)!.Game;
        w.Kit.Server.Players.EndRequest();
        var team = rival.Teams.Take(4).Select(no => rival.Monsters.Single(m => m.MonsterNo == no)).ToArray();
        Assert.Equal(team.Select(m => (MonsterInformation.GetMonsterIndex(m.Grade, m.Index), m.Level)),
            w.G.GetEnemyState().Take(4).Select(m => (m.index, m.level)));
        var pvp = w.G.Obj_Battle_PvP!.GetComponentInChildren<SC_PvPMain>()!;
        Assert.Equal("Lv.3 Pebble", pvp.userName[1]!.Text);
        Assert.False(pvp.battleStart);
        Assert.False(pvp.inpCheck);
    }
}
