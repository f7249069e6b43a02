using System.Globalization;
using System.Numerics;
using Engine.Input;
using Engine.Ui;

namespace Game.League.Raid;

/// <summary>
/// The world raid's reward board: what each of the sixteen rank tiers earns, up to three items a
/// tier, in two columns of eight. Built once when it opens; the close button and the back key
/// remove it.
/// </summary>
public sealed class MV_RadeGlobalReward : Component
{
    public const int TierCount = 16;
    public const int TiersPerColumn = 8;
    public const int ItemsShown = 3;
    public const float ItemSpacing = 103f;
    public const float WrongInfoToastSeconds = 3f;

    /// <summary>The rank bounds of the five rank tiers' headings.</summary>
    public static readonly string[] RankBounds = ["1", "3", "10", "30", "100"];

    public Label? Label_1St;
    public Label? Label_3St;
    public Label? Label_10St;
    public Label? Label_30St;
    public Label? Label_100St;
    public Label? Label_RadeGlobalReward;
    public Label? Label_Participation;
    public int[] arRewardsPosX = [-109, 362];
    public int[] arRewardsPosY = [127, 82, 37, -8, -53, -98, -143, -188];

    public SC_Global? _G;

    // Raised while the board holds the back key, so that its end always hands the key back.
    private bool holdsBackKey;

    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    public void Reset()
    {
        var td = TD.Ins;
        Label?[] headings = [Label_1St, Label_3St, Label_10St, Label_30St, Label_100St];
        for (var i = 0; i < headings.Length; i++)
        {
            Set(headings[i], td.PREFIX_RANK + RankBounds[i] + td.LEAGUE_RANK);
        }

        Set(Label_RadeGlobalReward, td.RAID_GLOBAL_REWARD);
        Set(Label_Participation, td.JUST_JOIN);

        var rewards = G.getRaidGlobalRewardInfo();
        if (rewards is not { Length: > 0 })
        {
            ToastMessage.Open(td.M_RAID_GLOBAL_WRONG_REWARD_INFO, WrongInfoToastSeconds);
            World.Destroy(GameObject);
            return;
        }

        RaidRewardTemplates.Register(World.Resources);
        G.eventPopup = holdsBackKey = true;
        var count = Math.Min(rewards.Length, TierCount);
        if (count < TierCount)
        {
            Log.Warning($"[MV_RadeGlobalReward] -> Reset : {count.ToString(CultureInfo.InvariantCulture)} of {TierCount} tiers known; the others stay empty");
        }

        for (var i = 0; i < count; i++)
        {
            var (x, y) = TierPosition(i);
            generateRewardObject(rewards[i] ?? string.Empty, x, y);
        }
    }

    /// <summary>Where tier <paramref name="tier"/>'s first item stands: the first column for tiers 0 to 7, the second for 8 to 15.</summary>
    public (float X, float Y) TierPosition(int tier) =>
        (arRewardsPosX[tier < TiersPerColumn ? 0 : 1], arRewardsPosY[tier % TiersPerColumn]);

    /// <summary>Draws one tier's items leftward from its position, each labelled by its code.</summary>
    public void generateRewardObject(string reward, float pos_x, float pos_y)
    {
        if (string.IsNullOrEmpty(reward))
        {
            return;
        }

        // Each item reads alone, the third too: a tier of more than three items shows the first three.
        var items = reward.Split('/');
        for (var k = 0; k < Math.Min(items.Length, ItemsShown); k++)
        {
            var item = items[k];
            if (item.Length < 4 || item[3] != ':')
            {
                Log.Warning($"[MV_RadeGlobalReward] -> generateRewardObject : \"{item}\" is not a code and a value; left out");
                continue;
            }

            var code = item[..3];
            var template = RaidRewardTemplates.Codes.TryGetValue(code, out var kind) ? World.Resources.Load(RaidRewardTemplates.PathOf(kind.Template)) : null;
            if (kind is null || template is null)
            {
                Log.Warning($"[MV_RadeGlobalReward] -> generateRewardObject : no item template for the code \"{code}\"; left out");
                continue;
            }

            var o = template.Instantiate(Transform, World);
            o.Name = "Reward_" + code + "_" + k.ToString(CultureInfo.InvariantCulture);
            o.Transform.LocalScale = Vector3.One;
            o.Transform.LocalPosition = new Vector3(pos_x - (ItemSpacing * k), pos_y, 0f);
            if (o.GetComponent<MV_RadeGlobalRewardPrefab>() is { } label)
            {
                kind.Label(label, item[4..]);
            }
        }
    }

    public void Close() => World.Destroy(GameObject);

    protected override void OnDestroy()
    {
        if (holdsBackKey)
        {
            G.eventPopup = holdsBackKey = false;
        }
    }

    protected override void Update()
    {
        if (World.Input.WasPressed(Key.Escape))
        {
            Close();
        }
    }

    private static void Set(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
