using Engine.Ui;

namespace Game.Shell;

/// <summary>
/// The builders of the three dialog templates: the plain dialog, the warning and the warning with
/// a button to the community page. All share one layout; the warnings differ by their frame and
/// title colour.
/// </summary>
public static class PopupTemplates
{
    /// <summary>Dialogs draw above the screens and notices, below toasts and the touch block.</summary>
    public const int SORTING_ORDER = 50;

    public const float MESSAGE_START_Y = -80f;

    public static void Register(World world)
    {
        var global = world.FindObjectOfType<SC_Global>(includeInactive: true);
        world.Resources.Register(global?.prefabPopup ?? "Prefab/Prefab_Popup", root => Build(root, 0));
        world.Resources.Register(global?.prefabWarning ?? "Prefab/Prefab_Warning", root => Build(root, 1));
        world.Resources.Register(global?.prefabWarningCafe ?? "Prefab/Prefab_WarningCafe", root => Build(root, 2));
    }

    /// <summary>Builds a dialog of warning kind <paramref name="warning"/> into <paramref name="root"/>.</summary>
    public static void Build(SceneObject root, int warning)
    {
        ShellUi.PanelRoot(root, SORTING_ORDER);
        var dialog = root.AddComponent<PopupMessage>();
        dialog.Fade = ShellUi.Backdrop(root.Transform, "bg_fade", Color.Black with { A = 0f }, 0);
        dialog.fadeAlpha = 0f;

        var message = ShellUi.Child(root.Transform, "Message", 0f, MESSAGE_START_Y);
        dialog.message = message.Transform;
        var frame = ShellUi.Sprite(message.Transform, warning == 0 ? "popup_frame" : "popup_warning_frame", 0f, 0f, 680, 400, 2);
        frame.Color = warning == 0 ? Color.FromBytes(150, 170, 230) : Color.FromBytes(240, 150, 130);
        BoxCollider(frame);

        dialog.popupTag = ShellUi.Label(message.Transform, "Label - Tag", 0f, 160f, 30, 5);
        dialog.popupTag.Color = warning == 0 ? Color.FromBytes(255, 226, 140) : Color.FromBytes(255, 170, 150);
        dialog.popupText = ShellUi.Label(message.Transform, "Label - Text", 0f, 60f, 24, 5, width: 620);

        var error = ShellUi.Child(message.Transform, "Error", 0f, -42f);
        dialog.popupTextErrorObj = error;
        dialog.popupTextError = ShellUi.Label(error.Transform, "Label - Error", 0f, 0f, 20, 5);
        dialog.popupTextError.Color = Color.FromBytes(255, 200, 120);

        var (ok, okLabel) = ShellUi.Button(message.Transform, "btn_ok", string.Empty, -130f, -150f, 4);
        ok.Clicked += _ => dialog.BtOkay();
        dialog.btOkay = ok;
        dialog.Label_OK = okLabel;

        var (cancel, cancelLabel) = ShellUi.Button(message.Transform, "btn_cancel", string.Empty, 130f, -150f, 4);
        cancel.Clicked += _ => dialog.BtCancel();
        dialog.btCancel = cancel;
        dialog.Label_Cancel = cancelLabel;

        var (question, questionLabel) = ShellUi.Button(message.Transform, "btn_question", string.Empty, -130f, -150f, 4);
        question.Clicked += _ => dialog.BtDictionary();
        dialog.btQuestion = question;
        dialog.Label_Explantion = questionLabel;

        if (warning != 0 && warning != 1)
        {
            var (cafe, cafeLabel) = ShellUi.Button(message.Transform, "btn_cafe", string.Empty, 0f, -95f, 4, width: 320, height: 44);
            cafe.Clicked += _ => CS_OS_Support.OpenURL(CS_OS_Support.URL_QUILLET_CAFE());
            dialog.Label_GoToCafe = cafeLabel;
        }
    }

    // The frame takes the touches on it, so a touch between the buttons does not reach the backdrop.
    private static void BoxCollider(Widget frame) => Engine.Ui.Input.BoxCollider.AddTo(frame);
}
