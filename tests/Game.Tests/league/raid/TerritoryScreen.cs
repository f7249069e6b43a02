using Engine.Scene;
using Engine.Ui;
using Game.Data;
using Game.League.Raid;
using Game.Shell;
using Game.Tests.Data;
using Game.Tests.Net.Facade;
using Game.Tests.Shell;
using Game.Ui;

namespace Game.Tests.League.Raid;

/// <summary>
/// The territory war screen under a bare main menu, with the six base guardians (and one other
/// monster for an enemy guardian) in the catalogue and a full team; a battle it starts is the screen the loader goes to.
/// </summary>
internal sealed class TerritoryScreen : IDisposable
{
    public static readonly int[] GuardianCodes = { 2, 4, 11, 9, 14, 16 };

    private readonly CatalogueScope catalogue;

    public TerritoryScreen(Action<SC_Global>? before = null)
    {
        catalogue = CatalogueScope.WithMonsters(GuardianCodes.Select(c => Row(7, c)).Append(Row(6, 3)).ToArray());
        G.stageType = SC_Global.STAGE_TYPE.MAIN;
        G.activePoint = SC_Global.TerritoryGuardianActionPoint;
        G.battleTeam = 0;
        for (var slot = 0; slot < 4; slot++)
        {
            G.invenMonster.Add(new MonsterInstance(100 + slot, slot, 1, 0, 0, 10, 10, 10, 0));
            G.battleMonster[0, slot] = 100 + slot;
        }

        before?.Invoke(G);
        var room = new SceneObject("Room", W.Shell.World);
        Menu = WidgetKit.Child(room.Transform, ModeTemplates.MainMenuObjectName).AddComponent<SC_MenuMain>();

        // The main menu starts in the waiting room; the territory war is then the open menu.
        W.Shell.Step();
        Menu.Menu_Type = Menu.Menu_Type_Before = SC_MenuMain.MENU_TYPE.GUILD_TERRITORY_WAR;
        G.MainMenu = Menu;
        Slide = Pref_TerritoryWar.Build(room, Menu);
        List = Slide.GameObject.GetComponent<QB_Territory_Ctrl>()!;
        View = Menu.TerritoryRadeScreen!;
    }

    public FacadeWorld W { get; } = new();

    public FakeStateUi Ui { get; } = new();

    public SC_Global G => W.G;

    public SC_MenuMain Menu { get; }

    public SC_MenuInOut Slide { get; }

    public QB_Territory_Ctrl List { get; }

    public SC_MenuRade View { get; }

    public QB_Territory_Init Cell(int order) => List.territoryInit[order]!;

    public static string Icon(int grade, int code) => "icon_" + grade + "_" + code;

    /// <summary>Opens the screen (the list is set up at its first showing) and lets one frame pass.</summary>
    public TerritoryScreen Open()
    {
        Slide.GameObject.SetActive(true);
        W.Shell.Step();
        return this;
    }

    public void Press(int order) => Cell(order).Transform.Find(Pref_TerritoryWar.CellButton(order))!.GameObject.GetComponent<Button>()!.OnClick();

    public void Dispose()
    {
        SC_MenuMain.menuMain = null;
        Game.Battle.SC_BattleMain.TerritoryDamageHook = null;
        Game.Platform.CS_OS_Support.setWidgetBackground(0);
        catalogue.Dispose();
        W.Dispose();
    }

    private static MonsterInformation Row(int grade, int code)
    {
        var row = CatalogueScope.Row(grade, code, "Guardian " + code);
        row.rev[0].iconSpriteName = Icon(grade, code);
        return row;
    }
}
