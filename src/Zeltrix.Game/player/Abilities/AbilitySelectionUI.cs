namespace Zeltrix.AbilitySystem;

/// <summary>Where two players at one machine each choose an ability before the first wave.</summary>
public sealed class AbilitySelectionUI : UIPage
{
    public required AbilitySelectionData[] abilities;
    /// <summary>One for each ship, in joining order.</summary>
    public required Seat[] seats;
    public required AudioSource changeSound;
    /// <summary>How far an arrow jumps when its key is pressed, and the seconds that takes.</summary>
    public float moveAmount = 12, moveTime = 0.2f;

    public static AbilitySelectionUI? Instance { get => field.OrNull(); private set; }

    /// <summary>Shows a ship's choice. A seat appears with the first choice of its ship, which is made as the ship joins.</summary>
    public void SetAbility(int playerId, int abilityId)
    {
        if (Match.IsLocalCoop && Match.Wave == 0 && playerId >= 0 && playerId < seats.Length)
            UpdateAbilityUI(seats[playerId], abilities[abilityId], PlayerController.Players[playerId].PlayerInput.Scheme.Name);
    }

    public void AnimateLeftArrow(int playerId) => Nudge(seats[playerId].LeftArrow, -moveAmount);

    public void AnimateRightArrow(int playerId) => Nudge(seats[playerId].RightArrow, moveAmount);

    protected override void OnCreated()
    {
        Instance = this;
        Listen(WaveManager.OnWaveStarted, OnWaveStarted);
        foreach (var seat in seats)
        {
            (seat.Group.Alpha, seat.Video.Target.Enabled) = (0, false);
            Listen(seat.Video.OnStarted, () => seat.Video.Target.Enabled = true);
        }
    }

    protected override void InitPage()
    {
        base.InitPage();
        if (Match.IsLocalCoop)
            Show();
    }

    static void UpdateAbilityUI(Seat seat, AbilitySelectionData ability, string scheme)
    {
        var actions = GameActions.Shared.Player;
        (seat.PreviousKey.Text, seat.NextKey.Text) = (actions.PreviousAbility.DisplayName(scheme), actions.NextAbility.DisplayName(scheme));
        (seat.Group.Alpha, seat.Icon.Sprite, seat.Icon.Color) = (1, ability.abilitySprite, ability.Info.abilityColor);
        (seat.Name.Text, seat.Description.Text) = (ability.abilityName, ability.abilityDescription);
        (seat.Video.Clip, seat.Video.Time) = (ability.videoClip, 0);
        seat.Video.Play();
    }

    void Nudge(UIRect arrow, float distance)
    {
        arrow.StopTweens();
        arrow.TweenAnchoredX(distance, moveTime).OnComplete(() => arrow.TweenAnchoredX(0, moveTime / 2));
        changeSound.Play();
    }

    void OnWaveStarted(int wave)
    {
        foreach (var seat in seats)
            seat.Video.Stop();
        Hide();
    }

    /// <summary>One player's card. Its arrows rest at an anchored position of 0.</summary>
    public sealed record Seat(
        CanvasGroup Group, Image Icon, Label Name, Label Description, VideoPlayer Video,
        UIRect LeftArrow, UIRect RightArrow, Label PreviousKey, Label NextKey);
}
