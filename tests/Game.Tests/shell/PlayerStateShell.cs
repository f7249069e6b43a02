using Game.Data;
using Game.Shell;
using Game.Tests.Data;

namespace Game.Tests.Shell;

/// <summary>A first scene for the player-state tests: a small monster catalogue, and the main menu fakes when asked.</summary>
internal sealed class PlayerStateShell : IDisposable
{
    // Grade 1 has codes 1 to 3, grade 2 codes 1 to 4 and the out-of-book code 1001.
    public static MonsterInformation[] Rows() => new[]
    {
        CatalogueScope.Row(1, 1, "Ember"), CatalogueScope.Row(1, 2, "Drop"), CatalogueScope.Row(1, 3, "Pebble"),
        CatalogueScope.Row(2, 1, "Blaze"), CatalogueScope.Row(2, 2, "Wave"), CatalogueScope.Row(2, 3, "Rock"),
        CatalogueScope.Row(2, 4, "Gale"), CatalogueScope.Row(2, 1001, "Guest", dictionary: 0),
    };

    public PlayerStateShell(bool withMenu = true, SC_Global.STAGE_TYPE stage = SC_Global.STAGE_TYPE.MAIN)
    {
        World = new ShellWorld();
        World.Scene.DataBase.monsterInformation = Rows();
        Global.stageType = stage;
        if (withMenu)
        {
            Menu = World.Scene.PanelFade.AddComponent<FakeMenuState>();
            SC_Global.MenuMainFind = () => Menu;
        }
    }

    public ShellWorld World { get; }

    public SC_Global Global => World.Global;

    public FakeMenuState? Menu { get; }

    public FakeMenuState M => Menu!;

    public long Now => Global.getTimeNowSec();

    /// <summary>A monster record of the server added by <paramref name="caller"/>, with up to three fitted stones.</summary>
    public void AddMonster(long number, int grade, int code, int level = 1, SC_Global.MONSTER_ADD_TYPE caller = SC_Global.MONSTER_ADD_TYPE.LOGIN,
        long stone1 = 0, long stone2 = 0, long stone3 = 0) =>
        Global.addMonsterToStorage(caller, number, grade, code, level, 0, 0, 0, 10, 20, 30, stone1, stone2, stone3, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);

    /// <summary>A stone record of the server: grade 3, code 2, no abilities beyond the main stat.</summary>
    public void AddStone(long number, SC_Global.MONSTER_ITEM_ADD_TYPE caller = SC_Global.MONSTER_ITEM_ADD_TYPE.LOGIN, int upgrade = 0, int percent = 0) =>
        Global.addMonsterItemToStorage(caller, number, 0, 3, 2, 1, upgrade, percent, 5, 0, 0, 0,
            0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);

    public long[] MonsterNumbers() => Global.invenMonster.Select(m => m.pid).ToArray();

    public long[] StoneNumbers() => Global.invenItem.Select(s => s.itemNo).ToArray();

    public void Dispose() => World.Dispose();
}
