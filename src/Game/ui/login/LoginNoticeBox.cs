using Engine.Ui;

namespace Game.Ui;

/// <summary>
/// The login screen's own notice box: shows the dialogs the screen asks for while the shell's
/// dialog is absent, one at a time in the order asked, with OK (and cancel for a question).
/// </summary>
public sealed class LoginNoticeBox : Component
{
    private readonly Queue<LoginDialog> waiting = new();
    private LoginDialog? shown;

    public SceneObject? Box;
    public Label? Title;
    public Label? Text;
    public SceneObject? OkButton;
    public SceneObject? CancelButton;
    public SceneObject? OnlyButton;

    public LoginDialog? Shown => shown;

    protected override void Awake() => LoginScreenUi.ScreenDialog = Show;

    protected override void OnDestroy()
    {
        if (LoginScreenUi.ScreenDialog == Show)
        {
            LoginScreenUi.ScreenDialog = null;
        }
    }

    public void Show(LoginDialog dialog)
    {
        waiting.Enqueue(dialog);
        if (shown is null)
        {
            Next();
        }
    }

    public void Answer(bool ok)
    {
        var answered = shown;
        shown = null;
        Next();
        answered?.Answer?.Invoke(ok);
    }

    private void Next()
    {
        if (!waiting.TryDequeue(out var dialog))
        {
            Activate(Box, false);
            return;
        }

        shown = dialog;
        Activate(Box, true);
        if (Title != null)
        {
            Title.Text = dialog.Title;
        }

        if (Text != null)
        {
            Text.Text = dialog.Text;
        }

        Activate(OkButton, dialog.AsksQuestion);
        Activate(CancelButton, dialog.AsksQuestion);
        Activate(OnlyButton, !dialog.AsksQuestion);
    }

    private static void Activate(SceneObject? o, bool active)
    {
        if (o != null)
        {
            o.SetActive(active);
        }
    }
}
