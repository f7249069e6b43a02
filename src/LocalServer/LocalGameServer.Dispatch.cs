/*
 * Turns one HTTP request into a status and a body for Serve, which writes them out. Answer picks
 * one of three paths: the nomination check, the main-screen sync or the signed action envelope.
 * Each of them ends in a handler run through UnderGate, so session and signature checks happen
 * before the gate and player data is touched only behind it. Game-level refusals travel as
 * ordinary answers with status 200, while transport faults get a 4xx status and an empty body.
 * Exceptions not caught here reach Serve, which chooses their status.
 */
using System.Globalization;
using System.Text;
using Engine.Diagnostics;
using Game.Net;
using Microsoft.AspNetCore.Http;

namespace LocalServer;

/// <summary>Reading a request, checking it and running its handler.</summary>
public sealed partial class LocalGameServer
{
    /// <summary>
    /// The checks run cheapest first, so a body is read only for a POST to a known path.
    /// </summary>
    private async Task<(int Status, string Body)> Answer(HttpRequest request)
    {
        if (!HttpMethods.IsPost(request.Method))
        {
            return (405, string.Empty);
        }

        var path = request.Path.Value;
        if (path != actionPath && path != mainCheckPath && path != nominationPath)
        {
            return (404, string.Empty);
        }

        var form = await ReadBody(request).ConfigureAwait(false);
        if (form is null)
        {
            return (413, string.Empty);
        }

        if (path == nominationPath)
        {
            var fields = RequestDecoder.FormFields(form);
            // This answer goes out without Frame, and without RefusedWhenKeptAside, so a database
            // set aside during the call surfaces in Serve as a 500.
            return (200, await UnderGate(() => NominationCheckAction.Handle(Players, fields)).ConfigureAwait(false));
        }

        if (path == mainCheckPath)
        {
            return (200, Frame(await HandleMainCheckAsync(RequestDecoder.FormFields(form)).ConfigureAwait(false)));
        }

        var envelope = RequestDecoder.Decode(RequestDecoder.FormField(form, "d"), crypto);
        if (envelope is null)
        {
            return (400, string.Empty);
        }

        return (200, Frame(await HandleAsync(envelope).ConfigureAwait(false)));
    }

    /// <summary>
    /// Blocks the calling thread until the answer is ready. A handler must not call it: the gate is
    /// not re-entrant, so the inner request would wait for a gate its own caller holds.
    /// </summary>
    internal ActionAnswer Handle(RequestEnvelope envelope) => HandleAsync(envelope).GetAwaiter().GetResult();

    /// <summary>The answer to a readable envelope: refusals for a bad signature, an unknown action or a wrong login key.</summary>
    internal async Task<ActionAnswer> HandleAsync(RequestEnvelope envelope)
    {
        if (!EnvelopeCodec.VerifySignature(envelope, secret))
        {
            Log.Warning("[LocalGameServer] -> Handle : signature refused");
            return ActionAnswer.Refuse(SignatureRefused);
        }

        var action = envelope.TryGet("action", out var a) ? a : string.Empty;
        if (!Actions.TryGet(action, out var entry))
        {
            Log.Warning($"[LocalGameServer] -> Handle : unknown action '{Printable(action)}'");
            return ActionAnswer.Refuse(UnknownAction);
        }

        // Stays 0 for actions that need no login, which makes UnderGate skip its check that the
        // player's row is still stored.
        var userNo = 0;
        if (entry.RequiresLogin)
        {
            var number = envelope.TryGet("userNo", out var u) ? u : string.Empty;
            var key = envelope.TryGet("loginKey", out var k) ? k : string.Empty;
            if (!int.TryParse(number, NumberStyles.Integer, CultureInfo.InvariantCulture, out userNo) || !Sessions.IsValid(userNo, key))
            {
                return ActionAnswer.Refuse(LoginKeyRefused);
            }
        }

        // Handlers change shared player data: one at a time.
        var request = new ActionRequest(envelope, userNo);
        // PricedOrRefused sits inside the gate so that unsaved changes are dropped before another
        // handler can see them; RefusedWhenKeptAside sits outside because UnderGate itself throws
        // what it catches.
        return await RefusedWhenKeptAside(UnderGate(() => PricedOrRefused(() => entry.Handler(request)), userNo)).ConfigureAwait(false);
    }

    // A price the settings lack stops the handler where it is read: whatever it changed in memory
    // before is dropped, so the refusal takes nothing.
    private ActionAnswer PricedOrRefused(Func<ActionAnswer> handle)
    {
        try
        {
            return handle();
        }
        catch (SettingMissingException missing)
        {
            Log.Warning($"[LocalGameServer] -> Handle : refused, {missing.Message}");
            Players.DiscardUnsaved();
            return ActionAnswer.Refuse(SettingMissingException.Refusal);
        }
    }

    /// <summary>The plain-form main-screen sync: no envelope and no key, so only a number with a live session is served.</summary>
    internal async Task<ActionAnswer> HandleMainCheckAsync(IReadOnlyDictionary<string, string> fields)
    {
        var number = fields.TryGetValue("userNo", out var u) ? u : string.Empty;
        if (!int.TryParse(number, NumberStyles.Integer, CultureInfo.InvariantCulture, out var userNo) || !Sessions.HasSession(userNo))
        {
            return ActionAnswer.Refuse(MainCheckAction.UserRefused);
        }

        return await RefusedWhenKeptAside(UnderGate(() => MainCheckAction.Handle(this, userNo, fields), userNo)).ConfigureAwait(false);
    }

    /// <summary>
    /// UnderGate is async, so its exceptions are held in the task and appear at the await here. A
    /// locked or missing store is not caught and becomes a 503 in Serve.
    /// </summary>
    private static async Task<ActionAnswer> RefusedWhenKeptAside(Task<ActionAnswer> handling)
    {
        try
        {
            return await handling.ConfigureAwait(false);
        }
        catch (StoreKeptAsideException)
        {
            return ActionAnswer.Refuse(AccountLoginAction.Unusable);
        }
        catch (PlayerGoneException)
        {
            return ActionAnswer.Refuse(AccountLoginAction.NoAccount);
        }
    }

    private string Frame(ActionAnswer answer)
    {
        var cipherText = crypto.encrypt(answer.ToJson()) ?? throw new InvalidOperationException("the answer could not be enciphered");
        return EnvelopeCodec.FrameAnswer(cipherText, Random.Shared.Next);
    }

    /// <summary>
    /// Null means too large; an empty body gives an empty string instead.
    /// </summary>
    private static async Task<string?> ReadBody(HttpRequest request)
    {
        // ContentLength is null when the client declares no length; the comparison is then false
        // and the loop below enforces the limit.
        if (request.ContentLength > MaxBodyBytes)
        {
            return null;
        }

        using var buffer = new MemoryStream();
        var chunk = new byte[16 * 1024];
        int read;
        while ((read = await request.Body.ReadAsync(chunk, request.HttpContext.RequestAborted).ConfigureAwait(false)) > 0)
        {
            // Tested before writing, so the buffer never exceeds the limit: 65,536 bytes in total
            // pass, one more returns null.
            if (buffer.Length + read > MaxBodyBytes)
            {
                return null;
            }

            buffer.Write(chunk, 0, read);
        }

        // GetBuffer exposes the whole backing array, which can be longer than the data, so the
        // length must be passed.
        return Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }

    private static string Printable(string text) =>
        text.Length > 64 ? text[..64] + "…" : new string(text.Where(c => !char.IsControl(c)).ToArray());
}
