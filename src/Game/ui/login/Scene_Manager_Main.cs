using System.Globalization;
using Engine.Ui;
using Game.Text;

namespace Game.Ui;

/// <summary>
/// The main screen's hook: loads the main screen's assets when it starts and frees them when it
/// goes, holds the world-raid labels, opens the world raid's reward board and takes coupon codes.
/// </summary>
public sealed class Scene_Manager_Main : Component
{
    public const string ObjectName = "Scene_Manager_Main";

    public Label? label_raid_global_need_action_point;
    public Label? label_raid_global_live_status;

    // The language the state label was last written in.
    private int lc = LanguageMark.NotFilled;

    protected override void Start()
    {
        SceneHookSupport.Bundles()?.load_Main_Scene_Assets();

        // The cost is shown once a raid answer has given it: before that the global state holds
        // only its starting value, which no attack costs.
        if (SceneHookSupport.Services is { raid_infoLoaded: true } services)
        {
            setRaidGlobalNeedActionPoint(services.raid_activePoint);
        }
    }

    // The state shows from the first frame (the login gave it) and is written again in each new language.
    protected override void Update()
    {
        if (LanguageMark.Changed(ref lc))
        {
            setRaidGlobalLiveStatus();
        }
    }

    protected override void OnDestroy() => SceneHookSupport.Bundles()?.unload_Main_Scene_Assets();

    public void setRaidGlobalNeedActionPoint(int action_point)
    {
        if (label_raid_global_need_action_point != null)
        {
            label_raid_global_need_action_point.Text = action_point.ToString(CultureInfo.InvariantCulture);

            // The builder hides the cost (with its caption) until there is one to show.
            label_raid_global_need_action_point.GameObject.SetActive(true);
        }
    }

    public void setRaidGlobalLiveStatus()
    {
        if (label_raid_global_live_status == null || SceneHookSupport.Services is not { } services)
        {
            return;
        }

        var text = services.getRaidGlobalOpen() switch
        {
            0 => TD.Ins.CLOSED,
            1 => TD.Ins.OPEN,
            2 => TD.Ins.DEAD,
            _ => null,
        };
        if (text is not null)
        {
            label_raid_global_live_status.Text = text;
        }
    }

    /// <summary>Opens the world raid's reward board over the main screen's interface, centred.</summary>
    public void initRaidGlobalRewardInfo()
    {
        Game.League.Raid.Pref_RaidReward.Register(World.Resources);
        var parent = Transform.Parent ?? Transform;
        var board = World.Resources.Instantiate(Game.League.Raid.Pref_RaidReward.Path, parent);
        if (board == null)
        {
            Log.Error("[Scene_Manager_Main] -> initRaidGlobalRewardInfo : the reward board could not be made");
            return;
        }

        MenuRequests.Place(board);
        board.GetComponent<Game.League.Raid.MV_RadeGlobalReward>()?.Reset();
    }

    public void CouponRewardGet()
    {
        if (SceneHookSupport.Services is { } services)
        {
            services.OpenScreenKeyboard(TD.Ins.M_COUPON_PUT, CouponRewardGet_ServerDoing);
        }
        else
        {
            Log.Warning("[Scene_Manager_Main] -> CouponRewardGet : no scene-hook services are linked");
        }
    }

    public void CouponRewardGet_ServerDoing(string coupon_code)
    {
        if (SceneHookSupport.Services is { } services)
        {
            services.event_get_reward_redeem_coupon_wickhaven_do(coupon_code);
        }
        else
        {
            Log.Warning("[Scene_Manager_Main] -> CouponRewardGet_ServerDoing : no scene-hook services are linked");
        }
    }
}
