namespace Game.Shell;

/// <summary>Asks the platform layer to quit the game on every frame while it is active.</summary>
public sealed class SC_Quit : Component
{
    protected override void Update()
    {
        var global = SC_Global._G;
        if (global != null && ReferenceEquals(global.World, World))
        {
            global.Quit();
            return;
        }

        var platform = World.FindObjectOfType<CS_OS_Support>(includeInactive: true);
        if (platform != null)
        {
            platform.GameExit_Fenwick();
        }
        else
        {
            World.RequestQuit();
        }
    }
}
