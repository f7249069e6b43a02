namespace Game.Ui;

// The social screens: the mailbox with the badge that counts its messages, and the friends screen.
public sealed partial class SC_MenuMain : IMailMenuHost
{
    public Game.Social.SC_MenuMessage? MMes;

    /// <summary>The friends screen.</summary>
    public Game.Social.SC_MenuSocial? MSoc;

    public void MessageCountReset() => MStan?.MessageCountReset();

    public void MessageReset()
    {
        if (MMes != null)
        {
            MMes.MessageReset();
        }
    }
}
