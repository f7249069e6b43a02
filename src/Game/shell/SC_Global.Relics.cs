using System.Globalization;

namespace Game.Shell;

public partial class SC_Global
{
    /// <summary>The player's relics in index order; empty until the relics are read.</summary>
    public List<Relic> myRelic_List = new();

    /// <summary>The relics of the player whose information is shown, replaced by each reader.</summary>
    public List<Relic> friendRelic_List = new();

    /// <summary>The opponent's relics in league and guild-war fights, replaced by each reader.</summary>
    public List<Relic> enumyRelic_List = new();

    /// <summary>A relic level the server sent, kept within 0-20 so no price or value table is read past its end.</summary>
    public static int RelicLevel(int level, string source)
    {
        if (level is >= 0 and <= Relic.MAX_LEVEL)
        {
            return level;
        }

        var kept = Math.Clamp(level, 0, Relic.MAX_LEVEL);
        Log.Warning($"[SC_Global] -> {source} : relic level {level.ToString(CultureInfo.InvariantCulture)} is outside 0-20, shown as {kept.ToString(CultureInfo.InvariantCulture)}");
        return kept;
    }

    /// <summary>The login's eighteen relic levels, relic 0 first.</summary>
    public void setMyRelics(IReadOnlyList<int> levels)
    {
        var list = new List<Relic>(levels.Count);
        for (var i = 0; i < levels.Count; i++)
        {
            list.Add(new Relic(i, RelicLevel(levels[i], nameof(setMyRelics))));
        }

        myRelic_List = list;
    }

    /// <summary>
    /// A bought level: the relic of number <paramref name="relicType"/> − 1 is replaced by one of
    /// the new level (added when the list holds none of that number).
    /// </summary>
    public void replaceMyRelic(int relicType, int relicGrade)
    {
        var index = relicType - 1;
        if (index is < 0 or >= Relic.COUNT)
        {
            Log.Warning($"[SC_Global] -> replaceMyRelic : no relic of type {relicType.ToString(CultureInfo.InvariantCulture)}, the list is kept");
            return;
        }

        var relic = new Relic(index, RelicLevel(relicGrade, nameof(replaceMyRelic)));
        var found = false;
        for (var i = 0; i < myRelic_List.Count; i++)
        {
            if (myRelic_List[i].relicIndex == index)
            {
                myRelic_List[i] = relic;
                found = true;
            }
        }

        if (!found)
        {
            myRelic_List.Add(relic);
            myRelic_List.Sort((a, b) => a.relicIndex.CompareTo(b.relicIndex));
        }
    }
}
