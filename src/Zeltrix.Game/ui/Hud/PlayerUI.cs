/*
 * Runs one player's HUD panel, which other code finds by slot through Instances. OnCreated
 * registers the panel, Bind activates it and points the shooting and ability widgets at a ship,
 * and PlayerInfoDisplay passes on the picture, name, rank and flip that arrive over the network.
 * The local ship's panel also fills itself straight from the Steam profile. An instanceNumber must
 * be 0 or 1, as it indexes an array of two.
 */
namespace Zeltrix.UI;

/// <summary>One player's HUD panel: 0 is the local ship's, 1 the second ship's.</summary>
public sealed class PlayerUI : Component
{
    const float PerksFadeSeconds = 0.3f;

    public required int instanceNumber;
    public required ShootingUI shootingUI;
    public required AbilityUI abilityUI;
    public required PowerupTimer powerupTimer;
    public required PowerupList powerupList;
    public required Image playerImage;
    public required Label playerText;
    public required Label rankText;
    public required LevelBadge rankBadge;
    public required PerksData perksData;
    public required CanvasGroup activePerksGroup;
    public required PerkSlot[] activePerks;
    public float perksDelay = 5;

    /// <summary>Filled as the game scene is created, and meaningless outside it.</summary>
    public static PlayerUI[] Instances { get; } = new PlayerUI[2];

    public int InstanceNumber => instanceNumber;
    public ShootingUI ShootingUI => shootingUI;
    public AbilityUI AbilityUI => abilityUI;
    public PowerupTimer PowerupTimer => powerupTimer;
    public PowerupList PowerupList => powerupList;
    public Image PlayerImage => playerImage;
    public Label PlayerText => playerText;
    /// <summary>
    /// The label is the only store of the name, so this gives whatever SetPlayerUI wrote last.
    /// </summary>
    public string PlayerName => PlayerText.Text;

    /// <summary>Shows the panel and points its widgets at a ship.</summary>
    public void Bind(PlayerController ship)
    {
        Object.Active = true;
        shootingUI.SetTargetPlayer(ship);
        abilityUI.SetTargetPlayer(ship);
    }

    /// <summary>
    /// The label is written before StatsManager is told, so PlayerName already gives the new name
    /// when UpdateNames runs.
    /// </summary>
    public void SetPlayerUI(Texture? picture, string name)
    {
        playerImage.ShowPicture(picture);
        playerText.Text = name;
        StatsManager.Instance?.UpdateNames();
    }

    public void ShowLocalProfile()
    {
        if (SteamProfileUI.Instance is not { } profile)
            return;

        SetPlayerUI(profile.Picture, profile.PlayerName);
        SetRank(profile.CurrentLevel);
    }

    public void SetFlipped(bool flipped) => playerImage.SetFlipped(flipped);

    /// <summary>
    /// Without a profile or its level table nothing changes, and a badge that has not been shown
    /// yet stays hidden.
    /// </summary>
    public void SetRank(int level)
    {
        if (SteamProfileUI.Instance?.LevelNames.Levels is not { } levels)
            return;

        // Levels count from 1 and entries from 0. With ten entries, level 0 gives entry 0, level 3
        // gives entry 2 and level 20 gives entry 8. The table needs at least two entries, because
        // Math.Clamp throws when its upper bound is below its lower one.
        var rank = levels[Math.Clamp(level, 1, levels.Length - 1) - 1];
        rankText.Text = rank.levelName;
        rankBadge.Show(rank);
        rankBadge.LevelImage.Object.Active = true;
    }

    /// <summary>Shows the player's perks for a few seconds.</summary>
    public void SetPerks(int[] perkIds)
    {
        // Rows beyond the given ids are passed null and so hidden: two ids on three rows empty the
        // third. Ids beyond the last row are ignored. Each id is a direct index into
        // perksData.perks.
        for (var slot = 0; slot < activePerks.Length; slot++)
            activePerks[slot].Show(slot < perkIds.Length ? perksData.perks[perkIds[slot]] : null);
        if (perkIds.Length == 0)
            return;

        // Fades left from an earlier call are stopped first, or an old fade-out could hide the new
        // perks. Both new delays count from now: by default the popup is full at 0.3 s, starts to
        // fade at 5.3 s and is gone at 5.6 s.
        activePerksGroup.StopTweens();
        activePerksGroup.TweenAlpha(1, PerksFadeSeconds).InGameTime();
        activePerksGroup.TweenAlpha(0, PerksFadeSeconds).InGameTime().After(PerksFadeSeconds + perksDelay);
    }

    protected override void OnCreated()
    {
        Instances[instanceNumber] = this;
        activePerksGroup.Alpha = 0;
        rankBadge.LevelImage.Object.Active = false;
    }

    // The second panel stays for one frame, so that its widgets can set themselves up.
    protected override void OnFirstFrame()
    {
        // A second panel that has no ship by now goes inactive, and a later Bind activates it
        // again.
        if (instanceNumber == 0)
            ShowLocalProfile();
        else
            Object.Active = shootingUI.TargetPlayer is not null;
    }

    /// <summary>One line of the perks popup.</summary>
    public sealed record PerkSlot(SceneObject Row, Image Icon, Label Name)
    {
        /// <summary>
        /// A null perk only hides the row; the old icon and name stay in it, unseen, until the next
        /// perk overwrites them.
        /// </summary>
        public void Show(Perk? perk)
        {
            Row.Active = perk is not null;
            if (perk is not null)
                (Icon.Sprite, Icon.Color, Name.Text) = (perk.perkSprite, perk.perkColor, perk.perkName);
        }
    }
}
