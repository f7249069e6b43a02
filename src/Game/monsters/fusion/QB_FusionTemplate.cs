/*
 * Builds the widget tree of the event fusion panel and links it to a QB_Fusion component, which
 * holds the behaviour. Build adds that component first, so that the buttons can be bound to its
 * methods and its fields filled as the widgets are made. Most captions start empty because the
 * panel writes them, with the fee and the slot icons, whenever it is enabled.
 */
using System.Globalization;
using Engine.Ui;
using Engine.Ui.Input;

namespace Game.Monsters;

/// <summary>
/// The event fusion panel as a template the summon menu places: a body with three slot buttons
/// (their <see cref="Indexer"/> 1 to 3), the spark in the centre, the fee, and the fuse and cancel buttons.
/// </summary>
public static class QB_FusionTemplate
{
    public static Template Create() => new("QB_Fusion", Build);

    public static void Build(SceneObject root)
    {
        var panel = root.AddComponent<QB_Fusion>();
        var body = WidgetKit.Child(root.Transform, "Fusion_UI");
        panel.Fusion_UI_Transform = body.Transform;
        var back = WidgetKit.Box(body.Transform, "Sprite_Fusion_Back", WidgetKit.PanelSprite, 0f, 0f, 640, 420, Color.FromBytes(34, 38, 58, 240), 1);
        BoxCollider.AddTo(back);
        panel.Label_Infomation = WidgetKit.Label(body.Transform, "Label_Infomation", string.Empty, 0f, 170f, 18, depth: 5);

        // One icon template serves the three slots; the positions put the middle slot 50 units
        // higher than the outer two.
        var template = MonsterIconTemplates.MonsterIcon(root.World);
        (float X, float Y)[] at = { (-200f, 40f), (0f, 90f), (200f, 40f) };
        for (var i = 0; i < QB_Fusion.SLOT_COUNT; i++)
        {
            var slot = WidgetKit.Box(body.Transform, "Btn_FusionSlot_" + (i + 1).ToString(CultureInfo.InvariantCulture), MonsterIconTemplates.PlateSprite,
                at[i].X, at[i].Y, MonsterIconTemplates.TileSize + 8, MonsterIconTemplates.TileSize + 8, MonsterIconTemplates.PlateColor, 2);
            // Slot numbers are 1-based while the arrays are 0-based: the left slot is i = 0 with
            // Indexer 1. PressMonsterSelect rejects anything outside 1 to 3 and subtracts 1 to
            // reach the chosen monster.
            slot.AddComponent<Indexer>().index = i + 1;
            BoxCollider.AddTo(slot);
            slot.AddComponent<Button>().Clicked += panel.PressMonsterSelect;
            var icon = template.Instantiate(slot.Transform);
            // The icon brings its own colliders; they are switched off, inactive ones included, so
            // that a press reaches the slot's button beneath.
            foreach (var c in icon.GetComponentsInChildren<BoxCollider>(includeInactive: true))
            {
                c.Enabled = false;
            }

            panel.FusionSelectedMonster_Icon[i] = icon.GetComponent<SC_MonsterIcon>();
            // The icon's transform is linked, not the slot's, so in the show the monster flies off
            // and shrinks while its plate and button stay in place.
            panel.Select_Monster_Transform[i] = icon.Transform;
        }

        // Starts at zero size; the panel's SparkSize sets its width and height as the show runs.
        var spark = WidgetKit.Box(body.Transform, "Effect_Spark", "effect_spark", 0f, 40f, 0, 0, Color.FromBytes(255, 250, 200), 8);
        panel.Effect_Spark_Obj = spark.GameObject;
        panel.Effect_Spark_Sprite = spark;

        // This caption has no field on the panel: it follows the text table by itself, unlike the
        // price beside it.
        Game.Text.TableCaptions.On(body).Follow(WidgetKit.Label(body.Transform, "Label_Fusion_Gold", string.Empty, -40f, -80f, 18, depth: 5), td => td.GOLD_NO_COLOR);
        panel.Label_Fusion_Price = WidgetKit.Label(body.Transform, "Label_Fusion_Price", string.Empty, 40f, -80f, 18, depth: 5);
        var fuse = WidgetKit.Button(body.Transform, "Btn_FusionSynthesis", string.Empty, -90f, -150f, 160, 48, WidgetKit.Accept, out var fuseCaption, depth: 4);
        fuse.Clicked += _ => panel.PressFusionSynthesis_Start();
        panel.Btn_FusionSynthesis = fuse.GameObject;
        panel.Label_Fusion_Spwan = fuseCaption;
        var cancel = WidgetKit.Button(body.Transform, "Btn_FusionCancel", string.Empty, 90f, -150f, 160, 48, WidgetKit.Neutral, out var cancelCaption, depth: 4);
        cancel.Clicked += _ => panel.PressCancle();
        panel.Label_Fusion_Cancel = cancelCaption;
    }
}
