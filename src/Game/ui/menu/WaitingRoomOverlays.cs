using Engine.Ui;

namespace Game.Ui;

/// <summary>The backdrop behind open menus, the white flash and the short input lock at start.</summary>
internal static class WaitingRoomOverlays
{
    public const int BackdropOrder = 2;

    public static void Build(SceneObject root, SC_MenuMain mm)
    {
        var back = Pref_WaitingRoom.PanelObject(root, "Panel - BackFade", BackdropOrder);
        mm.backFade = WidgetKit.Box(back.Transform, "Sprite_BackFade", WidgetKit.BackdropSprite, 0f, 0f, 2400, 700, new Color(0f, 0f, 0f, 0f), 0);

        var top = Pref_WaitingRoom.PanelObject(root, "Panel - Flash", 40);
        // The flash is white: a backdrop's own picture under a white tint would show its colours instead.
        mm.flash = WidgetKit.Box(top.Transform, "Sprite_Flash", GlowPictureFamily.Flash, 0f, 0f, 2400, 700, new Color(1f, 1f, 1f, 0f), 0);
        var blocker = WidgetKit.Shade(top.Transform, "Obj_InputLock", 1);
        blocker.Color = new Color(0f, 0f, 0f, 0.01f);
        mm.inputLock = blocker.GameObject;
    }
}
