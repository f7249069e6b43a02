namespace Game.Ui;

/// <summary>A link button: opens its page, or the operating-policy page of the edition's publisher, in the system browser.</summary>
public sealed class SC_WebsiteConnection : Component
{
    public string url = string.Empty;

    public void Open() => OptionLinks.Open(url);

    public void OpenOperationalPolicy()
    {
        if (OptionLinks.OperationalPolicy(CS_OS_Support.publisherType) is { } page)
        {
            OptionLinks.Open(page);
        }
    }
}
