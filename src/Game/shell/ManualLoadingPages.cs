using Engine.Ui;

namespace Game.Shell;

/// <summary>
/// The tip pages of the loading screen, "Prefab/Manual_Loading/" followed by the page name: a
/// framed card with the message label, the two difficulty labels of the adventure page and the
/// illustration of the two pages that have one.
/// </summary>
public static class ManualLoadingPages
{
    public static readonly string[] PageNames =
    {
        "LD_1_Evolution", "LD_2_Transcendence", "LD_3_LevelUp", "LD_4_Elemental", "LD_5_Haru",
        "LD_6_Shop", "LD_7_AnotherAdventure", "LD_8_FriendGift", "LD_9_Reset",
        "LD_10_Max_Level_Monster_Reward", "LD_11_What_Is_Encyclopedia", "LD_12_ItemUpgrade",
        "LD_13_MonsterMaxLevel", "LD_14_LeagueReward", "LD_15_LeagueReward_Lose",
        "LD_16_Monster_Encyclopedia_Reward",
    };

    public static void Register(ResourceRegistry resources)
    {
        foreach (var name in PageNames)
        {
            resources.Register(SC_LoadingManager.PagePathPrefix + name, root => Build(root, name));
        }
    }

    private static void Build(SceneObject root, string name)
    {
        var t = root.Transform;
        ShellUiKit.Back(t, "Sprite_Card", "frame_tip_" + name, 920, 330, Color.FromBytes(70, 80, 120), depth: 2);
        var hasPicture = name is "LD_5_Haru" or "LD_6_Shop";
        var textX = hasPicture ? 110f : 0f;
        ShellUiKit.Text(t, SC_LoadingManager.MessageLabel, string.Empty, 22, textX, 20f, depth: 4, wrapWidth: hasPicture ? 620 : 840);
        if (hasPicture)
        {
            var picture = ShellUiKit.Child(t, "Sprite_Illust", -320f, 0f).AddComponent<Sprite>();
            picture.Atlas = ShellUiKit.ShellAtlas;
            picture.SpriteName = name == "LD_5_Haru" ? "illust_rachel" : "illust_bunny_rabbit";
            picture.Width = 220;
            picture.Height = 280;
            picture.Depth = 3;
        }

        if (name == "LD_7_AnotherAdventure")
        {
            ShellUiKit.Text(t, SC_LoadingManager.Text1Label, string.Empty, 24, -200f, -110f, depth: 4);
            ShellUiKit.Text(t, SC_LoadingManager.Text2Label, string.Empty, 24, 200f, -110f, depth: 4);
        }
    }
}
