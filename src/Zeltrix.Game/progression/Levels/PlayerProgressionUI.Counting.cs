/*
 * Runs the page's count from the starting XP to the final total. The opening calls StartFrom, sets
 * endExperience and, after CountDelay, calls UpdateSlider, whose tween moves CurrentExperience.
 * Each frame CheckNextLevel and then UpdateXPSlider turn that figure into the bar and its labels.
 * A full bar stops the tween and shows the popup; the popup's show event sets the new bounds, and
 * its hide event resumes the count. When the tween reaches the total, the page closes after
 * CloseDelay.
 */
namespace Zeltrix.ProgressionSystem;

// The count-up, which pauses for the popup each time the bar fills.
public sealed partial class PlayerProgressionUI
{
    const float CountDelay = 4;
    const float RestSeconds = 1;
    const float CloseDelay = 2;
    const float HasteBeyondBar = 4;

    /// <summary>XP a second at the first level.</summary>
    public float currentExperienceIncreaseSpeed = 1000;

    public required Curve sliderPitchCurve;
    public required AudioSource sliderSound;
    public required Slider xpSlider;
    public required Label currentXPText;
    public required Label nextXPText;
    public required Label heldLevelText;
    public required LevelBadge heldBadge;

    /// <summary>Names the rank at the end of the bar.</summary>
    public required Label currentLevelText;

    public required LevelBadge nextBadge;

    int endExperience;
    int previousExperience;
    /// <summary>
    /// Stays true after the tween has completed, until StopCounting, so that the last stretch of XP
    /// can still fill the bar and raise a level.
    /// </summary>
    bool updatingSlider;
    Tween? experienceTween;

    public int CurrentExperience { get; private set; }
    public int NextExperience { get; private set; }
    public int CurrentLevel { get; private set; }

    bool IsAtTopLevel => CurrentLevel == LevelCurve.TopLevel;

    /// <summary>
    /// The order matters: the level is worked out from CurrentExperience, and the bar's bounds from
    /// the level.
    /// </summary>
    void StartFrom(int experience)
    {
        CurrentExperience = experience;
        UpdateLevel();
        UpdateXPRequirements();
        xpSlider.Value = experienceLevelCurve.GetProgressRatio(experience);
    }

    void UpdateLevel()
    {
        CurrentLevel = experienceLevelCurve.GetLevel(CurrentExperience);
        heldLevelText.Text = levelNames.Held(CurrentLevel).levelName;
        heldBadge.Show(levelNames.Held(CurrentLevel));
        currentLevelText.Text = levelNames.After(CurrentLevel).levelName.ToUpperInvariant();
        nextBadge.Show(levelNames.After(CurrentLevel));
    }

    /// <summary>
    /// With level ends at 2,000 and 5,000 XP the bar runs from 2,000 to 5,500, one step of 500 past
    /// the end, so the new level is already reached when it fills.
    /// </summary>
    void UpdateXPRequirements() => (previousExperience, NextExperience) = experienceLevelCurve.BarBounds(CurrentLevel);

    void UpdateSlider()
    {
        // Both the opening's timer and the popup's hiding lead here, so whichever comes second
        // finds the count running and leaves it alone.
        if (!IsShowing || levelUpPopup.canvas.Enabled || updatingSlider)
            return;

        updatingSlider = true;
        CountFrom(CurrentExperience, endExperience - CurrentExperience);
    }

    // Apart, since its handlers hold the start and the distance, and would be made at every call, even one that counts nothing.
    void CountFrom(int start, int distance)
    {
        // At level 3 the speed is 1000 * 3 = 3,000 XP a second, or 12,000 while the total lies
        // beyond this bar. Level 0 counts as 1, which keeps the speed above zero.
        var speed = currentExperienceIncreaseSpeed * Math.Max(1, CurrentLevel) * (endExperience > NextExperience ? HasteBeyondBar : 1);

        // A float cannot hold every large total, so the tween runs over the fraction of the way.
        experienceTween = Tween.Over(this, distance / speed, way => CurrentExperience = start + (int)((double)way * distance))
            .Eased(Ease.Linear).After(RestSeconds)
            .OnStart(sliderSound.Play)
            .OnUpdate(() => sliderSound.Pitch = sliderPitchCurve.Evaluate(xpSlider.Value))
            .OnComplete(ExperienceComplete);
    }

    void StopCounting()
    {
        updatingSlider = false;
        sliderSound.Stop();
        experienceTween?.Stop();
    }

    void ExperienceComplete()
    {
        sliderSound.Stop();
        InvokeAfter(CloseDelay, OnBackButtonClicked);
    }

    void UpdateXPSlider()
    {
        // While the popup is up the bar is left as it is, full and then reset, since the count is
        // stopped; the labels are still written.
        if (updatingSlider)
            xpSlider.Value = IsAtTopLevel ? 1 : Maths.InverseLerp(previousExperience, NextExperience, CurrentExperience);
        XPFormat.Show(currentXPText, CurrentExperience);
        XPFormat.Show(nextXPText, IsAtTopLevel ? CurrentExperience : NextExperience);
    }

    void CheckNextLevel()
    {
        // Reads the bar as the previous frame left it, because the page's update calls this before
        // UpdateXPSlider.
        if (updatingSlider && xpSlider.Value >= 1 && !IsAtTopLevel)
            LevelUp();
    }

    void LevelUp()
    {
        StopCounting();
        // The tween may have completed before the full bar was noticed, and its pending close
        // would take the page away under the popup.
        CancelInvoke(nameof(OnBackButtonClicked));
        UpdateLevel();
        levelUpPopup.Show();
    }

    void OnLevelUpShowComplete()
    {
        UpdateXPRequirements();
        ResetSlider();
    }

    void ResetSlider() => xpSlider.Value = 0;

    void OnLevelUpHideComplete() => UpdateSlider();
}
