/*
 * Checks the captions that LanguageManager_Main_Raid_Global writes on the raid menu screen. A
 * world boss gets the ranking title, its reward group and a start button that counts down the cool
 * time; a guardian gets its continent's name and the territory caption, with no reward group and
 * no countdown. The helper builds the binder on an inactive object, each test then sets the attack
 * time, and activation starts the work, so that order has to be kept.
 */
using Engine.Scene;
using Engine.Ui;
using Game.Data;
using Game.Shell;
using Game.Tests.Net;
using Game.Tests.Net.Facade;
using Game.Text;

namespace Game.Tests.League.Raid;

[Collection(NetCollection.Name)]
public sealed class LanguageManager_Main_Raid_GlobalTests : IDisposable
{
    private readonly FacadeWorld w = new();

    public void Dispose() => w.Dispose();

    /// <summary>
    /// Hands back the group together with the binder, because the binder holds only the label
    /// inside it and the tests need to see whether the group is shown.
    /// </summary>
    private (LanguageManager_Main_Raid_Global Binder, SceneObject Group) Binder(SC_Global.RAID_TYPE type)
    {
        w.G.raidType = type;
        var o = new SceneObject("Raid Text");
        o.SetActive(false);
        var binder = o.AddComponent<LanguageManager_Main_Raid_Global>();
        binder.Raid_Global_Start = new SceneObject("Start").AddComponent<Label>();
        binder.Raid_Global_Ranking_Title = new SceneObject("Title").AddComponent<Label>();
        var group = new SceneObject("Reward Info");
        binder.Raid_Global_Reward_Info = new SceneObject("Label").AddComponent<Label>();
        // The binder reaches the group through the label's parent, so the label has to be attached
        // before the object is activated.
        binder.Raid_Global_Reward_Info.Transform.SetParent(group.Transform);
        return (binder, group);
    }

    [Fact]
    public void The_world_boss_counts_down_the_cool_time_then_shows_the_attack_caption_and_stops_when_hidden()
    {
        var (binder, group) = Binder(SC_Global.RAID_TYPE.BASIC_RAID);
        // The end of the cool time works out as now + 2, so the first step still finds two seconds
        // to count.
        w.G.worldBossAttackDatetime = w.G.getTimeNowSec() - Config.worldBossAttackCooltime + 2;
        binder.GameObject.SetActive(true);
        w.Shell.Step();
        Assert.Equal(w.G.Timer(w.G.worldBossAttackDatetime + Config.worldBossAttackCooltime), binder.Raid_Global_Start!.Text);
        Assert.NotEqual(w.Td.RAID_GLOBAL_START, binder.Raid_Global_Start.Text);
        Assert.Equal(w.Td.RAID_GLOBAL_RANKING, binder.Raid_Global_Ranking_Title!.Text);
        Assert.True(group.ActiveSelf);

        // After 3.1 seconds the two remaining ones are over and the caption takes the countdown's
        // place.
        w.Shell.Run(3.1);
        Assert.Equal(w.Td.RAID_GLOBAL_START, binder.Raid_Global_Start.Text);

        // Hiding the object has to clear the timer flag, which stops the countdown from being
        // taken as still running when the screen is shown again.
        binder.GameObject.SetActive(false);
        Assert.False(binder.isRaidTimer);
    }

    /// <summary>
    /// Own and enemy guardians are both covered, and the two fire rows show that both sides lead to
    /// the same continent name.
    /// </summary>
    [Theory]
    [InlineData(SC_Global.RAID_TYPE.FIRE_GUILD_GUARDIAN, "fire")]
    [InlineData(SC_Global.RAID_TYPE.FIRE_GUILD_ENUMYGUARDIAN, "fire")]
    [InlineData(SC_Global.RAID_TYPE.EARTH_ENUMYGUARDIAN, "earth")]
    [InlineData(SC_Global.RAID_TYPE.DARK_GUILD_GUARDIAN, "dark")]
    public void A_guardian_gets_its_continent_the_territory_caption_no_reward_group_and_no_countdown(SC_Global.RAID_TYPE type, string continent)
    {
        var (binder, group) = Binder(type);
        // The full cool time is still open here, so a binder that counted for guardians would show
        // a time instead of the territory caption.
        w.G.worldBossAttackDatetime = w.G.getTimeNowSec();
        binder.GameObject.SetActive(true);
        w.Shell.Run(1.5);
        // Dark is the default arm, so a row for another continent needs its own arm or it would be
        // compared with the dark caption.
        var expected = continent switch
        {
            "fire" => w.Td.GUILD_TERRITORY_WAR_FIRE_CONTINENT,
            "earth" => w.Td.GUILD_TERRITORY_WAR_EARTH_CONTINENT,
            _ => w.Td.GUILD_TERRITORY_WAR_DARK_CONTINENT,
        };
        Assert.Equal(expected, binder.Raid_Global_Ranking_Title!.Text);
        Assert.Equal(w.Td.GUILD_TERRITORY_WAR_START, binder.Raid_Global_Start!.Text);
        Assert.False(group.ActiveSelf);
        Assert.False(binder.isRaidTimer);
    }
}
