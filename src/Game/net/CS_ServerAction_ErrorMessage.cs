using System.Text.Json;

namespace Game.Net;

/// <summary>
/// Turns a refused answer into the title, text and action of its dialog, and performs the side
/// effect of the code's row. One instance lives on its own object that survives scene changes.
/// </summary>
public sealed class CS_ServerAction_ErrorMessage : Component
{
    public const string ObjectName = "CS_ServerAction_ErrorMessage";

    public static CS_ServerAction_ErrorMessage Instance
    {
        get
        {
            var world = World.Current ?? throw new InvalidOperationException("no world for the error table");
            var existing = world.FindObjectOfType<CS_ServerAction_ErrorMessage>(includeInactive: true);
            if (existing != null)
            {
                return existing!;
            }

            var holder = new SceneObject(ObjectName, world);
            world.DontDestroyOnLoad(holder);
            return holder.AddComponent<CS_ServerAction_ErrorMessage>();
        }
    }

    /// <summary>Title, text and action for the refusal in <paramref name="answer"/>; performs the row's effect.</summary>
    public string[] getErrorText(JsonElement answer)
    {
        var resolved = Resolve(answer);
        NetLog.Info(NetLog.Debug, $"[CS_ServerAction_ErrorMessage] -> getErrorText : getErrorText() 1 -> arReturnError : {resolved.Title}");
        Perform(resolved);
        return resolved.ToArray();
    }

    /// <summary>The texts without the side effect.</summary>
    public static ErrorText Resolve(JsonElement answer)
    {
        var last = LastElement(answer);
        return ErrorCodeTable.Resolve(
            JsonText.Text(last, "MESSAGE"),
            JsonText.Text(last, "bm"),
            NetHooks.LoginTypeName,
            NetHooks.PublisherTypeName);
    }

    public static JsonElement LastElement(JsonElement answer) => answer.ValueKind switch
    {
        JsonValueKind.Array when answer.GetArrayLength() > 0 => answer[answer.GetArrayLength() - 1],
        JsonValueKind.Object => answer,
        _ => default,
    };

    private static void Perform(ErrorText resolved)
    {
        switch (resolved.Effect)
        {
            case ErrorEffect.CloseGame:
                NetHooks.WithPlatform("GameExit_Fenwick", p => p.GameExit_Fenwick());
                break;
            case ErrorEffect.OpenRegistration:
                NetHooks.WithUi("openRegistrationForm", ui => ui.openRegistrationForm());
                break;
            case ErrorEffect.GuildHome:
                NetHooks.WithUi("openGuildHome", ui => ui.openGuildHome());
                break;
            case ErrorEffect.ClearDoubleGem:
                NetHooks.WithUi("setShopBuyGemDouble", ui => ui.setShopBuyGemDouble(resolved.EffectArg, false));
                break;
        }
    }
}
