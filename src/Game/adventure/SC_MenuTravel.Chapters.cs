/*
 * Opens a chapter from a map press and sets up its difficulty tabs. PressChapter_GO decodes the
 * press, checks the entry conditions of its chapter type, records the open chapter and level, and
 * then calls DiffChange(0), which fills the stage menu through StageMenuReset. Later tab presses
 * enter at DiffChange directly. The chosen difficulty is held both in chapterDiff and in
 * G.chapterDiff, and the two are set together.
 */
using System.Globalization;
using System.Numerics;

namespace Game.Adventure;

// Opening a chapter and choosing its difficulty.
public sealed partial class SC_MenuTravel
{
    /// <summary>The stored setting that keeps the last chapter opened.</summary>
    public const string CHAPTER_KEY = "chapter";

    /// <summary>Sealed stones the relic difficulty needs.</summary>
    public const int RELIC_SEALED_STONES = 18;

    public void PressChapter(SceneObject target)
    {
        G.chapterDiff = 0;
        // -1 means no chapter is open, so a press made while one is open does not open another.
        if (chapterOpen == -1)
        {
            PressChapter_GO(Indexer.GetIndex(target));
        }
    }

    public void PressChapter_GO(int index)
    {
        if (TravelRules.Decode(index) is not { } press)
        {
            Log.Warning($"[SC_MenuTravel] -> PressChapter_GO : chapter press {index} has no meaning, ignored");
            return;
        }

        stageIndex = index;
        Show(Obj_Stage, true);
        chapterType = press.Type;
        var td = TD.Ins;
        switch (press.Type)
        {
            case ChapterType.TRAVEL:
                chapterOpen = press.Set;
                chapterLevel = press.Level;
                Show(subjugationInfoPanel, false);
                Show(ImmediatelyInfoPanel, true);
                Show(Switch_Immediately, true);
                RefreshTickets(ImmediatelyInfoPanel);
                Write(labelReadyBtn, td.ADVENTURE_START_BUTTON_ADVENTURE_READY);
                Write(labelStartBtn, td.ADVENTURE_START_BUTTON_ADVENTURE);
                break;
            case ChapterType.SUBJUGATION:
                // The level is tested first, and || stops there on failure, so a player below the
                // level sees only the level popup and not the ticket one as well. A refusal
                // returns before chapterOpen is assigned.
                if (!LevelReached(Config.MENU_AVAILABLE_LEVEL_SUBJUGATION, td.SUBJUGATION) || !HasSubjugationTicket())
                {
                    return;
                }

                chapterOpen = press.Set;
                chapterLevel = press.Level;
                Show(subjugationInfoPanel, true);
                Show(ImmediatelyInfoPanel, false);
                Show(Switch_Immediately, false);
                RefreshTickets(subjugationInfoPanel);
                Write(labelReadyBtn, td.ADVENTURE_START_BUTTON_SUBJUGATION_READY);
                Write(labelStartBtn, td.ADVENTURE_START_BUTTON_SUBJUGATION);
                break;
            case ChapterType.RAID:
                if (!LevelReached(Config.MENU_AVAILABLE_LEVEL_RAID, td.RAID))
                {
                    return;
                }

                chapterOpen = press.Set;
                chapterLevel = press.Level;
                Show(subjugationInfoPanel, false);
                Show(ImmediatelyInfoPanel, false);
                Show(Switch_Immediately, false);
                Write(labelReadyBtn, td.ADVENTURE_START_BUTTON_RAID_READY);
                Write(labelStartBtn, td.ADVENTURE_START_BUTTON_RAID);
                break;
        }

        chapterDiff = 0;
        stageLayoutPosition = 1000f;
        // Drops the stage selected in the previously opened chapter, whose index would not belong
        // to this one.
        selectStage = -1;
        sl = null;
        stageBackDelay = 0.5f;
        // Read after the switch has set the chapter. With two difficulties, buttons 0 and 1 show
        // and the rest hide; with no chapter found the count is 0 and all of them hide.
        var diffs = OpenChapter?.difficulty.Length ?? 0;
        for (var i = 0; i < btDiff.Length; i++)
        {
            Show(btDiff[i], i < diffs);
        }

        // Needs chapterType already set, because the tab captions depend on it. Index 0 cannot
        // meet the relic refusal, so the stage menu is rebuilt on each successful opening.
        DiffChange(0);
        // Only the chapter set is saved, not its level or difficulty.
        KeyValueStore.Device.SetInt(CHAPTER_KEY, chapterOpen);
        InfoReset();
        ElementalGridReset();
        Show(touchBlock, true);
    }

    public void Press_DiffChange(SceneObject target) => DiffChange(Indexer.GetIndex(target));

    /// <summary>
    /// Switches the open chapter to a difficulty by its tab index. The captions are written before
    /// the relic check, so they are right for the chapter type even when the switch is refused.
    /// </summary>
    public void DiffChange(int index)
    {
        var raid = chapterType == ChapterType.RAID;
        Write(Tab_Stage_Normal, raid ? TD.Ins.RAID : "1");
        Write(Tab_Stage_Hard, raid ? TD.Ins.RELIC : "2");
        Write(Tab_Stage_Nightmare, "3");
        // In a raid, index 1 is the relic difficulty: 17 sealed stones are refused with a toast
        // and 18 pass. A refusal leaves both difficulty fields and the stage list as they were.
        if (raid && index == 1 && G.getSealedStone < RELIC_SEALED_STONES)
        {
            G.showToast(TD.Ins.RELIC_START_IS_SEALROCK_PERFECT_CLEAR);
            return;
        }

        // Must be set before DiffReset, which reads this copy to find the selected tab.
        G.chapterDiff = index;
        chapterDiff = index;
        DiffReset();
        StageMenuReset();
    }

    public void DiffReset()
    {
        for (var i = 0; i < btDiff.Length; i++)
        {
            if (btDiff[i] is { } b && b != null)
            {
                var p = b.Transform.LocalPosition;
                // The selected tab sits at height 0 and the others 5 lower; X and Z are kept, so
                // repeated calls do not drift.
                b.Transform.LocalPosition = new Vector3(p.X, i == G.chapterDiff ? 0f : -5f, p.Z);
            }
        }
    }

    /// <summary>
    /// Reaching exactly the required level is enough. On false the popup has already been opened,
    /// so the caller only has to return.
    /// </summary>
    private bool LevelReached(int required, string title)
    {
        if (G.getUserLevel() >= required)
        {
            return true;
        }

        var td = TD.Ins;
        PopupMessage.Open(title, td.NEED_TAMER_LEVEL_A + " ( " + td.M_STORY_REQUIRED_LEVEL + " : "
            + required.ToString(CultureInfo.InvariantCulture) + ")\n" + td.NEED_TAMER_LEVEL_B, PopupButtonOption.ONE_BUTTON);
        return false;
    }

    /// <summary>
    /// True with a ticket in hand. Without one the countdown to the daily reset is shown, or, the
    /// reset being past already, the reset time moves on a day in silence (the main sync refills).
    /// </summary>
    internal bool HasSubjugationTicket()
    {
        if (G.getSubjugationTicket() >= 1)
        {
            return true;
        }

        var g = G;
        if (g.Timer(g.DailyResetSec) != null)
        {
            PopupMessage.Open(TD.Ins.SUBJUGATION, TD.Ins.SUBJUGATION_NEED_TICKET, g.DailyResetSec, PopupButtonOption.COUNTDOWN);
        }
        else
        {
            // Moves one day per call and still returns false, so this press is dropped even though
            // the reset time has passed.
            g.DailyResetSec += g.ONE_DAY_SECOND;
        }

        return false;
    }

    private static void RefreshTickets(SceneObject? panel)
    {
        if (panel != null && panel.GetComponent<SC_SubjugationInfo>() is { } info)
        {
            info.refresh();
        }
    }

    /// <summary>
    /// Rebuilds the recommended-element icons of the open chapter. If chapterOpen is outside the
    /// chapter table, the list is empty and the grid ends up cleared.
    /// </summary>
    private void ElementalGridReset()
    {
        if (elementalGrid == null)
        {
            return;
        }

        // Old icons go first, otherwise each opened chapter would add its icons to those of the
        // last one.
        ClearGrid(elementalGrid);
        var sets = Chapters;
        var ids = chapterOpen >= 0 && chapterOpen < sets.Length ? sets[chapterOpen].recommandElemental : Array.Empty<int>();
        for (var i = 0; i < ids.Length; i++)
        {
            var icon = AddUnder(elementalGrid, elementalIconTemplate, i);
            if (icon?.GetComponentInChildren<TravelElementIcon>(true) is { } e)
            {
                e.Reset(ids[i]);
            }
        }

        // Laid out once, after the last icon is in, so the positions account for the full set.
        elementalGrid.Reposition();
    }
}
