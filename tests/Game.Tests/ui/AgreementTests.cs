/*
 * Drives the login's agreement panel through its handlers and checks the stored consent and the
 * visible panels. Both boxes must be ticked before agreeing has an effect; then the key is stored,
 * the panel closes and the login choices of the edition in use appear. LoginWorld sets the edition
 * and whether consent is already stored.
 */
using Engine.Scene;
using Engine.Input;
using Game.Platform;
using Game.Ui;

namespace Game.Tests.Ui;

[Collection(LoginStateCollection.Name)]
public sealed class AgreementTests
{
    [Theory]
    [InlineData(CS_OS_Support.PUBLISHER_TYPE.HARROWBY)]
    [InlineData(CS_OS_Support.PUBLISHER_TYPE.DEV)]
    public void Agreeing_to_both_stores_the_agreement_and_shows_only_the_editions_login_choices(CS_OS_Support.PUBLISHER_TYPE edition)
    {
        using var w = new LoginWorld(edition, agreed: false);
        var a = w.Agreement;
        Assert.True(a.Panel_Agreement!.ActiveSelf);

        a.pressTermsOfUse();
        a.AgreementAgree();
        // With one box ticked, agreeing must store nothing; 0 is also what an absent key reads as.
        Assert.Equal(0, w.Store.GetInt(UIDelegate_Login.AGREEMENT_AGREE_KEY, 0));

        a.pressPrivacyPolicy();
        a.AgreementAgree();

        Assert.Equal(1, w.Store.GetInt(UIDelegate_Login.AGREEMENT_AGREE_KEY, 0));
        Assert.False(a.Panel_Agreement.ActiveSelf);
        // Both assertions hold for either edition: the matching choice must be on and the other
        // off.
        Assert.Equal(edition == CS_OS_Support.PUBLISHER_TYPE.DEV, a.Login_Type_DEV!.ActiveSelf);
        Assert.Equal(edition == CS_OS_Support.PUBLISHER_TYPE.HARROWBY, a.Login_Type_HARROWBY!.ActiveSelf);
        Assert.False(a.Login_Type_BRINDLE!.ActiveSelf);
    }

    [Fact]
    public void Ticking_twice_clears_the_tick_and_agreeing_then_does_nothing()
    {
        using var w = new LoginWorld(agreed: false);
        var a = w.Agreement;

        a.pressTermsOfUse();
        // The second press undoes the first, so only the privacy box stays ticked and the panel
        // remains open.
        a.pressTermsOfUse();
        a.pressPrivacyPolicy();
        a.AgreementAgree();

        Assert.False(a.CheckMark_TermsOfUse!.ActiveSelf);
        Assert.True(a.CheckMark_PrivacyPolicy!.ActiveSelf);
        Assert.True(a.Panel_Agreement!.ActiveSelf);
    }

    [Fact]
    public void A_stored_agreement_skips_the_panel()
    {
        using var w = new LoginWorld();

        Assert.False(w.Agreement.Panel_Agreement!.ActiveSelf);
        Assert.True(w.Agreement.Login_Type_HARROWBY!.ActiveSelf);
    }
}
