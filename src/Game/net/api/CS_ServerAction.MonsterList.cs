/*
 * Loads the owned monsters, changes team slots and handles the monster book. Answers are parsed in
 * Read and applied by the action it returns, which writes to SC_Global and, for team 1, to the
 * device widgets. A loaded monster must pass its checksum before it replaces the held one, and its
 * fitted stones are then carried over. A team change goes through runEndpointThen, which keeps the
 * connection lock until the delayed inventory sort is over.
 */
using System.Collections;
using System.Globalization;
using Game.Net.Api;
using Game.Platform;
using Game.Text;
using static Game.Net.Api.MonsterAnswer;

namespace Game.Net;

// The monster list, team slots and the monster book (the sale has a file of its own).
public partial class CS_ServerAction
{
    public const string SoundBookReward = "UI/MonsterInventory/Rpg_A5_06171";
    /// <summary>
    /// Seconds that SortAfterTeamChange waits, with the connection lock still held.
    /// </summary>
    public const float TeamSortDelay = 0.1f;

    // Test values of the entry points below, for a test scene to set.
    public long TARGET_MONSTER_NO;

    /// <summary>Monster numbers the sale test entry point sells; none until a test scene sets them.</summary>
    public int[] Sell_Mon_Nos = Array.Empty<int>();

    /// <summary>
    /// Handed to monster_stats_change by its test starter only.
    /// </summary>
    public int Stats_Change_Type = 2;
    public int MONSTER_SET_TEAM_teamNo = 1;
    public int MONSTER_SET_TEAM_teamPos = 1;
    public int COLLECTION_GRADE = 1;
    public int COLLECTION_INDEX = 1;

    /// <summary>
    /// Index is the team position minus 1, so position 3 uses the third entry. The order must stay,
    /// and there must be one entry for each of the four slots.
    /// </summary>
    private static readonly Action<string>[] WidgetMonsters =
    {
        CS_OS_Support.setWidgetMonster_1, CS_OS_Support.setWidgetMonster_2, CS_OS_Support.setWidgetMonster_3, CS_OS_Support.setWidgetMonster_4,
    };

    public IEnumerator monster_get() => runEndpoint(new EndpointCall("monster_get")
    {
        WithLanguage = false,
        Read = answer =>
        {
            var malformed = 0;
            var records = new List<MonsterRecord>();
            // The last element is not a monster and is left out. Entries that do not read as one
            // are counted in malformed instead of ending the whole load.
            foreach (var element in Records(answer, 0, answer.GetArrayLength() - 1, MonsterKeys, ref malformed))
            {
                records.Add(MonsterRecord.Read(element));
            }

            return () =>
            {
                var g = SC_Global.Ins;
                foreach (var record in records)
                {
                    // Each record is judged alone: one with a bad checksum is logged and skipped,
                    // and the others are still stored.
                    if (record.Verify(LoggedInUserNo(), SignText))
                    {
                        // The worn stones must be picked up before StoreMonster replaces the
                        // instance; afterwards they could not be found. A negative index means the
                        // monster is not held yet, which gives null and leaves KeepFittedStones
                        // nothing to do.
                        var held = g.Get_MonsterInstance_ID(record.MonsterNo) is var at and >= 0 ? g.invenMonster[at].item : null;
                        StoreMonster(g, SC_Global.MONSTER_ADD_TYPE.MONSTER_GET, record);
                        KeepFittedStones(g, record, held);
                    }
                    else
                    {
                        NetLog.Info(NetLog.Server, "[CS_ServerAction] -> monster_get : chkSum FALSE!!");
                    }
                }

                // One message for the whole load, however many entries were malformed, and only
                // after the good ones are stored.
                if (malformed > 0)
                {
                    showDataProcessingError();
                }
            };
        },
    });

    public IEnumerator monster_set_team(int TeamNo, int TeamPosition, long MonNo)
    {
        // Shared by the applying actions and the step after the request. It stays false when no
        // answer was applied, and then no sort follows.
        var placed = false;
        yield return runEndpointThen(new EndpointCall("monster_set_team")
        {
            WithLanguage = false,
            Members = e => e.Add("teamNo", D(TeamNo)).Add("teamPos", D(TeamPosition)).Add("monNo", D(MonNo)),
            Read = answer =>
            {
                // Monster number 0 empties the slot. Only the asked slot is cleared, and nothing
                // is read from the answer.
                if (MonNo == 0)
                {
                    return () =>
                    {
                        placed = true;
                        SC_Global.Ins.setTeamMonsterNo(TeamNo, TeamPosition, 0);
                        // Only team 1 is shown in the widgets, and the range check keeps the index
                        // within their four entries. WidgetText(0) gives the text of an empty
                        // slot.
                        if (TeamNo == 1 && TeamPosition is >= 1 and <= 4)
                        {
                            WidgetMonsters[TeamPosition - 1](WidgetText(0));
                        }
                    };
                }

                // When a monster is placed, the answer's last element names all four slots of the
                // team. All of them are written back, so a slot the server changed besides the
                // asked one is taken over too.
                var last = At(answer, -1);
                var slots = new[] { L(last, "m1"), L(last, "m2"), L(last, "m3"), L(last, "m4") };
                return () =>
                {
                    placed = true;
                    var g = SC_Global.Ins;
                    AudioManager.ins?.playSound(SoundTeamSet);
                    // Position 1 of team 1 is the leader's place, hence the extra notice.
                    if (TeamNo == 1 && TeamPosition == 1)
                    {
                        ToastMessage.Open(TD.Ins.LEADER_MONSTER);
                    }

                    for (var slot = 0; slot < slots.Length; slot++)
                    {
                        g.setTeamMonsterNo(TeamNo, slot + 1, slots[slot]);
                    }

                    if (TeamNo == 1)
                    {
                        for (var slot = 0; slot < slots.Length; slot++)
                        {
                            WidgetMonsters[slot](WidgetText(slots[slot]));
                        }
                    }

                    MonsterLinks.GuildLeague?.Slotbox_Init();
                };
            },
        }, () => placed ? SortAfterTeamChange() : null);
    }

    /// <summary>
    /// A listed monster replaces the held one, and its sockets are filled from the stone storage;
    /// the stones it already wore are not there, so those the record still names are put back.
    /// </summary>
    private static void KeepFittedStones(SC_Global g, MonsterRecord record, ItemInstance[]? worn)
    {
        // Looked up again because the monster has just been stored; an index from before that may
        // no longer fit.
        var at = g.Get_MonsterInstance_ID(record.MonsterNo);
        if (worn is null || at < 0)
        {
            return;
        }

        long[] named = { record.Item1, record.Item2, record.Item3 };
        var sockets = g.invenMonster[at].item;
        // Runs to the shorter of the two arrays. named has three entries, so that shorter length
        // must not exceed three.
        for (var s = 0; s < sockets.Length && s < worn.Length; s++)
        {
            // A stone goes back only into the socket it was worn in. If the record names 42 for a
            // socket that is now without it and the old socket held 42, the old instance is
            // reused; if the old socket held 17, nothing changes. A named number of 0 or less is
            // skipped.
            if (named[s] > 0 && sockets[s].itemNo != named[s] && worn[s]?.itemNo == named[s])
            {
                sockets[s] = worn[s];
            }
        }
    }

    /// <summary>The widget's text of a team monster: grade and index, 0:0 for an empty slot.</summary>
    public static string WidgetText(long monNo)
    {
        // Grade 5 and index 12 give "5:12". Both are looked up by monster number, not by team
        // slot.
        var g = SC_Global.Ins;
        return g.getMonsterGrade(monNo).ToString(CultureInfo.InvariantCulture) + ":" + g.getMonsterIndex(monNo).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Runs inside the locked request, so the wait delays its end as well. Without an open monster
    /// screen only the wait happens.
    /// </summary>
    private static IEnumerator SortAfterTeamChange()
    {
        yield return new WaitForSeconds(TeamSortDelay);
        MonsterLinks.MonsterScreen?.monsterInventorySort();
    }

    public IEnumerator monster_collection_get() => runEndpoint(new EndpointCall("monster_collection_get")
    {
        WithLanguage = false,
        Read = answer =>
        {
            var book = At(answer, 0);
            // Keys "mc1" to "mc7" land at indexes 0 to 6, so each setter below takes the text one
            // index under its grade.
            var grades = Enumerable.Range(1, 7).Select(n => T(book, "mc" + n.ToString(CultureInfo.InvariantCulture))).ToArray();
            return () =>
            {
                var g = SC_Global.Ins;
                g.setMonsterCollectionGrade1(grades[0]);
                g.setMonsterCollectionGrade2(grades[1]);
                g.setMonsterCollectionGrade3(grades[2]);
                g.setMonsterCollectionGrade4(grades[3]);
                g.setMonsterCollectionGrade5(grades[4]);
                g.setMonsterCollectionGrade6(grades[5]);
                g.setMonsterCollectionGrade7(grades[6]);
            };
        },
    });

    /// <summary>
    /// The parameters hide the test fields of the same names; inside the method, the closures
    /// included, the passed values count.
    /// </summary>
    public IEnumerator monster_collection_get_reward(int COLLECTION_GRADE, int COLLECTION_INDEX) => runEndpoint(new EndpointCall("monster_collection_get_reward")
    {
        WithLanguage = false,
        Members = e => e.Add("g", D(COLLECTION_GRADE)).Add("i", D(COLLECTION_INDEX)),
        Read = answer =>
        {
            var gems = I(At(answer, -1), "rg");
            return () =>
            {
                var g = SC_Global.Ins;
                var td = TD.Ins;
                AudioManager.ins?.playSound(SoundBookReward);
                // The amount comes from the answer's "rg", so the wallet and the popup show the
                // same number.
                g.addUserGem(gems);
                PopupMessage.Open(td.TITLE_MONSTER_COLLECTION,
                    td.MESSAGE_MONSTER_COLLECTION_1 + " (" + td.GEM + " : " + D(gems) + ")", PopupButtonOption.ONE_BUTTON);
                // Marks the entry locally, so the book reflects the taken reward without being
                // fetched again.
                g.setMonsterCollection(COLLECTION_GRADE, COLLECTION_INDEX, "3");
            };
        },
    });

    public void monster_get_test() => StartRoutine(monster_get());

    public void monster_collection_get_test() => StartRoutine(monster_collection_get());

    /// <summary>
    /// The test field holds int values while the sale takes long, hence the conversion.
    /// </summary>
    public void monster_sell_test() => StartRoutine(monster_sell(Sell_Mon_Nos.Select(n => (long)n).ToArray()));

    public void monster_stats_change_test() => StartRoutine(monster_stats_change(TARGET_MONSTER_NO, Stats_Change_Type));

    public void monster_set_team_test() => StartRoutine(monster_set_team(MONSTER_SET_TEAM_teamNo, MONSTER_SET_TEAM_teamPos, TARGET_MONSTER_NO));

    /// <summary>
    /// Number 0 sends monster_set_team down its release path for the same test slot.
    /// </summary>
    public void monster_release_team_test() => StartRoutine(monster_set_team(MONSTER_SET_TEAM_teamNo, MONSTER_SET_TEAM_teamPos, 0));

    public void monster_collection_get_reward_test() => StartRoutine(monster_collection_get_reward(COLLECTION_GRADE, COLLECTION_INDEX));
}

public partial class CS_ServerAction
{
    /// <summary>
    /// The locked frame with a step between the applied answer and the end of the request: the
    /// lock is taken here and the request ended here, after <paramref name="after"/>'s routine (if
    /// any) has run, so nothing else starts in between.
    /// </summary>
    private IEnumerator runEndpointThen(EndpointCall call, Func<IEnumerator?> after)
    {
        // When this returns true, nothing is sent and after is never called. The exit lies before
        // the try, so it cannot end a connection another request holds.
        if (isConnection())
        {
            yield break;
        }

        try
        {
            // The call is copied to set Lockless, as the lock is already held here. Only the
            // members listed are carried over; a Retry or Refusing set by a caller would be lost,
            // so add it here when one is needed.
            yield return sendEndpoint(new EndpointCall(call.Action)
            {
                WithLanguage = call.WithLanguage,
                Lockless = true,
                Members = call.Members,
                Read = call.Read,
                Refused = call.Refused,
            });
            // Asked only once the request has finished, whether or not its answer was applied. The
            // caller's function decides: null means there is no further step.
            if (after() is { } routine)
            {
                yield return routine;
            }
        }
        finally
        {
            // Ends the request after the extra routine as well, and also when the iterator is
            // disposed early, so the lock is not left behind.
            endServerConnection();
        }
    }
}
