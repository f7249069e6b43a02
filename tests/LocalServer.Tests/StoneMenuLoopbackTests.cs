using Engine.Scene;
using Game.Data;
using Game.Monsters;
using Game.Net;
using Game.Shell;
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
            starterStone = p.Stones.Single().StoneNo;
            wearer = p.TeamMonster(1, 1);
            var kin = p.Monsters.Single(m => m.MonsterNo == wearer);
            for (var i = 0; i < extra.Length; i++)
            {
                extra[i] = next();
                p.Monsters.Add(StarterKit.NewMonster(extra[i], kin.Grade, kin.Index));
            }

            upgraded = next();
            var s = StoneForge.New(upgraded, 3, new Random(4));
            s.Upgrade = 2;
            p.Stones.Add(s);
            (p.Gold, p.Gem, p.MonsterItemStorage) = (1000, 500, 10);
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

    private MonsterRecord Server(long monsterNo) => w.State.Monsters.Single(m => m.MonsterNo == monsterNo);

    [Fact]
    public void The_starter_stone_goes_into_socket_0_and_comes_back_out()
    {
        menu.ChangeTap(SC_MenuMonster.TOP_MENU.ELEMENTAL_STONE);
        menu.invenMonsterSelectIndex = w.G.Get_MonsterInstance_ID(wearer);
        menu.Start_EnhanceSelect(w.G.IIGetIDIndex(starterStone));
        menu.Start_EnhanceSlotSelect(0);
        w.Start(() => menu.EnhanceEquip(true));
        Assert.Equal(starterStone, Server(wearer).Item1);
        Assert.Equal(starterStone, w.G.invenMonster[menu.invenMonsterSelectIndex].item[0].itemNo);

        // The socket chosen by the equip answer is tapped again for the extraction.

        menu.Start_EnhanceSlotSelect(0);
        w.Start(() => menu.ItemGetCheck(true));
        Assert.Equal(0, Server(wearer).Item1);
        Assert.True(w.G.IIGetIDIndex(starterStone) >= 0);
        w.AssertAgree();
    }

    [Fact]
    public void A_stored_upgraded_stone_is_reset_for_its_gems()
    {
        menu.ChangeTap(SC_MenuMonster.TOP_MENU.ELEMENTAL_STONE);
        menu.Start_EnhanceSelect(w.G.IIGetIDIndex(upgraded));
        w.Start(() => menu.ItemResetComplete(true));

        Assert.Equal(0, w.State.Stones.Single(s => s.StoneNo == upgraded).Upgrade);
        Assert.Equal(500 - Config.item_resetCost[2], w.State.Gem);
        w.AssertAgree();
    }

    [Fact]
    public void Two_monsters_and_a_stone_are_sold_for_their_gold_and_sell_mode_stays_on_empty()
    {
        menu.ChangeTap(SC_MenuMonster.TOP_MENU.MONSTER);
        menu.Sell_InvenSet();
        foreach (var no in extra)
        {
            menu.PressMonsterIcon_INT(w.G.Get_MonsterInstance_ID(no));
        }

        var gold = w.State.Gold + menu.sellCost;
        w.Start(() => menu.MonsterSellCheck1(true));
        Assert.DoesNotContain(w.State.Monsters, m => extra.Contains(m.MonsterNo));
        Assert.Equal(gold, w.State.Gold);
        Assert.True(menu.bSellCehck);
        Assert.Empty(menu.sell_selectMonsterInstance);

        menu.SellClose();
        menu.ChangeTap(SC_MenuMonster.TOP_MENU.ELEMENTAL_STONE);
        menu.Sell_InvenSet();
        menu.Start_EnhanceSelect(w.G.IIGetIDIndex(upgraded));
        gold = w.State.Gold + menu.sellCost;
        w.Start(() => menu.EnhanceSellSuccess(true));
        Assert.DoesNotContain(w.State.Stones, s => s.StoneNo == upgraded);
        Assert.Equal(gold, w.State.Gold);
        w.AssertAgree();
    }
}
