namespace Game.Shell;

// Battle state the shell keeps: who wins ties in realtime league fights, how many hit effects
// the running turn has started, and the league opponent's name.
public partial class SC_Global
{
    /// <summary>In a realtime league fight the player's side wins ties of the turn order.</summary>
    public bool isMyPreemptiveTurn;

    /// <summary>Hit-delivery effects started in the current turn; the turn end sets it back to 0.</summary>
    public int Attack_Total_Count;

    /// <summary>The matched opponent's nickname, sent with the guild-war confirmation.</summary>
    public string pvp_name = string.Empty;
}
