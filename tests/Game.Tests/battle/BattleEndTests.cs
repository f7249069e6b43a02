/*
 * Plays whole battles frame by frame in a BattleKit and checks how the modes end them: through the
 * stage, the story, the lose panel, the waiting room or the server facade. A test starts a kit,
 * steps until the first turn may start, sets hit points to 0, lets game time pass and reads the
 * recorded results. Kits must not overlap, because set-up and Dispose both reset static state that
 * the battle reads.
 */
using Engine.Scene;
using Game.Battle;
using Game.Data;
using Game.Shell;
using Game.Story;
using Xunit;

namespace Game.Tests.Battle;

public sealed class BattleEndTests
{
    private static readonly MonsterSimple[] Team2 = { BattleKit.Simple(0), BattleKit.Simple(1) };
    private static readonly MonsterSimple[] Team4 = { BattleKit.Simple(0), BattleKit.Simple(1), BattleKit.Simple(2), BattleKit.Simple(3) };

    /// <summary>
    /// Sets hit points directly, with no attack, so the battle reacts only in the frames stepped
    /// afterwards.
    /// </summary>
    private static void Wipe(BattleKit kit, Team side)
    {
        foreach (var f in kit.Side(side))
        {
            f.hp = 0;
        }
    }

    /// <summary>
    /// Counts frames of 1/60 s, so 0.5 gives 30 steps and 2.5 gives 150.
    /// </summary>
    private static void Seconds(BattleKit kit, double seconds)
    {
        for (var i = 0; i < seconds * 60; i++)
        {
            kit.Step();
        }
    }

    [Fact]
    public void An_adventure_victory_walks_on_once_the_drops_are_collected()
    {
        using var kit = BattleKit.Start(KitMode.Adventure, 21, Team2, Team2).UntilFightStarts();
        // A tagged object left in the scene holds back the hand-over: two seconds after the win
        // the tamer has played WinPlay, but EventEnds is still 0.
        var drop = new SceneObject("Coin", kit.World) { Tag = SC_BattleMain.ItemTag };
        Wipe(kit, Team.RIGHT);
        Seconds(kit, 2);
        Assert.Equal(0, kit.Stage!.EventEnds);
        Assert.Contains("WinPlay", ((KitCharacter)kit.Stage.character!).Calls);

        kit.World.Destroy(drop);
        Seconds(kit, 1);
        // HandOvers adds up several routes, so 1 also rules out a lose panel, a server call or a
        // return to the waiting room beside the EventEnd.
        Assert.Equal(1, kit.HandOvers);
        Assert.Equal(1, kit.Stage.EventEnds);
    }

    [Fact]
    public void A_league_victory_is_confirmed_once_and_not_at_all_after_a_surrender()
    {
        using (var kit = BattleKit.Start(KitMode.League, 22, Team2, Team2).UntilFightStarts())
        {
            Wipe(kit, Team.RIGHT);
            Seconds(kit, 4);
            Assert.Equal(new[] { "PvPWin" }, kit.Server.Calls);
            Assert.Equal(1, kit.HandOvers);
        }

        using (var kit = BattleKit.Start(KitMode.League, 22, Team2, Team2).UntilFightStarts())
        {
            kit.PvP!.surrender = true;
            Wipe(kit, Team.RIGHT);
            Seconds(kit, 4);
            Assert.Empty(kit.Server.Calls);
            Assert.False(kit.Battle.isConnectServer);
        }
    }

    [Fact]
    public void A_guild_war_victory_reports_the_surviving_fighters()
    {
        using var kit = BattleKit.Start(KitMode.League, 23, Team4, Team2, k =>
        {
            k.G.pvp_name = "Rival";
            k.G.pvp_id = 77;
        }).UntilFightStarts();
        // The league set-up put BASIC_PVP here, so the guild war state is written after Start and
        // before the result is reported.
        kit.G.pvp_State = SC_Global.PVP_STATE.GUILD_CHAMPS_PVP;
        kit.Fighters[0].hp = 0;
        kit.Fighters[1].hp = 0;
        // Gives the battle 30 frames with the two losses before the win, which leaves 4 - 2 = 2
        // survivors to report.
        Seconds(kit, 0.5);
        Wipe(kit, Team.RIGHT);
        Seconds(kit, 3);
        Assert.Equal(new[] { "GuildChamps 77 2 Rival" }, kit.Server.Calls);
    }

    // The boss's hit points at the start and when the battle begins; bosses above 2^31, and one
    // whose hit points cross it during the battle, still report what they lost.
    [Theory]
    [InlineData(1000000d, 250000.7, false, 750000)]
    [InlineData(1000000d, 250000.7, true, 1000000)]
    [InlineData(3000000000d, 2900000000.5, false, 100000000)]
    [InlineData(2200000000d, 2100000000d, false, 100000000)]
    [InlineData(3000000000d, 2900000000d, true, int.MaxValue)]
    public void The_raid_damage_is_reported_once_whichever_side_falls(double original, double hp, bool bossFalls, int damage)
    {
        using var kit = BattleKit.Start(KitMode.Raid, 24, Team4, new[] { BattleKit.Simple(5) }, k =>
        {
            // The callback runs before the field is built, in time for the boss to take its hit
            // points from these values.
            k.G.raid_hp_my_original = original;
            k.G.global_raid_hp = hp;
            k.G.global_raid_hpMax = original;
        }).UntilFightStarts();
        Assert.Equal(hp, kit.Battle.monsterRight[0].hp);
        Wipe(kit, bossFalls ? Team.RIGHT : Team.LEFT);
        Seconds(kit, 5);
        // A boss left at 250000.7 of 1000000 lost 749999.3, reported as 750000, so a started point
        // counts as lost. A fallen boss lost its full original: 1000000, or for 3000000000 the
        // int.MaxValue that is the most RadeAddDmg's int can hold.
        Assert.Equal(new[] { "RadeAddDmg " + damage }, kit.Server.Calls);
    }

    [Fact]
    public void The_story_fight_of_index_2_cannot_be_lost()
    {
        using var kit = BattleKit.Start(KitMode.Scenario, 25, Team2, Team2).UntilFightStarts();
        // Start sets the index to 3 for a story fight, so 2 must be written after it.
        SC_ScenarioMain.scenarioIndex = 2;
        Wipe(kit, Team.LEFT);
        Seconds(kit, 5);
        Assert.Equal(1, kit.Story!.BattleEnds);
        Assert.NotEqual(SceneNames.Main, kit.G.nextScene);
    }

    // The story player keeps the index of the last story chosen (the login chooses the scripted fight
    // for a new player), and a field or league battle after it is no story battle.
    [Theory]
    [InlineData(KitMode.Adventure)]
    [InlineData(KitMode.League)]
    public void A_defeat_outside_a_story_is_a_defeat_after_the_scripted_story_fight_was_chosen(KitMode mode)
    {
        // Adventure and league set-up leave this index alone, so 2 is still there during the
        // fight; Dispose puts it back to -1.
        SC_ScenarioMain.scenarioIndex = 2;
        using var kit = BattleKit.Start(mode, 29, Team2, Team2).UntilFightStarts();
        Wipe(kit, Team.LEFT);
        Seconds(kit, 5);

        Assert.All(kit.Side(Team.RIGHT).Take(Team2.Length), f => Assert.True(f.hp > 0));
        if (mode == KitMode.League)
        {
            Assert.Equal(new[] { "PvPDefeat" }, kit.Server.Calls);
        }
        else
        {
            Assert.True(kit.Stage!.losePanel!.ActiveSelf);
            Assert.Equal(0, kit.Stage.EventEnds);
        }
    }

    [Fact]
    public void A_lost_story_fight_returns_to_the_waiting_room_after_three_seconds()
    {
        using var kit = BattleKit.Start(KitMode.Scenario, 26, Team2, Team2).UntilFightStarts();
        Wipe(kit, Team.LEFT);
        // These 150 frames fall short of three seconds and the next 60 pass them, so the two
        // checks bracket the delay.
        Seconds(kit, 2.5);
        Assert.NotEqual(SceneNames.Main, kit.G.nextScene);
        Seconds(kit, 1);
        Assert.Equal(SceneNames.Main, kit.G.nextScene);
        Assert.Equal(0, kit.Story!.BattleEnds);
    }

    [Fact]
    public void After_a_revive_a_second_defeat_shows_the_lose_panel_again()
    {
        using var kit = BattleKit.Start(KitMode.Adventure, 27, Team2, Team2).UntilFightStarts();
        var panel = kit.Stage!.losePanel!;
        Wipe(kit, Team.LEFT);
        Seconds(kit, 2.5);
        Assert.False(panel.ActiveSelf);
        Seconds(kit, 1);
        Assert.True(panel.ActiveSelf);
        Assert.Equal(1, kit.Stage.FriendResets);
        Assert.False(kit.Stage.bBattleTimeChecking);

        // The stage's revive: the panel goes, the set-up and the team run again, the fight goes on.
        panel.SetActive(false);
        // The same kit and stage go on, so FriendResets keeps its first count and must reach 2
        // after the second defeat.
        kit.Battle.Init();
        kit.Battle.MyTeamReset();
        foreach (var f in kit.Side(Team.LEFT).Where(f => f.ins!.INVEN_INDEX != -1))
        {
            f.GameObject.SetActive(true);
            f.SimpleReset();
        }

        Seconds(kit, 0.5);
        Assert.True(kit.Battle.defeatStart);
        Wipe(kit, Team.LEFT);
        Seconds(kit, 4);
        Assert.True(panel.ActiveSelf);
        Assert.Equal(2, kit.Stage.FriendResets);
    }

    [Fact]
    public void After_the_slow_motion_finish_the_chosen_speed_comes_back()
    {
        using var kit = BattleKit.Start(KitMode.League, 28, Team2, Team2).UntilFightStarts();
        // One press before the win gives the finish a chosen speed, step 1, to return to.
        kit.World.FindObjectOfType<QB_GameSpeed>()!.pressGameSpeed();
        Wipe(kit, Team.RIGHT);
        Assert.True(kit.RunUntil(() => kit.Battle.frameChange, 120));
        // Read as soon as frameChange is seen, because two seconds later the slow value is gone
        // again.
        Assert.Equal(0.008f, GControl.MULTIPLE);
        Seconds(kit, 2);
        Assert.Equal(1f, GControl.MULTIPLE);
        Assert.Equal(QB_GameSpeed.TimeScaleOf(1), kit.World.Clock.TimeScale);
    }
}
