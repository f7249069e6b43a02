using System.Numerics;
using Engine.Ui;

namespace Game.League;

/// <summary>
/// The league screen of the main menu: the player's standing, the league point pips and
/// refill countdown, ten ranking rows a page with paging, the weekly and season reward tables
/// with their countdowns, and the challenge buttons. It only reads league state; the league
/// answers raise <see cref="reset"/> and the screen rebuilds on its next frame.
/// </summary>
public sealed partial class SC_MenuPvp : Component, IResettableScreen
{
    public const string AutoKey = "LEAGUE_CHALLENGE_AUTO";
    public const string TabOn = "monster_top_tap_on";
    public const string TabOff = "monster_top_tap_off";

    public SC_Global? _G;
    public Sprite?[] tap = Array.Empty<Sprite?>();
    public int menuIndex;
    public Transform?[] tapLayout = Array.Empty<Transform?>();
    public float resetDelay;

    public bool reset { get; set; }

    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    protected override void Start()
    {
        ResetAll();
        setChallengeMode(Config.league_challenge_mode);
        (showMinRank, showMaxRank) = RangeAround(G.league_rank);
    }

    protected override void OnEnable()
    {
        bPointTimer = true;
        bLeagueTimer = true;
        StartRoutine(LeaguePointTimer());
        StartRoutine(LeagueTimer());
    }

    protected override void OnDisable()
    {
        bPointTimer = false;
        bLeagueTimer = false;
    }

    protected override void Update()
    {
        EaseTabs();
        if (Config.league_challenge_mode != challengeMode)
        {
            setChallengeMode(Config.league_challenge_mode);
            reset = true;
        }

        if (reset)
        {
            reset = false;
            ResetAll();
        }
    }

    public void ResetAll()
    {
        MyInfoReset();
        ListReset();
        LeagueInfoReset();
    }

    /// <summary>Selects the tab named by the pressed object from its sixth character on.</summary>
    public void PressTap(SceneObject target)
    {
        var name = target.Name;
        if (name.Length > 5 && int.TryParse(name.AsSpan(5), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var index)
            && index >= 0 && index < tapLayout.Length)
        {
            menuIndex = index;
        }
    }

    private void EaseTabs()
    {
        for (var i = 0; i < tap.Length; i++)
        {
            if (tap[i] is not { } button || button == null)
            {
                continue;
            }

            button.SpriteName = i == menuIndex ? TabOn : TabOff;
            var p = button.Transform.LocalPosition;
            var target = i == menuIndex ? 235f : 231f;
            button.Transform.LocalPosition = new Vector3(p.X, p.Y + ((target - p.Y) * 0.3f), 0f);
        }

        for (var i = 0; i < tapLayout.Length; i++)
        {
            if (tapLayout[i] is { } page && page != null && page.GameObject.ActiveSelf != (i == menuIndex))
            {
                page.GameObject.SetActive(i == menuIndex);
            }
        }
    }
}
