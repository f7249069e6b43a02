namespace Game.League;

/// <summary>
/// The boss of one raid battle as the battle reads it. The world raid's boss lives in the global
/// state object's raid fields; a territory war guardian battle gets its own record so that it
/// never overwrites what the server said about the world raid.
/// </summary>
public class RaidBoss
{
    public int grade;
    public int index;
    public int level;
    public int transcendence;
    public double hpMax;
    public double hp;

    /// <summary>Hit points when the player's attack began; the damage is this minus the hit points at the end.</summary>
    public double hpMyOriginal;

    public int statAtt;
    public int statDef;
    public int statInt;

    /// <summary>Action points one attack costs.</summary>
    public int activePoint;
}
