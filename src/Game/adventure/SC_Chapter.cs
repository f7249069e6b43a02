/*
 * Shows a chapter's clear counter and polls the shared stageClear array in Update, rebuilding the
 * text through Reset only when this element's number has changed.
 */
using Engine.Ui;

namespace Game.Adventure;

/// <summary>A chapter button's clear counter: how many stages of its level are cleared over the chapter's total.</summary>
public sealed class SC_Chapter : Component
{
    public int chapterElemental;
    public int chapterLevel;
    public int clear = -1;
    public SceneObject? clearCount;
    public Label? clearCountLabel;

    protected override void OnEnable() => Reset();

    protected override void Update()
    {
        var progress = SC_Global.Ins.stageClear;
        if (chapterElemental >= 0 && chapterElemental < progress.Length && progress[chapterElemental] != clear)
        {
            Reset();
        }
    }

    public void Reset()
    {
        var g = SC_Global.Ins;
        // An element outside the array counts as 0 cleared; Update applies the same bounds, so it
        // does not refresh such a button.
        clear = chapterElemental >= 0 && chapterElemental < g.stageClear.Length ? g.stageClear[chapterElemental] : 0;
        var sets = g.dataBase is { } db && db != null ? db.chapter : Array.Empty<ChapterSet>();
        // The total adds the stages of all the chapter's difficulties, and is 0 when no chapter is
        // found.
        var total = TravelRules.ChapterAt(sets, chapterElemental, chapterLevel)?.difficulty.Sum(d => d.stage.Length) ?? 0;
        var text = TravelRules.ChapterCounter(clear, chapterLevel, total);
        SC_MenuTravel.Show(clearCount, text != null);
        if (text != null)
        {
            SC_MenuTravel.Write(clearCountLabel, text);
        }
    }
}
