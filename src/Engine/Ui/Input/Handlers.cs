using System.Numerics;

namespace Engine.Ui.Input;

/// <summary>Told when a touch goes down on the object (true) and when it comes up again (false).</summary>
public interface IPressHandler
{
    void OnPress(bool pressed);
}

/// <summary>Told when a touch went down and up on the object without dragging.</summary>
public interface IClickHandler
{
    void OnClick();
}

/// <summary>Told when the pointer enters (true) or leaves (false) the object.</summary>
public interface IHoverHandler
{
    void OnHover(bool over);
}

/// <summary>Drags go to the touched object or, when it has none of these, to the nearest ancestor with one
/// (so the items of a scroll view drag the view).</summary>
public interface IDragHandler
{
    void OnDragStart();

    /// <summary>The movement since the last call, in interface units.</summary>
    void OnDrag(Vector2 delta);

    void OnDragEnd();
}
