namespace Game.League.Guild;

/// <summary>What the guild service calls on the passive screen it knows.</summary>
public interface IGuildPassiveScreen
{
    void GuildPassiveSkill_Init();

    /// <summary>Redraws the level label of every passive button.</summary>
    void Skill_LV_All();
}

/// <summary>What the guild service calls on the guardian screen it knows.</summary>
public interface IGuildGuardianScreen
{
    void Guild_GuardianMonster_Select();
}
