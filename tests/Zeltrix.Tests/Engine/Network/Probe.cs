/*
 * Serves the network tests as a component whose remote calls and room events leave a trace in
 * Heard or Sum. Its parameters carry index, length and range attributes, so it also shows which
 * values are let through.
 */
using Zeltrix.Rooms;

namespace Zeltrix.Tests;

/// <summary>A networked component that notes down whatever reaches it.</summary>
public sealed class Probe : NetworkComponent
{
    /// <summary>
    /// A field, an instance property and a static property give the index checks three kinds of
    /// member to read.
    /// </summary>
    public readonly string[] letters = ["a", "b", "c"];

    public List<string> Heard { get; } = [];

    public string[] Letters => letters;

    public static string[] Digits { get; } = ["0", "1"];

    public float Sum { get; private set; }

    [Rpc]
    public void RpcAdd(int whole, Vector3 vector, bool twice) => Sum += (whole + vector.Z) * (twice ? 2 : 1);

    /// <summary>
    /// The body indexes without checks of its own and relies on the attributes: letter must be 0 to
    /// 2, and there may be at most two shares, each from 0 to 1.
    /// </summary>
    [Rpc(AnyPeer = true)]
    public void RpcChecked([IndexOf(nameof(letters))] int letter, [Length(0, 2), Between(0, 1)] float[] shares, DayOfWeek day) =>
        Heard.Add($"{letters[letter]} {shares.Sum()} {day}");

    [Rpc]
    public void RpcPick([IndexOf(nameof(Letters))] int letter, [IndexOf(nameof(Digits))] int digit) => Sum += letter + digit;

    /// <summary>
    /// Needs at least two points and one byte, or the indexing throws.
    /// </summary>
    [Rpc]
    public void RpcEverything(double real, Vector2[] points, Quaternion turn, byte[] bytes) =>
        Heard.Add($"{real} {points[1]} {turn.W} {bytes[0]}");

    [Rpc]
    public void RpcSay(string text) => Heard.Add(HasHadFirstFrame ? text : "too early");

    protected override void OnJoinedRoom() => Heard.Add("joined");

    protected override void OnPlayerEnteredRoom() => Heard.Add("entered");

    protected override void OnPlayerLeftRoom() => Heard.Add("left");

    protected override void OnDisconnected(DisconnectCause cause) => Heard.Add($"{cause}");
}
