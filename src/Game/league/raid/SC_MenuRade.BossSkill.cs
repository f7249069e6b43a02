using Game.Monsters;

namespace Game.League.Raid;

// The boss's details: its card in the monster information panel and its skills in the skill panel.
// While the panel is open the boss figure hides, so that it does not draw over the card.
public sealed partial class SC_MenuRade
{
    public SC_MonsterShowInfo? MSI1;
    public SC_MonsterSkillInfo? MSI2;

    /// <summary>The details button: the boss as a monster spec in both panels.</summary>
    public void ShowBossSkill()
    {
        var g = G;
        var spec = new MonsterSimple { index = MonsterInformation.GetMonsterIndex(g.raid_grade, g.raid_index), evolution = g.rade_evolution };
        if (spec.index < 0)
        {
            Log.Warning($"[SC_MenuRade] -> ShowBossSkill : no catalogue row for boss {g.raid_grade}:{g.raid_index}; nothing to show");
            return;
        }

        if (MSI1 == null)
        {
            Log.Warning("[SC_MenuRade] -> ShowBossSkill : no monster information panel on this screen");
            return;
        }

        MSI1.ins = spec;
        MSI1.Reset(0);
        MSI2?.Reset(spec);
    }

    /// <summary>The monster information panel's hook on the waiting room: hides (false) or shows (true) the raid screen's boss.</summary>
    public static void BossShown(bool shown)
    {
        var screen = SC_Global.Ins.MainMenu is Game.Ui.IRaidBossMenuHost host ? host.MRade : null;
        if (screen is not Component live || live == null)
        {
            return;
        }

        if (shown)
        {
            screen.showBoss();
        }
        else
        {
            screen.hideBoss();
        }
    }
}
