/*
 * Keeps the storage tiles and upgrade panels in step with the open sub-menu, driven by
 * SubMenuControl. The two tint methods run once per opening, when invenHighlight is set, while
 * MarkMaterials and KeepUpgradePanels repeat on later calls and so must be harmless to repeat. The
 * grade of the monster being upgraded decides between the normal and the super layout, with 7 as
 * the first super grade.
 */
namespace Game.Monsters;

// The upgrade and fusion sub-menus' storage colouring, their chosen materials, and the upgrade
// panels that follow the shown monster's grade.
public sealed partial class SC_MenuMonster
{
    // A super upgrade takes only monsters of its own kind: every other monster dims.
    private void TintForUpgrade()
    {
        var super = !G.bguardianMonster && upgrade_monster_grade > 6;
        foreach (var icon in LiveTiles())
        {
            if (icon.ins is not { INVEN_INDEX: not -1 } m)
            {
                continue;
            }

            // For a super upgrade both grade and index must match: with grade 7 and index 12, a
            // grade 7 monster of index 13 dims.
            var other = super && (m.GetGrade() != upgrade_monster_grade || m.GetIndex() != upgrade_monster_index);
            TintTile(icon, other ? DimTint : Color.White);
        }

        if (!G.bguardianMonster)
        {
            SetSelectMonster(invenMonsterSelectIndex, 2);
        }
    }

    // Only the selected monster and the monsters it can fuse with stay bright.
    private void TintForFusion()
    {
        var selected = SelectedMonster();
        var grade = selected?.GetGrade() ?? 0;
        // Walks by position rather than through LiveTiles, because the selected tile is recognised
        // by its place in the list.
        for (var i = 0; i < arMonsterIcon.Count; i++)
        {
            if (arMonsterIcon[i] is not { } icon || icon == null)
            {
                continue;
            }

            var bright = i == invenMonsterSelectIndex || (icon.ins is { } m && FusionPartner.Fits(m, grade));
            TintTile(icon, bright ? Color.White : DimTint);
        }
    }

    /// <summary>
    /// Repeated on each SubMenuControl call in sub-menus 1 and 2, so marks cleared by a press come
    /// back. A position without a tile is skipped.
    /// </summary>
    private void MarkMaterials()
    {
        foreach (var position in selectMonster)
        {
            Tile(position)?.Set_Background_On(SC_MonsterIcon.consumColor);
        }
    }

    /// <summary>
    /// Compares what is shown with what the grade calls for and acts on a difference, so
    /// MonsterPanelReset runs on the change and not on each call.
    /// </summary>
    private void KeepUpgradePanels()
    {
        var super = upgrade_monster_grade >= 7;
        if (subMenuIndex == 1)
        {
            if (!super && (G.bguardianMonster || !Shown(evolStonePanel)))
            {
                Show(panelTranscendenceSuperManual, false);
                Show(Obj_Evolution_Essence, false);
                Show(evolStonePanel, false);
            }
            else if (super && !Shown(panelTranscendenceSuperManual))
            {
                Show(panelTranscendenceSuperManual, true);
                Show(Obj_Evolution_Essence, true);
                Show(evolStonePanel, false);
                MonsterPanelReset();
            }

            return;
        }

        // Outside the upgrade sub-menu, looks at the panel that belongs to the grade: grade 7
        // checks the super panel, grade 5 the stone panel. Hiding both makes this test false next
        // time.
        if (Shown(super ? panelTranscendenceSuperManual : evolStonePanel))
        {
            Show(panelTranscendenceSuperManual, false);
            MonsterPanelReset();
            Show(Obj_Evolution_Essence, false);
            Show(evolStonePanel, false);
        }
    }

    private static bool Shown(SceneObject? o) => o != null && o.ActiveSelf;
}
