using System.Collections;
using Engine.Ui;

namespace Game.Battle;

/// <summary>
/// The element-combo label a fighter shows at its turn end when it carries an element mark. It
/// takes the element's gradient only when the template names a mark of its own; it always
/// removes itself after <see cref="DestroySec"/> seconds.
/// </summary>
public sealed class QB_Combo_Ctrl : Component, IComboLabel
{
    public enum ELEMENTAL_TYPE
    {
        NULL = -1,
        FIRE = 0,
        WATER = 1,
        EARTH = 2,
        WIND = 3,
        LIGHT = 4,
        DARK = 5,
    }

    public float DestroySec = 1.5f;
    public Label? Label_Combo;
    public Color[] Combo_Color = { Color.White, Color.White };
    public ELEMENTAL_TYPE Element_Mark = ELEMENTAL_TYPE.NULL;

    /// <summary>The gradient (top, bottom) of an element mark 0-5; none for another value.</summary>
    public static (Color top, Color bottom)? Gradient(int elemental) => elemental switch
    {
        0 => (Color.FromBytes(255, 116, 116), Color.FromBytes(255, 0, 0)),
        1 => (Color.FromBytes(110, 220, 255), Color.FromBytes(0, 0, 160)),
        2 => (Color.FromBytes(120, 255, 200), Color.FromBytes(0, 160, 0)),
        3 => (Color.FromBytes(200, 200, 200), Color.FromBytes(120, 120, 120)),
        4 => (Color.FromBytes(255, 255, 180), Color.FromBytes(160, 160, 0)),
        5 => (Color.FromBytes(255, 180, 255), Color.FromBytes(160, 0, 160)),
        _ => null,
    };

    public void Reset(int elemental)
    {
        if (Gradient(elemental) is { } pair)
        {
            Combo_Color = new[] { pair.top, pair.bottom };
        }

        if (Element_Mark != ELEMENTAL_TYPE.NULL && Label_Combo != null)
        {
            Label_Combo.ApplyGradient = true;
            Label_Combo.GradientTop = Combo_Color[0];
            Label_Combo.GradientBottom = Combo_Color[1];
            Label_Combo.Text = TD.Ins.COMBO;
        }

        StartRoutine(DestroyLater());
    }

    private IEnumerator DestroyLater()
    {
        yield return new WaitForSeconds(DestroySec);
        World.Destroy(GameObject);
    }
}
