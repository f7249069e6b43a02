/*
 * Creates the tamer characters of the main menu and walks them sideways between their places.
 * CreateCharacters fills two lists in step, PlaceCharacters sets the starting positions from
 * characterIndex, and CharacterControl then moves everyone one step per call while bcharacterMove
 * is on. The open menu picks the movement: LineUp spreads the characters out for choosing,
 * WalkBack keeps the selected one at the left and sends the others off to the right. Both need
 * temp_soltPos, which Start derives from the number of characters, so creation has to come first.
 */
using System.Numerics;

namespace Game.Ui;

public sealed partial class SC_MenuMain
{
    /// <summary>
    /// Distance per call, not scaled by frame time, so walking speed follows the frame rate.
    /// </summary>
    public const float spd = 16f;
    public const float MainCharacterStop = -314f;

    /// <summary>One template per tamer character.</summary>
    public Template?[] Pref_Character = Array.Empty<Template?>();
    public readonly List<IMainCharacter> characterList = new();
    /// <summary>
    /// Runs parallel to characterList: the same index means the same character, and a character
    /// without the component holds a null here.
    /// </summary>
    public readonly List<SC_SetShaderRenderQueue?> Character_RenderQueue = new();
    public Vector3 Vec_MainCharacter = new(-284f, -143f, 0f);
    public Vector3 Vec_SubCharacter = new(600f, -119.5f, 0f);
    public Vector3 Main_Character_Scale = Vector3.One;
    public bool bcharacterMove;
    public int characterArriveCount;
    public float temp_soltPos;
    public bool isFirstStartRunnig = true;

    /// <summary>
    /// Counts from 1, so the selected character is characterList[characterIndex - 1]; 0 selects
    /// nobody.
    /// </summary>
    public int characterIndex { get; set; }

    /// <summary>True while the friends screen shows another player's profile.</summary>
    public static Func<bool>? ProfilePanelOpen { get; set; }

    private static readonly Vector3 HalfTurn = new(0f, 180f, 0f);

    private void CreateCharacters()
    {
        var parent = Battle_ActiveFalse_Obj.Count > 3 && Battle_ActiveFalse_Obj[3] is { } holder && holder != null ? holder.Transform : Transform;
        foreach (var template in Pref_Character)
        {
            if (template is null)
            {
                continue;
            }

            var o = template.Instantiate(parent, World);
            o.Transform.LocalScale = new Vector3(0.8f, 0.8f, 0.8f);
            // An instance without IMainCharacter stays in the scene but joins neither list, so
            // list positions can differ from template positions.
            if (o.GetComponent<IMainCharacter>() is { } character)
            {
                characterList.Add(character);
                Character_RenderQueue.Add(o.GetComponentInChildren<SC_SetShaderRenderQueue>(true));
            }
        }
    }

    private void PlaceCharacters()
    {
        for (var k = 0; k < characterList.Count; k++)
        {
            var t = characterList[k].GameObject.Transform;
            t.LocalPosition = k + 1 == characterIndex ? Vec_MainCharacter : Vec_SubCharacter;
            // Replaces the 0.8 scale given at creation.
            t.LocalScale = Main_Character_Scale;
            Character_RenderQueue[k]?.setRenderQueue(SC_SetShaderRenderQueue.RenderQueue.BASE);
        }
    }

    public void CharacterControl()
    {
        if (!bcharacterMove)
        {
            return;
        }

        // Counted afresh on each call, so the walk ends only when all characters stand at their
        // targets in the same call.
        characterArriveCount = 0;
        if (G.stageType == SC_Global.STAGE_TYPE.MAIN && characterIndex >= 1 && characterIndex <= characterList.Count)
        {
            Show(characterList[characterIndex - 1].GameObject, ProfilePanelOpen?.Invoke() != true);
        }

        // LineUp never raises the arrival count, so with any characters present bcharacterMove
        // stays on in this menu and the walk back can start as soon as the menu changes.
        if (Menu_Type == MENU_TYPE.CHARACTER)
        {
            LineUp();
        }
        else
        {
            WalkBack();
        }

        if (characterArriveCount == characterList.Count)
        {
            bcharacterMove = false;
        }
    }

    // The character-choice menu: every character walks to its slot and faces the player.
    private void LineUp()
    {
        for (var k = 1; k <= characterList.Count; k++)
        {
            var c = characterList[k - 1];
            var t = c.GameObject.Transform;
            // With three characters temp_soltPos is 250, which gives the slots -250, 0 and 250.
            var target = (temp_soltPos * k) - 500f;
            var x = t.LocalPosition.X;
            if (x != target)
            {
                Show(c.GameObject, true);
                c.Move();
                // Clamping lands exactly on the target, which the exact comparison above relies
                // on; the character stands on the following call.
                var nx = x < target ? Math.Min(target, x + spd) : Math.Max(target, x - spd);
                t.LocalEulerAngles = x < target ? HalfTurn : Vector3.Zero;
                t.LocalPosition = t.LocalPosition with { X = nx };
            }
            else
            {
                c.Stand();
                t.LocalEulerAngles = HalfTurn;
            }
        }
    }

    // Elsewhere the selected character walks to its stop at the left; the others leave to the right.
    private void WalkBack()
    {
        for (var k = 0; k < characterList.Count; k++)
        {
            var c = characterList[k];
            var t = c.GameObject.Transform;
            var x = t.LocalPosition.X;
            if (k + 1 == characterIndex)
            {
                float nx;
                // The very first step goes right, once. From -284 the selected character passes
                // -268, -284 and -300, and the next step, -316, is clamped to the stop at -314.
                if (isFirstStartRunnig)
                {
                    nx = x + spd;
                    isFirstStartRunnig = false;
                }
                else
                {
                    nx = x - spd;
                }

                nx = Math.Max(nx, MainCharacterStop);
                t.LocalPosition = t.LocalPosition with { X = nx };
                if (nx != MainCharacterStop)
                {
                    c.Move();
                    t.LocalEulerAngles = Vector3.Zero;
                }
                else
                {
                    c.Stand();
                    t.LocalEulerAngles = HalfTurn;
                    characterArriveCount++;
                }
            }
            else
            {
                // With a spacing of 250 the exits lie at 625, 750 and 875 for list positions 0, 1
                // and 2. A character already beyond its exit is set back onto it by the Min.
                var target = (temp_soltPos * (k + 1) * 0.5f) + 500f;
                var nx = Math.Min(target, x + spd);
                t.LocalPosition = t.LocalPosition with { X = nx };
                if (nx != target)
                {
                    c.Move();
                    t.LocalEulerAngles = HalfTurn;
                }
                else
                {
                    characterArriveCount++;
                    c.Stand();
                    // Hidden only after arrival; LineUp shows it again when it has to walk to its
                    // slot.
                    Show(c.GameObject, false);
                }
            }
        }
    }
}
