using System.Numerics;

namespace Game.Battle;

/// <summary>A screen that starts fights: it names the enemies of the running fight.</summary>
public interface IBattleOwner
{
    /// <summary>The enemy descriptions of the running fight, one per seat; empty entries fill the seats without an enemy.</summary>
    MonsterSimple[] GetEnemyState();
}

/// <summary>The adventure stage as the battle sees it (also the world raid and territory battles).</summary>
public interface IBattleStageOwner : IBattleOwner, ISC_StageMain
{
    /// <summary>The stage's step event value of a fight.</summary>
    public const int EVENT_FIGHT = 1;

    /// <summary>A fight step is running.</summary>
    bool battleEvent { get; }

    /// <summary>The step event running (FIGHT 1).</summary>
    int eventIndex { get; }

    /// <summary>The current fight is against a world boss (raid).</summary>
    bool bossWorldFight { get; }

    bool playEvent { get; }

    bool clear { get; }

    /// <summary>The player's tamer on the field.</summary>
    IBattleCharacter? character { get; }

    bool bBattleTimeChecking { get; set; }

    /// <summary>Resource path of the smoke shown with egg and event-item drops.</summary>
    string prefabEffectSmokePath { get; }

    /// <summary>Ends the current step event.</summary>
    void EventEnd();

    /// <summary>Drops that much gold as coins at the position, scattered by <paramref name="disp"/>.</summary>
    void DropCoin(int coin, Vector2 position, float disp);

    /// <summary>Drops a monster egg for the description and adds it to the stage's collected eggs.</summary>
    void DropEgg(MonsterSimple monster, Vector3 position, float disp);

    void DropEventItem(Vector3 position, float disp);
}

/// <summary>The league and guild-war battle screen.</summary>
public interface IBattlePvPOwner : IBattleOwner, ISC_PvPMain
{
    /// <summary>The fight is running.</summary>
    bool battleStart { get; }

    bool surrender { get; }

    IBattleCharacter? myCharacter { get; }

    IBattleCharacter? enemyCharacter { get; }
}

/// <summary>The story playback while it shows a scripted fight.</summary>
public interface IBattleScenarioOwner : IBattleOwner
{
    /// <summary>The kind of the running step; fights run only in a BATTLE step.</summary>
    ScenarioPart.ScenarioType stepType { get; }

    /// <summary>The running scenario: its story allies and the guest monster.</summary>
    Scenario? scenario { get; }

    /// <summary>Tamer 0 is the player's, 1 the enemy master while one is on stage.</summary>
    IBattleCharacter? Character(int slot);

    /// <summary>The running fight step is won.</summary>
    void BattleEnd();
}

/// <summary>A tamer standing beside a team.</summary>
public interface IBattleCharacter
{
    /// <summary>Re-arms the one-shot battle motions (start, win, defeat).</summary>
    void Reset();

    /// <summary>Marks the tamer to play its victory motion.</summary>
    void WinPlay();

    void Win();

    void Defeat();
}
