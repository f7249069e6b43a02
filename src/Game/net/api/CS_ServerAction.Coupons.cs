/*
 * Redeems event and coupon rewards through one routine that takes the endpoint name and the code.
 * The answer's element 0 lists the mails to add to the local mailbox, and its last element names
 * what was redeemed, which selects the popup text. The starters for the two events and the partner
 * coupon each test a static switch first; the plain coupon starts without one.
 */
using System.Collections;
using System.Text.Json;

namespace Game.Net;

// The coupon requests: the pre-registration and closed-beta rewards, the partner coupon and the
// plain coupon share one routine; what was redeemed arrives as mail.
public partial class CS_ServerAction
{
    /// <summary>
    /// These names serve twice: as the endpoint to call and, for the preorder and beta tester
    /// rewards, as the MESSAGE value the answer is matched against. Changing one alters both the
    /// request and the popup choice.
    /// </summary>
    public const string CouponPreorderAction = "event_get_reward_preorder";
    public const string CouponBetaTesterAction = "event_get_reward_beta_tester";
    public const string CouponPartnerAction = "event_get_reward_coupon_redeem_wickhaven";
    public const string CouponPlainAction = "coupon_get_reward";

    // These popups are fixed texts, shown the same in every language.
    public const string PreorderPopupTitle = "사전예약";
    public const string PreorderPopupText = "[55ff55]사전예약보상[ffffff]이 도착하였습니다.\n[55ff55]메세지함을 확인[ffffff]해주세요.\n혹시 안보이시면 재접부탁드려요";
    public const string BetaTesterPopupTitle = "클로즈 베타";
    public const string BetaTesterPopupText = "[55ff55]클로즈 베타 테스터 보상[ffffff]이 도착하였습니다.\n[55ff55]메세지함을 확인[ffffff]해주세요^^\n혹시 안보이시면 재접부탁드려요";

    /// <summary>
    /// While a switch is false its starter returns without sending anything or telling the player.
    /// </summary>
    public static bool EVENT_GET_REWARD_PREORDER = true;
    public static bool EVENT_GET_REWARD_BETA_TESTER = true;
    public static bool EVENT_GET_REWARD_REDEEM_COUPON_WICKHAVEN = true;

    /// <summary>Redeems a coupon under <paramref name="ACTION"/>; its mail joins the mailbox and one popup says what came.</summary>
    public IEnumerator event_get_reward_coupon(string ACTION, string COUPON_CODE) => runEndpoint(new EndpointCall(ACTION)
    {
        WithLanguage = false,
        Members = e => e.Add("couponCode", COUPON_CODE ?? string.Empty),
        Read = answer =>
        {
            var mails = Element(answer, 0);
            // Mails are read later, inside the returned closure, so each is cloned: a JsonElement
            // becomes unusable once its JsonDocument is disposed, and a clone does not. Entries
            // that are not objects are left out, and an element 0 that is no array counts as no
            // mail.
            var records = mails.ValueKind == JsonValueKind.Array
                ? mails.EnumerateArray().Where(m => m.ValueKind == JsonValueKind.Object).Select(m => m.Clone()).ToArray()
                : Array.Empty<JsonElement>();
            var redeemed = JsonText.Text(Last(answer), "MESSAGE");
            return () =>
            {
                var g = SC_Global.Ins;
                foreach (var m in records)
                {
                    var (no, type, expiry) = (RecordChecksum.Long(m, "n"), RecordChecksum.Int(m, "t"), RecordChecksum.Long(m, "d"));
                    var (text, gift, contents) = (JsonText.Text(m, "m"), JsonText.Text(m, "g"), JsonText.Text(m, "c"));
                    // Type 1 goes to the normal list; every other type goes to the spawn list,
                    // which also receives the type.
                    if (type == 1)
                    {
                        g.addMessageToList_Normal(no, 1, text, gift, contents, expiry);
                    }
                    else
                    {
                        g.addMessageToList_Spawn(no, type, text, gift, contents, expiry);
                    }
                }

                // The popup follows the answer's MESSAGE, not the ACTION sent. Partner and plain
                // coupons, and any unknown value, fall through to the translated coupon text.
                var (title, body) = redeemed switch
                {
                    CouponPreorderAction => (PreorderPopupTitle, PreorderPopupText),
                    CouponBetaTesterAction => (BetaTesterPopupTitle, BetaTesterPopupText),
                    _ => (TD.Ins.COUPON, TD.Ins.COUPON_GET_REWARD),
                };
                // One popup opens after the loop however many mails came, even none.
                PopupMessage.Open(title, body, PopupButtonOption.ONE_BUTTON);
            };
        },
    });

    public void event_get_reward_preorder_do()
    {
        if (EVENT_GET_REWARD_PREORDER)
        {
            // This reward needs no code from the player, so couponCode is sent empty.
            StartRoutine(event_get_reward_coupon(CouponPreorderAction, string.Empty));
        }
    }

    public void event_get_reward_beta_tester_do()
    {
        if (EVENT_GET_REWARD_BETA_TESTER)
        {
            StartRoutine(event_get_reward_coupon(CouponBetaTesterAction, string.Empty));
        }
    }

    public void event_get_reward_redeem_coupon_wickhaven_do(string COUPON_CODE)
    {
        if (EVENT_GET_REWARD_REDEEM_COUPON_WICKHAVEN)
        {
            StartRoutine(event_get_reward_coupon(CouponPartnerAction, COUPON_CODE));
        }
    }

    /// <summary>The plain coupon; no screen calls it, the coupon entries use the partner coupon.</summary>
    public void event_get_reward_coupon(string COUPON_CODE) => StartRoutine(event_get_reward_coupon(CouponPlainAction, COUPON_CODE));
}
