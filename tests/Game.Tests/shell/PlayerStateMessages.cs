using Game.Shell;

namespace Game.Tests.Shell;

/// <summary>
/// Player-state messages for tests: each goes to the delegate a test set. Dialogs and toasts are
/// read from the game's one dialog seam, error dialogs (the warning template) apart.
/// </summary>
public sealed class PlayerStateMessages : DialogRecorder
{
    public Action<string, float>? Toast { get; init; }

    public Action<string, string>? Popup { get; init; }

    public Action<string, string>? ErrorDialog { get; init; }

    protected override void Noted(ShownDialog dialog) => (dialog.Warning == 0 ? Popup : ErrorDialog)?.Invoke(dialog.Title, dialog.Text);

    protected override void Noted(string toast, float seconds) => Toast?.Invoke(toast, seconds);
}
