using Engine.Scene;
using Engine.Ui;
using Game.Shell;

namespace Game.Tests.Shell;

/// <summary>
/// A main menu for tests that only care about some of its members: the waiting-room parts the
/// scene loader handles are empty and its calls do nothing unless a test overrides them.
/// </summary>
public abstract class MenuMainFake : Component, ISC_MenuMain
{
    public abstract int Menu_Type_Before { get; }

    public IReadOnlyList<SceneObject?> Battle_ActiveFalse_Obj { get; set; } = Array.Empty<SceneObject?>();

    public IReadOnlyList<Grid?> Battle_Grid { get; set; } = Array.Empty<Grid?>();

    public IReadOnlyList<SceneObject?> Battle_Menu { get; set; } = Array.Empty<SceneObject?>();

    public SceneObject? Field_Res { get; set; }

    public virtual void FieldLoad(int chapter, int chapterLevel, int chapterDiff)
    {
    }

    public virtual void MenuPress_Start(int index)
    {
    }
}
