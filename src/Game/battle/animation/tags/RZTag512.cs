using System.Globalization;

namespace Game.Battle;

/// <summary>
/// Plays form 512's skills from its own grid of "trigger_frame" cells (one plane per evolution
/// stage, one row per skill clip): it watches the playing skill clip and fires each cell's trigger
/// when the clip reaches the cell's frame. Its third skill puts on a stone skin that comes off
/// once the stone-skin buffs are gone.
/// </summary>
public sealed partial class RZTag512 : NamedTriggerTag
{
    public const string NoTrigger = "null";
    public const int Stages = 3;
    public const int Rows = 5;
    public const int Columns = 9;

    public Template? prefab_Dust;
    public Template? prefab_Skill1HitEff;
    public Template? prefab_Skill2Eff;
    public Template? prefab_Skill3EffH;
    public Template? prefab_Skill3EffF0;
    public Template? prefab_Skill3EffF1;
    public Template? prefab_Skill3EffB0;
    public Template? prefab_Skill3EffB1;
    public List<object> parts = new();

    public bool bBuffOn;
    public int startTurn = -1;
    public int[] buffTypeId = { -1, -1 };
    public int MonsterType;
    public int aniLength;
    public string[,,] Animation_Contllor_Set = Grid();
    public string[,] NowAnimationList = new string[Rows, Columns];
    public int temp_AnimationTriggerCount;
    public int temp_AnimationFreme;
    public string[] temp_AnimationInfo = Array.Empty<string>();
    public bool AnimationInfoSet;
    public string temp_AnimationTrigger = NoTrigger;
    public int temp_AnimationArrayType;

    /// <summary>
    /// Arms the cell loader for a new skill: first column, load on the next update. Without this
    /// the loader would never leave its first skill's last cell.
    /// </summary>
    public override void ResetAnimation()
    {
        base.ResetAnimation();
        temp_AnimationTriggerCount = 0;
        temp_AnimationFreme = 0;
        temp_AnimationTrigger = NoTrigger;
        AnimationInfoSet = true;
    }

    protected override void Start()
    {
        if (InWaitingRoom)
        {
            return;
        }

        anim = GetComponent<Engine.Animation.BoneAnimation>();
        monster = FindFighter();
        buffTypeId[0] = BuffType.GetBuffTypeId("갑피 돌출1");
        buffTypeId[1] = BuffType.GetBuffTypeId("갑피 돌출2");
        MonsterType = StageOf(GameObject.Name);
        aniLength = anim == null ? 0 : anim.ClipCount;
        NowAnimationList = new string[Rows, Columns];
        for (var r = 0; r < Rows; r++)
        {
            for (var c = 0; c < Columns; c++)
            {
                NowAnimationList[r, c] = Animation_Contllor_Set[MonsterType, r, c];
            }
        }
    }

    protected override void Update()
    {
        if (InWaitingRoom || monster == null || anim == null || monster.stunLevel > 0)
        {
            return;
        }

        for (var k = 2; k < aniLength; k++)
        {
            if (!anim.IsPlaying(k) || anim.GetClip(k) is not { } clip)
            {
                continue;
            }

            if (AnimationInfoSet)
            {
                AnimationInfoSet = false;
                AnimationInfoReset(k);
                continue;
            }

            var f = clip.Frame;
            if (temp_AnimationTrigger != NoTrigger && f >= temp_AnimationFreme)
            {
                clip.Frame = temp_AnimationFreme;
                UserTrigger(temp_AnimationTrigger);
                AnimationInfoSet = true;
            }

            if (temp_AnimationTrigger == NoTrigger && f < temp_AnimationFreme)
            {
                clip.Frame = clip.LengthFrames;
            }
        }

        if (bBuffOn)
        {
            Update_StoneSkin();
        }
    }

    /// <summary>The evolution-stage digit at position 11 of the figure's name; 0 (with a log line) when it is none of 0, 1, 2.</summary>
    public static int StageOf(string name)
    {
        if (name.Length > 11 && name[11] is >= '0' and < (char)('0' + Stages))
        {
            return name[11] - '0';
        }

        Log.Warning("[RZTag512] -> Start : '" + name + "' has no stage digit at position 11; stage 0 is used");
        return 0;
    }

    /// <summary>Loads the cell at the current column of the clip's row.</summary>
    private void AnimationInfoReset(int k)
    {
        temp_AnimationArrayType = k - 2;
        if (temp_AnimationArrayType >= Rows || temp_AnimationTriggerCount >= Columns)
        {
            temp_AnimationTrigger = NoTrigger;
            return;
        }

        var cell = NowAnimationList[temp_AnimationArrayType, temp_AnimationTriggerCount] ?? NoTrigger;
        if (cell == NoTrigger)
        {
            temp_AnimationTrigger = NoTrigger;
            return;
        }

        temp_AnimationInfo = cell.Split('_');
        temp_AnimationTriggerCount++;
        if (temp_AnimationInfo.Length < 2 || !short.TryParse(temp_AnimationInfo[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var frame))
        {
            // A cell without its frame is skipped: the next update loads the next one.
            Log.Warning("[RZTag512] -> AnimationInfoReset : cell '" + cell + "' has no frame; skipped");
            temp_AnimationTrigger = NoTrigger;
            AnimationInfoSet = true;
            return;
        }

        temp_AnimationTrigger = temp_AnimationInfo[0];
        temp_AnimationFreme = frame;
    }
}
