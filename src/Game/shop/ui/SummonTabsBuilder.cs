/*
 * Each public method fills one tab with cards and wires them to the screen's SC_MenuRooting: its
 * methods become the buttons' actions, and the labels and objects created here are stored in its
 * fields. Card does the common work; Ticket, Badge, OfferMarks and Element add the variations. No
 * tab method reads what another one stored. Texts are mostly left empty or named by key, so this
 * code settles layout and links rather than wording.
 */
using Engine.Ui;
using Engine.Ui.Input;
using static Game.Shop.SummonKit;

namespace Game.Shop;

/// <summary>The contents of the summon screen's five tabs: monsters, stones, event, alchemy and the new monster.</summary>
internal static class SummonTabsBuilder
{
    /// <summary>
    /// Height of the upper card row. The ticket row at -132 is 202 lower, which leaves 12 between
    /// two rows of 190-tall cards.
    /// </summary>
    private const float TopY = 70f;
    /// <summary>
    /// Height of the reward strip on the new-monster tab.
    /// </summary>
    private const float LowY = -150f;

    // The card picture is stretched to its card, so a ticket card as tall as the cards above keeps their
    // proportions and its egg stands clear of its caption rows as theirs does; a short one put it on the notice.
    private const float TicketY = -132f;
    private const int TicketHeight = 190;

    /// <summary>
    /// Three priced cards stand 240 apart at 230 wide, and four ticket cards 190 apart at 180 wide,
    /// so both rows keep a gap of 10. Keep step and width together when changing either.
    /// </summary>
    public static void Monsters(Transform tab, SC_MenuRooting m)
    {
        Card(tab, "Card_Premium10", SummonBuyTypes.CardTen, -150f, TopY, 230, 190,
            new("Monster_Premium_10_Upper", "Monster_Premium_10_Notice", "Monster_Premium_10_Button"), "RootEggPremium10", m.RootEggPremium10, out m.cost_monsterPrimium_10);
        Card(tab, "Card_Premium", SummonBuyTypes.CardPremium, 90f, TopY, 230, 190,
            new("Monster_Premium_Upper", "Monster_Premium_Notice", "Monster_Premium_Button"), "RootEggPremium", m.RootEggPremium, out m.cost_monsterPrimium);
        // A null first caption means the card is given no upper line; the basic draw also names
        // its own price icon.
        Card(tab, "Card_Honor", SummonBuyTypes.CardBasic, 330f, TopY, 230, 190,
            new(null, "Monster_Honor_Notice", "Monster_Honor_Button"), "RootEggHonor", m.RootEggHonor, out m.cost_monsterHonor, "icon_honor");

        // The returned label is the ticket count, not a price, so it goes to a ticket field of the
        // menu.
        m.Label_Premium_Summon_Ticket = Ticket(tab, "Card_Premium_T", SummonBuyTypes.CardPremium, -190f, "Monster_Premium_T", "RootEggPremiumTicket", m.RootEggPremiumTicket);
        m.Label_Premium_Summon_Ticket10 = Ticket(tab, "Card_Premium10_T", SummonBuyTypes.CardTen, 0f, "Monster_Premium10_T", "RootEggPremiumTicket10", m.RootEggPremiumTicket10);
        m.Label_Basic_Summon_Ticket = Ticket(tab, "Card_Honor_T", SummonBuyTypes.CardBasic, 190f, "Monster_Honor_T", "RootEggHonorTicket", m.RootEggHonorTicket, upper: false);
        // The ten-draw basic ticket uses the same picture as the single one; only its name,
        // captions, button and action tell them apart.
        m.Label_Basic_Summon_Ticket10 = Ticket(tab, "Card_Honor_10_T", SummonBuyTypes.CardBasic, 380f, "Monster_Honor_10_T", "RootEggHonorTicket10", m.RootEggHonorTicket10, upper: false);
        Badge(tab, "Badge_Egg_Chance_Up", QB_Event_Chance_Up.chanceupEventState.EGG);
    }

    /// <summary>
    /// Same grid and order as the monster tab, with chest pictures and the menu's RootEnh actions.
    /// A layout change made in one of the two usually belongs in the other as well.
    /// </summary>
    public static void Stones(Transform tab, SC_MenuRooting m)
    {
        Card(tab, "Card_Equipment_Premium10", SummonBuyTypes.ChestTen, -150f, TopY, 230, 190,
            new("Equipment_Premium_10_Upper", "Equipment_Premium_10_Notice", "Equipment_Premium_10_Button"), "RootEnhPremium10", m.RootEnhPremium10, out m.cost_itemPrimium_10);
        Card(tab, "Card_Equipment_Premium", SummonBuyTypes.ChestPremium, 90f, TopY, 230, 190,
            new("Equipment_Premium_Upper", "Equipment_Premium_Notice", "Equipment_Premium_Button"), "RootEnhPremium", m.RootEnhPremium, out m.cost_itemPrimium);
        Card(tab, "Card_Equipment_Gold", SummonBuyTypes.ChestBasic, 330f, TopY, 230, 190,
            new(null, "Equipment_Gold_Notice", "Equipment_Gold_Button"), "RootEnhGold", m.RootEnhGold, out m.cost_itemGold, "icon_gold");

        m.Label_Premium_Summon_Item_Ticket = Ticket(tab, "Card_Equipment_Premium_T", SummonBuyTypes.ChestPremium, -190f, "Equipment_Premium_T", "RootEnhPremiumTicket", m.RootEnhPremiumTicket);
        m.Label_Premium_Summon_Item_Ticket10 = Ticket(tab, "Card_Equipment_Premium10_T", SummonBuyTypes.ChestTen, 0f, "Equipment_Premium10_T", "RootEnhPremiumTicket10", m.RootEnhPremiumTicket10);
        m.Label_Basic_Summon_Item_Ticket = Ticket(tab, "Card_Equipment_Gold_T", SummonBuyTypes.ChestBasic, 190f, "Equipment_Gold_T", "RootEnhGoldTicket", m.RootEnhGoldTicket, upper: false);
        m.Label_Basic_Summon_Item_Ticket10 = Ticket(tab, "Card_Equipment_Gold_10_T", SummonBuyTypes.ChestBasic, 380f, "Equipment_Gold_10_T", "RootEnhGoldTicket10", m.RootEnhGoldTicket10, upper: false);
        Badge(tab, "Badge_Stone_Chance_Up", QB_Event_Chance_Up.chanceupEventState.ElEMENTAL_STONE);
    }

    /// <summary>
    /// These cards are 300 tall and there is no ticket row, so they sit at 70 - 60 = 10 instead of
    /// 70. They carry no price, hence the discarded label.
    /// </summary>
    public static void Event(Transform tab, SC_MenuRooting m)
    {
        var rainbow = Card(tab, "Card_Rainbow", "gahca_back", -150f, TopY - 60f, 230, 300,
            new("Rainbow_Spwan_Title_Upper", "Rainbow_Spwan_Notice", "Rainbow_Spwan_Button"), "Event48h", m.Event48h, out _, withPrice: false);
        // The countdown component lives on the card itself and writes into the label linked on the
        // next line.
        var countdown = rainbow.GameObject.AddComponent<SC_Event_48h>();
        countdown.label_time = WidgetKit.Block(rainbow.Transform, "Label_Rainbow_Time", string.Empty, 0f, -40f, 210, 50, 16, 6);

        var daily = Card(tab, "Card_Daily_Monster", SummonBuyTypes.CardPremium, 90f, TopY - 60f, 230, 300,
            new("Daily_Monster_Title_Upper", "Daily_Monster_Notice", "Daily_Monster_Button"), "RootEgg1000Event", m.RootEgg1000Event, out _, withPrice: false);
        (m.event_oneDayMonster, m.event_oneDayMonster_alreadyBuy) = OfferMarks(daily);
        var item = Card(tab, "Card_Daily_Equipment", SummonBuyTypes.ChestPremium, 330f, TopY - 60f, 230, 300,
            new("Daily_Equipment_Title_Upper", "Daily_Equipment_Notice", "Daily_Equipment_Button"), "RootEnh1000Event", m.RootEnh1000Event, out _, withPrice: false);
        (m.event_oneDayItem, m.event_oneDayItem_alreadyBuy) = OfferMarks(item);
    }

    /// <summary>
    /// Three tall cards, one for each piece grade. They have an upper line and a button but no
    /// notice, and each price shows the piece's own icon.
    /// </summary>
    public static void Alchemy(Transform tab, SC_MenuRooting m)
    {
        Card(tab, "Card_Piece_3", "box_piece_3", -150f, TopY - 60f, 230, 300,
            new("Equipment_Piece_3_Creating", null, "Equipment_Piece_3_Creating_Button"), "Creating_Equipment_Piece_3", m.Creating_Equipment_Piece_3, out m.cost_EquipmentPiece3_Creating, "icon_piece_3");
        Card(tab, "Card_Piece_4", "box_piece_4", 90f, TopY - 60f, 230, 300,
            new("Equipment_Piece_4_Creating", null, "Equipment_Piece_4_Creating_Button"), "Creating_Equipment_Piece_4", m.Creating_Equipment_Piece_4, out m.cost_EquipmentPiece4_Creating, "icon_piece_4");
        Card(tab, "Card_Piece_5", "box_piece_5", 330f, TopY - 60f, 230, 300,
            new("Equipment_Piece_5_Creating", null, "Equipment_Piece_5_Creating_Button"), "Creating_Equipment_Piece_5", m.Creating_Equipment_Piece_5, out m.cost_EquipmentPiece5_Creating, "icon_piece_5");
    }

    public static void NewMonster(Transform tab, SC_MenuRooting m)
    {
        // The two sale cards, the remaining time and the glow hang from this one object, so
        // switching it off hides them together. The fusion card and the reward strip hang from the
        // tab and are not affected.
        var sale = WidgetKit.Child(tab, "EventNewMonsterSpawn_Obj");
        m.EventNewMonsterSpawn_Obj = sale;
        var one = Card(sale.Transform, "Card_NewMonster", "box_gen", -150f, TopY, 230, 190,
            new("NewMonsterPremium_Title_Upper", "NewMonsterPremium_Notice", "NewMonsterPremium_Button"), "RootEggPremium60", m.RootEggPremium60, out m.cost_newmonster_60);
        m.Sprite_NewMonster_Elemental = Element(one);
        var ten = Card(sale.Transform, "Card_NewMonster10", "box_gen", 90f, TopY, 230, 190,
            new("NewMonsterPremium10_Title_Upper", "NewMonsterPremium10_Notice", "NewMonsterPremium10_Button"), "RootEggPremium600", m.RootEggPremium600, out m.cost_newmonster_600);
        m.Sprite_NewMonster_Elemental_10 = Element(ten);
        m.Label_EventNewMonster_RemainingTime = WidgetKit.Label(sale.Transform, "Label_EventNewMonster_RemainingTime", string.Empty, -30f, TopY - 115f, 18, depth: 6);
        // Centred between the two sale cards: (-150 + 90) / 2 = -30. Together they span 240 + 230
        // = 470, so a width of 480 reaches 5 past each side. It starts switched off.
        m.Obj_NewMonster_Button_Effect = WidgetKit.Box(sale.Transform, "Obj_NewMonster_Button_Effect", "fx_line_new", -30f, TopY, 480, 200, Color.FromBytes(255, 230, 120, 160), 3).GameObject;
        m.Obj_NewMonster_Button_Effect.SetActive(false);

        var fusion = Card(tab, "Card_RibirthSynthesis", "board", 330f, TopY, 230, 190,
            new(null, "Fusion_Synsthesis_Notice", "Label_RibirthSynthesis"), "Btn_RibirthSynthesis", m.PressFusionSynthesis, out var cost, "icon_gold");
        // Card returns only the card's sprite, so the button's caption is looked up by the name
        // given to it above. Change both strings together: First throws when no label has that
        // name. Inactive labels are searched too.
        m.Label_RibirthSynthesis = fusion.GetComponentsInChildren<Label>(includeInactive: true).First(l => l.GameObject.Name == "Label_RibirthSynthesis");
        m.Label_RibirthSynthesis_Cost = cost;
        SummonRewardCards.Build(tab, LowY);
    }

    // A ticket draw: the card, its caption and the player's ticket count ("x" and the count).
    private static Label? Ticket(Transform tab, string name, string look, float x, string prefix, string button, Action press, bool upper = true)
    {
        // The prefix makes the caption names: "Monster_Honor_T" with upper false gives no upper
        // line, then "Monster_Honor_T_Notice" and "Monster_Honor_T_Button". The ticket icon
        // follows from the picture's name: one that starts with "gacha", in exactly that case,
        // gets the stone ticket and any other the monster ticket. Renaming a picture can therefore
        // change the icon.
        Card(tab, name, look, x, TicketY, 180, TicketHeight, new(upper ? prefix + "_Upper" : null, prefix + "_Notice", prefix + "_Button"), button, press, out var count,
            look.StartsWith("gacha", StringComparison.Ordinal) ? "icon_ticket_stone" : "icon_ticket_monster");
        return count;
    }

    /// <summary>
    /// Puts a chance-up badge at the tab's left, at a height of 70 + 75 = 145, above the card row.
    /// </summary>
    private static void Badge(Transform tab, string name, QB_Event_Chance_Up.chanceupEventState kind)
    {
        var badge = WidgetKit.Box(tab, name, "bg_badge_chance_up", -330f, TopY + 75f, 150, 36, Color.FromBytes(255, 120, 60), 7);
        var up = badge.GameObject.AddComponent<QB_Event_Chance_Up>();
        up.eventState = kind;
        up.Label_Event_Timer = WidgetKit.Label(badge.Transform, "Label_Event_Timer", string.Empty, 0f, 0f, 15, depth: 8);
        BoxCollider.AddTo(badge);
        // The handler holds this badge's own component, so a click brings up the message for the
        // kind set above.
        badge.GameObject.AddComponent<Button>().Clicked += _ => up.Event_ToastMessage();
    }

    /// <summary>
    /// Returns the offer mark first and the bought mark second. Both have the same type, so
    /// swapping them at a call would still compile. They share one spot and overlap if both are
    /// active.
    /// </summary>
    private static (SceneObject Offer, SceneObject Bought) OfferMarks(Sprite card)
    {
        var offer = WidgetKit.Label(card.Transform, "Label_Offer_Store", "Store", 0f, -10f, 16, depth: 6).GameObject;
        var bought = WidgetKit.Box(card.Transform, "Sprite_AlreadyBuy", "mark_purchased", 0f, -10f, 160, 40, Color.FromBytes(120, 120, 120, 220), 7).GameObject;
        return (offer, bought);
    }

    /// <summary>
    /// Adds the element icon to a sale card. It starts with the first element's picture, and the
    /// caller keeps the sprite in the menu so that it can be changed later.
    /// </summary>
    private static Sprite Element(Sprite card)
    {
        var icon = WidgetKit.Box(card.Transform, "Sprite_NewMonster_Elemental", NewMonsterSale.ElementIcons[0], 90f, 70f, 36, 36, Color.White, 7);
        icon.Atlas = Atlas.Load(SummonAtlas);
        return icon;
    }
}
