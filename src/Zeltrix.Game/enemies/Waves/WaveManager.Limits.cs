/*
 * Ends the game by wave count or by real time, with the limits picked by ids in Match.Rules.
 * UpdateGameTimer is called from OnUpdate once the first wave has begun; it adds up the time and
 * redraws the label. ReachedWaveLimit is asked after an orb is taken, before the next wave is
 * requested.
 */
namespace Zeltrix.WaveSystem;

// The limits that a rules set can put on a game, and the countdown.
public sealed partial class WaveManager
{
    const int HurrySeconds = 30;
    const int LastSeconds = 10;

    static readonly int[] WaveLimits = [0, 5, 10, 20, 30, 50, 100];
    static readonly Color HurryColor = new(1, 0.92156863f, 0.015686275f);
    static readonly Color LastSecondsColor = new(1, 0, 0);

    public required CanvasGroup gameTimerGroup;
    public required Label gameTimerText;

    /// <summary>In real seconds, by the rules' time limit id; 0 is no limit.</summary>
    public float[] timeLimits = [0, 300, 600, 1200, 1800];

    public float gameTimerRefreshRate = 0.1f;

    float timeSinceFirstWaveStarted;
    float nextGameTimerRefresh;
    bool showSemicolons;

    /// <summary>Ends the game when its last wave has been played.</summary>
    public bool ReachedWaveLimit()
    {
        // An id outside the table gives 0, so no limit. With id 1 the limit is 5: the orbs after
        // waves 1 to 4 let the game go on, the one after wave 5 ends it.
        var limit = WaveLimits.ElementAtOrDefault(Match.Rules.waveLimitId);
        if (limit == 0 || CurrentWave < limit)
            return false;
        GameOverUI.Instance?.GameOver();
        return true;
    }

    void UpdateGameTimer()
    {
        var limit = timeLimits.ElementAtOrDefault(Match.Rules.timeLimitId);
        // The total stays above the limit once it has passed it, so the lines below that end the
        // game run once.
        if (limit == 0 || timeSinceFirstWaveStarted > limit)
            return;

        timeSinceFirstWaveStarted += Clock.RealDelta;
        gameTimerGroup.Object.Active = true;
        if (timeSinceFirstWaveStarted > limit)
        {
            ShowTimeLeft(0, withColon: true);
            NotificationUI.Instance?.ShowGameOverNotification();
            GameOverUI.Instance?.GameOver();
        }
        else if (Clock.RealTime > nextGameTimerRefresh)
        {
            nextGameTimerRefresh = Clock.RealTime + gameTimerRefreshRate;
            showSemicolons = !showSemicolons;
            ShowTimeLeft((int)(limit - timeSinceFirstWaveStarted), showSemicolons);
        }
    }

    void ShowTimeLeft(int secondsLeft, bool withColon)
    {
        // 125 seconds show as 2:05. Under a minute the # prints no digit, so 45 shows as :45.
        var (minutes, seconds) = Math.DivRem(secondsLeft, (int)TimeSpan.SecondsPerMinute);
        gameTimerText.Format($"<mspace=0.6em>{minutes:#}{(withColon ? ":" : " ")}{seconds:00}</mspace>");
        gameTimerText.Color = secondsLeft < LastSeconds ? LastSecondsColor : secondsLeft < HurrySeconds ? HurryColor : Color.White;
    }
}
