namespace Zeltrix.Customization;

/// <summary>An ability as the choosers present it, with its icon and preview clip.</summary>
public sealed record AbilitySelectionData(AbilityInfo Info, Sprite abilitySprite, VideoClip videoClip)
{
    public int abilityId => (int)Info.AbilityId;
    public string abilityName => Info.abilityName;
    public string abilityDescription => Info.abilityDescription;
}
