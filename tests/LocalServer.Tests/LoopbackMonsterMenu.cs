using Engine.Scene;
using Game.Data;
using Game.Monsters;
using Game.Net;
using Game.Shell;
using Game.Ui;

namespace LocalServer.Tests;

/// <summary>The monster screen under a bare main menu in a fixture player's client, its requests sent through the server facade.</summary>
internal static class LoopbackMonsterMenu
{
    public static SC_MenuMonster Build(FixturePlayer w)
    {
        w.G.serverConnector = w.Kit.Client.GameObject.AddComponent<DKServerConnect>();
        w.G.dataBase = w.Kit.World.Find("DataBase")!.GetComponent<SC_DataBase>();
        var room = new SceneObject("Room", w.Kit.World);
        var main = WidgetKit.Child(room.Transform, ModeTemplates.MainMenuObjectName).AddComponent<SC_MenuMain>();
        main.Menu_Type = SC_MenuMain.MENU_TYPE.MONSTER;
        main.Menu_Type_Before = SC_MenuMain.MENU_TYPE.MONSTER;
        w.G.MainMenu = main;
        Pref_MenuMonster.Build(room, main);
        return (SC_MenuMonster)main.MMon!;
    }

    /// <summary>Shows the screen and selects the storage monster with number <paramref name="pid"/>.</summary>
    public static void Select(FixturePlayer w, SC_MenuMonster menu, long pid)
    {
        menu.GameObject.SetActive(true);
        w.Kit.World.Step(0.02);
        menu.PressMonsterIcon_INT(w.G.invenMonster.FindIndex(m => m.pid == pid));
    }
}
