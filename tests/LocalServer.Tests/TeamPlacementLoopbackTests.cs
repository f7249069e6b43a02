using Engine.Scene;
using Game.Data;
using Game.Monsters;
using Game.Net;
using Game.Shell;
using Game.Ui;
using LocalServer;

namespace LocalServer.Tests;

/// <summary>The monster menu's team overlay places a monster in team B and clears it again on the server it talks to.</summary>
[Collection(ClientLoginCollection.Name)]
public sealed class TeamPlacementLoopbackTests : IDisposable
{
    private long extra;
    private readonly FixturePlayer w;
    private readonly SC_MenuMonster menu;

    public TeamPlacementLoopbackTests()
    {
        w = new FixturePlayer((p, next) =>
        {
            extra = next();
            p.Monsters.Add(StarterKit.NewMonster(extra, 1, 2));
        });
        w.G.serverConnector = w.Kit.Client.GameObject.AddComponent<DKServerConnect>();
        w.G.dataBase = w.Kit.World.Find("DataBase")!.GetComponent<SC_DataBase>();
        var room = new SceneObject("Room", w.Kit.World);
        var main = WidgetKit.Child(room.Transform, ModeTemplates.MainMenuObjectName).AddComponent<SC_MenuMain>();
        main.Menu_Type = SC_MenuMain.MENU_TYPE.MONSTER;
        main.Menu_Type_Before = SC_MenuMain.MENU_TYPE.MONSTER;
        w.G.MainMenu = main;
        Pref_MenuMonster.Build(room, main);
        menu = (SC_MenuMonster)main.MMon!;
    }

    public void Dispose()
    {
        SC_MenuMain.menuMain = null;
        w.Dispose();
    }

    [Fact]
    public void A_monster_placed_in_team_B_and_cleared_again_agrees_on_both_sides()
    {
        menu.monsterTeamChange = true;
        menu.monsterTeamSelect = w.G.Get_MonsterInstance_ID(extra);

        w.Start(() => menu.MonsterTeamIn(1, 0));
        Assert.Equal((extra, extra), (w.State.TeamMonster(2, 1), w.G.battleMonster[1, 0]));

        // No monster chosen any more: pressing the filled place empties it.
        menu.monsterTeamSelect = -1;
        w.Start(() => menu.MonsterTeamIn(1, 0));
        Assert.Equal((0L, 0L), (w.State.TeamMonster(2, 1), w.G.battleMonster[1, 0]));
    }
}
