/*
 * Runs the tamer's dress shop: its tabs, pages, avatar previews and item text. Start collects the
 * sprites, grids and avatars; after that Update compares the main menu's current type with the
 * shop's own and calls Enter or Leave once per change, with start remembering the last state.
 * Enter works on the real character set, and Leave puts a clone in its place once the records are
 * rebuilt. The chosen tamer's number counts from 1 while the lists count from 0, so lookups shift
 * it by one.
 */
using System.Numerics;
using Engine.Ui;
using Game.Net.Api;
using Game.Ui;

namespace Game.Shop;

/// <summary>
/// The character shop (the avatar menu): the chosen tamer's dress items by slot, previewed on
/// the waiting room's tamer at a touch, worn, taken off and bought through the server. While the
/// shop is the current menu previews change the real worn list; leaving rebuilds it from the
/// player's avatar records.
/// </summary>
public sealed partial class SC_MenuCharacterShop : Component, ISC_MenuCharacterShop
{
    public const string TAB_OFF = "monster_top_tap_off";
    public const string TAB_ON = "monster_top_tap_on";
    public const float TAB_HEIGHT = 190f;
    public const float TAB_HEIGHT_ON = 195f;

    /// <summary>Tab buttons carry their tab number from the sixth character of their name on.</summary>
    public const int TAB_NAME_PREFIX = 5;

    public const string SOUND_CHANGE = "sound_avatar_change";

    public SC_Global? _G;
    public SC_MenuMain? _MM;
    public SC_MenuInOut? _MIO;

    /// <summary>The facade the shop asks; the server facade beside the global object unless linked.</summary>
    public IAvatarFacade? _dkServerConnect;

    /// <summary>The main menu's tamers; the main menu's own list unless linked.</summary>
    public IReadOnlyList<IMainCharacter>? _characters;

    public List<Button?> tap = new();
    /// <summary>
    /// Counts from 0 and indexes tap, tapSpr and tapLayer alike, so the three lists must keep the
    /// same order.
    /// </summary>
    public int menuIndex;
    public List<SceneObject?> tapLayer = new();
    public List<CharacterGrid> characterGrid = new();
    /// <summary>
    /// The real set itself while the shop is open, so a change here changes what the tamer wears; a
    /// clone after leaving. Null when the chosen number has no set.
    /// </summary>
    public CharacterSet? charSet;
    public Panel? itemInfoPanel;
    public Label? itemInfoLabel;
    public List<Sprite?> tapSpr = new();
    /// <summary>
    /// Indexed by tamer group, then slot. It is 0 by 0 until Start fills it, and an entry stays
    /// null where a panel or its grid is missing.
    /// </summary>
    public Grid?[,] tapGrid = new Grid?[0, 0];
    public List<Avatar?> avata = new();
    public bool start { get; set; }
    public List<DressItem> dressItem = new();
    public int characterIndex;
    public int typeIndex;
    public int itemIndex;

    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    public SC_MenuMain? MM => _MM != null ? _MM : _MM = G.MainMenu as SC_MenuMain;

    /// <summary>
    /// Falls back to the bare interface when the main menu is not an SC_MenuMain; Update needs no
    /// more than that, while OpenCharacterChange needs the concrete class.
    /// </summary>
    private ISC_MenuMain? Menu => MM != null ? MM : G.MainMenu;

    public IAvatarFacade? Facade
    {
        get
        {
            // The pattern has already ruled out a null reference, so this comparison is true only
            // when the engine counts the component as gone. The ??= below tests the plain
            // reference and would keep such a dead link, hence the reset.
            if (_dkServerConnect is Component c && c == null)
            {
                _dkServerConnect = null;
            }

            return _dkServerConnect ??= G.serverConnector as IAvatarFacade;
        }
    }

    private IReadOnlyList<IMainCharacter> Characters => _characters ?? (IReadOnlyList<IMainCharacter>?)MM?.characterList ?? Array.Empty<IMainCharacter>();

    private static bool Waiting => CS_ProgressBarServer.showServerConnect;

    protected override void Start()
    {
        tapSpr = tap.Select(t => t == null ? null : t.GetComponent<Sprite>()).ToList();
        // The second size is fixed at SLOT_TYPES whatever a group holds: a group with fewer panels
        // leaves nulls, and panels beyond it get no grid.
        tapGrid = new Grid?[characterGrid.Count, Game.Data.Dress.SLOT_TYPES];
        for (var i = 0; i < characterGrid.Count; i++)
        {
            for (var j = 0; j < Game.Data.Dress.SLOT_TYPES && j < characterGrid[i].panel.Count; j++)
            {
                var panel = characterGrid[i].panel[j];
                tapGrid[i, j] = panel == null ? null : panel.GetComponentInChildren<Grid>(true);
            }
        }

        // Taken once, in the order of the menu's tamers; ChosenAvatar relies on tamer 1 being
        // entry 0.
        avata = Characters.Select(c => c.GameObject.GetComponentInChildren<Avatar>(true)).ToList();
        characterIndex = G.characterSelectIndex;
        // The indices must be set before ItemInformationReset, which looks up the dress by them.
        typeIndex = 1;
        itemIndex = 1;
        ItemInformationReset();
    }

    protected override void Update()
    {
        // Without a menu or a linked _MIO this is false, so an open shop is then left like on any
        // other menu change.
        var current = Menu is { } menu && _MIO != null && menu.Menu_Type_Before == (int)_MIO.menuIndex;
        if (current && !start)
        {
            Enter();
        }
        else if (!current && start)
        {
            Leave();
        }

        Tabs();
        for (var i = 0; i < characterGrid.Count; i++)
        {
            for (var j = 0; j < characterGrid[i].panel.Count; j++)
            {
                if (characterGrid[i].panel[j] is { } panel && panel != null)
                {
                    // Group 0 belongs to tamer 1, so with number 2 chosen the panels of group 1
                    // alone are active.
                    panel.SetActive(i + 1 == G.characterSelectIndex);
                }

                // The bound check skips panels beyond the slot count, which have no column in
                // tapGrid.
                if (j < tapGrid.GetLength(1) && tapGrid[i, j] is { } grid && grid != null)
                {
                    grid.Reposition();
                }
            }
        }
    }

    private void Enter()
    {
        start = true;
        charSet = ChosenSet();
        foreach (var cell in dressItem)
        {
            cell.Refresh();
        }

        ShowPage();
        if (charSet != null)
        {
            ChosenAvatar()?.Reset(charSet, false);
        }
    }

    private void Leave()
    {
        start = false;
        // Rebuild first: the set fetched next must hold the recorded clothes and not the previews,
        // because both the clone and the avatar are made from it.
        G.SetAvataState();
        var real = ChosenSet();
        charSet = real?.Clone();
        if (real != null)
        {
            ChosenAvatar()?.Reset(real, false);
        }
    }

    private void Tabs()
    {
        for (var i = 0; i < tap.Count; i++)
        {
            if (i < tapSpr.Count && tapSpr[i] is { } sprite && sprite != null)
            {
                sprite.SpriteName = i == menuIndex ? TAB_ON : TAB_OFF;
            }

            if (tap[i] is { } button && button != null)
            {
                var t = button.Transform;
                var target = i == menuIndex ? TAB_HEIGHT_ON : TAB_HEIGHT;
                // Covers 30% of the remaining distance on each update, so a tab chosen at 190 goes
                // to 191.5, then 192.55, nearing 195. The pace follows the frame rate.
                t.LocalPosition = new Vector3(t.LocalPosition.X, t.LocalPosition.Y + ((target - t.LocalPosition.Y) * 0.3f), 0f);
            }
        }
    }

    private void ShowPage()
    {
        for (var i = 0; i < tapLayer.Count; i++)
        {
            if (tapLayer[i] is { } page && page != null)
            {
                page.SetActive(i == menuIndex);
            }
        }
    }

    /// <summary>The real character set of the chosen tamer; none (logged) outside the database.</summary>
    private CharacterSet? ChosenSet()
    {
        var sets = G.dataBase == null ? Array.Empty<CharacterSet>() : G.dataBase.characterSet;
        // Number 1 gives entry 0; number 0 gives -1 and ends in the warning and null, which Enter
        // and Leave both accept.
        var k = G.characterSelectIndex - 1;
        if (k < 0 || k >= sets.Length)
        {
            Log.Warning("[SC_MenuCharacterShop] -> ChosenSet : no character set " + G.characterSelectIndex);
            return null;
        }

        return sets[k];
    }

    private Avatar? ChosenAvatar()
    {
        var k = G.characterSelectIndex - 1;
        return k >= 0 && k < avata.Count && avata[k] is { } a && a != null ? a : null;
    }

    /// <summary>Opens the tamer change; the tamers walk into their row.</summary>
    public void OpenCharacterChange()
    {
        if (MM == null)
        {
            return;
        }

        MM.bcharacterMove = true;
        MM.ChangeMenu_Enum(SC_MenuMain.MENU_TYPE.CHARACTER);
    }

    /// <summary>Selects the tab written after the first five characters of the pressed tab's name.</summary>
    public void PressTap(SceneObject target)
    {
        // A name such as "abcde2" gives tab 2. The length is tested first because AsSpan throws
        // when the name is shorter than the prefix.
        if (target.Name.Length > TAB_NAME_PREFIX && int.TryParse(target.Name.AsSpan(TAB_NAME_PREFIX), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var tab))
        {
            menuIndex = tab;
            // Pages are switched here and in Enter; Update restyles the tabs but leaves the pages
            // alone.
            ShowPage();
        }
        else
        {
            Log.Warning("[SC_MenuCharacterShop] -> PressTap : '" + target.Name + "' names no tab");
        }
    }

    /// <summary>The information box shows the selected item from its top.</summary>
    public void ItemInformationReset()
    {
        if (itemInfoPanel != null)
        {
            // Position and clip offset go back together, or the clip would no longer match the
            // panel's place.
            itemInfoPanel.Transform.LocalPosition = Vector3.Zero;
            itemInfoPanel.ClipOffset = Vector2.Zero;
        }

        if (itemInfoLabel != null)
        {
            // An unknown dress or one without a text empties the box, so the previous item's text
            // does not linger.
            itemInfoLabel.Text = Game.Data.Dress.GetDress(characterIndex, typeIndex, itemIndex)?.info_effect ?? string.Empty;
        }
    }
}
