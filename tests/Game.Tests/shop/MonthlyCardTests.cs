/*
 * Checks what the monthly card panel writes as the remaining days in the shared global state
 * change. A test builds a MonthPaymentManager with hand-made labels, sets iBlackCardRestDays, and
 * steps the shell so that the component reacts before the labels are read. xUnit constructs the
 * class anew for each test, so each gets its own ShellWorld.
 */
using System.Numerics;
using Engine.Scene;
using Engine.Ui;
using Game.Shop;
using Game.Tests.Shell;
using Game.Text;

namespace Game.Tests.Shop;

public sealed class MonthlyCardTests : IDisposable
{
    private readonly ShellWorld shell = new();

    public void Dispose() => shell.Dispose();

    private static Label L(string name) => new SceneObject(name).AddComponent<Label>();

    private MonthPaymentManager Card(bool withButton)
    {
        var card = new SceneObject("Card_Blackcard").AddComponent<MonthPaymentManager>();
        (card.labelRestDays, card.labelMessage, card.labelTimer) = (L("days"), L("message"), L("timer"));
        card.labelPrice = new SceneObject("price");
        card.buyButton = withButton ? new SceneObject("buy") : null;
        return card;
    }

    [Fact]
    public void A_running_card_shows_its_days_and_falls_back_to_the_offer_at_zero()
    {
        var td = TD.Ins;
        var card = Card(withButton: true);
        shell.Global.iBlackCardRestDays = 12;
        shell.Step();

        Assert.Equal("(" + td.RESET_TIME + " : 12" + td.DAY + ")", card.labelTimer!.Text);
        Assert.Equal((td.M_BLACKCARD_REST_DAYS_1, new Vector3(-75f, 100f, 0f)), (card.labelRestDays!.Text, card.labelRestDays.Transform.LocalPosition));
        Assert.False(card.labelPrice!.ActiveSelf);

        // The count goes through 1 before 0, so the fallback is seen on a card that was still
        // running one frame earlier. The days label then moves from y 100 down to y 75.
        shell.Global.iBlackCardRestDays = 1;
        shell.Step();
        shell.Global.iBlackCardRestDays = 0;
        shell.Step();
        Assert.Equal((td.BLACK_CARD_30_DAYS, new Vector3(-75f, 75f, 0f)), (card.labelRestDays.Text, card.labelRestDays.Transform.LocalPosition));
        Assert.False(card.labelTimer.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_panel_without_a_buy_button_always_shows_the_offer()
    {
        var card = Card(withButton: false);
        // These are the same 12 days as in the running case, so the null buyButton alone accounts
        // for the offer text.
        shell.Global.iBlackCardRestDays = 12;
        shell.Step();

        Assert.Equal(TD.Ins.BLACK_CARD_30_DAYS, card.labelRestDays!.Text);
        Assert.False(card.labelTimer!.GameObject.ActiveSelf);
    }
}
