/*
 * Builds three pieces of the battle interface under the transform it is given, and
 * BattleFieldInterface calls it while it fills the GUI panel. Both buttons follow one pattern: a
 * background box carries the controller component, the collider and the Button, whose click is
 * forwarded to the controller. The description panel is instead handed to the battle controller,
 * which must exist by then.
 */
using System.Numerics;
using Engine.Ui;
using Engine.Ui.Input;

namespace Game.Battle;

/// <summary>The battle screen's auto-battle and game-speed buttons and the skill description panel's place.</summary>
public static class BattleButtonTemplates
{
    public const string SpeedButtonName = "Button_GameSpeed";

    /// <summary>Where the description panel sits while shown; it slides up off the screen to hide.</summary>
    public const float SkillInfoAnchorY = 130f;

    public static SceneObject AutoBattle(Transform gui)
    {
        var back = WidgetKit.Box(gui, CS_Button_AutoBattle.ObjectName, WidgetKit.Accept, 440, -250, 96, 44, Color.White, 20);
        var icon = WidgetKit.Label(back.Transform, "Icon", "AUTO", 0, 0, 18, Pivot.Center, 21);
        var button = back.AddComponent<CS_Button_AutoBattle>();
        button.spriteBackground = back;
        button.spriteIcon = WidgetKit.Box(back.Transform, "Icon Mark", "icon_auto", -34, 0, 18, 18, Color.White, 21);
        // Moves the caption right of centre, leaving the left side to the mark at -34.
        icon.Transform.LocalPosition = new Vector3(8, 0, 0);
        BoxCollider.AddTo(back);
        back.AddComponent<Button>().Clicked += _ => button.setButtonOnOff();
        return back.GameObject;
    }

    public static QB_GameSpeed GameSpeed(Transform gui)
    {
        // Shares its x and size with the auto button and sits 55 units higher; at a height of 44
        // that leaves a gap of 11.
        var back = WidgetKit.Box(gui, SpeedButtonName, WidgetKit.Primary, 440, -195, 96, 44, Color.White, 20);
        var speed = back.AddComponent<QB_GameSpeed>();
        WidgetKit.Label(back.Transform, "Caption", "x", -22, 0, 16, Pivot.Center, 21);
        speed.Label_GameSpeed = WidgetKit.Label(back.Transform, "Speed", "1", 8, 0, 22, Pivot.Center, 21);
        BoxCollider.AddTo(back);
        back.AddComponent<Button>().Clicked += _ => speed.pressGameSpeed();
        return speed;
    }

    /// <summary>The description panel under its anchor, starting hidden.</summary>
    public static Transform SkillInfo(Transform gui, SC_BattleMain battle)
    {
        var anchor = WidgetKit.Child(gui, "Skill Info Anchor", 0, SkillInfoAnchorY);
        // A child of the anchor, so hiding and showing change only its offset from the anchor's
        // fixed place.
        var holder = WidgetKit.Child(anchor.Transform, "Skill Info", 0, SC_BattleMain.SkillInfoHiddenY);
        battle.skillInfoScript = SkillWidgetTemplates.BuildSkillInfo(holder);
        return holder.Transform;
    }
}
