/*
 * Builds the developer battle's controls and ties them to a SampleBattleOwner. Button clicks call
 * the owner's fight methods; the owner answers through its Changed event, which rewrites the seed
 * and outcome texts. Build also hands the owner two objects to switch on and off itself: the whole
 * panel, hidden while results are up, and the teams-ready notice. Tamer is separate and only
 * creates the figure that the scene stores in the owner.
 */
using System.Globalization;
using System.Numerics;
using Engine.Ui;

namespace Game.Battle;

/// <summary>The developer battle's panel: the fight buttons, new teams, the seed and each fight's outcome.</summary>
public static class SampleBattlePanel
{
    /// <summary>
    /// One below SampleBattleOwner.ResultsSortingOrder (11), so the result screens lie above this
    /// panel.
    /// </summary>
    public const int SortingOrder = 10;
    public const string FightCaption = "Fight";
    public const string FightAutoCaption = "Fight (auto)";
    public const string NewTeamsCaption = "New teams";
    public const string BoneFightCaption = "Bone fight";
    public const string StepFightCaption = "Step fight";
    public const string EasyFightCaption = "Easy fight";

    /// <summary>The notice shown while both teams stand on the field.</summary>
    public const string TeamsReadyName = "Teams_Ready";

    /// <summary>Outcome lines shown at most.</summary>
    public const int ShownOutcomes = 4;

    /// <summary>The row of buttons stays below the battle's turn and time texts at the top edge.</summary>
    public const float ButtonRowY = 232f;

    public static void Build(Transform parent, SampleBattleOwner owner)
    {
        var panelObject = BattleFieldTemplate.PanelObject(parent, "Sample Battle Panel", SortingOrder);
        owner.controls = panelObject;
        var panel = panelObject.Transform;
        // The fight buttons do nothing while a fight runs, since the owner checks battleEvent; New
        // teams has no such check and ends the running fight.
        WidgetKit.Button(panel, "Bt_Fight", FightCaption, -420, ButtonRowY, 120, 40, WidgetKit.Primary, () => owner.Fight(auto: false));
        WidgetKit.Button(panel, "Bt_Fight_Auto", FightAutoCaption, -290, ButtonRowY, 130, 40, WidgetKit.Accept, () => owner.Fight(auto: true));
        WidgetKit.Button(panel, "Bt_New_Teams", NewTeamsCaption, -160, ButtonRowY, 120, 40, WidgetKit.Neutral, owner.NewTeams);
        WidgetKit.Button(panel, "Bt_Bone_Fight", BoneFightCaption, 220, ButtonRowY, 120, 40, WidgetKit.Accept, owner.BoneFight);
        WidgetKit.Button(panel, "Bt_Step_Fight", StepFightCaption, 350, ButtonRowY, 120, 40, WidgetKit.Accept, owner.StepFight);
        WidgetKit.Button(panel, "Bt_Easy_Fight", EasyFightCaption, 485, ButtonRowY, 130, 40, WidgetKit.Accept, owner.EasyFight);
        var seed = WidgetKit.Label(panel, "Seed", string.Empty, -480, ButtonRowY - 35, 18, Pivot.Left);
        var outcome = WidgetKit.Label(panel, "Outcome", string.Empty, -480, ButtonRowY - 50, 16, Pivot.TopLeft);
        owner.teamsReady = WidgetKit.Label(panel, TeamsReadyName, "Both teams are on the field", 0, ButtonRowY, 18).GameObject;
        // Hidden at first; the owner's Update then sets its visibility every frame from
        // battleEvent and isHpCheck.
        owner.teamsReady.SetActive(false);
        void Show()
        {
            seed.Text = "Seed: " + owner.seed.ToString(CultureInfo.InvariantCulture);
            // Takes the newest lines but keeps their order: after six fights it lists fights 3, 4,
            // 5 and 6.
            outcome.SetPlainText(string.Join("\n", owner.outcomes.TakeLast(ShownOutcomes)));
        }

        // Each Build call adds another handler to the owner, and none is removed here.
        owner.Changed += Show;
        // Fills the texts at once, since Changed fires only on a later outcome or new seed.
        Show();
    }

    /// <summary>The player's tamer standing behind the team.</summary>
    public static IBattleCharacter? Tamer(Transform objects)
    {
        // The parent passed in is the battle's objectPannel, so the battle field has to be built
        // first.
        var tamer = Game.Shop.TamerTemplates.Create(1).Instantiate(objects);
        tamer.Transform.LocalPosition = new Vector3(-480, -110, 0);
        return tamer.GetComponent<Game.Shop.Character>();
    }
}
