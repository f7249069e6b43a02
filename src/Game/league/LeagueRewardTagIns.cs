using System.Globalization;
using System.Numerics;
using Engine.Ui;
using Game.Monsters;

namespace Game.League;

/// <summary>
/// One reward of a tier row: the amount with its icon, a text for random grants, or the icon of
/// the given monster or stone.
/// </summary>
public sealed class LeagueRewardTagIns : Component
{
    public const float GivenIconScale = 0.5f;

    private static readonly Vector3 GivenIconPosition = new(16f, 0f, 0f);

    private static readonly Dictionary<string, string> CurrencySprites = new()
    {
        ["GOL"] = "topm_gold", ["GEM"] = "topm_zem", ["HOR"] = "topm_hor",
    };

    // Sprite, square size and local position of the sized icons.
    private static readonly Dictionary<string, (string Sprite, int Size, float Y)> SizedIcons = new()
    {
        ["EWA"] = ("essence_water", 35, 2f), ["EFI"] = ("essence_fire", 35, 2f), ["EWI"] = ("essence_wind", 35, 2f),
        ["ELA"] = ("essence_land", 35, 2f), ["ELI"] = ("essence_light", 35, 2f), ["EDA"] = ("essence_darkness", 35, 2f),
        ["ESR"] = ("essence_random", 35, 2f), ["EP3"] = ("equipment_piece_3", 34, 1f), ["EP4"] = ("equipment_piece_4", 34, 1f),
        ["EP5"] = ("equipment_piece_5", 40, 2f), ["RCO"] = ("relic_medal", 50, 2f),
    };

    public LeagueReward leagueReward = new(string.Empty);
    public SceneObject? pnSimple;
    public Label? reward;
    public Sprite? rewardIcon;
    public SceneObject? pnText;
    public Label? rewardText;

    /// <summary>The given monster's or stone's icon, when the reward is one.</summary>
    public SceneObject? givenIcon;

    /// <summary>How far the next reward of the row sits to the left of this one.</summary>
    public static int Width(string code) => code switch
    {
        "MNG" or "MGR" or "MIG" or "MIR" => 96,
        "MNE" or "MIE" => 50,
        _ => 78,
    };

    /// <summary>
    /// Whether the widget can show the reward: a random range needs its two grades and a given
    /// monster or stone four integers. The server never sends anything else; a damaged text is
    /// skipped by the row rather than shown half-built.
    /// </summary>
    public static bool CanShow(LeagueReward lr) => lr.type switch
    {
        "MGR" or "MIR" => lr.reward.Length >= 2,
        "MNE" or "MIE" => FourIntegers(lr.reward, out _),
        _ => true,
    };

    /// <summary>
    /// Reads the leading integer of a ":"-separated text and removes it, with its ":", from
    /// <paramref name="str"/>; false (text untouched) when that part is not an integer.
    /// </summary>
    public static bool getParse(ref string str, out int value)
    {
        var colon = str.IndexOf(':');
        var part = colon < 0 ? str : str[..colon];
        if (!int.TryParse(part, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value))
        {
            return false;
        }

        str = colon < 0 ? string.Empty : str[(colon + 1)..];
        return true;
    }

    public void Reset(LeagueReward lr)
    {
        leagueReward = lr;
        if (reward != null)
        {
            reward.Text = lr.reward;
        }

        var td = TD.Ins;
        switch (lr.type)
        {
            case var c when CurrencySprites.TryGetValue(c, out var sprite):
                SetIcon(sprite);
                break;
            case var c when SizedIcons.TryGetValue(c, out var sized):
                SetIcon(sized.Sprite);
                if (rewardIcon != null)
                {
                    (rewardIcon.Width, rewardIcon.Height) = (sized.Size, sized.Size);
                    rewardIcon.Transform.LocalPosition = new Vector3(-22f, sized.Y, 0f);
                }

                break;
            case "MNG" or "MIG":
                ShowText("★" + lr.reward + " " + (lr.type == "MNG" ? td.MONSTER : td.EQUIPMENT));
                break;
            case "MGR" or "MIR" when lr.reward.Length >= 2:
                ShowText("★" + lr.reward[0] + "~★" + lr.reward[1] + "\n" + (lr.type == "MGR" ? td.MONSTER : td.EQUIPMENT));
                break;
            case "MNE" when FourIntegers(lr.reward, out var m):
                var kind = Math.Max(0, MonsterInformation.GetMonsterIndex(m[0], m[1]));
                GivenIcon(MonsterIconTemplates.MonsterIcon(World))?.GetComponent<SC_MonsterIcon>()?.Reset(new MonsterInstance(0, kind, m[2], m[3], 0, 0, 0, 0, 0));
                break;
            case "MIE" when FourIntegers(lr.reward, out var s):
                GivenIcon(MonsterIconTemplates.ItemIcon(World))?.GetComponent<SC_ItemIcon>()?.Reset(new ItemInstance(-1, s[0], s[1], s[2], s[3]));
                break;
        }
    }

    private static bool FourIntegers(string text, out int[] values)
    {
        values = new int[4];
        var rest = text;
        for (var i = 0; i < values.Length; i++)
        {
            if (!getParse(ref rest, out values[i]))
            {
                return false;
            }
        }

        return true;
    }

    private void SetIcon(string sprite)
    {
        if (rewardIcon != null)
        {
            rewardIcon.SpriteName = sprite;
        }
    }

    private void ShowText(string text)
    {
        SetIcon("topm_lv");
        if (rewardText != null)
        {
            rewardText.Text = text;
        }

        WidgetKit.Activate(pnSimple, false);
        WidgetKit.Activate(pnText, true);
    }

    private SceneObject? GivenIcon(Template template)
    {
        WidgetKit.Activate(pnSimple, false);
        WidgetKit.Activate(pnText, false);
        if (givenIcon != null)
        {
            World.DestroyImmediate(givenIcon);
        }

        givenIcon = template.Instantiate(Transform);
        givenIcon.Transform.LocalPosition = GivenIconPosition;
        givenIcon.Transform.LocalScale = new Vector3(GivenIconScale, GivenIconScale, 1f);
        return givenIcon;
    }
}
