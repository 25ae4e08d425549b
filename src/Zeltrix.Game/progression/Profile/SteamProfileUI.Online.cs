namespace Zeltrix.UI;

// The indicator of whether the device can reach a network.
public sealed partial class SteamProfileUI
{
    const float OnlineRefreshSeconds = 2;

    public enum OnlineState { Online, Undetermined, Offline }

    // The names as the indicator shows them, made once: the state changes whenever the device's network comes or goes.
    static readonly string[] OnlineStateNames = Enum.GetNames<OnlineState>();

    public readonly Signal<OnlineState> OnOnlineStateChanged = new();

    public required Label onlineText;
    public required Image onlineImage;
    public Color onlineColor = new(0, 1, 0);
    public Color undeterminedColor = new(1, 0.92156863f, 0.015686275f);
    public Color offlineColor = new(1, 0, 0);

    // Listing the network interfaces is too slow for a frame of play. One timer asks in the background for as long as the game
    // runs, and the page reads its latest answer, which makes nothing on the main thread.
    static readonly Timer ReachabilityTimer = new(static _ => latestReachability = Reachability());
    static volatile OnlineState latestReachability;

    public OnlineState CurrentOnlineState { get; private set; }

    public void SetOnlineIndicator(OnlineState state)
    {
        if (state == CurrentOnlineState)
            return;

        onlineText.Text = OnlineStateNames[(int)state];
        onlineText.Color = onlineImage.Color = state switch
        {
            OnlineState.Online => onlineColor,
            OnlineState.Offline => offlineColor,
            _ => undeterminedColor,
        };
        if (state == OnlineState.Online)
            SteamPerkBonus.CheckPerkBonus();
        CurrentOnlineState = state;
        OnOnlineStateChanged.Raise(state);
    }

    static OnlineState Reachability() => App.IsOnline ? OnlineState.Online : OnlineState.Offline;

    IEnumerator<Wait> WatchOnlineState()
    {
        SetOnlineIndicator(OnlineState.Undetermined);
        latestReachability = Reachability();
        SetOnlineIndicator(latestReachability);
        ReachabilityTimer.Change(TimeSpan.FromSeconds(OnlineRefreshSeconds), TimeSpan.FromSeconds(OnlineRefreshSeconds));
        var refresh = Wait.RealSeconds(OnlineRefreshSeconds);
        while (true)
        {
            yield return refresh;
            SetOnlineIndicator(latestReachability);
        }
    }
}
