using System.Net.Sockets;
using System.Text;

namespace LocalServer.Tests;

/// <summary>Plain HTTP to the kit's server from any thread, beside the client's own one-request road.</summary>
internal static class RawHttp
{
    private static readonly HttpClient Client = new() { Timeout = TimeSpan.FromSeconds(30) };

    /// <summary>Posts the "d" form field; the status and the body as text.</summary>
    public static async Task<(int Status, string Body)> PostAction(LoopbackKit kit, string body)
    {
        var url = kit.Server.BaseAddress + kit.Client.getURL_SERVER_ACTION();
        using var content = new FormUrlEncodedContent([new KeyValuePair<string, string>("d", body)]);
        using var answer = await Client.PostAsync(url, content).ConfigureAwait(false);
        return ((int)answer.StatusCode, await answer.Content.ReadAsStringAsync().ConfigureAwait(false));
    }

    /// <summary>
    /// A connection that sends the request line, the headers and a promised body length, and then
    /// holds back the body.
    /// </summary>
    public static TcpClient StalledSender(int port, string path)
    {
        var client = new TcpClient();
        client.Connect("127.0.0.1", port);
        var head = $"POST {path} HTTP/1.1\r\nHost: 127.0.0.1\r\nContent-Type: application/x-www-form-urlencoded\r\nContent-Length: {LocalGameServer.MaxBodyBytes}\r\n\r\nd=";
        client.GetStream().Write(Encoding.ASCII.GetBytes(head));
        return client;
    }
}
