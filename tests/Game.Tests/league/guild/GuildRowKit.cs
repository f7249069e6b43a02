/*
 * Supports tests of guild member rows by pairing one row at a time with scripted server answers. A
 * test queues an answer, builds a row, triggers its action, calls Settle and then reads the posted
 * request, the toast or the dialogs. World and global state come from the wrapped
 * GuildEndpointKit, which Dispose tears down.
 */
using System.Text.Json.Nodes;
using Engine.Scene;
using Engine.Ui;
using Game.League.Guild;
using Game.Net;
using Game.Shell;
using Game.Tests.Net.Api;
using Game.Tests.Net.Api.Guild;

namespace Game.Tests.League.Guild;

/// <summary>
/// The guild endpoint kit (player 5 in guild 7) with a toast object, rows built from the guild's
/// row templates, and the actions the requests posted.
/// </summary>
public sealed class GuildRowKit : IDisposable
{
    public const int Me = MonsterEndpointKit.User;

    /// <summary>
    /// K is set by its property initialiser, which runs before this body, so the world and G are
    /// already usable here.
    /// </summary>
    public GuildRowKit()
    {
        var world = K.K.Kit.World;
        var toast = new SceneObject("Toast", world);
        ToastObject = toast.AddComponent<ToastMessage>();
        ToastObject.label = new SceneObject("ToastLabel", world).AddComponent<Label>();
        G.toastPopUp = ToastObject;
        G.guildInfo.guildNo = 7;
    }

    public GuildEndpointKit K { get; } = new();

    public SC_Global G => K.G;

    public ToastMessage ToastObject { get; }

    public World World => K.K.Kit.World;

    /// <summary>The last toast's text while it is open.</summary>
    public string? Toast => ToastObject.open ? ToastObject.label!.Text : null;

    /// <summary>
    /// A snapshot: dialogs queued later do not appear in a list taken earlier.
    /// </summary>
    public List<PopupMessageQueue> Dialogs => G.popupQueue.ToList();

    public int Requests => K.K.Http.Requests.Count;

    /// <summary>
    /// 900 is simply a number other than Me, making someone else the master.
    /// </summary>
    public void MakeMaster(bool me) => G.guildInfo.masterNo = me ? Me : 900;

    /// <summary>
    /// Requests are counted from 0 in the order they were posted.
    /// </summary>
    public string SentAction(int request) => K.K.Sent(request).GetProperty("action").GetString()!;

    public string SentField(int request, string key) => K.K.Sent(request).GetProperty(key).GetString()!;

    public void Answer(JsonObject result) => K.K.Answer(MonsterEndpointKit.Granted(result));

    /// <summary>Lets started requests finish and the lock free.</summary>
    public void Settle()
    {
        // Requests finish partly outside the frame loop, so each round sleeps 2 ms of real time
        // and then runs a frame. The limit of 200 rounds keeps a request that stays open from
        // hanging the test.
        for (var i = 0; i < 200 && CS_ServerAction.isServerConnect; i++)
        {
            Thread.Sleep(2);
            K.K.Kit.Frames(1, 0.25);
        }

        K.K.Kit.Frames(8, 0.25);
    }

    /// <summary>
    /// An accessDate of -1 means the current server time, so a row counts as just seen unless a
    /// test passes another time.
    /// </summary>
    public CS_Guild_Member Row(int kind, int userNo = 40, int grade = 3, string nickname = "Ann", int level = 12, int attendance = 1,
        long accessDate = -1, string photo = "", int avatar = 2, int channel = 2, int contribute = 1234, int challenged = 0, int wins = 0)
    {
        var row = Pref_Guild_Member.Load(World).Instantiate(null, World).GetComponent<CS_Guild_Member>()!;
        row.init(kind, userNo, grade, nickname, level, attendance, accessDate == -1 ? G.getTimeNowSec() : accessDate, photo, avatar, channel,
            1, 1, 1, 2, 0, 0, 0, 0, contribute, challenged, wins);
        return row;
    }

    public void Dispose() => K.Dispose();
}
