using System.Text.Json.Nodes;
using Engine.Scene;
using Game.Data;
using Game.Net;
using Game.Platform;
using Game.Shell;
using Game.Social;
using Game.Tests.Data;
using Game.Tests.Net.Api;

namespace Game.Tests.Social;

/// <summary>
/// A logged-in server object with scripted answers (the endpoint kit), the chat window and ticker
/// built as the waiting room builds them and shown, a monster and a stone in the catalogue for the
/// broadcasts, and the chat switched on.
/// </summary>
public sealed class ChatKit : IDisposable
{
    public const string Own = "Me";

    private readonly CatalogueScope catalogue;

    public ChatKit()
    {
        var monster = CatalogueScope.Row(5, 12, "Blaze");
        var stone = new ItemInformation { grade = 6, index = 3, spriteName = "stone_6_3" };
        stone.name[0] = "Tide Stone";
        catalogue = new CatalogueScope(new SC_DataBase { monsterInformation = [monster, CatalogueScope.Row(3, 12, "Pebble")], itemInfo = { stone } });
        CS_OS_Support.CHAT = true;
        CS_OS_Support.loginType = CS_OS_Support.LOGIN_TYPE.HARROWBY;
        G.nickname = Own;
        G.serverConnector = K.Server.GameObject.AddComponent<DKServerConnect>();
        var root = new SceneObject("Room", K.Kit.World);
        ChatWindowTemplate.Build(root);
        Window = G.ChatWindow!;
        Window.GameObject.SetActive(true);
        Ticker = G.chattingGM!;
        Window.delay = 1000f; // no poll unless a test asks for one
        var toast = new SceneObject("Toast", K.Kit.World).AddComponent<ToastMessage>();
        toast.label = new SceneObject("ToastLabel", K.Kit.World).AddComponent<Engine.Ui.Label>();
        toast.GameObject.SetActive(false);
        G.toastPopUp = toast;
    }

    /// <summary>The toast shown now, or null.</summary>
    public string? Toast => G.toastPopUp is { } t && t != null && t.GameObject.ActiveSelf ? t.label!.Text : null;

    public void HideToast() => G.toastPopUp!.GameObject.SetActive(false);

    public MonsterEndpointKit K { get; } = new();

    public SC_Global G => K.G;

    public SC_ChattingInterface Window { get; }

    public SC_ChattingGM Ticker { get; }

    /// <summary>The texts of the visible lines, oldest first, name part and text joined.</summary>
    public List<string> Lines => Window.chattingLabelList.Select(l => l.labelName!.Text + l.textFressly).ToList();

    /// <summary>Every line shown or still waiting in the saved-line queue, oldest first, as name part + "|" + text.</summary>
    public List<string> ShownOrWaiting => Window.chattingLabelList.Select(l => l.labelName!.Text + "|" + l.textFressly)
        .Concat(Window.ChatLogSave.Select(l => l.Nick_Name + "|" + l.Text)).ToList();

    public void Frames(int n, double seconds = 1.0 / 60.0) => K.Kit.Frames(n, seconds);

    public void Answer(JsonArray lines, int counter, string? banEnd = null)
    {
        var result = new JsonObject { ["c"] = counter };
        if (banEnd != null)
        {
            result["cbe"] = banEnd;
        }

        K.Answer(MonsterEndpointKit.Granted(result, lines));
    }

    public void Dispose()
    {
        CS_OS_Support.CHAT = false;
        CS_OS_Support.loginType = CS_OS_Support.LOGIN_TYPE.BEGINNING;
        CS_OS_Support.LANGUAGE = CS_OS_Support.LANGUAGE_TYPE.ENG;
        K.Dispose();
        catalogue.Dispose();
    }
}
