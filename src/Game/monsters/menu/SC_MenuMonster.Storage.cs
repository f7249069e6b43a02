/*
 * Keeps the monster storage grid in step with G.invenMonster. InvenMonsterResetting does the full
 * rebuild: it makes missing icons, gives each a sort key as its name, refreshes it, lays out the
 * grid and writes the counter. monsterInventorySort and MonsterIconTitleColorReset are lighter
 * passes over icons that already exist. The icon at position i in arMonsterIcon stands for the
 * monster at position i in the list, while its place on screen is a separate matter of the grid's
 * order. MakeIcons and MakeAddStorage also serve the stone grid.
 */
using System.Globalization;
using System.Numerics;

namespace Game.Monsters;

// The monster storage grid: rebuild, renaming, team colouring, scroll reset and the counter.
public sealed partial class SC_MenuMonster
{
    /// <summary>The monster counter turns red once the storage is full.</summary>
    public const string FULL_COLOR = "[FF3333]";

    public static readonly Vector3 MonsterGridOrigin = new(-230f, 120f, 0f);

    public void InvenMonsterResetting(int CALLER)
    {
        var list = G.invenMonster;
        // The larger number wins, so monsters beyond the storage size still get an icon: 52
        // monsters in 50 places give 52 icons, 30 monsters in 50 places give 50.
        var n = Math.Max(list.Count, G.invenMonsterSize);
        // Holds the largest n seen so far. Icons are made when n passes it, and a smaller n later
        // removes none.
        if (monStorage_Max_Before < n)
        {
            monStorage_Max_Before = n;
            MakeIcons(n, prefabBtMonsterIcon, gridStorage_Monster, arMonsterIcon, o => o.GetComponent<SC_MonsterIcon>());
            if (n <= ADD_STORAGE_MAX_SLOTS && addStorage == null)
            {
                addStorage = MakeAddStorage(gridStorage_Monster);
            }
        }

        for (var i = 0; i < n; i++)
        {
            string name;
            if (i < list.Count)
            {
                // A null entry is replaced in the shared list itself, so later readers of that
                // position find an empty record instead of null.
                list[i] ??= SC_MonsterIcon.Empty();
                name = MonsterSortKey(G, list[i]);
            }
            else
            {
                name = EMPTY_MONSTER_NAME;
            }

            // There can be fewer icons than n, because MakeIcons stops early without a template, a
            // grid or the wanted component. Such positions are passed over.
            if (i < arMonsterIcon.Count && arMonsterIcon[i] is { } icon && icon != null)
            {
                icon.GameObject.Name = name;
                RefreshMonsterIcon(icon, i);
            }
        }

        if (gridStorage_Monster != null)
        {
            // Laid out after the loop, once every icon carries its new name.
            gridStorage_Monster.Reposition();
        }

        WriteMonsterCounter();
    }

    /// <summary>Renames the existing monster icons with fresh keys after teams or journeys changed.</summary>
    public void monsterInventorySort()
    {
        if (gridStorage_Monster == null)
        {
            return;
        }

        gridStorage_Monster.RepositionNow = true;
        var list = G.invenMonster;
        for (var i = 0; i < arMonsterIcon.Count && i < list.Count; i++)
        {
            var m = list[i];
            // Empty places keep the name the last rebuild gave them.
            if (m == null || m.INVEN_INDEX == -1)
            {
                continue;
            }

            if (MonsterBook.Row(G, m.INVEN_INDEX) == null)
            {
                Log.Warning($"[SC_MenuMonster] -> monsterInventorySort : storage {i} names catalogue row {m.INVEN_INDEX}, which is missing; later icons keep their names");
                break;
            }

            if (arMonsterIcon[i] is { } icon && icon != null)
            {
                icon.GameObject.Name = MonsterSortKey(G, m);
                RefreshMonsterIcon(icon, i);
            }
        }
    }

    public void MonsterIconTitleColorReset(int CALLER)
    {
        var list = G.invenMonster;
        for (var i = 0; i < list.Count; i++)
        {
            // A null entry is looked up as pid -1. Icons past the end of the list are not touched
            // and keep their colour.
            var color = MonsterBook.InTeam(G, list[i]?.pid ?? -1) ? SC_MonsterIcon.teamColor : SC_MonsterIcon.emptyColor;
            if (i < arMonsterIcon.Count && arMonsterIcon[i] is { } icon && icon != null)
            {
                icon.Set_Background_On(color);
            }
        }
    }

    public void MonsterPanelReset()
    {
        if (gridStorage_Monster != null)
        {
            gridStorage_Monster.RepositionNow = true;
            // Undoes any shift of the grid object itself; ResetStoragePanel then deals with the
            // panel around it.
            gridStorage_Monster.Transform.LocalPosition = MonsterGridOrigin;
        }

        ResetStoragePanel();
    }

    /// <summary>The counter text: red once the monsters fill the storage.</summary>
    public static string MonsterCounterText(int count, int size) =>
        (count >= size ? FULL_COLOR : string.Empty) + count.ToString(CultureInfo.InvariantCulture) + "/" + size.ToString(CultureInfo.InvariantCulture);

    /// <summary>The counter text of the stones: red only when over-full.</summary>
    public static string StoneCounterText(int count, int size) =>
        (count > size ? FULL_COLOR : string.Empty) + count.ToString(CultureInfo.InvariantCulture) + "/" + size.ToString(CultureInfo.InvariantCulture);

    private void WriteMonsterCounter()
    {
        if (monsterInvenCount != null)
        {
            // The number comes from G.monsterCount and not from the list's length, since the list
            // can hold empty records. 50 of 50 gives "[FF3333]50/50", 49 of 50 gives "49/50".
            monsterInvenCount.Text = MonsterCounterText(G.monsterCount, G.invenMonsterSize);
        }
    }

    private void RefreshMonsterIcon(SC_MonsterIcon icon, int i)
    {
        // The Indexer sits on the icon's first child, the same place GetMonsterIcon_Indexer reads
        // to turn a grid position back into a list position. Both have to change together.
        if (icon.Transform.Children.FirstOrDefault()?.GameObject.GetComponent<Indexer>() is { } ix)
        {
            ix.index = i;
        }

        icon.dragScrollView = scrollView_Monster_Storage;
        icon.Reset();
        icon.Journey_Sprite_Check();
    }

    // Icons are made once and reused: each new one goes under the grid at its origin.
    private static void MakeIcons<T>(int n, Template? template, Engine.Ui.Grid? grid, List<T> icons, Func<SceneObject, T?> component)
        where T : Component
    {
        if (template == null || grid == null)
        {
            return;
        }

        // Adds just the shortfall: with 20 icons and n at 25, five are made and the first 20 stay
        // as they are.
        while (icons.Count < n)
        {
            var o = template.Instantiate(grid.Transform);
            o.Transform.LocalPosition = Vector3.Zero;
            o.Transform.LocalScale = Vector3.One;
            if (component(o) is not { } c)
            {
                Log.Error($"[SC_MenuMonster] -> MakeIcons : template '{template.Name}' carries no {typeof(T).Name}");
                // The object is removed and the method left, because without an added icon the
                // count would not grow and the loop would never end.
                o.World.Destroy(o);
                return;
            }

            icons.Add(c);
        }
    }

    /// <summary>
    /// Returns null without a template or a grid. The caller's field then stays null, so another
    /// attempt is made the next time the storage grows.
    /// </summary>
    private SceneObject? MakeAddStorage(Engine.Ui.Grid? grid)
    {
        if (pref_addStrage == null || grid == null)
        {
            return null;
        }

        var o = pref_addStrage.Instantiate(grid.Transform);
        o.Transform.LocalPosition = Vector3.Zero;
        o.Transform.LocalScale = Vector3.One;
        // This name is how GetEquipmentIcon_Indexer recognises the button and steps over it to a
        // real stone.
        o.Name = LAST_NAME;
        return o;
    }
}
