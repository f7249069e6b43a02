using System.Numerics;

namespace Game.Battle;

/// <summary>
/// The enemy spawn positions of each kind of fight: row = living enemies − 1, column = the
/// enemy's place among the living. "Off" keeps a fighter outside the visible field.
/// </summary>
public static class SpawnGrids
{
    public static readonly Vector3 Off = new(1500, 0, 0);

    public enum Kind
    {
        Standard,
        PvP,
        Raid,
    }

    private static readonly Vector3 O = Off;

    private static readonly Vector3[,] Standard =
    {
        { new(290, -120, 0), O, O, O, O },
        { new(320, -160, -1), new(240, -80, 0), O, O, O },
        { new(290, -120, 0), new(350, -170, -1), new(230, -70, -2), O, O },
        { new(240, -160, -1), new(380, -160, 0), new(180, -80, -1), new(320, -80, 0), O },
        { new(210, -120, -2), new(270, -170, -4), new(150, -70, 0), new(330, -70, -1), new(400, -120, -3) },
    };

    private static readonly Vector3[,] PvP =
    {
        { new(290, -120, 0), O, O, O, O },
        { new(294, -170, 0), new(234, -120, -1), O, O, O },
        { new(294, -170, 0), new(234, -120, -1), new(174, -70, -2), O, O },
        { new(294, -170, 0), new(234, -120, -1), new(174, -70, -2), new(324, -33, 0), O },
        { new(294, -170, 0), new(234, -120, -1), new(174, -70, -2), new(324, -33, 0), O },
    };

    private static readonly Vector3[,] Raid =
    {
        { new(320, -160, 0), O, O, O, O },
        { new(320, -161, 0), new(250, -160, -1), O, O, O },
        { new(320, -162, -1), new(250, -161, 0), new(180, -160, -2), O, O },
        { new(320, -163, 0), new(250, -162, -1), new(180, -161, 0), new(110, -160, -1), O },
        { new(320, -163, -2), new(250, -162, 0), new(180, -161, -4), new(110, -160, -1), new(390, -164, -3) },
    };

    /// <summary>A fresh copy of the grid of that kind (the controller owns and may change its copy).</summary>
    public static Vector3[,] Build(Kind kind) => (Vector3[,])(kind switch
    {
        Kind.PvP => PvP,
        Kind.Raid => Raid,
        _ => Standard,
    }).Clone();
}
