using Engine.Scene;
using Engine.Ui;
using Game.Adventure;
using Game.Data;
using Game.Shell;
using Game.Tests.Shell;
using Game.Ui;

namespace Game.Tests.Adventure;

/// <summary>
/// The first scene with the adventure screen built under a bare main menu that shows the travel
/// menu: the chapter table is the built-in one, and the test sets progress, tickets and team.
/// </summary>
internal sealed class TravelWorld : IDisposable
{
    public TravelWorld()
    {
        var room = new SceneObject("Room", Shell.World);
        var main = WidgetKit.Child(room.Transform, ModeTemplates.MainMenuObjectName);
        Main = main.AddComponent<SC_MenuMain>();
        Main.Menu_Type = SC_MenuMain.MENU_TYPE.TRAVEL;
        Main.Menu_Type_Before = SC_MenuMain.MENU_TYPE.TRAVEL;
        Slide = Pref_Travel.Build(room, Main);
        Menu = (SC_MenuTravel)Main.MT!;
        Global.setUserLevel(10);
    }

    public ShellWorld Shell { get; } = new();

    public SC_Global Global => Shell.Global;

    public SC_MenuMain Main { get; }

    public SC_MenuInOut Slide { get; }

    public SC_MenuTravel Menu { get; }

    public QB_Travel_Stage_Ctrl Map => Menu.subMenu[0]!.GetComponentInChildren<QB_Travel_Stage_Ctrl>(true)!;

    /// <summary>Shows the menu and runs a few frames, so it is open and in its map state.</summary>
    public TravelWorld Open(int frames = 3)
    {
        Slide.GameObject.SetActive(true);
        Frames(1);
        Main.ChangeMenu_Int((int)SC_MenuMain.MENU_TYPE.TRAVEL);
        Frames(frames);
        return this;
    }

    public void Frames(int n)
    {
        for (var i = 0; i < n; i++)
        {
            Shell.Step();
        }
    }

    /// <summary>The stage rows of the list, in order.</summary>
    public List<StageMenuTag> Rows() =>
        Menu.stageGrid!.Transform.Children.Select(c => c.GameObject)
            .Where(o => !o.IsDestroyed && o.Name.StartsWith(SC_MenuTravel.ROW_PREFIX, StringComparison.Ordinal))
            .Select(o => o.GetComponent<StageMenuTag>()!).ToList();

    public bool IsOpenRow(StageMenuTag row) => row.GameObject.Name.StartsWith(SC_MenuTravel.ROW_PREFIX, StringComparison.Ordinal)
        && row.GetComponentInChildren<Engine.Ui.Button>(true) != null;

    /// <summary>Titles and texts of the open dialog and the queued ones.</summary>
    public List<(string Title, string Text)> Messages()
    {
        var open = DialogTestKit.Dialogs(Shell).Where(d => !d.exit).Select(d => (DialogTestKit.Title(d), DialogTestKit.Body(d)));
        return open.Concat(Global.popupQueue.Select(q => (q.tag, q.text))).ToList();
    }

    public string? Toast() => Global.toastPopUp is { } t && t != null && t.label != null && t.GameObject.ActiveInHierarchy ? t.label.Text : null;

    /// <summary>Four monsters of the catalogue in team 1.</summary>
    public void FullTeam()
    {
        for (var i = 0; i < Config.BATTLE_TEAM_MONSTER_COUNT; i++)
        {
            var number = 100 + i;
            Global.invenMonster.Add(new MonsterInstance(number, i, 1, 0, 0, 10, 10, 10, 0));
            Global.battleMonster[0, i] = number;
        }

        Global.battleTeam = 0;
    }

    public ChapterSet[] Chapters => Global.dataBase!.chapter;

    public void Dispose()
    {
        SC_MenuMain.menuMain = null;
        Shell.Dispose();
        ShellWorld.ResetStatics();
    }
}
