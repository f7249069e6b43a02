namespace Game.Shell;

public partial class SC_Global
{
    /// <summary>Frame step: opens the oldest waiting dialog on a frame when none is open.</summary>
    /// <remarks>
    /// A dialog that is answered but has not had its first closing frame yet still counts as open;
    /// the waiting request stays at the front of the queue until then, so the order is kept.
    /// </remarks>
    private partial void OpenQueuedPopup()
    {
        if (popup || PopupMessage.open || popupQueue.Count == 0)
        {
            return;
        }

        var next = popupQueue.Dequeue();
        PopupMessage.Show(this, next.tag, next.text, next.countDown, next.excuteMethod, next.buttonOption, next.warning);
    }

    public void showDialog(string TITLE, string MESSAGE) =>
        PopupMessage.Open(TITLE, MESSAGE, doginCall, PopupButtonOption.ONE_BUTTON);

    /// <summary>A plain dialog; <paramref name="OK_METHOD"/> has no effect, the answer goes nowhere.</summary>
    public void showDialog(string TITLE, string MESSAGE, int OK_METHOD, bool CANCEL_BUTTON) =>
        PopupMessage.Open(TITLE, MESSAGE, doginCall, CANCEL_BUTTON ? PopupButtonOption.OKAY_CANCEL : PopupButtonOption.ONE_BUTTON);

    public void showDialog(string TITLE, string MESSAGE, int OK_METHOD) => showDialog(TITLE, MESSAGE, OK_METHOD, true);

    /// <summary>The global state object of the current world, or null before the first scene is loaded.</summary>
    public static SC_Global? Current
    {
        get
        {
            var world = World.Current;
            if (world == null)
            {
                return null;
            }

            return _G != null && ReferenceEquals(_G.World, world) ? _G : world.FindObjectOfType<SC_Global>(includeInactive: true);
        }
    }

    /// <summary>
    /// The error dialog from code that may run without the first scene (the server road): the global
    /// object's when there is one, else the same warning dialog without the summon buttons' reset.
    /// </summary>
    public static void ErrorDialog(string TITLE, string MESSAGE) => ErrorDialog(TITLE, MESSAGE, null);

    /// <summary>The error dialog whose OK <paramref name="answer"/> hears; the answer also names the dialog to <see cref="PopupMessage.CloseAsAnswered"/>.</summary>
    public static void ErrorDialog(string TITLE, string MESSAGE, popupMessageExcuteMethod? answer)
    {
        if (Current is { } g)
        {
            g.showDialogError(TITLE, MESSAGE, answer);
        }
        else
        {
            PopupMessage.Open(TITLE, MESSAGE, PopupMessage.NO_COUNTDOWN, answer, PopupButtonOption.ONE_BUTTON, 1);
        }
    }

    /// <summary>The error dialog; on the main menu the summon screen's buy buttons are put back first.</summary>
    public void showDialogError(string TITLE, string MESSAGE) => showDialogError(TITLE, MESSAGE, null);

    public void showDialogError(string TITLE, string MESSAGE, popupMessageExcuteMethod? answer)
    {
        if (MainMenu is ISC_MenuMainSummon summon)
        {
            summon.SetBuyEffectButtonPanel(0);
        }

        PopupMessage.Open(TITLE, MESSAGE, PopupMessage.NO_COUNTDOWN, answer, PopupButtonOption.ONE_BUTTON, 1);
    }

    public void showDialogErrorGotoCafe(string TITLE, string MESSAGE) =>
        PopupMessage.Open(TITLE, MESSAGE, PopupButtonOption.ONE_BUTTON, 2);

    /// <summary>A dialog whose OK quits the game.</summary>
    public void showDialogForQuit(string TITLE, string MESSAGE) =>
        PopupMessage.Open(TITLE, MESSAGE, Quit, PopupButtonOption.ONE_BUTTON);

    /// <summary>No dialog: the login screen's maintenance panel, when the login screen is there.</summary>
    public void showDialogServerMaintenance(string TITLE, string MESSAGE)
    {
        if (LM is ISC_LoginMain login)
        {
            login.ServerMaintenanceReset(TITLE, MESSAGE);
        }
        else
        {
            Log.Info("[SC_Global] -> showDialogServerMaintenance : no login screen, nothing shown");
        }
    }

    /// <summary>Asks the player to update; either answer ends the game, OK after opening the store page.</summary>
    public void showDialogQuilletNewVersion()
    {
        NEW_VERSION = true;
        PopupMessage.Open(TD.Ins.ACCOUNT_UPDATE_NEEDED, TD.Ins.ACCOUNT_GO_TO_MARKGET_TO_UPDATE, PopupMessage.NO_COUNTDOWN, GotoDownloadPage, PopupButtonOption.OKAY_CANCEL, 1);
    }

    public bool getNewVersionStop() => NEW_VERSION;

    public void GotoDownloadPage(bool check)
    {
        if (check)
        {
            CS_OS_Support.OpenURL(CS_OS_Support.URL_GOOGLE_PLAY());
        }

        Quit(true);
    }

    /// <summary>The answer of dialogs nobody waits for.</summary>
    public void doginCall(bool check)
    {
    }

    public void doingMethod(int TYPE)
    {
    }
}
