using System.Globalization;
using Engine.Ui;
using Game.Net;
using Game.Net.Api;

namespace Game.Monsters;

/// <summary>
/// The option-change panel of the stone tab: one row per ability of a stone of grade 3 or more,
/// each with its text, its great-success mark, its price and a re-roll button; the sub-ability
/// rows can also change their type. The server draws the outcome; its answer fills the panel again.
/// </summary>
public sealed partial class QB_Item_OptionChange : Component, IItemOptionChange
{
    /// <summary>The first row of the sub-abilities (row 0 is the main stat, row 1 the element).</summary>
    public const int FIRST_SUB_ROW = 2;

    /// <summary>The last row a re-roll or type change is offered for.</summary>
    public const int LAST_ROW = 5;

    public Label? Label_Title;
    public Label?[] Label_GreatSuccess = Array.Empty<Label?>();
    public Label?[] Label_Remodeling_Btn = Array.Empty<Label?>();
    public Label? Label_ItemName;
    public Label?[] Label_ItemInfomation = Array.Empty<Label?>();
    public Label?[] Label_ItemRemodelingPrice = Array.Empty<Label?>();
    public SC_ItemIcon? itemIcon;
    public Sprite?[] Sprite_OptionType = Array.Empty<Sprite?>();
    public Grid? trsGrid;
    public ItemInstance? targetItem;
    public bool btnClick;
    public int MAX_REMODELING_COUNT = 9;
    public int targetIndex;

    private SC_Global? _G;

    public SC_Global G => _G != null ? _G : _G = SC_Global.Ins;

    /// <summary>The fixed captions.</summary>
    public void Init()
    {
        var td = TD.Ins;
        SetText(Label_Title, td.MONSTER_ITEM + " " + td.ITEM_OPTIONCHANGE);
        foreach (var caption in Label_Remodeling_Btn)
        {
            SetText(caption, td.ITEM_OPTIONCHANGE);
        }

        foreach (var mark in Label_GreatSuccess)
        {
            SetText(mark, td.GREATE_SUCCESS);
        }
    }

    /// <summary>Fills the panel for a stone; opening it and every verified answer call this.</summary>
    public void Reset(ItemInstance Item)
    {
        Init();
        if (itemIcon != null)
        {
            itemIcon.Reset(Item);
        }

        targetItem = Item;
        SetText(Label_ItemName, Item.GetItemName());
        var abilities = Item.ability ?? new List<ItemAbility>();
        for (var r = 0; r < Label_ItemInfomation.Length; r++)
        {
            if (Label_ItemInfomation[r] is not { } info || info == null)
            {
                continue;
            }

            var shown = r < abilities.Count && abilities[r].value != 0f;
            if (info.Transform.Parent is { } row)
            {
                row.GameObject.SetActive(shown);
            }

            if (!shown)
            {
                continue;
            }

            var ability = abilities[r];
            info.Text = GetItemAbilityInfo(ability.aadt ?? string.Empty, ability.defaultValue, Item.PERCENT, ability.isGreateSuccess, r);
            SetText(Label_ItemRemodelingPrice.ElementAtOrDefault(r), PriceText(r));
        }

        if (trsGrid != null)
        {
            trsGrid.Reposition();
        }

        btnClick = false;
    }

    /// <summary>One row's text: the ability's label and its value at the stone's upgrade percent.</summary>
    public string GetItemAbilityInfo(string aadt, float value, int PERCENT, bool grateSuccess, int Count)
    {
        if (Label_GreatSuccess.ElementAtOrDefault(Count) is { } mark && mark != null)
        {
            mark.GameObject.SetActive(grateSuccess);
        }

        if (ItemStatsKinds.ByKey(aadt) is not { } kind)
        {
            return string.Empty;
        }

        if (TypeSprite(kind.Type) is { } spriteName && Sprite_OptionType.ElementAtOrDefault(Count - FIRST_SUB_ROW) is { } sprite && sprite != null)
        {
            sprite.SpriteName = spriteName;
        }

        var v = kind.Flat ? value + (value * PERCENT * 0.01f) : (value * 0.01f) + (value * PERCENT * 0.0001f);
        return kind.Label(TD.Ins) + " : [00ff00]+" + v.ToString("0.##", CultureInfo.InvariantCulture) + (kind.Flat ? string.Empty : "%") + "[ffffff]";
    }

    /// <summary>The type sprite of a sub-ability kind, by its group; none for the kinds without one.</summary>
    public static string? TypeSprite(ITEM_STATS_TYPE type) => type switch
    {
        ITEM_STATS_TYPE.POWER_CRITICAL_DAMAGE => null,
        >= ITEM_STATS_TYPE.POWER_DAMAGE and <= ITEM_STATS_TYPE.POWER_DAMAGE_PER => "reset_pow",
        >= ITEM_STATS_TYPE.DEFENCE_HEALTH and <= ITEM_STATS_TYPE.DEFENCE_HEALTH_PER => "reset_hea",
        >= ITEM_STATS_TYPE.INTELLIGENCE_ACTIONPOINT and <= ITEM_STATS_TYPE.INTELLIGENCE_DAMAGE_DECREASE => "reset_int",
        >= ITEM_STATS_TYPE.SPECIAL_VOMITING and <= ITEM_STATS_TYPE.SPECIAL_ABSORPTION_OF_DAMAGE => "reset_bal",
        _ => null,
    };

    /// <summary>The close button: the panel goes and the stone storage shows again.</summary>
    public void Press_Quit(SceneObject target)
    {
        if (target != null)
        {
            target.SetActive(false);
        }

        ShowStorage();
    }

    protected override void OnDisable()
    {
        ShowStorage();
        GameObject.SetActive(false);
    }

    private void ShowStorage()
    {
        if (SC_MenuMain.Find() is { MMon: SC_MenuMonster menu } && menu != null && menu.scrollView_SoulStone_Storage is { } storage && storage != null)
        {
            storage.GameObject.SetActive(true);
        }
    }

    private static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
