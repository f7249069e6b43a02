using Engine.Ui;

namespace Game.Ui;

// The main menu's part in an instant clear of the travel menu.
public sealed partial class SC_MenuMain : IInstantClearMenu
{
    public const string CLEAR_IMMEDIATELY_NAME = "Clear_Immediately";
    public const string CLEAR_IMMEDIATELY_NOT_BUILT = "The instant-clear result is not built yet.";

    /// <summary>The instant-clear result shown over the main menu; none while it is not shown.</summary>
    public SceneObject? Clear_Immediately_Obj;

    public void RefreshImmediatelyInfo()
    {
        if (MT is Adventure.SC_MenuTravel travel && travel != null && travel.ImmediatelyInfoPanel != null
            && travel.ImmediatelyInfoPanel.GetComponent<Adventure.SC_SubjugationInfo>() is { } info)
        {
            info.refresh();
        }
    }

    /// <summary>
    /// Opens the instant-clear result when none is open. Until the result screen exists, a panel
    /// says so; while it is open the travel menu's start buttons wait, and closing it frees them.
    /// </summary>
    public void show_Clear_Immediately_Obj()
    {
        if (Clear_Immediately_Obj != null)
        {
            return;
        }

        var room = Transform.Parent != null ? Transform.Parent.GameObject : GameObject;
        var panel = Pref_WaitingRoom.PanelObject(room, CLEAR_IMMEDIATELY_NAME, 42);
        panel.SetActive(false);
        LoginKit.Shade(panel.Transform, "Sprite_Shade", 0);
        LoginKit.Box(panel.Transform, "Sprite_Frame", LoginKit.PanelSprite, 0f, 0f, 640, 260, Color.FromBytes(60, 66, 92), 1);
        LoginKit.Label(panel.Transform, "Label_Title", TD.Ins.IMMEDIATLEYCLEAR, 0f, 80f, 28, depth: 3);
        LoginKit.Block(panel.Transform, "Label_NotBuilt", CLEAR_IMMEDIATELY_NOT_BUILT, 0f, 10f, 560, 60, 20, 3);
        LoginKit.Button(panel.Transform, "Button_Close", TD.Ins.OK, 0f, -80f, 160, 48, LoginKit.Neutral, () =>
        {
            World.Destroy(panel);
            Clear_Immediately_Obj = null;
        }, depth: 3);
        panel.SetActive(true);
        Clear_Immediately_Obj = panel;
    }
}
