using System.Numerics;
using Engine.Drawing;
using Engine.Scene;
using Engine.Ui.Input;

namespace Engine.Ui;

public enum ButtonState
{
    Normal,
    Hover,
    Pressed,
    Disabled,
}

/// <summary>
/// A touchable object: tints its target widget and scales its object by state, and calls back on
/// press and click with the pressed object. It needs a <see cref="BoxCollider"/> (added and fitted to the
/// target on start when missing); disabling the button disables the collider.
/// </summary>
public sealed class Button : Component, IPressHandler, IClickHandler, IHoverHandler
{
    private bool isEnabled = true;
    private bool hovering;
    private bool started;
    private Vector3 baseScale = Vector3.One;

    /// <summary>The widget that shows the state (default: the widget on the button's object).</summary>
    public Widget? Target { get; set; }

    /// <summary>The normal colour; taken from the target on start when not set.</summary>
    public Color? NormalColor { get; set; }

    public Color HoverColor { get; set; } = Color.FromBytes(225, 200, 150);

    public Color PressedColor { get; set; } = Color.FromBytes(183, 163, 123);

    public Color DisabledColor { get; set; } = Color.Gray;

    public float HoverScale { get; set; } = 1f;

    public float PressedScale { get; set; } = 1f;

    public ButtonState State { get; private set; } = ButtonState.Normal;

    public event Action<SceneObject, bool>? Pressed;

    public event Action<SceneObject>? Clicked;

    /// <summary>A disabled button shows its disabled colour and takes no touches.</summary>
    public bool IsEnabled
    {
        get => isEnabled;
        set
        {
            isEnabled = value;
            var collider = GetComponent<BoxCollider>();
            if (collider is not null)
            {
                collider.Enabled = value;
            }

            SetState(value ? ButtonState.Normal : ButtonState.Disabled);
        }
    }

    public void OnPress(bool pressed)
    {
        if (!isEnabled)
        {
            return;
        }

        SetState(pressed ? ButtonState.Pressed : hovering ? ButtonState.Hover : ButtonState.Normal);
        Pressed?.Invoke(GameObject, pressed);
    }

    public void OnClick()
    {
        if (isEnabled)
        {
            Clicked?.Invoke(GameObject);
        }
    }

    public void OnHover(bool over)
    {
        hovering = over;
        if (isEnabled && State != ButtonState.Pressed)
        {
            SetState(over ? ButtonState.Hover : ButtonState.Normal);
        }
    }

    /// <summary>Shows a state now (screens force one, e.g. to show a button as selected).</summary>
    public void SetState(ButtonState state)
    {
        EnsureStarted();
        State = state;
        var target = Target;
        if (target is not null && !target.IsDestroyed)
        {
            var normal = NormalColor ?? target.Color;
            target.Color = state switch
            {
                ButtonState.Hover => normal * HoverColor,
                ButtonState.Pressed => normal * PressedColor,
                ButtonState.Disabled => normal * DisabledColor,
                _ => normal,
            };
        }

        var factor = state switch
        {
            ButtonState.Hover => HoverScale,
            ButtonState.Pressed => PressedScale,
            _ => 1f,
        };
        Transform.LocalScale = baseScale * factor;
    }

    protected internal override void Start() => EnsureStarted();

    protected internal override void OnDisable()
    {
        hovering = false;
        if (started && isEnabled)
        {
            SetState(ButtonState.Normal);
        }
    }

    private void EnsureStarted()
    {
        if (started)
        {
            return;
        }

        started = true;
        baseScale = Transform.LocalScale;
        Target ??= GetComponent<Widget>();
        if (Target is not null)
        {
            NormalColor ??= Target.Color;
            if (GetComponent<BoxCollider>() is null)
            {
                BoxCollider.AddTo(Target).Enabled = isEnabled;
            }
        }
    }
}
