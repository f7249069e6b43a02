using System.Collections;
using System.Text.Json;
using Game.Platform;
using static Game.Net.Api.GuildAnswer;

namespace Game.Net;

// What every guild request shares: the builder layout with the own guild number first, the
// sound of a success, and the toast the guild screens show.
public partial class CS_ServerAction
{
    public const float GuildToastSeconds = ToastMessage.DEFAULT_DURATION;

    /// <summary>The player's user number as the guild answers name him.</summary>
    public int getUserNo() => LoggedInUserNo();

    /// <summary>The player's guild number as the requests send it.</summary>
    public static string OwnGuildNo() => Dec(SC_Global.Ins.getGuild_Info.guildNo);

    /// <summary>A guild request whose own fields start with the own guild number "gn".</summary>
    private IEnumerator GuildCall(string action, Action<RequestEnvelope>? more, Func<JsonElement, Action?> read, Action<JsonElement>? refused = null) =>
        runEndpoint(new EndpointCall(action)
        {
            Members = e =>
            {
                e.Add("gn", OwnGuildNo());
                more?.Invoke(e);
            },
            Read = read,
            Refused = refused,
        });

    private static void GuildSound(string sound = SoundBuyItem) => AudioManager.ins?.playSound(sound);

    private static void GuildToast(string text) => ToastMessage.Open(text, GuildToastSeconds);

    /// <summary>Starts the membership routine of the global object on the server object, so it outlives the request.</summary>
    private void SetGuildNo(int guildNo) => StartRoutine(SC_Global.Ins.Guild_Info_Set_Guild_No(guildNo, false));
}
