namespace Game.Story;

/// <summary>One step of a scenario: a story text, a battle, an ally change, a master's entry or a music change.</summary>
public sealed class ScenarioPart
{
    public enum ScenarioType
    {
        STORY = 0,
        BATTLE = 1,
        BATTLE_TEAM_SET_ALLY = 2,
        MASTER_ENTER = 3,
        BGM = 4,
    }

    public const int TYPE_STORY = (int)ScenarioType.STORY;
    public const int TYPE_BATTLE = (int)ScenarioType.BATTLE;

    public ScenarioType type;

    /// <summary>Seconds the player waits after the step is done before the next one starts.</summary>
    public float delay;

    public ScenarioPartInner inner = new();
}
