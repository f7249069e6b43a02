using System.Numerics;
using Engine.Drawing;
using Engine.Scene;
using Engine.Templates;
using Engine.Ui;
using Game.Ui;
using static Desktop.Gallery.GalleryKit;

namespace Desktop.Gallery;

/// <summary>
/// The game's scene behaviours at work: a spawner of fading, growing, spinning particles, a pulsing
/// scale, a blinking label and an easing gauge. "Restart" empties the gauge and lets it ease full again.
/// </summary>
public static class BehaviourSection
{
    public const string SectionObjectName = "BehavioursSection";
    public const string RestartButtonName = "BehavioursRestart";

    public static void Build(Transform parent)
    {
        var section = Child(parent, SectionObjectName);

        var spawner = Child(section.Transform, "Particle Spawner", -70f, 25f).AddComponent<SC_EffectMaker>();
        spawner.effectMaker.Add(new EffectMaker
        {
            effect = Particle(),
            createCount = 1,
            maxDelay = 0.08f,
            randomPosition = true,
            randomPositionVec2 = new Vector2(50f, 30f),
        });

        var star = Sprite(section.Transform, "star_pulse", 70f, 30f, 40, 40);
        var pulse = star.AddComponent<SC_ScaleAdd>();
        (pulse.Loop, pulse.Loop_Target_Scale, pulse.scaleAdd) = (true, 1.4f, 1f);

        var blink = Label(section.Transform, "blinking label", 70f, -18f, 16);
        var fade = blink.AddComponent<SC_UIlabel_Font_Alpha>();
        (fade.label, fade.isPingPong, fade.fSpeed) = (blink, true, 1.2f);

        Sprite(section.Transform, "frame_gauge", -100f, -40f, 124, 16, 1, SpriteType.Sliced).Pivot = Pivot.Left;
        var bar = Sprite(section.Transform, "bar_gauge", -98f, -40f, 0, 12, 2);
        bar.Pivot = Pivot.Left;
        bar.Color = Color.FromBytes(110, 220, 120);
        var gauge = bar.AddComponent<WFUI_ScaleSlide>();
        (gauge.maxScale, gauge.bounce) = (120f, 0.04f);
        gauge.AddComponent<GaugeDriver>().Gauge = gauge;

        var restart = Button(section.Transform, "Restart", 55f, -62f, 96, 26);
        restart.GameObject.Name = RestartButtonName;
        restart.Clicked += _ =>
        {
            gauge.fillrate = 0f;
            gauge.InstantScale();
            gauge.GetComponent<GaugeDriver>()!.Restart();
        };
    }

    // A particle: a star that fades out in a second while it grows and spins, ended by its lifetime.
    private static Template Particle() => new("Gallery Particle", o =>
    {
        var sprite = o.AddComponent<Sprite>();
        (sprite.Atlas, sprite.SpriteName, sprite.Width, sprite.Height, sprite.Depth) = (GalleryAtlas, "star_spark", 16, 16, 3);
        var form = o.AddComponent<SC_EffectForm>();
        (form.img, form.scaleXAdd, form.scaleYAdd, form.randomScaleAdd, form.angleAdd) = (sprite, 1.2f, 1.2f, 0.4f, 4f);
        o.AddComponent<SC_Angle>().angleAdd = 60f;
        o.AddComponent<SC_Destroy>().lifeTime = 1.2f;
    });

    /// <summary>Gives the gauge a new fill rate every two seconds, so its easing keeps showing.</summary>
    private sealed class GaugeDriver : Component
    {
        private static readonly float[] Rates = { 1f, 0.3f, 0.75f };
        private float wait;
        private int next;

        public WFUI_ScaleSlide? Gauge { get; set; }

        public void Restart()
        {
            next = 0;
            wait = 0f;
        }

        protected override void Update()
        {
            wait -= World.Clock.UnscaledDeltaTime;
            if (wait > 0f || Gauge == null)
            {
                return;
            }

            Gauge.fillrate = Rates[next];
            next = (next + 1) % Rates.Length;
            wait = 2f;
        }
    }
}
