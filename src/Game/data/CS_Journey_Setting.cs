namespace Game.Data;

/// <summary>Settings of one journey destination, filled by the client-setting reader.</summary>
public sealed class CS_Journey_Setting
{
    public int maxRewardCount;
    public int needGrade;
    public int needTranscendence;

    /// <summary>Duration of the journey in seconds.</summary>
    public long cooltime;

    public int expansionMax;

    /// <summary>Gem price of each slot expansion; entry 0 (the first slot) is free.</summary>
    public int[] expansionGem = [];

    /// <summary>The journey's four reward strings.</summary>
    public string[] reward = [];
}
