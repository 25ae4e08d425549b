namespace Zeltrix.UI;

/// <summary>Puts a ship's player's picture, name and rank on that ship's panel, on every peer.</summary>
public sealed class PlayerInfoDisplay : NetworkComponent
{
    const int PictureSide = 256;
    const int LargestPictureFile = 300_000;
    const int LongestName = 64;

    public required PlayerController player;

    // The local picture as it is sent, and as the peers show it, made once for each picture rather than at every game's first wave.
    static (Texture? Picture, byte[]? File, Texture? Shown) sent;

    public string Username { get; private set; } = "Player";
    public Texture? ProfileTexture { get; private set; }

    /// <summary>Sends the local profile to every peer. Only the owner's call counts.</summary>
    public void SendProfile()
    {
        if (!View.IsMine || SteamProfileUI.Instance is not { } profile)
            return;

        var name = profile.PlayerName[..Math.Min(profile.PlayerName.Length, LongestName)];
        PreparePicture();
        SetProfile(sent.File!, name);
        SetUsername(name);
        SetRank(profile.CurrentLevel);
    }

    /// <summary>Makes the file of the local picture and the picture that the peers make of it, unless the picture is the one made last.</summary>
    public static void PreparePicture()
    {
        var picture = SteamProfileUI.Instance?.Picture;
        if (sent.File is not null && sent.Picture == picture)
            return;
        var file = picture?.Resized(PictureSide, PictureSide).EncodePng() ?? [];
        sent = (picture, file, Decoded(file));
    }

    public void SetProfile(byte[] png, string name) => View.Send(nameof(RpcSetProfile), To.All, png, name);

    public void SetUsername(string name) => View.Send(nameof(RpcSetUsername), To.All, name);

    public void SetRank(int level) => View.Send(nameof(RpcSetRank), To.All, level);

    public void SetFlipped(bool flipped) => View.Send(nameof(RpcSetFlipped), To.All, flipped);

    // The ship takes its first frame before this, and so has its panel. The other peer sees the profile from wave 1.
    protected override void OnFirstFrame()
    {
        if (View.IsMine)
            player.PlayerUI?.ShowLocalProfile();
    }

    [Rpc]
    void RpcSetProfile([Length(0, LargestPictureFile)] byte[] profileImageBytes, [Length(0, LongestName)] string username)
    {
        ProfileTexture = profileImageBytes == sent.File ? sent.Shown : Decoded(profileImageBytes);
        player.PlayerUI?.SetPlayerUI(ProfileTexture, PlayerNames.Clean(username));
    }

    static Texture? Decoded(byte[] file) => file is [] ? null : Texture.Decode(file, PictureSide, maxPixels: PictureSide * PictureSide);

    [Rpc]
    void RpcSetUsername([Length(0, LongestName)] string newUsername) => Username = PlayerNames.Clean(newUsername);

    [Rpc]
    void RpcSetRank(int rank) => player.PlayerUI?.SetRank(rank);

    [Rpc]
    void RpcSetFlipped(bool flipped) => player.PlayerUI?.SetFlipped(flipped);
}
