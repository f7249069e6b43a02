using Engine.Animation;
using Engine.Ui;

namespace Game.Ui;

/// <summary>
/// The buff popup: lays itself out from its texts on its first frame and closes, with its closing
/// clip, on the next touch.
/// </summary>
public sealed class SC_UserBuffInfo : Component
{
    public const string CLIP_CLOSE = "BuffInfo - Close";
    public const int MIN_WIDTH = 216;

    private SC_Global? _g;

    public NameInfo nameInfo = new();
    public Label? buffName;
    public Label? buffInfo;
    public Sprite? bgScale;
    public Animation? anim;
    public bool input;

    public SC_Global G => _g ??= SC_Global.Ins;

    protected override void Start() => Reset();

    /// <summary>Shows the texts and sizes the background to the body.</summary>
    public void Reset()
    {
        if (buffName != null)
        {
            buffName.Text = nameInfo.name;
        }

        if (buffInfo == null)
        {
            return;
        }

        buffInfo.Text = nameInfo.info;
        if (bgScale != null)
        {
            var size = buffInfo.PrintedSize;
            bgScale.Width = Math.Max(MIN_WIDTH, (int)size.X + 45);
            bgScale.Height = 60 + (int)size.Y;
        }
    }

    protected override void LateUpdate()
    {
        if (!input)
        {
            if (World.Input.PrimaryTouch is { Phase: Engine.Input.TouchPhase.Began })
            {
                input = true;
                if (anim != null)
                {
                    anim.Play(CLIP_CLOSE);
                }
            }

            return;
        }

        if (anim != null && anim.IsPlaying(CLIP_CLOSE))
        {
            return;
        }

        // On the adventure result the opener's toggle keeps the index, so its next press only clears it.
        if (G.stageType == SC_Global.STAGE_TYPE.MAIN && GetComponent<Indexer>() is { } indexer && G.buffInfoIndex == indexer.index)
        {
            G.buffInfoIndex = -1;
        }

        World.Destroy(GameObject);
    }
}
