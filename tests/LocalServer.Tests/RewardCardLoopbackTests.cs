/*
 * Plays the card screen of a cleared stage against a real server: one free pick, then the offer of
 * a second card for 10 gems. Open builds a player whose server-side run and client-side stage text
 * hold the same three cards, and puts the screen into the scene. Pick and Frames then drive the
 * screen frame by frame until its shuffle, card turn or request is done. The tests call ReSelect
 * for the question and SelectMore(true) for the confirmation, and compare the gems on both sides.
 */
using Engine.Scene;
using Game.Adventure;
using Game.Battle;
using Game.Net;
using Game.Shell;
using LocalServer;

namespace LocalServer.Tests;

/// <summary>The extra reward card bought over the loopback socket, from the instant clear's card screen.</summary>
[Collection(ClientLoginCollection.Name)]
public sealed class RewardCardLoopbackTests : IDisposable
{
    /// <summary>
    /// Must name the same cards as the run in Open, in the same order: GL 100, US 3, EFI 5.
    /// </summary>
    private const string Cards = "EN:/C1:GL:100:C2:US:3:C3:EFI:5:EXM:1/EXP:1";

    private FixturePlayer? w;
    private SC_ScoreCard? screen;

    public void Dispose()
    {
        w?.Dispose();
    }

    // A finished stage run on the server with the cards the client's stage text shows.
    private void Open(int gems)
    {
        w = new FixturePlayer((p, _) =>
        {
            p.Gem = gems;
            p.Stage.Run = new StageRun
            {
                Claimed = true,
                Cards = { new StageCard { Code = "GL", A = 100 }, new StageCard { Code = "US", A = 3 }, new StageCard { Code = "EFI", A = 5 } },
            };
        });
        w.G.stageType = SC_Global.STAGE_TYPE.MAIN;
        w.G.storeStageState(Cards);
        w.G.setGemcard1_Gold(100); // the claim's answer names the first card's gold
        w.G.popup = true; // dialogs queue, where the test reads them
        var facade = w.Kit.Client.GameObject.AddComponent<DKServerConnect>();
        w.G.serverConnector = facade;
        // The holder stays inactive until the screen and its one-more button are in place, so the
        // screen becomes active complete.
        var holder = new SceneObject("Clear", w.Kit.World);
        holder.SetActive(false);
        screen = ScoreCardTemplate.Build(holder.Transform, 12);
        screen.btReSelect = ScoreCardTemplate.Button(screen, "Btn_OneMore", "One more", "btn", screen.ReSelect, 14, out _);
        holder.SetActive(true);
    }

    /// <summary>
    /// Steps the kit until the condition holds. The limit is in seconds of real time, and passing
    /// it fails the test instead of hanging it; a condition already true costs no step.
    /// </summary>
    private void Frames(Func<bool> done, float limit = 30f)
    {
        var deadline = DateTime.UtcNow.AddSeconds(limit);
        while (!done())
        {
            Assert.True(DateTime.UtcNow < deadline, "the cards did not get there in time");
            w!.Kit.StepWhileWaiting(0.05);
        }
    }

    private SceneObject Slot(int i) => screen!.card[i]!.Transform.Parent!.GameObject;

    /// <summary>
    /// Takes the picked cards from the screen's direct children, in child order, so the extra card
    /// is expected after the first.
    /// </summary>
    private List<SC_SelectCard> Picked() =>
        screen!.Transform.Children.Select(c => c.GameObject.GetComponent<SC_SelectCard>()).Where(c => c != null).Select(c => c!).ToList();

    // The touched pick: after the shuffle, a touch on a slot, and the card turns over.
    private void Pick(int slot)
    {
        Frames(() => screen!.cardStep == SC_ScoreCard.CARD_STEP.OPEN_ONE_CARD && screen.animationDelay <= 0f && !screen.Shuffle!.AnyPlaying);
        screen!.Card_Click(Slot(slot));
        // The count is checked first because All is true for an empty list, which would end the
        // wait before a card appeared.
        Frames(() => Picked().Count > 0 && Picked().All(c => c.end));
    }

    [Fact]
    public void The_gold_card_pays_into_the_wallet_the_extra_card_takes_its_gems_on_both_sides_and_shows_the_second_card()
    {
        Open(30);
        var gold = w!.G.getUserGold();
        Pick(0);
        Frames(() => w.G.getUserGold() != gold);
        Assert.Equal(gold + 100, w.G.getUserGold());
        Assert.Equal(SC_ScoreCard.CARD_STEP.END, screen!.cardStep);

        screen.ReSelect();
        var ask = Assert.Single(w!.G.popupQueue);
        Assert.Contains("10", ask.text, StringComparison.Ordinal);
        screen.SelectMore(true);
        // The purchase is done when the screen offers a pick again and no request is under way.
        Frames(() => screen.cardStep == SC_ScoreCard.CARD_STEP.OPEN_ONE_CARD && !CS_ServerAction.isServerConnect);
        Pick(2);

        Assert.True(w.State.Stage.Run!.GemCardBought);
        // 30 gems less the price of 10 leaves 20, on the client and on the server.
        Assert.Equal((20, 20), (w.G.GetCash, w.State.Gem));
        // Slot 2 was touched, yet the run's second card shows: the order of the cards decides, not
        // the slot.
        Assert.Equal(new[] { CardItem.GOLD, CardItem.UPGRADE_STONE }, Picked().Select(c => c.reward.type));
        Assert.True(screen.btReSelect == null);
    }

    [Fact]
    public void With_fewer_gems_than_the_price_the_not_enough_gems_dialog_opens_and_nothing_is_sent()
    {
        // 9 gems are one short of the price.
        Open(9);
        Pick(1);

        screen!.ReSelect();
        screen.SelectMore(true);

        Assert.False(CS_ServerAction.isServerConnect);
        Assert.False(w!.State.Stage.Run!.GemCardBought);
        // The first dialog is the question from ReSelect, the second the refusal from SelectMore.
        Assert.Equal(2, w.G.popupQueue.Count);
        Assert.Equal(PopupButtonOption.OKAY_CANCEL, w.G.popupQueue.Last().buttonOption);
        Assert.Equal(Game.Text.TD.Ins.GEM_NOT_ENOUGH, w.G.popupQueue.Last().tag);
        Assert.Equal((9, 9), (w.G.GetCash, w.State.Gem));
        Assert.Equal(SC_ScoreCard.CARD_STEP.END, screen.cardStep);
        Assert.True(screen.btReSelect != null);
    }
}
