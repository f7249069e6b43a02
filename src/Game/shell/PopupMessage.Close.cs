namespace Game.Shell;

public partial class PopupMessage
{
    /// <summary>
    /// Closes the one dialog whose answer is <paramref name="answer"/> as if its OK were pressed: the
    /// open one answers and fades out, a waiting one leaves the queue with the same answer. Every
    /// other dialog, open or waiting, stays as it is. False when no such dialog is open or waiting.
    /// </summary>
    public static bool CloseAsAnswered(popupMessageExcuteMethod answer)
    {
        ArgumentNullException.ThrowIfNull(answer);
        var global = SC_Global.Current;
        if (global == null)
        {
            return false;
        }

        var dialog = pm;
        if (dialog != null && !dialog.exit && ReferenceEquals(dialog.excuteMethd, answer))
        {
            dialog.BtOkay();
            return true;
        }

        var waiting = global.popupQueue.ToList();
        var index = waiting.FindIndex(q => ReferenceEquals(q.excuteMethod, answer));
        if (index < 0)
        {
            return false;
        }

        waiting.RemoveAt(index);
        global.popupQueue.Clear();
        foreach (var request in waiting)
        {
            global.popupQueue.Enqueue(request);
        }

        answer(true);
        return true;
    }
}
