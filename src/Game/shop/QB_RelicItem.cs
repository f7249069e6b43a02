/*
 * Fills one relic row with text and sprites and carries its purchase from button press to server
 * call. QB_Relic calls Relic_Item_Init right after instantiating the row, and this must happen
 * before a press, because PressBuy and RelicBuy work from the index and level stored there.
 * PressBuy checks the level cap and the coin balance, then opens a question whose answer goes to
 * RelicBuy. The row doesn't refresh itself after a purchase: a new level appears when the panel is
 * enabled again and builds new rows.
 */
using System.Globalization;
using System.Numerics;
using Engine.Ui;

namespace Game.Shop;

/// <summary>One relic row: name, icon, level, the main and sub values now and at the next level, and the buy button.</summary>
public sealed class QB_RelicItem : Component
{
    public const int MAX_LEVEL = Relic.MAX_LEVEL;
    public const string MAX_TEXT = "MAX";

    public SC_Global? _G;
    public Relic.MainOption mainOption;
    public Relic.SubOption subOption;
    public Relic.SubOptionType subOptionType;

    public int relicIndex { get; private set; }

    public int reliclevel { get; private set; }

    public int relicMainOptionValue { get; private set; }

    public float relicSubOptionValue { get; private set; }

    public Sprite? Sprite_relicIcon;

    /// <summary>The coin icon of the buy button.</summary>
    public Sprite? Sprite_relicItemIcon;

    public Label? Label_relicName;
    public Label? Label_relicLevel;
    public Label? Label_relicMainOptionInfo;
    public Label? Label_relicSubOptionInfo;
    public Label? Label_BtnBuy;

    /// <summary>
    /// Names counts from 1, so element 0 is "relic_power_1". Relic_Item_Init indexes these arrays
    /// with 0-5 and no length check, so each needs at least six names.
    /// </summary>
    public string[] relicSpriteNamePower = Names("relic_power_");
    public string[] relicSpriteNameHealth = Names("relic_defense_");
    public string[] relicSpriteNameIntelligence = Names("relic_intelligence_");

    private SC_Global G => _G != null ? _G : _G = SC_Global.Ins;

    private static string[] Names(string stem) => Enumerable.Range(1, 8).Select(n => stem + n.ToString(CultureInfo.InvariantCulture)).ToArray();

    private static string F(float v) => v.ToString("G7", CultureInfo.InvariantCulture);

    private static string N(int v) => v.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The caller computes the next values at level + 1 even for a relic at MAX_LEVEL; they are
    /// ignored in that case.
    /// </summary>
    public void Relic_Item_Init(int index, Relic.MainOption main, Relic.SubOption sub, Relic.SubOptionType unit, int level,
        int mainValue, float subValue, int nextMainValue, float nextSubValue)
    {
        var td = TD.Ins;
        (relicIndex, mainOption, subOption, subOptionType, reliclevel) = (index, main, sub, unit, level);
        (relicMainOptionValue, relicSubOptionValue) = (mainValue, subValue);
        Set(Label_relicLevel, level == 0 ? string.Empty : "Lv" + N(level));

        // A negative number has no entry; such a relic shows the first entry's name and look.
        var entry = Math.Max(0, index % 6);
        // POWER has no arm of its own: it and any other value take the default.
        var (names, sprites, stat) = main switch
        {
            Relic.MainOption.HEALTH => (td.RELIC_ITEM_NAME_HEALTH, relicSpriteNameHealth, td.VIT),
            Relic.MainOption.INTELLIGENCE => (td.RELIC_ITEM_NAME_INTELLIGENCE, relicSpriteNameIntelligence, td.INT),
            _ => (td.RELIC_ITEM_NAME_POWER, relicSpriteNamePower, td.PWR),
        };
        // Indexes repeat every six: relic 7 gives 7 % 6 = 1, the second name and the sprite ending
        // in "_2". The name table's length is checked, and a missing entry leaves the label empty.
        Set(Label_relicName, entry < names.Length ? names[entry] : string.Empty);
        if (Sprite_relicIcon != null)
        {
            Sprite_relicIcon.SpriteName = sprites[entry];
        }

        // Below the cap the row shows "now → next", the coin icon and a price; at the cap it shows
        // the current values and MAX_TEXT.
        var below = level < MAX_LEVEL;
        var mainLine = "[55ff55]" + stat + " : " + N(mainValue);
        Set(Label_relicMainOptionInfo, below ? mainLine + " → " + N(nextMainValue) : mainLine);

        var unitText = unit switch
        {
            Relic.SubOptionType.PERSENT => "%",
            Relic.SubOptionType.SECOND => td.SECOND,
            _ => string.Empty,
        };
        // At level 0 the current sub value is written as 0 whatever was passed in, while the next
        // value is still shown, for instance "0% → 1.5%".
        var subLine = "[ff5555]" + SubName(sub) + " : " + (level == 0 ? "0" : F(subValue)) + unitText;
        Set(Label_relicSubOptionInfo, below ? subLine + " → " + F(nextSubValue) + unitText : subLine);

        if (Sprite_relicItemIcon != null)
        {
            Sprite_relicItemIcon.GameObject.SetActive(below);
        }

        if (Label_BtnBuy != null)
        {
            // The price sits 20 units to the right while the coin icon is shown beside it;
            // MAX_TEXT stands alone in the centre.
            Label_BtnBuy.Transform.LocalPosition = below ? new Vector3(20f, 0f, 0f) : Vector3.Zero;
            Label_BtnBuy.Text = below ? N(Price(level)) : MAX_TEXT;
        }
    }

    public static string SubName(Relic.SubOption sub)
    {
        var td = TD.Ins;
        return sub switch
        {
            Relic.SubOption.GOLD_DROP_ADD => td.RELIC_GOLD_INCREASE,
            Relic.SubOption.MONSTER_DROP_RATE => td.RELIC_MONSTER_DROP_RATE,
            Relic.SubOption.ACTION_POINT_INCREASE => td.RELIC_ACTION_POINT_INCREASE,
            Relic.SubOption.ACTION_POINT_RECOVERY_TIME_DECREASE => td.RELIC_ACTION_POINT_TIME_DECREASE,
            Relic.SubOption.EXP_INCREASE => td.RELIC_EXP_INCREASE,
            Relic.SubOption.ESSENCE_DROP_RATE => td.RELIC_ESSENCE_DROP_RATE,
            _ => string.Empty,
        };
    }

    /// <summary>The coins from <paramref name="level"/> to the next; levels are kept within 0-20 when read.</summary>
    public static int Price(int level) => Config.relic_buy_cost[Math.Clamp(level, 0, Config.relic_buy_cost.Length - 1)];

    public void PressBuy()
    {
        if (reliclevel >= MAX_LEVEL)
        {
            return;
        }

        // A balance equal to the price is enough.
        if (G.getRelicCoin < Price(reliclevel))
        {
            ToastMessage.Open(TD.Ins.RELIC_COIN_NOT_ENOUGH);
            return;
        }

        PopupMessage.Open(TD.Ins.RELIC, TD.Ins.RELIC_BUY, RelicBuy, PopupButtonOption.OKAY_CANCEL);
    }

    public void RelicBuy(bool ok)
    {
        if (ok)
        {
            // The endpoint gets the index counted from 1, so relicIndex 0 goes out as 1, together
            // with the level held now, not the one being bought.
            G.ServerFacade()?.StartEndpoint(s => s.relic_buy_doing(relicIndex + 1, reliclevel));
        }
    }

    private static void Set(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
