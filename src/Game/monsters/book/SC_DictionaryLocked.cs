using System.Globalization;
using Engine.Ui;
using Engine.Ui.Scroll;

namespace Game.Monsters;

/// <summary>
/// One entry of the monster book: a catalogue monster, locked, obtained, with a reward waiting or
/// completed. It names its object so that the book grid, sorted by name, orders it by grade band,
/// element and catalogue code.
/// </summary>
public sealed class SC_DictionaryLocked : Component, ISC_DictionaryLocked
{
    public static readonly Color ObtainedColor = new(0.5f, 0.5f, 0.5f, 1f);

    private SC_Global? _G;

    public Sprite? iconSpr;
    public SceneObject? layer;
    public SceneObject? lockSpr;
    public SceneObject? complete;
    public SceneObject? reward;
    public SceneObject? effect;
    public SceneObject? button;
    public ScrollView? dragScrollView;

    public SC_Global G => _G != null ? _G : _G = SC_Global.Ins;

    public static int Elemental(int element) => MonsterBook.Elemental(element);

    /// <summary>
    /// The object name of a book entry: band ("1" grade 1, "2" grades 2–4, "3" grades 5–8), element
    /// digit, three-digit code, then "0" for grade 1 or the grade; empty for any other grade.
    /// </summary>
    public static string EntryName(MonsterInformation info)
    {
        var band = info.grade switch
        {
            1 => "1",
            >= 2 and <= 4 => "2",
            >= 5 and <= 8 => "3",
            _ => null,
        };
        if (band == null)
        {
            return string.Empty;
        }

        var element = Elemental(info.elemental is { Length: > 0 } e ? e[0] : 0);
        var tail = info.grade == 1 ? "0" : info.grade.ToString(CultureInfo.InvariantCulture);
        return band + element.ToString(CultureInfo.InvariantCulture) + info.gradeCode.ToString("000", CultureInfo.InvariantCulture) + tail;
    }

    public void Reset(int index)
    {
        if (button != null && button.GetComponent<Indexer>() is { } ix)
        {
            ix.index = index;
        }

        var info = MonsterBook.Row(G, index);
        if (info == null || info.grade == 0 || info.dictionary != 1)
        {
            GameObject.SetActive(false);
            GameObject.World.Destroy(GameObject);
            return;
        }

        GameObject.Name = EntryName(info);
        var first = MonsterBook.Form(info, 0);
        if (iconSpr != null)
        {
            if (MV_ResourceLoader.GetAtlas(info.iconAtlasPath) is { } atlas)
            {
                iconSpr.Atlas = atlas;
            }

            iconSpr.SpriteName = first?.iconSpriteName ?? SC_MonsterIcon.NullSprite;
        }

        var digit = MonsterBook.Digit(G, info.grade, info.gradeCode);
        if (digit == '0')
        {
            return;
        }

        WidgetKit.Activate(lockSpr, false);
        WidgetKit.Activate(button, true);
        switch (digit)
        {
            case '3':
                Tint(Color.White);
                WidgetKit.Activate(effect, true);
                WidgetKit.Activate(complete, true);
                WidgetKit.Activate(reward, false);
                break;
            case '2':
                Tint(Color.White);
                WidgetKit.Activate(effect, true);
                WidgetKit.Activate(reward, true);
                break;
            case '1':
                Tint(ObtainedColor);
                break;
        }
    }

    /// <summary>Button handler: closes the skill panel and opens the pressed entry's book page.</summary>
    public void ShowDictionaryMonster(SceneObject target)
    {
        if (G.MainMenu is SC_MenuMain mm && mm != null && mm.MMon is SC_MenuMonster menu && menu != null)
        {
            menu.SkillInfoClose();
            menu.ShowDictionaryMonster(target);
        }
    }

    private void Tint(Color color)
    {
        if (iconSpr != null)
        {
            iconSpr.Color = color;
        }
    }
}
