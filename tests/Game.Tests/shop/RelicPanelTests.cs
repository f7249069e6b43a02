/*
 * Tests the relic window from the levels in the global state to the texts of its rows, and the
 * limits that Relic itself keeps. Open stores the levels, shows the window and steps once; Rows
 * then reads the grid, whose order matches the zero-based relic index. Buying is followed only as
 * far as the toast or dialog, and a bought level is put in through ReplaceRelic.
 */
using Engine.Scene;
using Game.Data;
using Game.Net;
using Game.Shell;
using Game.Shop;
using Game.Tests.Shell;
using Game.Text;

namespace Game.Tests.Shop;

public sealed class RelicPanelTests : IDisposable
{
    private readonly ShellWorld shell = new();

    public void Dispose() => shell.Dispose();

    private QB_Relic Open(params int[] levels)
    {
        shell.Global.setMyRelics(levels);
        var window = Pref_Relic.Show(null)!;
        shell.Step();
        return window.GetComponent<QB_Relic>()!;
    }

    /// <summary>
    /// The rows are fetched from the grid on each call, so call this again after a rebuild instead
    /// of keeping an old array.
    /// </summary>
    private static QB_RelicItem[] Rows(QB_Relic panel) =>
        panel.relicGrid!.GetChildList().Select(t => t.GameObject.GetComponent<QB_RelicItem>()!).ToArray();

    /// <summary>
    /// Main values are 5 a level, so level 3 gives 15 → 20. Relics 5 and 17 share a sub option that
    /// starts at 5% and grows by 0.5 a level: 5 + 19 * 0.5 = 14.5% at level 20. The top level has
    /// no arrow because no next value exists.
    /// </summary>
    [Theory]
    [InlineData(7, 3, "Lv3", "VIT", " : 15 → 20", " : 0.75% → 1%")]
    [InlineData(3, 0, "", "PWR", " : 0 → 5", " : 0{S} → 0.5{S}")]
    [InlineData(5, 20, "Lv20", "PWR", " : 100", " : 14.5%")]
    [InlineData(17, 1, "Lv1", "INT", " : 5 → 10", " : 5% → 5.5%")]
    public void A_row_shows_its_level_and_the_values_now_and_at_the_next_level(int index, int level, string lv, string stat, string main, string sub)
    {
        var levels = new int[Relic.COUNT];
        levels[index] = level;
        var row = Rows(Open(levels))[index];
        var td = TD.Ins;
        // The stat column holds the name of a TD field, read by reflection, so the expected word
        // comes from the same text table as the row.
        var statText = (string)typeof(TD).GetField(stat)!.GetValue(td)!;

        Assert.Equal(lv, row.Label_relicLevel!.Text);
        Assert.Equal("[55ff55]" + statText + main, row.Label_relicMainOptionInfo!.Text);
        // The six sub options repeat through the relics, so relic 17 takes option 17 % 6 = 5.
        Assert.Equal("[ff5555]" + QB_RelicItem.SubName((Relic.SubOption)(index % 6)) + sub.Replace("{S}", td.SECOND), row.Label_relicSubOptionInfo!.Text);
        var max = level >= Relic.MAX_LEVEL;
        // The cost is indexed by the level owned now: entry 3 is the price of going from level 3
        // to 4.
        Assert.Equal(max ? "MAX" : Config.relic_buy_cost[level].ToString(), row.Label_BtnBuy!.Text);
        Assert.Equal(!max, row.Sprite_relicItemIcon!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Eighteen_rows_are_listed_and_rebuilt_with_a_bought_level()
    {
        var panel = Open(new int[Relic.COUNT]);
        Assert.Equal(Relic.COUNT, Rows(panel).Length);

        // ReplaceRelic counts relics from one, so number 8 changes the row and list entry at index
        // 7.
        CS_ServerAction.ReplaceRelic(8, 4);
        shell.Step();

        var rows = Rows(panel);
        Assert.Equal(Relic.COUNT, rows.Length);
        Assert.Equal("Lv4", rows[7].Label_relicLevel!.Text);
        Assert.Equal(4, shell.Global.myRelic_List[7].relicLevel);
    }

    [Fact]
    public void Buying_asks_only_with_enough_coins_and_never_at_the_top_level()
    {
        var levels = new int[Relic.COUNT];
        levels[5] = 20;
        var rows = Rows(Open(levels));
        // Five coins are too few for the first level of relic 0, while the ten set further down
        // are enough.
        shell.Global.setRelicCoin = 5;

        rows[0].PressBuy();
        Assert.Equal(TD.Ins.RELIC_COIN_NOT_ENOUGH, shell.Global.toastPopUp!.label!.Text);
        Assert.Empty(DialogTestKit.Dialogs(shell));

        rows[5].PressBuy();
        shell.Global.setRelicCoin = 10;
        rows[0].PressBuy();
        shell.Step();
        Assert.Single(DialogTestKit.Dialogs(shell));
    }

    [Theory]
    [InlineData(25, 20)]
    [InlineData(-3, 0)]
    public void A_level_outside_the_range_is_kept_within_it(int sent, int kept)
    {
        shell.Global.setMyRelics(new[] { sent });
        Assert.Equal(kept, shell.Global.myRelic_List[0].relicLevel);
    }

    [Fact]
    public void A_negative_relic_number_reads_no_table()
    {
        var relic = new Relic(-1, 3);
        Assert.Equal((0, 0, 0f, 0f), (relic.MainValueAt(3), relic._mainOption_LevelUp_Value, relic.SubValueAt(3), relic._subOption_Base_Value));
        // Relic 7 still resolves its options, so the zeros above belong to the negative number
        // alone.
        var seven = new Relic(7, 3);
        Assert.Equal((Relic.MainOption.HEALTH, Relic.SubOption.MONSTER_DROP_RATE, Relic.SubOptionType.PERSENT), (seven.mainOption, seven.subOption, seven.subOptionType));
    }

    [Fact]
    public void The_guide_button_opens_the_guide_on_the_relic_page_once_then_shows_it_again()
    {
        var panel = Open(new int[Relic.COUNT]);
        panel.BtDictionaryRelic();
        var guide = panel.manual_encyclopedia_all!;
        Assert.Equal(Game.Monsters.Manual_Encyclopedia_All.ManualType.RELIC, guide.GetComponent<Game.Monsters.Manual_Encyclopedia_All>()!.beforeManual);

        // Hiding the guide first shows that the second press reactivates the same object and does
        // not build another.
        guide.SetActive(false);
        panel.BtDictionaryRelic();
        Assert.Same(guide, panel.manual_encyclopedia_all);
        Assert.True(guide.ActiveSelf);
    }
}
