namespace Game.Shell;

/// <summary>The player state's screen changes, made through the shell's own loader.</summary>
public sealed class ShellPlayerStateUi : IPlayerStateUi
{
    public void LoadLevel(string levelName) => SC_Global.Ins.LoadLevel(levelName);
}
