namespace Game.Shell;

/// <summary>The player state's messages and screen changes, shown through the shell's own services.</summary>
public sealed class ShellPlayerStateUi : IPlayerStateUi
{
    public void ShowToast(string text, float seconds) => SC_Global.Ins.showToast(text, seconds);

    public void OpenPopup(string title, string text, Action<bool>? answer) =>
        PopupMessage.Open(title, text, answer is null ? null : b => answer(b), PopupButtonOption.ONE_BUTTON);

    public void OpenOkCancel(string title, string text, Action<bool> answer) =>
        PopupMessage.Open(title, text, b => answer(b), PopupButtonOption.OKAY_CANCEL);

    public void ShowDialogError(string title, string text) => SC_Global.Ins.showDialogError(title, text);

    public void DismissProgressBar(int caller, float delay) => SC_Global.Ins.dismissProgressBar(caller, delay);

    public void LoadLevel(string levelName) => SC_Global.Ins.LoadLevel(levelName);
}
