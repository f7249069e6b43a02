using Engine.Ui;
using Engine.Ui.Input;

namespace Game.Shop;

/// <summary>
/// The tamer change screen: the tamers walk into a row over the cards, one card per tamer with
/// its name, bonus text, price, the marker of the chosen tamer and the select and recruit buttons.
/// </summary>
public static class Pref_MenuCharacterChange
{
    public const string ObjectName = "nMenu_Tamer choice";
    public const string CardName = "CharacterCover";

    public static SC_MenuInOut Build(SceneObject holder, SC_MenuMain mm)
    {
        var (o, slide) = WaitingRoomScreens.Screen(holder, mm, ObjectName, SC_MenuMain.MENU_TYPE.CHARACTER);
        var menu = o.AddComponent<SC_MenuCharacterChange>();
        menu._MM = mm;
        menu._MIO = slide;

        var centre = WidgetKit.Child(o.Transform, "Panel_Center");
        slide.panelCenter = new[] { centre.Transform };

        // The cards' row hides the waiting room's buttons behind it rather than letting them show between the cards.
        WidgetKit.Box(centre.Transform, "Sprite_Backdrop", WidgetKit.PanelSprite, 0f, 125f, 1000, 190, Color.FromBytes(22, 26, 40), 0);
        menu.panel = WidgetKit.Child(centre.Transform, "Cards", 0f, 20f).Transform;
        menu.cardTemplate = Card();

        var left = WidgetKit.Child(o.Transform, "Panel_Left");
        slide.panelLeft = new[] { left.Transform };
        WidgetKit.Button(left.Transform, "Button_Exit", TD.Ins.BACK, -455f, 205f, 80, 44, WidgetKit.Neutral, menu.Exit, depth: 6);
        return slide;
    }

    // The card stands above its tamer, the marker just over the tamer's head. The buttons sit above the
    // card's shaded foot, so an owned tamer's card, whose recruit button is hidden, shows plain card there.
    private static Template Card() => new(CardName, root =>
    {
        var card = root.AddComponent<CharacterCover>();
        var t = root.Transform;
        var back = WidgetKit.Box(t, "Sprite_Back", WidgetKit.PanelSprite, 0f, 105f, 230, 170, Color.FromBytes(50, 56, 84), 1);
        BoxCollider.AddTo(back);
        card.Label_Character_Name = WidgetKit.Label(t, "Label_Character_Name", string.Empty, 0f, 174f, 22, depth: 4);
        card.Label_State = WidgetKit.Block(t, "Label_State", string.Empty, 0f, 143f, 210, 36, 14, 4);
        card.spIcon = WidgetKit.Box(t, "Sprite_Cost", "topm_zem", -30f, 110f, 22, 22, Color.White, 4);
        card.txCost = WidgetKit.Label(t, "Label_Cost", string.Empty, -12f, 110f, 18, Pivot.Left, 4);
        WidgetKit.Button(t, "Button_Select", string.Empty, -55f, ButtonY, 100, 36, WidgetKit.Primary, out var select, depth: 5, size: 16)
            .Clicked += _ => card.CharacterSelect();
        card.Label_Select = select;
        var buy = WidgetKit.Child(t, "Buy", 55f, ButtonY);
        WidgetKit.Button(buy.Transform, "Button_Buy", string.Empty, 0f, 0f, 100, 36, WidgetKit.Accept, out var upper, depth: 5, size: 16)
            .Clicked += _ => card.CharacterBuy();
        card.Label_Buy_Tamer_Upper = upper;
        card.Label_Buy_Tamer_Under = WidgetKit.CaptionShadow(upper, "Label_Buy_Tamer_Under");
        card.Buy = buy;
        var marker = WidgetKit.Child(t, "Select", 0f, 0f);
        WidgetKit.Box(marker.Transform, "Sprite_Marker", BadgePictureFamily.SelectArrow, 0f, -20f, 30, 24, Color.FromBytes(255, 220, 90), 6);
        card.Select = marker;
    });

    /// <summary>The height of the card's select and recruit buttons.</summary>
    public const float ButtonY = 77f;
}
