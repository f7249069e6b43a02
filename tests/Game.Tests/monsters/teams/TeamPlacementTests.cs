/*
 * Tests team editing inside the monster menu, where an overlay shows the places of the teams
 * beside the storage tiles. The constructor fills the storage, opens the menu and then enters team
 * mode, so tests start with the overlay up. A storage tile is chosen first, which sets
 * monsterTeamSelect, and a press on a place then either sends a team request, caught in sent, or
 * shows a refusal toast. The table itself changes only when setTeamMonsterNo is called, and the
 * overlay redraws from that write.
 */
using Engine.Scene;
using Game.Adventure;
using Game.Battle;
using Game.Data;
using Game.Monsters;
using Game.Shell;
using Game.Text;

namespace Game.Tests.Monsters.Teams;

public sealed class TeamPlacementTests : IDisposable
{
    private readonly MonsterMenuWorld w = new();
    private readonly List<(int Team, int Place, long No)> sent = new();
    private readonly MonsterInstance a, b, sameKindAsA, other;

    public TeamPlacementTests()
    {
        // The static delegate is replaced before the menu opens, so that requests are recorded as
        // team, place and monster number.
        TeamRequests.Send = (t, p, no) => sent.Add((t, p, no));
        var kind = w.Kind(5, 7);
        a = w.Own(kind);
        b = w.Own(w.Kind(5, 8));
        sameKindAsA = w.Own(kind);
        other = w.Own(w.Kind(4, 1));
        w.Storage(8);
        w.Open();
        // Team mode needs the opened menu, and the frames after it let the overlay settle before a
        // test looks at it.
        w.Menu.MonsterTeamInOpen();
        w.Frames(2);
    }

    public void Dispose() => w.Dispose();

    private int At(MonsterInstance m) => w.Global.Get_MonsterInstance_ID(m.pid);

    /// <summary>
    /// Rewrites the four used places of a team; places without an argument become 0, which means
    /// empty.
    /// </summary>
    private void Team(int t, params long[] places)
    {
        for (var p = 0; p < 4; p++)
        {
            w.Global.battleMonster[t, p] = p < places.Length ? places[p] : 0;
        }
    }

    [Fact]
    public void The_overlay_takes_the_sides_place_while_open_and_gives_it_back_when_closed()
    {
        Assert.False(w.Menu.monsterPanel!.ActiveSelf);

        w.Menu.MonsterTeamOut();
        w.Frames(2);
        Assert.True(w.Menu.monsterPanel.ActiveSelf);
    }

    /// <summary>
    /// Names the choice instead of the monster, because theory data is static and the monsters
    /// exist only once an instance has been built.
    /// </summary>
    public enum Chosen { None, A, SameKind, B }

    // (team 0 before, chosen, tapped place) -> request or refusal toast
    public static TheoryData<string, Chosen, int, long?, string?> Cases => new()
    {
        { "own place empties it", Chosen.A, 1, 0L, null },
        { "move within the team is sent", Chosen.A, 3, -1L, null },
        { "same kind at the tapped place does not refuse", Chosen.SameKind, 1, -2L, null },
        { "same kind at another place refuses", Chosen.SameKind, 2, null, "SAME" },
        { "no choice on a filled place empties it", Chosen.None, 1, 0L, null },
        { "no choice on an empty place does nothing", Chosen.None, 2, null, null },
        { "another kind is placed", Chosen.B, 2, -3L, null },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_place_press_sends_or_refuses(string name, Chosen chosen, int place, long? expected, string? toast)
    {
        _ = name;
        // Place 0 holds other and place 1 holds a, leaving 2 and 3 empty. So A tapped at 1 sends
        // 0, A at 3 sends its own pid, and the same kind is accepted at 1, where it replaces a,
        // but refused at 2.
        Team(0, other.pid, a.pid);
        var pick = chosen switch { Chosen.A => a, Chosen.SameKind => sameKindAsA, Chosen.B => b, _ => null };
        w.Menu.PressMonsterIcon_INT(pick == null ? 7 : At(pick));
        if (pick == null)
        {
            // Pressing the empty tile 7 is followed by an explicit -1, the value for no choice, so
            // the case does not depend on what that press leaves selected.
            w.Menu.MonsterTeamSelectChange(-1);
        }

        w.Menu.MonsterTeamIn(0, place);

        // The negative codes in the data are turned into pids that are known only now, and 0
        // passes through as the emptying request. The -99 is never compared, because a null
        // expectation checks for an empty list.
        var no = expected switch { -1L => a.pid, -2L => sameKindAsA.pid, -3L => b.pid, { } n => n, null => -99L };
        Assert.Equal(expected is null ? Array.Empty<(int, int, long)>() : new[] { (0, place, no) }, sent);
        Assert.Equal(toast == "SAME" ? TD.Ins.SAME_MONSTER_MASSAGE : null, w.Toast());
    }

    [Fact]
    public void A_monster_on_a_journey_shows_the_journey_toast_and_sends_nothing()
    {
        // Being listed in a journey slot blocks the monster even though the tapped place is empty.
        w.Global.journryMonsterSelectID[3, 1] = b.pid;
        w.Menu.PressMonsterIcon_INT(At(b));
        w.Menu.MonsterTeamIn(1, 0);

        Assert.Empty(sent);
        Assert.Equal(TD.Ins.JOURNEY_IMPOSSIBLE, w.Toast());
    }

    /// <summary>
    /// The rows step just outside both ranges: teams run from 0 to 2 and places from 0 to 3.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(3, 0)]
    [InlineData(0, 4)]
    [InlineData(0, -1)]
    public void A_team_or_place_outside_the_grid_is_ignored(int team, int place)
    {
        w.Menu.PressMonsterIcon_INT(At(b));
        w.Menu.MonsterTeamIn(team, place);
        Assert.Empty(sent);
    }

    [Fact]
    public void The_overlay_places_carry_their_team_and_place_and_send_through_the_press()
    {
        w.Menu.PressMonsterIcon_INT(At(b));
        // This overload gets only the pressed object, so the team and place must be readable from
        // the icon's parent, here team 2 and place 3.
        var place = w.Menu.teamIcon[2].icon[3]!.Transform.Parent!.GameObject;
        w.Menu.MonsterTeamIn(place);
        Assert.Equal(new[] { (2, 3, b.pid) }, sent);
    }

    [Fact]
    public void While_team_A_is_out_on_the_adventure_its_places_are_refused_and_team_B_is_sent()
    {
        // The refusal depends on global state: a normal stage, team 0 as the fighting team, and
        // battle and stage objects that exist in the scene. The stage is activated only after its
        // component has been added.
        w.Global.stageType = SC_Global.STAGE_TYPE.NORMAL;
        w.Global.battleTeam = 0;
        var battle = new SceneObject("Battle", w.Shell.World);
        battle.SetActive(false);
        SC_BattleMain.battleMain = battle.AddComponent<SC_BattleMain>();
        var stage = new SceneObject(SC_StageMain.ObjectName, w.Shell.World);
        stage.SetActive(false);
        stage.AddComponent<SC_StageMain>();
        stage.SetActive(true);

        // The choice is set directly rather than by a tile press. It survives the refused attempt,
        // so the second call can send the same monster to team 1.
        w.Menu.monsterTeamSelect = At(b);
        w.Menu.MonsterTeamIn(0, 0);
        Assert.Equal(TD.Ins.DURING_BATTLE_TEAM_NOT_CHANGE, w.Toast());
        Assert.Empty(sent);

        w.Menu.MonsterTeamIn(1, 0);
        Assert.Equal(new[] { (1, 0, b.pid) }, sent);
    }

    [Fact]
    public void A_team_write_redraws_the_overlay_and_drops_the_choice()
    {
        w.Menu.PressMonsterIcon_INT(At(b));
        Assert.Equal(At(b), w.Menu.monsterTeamSelect);

        // This setter counts teams and places from 1, so (2, 1) appears at teamIcon[1].icon[0].
        w.Global.setTeamMonsterNo(2, 1, b.pid);
        w.Frames(2);

        Assert.Equal(-1, w.Menu.monsterTeamSelect);
        Assert.Equal(b.pid, w.Menu.teamIcon[1].icon[0]!.ins!.pid);
        // The storage tile of the placed monster must also react, its title heading for a visible
        // opacity.
        Assert.True(w.Menu.arMonsterIcon[At(b)]!.titleTweenTarget.A > 0.5f);
    }

    [Fact]
    public void Leaving_team_mode_hides_the_overlay_and_shows_the_tabs_again()
    {
        Assert.True(w.Menu.monsterTeamInInterface!.ActiveSelf);
        Assert.False(w.Menu.mainPanel!.ActiveSelf);

        w.Menu.MonsterTeamOut();

        // No frame is run after leaving, so the flag, the choice and the panels must all change
        // within the call itself.
        Assert.False(w.Menu.monsterTeamChange);
        Assert.Equal(-1, w.Menu.monsterTeamSelect);
        Assert.False(w.Menu.monsterTeamInInterface.ActiveSelf);
        Assert.True(w.Menu.mainPanel.ActiveSelf && w.Menu.framePanel!.ActiveSelf);
    }
}
