using Engine.Scene;
using Engine.Templates;
using Engine.Ui;
using Game.Data;
using Game.Monsters;
using Game.Shell;
using Game.Tests.Shell;
using Game.Ui;

namespace Game.Tests.Monsters;

/// <summary>
/// The first scene with the monster screen built under a bare main menu that shows it. The
/// catalogue is a small one the test writes: <see cref="Kind"/> adds a row and returns its index.
/// </summary>
internal sealed class MonsterMenuWorld : IDisposable
{
    private readonly List<MonsterInformation> rows = new();
    private long nextNo = 1000;

    public MonsterMenuWorld(bool withAddStorage = false)
    {
        Global.dataBase!.monsterInformation = Array.Empty<MonsterInformation>();
        if (withAddStorage)
        {
            Shell.World.Resources.Register(MonsterIconTemplates.AddStoragePath, root => root.AddComponent<Engine.Ui.Sprite>());
        }

        var room = new SceneObject("Room", Shell.World);
        var main = WidgetKit.Child(room.Transform, ModeTemplates.MainMenuObjectName);
        Main = main.AddComponent<SC_MenuMain>();
        Main.Menu_Type = SC_MenuMain.MENU_TYPE.MONSTER;
        Main.Menu_Type_Before = SC_MenuMain.MENU_TYPE.MONSTER;
        Global.MainMenu = Main;
        Slide = Pref_MenuMonster.Build(room, Main);
        Menu = (SC_MenuMonster)Main.MMon!;
        Global.setUserLevel(10);
    }

    public ShellWorld Shell { get; } = new();

    public SC_Global Global => Shell.Global;

    public SC_MenuMain Main { get; }

    public SC_MenuInOut Slide { get; }

    public SC_MenuMonster Menu { get; }

    /// <summary>Adds a catalogue row (first element, book-listed) and returns its row index.</summary>
    public int Kind(int grade, int code, int element = 3, int dictionary = 1)
    {
        rows.Add(new MonsterInformation
        {
            grade = grade,
            gradeCode = code,
            index = rows.Count,
            elemental = new[] { element },
            dictionary = dictionary,
            rev = new[] { new MonsterRevolution(grade, code, 0) { iconSpriteName = $"icon_{grade}_{code}" } },
        });
        Global.dataBase!.monsterInformation = rows.ToArray();
        return rows.Count - 1;
    }

    /// <summary>Stores a monster of a catalogue row and returns it.</summary>
    public MonsterInstance Own(int row, int level = 1, int transcendence = 0)
    {
        var m = new MonsterInstance(nextNo++, row, level, transcendence, 0, 10, 10, 10, 0);
        var list = Global.invenMonster;
        var free = list.FindIndex(x => x.INVEN_INDEX == -1);
        if (free >= 0)
        {
            list[free] = m;
        }
        else
        {
            list.Add(m);
        }

        Global.monsterCount = list.Count(x => x.INVEN_INDEX != -1);
        return m;
    }

    /// <summary>Sets the storage size and pads the list with empty records.</summary>
    public void Storage(int size)
    {
        Global.invenMonsterSize = size;
        while (Global.invenMonster.Count < size)
        {
            Global.invenMonster.Add(SC_MonsterIcon.Empty());
        }
    }

    /// <summary>Shows the menu and runs a few frames.</summary>
    public MonsterMenuWorld Open(int frames = 2)
    {
        Slide.GameObject.SetActive(true);
        Frames(1);
        Main.ChangeMenu_Int((int)SC_MenuMain.MENU_TYPE.MONSTER);
        Frames(frames);
        return this;
    }

    /// <summary>A stone of the catalogue's first stone kind at 10 percent.</summary>
    public ItemInstance Stone(long no, int grade, int upgrade = 0) => new(no, grade, Global.dataBase!.itemInfo.First().index, upgrade, 10);

    /// <summary>Stores the stones, shows the stone tab with the first monster selected, and lets the tab's panel show.</summary>
    public void OpenStoneTab(params ItemInstance[] stored)
    {
        Global.invenItem.AddRange(stored);
        Global.itemCount = stored.Length;
        Open();
        Menu.invenMonsterSelectIndex = 0;
        Menu.ChangeTap(SC_MenuMonster.TOP_MENU.ELEMENTAL_STONE);
        Frames(1);
    }

    public void Frames(int n)
    {
        for (var i = 0; i < n; i++)
        {
            Shell.Step();
        }
    }

    /// <summary>The names of the laid-out storage children, in grid order.</summary>
    public List<string> StorageOrder() => Menu.gridStorage_Monster!.GetChildList().Select(t => t.GameObject.Name).ToList();

    public string? Toast() => Global.toastPopUp is { } t && t != null && t.label != null && t.GameObject.ActiveInHierarchy ? t.label.Text : null;

    public List<(string Title, string Text)> Messages()
    {
        var open = DialogTestKit.Dialogs(Shell).Where(d => !d.exit).Select(d => (DialogTestKit.Title(d), DialogTestKit.Body(d)));
        return open.Concat(Global.popupQueue.Select(q => (q.tag, q.text))).ToList();
    }

    public void Dispose()
    {
        SC_MenuMain.menuMain = null;
        Shell.Dispose();
        ShellWorld.ResetStatics();
    }
}
