/*
 * Opens the territory war screen in a built menu, picks a territory, confirms the guardian attack
 * and checks that the raid field is loaded. The client's world raid fields and the action points
 * on both sides are noted beforehand and must be unchanged afterwards. The world raid status is
 * requested first, so there are real values that a mix-up between the two raids would disturb.
 */
using Engine.Scene;
using Engine.Ui;
using Game.Data;
using Game.League.Raid;
using Game.Net;
using Game.Shell;
using Game.Ui;

namespace LocalServer.Tests.Raid;

/// <summary>
/// A logged-in player's territory war screen beside the world raid the local server runs: the
/// guardian attack asks the server nothing and spends nothing, and the server credits no world
/// raid damage for it.
/// </summary>
[Collection(ClientLoginCollection.Name)]
public sealed class TerritoryLoopbackTests : IDisposable
{
    private readonly FixturePlayer w = new((_, _) => { });
    private readonly SC_MenuInOut screen;
    private readonly SC_MenuMain main;

    public TerritoryLoopbackTests()
    {
        w.G.serverConnector = w.Kit.Client.GameObject.AddComponent<DKServerConnect>();
        w.G.dataBase = w.Kit.World.Find("DataBase")!.GetComponent<SC_DataBase>();
        var room = new SceneObject("Room", w.Kit.World);
        main = WidgetKit.Child(room.Transform, ModeTemplates.MainMenuObjectName).AddComponent<SC_MenuMain>();
        w.G.MainMenu = main;
        screen = Pref_TerritoryWar.Build(room, main);
        w.Kit.World.Step(0.02);
    }

    public void Dispose()
    {
        // The hook and the menu are statics and outlive the test, so they are cleared before the
        // player is disposed.
        Game.Battle.SC_BattleMain.TerritoryDamageHook = null;
        SC_MenuMain.menuMain = null;
        w.Dispose();
    }

    /// <summary>
    /// A tuple compares by value, so one equality check covers all these client fields before and
    /// after the attack.
    /// </summary>
    private (double, double, int, int, int, bool) WorldRaid() =>
        (w.G.global_raid_hp, w.G.global_raid_hpMax, w.G.raid_grade, w.G.raid_index, w.G.raid_activePoint, w.G.raid_open);

    [Fact]
    public void A_guardian_attack_loads_the_raid_field_without_a_request_and_earns_no_world_raid_damage()
    {
        w.Run(w.Kit.Client.raid_global_get_my_info());
        var world = WorldRaid();
        var points = (w.G.activePoint, w.State.ActionPoint);
        main.Menu_Type = main.Menu_Type_Before = SC_MenuMain.MENU_TYPE.GUILD_TERRITORY_WAR;
        w.G.stageType = SC_Global.STAGE_TYPE.MAIN;
        screen.GameObject.SetActive(true);
        w.Kit.World.Step(0.02);
        screen.Transform.Find("Panel_Left/Territory_2/" + Pref_TerritoryWar.CellButton(2))!.GameObject.GetComponent<Button>()!.OnClick();
        // A click takes effect over a world step, so the view is read only after this one.
        w.Kit.World.Step(0.02);

        var view = main.TerritoryRadeScreen!;
        Assert.Equal("1000000 / 10000000", view.hp!.Text);
        // With a popup marked as open, the question RadeEntry asks waits in popupQueue, where the
        // test answers yes through excuteMethod.
        w.G.popup = true;
        view.RadeEntry();
        var ask = Assert.Single(w.G.popupQueue);
        ask.excuteMethod!(true);

        Assert.Equal(SceneNames.FieldRade, w.G.nextScene);
        Assert.StartsWith("BS:1:0:7:11:", new CS_Crypto().decrypt(w.G.stageState), StringComparison.Ordinal);
        Assert.Equal(world, WorldRaid());
        Assert.Equal(points, (w.G.activePoint, w.State.ActionPoint));
        // The server has recorded no attack, so the damage report below has none to belong to.
        Assert.Equal(0, w.State.WorldRaid.TryCount);

        // The battle's damage is the client's alone: reported as world raid damage, the server refuses it.
        w.Run(w.Kit.Client.raid_global_add_damage(600_000));
        Assert.Equal(0L, w.State.WorldRaid.DamageAcc);
    }
}
