/*
 * Checks the raid state on the Global: boss data, the start of a battle, status announcements, the
 * choice of boss, the ranking list and the counters. PlayerStateWorld supplies the Global as G, a
 * fake menu and a recorder for dialogs. Boss data and an attack take the same argument list, but
 * the first refreshes the raid screen while the second prepares an encrypted battle string and
 * changes scene. The fake battle at the end counts how often the raid code ends a battle.
 */
using Game.Net;
using Game.Platform;
using Game.Shell;
using Game.Text;

namespace Game.Tests.Shell;

public class RaidStateTests
{
    /// <summary>
    /// Larger than a 32-bit integer can hold; cut to 32 bits it would become 705,032,704.
    /// </summary>
    private const long BigHp = 5_000_000_000L;

    [Fact]
    public void Boss_hit_points_above_two_to_the_31_are_kept_whole()
    {
        using var w = new PlayerStateWorld();

        w.G.setRaidGlobalBossInfo(1, 3, BigHp, BigHp - 1, 5, 3, 70, 2, 120, 80, 95, 13);

        // Current hit points are one below the maximum, a difference that single precision would
        // lose, since its steps are 512 wide at this size.
        Assert.Equal((5e9, 5e9 - 1), (w.G.global_raid_hpMax, w.G.global_raid_hp));
        Assert.Equal((5, 3, 70, 2, 120, 80, 95, 13), (w.G.raid_grade, w.G.raid_index, w.G.raid_level, w.G.raid_transcendence,
            w.G.raid_statAtt, w.G.raid_statDef, w.G.raid_statInt, w.G.raid_activePoint));
        Assert.True(w.G.raid_infoLoaded && w.G.raid_open);
        Assert.True(((FakeScreen)w.Menu.MRade!).reset);
    }

    [Fact]
    public void An_attack_writes_the_battle_string_picks_the_field_and_starts_the_raid_battle()
    {
        using var w = new PlayerStateWorld();

        // Full hit points give the 100 at the end of the boss record. The last argument, 13, is
        // not part of the string.
        w.G.attackRadeGlobalBoss(1, 1, BigHp, BigHp, 5, 3, 70, 2, 120, 80, 95, 13);

        // The boss record follows the enemy reader: grade, code, level, transcendence, stats, hit-point percent.
        Assert.Equal("BS:1:0:5:3:70:2:120:80:95:100:/EN:", new CS_Crypto().decrypt(w.G.stageState));
        Assert.Equal(5e9, w.G.raid_hp_my_original);
        Assert.Equal((0, 0), (w.G.chapter, w.G.generateMapIndex));
        Assert.Equal("Field Rade", w.G.nextScene);
        Assert.False(((FakeScreen)w.Menu.MRade!).reset);
    }

    /// <summary>
    /// Opening with the menu present offers a choice, and without it a plain notice. A defeat is
    /// announced either way, while closing is announced only when the menu is there.
    /// </summary>
    [Theory]
    [InlineData(0, true, "one", "CLOSE")]
    [InlineData(1, true, "okcancel", "OPEN_FIRST")]
    [InlineData(1, false, "one", "OPEN")]
    [InlineData(2, true, "one", "DIE")]
    [InlineData(2, false, "one", "DIE")]
    [InlineData(0, false, null, null)]
    public void Later_raid_status_changes_are_announced(int status, bool withMenu, string? kind, string? text)
    {
        using var w = new PlayerStateWorld();
        CS_OS_Support.UPDATE_WORLD_RAID_OPEN = true;
        var td = TD.Ins;
        td.MESSAGE_RAID_GLOBAL_CLOSE = "CLOSE";
        td.MESSAGE_RAID_GLOBAL_OPEN_FIRST = "OPEN_FIRST";
        td.MESSAGE_RAID_GLOBAL_OPEN = "OPEN";
        td.MESSAGE_RAID_GLOBAL_DIE = "DIE";
        // A value above zero, so that the reset to 0 on defeat can be seen.
        w.G.global_raid_hp = 900;
        // Sets a different status first, 2 before 1 and otherwise 1, so that the call under test
        // is a real change. Its own dialogs are cleared on the next line.
        w.G.setRaidGlobalOpen(status == 1 ? 2 : 1);
        w.Ui.Dialogs.Clear();
        if (!withMenu)
        {
            w.RemoveMenu();
        }

        w.G.setRaidGlobalOpen(status);

        Assert.Equal(kind is null ? 0 : 1, w.Ui.Dialogs.Count);
        if (kind is not null)
        {
            Assert.Equal((kind, text), (w.Ui.Dialogs[0].Kind, w.Ui.Dialogs[0].Text));
        }

        Assert.Equal(status, w.G.getRaidGlobalOpen());
        Assert.Equal(status, w.G.rade_openFlag);
        Assert.Equal(status == 1, w.G.raid_open);
        Assert.Equal(status == 1 && withMenu ? new[] { "icon_panel_black" } : Array.Empty<string>(), w.Menu.RaidButtonSprites);
        if (status == 2)
        {
            Assert.Equal(0, w.G.global_raid_hp);
        }
    }

    [Fact]
    public void The_first_change_is_silent_and_a_closed_login_is_no_change()
    {
        using var w = new PlayerStateWorld();
        CS_OS_Support.UPDATE_WORLD_RAID_OPEN = true;

        // The first report only takes down the first-check flag. Opening straight after a first
        // status of 0 is silent too, whereas the change from 2 to 1 above brings a dialog.
        w.G.setRaidGlobalOpen(0);
        Assert.False(w.G.setRaidGlobalOpen_FirstCheck);
        w.G.setRaidGlobalOpen(1);

        Assert.Empty(w.Ui.Dialogs);
        Assert.True(w.G.raid_open);
    }

    [Fact]
    public void With_the_raid_switched_off_the_status_is_1000_and_the_open_flag_keeps_its_value()
    {
        using var w = new PlayerStateWorld();
        w.G.raid_open = true;

        w.G.setRaidGlobalOpen(0);

        // With the feature flag left unset, the getter gives 1000 instead of the 0 passed in, and
        // raid_open keeps the true set above.
        Assert.Equal(1000, w.G.getRaidGlobalOpen());
        Assert.True(w.G.raid_open);
    }

    [Fact]
    public void A_territory_guardian_battle_leaves_the_world_raid_boss_alone()
    {
        using var w = new PlayerStateWorld();
        w.G.setRaidGlobalBossInfo(1, 3, BigHp, BigHp, 5, 3, 70, 2, 120, 80, 95, 13);
        var guardian = new Game.League.RaidBoss { grade = 7, index = 2, hpMax = 10_000_000, hp = 1_000_000, activePoint = 13 };

        w.G.setTerritoryRaidBoss(guardian);
        // raidType alone decides which boss getRaidBattleBoss returns. The guardian comes back as
        // the same object, and switching to BASIC_RAID gives the world boss with its values
        // untouched.
        w.G.raidType = SC_Global.RAID_TYPE.FIRE_GUILD_GUARDIAN;

        Assert.Same(guardian, w.G.getRaidBattleBoss());
        Assert.Equal((5e9, 5), (w.G.global_raid_hp, w.G.raid_grade));
        w.G.raidType = SC_Global.RAID_TYPE.BASIC_RAID;
        Assert.Equal((5e9, 5), (w.G.getRaidBattleBoss().hp, w.G.getRaidBattleBoss().grade));
    }

    [Fact]
    public void Rankers_keep_the_answer_order_and_duplicates()
    {
        using var w = new PlayerStateWorld();
        w.G.addRadeGlobalTopRankerToList("p", 9, "Ann", 1, 5000, 30, 2, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1);
        // The same row is added twice to show that entries are not merged by user number.
        w.G.addRadeGlobalTopRankerToList("p", 9, "Ann", 1, 5000, 30, 2, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1);

        Assert.Equal(2, w.G.rade_ranker.Count);
        var r = w.G.rade_ranker[0];
        // Level and avatar parts stay 0 and the first monster's index is -1, although the later
        // arguments are not zero.
        Assert.Equal((9, "Ann", 1L, 5000, 0, 0), (r.userNo, r.name, r.raid_rank, r.raid_score, r.level, r.avata.Sum()));
        Assert.Equal(-1, r.monster[0].index);

        w.G.deleteRadeGlobalTopRankerList();
        Assert.Empty(w.G.rade_ranker);
    }

    [Fact]
    public void Counters_add_and_the_damage_report_ends_the_raid_battle()
    {
        using var w = new PlayerStateWorld();
        var battle = new Engine.Scene.SceneObject("Rade", w.Shell.World).AddComponent<FakeRaidBattle>();
        // The battle is reached through this hook, so it must be set before damage is added.
        // Setting the total to 100 and adding 50 ends the battle once in all.
        SC_Global.RadeMainIns = () => battle;
        w.G.setRaidGlobalTryCount(2);
        w.G.addRaidGlobalTryCount(1);
        w.G.setRaidGlobalDamageAcc(100);

        w.G.addRaidGlobalDamageAcc(50);

        Assert.Equal((3, 150, 1), (w.G.getRaidGlobalTryCount(), w.G.getRaidGlobalDamageAcc(), battle.Ends));
    }
}

/// <summary>
/// Counts the calls to StageEnd and has no widgets: the bars, grid and label are null, so callers
/// have to cope with their absence. It is a component so that it can sit on a scene object.
/// </summary>
public sealed class FakeRaidBattle : Engine.Scene.Component, IRaidBattleHost
{
    public int Ends { get; private set; }

    public void StageEnd() => Ends++;

    public Engine.Ui.ProgressBar? bossHpBar => null;

    public Engine.Ui.ProgressBar? bossSpBar => null;

    public Engine.Ui.Grid? bossMpGrid => null;

    public Engine.Ui.Label? bossHpLabel => null;
}
