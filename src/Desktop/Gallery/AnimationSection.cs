using System.Numerics;
using Engine.Animation;
using Engine.Audio;
using Engine.Drawing;
using Engine.Scene;
using Engine.Ui;
using Game.Ui;
using static Desktop.Gallery.GalleryKit;

namespace Desktop.Gallery;

/// <summary>
/// Gallery section for the animation stand-ins: the generic bone figure going through all of its
/// clips, and a card driven by the clip player through its card clips, each with the name of the
/// clip it plays; the card's clip changes are heard as tones.
/// </summary>
public static class AnimationSection
{
    private static readonly string[] CardClips = { "Card_Show", "Card_Shuffle", "Gotcha Active", "InvenAdd", "Card_Close" };

    // Figures draw by their own render queue; above the gallery's panels here.
    private const int FigureRenderQueue = 5000;

    public static void Build(Transform parent)
    {
        var section = new SceneObject("Animation Section");
        parent.AddChild(section.Transform);
        var sound = section.AddComponent<SoundSource>();

        if (BoneTemplateLibrary.Load("BoneMon_Generic") is { } data)
        {
            var figure = BoneTemplateLibrary.Instantiate(data, section.Transform);
            figure.Transform.LocalPosition = new Vector3(-60f, -20f, 0f);
            figure.Transform.LocalScale = new Vector3(0.45f, 0.45f, 1f);
            var bones = figure.GetComponent<BoneAnimation>()!;
            bones.FigureName = "Generic monster";
            bones.BodyColor = new Color(0.9f, 0.45f, 0.2f);
            bones.RenderQueue = FigureRenderQueue;
            Label(section.Transform, "clip", -60f, -70f, 14).AddComponent<ClipCycler>().Bones = bones;
        }

        var card = Sprite(section.Transform, "card_front", 70f, 5f, 50, 72).GameObject;

        // The card's face shows a monster, as a summon's card does once it is turned.
        if (MonsterForm.All(ArtSetup.Monsters.Rows(), ArtSetup.Monsters.Recipes).FirstOrDefault() is { } form)
        {
            GalleryPictures.Picture(card.Transform, "Atlas/MonsterIcon atlas", "icon_" + form.SpriteName, 0f, 6f, 40f);
        }

        var player = card.AddComponent<Engine.Animation.Animation>();
        foreach (var name in CardClips)
        {
            if (ClipLibrary.Load(name) is { } clip)
            {
                player.AddClip(clip, name);
            }
        }

        var cycler = Label(section.Transform, "clip", 70f, -70f, 14).AddComponent<ClipCycler>();
        cycler.Clips = player;
        cycler.Sound = sound;
    }


    /// <summary>Plays the next clip whenever the current one has ended (looping ones after two seconds).</summary>
    private sealed class ClipCycler : Component
    {
        private const float LoopShowSeconds = 2f;
        private int index = -1;
        private float shown;

        public BoneAnimation? Bones { get; set; }

        public Engine.Animation.Animation? Clips { get; set; }

        public SoundSource? Sound { get; set; }

        protected override void Update()
        {
            shown += World.Clock.DeltaTime;
            if (Bones is not null && Bones.ClipCount > 0)
            {
                var current = Bones.GetClip(Math.Max(index, 0))!;
                if (index < 0 || !current.IsPlaying || (current.Loop && shown >= LoopShowSeconds))
                {
                    index = (index + 1) % Bones.ClipCount;
                    Bones.CrossFade(index, 0.15f);
                    Show(Bones.GetClip(index)!.Name);
                }
            }
            else if (Clips is not null && Clips.ClipCount > 0 && !Clips.AnyPlaying)
            {
                index = (index + 1) % Clips.ClipCount;
                var name = Clips.States[index].Name;
                Clips.Play(name);
                Sound?.PlayEffect(name);
                Show(name);
            }
        }

        private void Show(string clip)
        {
            shown = 0f;
            GetComponent<Label>()!.Text = clip;
        }
    }
}
