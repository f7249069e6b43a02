using Engine.Ui;

namespace Game.Text;

/// <summary>Writing a text into a label the screen's template may leave unlinked.</summary>
internal static class BinderLabel
{
    // A link the template leaves unset is skipped.
    public static void Set(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
