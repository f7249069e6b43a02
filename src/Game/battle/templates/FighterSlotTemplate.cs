using System.Numerics;
using Engine.Ui;
using EngineAnimation = Engine.Animation.Animation;

namespace Game.Battle;

/// <summary>
/// One fighter seat: the fighter with its animation object (motion engine, clip player and the
/// sprite of sprite forms; bone figures are placed under it at spawn) and its shadow "Shd".
/// </summary>
public static class FighterSlotTemplate
{
    public const string AnimationObjectName = "Animation";
    public const string SpriteObjectName = "Sprite";
    public const string ShadowObjectName = "Shd";
    public const string ShadowSprite = "icon_shadow";

    /// <summary>The seat's object name: "Monster_L0" … for the player's side, "Monster_R0" … for the enemies.</summary>
    public static string SlotName(Team team, int sequence) =>
        "Monster_" + (team == Team.LEFT ? "L" : "R") + sequence.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static Monster Build(Transform parent, Team team, int sequence, Vector3 home)
    {
        var root = WidgetKit.Child(parent, SlotName(team, sequence));
        root.Transform.LocalPosition = home;
        var fighter = root.AddComponent<Monster>();
        fighter.team = team;
        fighter.sequence = sequence;

        var shadow = WidgetKit.Box(root.Transform, ShadowObjectName, ShadowSprite, 0, -6, 90, 22, new Color(0, 0, 0, 0.35f), 0);
        shadow.Type = SpriteType.Simple;

        var animation = WidgetKit.Child(root.Transform, AnimationObjectName);
        animation.AddComponent<MonsterAnimation>();
        fighter.imageAnimation = animation.AddComponent<EngineAnimation>();
        fighter.imageAnimation.PlayAutomatically = false;

        var picture = WidgetKit.Child(animation.Transform, SpriteObjectName, 0, 40).AddComponent<Sprite>();
        picture.Depth = 2;
        fighter.sprite = picture;
        MonsterShadowTemplate.Attach(root, fighter, shadow, picture, animation.Transform);
        return fighter;
    }
}
