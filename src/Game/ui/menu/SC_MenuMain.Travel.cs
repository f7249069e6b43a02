namespace Game.Ui;

public sealed partial class SC_MenuMain
{
    /// <summary>The instant-clear result shown over the main menu; none while it is not shown.</summary>
    public SceneObject? Clear_Immediately_Obj;
}
