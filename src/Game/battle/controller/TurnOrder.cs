namespace Game.Battle;

/// <summary>
/// The action-point turn order as a function of the fighters' values: who acts next and how many
/// points everyone gains until then.
/// </summary>
public static class TurnOrder
{
    /// <summary>Points a fighter needs to act.</summary>
    public const float Full = 100f;

    /// <summary>
    /// Picks the next acting fighter and adds the points everyone gains until it acts; -1 when
    /// nobody can act. <paramref name="takesPart"/> marks fighters that are alive and hold a monster.
    /// The fighter that acted last keeps the turn while it still has 100 points (no one gains).
    /// Otherwise the one that fills 100 points first wins, one already above 100 beats every one
    /// below and the furthest above wins among them; ties go to the lower index, or, when
    /// <paramref name="rightTeamFirst"/> is set, to the right team.
    /// </summary>
    public static int Next(float[] activePoint, IReadOnlyList<bool> takesPart, IReadOnlyList<float> speed, IReadOnlyList<Team> team, int beforeMinIndex, bool rightTeamFirst)
    {
        var n = activePoint.Length;
        for (var i = 0; i < n; i++)
        {
            if (takesPart[i] && activePoint[i] >= Full && i == beforeMinIndex)
            {
                return i;
            }
        }

        var tmin = 10000f;
        var owner = -1;
        if (rightTeamFirst)
        {
            Scan(Team.RIGHT);
            Scan(Team.LEFT);
        }
        else
        {
            Scan(null);
        }

        if (owner != -1)
        {
            for (var i = 0; i < n; i++)
            {
                if (takesPart[i])
                {
                    activePoint[i] += MathF.Max(1f, tmin * speed[i]);
                }
            }
        }

        return owner;

        void Scan(Team? side)
        {
            for (var i = 0; i < n; i++)
            {
                if (!takesPart[i] || (side is { } s && team[i] != s))
                {
                    continue;
                }

                var t = Full - activePoint[i];
                if (t > 0f)
                {
                    t /= speed[i];
                }

                if (tmin > t)
                {
                    owner = i;
                    tmin = t;
                }
            }
        }
    }
}
