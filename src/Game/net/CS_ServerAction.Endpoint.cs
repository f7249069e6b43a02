using System.Collections;
using System.Text.Json;

namespace Game.Net;

/// <summary>
/// The frame every locked endpoint shares: take the lock, build and post the envelope, wait,
/// classify, apply, and end the request on every path.
/// </summary>
public partial class CS_ServerAction
{
    /// <summary>The routine of one locked request; start it with <c>StartRoutine</c>.</summary>
    public IEnumerator runEndpoint(EndpointCall call)
    {
        if (!call.Lockless && isConnection(0, call.Login))
        {
            // A refusal for want of a login never sends; a busy lock may, after the call's wait.
            if (call.SendAfterRefusal <= 0 || (!isLogined && !call.Login))
            {
                yield break;
            }

            yield return new WaitForSeconds(call.SendAfterRefusal);
        }

        if (call.PauseBeforeSend > 0)
        {
            yield return new WaitForSeconds(call.PauseBeforeSend);
        }

        yield return sendEndpoint(call);
    }

    /// <summary>
    /// The frame after the lock: build, post, classify, apply and end. The few routines that run
    /// outside the lock start here.
    /// </summary>
    public IEnumerator sendEndpoint(EndpointCall call)
    {
        DKHttpPost post;
        try
        {
            post = BuildPost(call);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or System.Security.Cryptography.CryptographicException)
        {
            showLocalCipherFault("runEndpoint " + call.Action, e);
            call.Answered?.Invoke();
            EndUnlessLockless(call);
            yield break;
        }

        if (call.Retry)
        {
            yield return postWithRetries(post);
        }
        else
        {
            yield return post.connectToServer_IE();
        }

        try
        {
            call.Answered?.Invoke();
            HandleAnswer(call, post.getResult());
        }
        finally
        {
            EndUnlessLockless(call);
        }
    }

    private void EndUnlessLockless(EndpointCall call)
    {
        if (!call.Lockless)
        {
            endServerConnection();
        }
    }

    /// <summary>
    /// Posts until a try gets through: at most ten tries, each failure released, counted in a toast
    /// and followed by a 5 s wait. After the last failure the post holds no request, so it reads as
    /// the connect-failure text.
    /// </summary>
    public IEnumerator postWithRetries(DKHttpPost post)
    {
        for (var attempt = 1; ; attempt++)
        {
            var request = post.connectToServer_IE();
            yield return request;
            if (request.Failure == HttpFailureKind.None)
            {
                yield break;
            }

            NetLog.Info(NetLog.Server, $"[CS_ServerAction] -> postWithRetries : server_error : {TransportPhrases.Describe(request)}");
            post.release();
            var shown = attempt;
            ToastMessage.Open(SC_Global.RetryToastText(shown, iMax_Connection_TryAgainCount), SC_Global.RetryToastSeconds);
            yield return new WaitForSeconds(fMaxConnectionAgainWait);
            if (attempt >= iMax_Connection_TryAgainCount)
            {
                yield break;
            }
        }
    }

    /// <summary>Runs the retry loop for a post built elsewhere, then ends without classifying.</summary>
    public IEnumerator communicating(DKHttpPost post)
    {
        yield return postWithRetries(post);
    }

    private DKHttpPost BuildPost(EndpointCall call)
    {
        if (call.SumAfterMembers)
        {
            var head = Head(call.Action, sum: null);
            call.Members?.Invoke(head);
            return makeHttpPost(head.Add("sum", getRandomKey()), call.PlainFields);
        }

        var envelope = call.WithLanguage ? makeSendingJsonClass(call.Action) : generateJSONClassForServer(call.Action);
        call.Members?.Invoke(envelope);
        return makeHttpPost(envelope, call.PlainFields);
    }

    private void HandleAnswer(EndpointCall call, string result)
    {
        var code = call.QuietClassify ? refineData(result, false, false) : refineData(result);
        var answer = getJsonData();
        if (code == 0 && answer is { } refused)
        {
            call.Refusing?.Invoke(refused);
            showErrorLog(refused);
            call.Refused?.Invoke(refused);
        }
        else if (code == 1 && answer is { } accepted)
        {
            Apply(call, accepted);
        }
    }

    private static void Apply(EndpointCall call, JsonElement answer)
    {
        Action? apply;
        try
        {
            apply = call.Read?.Invoke(answer);
        }
        catch (Exception e) when (e is FormatException or InvalidOperationException or KeyNotFoundException
                                      or IndexOutOfRangeException or ArgumentException or OverflowException)
        {
            Log.Warning($"[CS_ServerAction] -> runEndpoint : {call.Action} answer not applied ({e.GetType().Name}: {e.Message})");
            showDataProcessingError();
            return;
        }

        apply?.Invoke();
    }
}
