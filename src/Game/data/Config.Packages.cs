/*
 * Plain shared data without logic: package n pairs a gift string with a price array, and entry n −
 * 1 of the closing count array holds its purchase limit.
 */
namespace Game.Data;

// The six packages: contents (reward strings), own purchase limits and prices by currency row.
public static partial class Config
{
    /// <summary>
    /// Each reward is a code:amount pair and slashes join them, so this string lists three rewards.
    /// </summary>
    public static string package_1_gift = "TMP:1/GOL:10000/ACP:30";
    public static int package_1_limite = 1;
    /// <summary>
    /// Row 0 is the US-dollar price, here 0.99.
    /// </summary>
    public static readonly float[] package_1_price = { 0.99f, 1100f, 111f, 6.66f, 33f };

    public static string package_2_gift = "TMP:2/SGS:20/GOL:5000";
    /// <summary>
    /// Being const, this cannot be assigned at run time, unlike package_1_limite.
    /// </summary>
    public const int package_2_limite = 3;
    public static readonly float[] package_2_price = { 0.99f, 1100f, 111f, 6.66f, 33f };

    public static string package_3_gift = "TMP:5/SGS:50/GOL:30000";
    public const int package_3_limite = 3;
    public static readonly float[] package_3_price = { 0.99f, 1100f, 111f, 6.66f, 33f };

    /// <summary>
    /// Packages 4 to 6 have no limit field of their own; only package_limited_purchase_count,
    /// entries 3 to 5, carries theirs.
    /// </summary>
    public static string package_4_gift = "TMP:10/SGS:100/MST:12";
    public static readonly float[] package_4_price = { 0.99f, 1100f, 111f, 6.66f, 33f };

    public static string package_5_gift = "TIP:5/GOL:30000/EST:6";
    public static readonly float[] package_5_price = { 0.99f, 1100f, 111f, 6.66f, 33f };

    public static string package_6_gift = "BEU:24/ACP:30/GOL:10000";
    public static readonly float[] package_6_price = { 0.99f, 1100f, 111f, 6.66f, 33f };

    // Purchase limit of packages 1 to 6, the one the shop checks.
    public static readonly int[] package_limited_purchase_count = { 1, 3, 3, 3, 3, 1 };
}
