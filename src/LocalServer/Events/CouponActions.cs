/*
 * Loads the coupon table and redeems codes from it, while the pre-registration and beta actions
 * only refuse. Load validates each row and stores it under its normalised code; Redeem normalises
 * the typed code the same way before looking it up. A successful redemption records the code on
 * the account, files the gift as mail and then saves, so the wallet is not credited here.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Engine.Diagnostics;
using Engine.Storage;

namespace LocalServer;

/// <summary>
/// Coupon redemption. Codes come from the content table "events/coupons.json" (code, wallet gift,
/// amount, optional last moment); each account redeems a code once, and its gift arrives as a
/// mail. This server ran no pre-registration and no closed beta, so those two have no coupon.
/// </summary>
public static class CouponActions
{
    public const string TableFile = "events/coupons.json";
    public const string MailText = "Coupon reward";
    public const string Partner = "event_get_reward_coupon_redeem_wickhaven";
    public const string Plain = "coupon_get_reward";
    public const string Preorder = "event_get_reward_preorder";
    public const string BetaTester = "event_get_reward_beta_tester";
    /// <summary>
    /// Redeem serves both coupon actions, so a refusal of the plain action carries this prefix too.
    /// </summary>
    public const string WrongCoupon = Partner + "_wrong_coupon";
    public const string AlreadyGot = Partner + "_already_got_id";
    public const string OverDuration = Partner + "_over_duration";

    /// <summary>One coupon of the table.</summary>
    public sealed record Coupon(string Code, string Gift, int Amount, long Until);

    /// <summary>
    /// Read on the first redemption and then kept, so later edits to the file have no effect until
    /// the process restarts.
    /// </summary>
    private static readonly Lazy<IReadOnlyDictionary<string, Coupon>> table = new(() => Load(ContentFolder.File(TableFile)));

    public static void Register(LocalGameServer server)
    {
        server.Actions.Register(Preorder, _ => ActionAnswer.Refuse(Preorder + "_there_is_no_coupon"));
        server.Actions.Register(BetaTester, _ => ActionAnswer.Refuse(BetaTester + "_there_is_no_coupon"));
        server.Actions.Register(Partner, ReplayedAnswers.Of(server, Redeem));
        server.Actions.Register(Plain, ReplayedAnswers.Of(server, Redeem));
    }

    /// <summary>Codes are matched without case and surrounding blanks, as players type them.</summary>
    public static string Key(string code) => code.Trim().ToUpperInvariant();

    /// <summary>The table in a file; a missing or unreadable file, or a bad row, is left out and logged.</summary>
    public static IReadOnlyDictionary<string, Coupon> Load(string path)
    {
        var coupons = new Dictionary<string, Coupon>(StringComparer.Ordinal);
        JsonArray? rows;
        try
        {
            // A root that is not an array throws InvalidOperationException, caught below; a JSON
            // null gives no rows and so an empty table.
            rows = JsonNode.Parse(File.ReadAllText(path))?.AsArray();
        }
        catch (Exception e) when (e is IOException or JsonException or InvalidOperationException or UnauthorizedAccessException)
        {
            Log.Warning($"[CouponActions] -> Load : the coupon table could not be read ({e.GetType().Name}); no coupons");
            return coupons;
        }

        foreach (var row in rows?.OfType<JsonObject>() ?? [])
        {
            var code = Key(Text(row, "code"));
            var gift = Text(row, "gift");
            // A missing or non-integer amount becomes -1, which the check below rejects.
            var amount = row["amount"] is JsonValue a && a.TryGetValue(out int n) ? n : -1;
            var until = Text(row, "until");
            var last = long.MaxValue;
            // Here dated means the end is usable: an empty text counts and leaves the coupon
            // without expiry, while text that fails to parse leaves it false and drops the row.
            var dated = until.Length == 0;
            // The text is taken as UTC whatever the machine's zone: "1970-01-02 00:00:00" becomes
            // 86400.
            if (!dated && DateTime.TryParseExact(until, "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture,
                    DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var at))
            {
                last = new DateTimeOffset(at, TimeSpan.Zero).ToUnixTimeSeconds();
                dated = true;
            }

            // Gift and amount are joined into a reward text to test the shape: "GOL" with 500
            // gives "GOL:500" and passes, while "GOLD" with 5 gives "GOLD:5", whose part from the
            // fifth character is ":5" and not a number.
            if (code.Length == 0 || amount < 1 || !dated || EventGift.Parse(gift + ":" + amount.ToString(CultureInfo.InvariantCulture)) is null)
            {
                Log.Warning("[CouponActions] -> Load : a coupon row is incomplete; left out");
                continue;
            }

            // When two rows normalise to the same code, the later one wins.
            coupons[code] = new Coupon(code, gift, amount, last);
        }

        return coupons;
    }

    private static ActionAnswer Redeem(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        var p = account.Game;
        p.Events.Normalise();
        var now = server.Clock();
        if (!table.Value.TryGetValue(Key(request.Text("couponCode")), out var coupon))
        {
            return ActionAnswer.Refuse(WrongCoupon);
        }

        // Tested before expiry, so a player who already used a coupon that has since ended is told
        // it was used.
        if (p.Events.UsedCoupons.Contains(coupon.Code))
        {
            return ActionAnswer.Refuse(AlreadyGot);
        }

        // The last moment is inclusive: a redemption in that very second still succeeds.
        if (now > coupon.Until)
        {
            return ActionAnswer.Refuse(OverDuration);
        }

        // The used code and the mail go into the same save; saving between them could keep one
        // without the other.
        p.Events.UsedCoupons.Add(coupon.Code);
        var mail = MailboxActions.FileGift(p, MailText, coupon.Gift, coupon.Amount, now);
        server.Players.Save();
        var answer = ActionAnswer.Ok();
        answer.Sections.Add(new JsonArray(mail.ToJson()));
        answer.Result["MESSAGE"] = request.Action;
        return answer;
    }

    /// <summary>
    /// A missing or non-string value reads as empty, so a numeric code drops its row instead of
    /// throwing.
    /// </summary>
    private static string Text(JsonObject row, string key) => row[key] is JsonValue v && v.TryGetValue(out string? s) ? s : string.Empty;
}
