/*
 * Checks the rules by which the main menu puts a picked storage monster into a battle team place,
 * a journey slot or a fusion slot. A test seeds the global team, journey or fusion tables, sets
 * the target on the menu or the globals, selects a storage tile through Pick, and then calls the
 * accept or release method. Team changes are observed as requests collected in sent, refusals as
 * toasts or dialogs, and fusion picks as writes to the global array. The target and the pick must
 * both be in place before the call, because the accept methods take them from that shared state.
 */
using Game.Data;
using Game.Monsters;
using Game.Text;
using Game.Ui;

namespace Game.Tests.Monsters.Teams;

public sealed class SlotPickerTests : IDisposable
{
    private readonly MonsterMenuWorld w = new();
    /// <summary>
    /// Holds the arguments of the team requests in call order; a place number of 0 in the last
    /// position asks for the place to be emptied.
    /// </summary>
    private readonly List<(int Team, int Place, long No)> sent = new();
    private readonly MonsterInstance kind7, kind7Again, low, high, transcended;

    public SlotPickerTests()
    {
        // Send is a static delegate, so the constructor points it at this instance's list before a
        // test can trigger a request.
        TeamRequests.Send = (t, p, no) => sent.Add((t, p, no));
        // Both kind7 monsters are built from the same kind value, which makes them two distinct
        // owned monsters that collide under the one-per-kind rule.
        var k = w.Kind(5, 7);
        kind7 = w.Own(k, level: 30);
        kind7Again = w.Own(k, level: 30);
        // Grade 3 and level 29 make this monster fail the fusion grade limit and the journey's
        // grade and level needs.
        low = w.Own(w.Kind(3, 2), level: 29);
        high = w.Own(w.Kind(6, 1), level: 30);
        transcended = w.Own(w.Kind(5, 9), level: 30, transcendence: 2);
        w.Storage(8);
        w.Open();
    }

    public void Dispose() => w.Dispose();

    private SC_MenuMain M => w.Main;

    /// <summary>
    /// Five monsters are owned in a storage of eight, so index 7 selects a tile with no monster on
    /// it; otherwise the index is looked up from the pid.
    /// </summary>
    private void Pick(MonsterInstance? m) => w.Menu.invenMonsterSelectIndex = m == null ? 7 : w.Global.Get_MonsterInstance_ID(m.pid);

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    public void A_second_monster_of_a_kind_is_refused_for_another_place_but_replaces_its_own(int place, bool refused)
    {
        // Place 0 already holds the kind. Picking its twin for place 0 sends (0, 0,
        // kind7Again.pid), while place 2 would leave two of the kind in the team and gives the
        // toast instead.
        w.Global.battleMonster[0, 0] = kind7.pid;
        M.changeTeam = 0;
        M.changeSequence = place;
        Pick(kind7Again);

        M.ChangeMonsterAccept();

        Assert.Equal(refused ? Array.Empty<(int, int, long)>() : new[] { (0, place, kind7Again.pid) }, sent);
        Assert.Equal(refused ? TD.Ins.SAME_MONSTER_MASSAGE : null, w.Toast());
    }

    /// <summary>
    /// A picked value of 3 stands for kind7, which is in no team and on no journey, so the row for
    /// place 4 can fail only because of the place.
    /// </summary>
    public static TheoryData<string, int, int, bool> TeamCases => new()
    {
        // name, place, picked (0 the monster already there, 1 a journeying one, 2 the empty tile), sent
        { "the monster already in the place", 1, 0, false },
        { "a monster on a journey", 1, 1, false },
        { "the empty tile", 1, 2, false },
        { "a place past the used four", 4, 3, false },
        { "a free monster", 1, 3, true },
    };

    [Theory]
    [MemberData(nameof(TeamCases))]
    public void The_team_accept_sends_only_a_free_new_monster(string name, int place, int picked, bool expected)
    {
        _ = name;
        w.Global.battleMonster[1, 1] = high.pid;
        // The monster is set on a journey unrelated to the team being edited, which shows that any
        // such slot blocks it.
        w.Global.journryMonsterSelectID[5, 2] = low.pid;
        M.changeTeam = 1;
        M.changeSequence = place;
        Pick(picked switch { 0 => high, 1 => low, 2 => null, _ => kind7 });

        M.ChangeMonsterAccept();

        Assert.Equal(expected ? new[] { (1, place, kind7.pid) } : Array.Empty<(int, int, long)>(), sent);
        // Of the refusals here only the journey one speaks; the same monster, the empty tile and
        // place 4 are passed over without a toast.
        Assert.Equal(picked == 1 ? TD.Ins.JOURNEY_PARTYJOURNEY_EQUAL_FAIL_MESSAGE : null, w.Toast());
    }

    /// <summary>
    /// Place 1 is filled and gives (0, 1, 0). Place 2 is empty, and place 4 is filled but lies past
    /// the four used places 0 to 3, so neither sends anything.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(4, false)]
    public void Releasing_sends_zero_only_for_a_filled_used_place(int place, bool expected)
    {
        w.Global.battleMonster[0, 1] = high.pid;
        w.Global.battleMonster[0, 4] = kind7.pid;
        M.changeTeam = 0;
        M.changeSequence = place;

        M.ChangeMonsterRelease();

        Assert.Equal(expected ? new[] { (0, place, 0L) } : Array.Empty<(int, int, long)>(), sent);
    }

    [Fact]
    public void A_journey_pick_short_of_every_need_gets_one_dialog_with_level_grade_and_transcendence_in_that_order()
    {
        // The picked monster has grade 3 against a needed 5 and lacks the needed transcendence of
        // 1, so together with its level all three conditions fail in one call.
        Config.arJourneySetting[4] = new CS_Journey_Setting { needGrade = 5, needTranscendence = 1 };
        w.Global.Slot_Order_Select = 0;
        Pick(low);

        M.Journey_Monster_Select(4);
        // A frame has to run before the dialog can be read from the world's messages.
        w.Frames(1);

        var td = TD.Ins;
        var expected = td.JOURNEY_CONDITION_LIMIT + "\n(" + td.JOURNEY_NEED_MAX_LEVEL + ")" + "\n(" + td.JOURNEY_GRADE_LIMIT + " : ★5 ~ ★7)"
            + "\n(" + td.JOURNEY_TRANSCENDENCE_LIMIT + "1)";
        Assert.Equal((td.JOURNEY_JOURNEYPARTY_EQUAL_FAIL, expected), Assert.Single(w.Messages()));
        // The setting table is static and outlives this test's world, so the entry is set back to
        // null.
        Config.arJourneySetting[4] = null;
    }

    [Fact]
    public void A_journey_slot_outside_the_grid_and_an_empty_slot_release_do_nothing()
    {
        // Three inputs are tried in turn: slot 3, a release of slot 0 while nothing stands in it,
        // and journey number 13. Messages are read once at the end, so a dialog from any of them
        // would fail the test.
        w.Global.Slot_Order_Select = 3;
        Pick(kind7);
        M.Journey_Monster_Select(4);
        w.Global.Slot_Order_Select = 0;
        M.Journey_Monster_Release(4);
        M.Journey_Monster_Select(13);
        w.Frames(1);

        Assert.Empty(w.Messages());
        Assert.Null(w.Toast());
    }

    [Fact]
    public void A_transcended_fusion_pick_is_written_only_after_the_player_confirms()
    {
        // The order counts from 1 while the array counts from 0, so order 2 is stored at index 1.
        w.Global.FusionSynthesisOrder = 2;
        Pick(transcended);

        M.ChangeFusionSynthesisAccept();
        w.Frames(1);
        Assert.Equal((TD.Ins.FUSION, TD.Ins.FUSION_SYNTHESIS_TRANSCENCDENCE), Assert.Single(w.Messages()));
        Assert.Equal(0, w.Global.FusionSynthesisSelect_Monster[1]);

        // Declining leaves the slot at 0 but does not spoil the pick: the confirming call after it
        // still writes the monster.
        M.ChangeFusionSynthesis(false);
        Assert.Equal(0, w.Global.FusionSynthesisSelect_Monster[1]);
        M.ChangeFusionSynthesis(true);
        Assert.Equal(transcended.pid, w.Global.FusionSynthesisSelect_Monster[1]);
    }

    public static TheoryData<string, int, string?> FusionCases => new()
    {
        // name, picked (0 team member, 1 another slot's pick, 2 the same slot's pick, 3 grade 3), toast
        { "a team member", 0, "BATTLE_TEAM" },
        { "another slot's pick", 1, "EQUALS" },
        { "the same slot's pick again", 2, null },
        { "below grade 5", 3, "GRADE" },
    };

    [Theory]
    [MemberData(nameof(FusionCases))]
    public void Fusion_picks_refuse_team_members_other_slots_and_low_grades(string name, int picked, string? toast)
    {
        _ = name;
        // The monster stands at place 4, past the four places the team picker uses, and is still
        // refused for fusion as a team member.
        w.Global.battleMonster[2, 4] = kind7Again.pid;
        var before = new[] { high.pid, kind7.pid, 0L };
        // The global array gets a copy, so that before keeps the starting values for the last
        // assertion even when the accept writes into a slot.
        w.Global.FusionSynthesisSelect_Monster = before.ToArray();
        // kind7 already fills slot 2. Aiming it at slot 3 therefore gives the duplicate error,
        // while aiming it at slot 2 again is accepted and leaves the same pid there.
        var slot = picked == 1 ? 3 : 2;
        w.Global.FusionSynthesisOrder = slot;
        var m = picked switch { 0 => kind7Again, 3 => low, _ => kind7 };
        Pick(m);

        M.ChangeFusionSynthesisAccept();

        var td = TD.Ins;
        Assert.Equal(toast switch { "BATTLE_TEAM" => td.BATTLE_TEAM, "EQUALS" => td.FUSION_SYNTHESIS_EQUALS_ERROR, "GRADE" => td.SYNTHESIS_GRADE_LIMIT, _ => null }, w.Toast());
        Assert.Equal(toast == null ? m.pid : before[slot - 1], w.Global.FusionSynthesisSelect_Monster[slot - 1]);
    }

    [Fact]
    public void Releasing_a_fusion_slot_empties_it_and_a_slot_outside_one_to_three_is_ignored()
    {
        w.Global.FusionSynthesisSelect_Monster = new[] { high.pid, kind7.pid, transcended.pid };
        // Order 4 would map to index 3, outside the three-element array, and must leave all picks
        // as they are; order 3 then clears index 2 to 0.
        w.Global.FusionSynthesisOrder = 4;
        M.ChangeFusionSynthesisRelease();
        Assert.Equal(new[] { high.pid, kind7.pid, transcended.pid }, w.Global.FusionSynthesisSelect_Monster);

        w.Global.FusionSynthesisOrder = 3;
        M.ChangeFusionSynthesisRelease();
        Assert.Equal(new[] { high.pid, kind7.pid, 0L }, w.Global.FusionSynthesisSelect_Monster);
    }
}
