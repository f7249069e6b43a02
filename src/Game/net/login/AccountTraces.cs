/*
 * Deletes an account's values from the device settings. Forget builds the per-account key names
 * from the e-mail, identfy and nickname held by the SC_Global it is given, so it has to run while
 * that object still holds the removed account's values. Without the object only the four fixed
 * login keys go. The tutorial keys also need TutorialKey to be set beforehand.
 */
namespace Game.Net;

/// <summary>The device keys of a removed account: its login values and the per-account progress keys.</summary>
public static class AccountTraces
{
    private static readonly string[] Tutorials =
    {
        "GoldDungeonTryCount", "RaidTryCount", "TeamSetting", "Scenario 2", "MonsterUpgrade", "Scenario 3", "MonsterFusion",
        "Adventure", "NewbieQuest", "Burning", "ItemEquip", "AdventureDefeat", "Raid", "GoldDungeon", "SealRock", "League",
        "LeagueTryCount", "SealRockDefeat", "Adventure1", "Adventure_Basic",
    };

    /// <summary>
    /// Suffixes put straight after the nickname. They cover the names in Tutorials except the three
    /// try counts, so a new tutorial step needs an entry in both lists.
    /// </summary>
    private static readonly string[] NextSteps =
    {
        "_NEXT_TeamSetting", "_NEXT_Scenario 2", "_NEXT_MonsterUpgrade", "_NEXT_Scenario 3", "_NEXT_MonsterFusion", "_NEXT_Adventure",
        "_NEXT_NewbieQuest", "_NEXT_Burning", "_NEXT_ItemEquip", "_NEXT_AdventureDefeat", "_NEXT_GoldDungeon", "_NEXT_Raid",
        "_NEXT_SealRock", "_NEXT_League", "_NEXT_SealRockDefeat", "_NEXT_Adventure1", "_NEXT_Adventure_Basic",
    };

    /// <summary>The tutorial store's per-account key of a name (the story's setup links it): the try counts and steps stored under the account.</summary>
    public static Func<string, string>? TutorialKey { get; set; }

    public static void Forget(SC_Global? g)
    {
        DeviceSettings.DeleteKey(DeviceSettings.Email);
        DeviceSettings.DeleteKey(DeviceSettings.Password);
        DeviceSettings.DeleteKey(DeviceSettings.AGREEMENT_AGREE);
        if (g is not null)
        {
            var email = g.getUserEmail;
            var nickname = g.nickname ?? string.Empty;
            DeviceSettings.DeleteKey((g.identfy ?? string.Empty) + ".teamIndex");
            // These keys are prefix then e-mail; TravelDifficulty is also deleted under the
            // nickname further down.
            foreach (var prefix in new[] { "GameSpeed", "firstLevel2", "TravelDifficulty", "Skip" })
            {
                DeviceSettings.DeleteKey(prefix + email);
            }

            if (TutorialKey is { } key)
            {
                foreach (var name in Tutorials)
                {
                    DeviceSettings.DeleteKey(key(name));
                }
            }
            else
            {
                // Without the link the key names cannot be built, so this is noted and the
                // remaining deletions still run.
                AbsentLink.Note("AccountTraces.TutorialKey", "the per-account tutorial keys stay on the device");
            }

            foreach (var next in NextSteps)
            {
                DeviceSettings.DeleteKey(nickname + next);
            }

            DeviceSettings.DeleteKey(nickname + "Lock");
            DeviceSettings.DeleteKey("TravelDifficulty" + nickname);
            DeviceSettings.DeleteKey(nickname + "stageDifficult");
        }

        DeviceSettings.DeleteKey(DeviceSettings.LOGIN_TYPE);
    }
}
