/*
 * Runs the story and avatar binders on bare labels, without their real screens, to pin down when
 * they write and which table text goes to which field. Binder makes a component and links a fresh
 * label to each of its Label fields, stepping the shell lets it write, and Text reads a field back
 * by name. Some binders follow a language switch, others write once at their start. The fusion
 * panel's binder also moves its panel, depending on the battle and on the skill panel's height.
 */
using System.Numerics;
using Engine.Scene;
using Engine.Ui;
using Game.Platform;
using Game.Tests.Shell;
using Game.Tests.Ui.Behaviours;
using Game.Text;
using Game.Ui;

namespace Game.Tests.Text;

/// <summary>The scenario, story and avatar binders: when they write, what, and the fusion panel's placement.</summary>
[Collection(TextTableCollection.Name)]
public sealed class StoryBinderTests : IDisposable
{
    /// <summary>
    /// A new world for each test, as xUnit creates the class anew per test; Dispose ends it and
    /// resets the language settings, which are static.
    /// </summary>
    private readonly ShellWorld shell = new();

    public void Dispose()
    {
        shell.Dispose();
        CS_OS_Support.ResetLanguageForTests();
    }

    /// <summary>
    /// The labels are linked after AddComponent but before any step, so the binder finds them on
    /// its first frame. Each label's object is named after its field.
    /// </summary>
    private T Binder<T>(string name) where T : Component, new()
    {
        var binder = new SceneObject(name, shell.World).AddComponent<T>();
        foreach (var field in typeof(T).GetFields().Where(f => f.FieldType == typeof(Label)))
        {
            field.SetValue(binder, new SceneObject(field.Name, shell.World).AddComponent<Label>());
        }

        return binder;
    }

    /// <summary>
    /// The field is looked up by its name at run time, so renaming a binder's field breaks these
    /// tests when they run and not when they compile.
    /// </summary>
    private static string Text<T>(T binder, string label) => ((Label)typeof(T).GetField(label)!.GetValue(binder)!).Text;

    [Fact]
    public void Following_binders_write_on_their_first_frame_and_again_within_a_frame_of_a_switch()
    {
        TD.Ins.resetLanguage("ENG");
        var scenario = Binder<LanguageManager_Scenario>("Scenario");
        var avatar = Binder<Language_Avatar_Buttons>("Avatar");
        // Before the first frame the mark says that nothing was written; after a write lc holds
        // the number of the language, as the last assertion of this test checks.
        Assert.Equal(LanguageMark.NotFilled, scenario.lc);

        shell.Step();
        Assert.Equal("Auto-battle", Text(scenario, "Auto_Battle_Button"));
        // The In and Out fields form pairs that must show the same words; only one of each pair
        // needs comparing with the table.
        Assert.Equal(Text(scenario, "Fight_Start_In"), Text(scenario, "Fight_Start_Out"));
        Assert.Equal(TD.Ins.VICTORY, Text(scenario, "Fight_Win_In"));
        Assert.Equal(Text(scenario, "Fight_Win_In"), Text(scenario, "Fight_Win_Out"));
        Assert.Equal(TD.Ins.SCENE_ADVENTURE_LOSE_BACK_TO_MAIN, Text(scenario, "Label_Escape"));
        Assert.Equal(TD.Ins.BUY, Text(avatar, "Button_Buy"));

        TD.Ins.resetLanguage("KOR");
        shell.Step();

        Assert.Equal("자동 전투", Text(scenario, "Auto_Battle_Button"));
        Assert.Equal(TD.Ins.ALREADY_GOT_REWARD, Text(scenario, "Alread_Got_Reward"));
        Assert.Equal(TD.Ins.BUY, Text(avatar, "Button_Buy"));
        Assert.Equal((int)CS_OS_Support.LANGUAGE_TYPE.KOR, avatar.lc);
    }

    /// <summary>
    /// Field names and texts cross over: Button_Wearing shows WEAR and Button_Wear shows WEARING.
    /// The last assertion makes sure that the two texts differ, since otherwise an exchange would
    /// pass unnoticed.
    /// </summary>
    [Fact]
    public void The_button_named_for_wearing_offers_to_wear()
    {
        var avatar = Binder<Language_Avatar_Buttons>("Avatar");

        shell.Step();

        Assert.Equal(TD.Ins.WEAR, Text(avatar, "Button_Wearing"));
        Assert.Equal(TD.Ins.WEARING, Text(avatar, "Button_Wear"));
        Assert.NotEqual(TD.Ins.WEAR, TD.Ins.WEARING);
    }

    [Fact]
    public void Once_only_panels_write_when_they_start_and_keep_their_texts_after_a_switch()
    {
        TD.Ins.resetLanguage("ENG");
        var pair = Binder<LanguageManager_Scenario_EventElemental1>("Elemental1");
        var cycle = Binder<LanguageManager_Scenario_EventElementalTutorial>("ElementalTutorial");
        var lesson = Binder<LanguageManager_Totorial_Story_1>("Story1");
        var combo = Binder<LanguageManager_Totorial_Story_19>("Story19");
        shell.Step();

        var td = TD.Ins;
        // The four labels read as one phrase from left to right, so they are joined and compared
        // with the joined table texts; two labels in the wrong order fail.
        Assert.Equal(td.ELEMENTAL_DARK + td.TUTORIAL_ELEMENTAL_1_AND + td.ELEMENTAL_LIGHT + td.TUTORIAL_ELEMENTAL_1_EACH_OTHER,
            Text(pair, "Elemental_Left") + Text(pair, "Elemental_Left_And") + Text(pair, "Elemental_Right") + Text(pair, "Elemental_Left_Each_Other"));
        Assert.Equal(td.ELEMENTAL_WIND + td.TUTORIAL_ELEMENTAL_TO + td.ELEMENTAL_LAND + td.TUTORIAL_ELEMENTAL_ADD_DAMAGE,
            Text(cycle, "Elemental_Left_Wind") + Text(cycle, "Elemental_Left_Wind_To") + Text(cycle, "Elemental_Right_Land") + Text(cycle, "Elemental_Right_Land_At"));
        Assert.Equal(td.ELEMENTAL_WATER, Text(cycle, "Elemental_Left_Water"));
        Assert.Equal(td.ELEMENTAL_FIRE, Text(cycle, "Elemental_Right_Fire"));
        Assert.Equal(td.TUTORIAL_0_HOW_TO_ATTAK_3, Text(lesson, "Label_3"));
        Assert.Equal(td.TUTORIAL_19_HOW_TO_AATACK_13, Text(combo, "Label_13"));
        // Kept as a string before the switch, because the table's fields are refilled in place and
        // the English wording could not be read from them afterwards.
        var english = Text(lesson, "Label_1");

        td.resetLanguage("JPN");
        shell.Step(3);

        Assert.Equal(english, Text(lesson, "Label_1"));
        // Shows that the Japanese text really differs, so the unchanged label means that nothing
        // was rewritten.
        Assert.NotEqual(english, td.TUTORIAL_0_HOW_TO_ATTAK_1);
    }

    [Fact]
    public void The_fusion_panel_moves_below_the_shown_skill_panel_and_stays_on_strict_comparisons()
    {
        var battle = new SceneObject("Battle", shell.World).AddComponent<FakeBattle>();
        shell.Global.BM = battle;
        // The binder gets no reference to the skill panel, only an object under the expected name.
        // It stands at y 0, so the heights below can be read as offsets from it.
        new SceneObject(LanguageManager_Scenario_EventElemental2.SKILL_INFO, shell.World);
        var panel = Binder<LanguageManager_Scenario_EventElemental2>("Fusion");
        shell.Step();
        Assert.Equal(TD.Ins.TUTORIAL_FUSION_DISCRIPTION, Text(panel, "Fusion_Discription"));
        Assert.Equal(new Vector3(0f, 260f, 0f), panel.Transform.LocalPosition);

        battle.showSkillInfo = true;
        shell.Step();
        // posY is checked after one step, the transform only after three more. The repeated steps
        // also show that the place is stable: -162 is still above the limit of 0 - 230 = -230, yet
        // the panel does not sink further.
        Assert.Equal(-162f, panel.posY);
        shell.Step(3);
        Assert.Equal(new Vector3(0f, -162f, 0f), panel.Transform.LocalPosition);

        battle.showSkillInfo = false;
        shell.Step();
        // Hiding the skill panel does not send the fusion panel back up to 260; it stays where it
        // was moved.
        Assert.Equal(-162f, panel.posY);

        // Exactly y - 230 is not above it: nothing moves.
        panel.posY = -230f;
        battle.showSkillInfo = true;
        shell.Step();
        Assert.Equal(-230f, panel.posY);
    }

    [Fact]
    public void A_hidden_skill_panel_far_above_pulls_the_fusion_panel_down_to_its_resting_place()
    {
        shell.Global.BM = new SceneObject("Battle", shell.World).AddComponent<FakeBattle>();
        new SceneObject(LanguageManager_Scenario_EventElemental2.SKILL_INFO, shell.World).Transform.LocalPosition = new Vector3(0f, 600f, 0f);
        var panel = Binder<LanguageManager_Scenario_EventElemental2>("Fusion");

        shell.Step();

        // 352 is 248 below the skill panel's 600. The comparison is made to three decimals, as
        // posY is a float.
        Assert.Equal(352f, panel.posY, 3);
    }
}
