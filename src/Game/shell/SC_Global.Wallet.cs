using System.Collections;
using System.Globalization;

namespace Game.Shell;

// The currencies held twice: a display copy that screens show and an authoritative copy; every
// operation writes both, so they stay equal. The server has already accepted each grant and
// charge, so nothing here checks a balance: a charge may leave a counter below zero.
public partial class SC_Global
{
    public int money;
    public int iUserGold;
    public int cash;
    public int iUserGem;
    public int honorPoint;
    public int iUserHonorPoint;
    public int elementalSoul;
    public int iUserElementalSoul;
    public int upgradeStone;
    public int dkDataUserUpgradeStone;
    public int sageStone;
    public int dkDataUserSageStone;

    public int GetMoney => money;

    public int GetCash => cash;

    public void setUserGold(int GOLD) => Put(ref money, ref iUserGold, GOLD);

    public void setUserGem(int GEM) => Put(ref cash, ref iUserGem, GEM);

    public void setUserHonorPoint(int HONOR_POINR) => Put(ref honorPoint, ref iUserHonorPoint, HONOR_POINR);

    public void setUserElementalSoul(int ELEMENTAL_SOUL) => Put(ref elementalSoul, ref iUserElementalSoul, ELEMENTAL_SOUL);

    public void setUserUpgradeStone(int UPGRADE_STONE)
    {
        Put(ref upgradeStone, ref dkDataUserUpgradeStone, UPGRADE_STONE);
        ShowUpgradeStones();
    }

    public void setUserSageStone(int SAGE_STONE) => Put(ref sageStone, ref dkDataUserSageStone, SAGE_STONE);

    /// <summary>A gain of gold from a grant that counts for the gold achievement and the daily gold quest.</summary>
    public void addUserGold(int GOLD) => addUserGold(GOLD, true, true);

    public void addUserGold(int GOLD, bool ADD_ACHIEVEMENT, bool ADD_DAILY_QUEST)
    {
        // Gold is a 32-bit count: a gain stops at its largest value, as the server's grants do.
        money = GoldAfterGain(money, GOLD);
        iUserGold = GoldAfterGain(iUserGold, GOLD);
        if (ADD_ACHIEVEMENT)
        {
            addAchievementGoldCollect(GOLD);
        }

        if (ADD_DAILY_QUEST)
        {
            addDailyQuest_GL(GOLD);
        }

        if (OnWaitingRoom && MenuState is { } menu)
        {
            menu.goldPlus = GOLD;
        }

        Audio?.playSoundGoldDrop(GOLD, 0);
    }

    public void subUserGold(int GOLD)
    {
        Move(ref money, ref iUserGold, -GOLD);
        if (OnWaitingRoom && MenuState is { } menu)
        {
            menu.goldPlus = -GOLD;
        }
    }

    public void addUserGem(int GEM)
    {
        Move(ref cash, ref iUserGem, GEM);
        if (OnWaitingRoom && MenuState is { } menu)
        {
            menu.gemPlus = GEM;
        }

        Audio?.playSoundGemDrop(GEM, 0);
    }

    public void subUserGem(int GEM)
    {
        Move(ref cash, ref iUserGem, -GEM);
        if (OnWaitingRoom && MenuState is { } menu)
        {
            menu.gemPlus = -GEM;
        }
    }

    public void addUserHonorPoint(int HONOR_POINT) => ChangeHonor(HONOR_POINT);

    public void subUserHonorPoint(int HONOR_POINT) => ChangeHonor(-HONOR_POINT);

    public void addUserUpgradeStone(int UPGRADE_STONE)
    {
        Move(ref upgradeStone, ref dkDataUserUpgradeStone, UPGRADE_STONE);
        ShowUpgradeStones();
    }

    /// <summary>The same gain after a delay (upgrade stones that come back from a failed transcendence).</summary>
    public IEnumerator addUserUpgradeStone(int UPGRADE_STONE, float DELAY_SEC)
    {
        yield return new WaitForSeconds(DELAY_SEC);
        addUserUpgradeStone(UPGRADE_STONE);
        ShowUpgradeStones();
    }

    public void subUserUpgradeStone(int UPGRADE_STONE)
    {
        Move(ref upgradeStone, ref dkDataUserUpgradeStone, -UPGRADE_STONE);
        ShowUpgradeStones();
    }

    public void addUserSageStone(int SAGE_STONE) => Move(ref sageStone, ref dkDataUserSageStone, SAGE_STONE);

    public int getUserGold() => iUserGold;

    public int getUserGem() => iUserGem;

    public int getUserHonorPoint() => iUserHonorPoint;

    public int getUserElementalSoul() => iUserElementalSoul;

    public int getUserUpgradeStone() => dkDataUserUpgradeStone;

    public int getUserSageStone() => dkDataUserSageStone;

    /// <summary>Called after a password change succeeded; the client keeps no password.</summary>
    public void setUserPassword(string PASSWORD)
    {
    }

    // The audio manager of this world: the shared accessor keeps the first manager it found,
    // which after a world change (tests, tools) is not this scene's.
    private AudioManager? Audio
    {
        get
        {
            var audio = AudioManager.ins;
            if (audio is not null && ReferenceEquals(audio.World, World))
            {
                return audio;
            }

            audio = World.FindObjectOfType<AudioManager>();
            return audio == null ? null : audio;
        }
    }

    private static void Put(ref int display, ref int authoritative, int value)
    {
        display = value;
        authoritative = value;
    }

    /// <summary>The largest gold a player holds; gains stop there on both sides.</summary>
    public const int MaxGold = int.MaxValue;

    /// <summary>Gold after a gain (or, with a negative amount, a change) that never passes <see cref="MaxGold"/>.</summary>
    public static int GoldAfterGain(int gold, long gain) => (int)Math.Clamp(gold + gain, int.MinValue, MaxGold);

    private static void Move(ref int display, ref int authoritative, int change)
    {
        display += change;
        authoritative += change;
    }

    // Honour changes accumulate on the top bar, on any screen where the main menu exists.
    private void ChangeHonor(int change)
    {
        Move(ref honorPoint, ref iUserHonorPoint, change);
        if (MenuState is { } menu)
        {
            menu.honorPlus += change;
        }
    }

    private void ShowUpgradeStones()
    {
        var label = MonsterMenu?.evolStoneLabel;
        if (label != null)
        {
            label.Text = "x " + upgradeStone.ToString(CultureInfo.InvariantCulture);
        }
    }
}
