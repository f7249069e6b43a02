using System.Globalization;
using Engine.Scene;
using Engine.Ui;
using Game.Net;
using Game.Shop;
using Game.Ui;
using LocalServer;

namespace LocalServer.Tests;

/// <summary>
/// The summon screen's new-monster tab against the local server: its draws bring only the element
/// its buttons show, the new monster among them, at the price its buttons name.
/// </summary>
[Collection(ClientLoginCollection.Name)]
public sealed class NewMonsterSummonLoopbackTests : IDisposable
{
    // The sample settings sell code 18 of the dark element (6): the catalogue's grade-7 dark kind of that code.
    private const int DarkRow = 14;
    private const int NewGrade = 7;
    private const int NewCode = 18;

    private readonly FixturePlayer w = new((p, _) => (p.Gem, p.MonsterStorage) = (30_000, 500));
    private readonly SC_MenuRooting menu;

    public NewMonsterSummonLoopbackTests()
    {
        var facade = w.Kit.Client.GameObject.AddComponent<DKServerConnect>();
        w.G.serverConnector = facade;
        var room = new SceneObject("Room", w.Kit.World);
        var main = WidgetKit.Child(room.Transform, "Main").AddComponent<SC_MenuMain>();
        main.Menu_Type = main.Menu_Type_Before = SC_MenuMain.MENU_TYPE.SUMMON;
        w.G.MainMenu = main;
        var slide = Pref_MenuRooting.Build(room, main);
        menu = (SC_MenuRooting)main.MR!;
        slide.GameObject.SetActive(true);
        Frames(2);
    }

    public void Dispose()
    {
        SC_MenuMain.menuMain = null;
        w.Dispose();
    }

    private SC_BuyEffect Effect => menu.buyEffect!;

    private void Frames(int n)
    {
        for (var i = 0; i < n; i++)
        {
            w.Kit.World.Step(0.1);
        }
    }

    private void Until(Func<bool> done)
    {
        var deadline = DateTime.UtcNow.AddSeconds(30);
        while (!done())
        {
            Assert.True(DateTime.UtcNow < deadline, "the draw did not arrive in time");
            w.Kit.StepWhileWaiting(0.05);
        }
    }

    private static int ElementRow(MonsterRecord m) => MonsterRules.Kind(m.Grade, m.Index)!.elemental[0];

    [Theory]
    [InlineData("RootEggPremium600", 10)]
    [InlineData("RootEggPremium60", 1)]
    public void A_draw_on_the_tab_brings_the_element_its_buttons_show_at_the_price_they_name(string button, int count)
    {
        LoopbackTouch.Press(w, LoopbackTouch.Named(menu.GameObject, Pref_MenuRooting.TabPrefix + SC_MenuRooting.TAB_NEW_MONSTER.ToString(CultureInfo.InvariantCulture)));
        Frames(2);
        Assert.Equal("icn_elemental_dark", menu.Sprite_NewMonster_Elemental!.SpriteName);
        var price = int.Parse((count == 10 ? menu.cost_newmonster_600! : menu.cost_newmonster_60!).Text, CultureInfo.InvariantCulture);

        var before = w.State.Monsters.Count;
        LoopbackTouch.Press(w, LoopbackTouch.Named(menu.GameObject, button));
        Frames(2);
        LoopbackTouch.Press(w, LoopbackTouch.Named(Effect.GameObject, "Bt_Y"));
        Until(() => Effect.gotchaProduction);

        Assert.Equal(count, Effect.gotchaMonster.Length);
        var drawn = w.State.Monsters.Skip(before).ToList();
        Assert.Equal(count, drawn.Count);
        Assert.All(drawn, m => Assert.Equal(DarkRow, ElementRow(m)));
        Assert.Equal(drawn.Select(m => m.MonsterNo), Effect.gotchaMonster.Select(m => m.pid));
        Assert.Equal((30_000 - price, 30_000 - price), (w.State.Gem, w.G.getUserGem()));
    }

    // Four hundred draws at a pinned seed, as the tab's ten-draw sends them: every one of the
    // element on sale, the new monster among them, every ten with one of grade 4 or above.
    [Fact]
    public void Many_draws_bring_only_the_element_on_sale_and_the_new_monster_among_them()
    {
        MonsterRules.Draws = new Random(20_260_101);
        var before = w.State.Monsters.Count;
        for (var i = 0; i < 40; i++)
        {
            w.Run(w.Kit.Client.monster_spawn("NEW10"));
        }

        var drawn = w.State.Monsters.Skip(before).ToList();
        Assert.Equal(400, drawn.Count);
        Assert.All(drawn, m => Assert.Equal(DarkRow, ElementRow(m)));
        var newMonsters = drawn.Count(m => (m.Grade, m.Index) == (NewGrade, NewCode));
        Assert.InRange(newMonsters, 5, 40);
        Assert.All(drawn.Chunk(10), ten => Assert.Contains(ten, m => m.Grade >= SummonActions.GuaranteedGrade));
        Assert.Equal(30_000 - (40 * Game.Data.Config.spawn_event_new_monster_10), w.State.Gem);
        w.AssertAgree();
    }

    // Settings whose first entry names no element: nothing is on sale, the draw is refused with
    // its own dialog and nothing is taken.
    [Theory]
    [InlineData("NEW1")]
    [InlineData("NEW10")]
    public void A_draw_with_no_new_monster_on_sale_is_refused_and_takes_nothing(string code)
    {
        var settings = w.Kit.Server.ClientSettings.Section();
        settings.Remove("newTier3MonsterElemental_1");
        w.Kit.Server.ClientSettings = ServerClientSettings.Parse(settings.ToJsonString());
        var before = w.State.Monsters.Count;

        w.Run(w.Kit.Client.monster_spawn(code));

        Assert.Contains(w.Kit.Ui.Calls, c => c.Contains("NEWMONSTER_NOT_AVAILABLE", StringComparison.Ordinal)
            && c.Contains(NewMonsterDraw.NotOnSale, StringComparison.Ordinal));
        Assert.Equal((30_000, before), (w.State.Gem, w.State.Monsters.Count));
    }
}
