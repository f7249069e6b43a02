using System.Text;
using Engine.Input;
using Engine.Scene;
using Engine.Ui.Input;
using Engine.Ui.Text;

namespace Engine.Ui;

/// <summary>
/// A text entry. Touching it (or <see cref="Open"/>) starts a modal entry standing in for the phone's
/// on-screen keyboard: typed characters are added, Backspace removes the last one, Enter submits and
/// closes, a touch elsewhere closes without submitting. The text shows in <see cref="Label"/>, escaped,
/// so what the player types never acts as markup. A text put in with <see cref="SelectAll"/> is
/// selected: the first typed character or Backspace replaces it, as a phone keyboard's initial text.
/// </summary>
public sealed class InputField : Component, IClickHandler
{
    /// <summary>The tint of selected text, dimmer than typed text.</summary>
    public const string SelectedTint = "[9aa4c8]";

    private string value = string.Empty;

    public Label? Label { get; set; }

    /// <summary>Shown while the value is empty and the entry is closed.</summary>
    public string DefaultText { get; set; } = string.Empty;

    /// <summary>Most characters (0: no limit).</summary>
    public int MaxLength { get; set; }

    public bool DigitsOnly { get; set; }

    public bool IsFocused { get; private set; }

    /// <summary>True while the whole text is selected, so that typing replaces it.</summary>
    public bool IsSelected { get; private set; }

    public event Action<string>? Submitted;

    public event Action<string>? Changed;

    public string Value
    {
        get => value;
        set
        {
            var clean = Clean(value ?? string.Empty, 0);
            if (clean == this.value)
            {
                return;
            }

            this.value = clean;
            IsSelected = false;
            Refresh();
            Changed?.Invoke(clean);
        }
    }

    public void OnClick() => Open();

    /// <summary>Selects the whole text; nothing to select leaves nothing selected.</summary>
    public void SelectAll()
    {
        IsSelected = value.Length > 0;
        Refresh();
    }

    /// <summary>Starts the entry (as opening the on-screen keyboard would).</summary>
    public void Open() => UiInput.Of(World)?.Focus(this);

    public void Close()
    {
        var input = UiInput.Of(World);
        if (input is not null && ReferenceEquals(input.Focused, this))
        {
            input.Focus(null);
        }
    }

    internal void OnFocusChanged(bool focused)
    {
        IsFocused = focused;
        Refresh();
    }

    internal void ReceiveKeys(InputState input)
    {
        if (IsSelected && (input.TypedText.Length > 0 || input.WasPressed(Key.Backspace)))
        {
            Value = Clean(input.TypedText, 0);
            IsSelected = false;
            Refresh();
        }
        else if (input.TypedText.Length > 0)
        {
            Value = value + Clean(input.TypedText, CountRunes(value));
        }
        else if (input.WasPressed(Key.Backspace) && value.Length > 0)
        {
            var runes = value.EnumerateRunes().ToList();
            Value = string.Concat(runes.Take(runes.Count - 1).Select(r => r.ToString()));
        }

        if (input.WasPressed(Key.Enter))
        {
            Close();
            Submitted?.Invoke(value);
        }
    }

    protected internal override void Start() => Refresh();

    protected internal override void OnDisable() => Close();

    private string Clean(string text, int already)
    {
        var sb = new StringBuilder();
        var count = already;
        foreach (var rune in text.EnumerateRunes())
        {
            if (Rune.IsControl(rune) || (DigitsOnly && (rune.Value < '0' || rune.Value > '9')))
            {
                continue;
            }

            if (MaxLength > 0 && count >= MaxLength)
            {
                break;
            }

            sb.Append(rune.ToString());
            count++;
        }

        return sb.ToString();
    }

    private static int CountRunes(string s) => s.EnumerateRunes().Count();

    private void Refresh()
    {
        if (Label is null || Label.IsDestroyed)
        {
            return;
        }

        Label.Text = IsFocused ? (IsSelected ? SelectedTint + Markup.Escape(value) + "[-]" : Markup.Escape(value)) + "|"
            : value.Length == 0 ? DefaultText : Markup.Escape(value);
    }
}
