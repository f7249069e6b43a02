using Engine.Ui;

namespace Game.Ui;

/// <summary>
/// How a login text input shows itself: its prompt while it is empty and closed, and for secrets
/// one star per character instead of the text, so a password is never shown.
/// </summary>
public sealed class InputLook : Component
{
    public InputField? Field;

    /// <summary>The prompt shown in the empty box (written by the text binder).</summary>
    public Label? Prompt;

    /// <summary>The shown text when <see cref="Secret"/> is set; the field's own label stays hidden.</summary>
    public Label? Shown;

    public bool Secret;

    protected override void LateUpdate()
    {
        if (Field == null)
        {
            return;
        }

        var value = Field.Value;
        if (Prompt != null)
        {
            Prompt.Alpha = value.Length == 0 && !Field.IsFocused ? 1f : 0f;
        }

        if (Secret && Shown != null)
        {
            Shown.Text = new string('*', value.Length) + (Field.IsFocused ? "|" : string.Empty);
        }
    }

    /// <summary>Adds the look to an input: a prompt label over the box and, for secrets, the star label.</summary>
    public static InputLook AddTo(InputField field, Label text, int width, bool secret)
    {
        var look = field.GameObject.AddComponent<InputLook>();
        look.Field = field;
        look.Secret = secret;
        look.Prompt = WidgetKit.Label(field.Transform, "Prompt", string.Empty, (-width / 2f) + 12f, 0f, 18, Pivot.Left, text.Depth);
        look.Prompt.Color = Color.FromBytes(160, 166, 186);
        if (secret)
        {
            look.Shown = WidgetKit.Label(field.Transform, "Shown", string.Empty, (-width / 2f) + 12f, 0f, 19, Pivot.Left, text.Depth);
            text.Alpha = 0f;
        }

        return look;
    }
}
