/*
 * Builds the stage rows for the open chapter, level and difficulty, and fills the information
 * panel beside them. StageMenuReset replaces the rows, places the scroll and arms the countdown
 * that Update finishes. PressStage toggles selectStage, then refreshes the information, the
 * instant-clear check and the rows' marks. The stage in sl stays set after a deselection, so
 * selectStage has to be tested along with it.
 */
using System.Globalization;
using System.Numerics;
using Engine.Ui;
using Engine.Ui.Scroll;

namespace Game.Adventure;

// The stage list of the open difficulty, the stage information panel and the stage selection.
public sealed partial class SC_MenuTravel
{
    public const string ROW_PREFIX = "stageManu";

    /// <summary>Item icons listed after the monsters of a monster chapter: gold to the basic stone ticket.</summary>
    public const int SPAWN_ITEM_KINDS = 7;

    /// <summary>Monsters a chapter lists at most while no stage is selected.</summary>
    public const int CHAPTER_MONSTERS_SHOWN = 20;

    public void StageMenuReset()
    {
        Show(panel0, true);
        Show(panel1, true);
        if (stageGrid != null)
        {
            // The prefix leaves other children of the grid alone, and the copied list allows rows
            // to be detached during the loop.
            foreach (var row in stageGrid.Transform.Children.Where(c => c.GameObject.Name.StartsWith(ROW_PREFIX, StringComparison.Ordinal)).ToList())
            {
                row.SetParent(null, keepWorldPosition: false);
                World.Destroy(row.GameObject);
            }
        }

        // Without a matching difficulty the old rows are already gone, and neither the scroll nor
        // DiffReset is touched.
        if (TravelRules.DiffAt(Chapters, chapterOpen, chapterLevel, chapterDiff) is not { } diff)
        {
            return;
        }

        var n = diff.stage.Length;
        // Only element chapters have a level base and a clear count; the range test also guards
        // the stageClear index.
        var elementSet = chapterOpen is >= 0 and < TravelRules.ELEMENT_SETS;
        var levelBase = elementSet ? TravelRules.LevelBase(chapterLevel) : 0;
        var clear = elementSet ? G.stageClear[chapterOpen] : 0;
        var open = TravelRules.OpenRows(chapterOpen, chapterLevel, chapterDiff, clear, n);
        // The level range 1 to 6 matters because the level is cast to the consume type when a
        // relic row is set up.
        var relic = stageIndex is >= 101 and <= 109 && chapterDiff >= 1 && chapterLevel is >= 1 and <= 6;
        var rows = new List<StageMenuTag>();
        for (var i = 0; i < n; i++)
        {
            var opened = i < open;
            // Rows below the open count use the open template, the rest the locked one. The
            // prefixed name, such as stageManu03, is how the next reset finds them.
            var row = AddUnder(stageGrid, opened ? stageRowOpen : stageRowLocked, i, ROW_PREFIX + i.ToString("00", CultureInfo.InvariantCulture));
            if (row?.GetComponent<StageMenuTag>() is not { } tag)
            {
                continue;
            }

            // Turns the row into a running stage number: with level base 0 and difficulty 0, row 2
            // is stage 3, and each difficulty adds CHAPTER_LENGTH. StageCheck passes any chapter
            // outside 0 to 5, so there an open row counts as cleared.
            var cleared = opened && StageCheck(chapterOpen, levelBase + 1 + (CHAPTER_LENGTH * chapterDiff) + i);
            if (opened && relic)
            {
                // Rows beyond the end of the cooldown table get 0.
                var cool = i < Config.relic_cooltime.Length ? Config.relic_cooltime[i] : 0;
                tag.Init(chapterOpen, chapterLevel, chapterDiff, i, cleared, (StageMenuTag.ConsumeType)chapterLevel, cool);
            }
            else
            {
                tag.Init(chapterOpen, chapterLevel, chapterDiff, i, cleared);
            }

            rows.Add(tag);
        }

        if (n >= 6 && rows.Count > 0)
        {
            if (open > 0)
            {
                // Centres the last open row: with 4 of 10 open, rows[3] gets (3, 10). Rows without
                // a tag are not in the list, so the index is capped by its length.
                rows[Math.Min(open, rows.Count) - 1].SetCenter(open - 1, n);
            }
            else
            {
                rows[0].SetCenter(0, 0);
            }
        }
        else if (n <= 5 && stageGrid != null && Panel.Of(stageGrid.Transform.Parent) is { } list)
        {
            // Five rows or fewer need no centring, so the list returns to its origin.
            list.Transform.LocalPosition = Vector3.Zero;
            list.ClipOffset = Vector2.Zero;
            if (list.GetComponent<SpringPanel>() is { } spring)
            {
                // The spring is enabled again shortly afterwards; its target is reset too, so that
                // it doesn't pull the list toward an older position.
                spring.Target = Vector3.Zero;
            }
        }

        Reposition(stageGrid);
        scrollRearmCountdown = 1;
        DiffReset();
    }

    /// <summary>Whether an element's clear progress reaches a stage number; true for any value not an element.</summary>
    public bool StageCheck(int element, int stageNum) => element switch
    {
        0 => G.getStageClearFire() >= stageNum,
        1 => G.getStageClearWater() >= stageNum,
        2 => G.getStageClearLand() >= stageNum,
        3 => G.getStageClearWind() >= stageNum,
        4 => G.getStageClearLight() >= stageNum,
        5 => G.getStageClearDark() >= stageNum,
        _ => true,
    };

    /// <summary>The cleared check of a stage code split at "_": its element word and the stage number.</summary>
    public bool StageCheck(string[] stage, int stageNum)
    {
        var element = TravelRules.ElementOfWord(stage.Length > 0 ? stage[0] : null);
        // A word that names no element passes as cleared, matching the default of the other
        // overload.
        return element < 0 || StageCheck(element, stageNum);
    }

    public void InfoReset()
    {
        ClearGrid(monsterGrid);
        if (OpenChapter is not { } chapter)
        {
            Write(chapterName, string.Empty);
            Write(chapterInfo, string.Empty);
            return;
        }

        // sl can still hold a stage after deselection, so only a selected index makes the panel
        // describe the stage instead of the chapter.
        var stage = selectStage >= 0 ? sl : null;
        Write(chapterName, stage == null ? TravelRules.Localised(chapter.chapterName) : TravelRules.Localised(stage.nameTag));
        Write(chapterInfo, stage == null ? chapter.info : TravelRules.Localised(stage.info));
        // Runs on across monsters and items, so every icon gets its own position: after 3 monsters
        // the first item is number 3.
        var shown = 0;
        if (chapter.spawnType == Chapter.SPAWNTYPE.MONSTER)
        {
            // The cap applies to the chapter's list only; a selected stage shows all its monsters.
            var monsters = stage == null ? chapter.spawnIndex.Take(CHAPTER_MONSTERS_SHOWN) : stage.monster;
            foreach (var m in monsters)
            {
                AddUnder(monsterGrid, monsterIconTemplate, shown++)?.GetComponent<TravelMonsterIcon>()?.ResetRef(m);
            }

            for (var kind = 0; kind < SPAWN_ITEM_KINDS; kind++)
            {
                AddUnder(monsterGrid, itemIconTemplate, shown++)?.GetComponent<TravelItemIcon>()?.Reset((SC_ItemIcon.ITEM_TYPE)kind);
            }
        }
        else if (stage == null || chapter.spawnType == Chapter.SPAWNTYPE.ELEMENTAL_STONE)
        {
            // Here the numbers are indexes into the item table, even those in stage.monster.
            // Without a database the list is empty, and each index outside it resets its icon with
            // null.
            var items = G.dataBase is { } db && db != null ? db.itemInfo : new List<ItemInformation>();
            foreach (var index in stage == null ? chapter.spawnIndex : stage.monster)
            {
                AddUnder(monsterGrid, itemIconTemplate, shown++)?.GetComponent<TravelItemIcon>()
                    ?.Reset(index >= 0 && index < items.Count ? items[index] : null);
            }
        }

        if (monsterGrid != null && Panel.Of(monsterGrid.Transform.Parent) is { } panel)
        {
            panel.Transform.LocalPosition = Vector3.Zero;
            panel.ClipOffset = Vector2.Zero;
        }

        Reposition(monsterGrid);
    }

    public void PressStage(SceneObject target)
    {
        var index = Indexer.GetIndex(target);
        // Pressing the selected row again deselects it.
        selectStage = selectStage == index ? -1 : index;
        var row = target.GetComponent<StageMenuTag>();
        // The row's own stage is preferred; the lookup by index serves a target without one.
        sl = (row != null ? row.sl : null) ?? TravelRules.StageAt(Chapters, chapterOpen, chapterLevel, chapterDiff, index);
        InfoReset();
        if (sl != null && immediatelyCheck != null)
        {
            immediatelyCheck.Reset(sl);
        }

        if (stageGrid != null)
        {
            // Passing true includes inactive rows, so their marks are refreshed as well.
            foreach (var tag in stageGrid.GetComponentsInChildren<StageMenuTag>(true))
            {
                tag.SelectReset();
            }
        }

        G.AutoAdventure_Set(false);
    }
}
