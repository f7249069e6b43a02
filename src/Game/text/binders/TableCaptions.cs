using Engine.Ui;

namespace Game.Text;

/// <summary>
/// Captions that a builder writes from the text table and no screen binder names (the waiting
/// room's buttons, badge row, team panel and top bar, the raid screen's, the login corner's). A
/// screen is built once, so a caption written only while building would keep the language of that
/// moment; this binder rewrites each one from its table entry after every language change, by the
/// rule the screen binders follow.
/// </summary>
public sealed class TableCaptions : Component
{
    public int lc = LanguageMark.NotFilled;

    private readonly List<(Label Label, Func<TD, string> Text)> captions = new();

    /// <summary>The binder on <paramref name="holder"/>, added the first time it is asked for.</summary>
    public static TableCaptions On(SceneObject holder) => holder.GetComponent<TableCaptions>() ?? holder.AddComponent<TableCaptions>();

    /// <summary>Follows the language with this label from the next frame; a label the template leaves unset is skipped.</summary>
    public void Add(Label? label, Func<TD, string> text)
    {
        if (label != null)
        {
            captions.Add((label, text));
            lc = LanguageMark.NotFilled;
        }
    }

    /// <summary>Writes the caption now and again after each language change.</summary>
    public void Follow(Label label, Func<TD, string> text)
    {
        Add(label, text);
        label.Text = text(TD.Ins);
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
            BinderLabel.Set(label, text(td));
        }
    }
}
