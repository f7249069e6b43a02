namespace Game.Net;

// Values the developer starters send, set on the server object in place of a screen's arguments.
public partial class CS_ServerAction
{
    /// <summary>The friend number the friend starters act on.</summary>
    public int PUBLIC_FRIEND_NO { get; set; } = 216;

    /// <summary>The nickname the invitation starters send.</summary>
    public string friend_invite_nickname_string { get; set; } = string.Empty;

    /// <summary>The message whose gift the gift starter takes.</summary>
    public int message_no { get; set; }
}
