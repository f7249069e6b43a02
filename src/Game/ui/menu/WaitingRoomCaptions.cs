using Engine.Ui;

namespace Game.Ui;

/// <summary>
/// The waiting room's captions that no text binder names (the monster and quest buttons, the top
/// bar's currency names): each takes its text from the table and is rewritten after a language
/// change by the same rule the binders follow.
/// </summary>
public sealed class WaitingRoomCaptions : Component
{
    public int lc = LanguageMark.NotFilled;

    private readonly List<(Label Label, Func<TD, string> Text)> captions = new();

    /// <summary>Follows the language with this label; a label the template leaves unset is skipped.</summary>
    public void Add(Label? label, Func<TD, string> text)
    {
        if (label != null)
        {
            captions.Add((label, text));
            lc = LanguageMark.NotFilled;
        }
    }

    protected override void Update()
    {
        if (!LanguageMark.Changed(ref lc))
        {
            return;
        }

        var td = TD.Ins;
        foreach (var (label, text) in captions)
        {
            if (label != null)
            {
                label.Text = text(td);
            }
        }
    }
}
