namespace Game.Social;

/// <summary>One chat line waiting in the chat window's saved-line queue.</summary>
public sealed class Chatting
{
    private readonly string nickName;
    private readonly int rankTier;
    private readonly string text;

    public Chatting(string nickname, int rankTier, string text)
    {
        nickName = nickname ?? string.Empty;
        this.rankTier = rankTier;
        this.text = text ?? string.Empty;
    }

    /// <summary>The name part as the window shows it.</summary>
    public string Nick_Name => nickName;

    /// <summary>The sender's league grade 1 to 6; 0 for none.</summary>
    public int RankTier => rankTier;

    public string Text => text;
}
