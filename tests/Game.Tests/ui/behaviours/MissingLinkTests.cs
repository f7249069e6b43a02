/*
 * Runs a list of visual behaviours on a bare object, with the components or objects they normally
 * work on missing, and checks that they keep running quietly. A log sink gathers the warnings of
 * the type under test over 90 frames. An exception fails the test by itself; afterwards the
 * warnings must be free of repeats and at most two in number.
 */
using Engine.Diagnostics;
using Engine.Scene;
using Game.Ui;

namespace Game.Tests.Ui.Behaviours;

public sealed class MissingLinkTests : IDisposable
{
    private readonly BehaviourWorld w = new();

    public void Dispose() => w.Dispose();

    public static TheoryData<Type> Behaviours => new()
    {
        typeof(SC_EffectBird), typeof(SC_EffectForm), typeof(SC_EffectStormWind1), typeof(SC_EffectShake),
        typeof(WFUI_ScaleSlide), typeof(QB_EffectMoveCtrl), typeof(SC_Alpha), typeof(SC_Alpha_Arr),
        typeof(SC_UIlabel_Font_Alpha), typeof(SC_LabelColorReset), typeof(SC_SpriteColorReset), typeof(SC_LabelShadow),
        typeof(SC_RandomSprite), typeof(SC_AutoDepth), typeof(SC_LabelCollider), typeof(UIButtonCollider),
        typeof(QB_SpriteAnimation), typeof(SC_AnimationContinue), typeof(SC_AnimationEndDelete), typeof(SC_AnimationLooping),
        typeof(SC_AnimationSpeed), typeof(SC_JustPlayYourFxkingAnimation), typeof(SC_HighLevelControl),
        typeof(SC_AngleToTarget), typeof(SC_AutoXScale), typeof(SC_RotateLock), typeof(SC_EffectMaker),
    };

    [Theory]
    [MemberData(nameof(Behaviours))]
    public void Without_its_links_a_behaviour_neither_throws_nor_repeats_its_warning(Type type)
    {
        var warnings = new List<string>();
        Log.Enabled = true;
        using var sink = Log.AddSink((_, line) =>
        {
            // Only lines tagged with the type's own name count, so warnings from other parts of
            // the world do not affect the limit.
            if (line.StartsWith("[" + type.Name + "]", StringComparison.Ordinal))
            {
                warnings.Add(line);
            }
        });
        try
        {
            var o = w.Object("Bare");
            var behaviour = o.AddComponent(type);
            // These types get just enough data to reach the code that uses the link: names with no
            // animation behind them, a null sprite entry, a child path and a parent name that
            // match nothing. With empty lists they could pass without trying a link.
            if (behaviour is QB_SpriteAnimation frames)
            {
                frames.animationName = new[] { "a", "b" };
                frames.animationFrame = 30f;
            }
            else if (behaviour is SC_Alpha_Arr list)
            {
                list.sprite = new Engine.Ui.Sprite?[] { null };
            }
            else if (behaviour is SC_RotateLock rotateLock)
            {
                rotateLock.child = new[] { "Missing/Part" };
            }
            else if (behaviour is SC_EffectMaker maker)
            {
                maker.effectMaker.Add(new EffectMaker { createCount = 1, parentName = "Nowhere" });
            }

            w.Frames(90);
        }
        finally
        {
            // Logging is a static switch, so it is turned off even when a frame throws.
            Log.Enabled = false;
        }

        // Distinct drops repeats, so the sequences match only if no line came twice: a warning
        // written in two frames gives one entry against two.
        Assert.Equal(warnings.Distinct(), warnings);
        Assert.True(warnings.Count <= 2, string.Join("\n", warnings));
    }
}
