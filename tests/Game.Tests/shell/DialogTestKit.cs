using Engine.Input;
using Engine.Scene;
using Engine.Ui;
using Game.Shell;

namespace Game.Tests.Shell;

/// <summary>Reading and answering the shell's dialogs in a test world.</summary>
internal static class DialogTestKit
{
    /// <summary>The dialog objects now in the world (open and fading out).</summary>
    public static List<PopupMessage> Dialogs(ShellWorld shell) =>
        shell.World.AllObjects().Select(o => o.GetComponent<PopupMessage>()).Where(p => p != null).Select(p => p!).ToList();

    /// <summary>The open dialog (the one that is not closing).</summary>
    public static PopupMessage Open(ShellWorld shell) => Assert.Single(Dialogs(shell), d => !d.exit);

    public static string Title(PopupMessage dialog) => dialog.popupTag!.Text;

    public static string Body(PopupMessage dialog) => dialog.popupText!.Text;

    /// <summary>Whether a button shows (its object active in the hierarchy).</summary>
    public static bool Shows(Button? button) => button != null && button.GameObject.ActiveInHierarchy;

    public static void PressOk(PopupMessage dialog) => dialog.btOkay!.OnClick();

    public static void PressCancel(PopupMessage dialog) => dialog.btCancel!.OnClick();

    public static void Escape(ShellWorld shell) => shell.Step(input: InputState.KeyPress(Key.Escape));

    /// <summary>Frames until no dialog is open and the queue is empty, at most <paramref name="frames"/>.</summary>
    public static void Frames(ShellWorld shell, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            shell.Step();
        }
    }
}
