namespace Game.Social;

/// <summary>One mailbox message: a gift or reward the server addressed to the player.</summary>
public class Message
{
    /// <summary>The expiry of a message that never expires.</summary>
    public const long NEVER_EXPIRES = -1;

    public long id;

    /// <summary>The message, or a system code such as "LGWR:10".</summary>
    public string text = string.Empty;

    /// <summary>Three-letter reward code.</summary>
    public string gift = string.Empty;

    /// <summary>Amount or description of the reward, read per code.</summary>
    public string contents = string.Empty;

    /// <summary>Expiry in server seconds; <see cref="NEVER_EXPIRES"/> for none.</summary>
    public long expireDatetimeSec;

    /// <summary>Whether the message has expired at server second <paramref name="nowSec"/>; one expiring exactly now has not.</summary>
    public bool IsExpiredAt(long nowSec) => expireDatetimeSec != NEVER_EXPIRES && expireDatetimeSec - nowSec < 0;

    /// <summary>After a take: a storage-size gift makes the main menu redraw that storage list when it next shows it.</summary>
    public void GetItem()
    {
        if (SC_Global.Ins.MainMenu is not Game.Ui.SC_MenuMain mm || mm == null)
        {
            return;
        }

        switch (gift)
        {
            case "MST":
                mm.invenMonsterResetting = true;
                break;
            case "EST":
                mm.invenEnhanceResetting = true;
                break;
        }
    }
}
