/*
 * Sets up the character shop for tests without a server: a facade that writes down requests, and a
 * kit that builds the tamer, the shop and a fake main menu around given purchase records. The
 * constructor's order matters: records go into the global state first, then the tamer is made,
 * then the shop is wired to both, and only then do frames run. Tests act through Press, LeaveMenu
 * and Step and read the results from Sent, Set, Shown, Dialogs and Toast.
 */
using Engine.Scene;
using Game.Net.Api;
using Game.Data;
using Game.Shell;
using Game.Shop;
using Game.Tests.Shell;
using Game.Ui;

namespace Game.Tests.Shop.Wardrobe;

/// <summary>Records the avatar requests instead of sending them.</summary>
internal sealed class FakeAvatarFacade : IAvatarFacade
{
    /// <summary>
    /// Each entry is a verb followed by the tamer, type and item numbers; a change carries the
    /// tamer alone. The tests compare whole strings, so the wording and the order are part of the
    /// contract.
    /// </summary>
    public List<string> Sent { get; } = new();

    public void EquipAvata(int characterIndex, int typeIndex, int itemIndex) => Sent.Add($"equip {characterIndex} {typeIndex} {itemIndex}");

    public void UnequipAvata(int characterIndex, int typeIndex, int itemIndex) => Sent.Add($"unequip {characterIndex} {typeIndex} {itemIndex}");

    public void BuyAvata(int characterIndex, int typeIndex, int itemIndex) => Sent.Add($"buy {characterIndex} {typeIndex} {itemIndex}");

    public void CharacterChange(int characterIndex) => Sent.Add($"change {characterIndex}");
}

/// <summary>
/// The character shop on tamer 1 with the server's avatar records given by the test, as the
/// current menu of a fake main menu; dialogs queue so the test reads them.
/// </summary>
internal sealed class CharacterShopKit : IDisposable
{
    private readonly FakeMenu menu;

    public CharacterShopKit(params (int Type, int Item, bool Equip)[] owned)
    {
        G.popup = true;
        G.characterSelectIndex = 1;
        G.avatarType = 1;
        G.avataClass = Array.Empty<AvataClass>();
        // The first costume is owned in every setup. It is worn unless the test lists another worn
        // item of type 1, so two costumes are not worn at once: with (1, 2, true) it starts
        // unworn.
        G.AvataClassAdd(new AvataClass(1, 1, 1) { id = 1, purchased = true, equip = !owned.Any(o => o.Type == 1 && o.Equip) });
        foreach (var (type, item, equip) in owned)
        {
            // Builds an id from type and item, so (2, 1) gives 121. Ids stay distinct while item
            // numbers are below 10.
            G.AvataClassAdd(new AvataClass(1, type, item) { id = 100 + (type * 10) + item, purchased = true, equip = equip });
        }

        // Carries the records over into the character set, so it must follow the last
        // AvataClassAdd and come before the tamer is made.
        G.SetAvataState();
        menu = new SceneObject("Main", World).AddComponent<FakeMenu>();
        menu.Menu_Type_Before = (int)SC_MenuMain.MENU_TYPE.AVATAR;
        G.MainMenu = menu;
        Tamer = TamerTemplates.Create(1).Instantiate(new SceneObject("Holder", World).Transform).GetComponent<Character>()!;

        var slideObject = new SceneObject("Slide", World);
        // Switched off before the component is added, so the slide only tells the shop its menu
        // and does not run frames of its own.
        slideObject.SetActive(false);
        var slide = slideObject.AddComponent<SC_MenuInOut>();
        slide.menuIndex = SC_MenuMain.MENU_TYPE.AVATAR;
        Shop = new SceneObject("Shop", World).AddComponent<SC_MenuCharacterShop>();
        Shop._MIO = slide;
        Shop._dkServerConnect = Facade;
        Shop._characters = new IMainCharacter[] { Tamer };
        // The shop's fields are all filled by now; the two frames let the tamer and the shop start
        // before the test acts.
        Step(2);
    }

    public ShellWorld Shell { get; } = new();

    public World World => Shell.World;

    public SC_Global G => Shell.Global;

    public FakeAvatarFacade Facade { get; } = new();

    public Character Tamer { get; }

    public SC_MenuCharacterShop Shop { get; }

    public CharacterSet Set => G.dataBase!.characterSet[0];

    public List<PopupMessageQueue> Dialogs => G.popupQueue.ToList();

    /// <summary>
    /// Gives null both when there is no toast and when it is closed, so text left in a closed toast
    /// is not mistaken for a message.
    /// </summary>
    public string? Toast => G.toastPopUp is { open: true } toast ? toast.label!.Text : null;

    /// <summary>
    /// Leaves dress unset; a test that depends on the price fills it in.
    /// </summary>
    public static DressItem Cell(int type, int item) => new() { characterIndex = 1, typeIndex = type, itemIndex = item };

    /// <summary>The texture the tamer shows in place of its base texture <paramref name="slot"/>.</summary>
    public string Shown(string slot) => Tamer.anim!.Parts.Single(p => p.Data.Texture == slot).Texture;

    public void Press(int type, int item) => Shop.Press_DressWear(Cell(type, item));

    /// <summary>
    /// Only changes what the menu reports; the shop notices in the next frame, so a Step has to
    /// follow.
    /// </summary>
    public void LeaveMenu() => menu.Menu_Type_Before = (int)SC_MenuMain.MENU_TYPE.WAITINGROOM;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Shell.Step();
        }
    }

    public void Dispose() => Shell.Dispose();
}
