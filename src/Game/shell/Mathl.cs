namespace Game.Shell;

/// <summary>Small operations on 64-bit integers.</summary>
public static class Mathl
{
    public static long Max(long a, long b) => a > b ? a : b;

    public static long Min(long a, long b) => a < b ? a : b;

    /// <summary>A new array with the values in ascending order; the given one is left as it is.</summary>
    public static long[] Sort(long[] arr)
    {
        var sorted = (long[])arr.Clone();
        Array.Sort(sorted);
        return sorted;
    }

    public static List<long> ToArrayList(long[] arr) => new(arr);

    public static long[] ToArray(List<long> arrayList) => arrayList.ToArray();
}
