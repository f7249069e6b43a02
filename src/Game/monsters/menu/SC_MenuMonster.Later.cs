namespace Game.Monsters;

// What the menu's presses show for a behaviour that is not built yet.
public sealed partial class SC_MenuMonster
{
    /// <summary>Shown when a press reaches a behaviour that is not built yet.</summary>
    public const string NOT_BUILT = "This is not built yet.";
}
