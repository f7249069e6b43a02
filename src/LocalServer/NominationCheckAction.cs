using System.Text.Json;
using Game.Ui;

namespace LocalServer;

/// <summary>
/// The recommender check of registration, a plain form post: the nickname of the player who
/// recommended the game is looked up; a device recommends once, and a player can be recommended
/// a limited number of times. The answer is plain JSON, as the client reads it.
/// </summary>
internal static class NominationCheckAction
{
    /// <summary>How many devices may name the same player.</summary>
    public const int MaxNominations = 10;

    public static string Handle(PlayerStore players, IReadOnlyDictionary<string, string> fields)
    {
        var device = fields.TryGetValue("uniqueID", out var d) ? d : string.Empty;
        var nickname = fields.TryGetValue("nominationNickname", out var n) ? n : string.Empty;
        var nominee = nickname.Length == 0 ? null : players.FindByNickname(nickname);
        if (nominee is null)
        {
            return Answer(NominationCheck.RESULT_NOT_EXIST, 0);
        }

        if (device.Length == 0 || players.IsNominatingDevice(device))
        {
            return Answer(NominationCheck.RESULT_DEVICE_ALREADY, 0);
        }

        if (nominee.NominatedBy.Count >= MaxNominations)
        {
            return Answer(NominationCheck.RESULT_OVER_NOMINATED, 0);
        }

        nominee.NominatedBy.Add(device);
        players.Save();
        return Answer(NominationCheck.RESULT_SUCCESS, nominee.UserNo);
    }

    private static string Answer(int code, int userNo) =>
        JsonSerializer.Serialize(new object[] { new Dictionary<string, object> { ["resultCode"] = code, ["nominationUserNo"] = userNo } });
}
