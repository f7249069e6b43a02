namespace Game.Monsters;

// Members that the selection, information panel, growth, stone, sale and team behaviours fill in.
// Until then they change nothing: none of their modes can be entered from this screen, and what
// a player can press says on screen that it is not built yet.
public sealed partial class SC_MenuMonster
{
    /// <summary>Shown when a press reaches a behaviour that is not built yet.</summary>
    public const string NOT_BUILT = "This is not built yet.";
}
