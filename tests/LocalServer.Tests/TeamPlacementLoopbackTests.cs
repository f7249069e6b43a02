using Game.Monsters;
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
        menu = LoopbackMonsterMenu.Build(w);
    }

    public void Dispose()
    {
        LoopbackMonsterMenu.CloseDialogs(w);
        SC_MenuMain.menuMain = null;
        w.Dispose();
    }

    [Fact]
    public void A_monster_placed_in_team_B_and_cleared_again_agrees_on_both_sides()
    {
        LoopbackMonsterMenu.Press(w, menu, "Button_Team");
        LoopbackMonsterMenu.Select(w, menu, extra);
        Assert.Equal(w.G.Get_MonsterInstance_ID(extra), menu.monsterTeamSelect);

        w.Start(() => LoopbackMonsterMenu.Press(w, menu, "Place_1_0"));
        Assert.Equal((extra, extra), (w.State.TeamMonster(2, 1), w.G.battleMonster[1, 0]));

        // No monster chosen any more: pressing the filled place empties it.
        Assert.Equal(-1, menu.monsterTeamSelect);
        w.Start(() => LoopbackMonsterMenu.Press(w, menu, "Place_1_0"));
        Assert.Equal((0L, 0L), (w.State.TeamMonster(2, 1), w.G.battleMonster[1, 0]));
    }
}
