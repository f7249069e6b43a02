namespace Game.Net.Api;

/// <summary>One monster of the team that fought: its new values and their checksum.</summary>
public sealed record StageTeamMonster(long Number, int Transcendence, int Level, int Exp, int Power, int Defense, int Intelligence,
    string CheckDigits, string Check);

/// <summary>
/// The reward values of a stage reward answer's last element, read before any is applied. A
/// missing or malformed value is 0, so an answer never pays what it did not name.
/// </summary>
public sealed class StageRewardValues
{
    /// <summary>Wallet amounts added when above 0, in the order they are paid.</summary>
    public static readonly string[] WalletKeys =
    {
        "m", "us", "sg", "mh", "mp", "ig", "ip", "ep3", "ep4", "ep5", "ep6", "efi", "ewa", "ela", "ewi", "eli", "eda", "rco", "acp",
    };

    private StageRewardValues(StageAnswerValues v)
    {
        Values = v;
        Team = Enumerable.Range(1, 4).Select(n => TeamMonster(v, "m" + n.ToString(System.Globalization.CultureInfo.InvariantCulture))).ToArray();
    }

    public StageAnswerValues Values { get; }

    public StageTeamMonster[] Team { get; }

    public int this[string key] => Values.I(key);

    public static StageRewardValues Read(StageAnswerValues last) => new(last);

    private static StageTeamMonster TeamMonster(StageAnswerValues v, string p) =>
        new(v.L(p + "n"), v.I(p + "tr"), v.I(p + "lv"), v.I(p + "ex"), v.I(p + "p"), v.I(p + "d"), v.I(p + "i"),
            v.D(p + "n") + v.D(p + "tr") + v.D(p + "lv") + v.D(p + "ex") + v.D(p + "p") + v.D(p + "d") + v.D(p + "i"), v.T(p + "c"));
}
