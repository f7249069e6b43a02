namespace Game.Shell;

// The battle speed step the game-speed button chooses; it outlives battles.
public partial class SC_Global
{
    /// <summary>The battle speed step: 0 is normal speed, each step 0.2 faster.</summary>
    public float GameSpeed;
}
