namespace Game.Net;

// A call of a facade method by name, run once the request lock can be had and a short wait has
// passed. Each frame that gets the lock gives it back at once, so the waiting frames do not
// block other requests and the called method can take the lock for its own request.
public partial class DKServerConnect
{
    public const int DeferredCaller = 1;

    public void SetConnectReceiver(string method)
    {
        if (serverConnect)
        {
            Log.Warning($"[DKServerConnect] -> SetConnectReceiver : {this.method} is still pending, {method} is dropped");
            return;
        }

        this.method = method;
        serverConnect = true;
        conChk = true;
        conDelay = serverWaitTime;
    }

    private void StepDeferredCall(float unscaled)
    {
        if (!serverConnect)
        {
            return;
        }

        var server = SA;
        if (server == null || server.isConnection(DeferredCaller))
        {
            return;
        }

        if (conChk)
        {
            conDelay -= unscaled;
            if (conDelay <= 0f)
            {
                conChk = false;
            }

            server.endServerConnection(DeferredCaller, true);
            return;
        }

        serverConnect = false;
        server.endServerConnection(DeferredCaller, true);
        Log.Error($"[DKServerConnect] -> Update : deferred call {method}");
        GameObject.SendMessage(method, requireReceiver: true);
    }
}
