using System.Numerics;
using Game.Net.Api;
using Game.Ui;

namespace Game.Shop;

/// <summary>
/// The tamer change (the character menu): the waiting room's tamers walk into a row and each gets
/// a card to select it, when owned, or to recruit it.
/// </summary>
public sealed class SC_MenuCharacterChange : Component
{
    public SC_Global? _G;
    public SC_MenuMain? _MM;
    public SC_MenuInOut? _MIO;

    /// <summary>The facade the cards ask; the server facade beside the global object unless linked.</summary>
    public IAvatarFacade? _dkServerConnect;

    public Template? cardTemplate;
    public Transform? panel;
    public List<CharacterCover> cover = new();

    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    public SC_MenuMain? MM => _MM != null ? _MM : _MM = G.MainMenu as SC_MenuMain;

    public IAvatarFacade? Facade
    {
        get
        {
            if (_dkServerConnect is Component c && c == null)
            {
                _dkServerConnect = null;
            }

            return _dkServerConnect ??= G.serverConnector as IAvatarFacade;
        }
    }

    /// <summary>The number of tamers: the character sets, not the longer owned-flag list, which has spare slots.</summary>
    public int TamerCount => Math.Min(G.characterBuy.Length, G.dataBase == null ? 0 : G.dataBase.characterSet.Length);

    /// <summary>Where card <paramref name="i"/> (from 1) of <paramref name="n"/> stands.</summary>
    public static float CardX(int i, int n) => (1000 / (n + 1) * i) - 500;

    protected override void Start()
    {
        if (cardTemplate == null || panel == null)
        {
            return;
        }

        var td = TD.Ins;
        var n = TamerCount;
        for (var i = 1; i <= n; i++)
        {
            var o = cardTemplate.Instantiate(panel, World);
            o.Transform.LocalScale = Vector3.One;
            o.Transform.LocalPosition = new Vector3(CardX(i, n), 0f, 0f);
            o.Name = cardTemplate.Name + "_" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var card = o.GetComponent<CharacterCover>()!;
            if (card.Buy != null)
            {
                card.Buy.Name = card.Buy.Name + "_" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            }

            card.characterIndex = i;
            card.menu = this;
            if (card.Label_State != null)
            {
                card.Label_State.Text = i - 1 < td.CHARACTER_STATE.Length ? td.CHARACTER_STATE[i - 1] : string.Empty;
            }

            if (card.Label_Character_Name != null)
            {
                card.Label_Character_Name.Text = i - 1 < td.CHARACTER_NAME.Length ? td.CHARACTER_NAME[i - 1] : string.Empty;
            }

            cover.Add(card);
        }
    }

    protected override void Update()
    {
        if (_MIO == null || MM == null)
        {
            return;
        }

        var tamers = MM.characterList;
        var walking = false;
        for (var k = 0; k < TamerCount && k < tamers.Count; k++)
        {
            walking |= tamers[k].motionType != TalkType.STAND;
        }

        _MIO.openWaitCenter = walking;
    }

    /// <summary>Back to the character shop.</summary>
    public void Exit()
    {
        if (MM != null)
        {
            MM.ChangeMenu_Enum(SC_MenuMain.MENU_TYPE.AVATAR);
        }
    }
}
