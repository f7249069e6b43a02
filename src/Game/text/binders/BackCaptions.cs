using Engine.Ui;

namespace Game.Text;

/// <summary>
/// The captions of the waiting room's back buttons. Every screen of the room is built once, when the
/// room is, with the table's "back" text of that moment, and no screen binder names these captions;
/// this binder rewrites them after each language change by the rule the others follow, so a screen
/// opened after the player changed the language says "back" in the new one.
/// </summary>
public sealed class BackCaptions : Component
{
    /// <summary>The given names of the room's back buttons: the screens' exits, the bottom bar's and the journey's.</summary>
    public static readonly string[] ButtonNames =
    {
        "Button_Exit", "Button_GoStand", "Btn_StageBack", "Btn_DungeonBack", "Btn_FriendBack", "Btn_StoryBack",
    };

    public int lc = LanguageMark.NotFilled;

    private readonly List<Label> captions = new();

    /// <summary>Follows the caption of every back button under <paramref name="root"/>, shown or not; returns how many.</summary>
    public int LinkUnder(SceneObject root)
    {
        foreach (var button in root.GetComponentsInChildren<Button>(includeInactive: true))
        {
            if (Array.IndexOf(ButtonNames, button.GameObject.Name) >= 0 && button.GameObject.GetComponentInChildren<Label>(includeInactive: true) is { } caption)
            {
                captions.Add(caption);
            }
        }

        lc = LanguageMark.NotFilled;
        return captions.Count;
    }

    protected override void Update()
    {
        if (!LanguageMark.Changed(ref lc))
        {
            return;
        }

        var text = TD.Ins.BACK;
        foreach (var caption in captions)
        {
            BinderLabel.Set(caption, text);
        }
    }
}
