/*
 * Runs the menu's work for each frame in a fixed order: rebuilds requested through flags on Menu,
 * the tab buttons, the sub-menu, the on-screen test, the tab animation and the labels. Rebuilds
 * come first, so the later steps work on fresh icons. The open flag remembers the last on-screen
 * result, which lets FollowScreen act only on the frame the menu appears or leaves.
 */
using System.Numerics;
using Engine.Ui;

namespace Game.Monsters;

// The per-frame update: deferred rebuilds, the tab buttons, the on-screen test, the tab
// animations and the language-dependent labels.
public sealed partial class SC_MenuMonster
{
    public const string TAB_ON = "monster_top_tap_on";
    public const string TAB_OFF = "monster_top_tap_off";

    protected override void Update()
    {
        ConsumeRebuildFlags();
        AnimateTabButtons();
        SubMenuControl();
        FollowScreen();
        AnimateTab();
        WriteLanguageLabels();
    }

    protected override void LateUpdate() => ExpBarStep();

    private void ConsumeRebuildFlags()
    {
        if (Menu is not { } mm)
        {
            return;
        }

        if (mm.invenMonsterResetting)
        {
            // Cleared before the call, so a request raised during the rebuild survives until the
            // next frame.
            mm.invenMonsterResetting = false;
            InvenMonsterResetting(7);
        }

        if (mm.invenEnhanceResetting)
        {
            mm.invenEnhanceResetting = false;
            InvenEnchantResetting(2);
        }
    }

    private void AnimateTabButtons()
    {
        for (var i = 0; i < tap.Length; i++)
        {
            // While selling, only the SELL tab is updated; the others keep the sprite and height
            // they had.
            if (bSellCehck && i != (int)TOP_MENU.SELL)
            {
                continue;
            }

            var current = bSellCehck || i == (int)topMenu;
            if (i < tapSpr.Length && tapSpr[i] is { } spr && spr != null)
            {
                spr.SpriteName = current ? TAB_ON : TAB_OFF;
            }

            if (tap[i] is { } t && t != null)
            {
                var p = t.LocalPosition;
                var y = current ? 4f : 0f;
                // Covers half the remaining distance each frame: rising from 0 to 4 it passes 2, 3
                // and 3.5. The speed therefore follows the frame rate.
                t.LocalPosition = p with { Y = p.Y + ((y - p.Y) * 0.5f) };
            }
        }
    }

    private void FollowScreen()
    {
        if (Menu is not { } mm || MIO == null)
        {
            return;
        }

        if (mm.Menu_Type_Before == MIO.menuIndex)
        {
            if (!open)
            {
                open = true;
                if (gridStorage_Monster != null)
                {
                    gridStorage_Monster.RepositionNow = true;
                }

                if (gridStorage_Equipment != null)
                {
                    gridStorage_Equipment.RepositionNow = true;
                }

                // An existing selection survives closing and reopening the menu; only -1 is
                // replaced by the first monster.
                if (invenMonsterSelectIndex == -1)
                {
                    invenMonsterSelectIndex = 0;
                }
            }

            return;
        }

        if (open)
        {
            // Cleared first so that this block runs once per departure and not on every frame
            // spent elsewhere.
            open = false;
            subMenuIndex = -1;
            SubMenuQuit();
            menuChange = true;
            Show(skillPanel, false);
            Show(monsterInfoPannel, false);
            Show(monsterTeamInInterface, false);
        }
    }

    private void WriteLanguageLabels()
    {
        // The texts are rewritten only when the language code differs from the one last handled,
        // so a guardian swapped under the same language is not renamed here.
        if (lc == CS_OS_Support.LANGUAGE_CODE)
        {
            return;
        }

        var td = TD.Ins;
        if (Label_GuardianChange != null)
        {
            Label_GuardianChange.Text = td.GUILD_GUARDIAN_MONSTER_CHANGE;
        }

        if (G.bguardianMonster && monsterName != null)
        {
            monsterName.Text = td.GUILD_GUARDIAN + " " + G.guardianMonster.GetName();
        }

        // Stored last: if writing a label throws, the next frame tries again.
        lc = CS_OS_Support.LANGUAGE_CODE;
    }
}
