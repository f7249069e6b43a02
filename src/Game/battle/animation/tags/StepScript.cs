using System.Globalization;
using Status = Game.Battle.QB_Tier3_MonsterAnimation.SKILL_ANI_STATUS;

namespace Game.Battle;

/// <summary>
/// One monster type's choreography: the arm bone, the move times and, per skill clip, the steps
/// with the frames they fire at. The skill texts are read once, when the script is first used.
/// </summary>
public sealed class StepScript
{
    private readonly string[] skillTexts;
    private (Status[] Steps, float[] Frames)[]? skills;

    public StepScript(string? armPath, float? attackMovingSec, float? backMoingSec, params string[] skills)
    {
        ArmPath = armPath;
        AttackMovingSec = attackMovingSec;
        BackMoingSec = backMoingSec;
        skillTexts = skills;
    }

    /// <summary>The arm bone's names from the interpreter's object down, or none.</summary>
    public string? ArmPath { get; }

    public float? AttackMovingSec { get; }

    public float? BackMoingSec { get; }

    /// <summary>The step and frame lists of skills 1 to n; skills past the end stay empty.</summary>
    public IReadOnlyList<(Status[] Steps, float[] Frames)> Skills => skills ??= skillTexts.Select(Parse).ToArray();

    /// <summary>
    /// Reads "STEP frame, STEP frame, …"; "- frame" adds a frame without a step. A name that is
    /// not a step or a frame that is not a number is a fault of the table itself, so it throws.
    /// </summary>
    public static (Status[] Steps, float[] Frames) Parse(string text)
    {
        var steps = new List<Status>();
        var frames = new List<float>();
        foreach (var entry in text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var parts = entry.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length != 2 || !float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var frame))
            {
                throw new FormatException("step entry '" + entry + "' is not 'STEP frame'");
            }

            if (parts[0] != "-")
            {
                steps.Add(Enum.Parse<Status>(parts[0]));
            }

            frames.Add(frame);
        }

        return (steps.ToArray(), frames.ToArray());
    }
}
