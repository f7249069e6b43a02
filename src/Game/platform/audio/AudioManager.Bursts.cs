namespace Game.Platform;

public sealed partial class AudioManager
{
    public static readonly string[] SOUND_GOLD_DROP = { "UI/Coin/coin_drop_1", "UI/Coin/coin_drop_2", "UI/Coin/coin_drop_3" };

    public static readonly string[] SOUND_GEM_DROP = { "UI/Gem/gem_drop_1", "UI/Gem/gem_drop_2", "UI/Gem/gem_drop_3" };

    // Upper bound of the amount (inclusive), clips in the burst and the window they spread over.
    private static readonly (int UpTo, int Clips, float Window)[] GoldBursts =
    {
        (100, 3, 0.2f), (500, 6, 0.3f), (1_000, 10, 0.4f), (3_000, 20, 0.5f), (5_000, 30, 0.6f),
        (10_000, 40, 0.7f), (30_000, 50, 0.8f), (50_000, 60, 1f), (100_000, 80, 1.5f), (500_000, 100, 2f),
        (int.MaxValue, 120, 2.5f),
    };

    private static readonly (int UpTo, int Clips, float Window)[] GemBursts =
    {
        (10, 5, 0.6f), (30, 10, 0.7f), (50, 15, 0.8f), (90, 20, 1f), (300, 25, 1.2f), (500, 30, 1.4f),
        (1_000, 40, 1.6f), (int.MaxValue, 50, 1.8f),
    };

    /// <summary>How many coin clips a gain of <paramref name="gold"/> plays, and over how many seconds.</summary>
    public static (int Clips, float Window) GoldBurst(int gold) => Pick(GoldBursts, gold);

    /// <summary>How many gem clips a gain of <paramref name="gems"/> plays; below 4 gems one clip a gem.</summary>
    public static (int Clips, float Window) GemBurst(int gems) => gems < 4 ? (Math.Max(0, gems), 0.5f) : Pick(GemBursts, gems);

    public void playSoundGoldDrop(int ADD_GOLD, float START_DELAY) => PlayBurst(GoldBurst(ADD_GOLD), SOUND_GOLD_DROP, START_DELAY);

    public void playSoundGemDrop(int ADD_GEM, float START_DELAY) => PlayBurst(GemBurst(ADD_GEM), SOUND_GEM_DROP, START_DELAY);

    private static (int Clips, float Window) Pick((int UpTo, int Clips, float Window)[] table, int amount)
    {
        foreach (var row in table)
        {
            if (amount <= row.UpTo)
            {
                return (row.Clips, row.Window);
            }
        }

        return (table[^1].Clips, table[^1].Window);
    }

    private void PlayBurst((int Clips, float Window) burst, string[] clips, float startDelay)
    {
        var random = World.Random;
        for (var i = 0; i < burst.Clips; i++)
        {
            var id = clips[random.Range(0, clips.Length)];
            Effects.PlayEffectAfter(id, Math.Max(0f, startDelay) + random.Range(0f, burst.Window));
        }
    }
}
