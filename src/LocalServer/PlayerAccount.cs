namespace LocalServer;

/// <summary>One player's account on the local server.</summary>
public sealed class PlayerAccount
{
    public int UserNo { get; set; }

    /// <summary>The e-mail address, guest id or platform id the player logs in with.</summary>
    public string LoginId { get; set; } = string.Empty;

    public PasswordHash? Password { get; set; }

    public string Nickname { get; set; } = string.Empty;

    /// <summary>The login type the account was made or bound with ("GUEST", "HARROWBY", "GOOGLE" …).</summary>
    public string LoginType { get; set; } = string.Empty;

    /// <summary>The interface language the player chose last ("ENG", "KOR" …).</summary>
    public string Language { get; set; } = string.Empty;

    /// <summary>The devices whose registration named this player as the one who recommended the game.</summary>
    public List<string> NominatedBy { get; set; } = new();

    /// <summary>The player's game state; an account saved before it existed starts empty.</summary>
    public PlayerState Game { get; set; } = new();
}
