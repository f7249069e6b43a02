using System.Globalization;
using Engine.Ui;

namespace Game.Shop;

/// <summary>
/// One item cell of the character shop: name, price and currency, and a badge for worn, owned
/// or for sale. Its object name sorts owned items first, then by slot type and item.
/// </summary>
public sealed class DressItem : Component
{
    public SC_Global? _G;
    public int characterIndex;
    public int typeIndex;
    public int itemIndex;
    public Dress? dress;
    public Label? itemName;
    public Label? cost;
    public Sprite? costType;
    public SceneObject? panelEquip;
    public SceneObject? panelPurchased;
    public SceneObject? panelBuy;

    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    protected override void Start()
    {
        dress = Game.Data.Dress.GetDress(characterIndex, typeIndex, itemIndex);
        if (dress != null)
        {
            if (itemName != null)
            {
                itemName.Text = ItemInformation.Column(dress.name);
            }

            if (cost != null)
            {
                cost.Text = dress.cost.ToString(CultureInfo.InvariantCulture);
            }

            if (costType != null)
            {
                // The cell's template gives the icon its size: the generated looks have no natural one.
                costType.SpriteName = CurrencySprite(dress.costType);
            }
        }

        Refresh();
    }

    protected override void Update() => Refresh();

    public static string CurrencySprite(CostType type) => type switch
    {
        CostType.GOLD => "topm_gold",
        CostType.HONOR => "topm_hor",
        _ => "topm_zem",
    };

    /// <summary>Shows the badge of the player's record and renames the cell for the grid's order.</summary>
    public void Refresh()
    {
        var r = G.GetAvataClass(characterIndex, typeIndex, itemIndex);
        WidgetKit.Activate(panelEquip, r.purchased && r.equip);
        WidgetKit.Activate(panelPurchased, r.purchased && !r.equip);
        WidgetKit.Activate(panelBuy, !r.purchased);
        GameObject.Name = (r.purchased ? "0" : "1") + typeIndex.ToString("D2", CultureInfo.InvariantCulture) + itemIndex.ToString("D3", CultureInfo.InvariantCulture);
    }
}
