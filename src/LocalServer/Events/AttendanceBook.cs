using System.Globalization;
using System.Text.Json.Nodes;

namespace LocalServer;

/// <summary>
/// The special attendance book: one event after another, each 28 days long, its day rewards from
/// the settings' "atDay1" to "atDay28". Its premium pass is sold by the platform's store, never
/// here; the book only names it and its five regional prices.
/// </summary>
public static class AttendanceBook
{
    public const int Days = 28;
    public const long LengthSeconds = Days * ServerDays.DaySeconds;
    public const string Sku = "event_attendance_pass";
    public const string Title = "Special Attendance";
    public const string Message = "Log in every day: each of the 28 days has its reward.";
    public const int VipPointAdd = 50;

    /// <summary>The pass price per regional row: USA, KOR, JPN, CHN, TWN.</summary>
    public static readonly (string Key, double Price)[] Prices =
    {
        ("priceUSA", 4.99), ("priceKOR", 5900), ("priceJPN", 600), ("priceCHN", 30), ("priceTWN", 150),
    };

    public static void Register(LocalGameServer server) =>
        server.Actions.Register("event_attendance_info", request => Info(server, request));

    /// <summary>The number of the event running at <paramref name="now"/>, counted from 1.</summary>
    public static int EventNo(long now) => (int)(Math.Max(0, now) / LengthSeconds) + 1;

    /// <summary>The login record's book members: open, its number and when it ends.</summary>
    public static void Fill(IDictionary<string, JsonNode?> v, long now)
    {
        v["eventAtOpen"] = 1;
        v["eventAtNo"] = EventNo(now);
        v["eventAtDateFinish"] = EventNo(now) * LengthSeconds;
    }

    private static ActionAnswer Info(LocalGameServer server, ActionRequest request)
    {
        if (!MonsterRules.TryInt(request, "eventAtNo", out var asked))
        {
            return ActionAnswer.Refuse(MonsterRules.Refused);
        }

        var book = new JsonObject();
        var answer = ActionAnswer.Ok();
        answer.Sections.Add(book);

        // A book that has ended (the client still holds an earlier number) reads as closed.
        if (asked != EventNo(server.Clock()))
        {
            book["eventAtOpen"] = 0;
            return answer;
        }

        book["eventAtOpen"] = 1;
        book["sku"] = Sku;
        foreach (var (key, price) in Prices)
        {
            book[key] = price;
        }

        book["totalDays"] = Days;
        book["vipPointAdd"] = VipPointAdd;
        for (var day = 1; day <= Days; day++)
        {
            var n = day.ToString(CultureInfo.InvariantCulture);
            book["r" + n] = server.ClientSettings.Text("atDay" + n);
        }

        book["t"] = Title;
        book["m"] = Message;
        return answer;
    }
}
