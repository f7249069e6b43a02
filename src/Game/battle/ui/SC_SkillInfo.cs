using System.Numerics;
using Engine.Ui;
using Engine.Ui.Input;

namespace Game.Battle;

/// <summary>A plain row of an icon and a text whose touch area follows the text's height.</summary>
public sealed class SC_SkillInfo : Component
{
    /// <summary>The smallest row height, the icon's.</summary>
    public const float MinHeight = 67f;

    public Sprite? icon;
    public Label? info;

    /// <summary>Shows the icon and the text and returns the row's height with its margin.</summary>
    public float Reset(string iconName, string info)
    {
        if (icon != null)
        {
            icon.SpriteName = iconName;
        }

        var h = MinHeight;
        if (this.info != null)
        {
            this.info.Text = info;
            h = Math.Max(this.info.PrintedSize.Y, MinHeight);
        }

        if (GetComponent<BoxCollider>() is { } collider)
        {
            collider.Center = new Vector2(collider.Center.X, (h - MinHeight) * 0.5f);
            collider.Size = new Vector2(collider.Size.X, h + 10f);
        }

        return h + 20f;
    }
}
