/*
 * Checks the premium rate tables, the pulsing highlights on draw cards and the reward labels of
 * the new-monster tab. Table and Highlight build their object inactive, fill in its fields and
 * only then activate it, because the components read those fields when they are switched on. The
 * rate tests write into the static Config arrays, which Dispose restores. The expected colours
 * depend on the card's sprite name, the shop flag and the element of the sale in
 * Config.NewMonsterList.
 */
using Engine.Drawing;
using Engine.Scene;
using Engine.Ui;
using Game.Data;
using Game.Shop;
using Game.Text;
using Game.Ui;

namespace Game.Tests.Shop;

public sealed class SummonRateAndHighlightTests : IDisposable
{
    private readonly SummonWorld w = new();
    /// <summary>
    /// Copies are needed because the tests overwrite the Config arrays in place; a plain reference
    /// would change along with them.
    /// </summary>
    private readonly float[] monsterRates = (float[])Config.mon_spawn_premium_rate.Clone();
    private readonly float[] stoneRates = (float[])Config.mon_item_spawn_premium_rate.Clone();

    public void Dispose()
    {
        // Writes the values back into the same arrays, so anything holding a reference to them
        // sees the original rates again.
        monsterRates.CopyTo(Config.mon_spawn_premium_rate, 0);
        stoneRates.CopyTo(Config.mon_item_spawn_premium_rate, 0);
        w.Dispose();
    }

    private QB_Spwan Table(QB_Spwan.SPWAN_TYPE type)
    {
        var o = new SceneObject("Table", w.Shell.World);
        // Kept inactive until every field is set; switching it on fills the table from its type,
        // row prefab and grid.
        o.SetActive(false);
        var t = o.AddComponent<QB_Spwan>();
        t.spwanType = type;
        t.backgroundHight = 50;
        t.MAX = 5;
        t.Pref_Spwan = w.Shell.World.Resources.Load(SummonEffectTemplates.RateRowPath);
        t.Grid_Spwan = WidgetKit.Child(o.Transform, "Grid").AddComponent<Grid>();
        t.Sprite_BackGround = WidgetKit.Box(o.Transform, "Back", "bg", 0f, 0f, 10, 50, Color.White);
        t.Trs_Title = WidgetKit.Child(o.Transform, "Title").Transform;
        t.Label_SwapnRateInfo = WidgetKit.Label(t.Trs_Title, "Label", string.Empty, 0f, 0f);
        o.SetActive(true);
        return t;
    }

    /// <summary>
    /// Returns the row texts in hierarchy order, so comparisons also check the order of the grades.
    /// </summary>
    private static string[] Rows(QB_Spwan t) => t.Grid_Spwan!.GetComponentsInChildren<QB_SpwanRate>().Select(r => r.Label_SpwanInfo!.Text).ToArray();

    [Fact]
    public void Both_tables_skip_the_grades_whose_monster_rate_is_zero()
    {
        // Index 0 is grade 1, so the non-zero monster rates leave grades 1, 3 and 5.
        new[] { 40f, 0f, 12.5f, 0f, 0.5f, 0f, 0f, 0f }.CopyTo(Config.mon_spawn_premium_rate, 0);
        new[] { 0f, 30f, 0f, 5f, 2f, 1f }.CopyTo(Config.mon_item_spawn_premium_rate, 0);

        Assert.Equal(new[] { "★1 Monster 40%", "★3 Monster 12.5%", "★5 Monster 0.5%" }, Rows(Table(QB_Spwan.SPWAN_TYPE.MONSTER)));
        var stones = Table(QB_Spwan.SPWAN_TYPE.ITEM);
        // The stone table is filtered by the monster rates too: grade 1 appears with 0%, while
        // grade 2 is left out although its stone rate is 30.
        Assert.Equal(new[] { "★1 Elemental Stone 0%", "★3 Elemental Stone 0%", "★5 Elemental Stone 2%" }, Rows(stones));
        Assert.Equal(TD.Ins.PREMIUM_ITEM_SPWAN_RATE, stones.Label_SwapnRateInfo!.Text);
    }

    [Fact]
    public void Five_rows_grow_the_background_to_550_and_put_the_title_at_156_once()
    {
        new[] { 1f, 1f, 1f, 1f, 1f, 0f, 0f, 0f }.CopyTo(Config.mon_spawn_premium_rate, 0);
        var t = Table(QB_Spwan.SPWAN_TYPE.MONSTER);

        // The background starts at 50 in Table and grows by 500 for the five rows.
        Assert.Equal(550, t.Sprite_BackGround!.Height);
        Assert.Equal(156f, t.Trs_Title!.LocalPosition.Y);

        // Showing the table again must not add a second set of rows.
        t.GameObject.SetActive(false);
        t.GameObject.SetActive(true);
        Assert.Equal(5, Rows(t).Length);
    }

    private QB_Button_Effect Highlight(string target, bool shop = false)
    {
        var card = WidgetKit.Box(w.Main.Transform, "Card", target, 0f, 0f, 100, 60, Color.FromBytes(10, 20, 30));
        // The card is inactive while the effect is added, so bShop is set before the effect picks
        // its colour.
        card.GameObject.SetActive(false);
        var effect = SummonKit.Highlight(card);
        effect.bShop = shop;
        card.GameObject.SetActive(true);
        return effect;
    }

    private static Sprite Back(QB_Button_Effect e) => e.Sprite_Button_Effect_Background[0]!;

    [Theory]
    [InlineData("gahca_mon_1", false, 255, 255, 255)]
    [InlineData("gahca_mon_2", false, 255, 168, 0)]
    [InlineData("box_gen", true, 255, 16, 0)]
    [InlineData("board", false, 66, 16, 0)]
    [InlineData("something_else", false, 10, 20, 30)]
    public void A_highlight_takes_a_single_tint_from_its_buttons_sprite(string target, bool shop, int r, int g, int b)
    {
        var e = Highlight(target, shop);
        Assert.Equal(QB_Button_Effect.ColorApplyState.IDEL, e.colorAppleyState);
        // The pulse changes the alpha, so it is set to 1 before the tint is compared. An unknown
        // sprite name keeps the card's own colour of 10, 20, 30.
        Assert.Equal(Color.FromBytes((byte)r, (byte)g, (byte)b), Back(e).Color with { A = 1f });
        Assert.False(Back(e).ApplyGradient);
        Assert.Equal((100, 60), (Back(e).Width, Back(e).Height));
    }

    [Fact]
    public void A_ten_draw_highlight_is_a_gradient()
    {
        var back = Back(Highlight(SummonBuyTypes.CardTen));
        Assert.True(back.ApplyGradient);
        Assert.Equal((Color.FromBytes(255, 0, 185), Color.FromBytes(255, 69, 0)), (back.GradientTop, back.GradientBottom));
    }

    [Fact]
    public void The_new_monster_highlight_takes_the_sales_element_and_pulses_only_for_a_known_element()
    {
        w.Sale(4);
        var wind = Highlight("box_gen");
        // Without the shop flag, box_gen takes its tint from the running sale, and element 4 gives
        // white.
        Assert.Equal(Color.FromBytes(255, 255, 255), Back(wind).Color with { A = 1f });
        Assert.True(wind.bAlpahStart);

        w.Sale(7);
        var unknown = Highlight("box_gen");
        Assert.False(unknown.bAlpahStart);
        // Element 7 is not known, so no pulse starts and the colour, alpha included, stays plain
        // white.
        Assert.Equal(Color.White, Back(unknown).Color);
    }

    [Fact]
    public void The_pulse_climbs_then_swings_and_restarts_from_zero_when_shown_again()
    {
        var e = Highlight(SummonBuyTypes.CardPremium);
        // No frame has run yet: activation itself already makes the first step of 0.04.
        Assert.Equal(0.04f, e.fAlpha, 3);
        w.Seconds(1.5);
        Assert.InRange(e.fAlpha, 0.15f, 1.05f);
        // After 1.5 seconds the alpha is either still climbing below 1 or has set bAlpha.
        Assert.True(e.bAlpha || e.fAlpha < 1f);

        e.GameObject.SetActive(false);
        Assert.False(e.bAlpahStart);
        e.GameObject.SetActive(true);
        // Hiding clears the running flag, and showing it again starts from the same first step
        // instead of the alpha reached before.
        Assert.Equal(0.04f, e.fAlpha, 3);
        Assert.Equal(e.fAlpha, e.Sprite_Button_Effect_Foreground[0]!.Alpha, 3);
    }

    [Theory]
    [InlineData(1, "essence_fire", true)]
    [InlineData(6, "essence_darkness", true)]
    [InlineData(0, "keep", false)]
    public void An_essence_reward_names_its_element_and_shows_its_count(int element, string icon, bool named)
    {
        var o = new SceneObject("Reward", w.Shell.World);
        o.SetActive(false);
        var reward = o.AddComponent<SC_Reward_Essence>();
        reward.sprite_icon = WidgetKit.Box(o.Transform, "Icon", "keep", 0f, 0f, 10, 10, Color.White);
        reward.label_name = WidgetKit.Label(o.Transform, "Name", string.Empty, 0f, 0f);
        reward.label_count = WidgetKit.Label(o.Transform, "Count", string.Empty, 0f, 0f);
        (reward.ELEMENTAL_TYPE, reward.COUNT) = (element, 12);
        o.SetActive(true);
        w.Frames(1);

        Assert.Equal(icon, reward.sprite_icon.SpriteName);
        // Element 0 has no name or icon of its own: the label stays empty and the icon keeps its
        // earlier sprite, yet the count of 12 is still shown.
        Assert.Equal(named ? SC_Reward_Essence.NameOf(TD.Ins, element) : string.Empty, reward.label_name.Text);
        Assert.Equal("12", reward.label_count.Text);
    }

    [Fact]
    public void The_new_monster_tab_carries_the_reward_labels_in_the_language_in_use()
    {
        w.Open();
        // The tab is selected and given two frames before its labels are read.
        w.Menu.PressTapIndex(SC_MenuRooting.TAB_NEW_MONSTER);
        w.Frames(2);
        var tab = w.Menu.tapLayout[SC_MenuRooting.TAB_NEW_MONSTER]!;
        var td = TD.Ins;

        // The order of the rewards matters here, as the texts are compared one by one in hierarchy
        // order.
        Assert.Equal(new[] { td.MONSTER_BURSER, td.BLUEBIRD, td.MONSTER_BUKI, td.GGO_PI, td.GINSENG, td.LUNA, td.Neogurinae, td.ITEM_SMALL_FLOCCUS, td.UPGRADE_STONE_6 },
            tab.GetComponentsInChildren<RewardNameLabel>().Select(l => l.GetComponentsInChildren<Label>().First(x => x.GameObject.Name == "Label_Name").Text));
        Assert.Single(tab.GetComponentsInChildren<SC_Reward_Essence>());
    }
}
