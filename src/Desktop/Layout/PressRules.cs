using System.Numerics;
using Engine.Drawing;
using Engine.Scene;
using Engine.Ui;
using Engine.Ui.Input;

namespace Desktop.Layout;

/// <summary>
/// The pressable rule: every shown, active and enabled button or press area is reached by a touch at its
/// centre, and none lies wholly under an opaque picture of a later panel of its own screen. What is drawn
/// after it is what lies over it: another screen opened over it hides it (not judged); a dim drawn over it,
/// the deliberate overlays (a dialog, the loading cover …) and the input lock the game sets for a moment take
/// its touch on purpose. A press area drawn over a dim that still loses its touch to it is a finding.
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

        var view = PressGeometry.View(camera, world);
        var inputLock = Game.Shell.SC_Global._G is { } g && g != null ? g.uiButton_TouchBlock : null;
        var reached = new Dictionary<object, int>();
        foreach (var o in world.AllObjects(includeInactive: false))
        {
            var panel = (object?)Panel.Of(o.Transform) ?? reached;
            var before = reached.TryGetValue(panel, out var r) ? r : -1;
            if (place.TryGetValue(o, out var mine))
            {
                reached[panel] = Math.Max(before, mine);
            }

            if (!Pressable(o, out var collider))
            {
                continue;
            }

            var centre3 = o.Transform.TransformPoint(new Vector3(collider.Center, 0f));
            var centre = new Vector2(centre3.X, centre3.Y);
            var at = DrawnAt(o, place) ?? before;
            if (!view.Contains(centre) || (Panel.Of(o.Transform) is { } own && !own.IsVisible(centre)) || (at >= 0 && plan[at].Alpha < LayoutRules.SeenAlpha))
            {
                continue;
            }

            var area = PressGeometry.WorldBounds(o.Transform, collider.LocalRect);
            var screen = SceneRoles.ScreenOf(o.Transform);
            var over = plan.Skip(at + 1).ToList();
            if (over.Any(e => e.Alpha >= LayoutRules.ScreenAlpha && e.Widget is not Label && PressGeometry.Holds(e.Widget.WorldRect, area) && !SameScreen(e, screen)))
            {
                continue;
            }

            var rect = PressGeometry.Pixels(camera, world, area);
            var hit = HitTest.Find(world, centre);
            if (hit is not null && hit != o && !IsUnder(hit, o))
            {
                var (overlay, root) = DeliberateOverlays.Of(hit.Transform);
                var meant = hit == inputLock ? "input lock"
                    : overlay is not null && root != DeliberateOverlays.Of(o.Transform).Root ? overlay.Name
                    : over.Any(e => PressGeometry.IsDim(e, view)) ? "dims"
                    : null;
                var finding = new LayoutFinding(Path(o), rect, "a touch at its centre reaches " + Path(hit), meant);
                (meant is null ? result.Unpressable : result.Deliberate).Add(finding);
                continue;
            }

            var cover = over.FirstOrDefault(e => e.Panel != Panel.Of(o.Transform) && e.Alpha >= LayoutRules.ScreenAlpha && e.Widget is not Label
                && DeliberateOverlays.Of(e.Widget).Overlay is null && PressGeometry.Holds(e.Widget.WorldRect, area));
            if (cover.Widget is not null)
            {
                result.Unpressable.Add(new LayoutFinding(Path(o), rect, "drawn under " + Path(cover.Widget.GameObject)));
            }
        }
    }

    private static bool SameScreen(DrawEntry e, object? screen) => screen is not null && ReferenceEquals(SceneRoles.ScreenOf(e.Widget), screen);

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

    /// <summary>Where a press area is drawn: its own widget, or its nearest drawn holder's; null for a bare one.</summary>
    private static int? DrawnAt(SceneObject o, Dictionary<SceneObject, int> place)
    {
        for (var t = o.Transform; t is not null; t = t.Parent)
        {
            if (place.TryGetValue(t.GameObject, out var i))
            {
                return i;
            }
        }

        return null;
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
