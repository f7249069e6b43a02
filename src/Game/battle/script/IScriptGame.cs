namespace Game.Battle;

/// <summary>
/// What the script engine reads of the global state object and the adventure stage. The
/// global state object implements it once it exists; until then the hook stays absent and the
/// engine uses the neutral values documented on <see cref="ScriptHooks"/>.
/// </summary>
public interface IScriptGame
{
    /// <summary>Stage type: NORMAL 0, PVP 1, RAID 2, SCENARIO 3, MAIN 10, LOGIN 100, IDEL 200.</summary>
    int stageType { get; }

    int getUserLevel();
    int pvp_level { get; }
    int dictionaryCount { get; }
    int pvp_collectionCount { get; }

    /// <summary>The adventure stage's boss-fight flag; none while no adventure stage exists.</summary>
    bool? bossFight { get; }

    int bossCount { get; }
    double global_raid_hpMax { get; }
    double global_raid_hp { get; }
    IReadOnlyList<float>? adventure_boss_hp_increase_multi { get; }

    /// <summary>Damage trace switch (off by default); the trace also needs the engine's debug log.</summary>
    bool test_dmgDebug { get; }

    /// <summary>A whole number from <paramref name="min"/> up to <paramref name="max"/>, excluded.</summary>
    int Random(int min, int max);

    /// <summary>Uniform between the two bounds, given in either order.</summary>
    float Random(float a, float b);

    /// <summary>Opens a one-button dialog.</summary>
    void OpenPopup(string title, string text);
}
