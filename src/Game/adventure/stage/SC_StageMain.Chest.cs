/*
 * Puts a chest on the field, empties it once opened, and darkens the screen at the end of a stage.
 * PlaceChest stores the chest's animation in chestAnimation and its content in ci; SpillChest
 * later reads both, so placement has to come first. StepItem is run repeatedly and works from the
 * presentDelay countdown and the flags presentEnd, chestOpen and openAnimation, clearing each flag
 * as it acts on it.
 */
using System.Numerics;
using Engine.Animation;

namespace Game.Adventure;

// The chest step and the stage end.
public sealed partial class SC_StageMain
{
    public const string ChestAtlas = "GoldChestTexture";
    public const string EmptyChestSound = "UI/Battle/PUZZLE Success Bright Voice Two Note Fast Delay (stereo)";

    /// <summary>Where the chest is put on the field, to scroll in from the right.</summary>
    public static readonly Vector3 ChestPlace = new(730f, -150f, 0f);

    /// <summary>The chest skins the atlas has (box_1 … box_3).</summary>
    public const int ChestSkins = 3;

    private static readonly string[] ChestParts = { "_bot", "_cap_0", "_cap_1" };

    /// <summary>The chest of the coming step goes on the field, in the skin of its type.</summary>
    public void PlaceChest()
    {
        var o = World.Resources.Instantiate(prefabGoldChestPath, objectPanel);
        if (o == null)
        {
            Log.Warning("[SC_StageMain] -> PlaceChest : no chest template at " + prefabGoldChestPath);
            return;
        }

        o.Transform.LocalScale = Vector3.One;
        o.Transform.LocalPosition = ChestPlace;
        var first = o.Transform.FirstChild;
        chestAnimation = first != null ? first.GameObject.GetComponent<BoneAnimation>() : null;
        var g = G;
        ci = g.GetChestItem(g.step);

        // A type the atlas has no skin for shows the first skin.
        var n = ci.chestType + 1;
        // Types count from 0 and skins from 1: type 2 gives box_3, while type 3 gives 4, which is
        // out of range and becomes box_1.
        if (n < 1 || n > ChestSkins)
        {
            n = 1;
        }

        if (chestAnimation != null)
        {
            // The source name stays box_1 for each part, so skin 2 maps box_1_bot to box_2_bot,
            // and skin 1 maps each part to itself.
            foreach (var part in ChestParts)
            {
                chestAnimation.SwapTexture(ChestAtlas, "box_1" + part, ChestAtlas, "box_" + n.ToString(System.Globalization.CultureInfo.InvariantCulture) + part);
            }
        }
    }

    public void StepItem()
    {
        if (presentDelay > 0f)
        {
            presentDelay -= World.Clock.SmoothDeltaTime;
        }

        if (presentDelay <= 0f)
        {
            if (presentEnd)
            {
                chestAnimation?.Play("End");
                presentEnd = false;
            }

            // Objects still tagged as items hold the event open, even after the countdown has run
            // out.
            if (!World.AnyWithTag(FieldDrop.ItemTag) && playEvent)
            {
                EventEnd();
            }
        }

        // The content comes out when 0.8 or less of the countdown is left, ahead of the closing
        // "End" animation; clearing chestOpen keeps it to one spill per opening.
        if (chestOpen && presentDelay <= 0.8f)
        {
            chestOpen = false;
            SpillChest();
        }

        // Without a character there is no opening motion to wait for, so the flag is cleared at
        // once.
        if (openAnimation && (character == null || character.Open_End()))
        {
            openAnimation = false;
            character?.Stand();
        }
    }

    private void SpillChest()
    {
        // The animation sits on the chest's first child, so its parent is the chest object that
        // scrolls on the field.
        var chest = chestAnimation != null ? chestAnimation.Transform.Parent : null;
        // Gold of 35 becomes four coins in DropCoin, and the 500 also selects their sound. The
        // empty sound depends on gold alone, so a chest holding just gems plays it too.
        if (ci.money >= 1)
        {
            var at = chest != null ? chest.Position : Vector3.Zero;
            DropCoin(ci.money, at.X, at.Y, 500f);
        }
        else
        {
            AudioManager.ins?.playSound(EmptyChestSound);
        }

        foreach (var (path, count) in new[]
        {
            (prefabGemPath, ci.cash), (prefabStoneUPath, ci.stoneU), (prefabStoneSPath, ci.stoneS), (prefabTKMNPath, ci.moHTicket),
            (prefabTKMPPath, ci.moPTicket), (prefabTKINPath, ci.enHTicket), (prefabTKIPPath, ci.enPTicket),
        })
        {
            for (var i = 0; i < count; i++)
            {
                var o = World.Resources.Instantiate(path, objectPanel);
                // ItemSet ignores null, so a missing template skips that item and the rest still
                // drop.
                ItemSet(o != null ? o.Transform : null);
            }
        }
    }

    // The tamer's dust puff where the chest stands, mirrored with it.
    private void PuffDust()
    {
        var battle = BM;
        var dust = battle != null && battle.character.Length > 0 && battle.character[0] is IMainCharacter tamer ? tamer.Obj_Dust : null;
        var chest = chestAnimation != null ? chestAnimation.Transform : null;
        if (dust is null || battle?.effectPannel == null || chest == null)
        {
            return;
        }

        var puff = dust.Instantiate(battle.effectPannel, World);
        puff.Transform.Position = new Vector3(chest.Position.X, chest.Position.Y, 0f);
        puff.Transform.LocalScale = new Vector3(-chest.LocalScale.X, 1f, 1f);
    }

    /// <summary>After the last step the screen darkens to 0.75 in four frames.</summary>
    public void StepStageOver()
    {
        var fade = BM?.backFade;
        if (fade == null)
        {
            return;
        }

        fade.GameObject.SetActive(true);
        // The alpha grows per call, not by time: from 0 it goes 0.2, 0.4, 0.6, 0.75 and then stays
        // there.
        fade.Color = new Color(0f, 0f, 0f, MathF.Min(fade.Color.A + 0.2f, 0.75f));
    }
}
