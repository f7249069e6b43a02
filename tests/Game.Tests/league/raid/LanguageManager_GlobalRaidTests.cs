/*
 * Checks the texts that LanguageManager_GlobalRaid writes into the raid battle scene and the
 * countdown on its retry button. Two tests use a binder built by hand with a label in every Label
 * field; the raid type and the last attack time are set in the global state, and activating the
 * object starts the binder's work. The third test instantiates the real scene template under an
 * inactive holder and looks only at how its parts are linked and placed.
 */
using Engine.Scene;
using Engine.Ui;
using Game.Data;
using Game.League.Raid;
using Game.Shell;
using Game.Tests.Net;
using Game.Tests.Net.Facade;
using Game.Text;

namespace Game.Tests.League.Raid;

[Collection(NetCollection.Name)]
public sealed class LanguageManager_GlobalRaidTests : IDisposable
{
    private readonly FacadeWorld w = new();

    public void Dispose() => w.Dispose();

    /// <summary>
    /// Returns the binder on an inactive object, so a test can still set the attack time before it
    /// activates the object and the binder starts.
    /// </summary>
    private LanguageManager_GlobalRaid Binder(SC_Global.RAID_TYPE type)
    {
        w.G.raidType = type;
        var o = new SceneObject("Raid Battle Text");
        o.SetActive(false);
        var binder = o.AddComponent<LanguageManager_GlobalRaid>();
        // Reflection fills every public field of type Label, so a label added to the binder gets
        // an object here without a change to this helper. The fields are set before activation
        // because the binder writes to them once it runs.
        foreach (var field in typeof(LanguageManager_GlobalRaid).GetFields().Where(f => f.FieldType == typeof(Label)))
        {
            field.SetValue(binder, new SceneObject(field.Name).AddComponent<Label>());
        }

        return binder;
    }

    [Fact]
    public void The_battle_captions_are_written_and_the_retry_button_counts_down_then_reads_retry()
    {
        var binder = Binder(SC_Global.RAID_TYPE.BASIC_RAID);
        // The cool time ends at the attack time plus worldBossAttackCooltime, which comes to now +
        // 2, so two seconds of countdown remain.
        w.G.worldBossAttackDatetime = w.G.getTimeNowSec() - Config.worldBossAttackCooltime + 2;
        binder.GameObject.SetActive(true);
        w.Shell.Step();

        var td = w.Td;
        Assert.Equal(
            [td.AUTO_BATTLE, td.GAME_SPEED, td.SCENE_GLOBAL_RAID_ENCOUNTER_BOSS, td.SCENE_GLOBAL_RAID_ENCOUNTER_BOSS, td.SCENE_GLOBAL_RAID_ENCOUNTER_BOSS,
                td.SCENE_GLOBAL_RAID_ENCOUNTER_BOSS, td.VICTORY, td.VICTORY, td.GIVE_UP, td.SCENE_GLOBAL_RAID_RESULT,
                td.SCENE_GLOBAL_RAID_RESULT_GIVEN_DAMAGE, td.SCENE_GLOBAL_RAID_RESULT_ACC_DAMAGE, td.BACK],
            new[]
            {
                binder.Auto_Battle, binder.Game_Speed, binder.Encount_Global_Boss_Encounter_In, binder.Encount_Global_Boss_Encounter_Out,
                binder.Encount_Global_Boss_In, binder.Encount_Global_Boss_Out, binder.Encount_Global_Boss_Win_In, binder.Encount_Global_Boss_Win_Out,
                binder.Give_Up, binder.Result_Title, binder.Result_Given_Damage, binder.Result_Acc_Damage, binder.Result_Back_To_Main,
            }.Select(l => l!.Text));
        // The damage number is no caption: the binder leaves it empty for the result to fill in.
        Assert.Equal(string.Empty, binder.Result_Given_Damage_Number!.Text);
        // The expected text is built with the same Timer call and the same end time, so the test
        // does not depend on how the time is formatted.
        Assert.Equal(w.G.Timer(w.G.worldBossAttackDatetime + Config.worldBossAttackCooltime), binder.Result_Try_Again!.Text);
        Assert.NotEqual(td.TRY_AGAIN, binder.Result_Try_Again.Text);

        // Running 3.1 seconds goes past the two that were left, with room for the last tick.
        w.Shell.Run(3.1);
        Assert.Equal(td.TRY_AGAIN, binder.Result_Try_Again.Text);
        // The timer flag stays set after the countdown has reached its end; running out does not
        // clear it.
        Assert.True(binder.isRaidTimer);
    }

    [Fact]
    public void A_guardian_battle_runs_no_countdown()
    {
        var binder = Binder(SC_Global.RAID_TYPE.HOLY_GUILD_ENUMYGUARDIAN);
        // An attack made just now leaves the whole cool time open, so a countdown would be visible
        // if the guardian type started one.
        w.G.worldBossAttackDatetime = w.G.getTimeNowSec();
        binder.GameObject.SetActive(true);
        w.Shell.Run(1.5);
        Assert.Equal(string.Empty, binder.Result_Try_Again!.Text);
        Assert.False(binder.isRaidTimer);
        // The ordinary captions are still written for a guardian, which shows that the binder did
        // run and left out only the countdown.
        Assert.Equal(w.Td.GIVE_UP, binder.Give_Up!.Text);
    }

    [Fact]
    public void The_raid_battle_scene_links_its_captions_to_the_binder_and_its_give_up_button_replaces_the_stages_way_back_on_screen()
    {
        // Under an inactive parent the scene's components are linked but not active in the
        // hierarchy, so the template can be inspected without a battle. That is why the lookups
        // below include inactive objects.
        var holder = new SceneObject("Inactive holder");
        holder.SetActive(false);
        var scene = RaidSceneTemplate.Create().Instantiate(holder.Transform);
        var binder = scene.GetComponentInChildren<LanguageManager_GlobalRaid>(includeInactive: true)!;
        var raid = scene.GetComponentInChildren<SC_RadeMain>(includeInactive: true)!;
        Assert.All(
            new[] { binder.Auto_Battle, binder.Give_Up, binder.Result_Title, binder.Result_Given_Damage, binder.Result_Acc_Damage,
                binder.Result_Back_To_Main, binder.Result_Try_Again },
            Assert.NotNull);
        // The score panel and the binder must share one label object, or the result would write
        // its number into a label that the binder does not know.
        Assert.Same(raid.score!.hit, binder.Result_Given_Damage_Number);
        Assert.Same(raid.score.hitAll, binder.Result_Acc_Damage_Number);

        var buttons = scene.GetComponentsInChildren<Button>(includeInactive: true);
        // ActiveSelf is used because under the inactive holder ActiveInHierarchy would be false
        // for each button and prove nothing.
        Assert.All(buttons.Where(b => b.GameObject.Name == RaidSceneTemplate.StageLeaveButton), b => Assert.False(b.GameObject.ActiveSelf));
        var giveUp = buttons.Single(b => b.GameObject.Name == "Button_GiveUp").GetComponent<Sprite>()!;
        // Half the height added to the centre gives the button's top edge, which must lie from 0
        // to 300.
        Assert.InRange(giveUp.Transform.Position.Y + (giveUp.Height / 2f), 0f, 300f);
    }
}
