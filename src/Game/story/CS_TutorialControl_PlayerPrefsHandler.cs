namespace Game.Story;

/// <summary>
/// The tutorial's keeper of stored progress and of the back-key block. Progress is stored per
/// account, under the account e-mail, "/" and the key's name.
/// </summary>
public class CS_TutorialControl_PlayerPrefsHandler : Component, ICS_TutorialControl_PlayerPrefsHandler
{
    /// <summary>The per-account settings key: the account e-mail, "/" and <paramref name="key"/>.</summary>
    public static string GetCompKey(string key) => AccountEmail() + "/" + key;

    /// <summary>Dialog callback: OK ends the tutorial on the main menu.</summary>
    public void SkipCheck(bool check)
    {
        if (!check)
        {
            return;
        }

        if (Global() is { } g && g.MainMenu is ITutorialMenu menu)
        {
            menu.isTutorial = false;
            menu.SkipTutorial();
        }
    }

    public void SetEscapeBlock() => SetEscape(true);

    public void SetEscapeUnblock() => SetEscape(false);

    /// <summary>Starts a tutorial chapter: shows its object and keeps the back key out while it runs.</summary>
    public void SetActive(SceneObject chapter)
    {
        ArgumentNullException.ThrowIfNull(chapter);
        chapter.SetActive(true);
        SetEscapeBlock();
    }

    internal static void SetEscape(bool block)
    {
        if (Global() is { } g)
        {
            g.escapeBlock = block;
        }
    }

    private static string AccountEmail() => Global() is { } g ? g.userEmail : string.Empty;

    private static SC_Global? Global() =>
        World.Current?.FindObjectOfType<SC_Global>(includeInactive: true) is { } g && g != null ? g : null;
}
