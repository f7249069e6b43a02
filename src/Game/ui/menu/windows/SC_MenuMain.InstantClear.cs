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
    /// experience, and an early chapter records the swept stage as cleared. Until the result
    /// template exists, a panel says so; while it is open the travel menu's start buttons wait.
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
            Log.Warning("[SC_MenuMain] -> show_Clear_Immediately_Obj : no result template, the not-built panel stands in");
            RecordInstantClear(g);
            Clear_Immediately_Obj = NotBuiltResult();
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

    private SceneObject NotBuiltResult()
    {
        var panel = Pref_WaitingRoom.PanelObject(InterfaceRoot().GameObject, CLEAR_IMMEDIATELY_NAME, 42);
        panel.SetActive(false);
        WidgetKit.Shade(panel.Transform, "Sprite_Shade", 0);
        WidgetKit.Box(panel.Transform, "Sprite_Frame", WidgetKit.PanelSprite, 0f, 0f, 640, 260, Color.FromBytes(60, 66, 92), 1);
        WidgetKit.Label(panel.Transform, "Label_Title", TD.Ins.IMMEDIATLEYCLEAR, 0f, 80f, 28, depth: 3);
        WidgetKit.Block(panel.Transform, "Label_NotBuilt", CLEAR_IMMEDIATELY_NOT_BUILT, 0f, 10f, 560, 60, 20, 3);
        WidgetKit.Button(panel.Transform, "Button_Close", TD.Ins.OK, 0f, -80f, 160, 48, WidgetKit.Neutral, () =>
        {
            World.Destroy(panel);
            Clear_Immediately_Obj = null;
        }, depth: 3);
        panel.SetActive(true);
        return panel;
    }
}
