/*
 * Drives the currency, ticket, essence and storage members of SC_Global inside a PlayerStateShell,
 * then reads back the stored counts and what reaches the menu. One theory runs the same set, add
 * and subtract sequence over a table of delegates; the other tests cover the gold cap, achievement
 * and quest counting, pending top bar changes, a delayed stone gain, lookup by element index and
 * box padding. SoundCount swaps the audio output for a counting one while it lives, so that coin
 * sounds can be compared with the expected clips.
 */
using Game.Data;
using Game.Platform;
using Game.Shell;

namespace Game.Tests.Shell;

public class WalletTests
{
    // Each counter: its setter, adder (null when none), subtracter (null when none), display copy, getter.
    public static TheoryData<string> Counters() => new(CounterTable.Keys);

    /// <summary>
    /// The delegates bring differently shaped members under one signature: relic changes by
    /// assignment, where assigning to addRelicCoin adds instead of replacing, and dark is read back
    /// through element index 5. Diamond uses guild_diamond both as display copy and as getter, so
    /// that row compares one member with itself. The keys feed the theory, so a new row is tested
    /// without further code.
    /// </summary>
    private static readonly Dictionary<string, (Action<SC_Global, int> Set, Action<SC_Global, int>? Add, Action<SC_Global, int>? Sub, Func<SC_Global, int> Display, Func<SC_Global, int> Get)> CounterTable = new()
    {
        ["gold"] = ((g, v) => g.setUserGold(v), (g, v) => g.addUserGold(v), (g, v) => g.subUserGold(v), g => g.money, g => g.getUserGold()),
        ["gem"] = ((g, v) => g.setUserGem(v), (g, v) => g.addUserGem(v), (g, v) => g.subUserGem(v), g => g.cash, g => g.getUserGem()),
        ["honour"] = ((g, v) => g.setUserHonorPoint(v), (g, v) => g.addUserHonorPoint(v), (g, v) => g.subUserHonorPoint(v), g => g.honorPoint, g => g.getUserHonorPoint()),
        ["soul"] = ((g, v) => g.setUserElementalSoul(v), null, null, g => g.elementalSoul, g => g.getUserElementalSoul()),
        ["upgrade"] = ((g, v) => g.setUserUpgradeStone(v), (g, v) => g.addUserUpgradeStone(v), (g, v) => g.subUserUpgradeStone(v), g => g.upgradeStone, g => g.getUserUpgradeStone()),
        ["sage"] = ((g, v) => g.setUserSageStone(v), (g, v) => g.addUserSageStone(v), null, g => g.sageStone, g => g.getUserSageStone()),
        ["tkHonor"] = ((g, v) => g.setUserTicketMonsterHonor(v), (g, v) => g.addUserTicketMonsterHonor(v), (g, v) => g.subUserTicketMonsterHonor(v), g => g.ticket_monster_honor, g => g.getUserTicketMonsterHonor()),
        ["tkPremium"] = ((g, v) => g.setUserTicketMonsterPremium(v), (g, v) => g.addUserTicketMonsterPremium(v), (g, v) => g.subUserTicketMonsterPremium(v), g => g.tk_monster_premium, g => g.getUserTicketMonsterPremium()),
        ["tkItemGold"] = ((g, v) => g.setUserTicketMonsterItemGold(v), (g, v) => g.addUserTicketMonsterItemGold(v), (g, v) => g.subUserTicketMonsterItemGold(v), g => g.tk_item_gold, g => g.getUserTicketMonsterItemGold()),
        ["tkItemPremium"] = ((g, v) => g.setUserTicketMonsterItemPremium(v), (g, v) => g.addUserTicketMonsterItemPremium(v), (g, v) => g.subUserTicketMonsterItemPremium(v), g => g.tk_item_premium, g => g.getUserTicketMonsterItemPremium()),
        ["piece3"] = ((g, v) => g.setUserElementalStonePiece3(v), (g, v) => g.addUserElementalStonePiece3(v), (g, v) => g.subUserElementalStonePiece3(v), g => g.elemental_stone_piece_3, g => g.getUserElementalStonePiece3()),
        ["piece6"] = ((g, v) => g.setUserElementalStonePiece6(v), (g, v) => g.addUserElementalStonePiece6(v), (g, v) => g.subUserElementalStonePiece6(v), g => g.elemental_stone_piece_6, g => g.getUserElementalStonePiece6()),
        ["fire"] = ((g, v) => g.setUserEssenceFire(v), (g, v) => g.addUserEssenceFire(v), (g, v) => g.subUserEssenceFire(v), g => g.essence_fire, g => g.getUserEssenceFire),
        ["dark"] = ((g, v) => g.setUserEssenceDark(v), (g, v) => g.addUserEssenceDark(v), (g, v) => g.subUserEssenceDark(v), g => g.essence_dark, g => g.getEssenceArrayCountInt(5)),
        ["relic"] = ((g, v) => g.setRelicCoin = v, (g, v) => g.addRelicCoin = v, (g, v) => g.subRelicCoin = v, g => g.Relic_Coin, g => g.getRelicCoin),
        ["diamond"] = ((g, v) => g.guild_diamond = v, (g, v) => g.addUserDiamond(v), (g, v) => g.subUserDiamond(v), g => g.guild_diamond, g => g.guild_diamond),
    };

    /// <summary>
    /// A row with all three delegates goes from 30 to 30 + 500 = 530, then to 530 - 550 = -20. Soul
    /// has neither adder nor subtracter and stays at 30; sage has no subtracter and ends at 530.
    /// </summary>
    [Theory]
    [MemberData(nameof(Counters))]
    public void Set_add_and_subtract_write_both_copies_and_never_check_the_balance(string counter)
    {
        using var p = new PlayerStateShell(withMenu: false);
        var (set, add, sub, display, get) = CounterTable[counter];

        set(p.Global, 30);
        Assert.Equal((30, 30), (display(p.Global), get(p.Global)));
        add?.Invoke(p.Global, 500);
        var afterAdd = add is null ? 30 : 530;
        Assert.Equal((afterAdd, afterAdd), (display(p.Global), get(p.Global)));
        // Takes 20 more than is held, so a subtracter that refused or clamped at zero would fail
        // the next check.
        sub?.Invoke(p.Global, afterAdd + 20);
        var afterSub = sub is null ? afterAdd : -20;
        Assert.Equal((afterSub, afterSub), (display(p.Global), get(p.Global)));
    }

    // Gold is a 32-bit count: every road a gain takes stops at its largest value instead of wrapping below zero.
    [Theory]
    [InlineData("stage and card gold", 650_000)]
    [InlineData("a reward code", 483_648)]
    [InlineData("exactly to the largest", 483_647)]
    public void A_gold_gain_stops_at_the_largest_gold_in_both_copies(string road, int gain)
    {
        using var p = new PlayerStateShell(withMenu: false);
        var g = p.Global;
        // The largest int is 2,147,483,647, which leaves room for 483,647 more. The three gains
        // therefore land well past the limit, one past it and exactly on it.
        g.setUserGold(2_147_000_000);
        if (road == "a reward code")
        {
            // A gift carries its amount under the GOL code and has to meet the same cap as a
            // direct gain.
            g.addGift("GOL", gain, SC_Global.addGift_State.AD);
        }
        else
        {
            g.addUserGold(gain);
        }

        Assert.Equal((int.MaxValue, int.MaxValue), (g.money, g.getUserGold()));
        // Spending has to count down from the capped value, which shows that no excess above the
        // cap was kept aside.
        g.subUserGold(1000);
        Assert.Equal(int.MaxValue - 1000, g.getUserGold());
    }

    [Theory]
    [InlineData(SC_Global.STAGE_TYPE.MAIN, 500)]
    [InlineData(SC_Global.STAGE_TYPE.NORMAL, 0)]
    public void A_gold_gain_counts_achievement_and_quest_plays_coins_and_shows_on_the_waiting_room_only(SC_Global.STAGE_TYPE stage, int shown)
    {
        using var p = new PlayerStateShell(stage: stage);
        // Declared after the shell, so it is disposed first and the silent output is back in place
        // before the shell goes.
        using var sounds = new SoundCount();
        var g = p.Global;
        g.setDailyQuestUserNo(42);
        (int Achievement, int Quest) Counted() => (g.iachievement_gold_collect, g.getQuestConvertToNumber("dailyQuest_GL"));

        g.addUserGold(500);
        // Gives the coin clips a second of world time to play before they are counted.
        p.World.Run(1);

        Assert.Equal((500, 500), Counted());
        // Only the MAIN case expects the 500 here. On NORMAL the gain is still counted and heard,
        // but the pending change stays at 0.
        Assert.Equal(shown, p.M.goldPlus);
        Assert.Equal(AudioManager.GoldBurst(500).Clips, sounds.Played);

        // With both flags false the further 100 goes into neither count, so both stay at 500.
        g.addUserGold(100, false, false);
        Assert.Equal((500, 500), Counted());
    }

    [Fact]
    public void Gold_and_gem_changes_replace_the_pending_top_bar_change_honour_and_diamonds_add_to_it()
    {
        using var p = new PlayerStateShell();
        var g = p.Global;
        g.addUserGold(100);
        g.addUserGold(200);
        g.addUserGem(5);
        g.subUserGem(7);
        g.addUserHonorPoint(100);
        g.addUserHonorPoint(200);
        g.subUserHonorPoint(50);
        g.addUserDiamond(10);
        g.subUserDiamond(3);

        // Gold keeps only the last change, 200, and gems keep -7 in place of 5. Honour sums to 100
        // + 200 - 50 = 250 and diamonds to 10 - 3 = 7.
        Assert.Equal((200, -7, 250, 7), (p.M.goldPlus, p.M.gemPlus, p.M.honorPlus, p.M.diaPlus));
    }

    [Fact]
    public void Honour_reaches_the_top_bar_on_any_screen_diamonds_only_on_the_waiting_room()
    {
        using var p = new PlayerStateShell(stage: SC_Global.STAGE_TYPE.PVP);
        p.Global.addUserHonorPoint(40);
        p.Global.addUserDiamond(9);

        Assert.Equal((40, 0), (p.M.honorPlus, p.M.diaPlus));
    }

    [Fact]
    public void The_upgrade_stone_label_follows_every_change_and_the_delayed_gain()
    {
        using var p = new PlayerStateShell();
        var label = p.World.Scene.PanelFade.AddComponent<Engine.Ui.Label>();
        // The label has to be attached before the first change, because the wallet methods
        // themselves write its text.
        p.M.Monster.evolStoneLabel = label;

        p.Global.setUserUpgradeStone(4);
        Assert.Equal("x 4", label.Text);
        p.Global.subUserUpgradeStone(1);
        Assert.Equal("x 3", label.Text);

        // The gain waits 2.2 seconds inside a routine: after 2 seconds the count is still 3, and
        // after 2.5 it is 3 + 7 = 10 with the label in step.
        p.Global.StartRoutine(p.Global.addUserUpgradeStone(7, 2.2f));
        p.World.Run(2);
        Assert.Equal(3, p.Global.getUserUpgradeStone());
        p.World.Run(0.5);
        Assert.Equal((10, "x 10"), (p.Global.getUserUpgradeStone(), label.Text));
    }

    [Theory]
    [InlineData(0, 1, "1")]
    [InlineData(2, 3, "3")]
    [InlineData(6, 0, "")]
    [InlineData(-1, 0, "")]
    public void Essences_are_read_by_element_index(int index, int count, string text)
    {
        using var p = new PlayerStateShell(withMenu: false);
        var g = p.Global;
        // Each element gets a different count, one more than its index, so a mixed-up order would
        // show. Indexes 6 and -1 lie outside the six elements and must give 0 and an empty text
        // instead of throwing.
        g.setUserEssenceFire(1);
        g.setUserEssenceWater(2);
        g.setUserEssenceLand(3);
        g.setUserEssenceWind(4);
        g.setUserEssenceLight(5);
        g.setUserEssenceDark(6);

        Assert.Equal((count, text), (g.getEssenceArrayCountInt(index), g.getEssenceArrayCountString(index)));
    }

    [Fact]
    public void Box_sizes_pad_the_boxes_and_never_shrink_them()
    {
        using var p = new PlayerStateShell();
        var g = p.Global;
        g.setUserMonsterStorage(25);
        // The size is a total and not an increase: going from 25 to 30 pads the list by five, and
        // the padding entries do not count as existing monsters.
        g.setUserMonsterStorage(30);
        Assert.Equal(30, g.invenMonster.Count);
        Assert.All(g.invenMonster, m => Assert.False(MonsterInstance.IsExists(m)));
        // Lowering the size to 20 changes only the number; the list keeps its 30 entries, so
        // nothing held there is dropped.
        g.setUserMonsterStorage(20);
        Assert.Equal((20, 30), (g.invenMonsterSize, g.invenMonster.Count));
        // The addition starts from the size, not from the list length: 20 + 15 = 35, and the list
        // grows from 30 to match. The shop has reset its costs once by now, after three sets and
        // one addition.
        g.addUserMonsterStorage(15);
        Assert.Equal((35, 35, 1), (g.invenMonsterSize, g.invenMonster.Count, p.M.Shop.CostResets));

        g.setUserMonsterItemStorage(3);
        Assert.True(p.M.invenEnhanceResetting);
        g.addUserMonsterItemStorage(2);
        // The item box follows the same pattern, 3 + 2 = 5, and its addition brings the second
        // cost reset.
        Assert.Equal((5, 5, 2), (g.invenItemSize, g.invenItem.Count, p.M.Shop.CostResets));
        Assert.All(g.invenItem, s => Assert.Equal(-1, s.itemNo));
    }
}

/// <summary>Counts the sounds the audio system plays while it lives.</summary>
internal sealed class SoundCount : IDisposable
{
    private readonly Counter output = new();

    public SoundCount()
    {
        // The output is static and so shared by the whole process: a second counter made while
        // this one lives would take over its sounds.
        Engine.Audio.AudioSystem.Output = output;
    }

    public int Played => output.Played;

    /// <summary>
    /// Installs a fresh silent output; whatever was set before the constructor ran is not brought
    /// back.
    /// </summary>
    public void Dispose() => Engine.Audio.AudioSystem.Output = new Engine.Audio.SilentAudioOutput();

    private sealed class Counter : Engine.Audio.IAudioOutput
    {
        /// <summary>
        /// Goes up by one for each clip that does not loop, and Play returns the new value. A
        /// looping clip returns 0 and leaves it unchanged.
        /// </summary>
        public int Played { get; private set; }

        public bool IsSilent => true;

        // Only effects count: the waiting room's looping music may start in the same frames.
        public int Play(Engine.Audio.SoundClip clip, float volume, bool loop) => loop ? 0 : ++Played;

        public void SetVolume(int handle, float volume)
        {
        }

        public void Stop(int handle)
        {
        }

        public void StopAll()
        {
        }

        public void Update()
        {
        }
    }
}
