using System.Numerics;
using Engine.Ui;
using Engine.Ui.Input;

namespace Game.Ui;

/// <summary>Fits a touch area to a label's size every frame, placed by the label's pivot.</summary>
public sealed class SC_LabelCollider : Component
{
    public BoxCollider? col;
    public Label? label;

    /// <summary>Vertical shift of the area, added for top and bottom pivots.</summary>
    public float correction;

    private OnceLog missingLink;

    protected override void Update()
    {
        if (col == null || label == null)
        {
            missingLink.Warn(this, "Update", col == null ? "no touch area" : "no label");
            return;
        }

        float w = label.Width, h = label.Height;
        col.Size = new Vector2(w, h);
        var y = label.Pivot switch
        {
            Pivot.TopLeft or Pivot.Top or Pivot.TopRight => (-h / 2f) + correction,
            Pivot.BottomLeft or Pivot.Bottom or Pivot.BottomRight => (h / 2f) + correction,
            _ => 0f,
        };

        // Only the left pivots are shifted: a right-aligned label keeps its area centred on the pivot.
        var x = label.Pivot is Pivot.TopLeft or Pivot.Left or Pivot.BottomLeft ? w / 2f : 0f;
        col.Center = new Vector2(x, y);
    }
}
