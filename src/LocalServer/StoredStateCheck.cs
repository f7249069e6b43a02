using System.Collections;
using System.Reflection;
using System.Text.Json.Serialization;

namespace LocalServer;

/// <summary>
/// What the server's code assumes of a player's state beyond what reading it proves: no member
/// declared as always present is null, and no list or array holds a null record. A stored state
/// that reads but breaks this would fail in the middle of some later request (or of the start's
/// standings), so it is found when the row is read. World documents are held to the same.
/// </summary>
internal static class StoredStateCheck
{
    private const int MaxDepth = 32;

    private static readonly Dictionary<Type, Member[]> MembersByType = new();
    private static readonly NullabilityInfoContext Nullability = new();

    /// <summary>Where the account breaks an assumption ("Game.Monsters[3] is null"), or null when it holds.</summary>
    public static string? Problem(PlayerAccount account)
    {
        if (account.UserNo < 1)
        {
            return $"user number {account.UserNo} is below 1";
        }

        // Only the computer-run players go without one; a person's row without it can never log in again.
        if (account.Password is null && account.LoginType != PlayerStore.ComputerLoginType)
        {
            return "a person's account without a password";
        }

        if (Holes(account.Game, "Game") is { } problem)
        {
            return problem;
        }

        // The standings summarise every account at start and at each save.
        try
        {
            _ = OtherPlayers.StandingCard.Of(account);
            return null;
        }
        catch (Exception e) when (e is NullReferenceException or IndexOutOfRangeException or InvalidOperationException or ArgumentException or OverflowException)
        {
            return $"the standings cannot summarise it ({e.GetType().Name})";
        }
    }

    /// <summary>The first member declared as always present that is null, or null record in a list, of <paramref name="value"/> (a state or a world document).</summary>
    public static string? Holes(object value, string path) => Walk(value, path, 0);

    private static string? Walk(object value, string path, int depth)
    {
        if (depth > MaxDepth || value is string)
        {
            return null;
        }

        if (value is IDictionary dictionary)
        {
            return Entries(dictionary.Values, path, depth);
        }

        if (value is IEnumerable list)
        {
            return Entries(list, path, depth);
        }

        foreach (var member in MembersOf(value.GetType()))
        {
            var found = member.Property.GetValue(value);
            var problem = found is null
                ? member.MayBeNull ? null : $"{path}.{member.Property.Name} is null"
                : Walk(found, $"{path}.{member.Property.Name}", depth + 1);
            if (problem is not null)
            {
                return problem;
            }
        }

        return null;
    }

    // Null texts in a list stand for "nothing yet" (the monster book's grades); a null record never does.
    private static string? Entries(IEnumerable entries, string path, int depth)
    {
        var elementType = ElementType(entries.GetType());
        if (elementType is null || elementType.IsValueType || elementType == typeof(string))
        {
            return null;
        }

        var i = 0;
        foreach (var entry in entries)
        {
            var problem = entry is null ? $"{path}[{i}] is null" : Walk(entry, $"{path}[{i}]", depth + 1);
            if (problem is not null)
            {
                return problem;
            }

            i++;
        }

        return null;
    }

    private static Type? ElementType(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.IsGenericType ? type.GetGenericArguments()[^1]
        : null;

    // The stored members that hold references: those a row's text can set to null.
    private static Member[] MembersOf(Type type)
    {
        lock (MembersByType)
        {
            if (!MembersByType.TryGetValue(type, out var members))
            {
                var ours = type.Assembly == typeof(PlayerState).Assembly || type.Assembly == typeof(Game.Net.MonsterRecord).Assembly;
                members = !ours ? [] : type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
                    .Where(p => p.GetMethod is { IsPublic: true } && p.SetMethod is { IsPublic: true } && p.GetIndexParameters().Length == 0)
                    .Where(p => !p.PropertyType.IsValueType && p.GetCustomAttribute<JsonIgnoreAttribute>() is null)
                    .Select(p => new Member(p, Nullability.Create(p).ReadState != NullabilityState.NotNull))
                    .ToArray();
                MembersByType[type] = members;
            }

            return members;
        }
    }

    private sealed record Member(PropertyInfo Property, bool MayBeNull);
}
