/*
 * Fills a fixed set of rows from the active challenge ids, painting what is already held before a
 * fetch starts, whose usable result repaints them.
 */
namespace Zeltrix.ChallengeSystem;

// The list of the active challenges.
public sealed partial class ChallengesUI
{
    public required ChallengeItem[] challengeItems;
    public required Label challengesCompleteText;

    public override void Show()
    {
        base.Show();
        UpdateChallengesUI();
        StartGetChallenges();
    }

    public void UpdateChallengesUI()
    {
        var ids = ActiveChallengeData.challengeIds;
        foreach (var (row, item) in challengeItems.Index())
        {
            // A row past the end of the list asks for -1, which is turned down like any id outside
            // the catalogue: with 5 ids, row 5 is hidden.
            var isShown = TryGetActiveChallenge(row < ids.Count ? ids[row] : -1, out var challenge);
            item.Object.Active = isShown;
            if (isShown)
                item.Initialize(challenge!, FindProgress(ids[row])?.progress ?? 0);
        }
        RefreshChallengeProgress();
    }

    /// <summary>Counts the challenges that have been begun, complete or not.</summary>
    public void RefreshChallengeProgress() =>
        challengesCompleteText.Text = $"{CurrentChallengeProgress.challengeProgressList.Count} / {ActiveChallengeData.challengeIds.Count}";
}
