using System.Globalization;
using System.Text.Json;

namespace Game.Net;

/// <summary>Classifying answers (codes 0, 1, 2) and showing what can be shown in one place.</summary>
public partial class CS_ServerAction
{
    public const int LoginFailFlag = 6;
    public const string DataProcessingTitle = "SERVER";

    public int refineData(string text) => refineData(text, true, true);

    public int refineData(string text, bool bLOG) => refineData(text, bLOG, true);

    /// <summary>
    /// 0: the server refused (show it with <see cref="showErrorLog"/>); 1: success (take the answer
    /// with <see cref="getJsonData"/>); 2: already handled here. Never raises.
    /// </summary>
    public int refineData(string text, bool bLOG, bool bConnectionCheck)
    {
        text ??= string.Empty;
        var outcome = AnswerClassifier.Classify(text, crypto);
        if (outcome.Kind != AnswerKind.ConnectFail && bLOG)
        {
            NetLog.Info(NetLog.Debug, "[CS_ServerAction] -> refineData : Kbyte : " + (text.Length / 1000).ToString(CultureInfo.InvariantCulture));
        }

        if (outcome.Answer is { } parsed)
        {
            imsiJson = parsed;
        }

        switch (outcome.Kind)
        {
            case AnswerKind.ConnectFail:
                PopupMessage.Open(
                    NetTexts.Get(NetTexts.TITLE_SERVER), NetTexts.Get(NetTexts.MESSAGE_SERVER_CONNECT_FAIL_NETWORK_NOT_GOOD), PopupButtonOption.ONE_BUTTON);
                LoginFail();
                break;
            case AnswerKind.FailureText:
                if (iLoginState == 2)
                {
                    iLoginState = 0;
                    LoginFail();
                }

                ShowFailure(outcome.Row!, text);
                LoginFail();
                break;
            case AnswerKind.Undecipherable or AnswerKind.NotAnAnswer:
                NetLog.Warning(NetLog.Debug, $"[CS_ServerAction] -> refineData : {outcome.Detail}");
                showDataProcessingError();
                LoginFail();
                if (bConnectionCheck)
                {
                    endServerConnection(2, false);
                }

                break;
            case AnswerKind.Maintenance:
                NetHooks.WithUi("showDialogServerMaintenance", ui => ui.showDialogServerMaintenance(
                    NetTexts.Get(NetTexts.TITLE_SERVER_MAINTAINANCE),
                    MaintenanceText.Format(NetTexts.Get(NetTexts.SERVER_MAINTAINANCE_REST_OF_TIME), outcome.MaintenanceSeconds)));
                NetLog.Info(NetLog.Debug, "[CS_ServerAction] -> refineData : 서버점검중!");
                break;
            case AnswerKind.NewVersion:
                if (SC_Global.Current is { } global)
                {
                    global.showDialogQuilletNewVersion();
                }
                else
                {
                    Log.Warning("[CS_ServerAction] -> refineData : a newer version is required, and no global object is there to ask");
                }

                break;
            case AnswerKind.ServerState:
                NetLog.Info(NetLog.Debug, "[CS_ServerAction] -> refineData : 서버상태 : 장애");
                break;
            default:
                if (bLOG && NetLog.Debug)
                {
                    LogAnswer(outcome);
                }

                break;
        }

        return outcome.Code;
    }

    /// <summary>The answer of the last classification, once; a second call gives nothing.</summary>
    public JsonElement? getJsonData()
    {
        var answer = imsiJson;
        imsiJson = null;
        return answer;
    }

    /// <summary>Shows a refused answer's error: a forced-exit popup, a plain popup for account titles, else the error dialog.</summary>
    public void showErrorLog(JsonElement answer)
    {
        var last = CS_ServerAction_ErrorMessage.LastElement(answer);
        Log.Error($"[CS_ServerAction] -> showErrorLog : refused with '{JsonText.Text(last, "MESSAGE")}'");
        var texts = CS_ServerAction_ErrorMessage.Instance.getErrorText(answer);
        var (title, message, action) = (texts[0], texts[1], texts[2]);
        if (action == ErrorCodeTable.ACTION_GAME_EXIT)
        {
            PopupMessage.Open(title, message, PopupMessage.NO_COUNTDOWN, finishGame, PopupButtonOption.ONE_BUTTON, 1);
        }
        else if (title.Length == 0 || message.Length == 0)
        {
            return;
        }
        else if (title == NetTexts.Get(NetTexts.TITLE_ACCOUNT))
        {
            PopupMessage.Open(title, message, PopupButtonOption.ONE_BUTTON);
        }
        else
        {
            SC_Global.ErrorDialog(title, message);
        }
    }

    /// <summary>The dialog for an answer that could not be read or applied.</summary>
    /// <summary>What the player reads when this device could not encipher a request: a local fault, not the server's.</summary>
    public const string LocalCipherFaultText = "This device could not encipher the request: the cipher settings of this build are unusable. Nothing was sent.";

    /// <summary>A request that could not be built here (its cipher failed) is told as such, never as a silent server.</summary>
    public static void showLocalCipherFault(string action, Exception e)
    {
        Log.Error($"[CS_ServerAction] -> {action} : the request could not be enciphered ({e.GetType().Name}: {e.Message})");
        SC_Global.ErrorDialog(NetTexts.Get(NetTexts.TITLE_ERROR), LocalCipherFaultText);
    }

    public static void showDataProcessingError() =>
        SC_Global.ErrorDialog(DataProcessingTitle, NetTexts.Get(NetTexts.ERROR_SERVER_DATA_PROCESSING));

    private static void ShowFailure(FailureRow row, string received)
    {
        var title = NetTexts.Get(NetTexts.TITLE_SERVER);
        var message = FailureTexts.Message(row, received);
        switch (row.Notice)
        {
            case FailureNotice.Toast:
                ToastMessage.Open(message, FailureRow.ToastSeconds);
                break;
            case FailureNotice.ErrorDialogWithCommunityLink:
                PopupMessage.Open(title, message, PopupButtonOption.ONE_BUTTON, 2);
                break;
            default:
                SC_Global.ErrorDialog(title, message);
                break;
        }
    }

    private static void LoginFail() => NetHooks.WithUi("loginProcessFail", ui => ui.loginProcessFail(LoginFailFlag));

    /// <summary>Logs each element with credentials and keys masked: answers carry the login key.</summary>
    private static void LogAnswer(AnswerOutcome outcome)
    {
        var answer = outcome.Answer!.Value;
        for (var i = 0; i < answer.GetArrayLength(); i++)
        {
            Log.Info($"[CS_ServerAction] -> refineData : imsiJson[{i}] : {LogMasking.Mask(answer[i])}");
        }

        if (outcome.Kind == AnswerKind.Success)
        {
            Log.Info($"[CS_ServerAction] -> refineData : {JsonText.Text(outcome.Last, "MESSAGE")}");
        }
    }
}
