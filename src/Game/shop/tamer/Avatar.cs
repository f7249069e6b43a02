using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Animation;
using Game.Ui;

namespace Game.Shop;

/// <summary>
/// Dresses a tamer: turns worn dress items into texture swaps on its bone animation, and keeps
/// the figure out of sight until it is dressed, then slides it into place.
/// </summary>
public sealed class Avatar : Component
{
    public const float SlideInSeconds = 0.3f;

    /// <summary>Where the chosen tamer stands while the character shop is open.</summary>
    public const float AvatarMenuX = -630f;

    public SC_Global? _G;
    public int characterIndex = 1;
    public CharacterSet? character;
    public BoneAnimation? bAnim;
    public Vector3 gonePos = new(0f, 2000f, 0f);
    public Vector3 originPos = Vector3.Zero;
    public bool resetDone;

    // A slide-in that has not ended; the waiting room hides tamers, which stops their routines.
    private bool slidePending;

    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    protected override void OnEnable()
    {
        if (slidePending)
        {
            StartRoutine(setPosition_In_Game(SlideInSeconds));
        }
    }

    protected override void Start()
    {
        originPos = Transform.LocalPosition;
        setPosition_Out_Game();
        var sets = G.dataBase == null ? Array.Empty<CharacterSet>() : G.dataBase.characterSet;
        character = characterIndex >= 1 && characterIndex <= sets.Length ? sets[characterIndex - 1] : null;
        if (resetDone)
        {
            StartRoutine(setPosition_In_Game(SlideInSeconds));
        }
        else if (character != null)
        {
            Reset(character, true);
        }
        else
        {
            Log.Warning("[Avatar] -> Start : no character set " + characterIndex.ToString(CultureInfo.InvariantCulture) + "; the tamer stays undressed");
            StartRoutine(setPosition_In_Game(SlideInSeconds));
        }
    }

    /// <summary>Dresses the figure in the character set's worn list; worn entries the catalogue lacks are skipped, logged.</summary>
    public void Reset(CharacterSet charSet, bool RE_POSITOIN)
    {
        var items = Game.Data.Dress.GetList(charSet.id, charSet.clothes);
        foreach (var c in charSet.clothes.Where(c => !items.Any(d => d.typeIndex == c.typeIndex && d.itemIndex == c.itemIndex)))
        {
            Log.Warning("[Avatar] -> Reset : tamer " + charSet.id.ToString(CultureInfo.InvariantCulture) + " wears " + c.typeIndex.ToString(CultureInfo.InvariantCulture)
                + "/" + c.itemIndex.ToString(CultureInfo.InvariantCulture) + ", which the dress catalogue lacks; it is skipped");
        }

        Dress(items, RE_POSITOIN);
    }

    /// <summary>Dresses the figure in five item numbers, slot type k + 1 at entry k, 0 for nothing.</summary>
    public void Reset(List<int> avatar, bool RE_POSITION)
    {
        Log.Info("[Avatar] -> Reset : " + string.Join(",", avatar.Select(a => a.ToString(CultureInfo.InvariantCulture))));
        var items = new List<Dress>();
        for (var s = 1; s <= Game.Data.Dress.SLOT_TYPES && s <= avatar.Count; s++)
        {
            if (avatar[s - 1] != 0 && Game.Data.Dress.GetDress(characterIndex, s, avatar[s - 1]) is { } item)
            {
                items.Add(item);
            }
        }

        Dress(items, RE_POSITION);
    }

    private void Dress(List<Dress> items, bool slideIn)
    {
        resetDone = true;
        if (bAnim != null)
        {
            bAnim.RestoreTemplateTextures();
            foreach (var part in items.SelectMany(i => i.part))
            {
                if (bAnim.HasAtlas(part.targetAtlas))
                {
                    bAnim.SwapTexture(part.targetAtlas, part.targetTexturePath, part.atlas, part.texturePath);
                }
            }
        }

        if (slideIn)
        {
            StartRoutine(setPosition_In_Game(SlideInSeconds));
        }
    }

    public void setPosition_Out_Game()
    {
        if (G.stageType != SC_Global.STAGE_TYPE.SCENARIO)
        {
            Transform.LocalPosition = gonePos;
        }
    }

    public IEnumerator setPosition_In_Game(float WAIT_SEC)
    {
        slidePending = true;
        yield return new WaitForSeconds(WAIT_SEC);
        slidePending = false;
        var stage = G.stageType;
        if (stage == SC_Global.STAGE_TYPE.MAIN)
        {
            if (G.getAvatarType() == characterIndex && GameObject.Name != "C" + characterIndex.ToString(CultureInfo.InvariantCulture)
                && G.MainMenu is { Menu_Type_Before: (int)SC_MenuMain.MENU_TYPE.AVATAR })
            {
                originPos = originPos with { X = AvatarMenuX };
            }

            Transform.LocalPosition = originPos;
        }
        else if (stage != SC_Global.STAGE_TYPE.SCENARIO)
        {
            Transform.LocalPosition = Vector3.Zero;
        }
    }
}
