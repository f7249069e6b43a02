using System.Numerics;
using Engine.Scene;

namespace Engine.Ui;

public enum GridArrangement
{
    /// <summary>Fills rows left to right, then goes down a row.</summary>
    Horizontal,

    /// <summary>Fills columns top to bottom, then goes right a column.</summary>
    Vertical,
}

public enum GridSorting
{
    /// <summary>Children keep their sibling order.</summary>
    None,

    /// <summary>By name, ordinal (character codes: digits before letters, upper case before lower case).</summary>
    Alphabetic,

    /// <summary>By <see cref="Grid.Comparison"/>.</summary>
    Custom,
}

/// <summary>
/// Lays its children out in cells: the first at the grid's own position, then <see cref="CellWidth"/> to
/// the right and <see cref="CellHeight"/> down. Positions are set on <see cref="Reposition"/>, on the
/// next frame after <see cref="RepositionNow"/> is set, and when the grid starts or is enabled.
/// </summary>
public sealed class Grid : Component
{
    public GridArrangement Arrangement { get; set; } = GridArrangement.Horizontal;

    public float CellWidth { get; set; } = 200f;

    public float CellHeight { get; set; } = 200f;

    /// <summary>Cells per row (per column when vertical); 0 puts everything on one line.</summary>
    public int MaxPerLine { get; set; }

    public GridSorting Sorting { get; set; } = GridSorting.None;

    public Comparison<Transform>? Comparison { get; set; }

    /// <summary>Leaves inactive children out of the layout.</summary>
    public bool HideInactive { get; set; } = true;

    /// <summary>Set to reposition at the next frame.</summary>
    public bool RepositionNow { get; set; }

    /// <summary>Called after every reposition.</summary>
    public event Action<Grid>? Repositioned;

    /// <summary>The children that take cells, in cell order.</summary>
    public List<Transform> GetChildList()
    {
        var list = Transform.Children.Where(c => !c.IsDestroyed && !c.GameObject.IsDestroyed && (!HideInactive || c.GameObject.ActiveSelf)).ToList();
        switch (Sorting)
        {
            case GridSorting.Alphabetic:
                list = list.OrderBy(c => c.GameObject.Name, StringComparer.Ordinal).ToList();
                break;
            case GridSorting.Custom when Comparison is not null:
                list = list.OrderBy(c => c, Comparer<Transform>.Create(Comparison)).ToList();
                break;
        }

        return list;
    }

    public void Reposition()
    {
        RepositionNow = false;
        var i = 0;
        foreach (var child in GetChildList())
        {
            var line = MaxPerLine > 0 ? i / MaxPerLine : 0;
            var along = MaxPerLine > 0 ? i % MaxPerLine : i;
            var (x, y) = Arrangement == GridArrangement.Horizontal ? (along, line) : (line, along);
            child.LocalPosition = new Vector3(x * CellWidth, -y * CellHeight, child.LocalPosition.Z);
            i++;
        }

        Repositioned?.Invoke(this);
    }

    protected internal override void OnEnable() => RepositionNow = true;

    protected internal override void Start() => Reposition();

    protected internal override void Update()
    {
        if (RepositionNow)
        {
            Reposition();
        }
    }
}
