using System.Globalization;

namespace Game.Shell;

public partial class SC_Global
{
    public const float PROGRESS_PRE_DELAY = 1.301f;
    public const float PROGRESS_AFTER_DELAY = 0.2f;

    public void showToast(string MESSAGE) => ToastMessage.Open(MESSAGE, 2f);

    public void showToast(string MESSAGE, float DURATION) => ToastMessage.Open(MESSAGE, DURATION);

    /// <summary>The retry toast of the server transport: attempt number and maximum.</summary>
    public void showToast_Comm(int iLoopSaver, int iMax_Connection_TryAgainCount) =>
        ToastMessage.Open(RetryToastText(iLoopSaver, iMax_Connection_TryAgainCount), RetryToastSeconds);

    public const float RetryToastSeconds = 2f;

    /// <summary>The retry toast's text: attempt number and maximum.</summary>
    public static string RetryToastText(int attempt, int max)
    {
        var td = TD.Ins;
        return td.SERVER_CONNECTION_FAILD_AND_TRY_AGAIN_1 + attempt.ToString(CultureInfo.InvariantCulture) +
            td.SERVER_CONNECTION_FAILD_AND_TRY_AGAIN_2 + max.ToString(CultureInfo.InvariantCulture) +
            td.SERVER_CONNECTION_FAILD_AND_TRY_AGAIN_3;
    }

    public void showProgressBar() => showProgressBar(PROGRESS_PRE_DELAY, string.Empty);

    /// <summary>One show of the server-wait overlay; "" shows no message line.</summary>
    public void showProgressBar(float PreDelay, string MESSAGE)
    {
        if (!IsLinked(progressBarServer))
        {
            Log.Warning("[SC_Global] -> showProgressBar : no server-wait overlay");
            return;
        }

        StartRoutine(progressBarServer!.showProgressBar(PreDelay, MESSAGE));
    }

    public void dismissProgressBar(int CALLER) => dismissProgressBar(CALLER, PROGRESS_AFTER_DELAY);

    /// <summary>Releases one show of the overlay; <paramref name="CALLER"/> only identifies the caller in the log.</summary>
    public void dismissProgressBar(int CALLER, float AFTER_DELAY)
    {
        if (!IsLinked(progressBarServer))
        {
            Log.Warning($"[SC_Global] -> dismissProgressBar : no server-wait overlay (caller {CALLER.ToString(CultureInfo.InvariantCulture)})");
            return;
        }

        StartRoutine(progressBarServer!.dismiss(AFTER_DELAY));
    }
}
