using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace LocalServer.Guild;

/// <summary>
/// Reading the stored guilds. Guilds fail one at a time, as player rows do: an entry that does
/// not read, or that repeats an earlier entry's number, is kept aside under a name of its own
/// with one line, and every other guild plays on.
/// Only a document that does not read as a whole (cut short, no guild list) is kept aside whole.
/// Either way new guild numbers go past every number ever handed out, the kept copies' included.
/// </summary>
internal static class StoredGuildWorld
{
    public static GuildWorld Read(PlayerStore players, string name, JsonSerializerOptions json)
    {
        var world = players.ReadDocument(name) is { } text ? ReadEntries(players, name, text, json) : new GuildWorld();
        var kept = players.KeptWorldCopies(name).Select(HighestNumber).DefaultIfEmpty(0).Max();
        world.LastGuildNo = Math.Max(world.LastGuildNo, kept);
        return world;
    }

    private static GuildWorld ReadEntries(PlayerStore players, string name, string text, JsonSerializerOptions json)
    {
        JsonArray? entries;
        GuildWorld world;
        try
        {
            var root = JsonNode.Parse(text) as JsonObject ?? throw new JsonException("the document is no object");
            entries = root[nameof(GuildWorld.Guilds)] as JsonArray ?? throw new JsonException("it holds no guild list");
            root.Remove(nameof(GuildWorld.Guilds));
            world = root.Deserialize<GuildWorld>(json) ?? throw new JsonException("the document is null");
            world.Guilds = [];
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            // Kept for repair under another name; this run's guilds start afresh and are saved.
            players.KeepWorldAside(name, e.Message);
            return new GuildWorld();
        }

        var aside = new List<(string Text, string What, string Reason)>();
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            if (ReadGuild(entry, $"{name}.Guilds[{i.ToString(CultureInfo.InvariantCulture)}]", json, out var reason) is { } guild)
            {
                // Two guilds under one number cannot both be answered for: the first keeps it.
                if (world.Guilds.All(g => g.No != guild.No))
                {
                    world.Guilds.Add(guild);
                    continue;
                }

                reason = $"its number {guild.No.ToString(CultureInfo.InvariantCulture)} is an earlier entry's";
            }

            var entryText = entry?.ToJsonString() ?? "null";
            var number = HighestNumber(entryText);
            world.LastGuildNo = Math.Max(world.LastGuildNo, number);
            var what = number > 0 ? $"guild {number.ToString(CultureInfo.InvariantCulture)}" : $"guild entry {(i + 1).ToString(CultureInfo.InvariantCulture)}";
            aside.Add((entryText, what, reason));
        }

        if (aside.Count > 0)
        {
            world.LastGuildNo = Math.Max(world.LastGuildNo, world.Guilds.Select(g => g.No).DefaultIfEmpty(0).Max());
            players.KeepWorldPartsAside(name, aside, JsonSerializer.Serialize(world, json));
        }

        return world;
    }

    private static GuildRecord? ReadGuild(JsonNode? entry, string path, JsonSerializerOptions json, out string reason)
    {
        reason = string.Empty;
        try
        {
            var guild = entry?.Deserialize<GuildRecord>(json) ?? throw new JsonException("it is null");
            return StoredStateCheck.Holes(guild, path) is { } hole ? throw new JsonException(hole) : guild;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            reason = e.Message;
            return null;
        }
    }

    // The highest guild number a kept text names (its counter or a guild's own), as far as it reads.
    private static int HighestNumber(string text)
    {
        var highest = 0;
        var reader = new Utf8JsonReader(System.Text.Encoding.UTF8.GetBytes(text), new JsonReaderOptions { MaxDepth = 256 });
        try
        {
            while (reader.Read())
            {
                if (reader.TokenType == JsonTokenType.PropertyName && (reader.ValueTextEquals(nameof(GuildRecord.No)) || reader.ValueTextEquals(nameof(GuildWorld.LastGuildNo)))
                    && reader.Read() && reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var number))
                {
                    highest = Math.Max(highest, number);
                }
            }
        }
        catch (JsonException)
        {
            // A text cut short gives the numbers before the cut.
        }

        return highest;
    }
}
