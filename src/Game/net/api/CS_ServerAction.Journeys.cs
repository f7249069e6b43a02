using System.Collections;
using Game.Quests;
using Game.Ui;

namespace Game.Net;

// The journey requests: a monster set into or taken out of a slot, a journey started, cancelled or
// rewarded, and a slot bought. Destinations and slots travel counted from 1; the state is kept
// counted from 0. Every one is tried up to ten times.
public partial class CS_ServerAction
{
    public IEnumerator journey_set_monster(long MON_NO1, long MON_NO2, int JOURNEY_TYPE, int SLOT) =>
        JourneyCall("journey_set_monster", JOURNEY_TYPE, SLOT,
            e => e.Add("mn1", MonsterAnswer.D(MON_NO1)).Add("mn2", MonsterAnswer.D(MON_NO2)).Add("t", Dec(JOURNEY_TYPE)).Add("s", Dec(SLOT)).Add("p", "1"),
            (g, d, _) =>
            {
                SetChosenSlot(g, d, MON_NO1);
                MonsterLinks.MonsterScreen?.monsterInventorySort();
                OpenJourneyScreen(g);
            });

    public IEnumerator journey_release_monster(long MON_NO1, long MON_NO2, int JOURNEY_TYPE, int SLOT) =>
        JourneyCall("journey_set_monster", JOURNEY_TYPE, SLOT,
            e => e.Add("mn1", MonsterAnswer.D(MON_NO1)).Add("mn2", MonsterAnswer.D(MON_NO2)).Add("t", Dec(JOURNEY_TYPE)).Add("s", Dec(SLOT)).Add("p", "0"),
            (g, d, _) =>
            {
                SetChosenSlot(g, d, g.journeymonsterEmpty);
                OpenJourneyScreen(g);
                ToastMessage.Open(TD.Ins.JOURNEY_RELEASE, 2f);
            });

    public IEnumerator journey_leave_monster(long MON_NO, int JOURNEY_TYPE, int SLOT) =>
        JourneyCall("journey_leave_monster", JOURNEY_TYPE, SLOT, JourneyMembers(MON_NO, JOURNEY_TYPE, SLOT), (g, d, s) =>
        {
            g.setUserjourneyDate(d, s, g.getTimeNowSec());
            MonsterLinks.MonsterScreen?.monsterInventorySort();
            if (QuestLinks.ShowJourneyCount is { } show)
            {
                show(g.journeyCount[d], g.journeyMax[d]);
            }
            else
            {
                AbsentLink.Note("QuestLinks.ShowJourneyCount", "the journey screen is a placeholder");
            }
        });

    public IEnumerator journey_cancel_leave(long MON_NO, int JOURNEY_TYPE, int SLOT) =>
        JourneyCall("journey_cancel_leave", JOURNEY_TYPE, SLOT, JourneyMembers(MON_NO, JOURNEY_TYPE, SLOT),
            (g, d, s) => g.journeyTimer[d, s] = g.journeytimeEmpty);

    /// <summary>A finished journey's gift; the monster stays in its slot, ready to leave again.</summary>
    public IEnumerator journey_get_reward(long MON_NO, int JOURNEY_TYPE, int SLOT) =>
        JourneyCall("journey_get_reward", JOURNEY_TYPE, SLOT, JourneyMembers(MON_NO, JOURNEY_TYPE, SLOT), (g, d, s) =>
        {
            g.journeyTimer[d, s] = g.journeytimeEmpty;
        }, gift: true);

    /// <summary>Buys slot <paramref name="SLOT"/> (counted from 1) of a destination; its gems go once the server agrees.</summary>
    public IEnumerator journey_expand_slot(int JOURNEY_TYPE, int SLOT) =>
        JourneyCall("journey_expand_slot", JOURNEY_TYPE, SLOT, e => e.Add("t", Dec(JOURNEY_TYPE)).Add("s", Dec(SLOT)), (g, d, s) =>
        {
            g.journeyMonster_Slot_Lock[d] += 1;
            PopupMessage.Open(TD.Ins.BUY, TD.Ins.BUY_COMPLETE, PopupButtonOption.ONE_BUTTON);
            QuestLinks.Call(QuestLinks.RedrawJourneySlots);
            var prices = Config.arJourneySetting[d]?.expansionGem ?? [];
            if (s < prices.Length)
            {
                g.subUserGem(prices[s]);
            }
            else
            {
                Log.Warning($"[CS_ServerAction] -> journey_expand_slot : journey {d} has no price for slot {s}; no gems taken");
            }
        });

    public void journey_set_monster_doing(long MON_NO1, long MON_NO2, int JOURNEY_TYPE, int SLOT) =>
        StartRoutine(journey_set_monster(MON_NO1, MON_NO2, JOURNEY_TYPE + 1, SLOT + 1));

    public void journey_release_monster_doing(long MON_NO1, long MON_NO2, int JOURNEY_TYPE, int SLOT) =>
        StartRoutine(journey_release_monster(MON_NO1, MON_NO2, JOURNEY_TYPE + 1, SLOT + 1));

    public void journey_leave_monster_doing(long MON_NO, int JOURNEY_TYPE, int SLOT) =>
        StartRoutine(journey_leave_monster(MON_NO, JOURNEY_TYPE + 1, SLOT + 1));

    public void journey_cancel_leave_doing(long MON_NO, int JOURNEY_TYPE, int SLOT) =>
        StartRoutine(journey_cancel_leave(MON_NO, JOURNEY_TYPE + 1, SLOT + 1));

    public void journey_get_reward_doing(long MON_NO, int JOURNEY_TYPE, int SLOT) =>
        StartRoutine(journey_get_reward(MON_NO, JOURNEY_TYPE + 1, SLOT + 1));

    /// <summary>The slot comes as the number of the slot being bought, already counted from 1.</summary>
    public void journey_expand_slot_doing(int JOURNEY_TYPE, int SLOT) => StartRoutine(journey_expand_slot(JOURNEY_TYPE + 1, SLOT));

    private static Action<RequestEnvelope> JourneyMembers(long monster, int type, int slot) =>
        e => e.Add("mn", MonsterAnswer.D(monster)).Add("t", Dec(type)).Add("s", Dec(slot));

    // A destination or slot outside the journeys is sent as asked (the server refuses it) but
    // never written into the state.
    private IEnumerator JourneyCall(string action, int type, int slot, Action<RequestEnvelope> members, Action<SC_Global, int, int> apply,
        bool gift = false) => runEndpoint(new EndpointCall(action)
    {
        WithLanguage = false,
        Retry = true,
        Members = members,
        Read = answer =>
        {
            var (d, s) = (type - 1, slot - 1);
            var g = SC_Global.Ins;
            if (!JourneySlots.IsValid(d, s))
            {
                Log.Warning($"[CS_ServerAction] -> {action} : journey {type}, slot {slot} lies outside the journeys; answer skipped");
                return null;
            }

            return () =>
            {
                apply(g, d, s);
                if (gift)
                {
                    addGift(REWARD_TYPE.JOURNEY, answer);
                }
            };
        },
    });

    // Set and release write the slot the player chose in the monster menu.
    private static void SetChosenSlot(SC_Global g, int d, long monster)
    {
        if (JourneySlots.IsValid(d, g.Slot_Order_Select))
        {
            g.journryMonsterSelectID[d, g.Slot_Order_Select] = monster;
        }
        else
        {
            Log.Warning($"[CS_ServerAction] -> journey_set_monster : the chosen slot {g.Slot_Order_Select} lies outside the journeys; not stored");
        }
    }

    private static void OpenJourneyScreen(SC_Global g)
    {
        if (g.MainMenu is { } mm && (mm is not Component c || c != null))
        {
            mm.MenuPress_Start((int)SC_MenuMain.MENU_TYPE.JOURNEY_MAIN);
        }
    }
}
