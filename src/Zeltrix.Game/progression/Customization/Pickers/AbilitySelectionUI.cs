/*
 * Lets focus choose the ability: the entry writes its id into the profile, and its OnChosen then
 * runs UpdateSelections, which shows that ability's name, description and clip. Focus on a locked
 * entry chooses nothing, so the panel stays with the ability already held.
 */
namespace Zeltrix.Customization;

/// <summary>The picker of the ability, which plays a clip of the one in focus.</summary>
public sealed class AbilitySelectionUI : PickerPage
{
    public required AbilitySelectionData[] abilities;
    public required VideoPlayer videoPlayer;
    public required Label abilityNameText;
    public required Label abilityDescriptionText;

    public static AbilitySelectionUI? Instance { get => field.OrNull(); private set; }

    public override void UpdateSelections()
    {
        base.UpdateSelections();
        UpdatePlayerAbility(abilities[SaveManager.Player.abilityId]);
        // Up from the back button leads to the chosen ability, so the link is renewed with each
        // choice.
        backButton.Up = DefaultButton;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
    }

    void UpdatePlayerAbility(AbilitySelectionData data)
    {
        (abilityNameText.Text, abilityNameText.Color) = (data.abilityName, data.Info.abilityColor);
        abilityDescriptionText.Text = data.abilityDescription;
        (videoPlayer.Clip, videoPlayer.Time) = (data.videoClip, 0);
        // The clip starts over at each refresh, also when the page is shown again.
        videoPlayer.Play();
    }
}

/// <summary>One ability.</summary>
public sealed class AbilitySelection : PickerEntry
{
    public override bool IsChosen => SaveManager.Player.abilityId == id;

    protected override bool ChoosesOnFocus => true;

    protected override void SetVisualsId() => SaveManager.Player.abilityId = id;
}
