namespace Game.Data;

/// <summary>
/// The player's monster book as the monster records reach it: the global state object's book
/// strings (one digit string per grade, entry grade − 1). The player-state code installs it;
/// while it is absent the level-30 book step is skipped.
/// </summary>
public static class MonsterBookHook
{
    public static Func<string[]?>? Dictionary { get; set; }
}
