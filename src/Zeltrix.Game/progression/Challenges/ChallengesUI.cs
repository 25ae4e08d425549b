using System.Diagnostics.CodeAnalysis;

namespace Zeltrix.ChallengeSystem;

/// <summary>Keeps the player's progress with the challenges, and is the page that lists them.</summary>
public sealed partial class ChallengesUI : UIPage
{
    public static ChallengesUI? Instance { get => field.OrNull(); private set; }

    public ChallengeData ActiveChallengeData { get; private set; } = new();
    public ChallengeProgressData CurrentChallengeProgress { get; private set; } = new();

    public bool TryGetProgress(ChallengeId challenge, [NotNullWhen(true)] out ChallengeProgress? progress) =>
        (progress = null) is not null; // PENDING

    public bool SetProgress(ChallengeId challenge, int newProgress) => false; // PENDING

    public void SaveProgress() { } // PENDING

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
    }
}
