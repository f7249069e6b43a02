/*
 * Checks the guild service that QB_Guild_Global.Instance hands out: one object per world, kept
 * across scene loads, with its state reset at each start. Every test builds its own ShellWorld,
 * because the service and the global state it works on belong to the running world. The service
 * passes redraws and guardian changes on to screens assigned to its properties, so two small
 * counting screens take their place and record the calls. Calls made before a screen is assigned
 * must pass without one.
 */
using Game.League.Guild;
using Game.Net.Api;
using Game.Quests;
using Game.Shell;
using Game.Tests.Shell;

namespace Game.Tests.League.Guild;

public sealed class QB_Guild_GlobalTests
{
    [Fact]
    public void The_first_use_makes_one_persistent_service_that_outlives_a_scene_load()
    {
        using var shell = new ShellWorld();
        var first = QB_Guild_Global.Instance;

        Assert.Same(first, QB_Guild_Global.Instance);
        // Inactive objects are counted too, so a second service that was merely switched off would
        // be found.
        Assert.Single(shell.World.FindObjectsOfType<QB_Guild_Global>(includeInactive: true));
        Assert.Equal(QB_Guild_Global.ObjectName, first.GameObject.Name);
        Assert.Same(shell.Global, first.G);

        shell.World.Resources.RegisterScene("Empty", _ => { });
        shell.World.LoadScene("Empty");

        // The reference was taken before the load, so Assert.NotNull would pass whatever happened
        // to the object; the comparison goes through the type's own operator instead.
        Assert.True(first != null);
        Assert.Same(first, QB_Guild_Global.Instance);
        Assert.Single(shell.World.FindObjectsOfType<QB_Guild_Global>(includeInactive: true));
    }

    [Fact]
    public void A_new_world_gets_its_own_service()
    {
        QB_Guild_Global earlier;
        // The first world is disposed at the end of this block, while the reference to its service
        // is kept for the comparison below.
        using (new ShellWorld())
        {
            earlier = QB_Guild_Global.Instance;
        }

        using var shell = new ShellWorld();
        var now = QB_Guild_Global.Instance;
        Assert.NotSame(earlier, now);
        // A different object alone would not be enough: the new service must also belong to the
        // world that is running now.
        Assert.Same(shell.World, now.World);
    }

    [Fact]
    public void Every_start_resets_the_guardian_the_war_tickets_and_the_ranking_page_through_the_journey_service()
    {
        using var shell = new ShellWorld();
        var g = shell.Global;

        // The shell's start made the journey service, which started the guild service.
        Assert.Single(shell.World.FindObjectsOfType<QB_Guild_Global>(includeInactive: true));
        // Instance has not been touched yet in this test, so these values can only come from the
        // shell's own start.
        Assert.Equal((0, 1, 1), (g.guild_guardianMonster, g.guild_champs_ticket_cnt, g.rankingNum));

        (g.guild_guardianMonster, g.guild_champs_ticket_cnt, g.rankingNum) = (9, 0, 31);
        QB_Guild_Global.Instance.Guild_Init();
        Assert.Equal((0, 1, 1), (g.guild_guardianMonster, g.guild_champs_ticket_cnt, g.rankingNum));
    }

    [Fact]
    public void The_guild_answers_reach_the_service_and_it_redraws_only_a_shown_passive_screen()
    {
        using var shell = new ShellWorld();
        // The link used by the network answers must lead to the same object as Instance, or
        // answers would update a different service.
        Assert.Same(QB_Guild_Global.Instance, GuildLinks.GuildGlobal?.Invoke());

        var service = QB_Guild_Global.Instance;
        // No passive screen is assigned yet; the test fails here if the reset throws without one.
        service.GuildLabelReset();

        var screen = new CountingPassiveScreen();
        service.QB_G_M_P = screen;
        service.GuildLabelReset();
        // One reset calls both redraw methods once each; the earlier call, made without a screen,
        // leaves no trace in the counts.
        Assert.Equal((1, 1), (screen.Inits, screen.Levels));
    }

    [Fact]
    public void Learning_without_a_point_is_refused_before_any_request()
    {
        using var shell = new ShellWorld();
        shell.Global.getGuild_Info.techPoint = 0;
        shell.Global.popup = true;

        // With zero points the method must end in the toast, whose text is the only result checked
        // here.
        QB_Guild_Global.Instance.pressGUILD_PassiveSkill_Learn(0);

        Assert.Equal(Game.Text.TD.Ins.GUILD_PASSIVE_SKILL_POINT_ENOUGH, shell.Global.toastPopUp?.label?.Text);
    }

    [Fact]
    public void The_guardian_change_goes_to_the_guardian_screen_once_it_was_shown()
    {
        using var shell = new ShellWorld();
        var service = QB_Guild_Global.Instance;
        // Called with no guardian screen assigned, this must do nothing harmful; the count of 1
        // below belongs to the second call alone.
        service.Guild_GuardianMonster_Select();

        var screen = new CountingGuardianScreen();
        service.GuardianMonster = screen;
        service.Guild_GuardianMonster_Select();
        Assert.Equal(1, screen.Selects);
    }

    /// <summary>
    /// Counts the two redraw calls separately, so a reset that makes only one of them is noticed.
    /// </summary>
    private sealed class CountingPassiveScreen : IGuildPassiveScreen
    {
        public int Inits { get; private set; }

        public int Levels { get; private set; }

        public void GuildPassiveSkill_Init() => Inits++;

        public void Skill_LV_All() => Levels++;
    }

    private sealed class CountingGuardianScreen : IGuildGuardianScreen
    {
        public int Selects { get; private set; }

        public void Guild_GuardianMonster_Select() => Selects++;
    }
}
