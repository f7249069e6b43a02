namespace Game.Social;

/// <summary>A friend on the outside messenger platform (not a game friend).</summary>
public class KakaoFriend
{
    /// <summary>Display name on the messenger platform; the key of removal.</summary>
    public string name = string.Empty;

    public string id = string.Empty;
    public string profileUrl = string.Empty;

    /// <summary>The friend blocks messages, or was invited within the last 30 days.</summary>
    public bool inviteBlock;

    /// <summary>The friend's device runs a system on which the game is offered.</summary>
    public bool supportedOS;
}
