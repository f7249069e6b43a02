using System.Text;
using Engine.Ui;
using Engine.Ui.Input;

namespace Game.Ui;

/// <summary>
/// Captures typed text into one shared string, from the keyboard or from the on-screen keyboard
/// it opens. Keys typed into a focused text input belong to that input (a password among them)
/// and are not captured. The captured text is logged only while the debug log is on.
/// </summary>
public sealed class CS_KeyboardTextInputer : Component
{
    /// <summary>The captured text, shared by every instance.</summary>
    public static string textShow = string.Empty;

    /// <summary>The on-screen keyboard this component opened (the toolkit's modal text entry), or none.</summary>
    public InputField? tsk;

    private bool keyboardDone;

    /// <summary>Opens the on-screen keyboard with the captured text.</summary>
    public void Open()
    {
        Log.Info("CS_KeyboardTextInputer -> Open()");
        if (tsk == null)
        {
            tsk = GetComponent<InputField>() ?? GameObject.AddComponent<InputField>();
            tsk.Submitted += _ => keyboardDone = true;
        }

        keyboardDone = false;
        tsk.Value = textShow;
        tsk.Open();
    }

    protected override void Update()
    {
        var input = World.Input;
        var ui = UiInput.Of(World);
        var typingElsewhere = ui != null && ui.Focused != null && !ReferenceEquals(ui.Focused, tsk);
        if (!typingElsewhere && (tsk == null || !tsk.IsFocused))
        {
            Capture(input);
        }

        if (tsk != null && keyboardDone)
        {
            keyboardDone = false;
            textShow = tsk.Value;
        }
    }

    /// <summary>Applies one frame of typing: characters in order, then backspace, then return.</summary>
    public static void Capture(InputState input)
    {
        foreach (var c in input.TypedText)
        {
            Apply(c);
        }

        if (input.WasPressed(Key.Backspace))
        {
            Apply('\b');
        }

        if (input.WasPressed(Key.Enter))
        {
            Apply('\n');
        }
    }

    private static void Apply(char c)
    {
        switch (c)
        {
            case '\b':
                if (textShow.Length > 0)
                {
                    textShow = textShow[..^1];
                }

                break;
            case '\n':
            case '\r':
                Log.Info("User entered his name: " + textShow);
                break;
            default:
                textShow = new StringBuilder(textShow).Append(c).ToString();
                break;
        }
    }
}
