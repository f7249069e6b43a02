using System.Numerics;
using Engine.Animation;
using Engine.Ui;

namespace Game.League.Guild;

/// <summary>
/// The reward tab's panel: the daily and the season chest, each with its claim button, and the
/// reward information popup. Claims are checked here and sent; what the answer grants comes back
/// through the grant routine and opens the chest (see the chest partial). A claim marks nothing
/// here: the next guild fetch says the reward was taken.
/// </summary>
public sealed partial class QB_ChampsReward : Component
{
    public const float fPos_Start_X = 750.0f;
    public const float fPos_End_X = 245.0f;
    public const float HalfY = -4.5f;
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1f);

    public SC_Global? _G;
    public Transform?[] Panel = new Transform?[2];
    public Label? Label_Champs_Day;
    public Label? Label_Champs_Season;
    public Label? Label_Champs_Day_Btn;
    public Sprite? Sprite_Champs_Day_Btn;
    public Label? Label_Champs_Season_Btn;
    public Sprite? Sprite_Champs_Season_Btn;
    public Template? prefChampsRewardInfo;
    public SceneObject? ChampsRewardInfo;
    public SceneObject?[] Lighting = new SceneObject?[2];
    public Animation?[] ChestAni = new Animation?[2];
    public Template? pref_Coint;
    public Template? pref_Gem;
    public Guild_Info? guildInfo;
    public bool clickCheck;

    /// <summary>The panel's own backdrop and info button, shown only on the reward tab so the guild war tab stays visible.</summary>
    public SceneObject? Obj_Backdrop;

    /// <summary>Where the claims go; the server object unless a test sets another.</summary>
    public IGuildWarRequests? requests;

    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    private IGuildWarRequests? Requests => requests ?? GuildWarRequests.Current;

    protected override void Awake() => PlayerStateLinks.ChampsReward = Champs_Reward;

    protected override void OnDestroy()
    {
        if (PlayerStateLinks.ChampsReward is { } link && ReferenceEquals(link.Target, this))
        {
            PlayerStateLinks.ChampsReward = null;
        }
    }

    protected override void OnEnable()
    {
        SetHalf(0, -fPos_Start_X);
        SetHalf(1, fPos_Start_X);
        if (G.Champs_Menu_Tap_Index == 1)
        {
            GameObject.SetActive(false);
        }

        var td = TD.Ins;
        CS_Guild_List_League.Set(Label_Champs_Day, td.CHAMPS_DAY_REWARD);
        CS_Guild_List_League.Set(Label_Champs_Season, td.CHAMPS_SEASON_REWARD);
        CS_Guild_List_League.Set(Label_Champs_Day_Btn, td.CHAMPS_GET_REWARD);
        CS_Guild_List_League.Set(Label_Champs_Season_Btn, td.CHAMPS_GET_REWARD);
    }

    protected override void Start()
    {
        guildInfo = G.getGuild_Info;
        RewardBtnSetting(guildInfo.champs_result_daily, guildInfo.champs_challenge_yesterday, Sprite_Champs_Day_Btn, Label_Champs_Day_Btn, Lighting[0]);
        RewardBtnSetting(guildInfo.champs_result_season, guildInfo.champs_challenge_previous_season, Sprite_Champs_Season_Btn, Label_Champs_Season_Btn,
            Lighting[1]);
    }

    protected override void LateUpdate()
    {
        var tab = G.Champs_Menu_Tap_Index;
        if (Obj_Backdrop != null && Obj_Backdrop.ActiveSelf != (tab == 2))
        {
            Obj_Backdrop.SetActive(tab == 2);
        }

        if (tab == 2)
        {
            EaseHalf(0, -fPos_End_X, 0.3f);
            EaseHalf(1, fPos_End_X, 0.3f);
        }
        else if (tab == 1)
        {
            EaseHalf(0, -fPos_Start_X, 0.5f);
            EaseHalf(1, fPos_Start_X, 0.5f);
        }

        if (World.Input.Touches.Count > 0)
        {
            clickCheck = true;
        }
    }

    /// <summary>A button reads white with its glow when there is a result of that period to claim, else grey.</summary>
    public void RewardBtnSetting(int result, int my_result, Sprite? sprite, Label? label, SceneObject? Light)
    {
        var claimable = result is >= 1 and <= 3 && my_result != 0;
        var colour = claimable ? Color.White : Grey;
        if (sprite != null)
        {
            sprite.Color = colour;
        }

        if (label != null)
        {
            label.Color = colour;
        }

        if (Light != null)
        {
            Light.SetActive(claimable);
        }
    }

    public void DayReward()
    {
        var td = TD.Ins;
        var info = Info;
        if (DayRefusal(info, td) is { } refusal)
        {
            ToastMessage.Open(refusal);
            return;
        }

        ToastMessage.Open(info.champs_result_daily switch
        {
            1 => td.CHAMPS_REWARD_WIN,
            2 => td.CHAMPS_REWARD_DRAW,
            _ => td.CHAMPS_REWARD_LOSE,
        });
        Requests?.guild_champs_get_reward_daily_doing();
    }

    public void SeasonReward()
    {
        if (SeasonRefusal(Info, TD.Ins) is { } refusal)
        {
            ToastMessage.Open(refusal);
            return;
        }

        Requests?.guild_champs_get_reward_season_doing();
    }

    /// <summary>Why a daily claim is refused, first failing check first; none when it may be sent.</summary>
    public static string? DayRefusal(Guild_Info info, TD td)
    {
        if (info.champs_reward_daily != 0)
        {
            return td.CHAMPS_ALREADY_REWARD;
        }

        if (info.champs_challenge_yesterday == 0)
        {
            return td.CHAMPS_DAY_NO_COMPENSATION;
        }

        return info.champs_result_daily is < 1 or > 3 ? td.CHAMPS_YESTERDAY_NO_COMPENSATION : null;
    }

    public static string? SeasonRefusal(Guild_Info info, TD td)
    {
        if (info.champs_reward_season != 0)
        {
            return td.CHAMPS_ALREADY_REWARD;
        }

        return info.champs_result_season == 0 || info.champs_challenge_previous_season == 0 ? td.CHAMPS_SEASON_NO_COMPENSATION : null;
    }

    /// <summary>Opens the reward information popup, made on first use.</summary>
    public void pressChampsInfo()
    {
        if (ChampsRewardInfo != null)
        {
            ChampsRewardInfo.SetActive(true);
            return;
        }

        if (prefChampsRewardInfo == null)
        {
            return;
        }

        AudioManager.ins?.playSound("sound_card_open");
        ChampsRewardInfo = prefChampsRewardInfo.Instantiate(Transform);
    }

    // The record the claims read: taken when the panel first ran, the own guild's until then.
    private Guild_Info Info => guildInfo ?? G.getGuild_Info;

    private void SetHalf(int i, float x)
    {
        if (i < Panel.Length && Panel[i] is { } half && half != null)
        {
            half.LocalPosition = new Vector3(x, 0f, 0f);
        }
    }

    private void EaseHalf(int i, float x, float step)
    {
        if (i < Panel.Length && Panel[i] is { } half && half != null)
        {
            var p = half.LocalPosition;
            half.LocalPosition = new Vector3(p.X + ((x - p.X) * step), HalfY, 0f);
        }
    }
}
