namespace Game.Shell;

/// <summary>
/// The overlay and scene services that the player-state setters call (their dialogs and toasts go
/// through <see cref="Dialogs"/>). The shell's own services answer by default
/// (<see cref="ShellPlayerStateUi"/>); tests put a recorder in place.
/// </summary>
public interface IPlayerStateUi
{
    /// <summary>Closes one show of the server-wait overlay (<c>SC_Global::dismissProgressBar</c>).</summary>
    void DismissProgressBar(int caller, float delay);

    /// <summary>Asks the scene loader for a screen ("Main", "Field Rade", "Field Scenario" …; <c>SC_Global::LoadLevel</c>).</summary>
    void LoadLevel(string levelName);
}

/// <summary>The link to <see cref="IPlayerStateUi"/> and the calls that skip while it is absent.</summary>
public static class PlayerStateUi
{
    public static IPlayerStateUi? Ui { get; set; } = new ShellPlayerStateUi();

    public static void DismissProgressBar(int caller, float delay) => With("overlay", ui => ui.DismissProgressBar(caller, delay));

    public static void LoadLevel(string levelName) => With("scene " + levelName, ui => ui.LoadLevel(levelName));

    private static void With(string what, Action<IPlayerStateUi> call)
    {
        if (Ui is { } ui)
        {
            call(ui);
        }
        else
        {
            Log.Info($"[PlayerStateUi] -> With : no overlay and scene service linked, skipped {what}");
        }
    }
}
