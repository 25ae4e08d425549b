namespace Zeltrix.UI;

// The indicator of whether the device can reach a network.
public sealed partial class SteamProfileUI
{
    const float OnlineRefreshSeconds = 2;

    public enum OnlineState { Online, Undetermined, Offline }

    public readonly Signal<OnlineState> OnOnlineStateChanged = new();

    public required Label onlineText;
    public required Image onlineImage;
    public Color onlineColor = new(0, 1, 0);
    public Color undeterminedColor = new(1, 0.92156863f, 0.015686275f);
    public Color offlineColor = new(1, 0, 0);

    public OnlineState CurrentOnlineState { get; private set; }

    public void SetOnlineIndicator(OnlineState state)
    {
        if (state == CurrentOnlineState)
            return;

        onlineText.Text = $"{state}";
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
        SetOnlineIndicator(Reachability());
        while (true)
        {
            yield return Wait.RealSeconds(OnlineRefreshSeconds);

            // Listing the network interfaces is too slow for a frame of play.
            var check = Task.Run(Reachability);
            while (!check.IsCompleted)
                yield return Wait.Frame;
            SetOnlineIndicator(check.Result);
        }
    }
}
