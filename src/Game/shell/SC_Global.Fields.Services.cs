namespace Game.Shell;

public partial class SC_Global
{
    /// <summary>Dialog requests made while one was open, oldest first.</summary>
    public readonly Queue<PopupMessageQueue> popupQueue = new();

    /// <summary>The server asked for a newer version of the game.</summary>
    public bool NEW_VERSION;

    /// <summary>The one toast of the game.</summary>
    public ToastMessage? toastPopUp;

    /// <summary>The server-wait overlay.</summary>
    public CS_ProgressBarServer? progressBarServer;

    /// <summary>The full-screen object that swallows touches while a touch block is in force.</summary>
    public SceneObject? uiButton_TouchBlock;

    /// <summary>The touch block component of <see cref="uiButton_TouchBlock"/>, found on first use.</summary>
    public DKTouchBlock? touchBlock;

    /// <summary>Notices that could not be shown yet, oldest first.</summary>
    public readonly Queue<NoticeNode> NoticeQueue = new();

    /// <summary>A notice window is open.</summary>
    public bool notice;
}
