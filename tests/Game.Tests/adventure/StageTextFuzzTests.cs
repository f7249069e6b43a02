/*
 * Feeds the StageText readers 100,000 damaged or random texts to show that none of them throws and
 * that their results stay within bounds. Even rounds use RandomText and odd rounds use Mutate on a
 * well-formed sample, so both pure noise and nearly valid input reach the parsers. The single
 * seeded Random drives all choices, which makes a failing round repeatable.
 */
using System.Text;
using Game.Adventure;

namespace Game.Tests.Adventure;

public class StageTextFuzzTests
{
    private const string Sample = "NO:/BT:2:1:1:5:0:10:11:12:1:GL:30:2:2:6:1:20:21:22:0:/BX:0:GL:100:GM:2:/"
        + "BS:1:1:5:1:30:2:90:91:92:300:1:1:9:0:1:1:1:2:/EN:/C1:GL:500:C2:MI:3:1:C3:MO:4:2:EXM:120/EXP:45";

    /// <summary>
    /// Letters that occur again in the trailing codes are drawn more often than the others.
    /// </summary>
    private const string Alphabet = "0123456789:/-CBTSXNOEGLMPIUDAFWRXYZ C1C2C3EXMEXP";

    [Fact]
    public void Random_and_mutated_texts_never_make_a_reader_throw()
    {
        var random = new Random(20261228);
        static int Row(int grade, int code) => grade + code;
        for (var i = 0; i < 100_000; i++)
        {
            var text = i % 2 == 0 ? RandomText(random) : Mutate(random, Sample);
            // Steps run from -2 to 11, past both ends of the sample, which has six slashes.
            var step = random.Next(-2, 12);
            var piece = StageText.Step(text, step);
            _ = StageText.Kind(piece);
            _ = StageText.Chest(piece);
            _ = StageText.Chest(text);
            var fight = StageText.Enemies(piece, bossFight: false, Row);
            // The boss reader gets the whole text rather than one step, so it also meets input
            // that does not start with a boss code.
            var boss = StageText.Enemies(text, bossFight: true, Row);
            Assert.Equal(StageText.LineupSize, fight.Team.Length);
            Assert.Equal(StageText.LineupSize, boss.Team.Length);
            Assert.InRange(StageText.CardCount(text), 0, 3);
            _ = StageText.Card(text, random.Next(-1, 4), Row, Row);
            _ = StageText.Experience(text);
        }
    }

    private static string RandomText(Random random)
    {
        var b = new StringBuilder();
        var length = random.Next(0, 80);
        for (var i = 0; i < length; i++)
        {
            // About one character in twenty comes from the wider range, which stops below the
            // surrogates.
            b.Append(random.Next(20) == 0 ? (char)random.Next(0, 0xD7FF) : Alphabet[random.Next(Alphabet.Length)]);
        }

        return b.ToString();
    }

    // Deletes, repeats, swaps or replaces a few characters of a well-formed text.
    private static string Mutate(Random random, string text)
    {
        var b = new StringBuilder(text);
        // The length check matters because a deletion can empty the builder, after which no valid
        // position is left to edit.
        for (var edits = random.Next(1, 6); edits > 0 && b.Length > 0; edits--)
        {
            var at = random.Next(b.Length);
            switch (random.Next(4))
            {
                case 0: b.Remove(at, Math.Min(random.Next(1, 8), b.Length - at)); break;
                case 1: b.Insert(at, b.ToString(at, Math.Min(random.Next(1, 12), b.Length - at))); break;
                case 2: b[at] = Alphabet[random.Next(Alphabet.Length)]; break;
                // The first number is too large for an int and the second is negative, two values
                // that a count or amount must survive.
                default: b.Insert(at, random.Next(2) == 0 ? "99999999999:" : "-7:"); break;
            }
        }

        return b.ToString();
    }
}
