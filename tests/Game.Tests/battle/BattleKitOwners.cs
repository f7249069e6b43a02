/*
 * Gives the battle the owner screens, server and tamer it talks to, reduced to flags, counters and
 * lists of calls. The kit adds the owner for its mode, fills in the enemies and raises the running
 * flag where the mode needs one; the battle then calls back when the fight ends.
 * BattleKit.HandOvers sums EventEnds, BattleEnds and the server's calls, so a result delivered
 * twice shows up as 2.
 */
using Engine.Scene;
using System.Numerics;
using Engine.Ui;
using Game.Battle;
using Game.Data;
using Game.Shell;
using Game.Story;

namespace Game.Tests.Battle;

/// <summary>The adventure stage as a fight owner: it names the enemies, counts the step ends and the drops.</summary>
public sealed class KitStage : Component, IBattleStageOwner, IBattleStageDefeat
{
    /// <summary>
    /// Holds empty seats until the kit puts in the right team, which it does before the field is
    /// built.
    /// </summary>
    public MonsterSimple[] Enemies = SC_Global.EmptyEnemies();

    public bool battleEvent { get; set; }

    public int eventIndex { get; set; } = IBattleStageOwner.EVENT_FIGHT;

    public bool bossFight { get; set; }

    public bool bossWorldFight { get; set; }

    public bool playEvent { get; set; }

    public bool clear { get; set; }

    public IBattleCharacter? character { get; set; }

    public bool bBattleTimeChecking { get; set; }

    public string prefabEffectSmokePath => string.Empty;

    public SceneObject? losePanel { get; set; }

    public List<SceneObject?> SealRockButtons { get; } = new();

    public IReadOnlyList<SceneObject?> sealRock_LoseBtnCtrl => SealRockButtons;

    public Grid? loseGrid { get; set; }

    public int EventEnds { get; private set; }

    public int FriendResets { get; private set; }

    public int Coins { get; private set; }

    public MonsterSimple[] GetEnemyState() => Enemies;

    /// <summary>
    /// Counts each call without a guard, so a repeated hand-over stays visible, and lowers both
    /// flags that StartFight raised.
    /// </summary>
    public void EventEnd()
    {
        EventEnds++;
        playEvent = false;
        battleEvent = false;
    }

    public void FriendReset() => FriendResets++;

    /// <summary>
    /// Adds up the amount and makes no scene object, so a test that needs a drop lying on the field
    /// must create its own.
    /// </summary>
    public void DropCoin(int coin, Vector2 position, float disp) => Coins += coin;

    public void DropEgg(MonsterSimple monster, Vector3 position, float disp)
    {
    }

    public void DropEventItem(Vector3 position, float disp)
    {
    }
}

/// <summary>The league screen as a fight owner.</summary>
public sealed class KitPvP : Component, IBattlePvPOwner
{
    public MonsterSimple[] Enemies = SC_Global.EmptyEnemies();

    public bool battleStart { get; set; }

    public bool surrender { get; set; }

    public IBattleCharacter? myCharacter { get; set; }

    public IBattleCharacter? enemyCharacter { get; set; }

    public SceneObject? endScore => null;

    public MonsterSimple[] GetEnemyState() => Enemies;

    /// <summary>
    /// Only raises the flag; the scene does not change.
    /// </summary>
    public void SurrenderOrQuit() => surrender = true;
}

/// <summary>The story playback in a fight step.</summary>
public sealed class KitScenario : Component, IBattleScenarioOwner
{
    public MonsterSimple[] Enemies = SC_Global.EmptyEnemies();

    /// <summary>
    /// Starts as BATTLE, which is why StartFight has no flag to raise for a story fight.
    /// </summary>
    public ScenarioPart.ScenarioType stepType { get; set; } = ScenarioPart.ScenarioType.BATTLE;

    public Scenario? scenario { get; set; } = new();

    public int BattleEnds { get; private set; }

    public MonsterSimple[] GetEnemyState() => Enemies;

    public IBattleCharacter? Character(int slot) => null;

    /// <summary>The step is won and the playback moves on to its next step (here at once).</summary>
    public void BattleEnd()
    {
        BattleEnds++;
        // Any later look at stepType finds no running fight, the same state that BattleKit.Hold
        // sets.
        stepType = ScenarioPart.ScenarioType.STORY;
    }
}

/// <summary>The server facade, recording each result the battle reports.</summary>
public sealed class KitResultServer : Component, IDKServerConnect, IBattleResultServer
{
    /// <summary>
    /// Keeps the calls in order as plain text. Tests compare the exact strings, so a changed format
    /// breaks them.
    /// </summary>
    public List<string> Calls { get; } = new();

    public bool serverConnect => false;

    public ICS_ServerAction? SA => null;

    public void RadeInfo()
    {
    }

    public void GetFriendPushList()
    {
    }

    public void PvPWin() => Calls.Add("PvPWin");

    public void PvPDefeat() => Calls.Add("PvPDefeat");

    /// <summary>
    /// The invariant culture keeps the number's text the same on every machine, as in "RadeAddDmg
    /// 750000".
    /// </summary>
    public void RadeAddDmg(int dmg) => Calls.Add("RadeAddDmg " + dmg.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>
    /// Writes opponent number, survivors and nickname in that order, as in "GuildChamps 77 2
    /// Rival".
    /// </summary>
    public void GuildChampsMatchConfirm(int OPPONENT_USER_NO, int ALIVE_CNT, string NICKNAME_OPP) =>
        Calls.Add($"GuildChamps {OPPONENT_USER_NO} {ALIVE_CNT} {NICKNAME_OPP}");
}

/// <summary>A tamer that records its motions.</summary>
public sealed class KitCharacter : IBattleCharacter
{
    /// <summary>
    /// HandOvers does not count these motions, so tests read them here.
    /// </summary>
    public List<string> Calls { get; } = new();

    public void Reset() => Calls.Add("Reset");

    public void WinPlay() => Calls.Add("WinPlay");

    public void Win() => Calls.Add("Win");

    public void Defeat() => Calls.Add("Defeat");
}
