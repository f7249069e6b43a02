using Engine.Ui;

namespace Game.Monsters;

/// <summary>The level-up sub-menu's help: what sage stones do.</summary>
public sealed class QB_SageStoneInfo : Component
{
    public Label? Label_SgaeStoneInfo;

    protected override void Start()
    {
        if (Label_SgaeStoneInfo != null)
        {
            Label_SgaeStoneInfo.Text = TD.Ins.M_MONSTER_SAGE_STONE_INFO;
        }
    }
}

/// <summary>The fusion sub-menu's help: which monsters can be fused.</summary>
public sealed class QB_SynthesisInfo : Component
{
    public Label? Label_SynthesisInfo;

    protected override void Start()
    {
        if (Label_SynthesisInfo != null)
        {
            Label_SynthesisInfo.Text = TD.Ins.SYNTHESIS_INFOMATION_MESSAGE;
        }
    }
}

/// <summary>The upgrade sub-menu's help, for a plain upgrade or for the super upgrade above grade 6; it goes once hidden.</summary>
public sealed class SC_EvolInfo : Component
{
    public Label? labelTranscendence;
    public Label? labelTranscendenceSuper;

    public void showUpgrade() => ShowOne(upgrade: true);

    public void showTranscendence() => ShowOne(upgrade: false);

    protected override void Start()
    {
        var td = TD.Ins;
        if (labelTranscendence != null)
        {
            labelTranscendence.Text = td.MONSTER_INVEN_EVOL_INFO_TRANSCENDENCE;
        }

        if (labelTranscendenceSuper != null)
        {
            labelTranscendenceSuper.Text = td.MONSTER_INVEN_EVOL_INFO_TRANSCENDENCE_SUPER;
        }
    }

    protected override void OnDisable() => World.Destroy(GameObject);

    private void ShowOne(bool upgrade)
    {
        WidgetKit.Activate(labelTranscendence?.GameObject, upgrade);
        WidgetKit.Activate(labelTranscendenceSuper?.GameObject, !upgrade);
    }
}
