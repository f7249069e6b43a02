using Engine.Ui;

namespace Game.Adventure;

/// <summary>
/// The repeat-adventure switch beside the stage start: it starts the chosen stage with automatic
/// adventure on, and only for a stage the player has cleared. It never takes an assisting friend.
/// </summary>
public sealed class CS_Switch_AutoAdventure : Component
{
    /// <summary>Chapter entries above this one are not element chapters and need no clear.</summary>
    public const int LastElementEntry = 99;

    public static readonly Color Grey = Color.FromBytes(128, 128, 128);

    private SC_Global? _G;

    public Sprite? Sprite_BackGround;
    public Label? Label_autoAdventure;
    public SC_MenuTravel? menu;

    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    private SC_MenuTravel? Menu => menu != null ? menu : (G.MainMenu as SC_MenuMain)?.MT as SC_MenuTravel;

    protected override void Awake() => SC_MenuTravel.Write(Label_autoAdventure, TD.Ins.ADVENTURE_AUTO);

    protected override void OnEnable()
    {
        if (Menu is not { } m || m.stageIndex > LastElementEntry)
        {
            return;
        }

        var tint = Cleared(m) ? Color.White : Grey;
        if (Sprite_BackGround != null)
        {
            Sprite_BackGround.Color = tint;
        }

        if (Label_autoAdventure != null)
        {
            Label_autoAdventure.Color = tint;
        }
    }

    // The chosen stage's code is its element word, "_" and its number.
    private static bool Cleared(SC_MenuTravel m)
    {
        var code = m.sl != null ? m.sl.stageCode.Split('_') : Array.Empty<string>();
        return code.Length > 1 && int.TryParse(code[1], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var n)
            && m.StageCheck(code, n);
    }

    public void AutoAdventure()
    {
        var m = Menu;
        if (m == null || m.selectStage == -1)
        {
            return;
        }

        var td = TD.Ins;
        if (m.stageIndex <= LastElementEntry && !Cleared(m))
        {
            ToastMessage.Open(td.IMMEDIATLEYCLEAR_TICKET_NOT_CLEAR);
            return;
        }

        if (m.selectFriendIndex == -1)
        {
            StartAutoAdventure(true);
        }
        else
        {
            PopupMessage.Open(td.ADVENTURE, td.TRAVEL_AUTOADVENTURE_NOT_TAKE_FRIEND, StartAutoAdventure, PopupButtonOption.OKAY_CANCEL);
        }
    }

    public void StartAutoAdventure(bool chk)
    {
        if (!chk || Menu is not { } m)
        {
            return;
        }

        G.AutoAdventure_Set(true);
        ToastMessage.Open(TD.Ins.ADVENTURE_AUTO_ON_1);
        m.selectFriendIndex = -1;
        m.StageStart();
    }
}
