using Engine.Scene;
using Engine.Ui;
using Game.Shell;

namespace LocalServer.Tests;

/// <summary>
/// The main menu a login's change to the waiting room waits for, in a test world that builds no
/// waiting room: it has no parts, and opening a menu or a field view does nothing.
/// </summary>
internal sealed class WaitingRoomStandIn : Component, ISC_MenuMain
{
    public int Menu_Type_Before => 0;

    public IReadOnlyList<SceneObject?> Battle_ActiveFalse_Obj { get; } = Array.Empty<SceneObject?>();

    public IReadOnlyList<Grid?> Battle_Grid { get; } = Array.Empty<Grid?>();

    public IReadOnlyList<SceneObject?> Battle_Menu { get; } = Array.Empty<SceneObject?>();

    public SceneObject? Field_Res => null;

    public void FieldLoad(int chapter, int chapterLevel, int chapterDiff)
    {
    }

    public void MenuPress_Start(int index)
    {
    }

    /// <summary>Plays the screen change under way (if any) to its end with this menu in place, then leaves.</summary>
    public static void EndScreenChange(World world, SC_Global global)
    {
        var menu = new SceneObject("Waiting room stand-in", world).AddComponent<WaitingRoomStandIn>();
        var previous = global.MainMenu;
        global.MainMenu = menu;
        var deadline = DateTime.UtcNow.AddSeconds(60);
        while (global.loadingStep != -1 && DateTime.UtcNow < deadline)
        {
            world.Step(0.25);
        }

        Assert.Equal(-1, global.loadingStep);
        global.MainMenu = previous;
        world.Destroy(menu.GameObject);
    }
}
