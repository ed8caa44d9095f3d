/*
 * Drives a test display from the scene's GlobalTimeController. Each frame looks for the clock
 * until one is found, handles the two keys, then rewrites the three texts. The client timer's
 * colours are set here and by its callback, while the server timer's follow the clock's start and
 * over signals.
 */
using System.Globalization;
using System.Text;

namespace Solvane.WorldState.Scripts;

/// <summary>
/// A developer's screen that shows the global clock, and starts its client timer with T and its server timer with Y.
/// </summary>
public sealed class TestSceneGlobalTimeUIController : Component
{
    private const int TimerSeconds = 10;

    public Text globalTimeText = null!;
    public Text clientTimerText = null!;
    public Text serverTimerText = null!;
    public Color startTimerColor;
    public Color endTimerColor;

    private readonly StringBuilder _timeStringBuilder = new();
    private GlobalTimeController? _globalTimeManagerClientBehavior;

    public static string ConvertWithLeftPad(int value, int padValue) =>
        ConvertWithLeftPad(value.ToString(CultureInfo.InvariantCulture), padValue);

    /// <summary>
    /// Pads but never cuts: 7 at width 2 gives 07, and 123 stays 123.
    /// </summary>
    public static string ConvertWithLeftPad(string value, int padValue) => value.PadLeft(padValue, '0');

    /// <summary>
    /// Days and hours are written only when above zero, minutes and seconds at all times: 59
    /// seconds gives 00:59, and 3725 gives 01:02:05.
    /// </summary>
    public void ConvertTimeAndSetInText(Text text, float seconds, bool includeMilliseconds)
    {
        var time = TimeSpan.FromSeconds(seconds);
        // One builder serves all the texts, so it is emptied first and its content copied out
        // before the next call.
        var written = _timeStringBuilder.Clear();
        if (time.Days > 0) written.Append(ConvertWithLeftPad(time.Days, 2)).Append(':');
        if (time.Hours > 0) written.Append(ConvertWithLeftPad(time.Hours, 2)).Append(':');
        written.Append(ConvertWithLeftPad(time.Minutes, 2)).Append(':').Append(ConvertWithLeftPad(time.Seconds, 2));
        if (includeMilliseconds) written.Append('.').Append(ConvertWithLeftPad(time.Milliseconds, 3));
        text.Value = written.ToString();
    }

    protected override void OnUpdate()
    {
        // Once found, the clock is kept, so FindClock adds its colour handlers to it a single
        // time.
        if ((_globalTimeManagerClientBehavior ??= FindClock()) is not { } clock) return;

        if (App.Input.WasPressed(Key.T))
        {
            clientTimerText.Color = startTimerColor;
            clock.StartClientTimer(TimerSeconds, () => clientTimerText.Color = endTimerColor);
        }

        // No colour is set here; that waits for the clock's start signal.
        if (App.Input.WasPressed(Key.Y)) clock.StartGlobalTimer(TimerSeconds);

        ConvertTimeAndSetInText(clientTimerText, clock.ClientTimerValue, includeMilliseconds: false);
        ConvertTimeAndSetInText(globalTimeText, clock.GlobalTime, includeMilliseconds: false);
        ConvertTimeAndSetInText(serverTimerText, clock.GlobalTimerValue, includeMilliseconds: false);
    }

    private GlobalTimeController? FindClock()
    {
        var clock = App.Scenes.Find<GlobalTimeController>();
        clock?.onGlobalTimerStart.Add(_ => serverTimerText.Color = startTimerColor);
        clock?.onGlobalTimerOver.Add(() => serverTimerText.Color = endTimerColor);
        return clock;
    }
}
