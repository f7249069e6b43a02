namespace Game.Data;

// The story scenarios, read from the story content at start-up.
public partial class SC_DataBase
{
    public Scenario[] scenario = Array.Empty<Scenario>();
}
