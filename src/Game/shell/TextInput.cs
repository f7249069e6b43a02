using System.Text;
using Engine.Ui;

namespace Game.Shell;

/// <summary>
/// A text field on a label (nicknames and the like): opens the on-screen keyboard, refuses texts
/// with filtered words, keeps at most <see cref="stringLength"/> characters and shows the value,
/// asterisks or the template's prompt in grey.
/// </summary>
public class TextInput : Component
{
    public static readonly Color PromptColor = Color.FromBytes(128, 128, 128);
    public static readonly Color ValueColor = Color.FromBytes(153, 255, 51);

    public SC_UIManager? UIM;
    public Label? label;
    public string firstLabelText = string.Empty;
    public string inpText = string.Empty;

    /// <summary>Most characters kept; 0 is no limit.</summary>
    public int stringLength;

    /// <summary>Format handed to the keyboard service.</summary>
    public string parse = string.Empty;

    /// <summary>Device keyboard kind; 6 is the name-and-phone-number pad.</summary>
    public int type = 6;

    public bool secret;

    protected override void Start()
    {
        UIM = SC_UIManager.Find();
        label = GetComponent<Label>();
        firstLabelText = label != null ? label.Text : string.Empty;
        LabelUpdate();
    }

    /// <summary>Opens the keyboard with the current value; nothing happens while another keyboard is open.</summary>
    public void Active()
    {
        UIM ??= SC_UIManager.Find();
        if (UIM == null)
        {
            Log.Warning("[TextInput] -> Active : no keyboard service");
            return;
        }

        UIM.OpenScreenKeyboard(inpText, type, secret, parse, Recieve);
    }

    /// <summary>The keyboard's answer.</summary>
    public void Recieve(string text)
    {
        text ??= string.Empty;
        var (mask, sources) = WordFilter();
        if (BadWordFilter.Contains(text, mask, sources))
        {
            PopupMessage.Open(TD.Ins.NICKNAME, TD.Ins.ERROR_SUBMIT_DISTRICED_CHARACTOR, PopupButtonOption.ONE_BUTTON);
            inpText = string.Empty;

            // The refused text must not stay on screen as if it had been taken.
            LabelUpdate();
            return;
        }

        inpText = stringLength != 0 ? FirstRunes(text, stringLength) : text;
        LabelUpdate();
    }

    public void LabelUpdate()
    {
        if (label == null)
        {
            return;
        }

        if (inpText.Length == 0)
        {
            label.Text = firstLabelText;
            label.Color = PromptColor;
            return;
        }

        if (secret)
        {
            label.Text = new string('*', inpText.EnumerateRunes().Count());
        }
        else
        {
            label.SetPlainText(inpText);
        }

        label.Color = ValueColor;
    }

    private static (BadWordFilter.Checks, IReadOnlyList<string>?) WordFilter()
    {
        var global = SC_Global._G;
        return global != null && global.chattingInterface is IBadWordSettings settings
            ? (settings.BadWord_Mask, settings.BadWordSources)
            : (BadWordFilter.Checks.WordList, null);
    }

    // Counted in characters as the player sees them, so a pair of surrogates is never cut in half.
    private static string FirstRunes(string text, int count)
    {
        var sb = new StringBuilder();
        foreach (var rune in text.EnumerateRunes())
        {
            if (count-- <= 0)
            {
                break;
            }

            sb.Append(rune.ToString());
        }

        return sb.ToString();
    }
}
