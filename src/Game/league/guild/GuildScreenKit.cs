using Engine.Ui;
using Game.Ui;

namespace Game.League.Guild;

/// <summary>What the guild screens share: the server object, the tab look and slide, and the keyboard.</summary>
internal static class GuildScreenKit
{
    public const float TabActiveY = 200f;
    public const float TabInactiveY = 190f;
    public const string TabOn = "monster_top_tap_on";
    public const string TabOff = "monster_top_tap_off";

    /// <summary>The server object that starts the guild requests; a toast says so when there is none.</summary>
    public static CS_ServerAction? Server(World world)
    {
        if (SC_Global.Ins.serverAction is CS_ServerAction linked && linked)
        {
            return linked;
        }

        var found = world.FindObjectOfType<CS_ServerAction>(includeInactive: true);
        if (found)
        {
            return found;
        }

        ToastMessage.Open(TD.Ins.NOT_AVAILABLE_MENU_YET);
        return null;
    }

    /// <summary>Moves a tab button half way to its target height (x and z stay).</summary>
    public static void Slide(SceneObject? tab, float target)
    {
        if (tab == null)
        {
            return;
        }

        var p = tab.Transform.LocalPosition;
        if (p.Y != target)
        {
            tab.Transform.LocalPosition = p with { Y = p.Y + ((target - p.Y) * 0.5f) };
        }
    }

    public static void TabLook(Sprite? sprite, bool on)
    {
        if (sprite != null)
        {
            sprite.SpriteName = on ? TabOn : TabOff;
        }
    }

    /// <summary>Opens the on-screen keyboard; a toast says so when the scene has none.</summary>
    public static void Keyboard(string initialText, SC_UIManager.keyboardMethod callback)
    {
        if (SC_UIManager.Find() is not { } keyboard || !keyboard.OpenScreenKeyboard(initialText, 0, false, string.Empty, callback))
        {
            ToastMessage.Open(TD.Ins.NOT_AVAILABLE_MENU_YET);
        }
    }

    public static void Write(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }

    /// <summary>Destroys every child of a grid at once, so counts taken right after see none of them.</summary>
    public static void Clear(Grid? grid)
    {
        if (grid == null)
        {
            return;
        }

        foreach (var child in grid.Transform.Children.ToList())
        {
            grid.World.DestroyImmediate(child.GameObject);
        }
    }

    /// <summary>Lays a grid out again and makes sure it is on.</summary>
    public static void Relayout(Grid? grid)
    {
        if (grid == null)
        {
            return;
        }

        grid.Enabled = true;
        grid.Reposition();
    }
}
