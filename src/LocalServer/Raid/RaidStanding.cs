namespace LocalServer.Raid;

/// <summary>A player's tries and damage against one world raid boss; a new boss starts everyone at 0.</summary>
public sealed class RaidStanding
{
    /// <summary>The boss these numbers belong to; numbers of an earlier boss read as none.</summary>
    public int BossNo { get; set; }

    public int TryCount { get; set; }

    public long DamageAcc { get; set; }

    /// <summary>An accepted attack whose damage has not been reported yet.</summary>
    public bool AttackPending { get; set; }

    /// <summary>The day a computer-run player last attacked.</summary>
    public long LastAttackDay { get; set; }

    /// <summary>Moves the standing to boss <paramref name="bossNo"/>, clearing what belonged to an earlier one.</summary>
    public RaidStanding For(int bossNo)
    {
        if (BossNo != bossNo)
        {
            (BossNo, TryCount, DamageAcc, AttackPending) = (bossNo, 0, 0, false);
        }

        return this;
    }
}
