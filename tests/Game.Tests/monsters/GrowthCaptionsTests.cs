/*
 * Compares captions on the monster menu's growth panels and the stage's boss banners with the
 * language table, before and after a language change. Read() collects each shown text beside the
 * text TD.Ins gives at that moment, so the same check serves both languages. The growth panels
 * refresh only when shown, so the test activates them and steps a frame before it reads again.
 */
using Engine.Scene;
using Engine.Ui;
using Game.Adventure;
using Game.Tests.Monsters;
using Game.Text;

namespace Game.Tests.Text;

/// <summary>
/// Captions the growth panels and the stage's boss banners write while being built, in English
/// here: after a language change they read the new language's table texts once shown.
/// </summary>
public sealed class GrowthCaptionsTests : IDisposable
{
    /// <summary>
    /// Holds functions and not strings, so the expected text is looked up in the language in use at
    /// each read.
    /// </summary>
    private static readonly (string Label, Func<TD, string> Text)[] MenuCaptions =
    {
        ("UseCaption", td => td.T_MONSTER_SAGE_STONE),
        ("MaterialCaption", td => td.MANUAL_M6_MONSTER_NAME_2),
        ("Price", td => td.M_NEED_GEM),
        ("Effect_Transcendence", td => td.UPGRADE.ToUpperInvariant() + "!"),
    };

    private readonly MonsterMenuWorld w = new();

    public void Dispose()
    {
        // TD.Ins is shared by the tests, so English is put back even when an assertion failed.
        TD.Ins.resetLanguage("ENG");
        w.Dispose();
    }

    /// <summary>
    /// Hidden objects are searched too, since panels may be closed; a missing name makes First
    /// throw.
    /// </summary>
    private static SceneObject Named(SceneObject root, string name) =>
        root.Transform.GetComponentsInChildren<Transform>(includeInactive: true).First(t => t.GameObject.Name == name).GameObject;

    private static string Shown(SceneObject root, string name) =>
        root.GetComponentsInChildren<Label>(includeInactive: true).First(l => l.GameObject.Name == name).Text;

    private static string ButtonCaption(SceneObject root, string button) =>
        Named(root, button).GetComponentInChildren<Label>(includeInactive: true)!.Text;

    [Theory]
    [InlineData("KOR")]
    [InlineData("JPN")]
    [InlineData("TWN")]
    public void The_growth_panels_and_boss_banners_follow_a_language_change(string language)
    {
        var menu = w.Menu.GameObject;
        var banners = new SceneObject("Stage", w.Shell.World);
        StageBannerBuilder.Build(banners.Transform, banners.AddComponent<SC_StageMain>(), banners.AddComponent<LanguageManager_Adventure>());
        (string Shown, string Expected)[] Read() => MenuCaptions.Select(c => (Shown(menu, c.Label), c.Text(TD.Ins)))
            .Append((ButtonCaption(menu, "Button_UseSageStone"), TD.Ins.SAGE_STONE_USE))
            .Append((Shown(Named(banners, "Boss_Tag"), "Label_In"), TD.Ins.STAGE_BOSS.ToUpperInvariant()))
            .Append((Shown(Named(banners, "Boss_Tag_Raid"), "Label"), TD.Ins.STAGE_WORLD_BOSS.ToUpperInvariant()))
            .ToArray();
        w.Shell.Step();
        var english = Read();
        Assert.All(english, c => Assert.Equal(c.Expected, c.Shown));

        // The panels read the language when they are next shown.
        TD.Ins.resetLanguage(language);
        foreach (var name in MenuCaptions.Select(c => c.Label).Append("Button_UseSageStone"))
        {
            // An object shows only when its parents are active as well, so the whole chain up to
            // the root is switched on.
            for (var t = Named(menu, name).Transform; t != null; t = t.Parent)
            {
                t.GameObject.SetActive(true);
            }
        }

        w.Shell.Step();

        var now = Read();
        Assert.All(now, c => Assert.Equal(c.Expected, c.Shown));
        // Each caption must differ from its English text, or a caption that has no translation
        // would prove nothing.
        Assert.All(now.Zip(english), c => Assert.NotEqual(c.Second.Shown, c.First.Shown));
    }
}
