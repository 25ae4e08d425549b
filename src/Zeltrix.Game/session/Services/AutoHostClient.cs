using System.Net;
using System.Net.Sockets;

namespace Zeltrix.Networking;

/// <summary>A local-network panel that shows this machine's address. It starts no game; the program's options do that.</summary>
public sealed class AutoHostClient : Component
{
    const string NoAddress = "No network";

    public required Label myIpAddressText;
    public required Button hostButton;

    public void Host() => Log.Info("Host button clicked.");

    protected override void OnFirstFrame()
    {
        myIpAddressText.Text = LocalAddress()?.ToString() ?? NoAddress;
        Listen(hostButton.OnClick, Host);
    }

    static IPAddress? LocalAddress()
    {
        try
        {
            return Dns.GetHostAddresses(Dns.GetHostName(), AddressFamily.InterNetwork).FirstOrDefault();
        }
        catch (SocketException)
        {
            return null;
        }
    }
}
