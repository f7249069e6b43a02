using Engine.Ui;

namespace Game.Ui;

/// <summary>The score view of the instant-clear result: the player's level and experience.</summary>
public interface IClearScoreView
{
    int userLevel { set; }

    long userNowExp { set; }

    long userMaxExp { set; }
}

// The result window of an instant clear.
public sealed partial class SC_MenuMain
{
    /// <summary>The instant-clear result template; the waiting room's builder sets it.</summary>
    public Template? pref_Immediately;

    /// <summary>
    /// Opens the instant-clear result when none is open: its score view gets the player's level and
    /// experience, and an early chapter records the swept stage as cleared; while it is open the
    /// travel menu's start buttons wait.
    /// </summary>
    public void show_Clear_Immediately_Obj()
    {
        if (Clear_Immediately_Obj != null)
        {
            Clear_Immediately_Obj.SetActive(true);
            return;
        }

        var g = G;
        if (pref_Immediately == null)
        {
            // The clear is the server's already: it is recorded even without its window.
            MissingLink.Report("SC_MenuMain.show_Clear_Immediately_Obj", "the instant-clear result template (pref_Immediately)");
            RecordInstantClear(g);
            return;
        }

        var window = pref_Immediately.Instantiate(InterfaceRoot(), World);
        MenuRequests.Place(window);
        Clear_Immediately_Obj = window;
        var children = window.Transform.Children;
        if (children.Count > 0 && children[^1].GameObject.GetComponent<IClearScoreView>() is { } score)
        {
            var level = g.getUserLevel();
            score.userLevel = level;
            score.userNowExp = SC_DataBase.GetUserExp(g.userExp, level);
            score.userMaxExp = SC_DataBase.GetUserMaxExp(level);
        }

        RecordInstantClear(g);
        window.SetActive(true);
    }

    /// <summary>
    /// The first chapters keep their clear record here. A chapter without a record (none chosen,
    /// or past the table) is left alone rather than read out of range.
    /// </summary>
    public static void RecordInstantClear(SC_Global g)
    {
        if (g.chapter > 5)
        {
            return;
        }

        if (g.chapter < 0 || g.chapter >= g.stageClear.Length)
        {
            Log.Warning($"[SC_MenuMain] -> RecordInstantClear : chapter {g.chapter} has no clear record");
            return;
        }

        g.stageClear[g.chapter] = Math.Max(g.stageClear[g.chapter], g.stageIndex);
    }

    private Transform InterfaceRoot() => Transform.Parent ?? Transform;
}
