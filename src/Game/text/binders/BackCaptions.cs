using Engine.Ui;

namespace Game.Text;

/// <summary>
/// The captions of the waiting room's back buttons. Every screen of the room is built with the
/// table's "back" text of that moment and no screen binder names these captions, so they follow the
/// language through the room's table captions: a screen opened after the player changed the
/// language says "back" in the new one.
/// </summary>
public static class BackCaptions
{
    /// <summary>The given names of the room's back buttons: the screens' exits, the bottom bar's and the journey's.</summary>
    public static readonly string[] ButtonNames =
    {
        "Button_Exit", "Button_GoStand", "Btn_StageBack", "Btn_DungeonBack", "Btn_FriendBack", "Btn_StoryBack",
    };

    /// <summary>Follows the caption of every back button under <paramref name="root"/>, shown or not; returns how many.</summary>
    public static int FollowUnder(SceneObject root, TableCaptions captions)
    {
        var count = 0;
        foreach (var button in root.GetComponentsInChildren<Button>(includeInactive: true))
        {
            if (Array.IndexOf(ButtonNames, button.GameObject.Name) >= 0 && button.GameObject.GetComponentInChildren<Label>(includeInactive: true) is { } caption)
            {
                captions.Add(caption, td => td.BACK);
                count++;
            }
        }

        return count;
    }
}
