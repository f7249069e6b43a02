using System.Numerics;
using System.Collections;
using System.Globalization;

namespace Game.Shop;

// The essence shower of a monster draw: once the Again/Close panel is up, one drop per two
// essences and a last one that shows the count in the element's colour.
public sealed partial class SC_BuyEffect
{
    public static readonly string[] EssenceSprites =
    {
        "essence_fire", "essence_water", "essence_land", "essence_wind", "essence_light", "essence_darkness",
    };

    /// <summary>Where the shower's drops fly off to, in this screen's space: its top-left corner.</summary>
    public static readonly Vector3 EssenceCollectionPoint = new(-1.44f * Engine.Scene.Camera.UiHalfHeight, Engine.Scene.Camera.UiHalfHeight, 0f);

    public static string EssenceSprite(int element) => NewMonsterSale.IsElement(element) ? EssenceSprites[element - 1] : EssenceSprites[0];

    /// <summary>The count label of the shower: the element's colour code followed by the count.</summary>
    public static string EssenceCountText(int element, int count)
    {
        var colours = TD.Ins.ELEMENTAL_COLOR;
        var colour = element >= 1 && element <= colours.Length ? colours[element - 1] : string.Empty;
        return colour + count.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Drops for <paramref name="count"/> essences: half the count, rounded up.</summary>
    public static int EssenceDrops(int count) => count <= 0 ? 0 : (count + 1) / 2;

    public IEnumerator DropEssence(int element, int count)
    {
        // Nothing was gained: nothing falls, and no label reads a count of nothing.
        if (count <= 0)
        {
            yield break;
        }

        while (buttonPanelIndex != 1)
        {
            // The routine runs on the server object: a closed panel ends it instead of keeping it waiting.
            if (this == null || !GameObject.ActiveInHierarchy)
            {
                yield break;
            }

            yield return new WaitForSeconds(0.01f * World.Clock.TimeScale);
        }

        yield return new WaitForSeconds(RevealStep * World.Clock.TimeScale);
        if (Pref_Essence == null || card == null)
        {
            yield break;
        }

        var sprite = EssenceSprite(element);
        for (var i = 0; i < EssenceDrops(count); i++)
        {
            var drop = PlaceDrop();
            if (drop?.spr is { } s && s != null)
            {
                s.SpriteName = sprite;
            }

            Show(drop?.label != null ? drop.label.GameObject : null, false);
            if (!gotchaProductionEnd)
            {
                yield return new WaitForSeconds(0.03f * World.Clock.TimeScale);
            }
        }

        var last = PlaceDrop();
        Show(last?.spr != null ? last.spr.GameObject : null, false);
        // The count reads over the drops it falls among.
        if (last != null && last.GetComponent<Engine.Ui.Panel>() is { } layer)
        {
            layer.StartingRenderQueue += 1;
        }

        if (last?.label is { } label && label != null)
        {
            label.Text = EssenceCountText(element, count);
        }
    }

    private QB_DropEssence? PlaceDrop()
    {
        if (Pref_Essence == null || card == null)
        {
            return null;
        }

        var drop = Pref_Essence.Instantiate(card).GetComponent<QB_DropEssence>();
        if (drop != null && card.Parent is { } screen)
        {
            // The drop's collection point is given in screen heights; this screen counts in interface units.
            drop.pos_gold = ToVector2(screen.TransformPoint(EssenceCollectionPoint));
        }

        return drop;
    }

    private static Vector2 ToVector2(Vector3 v) => new(v.X, v.Y);
}
