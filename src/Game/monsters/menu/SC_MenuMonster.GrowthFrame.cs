/*
 * Drives the growth sub-menus from SubMenuControl, which is meant to be called repeatedly: it runs
 * the open sub-menu's step, then a pending layout, then the fade and the picture's ease. Openers
 * set subMenuIndex and menuChange; LayOutSubMenu answers by showing the panels and setting
 * invenHighlight, which the next call turns into one round of tile colouring. SubMenuQuit undoes
 * the choices and panels directly. ExpBarStep works on the experience fields that the level-up
 * code fills, and ends the phase that keeps the back shade dark.
 */
using System.Numerics;
using Engine.Ui;
using Engine.Ui.Input;

namespace Game.Monsters;

// The frame the growth sub-menus share: their layout once per change, the storage colouring once
// per opening, the restat buttons, the back shade, the picture's ease, closing, the stone-fusion
// ring and the experience gauge's count-up.
public sealed partial class SC_MenuMonster
{
    public const float BACK_FADE_MAX = 0.8f;
    public static readonly Color DimTint = new(0.3f, 0.3f, 0.3f, 1f);
    public static readonly Color DisabledTint = new(0.5f, 0.5f, 0.5f, 1f);
    // The help copies sit at the foot of their sub-panel.
    public static readonly Vector3 HelpCopyPosition = new(0f, -175f, -600f);

    /// <summary>The storage columns left clear of a material-picking sub-menu's panel.</summary>
    public const int MaterialColumns = 3;

    public void SubMenuControl()
    {
        expApplyDelay -= GControl.deltaTime_UI;
        // Read before LayOutSubMenu can set it further down, so colouring comes one call after the
        // layout.
        var once = invenHighlight;
        switch (subMenuIndex)
        {
            case 0:
                if (once)
                {
                    invenHighlight = false;
                    SetSelectMonster(invenMonsterSelectIndex, 1);
                }

                ShowMaterialTitles();
                break;
            case 1:
                if (once)
                {
                    invenHighlight = false;
                    TintForUpgrade();
                }

                MarkMaterials();
                break;
            case 2:
                if (once)
                {
                    invenHighlight = false;
                    TintForFusion();
                }

                MarkMaterials();
                break;
            case 3:
                RestatButtonsStep();
                break;
        }

        // Runs whatever sub-menu is open, since it also puts the upgrade panels away once index 1
        // is left.
        KeepUpgradePanels();

        // With no monster selected there is nothing to grow: the sub-menu closes and a pending
        // layout is dropped.
        if (selected_monster_index == -1)
        {
            subMenuIndex = -1;
            if (topMenu == TOP_MENU.MONSTER)
            {
                foreach (var icon in LiveTiles())
                {
                    icon.Reset_Background_Color();
                }
            }

            menuChange = false;
        }
        else
        {
            if (menuChange && open)
            {
                LayOutSubMenu();
            }

            menuChange = false;
            // The step is scaled by the frame rate: at an FPS_UI of 60 it is about 0.033, so the
            // shade reaches 0.8 in 24 calls.
            var f = 2f / GControl.FPS_UI;
            backFadeAlpha = expApplyPhase == ExpApplyPhase.ANIMATION ? MathF.Min(BACK_FADE_MAX, backFadeAlpha + f) : MathF.Max(0f, backFadeAlpha - f);
            if (effectBackFade != null)
            {
                effectBackFade.Color = new Color(0f, 0f, 0f, backFadeAlpha);
            }
        }

        EasePicture();
    }

    /// <summary>Closes the open growth sub-menu with sell and team-change modes; nothing while an answer is being shown.</summary>
    public void SubMenuQuit()
    {
        // While G.isUpgrade is set the call does nothing at all, so the sub-menu's state stays
        // whole.
        if (G.isUpgrade)
        {
            return;
        }

        subMenuIndex = -1;
        Show(subPannel, false);
        foreach (var icon in LiveTiles())
        {
            TintTile(icon, Color.White);
        }

        SetSelectMonster(invenMonsterSelectIndex, 7);
        // The slot picture goes together with the selectMonster entry it stands for; leaving
        // either would show a material that is not chosen, or the reverse.
        if (btSynthesisSlot != null)
        {
            World.Destroy(btSynthesisSlot.GameObject);
            btSynthesisSlot = null;
        }

        selectMonster.Clear();
        addExp = 0;
        Show(gridStorage_Monster?.GameObject, true);
        Show(monsterInfoPannel, false);
        SellClose();
        MonsterIconTitleColorReset(2);
        MonsterTeamOut();
        if (evolTargetInstance is SceneObject upgradeStone && upgradeStone != null)
        {
            World.Destroy(upgradeStone);
            evolTargetInstance = null;
            isUsingUpgradeStone = false;
        }

        Show(buttonSell, !G.bguardianMonster);
        isMonsterUpgrade = false;
        // Ends the ExpApplyCheck input watch, whose loop tests this flag each time it wakes.
        isApplyCheck = false;
    }

    /// <summary>Places the chosen stones of a stone fusion on a ring: one in the middle, more spread evenly around it.</summary>
    public void SubMenu_1_Control()
    {
        var n = enhanceFusion.Count;
        if (n == 0)
        {
            Show(enhanceFusionSlot, false);
            return;
        }

        // The start angle, in degrees, turns the ring to suit the count: two stones lie left and
        // right, four on the diagonals.
        var start = n switch { 1 => 0f, 2 => 180f, 3 => 270f, 4 => 45f, _ => 126f };
        // The radius grows with the count: 0 for one stone, which puts it in the middle, 35 for
        // two, about 49.5 for three and 70 for five.
        var r = 70f * MathF.Sqrt((n - 1) * 0.25f);
        for (var i = 0; i < enhanceFusionSlot.Length; i++)
        {
            if (enhanceFusionSlot[i] is not { } slot || slot == null)
            {
                continue;
            }

            slot.SetActive(i < n);
            if (i >= n)
            {
                // An unused slot goes back to the middle, so it glides outwards when it is next
                // needed.
                slot.Transform.LocalPosition = Vector3.Zero;
                continue;
            }

            // 360 / n is a whole-number division. Three stones stand at 270, 390 and 510 degrees,
            // so the first is straight below the middle.
            var t = (start + (i * (360 / n))) * MathF.PI / 180f;
            var target = new Vector3(r * MathF.Cos(t), r * MathF.Sin(t), 0f);
            var p = slot.Transform.LocalPosition;
            // Covers 40% of the remaining way per call: a slot bound for X -35 goes from 0 to -14,
            // then to -22.4.
            slot.Transform.LocalPosition = p + ((target - p) * 0.4f);
        }
    }

    // The gain counts into the gauge a tenth at a time (at least 1), one level at a time.
    private void ExpBarStep()
    {
        // addExp starts as minus the old experience when the request is sent, and the answer adds
        // the new total: -1200 + 1500 leaves 300 to count. Until the answer comes it is not
        // positive, so nothing moves.
        if (addExp < 1)
        {
            return;
        }

        var ins = G.bguardianMonster ? G.guardianMonster : SelectedMonster();
        var grade = ins?.GetGrade() ?? 1;
        // A gain of 250 gives a step of 25. Halves round to the even number, so 25 gives 2, and
        // small remainders move by 1.
        var step = (int)Math.Round(Math.Max(addExp * 0.1, 1.0), MidpointRounding.ToEven);
        addExp -= step;
        nowExp += step;
        if (nowExp >= maxExp)
        {
            // Experience past the level's need carries over into the next level, and maxExp is
            // then read anew for that level.
            nowExp -= maxExp;
            nowLevel++;
            SetText(monsterLevel, Num(nowLevel));
            maxExp = MonsterInstance.GetMaxExp(nowLevel, grade);
            if (monsterExp != null)
            {
                monsterExp.scale = 0f;
            }
        }

        var max = nowLevel >= MonsterInstance.MAX_LEVEL;
        SetText(monsterExpLabel, max ? "MAX" : Num(nowExp) + " / " + Num(maxExp));
        if (monsterExp != null)
        {
            // The top level shows a full gauge, as does a maxExp of 0, which would otherwise be a
            // divisor. The cast keeps the division from dropping its fraction.
            monsterExp.fillrate = max || maxExp == 0 ? 1f : (float)nowExp / maxExp;
        }

        // The shade behind the effect lifts once the gain is counted in.
        if (addExp < 1)
        {
            // Leaving the ANIMATION phase is what makes SubMenuControl fade the shade out again.
            addExp = 0;
            expApplyPhase = ExpApplyPhase.NOTHING;
        }
    }

    /// <summary>
    /// Applies subMenuIndex to the whole menu: 0 is level-up, 1 upgrade, 2 fusion, 3 restat, and -1
    /// the plain menu with no sub-panel.
    /// </summary>
    private void LayOutSubMenu()
    {
        menuChange = false;
        // The main panel stays for the plain menu and the restat, unless the team interface is
        // showing.
        Show(mainPanel, !(monsterTeamInInterface != null && monsterTeamInInterface.ActiveSelf) && subMenuIndex is -1 or 3);
        for (var i = 0; i < subPannel.Length; i++)
        {
            Show(subPannel[i], i == subMenuIndex);
        }

        if (subMenuIndex == -1)
        {
            foreach (var icon in LiveTiles())
            {
                TintTile(icon, Color.White);
                icon.Transform.LocalScale = Vector3.One;
            }

            if (G.bguardianMonster)
            {
                Select_GuardianMonster_Set();
            }
            else
            {
                Select_Monster_Set(invenMonsterSelectIndex, false, 11);
                SetSelectMonster(invenMonsterSelectIndex, 11);
            }

            MonsterIconTitleColorReset(1);
        }
        else
        {
            // Asks the next SubMenuControl call to colour the tiles for the sub-menu now opening.
            invenHighlight = true;
            if (subMenuIndex == 0)
            {
                AddHelpCopy(prefabSageStoneInfo, 0, HelpCopyPosition);
            }
            else if (subMenuIndex == 1 && AddHelpCopy(prefabEvolInfo, 1, HelpCopyPosition) is { } help)
            {
                if (help.GetComponent<SC_EvolInfo>() is { } evol)
                {
                    // The same border as in KeepUpgradePanels: grade 7 and up is explained as
                    // transcendence, lower grades as upgrade.
                    if (upgrade_monster_grade > 6)
                    {
                        evol.showTranscendence();
                    }
                    else
                    {
                        evol.showUpgrade();
                    }
                }

                Obj_Monster_Upgrade_Info = help;
            }
            else if (subMenuIndex == 2)
            {
                AddHelpCopy(prefabSynthesisInfo, 2, HelpCopyPosition with { Z = 0f });
            }

            Show(gridStorage_Monster?.GameObject, subMenuIndex != 3);
        }

        // Must follow the grid's Show above, as it has the last word on visibility: the level-up
        // hides the grid that was just shown.
        FitStorageToSubMenu();
        // Materials picked in one sub-menu do not carry over into the next.
        selectMonster.Clear();
    }

    /// <summary>
    /// The level-up, upgrade and fusion panels stand on the storage's right half, the level-up's
    /// breakdown on its left: the storage narrows to the columns left of the panel while one picks
    /// materials from it, goes while the level-up (which takes nothing from it) has it covered, and
    /// its counter goes with the right half.
    /// </summary>
    private void FitStorageToSubMenu()
    {
        var picking = subMenuIndex is 1 or 2;
        if (gridStorage_Monster is { } grid && grid != null)
        {
            Show(grid.GameObject, subMenuIndex is -1 or 1 or 2);
            var columns = picking ? MaterialColumns : MonsterMenuKit.Columns;
            // The grid is laid out again only when the column count changes.
            if (grid.MaxPerLine != columns)
            {
                grid.MaxPerLine = columns;
                grid.Reposition();
            }
        }

        Show(monsterInvenCount?.GameObject, subMenuIndex is -1 or 3);
    }

    /// <summary>
    /// Puts a fresh copy of the help into the given sub-panel and starts its animation. Returns
    /// null when the template or the panel is missing, including an index past the end of
    /// subPannel.
    /// </summary>
    private SceneObject? AddHelpCopy(Template? template, int panel, Vector3 at)
    {
        if (template == null || subPannel.ElementAtOrDefault(panel) is not { } parent || parent == null)
        {
            return null;
        }

        var copy = template.Instantiate(parent.Transform);
        copy.Transform.LocalPosition = at;
        copy.Transform.LocalScale = Vector3.One;
        copy.GetComponent<Engine.Animation.Animation>()?.Play();
        return copy;
    }

    private void ShowMaterialTitles()
    {
        foreach (var position in selectMonster)
        {
            if (Tile(position) is { titleImg: { } title } && title != null)
            {
                title.GameObject.SetActive(true);
            }
        }
    }

    private void RestatButtonsStep()
    {
        if (btNOkayCol != null)
        {
            // Okay can be pressed only once a concept is chosen; -1 means none is.
            btNOkayCol.Enabled = concept != -1;
        }

        if (concept == -1)
        {
            foreach (var s in btNOkaySpr)
            {
                if (s != null)
                {
                    s.Color = DisabledTint;
                }
            }
        }

        for (var i = 0; i < btConcept.Length; i++)
        {
            // The button whose Indexer matches the chosen concept grows to 1.2, and the rest ease
            // back to 1.
            var s = IndexOf(btConcept[i]) == concept ? 1.2f : 1f;
            if (btConcept[i] is { } button && button != null)
            {
                var p = button.LocalScale;
                button.LocalScale = p + ((new Vector3(s, s, 1f) - p) * 0.3f);
            }

            if (i < btConceptTag.Length && btConceptTag[i] is { } tag && tag != null)
            {
                // Moves the tag down as its button grows: scale 1 gives -55, and 1.2 gives (0.25 +
                // 1) * -55 = -68.75.
                var y = ((s - 1f) * 1.25f + 1f) * -55f;
                var p = tag.LocalPosition;
                tag.LocalPosition = p with { Y = p.Y + ((y - p.Y) * 0.3f) };
            }
        }

        Show(restatPannelNew, !old);
        Show(restatPannelOld, old);
    }

    private void EasePicture()
    {
        if (monImgAnchor == null)
        {
            return;
        }

        // Fusion moves the picture left and shrinks it to make room beside it; the other sub-menus
        // share the centred 0.8 pose.
        var (x, scale) = subMenuIndex == 2 ? (-85f, 0.7f) : (0f, 0.8f);
        var p = monImgAnchor.LocalPosition;
        monImgAnchor.LocalPosition = p with { X = p.X + ((x - p.X) * 0.1f) };
        var s = monImgAnchor.LocalScale;
        // Closes a tenth of the gap per call. The target reuses the current Z, so depth scale
        // stays unchanged.
        monImgAnchor.LocalScale = s + ((new Vector3(scale, scale, s.Z) - s) * 0.1f);
    }

    /// <summary>
    /// Evaluated afresh on each enumeration, so it follows the current contents of arMonsterIcon.
    /// </summary>
    private IEnumerable<SC_MonsterIcon> LiveTiles() => arMonsterIcon.Where(t => t != null)!;

    /// <summary>
    /// Colours the picture, level and transcendence parts that exist; the tile's background is
    /// marked separately.
    /// </summary>
    private static void TintTile(SC_MonsterIcon icon, Color c)
    {
        if (icon.monsterImg != null)
        {
            icon.monsterImg.Color = c;
        }

        if (icon.level != null)
        {
            icon.level.Color = c;
        }

        if (icon.transcendence != null)
        {
            icon.transcendence.Color = c;
        }
    }

    /// <summary>
    /// Gives -1 for a missing button or one without an Indexer.
    /// </summary>
    private static int IndexOf(Transform? button) => button != null && button.GameObject.GetComponent<Indexer>() is { } ix ? ix.index : -1;
}
