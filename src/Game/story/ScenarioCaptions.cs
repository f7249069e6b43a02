using Engine.Ui;

namespace Game.Story;

/// <summary>
/// The scenario screen's text binder and the captions it writes: the battle's auto and speed
/// buttons and the clear screen's way back. The screen shows no fight banners, no reward note and
/// no escape button, so those captions of the binder stay unlinked and it skips them.
/// </summary>
public static class ScenarioCaptions
{
    public const string SpeedCaptionName = "Label_GameSpeedTitle";

    public static LanguageManager_Scenario Build(SceneObject holder, SC_BattleMain battle, Label back)
    {
        var text = holder.AddComponent<LanguageManager_Scenario>();
        if (battle.autoFightButtonObject is { } auto && auto != null && auto.Transform.Find("Icon")?.GameObject.GetComponent<Label>() is { } caption && caption != null)
        {
            // Shrunk to the room beside the button's mark.
            caption.Overflow = Overflow.ShrinkContent;
            (caption.Width, caption.Height) = (62, 40);
            text.Auto_Battle_Button = caption;
        }

        // The speed button holds its multiplier; its caption names it just above the button, beside it
        // in the tree so that the button's own area stays its multiplier's.
        if (battle.GameObject.GetComponentInChildren<QB_GameSpeed>(includeInactive: true) is { } speed && speed != null && speed.Transform.Parent is { } gui)
        {
            var at = speed.Transform.LocalPosition;
            var title = WidgetKit.Label(gui, SpeedCaptionName, string.Empty, at.X, at.Y + 31f, 13, depth: 21);
            title.Overflow = Overflow.ShrinkContent;
            (title.Width, title.Height) = (110, 18);
            title.OutlineColor = WidgetKit.Outline;
            text.Game_Speed_Button = title;
        }

        text.Back_To_Main = back;
        return text;
    }
}
