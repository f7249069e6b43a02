/*
 * Runs one tamer card. SC_MenuCharacterChange creates it, sets its index and menu, and fills in
 * name and state; Start then writes the fixed texts and the price, while Update keeps the recruit
 * and selected marks in step with the player's data. Selecting goes straight to the menu's facade.
 * Recruiting first opens a dialog, whose answer comes back to BuyCharacter, where the wallet is
 * checked and the request sent.
 */
using System.Globalization;
using System.Numerics;
using Engine.Ui;
using Game.Ui;

namespace Game.Shop;

/// <summary>One tamer's card in the tamer change: name, bonus text, price, select and recruit.</summary>
public sealed class CharacterCover : Component
{
    public Label? Label_Select;
    public Label? Label_Character_Name;
    public Label? Label_Buy_Tamer_Upper;
    public Label? Label_Buy_Tamer_Under;
    public SC_Global? _G;
    public SC_MenuMain? _MM;
    /// <summary>
    /// Counts from 1 and has to be set before Start, which takes the price from the set it names.
    /// </summary>
    public int characterIndex;
    public SceneObject? Select;
    public SceneObject? Buy;
    public Sprite? spIcon;
    public Label? txCost;
    public Label? Label_State;
    public float angle;

    /// <summary>The menu that made the card; its facade sends the requests.</summary>
    public SC_MenuCharacterChange? menu;

    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    /// <summary>
    /// Stays null while the main menu is not an SC_MenuMain, so callers check it.
    /// </summary>
    public SC_MenuMain? MM => _MM != null ? _MM : _MM = G.MainMenu as SC_MenuMain;

    private CharacterSet? Set => CharacterSet.GetIns(characterIndex);

    /// <summary>
    /// Tamer 3 reads characterBuy[2]. An index outside the list counts as not owned instead of
    /// throwing.
    /// </summary>
    private bool Owned => characterIndex >= 1 && characterIndex <= G.characterBuy.Length && G.characterBuy[characterIndex - 1];

    protected override void Start()
    {
        var td = TD.Ins;
        Write(Label_Select, td.SELECT);
        Write(Label_Buy_Tamer_Upper, td.TAMER_RECRUIT);
        Write(Label_Buy_Tamer_Under, td.TAMER_RECRUIT);
        if (Set is { } set)
        {
            if (spIcon != null)
            {
                spIcon.SpriteName = set.costType switch
                {
                    "GOL" => "topm_gold",
                    "HOR" => "topm_hor",
                    _ => "topm_zem",
                };
            }

            Write(txCost, set.cost.ToString(CultureInfo.InvariantCulture));
        }
    }

    protected override void Update()
    {
        // Read again each frame, so the recruit button goes away as soon as the owned flag is set,
        // with no call to this card.
        WidgetKit.Activate(Buy, !Owned);
        WidgetKit.Activate(Select, MM != null && MM.characterIndex == characterIndex);
        if (Select != null)
        {
            // Swings between -5 at 90 degrees and 5 at 270, and puts x and z back to 0.
            Select.Transform.LocalPosition = new Vector3(0f, -5f * MathF.Sin(angle * MathF.PI / 180f), 0f);
        }

        // The step is a whole number of degrees: 360 / 60 = 6 at 60 frames a second, and 0 when
        // the setting is 0, which avoids dividing by zero.
        angle += MarkerStep(GControl.FPS);
    }

    /// <summary>The marker's phase step per frame: one bob a second at the frame-rate setting.</summary>
    public static float MarkerStep(int fps) => fps == 0 ? 0f : 360 / fps;

    public void CharacterSelect()
    {
        if (Owned)
        {
            menu?.Facade?.CharacterChange(characterIndex);
        }
    }

    /// <summary>
    /// Only asks the question; the wallet is not looked at until the player answers.
    /// </summary>
    public void CharacterBuy()
    {
        if (Set is not { } set)
        {
            return;
        }

        var td = TD.Ins;
        var word = set.costType switch
        {
            "GOL" => td.GOLD_AT + " ",
            "GEM" => td.GEM_AT + " ",
            "HOR" => td.HONOR_POINT_AT + " ",
            _ => string.Empty,
        };
        PopupMessage.Open(
            td.AVATAR_CHANGE,
            td.AVATAR_RELEASE_THIS_CHARACTER + word + set.cost.ToString(CultureInfo.InvariantCulture) + " " + td.CON_NEED,
            BuyCharacter,
            PopupButtonOption.OKAY_CANCEL);
    }

    /// <summary>The recruit dialog's answer: each currency against its own wallet, then the purchase of the tamer's first costume.</summary>
    public void BuyCharacter(bool check)
    {
        if (!check || Set is not { } set)
        {
            return;
        }

        switch (set.costType)
        {
            // A wallet equal to the price is enough: with 500 gold, a price of 500 matches no case
            // and goes on to the purchase.
            case "GOL" when G.GetMoney < set.cost:
                G.NeedGold(set.cost);
                return;
            case "GEM" when G.GetCash < set.cost:
                G.NeedGem(set.cost);
                return;
            case "HOR" when G.honorPoint < set.cost:
                PopupMessage.Open(TD.Ins.TITLE_HONOR_SHOP, TD.Ins.M_NEED_MORE_HONOR, PopupButtonOption.ONE_BUTTON);
                return;
        }

        menu?.Facade?.BuyAvata(characterIndex, 1, 1);
    }

    private static void Write(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
