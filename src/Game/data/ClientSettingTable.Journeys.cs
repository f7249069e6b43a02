/*
 * Registers the journey rows and builds one CS_Journey_Setting for each of the thirteen journeys.
 * JourneyKeys declares the keys of a journey and Journey reads them, so a key added to one must be
 * added to the other.
 */
namespace Game.Data;

internal static partial class ClientSettingTable
{
    /// <summary>
    /// Bounds both the key list and the reading loop. Journey k is held at entry k - 1, so
    /// arJourneySetting needs at least this many entries.
    /// </summary>
    internal const int JourneyCount = 13;

    private static void AddJourneys(ClientSettingTableBuilder b)
    {
        b.Whole("journeyAvailableLevel", nameof(Config.journeyAvailableLevel));
        // Nothing in the journey rows can fail, so reading the opening levels first changes nothing.
        b.InPlace(SettingKind.Whole, nameof(Config.arJourneyOpenLevel), "openLevel_J", 1);

        var keys = Enumerable.Range(1, JourneyCount).SelectMany(JourneyKeys).ToArray();
        b.Step("Config.arJourneySetting", keys, (v, _) =>
        {
            // Puts a new object in each entry and keeps the array itself.
            for (int k = 1; k <= JourneyCount; k++) Config.arJourneySetting[k - 1] = Journey(v, k);
        });
    }

    /// <summary>
    /// Builds the setting from the values alone and leaves Config untouched. Absent keys give 0 or
    /// empty text.
    /// </summary>
    internal static CS_Journey_Setting Journey(ClientSettingValues v, int k)
    {
        string j = "_J" + Num(k);
        return new CS_Journey_Setting
        {
            maxRewardCount = v.Whole("maxRewardCount" + j),
            needGrade = v.Whole("needGrade" + j),
            needTranscendence = v.Whole("needTranscendence" + j),
            cooltime = v.WholeAsLong("cooltime" + j),
            expansionMax = v.Whole("expansionMax" + j),
            // The first slot is free.
            expansionGem = [0, v.Whole("expansionGem2" + j), v.Whole("expansionGem3" + j)],
            reward = [v.Text("reward1" + j), v.Text("reward2" + j), v.Text("reward3" + j), v.Text("reward4" + j)],
        };
    }

    /// <summary>
    /// Eleven keys per journey, such as "expansionGem2_J4".
    /// </summary>
    private static IEnumerable<string> JourneyKeys(int k)
    {
        string j = "_J" + Num(k);
        return
        [
            "maxRewardCount" + j, "needGrade" + j, "needTranscendence" + j, "cooltime" + j, "expansionMax" + j,
            "expansionGem2" + j, "expansionGem3" + j, "reward1" + j, "reward2" + j, "reward3" + j, "reward4" + j,
        ];
    }
}
