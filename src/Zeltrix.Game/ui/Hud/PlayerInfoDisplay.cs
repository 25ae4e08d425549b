namespace Zeltrix.UI;

/// <summary>Puts a ship's player's picture, name and rank on that ship's panel, on every peer.</summary>
public sealed class PlayerInfoDisplay : NetworkComponent
{
    public required PlayerController player;

    public Texture? ProfileTexture { get; private set; }

    /// <summary>Sends the local profile to every peer. Only the owner's call counts.</summary>
    public void SendProfile() { } // PENDING
}
