using System.Globalization;
using System.Text.Json.Nodes;

namespace LocalServer;

/// <summary>The login record's event members: the attendance book, newbie level, event items, ad counts, achievements and journeys.</summary>
internal static class EventRecord
{
    public static void Fill(IDictionary<string, JsonNode?> v, PlayerState p, long now)
    {
        p.Events.Normalise();
        AttendanceBook.Fill(v, now);
        v["newbieRewardLv"] = p.Events.NewbieRewardLevel;
        v["eventDurationCollectionItem"] = p.Events.CollectionItems;
        p.Events.RollAdDay(ServerDays.Day(now));
        for (var slot = 1; slot <= EventState.AdSlots; slot++)
        {
            v["adVideoCnt" + slot.ToString(CultureInfo.InvariantCulture)] = p.Events.AdCounts[slot - 1];
        }

        AchievementActions.Fill(v, p);
        JourneyActions.Fill(v, p);
    }
}
