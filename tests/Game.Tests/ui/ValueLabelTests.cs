/*
 * Tests SC_GetMessageValue, which fills a label with the value supplied by the method it names and
 * keeps object names distinct. The helper builds a label with a template text, and stepping the
 * world starts the component, which may rename its object and replace the template. Values come
 * from the shared SC_Global, so a test sets them before it steps.
 */
using Engine.Scene;
using Engine.Ui;
using Game.Shell;
using Game.Tests.Shell;
using Game.Ui;

namespace Game.Tests.Ui;

public sealed class ValueLabelTests : IDisposable
{
    private readonly ShellWorld shell = new();

    public void Dispose() => shell.Dispose();

    private SC_GetMessageValue Value(string name, string method, string template = "template")
    {
        var o = new SceneObject(name, shell.World);
        var label = o.AddComponent<Label>();
        label.Text = template;
        var value = o.AddComponent<SC_GetMessageValue>();
        // Label and method are assigned before the first step, because the component works with
        // them once it has started.
        value.text = label;
        value.method = method;
        return value;
    }

    [Fact]
    public void A_label_started_after_another_of_its_name_takes_a_numbered_name()
    {
        var first = Value("Label_Gold", nameof(SC_Global.GetMoneyLable));
        // Stepping between the two creations makes the first label the settled owner of the name,
        // so it must be the second that gives way.
        shell.Step();
        var second = Value("Label_Gold", nameof(SC_Global.GetMoneyLable));
        shell.Step();

        Assert.Equal("Label_Gold", first.GameObject.Name);
        Assert.Matches("^Label_Gold[0-9]{1,5}$", second.GameObject.Name);
    }

    [Fact]
    public void Labels_starting_together_end_with_distinct_names()
    {
        var a = Value("Label_Gold", nameof(SC_Global.GetMoneyLable));
        var b = Value("Label_Gold", nameof(SC_Global.GetMoneyLable));
        shell.Step();

        Assert.NotEqual(a.GameObject.Name, b.GameObject.Name);
        // Which of the two keeps the plain name is left open; one of them must, and the other must
        // differ.
        Assert.Contains("Label_Gold", new[] { a.GameObject.Name, b.GameObject.Name });
    }

    [Fact]
    public void Each_label_shows_its_own_suppliers_value_and_an_unknown_supplier_leaves_the_template()
    {
        shell.Global.setUserMaxActionPoint(50);
        shell.Global.activePoint = 12;
        shell.Global.setUserUpgradeStone(7);
        var ap = Value("Label_Value", nameof(SC_Global.GetActivePointLable));
        // Shares its name with the label above on purpose: the renaming must not mix up which
        // supplier feeds which label.
        var stones = Value("Label_Value", nameof(SC_Global.GetEvolutionStoneLable));
        var unknown = Value("Label_Unknown", "GetNothingLable");
        shell.Step();
        shell.Step();

        // Action points appear as current / maximum and stones with an "x" in front. An unknown
        // method name raises no error and leaves the template standing.
        Assert.Equal(("12 / 50", "x 7", "template"), (ap.text!.Text, stones.text!.Text, unknown.text!.Text));
    }

    [Fact]
    public void Reset_takes_text_and_whole_numbers()
    {
        var v = Value("Label_X", string.Empty);
        // Reset writes to the label directly, so no step is needed. The number is written plainly,
        // with its minus sign and without a thousands separator.
        v.Reset(-1234);
        Assert.Equal("-1234", v.text!.Text);
        v.Reset("x 3");
        Assert.Equal("x 3", v.text.Text);
    }
}
