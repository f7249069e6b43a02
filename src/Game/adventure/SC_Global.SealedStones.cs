namespace Game.Shell;

// The one sealed-stone press the travel map handles at a time.
public partial class SC_Global
{
    /// <summary>A sealed-stone press is being handled or its goddess popup is open; further presses wait for it.</summary>
    public bool isGoddress;
}
