namespace Game.Text;

/// <summary>The world raid's attack cool-time as the raid binders show it.</summary>
public static class RaidCountdown
{
    /// <summary>The time left until the player may attack the world boss again, or <paramref name="ready"/> once that moment has passed.</summary>
    public static string Text(SC_Global g, string ready) => g.Timer(g.worldBossAttackDatetime + Config.worldBossAttackCooltime) ?? ready;
}
