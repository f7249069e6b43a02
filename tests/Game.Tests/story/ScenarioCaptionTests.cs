/*
 * Opens a story battle through the shell's level loader and checks that three captions match the
 * text table, first in English and then after a language switch with the screen still open. The
 * scenario index, the catalogue and the language outlive a test, so Dispose puts them back.
 */
using Engine.Ui;
using Game.Data;
using Game.Platform;
using Game.Shell;
using Game.Story;
using Game.Tests.Data;
using Game.Tests.Shell;
using Game.Tests.Text;
using Game.Text;

namespace Game.Tests.Story;

/// <summary>The scenario screen's captions follow the language in use, as the loader builds the screen.</summary>
[Collection(TextTableCollection.Name)]
public sealed class ScenarioCaptionTests : IDisposable
{
    private readonly ShellWorld shell = new();
    /// <summary>
    /// One scenario is enough: scenarioIndex 0 picks it, and its single story step has a delay of
    /// 3.
    /// </summary>
    private readonly CatalogueScope scope = new(new SC_DataBase
    {
        scenario = new[] { new Scenario { name = "S0", part = { new ScenarioPart { type = ScenarioPart.ScenarioType.STORY, delay = 3f } } } },
    });

    /// <summary>
    /// The loader builds the screen from this template, so it must be set before LoadLevel.
    /// </summary>
    public ScenarioCaptionTests() => shell.Global.Pref_Scenario = ModeTemplates.Scenario();

    public void Dispose()
    {
        SC_ScenarioMain.scenarioIndex = -1;
        scope.Dispose();
        shell.Dispose();
        TD.Ins.resetLanguage("ENG");
        CS_OS_Support.ResetLanguageForTests();
    }

    /// <summary>The auto button's, the speed button's and the clear screen's way back captions.</summary>
    private string[] Captions()
    {
        var screen = shell.Global.Obj_Scenario!;
        // Inactive labels are searched too, and Single throws if a caption is missing or matches
        // twice.
        string Caption(Func<Label, bool> which) => screen.GetComponentsInChildren<Label>(includeInactive: true).Single(which).Text;
        return new[]
        {
            Caption(l => l.GameObject.Name == "Icon" && l.Transform.Parent!.GameObject.Name == Game.Battle.CS_Button_AutoBattle.ObjectName),
            Caption(l => l.GameObject.Name == ScenarioCaptions.SpeedCaptionName),
            Caption(l => l.Transform.Parent!.GameObject.Name == ScenarioSceneTemplate.BackButtonName),
        };
    }

    public static TheoryData<string> Languages => new() { "KOR", "JPN", "TWN" };

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_story_battle_shows_its_captions_in_english_and_in_the_language_switched_to_while_it_is_open(string language)
    {
        TD.Ins.resetLanguage("ENG");
        SC_ScenarioMain.scenarioIndex = 0;
        shell.Global.LoadLevel("Field Scenario");
        shell.RunUntilIdle();
        shell.Step();
        Assert.Equal(new[] { TD.Ins.AUTO_BATTLE, TD.Ins.GAME_SPEED, TD.Ins.BACK_TO }, Captions());
        // Taken before the switch, to compare with afterwards.
        var english = Captions();

        TD.Ins.resetLanguage(language);
        // The labels get one frame to follow the new language.
        shell.Step();

        Assert.Equal(new[] { TD.Ins.AUTO_BATTLE, TD.Ins.GAME_SPEED, TD.Ins.BACK_TO }, Captions());
        // Without this, a switch that left both the table and the labels in English would pass.
        Assert.All(Captions().Zip(english), pair => Assert.NotEqual(pair.Second, pair.First));
    }
}
