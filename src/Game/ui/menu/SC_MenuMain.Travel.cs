using Engine.Ui;

namespace Game.Ui;

// The main menu's part in an instant clear of the travel menu.
public sealed partial class SC_MenuMain : IInstantClearMenu
{
    public const string CLEAR_IMMEDIATELY_NAME = "Clear_Immediately";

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
}
