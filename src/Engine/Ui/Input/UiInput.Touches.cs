/*
 * Carries each touch from press to release. Update passes the frame's touches to HandleTouch;
 * Begin stores the pressed object and its drag handler in touches by touch id, Move turns later
 * points into drag calls, and End sends release, drag end and click. The object found at the press
 * stays the target wherever the touch moves.
 */
using System.Numerics;
using Engine.Input;
using Engine.Scene;

namespace Engine.Ui.Input;

public sealed partial class UiInput
{
    private void HandleTouch(Touch touch, Vector2 p)
    {
        LastPoint = p;
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                Begin(touch.Id, p);
                break;
            case TouchPhase.Moved:
            case TouchPhase.Stationary:
                // A touch whose start was not seen begins at its present point, so the lookup
                // below finds a record and no movement is reported yet.
                if (!touches.ContainsKey(touch.Id))
                {
                    Begin(touch.Id, p);
                }

                Move(touches[touch.Id], p);
                break;
            case TouchPhase.Ended:
                // The record leaves touches before the release is sent, and an end without a
                // record is ignored. The closing Move can still start a drag, which rules out the
                // click.
                if (touches.Remove(touch.Id, out var record))
                {
                    Move(record, p);
                    End(record, p);
                }

                break;
        }
    }

    private void Begin(int id, Vector2 p)
    {
        var target = HitTest.Find(World, p);
        touches[id] = new TouchRecord(target, p) { Drag = target is null ? null : FindDragHandler(target) };
        SetHovered(target);
        if (Focused is not null && (target is null || !ReferenceEquals(target, Focused.GameObject)))
        {
            Focus(null);
        }

        PressedAnywhere?.Invoke(p);
        if (target is not null)
        {
            Send<IPressHandler>(target, h => h.OnPress(true));
        }
    }

    private static void Move(TouchRecord record, Vector2 p)
    {
        var delta = p - record.Last;
        if (!record.Dragging && Vector2.Distance(p, record.Start) > DragThreshold && record.Drag is not null)
        {
            record.Dragging = true;
            record.Drag.OnDragStart();
            // The first delta covers the whole way from the start, so the threshold distance is
            // not lost: going from x 0 through 5 to 10 opens the drag with 10, not 5.
            delta = p - record.Start;
        }

        record.Last = p;
        if (record.Dragging && delta != Vector2.Zero)
        {
            record.Drag!.OnDrag(delta);
        }
    }

    private void End(TouchRecord record, Vector2 p)
    {
        var target = record.Target;
        // Counts for targets without a drag handler, where Dragging stays false: ending beyond the
        // threshold still rules out click and tap.
        var moved = Vector2.Distance(p, record.Start) > DragThreshold;
        var under = HitTest.Find(World, p);
        SetHovered(under);
        if (EngineObject.IsAlive(target))
        {
            Send<IPressHandler>(target!, h => h.OnPress(false));
        }

        if (record.Dragging)
        {
            record.Drag!.OnDragEnd();
        }

        if (EngineObject.IsAlive(target) && !record.Dragging && !moved && ReferenceEquals(under, target))
        {
            Send<IClickHandler>(target!, h => h.OnClick());
        }

        if (!record.Dragging && !moved)
        {
            TappedAnywhere?.Invoke(p);
        }
    }

    private static IDragHandler? FindDragHandler(SceneObject target) => Nearest<IDragHandler>(target);

    // The wheel scrolls the list under the pointer, whatever item of it the pointer is over.
    private static Engine.Ui.Scroll.ScrollView? FindScrollView(SceneObject target) => Nearest<Engine.Ui.Scroll.ScrollView>(target);

    // The first live T on the target or the nearest of its parents that has one.
    private static T? Nearest<T>(SceneObject target)
        where T : class
    {
        for (var t = target.Transform; t is not null; t = t.Parent)
        {
            foreach (var found in t.GameObject.GetComponents<T>())
            {
                // A disabled component is passed over and the search goes on upwards.
                if (found is not Component c || c.IsActiveAndEnabled)
                {
                    return found;
                }
            }
        }

        return null;
    }
}
