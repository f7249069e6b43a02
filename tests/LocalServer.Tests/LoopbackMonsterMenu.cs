using Engine.Scene;
using Game.Data;
using Game.Monsters;
using Game.Net;
using Game.Shell;
using Game.Ui;

namespace LocalServer.Tests;

/// <summary>
/// The monster screen of the game's own waiting room in a fixture player's client, opened by a
/// touch on the bottom bar's monster button, its requests sent through the server facade and its
/// dialogs shown, so that every press a player makes goes through the hit test.
/// </summary>
/// <remarks>
/// A bare main menu is not enough: on its first frames it makes the waiting room (or the day's
/// attendance) its current menu, as the game's does, so a screen it was told to show is not
/// current any more. The screen's slide then keeps it outside the view, the screen counts itself
/// closed, and its storage tiles ignore their touches (a tile acts only on the current monster
/// screen). The bottom bar's button makes the screen current the way a player does.
/// </remarks>
internal static class LoopbackMonsterMenu
{
    /// <summary>The bottom bar's button that opens the monster screen.</summary>
    public const string MonsterButton = "Button_2";

    public static SC_MenuMonster Build(FixturePlayer w)
    {
        // The open-dialog flag is static: a dialog an earlier test's world left open went with that
        // world, and would otherwise keep this world's dialogs from opening.
        PopupMessage.open = false;
        var main = WaitingRoom(w);
        LoopbackTouch.Press(w, LoopbackTouch.Named(main.Transform.Parent!.GameObject, MonsterButton));
        var menu = (SC_MenuMonster)main.MMon!;
        Frames(w, 30);
        Assert.Equal(SC_MenuMain.MENU_TYPE.MONSTER, main.Menu_Type_Before);
        Assert.True(menu.GameObject.ActiveInHierarchy, "the monster screen is shown");
        return menu;
    }

    /// <summary>The game's waiting room, its main menu past its first frames, with the game's dialogs.</summary>
    public static SC_MenuMain WaitingRoom(FixturePlayer w)
    {
        var world = w.Kit.World;
        w.G.serverConnector = w.Kit.Client.GameObject.AddComponent<DKServerConnect>();
        w.G.dataBase = world.Find("DataBase")!.GetComponent<SC_DataBase>();
        PopupTemplates.Register(world);
        var room = Pref_WaitingRoom.Create().Instantiate(world: world);
        var main = room.GetComponentInChildren<SC_MenuMain>()!;
        w.G.MainMenu = main;
        Frames(w, 10);
        return main;
    }

    /// <summary>Touches the storage tile of the monster with number <paramref name="pid"/>.</summary>
    public static void Select(FixturePlayer w, SC_MenuMonster menu, long pid)
    {
        Press(w, Tile(w, menu, pid));
    }

    /// <summary>
    /// The touch area of the storage tile showing the monster with number <paramref name="pid"/>,
    /// the list dragged (as a player scrolls it) until a touch reaches the tile.
    /// </summary>
    public static SceneObject Tile(FixturePlayer w, SC_MenuMonster menu, long pid)
    {
        var position = w.G.invenMonster.FindIndex(m => m.pid == pid);
        Assert.True(position >= 0, $"monster {pid} is in the storage");
        var tiles = menu.arMonsterIcon
            .Where(icon => icon != null && icon.GameObject.ActiveInHierarchy)
            .Select(icon => icon.Transform.Find("Bt")?.GameObject)
            .Where(bt => bt != null)
            .Select(bt => bt!)
            .ToList();
        return Reach(w, tiles, position);
    }

    /// <summary>Touches the stone storage's tile of the stone with number <paramref name="stoneNo"/>.</summary>
    public static void SelectStone(FixturePlayer w, SC_MenuMonster menu, long stoneNo)
    {
        var position = w.G.IIGetIDIndex(stoneNo);
        Assert.True(position >= 0, $"stone {stoneNo} is in the storage");
        var tiles = menu.arSoulStoneIcon
            .Where(icon => icon != null && icon.GameObject.ActiveInHierarchy)
            .Select(icon => icon.GameObject)
            .ToList();
        Press(w, Reach(w, tiles, position));
    }

    /// <summary>Touches the book's entry of catalogue row <paramref name="row"/>.</summary>
    public static void SelectBookEntry(FixturePlayer w, SC_MenuMonster menu, int row)
    {
        var tiles = menu.GameObject.GetComponentsInChildren<SC_DictionaryLocked>()
            .Select(entry => entry.button)
            .Where(bt => bt != null && bt.ActiveInHierarchy)
            .Select(bt => bt!)
            .ToList();
        Press(w, Reach(w, tiles, row));
    }

    // The tile holding list position <paramref name="position"/>, its list dragged a row at a time
    // towards the middle (up for a tile below a reachable one, down for one above) until a touch reaches it.
    private static SceneObject Reach(FixturePlayer w, List<SceneObject> tiles, int position)
    {
        var tile = tiles.First(t => t.GetComponent<Indexer>() is { } ix && ix.index == position);
        for (var i = 0; i < 8 && !LoopbackTouch.Reaches(w, tile); i++)
        {
            var handle = tiles.First(t => LoopbackTouch.Reaches(w, t));
            var up = tile.Transform.Position.Y < handle.Transform.Position.Y;
            LoopbackTouch.Drag(w, handle, new System.Numerics.Vector2(0f, up ? StorageRow : -StorageRow));
            Frames(w, 20);
        }

        return tile;
    }

    // The height of a storage row, in interface units.
    private const float StorageRow = 96f;

    /// <summary>Touches the shown object of that name on the monster screen, then lets its panels move.</summary>
    public static void Press(FixturePlayer w, SC_MenuMonster menu, string name) => Press(w, LoopbackTouch.Named(menu.GameObject, name));

    /// <summary>Touches the first shown of the named objects on the monster screen (buttons sharing one place).</summary>
    public static void PressShown(FixturePlayer w, SC_MenuMonster menu, params string[] names)
    {
        var shown = menu.GameObject.Transform.GetComponentsInChildren<Transform>(includeInactive: false).Select(t => t.GameObject);
        Press(w, shown.First(o => names.Contains(o.Name)));
    }

    /// <summary>Touches the action button <paramref name="index"/> beside the selected monster.</summary>
    public static void Action(FixturePlayer w, SC_MenuMonster menu, params int[] index) =>
        PressShown(w, menu, index.Select(i => "Action_" + i.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToArray());

    /// <summary>Touches OK (or Cancel) on the open dialog once it has come in.</summary>
    public static void Answer(FixturePlayer w, bool yes = true)
    {
        Frames(w, 30);
        var dialog = w.Kit.World.FindObjectsOfType<PopupMessage>().LastOrDefault();
        Assert.True(dialog != null, "a dialog is open");
        Press(w, LoopbackTouch.Named(dialog.GameObject, yes ? "btn_ok" : "btn_cancel"));
    }

    /// <summary>Touches OK on each dialog still open (a result shown after an answer), as a player reads and closes them.</summary>
    public static void AcknowledgeDialogs(FixturePlayer w)
    {
        for (var i = 0; i < 5; i++)
        {
            Frames(w, 10);
            if (w.Kit.World.FindObjectsOfType<PopupMessage>().Length == 0)
            {
                return;
            }

            Answer(w);
        }
    }

    /// <summary>Closes the dialogs a test left open, so the next test's dialogs are shown rather than queued.</summary>
    public static void CloseDialogs(FixturePlayer w)
    {
        for (var i = 0; i < 10 && w.Kit.World.FindObjectsOfType<PopupMessage>() is { Length: > 0 } open; i++)
        {
            open[^1].BtCancel();
            Frames(w, 15);
        }
    }

    public static void Frames(FixturePlayer w, int count)
    {
        for (var i = 0; i < count; i++)
        {
            w.Kit.World.Step(0.05);
        }
    }

    /// <summary>Touches the target, then lets the panels it moves come to rest.</summary>
    public static void Press(FixturePlayer w, SceneObject target)
    {
        LoopbackTouch.Press(w, target);
        Frames(w, 20);
    }
}
