using Engine.Ui;

namespace Game.Shell;

/// <summary>
/// The loading screen on the cover: a progress bar and one tip page, fixed beforehand with
/// <see cref="setLoadinManual"/> or chosen at random.
/// </summary>
public sealed partial class SC_LoadingManager : Component
{
    public const string PagePathPrefix = "Prefab/Manual_Loading/";

    /// <summary>The tip page to show next; -1 chooses one at random.</summary>
    public static int loadingManualIndex = -1;

    public static readonly string[] DefaultPrefNames =
    {
        "LD_1_Evolution", "LD_2_Transcendence", "LD_3_LevelUp", "LD_4_Elemental", "LD_5_Haru",
        "LD_6_Shop", "LD_7_AnotherAdventure", "LD_8_FriendGift", "LD_9_Reset",
        "LD_10_Max_Level_Monster_Reward", "LD_11_What_Is_Encyclopedia", "LD_12_ItemUpgrade",
        "LD_13_MonsterMaxLevel", "LD_14_LeagueReward", "LD_16_Monster_Encyclopedia_Reward",
    };

    public ProgressBar? loadingProgressBar;

    public Transform? infoPanel;

    public string[] prefNames = (string[])DefaultPrefNames.Clone();

    /// <summary>The tip page shown.</summary>
    public SceneObject? ins;

    private string shownName = string.Empty;

    /// <summary>Fixes the tip page the next loading screen shows (an index into its page names).</summary>
    public static void setLoadinManual(int INDEX) => loadingManualIndex = INDEX;

    protected override void Start()
    {
        if (loadingProgressBar != null)
        {
            loadingProgressBar.Value = 0f;
        }

        if (prefNames.Length == 0)
        {
            return;
        }

        if (loadingManualIndex == -1)
        {
            loadingManualIndex = World.Random.Range(0, prefNames.Length);
        }

        if (loadingManualIndex < 0 || loadingManualIndex >= prefNames.Length)
        {
            Log.Warning($"[SC_LoadingManager] -> Start : tip page {loadingManualIndex} is not in the list, a random one is shown");
            loadingManualIndex = World.Random.Range(0, prefNames.Length);
        }

        shownName = prefNames[loadingManualIndex];
        ins = World.Resources.Instantiate(PagePathPrefix + shownName, infoPanel);
        if (ins != null)
        {
            ins.Transform.LocalScale = System.Numerics.Vector3.One;
        }

        resourceControl(shownName, true);
    }

    protected override void LateUpdate()
    {
        if (loadingProgressBar != null && SC_Global._G != null)
        {
            loadingProgressBar.Value = SC_Global._G.loadingProgress;
        }
    }

    protected override void OnDestroy()
    {
        if (shownName.Length > 0)
        {
            resourceControl(shownName, false);
        }

        loadingManualIndex = -1;
    }
}
