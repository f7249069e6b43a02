namespace LocalServer;

/// <summary>The shop's part of a player: the server mailbox and the buffs bought.</summary>
public sealed class ShopState
{
    /// <summary>The mailbox; purchases that arrive as mail are filed here.</summary>
    public List<MailRecord> Mails { get; set; } = new();

    /// <summary>The number the last filed mail got.</summary>
    public long LastMailNo { get; set; }

    /// <summary>The package order last bought in each slot 1-4 (index slot − 1).</summary>
    public int[] PackageOrders { get; set; } = new int[EventPackages.Slots];

    /// <summary>The level of each relic kind 1-18 (index kind − 1).</summary>
    public int[] RelicLevels { get; set; } = new int[RelicActions.Kinds];

    /// <summary>Saves from when the server knew six relic kinds hold six levels; the others start at 0.</summary>
    public void KeepAllRelics()
    {
        if (RelicLevels.Length < RelicActions.Kinds)
        {
            var levels = RelicLevels;
            Array.Resize(ref levels, RelicActions.Kinds);
            RelicLevels = levels;
        }
    }

    /// <summary>Buff ends in server seconds, kinds 1-4 (experience, gold, monster get, game speed).</summary>
    public long[] BuffEnds { get; set; } = new long[4];

    /// <summary>Files a mail under the next number and returns it.</summary>
    public MailRecord File(int type, string message, string gift, string contents, long expiry)
    {
        // Past the counter and every filed mail: a lowered counter never hands out a number in use.
        LastMailNo = Math.Max(LastMailNo, Mails.Count == 0 ? 0 : Mails.Max(m => m.No)) + 1;
        var mail = new MailRecord { No = LastMailNo, Type = type, Message = message, Gift = gift, Contents = contents, Expiry = expiry };
        Mails.Add(mail);
        return mail;
    }
}

/// <summary>One mail: type 1 a plain message, others a summon to collect.</summary>
public sealed class MailRecord
{
    public long No { get; set; }

    public int Type { get; set; }

    public string Message { get; set; } = string.Empty;

    public string Gift { get; set; } = string.Empty;

    public string Contents { get; set; } = string.Empty;

    /// <summary>Expiry in server seconds.</summary>
    public long Expiry { get; set; }

    public System.Text.Json.Nodes.JsonObject ToJson() => new()
    {
        ["n"] = No, ["t"] = Type, ["m"] = Message, ["g"] = Gift, ["c"] = Contents, ["d"] = Expiry,
    };
}
