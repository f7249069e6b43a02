namespace Game.Shell;

/// <summary>
/// Developer keys for looking at the shell's dialogs in the window: F9 asks for two dialogs in one
/// frame (the second waits in the queue), F10 opens a countdown dialog, F11 shows a toast with a
/// countdown.
/// </summary>
public class DialogDevKeys : Component
{
    protected override void Update()
    {
        var input = World.Input;
        var global = SC_Global.Ins;
        if (input.WasPressed(Key.F9))
        {
            PopupMessage.Open("First dialog", "This dialog opened first.\nThe second waits until this one is answered.", PopupButtonOption.ONE_BUTTON);
            global.showDialogError("Second dialog", "This one was queued behind the first.\nERROR CODE : 1234");
        }

        if (input.WasPressed(Key.F10))
        {
            PopupMessage.Open("Countdown dialog", TD.Ins.SUBJUGATION_NEED_TICKET + "\n(" + TD.Ins.TIMEREMAINING + " : ", global.getTimeNowSec() + 3725, PopupButtonOption.COUNTDOWN);
        }

        if (input.WasPressed(Key.F11))
        {
            ToastMessage.Open("A gift was sent to your friend.", 3f, global.getTimeNowSec() + 90, true);
        }
    }
}
