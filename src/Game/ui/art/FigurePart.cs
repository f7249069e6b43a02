using System.Numerics;

namespace Game.Ui;

/// <summary>What a figure's piece is painted as.</summary>
public enum PartPaint
{
    /// <summary>Not drawn: a bone that carries others (a hidden arm, a blob's head).</summary>
    None,
    Body,
    Head,
    LegsBack,
    LegsFront,
    Eye,
    Arm,
    Hand,
    Tail,
    Wing,
    WingFront,
    Horn,
    Ear,
    Crest,
    Fin,
    Shell,
    Claw,
}

/// <summary>
/// One piece of a figure at rest: its bone's name and parent path, its centre in the figure's
/// units (origin at the feet, y up) and its size, what it is painted as and the feature it shows.
/// </summary>
public sealed record FigurePart(string Name, string? Parent, Vector2 Centre, Vector2 Size, PartPaint Paint, FigureFeatures Feature = FigureFeatures.None)
{
    /// <summary>The test tag of the piece's shapes: the feature's name, "eye" for the eyes, else the piece's name.</summary>
    public string Tag => Paint == PartPaint.Eye ? "eye" : Feature != FigureFeatures.None ? Feature.ToString().ToLowerInvariant() : Name.ToLowerInvariant();
}
