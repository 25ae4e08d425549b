namespace Zeltrix.Networking;

/// <summary>Rides on each ship, and shows the guest's ping under the guest's ship on the host's screen.</summary>
public sealed class PingDisplay : NetworkComponent
{
    const double WorstPing = 100_000;

    /// <summary>The worst ping with its unit.</summary>
    public const int LongestText = 9;

    public static readonly Signal<double> OnPingUpdate = new();

    public required WorldText pingText;
    public float updateRate = 1;
    public float goodPingTime = 16;
    public float okPingTime = 60;
    public Color goodPingColor = new(0, 1, 0);
    public Color okPingColor = new(1, 0.92156863f, 0.015686275f);
    public Color badPingColor = new(1, 0, 0);

    float nextUpdate;
    double currentPing;
    double pingMs;

    // Made with the ship, which is built behind the loading screen: made as it comes on, it would be garbage in play.
    readonly Action<double> report;

    public PingDisplay()
    {
        report = Report;
        MakeRoomToListen(1);
        OnPingUpdate.MakeRoom(1);
    }

    public WorldText PingText => pingText;

    [Rpc]
    public void RpcUpdatePingUI([Between(0, WorstPing)] double ping)
    {
        if (!pingText.Enabled)
            return;

        pingMs = Math.Round(ping);
        pingText.color = pingMs < goodPingTime ? goodPingColor : pingMs < okPingTime ? okPingColor : badPingColor;
        Span<char> text = stackalloc char[LongestText];
        pingText.SetText(text.TryWrite($"{pingMs} ms", out var length) ? text[..length] : "");
    }

    protected override void OnCreated()
    {
        Listen(OnPingUpdate, report);
        pingText.SetText("");
    }

    protected override void OnFirstFrame() => pingText.Enabled = Network.IsConnected && !View.IsMine;

    protected override void OnUpdate()
    {
        if (!Network.IsConnected || Network.IsMasterClient || Clock.RealTime < nextUpdate)
            return;

        nextUpdate = Clock.RealTime + updateRate;
        currentPing = Network.Ping;
        OnPingUpdate.Raise(currentPing);
    }

    void Report(double ping)
    {
        if (Network.IsOnline)
            View.Send(nameof(RpcUpdatePingUI), To.All, ping);
    }
}
