/*
 * Checks what a fighter's update does with a change in HP: guild techniques give part of a loss
 * back, the turn owner drains part of it, and a label shows what remains. The tests change hp
 * directly and call UpdateSelf, which compares it with hpPrev, the value last dealt with. Guild
 * strength is the level on the guild info times a per-level value from a static delegate, which is
 * replaced here and put back after each test.
 */
using Engine.Scene;
using Game.Battle;
using Game.Shell;
using Game.Tests.Battle.Fight;
using GuildPassive = Game.Shell.SC_Global.GUILD_PASSIVE_SKILL_TYPE;

namespace Game.Tests.Battle.Ui;

public sealed class HpLabelTests : IDisposable
{
    private readonly Func<GuildPassive, float>? savedGuildValues = StatBonusSource.GuildPassiveValue;

    public void Dispose() => StatBonusSource.GuildPassiveValue = savedGuildValues;

    private static SC_DmgLabel[] Labels(BattleWorld w) =>
        w.Battle.effectTextPannel!.GetComponentsInChildren<SC_DmgLabel>().ToArray();

    // A fighter of a running fight whose HP changes are shown; no turn is open, so nothing else moves.
    private static (BattleWorld w, Monster target) Fight(SC_Global.STAGE_TYPE stage = SC_Global.STAGE_TYPE.NORMAL)
    {
        var w = BattleWorld.Fighting(stage);
        w.Battle.isHpCheck = true;
        var target = w.Right(0);
        // Both values must agree, or the next update would take the difference for a hit.
        target.hp = target.hpPrev = target.hpMax;
        // Clears labels left from the start of the fight, so that tests can count their own. The
        // frame after it lets the destruction take effect.
        foreach (var label in Labels(w))
        {
            w.Shell.World.Destroy(label.GameObject);
        }

        w.Frames(1);
        return (w, target);
    }

    private static void Hit(Monster m, double loss)
    {
        m.hp -= loss;
        m.UpdateSelf();
    }

    [Fact]
    public void The_opponents_guild_recovers_part_of_a_loss_and_the_label_shows_the_rest()
    {
        StatBonusSource.GuildPassiveValue = t => t == GuildPassive.HEALTH4 ? 0.05f : 0f;
        var (w, target) = Fight();
        using var _ = w;
        // Two levels of 0.05 give back 10 of the 100 lost, so hp falls by 90 and the label shows
        // 90.
        w.G.getEnemy_Guild_Info.guildTechDefense4 = 2;

        Hit(target, 100);

        Assert.Equal(target.hpMax - 90, target.hp);
        Assert.Equal(target.hp, target.hpPrev);
        var label = Assert.Single(Labels(w));
        // The label exists right after the hit, but its text is filled in on its first frame.
        w.Frames(1);
        Assert.Equal("90", label.label!.Text);
    }

    /// <summary>
    /// The heal is loss × level × value per level: 100 × 0.125 = 12.5 goes to 12, 108 × 0.125 =
    /// 13.5 goes to 14.
    /// </summary>
    [Theory]
    [InlineData(100, 0.125f, 12)]
    [InlineData(108, 0.125f, 14)]
    [InlineData(100, 0.25f, 25)]
    public void A_technique_heal_goes_to_the_nearest_whole_number_halves_to_even(double loss, float perLevel, double heal) =>
        Assert.Equal(heal, Monster.TechniqueHeal(loss, 1, perLevel));

    /// <summary>
    /// A healed owner gets 108 × 1 × 0.125 = 13.5, rounded to 14. An owner on the right gets
    /// nothing in a normal stage even with a level set; in PVP the opponent's level counts for it,
    /// not the player's.
    /// </summary>
    [Theory]
    // stage, side of the hit fighter, player's drain level, opponent's drain level, owner healed
    [InlineData(SC_Global.STAGE_TYPE.NORMAL, Team.RIGHT, 1, 0, 14)]
    [InlineData(SC_Global.STAGE_TYPE.NORMAL, Team.LEFT, 1, 1, 0)]
    [InlineData(SC_Global.STAGE_TYPE.PVP, Team.LEFT, 0, 1, 14)]
    [InlineData(SC_Global.STAGE_TYPE.PVP, Team.LEFT, 1, 0, 0)]
    public void The_turn_owner_drains_by_its_sides_guild(SC_Global.STAGE_TYPE stage, Team hitSide, int playerDrain, int enemyDrain, double healed)
    {
        StatBonusSource.GuildPassiveValue = t => t == GuildPassive.POWER4 ? 0.125f : 0f;
        var (w, _) = Fight(stage);
        using var __ = w;
        w.G.getGuild_Info.guildTechPower4 = playerDrain;
        w.G.getEnemy_Guild_Info.guildTechPower4 = enemyDrain;
        var hit = hitSide == Team.RIGHT ? w.Right(0) : w.Left(0);
        // The owner is the first fighter of the side opposite the one hit.
        var owner = hitSide == Team.RIGHT ? w.Left(0) : w.Right(0);
        hit.hp = hit.hpPrev = hit.hpMax;
        owner.hp = 500;
        w.Battle.TURN_OWNER = owner.index;

        Hit(hit, 108);

        Assert.Equal(500 + healed, owner.hp);
    }

    [Fact]
    public void A_rise_of_one_waits_for_the_next_change_and_a_heal_shows_plus_its_amount()
    {
        var (w, target) = Fight();
        using var _ = w;
        target.hp = target.hpPrev = 500;
        target.hp += 1;
        target.UpdateSelf();
        Assert.Empty(Labels(w));
        // hpPrev stays at 500 though hp is 501, so the small rise is not lost but joins the next
        // change.
        Assert.Equal(500, target.hpPrev);

        Hit(target, 31);
        w.Frames(1);
        // 501 - 31 = 470, which is 30 below the remembered 500.
        Assert.Equal("30", Assert.Single(Labels(w)).label!.Text);

        target.hp += 30;
        target.UpdateSelf();
        w.Frames(1);
        // The label of the earlier hit may still be up, so this looks for the heal among several.
        Assert.Contains(Labels(w), l => l.label!.Text == "+30");
    }

    /// <summary>
    /// When both marks apply, both are shown and the critical's scale of 1.25 wins over the miss's
    /// 0.6. A loss of exactly 1 still makes a label, but a plain one.
    /// </summary>
    [Theory]
    // loss, dodged, critical, miss shown, critical shown, scale
    [InlineData(50, true, false, true, false, 0.6f)]
    [InlineData(50, false, true, false, true, 1.25f)]
    [InlineData(50, true, true, true, true, 1.25f)]
    [InlineData(1, true, true, false, false, 1f)]
    public void Miss_and_critical_looks_show_only_on_a_loss_above_one(double loss, bool dodged, bool critical, bool miss, bool crit, float scale)
    {
        var (w, target) = Fight();
        using var _ = w;
        target.latestAvoid = dodged;
        target.latestCritical = critical;

        Hit(target, loss);

        var label = Assert.Single(Labels(w));
        Assert.Equal(miss, label.miss!.ActiveSelf);
        Assert.Equal(crit, label.critical!.ActiveSelf);
        Assert.Equal(scale, label.Transform.LocalScale.X);
        Assert.Equal(miss || crit ? Monster.MarkedLabelSpeed : 1f, label.speed);
    }

    [Fact]
    public void HP_above_the_maximum_is_brought_back_without_a_label()
    {
        var (w, target) = Fight();
        using var _ = w;
        target.hp = target.hpMax + 200;
        target.UpdateSelf();
        // hpPrev is brought to the maximum along with hp, so no difference is left over for a
        // later update to show.
        Assert.Equal((target.hpMax, target.hpMax), (target.hp, target.hpPrev));
        Assert.Empty(Labels(w));
    }
}
