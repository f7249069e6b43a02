using Engine.Ui;

namespace Game.Shell;

/// <summary>
/// Stands where the main menu will be: it answers the loader's and the frame loop's calls by
/// saying on screen that the main menu is not built yet, and does nothing else.
/// </summary>
public sealed class WaitingRoomPlaceholderMenu : Component, ISC_MenuMain
{
    public const string NotBuiltText = "Waiting room — the main menu is not built yet";

    public Label? StatusLabel;

    /// <summary>The waiting room (menu type 0): the only page there is.</summary>
    public int Menu_Type_Before => 0;

    public IReadOnlyList<SceneObject?> Battle_ActiveFalse_Obj => Array.Empty<SceneObject?>();

    public IReadOnlyList<Grid?> Battle_Grid => Array.Empty<Grid?>();

    public IReadOnlyList<SceneObject?> Battle_Menu => Array.Empty<SceneObject?>();

    public SceneObject? Field_Res => null;

    public void FieldLoad(int chapter, int chapterLevel, int chapterDiff) => Say("no field view");

    public void MenuPress_Start(int index) => Say($"no menu {index}");

    private void Say(string what)
    {
        Log.Info($"[WaitingRoomPlaceholderMenu] -> {what} : the main menu is not built yet");
        if (StatusLabel != null)
        {
            StatusLabel.Text = $"The main menu is not built yet ({what}).";
        }
    }
}
