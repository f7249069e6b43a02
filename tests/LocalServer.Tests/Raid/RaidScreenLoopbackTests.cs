/*
 * Runs the raid screen and the raid battle's result panel on a real client and server, without
 * playing the battle itself. The constructor builds the menu around the fixture's world, and the
 * status request then fills its labels and ranking grid. StageStart sends the attack and changes
 * to the raid field. A bare SC_RadeMain with a hand-set damage takes the battle's place, so that
 * RadeAddDmg can report it and open the panel. RadeMainIns must point to that object before the
 * report is sent.
 */
using System.Globalization;
using Engine.Scene;
using Game.Battle;
using Game.Data;
using Game.League.Raid;
using Game.Net;
using Game.Shell;
using Game.Ui;
using LocalServer.League;
using LocalServer.Raid;

namespace LocalServer.Tests.Raid;

/// <summary>
/// The raid screen and the raid battle's result panel against the bundled server: the status fills
/// the screen, an attack opens the raid battle with its enciphered set-up, the damage report opens
/// the result panel.
/// </summary>
[Collection(ClientLoginCollection.Name)]
public sealed class RaidScreenLoopbackTests : IDisposable
{
    private readonly FixturePlayer w = new((p, _) => (p.ActionPoint, p.MaxActionPoint) = (40, 40));
    private readonly SC_MenuInOut slide;
    private readonly SC_MenuRade screen;

    public RaidScreenLoopbackTests()
    {
        w.G.serverConnector = w.Kit.Client.GameObject.AddComponent<DKServerConnect>();
        w.G.dataBase = w.Kit.World.Find("DataBase")!.GetComponent<SC_DataBase>();
        var room = new SceneObject("Room", w.Kit.World);
        var main = WidgetKit.Child(room.Transform, ModeTemplates.MainMenuObjectName).AddComponent<SC_MenuMain>();
        w.G.MainMenu = main;
        w.G.raidType = SC_Global.RAID_TYPE.BASIC_RAID;
        slide = Pref_MenuRade.Build(room, main);
        // Build sets MRadeScreen on the main menu, so it can be read only afterwards.
        screen = main.MRadeScreen!;
    }

    public void Dispose()
    {
        // This static would otherwise hand a later test the battle object of this one.
        SC_Global.RadeMainIns = null;
        w.Dispose();
    }

    private DKServerConnect Facade => (DKServerConnect)w.G.serverConnector!;

    private WorldRaidBoss Boss
    {
        get
        {
            var boss = WorldRaidBoss.Current(w.Kit.Server.Players, w.Kit.Server.Clock());
            // The test reads the store outside a served request, so it ends the access itself; the
            // boss returned stays usable.
            w.Kit.Server.Players.EndRequest();
            return boss;
        }
    }

    [Fact]
    public void The_status_fills_the_screen_an_attack_opens_the_raid_battle_and_the_damage_report_opens_the_result()
    {
        slide.GameObject.SetActive(true);
        w.Run(w.Kit.Client.raid_global_get_my_info());
        var boss = Boss;
        Assert.Equal(boss.Hp.ToString(CultureInfo.InvariantCulture) + " / " + boss.HpMax.ToString(CultureInfo.InvariantCulture), screen.hp!.Text);
        Assert.Equal(RaidActions.StatusRankers, screen.rankingGrid!.Transform.Children.Count(c => !c.GameObject.IsDestroyed));
        Assert.NotEqual(string.Empty, screen.nameTag!.Text);
        Assert.Equal(RaidActions.TryGoldReward.ToString(CultureInfo.InvariantCulture), screen.Label_WorldBoss_Attack_Reward!.Text);
        Assert.Equal(RankRewards.Shared.Raid, w.G.getRaidGlobalRewardInfo());

        w.Start(() => screen.StageStart(true));
        Assert.Equal(SC_Global.STAGE_TYPE.RAID, w.G.stageType); // the change to the raid field has run
        var setUp = SC_Global.RaidBattleStageString(WorldRaidBoss.Grade, boss.Index, WorldRaidBoss.Level, 0, boss.Power, boss.Defense, boss.Intelligence);
        // The set-up is kept enciphered, so it is deciphered and compared with the string built
        // from the boss's own figures.
        Assert.Equal(setUp, new CS_Crypto().decrypt(w.G.stageState));
        // Map types count from 1 and map indexes from 0, so type 1 gives index 0.
        Assert.Equal(boss.MapType - 1, w.G.generateMapIndex);
        Assert.Equal(40 - WorldRaidBoss.NeedActionPoint, w.G.getUserActionPoint());

        var raid = new SceneObject("Battle_Main", w.Kit.World).AddComponent<SC_RadeMain>();
        raid.score = PvPResultTemplates.Raid(raid.Transform, 10);
        raid.raidDmg = 5000;
        SC_Global.RadeMainIns = () => raid;
        w.Start(() => Facade.RadeAddDmg(5000));
        Assert.True(raid.score.GameObject.ActiveSelf);
        Assert.Equal("5000", raid.score.hit!.Text);
        // The total begins with the same 5000 because this is the player's first report.
        Assert.StartsWith("5000 (", raid.score.hitAll!.Text, StringComparison.Ordinal);
        // boss still has the figures from before the report, while Boss reads the stored one
        // again.
        Assert.Equal(boss.Hp - 5000, Boss.Hp);
    }

    // A battle in which the boss healed more than it lost reports a negative damage: the answer
    // ends the battle on its result panel with the amount, never on an error dialog.
    [Theory]
    [InlineData(5000, "5000")]
    [InlineData(-300, "300")]
    public void A_report_ends_on_the_result_panel_whichever_its_sign(int damage, string shown)
    {
        w.Run(w.Kit.Client.raid_global_get_my_info());
        w.Start(() => screen.StageStart(true));
        var raid = new SceneObject("Battle_Main", w.Kit.World).AddComponent<SC_RadeMain>();
        raid.score = PvPResultTemplates.Raid(raid.Transform, 10);
        raid.raidDmg = damage;
        SC_Global.RadeMainIns = () => raid;

        w.Start(() => Facade.RadeAddDmg(damage));
        Assert.True(raid.score.GameObject.ActiveSelf);
        // The panel shows the amount without its sign, so -300 reads 300, while the total checked
        // next keeps the minus.
        Assert.Equal(shown, raid.score.hit!.Text);
        Assert.Equal(damage, w.G.getRaidGlobalDamageAcc());
        Assert.DoesNotContain(w.Kit.Ui.Calls, c => c.Contains("ERROR_", StringComparison.Ordinal));
    }
}
