using System.Numerics;
using Engine.Ui;
using Engine.Ui.Input;

namespace Game.Battle;

// The mana pips, the click call and the monster menu's skill text.
public sealed partial class SC_SkillIcon
{
    /// <summary>
    /// The monster menu's skill panel, reached through the main menu; absent while that panel
    /// is not loaded, when a press on a menu icon shows nothing.
    /// </summary>
    public static Func<IMonsterSkillInfo?>? MonsterSkillInfoLink { get; set; }

    /// <summary>Click handler of the monster menus' icons: the menu's skill panel shows this icon's text.</summary>
    public void SkillInfo(SceneObject target)
    {
        if (MonsterSkillInfoLink?.Invoke() is { } panel)
        {
            panel.ShowSkillInfo(target);
        }
    }

    private void ClearPips()
    {
        if (skillCost == null)
        {
            return;
        }

        foreach (var child in skillCost.Transform.Children.ToArray())
        {
            child.GameObject.Name = "z";
            World.Destroy(child.GameObject);
        }
    }

    private void AddPips(int count)
    {
        if (skillCost == null || prefab_skillCost == null)
        {
            return;
        }

        for (var i = 0; i < count; i++)
        {
            var pip = prefab_skillCost.Instantiate(skillCost.Transform);
            pip.Transform.LocalPosition = Vector3.Zero;
            pip.Transform.LocalScale = Vector3.One;
        }

        skillCost.Reposition();
    }

    // The icon's click list holds exactly one call: the receiver's method with the icon object.
    private void BindClick(Component receiver, string method)
    {
        var button = GetComponent<Button>() ?? AddComponent<Button>();
        if (GetComponent<BoxCollider>() == null && icon != null)
        {
            AddComponent<BoxCollider>().Size = new Vector2(icon.Width, icon.Height);
        }

        if (clickCall != null)
        {
            button.Clicked -= clickCall;
        }

        var parameter = MakeParameter(GameObject, typeof(SceneObject));
        clickCall = _ =>
        {
            if (receiver != null)
            {
                receiver.GameObject.SendMessage(method, parameter.Value, requireReceiver: true);
            }
        };
        button.Clicked += clickCall;
    }
}

/// <summary>The monster menu's skill panel as the skill icons see it.</summary>
public interface IMonsterSkillInfo
{
    /// <summary>Shows the text stored for the index of the given icon.</summary>
    void ShowSkillInfo(object target);
}
