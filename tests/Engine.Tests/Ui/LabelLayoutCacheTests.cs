/*
 * Checks that label layout is cached, by counting how often characters are measured.
 * CountingMetrics is installed as FontMetrics.Current, labels are built on top of it, and Frame
 * steps and draws the world. The counter is set back to 0 before each phase, so a later value of 0
 * means that no label was laid out again in that phase.
 */
using Engine.Drawing;
using Engine.Ui;
using Engine.Ui.Text;

namespace Engine.Tests.Ui;

/// <summary>Labels lay their text out once per change, however many frames draw them.</summary>
public class LabelLayoutCacheTests
{
    /// <summary>The fixed metrics, counting every measurement made through the seam.</summary>
    private sealed class CountingMetrics : IFontMetrics
    {
        private readonly FixedAdvanceMetrics inner = new();

        public int Advances { get; set; }

        /// <summary>
        /// Only this method counts; LineHeight passes straight through.
        /// </summary>
        public float Advance(int codePoint, float fontSize)
        {
            Advances++;
            return inner.Advance(codePoint, fontSize);
        }

        public float LineHeight(float fontSize) => inner.LineHeight(fontSize);
    }

    [Fact]
    public void Unchanged_labels_are_not_measured_again_and_a_changed_one_is()
    {
        var previous = FontMetrics.Current;
        var metrics = new CountingMetrics();
        // Current is static and outlives the test, so the finally block puts the previous metrics
        // back even when an assertion fails.
        FontMetrics.Current = metrics;
        try
        {
            var scene = new UiScene();
            var root = scene.Add("Root");
            root.AddComponent<Panel>();
            var labels = new List<Label>();
            // One label per overflow mode, because each mode has to keep its layout between
            // frames.
            foreach (var overflow in Enum.GetValues<Overflow>())
            {
                var label = scene.Add("Label " + overflow, root.Transform).AddComponent<Label>();
                label.Overflow = overflow;
                label.Width = 60;
                label.Height = 30;
                label.Text = "[ff0000]hit[-] points 1234";
                labels.Add(label);
            }

            Frame(scene.World);
            // Proves that the labels do measure through the counter; without this the zero below
            // would mean nothing.
            Assert.True(metrics.Advances > 0);

            metrics.Advances = 0;
            for (var i = 0; i < 5; i++)
            {
                Frame(scene.World);
            }

            Assert.Equal(0, metrics.Advances);

            labels[0].Text = "[ff0000]hit[-] points 1235";
            Frame(scene.World);
            Assert.True(metrics.Advances > 0);

            // Setting the same text again is no change.
            metrics.Advances = 0;
            labels[0].Text = "[ff0000]hit[-] points 1235";
            Frame(scene.World);
            Assert.Equal(0, metrics.Advances);
        }
        finally
        {
            FontMetrics.Current = previous;
        }
    }

    private static void Frame(World world)
    {
        world.Step(TestWorld.Frame);
        // Requires at least one text run, so a count of 0 cannot come from a frame that drew no
        // text.
        Assert.Contains(world.BuildDrawList().Commands, c => c.Kind == DrawKind.TextRun);
    }
}
