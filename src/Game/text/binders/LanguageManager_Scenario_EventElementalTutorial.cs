using Engine.Ui;

namespace Game.Text;

/// <summary>
/// The element cycle panel: four rows, each the stronger element, "is strong against", the weaker
/// element and "deals extra damage" (wind over land, fire over wind, land over water, water over
/// fire). Labelled once when it starts.
/// </summary>
public sealed class LanguageManager_Scenario_EventElementalTutorial : Component
{
    public Label? Elemental_Left_Wind;
    public Label? Elemental_Left_Wind_To;
    public Label? Elemental_Right_Land;
    public Label? Elemental_Right_Land_At;
    public Label? Elemental_Left_Fire;
    public Label? Elemental_Left_Fire_To;
    public Label? Elemental_Right_Wind;
    public Label? Elemental_Right_Wind_At;
    public Label? Elemental_Left_Land;
    public Label? Elemental_Left_Land_To;
    public Label? Elemental_Right_Water;
    public Label? Elemental_Right_Water_At;
    public Label? Elemental_Left_Water;
    public Label? Elemental_Left_Water_To;
    public Label? Elemental_Right_Fire;
    public Label? Elemental_Right_Fire_At;

    protected override void Start()
    {
        var td = TD.Ins;
        Row(td, Elemental_Left_Wind, td.ELEMENTAL_WIND, Elemental_Left_Wind_To, Elemental_Right_Land, td.ELEMENTAL_LAND, Elemental_Right_Land_At);
        Row(td, Elemental_Left_Fire, td.ELEMENTAL_FIRE, Elemental_Left_Fire_To, Elemental_Right_Wind, td.ELEMENTAL_WIND, Elemental_Right_Wind_At);
        Row(td, Elemental_Left_Land, td.ELEMENTAL_LAND, Elemental_Left_Land_To, Elemental_Right_Water, td.ELEMENTAL_WATER, Elemental_Right_Water_At);
        Row(td, Elemental_Left_Water, td.ELEMENTAL_WATER, Elemental_Left_Water_To, Elemental_Right_Fire, td.ELEMENTAL_FIRE, Elemental_Right_Fire_At);
    }

    private static void Row(TD td, Label? stronger, string strongerName, Label? to, Label? weaker, string weakerName, Label? at)
    {
        BinderLabel.Set(stronger, strongerName);
        BinderLabel.Set(to, td.TUTORIAL_ELEMENTAL_TO);
        BinderLabel.Set(weaker, weakerName);
        BinderLabel.Set(at, td.TUTORIAL_ELEMENTAL_ADD_DAMAGE);
    }
}
