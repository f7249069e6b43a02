namespace LocalServer;

/// <summary>Timed regeneration of action and league points: one point per period, never past the maximum.</summary>
public static class PointClock
{
    /// <summary>
    /// The points and restore date at <paramref name="now"/>. Below the maximum the date moves on
    /// by the whole periods credited, so a part period is kept; at the maximum the clock rests at now.
    /// </summary>
    public static (int Points, long Date) Regenerate(int points, int max, long date, long period, long now)
    {
        if (points >= max || period <= 0)
        {
            return (points, now);
        }

        if (date > now)
        {
            date = now;
        }

        var gained = (now - date) / period;
        if (gained >= max - points)
        {
            return (max, now);
        }

        return (points + (int)gained, date + (gained * period));
    }

    /// <summary>Adds action points onto what has been restored by now, not onto the count stored at the last restore.</summary>
    public static void AddActionPoints(PlayerState state, ServerClientSettings settings, long now, int points)
    {
        Regenerate(state, settings, now);
        state.ActionPoint += points;
    }

    public static void Regenerate(PlayerState state, ServerClientSettings settings, long now)
    {
        (state.ActionPoint, state.ActionPointDate) =
            Regenerate(state.ActionPoint, state.MaxActionPoint, state.ActionPointDate, RelicActions.ActionPointPeriod(settings, state), now);
        (state.LeaguePoint, state.LeaguePointDate) =
            Regenerate(state.LeaguePoint, state.MaxLeaguePoint, state.LeaguePointDate, settings.LeaguePointPeriod, now);
    }
}
