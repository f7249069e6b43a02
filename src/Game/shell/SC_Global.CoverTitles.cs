using System.Globalization;

namespace Game.Shell;

public partial class SC_Global
{
    public const string SCENARIO_TUTORIAL_ESSENCE_COMBO = "Tutorial_EssenceCombo";
    public const string SCENARIO_TUTORIAL_MOCK_BATTLE = "Tutorial_MockBattle";

    /// <summary>
    /// The current stage's name in the current language, from the chapter table at
    /// (chapter, chapterLevel, chapterDiff, stageIndex); empty when any index is outside the table.
    /// </summary>
    public string StageCoverTitle()
    {
        var sets = dataBase == null ? null : dataBase.chapter;
        if (sets is null || !InRange(chapter, sets.Length))
        {
            return string.Empty;
        }

        var chapters = sets[chapter].chapter;
        if (!InRange(chapterLevel, chapters.Length))
        {
            return string.Empty;
        }

        var difficulties = chapters[chapterLevel].difficulty;
        if (!InRange(chapterDiff, difficulties.Length))
        {
            return string.Empty;
        }

        var stages = difficulties[chapterDiff].stage;
        if (!InRange(stageIndex, stages.Length))
        {
            return string.Empty;
        }

        var names = stages[stageIndex].nameTag;
        var language = CS_OS_Support.LC();
        return InRange(language, names.Length) ? names[language] ?? string.Empty : string.Empty;
    }

    /// <summary>
    /// The running scenario's title: the two tutorial scenarios have their own; otherwise the
    /// selected scenario's number and shown name; the first scenario after registration (no main
    /// menu yet) is "1." with the name of scenario 2. Empty when the scenario is not in the catalogue.
    /// </summary>
    public string ScenarioCoverTitle()
    {
        var language = CS_OS_Support.LC();
        if (MainMenu == null)
        {
            var first = Scenarios?.ShowName(2, language);
            return first is null ? string.Empty : "1." + first;
        }

        var running = RunningScenarioIndexHook?.Invoke();
        if (running is { } index && Scenarios is { } catalogue)
        {
            if (IsScenario(catalogue, index, SCENARIO_TUTORIAL_ESSENCE_COMBO))
            {
                return TD.Ins.MANUAL_M15_ELEMENTAL_SEAL_SYSTEM;
            }

            if (IsScenario(catalogue, index, SCENARIO_TUTORIAL_MOCK_BATTLE))
            {
                return TD.Ins.ENCYCLOPEDIA_MOCK_BATTLE;
            }
        }

        var s = SelectedScenarioHook?.Invoke() ?? 0;
        var name = Scenarios?.ShowName(s + 2, language);
        return name is null ? string.Empty : (s + 1).ToString(CultureInfo.InvariantCulture) + ". " + name;
    }

    // A name the catalogue does not hold matches no running scenario.
    private static bool IsScenario(IScenarioCatalogue catalogue, int index, string name)
    {
        var position = catalogue.GetIndex(name);
        return position >= 0 && position == index;
    }

    private static bool InRange(int index, int length) => index >= 0 && index < length;
}
