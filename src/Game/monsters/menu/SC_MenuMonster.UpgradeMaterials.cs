/*
 * Turns a press on a storage tile into a change of selectMonster, the ordered list of chosen
 * storage positions, where list order is slot order. A press either takes a chosen position out
 * or, once the refusal tests pass, adds it. The price and chance text is then recomputed from the
 * whole list. The upgrade-stone choice shares that list as the entry -1, so it has to be cleared
 * before a real monster goes in.
 */
namespace Game.Monsters;

// Picking upgrade materials from the storage while the upgrade sub-menu is open, and the check that
// giving monsters away (as materials or sold) still leaves enough different kinds for a team.
public sealed partial class SC_MenuMonster
{
    /// <summary>
    /// Expects Getindex to be the storage position of item: the selection and team tests use the
    /// position, the other rules read item itself.
    /// </summary>
    private partial void PressUpgradeMaterial(MonsterInstance item)
    {
        if (Joureny_Fail(item.pid))
        {
            return;
        }

        foreach (var icon in LiveTiles())
        {
            icon.Reset_Background_Color();
        }

        // The monster being upgraded cannot serve as its own material.
        if (Getindex == invenMonsterSelectIndex)
        {
            return;
        }

        if (selectMonster.Contains(Getindex))
        {
            if (isUsingUpgradeStone)
            {
                selectMonster.Clear();
            }
            else
            {
                selectMonster.Remove(Getindex);
                // Removal shifts later entries down, so the slots are redrawn: [12, 30, 7] without
                // 30 becomes [12, 7], leaving slot 1 showing 7 and slot 2 empty.
                RefillSlots();
            }

            if (selectMonster.Count == 0)
            {
                SetText(evolInfo, string.Empty);
                return;
            }

            ShowUpgradeRate();
            return;
        }

        if (item.pid == -1)
        {
            return;
        }

        // A monster pressed while upgrade stones are chosen replaces them with monster materials.
        if (isUsingUpgradeStone)
        {
            for (var i = 0; i < Obj_Evolution_Monster_Slot.Length; i++)
            {
                Show(Obj_Evolution_Monster_Slot[i], upgrade_monster_grade < 7 || i == 0);
                EmptySlot(i);
            }

            DropUpgradeStoneMarker();
            selectMonster.Clear();
        }

        if (RefusedAsMaterial(item) is { } refusal)
        {
            var title = upgrade_monster_grade >= 7 ? TD.Ins.MONSTER_TRANSCENDENCE : TD.Ins.MONSTER_UPGRADE;
            PopupMessage.Open(title, refusal, PopupButtonOption.ONE_BUTTON);
        }
        else
        {
            // At least 1, so that RemoveAt never gets -1. With four slots full, a fifth pick
            // replaces the entry at index 3.
            var slots = Math.Max(1, Obj_Evolution_Monster_Slot.Length);
            if (selectMonster.Count >= slots)
            {
                selectMonster.RemoveAt(slots - 1);
            }

            selectMonster.Add(Getindex);
            FillSlot(selectMonster.Count - 1, Getindex);
        }

        ShowUpgradeRate();
    }

    // Why the pressed monster cannot be a material, or null when it can.
    private string? RefusedAsMaterial(MonsterInstance item)
    {
        var td = TD.Ins;
        if (InAnyTeam(Getindex))
        {
            return td.M_MONSTER_UPGRADE_CANNOT_USE_PARTY_MONSTER;
        }

        if (!Minimum_Monster_Check(selectMonster, item))
        {
            return td.M_MONSTER_NEED_LEAST_4_MORE_MONSTER;
        }

        // From grade 7 both grade and index must match the upgraded monster, except in guardian
        // mode.
        if (upgrade_monster_grade >= 7 && !G.bguardianMonster && (item.GetGrade() != upgrade_monster_grade || item.GetIndex() != upgrade_monster_index))
        {
            return td.MONSTER_TRANSCENDENCE_NEED_SAME_MONSTER;
        }

        return null;
    }

    /// <summary>
    /// Teams hold monster numbers, with 0 and -1 skipped, so each number is converted to a storage
    /// position before comparing.
    /// </summary>
    private bool InAnyTeam(int position)
    {
        var teams = G.battleMonster;
        for (var t = 0; t < teams.GetLength(0); t++)
        {
            for (var p = 0; p < teams.GetLength(1); p++)
            {
                var no = teams[t, p];
                if (no != 0 && no != -1 && G.Get_MonsterInstance_ID(no) == position)
                {
                    return true;
                }
            }
        }

        return false;
    }

    private void RefillSlots()
    {
        for (var i = 0; i < Obj_Evolution_Monster_Slot.Length; i++)
        {
            if (i < selectMonster.Count)
            {
                FillSlot(i, selectMonster[i]);
            }
            else
            {
                EmptySlot(i);
            }
        }
    }

    private void ShowUpgradeRate()
    {
        isUsingUpgradeStone = false;
        if (SelectedMonster() is not { INVEN_INDEX: not -1 } main)
        {
            return;
        }

        // This call can also shrink the selection: with rates of 0.5 each, a third material finds
        // the sum already at 1 and Getindex is removed again.
        SetText(evolInfo, GetMonsterUpgradeRate(main, ChosenMaterials().ToArray()));
    }
}
