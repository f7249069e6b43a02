namespace Game.Story;

// The scenario clear flow: the clear request goes through the server facade, and the clear
// screen's item list (ClearEvent_Scenario) shows the stage's result items.
public partial class SC_ScenarioMain
{
    public const string STORY_PREFIX = "S";
    public const string TUTORIAL_ESSENCE_COMBO = "Tutorial_EssenceCombo";
    public const string TUTORIAL_MOCK_BATTLE = "Tutorial_MockBattle";

    /// <summary><c>DKServerConnect::ScenarioClear</c> with the cleared scenario's number (n + 1 for "S" + n).</summary>
    public static Action<int>? ScenarioClearHook { get; set; } = DefaultScenarioClear;

    /// <summary>The clear screen's item list, which shows one reward icon per result item (<c>ClearEvent_Scenario::AddItem</c>).</summary>
    public ClearEvent_Scenario? clearEvent;

    /// <summary>The clear number of a story stage: n + 1 for "S" + n; −1 for any other name.</summary>
    public static int ClearNumber(string? name)
    {
        if (name is null || name.Length < 2 || !name.StartsWith(STORY_PREFIX, StringComparison.Ordinal))
        {
            return -1;
        }

        var digits = name.AsSpan(1);
        foreach (var c in digits)
        {
            if (!char.IsAsciiDigit(c))
            {
                return -1;
            }
        }

        return int.TryParse(digits, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var n) && n < int.MaxValue ? n + 1 : -1;
    }

    /// <summary>The tutorials end straight back on the main screen, with no clear request.</summary>
    public static bool IsTutorial(string? name) => name is TUTORIAL_ESSENCE_COMBO or TUTORIAL_MOCK_BATTLE;

    /// <summary>
    /// The end of the running scenario: a story stage asks for its clear (when the hook is there)
    /// and lists its result items. Returns the clear number asked for, −1 when none.
    /// </summary>
    public int ScenarioEnd()
    {
        if (scenario is null || IsTutorial(scenario.name))
        {
            return -1;
        }

        var number = ClearNumber(scenario.name);
        if (number < 0)
        {
            return -1;
        }

        ScenarioClearHook?.Invoke(number);
        if (clearEvent != null)
        {
            foreach (var path in scenario.resultItemPath)
            {
                clearEvent.AddItem(path);
            }
        }

        return number;
    }
}
