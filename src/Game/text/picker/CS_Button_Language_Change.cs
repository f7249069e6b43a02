namespace Game.Text;

/// <summary>On the first start after installation, opens the language choice once, so a player can pick a language they read.</summary>
public sealed class CS_Button_Language_Change : Component
{
    public const string START_KEY = "startLanguageChange";
    public const int NOT_SHOWN = 1;
    public const int SHOWN = 2;

    public SceneObject? Obj_Language_Change;

    protected override void Start()
    {
        if (KeyValueStore.Device.GetInt(START_KEY, NOT_SHOWN) == NOT_SHOWN)
        {
            showOption();
        }
    }

    public void showOption()
    {
        var store = KeyValueStore.Device;
        store.SetInt(START_KEY, SHOWN);
        OptionStore.Save(store);

        WidgetKit.Activate(Obj_Language_Change, true);
    }
}
