/*
 * Builds the stage's three banners under one panel and connects them to the stage. The start
 * banner and the normal boss banner share the layout made by Banner and are driven by
 * SC_StageStart, while the raid banner is just a strip with a label. The start banner's words are
 * filled by LanguageManager_Adventure; the boss words follow the text table through the captions
 * object on the holder. The boss banners are stored on the stage, and the start banner reports
 * back by setting gameStart.
 */
using Engine.Ui;

namespace Game.Adventure;

/// <summary>The start banner and the two boss banners.</summary>
public static class StageBannerBuilder
{
    public static void Build(Transform parent, SC_StageMain stage, LanguageManager_Adventure text)
    {
        var holder = WidgetKit.Child(parent, "Panel - Banners");
        holder.AddComponent<Panel>().SortingOrder = StageSceneTemplate.BannerSortingOrder;

        var start = Banner(holder.Transform, "Stage Start", Color.FromBytes(250, 220, 120), out var inText, out var outText, out var backText);
        start.stageName = WidgetKit.Label(start.Transform, "Label_StageName", string.Empty, 0f, -40f, 22, depth: 14);
        // Only the start banner gets these two flags and a Released handler; the handler turns on
        // stage.gameStart when the banner is released.
        start.action = true;
        start.inputActive = true;
        start.Released = () => stage.gameStart = true;
        (text.Start_Adventure_In, text.Start_Adventure_Out, text.Start_Adventure_Back) = (inText, outText, backText);

        var boss = Banner(holder.Transform, "Boss_Tag", Color.FromBytes(255, 110, 90), out var bossIn, out var bossOut, out var bossBack);
        // The banners shout their word in capitals, in the player's language.
        var captions = Game.Text.TableCaptions.On(holder);
        // The three layers draw the same word on top of each other, so each has to follow the same
        // entry.
        foreach (var label in new[] { bossIn, bossOut, bossBack })
        {
            // The invariant form keeps the capitals independent of the device's culture: an "i"
            // becomes "I" even on a Turkish system.
            captions.Follow(label, td => td.STAGE_BOSS.ToUpperInvariant());
        }

        stage.bossTag_Normal = boss;

        var raid = WidgetKit.Child(holder.Transform, "Boss_Tag_Raid");
        WidgetKit.Box(raid.Transform, "Back", "bg_banner", 0f, 0f, 2400, 120, Color.FromBytes(60, 0, 20, 200), 10);
        var raidLabel = WidgetKit.Label(raid.Transform, "Label", string.Empty, 0f, 0f, 44, depth: 12);
        raidLabel.Color = Color.FromBytes(255, 120, 120);
        captions.Follow(raidLabel, td => td.STAGE_WORLD_BOSS.ToUpperInvariant());
        stage.bossTag_Raid = raid;
    }

    /// <summary>
    /// Hands the three text layers out to the caller, because the start banner and the boss banner
    /// get their words from different sources.
    /// </summary>
    private static SC_StageStart Banner(Transform parent, string name, Color tint, out Label inText, out Label outText, out Label backText)
    {
        var root = WidgetKit.Child(parent, name);
        var banner = root.AddComponent<SC_StageStart>();
        // Starts with alpha 0, so the backdrop shows nothing until it is faded in.
        banner.backFade = WidgetKit.Box(root.Transform, "Back Fade", "bg_fade", 0f, 0f, 2400, 700, new Color(0f, 0f, 0f, 0f), 9);
        // The two lines start 1000 units to the left and right of the middle, at different
        // heights; the component holds their transforms so that it can move them.
        banner.line0 = WidgetKit.Box(root.Transform, "Line0", "banner_line", -1000f, 40f, 900, 6, tint, 10).Transform;
        banner.line1 = WidgetKit.Box(root.Transform, "Line1", "banner_line", 1000f, -70f, 900, 6, tint, 10).Transform;
        var tag = WidgetKit.Child(root.Transform, "Tag", 0f, 0f);
        banner.ntag = tag.Transform;
        // The black copy lies 3 units right and 3 down at the lowest depth of the three, which
        // makes it the shadow of the word. Label_In is drawn last and is slightly smaller, 42
        // against 44.
        backText = WidgetKit.Label(tag.Transform, "Label_Back", string.Empty, 3f, -3f, 44, depth: 11);
        backText.Color = new Color(0f, 0f, 0f, 1f);
        outText = WidgetKit.Label(tag.Transform, "Label_Out", string.Empty, 0f, 0f, 44, depth: 12);
        outText.Color = tint;
        inText = WidgetKit.Label(tag.Transform, "Label_In", string.Empty, 0f, 0f, 42, depth: 13);
        inText.Color = tint;
        (banner.label_start_adventure_text_in, banner.label_start_adventure_text_out, banner.label_start_adventure_text_back) = (inText, outText, backText);
        return banner;
    }
}
