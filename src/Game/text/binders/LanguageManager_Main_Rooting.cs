/*
 * Fills the summon screen's labels from the TD text table. Enabling the component starts a routine
 * that checks lc against the language about once a second and calls init on a change; disabling it
 * clears update, which ends the loop at its next test. init first writes the rows of Texts, then
 * composes the new-monster titles and notices, which depend on the running sale as well as on the
 * language. Both sale texts take their element from SaleElement, which lets only a valid one
 * through, so the element arrays can be indexed by element minus one.
 */
using System.Collections;
using Engine.Ui;

namespace Game.Text;

/// <summary>
/// The summon screen's text binder. It watches the language once a second while the screen is
/// shown, and its new-monster panels name the element of the sale that is running, in its colour.
/// </summary>
public sealed partial class LanguageManager_Main_Rooting : Component
{
    /// <summary>The element words of the sale, the same in every language, by element 1 fire to 6 dark.</summary>
    public static readonly string[] ElementWords = { "불 ", "물 ", "땅 ", "바람 ", "빛 ", "어둠 " };

    /// <summary>The colour tags that follow the element's short name, by element 1 fire to 6 dark.</summary>
    public static readonly string[] ElementTags = { " [ff4433]", " [2299ff]", " [55dd88]", " [999999]", " [ffff55]", " [aa55aa]" };

    /// <summary>
    /// The language mark of the last fill, passed by reference to LanguageMark.Changed; the routine
    /// resets it each time it starts.
    /// </summary>
    public int lc;
    /// <summary>
    /// Keeps the routine's loop going: set when the routine starts, cleared on disable.
    /// </summary>
    public bool update;

    protected override void OnEnable() => StartRoutine(LanguageManager_MainRooting_Update());

    protected override void OnDisable() => update = false;

    public IEnumerator LanguageManager_MainRooting_Update()
    {
        update = true;
        // Starting from NotFilled makes the first pass write the labels even if the language is
        // the same as at the last showing.
        lc = LanguageMark.NotFilled;
        while (update)
        {
            if (LanguageMark.Changed(ref lc))
            {
                init();
            }

            // The wait follows the check, so the labels are filled on the first pass and not a
            // second later.
            yield return new WaitForSeconds(1f);
        }
    }

    /// <summary>
    /// The sale is read at the moment of this call, so the new-monster texts reflect the sale as it
    /// stood when init last ran.
    /// </summary>
    public void init()
    {
        var td = TD.Ins;
        foreach (var (text, labels) in Texts(td))
        {
            foreach (var label in labels)
            {
                BinderLinks.Set(label, text);
            }
        }

        // The element words end in a space, so no separator is added; without a sale the title is
        // PREMIUM alone.
        var title = Elemen() + td.PREMIUM;
        foreach (var label in new[] { NewMonsterPremium10_Title_Upper, NewMonsterPremium10_Title_Under, NewMonsterPremium_Title_Upper, NewMonsterPremium_Title_Under })
        {
            BinderLinks.Set(label, title);
        }

        // For element 1 the notice is ELEMENTAL_FIRE, the tag " [ff4433]", a space and PREMIUM_10.
        // Without a sale just the space and PREMIUM_10 remain.
        BinderLinks.Set(NewMonsterPremium10_Notice, ElementColor() + " " + td.PREMIUM_10);
        BinderLinks.Set(NewMonsterPremium_Notice, ElementColor() + " " + td.PREMIUM);
    }

    /// <summary>The element word of the running sale; empty without a sale or for an element outside 1 to 6.</summary>
    public string Elemen() => SaleElement() is { } e ? ElementWords[e - 1] : string.Empty;

    /// <summary>The element's short name followed by its colour tag; empty as for <see cref="Elemen"/>.</summary>
    public string ElementColor()
    {
        if (SaleElement() is not { } e)
        {
            return string.Empty;
        }

        var td = TD.Ins;
        // SaleElement has already ruled out values outside 1 to 6, so the last arm stands for 6
        // alone.
        var name = e switch
        {
            1 => td.ELEMENTAL_FIRE,
            2 => td.ELEMENTAL_WATER,
            3 => td.ELEMENTAL_LAND,
            4 => td.ELEMENTAL_WIND,
            5 => td.ELEMENTAL_LIGHT,
            _ => td.ELEMENTAL_DARK,
        };
        // Element 3 takes index 2, " [55dd88]"; the tag brings its own leading space.
        return name + ElementTags[e - 1];
    }

    /// <summary>Each text with the labels that show it.</summary>
    public IEnumerable<(string Text, Label?[] Labels)> Texts(TD td) => new (string, Label?[])[]
    {
        (td.MONSTER_BIG, new[] { Tab_Monster }),
        (td.MONSTER_ITEM_BIG, new[] { Tab_Equipment }),
        (td.EQUIPMENT_CREATING, new[] { Tab_Equipment_Creating }),
        (td.EVENT, new[] { Tab_Event }),
        (td.PREMIUM, new[] { Monster_Premium_10_Upper, Monster_Premium_10_Under, Monster_Premium_Upper, Monster_Premium_Under, Monster_Premium_T_Upper, Monster_Premium_T_Under, Monster_Premium10_T_Upper, Monster_Premium10_T_Under, Equipment_Premium_10_Upper, Equipment_Premium_10_Under, Equipment_Premium_Upper, Equipment_Premium_Under, Equipment_Premium_T_Upper, Equipment_Premium_T_Under, Equipment_Premium10_T_Upper, Equipment_Premium10_T_Under }),
        (td.PREMIUM_10, new[] { Monster_Premium_10_Notice, Monster_Premium10_T_Notice, Equipment_Premium_10_Notice, Equipment_Premium10_T_Notice }),
        (td.SUMMON, new[] { Monster_Premium_10_Button, Monster_Premium_Button, Monster_Honor_Button, Monster_Premium_T_Button, Monster_Premium10_T_Button, Monster_Honor_T_Button, Monster_Honor_10_T_Button, Rainbow_Spwan_Button, Daily_Monster_Button, NewMonsterPremium10_Button, NewMonsterPremium_Button }),
        (td.RARE_TO_LEGEND, new[] { Monster_Premium_Notice, Monster_Premium_T_Notice }),
        (td.NORMAL_TO_UNIQUE, new[] { Monster_Honor_Notice, Monster_Honor_T_Notice }),
        (td.NORMAL_TO_UNIQUE_10, new[] { Monster_Honor_10_T_Notice }),
        (td.CREATING, new[] { Equipment_Premium_10_Button, Equipment_Premium_Button, Equipment_Gold_Button, Equipment_Premium_T_Button, Equipment_Premium10_T_Button, Equipment_Gold_T_Button, Equipment_Gold_10_T_Button, Equipment_Piece_3_Creating_Button, Equipment_Piece_4_Creating_Button, Equipment_Piece_5_Creating_Button, Daily_Equipment_Button }),
        (td.UNCOMMON_TO_HERO, new[] { Equipment_Premium_Notice, Equipment_Premium_T_Notice }),
        (td.NORMAL_TO_RARE, new[] { Equipment_Gold_Notice, Equipment_Gold_T_Notice }),
        (td.NORMAL_TO_RARE_10, new[] { Equipment_Gold_10_T_Notice }),
        (td.CREATING_EQUIPMENT_PIECE_3, new[] { Equipment_Piece_3_Creating, Equipment_Piece_3_Creating_Under }),
        (td.CREATING_EQUIPMENT_PIECE_4, new[] { Equipment_Piece_4_Creating, Equipment_Piece_4_Creating_Under }),
        (td.CREATING_EQUIPMENT_PIECE_5, new[] { Equipment_Piece_5_Creating, Equipment_Piece_5_Creating_Under }),
        (td.MAIN_SPAWN_EVENT_RAINBOW_TITLE, new[] { Rainbow_Spwan_Title_Upper, Rainbow_Spwan_Title_Under }),
        (td.MAIN_SPAWN_EVENT_RAINBOW_TEXT, new[] { Rainbow_Spwan_Notice }),
        (td.MAIN_SPAWN_EVENT_DAILY_MONSTER_TITLE, new[] { Daily_Monster_Title_Upper, Daily_Monster_Title_Under }),
        (td.MAIN_SPAWN_EVENT_DAILY_MONSTER_TEXT, new[] { Daily_Monster_Notice }),
        (td.MAIN_SPAWN_EVENT_DAILY_ITEM_TITLE, new[] { Daily_Equipment_Title_Upper, Daily_Equipment_Title_Under }),
        (td.MAIN_SPAWN_EVENT_DAILY_ITEM_RAINBOW_TEXT, new[] { Daily_Equipment_Notice }),
        (td.NEWMONSTER, new[] { NewMonster }),
        (td.FIVESTART_MONSTER, new[] { Fusion_Synsthesis_Notice }),
    };

    /// <summary>
    /// Null covers both cases, no sale and a sale whose element fails IsElement, so callers need a
    /// single test before they index the arrays.
    /// </summary>
    private static int? SaleElement() =>
        NewMonsterSale.OnSale() is { } sale && NewMonsterSale.IsElement(sale.monsterElemental) ? sale.monsterElemental : null;
}
