/*
 * Checks the stage's running counters: the text for collected gold and gems, the wallet labels,
 * and the strip of collected icons. The text is tested as a pure function, while the other two run
 * in a stage whose labels or strip are attached before it becomes active.
 */
using Engine.Ui;
using Game.Adventure;
using Game.Tests.Data;
using Game.Text;
using Game.Ui;

namespace Game.Tests.Adventure.Stage;

[Collection(ConfigStateCollection.Name)]
public sealed class StageCounterTests
{
    /// <summary>
    /// The gem part brings its own two leading spaces, so they remain even when no gold precedes
    /// it.
    /// </summary>
    public static TheoryData<int, int, string> Collected => new()
    {
        { 0, 0, "" },
        { 12, 0, "G 12" },
        { 0, 3, "  M 3" },
        { 12, 3, "G 12  M 3" },
    };

    [Theory]
    [MemberData(nameof(Collected))]
    public void The_collected_label_shows_each_part_only_when_something_of_it_came(int gold, int gems, string text)
    {
        var td = new TD { GOLD = "G", GEM = "M" };

        Assert.Equal(text, SC_StageMain.CollectedText(td, gold, gems));
    }

    [Fact]
    public void Wallet_labels_are_written_on_the_first_frame_and_then_only_when_the_value_changes()
    {
        using var k = new StageKit("EN:/", kit =>
        {
            kit.Stage.labelGold = WidgetKit.Label(kit.Objects, "Gold", "?", 0, 0);
            kit.Stage.labelCash = WidgetKit.Label(kit.Objects, "Cash", "?", 0, 0);
            kit.G.addUserGold(12345);
        });
        k.Step();
        Assert.Equal("12,345", k.Stage.labelGold!.Text);

        // A marker text: a label rewritten on an unchanged value would lose it on the next frame.
        k.Stage.labelGold.Text = "kept";
        k.Step();
        Assert.Equal("kept", k.Stage.labelGold.Text);

        k.G.addUserGold(1);
        k.Step();
        Assert.Equal("12,346", k.Stage.labelGold.Text);
        Assert.Equal("0", k.Stage.labelCash!.Text);
    }

    [Fact]
    public void Collected_icons_settle_newest_first_at_thirty_unit_steps()
    {
        using var k = new StageKit("EN:/", kit =>
        {
            kit.Stage.itemGrid = WidgetKit.Child(kit.Objects, "Strip").Transform;
            kit.Stage.itemIcon = kit.Stage.itemGrid.GameObject.AddComponent<Engine.Animation.Animation>();
        });
        k.Step();
        for (var i = 0; i < 3; i++)
        {
            Assert.NotNull(k.Stage.AddInventoryIcon(i + 1));
        }

        k.Run(3f);

        // The list runs oldest first, so with three icons the first has been pushed two steps, 2 x
        // 30 = 60, and the newest rests at 0.
        Assert.Equal(new[] { 60f, 30f, 0f }, k.Stage.item.Select(t => MathF.Round(t.LocalPosition.X)));
        Assert.Null(k.Stage.AddInventoryIcon(7));
    }
}
