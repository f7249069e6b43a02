using System.Numerics;
using Engine.Ui;
using Engine.Ui.Input;

namespace Game.Battle;

/// <summary>
/// The skill bar's icon. The scene's icon template is used when it carries the skill widget;
/// until the skill widgets exist an icon is a plain button that names its skill and reports the
/// press to the controller.
/// </summary>
public static class SkillIconButton
{
    public const int Width = 150;
    public const int Height = 56;

    /// <summary>An icon for skill position <paramref name="k"/> of the attacker under the controller's skill grid.</summary>
    public static SceneObject Create(SC_BattleMain bm, Monster attacker, int k, ActiveSkillInfo? skill)
    {
        var grid = bm.skillIconGrid!.Transform;
        var icon = bm.prefabSkillIcon != null ? bm.prefabSkillIcon.Instantiate(grid) : new SceneObject("SkillIcon", bm.World);
        if (icon.Transform.Parent != grid)
        {
            icon.Transform.SetParent(grid, keepWorldPosition: false);
        }

        icon.Transform.LocalPosition = Vector3.Zero;
        icon.Transform.LocalScale = Vector3.One;
        if (icon.GetComponent<Indexer>() == null)
        {
            icon.AddComponent<Indexer>();
        }

        if (icon.GetComponentInChildren<IBattleSkillIcon>() is { } widget)
        {
            widget.Reset(attacker, k, bm, nameof(SC_BattleMain.Press_SkillSelectEnd));
            return icon;
        }

        var sprite = icon.GetComponent<Sprite>() ?? icon.AddComponent<Sprite>();
        sprite.Atlas = Atlas.Load("Atlas/Battle/SkillIcon");
        sprite.SpriteName = skill?.iconName ?? "Icon_Skill";
        sprite.Type = SpriteType.Sliced;
        sprite.Width = Width;
        sprite.Height = Height;
        sprite.Depth = 40;
        var caption = new SceneObject("Label", bm.World);
        caption.Transform.SetParent(icon.Transform, keepWorldPosition: false);
        var label = caption.AddComponent<Label>();
        label.Text = SkillName(attacker, k, skill);
        label.FontSize = 18;
        label.Depth = 41;
        label.Alignment = TextAlignment.Center;
        BoxCollider.AddTo(sprite);
        var button = icon.AddComponent<Button>();
        button.Clicked += bm.Press_SkillSelectEnd;
        return icon;
    }

    /// <summary>Greys the icon out; a press still reaches the controller, which says why the skill cannot be used.</summary>
    public static void Disable(SceneObject icon)
    {
        if (icon.GetComponentInChildren<IBattleSkillIcon>() is { } widget)
        {
            widget.Disable();
        }
        else if (icon.GetComponent<Sprite>() is { } sprite)
        {
            sprite.Color = Color.Gray;
        }
    }

    private static string SkillName(Monster attacker, int k, ActiveSkillInfo? skill)
    {
        var name = attacker.monsterRevolution?.getSkillName(k);
        return string.IsNullOrEmpty(name) ? skill?.name ?? string.Empty : name;
    }
}

/// <summary>The skill widget on the icon template: set up for one skill position, greyed out when unusable.</summary>
public interface IBattleSkillIcon
{
    void Reset(Monster attacker, int index, Component receiver, string methodName);

    void Disable();
}
