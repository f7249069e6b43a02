namespace Game.Ui;

/// <summary>Never lets its object stay active: every activation switches it off again.</summary>
public sealed class SC_AutoDisactivate : Component
{
    protected override void OnEnable() => GameObject.SetActive(false);
}
