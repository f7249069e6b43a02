/*
 * Exercises learning and resetting a guild passive from the screen's buttons to the server's guild
 * record and back. The constructor copies the server's diamond prices into the client's static
 * price table, and disposal puts the old prices back. The test founds a guild, gives it diamonds,
 * builds the screen, then answers each queued question. After each answer it compares the server
 * record, the client's guild information and the labels, which must all agree.
 */
using Engine.Scene;
using Game.League.Guild;
using Game.Net;
using Game.Shell;
using Game.Text;
using Game.Ui;

namespace LocalServer.Tests.Guild;

/// <summary>The passive screen's learn and reset, from the button to the server's rules and back onto the screen.</summary>
[Collection(ClientLoginCollection.Name)]
public sealed class GuildPassiveLoopbackTests : IDisposable
{
    private readonly GuildLoopbackWorld w = new();
    /// <summary>
    /// A clone, because the constructor overwrites the shared static array in place; keeping only
    /// the reference would lose the old prices.
    /// </summary>
    private readonly int[] prices = (int[])Game.Data.Config.guild_tech_upgrade_diamond.Clone();

    public GuildPassiveLoopbackTests()
    {
        // The client's copy of the prices the server's settings hold.
        for (var i = 0; i < prices.Length; i++)
        {
            // Index 0 reads techUpgradeDiamond10, index 1 techUpgradeDiamond20 and so on; a
            // missing setting becomes 0.
            Game.Data.Config.guild_tech_upgrade_diamond[i] = (int)w.W.Kit.Server.ClientSettings.Number("techUpgradeDiamond" + GuildLoopbackWorld.N((i + 1) * 10), 0);
        }
    }

    public void Dispose()
    {
        Array.Copy(prices, Game.Data.Config.guild_tech_upgrade_diamond, prices.Length);
        w.Dispose();
    }

    [Fact]
    public void The_master_learns_a_passive_and_resets_it_through_the_screen()
    {
        w.W.Run(w.Client.guild_foundation("Thistle"));
        var guild = w.Hall.FindByName("Thistle")!;
        // Set straight on the server's record, so the client sees the 500 diamonds only after the
        // guild information request that follows.
        guild.Diamond = 500;
        w.W.Run(w.Client.guild_info_get_my(CS_ServerAction.GuildInfoAll));
        Assert.Equal((500, 1, 1), (w.G.guildInfo.guild_diamond, w.G.guildInfo.techPoint, w.G.guildInfo.guild_grade));

        var mmObject = new SceneObject("MainMenu", w.W.Kit.World);
        mmObject.SetActive(false);
        var mm = mmObject.AddComponent<SC_MenuMain>();
        var slide = Pref_Guild_Menu_Passive.Build(new SceneObject("Menu Screens", w.W.Kit.World), mm);
        var screen = mm.Guild_Passive!;
        w.G.popup = true;
        slide.GameObject.SetActive(true);
        Assert.All(screen.Guild_Passive_Btn, b => Assert.True(b.ActiveSelf));

        screen.pressGuild_PassiveSkill(100);
        screen.pressGUILD_PassiveSkill_Learn();
        var learn = w.G.popupQueue.Dequeue();
        Assert.EndsWith(" : 10)", learn.text, StringComparison.Ordinal);
        // Answering yes runs the learn request. It takes the one point and 10 diamonds, so 500
        // becomes 490, and the fifth tech entry rises to 1.
        w.W.Start(() => learn.excuteMethod!(true));

        Assert.Equal((1, 0, 490), (guild.Tech[4], guild.TechPoint, guild.Diamond));
        Assert.Equal((1, 0, 490), (w.G.guildInfo.guildTechDefense1, w.G.guildInfo.techPoint, w.G.guildInfo.guild_diamond));
        Assert.Equal("1/" + Game.Data.Config.guild_tech_max_level, screen.guildHealthSkill[0].Label_guildSkill_LV!.Text);
        Assert.Equal(TD.Ins.GUILD_PASSIVE_SKILL_POINT + "0", screen.Label_Guild_Passive_Point!.Text);
        Assert.Equal(screen.Color_guildHealthSkill[0], screen.Spirte_guildHealthSKill[0]!.Color);

        // No point left: the next learn is refused on the client, before any request.
        screen.pressGUILD_PassiveSkill_Learn();
        Assert.Equal(TD.Ins.GUILD_PASSIVE_SKILL_POINT_NULL, w.G.popupQueue.Dequeue().text);

        screen.GuildPassiveSkill_Reset();
        var reset = w.G.popupQueue.Dequeue();
        // The reset costs 300 diamonds, 490 down to 190, clears every tech level and gives the
        // spent point back.
        w.W.Start(() => reset.excuteMethod!(true));

        Assert.Equal((0, 1, 190), (guild.Tech.Sum(), guild.TechPoint, guild.Diamond));
        Assert.Equal((0, 1, 190), (w.G.guildInfo.guildTechDefense1, w.G.guildInfo.techPoint, w.G.guildInfo.guild_diamond));
        Assert.Equal("0/" + Game.Data.Config.guild_tech_max_level, screen.guildHealthSkill[0].Label_guildSkill_LV!.Text);
        Assert.Equal(screen.grayColor, screen.Spirte_guildHealthSKill[0]!.Color);
    }
}
