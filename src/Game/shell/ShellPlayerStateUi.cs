namespace Game.Shell;

/// <summary>The player state's overlay and screen changes, made through the shell's own services.</summary>
public sealed class ShellPlayerStateUi : IPlayerStateUi
{
    public void DismissProgressBar(int caller, float delay) => SC_Global.Ins.dismissProgressBar(caller, delay);

    public void LoadLevel(string levelName) => SC_Global.Ins.LoadLevel(levelName);
}
