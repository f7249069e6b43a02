/*
 * Drives the client's monster menu by control name and checks the outcome in the server's record
 * and in the client's own data. The constructor seeds one player through a callback, then builds
 * the menu on that fixture. xUnit makes a new instance for every test, so the seeded numbers and
 * balances start afresh. A test picks a monster or stone, presses buttons, answers the dialogs,
 * then reads the server through w.State and the client through w.G. Dispose closes the dialogs and
 * clears the static menu before it disposes of the fixture.
 */
using Game.Data;
using Game.Monsters;
using Game.Net;
using Game.Ui;
using LocalServer;

namespace LocalServer.Tests;

/// <summary>
/// The monster menu's stone tab and sell box against the server they talk to: the starter stone
/// fitted into socket 0 and extracted again, an upgraded stone reset for its gems, and two
/// monsters and a stone sold for their gold.
/// </summary>
[Collection(ClientLoginCollection.Name)]
public sealed class StoneMenuLoopbackTests : IDisposable
{
    private readonly long[] extra = new long[2];
    private long starterStone;
    private long upgraded;
    private long wearer;
    private readonly FixturePlayer w;
    private readonly SC_MenuMonster menu;

    public StoneMenuLoopbackTests()
    {
        w = new FixturePlayer((p, next) =>
        {
            // Single needs the player to hold exactly one stone at this point, so the read has to
            // stay ahead of the upgraded stone added further down.
            starterStone = p.Stones.Single().StoneNo;
            wearer = p.TeamMonster(1, 1);
            var kin = p.Monsters.Single(m => m.MonsterNo == wearer);
            for (var i = 0; i < extra.Length; i++)
            {
                extra[i] = next();
                // The added monsters share grade and index with the wearer, so only the number
                // tells them apart; that is why the tests select by number.
                p.Monsters.Add(StarterKit.NewMonster(extra[i], kin.Grade, kin.Index));
            }

            // One more, kept: the sell tab opens only while more than a team's worth of monsters is stored.
            p.Monsters.Add(StarterKit.NewMonster(next(), kin.Grade, kin.Index));

            upgraded = next();
            var s = StoneForge.New(upgraded, 3, new Random(4));
            // Set directly rather than earned. The reset test reads its price from
            // item_resetCost[2], so this level and that index must change together.
            s.Upgrade = 2;
            p.Stones.Add(s);
            (p.Gold, p.Gem, p.MonsterItemStorage) = (1000, 500, 10);
        });
        menu = LoopbackMonsterMenu.Build(w);
    }

    public void Dispose()
    {
        LoopbackMonsterMenu.CloseDialogs(w);
        // This field is static and outlives the test instance, so a menu left in it would still be
        // there for the next test.
        SC_MenuMain.menuMain = null;
        w.Dispose();
    }

    private static string Tab(SC_MenuMonster.TOP_MENU tab) => Pref_MenuMonster.TabPrefix + ((int)tab).ToString(System.Globalization.CultureInfo.InvariantCulture);

    private MonsterRecord Server(long monsterNo) => w.State.Monsters.Single(m => m.MonsterNo == monsterNo);

    [Fact]
    public void The_starter_stone_goes_into_socket_0_and_comes_back_out()
    {
        LoopbackMonsterMenu.Select(w, menu, wearer);
        LoopbackMonsterMenu.Press(w, menu, Tab(SC_MenuMonster.TOP_MENU.ELEMENTAL_STONE));
        LoopbackMonsterMenu.SelectStone(w, menu, starterStone);
        LoopbackMonsterMenu.Press(w, menu, "SocketPress_0");
        w.Start(() => LoopbackMonsterMenu.Answer(w));
        Assert.Equal(starterStone, Server(wearer).Item1);
        // Socket 0 is item[0] on the client and Item1 on the server, so the same fitting is
        // checked under two numberings.
        Assert.Equal(starterStone, w.G.invenMonster[menu.invenMonsterSelectIndex].item[0].itemNo);

        // The socket chosen by the equip answer is tapped again for the extraction.

        LoopbackMonsterMenu.Press(w, menu, "SocketPress_0");
        LoopbackMonsterMenu.Press(w, menu, "Button_StoneExtract");
        w.Start(() => LoopbackMonsterMenu.Answer(w));
        Assert.Equal(0, Server(wearer).Item1);
        Assert.True(w.G.IIGetIDIndex(starterStone) >= 0);
        w.AssertAgree();
    }

    [Fact]
    public void A_stored_upgraded_stone_is_reset_for_its_gems()
    {
        LoopbackMonsterMenu.Press(w, menu, Tab(SC_MenuMonster.TOP_MENU.ELEMENTAL_STONE));
        LoopbackMonsterMenu.SelectStone(w, menu, upgraded);
        LoopbackMonsterMenu.Press(w, menu, "Button_StoneReset");
        w.Start(() => LoopbackMonsterMenu.Answer(w));

        Assert.Equal(0, w.State.Stones.Single(s => s.StoneNo == upgraded).Upgrade);
        // The 500 gems come from the seed, and index 2 is the level the stone had before the
        // reset, not the 0 it has now.
        Assert.Equal(500 - Config.item_resetCost[2], w.State.Gem);
        w.AssertAgree();
    }

    [Fact]
    public void Two_monsters_and_a_stone_are_sold_for_their_gold_and_sell_mode_stays_on_empty()
    {
        LoopbackMonsterMenu.Press(w, menu, Tab(SC_MenuMonster.TOP_MENU.SELL));
        foreach (var no in extra)
        {
            LoopbackMonsterMenu.Select(w, menu, no);
        }

        // The price is read while the two monsters are still selected, because the sale empties
        // the selection. The expected balance is therefore what the menu showed, checked against
        // what the server paid.
        var gold = w.State.Gold + menu.sellCost;
        LoopbackMonsterMenu.Press(w, menu, "Button_Sell");
        // The monster sale takes two answers, and only the second runs inside Start; the stone
        // sale below takes one.
        LoopbackMonsterMenu.Answer(w);
        w.Start(() => LoopbackMonsterMenu.Answer(w));
        Assert.DoesNotContain(w.State.Monsters, m => extra.Contains(m.MonsterNo));
        Assert.Equal(gold, w.State.Gold);
        Assert.True(menu.bSellCehck);
        Assert.Empty(menu.sell_selectMonsterInstance);

        LoopbackMonsterMenu.Press(w, menu, Tab(SC_MenuMonster.TOP_MENU.ELEMENTAL_STONE));
        LoopbackMonsterMenu.Press(w, menu, Tab(SC_MenuMonster.TOP_MENU.SELL));
        LoopbackMonsterMenu.SelectStone(w, menu, upgraded);
        // Worked out again because the balance now includes the first sale and sellCost now stands
        // for the stone.
        gold = w.State.Gold + menu.sellCost;
        LoopbackMonsterMenu.Press(w, menu, "Button_Sell");
        w.Start(() => LoopbackMonsterMenu.Answer(w));
        Assert.DoesNotContain(w.State.Stones, s => s.StoneNo == upgraded);
        Assert.Equal(gold, w.State.Gold);
        w.AssertAgree();
    }
}
