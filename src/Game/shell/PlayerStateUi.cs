namespace Game.Shell;

/// <summary>
/// The scene service that the player-state setters call (their dialogs and toasts go through
/// <see cref="Dialogs"/>). The shell's own loader answers by default
/// (<see cref="ShellPlayerStateUi"/>); tests put a recorder in place.
/// </summary>
public interface IPlayerStateUi
{
    /// <summary>Asks the scene loader for a screen ("Main", "Field Rade", "Field Scenario" …; <c>SC_Global::LoadLevel</c>).</summary>
    void LoadLevel(string levelName);
}

/// <summary>The link to <see cref="IPlayerStateUi"/> and the calls that skip while it is absent.</summary>
public static class PlayerStateUi
{
    public static IPlayerStateUi? Ui { get; set; } = new ShellPlayerStateUi();

    public static void LoadLevel(string levelName) => With("scene " + levelName, ui => ui.LoadLevel(levelName));

    private static void With(string what, Action<IPlayerStateUi> call)
    {
        if (Ui is { } ui)
        {
            call(ui);
        }
        else
        {
            Log.Info($"[PlayerStateUi] -> With : no scene service linked, skipped {what}");
        }
    }
}
