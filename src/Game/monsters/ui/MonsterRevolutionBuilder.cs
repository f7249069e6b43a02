using System.Globalization;
using System.Numerics;
using Engine.Ui;
using Engine.Ui.Input;
using Game.Ui;

namespace Game.Monsters;

/// <summary>
/// The fusion stage over the monster menu (the two monsters, costs, the six essences held, the
/// result effects and the close button), and the monster picture used by the fusion slot and the stage.
/// </summary>
internal static class MonsterRevolutionBuilder
{
    // The gold cost's picture, as the currency shows wherever gold is paid or won.
    private const string GoldSprite = "topm_gold";

    /// <summary>A monster picture: its sprite in the first child, a pulse on the whole, a press that reaches the menu.</summary>
    public static Template MonsterImage() => new("prefabMonsterImg", root =>
    {
        root.AddComponent<Indexer>().index = -1;
        var sprite = WidgetKit.Box(root.Transform, "Sprite", MonsterIconTemplates.PlateSprite, 0f, 0f, 160, 160, Color.White, 8);
        var fade = root.AddComponent<SC_Alpha>();
        (fade.sprite, fade.Loop, fade.Alpha_Min, fade.Alpha_Max, fade.addAlpha, fade.zeroDestroy) = (sprite, true, 0.55f, 1f, -0.6f, false);
        BoxCollider.AddTo(sprite);
        sprite.AddComponent<Button>().Clicked += _ => fade.PressMonsterIcon(root);
    });

    public static void Build(Transform centre, SC_MenuMonster menu)
    {
        var panel = MonsterMenuKit.Panel(centre, "QB_Monster_Revolution", 20);
        var o = panel.GameObject;
        var stage = o.AddComponent<QB_Monster_Revolution>();
        // The shade takes the touches meant for the storage under the preview and the show.
        var shade = MonsterMenuKit.Box(o.Transform, "Shade", 0f, 0f, 1280, 720, new Color(0f, 0f, 0f, 0.75f), 0);
        BoxCollider.AddTo(shade);
        MonsterMenuKit.Box(o.Transform, "Frame", 0f, 0f, 760, 480, MonsterMenuKit.Frame, 1);
        stage.objMain = MonsterMenuKit.Child(o.Transform, "objMain", 0f, 40f);
        stage.Label_revolutionTitle = MonsterMenuKit.Label(o.Transform, "Title", string.Empty, 0f, 205f, 26);
        stage.Label_FusionInfomation = MonsterMenuKit.Label(o.Transform, "Information", string.Empty, 0f, 172f, 14);
        stage.Obj_tagetMonster = MonsterMenuKit.Child(o.Transform, "Obj_tagetMonster", -200f, 40f);
        stage.Obj_materialMonster = MonsterMenuKit.Child(o.Transform, "Obj_materialMonster", 200f, 40f);
        stage.Label_MainMonster = MonsterMenuKit.Label(o.Transform, "MainCaption", string.Empty, -200f, -60f, 16);
        stage.Label_SubMonster = MonsterMenuKit.Label(o.Transform, "SubCaption", string.Empty, 200f, -60f, 16);
        WidgetKit.Box(o.Transform, "GoldIcon", GoldSprite, -150f, -105f, 28, 28, Color.White, 4);
        stage.Label_CunsumeGold = MonsterMenuKit.Label(o.Transform, "Gold", string.Empty, -90f, -105f, 18);
        stage.Sprite_Synthesis_Elemental_Essence = MonsterMenuKit.Box(o.Transform, "Essence", 40f, -105f, 28, 28, Color.White, 4);
        stage.Label_CunsumeEssence = MonsterMenuKit.Label(o.Transform, "EssenceNeed", string.Empty, 90f, -105f, 18);
        // Each held count beside its essence's own picture, in the element order of the counts.
        var essences = menu.essenceSpriteNanme;
        stage.Label_Inventory_Elemental_Essence = new Label?[essences.Length];
        for (var i = 0; i < essences.Length; i++)
        {
            var x = -300f + (i * 120f);
            WidgetKit.Box(o.Transform, "Held_" + essences[i], essences[i], x - 30f, -150f, 24, 24, Color.White, 4);
            stage.Label_Inventory_Elemental_Essence[i] = MonsterMenuKit.Label(o.Transform, "HeldCount_" + i.ToString(CultureInfo.InvariantCulture), string.Empty, x + 15f, -150f, 15);
        }

        var fuse = MonsterMenuKit.Button(o.Transform, "Button_Fusion", "Label", string.Empty, 100f, -200f, 160, 44, WidgetKit.Accept, _ => menu.SynthesisApply(), depth: 6, size: 20);
        stage.Label_Fusion = fuse.GetComponentInChildren<Label>(includeInactive: true);
        var close = MonsterMenuKit.Button(o.Transform, "Button_Revolution_Commit", "Label", string.Empty, -100f, -200f, 160, 44, WidgetKit.Neutral, _ => stage.Btn_Commit(), depth: 6, size: 20);
        stage.Label_Revolution_Commit = close.GetComponentInChildren<Label>(includeInactive: true);
        stage.Pref_revolutionEffect_2Tier = Burst("Pref_revolutionEffect_2Tier", Color.FromBytes(140, 220, 255, 220));
        stage.Pref_revolutionEffect_3Tier = Burst("Pref_revolutionEffect_3Tier", Color.FromBytes(255, 170, 240, 230));
        o.SetActive(false);
        menu.monsterRevolution = o;
    }

    // A swelling ring that fades; the stage hides it when the new monster appears.
    private static Template Burst(string name, Color tint) => new(name, root =>
    {
        var ring = WidgetKit.Box(root.Transform, "Ring", "effect_revolution", 0f, 0f, 260, 260, tint, 12);
        var swell = ring.AddComponent<Engine.Ui.Tweens.TweenScale>();
        (swell.From, swell.To, swell.Duration) = (new Vector3(0.2f, 0.2f, 1f), new Vector3(1.5f, 1.5f, 1f), 2f);
    });
}
