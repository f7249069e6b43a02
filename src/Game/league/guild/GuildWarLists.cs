using System.Numerics;
using Engine.Ui;
using Engine.Ui.Scroll;

namespace Game.League.Guild;

/// <summary>The scrolled member lists of the guild war screens.</summary>
public static class GuildWarLists
{
    /// <summary>
    /// Puts a list's scrolling panel back at rest: a running spring is aimed at the rest, the clip
    /// at its resting offset. A list left empty while it waits for its rows is pulled out of place
    /// by its scroll view, so the rows' arrival calls this too.
    /// </summary>
    public static void PanelToRest(Transform? holder, Vector2 clipOffset)
    {
        if (holder == null)
        {
            return;
        }

        if (holder.GameObject.GetComponent<SpringPanel>() is { } spring && spring)
        {
            spring.Target = Vector3.Zero;
        }

        if (holder.GameObject.GetComponent<Panel>() is { } panel && panel)
        {
            panel.ClipOffset = clipOffset;
        }

        holder.LocalPosition = Vector3.Zero;
    }
}
