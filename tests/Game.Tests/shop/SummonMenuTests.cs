/*
 * Drives the summon screen through a SummonWorld and checks which draw each button opens, when an
 * offer is refused, and what the labels and panels show. A test opens the world, sets menu or
 * global state, then calls a menu handler directly or presses its object through TouchKit, and
 * reads the result from w.Effect, w.Menu or w.Messages(). SummonBuyTypes.Rows supplies the
 * expected handler, card and side of the draws, so the button tests follow that table. State set
 * on w.Global after Open reaches the screen through a later call or stepped frame.
 */
using Engine.Scene;
using Game.Data;
using Game.Shop;
using Game.Tests.Shell;
using Game.Text;
using Game.Ui;
using BUY_TYPE = Game.Shop.SC_BuyEffect.BUY_TYPE;

namespace Game.Tests.Shop;

public sealed class SummonMenuTests : IDisposable
{
    /// <summary>
    /// xUnit constructs the class anew for each test case, so no menu state carries over; Dispose
    /// then puts back the static state the world touched.
    /// </summary>
    private readonly SummonWorld w = new();

    public void Dispose() => w.Dispose();

    /// <summary>
    /// Yields two cases per row that names a handler, with the discount flag off and on. The two
    /// discount types get no rows of their own, because they are reached by pressing the ordinary
    /// premium buttons while the flag is set.
    /// </summary>
    public static TheoryData<string, bool, BUY_TYPE, string?, bool> Handlers()
    {
        var data = new TheoryData<string, bool, BUY_TYPE, string?, bool>();
        foreach (var row in SummonBuyTypes.Rows.Where(r => r.Handler.Length > 0 && r.Type is not (BUY_TYPE.EGG_PREMIUM_DISCOUNT or BUY_TYPE.EST_PREMIUM_DISCOUNT)))
        {
            foreach (var discount in new[] { false, true })
            {
                // With the flag set, EGG_PREMIUM is expected to open EGG_PREMIUM_DISCOUNT, while
                // EST_GOLD for example stays EST_GOLD. Card and side still come from the ordinary
                // row, so a discount draw must share them.
                var opened = (discount, row.Type) switch
                {
                    (true, BUY_TYPE.EGG_PREMIUM) => BUY_TYPE.EGG_PREMIUM_DISCOUNT,
                    (true, BUY_TYPE.EST_PREMIUM) => BUY_TYPE.EST_PREMIUM_DISCOUNT,
                    _ => row.Type,
                };
                data.Add(row.Handler, discount, opened, row.Card, row.Monster);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Handlers))]
    public void Every_draw_button_opens_its_buy_type_with_its_card_and_side(string handler, bool discount, BUY_TYPE opened, string? card, bool monster)
    {
        w.Open();
        // A marker value: a row whose card is null must leave the sprite name alone, and the
        // assertion below then expects "before".
        w.Effect.cardSprite!.SpriteName = "before";
        w.Menu.discountMonster = discount;
        // Puts the last rainbow egg far in the past, so the 48 hour handler is not refused for
        // waiting.
        w.Global.RainbowEgg_BeforeTimeSec = 0;

        // GetMethod finds public methods only; a row naming a handler that is not public makes the
        // lookup null and the case fails here.
        typeof(SC_MenuRooting).GetMethod(handler)!.Invoke(w.Menu, null);

        Assert.True(w.Effect.GameObject.ActiveSelf);
        Assert.Equal((opened, monster), (w.Effect.buyType, w.Menu.isMonster));
        Assert.Equal(card ?? "before", w.Effect.cardSprite.SpriteName);
        // The numeric value of the buy type is the index of its panel. The comparison demands
        // exactly 26 panels, with the opened one active and the other 25 hidden.
        Assert.Equal(Enumerable.Range(0, 26).Select(i => i == (int)opened), w.Effect.itemPanel.Select(p => p!.ActiveSelf));
        Assert.Equal(SummonBuyTypes.ShowsMonsterRate(opened), w.Effect.Obj_PremiumMonsterSpwan!.ActiveSelf);
    }

    [Theory]
    [InlineData(0, "RootEggPremium", BUY_TYPE.EGG_PREMIUM)]
    [InlineData(1, "RootEnhGold", BUY_TYPE.EST_GOLD)]
    [InlineData(2, "Event48h", BUY_TYPE.EVENT_48)]
    public void A_touch_on_a_tab_and_its_draw_button_opens_the_draw(int tab, string button, BUY_TYPE opened)
    {
        w.Open();
        w.Global.RainbowEgg_BeforeTimeSec = 0;
        // Real touches are used here instead of handler calls, so frames run before the first
        // press and again between the tab and the button.
        w.Frames(30);
        TouchKit.PressAt(w.Shell, w.Menu.tap![tab]!.GameObject);
        w.Frames(10);

        // The search includes inactive objects and takes the first with that name, so being found
        // does not prove that the button is visible; the draw opening does.
        TouchKit.PressAt(w.Shell, w.Menu.GameObject.GetComponentsInChildren<Transform>(true).First(t => t.GameObject.Name == button).GameObject);

        Assert.True(w.Effect.GameObject.ActiveSelf);
        Assert.Equal(opened, w.Effect.buyType);
    }

    [Fact]
    public void The_piece_six_draw_has_no_button_on_the_screen()
    {
        var handlers = typeof(SC_MenuRooting).GetMethods().Select(m => m.Name).ToHashSet();
        Assert.All(SummonBuyTypes.Rows.Where(r => r.Handler.Length > 0), r => Assert.Contains(r.Handler, handlers));
        // An empty handler also keeps this type out of Handlers(), which is why it is checked
        // separately.
        Assert.Empty(SummonBuyTypes.Of(BUY_TYPE.EST_PIECE_6).Handler);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_rainbow_egg_opens_exactly_48_hours_after_the_last_one(long left, bool opens)
    {
        w.Open();
        // Leaves exactly "left" seconds of the delay to run: 0 is the first second at which the
        // egg may open, 1 is still one second short and must give the single wait message.
        w.Global.RainbowEgg_BeforeTimeSec = w.Now - SC_Event_48h.RAINBOW_EGG_DELAY_SEC + left;

        w.Menu.Event48h();

        Assert.Equal(opens, w.Effect.GameObject.ActiveSelf);
        Assert.Equal(opens ? Array.Empty<(string, string)>() : new[] { (TD.Ins.T_MONSTER_SPAWN, TD.Ins.RAINBOW_EGG_WAIT_MORE) }, w.Messages());
    }

    [Fact]
    public void A_one_a_day_offer_already_bought_tells_so_and_does_not_open()
    {
        w.Open();
        w.Global.dkDataInt_DayBuyMonster = 1;
        // The purchase count changes after the screen has opened, so the offers are refreshed by
        // hand before the press; the last assertion looks for the already-bought object in place
        // of the offer.
        w.Menu.EventReset();

        w.Menu.RootEgg1000Event();

        Assert.False(w.Effect.GameObject.ActiveSelf);
        Assert.Equal((TD.Ins.DAILY_SPAWN_MONSTER, TD.Ins.DAILY_SPAWN_ALREADY_PURCHASED), Assert.Single(w.Messages()));
        Assert.Equal((false, true), (w.Menu.event_oneDayMonster!.ActiveSelf, w.Menu.event_oneDayMonster_alreadyBuy!.ActiveSelf));
    }

    [Fact]
    public void Ten_monsters_of_one_answer_are_handed_over_as_one_array_and_two_answers_as_two()
    {
        // Stacked monsters collect in Menu.monsters until the next frame hands them over. Ten
        // calls without a frame between them therefore arrive as one array, pids 100 to 109, and
        // the stack is left empty.
        w.Open();
        for (var i = 0; i < 10; i++)
        {
            w.Menu.BuyCompleteMonsterStack(SummonWorld.Monster(100 + i));
        }

        w.Frames(1);
        Assert.Equal(Enumerable.Range(100, 10).Select(i => (long)i), w.Effect.gotchaMonster.Select(m => m.pid));
        Assert.Empty(w.Menu.monsters);

        w.Menu.BuyCompleteMonsterStack(SummonWorld.Monster(200));
        w.Frames(1);
        // The second handover replaces the earlier ten instead of being added to them.
        Assert.Equal(200, Assert.Single(w.Effect.gotchaMonster).pid);
        w.Menu.BuyCompleteMonsterStack(SummonWorld.Monster(201));
        w.Frames(1);
        Assert.Equal(201, Assert.Single(w.Effect.gotchaMonster).pid);
    }

    [Fact]
    public void The_discount_flag_opens_the_discount_draws_until_the_production_closes()
    {
        w.Open();
        w.Menu.discountMonster = true;
        w.Menu.RootEggPremium();
        Assert.Equal(BUY_TYPE.EGG_PREMIUM_DISCOUNT, w.Effect.buyType);

        // Closing the production also clears the flag, so the next premium press opens the
        // ordinary draw.
        w.Effect.Bt_N();
        Assert.False(w.Menu.discountMonster);
        Assert.False(w.Effect.GameObject.ActiveSelf);
        w.Menu.RootEnhPremium();
        Assert.Equal(BUY_TYPE.EST_PREMIUM, w.Effect.buyType);
    }

    [Fact]
    public void Prices_and_tickets_show_on_the_screen_and_tickets_are_rewritten_when_they_change()
    {
        w.Open();
        // Ten draws cost 270, nine times the single price of 30.
        Assert.Equal(("30", "270"), (w.Menu.cost_monsterPrimium!.Text, w.Menu.cost_monsterPrimium_10!.Text));
        Assert.Equal("x0", w.Menu.Label_Premium_Summon_Ticket!.Text);

        w.Global.tk_item_gold = 12;
        // No refresh is called: one frame is enough for both the single and the ten-draw label to
        // follow the new count.
        w.Frames(1);
        Assert.Equal(("x12", "x12"), (w.Menu.Label_Basic_Summon_Item_Ticket!.Text, w.Menu.Label_Basic_Summon_Item_Ticket10!.Text));
    }

    [Fact]
    public void The_fusion_button_shows_the_event_fusion_panel_and_cancel_hides_it()
    {
        w.Open();
        var fusion = w.Menu.FusionSynthesisObj;
        // Fails both when the panel object is null and when it lacks the QB_Fusion component.
        Assert.NotNull(fusion?.GetComponent<Game.Monsters.QB_Fusion>());
        Assert.False(fusion!.ActiveSelf);

        w.Menu.PressFusionSynthesis();
        Assert.True(fusion.ActiveSelf);
        w.Menu.CancelFusion();
        Assert.False(fusion.ActiveSelf);
    }

    [Fact]
    public void Touches_reach_the_fusion_button_and_the_fusion_panel_over_the_tabs_and_a_slot_opens_the_picker()
    {
        w.Open();
        w.Frames(30);
        SceneObject Named(string name) => w.Menu.GameObject.GetComponentsInChildren<Transform>(true).First(t => t.GameObject.Name == name).GameObject;

        TouchKit.PressAt(w.Shell, w.Menu.tap![4]!.GameObject);
        w.Frames(10);
        TouchKit.PressAt(w.Shell, Named("Btn_RibirthSynthesis"));
        w.Frames(2);
        Assert.True(w.Menu.FusionSynthesisObj!.ActiveSelf);

        TouchKit.PressAt(w.Shell, Named("Btn_FusionSlot_2"));

        // The slot's number is kept in the global state for the picker, and the fusion panel has
        // to hide so that it does not cover it.
        Assert.Equal(2, w.Global.FusionSynthesisOrder);
        Assert.Equal(SC_MenuMain.UI_TYPE.FUSIN_SYNTHESIS, w.Main.changeMenu_UI);
        Assert.False(w.Menu.FusionSynthesisObj.ActiveSelf);
    }

    [Fact]
    public void Again_refused_for_a_full_storage_brings_the_buy_buttons_back_at_once()
    {
        w.Open();
        w.Menu.RootEggPremium();
        w.Menu.BuyComplete(new[] { SummonWorld.Monster(1) });
        w.Seconds(7);

        // Again: the press ends the reveal, the release asks for the draw once the end sequence is over.
        w.Global.monsterCount = 100;
        // The count of 100 equals the storage size SummonWorld sets, so the repeated draw has no
        // room and must be refused.
        w.Tap();
        w.Effect.Bt_Y();
        w.Seconds(1.5);

        Assert.False(w.Effect.gotchaProduction);
        Assert.Equal(0, w.Effect.buttonPanelIndex);
        // Checks the position as well as the index, since the buttons must really have moved back
        // into place.
        Assert.True(w.Effect.buttonPanel[0]!.LocalPosition.Y > -1f);
        Assert.Equal(TD.Ins.T_MONSTER_SPAWN, w.Messages().Last().Title);
    }

    [Theory]
    [InlineData("1.2.10", "1.3", false)]
    [InlineData("1.3", "1.2.10", true)]
    [InlineData("1.2.10", "1.2.9", true)]
    [InlineData("1.2", "1.2.0", false)]
    [InlineData("2", "10", false)]
    [InlineData("1.x", "1.0", false)]
    [InlineData("", "0.1", false)]
    [InlineData("1.0", "dev", false)]
    public void The_new_monster_version_gate_compares_dotted_parts_as_numbers(string required, string client, bool tooOld)
    {
        // Parts compare as numbers, so 1.2.10 is above 1.2.9 although it sorts lower as text, and
        // an absent part equals zero, as in 1.2 and 1.2.0. A version that cannot be read on either
        // side never counts as too old.
        Assert.Equal(tooOld, NewMonsterSale.ClientTooOld(required, client));
    }

    [Fact]
    public void The_new_monster_tab_shows_the_sale_with_its_element_and_no_list_counts_as_no_sale()
    {
        Config.NewMonsterList = null;
        w.Open();
        Assert.False(w.Menu.EventNewMonsterSpawn_Obj!.ActiveSelf);
        Assert.Null(NewMonsterSale.OnSale());

        // The screen has to be hidden first, because Open only sets it active and would not show
        // it afresh for the new sale.
        w.Slide.GameObject.SetActive(false);
        w.Sale(4);
        w.Open();
        Assert.True(w.Menu.EventNewMonsterSpawn_Obj.ActiveSelf);
        Assert.Equal("icn_elemental_wind", w.Menu.Sprite_NewMonster_Elemental!.SpriteName);
        Assert.NotEqual(string.Empty, w.Menu.Label_EventNewMonster_RemainingTime!.Text);
        w.Menu.PressTapIndex(SC_MenuRooting.TAB_NEW_MONSTER);
        Assert.True(w.Menu.Obj_NewMonster_Button_Effect!.ActiveSelf);
        Assert.Equal(TD.Ins.NEW_MONSTER_EVENT_NPC_TALK_WIND, w.Menu.talk!.line);
    }

    [Fact]
    public void A_sale_of_more_than_a_day_shows_its_countdown_in_colour_not_its_markup()
    {
        // The fourth argument is the moment the countdown runs to: three days and 600 seconds
        // ahead, shown as 3 days and 00:10.
        Config.NewMonsterList = new List<NewMonster> { new(18, 4, w.Now - 100, w.Now + (3 * 86400) + 600, w.Now + (4 * 86400)) };
        w.Open();
        var countdown = w.Menu.Label_EventNewMonster_RemainingTime!;

        Assert.Equal("[55ff55]3" + TD.Ins.DAY + " [ffffff]00:10", countdown.Text);
        Assert.Equal("3" + TD.Ins.DAY + " 00:10", Engine.Ui.Text.Markup.Strip(countdown.Text));
    }
}
