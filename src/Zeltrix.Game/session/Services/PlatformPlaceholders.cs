namespace Zeltrix;

/// <summary>The place of a store's profile badge, which stays hidden without that store.</summary>
public sealed class SteamProfile : Component
{
    protected override void OnCreated() => Object.Active = false;
}

/// <summary>The place of a store's client, which this build never starts.</summary>
public sealed class SteamManager : Component
{
    public static bool Initialized => false;
}

/// <summary>The place of a platform's own pointer handling, which the desktop has no need of.</summary>
public sealed class CursorManager : Component;

/// <summary>Marks the object that would choose between network transports; there is only one.</summary>
public sealed class TransportController : Component;
