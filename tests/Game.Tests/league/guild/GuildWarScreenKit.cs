/*
 * Gives guild war screen tests a world whose requests are recorded instead of sent. The
 * constructor installs the recorder as the override that screens use, so the kit must exist before
 * a screen is added; Add then builds the screen, and the test reads Sent. Settings are captured at
 * creation and restored in Dispose, which leaves tests free to change them.
 */
using Game.Data;
using Game.Monsters;
using Game.Text;
using Engine.Scene;
using Engine.Ui;
using Game.League.Guild;
using Game.Shell;
using Game.Tests.Shell;
using Game.Ui;

namespace Game.Tests.League.Guild;

/// <summary>The guild war requests a screen sent, in order, as "action|values".</summary>
public sealed class RecordingGuildWarRequests : IGuildWarRequests
{
    /// <summary>
    /// Grows for the life of the kit; a test interested only in later requests clears it first.
    /// </summary>
    public List<string> Sent { get; } = new();

    public void guild_champs_get_ranking_doing(int RANK_MIN, int RANK_MAX) => Sent.Add($"ranking|{RANK_MIN}|{RANK_MAX}");

    public void guild_champs_get_members_doing(int GUILD_NO) => Sent.Add($"members|{GUILD_NO}");

    public void guild_champs_get_opponent_guild_doing() => Sent.Add("opponent");

    public void guild_champs_get_reward_daily_doing() => Sent.Add("daily");

    public void guild_champs_get_reward_season_doing() => Sent.Add("season");
}

/// <summary>The first scene, recorded guild war requests, and the guild war settings put back afterwards.</summary>
internal sealed class GuildWarScreenKit : IDisposable
{
    private readonly (int Need, int Challenges, float Delay) settings =
        (Config.guild_champs_need_member_cnt, Config.guild_champs_available_challenge_cnt, Config.guild_champs_chellenge_delay);

    /// <summary>
    /// Cloned because tests may change single entries of the static array, which a plain reference
    /// would follow.
    /// </summary>
    private readonly string?[] seasonRewards = (string?[])Config.guild_champs_reward.Clone();

    public GuildWarScreenKit()
    {
        GuildWarRequests.Override = Requests;
        G.popup = true;
        Shell.Step();
    }

    public PlayerStateWorld W { get; } = new();

    public ShellWorld Shell => W.Shell;

    public FakeStateMenu Menu => W.Menu;

    public RecordingGuildWarRequests Requests { get; } = new();

    public SC_Global G => Shell.Global;

    public World World => Shell.World;

    /// <summary>
    /// Null unless a toast exists and is open, so a closed toast's old text is not reported.
    /// </summary>
    public string? Toast => G.toastPopUp is { open: true } toast ? toast.label!.Text : null;

    /// <summary>A component on a new object, given its links before it is enabled.</summary>
    public T Add<T>(Action<T, Transform>? arrange = null)
        where T : Component, new()
    {
        var o = new SceneObject(typeof(T).Name, World);
        o.SetActive(false);
        var c = o.AddComponent<T>();
        arrange?.Invoke(c, o.Transform);
        // Enabling comes last because a screen reads its linked widgets at that moment; links made
        // later would miss the first drawing.
        o.SetActive(true);
        return c;
    }

    public static Grid Grid(Transform parent, string name)
    {
        return WidgetKit.Child(parent, name).AddComponent<Grid>();
    }

    public static Label Label(Transform parent, string name)
    {
        return WidgetKit.Label(parent, name, string.Empty, 0f, 0f);
    }

    public void Dispose()
    {
        // The override is static, so leaving it set would send a later test's requests to this
        // kit's list.
        GuildWarRequests.Override = null;
        (Config.guild_champs_need_member_cnt, Config.guild_champs_available_challenge_cnt, Config.guild_champs_chellenge_delay) = settings;
        // Restores the entries within the existing array, so code holding that array sees the
        // earlier values too.
        Array.Copy(seasonRewards, Config.guild_champs_reward, seasonRewards.Length);
        W.Dispose();
    }
}
