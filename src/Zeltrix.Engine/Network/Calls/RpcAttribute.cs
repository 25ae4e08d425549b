namespace Zeltrix.Engine;

/// <summary>Marks a method that peers may call through its component's view. By default only the view's owner may.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RpcAttribute : Attribute
{
    public bool AnyPeer { get; set; }
}

/// <summary>Who runs a remote call.</summary>
public enum To
{
    /// <summary>Everybody. The sender runs it at once, inside the send.</summary>
    All,

    Others,

    /// <summary>Everybody in one order: the sender too waits for it to come back from the server.</summary>
    AllViaServer,
}
