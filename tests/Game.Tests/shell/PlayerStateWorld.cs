using System.Collections;
using Engine.Scene;
using Game.Data;
using Game.Net;
using Game.Platform;
using Game.Shell;

namespace Game.Tests.Shell;

/// <summary>
/// The first scene with a main menu that holds fakes of every screen the player-state setters
/// refresh, and a dialog service that records what was opened. Clears the hooks when disposed.
/// </summary>
public sealed class PlayerStateWorld : IDisposable
{
    public PlayerStateWorld(bool withMenu = true)
    {
        Shell = new ShellWorld();
        Ui = new FakeStateUi();
        Menu = new SceneObject("Menu", Shell.World).AddComponent<FakeStateMenu>();
        if (withMenu)
        {
            SC_Global.MenuMainFind = () => Menu;
        }
    }

    internal ShellWorld Shell { get; }

    public FakeStateUi Ui { get; }

    public FakeStateMenu Menu { get; }

    public SC_Global G => Shell.Global;

    public long Now => G.getTimeNowSec();

    public void RemoveMenu()
    {
        SC_Global.MenuMainFind = null;
        G.MainMenu = null;
    }

    /// <summary>A server object holding this player's number, as after login.</summary>
    public void SetOwnUserNo(int no) =>
        Shell.World.FindObjectOfType<CS_ServerAction>(includeInactive: true)!.UserNo.set(no.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public void Dispose()
    {
        CS_OS_Support.UPDATE_LEAGUE_OPEN = false;
        CS_OS_Support.UPDATE_WORLD_RAID_OPEN = false;
        CS_ServerAction.isServerConnect = false;
        Config.guild_gac_refresh_delay = 30f;
        Shell.Dispose();
    }
}

/// <summary>The player state's dialogs and toasts as the game's one dialog seam sees them.</summary>
public sealed class FakeStateUi : DialogRecorder
{
    /// <summary>Dialogs with their kind ("error" for the warning template, "okcancel", "one") and answer.</summary>
    public List<(string Kind, string Title, string Text, Action<bool>? Answer)> Dialogs { get; } = new();

    protected override void Noted(ShownDialog d) => Dialogs.Add((
        d.Warning != 0 ? "error" : d.Buttons == PopupButtonOption.OKAY_CANCEL ? "okcancel" : "one",
        d.Title, d.Text, d.Answer is { } answer ? b => answer(b) : null));
}

public sealed class FakeSocialScreen : ISC_MenuSocial
{
    public List<int> arFriendResetTarget { get; } = new();

    public List<int> friendPushResetTarget { get; } = new();
}

public sealed class FakeScreen : IResettableScreen
{
    public bool reset { get; set; }
}

public sealed class FakeGuildScreen : Component, IGuildMemberListScreen
{
    public int Refreshes { get; private set; }

    public void Refresh_Member_Info() => Refreshes++;
}

public sealed class FakeStateMenu : MenuMainFake, IMenuSwitchHost, ISocialMenuHost, ILeagueMenuHost, IRaidMenuHost, IMailMenuHost, IGuildMenuHost
{
    public int MenuType { get; set; }

    public override int Menu_Type_Before => MenuType;

    public ISC_MenuSocial? MSoc { get; set; } = new FakeSocialScreen();

    public IResettableScreen? MPvp { get; set; } = new FakeScreen();

    public IResettableScreen? MRade { get; set; } = new FakeScreen();

    public Component? Guild_Foundation_Join { get; set; }

    public Component? Guild_Home { get; set; }

    public Component? Guild_Personnel_Management { get; set; }

    public Component? Guild_League { get; set; }

    public Component? Guild_Champs { get; set; }

    public List<int> MenuChanges { get; } = new();

    public List<int> MenuPresses { get; } = new();

    public List<string> RaidButtonSprites { get; } = new();

    public int BadgeRedraws { get; private set; }

    public int MailboxRebuilds { get; private set; }

    public FakeSocialScreen Social => (FakeSocialScreen)MSoc!;

    public void ChangeMenu_Enum(int menuType) => MenuChanges.Add(menuType);

    public override void MenuPress_Start(int index) => MenuPresses.Add(index);

    public void SetRaidButtonSprite(string spriteName) => RaidButtonSprites.Add(spriteName);

    public void MessageCountReset() => BadgeRedraws++;

    public void MessageReset() => MailboxRebuilds++;
}

public static class RoutineRunner
{
    /// <summary>Runs a routine to its end without frames (its waits are skipped).</summary>
    public static void RunToEnd(IEnumerator routine)
    {
        while (routine.MoveNext())
        {
        }
    }
}
