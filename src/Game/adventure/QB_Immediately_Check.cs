using Engine.Ui;

namespace Game.Adventure;

/// <summary>The instant-clear button's look: grey until the stage pressed has been cleared.</summary>
public sealed class QB_Immediately_Check : Component
{
    public static readonly Color Grey = Color.FromBytes(128, 128, 128);

    private SC_Global? _G;

    public Sprite? child_sprite;
    public Label? child_Label;

    public SC_Global G => _G ??= SC_Global.Ins;

    protected override void Awake()
    {
        child_sprite = GetComponentInChildren<Sprite>(true);
        child_Label = GetComponentInChildren<Label>(true);
    }

    protected override void OnEnable()
    {
        Paint(false);
        if (child_Label != null)
        {
            child_Label.Text = TD.Ins.IMMEDIATLEYCLEAR;
        }
    }

    public void Reset(StageLeveling sl)
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }

        var code = sl.stageCode.Split('_');
        Paint(StageCheck(code, TravelRules.StageNumber(sl.stageCode)));
    }

    /// <summary>
    /// Whether the element stage is cleared; a stage of no element counts as cleared. An element
    /// code without a stage number cannot be cleared instantly, so it stays grey.
    /// </summary>
    public bool StageCheck(string[] stage, int temp_stagenum)
    {
        var element = TravelRules.ElementOfWord(stage.Length > 0 ? stage[0] : null);
        if (element < 0)
        {
            return true;
        }

        if (temp_stagenum < 0)
        {
            return false;
        }

        var cleared = element switch
        {
            0 => G.getStageClearFire(),
            1 => G.getStageClearWater(),
            2 => G.getStageClearLand(),
            3 => G.getStageClearWind(),
            4 => G.getStageClearLight(),
            _ => G.getStageClearDark(),
        };
        return cleared >= temp_stagenum;
    }

    private void Paint(bool cleared)
    {
        var colour = cleared ? Color.White : Grey;
        if (child_sprite != null)
        {
            child_sprite.Color = colour;
        }

        if (child_Label != null)
        {
            child_Label.Color = colour;
        }
    }
}
