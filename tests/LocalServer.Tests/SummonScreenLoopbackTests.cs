/*
 * Plays the summon screen in a stepped world against an in-process server, with a player who
 * starts with 100 gems. The constructor builds the menu on the summon page, and the tests then
 * call its button methods or press its widgets. Frames advances game time by a fixed count, while
 * Until keeps stepping until a server answer shows up in shared state. Each check compares the
 * server's record (w.State) with what the client holds or shows.
 */
using Engine.Input;
using Engine.Scene;
using Engine.Ui;
using Game.Data;
using Game.Net;
using Game.Shop;
using Game.Ui;
using LocalServer;

namespace LocalServer.Tests;

/// <summary>The summon screen's draws against the local server: Yes sends, the answer plays, Again pays the discount price.</summary>
[Collection(ClientLoginCollection.Name)]
public sealed class SummonScreenLoopbackTests : IDisposable
{
    private readonly FixturePlayer w = new((p, _) => p.Gem = 100);
    private readonly SC_MenuRooting menu;

    public SummonScreenLoopbackTests()
    {
        var facade = w.Kit.Client.GameObject.AddComponent<DKServerConnect>();
        w.G.serverConnector = facade;
        var room = new SceneObject("Room", w.Kit.World);
        var main = WidgetKit.Child(room.Transform, "Main").AddComponent<SC_MenuMain>();
        // Both types are set before Build runs, so the menu is built with the summon page as
        // current and previous page alike.
        main.Menu_Type = main.Menu_Type_Before = SC_MenuMain.MENU_TYPE.SUMMON;
        w.G.MainMenu = main;
        var slide = Pref_MenuRooting.Build(room, main);
        menu = (SC_MenuRooting)main.MR!;
        slide.GameObject.SetActive(true);
        Frames(2);
    }

    private SC_BuyEffect Effect => menu.buyEffect!;

    public void Dispose()
    {
        // The field is static and outlives this test, so it is cleared before the world behind it
        // is disposed.
        SC_MenuMain.menuMain = null;
        w.Dispose();
    }

    private void Frames(int n, InputState? input = null)
    {
        for (var i = 0; i < n; i++)
        {
            // Input goes into the first step only, so a touch passed with n above 1 is not
            // delivered again on later frames.
            w.Kit.World.Step(0.1, i == 0 ? input : null);
        }
    }

    // Steps the world, with the server answering on its own threads, until the condition holds.
    private void Until(Func<bool> done)
    {
        // The limit is wall time, not game time, because the server's threads do not follow the
        // world's steps. A condition that already holds returns without a step.
        var deadline = DateTime.UtcNow.AddSeconds(30);
        while (!done())
        {
            Assert.True(DateTime.UtcNow < deadline, "the draw did not arrive in time");
            w.Kit.StepWhileWaiting(0.05);
        }
    }

    [Fact]
    public void A_premium_draw_is_paid_on_the_server_revealed_and_repeated_at_the_discount_price()
    {
        var before = w.State.Monsters.Count;
        menu.RootEggPremium();
        Effect.Bt_Y();
        Until(() => Effect.gotchaProduction);

        var drawn = Assert.Single(Effect.gotchaMonster);
        Assert.Equal(before + 1, w.State.Monsters.Count);
        Assert.Contains(w.State.Monsters, m => m.MonsterNo == drawn.pid);
        // 100 gems less 30 for the draw leaves 70, on the server and in the client's copy.
        Assert.Equal((70, 70), (w.State.Gem, w.G.getUserGem()));
        Assert.True(menu.discountMonster);

        // The reveal, the input wait's touch delay, then Again: the press ends the reveal, the release repeats.
        Until(() => !CS_ServerAction.isServerConnect);
        // 70 steps of 0.1 make 7 seconds of game time.
        Frames(70);
        Assert.Equal(1, Effect.buttonPanelIndex);
        Frames(1, InputState.TouchAt(System.Numerics.Vector2.Zero, TouchPhase.Began));
        Effect.Bt_Y();
        // This looks at the server's balance only; the client may not have read the answer yet, so
        // its own balance is compared after the next wait.
        Until(() => w.State.Gem == 70 - Game.Data.Config.shop_monsterPremiumChain);

        Assert.Equal(SC_BuyEffect.BUY_TYPE.EGG_PREMIUM_DISCOUNT, Effect.buyType);
        Assert.Equal(before + 2, w.State.Monsters.Count);
        Until(() => Effect.gotchaProduction && Effect.gotchaMonster[0].pid != drawn.pid);
        Assert.Equal(w.State.Gem, w.G.getUserGem());
    }

    // The settings name a premium rate table the sample does not: every premium draw gives grade 5.
    // The screen shows that table before Yes, and the server draws by it.
    [Theory]
    [InlineData("monster", 0, "RootEggPremium")]
    [InlineData("stone", 1, "RootEnhPremium")]
    public void A_premium_draw_gives_the_grades_of_the_rate_table_the_screen_shows(string side, int tab, string button)
    {
        // The rate tables are static and shared with other tests. Clones keep the old numbers even
        // if the login writes into the same arrays.
        var rates = (Monsters: (float[])Config.mon_spawn_premium_rate.Clone(), Stones: (float[])Config.mon_item_spawn_premium_rate.Clone());
        try
        {
            var settings = w.Kit.Server.ClientSettings.Section();
            foreach (var key in new[] { "monSpawnP", "monItemSpawnP" })
            {
                (settings[key + "3"], settings[key + "4"], settings[key + "5"]) = (0, 0, 10000);
            }

            // A new version, so the client takes the changed settings at its next login.
            settings[Game.Net.LoginAnswerLayout.ClientSettingVersionKey] = "1.0.1-rates";
            // The edited settings must be in place before the login below, which is when the
            // client takes them.
            w.Kit.Server.ClientSettings = ServerClientSettings.Parse(settings.ToJsonString());
            w.LogIn();
            Frames(2);

            LoopbackTouch.Press(w, LoopbackTouch.Named(menu.GameObject, Pref_MenuRooting.TabPrefix + tab.ToString(System.Globalization.CultureInfo.InvariantCulture)));
            Frames(2);
            LoopbackTouch.Press(w, LoopbackTouch.Named(menu.GameObject, button));
            Frames(2);
            var table = side == "monster" ? Effect.Obj_PremiumMonsterSpwan! : Effect.Obj_PremiumItemSpwan!;
            // Grades 3 and 4 have rate 0 and get no line, so one starred label remains, reading
            // 100% for 10000 out of 10000.
            var shown = table.GetComponentsInChildren<Label>().Select(l => l.Text).Where(t => t.StartsWith("★", StringComparison.Ordinal)).ToList();
            Assert.Single(shown);
            Assert.StartsWith("★5 ", shown[0], StringComparison.Ordinal);
            Assert.EndsWith(" 100%", shown[0], StringComparison.Ordinal);

            LoopbackTouch.Press(w, LoopbackTouch.Named(Effect.GameObject, "Bt_Y"));
            Until(() => Effect.gotchaProduction);

            var grades = side == "monster" ? Effect.gotchaMonster.Select(m => m.GetGrade()) : Effect.gotchaItem.Select(s => s.GRADE);
            Assert.Equal(new[] { 5 }, grades);
            var price = (side == "monster" ? menu.cost_monsterPrimium! : menu.cost_itemPrimium!).Text;
            // The price comes from the label on screen, so the amount shown and the amount the
            // server took must agree.
            Assert.Equal(100 - int.Parse(price, System.Globalization.CultureInfo.InvariantCulture), w.State.Gem);
        }
        finally
        {
            rates.Monsters.CopyTo(Config.mon_spawn_premium_rate, 0);
            rates.Stones.CopyTo(Config.mon_item_spawn_premium_rate, 0);
        }
    }

    [Fact]
    public void A_draw_the_player_cannot_pay_sends_nothing_and_brings_the_buy_panel_back()
    {
        menu.RootEggPremium10();
        Effect.Bt_Y();
        // No answer is due, so a fixed 2 seconds of game time is played instead of waiting on a
        // condition.
        Frames(20);

        Assert.False(Effect.gotchaProduction);
        Assert.Equal(0, Effect.buttonPanelIndex);
        Assert.True(Effect.buttonPanel[0]!.LocalPosition.Y > -1f);
        Assert.Equal(100, w.State.Gem);
    }
}
