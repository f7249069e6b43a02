/*
 * Turns a request for a modal dialog into one on screen. The public overloads fill in defaults and
 * hand over to the dialog service, while Show either queues the request or builds the dialog from
 * a template, fills in its texts, lays out its buttons and then raises the flags that make later
 * requests wait. Those flags are shared with the closing code, which lowers them again.
 */
using System.Numerics;
using Engine.Ui;

namespace Game.Shell;

public partial class PopupMessage
{
    public static void Open(string popupTag, string popupText, PopupButtonOption popupButtonOption) =>
        Open(popupTag, popupText, NO_COUNTDOWN, null, popupButtonOption, 0);

    public static void Open(string popupTag, string popupText, PopupButtonOption popupButtonOption, int warning) =>
        Open(popupTag, popupText, NO_COUNTDOWN, null, popupButtonOption, warning);

    /// <summary>A dialog counting down to server second <paramref name="countDown"/>.</summary>
    public static void Open(string popupTag, string popupText, long countDown, PopupButtonOption popupButtonOption) =>
        Open(popupTag, popupText, countDown, null, popupButtonOption, 0);

    public static void Open(string popupTag, string popupText, popupMessageExcuteMethod? _method, PopupButtonOption popupButtonOption) =>
        Open(popupTag, popupText, NO_COUNTDOWN, _method, popupButtonOption, 0);

    /// <summary>
    /// Shows a dialog through the game's dialog service. <paramref name="warning"/> picks the
    /// template: 0 plain, 1 warning, any other the warning with the community-page button.
    /// </summary>
    public static void Open(string popupTag, string popupText, long countDown, popupMessageExcuteMethod? _method, PopupButtonOption popupButtonOption, int warning) =>
        Dialogs.Service.Popup(popupTag, popupText, countDown, _method, popupButtonOption, warning);

    /// <summary>Opens a dialog now, or queues it while another is open.</summary>
    internal static void Show(SC_Global global, string popupTag, string popupText, long countDown, popupMessageExcuteMethod? _method, PopupButtonOption popupButtonOption, int warning)
    {
        // Both flags are needed: an answer clears global.popup at once, but open falls only in the
        // closing dialog's next Update, so a request made between the two still queues.
        if (global.popup || open)
        {
            global.popupQueue.Enqueue(new PopupMessageQueue(popupTag, popupText, popupButtonOption, _method, warning, countDown));
            return;
        }

        var path = warning switch
        {
            0 => global.prefabPopup,
            1 => global.prefabWarning,
            _ => global.prefabWarningCafe,
        };
        var dialogObject = global.World.Resources.Instantiate(path);
        var dialog = dialogObject?.GetComponent<PopupMessage>();
        // Returning here leaves pm and both flags untouched, so later requests are not blocked.
        // This request is dropped and its callback does not run.
        if (dialog == null)
        {
            Log.Error($"[PopupMessage] -> Open : no dialog template at '{path}', '{popupTag}' is not shown");
            return;
        }

        // The back key and CloseAsAnswered act only on the dialog held here.
        pm = dialog;
        dialog.Fill(popupTag, popupText ?? string.Empty);
        var holder = global.World.Find(FirstScene.PanelFadeName);
        if (holder != null)
        {
            dialog.Transform.SetParent(holder.Transform, keepWorldPosition: false);
        }
        else
        {
            Log.Warning($"[PopupMessage] -> Open : no '{FirstScene.PanelFadeName}' object, the dialog stays at the scene root");
        }

        // Set after parenting, so scale and position are relative to the holder.
        dialog.Transform.LocalScale = Vector3.One;
        dialog.Transform.LocalPosition = new Vector3(0f, 0f, -5f);
        // Must precede LayOutButtons, which reads the field.
        dialog.buttonOption = popupButtonOption;
        dialog.LayOutButtons();
        if (popupButtonOption == PopupButtonOption.COUNTDOWN)
        {
            // Needs the text from Fill: the countdown keeps it as a prefix and appends the time
            // left plus ")". With "Wait (" and 12 left, the label reads "Wait (12)".
            dialog.Timer(countDown);
        }

        global.popup = true;
        open = true;
        if (_method != null)
        {
            // CloseAsAnswered finds a dialog by this delegate's reference, so it is stored
            // unwrapped.
            dialog.excuteMethd = _method;
        }
    }

    /// <summary>Splits the error-code line off the text: from the marker on it goes to the error line.</summary>
    public static (string Main, string? Error) SplitErrorCode(string text)
    {
        // The character just before the marker is dropped. For "Failed", a line break and "ERROR
        // CODE : 7", p is 7, so the main text is the first 6 characters and the error starts at 7.
        // Without a marker (p is -1), or with one at the very start (0), the whole text stays in
        // the main part.
        var p = text.IndexOf(ERROR_CODE_MARKER, StringComparison.Ordinal);
        return p < 1 ? (text, null) : (text[..(p - 1)], text[p..]);
    }

    private void Fill(string title, string text)
    {
        if (popupTag != null)
        {
            popupTag.Text = title ?? string.Empty;
        }

        var (main, error) = SplitErrorCode(text);
        if (popupTextErrorObj != null)
        {
            popupTextErrorObj.SetActive(error != null);
        }

        if (error != null && popupTextError != null)
        {
            popupTextError.Text = error;
        }

        if (popupText != null)
        {
            popupText.Text = main;
        }
    }

    /// <summary>
    /// Only hides buttons and never shows one again, so it expects a freshly instantiated dialog.
    /// </summary>
    private void LayOutButtons()
    {
        switch (buttonOption)
        {
            case PopupButtonOption.ONE_BUTTON:
            case PopupButtonOption.COUNTDOWN:
                Show(btCancel, false);
                Show(btQuestion, false);
                if (btOkay != null)
                {
                    var p = btOkay.Transform.LocalPosition;
                    tempBTOkay_Pos = new[] { 0f, p.Y, p.Z };
                    btOkay.Transform.LocalPosition = p with { X = 0f };
                }

                break;
            case PopupButtonOption.OKAY_CANCEL:
                Show(btQuestion, false);
                break;
            case PopupButtonOption.QUESTION_INFO_CANCEL_NORMAL:
            case PopupButtonOption.QUESTION_INFO_CANCEL_HIGH:
                Show(btCancel, false);
                // OK takes the hidden cancel button's place because the template puts OK and
                // question at the same spot: OK moves from x -130 to 130, leaving question at
                // -130.
                if (btOkay != null && btCancel != null)
                {
                    btOkay.Transform.LocalPosition = btCancel.Transform.LocalPosition;
                }

                break;
            case PopupButtonOption.ESSENCE:
                break;
        }
    }

    private static void Show(Button? button, bool visible)
    {
        if (button != null)
        {
            button.GameObject.SetActive(visible);
        }
    }
}
