using Engine.Ui;

namespace Game.Battle;

/// <summary>A buff icon's arrival timer: it reports itself settled one real second after it is made.</summary>
public sealed class SC_BuffIcon : Component
{
    public Sprite? sprite;
    public Label? label;
    public float time = 1f;
    public bool isGoPositionDone;

    protected override void LateUpdate()
    {
        time -= GControl.deltaTime_UI;
        isGoPositionDone = time <= 0f;
    }
}
