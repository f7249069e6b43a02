/*
 * Checks the team grid in SC_Global, with three teams of four positions in use, and the messages
 * sent when it changes. Tests write through setTeamMonsterNo and read back through the getters,
 * the named fields and BattleMonsterExists. Toasts and error dialogs are caught by creating a
 * PlayerStateMessages with handlers; the instance itself is not needed afterwards.
 */
using Game.Shell;
using Game.Text;

namespace Game.Tests.Shell;

public class TeamTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 1)]
    [InlineData(1, 0)]
    [InlineData(1, 6)]
    public void Teams_and_positions_outside_the_grid_change_nothing(int team, int position)
    {
        // A normal stage is used because a valid change there shows a toast, so a count of 0
        // proves that the call was ignored.
        using var p = new PlayerStateShell(stage: SC_Global.STAGE_TYPE.NORMAL);
        var toasts = 0;
        _ = new PlayerStateMessages { Toast = (_, _) => toasts++ };
        p.Global.setTeamMonsterNo(team, position, 77);

        Assert.False(p.M.monsterTeamReset);
        Assert.Equal(0, toasts);
        Assert.False(p.Global.BattleMonsterExists(77));
    }

    [Fact]
    public void A_team_position_is_stored_in_the_grid_and_its_named_field()
    {
        using var p = new PlayerStateShell();
        var g = p.Global;
        g.setTeamMonsterNo(2, 3, 77);
        g.setTeamMonsterNo(1, 5, 88);

        // Position 5 of team 2 was not set and team 0 does not exist; both read as -1.
        Assert.Equal((77L, 77L, -1L, -1L), (g.getTeamMonsterNo(2, 3), g.user_team_2_monset_no_3, g.getTeamMonsterNo(2, 5), g.getTeamMonsterNo(0, 1)));
        // Team 1, position 5 is stored at [0, 4], as both numbers start at 1.
        Assert.Equal(88, g.battleMonster[0, 4]);
        Assert.False(g.BattleMonsterExists(88)); // the fifth column is not in use
        Assert.True(p.M.monsterTeamReset);
        Assert.False(p.M.Monster.firstTeamInOpen_Chk);
        // Two changes were made, and each refreshed every monster in the menu once.
        Assert.All(p.M.Monsters, m => Assert.Equal(2, m.Refreshes));
    }

    [Theory]
    [InlineData(SC_Global.STAGE_TYPE.MAIN, false, 0)]
    [InlineData(SC_Global.STAGE_TYPE.NORMAL, false, 1)]
    [InlineData(SC_Global.STAGE_TYPE.NORMAL, true, 0)]
    public void A_team_change_away_from_the_waiting_room_warns_unless_the_battle_menu_is_up(SC_Global.STAGE_TYPE stage, bool battleMenu, int toasts)
    {
        using var p = new PlayerStateShell(withMenu: false, stage: stage);
        var shown = new List<(string, float)>();
        _ = new PlayerStateMessages { Toast = (t, s) => shown.Add((t, s)) };
        p.Global.isbattleMenuUI = battleMenu;
        p.Global.setTeamMonsterNo(1, 1, 5);

        Assert.Equal(toasts, shown.Count);
        Assert.All(shown, t => Assert.Equal((TD.Ins.DURING_BATTLE_TEAM_CHANGE, 3f), t));
    }

    [Fact]
    public void Releases_come_as_team_changes_and_membership_covers_every_team()
    {
        using var p = new PlayerStateShell();
        var g = p.Global;
        // Unfilled positions match a search for 0, which therefore succeeds until all 3 × 4
        // positions are filled.
        Assert.True(g.BattleMonsterExists(0));
        for (var t = 1; t <= 3; t++)
        {
            for (var pos = 1; pos <= 4; pos++)
            {
                // The number spells out the place, so 34 is team 3, position 4.
                g.setTeamMonsterNo(t, pos, (t * 10) + pos);
            }
        }

        Assert.False(g.BattleMonsterExists(0));
        g.releaseTeamMonsterNo(34);
        // The release call leaves the grid alone; only the team change to 0 below removes 34.
        Assert.True(g.BattleMonsterExists(34));
        g.setTeamMonsterNo(3, 4, 0);
        Assert.False(g.BattleMonsterExists(34));
        Assert.Equal(new long[] { 11, 12, 13, 14 }, g.getTeamMonsterCurrent());
    }

    [Fact]
    public void The_current_team_outside_1_to_3_is_an_error()
    {
        using var p = new PlayerStateShell();
        var dialogs = new List<(string, string)>();
        _ = new PlayerStateMessages { ErrorDialog = (t, m) => dialogs.Add((t, m)) };
        p.Global.iSelectedTeamNo = 4;

        // Team 4 gives null, so callers must expect it, and one error dialog.
        Assert.Null(p.Global.getTeamMonsterCurrent());
        Assert.Equal(new[] { ("ERROR", TD.Ins.ERROR_DONT_MONSTER_INFOMATION) }, dialogs);
    }
}
