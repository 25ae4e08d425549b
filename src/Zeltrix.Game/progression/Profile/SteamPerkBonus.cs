namespace Zeltrix;

/// <summary>The bonus-XP flag, which lapses once the game is online, and the text that announces it.</summary>
public static class SteamPerkBonus
{
    const float PulseSize = 0.05f;
    const float PulsePeriod = 0.3f;

    public static void CheckPerkBonus()
    {
        if (!SaveManager.Player.perkBonus)
            return;
        SaveManager.Player.perkBonus = false;
        SaveManager.SavePlayerData();
    }

    /// <summary>Shows the text with an endless pulse, or hides it.</summary>
    public static void SetPulsing(this Label perkBonusText, bool isOn)
    {
        perkBonusText.Object.StopTweens();
        perkBonusText.Object.LocalScale = Vector3.One;
        perkBonusText.Enabled = isOn;
        if (isOn)
            perkBonusText.Object.Pulse(PulseSize, PulsePeriod);
    }
}
