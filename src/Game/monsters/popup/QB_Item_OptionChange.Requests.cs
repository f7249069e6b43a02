/*
 * Takes a press on a row of the stone through its confirmations to a server request. A re-roll
 * runs Press_Remodeling, Remodeling, Remodeling_Start and Send; a type change runs
 * Remodeling_OptionTypeChange, Remodiling_OptionType, Remodiling_OptionType_Start and Send. The
 * dialogs hand back only a bool, so targetIndex and targetItem carry the choice between steps, and
 * the later steps look up the row or price again. Send adds where the stone is fitted and passes
 * an EnchantRequest to the replaceable Request delegate.
 */
using System.Globalization;
using Game.Net;

namespace Game.Monsters;

// The option change's prices, confirmations and requests. A row's re-roll costs gems for the main
// stat and the element, gold for a sub-ability (rising with its earlier re-rolls); a type change
// costs gems. One request per fill of the panel: btnClick is set once a request is sent.
public sealed partial class QB_Item_OptionChange
{
    /// <summary>
    /// These four numbers go out as the request's EnchantType, so they must stay in step with what
    /// the server expects.
    /// </summary>
    public const int ENCHANT_MAIN_STAT = 1;
    public const int ENCHANT_ELEMENT = 2;
    public const int ENCHANT_TYPE_CHANGE = 3;
    public const int ENCHANT_SUB_ABILITY = 4;

    /// <summary>The re-roll price of a row of the panel's stone (gems for rows 0 and 1, gold below); null without one.</summary>
    public int? RemodelingPrice(int row)
    {
        // Turns away a missing stone or ability list, a negative row, a row the stone does not
        // have and one past LAST_ROW, so the indexing below stays in range.
        if (targetItem?.ability is not { } abilities || row < 0 || row >= abilities.Count || row > LAST_ROW)
        {
            return null;
        }

        var g = targetItem.GRADE;
        // With a base of 1000 and a step of 200, a sub-ability re-rolled 3 times costs 1000 + 3 ×
        // 200 = 1600. Past MAX_REMODELING_COUNT re-rolls the price stops rising. If either table
        // has no entry for the grade, the result is null.
        return row switch
        {
            0 => Price(Config.monster_item_cost_reset_stat, g),
            1 => Price(Config.monster_item_cost_reset_elemental, g),
            _ => Price(Config.monster_item_cost_base_enchant_ability, g) is { } @base && Price(Config.monster_item_cost_enchant_ability, g) is { } step
                ? @base + (step * Math.Min(abilities[row].resetCount, MAX_REMODELING_COUNT))
                : null,
        };
    }

    public void Press_Remodeling(int index)
    {
        // Set before any dialog opens, because the callbacks read the row from here.
        targetIndex = index;
        // A great-success row gets an extra question first; its answer goes to Remodeling, which
        // other rows reach directly with true.
        if (GreatSuccessAt(index))
        {
            var td = TD.Ins;
            PopupMessage.Open(td.GREATE_SUCCESS, td.ITEM_GREAT_SUCCESS_OK, Remodeling, PopupButtonOption.OKAY_CANCEL);
            return;
        }

        Remodeling(true);
    }

    public void Remodeling(bool check)
    {
        // A negative index is stopped as well, since RemodelingPrice returns null for it.
        if (!check || targetIndex > LAST_ROW || RemodelingPrice(targetIndex) is not { } price)
        {
            return;
        }

        var td = TD.Ins;
        var gems = targetIndex < FIRST_SUB_ROW;
        // A balance equal to the price is enough. On a shortage the player is told what is needed
        // and the flow ends before the confirmation, with btnClick untouched.
        if (gems ? G.GetCash < price : G.GetMoney < price)
        {
            if (gems)
            {
                G.NeedGem(price);
            }
            else
            {
                G.NeedGold(price);
            }

            return;
        }

        var text = td.ITEM_OPTION_CHANGE_MESSAGE + "\n(" + (gems ? td.M_NEED_GEM : td.M_NEED_GOLD) + " : " + Num(price) + ")";
        PopupMessage.Open(td.ITEM_OPTIONCHANGE, text, Remodeling_Start, PopupButtonOption.OKAY_CANCEL);
    }

    public void Remodeling_Start(bool check)
    {
        // The stone or its rows can have changed while the dialog was open, so both are checked
        // again; btnClick stops a second request after one has gone out.
        if (!check || btnClick || AbilityAt(targetIndex) is not { } ability || targetItem == null)
        {
            return;
        }

        var type = AbilityType(ability);
        // The kind follows from the ability's type and not from the row: 1 is a main stat, 53 an
        // element, 12 a sub-ability. A type in none of the ranges, such as 45, gives null and ends
        // in the warning below.
        int? enchant = type switch
        {
            null => null,
            >= 0 and <= 2 => ENCHANT_MAIN_STAT,
            >= 51 and <= 56 or >= 61 and <= 66 => ENCHANT_ELEMENT,
            _ when IsSubAbility(type.Value) => ENCHANT_SUB_ABILITY,
            _ => null,
        };
        if (enchant is not { } kind)
        {
            Log.Warning($"[QB_Item_OptionChange] -> Remodeling_Start : row {targetIndex} holds no ability that can be re-rolled; nothing sent");
            return;
        }

        var stats = new int[3];
        // A main stat travels in the stats array, so its type and value stay 0 here. The main stat
        // and the element have fixed sockets 0 and 1, while a sub-ability uses its row as the
        // socket.
        var (socketNo, sentType, sentValue, resets) = kind switch
        {
            ENCHANT_MAIN_STAT => (0, 0, 0, ability.resetCount),
            ENCHANT_ELEMENT => (1, type!.Value, ability.defaultValue, ability.resetCount),
            _ => (targetIndex, type!.Value, ability.defaultValue, ability.resetCount),
        };
        if (kind == ENCHANT_MAIN_STAT)
        {
            // The type doubles as the index, which the 0 to 2 range above guarantees to fit: type
            // 1 with value 40 gives 0, 40, 0, sent as power, defence and intellect.
            stats[type!.Value] = ability.defaultValue;
        }

        Send(kind, stats, socketNo, sentType, sentValue, resets);
    }

    public void Remodeling_OptionTypeChange(int index)
    {
        // Follows the same pattern as Press_Remodeling, with the type-change steps as callbacks.
        targetIndex = index;
        if (GreatSuccessAt(index))
        {
            var td = TD.Ins;
            PopupMessage.Open(td.GREATE_SUCCESS, td.ITEM_GREAT_SUCCESS_OK, Remodiling_OptionType, PopupButtonOption.OKAY_CANCEL);
            return;
        }

        Remodiling_OptionType(true);
    }

    public void Remodiling_OptionType(bool check)
    {
        // The price depends on the grade alone, so every row of a stone costs the same. The gem
        // balance is checked only after the player confirms.
        if (!check || targetIndex > LAST_ROW || targetItem == null || Price(Config.monster_item_cost_reset_ability, targetItem.GRADE) is not { } price)
        {
            return;
        }

        var td = TD.Ins;
        var text = td.ITEM_OPTION_TYPE_CHANGE + "\n(" + td.M_NEED_GEM + " : " + Num(price) + ")";
        PopupMessage.Open(td.ITEM_TYPE_CHANGE, text, Remodiling_OptionType_Start, PopupButtonOption.OKAY_CANCEL);
    }

    public void Remodiling_OptionType_Start(bool check)
    {
        // The price is looked up again because the dialog passes on only the answer, and the
        // stone's current grade decides.
        if (!check || btnClick || targetItem == null || Price(Config.monster_item_cost_reset_ability, targetItem.GRADE) is not { } price)
        {
            return;
        }

        // A shortage leaves the panel usable: nothing is sent, so nothing is waited for.
        if (G.GetCash < price)
        {
            G.NeedGem(price);
            return;
        }

        // Only sub-abilities can change type; a main stat, an element or an empty row is logged
        // and nothing is sent.
        if (AbilityAt(targetIndex) is not { } ability || AbilityType(ability) is not { } type || !IsSubAbility(type))
        {
            Log.Warning($"[QB_Item_OptionChange] -> Remodiling_OptionType_Start : row {targetIndex} holds no sub-ability; nothing sent");
            return;
        }

        Send(ENCHANT_TYPE_CHANGE, new int[3], targetIndex, type, ability.defaultValue, ability.resetCount);
    }

    /// <summary>
    /// Callers must have checked targetItem, since it is used here without a test.
    /// </summary>
    private void Send(int enchantType, int[] stats, int socketNo, int abilityType, int value, int resets)
    {
        var stone = targetItem!;
        var menu = SC_MenuMain.Find() is { MMon: SC_MenuMonster m } && m != null ? m : null;
        // When the menu is upgrading a fitted stone, the request names the selected monster and
        // its slot; for a stone in storage, or without a monster menu, both are 0.
        var fitted = menu != null && menu.Selected_Equipment_To_Upgrade;
        var monNo = fitted && menu!.SelectedMonster() is { } monster ? monster.pid : 0;
        var monSocket = fitted ? menu!.selectedEnhanceSlot : 0;
        // btnClick is set only if the request went out, so after a failed send the player can try
        // again.
        if (Request(new EnchantRequest(enchantType, monNo, monSocket, stone.itemNo, stone.GRADE, stone.ELEMENTAL, stats[0], stats[1], stats[2], socketNo, abilityType, value, resets)))
        {
            btnClick = true;
        }
    }

    /// <summary>Sends the enchant request; true when it went out. Tests put a recorder here.</summary>
    public static Func<EnchantRequest, bool> Request { get; set; } = ThroughFacade;

    /// <summary>
    /// Without a facade the conditional call yields null, and the comparison with true turns that
    /// into false, so the caller sees an unsent request.
    /// </summary>
    public static bool ThroughFacade(EnchantRequest r) =>
        SC_Global.Ins.ServerFacade()?.StartEndpoint(s => s.monster_item_enchant(r.EnchantType, r.MonNo, r.MonSocket, r.ItemNo, r.Grade,
            r.Elemental, r.Power, r.Defence, r.Intellect, r.SocketNo, r.Ability, r.Value, r.Resets)) == true;

    /// <summary>
    /// Gem prices are plain digits and gold prices are grouped, as in "12,345"; a row without a
    /// price gives an empty text.
    /// </summary>
    private string PriceText(int row) => RemodelingPrice(row) is { } price
        ? (row < FIRST_SUB_ROW ? Num(price) + " " + TD.Ins.GEM : price.ToString("##,##0", CultureInfo.InvariantCulture) + " " + TD.Ins.GOLD)
        : string.Empty;

    private bool GreatSuccessAt(int row) => AbilityAt(row) is { isGreateSuccess: true };

    /// <summary>
    /// Null for a missing stone or a row outside its list, which lets callers pass any index.
    /// </summary>
    private ItemAbility? AbilityAt(int row) => targetItem?.ability is { } list && row >= 0 && row < list.Count ? list[row] : null;

    // The kind of an ability by its key; none for a key outside the table.
    private static int? AbilityType(ItemAbility ability) => ItemStatsKinds.ByKey(ability.aadt) is { } kind ? (int)kind.Type : null;

    /// <summary>
    /// The ranges have gaps on purpose of the check: 15 to 20 fail, and the last group ends at 43
    /// where the others run to 4.
    /// </summary>
    private static bool IsSubAbility(int type) => type is >= 11 and <= 14 or >= 21 and <= 24 or >= 31 and <= 34 or >= 41 and <= 43;

    /// <summary>
    /// Grades count from 1 and the table from 0, so grade 3 reads entry 2. A grade outside the
    /// table is logged and gives null, on which the callers stop.
    /// </summary>
    private static int? Price(int[] table, int grade)
    {
        if (grade >= 1 && grade <= table.Length)
        {
            return table[grade - 1];
        }

        Log.Warning($"[QB_Item_OptionChange] -> Price : grade {grade} has no price in a table of {table.Length}");
        return null;
    }

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}

/// <summary>What one enchant of the option-change panel sends, in the request's order.</summary>
public readonly record struct EnchantRequest(
    int EnchantType, long MonNo, int MonSocket, long ItemNo, int Grade, int Elemental,
    int Power, int Defence, int Intellect, int SocketNo, int Ability, int Value, int Resets);
