using System.Collections;
using System.Text.Json;
using Game.Net.Api;
using static Game.Net.Api.MonsterAnswer;

namespace Game.Net;

// Fusion and the event fusion: two (or three) owned monsters become a new one. The server decides
// the result and the price; the client applies a result only when its checksum holds.
public partial class CS_ServerAction
{
    public const string SoundFusionDoing = "sound_monster_fusion_doing";
    public const string SoundFusionComplete = "sound_monster_fusion_complete";
    public const float FusionCompleteDelay = 1.35f;

    /// <summary>The cost code of an essence type "et" (1 fire to 6 dark); null for any other value.</summary>
    public static string? EssenceCostCode(int type) => type switch
    {
        1 => "EFI",
        2 => "EWA",
        3 => "ELA",
        4 => "EWI",
        5 => "ELI",
        6 => "EDA",
        _ => null,
    };

    public IEnumerator monster_fusion(long MonNo1, long MonNo2, int elemental) => runEndpoint(new EndpointCall("monster_fusion")
    {
        WithLanguage = false,
        Members = e => e.Add("monNo1", D(MonNo1)).Add("monNo2", D(MonNo2)).Add("cc", ChatChannel()),
        Read = answer =>
        {
            var last = At(answer, -1);
            var (gold, essenceType, essence) = (I(last, "sg"), I(last, "et"), I(last, "ne"));
            var record = ResultMonster(answer, out var malformed);
            return () =>
            {
                var g = SC_Global.Ins;
                var matched = record is not null && record.Verify(LoggedInUserNo(), SignText);
                if (matched)
                {
                    g.deleteMonsterFromStorage(MonNo1);
                    g.deleteMonsterFromStorage(MonNo2);
                    StoreMonster(g, SC_Global.MONSTER_ADD_TYPE.FUSION, record!);
                    g.addMonsterCollection(record!.Grade, record.Index);
                }

                g.spendCost("GOL", gold);
                SpendEssence(g, essenceType, essence);
                ReportUnapplied(malformed, mismatch: record is not null && !matched, "monster_fusion");
            };
        },
    });

    public IEnumerator monster_fusion_rebirth(int FusionType, long MonNo1, long MonNo2, long MonNo3) => runEndpoint(new EndpointCall("monster_fusion_rebirth")
    {
        WithLanguage = false,
        Members = e => e.Add("ft", D(FusionType)).Add("mn1", D(MonNo1)).Add("mn2", D(MonNo2)).Add("mn3", D(MonNo3)).Add("cc", ChatChannel()),
        Read = answer =>
        {
            var gold = I(At(answer, -1), "sg");
            var record = ResultMonster(answer, out var malformed);
            return () =>
            {
                var g = SC_Global.Ins;
                if (record is not null && record.Verify(LoggedInUserNo(), SignText))
                {
                    var chosen = g.FusionSynthesisSelect_Monster;
                    for (var i = 0; i < chosen.Length; i++)
                    {
                        g.deleteMonsterFromStorage(chosen[i]);
                        chosen[i] = 0;
                    }

                    StoreMonster(g, SC_Global.MONSTER_ADD_TYPE.FUSION_REBITH, record);
                    g.addMonsterCollection(record.Grade, record.Index);
                    AudioManager.ins?.playSound(SoundFusionDoing);
                    AudioManager.ins?.playSound(SoundFusionComplete, FusionCompleteDelay);
                }
                else
                {
                    NetLog.Info(NetLog.Server, "[CS_ServerAction] -> monster_fusion_rebirth : chkSum FALSE!!");
                    g.SpwanBtnReset();
                }

                g.spendCost("GOL", gold);
                ReportUnapplied(malformed, mismatch: false, "monster_fusion_rebirth");
            };
        },
        Refused = _ => SC_Global.Ins.SpwanBtnReset(),
    });

    /// <summary>The event fusion panel's start, once its fusion animation has played.</summary>
    public void monster_fusion_event_doing(long MonNo1, long MonNo2, long MonNo3) => StartRoutine(monster_fusion_rebirth(2, MonNo1, MonNo2, MonNo3));

    private static void SpendEssence(SC_Global g, int type, int amount)
    {
        if (EssenceCostCode(type) is { } code)
        {
            g.spendCost(code, amount);
        }
        else
        {
            Log.Warning($"[CS_ServerAction] -> SpendEssence : ESSENCE TYPE ERROR ({type})");
        }
    }

    // Element 0 as a monster record; null (and malformed) when it does not read as one.
    private static MonsterRecord? ResultMonster(JsonElement answer, out bool malformed)
    {
        malformed = false;
        try
        {
            return Monster(At(answer, 0));
        }
        catch (FormatException e)
        {
            Log.Warning($"[CS_ServerAction] -> ResultMonster : result monster not applied ({e.Message})");
            malformed = true;
            return null;
        }
    }

    /// <summary>
    /// A result that was not applied while its price was taken is not left silent: the player is
    /// told, and the main sync brings the wallet and the storage back in line with the server.
    /// </summary>
    private void ReportUnapplied(bool malformed, bool mismatch, string action)
    {
        if (mismatch)
        {
            Log.Warning($"[CS_ServerAction] -> {action} : chkSum FALSE!! the result is not applied; the costs are");
        }

        if (malformed || mismatch)
        {
            showDataProcessingError();
        }

        if (mismatch)
        {
            game_main_check_all_doing();
        }
    }
}
