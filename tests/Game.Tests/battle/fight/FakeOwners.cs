/*
 * Stands in for the adventure, league and story screens that own a battle. BattleWorld adds the
 * one that suits the stage type, and its Enemies method fills the seats that GetEnemyState returns
 * to the battle. Calls coming back from the battle are recorded or ignored, so tests can read
 * drops and end counts without a real screen.
 */
using System.Numerics;
using Engine.Scene;
using Game.Battle;
using Game.Data;
using Game.Shell;
using Game.Story;

namespace Game.Tests.Battle.Fight;

/// <summary>An adventure stage that records what the battle hands it.</summary>
public sealed class FakeStageOwner : Component, IBattleStageOwner
{
    public MonsterSimple[] Enemies = SC_Global.EmptyEnemies();
    public readonly List<(string kind, int amount)> Drops = new();
    public int EventEnds;

    public bool battleEvent { get; set; }
    /// <summary>
    /// Starts at the fight event, so a test need not choose it.
    /// </summary>
    public int eventIndex { get; set; } = IBattleStageOwner.EVENT_FIGHT;
    public bool bossFight { get; set; }
    public bool bossWorldFight { get; set; }
    public bool playEvent { get; set; }
    public bool clear { get; set; }
    public IBattleCharacter? character { get; set; }
    public bool bBattleTimeChecking { get; set; }
    public string prefabEffectSmokePath => string.Empty;

    public MonsterSimple[] GetEnemyState() => Enemies;

    public void EventEnd() => EventEnds++;

    /// <summary>
    /// Only the kind and amount are kept; position and disp are ignored.
    /// </summary>
    public void DropCoin(int coin, Vector2 position, float disp) => Drops.Add(("coin", coin));

    /// <summary>
    /// An egg has no amount, so the monster's catalogue row is recorded in its place.
    /// </summary>
    public void DropEgg(MonsterSimple monster, Vector3 position, float disp) => Drops.Add(("egg", monster.index));

    public void DropEventItem(Vector3 position, float disp) => Drops.Add(("event", 1));
}

/// <summary>A league battle screen.</summary>
public sealed class FakePvPOwner : Component, IBattlePvPOwner
{
    public MonsterSimple[] Enemies = SC_Global.EmptyEnemies();

    public bool battleStart { get; set; }
    public bool surrender { get; set; }
    public IBattleCharacter? myCharacter { get; set; }
    public IBattleCharacter? enemyCharacter { get; set; }
    public SceneObject? endScore => null;

    public MonsterSimple[] GetEnemyState() => Enemies;

    public void SurrenderOrQuit()
    {
    }
}

/// <summary>A story playback at a battle step.</summary>
public sealed class FakeScenarioOwner : Component, IBattleScenarioOwner
{
    public MonsterSimple[] Enemies = SC_Global.EmptyEnemies();
    public readonly IBattleCharacter?[] Characters = new IBattleCharacter?[2];
    public int BattleEnds;

    /// <summary>
    /// Starts at a battle step, with a blank scenario that names no allies.
    /// </summary>
    public ScenarioPart.ScenarioType stepType { get; set; } = ScenarioPart.ScenarioType.BATTLE;
    public Scenario? scenario { get; set; } = new();

    public MonsterSimple[] GetEnemyState() => Enemies;

    /// <summary>
    /// A slot outside 0 to 1 gives null instead of throwing.
    /// </summary>
    public IBattleCharacter? Character(int slot) => slot >= 0 && slot < Characters.Length ? Characters[slot] : null;

    public void BattleEnd() => BattleEnds++;
}
