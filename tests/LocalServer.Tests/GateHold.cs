using Game.Net;

namespace LocalServer.Tests;

/// <summary>
/// Holds one request at a seam until the kit's own player got an answer to a request of his own:
/// the held request must not keep the gate closed while it waits.
/// </summary>
internal sealed class GateHold : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private readonly ManualResetEventSlim reached = new();
    private readonly ManualResetEventSlim otherAnswered = new();
    private int held;
    private bool heldUntilAnswered;

    /// <summary>The seam's body: its first call waits for the other answer.</summary>
    public void AtSeam()
    {
        if (Interlocked.Exchange(ref held, 1) == 0)
        {
            reached.Set();
            heldUntilAnswered = otherAnswered.Wait(Patience);
        }
    }

    /// <summary>Once <paramref name="heldRequest"/> is at the seam, the kit's player changes his language; the held request's answer body.</summary>
    public async Task<string> ServeOtherThenFinish(LoopbackKit kit, Task<(int Status, string Body)> heldRequest, string seam)
    {
        Assert.True(reached.Wait(Patience), $"the request never reached its {seam}");
        string? language = null;
        kit.Run(new EndpointCall("user_change_language")
        {
            Members = e => e.Add("language", "JPN"),
            Read = _ => () => language = "JPN",
        });
        otherAnswered.Set();
        Assert.Equal("JPN", language);

        var (status, body) = await heldRequest;
        Assert.Equal(200, status);
        Assert.True(heldUntilAnswered, $"the other request waited for the {seam}");
        return body;
    }

    public void Dispose()
    {
        reached.Dispose();
        otherAnswered.Dispose();
    }
}
