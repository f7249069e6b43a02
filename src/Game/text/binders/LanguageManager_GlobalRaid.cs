using System.Collections;
using Engine.Ui;

namespace Game.Text;

/// <summary>
/// The raid battle screen's text binder: the controls, the boss encounter and victory banners, the
/// give-up button and the result panel's captions, and, for the world boss, a once-a-second
/// countdown to the end of the attack cool-time on the result panel's retry button.
/// </summary>
public sealed class LanguageManager_GlobalRaid : Component
{
    public int lc = LanguageMark.NotFilled;
    public bool isRaidTimer;
    public SC_Global? _G;

    public Label? Auto_Battle;
    public Label? Game_Speed;
    public Label? Encount_Global_Boss_Encounter_In;
    public Label? Encount_Global_Boss_Encounter_Out;
    public Label? Encount_Global_Boss_In;
    public Label? Encount_Global_Boss_Out;
    public Label? Encount_Global_Boss_Win_In;
    public Label? Encount_Global_Boss_Win_Out;
    public Label? Give_Up;
    public Label? Result_Title;
    public Label? Result_Given_Damage;
    public Label? Result_Acc_Damage;
    public Label? Result_Back_To_Main;
    public Label? Result_Try_Again;

    // Written by the raid result display, not by the binder.
    public Label? Result_Given_Damage_Number;
    public Label? Result_Acc_Damage_Number;

    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    // The countdown lives as long as the battle screen: nothing here ever stops it.
    protected override void Start()
    {
        if (G.raidType == SC_Global.RAID_TYPE.BASIC_RAID)
        {
            StartRoutine(Raid_Timer());
        }
    }

    protected override void Update()
    {
        if (LanguageMark.Changed(ref lc))
        {
            init();
        }
    }

    public void init()
    {
        var td = TD.Ins;
        BinderLinks.Set(Auto_Battle, td.AUTO_BATTLE);
        BinderLinks.Set(Game_Speed, td.GAME_SPEED);
        foreach (var banner in new[] { Encount_Global_Boss_Encounter_In, Encount_Global_Boss_Encounter_Out, Encount_Global_Boss_In, Encount_Global_Boss_Out })
        {
            BinderLinks.Set(banner, td.SCENE_GLOBAL_RAID_ENCOUNTER_BOSS);
        }

        BinderLinks.Set(Encount_Global_Boss_Win_In, td.VICTORY);
        BinderLinks.Set(Encount_Global_Boss_Win_Out, td.VICTORY);
        BinderLinks.Set(Give_Up, td.GIVE_UP);
        BinderLinks.Set(Result_Title, td.SCENE_GLOBAL_RAID_RESULT);
        BinderLinks.Set(Result_Given_Damage, td.SCENE_GLOBAL_RAID_RESULT_GIVEN_DAMAGE);
        BinderLinks.Set(Result_Acc_Damage, td.SCENE_GLOBAL_RAID_RESULT_ACC_DAMAGE);
        BinderLinks.Set(Result_Back_To_Main, td.BACK);
    }

    /// <summary>The cool-time countdown on the retry button, then its caption once the world boss may be attacked again.</summary>
    public IEnumerator Raid_Timer()
    {
        isRaidTimer = true;
        while (isRaidTimer)
        {
            BinderLinks.Set(Result_Try_Again, RaidCountdown.Text(G, TD.Ins.TRY_AGAIN));
            yield return new WaitForSeconds(1f);
        }
    }
}
