namespace Game.Ui;

// The mailbox screen and the badge that counts its messages.
public sealed partial class SC_MenuMain : IMailMenuHost
{
    public Game.Social.SC_MenuMessage? MMes;

    public void MessageCountReset() => MStan?.MessageCountReset();

    public void MessageReset()
    {
        if (MMes != null)
        {
            MMes.MessageReset();
        }
    }
}
