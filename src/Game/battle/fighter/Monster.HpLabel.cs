using System.Numerics;
using Engine.Ui;

namespace Game.Battle;

// HP changes become floating labels; a loss is also where the fourth guild techniques act: the
// turn owner drains part of it and the fighter that lost it recovers part of it.
public partial class Monster
{
    public const float MissScale = 0.6f;
    public const float CriticalScale = 1.25f;
    public const float MarkedLabelSpeed = 0.8f;

    /// <summary>The scenario whose fallen bone figures show no number (its story fight scripts their fall).</summary>
    public const int SilentFallScenario = 2;

    private partial void HpLabel()
    {
        var battle = BM;
        if (battle == null)
        {
            return;
        }

        if (hp > hpMax)
        {
            hp = hpPrev = hpMax;
            return;
        }

        SceneObject? label;
        double amount;
        if (hpPrev > hp)
        {
            label = battle.prefabDmgLabel?.Instantiate(battle.effectTextPannel);
            GuildHitTechniques(battle, hpPrev - hp);
            amount = hpPrev - hp;
        }
        else if (hpPrev < hp - 1)
        {
            label = battle.prefabHealLabel?.Instantiate(battle.effectTextPannel);
            amount = (hpPrev - hp) * recoveryPercent;
        }
        else
        {
            // A rise of 1 or less waits to be shown with the next change.
            return;
        }

        if (label != null && (amount == 0 || SilentFall()))
        {
            World.Destroy(label);
            label = null;
        }

        if (label != null)
        {
            PlaceHpLabel(battle, label, amount);
        }

        hpPrev = hp;
    }

    /// <summary>The heal a guild technique gives for a loss: loss × level × per-level value, to the nearest whole, halves to even.</summary>
    public static double TechniqueHeal(double loss, int level, float perLevel) =>
        Math.Round(loss * level * perLevel, MidpointRounding.ToEven);

    // The player's guild drains for the player's side of every fight and the opponent's guild
    // recovers for the opponent; on the player's side only the league lets techniques act.
    private void GuildHitTechniques(SC_BattleMain battle, double loss)
    {
        var g = G;
        Guild_Info? drainGuild;
        Guild_Info? recoveryGuild;
        if (team == Team.RIGHT)
        {
            (drainGuild, recoveryGuild) = (g.getGuild_Info, g.getEnemy_Guild_Info);
        }
        else if (g.stageType == SC_Global.STAGE_TYPE.PVP)
        {
            (drainGuild, recoveryGuild) = (g.getEnemy_Guild_Info, g.getGuild_Info);
        }
        else
        {
            return;
        }

        if (drainGuild is { guildTechPower4: > 0 } && battle.TURN_OWNER >= 0 && battle.TURN_OWNER < battle.monster.Length
            && battle.monster[battle.TURN_OWNER] is { } owner && owner != null && CanHeal(owner))
        {
            owner.hp += TechniqueHeal(loss, drainGuild.guildTechPower4, StatBonusSource.Guild(GuildPassive.POWER4));
        }

        if (recoveryGuild is { guildTechDefense4: > 0 } && CanHeal(this))
        {
            hp += TechniqueHeal(loss, recoveryGuild.guildTechDefense4, StatBonusSource.Guild(GuildPassive.HEALTH4));
        }
    }

    private static bool CanHeal(Monster m) => m.hp > 0 && !m.dead && m.hp <= m.hpMax;

    private bool SilentFall() =>
        hp <= 0 && G.stageType == SC_Global.STAGE_TYPE.SCENARIO && SC_ScenarioMain.scenarioIndex == SilentFallScenario
        && monsterRevolution is { useBoneAnimation: true };

    private void PlaceHpLabel(SC_BattleMain battle, SceneObject label, double amount)
    {
        if (label.GetComponent<SC_DmgLabel>() is { } dmgLabel)
        {
            dmgLabel.dmg = 1f;
            dmgLabel.dmgMult = new List<DmgMult> { new(amount, 0) };
        }

        label.Transform.Position = LabelAnchor().Position;
        label.Transform.LocalScale = Vector3.One;
        if (hpPrev <= hp + 1)
        {
            return;
        }

        var marks = label.GetComponent<SC_DmgLabel>();
        if (latestAvoid)
        {
            marks?.setMiss();
            SetMarkedLook(label, marks, MissScale);
        }

        if (latestCritical)
        {
            marks?.setCritial();
            SetMarkedLook(label, marks, CriticalScale);
        }
    }

    private static void SetMarkedLook(SceneObject label, SC_DmgLabel? marks, float scale)
    {
        if (marks != null)
        {
            marks.speed = MarkedLabelSpeed;
        }

        label.Transform.LocalScale = new Vector3(scale, scale, 1f);
    }

    /// <summary>Where labels and lasting effects stand: the bone figure's centre node, else the motion engine's object.</summary>
    public Transform LabelAnchor()
    {
        if (monsterRevolution is { useBoneAnimation: true } && imageBoneAnimation != null
            && imageBoneAnimation.GetComponent<SC_HighLevelControl>() is { center: { } centre } && centre != null)
        {
            return centre;
        }

        return monsterAnimation != null ? monsterAnimation.Transform : Transform;
    }
}
