/*
 * Covers the binder of the summon screen: its full set of labels, the wording added while a sale
 * for one element runs, and the refresh after a language change. SummonWorld supplies the screen,
 * and a sale has to be set up or cleared before Open, which writes the texts.
 */
using Game.Platform;
using Game.Shop;
using Game.Tests.Shop;
using Game.Text;

namespace Game.Tests.Text;

public sealed class SummonBinderTests : IDisposable
{
    private readonly SummonWorld w = new();

    public void Dispose() => w.Dispose();

    /// <summary>
    /// Looked up on each use, so it is the component on the menu as it is at that moment.
    /// </summary>
    private LanguageManager_Main_Rooting Binder => w.Menu.GetComponent<LanguageManager_Main_Rooting>()!;

    [Fact]
    public void Opening_the_screen_fills_every_linked_label_at_once()
    {
        w.Open();
        var b = Binder;
        var td = TD.Ins;

        var links = typeof(LanguageManager_Main_Rooting).GetFields().Where(f => f.FieldType == typeof(Engine.Ui.Label)).ToList();
        // The count guards the reflection: a link that is added, removed or no longer public
        // changes it, and the check below cannot pass on an empty list.
        Assert.Equal(79, links.Count);
        Assert.Empty(links.Where(f => ((Engine.Ui.Label?)f.GetValue(b))?.Text is null or "").Select(f => f.Name));
        Assert.Equal(td.SUMMON, b.Monster_Premium_10_Button!.Text);
        Assert.Equal(td.CREATING_EQUIPMENT_PIECE_4, b.Equipment_Piece_4_Creating_Under!.Text);
    }

    [Fact]
    public void Without_a_sale_the_new_monster_titles_show_the_caption_alone_and_the_notices_start_with_the_blank()
    {
        Game.Data.Config.NewMonsterList = null;
        w.Open();
        var td = TD.Ins;

        Assert.Equal(td.PREMIUM, Binder.NewMonsterPremium10_Title_Upper!.Text);
        // The blank that separates the element's name from the caption stays even when there is no
        // element before it.
        Assert.Equal(" " + td.PREMIUM_10, Binder.NewMonsterPremium10_Notice!.Text);
        Assert.Equal(" " + td.PREMIUM, Binder.NewMonsterPremium_Notice!.Text);
    }

    /// <summary>
    /// With element 1 the title is "불 " plus PREMIUM in any language, while the notice starts with
    /// the table's ELEMENTAL_FIRE followed by " [ff4433]". Element 7 gives neither word nor colour,
    /// so only the plain captions remain.
    /// </summary>
    [Theory]
    [InlineData(1, "불 ", " [ff4433]")]
    [InlineData(4, "바람 ", " [999999]")]
    [InlineData(7, "", "")]
    public void A_running_sale_names_its_element_in_the_same_word_in_every_language_and_in_its_colour(int element, string word, string tag)
    {
        w.Sale(element);
        w.Open();
        var td = TD.Ins;
        var colour = element switch { 1 => td.ELEMENTAL_FIRE + tag, 4 => td.ELEMENTAL_WIND + tag, _ => string.Empty };

        Assert.Equal((word, colour), (Binder.Elemen(), Binder.ElementColor()));
        Assert.Equal(word + td.PREMIUM, Binder.NewMonsterPremium_Title_Under!.Text);
        Assert.Equal(colour + " " + td.PREMIUM_10, Binder.NewMonsterPremium10_Notice!.Text);
    }

    [Fact]
    public void A_language_change_while_the_screen_is_open_shows_within_a_second()
    {
        w.Open();
        var before = Binder.lc;
        // A planted text shows that the label is really rewritten; the code alone could change
        // without it.
        Binder.Tab_Monster!.Text = "stale";
        CS_OS_Support.LANGUAGE_CODE = before + 1;
        try
        {
            // Slightly over a second, so that a check made once a second is sure to have come
            // round.
            w.Seconds(1.1);
            Assert.Equal(before + 1, Binder.lc);
            Assert.Equal(TD.Ins.MONSTER_BIG, Binder.Tab_Monster.Text);
        }
        finally
        {
            CS_OS_Support.LANGUAGE_CODE = before;
        }
    }
}
