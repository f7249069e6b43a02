namespace Game.Shell;

/// <summary>Shows the player a dialog or a toast.</summary>
public interface IDialogs
{
    /// <summary>
    /// A dialog: <paramref name="warning"/> picks the template (0 plain, 1 warning, other the warning
    /// with the community-page button); <paramref name="answer"/> hears the button pressed.
    /// </summary>
    void Popup(string title, string text, long countDown, popupMessageExcuteMethod? answer, PopupButtonOption buttons, int warning);

    /// <summary>The toast for <paramref name="seconds"/>, counting down to server second <paramref name="timer"/> unless it is -1.</summary>
    void Toast(string text, float seconds, long timer, bool bracket);
}

/// <summary>
/// The one way the game shows dialogs and toasts: <see cref="PopupMessage.Open(string, string, long, popupMessageExcuteMethod?, PopupButtonOption, int)"/>
/// and <see cref="ToastMessage.Open(string, float, long, bool)"/> come here, and so does every
/// subsystem; the shell's dialog and toast answer, and tests put a recorder in their place.
/// </summary>
public static class Dialogs
{
    public static IDialogs Service { get; set; } = new ShellDialogs();

    /// <summary>The shell's own dialog and toast.</summary>
    public sealed class ShellDialogs : IDialogs
    {
        public void Popup(string title, string text, long countDown, popupMessageExcuteMethod? answer, PopupButtonOption buttons, int warning)
        {
            // An answer may come after the first scene is gone (tests, shutdown): then nothing is shown.
            if (Global() is { } global)
            {
                PopupMessage.Show(global, title, text, countDown, answer, buttons, warning);
            }
        }

        public void Toast(string text, float seconds, long timer, bool bracket)
        {
            if (Global() is { } global)
            {
                ToastMessage.Show(global, text, seconds, timer, bracket);
            }
        }

        private static SC_Global? Global()
        {
            var global = SC_Global.Current;
            if (global == null)
            {
                Log.Warning("[Dialogs] -> no global state object, the dialog or toast is not shown");
                return null;
            }

            return global;
        }
    }
}
