/*
 * Pins the typing of the shop keeper's line, first as the plain arithmetic of TypedLength, then
 * through a live component whose bubble and label change as shell time runs. In the second test
 * each Run adds to the time already spent since Reset.
 */
using Engine.Scene;
using Engine.Ui;
using Game.Shop;
using Game.Tests.Shell;
using Game.Text;

namespace Game.Tests.Shop;

public sealed class NPCTalkTests
{
    /// <summary>
    /// At 0.5 s the first character is there and each further 0.03 s adds one, so 0.5 + 0.03 * 4
    /// gives 1 + 4 = 5. At 9 s the count stops at the length, 10.
    /// </summary>
    [Theory]
    [InlineData(0.49f, 10, 0)]
    [InlineData(0.5f, 10, 1)]
    [InlineData(0.5f + 0.03f * 4, 10, 5)]
    [InlineData(9f, 10, 10)]
    public void A_line_is_typed_after_half_a_second_at_a_character_every_three_hundredths(float seconds, int length, int typed)
    {
        Assert.Equal(typed, SC_NPCTalk.TypedLength(seconds, length));
    }

    [Fact]
    public void The_keeper_types_a_shop_line_holds_it_four_seconds_and_falls_silent()
    {
        using var shell = new ShellWorld();
        var o = new SceneObject("Talk");
        var talk = o.AddComponent<SC_NPCTalk>();
        talk.bubble = new SceneObject("Bubble");
        talk.bubble.Transform.SetParent(o.Transform);
        talk.label = new SceneObject("Label_Talk").AddComponent<Label>();
        shell.Step();

        talk.Reset();
        Assert.Contains(talk.line, TD.Ins.NPC_MENU_SHOP_TALK);
        Assert.Equal(string.Empty, talk.label.Text);
        shell.Run(0.4);
        Assert.Equal(string.Empty, talk.label.Text);
        // With the 0.4 s already run this makes 0.6 s plus 0.03 s a character, just past the last
        // typed one.
        shell.Run(0.2 + 0.03 * talk.line.Length);
        Assert.Equal(talk.line, talk.label.Text);
        Assert.True(talk.bubble.ActiveSelf);

        shell.Run(SC_NPCTalk.SHOW_SECONDS);
        Assert.False(talk.bubble.ActiveSelf);
        Assert.Equal(string.Empty, talk.label.Text);
    }
}
