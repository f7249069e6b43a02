/*
 * Keeps journey, event, daily dungeon and relic progress in arrays sized at construction; the
 * journey arrays share the kind as first index, and of all the arrays only the monster selection
 * starts at -1 instead of 0.
 */
namespace Game.Shell;

public partial class SC_Global
{
    public const int JOURNEY_KIND_COUNT = 13;
    public const int JOURNEY_SLOT_COUNT = 3;

    /// <summary>User-monster number per journey and slot; -1 until a journey answer fills it.</summary>
    public long[,] journryMonsterSelectID = Filled(JOURNEY_KIND_COUNT, JOURNEY_SLOT_COUNT, -1L);

    public int[] journeyMonster_Slot_Lock = new int[JOURNEY_KIND_COUNT];
    public int[] journeyCount = new int[JOURNEY_KIND_COUNT];
    public int[] journeyMax = new int[JOURNEY_KIND_COUNT];
    public long[,] journeyTimer = new long[JOURNEY_KIND_COUNT, JOURNEY_SLOT_COUNT];

    /// <summary>
    /// Dungeon n is at index n − 1; setEventStageOpen decides the flag from the time left when it
    /// is called.
    /// </summary>
    public bool[] eventStageOpen = new bool[10];
    public string strEventAttendanceTitle = string.Empty;
    public string strEventAttendanceMessage = string.Empty;
    public long[] eventPackageEndSec = new long[4];
    public int[] userEventPackageOrder = new int[4];

    /// <summary>Daily dungeon clears, one per entry of the settings' daily maximum.</summary>
    public int[] daily_quest_dungeon_clear = new int[Config.daily_quest_dungeon_clear_max.Length];

    public long[] relicClearDatetime = new long[7];

    /// <summary>
    /// New arrays hold zeros, so another start value is written cell by cell; static because field
    /// initialisers cannot call instance methods.
    /// </summary>
    private static T[,] Filled<T>(int rows, int columns, T value)
    {
        var grid = new T[rows, columns];
        for (var r = 0; r < rows; r++)
        {
            for (var c = 0; c < columns; c++)
            {
                grid[r, c] = value;
            }
        }

        return grid;
    }
}
