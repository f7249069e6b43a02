using System.Collections;
using System.Globalization;
using System.Text.Json;
using Game.Platform;
using Game.Quests;
using Game.Ui;

namespace Game.Net;

// The event requests: the special attendance book, the collection box, the newbie milestones and
// the timed gift. The coupons have their own file.
public partial class CS_ServerAction
{
    public const string SoundNewbieReward = "sound_daily_quest_complete";

    /// <summary>The running attendance event's book: its pass, prices, day rewards, title and message.</summary>
    public IEnumerator event_attendance_info() => runEndpoint(new EndpointCall("event_attendance_info")
    {
        Members = e => e.Add("eventAtNo", Dec(SC_Global.Ins.getEventAttendance_No())),
        Read = answer =>
        {
            var book = Element(answer, 0);
            if (RecordChecksum.Int(book, "eventAtOpen") != 1)
            {
                return () =>
                {
                    SC_Global.Ins.setEventAttendance_Open(0);
                    PopupMessage.Open(TD.Ins.SPECIAL_ATTENDANCE_BOOK, TD.Ins.SPECIAL_ATTENDANCE_BOOK_CLOSED, PopupButtonOption.ONE_BUTTON);
                };
            }

            var prices = new[] { "priceUSA", "priceKOR", "priceJPN", "priceCHN", "priceTWN" }.Select(k => Price(book, k)).ToArray();
            // A day count beyond the members the book carries cannot name rewards; it is cut there.
            var days = Math.Clamp(RecordChecksum.Int(book, "totalDays"), 0, book.EnumerateObject().Count());
            var rewards = Enumerable.Range(1, days).Select(d => JsonText.Text(book, "r" + Dec(d))).ToArray();
            var (sku, vip) = (JsonText.Text(book, "sku"), RecordChecksum.Int(book, "vipPointAdd"));
            var (title, message) = (JsonText.Text(book, "t"), JsonText.Text(book, "m"));
            return () =>
            {
                var g = SC_Global.Ins;
                CS_OS_Support.SKU_EVENT_ATTENDANCE = sku;
                g.setEventAttendance_Open(1);
                Config.set_price_event_attendance(prices);
                Config.event_attendance_vip_point_add = vip;
                Log.Error("CS_OS_Support.SKU_EVENT_ATTENDANCE : " + sku);
                foreach (var price in prices)
                {
                    Log.Error("price : " + price.ToString("G7", CultureInfo.InvariantCulture));
                }

                Log.Error("Config.event_attendance_vip_point_add :" + Dec(vip));
                g.setEventAttendance_Title(title);
                g.setEventAttendance_Message(message);
                g.setEventAttendance_Rewards(rewards);
                if (SC_MenuMain.Find() is { } mm && mm != null)
                {
                    mm.showEventAttendance(title, message, rewards);
                }
            };
        },
    });

    public void event_attendance_info_doing() => StartRoutine(event_attendance_info());

    /// <summary>
    /// Opens the collection box, tried up to ten times: its one gift, then the price off the
    /// collected items. Any way that does not end in the gift re-arms the summon buttons, so the
    /// buy panel never stays pressed.
    /// </summary>
    public IEnumerator event_duration_collection_box_open()
    {
        var opened = false;
        yield return runEndpoint(new EndpointCall("event_duration_collection_box_open")
        {
            WithLanguage = false,
            Retry = true,
            Read = answer => () =>
            {
                opened = true;
                addGift(REWARD_TYPE.EVENT_DURATION_COLLECTION, answer);
                var g = SC_Global.Ins;
                if (g.QuestEvent_Ctrl is { } banner && (banner is not Component c || c != null))
                {
                    banner.Sub();
                }
                else
                {
                    g.QuestEventCount -= Config.event_duration_collection_box_open_cost;
                }
            },
        });

        if (!opened)
        {
            SC_Global.Ins.SpwanBtnReset();
        }
    }

    public void event_duration_collection_box_open_doing() => StartRoutine(event_duration_collection_box_open());

    /// <summary>
    /// A newbie milestone's reward, tried up to ten times. The claimed level moves one milestone on
    /// whatever level was asked for, as the book only offers the next one.
    /// </summary>
    public IEnumerator event_newbie_get_reward(int REWARD_LEVEL) => runEndpoint(new EndpointCall("event_newbie_get_reward")
    {
        WithLanguage = false,
        Retry = true,
        Members = e => e.Add("rlv", Dec(REWARD_LEVEL)),
        Read = answer => () =>
        {
            var g = SC_Global.Ins;
            addGift(REWARD_TYPE.NEWBIE, answer);
            g.newbieRewardLv = NextNewbieLevel(g.newbieRewardLv);
            if (SC_MenuMain.Find() is { } mm && mm != null && mm.beginner_Book is { } book && book != null
                && book.GetComponentInChildren<QB_Newbie>(true) is { } newbie && newbie != null)
            {
                newbie.Reset();
            }

            if (g.jwMenuSub is { } side && side != null)
            {
                side.BegginingEventCheck();
            }

            AudioManager.ins?.playSound(SoundNewbieReward);
        },
    });

    public void event_newbie_get_reward_doing(int REWARD_LEVEL) => StartRoutine(event_newbie_get_reward(REWARD_LEVEL));

    /// <summary>The milestone after <paramref name="claimed"/>; the last one stays.</summary>
    public static int NextNewbieLevel(int claimed) =>
        claimed < QB_Menu_Sub1.NewbieLevels[^1] ? Array.Find(QB_Menu_Sub1.NewbieLevels, l => l > claimed) : claimed;

    /// <summary>The timed gift: the server leaves it in the mailbox, so nothing of the answer is read.</summary>
    public IEnumerator time_event_get_gift() => runEndpoint(new EndpointCall("time_event_get_gift")
    {
        WithLanguage = false,
    });

    public void time_event_get_gift_test() => StartRoutine(time_event_get_gift());

    private static float Price(JsonElement record, string key) =>
        float.TryParse(JsonText.Text(record, key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0f;
}
