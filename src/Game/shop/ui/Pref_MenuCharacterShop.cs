using System.Globalization;
using Engine.Ui;
using Engine.Ui.Input;
using Game.Text;

namespace Game.Shop;

/// <summary>
/// The character shop screen: a tab per slot type over a page that holds, for each tamer, the
/// grid of that tamer's items of the slot; the information box; the way to the tamer change.
/// The chosen tamer stands on the left of the waiting room beside it.
/// </summary>
public static class Pref_MenuCharacterShop
{
    public const string ObjectName = "nMenu_Avatar";
    public const string TabPrefix = "TapA_";
    public const string CellPrefix = "Dress_";
    public const float FrameX = 120f;
    public const float TabRowY = 205f;


    public static SC_MenuInOut Build(SceneObject holder, SC_MenuMain mm)
    {
        var (o, slide) = WaitingRoomScreens.Screen(holder, mm, ObjectName, SC_MenuMain.MENU_TYPE.AVATAR);
        var shop = o.AddComponent<SC_MenuCharacterShop>();
        shop._MM = mm;
        shop._MIO = slide;
        mm.MCS = shop;
        var texts = o.AddComponent<LanguageManager_Main_Tamer>();

        var right = WidgetKit.Child(o.Transform, "Panel_Right");
        slide.panelRight = new[] { right.Transform };
        var frame = WidgetKit.Box(right.Transform, "Sprite_Frame", WidgetKit.PanelSprite, FrameX, -10f, 760, 470, MenuWindowTemplates.Frame, 0);
        BoxCollider.AddTo(frame);
        var tamers = SC_DataBase.Live?.characterSet.Length ?? 0;
        for (var i = 0; i < tamers; i++)
        {
            shop.characterGrid.Add(new CharacterGrid());
        }

        for (var j = 0; j < Dress.SLOT_TYPES; j++)
        {
            Tab(right.Transform, shop, j, texts);
            var page = WidgetKit.Child(right.Transform, "Page_" + j.ToString(CultureInfo.InvariantCulture));
            shop.tapLayer.Add(page);
            for (var i = 0; i < tamers; i++)
            {
                shop.characterGrid[i].panel.Add(ItemPanel(page.Transform, shop, i + 1, j + 1));
            }
        }

        WidgetKit.Button(right.Transform, "Button_CharacterChange", string.Empty, FrameX + 315f, SC_MenuCharacterShop.TAB_HEIGHT, 130, 40, WidgetKit.Primary, out var change, depth: 6, size: 16)
            .Clicked += _ => shop.OpenCharacterChange();
        texts.Button_Charactor_Change = change;
        // The scrolling panel sits at its holder's origin: going back to the top resets it there.
        var holderInfo = WidgetKit.Child(right.Transform, "Item Info", FrameX, -175f);
        var info = WidgetKit.Child(holderInfo.Transform, "Scroll_Info");
        var clip = info.AddComponent<Panel>();
        clip.Clipping = true;
        clip.SortingOrder = WaitingRoomScreens.SortingOrder + 1;
        clip.ClipRegion = new Rect(-360f, -50f, 720f, 100f);
        WidgetKit.Box(info.Transform, "Sprite_Info", WidgetKit.PanelSprite, 0f, 0f, 720, 100, Color.FromBytes(44, 50, 72), 2);
        shop.itemInfoPanel = clip;
        shop.itemInfoLabel = WidgetKit.Block(info.Transform, "Label_Info", string.Empty, 0f, 0f, 690, 90, 16, 4);

        var left = WidgetKit.Child(o.Transform, "Panel_Left");
        slide.panelLeft = new[] { left.Transform };
        WidgetKit.Button(left.Transform, "Button_Exit", TD.Ins.BACK, -455f, TabRowY, 80, 44, WidgetKit.Neutral, mm.btExit, depth: 6);

        return slide;
    }

    // The tabs in slot order (outfit, head, tail, back, face); the binder writes their captions.
    private static void Tab(Transform parent, SC_MenuCharacterShop shop, int j, LanguageManager_Main_Tamer texts)
    {
        var button = WidgetKit.Button(parent, TabPrefix + j.ToString(CultureInfo.InvariantCulture), string.Empty, FrameX - 300f + (j * 120f), SC_MenuCharacterShop.TAB_HEIGHT, 110, 40, SC_MenuCharacterShop.TAB_OFF, out var caption, depth: 5, size: 18);
        button.Clicked += shop.PressTap;
        shop.tap.Add(button);
        switch (j)
        {
            case 0: texts.Tab_Cloth = caption; break;
            case 1: texts.Tab_Head = caption; break;
            case 2: texts.Tab_Waist = caption; break;
            case 3: texts.Tab_Back = caption; break;
            default: texts.Tab_Face = caption; break;
        }
    }

    // The grid of tamer c's items of slot type t, a cell per catalogue row.
    private static SceneObject ItemPanel(Transform page, SC_MenuCharacterShop shop, int c, int t)
    {
        var panel = WidgetKit.Child(page, "Character_" + c.ToString(CultureInfo.InvariantCulture), FrameX - 270f, 110f);
        var grid = panel.AddComponent<Grid>();
        grid.CellWidth = 180f;
        grid.CellHeight = 130f;
        grid.MaxPerLine = 4;
        grid.Sorting = GridSorting.Alphabetic;
        var rows = SC_DataBase.Live?.dress ?? Array.Empty<Dress>();
        foreach (var row in rows.Where(r => r.characterIndex == c && r.typeIndex == t))
        {
            shop.dressItem.Add(Cell(panel.Transform, shop, row));
        }

        return panel;
    }

    private static DressItem Cell(Transform grid, SC_MenuCharacterShop shop, Dress row)
    {
        var o = WidgetKit.Child(grid, "Cell");
        var cell = o.AddComponent<DressItem>();
        cell.characterIndex = row.characterIndex;
        cell.typeIndex = row.typeIndex;
        cell.itemIndex = row.itemIndex;
        // The cell renames itself for the grid's order; its touch area keeps the item's name.
        var touch = WidgetKit.Box(o.Transform, CellPrefix + row.typeIndex.ToString(CultureInfo.InvariantCulture) + "_" + row.itemIndex.ToString(CultureInfo.InvariantCulture), WidgetKit.PanelSprite, 0f, 0f, 170, 120, Color.FromBytes(62, 70, 100), 3);
        BoxCollider.AddTo(touch);
        touch.AddComponent<Button>().Clicked += _ => shop.Press_DressWear(cell);
        WidgetKit.Box(o.Transform, "Sprite_Item", row.spritePath, 0f, 22f, 60, 50, Color.FromBytes(150, 160, 200), 4);
        cell.itemName = WidgetKit.Label(o.Transform, "Label_Name", string.Empty, 0f, -20f, 15, depth: 5);
        cell.costType = WidgetKit.Box(o.Transform, "Sprite_Cost", "topm_zem", -50f, -44f, 20, 20, Color.White, 5);
        cell.cost = WidgetKit.Label(o.Transform, "Label_Cost", string.Empty, -30f, -44f, 15, Engine.Ui.Pivot.Left, 5);
        // The cell's three states take their words from the text table and follow a language change.
        var td = TD.Ins;
        var words = o.AddComponent<Language_Avatar_Buttons>();
        words.Button_Wear = WidgetKit.Label(o.Transform, "Label_Equip", td.WEARING, 50f, -44f, 15, depth: 6);
        cell.panelEquip = words.Button_Wear.GameObject;
        words.Button_Wearing = WidgetKit.Label(o.Transform, "Label_Purchased", td.WEAR, 50f, -44f, 15, depth: 6);
        cell.panelPurchased = words.Button_Wearing.GameObject;
        var buy = WidgetKit.Button(o.Transform, "Button_Buy", td.BUY, 50f, -44f, 60, 26, WidgetKit.Accept, out var buyCaption, depth: 6, size: 15);
        buy.Clicked += _ => shop.BuyItem(cell);
        words.Button_Buy = buyCaption;
        cell.panelBuy = buy.GameObject;
        return cell;
    }
}
