using System.Numerics;
using Engine.Drawing;
using Engine.Scene;
using Engine.Ui;
using Engine.Ui.Input;

namespace Desktop.Layout;

/// <summary>
/// The pressable rule: every shown, active and enabled button or press area is reached by a touch at its
/// centre, and none lies wholly under an opaque picture of a later panel. A dialog with its dim, the
/// loading cover and the other deliberate overlays, and the input lock the game sets for a moment, take
/// the touch on purpose.
/// </summary>
public static class PressRules
{
    public static void Check(StageLayout result, World world)
    {
        if (Camera.Main(world) is not { } camera)
        {
            return;
        }

        var plan = UiDrawOrder.Plan(world).BottomToTop.ToList();
        var place = new Dictionary<SceneObject, int>();
        for (var i = 0; i < plan.Count; i++)
        {
            place[plan[i].Widget.GameObject] = i;
        }

        var low = camera.ScreenToWorld(Vector2.Zero);
        var high = camera.ScreenToWorld(new Vector2(world.Screen.Width, world.Screen.Height));
        var view = new Rect(low.X, low.Y, high.X - low.X, high.Y - low.Y);
        var inputLock = Game.Shell.SC_Global._G is { } g && g != null ? g.uiButton_TouchBlock : null;
        foreach (var o in world.AllObjects(includeInactive: false))
        {
            if (!Pressable(o, out var collider))
            {
                continue;
            }

            var centre3 = o.Transform.TransformPoint(new Vector3(collider.Center, 0f));
            var centre = new Vector2(centre3.X, centre3.Y);
            if (!view.Contains(centre) || (Panel.Of(o.Transform) is { } own && !own.IsVisible(centre)) || !Shown(o, plan, place))
            {
                continue;
            }

            var area = WorldBounds(o.Transform, collider.LocalRect);
            var rect = Pixels(camera, world, area);
            var screen = SceneRoles.ScreenOf(o.Transform);
            var hit = HitTest.Find(world, centre);
            if (hit is not null && hit != o && !IsUnder(hit, o))
            {
                var drawn = Drawn(hit, plan, place);
                if (drawn is { } d && BehindAnotherScreen(d, area, screen))
                {
                    continue;
                }

                var (overlay, root) = DeliberateOverlays.Of(hit.Transform);
                var meant = hit == inputLock ? "input lock"
                    : overlay is not null && root != DeliberateOverlays.Of(o.Transform).Root ? overlay.Name
                    : drawn is { } dim && IsDim(dim, view) && !ReferenceEquals(SceneRoles.ScreenOf(dim.Widget), screen) ? "dims"
                    : null;
                var finding = new LayoutFinding(Path(o), rect, "a touch at its centre reaches " + Path(hit), meant);
                (meant is null ? result.Unpressable : result.Deliberate).Add(finding);
                continue;
            }

            if (CoveredBy(o, area, plan, place) is { } cover && !BehindAnotherScreen(cover, area, screen))
            {
                result.Unpressable.Add(new LayoutFinding(Path(o), rect, "drawn under " + Path(cover.Widget.GameObject)));
            }
        }
    }

    private static bool Pressable(SceneObject o, out BoxCollider collider)
    {
        collider = o.GetComponent<BoxCollider>()!;
        if (collider is null || !collider.IsActiveAndEnabled)
        {
            return false;
        }

        foreach (var c in o.Components)
        {
            if (c is IClickHandler && c.IsActiveAndEnabled && c is not Button { IsEnabled: false })
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A press area is shown unless every widget it draws (or its nearest drawn holder draws) is faded out.</summary>
    private static bool Shown(SceneObject o, List<DrawEntry> plan, Dictionary<SceneObject, int> place)
    {
        for (var t = o.Transform; t is not null; t = t.Parent)
        {
            if (place.TryGetValue(t.GameObject, out var i))
            {
                return plan[i].Alpha >= LayoutRules.SeenAlpha;
            }
        }

        return true;
    }

    private static bool IsUnder(SceneObject hit, SceneObject target)
    {
        for (var t = hit.Transform.Parent; t is not null; t = t.Parent)
        {
            if (t.GameObject == target)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The drawing of the object a touch reached: its own widget, or its nearest drawn holder's.</summary>
    private static DrawEntry? Drawn(SceneObject o, List<DrawEntry> plan, Dictionary<SceneObject, int> place)
    {
        for (var t = o.Transform; t is not null; t = t.Parent)
        {
            if (place.TryGetValue(t.GameObject, out var i))
            {
                return plan[i];
            }
        }

        return null;
    }

    /// <summary>
    /// An opaque picture of another screen over the whole press area: that screen was opened over this one,
    /// which the player does not see at the moment, so its buttons are not judged.
    /// </summary>
    private static bool BehindAnotherScreen(DrawEntry cover, Rect area, object? screen) =>
        cover.Alpha >= LayoutRules.ScreenAlpha && Holds(cover.Widget.WorldRect, area)
        && (screen is null || !ReferenceEquals(SceneRoles.ScreenOf(cover.Widget), screen));

    /// <summary>A translucent picture over at least half the view: the dim a window lays over what opened it.</summary>
    private static bool IsDim(DrawEntry e, Rect view)
    {
        var r = e.Widget.WorldRect;
        var w = MathF.Max(0f, MathF.Min(r.XMax, view.XMax) - MathF.Max(r.X, view.X));
        var h = MathF.Max(0f, MathF.Min(r.YMax, view.YMax) - MathF.Max(r.Y, view.Y));
        return e.Alpha < LayoutRules.ScreenAlpha && w * h >= 0.5f * view.Width * view.Height;
    }

    private static bool Holds(Rect r, Rect area) => r.X <= area.X && r.Y <= area.Y && r.XMax >= area.XMax && r.YMax >= area.YMax;

    /// <summary>An opaque widget of another panel, drawn later, over the whole press area; deliberate overlays excepted.</summary>
    private static DrawEntry? CoveredBy(SceneObject o, Rect area, List<DrawEntry> plan, Dictionary<SceneObject, int> place)
    {
        var panel = Panel.Of(o.Transform);
        int? drawnAt = null;
        for (var t = o.Transform; t is not null && drawnAt is null; t = t.Parent)
        {
            drawnAt = place.TryGetValue(t.GameObject, out var at) ? at : null;
        }

        if (drawnAt is not { } from)
        {
            return null;
        }

        for (var i = from + 1; i < plan.Count; i++)
        {
            var e = plan[i];
            if (e.Panel == panel || e.Alpha < LayoutRules.ScreenAlpha || e.Widget is Label || DeliberateOverlays.Of(e.Widget).Overlay is not null)
            {
                continue;
            }

            if (Holds(e.Widget.WorldRect, area))
            {
                return e;
            }
        }

        return null;
    }

    /// <summary>The world box around a local rectangle's corners.</summary>
    private static Rect WorldBounds(Transform t, Rect local)
    {
        var (x0, y0, x1, y1) = (float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        foreach (var (x, y) in new[] { (local.X, local.Y), (local.XMax, local.Y), (local.X, local.YMax), (local.XMax, local.YMax) })
        {
            var p = t.TransformPoint(new Vector3(x, y, 0f));
            (x0, y0, x1, y1) = (MathF.Min(x0, p.X), MathF.Min(y0, p.Y), MathF.Max(x1, p.X), MathF.Max(y1, p.Y));
        }

        return new Rect(x0, y0, x1 - x0, y1 - y0);
    }

    private static Box Pixels(Camera camera, World world, Rect r)
    {
        var a = camera.WorldToScreen(new Vector3(r.X, r.YMax, 0f));
        var b = camera.WorldToScreen(new Vector3(r.XMax, r.Y, 0f));
        return new Box(a.X, world.Screen.Height - a.Y, b.X - a.X, a.Y - b.Y);
    }

    private static string Path(SceneObject o)
    {
        var names = new List<string>();
        for (var t = o.Transform; t is not null && names.Count < 3; t = t.Parent)
        {
            names.Insert(0, t.GameObject.Name);
        }

        return string.Join('/', names);
    }
}
