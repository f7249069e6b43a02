using System.Collections;
using Engine.Ui;

namespace Game.Text;

/// <summary>
/// The raid screen's text binder: captions in the language in use, titles by the kind of raid
/// shown (the world boss or a guild guardian), and, for the world boss, a once-a-second countdown
/// to the end of the attack cool-time on the entry button.
/// </summary>
public sealed class LanguageManager_Main_Raid_Global : Component
{
    public int lc = LanguageMark.NotFilled;
    public bool isRaidTimer;
    public SC_Global? _G;

    public Label? Button_Detail_Raid_Global_Boss;
    public Label? Raid_Global_Boss_Stat_Power;
    public Label? Raid_Global_Boss_Stat_Vitality;
    public Label? Raid_Global_Boss_Stat_Intelligence;
    public Label? Raid_Global_Reward_Info;
    public Label? Raid_Global_Ranking_Title;
    public Label? Raid_Global_Start;

    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    protected override void OnEnable()
    {
        // The same screen serves the world boss and the guardians: each showing writes the
        // captions anew for the kind shown, not only a change of language.
        lc = LanguageMark.NotFilled;
        if (G.raidType == SC_Global.RAID_TYPE.BASIC_RAID)
        {
            StartRoutine(Raid_Timer());
        }
    }

    protected override void OnDisable() => isRaidTimer = false;

    protected override void FixedUpdate()
    {
        if (LanguageMark.Changed(ref lc))
        {
            init();
        }
    }

    public void init()
    {
        var td = TD.Ins;
        BinderLinks.Set(Button_Detail_Raid_Global_Boss, td.DETAIL);
        BinderLinks.Set(Raid_Global_Boss_Stat_Power, td.PWR);
        BinderLinks.Set(Raid_Global_Boss_Stat_Vitality, td.VIT);
        BinderLinks.Set(Raid_Global_Boss_Stat_Intelligence, td.INT);
        BinderLinks.Set(Raid_Global_Reward_Info, td.RAID_GLOBAL_REWARD_INFO);

        var type = G.raidType;
        if (type == SC_Global.RAID_TYPE.BASIC_RAID)
        {
            BinderLinks.Set(Raid_Global_Ranking_Title, td.RAID_GLOBAL_RANKING);
            RewardInfoShown(true);
            return;
        }

        BinderLinks.Set(Raid_Global_Start, td.GUILD_TERRITORY_WAR_START);
        if (ContinentTitle(type, td) is { } title)
        {
            BinderLinks.Set(Raid_Global_Ranking_Title, title);
            RewardInfoShown(false);
        }
    }

    /// <summary>The territory's name for a guardian, the same for the own and the enemy guardian of an element; none outside 1..12.</summary>
    public static string? ContinentTitle(SC_Global.RAID_TYPE type, TD td)
    {
        var n = (int)type;
        if (n is < 1 or > 12)
        {
            return null;
        }

        return ((n - 1) % 6) switch
        {
            0 => td.GUILD_TERRITORY_WAR_FIRE_CONTINENT,
            1 => td.GUILD_TERRITORY_WAR_WATER_CONTINENT,
            2 => td.GUILD_TERRITORY_WAR_WIND_CONTINENT,
            3 => td.GUILD_TERRITORY_WAR_EARTH_CONTINENT,
            4 => td.GUILD_TERRITORY_WAR_HOLY_CONTINENT,
            _ => td.GUILD_TERRITORY_WAR_DARK_CONTINENT,
        };
    }

    /// <summary>The cool-time countdown on the entry button, then its caption once the world boss may be attacked again.</summary>
    public IEnumerator Raid_Timer()
    {
        isRaidTimer = true;
        while (isRaidTimer)
        {
            BinderLinks.Set(Raid_Global_Start, RaidCountdown.Text(G, TD.Ins.RAID_GLOBAL_START));
            yield return new WaitForSeconds(1f);
        }
    }

    private void RewardInfoShown(bool shown)
    {
        if (Raid_Global_Reward_Info != null && Raid_Global_Reward_Info.Transform.Parent is { } parent)
        {
            parent.GameObject.SetActive(shown);
        }
    }
}
