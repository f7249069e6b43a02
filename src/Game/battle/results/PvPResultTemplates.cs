using Engine.Ui;

namespace Game.Battle;

/// <summary>
/// The league and raid result panels in code, for the PvP and raid scenes to place: both start
/// hidden and outside the screen to the right, and slide in when their result arrives.
/// </summary>
public static class PvPResultTemplates
{
    public const string PvPName = "EndScore_PvP";
    public const string RaidName = "EndScore_Rade";
    public const float SlideFrom = 900f;

    /// <summary>The heights of the league result's points row and first reward row.</summary>
    public const float LadderRowY = 68f;
    public const float RewardRowY = -5f;

    private static readonly Color Frame = Color.FromBytes(34, 38, 58, 235);

    /// <summary>The league result under <paramref name="parent"/>; <paramref name="fighters"/> is the layer it hides.</summary>
    public static SC_EndScorePvP PvP(Transform parent, SceneObject? fighters, SceneObject? autoButton, int depth)
    {
        var o = WidgetKit.Child(parent, PvPName);
        o.SetActive(false);
        var panel = o.AddComponent<SC_EndScorePvP>();
        panel.monsterLayer = fighters;
        panel.autoBattleButton = autoButton;
        panel.fade = Fade(o.Transform, depth);
        var left = WidgetKit.Child(o.Transform, "Anchor_Left", -SlideFrom, 0f).Transform;
        var right = WidgetKit.Child(o.Transform, "Anchor_Right", SlideFrom, 0f).Transform;
        panel.anchor = new Transform?[] { left, right };
        panel.character[0] = WidgetKit.Child(left, "Character_0", -250f, -60f).Transform;
        panel.WIN_TAG = WidgetKit.Box(left, "WIN_TAG", "league_win", -250f, 170f, 200, 70, Color.FromBytes(255, 210, 80), depth + 2).GameObject;
        panel.LOSE_TAG = WidgetKit.Box(left, "LOSE_TAG", "league_lose", -250f, 170f, 200, 70, Color.FromBytes(150, 150, 170), depth + 2).GameObject;
        WidgetKit.Box(right, "Frame", WidgetKit.PanelSprite, 170f, 0f, 520, 400, Frame, depth + 1);
        panel.ranking_new = WidgetKit.Label(right, "Label_Ranking", string.Empty, 120f, 140f, 24, depth: depth + 3);
        panel.ranking_up = WidgetKit.Label(right, "Label_Ranking_Up", string.Empty, 330f, 140f, 22, depth: depth + 3);
        panel.ranking_up.Color = Color.FromBytes(120, 255, 120);
        panel.ranking_down = WidgetKit.Label(right, "Label_Ranking_Down", string.Empty, 330f, 140f, 22, depth: depth + 3);
        panel.ranking_down.Color = Color.FromBytes(255, 110, 110);
        // The rows leave room above the points and above the rewards for the scene's captions.
        panel.ladderPoint = Row(right, "Label_LadderPoint", "topm_trophy", LadderRowY, depth);
        panel.actionPoint = Row(right, "Label_RewardActionPoint", "topm_acp", RewardRowY, depth);
        panel.gem = Row(right, "Label_Gem", "topm_gem", RewardRowY - 50f, depth);
        panel.honorPoint = Row(right, "Label_HonorPoint", "topm_honor", RewardRowY - 100f, depth);
        var streak = WidgetKit.Box(right, "WinStreak", WidgetKit.PanelSprite, 170f, -155f, 300, 36, Color.FromBytes(120, 60, 160), depth + 2);
        panel.winStreakObject = streak.GameObject;
        panel.winStreak = WidgetKit.Label(streak.Transform, "Label_WinStreak", string.Empty, 0f, 0f, 20, depth: depth + 3);
        return panel;
    }

    /// <summary>The raid result under <paramref name="parent"/>.</summary>
    public static SC_EndScoreRade Raid(Transform parent, int depth)
    {
        var o = WidgetKit.Child(parent, RaidName, SlideFrom, 0f);
        o.SetActive(false);
        var panel = o.AddComponent<SC_EndScoreRade>();
        panel.fade = Fade(o.Transform, depth);
        WidgetKit.Box(o.Transform, "Frame", WidgetKit.PanelSprite, 0f, 0f, 560, 260, Frame, depth + 1);
        panel.hit = WidgetKit.Label(o.Transform, "Label_Hit", string.Empty, 0f, 50f, 34, depth: depth + 2);
        panel.hit.Color = Color.FromBytes(255, 120, 90);
        panel.hitAll = WidgetKit.Label(o.Transform, "Label_HitAll", string.Empty, 0f, -30f, 22, depth: depth + 2);
        return panel;
    }

    private static Sprite Fade(Transform parent, int depth)
    {
        var fade = WidgetKit.Shade(parent, "Sprite_Fade", depth);
        fade.Color = Color.FromBytes(0, 0, 0);
        fade.Alpha = 0f;
        return fade;
    }

    private static Label Row(Transform parent, string name, string icon, float y, int depth)
    {
        var row = WidgetKit.Child(parent, name.Replace("Label_", "Row_", StringComparison.Ordinal), 100f, y).Transform;
        var label = WidgetKit.Label(row, name, string.Empty, -40f, 0f, 22, Pivot.Left, depth + 3);
        // The icon belongs to its amount: a reward not won hides both, not the amount alone.
        ResultTemplates.Picture(label.Transform, "Icon", ResultTemplates.MenuAtlas, icon, -40f, 0f, 40, 40, depth + 2);
        return label;
    }
}
