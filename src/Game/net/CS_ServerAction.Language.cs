using System.Collections;

namespace Game.Net;

// Reporting the player's new interface language, and the two point restores.
public partial class CS_ServerAction
{
    public const string LanguageChangedSound = "sound_buy_item";

    public delegate void DelegateLanguageChangeOption(string languageName);

    /// <summary>The sound played once the server took the new language; the global object links the audio manager's.</summary>
    public static Action<string>? PlaySound { get; set; }

    /// <summary>Tells the server the new language; the callback runs only after the server accepted it.</summary>
    public IEnumerator user_change_language(CS_OS_Support.LANGUAGE_TYPE languageType, DelegateLanguageChangeOption? callback, string languageName) =>
        runEndpoint(new EndpointCall("user_change_language")
        {
            Members = e => e.Add("language", languageType.ToString()),
            Read = _ => () =>
            {
                callback?.Invoke(languageName);
                PlaySound?.Invoke(LanguageChangedSound);
            },
        });

    /// <summary>Asks the server to restore the action points; the answer changes nothing here.</summary>
    public IEnumerator user_restore_action_point() =>
        runEndpoint(new EndpointCall("user_restore_action_point") { WithLanguage = false });

    /// <summary>Asks the server to restore the league points; the answer changes nothing here.</summary>
    public IEnumerator user_restore_league_point() =>
        runEndpoint(new EndpointCall("user_restore_league_point") { WithLanguage = false });
}
