using Game.Shell;

namespace Game.Tests.Shell;

/// <summary>One dialog as the game asked for it.</summary>
public sealed record ShownDialog(string Title, string Text, PopupButtonOption Buttons, int Warning, popupMessageExcuteMethod? Answer);

/// <summary>
/// Stands in the game's one dialog and toast seam from its construction on: notes every dialog and
/// toast, then passes it to what stood there before (the shell's own, or another recorder), so the
/// shell's queue and toast still show it, unless <c>passOn</c> is false. The shell's reset puts
/// the shell's own seam back.
/// </summary>
public class DialogRecorder : IDialogs
{
    private readonly IDialogs next = Dialogs.Service;
    private readonly bool passOn;

    public DialogRecorder(bool passOn = true)
    {
        this.passOn = passOn;
        Dialogs.Service = this;
    }

    public List<ShownDialog> Popups { get; } = new();

    public List<(string Text, float Seconds)> Toasts { get; } = new();

    void IDialogs.Popup(string title, string text, long countDown, popupMessageExcuteMethod? answer, PopupButtonOption buttons, int warning)
    {
        var shown = new ShownDialog(title, text, buttons, warning, answer);
        Popups.Add(shown);
        Noted(shown);
        if (passOn)
        {
            next.Popup(title, text, countDown, answer, buttons, warning);
        }
    }

    void IDialogs.Toast(string text, float seconds, long timer, bool bracket)
    {
        Toasts.Add((text, seconds));
        Noted(text, seconds);
        if (passOn)
        {
            next.Toast(text, seconds, timer, bracket);
        }
    }

    /// <summary>Puts back what stood in the seam before this recorder.</summary>
    public void Remove()
    {
        if (ReferenceEquals(Dialogs.Service, this))
        {
            Dialogs.Service = next;
        }
    }

    protected virtual void Noted(ShownDialog dialog)
    {
    }

    protected virtual void Noted(string toast, float seconds)
    {
    }
}
