/*
 * Checks the reward card screen through CardKit, which builds it from a reward text and an
 * optional change to the global state. The tests follow cardStep from the opening hold (OVER_CARD)
 * through the shuffle to OPEN_ONE_CARD and END, and measure each stage by the time Until returns.
 * ToPick skips ahead to the stage where a card can be chosen. Dungeon type, user level and
 * automatic adventure alter that path or remove buttons, so they are set through the callback
 * before the screen is looked at.
 */
using Game.Adventure;
using Game.Battle;
using Game.Data;
using Game.Shell;
using Game.Tests.Data;

namespace Game.Tests.Battle.Results;

[Collection(ConfigStateCollection.Name)]
public sealed class ScoreCardTests
{
    /// <summary>
    /// Picks are expected in the order of the C entries: 250 gold first, then the upgrade stones,
    /// then the fire essence.
    /// </summary>
    private const string ThreeCards = "EN:/C1:GL:250:C2:US:3:C3:EFI:5:EXM:10/EXP:5";

    [Theory]
    [InlineData("EN:/C1:GL:9:EXM:1/EXP:1", 1)]
    [InlineData("EN:/C1:GL:9:C2:US:2:EXM:1/EXP:1", 2)]
    [InlineData(ThreeCards, 3)]
    public void The_dealt_cards_stand_in_their_places_and_the_other_slots_are_hidden(string text, int count)
    {
        using var k = new CardKit(text);
        var shown = Enumerable.Range(0, 3).Where(i => k.Slot(i).ActiveSelf).ToList();

        Assert.Equal(count, shown.Count);
        // Positions and indexes are sorted before they are compared, so the test does not depend
        // on which slot received which place. Two cards must stand at -150 and 150, with nothing
        // in the middle.
        var xs = shown.Select(i => k.Slot(i).Transform.LocalPosition.X).OrderBy(x => x).ToArray();
        var expected = count switch { 1 => new[] { 0f }, 2 => new[] { -150f, 150f }, _ => new[] { -220f, 0f, 220f } };
        Assert.Equal(expected, xs);
        Assert.Equal(Enumerable.Range(0, count), shown.Select(i => k.Screen.cardScript[i]!.index).Order());
    }

    [Fact]
    public void Untouched_the_cards_shuffle_after_nine_seconds_and_one_is_picked_ten_seconds_after_the_clip()
    {
        using var k = new CardKit(ThreeCards);
        var hold = k.Until(() => k.Screen.cardStep == SC_ScoreCard.CARD_STEP.OVER_CARD);
        Assert.InRange(hold, 0.5f, 0.55f);
        Assert.All(k.Screen.open, Assert.True);

        // The hold is added so that the nine seconds count from the start of the screen; the
        // shuffle itself follows about 8.5 seconds after OVER_CARD.
        var shuffle = hold + k.Until(() => k.Screen.cardStep == SC_ScoreCard.CARD_STEP.SUFFLE_CARD);
        Assert.InRange(shuffle, 9f, 9.05f);
        // Waiting for the clip to stop as well makes the next measurement start at the clip's end,
        // not at the change of step.
        k.Until(() => k.Screen.cardStep == SC_ScoreCard.CARD_STEP.OPEN_ONE_CARD && !k.Screen.Shuffle!.AnyPlaying);

        var pick = k.Until(() => k.Screen.cardStep == SC_ScoreCard.CARD_STEP.END);
        Assert.InRange(pick, 9.98f, 10.1f);
        var card = Assert.Single(k.Picked());
        k.Run(1f);
        Assert.Equal(CardItem.GOLD, card.reward.type);
        Assert.True(card.end);
    }

    [Fact]
    public void With_the_automatic_adventure_a_card_is_picked_five_seconds_after_the_shuffle()
    {
        using var k = new CardKit(ThreeCards, g => g.AutoAdventure_Set(true));
        k.ToPick();

        // The same wait as the untouched pick, but half as long: about five seconds instead of
        // ten.
        Assert.InRange(k.Until(() => k.Screen.cardStep == SC_ScoreCard.CARD_STEP.END), 4.98f, 5.1f);
    }

    [Fact]
    public void A_touch_in_the_first_half_second_does_nothing_and_one_during_the_hold_ends_it()
    {
        using var k = new CardKit(ThreeCards);
        k.Step(CardKit.Tap);
        Assert.False(k.Screen.input);
        k.Until(() => k.Screen.cardStep == SC_ScoreCard.CARD_STEP.OVER_CARD);
        // Half a second into a hold that otherwise lasts about 8.5, so only the tap can explain
        // the shuffle that follows.
        k.Run(0.5f);

        k.Step(CardKit.Tap);

        Assert.Equal(SC_ScoreCard.CARD_STEP.SUFFLE_CARD, k.Screen.cardStep);
        Assert.All(k.Screen.open, Assert.False);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Whatever_slot_is_touched_the_picked_card_shows_the_first_reward(int slot)
    {
        using var k = new CardKit(ThreeCards);
        k.ToPick();

        // The reward depends on the order of picking, not on the slot: touching 0, 1 or 2 must
        // give the first entry, 250 gold.
        k.Screen.Card_Click(k.Slot(slot));
        k.Run(1.5f);

        var card = Assert.Single(k.Picked());
        Assert.Equal((CardItem.GOLD, 250), (card.reward.type, card.reward.count));
        Assert.Equal(SC_ScoreCard.CARD_STEP.END, k.Screen.cardStep);
        Assert.False(k.Slot(slot).ActiveSelf);
        Assert.All(Enumerable.Range(0, 3), i => Assert.False(k.Slot(i).GetComponent<Engine.Ui.Input.BoxCollider>()!.Enabled));
    }

    [Fact]
    public void After_the_extra_card_the_second_pick_shows_the_second_reward_and_the_button_goes()
    {
        using var k = new CardKit(ThreeCards);
        k.ToPick();
        k.Screen.Card_Click(k.Slot(0));
        k.Run(1.5f);

        k.Screen.OpenGemCard();
        // The second click waits until animationDelay has run out, so it does not fall into the
        // extra card's opening animation.
        k.Until(() => k.Screen.animationDelay <= 0f);
        k.Screen.Card_Click(k.Slot(2));
        k.Run(1.5f);

        Assert.Equal(new[] { CardItem.GOLD, CardItem.UPGRADE_STONE }, k.Picked().Select(c => c.reward.type));
        Assert.True(k.Screen.btReSelect == null);
    }

    [Fact]
    public void A_touched_object_without_a_slot_number_is_ignored()
    {
        using var k = new CardKit(ThreeCards);
        k.ToPick();

        // Neither name ends in a digit: "Card" has nothing after the prefix and "CardX" has a
        // letter there. Both clicks must leave the step unchanged.
        k.Screen.Card_Click(new Engine.Scene.SceneObject("Card", k.World));
        k.Screen.Card_Click(new Engine.Scene.SceneObject("CardX", k.World));

        Assert.Empty(k.Picked());
        Assert.Equal(SC_ScoreCard.CARD_STEP.OPEN_ONE_CARD, k.Screen.cardStep);
    }

    [Fact]
    public void The_automatic_pick_lands_on_a_dealt_card()
    {
        // With one card dealt, two of the three slots the rotation could name are empty.
        for (var seed = 0; seed < 3; seed++)
        {
            using var k = new CardKit("EN:/C1:GL:9:EXM:1/EXP:1");
            // Starting the count at 0, 1 and 2 in turn keeps one lucky value from hiding a pick
            // that lands on an empty slot.
            k.Screen.cardCnt = seed;
            var dealt = Enumerable.Range(0, 3).Single(i => k.Slot(i).ActiveSelf);
            k.ToPick();

            k.Until(() => k.Screen.cardStep == SC_ScoreCard.CARD_STEP.END);

            var card = Assert.Single(k.Picked());
            // The picked card is a separate object, so it is matched to the dealt slot by its
            // world position.
            Assert.Equal(k.Screen.card[dealt]!.Transform.Position, card.Transform.Position);
        }
    }

    [Fact]
    public void A_daily_dungeon_opens_every_dealt_card_without_a_shuffle_and_removes_the_buttons()
    {
        using var k = new CardKit(ThreeCards, g => g.nowDungeonType = SC_Global.DUNGEON_TYPE.DAILY_DUNGEON);

        k.Until(() => k.Screen.cardStep == SC_ScoreCard.CARD_STEP.END);
        k.Run(1.5f);

        Assert.Equal(new[] { CardItem.GOLD, CardItem.UPGRADE_STONE, CardItem.FIRE_ESSENCE }, k.Picked().Select(c => c.reward.type));
        Assert.True(k.Screen.btReSelect == null && k.Screen.btReStart == null && k.Screen.btReNext == null);
        Assert.All(k.Screen.open, Assert.False);
    }

    [Fact]
    public void A_sealed_stone_shows_one_card_in_the_middle_and_reports_the_next_progress()
    {
        using var k = new CardKit(ThreeCards, g =>
        {
            g.nowDungeonType = SC_Global.DUNGEON_TYPE.SEALROCK;
            g.setSealedStone = 4;
        });

        // Only the middle slot shows, although the reward text deals three cards.
        Assert.Equal(new[] { false, true, false }, Enumerable.Range(0, 3).Select(i => k.Slot(i).ActiveSelf));
        k.Until(() => k.Screen.cardStep == SC_ScoreCard.CARD_STEP.END);
        k.Run(0.5f);

        var sent = Assert.Single(k.Sent());
        // The progress sent is the current stone plus one: setSealedStone is 4, so srcn must be
        // "5".
        Assert.Equal(("stage_get_reward_sealrock_clear", "5"), (sent.GetProperty("action").GetString(), sent.GetProperty("srcn").GetString()));
        Assert.Single(k.Picked());
    }

    /// <summary>
    /// Level two removes all three buttons, level three in a normal dungeon keeps them, and a relic
    /// dungeon keeps only the reselect button.
    /// </summary>
    [Theory]
    [InlineData(2, SC_Global.DUNGEON_TYPE.NORMAL, false, false, false)]
    [InlineData(3, SC_Global.DUNGEON_TYPE.NORMAL, true, true, true)]
    [InlineData(3, SC_Global.DUNGEON_TYPE.RELIC, true, false, false)]
    public void The_first_cards_at_level_two_and_a_relic_dungeon_remove_buttons(int level, SC_Global.DUNGEON_TYPE dungeon, bool reSelect, bool reStart, bool reNext)
    {
        using var k = new CardKit(ThreeCards, g =>
        {
            g.setUserLevel(level);
            g.nowDungeonType = dungeon;
        });

        Assert.Equal((reSelect, reStart, reNext), (k.Screen.btReSelect != null, k.Screen.btReStart != null, k.Screen.btReNext != null));
    }

    [Fact]
    public void The_level_two_removal_happens_once_per_account()
    {
        using var k = new CardKit(ThreeCards, g => g.setUserLevel(2));
        Assert.True(k.Screen.btReSelect == null);

        var holder = new Engine.Scene.SceneObject("Again", k.World);
        // The holder stays inactive until the second screen has its button, so that activation
        // meets a complete screen. The kit's first screen has already used up the removal for this
        // account, which is why the button must survive at level two.
        holder.SetActive(false);
        var again = ScoreCardTemplate.Build(holder.Transform, 12);
        again.btReSelect = ScoreCardTemplate.Button(again, "Btn_OneMore", "One more", "btn", again.ReSelect, 14, out _);
        holder.SetActive(true);

        Assert.True(again.btReSelect != null);
    }
}
