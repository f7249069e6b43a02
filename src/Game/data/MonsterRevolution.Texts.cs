/*
 * Reads, writes and sizes the skill texts through thin public methods that pick a store and hand
 * it to GetText, SetText, SetLength or Resize. In the get and set methods a language of −1 means
 * the current one, resolved through CS_OS_Support.LC() at each call. Arrays must exist before a
 * text can be set, so a length or resize call, or the XML constructor, comes first. Inner arrays
 * may be shared with cloned forms: SetText writes into them in place, whereas SetLength and Resize
 * put new arrays into this form only.
 */
namespace Game.Data;

// The four skill-text kinds share one set of accessors over their per-language arrays.
public partial class MonsterRevolution
{
    public string getSkillName(int order) => getSkillName(order, -1);

    public string getSkillName(int order, int LC)
    {
        // The language-0 and language-1 lengths bound every language's skill names.
        if (order < 0 || order >= (names[0]?.Length ?? 0) || order >= (names[1]?.Length ?? 0))
        {
            // An absent array counts as length 0, so a placeholder form returns here for every
            // order.
            return string.Empty;
        }

        return GetText(names, order, LC);
    }

    public void setSkillName(int order, string NEW_SKILL_NAME) => setSkillName(order, -1, NEW_SKILL_NAME);

    /// <summary>
    /// Only the target language's own array is checked here, so a name can be stored at an order
    /// that getSkillName refuses because language 0 or 1 has fewer entries.
    /// </summary>
    public void setSkillName(int order, int LC, string NEW_SKILL_NAME) => SetText(names, order, LC, NEW_SKILL_NAME);

    /// <summary>
    /// Discards the language's old names; setSkillNameResize is the call that keeps them.
    /// </summary>
    public void setSkillNameLength(int LC, int length) => SetLength(names, LC, length);

    public void setSkillNameResize(int reSize) => Resize(names, reSize);

    public string getSkillInfo(int order) => getSkillInfo(order, -1);

    public string getSkillInfo(int order, int LC) => GetText(infos, order, LC);

    public void setSkillInfo(int order, string NEW_SKILL_INFO) => setSkillInfo(order, -1, NEW_SKILL_INFO);

    public void setSkillInfo(int order, int LC, string NEW_SKILL_INFO) => SetText(infos, order, LC, NEW_SKILL_INFO);

    public void setSkillInfoLength(int LC, int length) => SetLength(infos, LC, length);

    public void setSkillInfoResize(int reSize) => Resize(infos, reSize);

    public string getPassiveSkillName(int order) => getPassiveSkillName(order, -1);

    public string getPassiveSkillName(int order, int LC) => GetText(passiveNames, order, LC);

    /// <summary>
    /// The text goes into passiveNames, whatever the parameter name suggests.
    /// </summary>
    public void setPassiveSkillName(int order, string NEW_SKILL_INFO) => setPassiveSkillName(order, -1, NEW_SKILL_INFO);

    public void setPassiveSkillName(int order, int LC, string NEW_SKILL_INFO) => SetText(passiveNames, order, LC, NEW_SKILL_INFO);

    public void setPassiveSkillNameLength(int LC, int length) => SetLength(passiveNames, LC, length);

    public void setPassiveSkillNameResize(int reSize) => Resize(passiveNames, reSize);

    public string getPassiveSkillInfo(int order) => getPassiveSkillInfo(order, -1);

    public string getPassiveSkillInfo(int order, int LC) => GetText(passiveInfos, order, LC);

    public void setPassiveSkillInfo(int order, string NEW_SKILL_INFO) => setPassiveSkillInfo(order, -1, NEW_SKILL_INFO);

    public void setPassiveSkillInfo(int order, int LC, string NEW_SKILL_INFO) => SetText(passiveInfos, order, LC, NEW_SKILL_INFO);

    public void setPassiveSkillInfoLength(int LC, int length) => SetLength(passiveInfos, LC, length);

    public void setPassiveSkillInfoResize(int reSize) => Resize(passiveInfos, reSize);

    /// <summary>
    /// The entry of one language; an order outside the array or an absent array gives the empty
    /// text, and an absent entry is stored as the empty text on first read.
    /// </summary>
    private static string GetText(string?[]?[] store, int order, int lc)
    {
        // Resolved before the range check, so the index LC() returns is checked as well.
        if (lc == -1)
        {
            lc = CS_OS_Support.LC();
        }

        if (lc < 0 || lc >= LANGUAGE_SLOTS)
        {
            return string.Empty;
        }

        var list = store[lc];
        if (list is null || order < 0 || order >= list.Length)
        {
            return string.Empty;
        }

        // This read can write: the empty text lands in the array itself, which a cloned form may
        // share.
        return list[order] ??= string.Empty;
    }

    private static void SetText(string?[]?[] store, int order, int lc, string text)
    {
        if (lc == -1)
        {
            lc = CS_OS_Support.LC();
        }

        if (lc < 0 || lc >= LANGUAGE_SLOTS)
        {
            return;
        }

        var list = store[lc];
        // Each language is checked against its own length, as lengths can differ between
        // languages.
        if (list is null || order < 0 || order >= list.Length)
        {
            Log.Warning($"[MonsterRevolution] -> SetText : order {order} lies outside the texts of language {lc}");
            return;
        }

        list[order] = text;
    }

    // Languages 1 to 19 name their own array; every other value, −1 included, names language 0.
    private static void SetLength(string?[]?[] store, int lc, int length)
    {
        // A language of 25 or −1 lands in slot 0, and a negative length gives an empty array
        // instead of throwing.
        store[lc >= 1 && lc < LANGUAGE_SLOTS ? lc : 0] = new string?[Math.Max(0, length)];
    }

    private static void Resize(string?[]?[] store, int size)
    {
        // A negative size leaves the store untouched, unlike SetLength, which empties the slot.
        if (size < 0)
        {
            return;
        }

        for (var i = 0; i < store.Length; i++)
        {
            var resized = new string?[size];
            if (store[i] is { } old)
            {
                // Going from 5 entries to 3 keeps orders 0 to 2; going from 3 to 5 leaves orders 3
                // and 4 null, which GetText reads as empty text.
                Array.Copy(old, resized, Math.Min(old.Length, size));
            }

            // Stored even when the slot was null, so each language has an array afterwards and
            // SetText can reach it.
            store[i] = resized;
        }
    }

    /// <summary>The length of a kind's language-0 array, as the data file writes it.</summary>
    private static int LengthOf(string?[]?[] store) => store[0]?.Length ?? 0;
}
