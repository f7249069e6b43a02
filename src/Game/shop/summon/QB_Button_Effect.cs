/*
 * Runs a button's highlight from enabling to disabling. OnEnable fits the layers to the target
 * sprite, chooses a state and colours from that sprite's name, paints the background layers and
 * then starts AlphaUpdate, which fades foreground and background layers together until OnDisable
 * clears bAlpahStart. ColorSetting supplies colorAppleyState and SetColor and ApplyColours reads
 * them, so the choice has to come before the painting. Size, place and colours are taken only on
 * enabling; a target that moves or changes its sprite later is followed at the next enabling.
 */
using System.Collections;
using Engine.Ui;

namespace Game.Shop;

/// <summary>
/// A pulsing highlight over a button: layers that copy the button's sprite, coloured by that
/// sprite's name (or by the element of the new monster on sale) and fading between 0.2 and 1.
/// </summary>
public sealed class QB_Button_Effect : Component
{
    /// <summary>
    /// Decides how ApplyColours reads SetColor: IDEL uses element 0 as a flat colour,
    /// NEW_MONSTER_ELEMENT uses the element's number less one, and GRADIENT uses element 0 for the
    /// top and element 1 for the bottom.
    /// </summary>
    public enum ColorApplyState
    {
        IDEL = 0,
        NEW_MONSTER_ELEMENT = 1,
        GRADIENT = 2,
    }

    public const float MinAlpha = 0.2f;

    private static readonly Color Orange = Color.FromBytes(255, 168, 0);
    /// <summary>
    /// Ordered by element 1 to 6 like NewMonsterSale.ElementIcons, so the two lists must keep the
    /// same order.
    /// </summary>
    private static readonly Color[] ElementColours =
    {
        Color.FromBytes(255, 18, 0), Color.FromBytes(0, 198, 255), Color.FromBytes(60, 255, 0),
        Color.FromBytes(255, 255, 255), Color.FromBytes(255, 222, 0), Color.FromBytes(223, 46, 255),
    };

    /// <summary>
    /// These layers take the target's size and the pulse, but ApplyColours never tints them.
    /// </summary>
    public Sprite?[] Sprite_Button_Effect_Foreground = Array.Empty<Sprite?>();
    public Sprite?[] Sprite_Button_Effect_Background = Array.Empty<Sprite?>();
    public int Depth = 100;
    public Sprite? Size_Target_Sprite;
    /// <summary>
    /// Matters only for a target named "box_gen": a fixed red in the shop, the element colours
    /// elsewhere.
    /// </summary>
    public bool bShop;
    public ColorApplyState colorAppleyState;
    /// <summary>
    /// Needs one colour for IDEL, two for GRADIENT and six for NEW_MONSTER_ELEMENT. In the last
    /// case ColorSetting hands out the shared static array, so changing an entry in place would
    /// change it for every highlight.
    /// </summary>
    public Color[] SetColor = Array.Empty<Color>();
    /// <summary>
    /// True while the alpha falls, false while it rises.
    /// </summary>
    public bool bAlpha;
    public float fAlpha;
    public bool bAlpahStart;
    /// <summary>
    /// Both the alpha step and the wait in seconds between steps, so another value makes the pulse
    /// finer or coarser while its speed stays near one unit of alpha per second.
    /// </summary>
    public float delayTime = 0.04f;

    /// <summary>The state and colours for a target sprite's name; <paramref name="own"/> is the target's own tint.</summary>
    public static (ColorApplyState State, Color[] Colours) ColorSetting(string name, bool shop, Color own) => name switch
    {
        "gahca_back" or "gahca_mon_2" or "buy_btn" or "shop_pannel_1" => (ColorApplyState.IDEL, new[] { Orange }),
        "gahca_mon_1" => (ColorApplyState.IDEL, new[] { Color.FromBytes(255, 255, 255) }),
        "buy2_btn" or "shop_pannel_3" => (ColorApplyState.IDEL, new[] { Color.FromBytes(0, 255, 108) }),
        "board" => (ColorApplyState.IDEL, new[] { Color.FromBytes(66, 16, 0) }),
        "box_gen" when shop => (ColorApplyState.IDEL, new[] { Color.FromBytes(255, 16, 0) }),
        "box_gen" => (ColorApplyState.NEW_MONSTER_ELEMENT, ElementColours),
        "gahca_mon_3" or "shop_pannel_2" => (ColorApplyState.GRADIENT, new[] { Color.FromBytes(255, 0, 185), Color.FromBytes(255, 69, 0) }),
        "icon_skull_wings" => (ColorApplyState.GRADIENT, new[] { Color.FromBytes(255, 152, 152), Color.FromBytes(255, 0, 0) }),
        "box_player" => (ColorApplyState.GRADIENT, new[] { Color.FromBytes(255, 255, 255), Color.FromBytes(38, 138, 255) }),
        _ => (ColorApplyState.IDEL, new[] { own }),
    };

    protected override void OnEnable()
    {
        SetSpriteSize();
        // Without a target the state and colours already set on the component are used as they
        // stand.
        if (Size_Target_Sprite != null)
        {
            (colorAppleyState, SetColor) = ColorSetting(Size_Target_Sprite.SpriteName, bShop, Size_Target_Sprite.Color);
        }

        if (!ApplyColours())
        {
            return;
        }

        StartRoutine(AlphaUpdate());
    }

    protected override void OnDisable() => bAlpahStart = false;

    private void SetSpriteSize()
    {
        if (Size_Target_Sprite is not { } target)
        {
            return;
        }

        // Copies the target's geometry to both kinds of layer; Layers also supplies the depth that
        // keeps the foreground one above the background.
        foreach (var (layer, depth) in Layers())
        {
            layer.Pivot = target.Pivot;
            layer.Transform.Position = target.Transform.Position;
            layer.Width = target.Width;
            layer.Height = target.Height;
            layer.Transform.LocalScale = target.Transform.LocalScale;
            layer.Depth = depth;
        }
    }

    // False when the new monster's element is unknown: the layers keep their colours and do not pulse.
    private bool ApplyColours()
    {
        var backgrounds = Sprite_Button_Effect_Background.Where(s => s != null).Cast<Sprite>();
        switch (colorAppleyState)
        {
            case ColorApplyState.GRADIENT:
                foreach (var s in backgrounds)
                {
                    s.ApplyGradient = true;
                    s.GradientTop = SetColor[0];
                    s.GradientBottom = SetColor[1];
                    // Replaces a flat tint that an earlier enabling in another state may have left
                    // on the layer.
                    s.Color = Color.White;
                }

                break;
            case ColorApplyState.NEW_MONSTER_ELEMENT:
                // With no monster on sale nothing is painted, yet the method still returns true,
                // so the layers pulse in the colours they have.
                if (NewMonsterSale.OnSale() is { } sale)
                {
                    if (!NewMonsterSale.IsElement(sale.monsterElemental))
                    {
                        return false;
                    }

                    foreach (var s in backgrounds)
                    {
                        s.ApplyGradient = false;
                        // Element 3 reads SetColor[2], the green (60, 255, 0); the IsElement check
                        // above keeps the index within 0 to 5.
                        s.Color = SetColor[sale.monsterElemental - 1];
                    }
                }

                break;
            default:
                foreach (var s in backgrounds)
                {
                    s.ApplyGradient = false;
                    s.Color = SetColor[0];
                }

                break;
        }

        return true;
    }

    private IEnumerator AlphaUpdate()
    {
        bAlpha = false;
        fAlpha = 0f;
        bAlpahStart = true;
        // Resets the pace at each start, so a value set from outside lasts only until the next
        // enabling.
        delayTime = 0.04f;
        while (bAlpahStart)
        {
            // The first rise starts from 0 and takes about 25 steps of 0.04, roughly a second;
            // later pulses swing between about 1 and MinAlpha. The direction turns only after a
            // step has reached a limit, so the alpha can pass it by up to one step.
            fAlpha += bAlpha ? -delayTime : delayTime;
            if (fAlpha >= 1f)
            {
                bAlpha = true;
            }
            else if (fAlpha <= MinAlpha)
            {
                bAlpha = false;
            }

            foreach (var (layer, _) in Layers())
            {
                layer.Alpha = fAlpha;
            }

            yield return new WaitForSeconds(delayTime);
        }
    }

    private IEnumerable<(Sprite Layer, int Depth)> Layers()
    {
        foreach (var s in Sprite_Button_Effect_Foreground)
        {
            if (s != null)
            {
                yield return (s, Depth + 1);
            }
        }

        foreach (var s in Sprite_Button_Effect_Background)
        {
            if (s != null)
            {
                yield return (s, Depth);
            }
        }
    }
}
