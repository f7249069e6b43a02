/*
 * Lets a test see which messages the player-state code raises without real dialogs being built.
 * The delegates are init-only, so a test picks them while constructing the object and cannot swap
 * them later.
 */
using Game.Shell;

namespace Game.Tests.Shell;

/// <summary>Player-state messages for tests: each call goes to the delegate a test set, the rest do nothing.</summary>
public sealed class RecordingPlayerStateUi : IPlayerStateUi
{
    public Action<string, float>? Toast { get; init; }

    public Action<string, string>? Popup { get; init; }

    public Action<string, string>? ErrorDialog { get; init; }

    public Action<int, float>? DismissOverlay { get; init; }

    public void ShowToast(string text, float seconds) => Toast?.Invoke(text, seconds);

    /// <summary>
    /// Shares the Popup delegate with OpenOkCancel, so a test cannot tell the two apart. The answer
    /// callback is dropped in both, so code waiting for the player's choice does not continue.
    /// </summary>
    public void OpenPopup(string title, string text, Action<bool>? answer) => Popup?.Invoke(title, text);

    public void OpenOkCancel(string title, string text, Action<bool> answer) => Popup?.Invoke(title, text);

    public void ShowDialogError(string title, string text) => ErrorDialog?.Invoke(title, text);

    public void DismissProgressBar(int caller, float delay) => DismissOverlay?.Invoke(caller, delay);

    public void LoadLevel(string levelName)
    {
    }
}
