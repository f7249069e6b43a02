using System.Collections;
using System.Runtime.CompilerServices;

namespace Game.Net;

// Starting an endpoint routine of the server object beside the facade. Callers name the routine
// by a typed call, so a rename or a changed argument list fails the build, not the press.
public partial class DKServerConnect
{
    /// <summary>Starts the routine <paramref name="routine"/> builds on the server object; true when it was started.</summary>
    public bool StartEndpoint(Func<CS_ServerAction, IEnumerator> routine, [CallerArgumentExpression(nameof(routine))] string call = "")
    {
        if (EndpointServer(call) is not { } server)
        {
            return false;
        }

        server.StartRoutine(routine(server));
        return true;
    }

    /// <summary>Calls a fixed-argument starter of the server object (one that runs its routine itself); true when it was called.</summary>
    public bool StartEndpoint(Action<CS_ServerAction> starter, [CallerArgumentExpression(nameof(starter))] string call = "")
    {
        if (EndpointServer(call) is not { } server)
        {
            return false;
        }

        starter(server);
        return true;
    }

    private CS_ServerAction? EndpointServer(string call)
    {
        var server = SA;
        if (server == null)
        {
            Log.Error($"[DKServerConnect] -> StartEndpoint : no server object beside the facade, {call} is not sent");
            return null;
        }

        return server;
    }
}
