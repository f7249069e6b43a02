using BenchmarkDotNet.Attributes;
using Engine.Scene;
using Engine.Timing;
using Game.Data;
using Game.Monsters;
using Game.Shell;
using Game.Ui;

namespace Benchmarks;

/// <summary>
/// The monster menu with a 300-slot storage of catalogue monsters, headless: one rebuild of the
/// storage grid (renaming every tile, refreshing it and laying the grid out), and one frame of the
/// open menu with its 300 tiles fading their backgrounds. Aims: under 5 ms and under 4 ms.
/// </summary>
[MemoryDiagnoser]
public class MonsterMenuBenchmarks
{
    public const int Slots = 300;

    private World world = null!;
    private SC_MenuMonster menu = null!;

    [GlobalSetup]
    public void Setup()
    {
        Engine.Diagnostics.Log.Enabled = false;
        FirstScene.StartScreen = null;
        world = World.CreateCurrent(random: new Randomness(11));
        var scene = FirstScene.Build(world);
        var g = scene.Global;

        var room = new SceneObject("Room", world);
        var main = WidgetKit.Child(room.Transform, ModeTemplates.MainMenuObjectName).AddComponent<SC_MenuMain>();
        main.Menu_Type = main.Menu_Type_Before = SC_MenuMain.MENU_TYPE.MONSTER;
        g.MainMenu = main;
        var slide = Pref_MenuMonster.Build(room, main);
        menu = (SC_MenuMonster)main.MMon!;

        var rows = g.dataBase!.monsterInformation.Length;
        g.invenMonsterSize = Slots;
        for (var i = 0; i < Slots - 20; i++)
        {
            g.invenMonster.Add(new MonsterInstance(1000 + i, i % rows, 1 + (i % 30), i % 4, 0, 10, 10, 10, 0));
        }

        while (g.invenMonster.Count < Slots)
        {
            g.invenMonster.Add(SC_MonsterIcon.Empty());
        }

        g.monsterCount = Slots - 20;
        for (var p = 0; p < Config.BATTLE_TEAM_MONSTER_COUNT; p++)
        {
            g.battleMonster[0, p] = 1000 + p;
        }

        slide.GameObject.SetActive(true);
        for (var f = 0; f < 60; f++)
        {
            Frame();
        }

        if (menu.arMonsterIcon.Count != Slots)
        {
            throw new InvalidOperationException($"the menu holds {menu.arMonsterIcon.Count} tiles instead of {Slots}");
        }
    }

    [Benchmark]
    public void InvenMonsterResetting() => menu.InvenMonsterResetting(0);

    [Benchmark]
    public void Frame() => world.Step(1.0 / 60.0);
}
