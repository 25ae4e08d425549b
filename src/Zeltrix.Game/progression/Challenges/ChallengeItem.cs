/*
 * Writes a challenge and its progress to the labels, slider and check mark. Initialize sets the
 * whole face, while ShowCompleted changes only the check mark and the bar's colour. The toast
 * calls the latter again as it slides in, since the challenge may have been completed after
 * Initialize ran.
 */
namespace Zeltrix.ChallengeSystem;

/// <summary>A challenge and how far it has come: a row of the list, or the face of a toast.</summary>
public sealed class ChallengeItem : Component
{
    public required Label challengeTitleText;
    /// <summary>
    /// May be null, for a face without a description; Initialize then skips it.
    /// </summary>
    public Label? challengeDescriptionText;
    public required Label progressText;
    public required Label rewardText;
    public required Image background;
    public required Slider progressSlider;
    public required Color progressColor;
    public required Color completedColor;
    public required SceneObject check;

    public void Initialize(Challenge challenge, int progress)
    {
        challengeTitleText.Text = challenge.ChallengeName;
        challengeDescriptionText?.Text = challenge.ChallengeDescription;
        progressText.Format($"{progress} / {challenge.MaxProgress}");
        rewardText.Format($"{challenge.XPRewardPoints} XP");
        background.Sprite = challenge.Background;
        (progressSlider.Max, progressSlider.Value) = (challenge.MaxProgress, progress);
        // Reaching the goal is enough, and passing it counts too: with a goal of 100, both 100 and
        // 120 are complete, but 99 is not.
        ShowCompleted(progress >= challenge.MaxProgress);
    }

    public void ShowCompleted(bool isComplete)
    {
        check.Active = isComplete;
        progressSlider.Fill?.Color = isComplete ? completedColor : progressColor;
    }
}
