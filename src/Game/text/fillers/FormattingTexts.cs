using System.Globalization;

namespace Game.Text;

/// <summary>
/// The texts that are markup rather than words (colour openers, grade labels, element colours)
/// and the number form of composed texts: the same in every language, so every filler takes
/// them from here.
/// </summary>
internal static class FormattingTexts
{
    /// <summary>A composed number: plain invariant digits, a minus sign when negative, no grouping.</summary>
    public static string N(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static void WriteColours(TD td)
    {
        td.COLOR_ALL = "[ffffff]";
        td.COLOR_RED = "[ff5555]";
        td.COLOR_GREEN = "[55ff55]";
        td.COLOR_YELLOW = "[f6ff00]";
    }

    /// <summary>Grade labels: each opens its colour for the name that follows and ends with a space.</summary>
    public static void WriteStars(TD td)
    {
        td.STAR_1 = "[cccccc]★1 ";
        td.STAR_2 = "[55ff55]★2 ";
        td.STAR_3 = "[00ffff]★3 ";
        td.STAR_4 = "[ffdd55]★4 ";
        td.STAR_5 = "[f573d9]★5 ";
        td.STAR_6 = "[ff7777]★6 ";
        td.STAR_7 = "[ff6655]★7 ";
    }

    /// <summary>One colour per element, in the order fire, water, land, wind, light, dark.</summary>
    public static string[] ElementColours() => new[] { "[ff4433]", "[2299ff]", "[55dd88]", "[999999]", "[ffff55]", "[aa55aa]" };

    /// <summary>The newbie book's level goals, one per level, in the book's order.</summary>
    public static string[] LevelGoals(string prefix, string suffix) =>
        Array.ConvertAll(new[] { 2, 3, 4, 5, 6, 7, 8, 9, 10, 13, 16, 20, 23, 26, 30 }, level => prefix + N(level) + suffix);
}
