using Engine.Ui;

namespace Game.Text;

/// <summary>
/// The travel menu's text binder: the 24 area names from the chapter records in the language in
/// use, their difficulty labels with the element's digit, and the menu's fixed captions.
/// </summary>
public sealed partial class LanguageManager_Main_Travel : Component
{
    /// <summary>The digit written after an area's difficulty word, in the order Fire, Water, Land, Wind, Light, Dark.</summary>
    public static readonly string[] ElementDigits = { "3", "2", "1", "4", "5", "6" };

    public int lc = LanguageMark.NotFilled;

    private SC_Global? _g;

    public SC_Global G => _g != null ? _g : _g = SC_Global.Ins;

    protected override void Update()
    {
        if (LanguageMark.Changed(ref lc))
        {
            init();
        }
    }

    public void init()
    {
        var td = TD.Ins;
        var words = new[] { td.EASY, td.NORMAL, td.HARD, td.TRAVEL_DUNGEON_VERY_HARD };
        var sets = G.dataBase is { } db && db != null ? db.chapter : Array.Empty<ChapterSet>();
        var names = AreaNames;
        var difficulties = AreaDifficulties;
        for (var i = 0; i < names.Length; i++)
        {
            var set = i / 4;
            var level = i % 4;
            if (names[i] != null)
            {
                names[i]!.SetPlainText(AreaName(sets, set, level));
            }

            Set(difficulties[i], words[level] + ElementDigits[set]);
        }

        WriteTable(td);
    }

    /// <summary>The name of chapter <paramref name="level"/> of set <paramref name="set"/> in the language in use; empty when the records lack it.</summary>
    public static string AreaName(ChapterSet[] sets, int set, int level)
    {
        var lc = CS_OS_Support.LANGUAGE_CODE;
        var names = set >= 0 && set < sets.Length && level >= 0 && level < sets[set].chapter.Length ? sets[set].chapter[level].chapterName : null;
        return names != null && lc >= 0 && lc < names.Length ? names[lc] ?? string.Empty : string.Empty;
    }

    private static void Set(Label? label, string text) => BinderLinks.Set(label, text);
}
