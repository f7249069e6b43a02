namespace Game.Story;

/// <summary>What a scenario step carries; each step type reads its own fields.</summary>
public sealed class ScenarioPartInner
{
    /// <summary>Seats of an enemy team.</summary>
    public const int ENEMY_SEATS = 5;

    /// <summary>BATTLE: the enemies, in seat order.</summary>
    public List<MonsterSimple> monster = new();

    /// <summary>BATTLE_TEAM_SET_ALLY: the new ally team and its guest monster.</summary>
    public List<MonsterSimple> allyMonster = new();

    public MonsterSimple? assists;

    /// <summary>MASTER_ENTER: the tamer who enters (0-based); −1 for none.</summary>
    public int characterIndex = -1;

    /// <summary>BGM: the track to play (an index of the global object's music list).</summary>
    public int bgmIndex = -1;

    /// <summary>STORY: the key of the step's text in the season's story text.</summary>
    public string story = string.Empty;

    /// <summary>The enemies of a battle step, empty entries filling the seats without an enemy.</summary>
    public MonsterSimple[] GetMonster()
    {
        var seats = new MonsterSimple[ENEMY_SEATS];
        for (var i = 0; i < seats.Length; i++)
        {
            seats[i] = i < monster.Count && monster[i] is { } enemy ? enemy : new MonsterSimple();
        }

        return seats;
    }
}
