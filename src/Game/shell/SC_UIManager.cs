using Engine.Ui;

namespace Game.Shell;

/// <summary>
/// The on-screen keyboard service: one keyboard at a time for the whole game, polled every frame,
/// handing the entered text to a callback. The keyboard is the interface toolkit's modal text
/// entry (<see cref="InputField"/>) on a panel of its own; Enter is "done", a touch elsewhere "cancel".
/// </summary>
public class SC_UIManager : Component
{
    public const int MENU_TYPE_SHOP = 6;

    public delegate void keyboardMethod(string text);

    public static SC_UIManager? UIM;

    public SC_Global? _G;

    /// <summary>The text entry standing in for the device keyboard.</summary>
    public InputField? screenKeyboard;

    /// <summary>The panel the entry sits on; shown while the keyboard is open.</summary>
    public SceneObject? keyboardPanel;

    /// <summary>Shows asterisks for a secure entry.</summary>
    public Label? secretLabel;

    public bool screenKeyboardOpen;
    public string screenKeyboardFormat = string.Empty;
    public keyboardMethod? method;

    /// <summary>The keyboard kind asked for (kept, as the desktop has one kind).</summary>
    public int screenKeyboardType;

    private bool submitted;
    private bool secure;

    internal static void ResetStatics() => UIM = null;

    /// <summary>The manager on the persistent object "G", found once and cached.</summary>
    public static SC_UIManager? Find()
    {
        if (UIM == null || !ReferenceEquals(UIM.World, World.Current))
        {
            UIM = World.Current?.Find(FirstScene.PersistentObjectName)?.GetComponent<SC_UIManager>();
        }

        return UIM;
    }

    /// <summary>Opens the keyboard with <paramref name="defaultText"/>; false (and nothing done) while one is open.</summary>
    public bool OpenScreenKeyboard(string defaultText, int type, bool secure, string format, keyboardMethod _method)
    {
        if (screenKeyboardOpen)
        {
            return false;
        }

        if (screenKeyboard == null)
        {
            Log.Warning("[SC_UIManager] -> OpenScreenKeyboard : no text entry on this scene");
            return false;
        }

        this.secure = secure;
        submitted = false;
        if (keyboardPanel != null)
        {
            keyboardPanel.SetActive(true);
        }

        // The initial text is selected, so that what the player types replaces it instead of
        // being appended to a prompt.
        screenKeyboard.Value = defaultText ?? string.Empty;
        screenKeyboard.SelectAll();
        screenKeyboard.Open();
        screenKeyboardOpen = true;
        screenKeyboardType = type;
        screenKeyboardFormat = format ?? string.Empty;
        method = _method;
        RefreshSecret();
        return true;
    }

    /// <summary>Wires the entry's events; the installer calls it once the entry exists.</summary>
    public void Bind(InputField field)
    {
        screenKeyboard = field;
        field.Submitted += _ => submitted = true;
        field.Changed += _ => RefreshSecret();
    }

    protected override void Update()
    {
        if (screenKeyboardOpen)
        {
            ScreenKeyBoardCheck();
        }
    }

    protected override void OnDisable()
    {
        if (screenKeyboardOpen)
        {
            ScreenKeyBoardCheck();
        }
    }

    /// <summary>Done: closes and answers with the text. Cancelled: closes without answering.</summary>
    public void ScreenKeyBoardCheck()
    {
        if (screenKeyboard == null || screenKeyboard.IsFocused)
        {
            return;
        }

        screenKeyboardOpen = false;
        if (keyboardPanel != null)
        {
            keyboardPanel.SetActive(false);
        }

        var callback = method;
        method = null;
        if (submitted)
        {
            callback?.Invoke(screenKeyboard.Value);
            return;
        }

        _G ??= SC_Global.Ins;
        if (_G.MainMenu is { } menu && menu.Menu_Type_Before == MENU_TYPE_SHOP)
        {
            PopupMessage.Open(TD.Ins.SHOP, TD.Ins.SHOP_NICKNAME_CHANGE_CANCLE, PopupButtonOption.ONE_BUTTON);
        }
    }

    // A secure entry shows one asterisk per character instead of the text.
    private void RefreshSecret()
    {
        if (screenKeyboard?.Label is { } shown)
        {
            shown.Alpha = secure ? 0f : 1f;
        }

        if (secretLabel != null)
        {
            secretLabel.GameObject.SetActive(secure);
            secretLabel.Text = secure ? new string('*', screenKeyboard?.Value.EnumerateRunes().Count() ?? 0) : string.Empty;
        }
    }
}
