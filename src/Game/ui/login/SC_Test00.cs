/*
 * Compares the object's world position with the one stored at the last change and logs the new
 * position only when they differ and logging is on.
 */
using System.Globalization;
using System.Numerics;

namespace Game.Ui;

/// <summary>Logs its object's world position whenever it moves (developers only).</summary>
public sealed class SC_Test00 : Component
{
    public Vector3 pos;

    protected override void Update()
    {
        var now = Transform.Position;
        if (now == pos)
        {
            return;
        }

        // Stored even with logging off, so switching it on later reports only new moves.
        pos = now;
        if (CS_OS_Support.LOG)
        {
            Log.Info("[SC_Test00] -> Update : " + now.ToString("G7", CultureInfo.InvariantCulture));
        }
    }
}
