using System.Numerics;
using Engine.Ui;

namespace Game.Monsters;

// Where the three stone sockets stand in the ring: on the stone tab a large triangle the ring
// centres, on the monster and book tabs a small column left of the monster picture, clear of it and
// of the level row beneath. They ease between the two with the ring.
public sealed partial class SC_MenuMonster
{
    private const float ColumnX = -118f;
    private const float ColumnScale = 0.36f;

    private static readonly Vector2[] StonePlaces = { new(0f, 64f), new(-64f, -40f), new(64f, -40f) };

    // Ring-local, with the ring at its monster-tab height of 42: side heights 76, 45 and 14.
    private static readonly Vector2[] ColumnPlaces = { new(ColumnX, 34f), new(ColumnX, 3f), new(ColumnX, -28f) };

    /// <summary>The press plates laid under the sockets; they move and scale with their socket.</summary>
    public Transform?[] socketPress = new Transform?[3];

    /// <summary>Socket <paramref name="i"/>'s place in the ring and its scale, on the stone tab or the others.</summary>
    public static (Vector2 At, float Scale) SocketPlace(int i, bool stoneTab) =>
        stoneTab ? (StonePlaces[i], MonsterSideBuilder.SocketScale) : (ColumnPlaces[i], ColumnScale);

    private void EaseSockets(bool stoneTab)
    {
        for (var i = 0; i < enhanceSlot.Length && i < StonePlaces.Length; i++)
        {
            var (at, scale) = SocketPlace(i, stoneTab);
            if (enhanceSlot[i] is { } slot && slot != null)
            {
                EaseTo(slot.Transform, at, scale);
            }

            // The plate is built at the stone tab's size.
            if (socketPress.ElementAtOrDefault(i) is { } plate && plate != null)
            {
                EaseTo(plate, at, scale / MonsterSideBuilder.SocketScale);
            }
        }
    }

    private static void EaseTo(Transform t, Vector2 at, float scale)
    {
        var p = t.LocalPosition;
        t.LocalPosition = new Vector3(Ease(p.X, at.X), Ease(p.Y, at.Y), p.Z);
        var s = t.LocalScale;
        t.LocalScale = new Vector3(Ease(s.X, scale), Ease(s.Y, scale), s.Z);
    }
}
