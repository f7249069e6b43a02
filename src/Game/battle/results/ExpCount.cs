using System.Globalization;

namespace Game.Battle;

/// <summary>The arithmetic of the result screen's experience count and its bar and amount texts.</summary>
public static class ExpCount
{
    /// <summary>Full width of an experience bar.</summary>
    public const int BarWidth = 140;

    /// <summary>Monsters stop levelling here; the bar shows "MAX" from this level on.</summary>
    public const int MonsterMaxLevel = 30;

    public const string MaxText = "MAX";

    /// <summary>One frame's share of what is left to count: a tenth, at least 1, halves to even.</summary>
    public static int Step(int left) => (int)Math.Round(Math.Max(1f, left * 0.1f), MidpointRounding.ToEven);

    /// <summary>The bar's width for an amount inside the level; never below 0.</summary>
    public static int Width(long now, long need) =>
        need <= 0 ? BarWidth : Math.Max(0, (int)Math.Round(BarWidth * (double)now / need, MidpointRounding.ToEven));

    /// <summary>"now / need".</summary>
    public static string Progress(long now, long need) => Num(now) + " / " + Num(need);

    /// <summary>"+amount", with "(+rate%)" right after it while an experience bonus runs; empty with nothing left.</summary>
    public static string Added(int left, int bonusRate) =>
        left < 1 ? string.Empty : "+" + Num(left) + (bonusRate >= 1 ? "(+" + Num(bonusRate) + "%)" : string.Empty);

    private static string Num(long n) => n.ToString(CultureInfo.InvariantCulture);
}
