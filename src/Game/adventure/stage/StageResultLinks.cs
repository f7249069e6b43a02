namespace Game.Adventure;

/// <summary>The kind of result the end-score panel shows.</summary>
public enum EndScoreStageType
{
    NORMAL = 0,
    IMMEDIATELY = 1,
}

/// <summary>
/// The stage result's end-score panel (<c>SC_EndScore</c>), built with the battle result; while
/// it is absent the clear panel skips it and the reward is still claimed.
/// </summary>
public interface IEndScore
{
    SceneObject GameObject { get; }

    EndScoreStageType stageType { get; }

    int userLevel { get; set; }

    long userNowExp { get; set; }

    long userMaxExp { get; set; }

    int addUserExp { get; set; }

    int addMonsterExp { get; set; }

    /// <summary>True from its creation until the player dismisses it.</summary>
    bool open { get; }
}

/// <summary>An end-score panel that lists the quest-event items this stage dropped.</summary>
public interface IEndScoreEventItems
{
    /// <summary>How many quest-event items the stage dropped; handed over by the clear sequence.</summary>
    int questEventItems { set; }
}
