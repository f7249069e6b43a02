using System.Collections;
using System.Text.Json;

namespace Game.Ui;

/// <summary>
/// The client side of the recommender check: a plain form post (no envelope) of the typed
/// nickname to the server's nomination path, whose answer is a JSON array whose last element
/// carries "resultCode" and, on success, "nominationUserNo".
/// </summary>
public static class NominationCheck
{
    public const string EMAIL_ID = "HARROWBY_TEST";
    public const int RESULT_NOT_EXIST = 0;
    public const int RESULT_DEVICE_ALREADY = 2;
    public const int RESULT_OVER_NOMINATED = 3;
    public const int RESULT_SUCCESS = 10;

    /// <summary>The nominator's player number from the last successful check, for the account submission (0: none).</summary>
    public static long NominationUserNo { get; set; }

    /// <summary>The address: the current server type's base address followed by the nomination path, opened from the net settings.</summary>
    public static string Address()
    {
        var settings = NetSettings.Current;
        var keys = NetSettings.ServerAddressKeys;
        var type = (int)CS_OS_Support.server_type;
        var baseKey = type >= 0 && type < keys.Length ? keys[type] : keys[0];
        var cipher = settings.AddressCipher;
        return cipher.decrypt(settings[baseKey]) + cipher.decrypt(settings["URL_NOMINATION_CHECK"]);
    }

    /// <summary>The form fields in their order.</summary>
    public static KeyValuePair<string, string>[] Fields(string nickname) => new KeyValuePair<string, string>[]
    {
        new("emailID", EMAIL_ID),
        new("uniqueID", CS_OS_Support.getDeviceUniqueID()),
        new("nominationNickname", nickname ?? string.Empty),
    };

    /// <summary>Posts the check, waits for the answer and shows its outcome.</summary>
    public static IEnumerator Run(World world, string nickname, Action? done = null)
    {
        var request = world.Http.PostForm(Address(), Fields(nickname));
        yield return request;
        try
        {
            if (!request.Succeeded)
            {
                Log.Warning("[NominationCheck] -> Run : the check failed (" + request.Failure + ")");
                LoginScreenUi.ShowDialog(TD.Ins.ACCOUNT_NOMINATION_PERSON, TD.Ins.MESSAGE_SERVER_CONNECTION_FAIL);
                yield break;
            }

            Apply(request.Text, nickname);
        }
        finally
        {
            done?.Invoke();
        }
    }

    /// <summary>Shows the outcome of an answer text; an answer that cannot be read says the connection failed.</summary>
    public static void Apply(string answer, string nickname)
    {
        if (!TryRead(answer, out var code, out var userNo))
        {
            Log.Warning("[NominationCheck] -> Apply : the answer could not be read");
            LoginScreenUi.ShowDialog(TD.Ins.ACCOUNT_NOMINATION_PERSON, TD.Ins.MESSAGE_SERVER_CONNECTION_FAIL);
            return;
        }

        var td = TD.Ins;
        switch (code)
        {
            case RESULT_SUCCESS:
                NominationUserNo = userNo;
                LoginScreenUi.ShowDialog(td.ACCOUNT_NOMINATION_PERSON, td.ACCOUNT_NOMINATION_CHECK_SUCCESS);
                break;
            case RESULT_NOT_EXIST:
                LoginScreenUi.ShowDialog(td.ACCOUNT_NOMINATION_PERSON, nickname + td.ACCOUNT_NOMINATION_NICKNAME_NOT_EXIST);
                break;
            case RESULT_DEVICE_ALREADY:
                LoginScreenUi.ShowDialog(td.ACCOUNT_NOMINATION_PERSON, td.ACCOUNT_NOMINATION_DEVICE_ALREADY_NOMINATION);
                break;
            case RESULT_OVER_NOMINATED:
                LoginScreenUi.ShowDialog(td.ACCOUNT_NOMINATION_PERSON, td.ACCOUNT_NOMINATION_OPPONENT_OVER_NOMINATED);
                break;
        }
    }

    public static bool TryRead(string answer, out long code, out long userNo)
    {
        code = -1;
        userNo = 0;
        try
        {
            using var doc = JsonDocument.Parse(answer);
            if (doc.RootElement.ValueKind != JsonValueKind.Array || doc.RootElement.GetArrayLength() == 0)
            {
                return false;
            }

            var last = doc.RootElement[doc.RootElement.GetArrayLength() - 1];
            if (last.ValueKind != JsonValueKind.Object || JsonText.Text(last, "resultCode").Length == 0)
            {
                return false;
            }

            code = JsonText.Long(last, "resultCode");
            userNo = JsonText.Long(last, "nominationUserNo");
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
