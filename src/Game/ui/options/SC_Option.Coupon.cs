namespace Game.Ui;

// The coupon entry: a code typed on the on-screen keyboard goes to the server, except the
// developer's speed code, which switches the hundredfold game speed.
public sealed partial class SC_Option
{
    public void CouponRewardGet()
    {
        if (SC_UIManager.Find() is { } ui && ui != null)
        {
            ui.OpenScreenKeyboard(TD.Ins.COUPON_CODE_INPUT_HERE, 0, false, string.Empty, CouponRewardGet_ServerDoing);
        }
        else
        {
            MissingLink.Report("SC_Option.CouponRewardGet", "the screen keyboard (SC_UIManager)");
        }
    }

    public void CouponRewardGet_ServerDoing(string coupon_code)
    {
        var speedCode = OptionLinks.DeveloperSpeedCode();
        if (speedCode.Length > 0 && coupon_code == speedCode)
        {
            Config.gameSpeed100 = !Config.gameSpeed100;
            return;
        }

        if (string.IsNullOrEmpty(coupon_code) || coupon_code == " ")
        {
            return;
        }

        SC_Global.Ins.ServerFacade()?.StartEndpoint(s => s.event_get_reward_redeem_coupon_wickhaven_do(coupon_code));
    }
}
