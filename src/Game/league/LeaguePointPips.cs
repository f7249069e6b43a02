using System.Globalization;
using System.Numerics;
using Engine.Drawing;
using Engine.Ui;

namespace Game.League;

/// <summary>The league point pips of the league screen and the PvP frame: one per point, lit while held.</summary>
public static class LeaguePointPips
{
    private static readonly Color Spent = new(0f, 0f, 0f, 0.25f);

    public static Template Template() => new("LeaguePointPip", Build);

    /// <summary>
    /// Replaces the grid's pips with <see cref="Config.leaguePoint_default"/> new ones named "000",
    /// "001", …; returns each pip's point sprite (the first child of its first child).
    /// </summary>
    public static Sprite?[] Rebuild(Grid? grid, Template? pip, World world)
    {
        if (grid == null || pip == null)
        {
            return Array.Empty<Sprite?>();
        }

        foreach (var old in grid.Transform.Children.ToArray())
        {
            old.GameObject.Name = "999";
            world.DestroyImmediate(old.GameObject);
        }

        var icons = new Sprite?[Config.leaguePoint_default];
        for (var i = 0; i < icons.Length; i++)
        {
            var o = pip.Instantiate(grid.Transform);
            o.Transform.LocalPosition = Vector3.Zero;
            o.Transform.LocalScale = Vector3.One;
            o.Name = i.ToString("000", CultureInfo.InvariantCulture);
            o.SetActive(true);
            icons[i] = o.Transform.ChildCount > 0 && o.Transform.GetChild(0).ChildCount > 0
                ? o.Transform.GetChild(0).GetChild(0).GameObject.GetComponent<Sprite>()
                : null;
        }

        grid.Reposition();
        return icons;
    }

    /// <summary>Pip i is white while i is below the points held, dim black otherwise.</summary>
    public static void Colour(Sprite?[] icons, int points)
    {
        for (var i = 0; i < icons.Length; i++)
        {
            if (icons[i] is { } pip && pip != null)
            {
                pip.Color = i < points ? Color.White : Spent;
            }
        }
    }

    private static void Build(SceneObject root)
    {
        var frame = WidgetKit.Box(root.Transform, "Frame", "bg_row", 0f, 0f, 24, 24, Color.FromBytes(60, 60, 80), 3);
        WidgetKit.Box(frame.Transform, "Sprite_Point", "league_point", 0f, 0f, 20, 20, Color.White, 4);
    }
}
