namespace Game.Adventure;

/// <summary>The event of one adventure step.</summary>
public enum StepEvent
{
    NOTHING = 0,
    FIGHT = 1,
    ITEM = 2,
    SOCIAL_RADE = 3,
    STAGE_OVER = 4,
}
