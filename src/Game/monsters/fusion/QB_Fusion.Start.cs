using System.Globalization;

namespace Game.Monsters;

// The fuse button: every slot filled and the fee held, then, when a chosen monster wears stones,
// the warning that they disappear with it; OK starts the show, Cancel leaves the panel as it was.
public sealed partial class QB_Fusion
{
    public void PressFusionSynthesis_Start()
    {
        if (F_Animation != FusionAnimation.IDLE)
        {
            return;
        }

        var picks = G.FusionSynthesisSelect_Monster;
        for (var k = 1; k <= SLOT_COUNT; k++)
        {
            if (picks[k - 1] == 0)
            {
                ToastMessage.Open(TD.Ins.FUSION_SYNTHESIS_SLOT_EMPTY + " (" + TD.Ins.FUSION_SLOT + " : " + k.ToString(CultureInfo.InvariantCulture) + ")");
                return;
            }
        }

        var fee = Config.spawn_event_new_monster_fusion_gold;
        if (G.GetMoney < fee)
        {
            G.NeedGold(fee - G.GetMoney);
            return;
        }

        // The server destroys the stones fitted to the monsters it consumes, as the monster
        // menu's own fusion warns before it sends.
        if (picks.Any(n => G.invenMonster.Find(m => m != null && m.pid == n) is { } m && SC_MenuMonster.HoldsStone(m)))
        {
            PopupMessage.Open(TD.Ins.TITLE_MONSTER_FUSION, TD.Ins.M_MONSTER_FUSION_DESTROY_ITEM, StartAfterWarning, PopupButtonOption.OKAY_CANCEL);
            return;
        }

        BeginShow();
    }

    /// <summary>The stone-loss warning's answer: OK starts the show, Cancel changes nothing.</summary>
    public void StartAfterWarning(bool check)
    {
        if (check && F_Animation == FusionAnimation.IDLE && GameObject.ActiveInHierarchy)
        {
            BeginShow();
        }
    }

    private void BeginShow()
    {
        WidgetKit.Activate(Btn_FusionSynthesis, false);
        bfusion = true;
        F_Animation = FusionAnimation.START;
    }
}
