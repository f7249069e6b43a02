namespace Game.Shell;

/// <summary>The button layout of a dialog.</summary>
public enum PopupButtonOption
{
    ONE_BUTTON = 0,
    OKAY_CANCEL = 1,
    QUESTION_INFO_CANCEL_NORMAL = 2,
    QUESTION_INFO_CANCEL_HIGH = 3,
    ESSENCE = 4,
    COUNTDOWN = 5,
}

/// <summary>The answer of a dialog: true for OK, false for cancel.</summary>
public delegate void popupMessageExcuteMethod(bool check);

/// <summary>
/// A dialog request waiting for the open one to close. It keeps its countdown target, so a
/// countdown dialog that had to wait still counts down once it opens.
/// </summary>
public sealed record PopupMessageQueue(
    string tag,
    string text,
    PopupButtonOption buttonOption,
    popupMessageExcuteMethod? excuteMethod,
    int warning,
    long countDown = PopupMessage.NO_COUNTDOWN);
