/*
 * Puts the monster selected in storage into a battle team, a journey slot or a fusion slot, or
 * clears that place. The target must be set beforehand: changeTeam and changeSequence for the
 * team, G.Slot_Order_Select for a journey, G.FusionSynthesisOrder for fusion. Each accepting
 * method takes the selection from PickedMonster, checks the target and then the conflicts, and
 * returns early on the first failure. Team and journey changes go out as requests, whereas fusion
 * picks are written straight into G.FusionSynthesisSelect_Monster.
 */
using System.Globalization;

namespace Game.Ui;

// The monster menu as a picker: a battle-team place, a journey slot or an event-fusion slot is
// filled with the monster selected in storage, or emptied, and the picker returns to its opener.
public sealed partial class SC_MenuMain
{
    /// <summary>The battle team (0-2) and place (0-based) that the team picker fills.</summary>
    public int changeTeam;

    public int changeSequence;

    /// <summary>The monster selected in the monster menu's storage; none for an empty or missing entry.</summary>
    private MonsterInstance? PickedMonster()
    {
        // The type pattern tests only the reference; IsLinked adds the null comparison made on the
        // EngineObject type.
        if (MMon is not ISC_MenuMonsterState menu || !SC_Global.IsLinked(MMon))
        {
            return null;
        }

        var list = G.invenMonster;
        var at = menu.invenMonsterSelectIndex;
        // The range test comes first, so an index of -1 or one past the end gives null and no
        // exception. An entry whose INVEN_INDEX is -1 counts as empty.
        return at >= 0 && at < list.Count && list[at] is { INVEN_INDEX: not -1 } m ? m : null;
    }

    /// <summary>
    /// The first dimension of G.battleMonster is the team and the second the place; callers test
    /// both here before they index it.
    /// </summary>
    private bool InTeamGrid(int team, int place) => team >= 0 && team < G.battleMonster.GetLength(0) && place >= 0 && place < G.battleMonster.GetLength(1);

    public void ChangeMonsterAccept()
    {
        if (PickedMonster() is not { } m || changeSequence >= Config.BATTLE_TEAM_MONSTER_COUNT || !InTeamGrid(changeTeam, changeSequence))
        {
            return;
        }

        // The monster already stands in this place: no request is sent and the picker stays open,
        // since GoStand is not reached.
        if (G.battleMonster[changeTeam, changeSequence] == m.pid)
        {
            return;
        }

        // A monster may not be in the battle team and on a journey at once; Journey_Monster_Select
        // makes the opposite check.
        if (OnAnyJourney(m.pid))
        {
            Debug("SC_MenuMain -> ChangeMonsterAccept() Journey == BattleMonster");
            ToastMessage.Open(TD.Ins.JOURNEY_PARTYJOURNEY_EQUAL_FAIL_MESSAGE);
            return;
        }

        if (Game.Monsters.SC_MenuMonster.SameKindInTeam(G, changeTeam, changeSequence, m))
        {
            return;
        }

        // G.battleMonster is not written in this method, and GoStand follows at once without
        // looking at an outcome.
        Game.Monsters.TeamRequests.Send(changeTeam, changeSequence, m.pid);
        GoStand();
    }

    public void ChangeMonsterRelease()
    {
        // A stored 0 means an empty place, so there is nothing to release. The grid test must stay
        // first, as it guards the index in the last condition.
        if (!InTeamGrid(changeTeam, changeSequence) || changeSequence > 3 || G.battleMonster[changeTeam, changeSequence] == 0)
        {
            return;
        }

        Game.Monsters.TeamRequests.Send(changeTeam, changeSequence, 0);
        GoStand();
    }

    public void ChangeMonster_FinalAction()
    {
    }

    public void Journey_Monster_Select(int TYPE)
    {
        Debug("SC_MenuMain.cs -> Journey_Monster_Select() - TYPE : " + TYPE.ToString(CultureInfo.InvariantCulture));
        var slot = G.Slot_Order_Select;
        // The slot is tested before the selection, so a bad slot is logged even when no monster is
        // selected, and the indexing below stays inside the grid.
        if (!JourneySlotValid(TYPE, slot, "Journey_Monster_Select") || PickedMonster() is not { } m)
        {
            return;
        }

        if (G.BattleMonsterExists(m.pid))
        {
            Debug("SC_MenuMain.cs -> Journey_Monster_Select() - battleMonster overlap");
            ToastMessage.Open(TD.Ins.JOURNEY_JOURNEYPARTY_EQUAL_FAIL_MESSAGE);
            return;
        }

        var current = G.journryMonsterSelectID[TYPE, slot];
        // This must come before OnAnyJourney, which would find the monster in its own slot and
        // report an overlap. Choosing the monster already there just returns to the journey
        // screen.
        if (current == m.pid)
        {
            MenuPress_Start((int)MENU_TYPE.JOURNEY_MAIN);
            return;
        }

        if (OnAnyJourney(m.pid))
        {
            Debug("SC_MenuMain.cs -> Journey_Monster_Select() - JourneyMonster overlap");
            ToastMessage.Open(TD.Ins.JOURNEY_JOURNEYJOURNEY_EQUAL_FAIL_MESSAGE);
            return;
        }

        if (JourneyShortfall(m, Config.arJourneySetting[TYPE]) is { } message)
        {
            PopupMessage.Open(TD.Ins.JOURNEY_JOURNEYPARTY_EQUAL_FAIL, message, null, PopupButtonOption.ONE_BUTTON);
            return;
        }

        // The monster being replaced is sent along, with a negative slot value raised to 0.
        // Without a server facade nothing happens, and the local grid is not changed here.
        G.ServerFacade()?.StartEndpoint(s => s.journey_set_monster_doing(m.pid, Math.Max(0L, current), TYPE, slot));
    }

    /// <summary>The requirement dialog's text listing every unmet requirement (level, grade, transcendence); none when all are met.</summary>
    public static string? JourneyShortfall(MonsterInstance m, CS_Journey_Setting? setting)
    {
        var td = TD.Ins;
        var lines = new List<string>();
        // Level 30 is asked for on every journey, while grade and transcendence come from the
        // setting, a missing one counting as 0. A level 25, grade 4 monster facing a needed grade
        // of 5 gets two lines under the heading, so the player sees both at once.
        if (m.LV < 30)
        {
            lines.Add("\n(" + td.JOURNEY_NEED_MAX_LEVEL + ")");
        }

        var needGrade = setting?.needGrade ?? 0;
        var needTranscendence = setting?.needTranscendence ?? 0;
        if (m.GetGrade() < needGrade)
        {
            lines.Add("\n(" + td.JOURNEY_GRADE_LIMIT + " : ★" + needGrade.ToString(CultureInfo.InvariantCulture) + " ~ ★" + Config.monster_maxGrade.ToString(CultureInfo.InvariantCulture) + ")");
        }

        if (m.TRANSCENDENCE < needTranscendence)
        {
            lines.Add("\n(" + td.JOURNEY_TRANSCENDENCE_LIMIT + needTranscendence.ToString(CultureInfo.InvariantCulture) + ")");
        }

        return lines.Count == 0 ? null : td.JOURNEY_CONDITION_LIMIT + string.Concat(lines);
    }

    public void Journey_Monster_Release(int TYPE)
    {
        var slot = G.Slot_Order_Select;
        if (!JourneySlotValid(TYPE, slot, "Journey_Monster_Release"))
        {
            return;
        }

        var m = G.journryMonsterSelectID[TYPE, slot];
        // Zero and negative values both count as an empty slot, for which no request is sent.
        if (m > 0)
        {
            G.ServerFacade()?.StartEndpoint(s => s.journey_release_monster_doing(m, m, TYPE, slot));
        }
    }

    private bool JourneySlotValid(int journey, int slot, string caller)
    {
        var grid = G.journryMonsterSelectID;
        if (journey >= 0 && journey < grid.GetLength(0) && slot >= 0 && slot < grid.GetLength(1))
        {
            return true;
        }

        Log.Warning($"[SC_MenuMain] -> {caller} : journey {journey}, slot {slot} lies outside the journeys; ignored");
        return false;
    }

    private bool OnAnyJourney(long pid)
    {
        var grid = G.journryMonsterSelectID;
        foreach (var no in grid)
        {
            if (no == pid)
            {
                return true;
            }
        }

        return false;
    }

    public void ChangeFusionSynthesisAccept()
    {
        if (PickedMonster() is not { } m || !FusionSlotValid("ChangeFusionSynthesisAccept"))
        {
            return;
        }

        foreach (var no in G.battleMonster)
        {
            if (no == m.pid)
            {
                ToastMessage.Open(TD.Ins.BATTLE_TEAM);
                return;
            }
        }

        var picks = G.FusionSynthesisSelect_Monster;
        for (var i = 0; i < picks.Length; i++)
        {
            // FusionSynthesisOrder counts from 1 and the array from 0. With order 2, index 1 is
            // the slot being filled and may already hold this monster, while a match at index 0 or
            // 2 is refused.
            if (picks[i] == m.pid && G.FusionSynthesisOrder != i + 1)
            {
                ToastMessage.Open(TD.Ins.FUSION_SYNTHESIS_EQUALS_ERROR);
                return;
            }
        }

        if (m.GetGrade() < 5)
        {
            ToastMessage.Open(TD.Ins.SYNTHESIS_GRADE_LIMIT);
            return;
        }

        // A transcended monster needs a confirmation first; the dialog gets ChangeFusionSynthesis
        // as its callback and the answer arrives there as check.
        if (m.TRANSCENDENCE > 0)
        {
            PopupMessage.Open(TD.Ins.FUSION, TD.Ins.FUSION_SYNTHESIS_TRANSCENCDENCE, ChangeFusionSynthesis, PopupButtonOption.OKAY_CANCEL);
            return;
        }

        ChangeFusionSynthesis(true);
    }

    public void ChangeFusionSynthesis(bool check)
    {
        // Selection and slot are read again because this also runs as a dialog callback, after the
        // accepting method has returned. A declined dialog leaves the slot as it was.
        if (!check || PickedMonster() is not { } m || !FusionSlotValid("ChangeFusionSynthesis"))
        {
            return;
        }

        G.FusionSynthesisSelect_Monster[G.FusionSynthesisOrder - 1] = m.pid;
        GoStand();
    }

    public void ChangeFusionSynthesisRelease()
    {
        if (!FusionSlotValid("ChangeFusionSynthesisRelease"))
        {
            return;
        }

        // Zero marks the fusion slot as empty.
        G.FusionSynthesisSelect_Monster[G.FusionSynthesisOrder - 1] = 0;
        GoStand();
    }

    private bool FusionSlotValid(string caller)
    {
        if (G.FusionSynthesisOrder >= 1 && G.FusionSynthesisOrder <= G.FusionSynthesisSelect_Monster.Length)
        {
            return true;
        }

        Log.Warning($"[SC_MenuMain] -> {caller} : fusion slot {G.FusionSynthesisOrder} is not one of 1 to 3; ignored");
        return false;
    }
}
