/*
 * Checks that the label binders of the travel menu and the tutorial overlay put the right text on
 * the right labels. Area names come from the chapter records and other captions from the text
 * table TD.Ins, and a change of LANGUAGE_CODE is picked up when the next frame runs. The language
 * code and the text table outlive a test, so whoever changes them has to set them back.
 */
using Engine.Scene;
using Game.Platform;
using Game.Shell;
using Game.Tests.Shell;
using Game.Text;
using Game.Ui;

namespace Game.Tests.Adventure;

public sealed class TravelBinderTests : IDisposable
{
    private readonly TravelWorld w = new();

    public void Dispose()
    {
        // The code is static, so the language tests would otherwise leave column 2 selected for
        // later ones.
        CS_OS_Support.LANGUAGE_CODE = 0;
        w.Dispose();
    }

    private LanguageManager_Main_Travel Binder => w.Menu.GetComponent<LanguageManager_Main_Travel>()!;

    [Fact]
    public void Area_names_come_from_the_chapter_records_and_difficulties_carry_the_element_digit()
    {
        w.Open(1);
        var b = Binder;

        // The first index is the element and the second the area, both from zero: Water_3 is set
        // 1, chapter 2.
        Assert.Equal(w.Chapters[1].chapter[2].chapterName[0], b.Map_Name_Water_3!.Text);
        Assert.Equal(w.Chapters[0].chapter[0].chapterName[0], b.Map_Name_Fire_1!.Text);
        Assert.Equal(TD.Ins.EASY + "3", b.Map_Difficulty_Fire_1!.Text);
        Assert.Equal(TD.Ins.TRAVEL_DUNGEON_VERY_HARD + "6", b.Map_Difficulty_Dark_4!.Text);
        Assert.Equal(TD.Ins.TRAVEL_STARTER, b.Label_Btn_Easy!.Text);
        Assert.Equal(TD.Ins.RAID, b.Stage_Raid_Darkness!.Text);
        Assert.Same(w.Menu.labelReadyBtn, b.Button_Adventure_Ready);
    }

    [Fact]
    public void A_language_change_refills_the_area_names_from_that_column_within_a_frame()
    {
        // Just column 2 is altered, so the new name can appear only if the binder rereads the
        // records with the changed code.
        w.Chapters[1].chapter[2].chapterName[2] = "Lagoon (ja)";
        w.Open(1);

        CS_OS_Support.LANGUAGE_CODE = 2;
        w.Frames(1);

        Assert.Equal("Lagoon (ja)", Binder.Map_Name_Water_3!.Text);
        Assert.Equal(2, Binder.lc);
    }

    // The raid entries' element words follow the table, as their captions do.
    [Fact]
    public void The_raid_entries_name_their_element_in_the_language_in_use()
    {
        w.Open(1);
        // The element word sits beside the raid entry, not under it, so the search goes up to the
        // parent first. Inactive entries are included, and Single fails if an entry is missing or
        // doubled.
        string Element(string entry) => w.Menu.Transform.GetComponentsInChildren<Engine.Scene.Transform>(includeInactive: true)
            .Single(t => t.GameObject.Name == "Stage_Raid_" + entry).GameObject.Transform.Parent!.Find("Label_Element")!.GameObject.GetComponent<Engine.Ui.Label>()!.Text;

        Assert.Equal((TD.Ins.ELEMENTAL_FIRE, TD.Ins.ELEMENTAL_DARK), (Element("Fire"), Element("Darkness")));
        try
        {
            // Both switches are needed: the table supplies the words, and the changed code makes
            // the binder refill its labels.
            TD.Ins.resetLanguage("JPN");
            CS_OS_Support.LANGUAGE_CODE = 2;
            w.Frames(1);
            Assert.Equal(("火", "闇", "地"), (Element("Fire"), Element("Darkness"), Element("Land")));
        }
        finally
        {
            // Runs even when an assertion fails, because Dispose resets the code but not the text
            // table.
            TD.Ins.resetLanguage("ENG");
        }
    }

    [Fact]
    public void Missing_records_leave_an_empty_name()
    {
        // An area index past the end and an empty catalogue both give an empty name instead of an
        // index error.
        Assert.Equal(string.Empty, LanguageManager_Main_Travel.AreaName(w.Chapters, 1, 9));
        Assert.Equal(string.Empty, LanguageManager_Main_Travel.AreaName(Array.Empty<Game.Data.ChapterSet>(), 0, 0));
    }

    [Fact]
    public void The_tutorial_overlay_holds_every_step_and_closes_the_chat_when_shown()
    {
        var chat = new SceneObject("Chat", w.Shell.World).AddComponent<FakeChat>();
        w.Global.chattingInterface = chat;
        var overlay = TutorialOverlay.Build(new SceneObject("Room", w.Shell.World));
        var binder = overlay.GetComponent<LanguageManager_Main_Tutorial>()!;
        // Reflection collects the public Label fields, so adding or removing one means updating
        // the count, and a field left unbound fails the null check.
        var links = typeof(LanguageManager_Main_Tutorial).GetFields().Where(f => f.FieldType == typeof(Engine.Ui.Label)).ToList();
        Assert.Equal(103, links.Count);
        Assert.All(links, f => Assert.NotNull(f.GetValue(binder)));

        // The chat is closed when the overlay is shown, so activation and one frame must come
        // before the checks.
        overlay.SetActive(true);
        w.Frames(1);

        Assert.Equal(1, chat.Closes);
        Assert.All(overlay.Transform.Children, c => Assert.True(c.GameObject.ActiveSelf));
        // Label and text numbers do not run in parallel: label 13 shows text 8, so neither can be
        // derived from the other.
        Assert.Equal(TD.Ins.TUTORIAL_1_TEAM_SETTING_8, binder.Tutorial_1_Team_Setting_13!.Text);
        Assert.Equal(TD.Ins.TUTORIAL_4_Scenario_3_2, binder.Tutotial_4_Scenario_4_2!.Text);
        Assert.Equal(TD.Ins.TUTORIAL_BUTTON_SKIP, binder.Tutorial_SealRockDefeat_Skip!.Text);
        Assert.Equal(TD.Ins.TUTORIAL_SEALROCK_1, binder.Tutorial_SealRockDefeat_1!.Text);
    }
}
