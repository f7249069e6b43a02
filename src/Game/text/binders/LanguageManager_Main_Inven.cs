/*
 * Writes the inventory panel's title and material names from TD.Ins. OnEnable calls init directly
 * and there is no Update, so the work is done once per showing and costs nothing while the panel
 * stays open. Most names are single table entries; the essence and relic coin labels join a name
 * with an explanation.
 */
using Engine.Ui;

namespace Game.Text;

/// <summary>
/// The item inventory panel's text binder: the title and each material's name. It keeps no
/// language mark: the panel is filled each time it is shown, so a language change made while it
/// is open shows the next time it opens.
/// </summary>
public sealed class LanguageManager_Main_Inven : Component
{
    public Label? Title_Item_Inventory;
    public Label? Item_Name_Sage_Stone;
    public Label? Item_Name_Upgrade_Stone;
    public Label? Item_Name_Premium_Monster_Ticket;
    public Label? Item_Name_Honor_Monster_Ticket;
    public Label? Item_Name_Premium_Item_Ticket;
    public Label? Item_Name_Gold_Item_Ticket;
    public Label? Item_Name_Equipment_Piece_3;
    public Label? Item_Name_Equipment_Piece_4;
    public Label? Item_Name_Equipment_Piece_5;
    public Label? Label_Fire_Essence_Name;
    public Label? Label_Water_Essence_Name;
    public Label? Label_Wind_Essence_Name;
    public Label? Label_Land_Essence_Name;
    public Label? Label_Light_Essence_Name;
    public Label? Label_Dark_Essence_Name;
    public Label? Label_Relic_Coin_Name;

    /// <summary>
    /// This is the only call that fills the panel here; to refresh it while it stays open, call
    /// init.
    /// </summary>
    protected override void OnEnable() => init();

    public void init()
    {
        var td = TD.Ins;
        BinderLabel.Set(Title_Item_Inventory, td.ITEM_INVENTORY_TITLE);
        BinderLabel.Set(Item_Name_Sage_Stone, td.SAGE_STONE);
        BinderLabel.Set(Item_Name_Upgrade_Stone, td.UPGRADE_STONE);
        BinderLabel.Set(Item_Name_Premium_Monster_Ticket, td.PREMIUM_MONSTER_TICKET);
        BinderLabel.Set(Item_Name_Honor_Monster_Ticket, td.HONOR_MONSTER_TICKET);
        BinderLabel.Set(Item_Name_Premium_Item_Ticket, td.PREMIUM_EQUIPMENT_TICKET);
        BinderLabel.Set(Item_Name_Gold_Item_Ticket, td.GOLD_EQUIPMENT_TICKET);
        BinderLabel.Set(Item_Name_Equipment_Piece_3, td.EQUIPMENT_PIECE_3_INVENTORY);
        BinderLabel.Set(Item_Name_Equipment_Piece_4, td.EQUIPMENT_PIECE_4_INVENTORY);
        BinderLabel.Set(Item_Name_Equipment_Piece_5, td.EQUIPMENT_PIECE_5_INVENTORY);
        // The element's name and the shared explanation are joined with nothing between them, so
        // any space or line break must be part of the table texts: "A" and "B" would show as "AB".
        // The six essence labels use the same second half, so editing it changes all of them.
        BinderLabel.Set(Label_Fire_Essence_Name, td.ESSENCE_FIRE + td.ESSENCE_INFOMATION);
        BinderLabel.Set(Label_Water_Essence_Name, td.ESSENCE_WATER + td.ESSENCE_INFOMATION);
        BinderLabel.Set(Label_Wind_Essence_Name, td.ESSENCE_WIND + td.ESSENCE_INFOMATION);
        BinderLabel.Set(Label_Land_Essence_Name, td.ESSENCE_LAND + td.ESSENCE_INFOMATION);
        BinderLabel.Set(Label_Light_Essence_Name, td.ESSENCE_LIGHT + td.ESSENCE_INFOMATION);
        BinderLabel.Set(Label_Dark_Essence_Name, td.ESSENCE_DARK + td.ESSENCE_INFOMATION);
        // Unlike the essences, the coin gets its line break here, so the name stands on the first
        // line and the explanation below it; neither text needs a break of its own.
        BinderLabel.Set(Label_Relic_Coin_Name, td.RELIC_COIN + "\n" + td.RELIC_COIN_INFOMATION);
    }
}
