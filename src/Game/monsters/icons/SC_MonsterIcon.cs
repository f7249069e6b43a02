using Engine.Ui;
using Engine.Ui.Scroll;

namespace Game.Monsters;

/// <summary>
/// The monster tile every monster list uses: the icon of the monster's form, its level and
/// upgrade, the book's complete mark, a green background and frame while it stands in a battle
/// team, and a mark while it is away on a journey. A press inside the monster menu goes to it.
/// </summary>
public sealed partial class SC_MonsterIcon : Component
{
    public const string NullSprite = "null_monster";

    public static readonly Color emptyColor = new(0f, 0f, 0f, 0f);
    public static readonly Color teamColor = new(0.3f, 1f, 0.3f, 1f);
    public static readonly Color consumColor = new(1f, 0.3f, 0.3f, 1f);
    public static readonly Color synthesisColor = new(0.3f, 0.3f, 1f, 1f);

    private SC_Global? _G;

    public int index;
    public MonsterInformation? info;
    public MonsterInstance? ins;
    public MonsterRevolution? rev;
    public SceneObject? layer;
    public Sprite? monsterImg;
    public Sprite? titleImg;
    public Label? level;
    public Label? transcendence;
    public SceneObject? select;
    public SceneObject? complteMark;
    public SceneObject? Journey;
    public Sprite? shine_frame;
    public ScrollView? dragScrollView;
    public Color titleTween = new(0.3f, 0.3f, 1f, 1f);
    public Color titleTweenTarget = new(0f, 0f, 0f, 0f);
    public bool posActive = true;

    /// <summary>The selection frame's pulse; played while selected.</summary>
    public SpriteAnimation? selectAnimation;

    private Transform? _transform;

    public SC_Global G => _G != null ? _G : _G = SC_Global.Ins;

    public Transform thisTransform => _transform ??= Transform;

    /// <summary>Shows the storage monster at the list position held by the tile's first child.</summary>
    public void Reset()
    {
        index = ReadIndex();
        var list = G.invenMonster;
        Reset(index >= 0 && index < list.Count && list[index] is { } m ? m : Empty());
    }

    /// <summary>Shows a described monster: number 0, its first form, no experience.</summary>
    public void Reset(MonsterSimple targetSimple)
    {
        int Stat(int i) => i < targetSimple.stat.Length ? targetSimple.stat[i] : 0;
        Reset(new MonsterInstance(0, targetSimple.index, targetSimple.level, targetSimple.transcendence, 0, Stat(0), Stat(1), Stat(2), 0));
    }

    /// <summary>Raises the icon and team frame by <paramref name="depth"/> (again at every call), then shows the monster.</summary>
    public void Reset(MonsterInstance targetIns, int depth)
    {
        if (monsterImg != null)
        {
            monsterImg.Depth += depth;
        }

        if (shine_frame != null)
        {
            shine_frame.Depth += depth;
        }

        Reset(targetIns);
    }

    public void Reset(MonsterInstance targetIns)
    {
        ins = targetIns;
        var row = targetIns.INVEN_INDEX;
        var found = row == -1 ? null : MonsterBook.Row(G, row);
        if (found == null)
        {
            ShowIcon(DefaultAtlas(), NullSprite);
        }
        else
        {
            info = found;
            rev = MonsterBook.Form(found, targetIns.EVOLUTION);
            ShowIcon(found.iconAtlasPath, rev?.iconSpriteName ?? NullSprite);
        }

        WidgetKit.Activate(complteMark, false);
        WriteLabel(level, targetIns.LV < 1 ? string.Empty : "Lv" + targetIns.LV.ToString(System.Globalization.CultureInfo.InvariantCulture));
        WriteLabel(transcendence, targetIns.TRANSCENDENCE < 1 ? string.Empty : "+" + targetIns.TRANSCENDENCE.ToString(System.Globalization.CultureInfo.InvariantCulture));
        CompleteMark(found == null ? -1 : row);
        Reset_Background_Color();
    }

    /// <summary>Shows the first form of the catalogue row held by the first child, without level, upgrade or team state.</summary>
    public void ResetRefInfo()
    {
        index = ReadIndex();
        var found = index == -1 ? null : MonsterBook.Row(G, index);
        if (found == null)
        {
            ShowIcon(DefaultAtlas(), NullSprite);
            WidgetKit.Activate(complteMark, false);
            return;
        }

        info = found;
        rev = MonsterBook.Form(found, 0);
        ShowIcon(found.iconAtlasPath, rev?.iconSpriteName ?? NullSprite);
    }

    public void SetSelect(bool selectCheck)
    {
        if (select == null)
        {
            return;
        }

        select.SetActive(selectCheck);
        if (selectCheck)
        {
            selectAnimation?.Play();
            return;
        }

        selectAnimation?.Pause();
        thisTransform.LocalScale = System.Numerics.Vector3.One;
    }

    /// <summary>Button handler: only the monster menu acts on a tile press.</summary>
    public void PressMonsterIcon(SceneObject target)
    {
        if (G.MainMenu is SC_MenuMain mm && mm != null && mm.Menu_Type_Before == SC_MenuMain.MENU_TYPE.MONSTER && mm.MMon is { } menu)
        {
            menu.PressMonsterIcon(target);
        }
    }

    /// <summary>The empty monster: number −1, catalogue row −1.</summary>
    public static MonsterInstance Empty() => new(-1, -1, 0, 0, 0, 0, 0, 0, 0);

    private void CompleteMark(int row)
    {
        if (info == null)
        {
            return;
        }

        if (info.grade < 1)
        {
            ToastMessage.Open(TD.Ins.ERROR_MONSTERDATA);
            return;
        }

        if (info.gradeCode > 999)
        {
            return;
        }

        var digit = MonsterBook.Digit(G, info.grade, info.gradeCode);
        if ((digit == '2' || digit == '3') && row != -1 && complteMark != null)
        {
            complteMark.SetActive(true);
        }
    }

    private int ReadIndex()
    {
        var first = Transform.Children.FirstOrDefault();
        return first?.GameObject.GetComponent<Indexer>() is { } ix ? ix.index : -1;
    }

    private string DefaultAtlas()
    {
        var paths = G.dataBase is { } db && db != null ? db.monsterIconAtlasPath : Array.Empty<string>();
        return paths.Length > 0 ? paths[0] : "Atlas/MonsterIcon atlas";
    }

    private void ShowIcon(string atlasPath, string sprite)
    {
        if (monsterImg == null)
        {
            return;
        }

        if (MV_ResourceLoader.GetAtlas(atlasPath) is { } atlas)
        {
            monsterImg.Atlas = atlas;
        }

        monsterImg.SpriteName = sprite;
        monsterImg.MakePixelPerfect();
    }

    private static void WriteLabel(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
