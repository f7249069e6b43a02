/*
 * Assembles the production panel once and hands its parts to a single SC_BuyEffect component,
 * which is the state the helper methods share. Build creates the panel and that component first,
 * because each helper takes the component and stores the transforms, sprites, labels and clips it
 * makes in its fields. The cost panels get their contents from BuyEffectCosts, which in turn draws
 * its icons through Picture here. Nothing is played or shown during the build: the finished panel
 * is returned inactive, with its texts and several pictures still empty.
 */
using System.Globalization;
using Engine.Animation;
using Engine.Ui;
using Engine.Ui.Input;

namespace Game.Shop;

/// <summary>
/// The summon production panel over the summon screen: backdrop, card and chest with their clips,
/// the large monster, the result grid, the flash, the per-draw cost panels, the two button panels
/// and the two rate tables.
/// </summary>
internal static class BuyEffectBuilder
{
    // Low enough that a lowered panel (120 units further down) is wholly below the screen.
    public const float ButtonsY = -206f;
    /// <summary>
    /// Height of the cost row. The item name tag is placed from it too, 50 units higher at -85, so
    /// moving the row moves the tag.
    /// </summary>
    public const float CostY = -135f;
    /// <summary>
    /// Shared anchor of the card, chest and large monster; the name and grade are offsets from it,
    /// so they shift together.
    /// </summary>
    public const float ShowY = 80f;
    // The large display shows a monster picture at this many units, whatever its natural size.
    public const float LargeSize = 192f;
    /// <summary>
    /// Goes on the parent of the monster sprite, which leaves the sprite's own scale free to run
    /// from zero up to one.
    /// </summary>
    public const float LargeScale = LargeSize / Game.Monsters.MonsterPictures.Size;
    /// <summary>
    /// Has to stay above the depth of 20 that Build gives the main panel, since the results sit in
    /// panels of their own; the card's and chest's sprite depths of 5 to 7 count only inside the
    /// main panel.
    /// </summary>
    public const int ResultDepth = 22;

    public static SC_BuyEffect Build(Transform parent, SC_MenuRooting menu)
    {
        var panel = SummonKit.Panel(parent, SC_BuyEffect.ObjectName, 20);
        var o = panel.GameObject;
        var effect = o.AddComponent<SC_BuyEffect>();
        effect.MR = menu;
        var shade = WidgetKit.Shade(o.Transform, "Sprite_Backdrop", 0);
        shade.Color = Color.FromBytes(10, 10, 24, 235);
        // The backdrop takes presses itself, so one that misses the buttons ends in Nothing
        // instead of reaching the screen behind.
        shade.GameObject.AddComponent<Button>().Clicked += _ => effect.Nothing();

        Card(o.Transform, effect);
        Chest(o.Transform, effect);
        Show(o.Transform, effect);
        effect.upperFade = WidgetKit.Box(o.Transform, "Sprite_Flash", Game.Ui.GlowPictureFamily.Flash, 0f, 0f, 2400, 700, Color.White, 40);
        effect.upperFade.Alpha = 0f;
        CostPanels(o.Transform, effect);
        ButtonPanels(o.Transform, effect);
        Templates(effect, o.World);
        effect.Obj_PremiumMonsterSpwan = SummonRateBuilder.Build(o.Transform, "Obj_PremiumMonsterSpwan", QB_Spwan.SPWAN_TYPE.MONSTER, 5);
        effect.Obj_PremiumItemSpwan = SummonRateBuilder.Build(o.Transform, "Obj_PremiumItemSpwan", QB_Spwan.SPWAN_TYPE.ITEM, 5);
        // Hidden last, once the fields are filled; whoever starts a draw has to activate the
        // object.
        o.SetActive(false);
        return effect;
    }

    private static void Card(Transform parent, SC_BuyEffect effect)
    {
        var holder = WidgetKit.Child(parent, "Card", 0f, ShowY);
        // The effect gets the outer holder while the Animation sits on its child, so moving the
        // card and playing a clip work on different transforms.
        effect.card = holder.Transform;
        var anim = WidgetKit.Child(holder.Transform, "CardAnimation");
        effect.cardAnim = Clips(anim, SC_BuyEffect.ClipStand, SC_BuyEffect.ClipActive, SC_BuyEffect.ClipDisactive);
        anim.AddComponent<SC_BuyEffect_Animation>();
        effect.cardSprite = Picture(anim.Transform, "Sprite_Card", SummonBuyTypes.CardPremium, 0f, 0f, 190, 250, 5);
        effect.Sprite_NewMOnster_Elemental = Picture(anim.Transform, "Sprite_NewMOnster_Elemental", NewMonsterSale.ElementIcons[0], 70f, 100f, 44, 44, 7);
    }

    private static void Chest(Transform parent, SC_BuyEffect effect)
    {
        // The chest stands at 60 and its item at 90, 30 units higher. The item has its own panel
        // at ResultDepth, so it is drawn in front of the chest.
        var holder = WidgetKit.Child(parent, "Chest", 0f, ShowY - 20f);
        effect.chestAnim = Clips(holder, SC_BuyEffect.ChestStay, SC_BuyEffect.ChestOpen, SC_BuyEffect.ChestClose);
        Picture(holder.Transform, "Sprite_Chest", "obj_summon_chest", 0f, 0f, 220, 170, 5);
        effect.chestItem = SummonKit.Panel(parent, "ChestItem", ResultDepth, 0f, ShowY + 10f).Transform;
        var tag = WidgetKit.Box(parent, "itemNameTag", "bg_item_name", 0f, CostY + 50f, 360, 40, Color.FromBytes(30, 32, 50, 220), 12);
        effect.itemNameTag = tag.GameObject;
        effect.itemName = WidgetKit.Label(tag.Transform, "itemName", string.Empty, 0f, 0f, 20, depth: 13);
        tag.GameObject.SetActive(false);
    }

    // The large display of one monster and the parent of the monster icons.
    private static void Show(Transform parent, SC_BuyEffect effect)
    {
        // Results draw above the card and the chest.
        var holder = SummonKit.Panel(parent, "MonsterShow", ResultDepth, 0f, ShowY);
        effect.monsterIcons = holder.Transform;

        var large = WidgetKit.Child(holder.Transform, "MonsterLarge");
        large.Transform.LocalScale = new System.Numerics.Vector3(LargeScale, LargeScale, 1f);
        effect.monsterSprite = Picture(large.Transform, "monsterSprite", string.Empty, 0f, 0f, 220, 220, 15);
        // Zero scale keeps the picture invisible although its object is active; it appears only
        // when something scales it up.
        effect.monsterSprite.Transform.LocalScale = System.Numerics.Vector3.Zero;
        // Below the grade stars, which are shown at twice their size.
        effect.monsterName = WidgetKit.Label(parent, "monsterName", string.Empty, 0f, ShowY - 160f, 26, depth: 16);
        // Centred at -30. Doubled to 100 by 50 units, the stars reach from -5 down to -55, which
        // clears the name centred at -80.
        effect.monsterGrade = Picture(parent, "monsterGrade", string.Empty, 0f, ShowY - 110f, 50, 25, 16);
    }

    private static void CostPanels(Transform parent, SC_BuyEffect effect)
    {
        var holder = WidgetKit.Child(parent, "ItemPanels", 0f, CostY);
        foreach (var row in SummonBuyTypes.Rows)
        {
            var o = WidgetKit.Child(holder.Transform, "ItemPanel_" + ((int)row.Type).ToString(CultureInfo.InvariantCulture));
            // Indexed by the numeric value of the draw type, not by the row's position, so
            // itemPanel needs a slot for the highest value in Rows. The panels overlap at one spot
            // and start hidden; only the one for the current draw should be shown.
            effect.itemPanel[(int)row.Type] = o;
            BuyEffectCosts.Fill(o.Transform, row.Type, effect);
            o.SetActive(false);
        }
    }

    private static void ButtonPanels(Transform parent, SC_BuyEffect effect)
    {
        var holder = WidgetKit.Child(parent, "ButtonPanels", 0f, ButtonsY);
        var buy = WidgetKit.Child(holder.Transform, "ButtonPanel_Buy");
        WidgetKit.Button(buy.Transform, "Bt_Y", "Yes", -90f, 0f, 150, 48, WidgetKit.Accept, effect.Bt_Y, depth: 22);
        WidgetKit.Button(buy.Transform, "Bt_N", "No", 90f, 0f, 150, 48, WidgetKit.Neutral, effect.Bt_N, depth: 22);
        var again = WidgetKit.Child(holder.Transform, "ButtonPanel_Again", 0f, SC_BuyEffect.PanelDown);
        // Again and Close share the handlers of Yes and No, so Bt_Y and Bt_N have to tell from the
        // effect's state which pair was pressed. This pair starts lowered by PanelDown, out of
        // view.
        WidgetKit.Button(again.Transform, "Bt_Again", "Again", -90f, 0f, 150, 48, WidgetKit.Primary, effect.Bt_Y, depth: 22);
        WidgetKit.Button(again.Transform, "Bt_Close", "Close", 90f, 0f, 150, 48, WidgetKit.Neutral, effect.Bt_N, depth: 22);
        // The order matters to users of the array: index 0 is the buy pair, index 1 the again
        // pair.
        effect.buttonPanel = new[] { buy.Transform, again.Transform };
    }

    private static void Templates(SC_BuyEffect effect, World world)
    {
        var r = world.Resources;
        effect.Obj_Particle_SummonEffect = r.Load(SummonEffectTemplates.SummonPath);
        effect.Obj_Particle_SummonEffect1 = r.Load(SummonEffectTemplates.SummonNewPath);
        effect.Obj_Particle_GradeEffect = r.Load(SummonEffectTemplates.GradePath);
        effect.Pref_Essence = r.Load(SummonEffectTemplates.EssencePath);
        for (var e = 1; e <= 6; e++)
        {
            // Elements are numbered from 1 but the array from 0: element 1 goes to slot 0 and
            // element 6 to slot 5.
            effect.elementalEffect[e - 1] = r.Load(SummonEffectTemplates.Elemental(e));
        }
    }

    private static Animation Clips(SceneObject o, params string[] clips)
    {
        var anim = o.AddComponent<Animation>();
        anim.PlayAutomatically = false;
        foreach (var name in clips)
        {
            // A clip that the library does not return is skipped without an error, so the
            // Animation then has no entry under that name.
            if (ClipLibrary.Load(name) is { } clip)
            {
                anim.AddClip(clip, name);
            }
        }

        return anim;
    }

    /// <summary>
    /// Boxes a sprite from the summon atlas, untinted and drawn whole. Sprites from elsewhere, such
    /// as the flash, call WidgetKit.Box directly. An empty sprite name makes a placeholder to be
    /// filled later.
    /// </summary>
    internal static Sprite Picture(Transform parent, string name, string sprite, float x, float y, int width, int height, int depth)
    {
        var s = WidgetKit.Box(parent, name, sprite, x, y, width, height, Color.White, depth);
        s.Atlas = Atlas.Load(SummonKit.SummonAtlas);
        s.Type = SpriteType.Simple;
        return s;
    }
}
