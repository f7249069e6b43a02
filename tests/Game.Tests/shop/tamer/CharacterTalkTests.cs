/*
 * Checks the speech bubbles a tamer opens with Talk. Kit gives the fake battle an interface panel
 * and a bubble template before the tamer is made, and Bubbles reads the panel's children back in
 * the order they were added. The speech option is static and outlives each kit, so a test that
 * switches it off has to switch it on again.
 */
using Engine.Scene;
using Engine.Templates;
using Game.Battle;
using Game.Platform;
using Game.Shell;
using Game.Ui;

namespace Game.Tests.Shop.Tamer;

/// <summary>The tamer's lines in the battle's bubbles.</summary>
public sealed class CharacterTalkTests
{
    private sealed class Bubble : Component, IMonsterTalkBalloon
    {
        public string text { get; set; } = string.Empty;

        public bool removed;

        /// <summary>
        /// Only records the call and leaves the object in the panel, so a dismissed bubble can
        /// still be counted and inspected.
        /// </summary>
        public void Remove() => removed = true;
    }

    private static TamerKit Kit(bool speech = true) => new(before: k =>
    {
        CS_OS_Support.MONSTER_TALK = speech;
        k.Battle!.GUIPanel = new SceneObject("GUI", k.World);
        k.Battle.prefab_monsterTalk = new Template("Bubble", root => root.AddComponent<Bubble>());
    });

    private static List<Bubble> Bubbles(TamerKit k) => k.Battle!.GUIPanel!.Transform.Children.Select(c => c.GameObject.GetComponent<Bubble>()!).ToList();

    [Fact]
    public void A_new_line_sends_the_previous_bubble_away_and_sits_above_the_tamer_in_the_interface_panel()
    {
        using var k = Kit();
        k.T.Talk(TalkType.WIN);
        k.T.Talk(TalkType.DEFEAT);
        // The older bubble is at index 0 and the new one at index 1.
        var bubbles = Bubbles(k);
        Assert.Equal(2, bubbles.Count);
        Assert.True(bubbles[0].removed);
        Assert.False(bubbles[1].removed);
        Assert.NotEmpty(bubbles[1].text);
        Assert.Same(bubbles[1], k.T.prefTalk);
    }

    [Fact]
    public void No_bubble_with_the_speech_option_off_or_for_a_group_without_lines()
    {
        // The finally block restores the static option even when an assertion fails, so that later
        // tests still get bubbles.
        try
        {
            using var k = Kit(speech: false);
            k.T.Talk(TalkType.WIN);
            Assert.Empty(Bubbles(k));
        }
        finally
        {
            CS_OS_Support.MONSTER_TALK = true;
        }

        using (var k = Kit())
        {
            // Index 0 is tamer 1. An empty TalkSet leaves the group in place but without a line to
            // say.
            k.G.dataBase!.characterSet[0].talkSet[(int)TalkType.WIN] = new Game.Data.TalkSet();
            k.T.Talk(TalkType.WIN);
            Assert.Empty(Bubbles(k));
        }
    }
}
