/*
 * Seeds a player with loose stones, one fitted stone and a known sum of gold, then works the stone
 * tab and compares server, client and panel. The constructor leaves the wearer selected and the
 * stone tab open, and the tests rely on that starting point. Gold is not topped up between the
 * steps of a test, so later price checks subtract the running total from the starting sum. Offer
 * and SubMenu wrap the menu helper, and Server reads back the stored stone. Dispose closes dialogs
 * and clears the static menu before the fixture goes.
 */
using System.Globalization;
using Game.Data;
using Game.Monsters;
using Game.Net;
using Game.Shell;
using Game.Ui;
using LocalServer;

namespace LocalServer.Tests;

/// <summary>
/// The stone tab's upgrade, dismantling and option change against the server they talk to: a
/// stored and a socketed stone upgraded with spare stones for the gold the menu shows, a grade-2
/// stone split into what the server grants, and a grade-3 stone's sub-ability re-rolled and
/// redrawn from the answer.
/// </summary>
[Collection(ClientLoginCollection.Name)]
public sealed class StoneWorkshopLoopbackTests : IDisposable
{
    /// <summary>
    /// Starting balance from which the price assertions subtract; it must cover the dearest
    /// sequence, which is four upgrade charges in one test.
    /// </summary>
    private const int Gold = 100_000;
    /// <summary>
    /// Four grade-2 stones, consumed two at a time: the first pair by the stored stone, the second
    /// by the socketed one.
    /// </summary>
    private readonly long[] spare = new long[4];
    private long target;
    private long worn;
    private long small;
    private long wearer;
    private readonly FixturePlayer w;
    private readonly SC_MenuMonster menu;

    public StoneWorkshopLoopbackTests()
    {
        w = new FixturePlayer((p, next) =>
        {
            target = next();
            p.Stones.Add(StoneForge.New(target, 3, new Random(1)));
            for (var i = 0; i < spare.Length; i++)
            {
                spare[i] = next();
                // Seeds 10 to 13 give every spare its own repeatable random sequence.
                p.Stones.Add(StoneForge.New(spare[i], 2, new Random(10 + i)));
            }

            small = next();
            p.Stones.Add(StoneForge.New(small, 2, new Random(5)));
            wearer = p.TeamMonster(1, 1);
            worn = next();
            var fitted = StoneForge.New(worn, 3, new Random(7));
            // The fitting is recorded twice: the stone names its monster here, and the monster's
            // Item1 names the stone below. Setting only one of them would leave the two records in
            // disagreement.
            fitted.Equipped = wearer;
            p.Stones.Add(fitted);
            p.Monsters.Single(m => m.MonsterNo == wearer).Item1 = worn;
            (p.Gold, p.Gem, p.MonsterItemStorage) = (Gold, 500, 20);
        });
        menu = LoopbackMonsterMenu.Build(w);
        LoopbackMonsterMenu.Select(w, menu, wearer);
        LoopbackMonsterMenu.Press(w, menu, Pref_MenuMonster.TabPrefix + ((int)SC_MenuMonster.TOP_MENU.ELEMENTAL_STONE).ToString(CultureInfo.InvariantCulture));
    }

    public void Dispose()
    {
        LoopbackMonsterMenu.CloseDialogs(w);
        SC_MenuMain.menuMain = null;
        w.Dispose();
    }

    /// <summary>
    /// Single throws when the stone is missing or stored twice, so each read also proves there is
    /// exactly one.
    /// </summary>
    private StoneRecord Server(long no) => w.State.Stones.Single(s => s.StoneNo == no);

    /// <summary>
    /// Uses the same SelectStone call that picks the stone to work on. The upgrade view has to be
    /// open first for these picks to count as material.
    /// </summary>
    private void Offer(params long[] stones)
    {
        foreach (var no in stones)
        {
            LoopbackMonsterMenu.SelectStone(w, menu, no);
        }
    }

    private void SubMenu(SC_MenuMonster.enhanceSubMenuState state) =>
        LoopbackMonsterMenu.Press(w, menu, "SubMenu_" + ((int)state).ToString(CultureInfo.InvariantCulture));

    [Fact]
    public void A_stored_and_a_socketed_stone_rise_a_level_for_the_spare_stones_and_the_gold_shown()
    {
        LoopbackMonsterMenu.SelectStone(w, menu, target);
        SubMenu(SC_MenuMonster.enhanceSubMenuState.enhanceTrancendence);
        Offer(spare[0], spare[1]);
        // Two spares are offered, so 4,000 comes to 2,000 a stone. StartsWith leaves room for
        // whatever text follows the price.
        Assert.StartsWith("4,000", menu.itemUpgradeInfo!.Text);
        LoopbackMonsterMenu.Press(w, menu, "Button_ItemUpgrade");
        w.Start(() => LoopbackMonsterMenu.Answer(w));

        Assert.Equal(1, Server(target).Upgrade);
        Assert.Equal(1, w.G.IIGetIDIns(target).UPGRADE);
        Assert.DoesNotContain(w.State.Stones, s => s.StoneNo == spare[0] || s.StoneNo == spare[1]);
        // One item_upgradeCost[2] for each of the two spares used.
        Assert.Equal(Gold - (2 * Config.item_upgradeCost[2]), w.State.Gold);
        Assert.False(w.G.isUpgrade);

        // The first upgrade's dialogs are acknowledged and the base view restored before the
        // socket is pressed for the second upgrade.
        LoopbackMonsterMenu.AcknowledgeDialogs(w);
        SubMenu(SC_MenuMonster.enhanceSubMenuState.Base);
        LoopbackMonsterMenu.Press(w, menu, "SocketPress_0");
        LoopbackMonsterMenu.Press(w, menu, "Button_SocketUpgrade");
        Offer(spare[2], spare[3]);
        LoopbackMonsterMenu.Press(w, menu, "Button_ItemUpgrade");
        w.Start(() => LoopbackMonsterMenu.Answer(w));

        Assert.Equal(1, Server(worn).Upgrade);
        Assert.Equal(1, w.G.invenMonster[menu.invenMonsterSelectIndex].item[0].UPGRADE);
        // Four charges, not two, because the stored stone's upgrade was already paid from the same
        // balance.
        Assert.Equal(Gold - (4 * Config.item_upgradeCost[2]), w.State.Gold);
        w.AssertAgree();
    }

    [Fact]
    public void Grade_2_and_3_stones_are_split_into_what_the_server_grants_for_their_prices()
    {
        // ToArray takes a copy, so the later comparison holds even if the server changes the
        // collection in place.
        var before = w.State.Stage.Essences.ToArray();
        LoopbackMonsterMenu.SelectStone(w, menu, small);
        LoopbackMonsterMenu.Press(w, menu, "Button_StoneDismantle");
        w.Start(() => LoopbackMonsterMenu.Answer(w));

        Assert.DoesNotContain(w.State.Stones, s => s.StoneNo == small);
        Assert.False(w.G.IIExists(small));
        // The price index is the grade less 2: grade 2 pays entry 0 here, and grade 3 pays entry 1
        // below.
        Assert.Equal(Gold - Config.monster_item_split_cost[0], w.State.Gold);
        // Only the total is compared, so the test does not depend on which essences were granted.
        Assert.True(w.State.Stage.Essences.Sum() > before.Sum());

        // Each grade has its own price: a grade-3 stone costs the next entry.
        LoopbackMonsterMenu.AcknowledgeDialogs(w);
        LoopbackMonsterMenu.SelectStone(w, menu, target);
        LoopbackMonsterMenu.Press(w, menu, "Button_StoneDismantle");
        w.Start(() => LoopbackMonsterMenu.Answer(w));
        Assert.Equal(Gold - Config.monster_item_split_cost[0] - Config.monster_item_split_cost[1], w.State.Gold);
        // Read after both splits, so this is the count the two leave together.
        Assert.Equal(1, w.State.Stage.Pieces[0]);
        w.AssertAgree();
    }

    [Fact]
    public void A_grade_3_stones_sub_ability_is_re_rolled_and_the_panel_redraws_it_from_the_answer()
    {
        LoopbackMonsterMenu.SelectStone(w, menu, target);
        LoopbackMonsterMenu.Press(w, menu, "Button_StoneOption");
        var panel = menu.OptionChangePanel!;
        LoopbackMonsterMenu.Press(w, menu, "Button_Remodeling_2");
        Assert.Equal(2, panel.targetIndex);
        w.Start(() => LoopbackMonsterMenu.Answer(w));

        var server = Server(target);
        var client = w.G.IIGetIDIns(target);
        // The server's lists start one place earlier than the client's: button 2 works on
        // ability[2] in the client, which is Values[1] and ResetCounts[1] in the server's record.
        Assert.Equal(1, server.ResetCounts[1]);
        Assert.Equal(server.Values[1], client.ability![2].defaultValue);
        Assert.Equal(1, client.ability[2].resetCount);
        Assert.Equal(Gold - Config.monster_item_cost_base_enchant_ability[2], w.State.Gold);
        // The panel must have released its click flag once the answer is in; the labels below are
        // also read only after that answer.
        Assert.False(panel.btnClick);
        Assert.Contains("[00ff00]+", panel.Label_ItemInfomation[2]!.Text);
        Assert.Equal("6,333 " + Game.Text.TD.Ins.GOLD, panel.Label_ItemRemodelingPrice[2]!.Text);
    }
}
