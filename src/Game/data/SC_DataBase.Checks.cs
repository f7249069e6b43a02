/*
 * Repairs what it can of the freshly read catalogues and reports the rest. LoadCatalogues calls
 * CheckIndexes after the tables are filled, since chapters are tested against the sizes of the
 * monster and stone tables and dresses against the characters. Index lists go through Keep, which
 * drops bad entries, and faulty dress rows are removed, while a short chapter table or a
 * misnumbered character is reported and left as it is.
 */
namespace Game.Data;

// Cross-checks of the imported catalogues: every index a row holds must name a row of its table.
public partial class SC_DataBase
{
    /// <summary>Chapter sets the travel menu and the client settings rely on (0 to 8).</summary>
    public const int CHAPTER_SETS = 9;

    private void CheckIndexes()
    {
        if (chapter.Length < CHAPTER_SETS)
        {
            Issue($"the chapter table holds {chapter.Length} sets, fewer than the {CHAPTER_SETS} the travel menu uses");
        }

        for (var s = 0; s < chapter.Length; s++)
        {
            var set = chapter[s];
            set.recommandElemental = Keep(set.recommandElemental, ELEMENT_ROWS, $"set {s} recommended element");
            for (var c = 0; c < set.chapter.Length; c++)
            {
                var ch = set.chapter[c];
                // The chapter's spawn type decides which table its own list and its stages' lists
                // point into, so both are held to the same row count.
                var rows = ch.spawnType == Chapter.SPAWNTYPE.MONSTER ? monsterInformation.Length : itemInfo.Count;
                var what = ch.spawnType == Chapter.SPAWNTYPE.MONSTER ? "monster row" : "stone row";
                ch.spawnIndex = Keep(ch.spawnIndex, rows, $"set {s} chapter {c} {what}");
                foreach (var diff in ch.difficulty)
                {
                    foreach (var stage in diff.stage)
                    {
                        stage.monster = Keep(stage.monster, rows, $"stage {stage.stageCode} {what}");
                    }
                }
            }
        }

        for (var i = 0; i < characterSet.Length; i++)
        {
            if (characterSet[i].id != i + 1)
            {
                Issue($"character row {i} has id {characterSet[i].id}; characters are looked up by row id − 1");
            }
        }

        // The set spans the whole table and ToArray runs the filter in row order, so the first of
        // two equal keys stays. A row that fails the range test returns before it reaches the set.
        var seen = new HashSet<(int, int, int)>();
        dress = dress.Where(d =>
        {
            if (d.characterIndex < 1 || d.characterIndex > characterSet.Length || d.typeIndex < 1 || d.typeIndex > Dress.SLOT_TYPES || d.itemIndex < 1)
            {
                Issue($"dress {d.characterIndex}/{d.typeIndex}/{d.itemIndex} names no character, slot type or item; dropped");
                return false;
            }

            if (!seen.Add((d.characterIndex, d.typeIndex, d.itemIndex)))
            {
                Issue($"dress {d.characterIndex}/{d.typeIndex}/{d.itemIndex} is listed twice; the later row is dropped");
                return false;
            }

            if (d.type.Length == 0)
            {
                Issue($"dress {d.characterIndex}/{d.typeIndex}/{d.itemIndex} occupies no slot type; its own type is used");
                d.type = new[] { d.typeIndex };
            }

            return true;
        }).ToArray();
    }

    private static int[] Keep(int[] list, int rows, string what)
    {
        // A list with no bad entry, an empty one included, comes back as the same array.
        // Otherwise, with 60 rows, {3, 60, -1} gives two messages and a new array {3}.
        if (list.All(i => i >= 0 && i < rows))
        {
            return list;
        }

        foreach (var bad in list.Where(i => i < 0 || i >= rows))
        {
            Issue($"{what} {bad} lies outside 0..{rows - 1}; dropped");
        }

        return list.Where(i => i >= 0 && i < rows).ToArray();
    }

    private static void Issue(string message) => DataXml.Report("SC_DataBase", "CheckIndexes", message);
}
