using System.Globalization;

namespace Game.Net.Api;

/// <summary>
/// The result token of a league match report: the checksum of the result's marker, the match's
/// try count and the opponent's number. The markers are build settings shared with the server,
/// which tells a win from a loss by which marker the token was made with.
/// </summary>
public static class LeagueResultToken
{
    public const string DefaultWinMarker = "WN";
    public const string DefaultLoseMarker = "LS";

    public static string WinMarker => BuildSettings.Current.GetString(BuildSettingKeys.LEAGUE_RESULT_WIN, DefaultWinMarker);

    public static string LoseMarker => BuildSettings.Current.GetString(BuildSettingKeys.LEAGUE_RESULT_LOSE, DefaultLoseMarker);

    public static string Make(bool win, int tryCount, int opponentUserNo) =>
        EnvelopeCodec.Md5Sum((win ? WinMarker : LoseMarker) + tryCount.ToString(CultureInfo.InvariantCulture)
            + opponentUserNo.ToString(CultureInfo.InvariantCulture));

    /// <summary>True for a win token, false for a loss token, null for neither.</summary>
    public static bool? Read(string token, int tryCount, int opponentUserNo) =>
        EnvelopeCodec.MD5Check(Make(true, tryCount, opponentUserNo), token) ? true
        : EnvelopeCodec.MD5Check(Make(false, tryCount, opponentUserNo), token) ? false
        : null;
}
