/*
 * Carries one invitation from its slide-in to its fade-out. InvitationUI takes the pop-up from a
 * pool, and the caller must then call Initialize, which resets what the last use left behind and
 * starts the slide, the sound and a delayed fade. Accepting or declining replaces that fade with a
 * quicker one, and a completed fade deactivates the object.
 */
namespace Zeltrix.UI;

/// <summary>A pop-up that invites the player to another's game, and fades when it is answered or ignored.</summary>
public sealed class InviteNotification : Component
{
    public required CanvasGroup group;
    public required UIRect rect;
    public required Label inviteText;
    public required Button acceptButton;
    public required Button declineButton;
    public required AudioSource inviteSound;
    public float fadeDelay = 10;
    public float fadeDuration = 1;
    public float startPosX = 400;
    public float startDuration = 0.6f;
    public Ease startEase = Ease.OutBack;

    string inviteName = "";
    Action<string, string>? onAcceptAction;

    public void Initialize(string newInviteName, Action<string, string>? newAcceptAction)
    {
        (inviteName, onAcceptAction) = (newInviteName, newAcceptAction);
        inviteText.Text = $"{inviteName} has invited you to join their game.";
        (Object.Active, group.Alpha, group.Interactable) = (true, 1, true);
        // Left alone with the default times, the pop-up stays solid for 10 s, fades for 1 s and is
        // inactive at 11 s.
        FadeOut(fadeDuration).After(fadeDelay);

        rect.StopTweens();
        rect.AnchoredPosition = new(startPosX, 0);
        rect.TweenAnchoredPosition(Vector2.Zero, startDuration).Eased(startEase).InGameTime();
        inviteSound.Play();
    }

    protected override void OnCreated()
    {
        Listen(acceptButton.OnClick, OnAcceptButtonClicked);
        Listen(declineButton.OnClick, Hide);
    }

    void OnAcceptButtonClicked()
    {
        Log.Info("Accept button clicked");
        onAcceptAction?.Invoke(inviteName, inviteName);
        Hide();
    }

    /// <summary>
    /// Interaction goes off at once, so the buttons cannot be pressed again during the fade;
    /// Initialize turns it back on.
    /// </summary>
    void Hide()
    {
        group.Interactable = false;
        FadeOut(fadeDuration / 2);
    }

    /// <summary>
    /// Stopping the group's tweens drops a fade that is still waiting, so two never drive the alpha
    /// together. The slide belongs to rect and carries on.
    /// </summary>
    Tween FadeOut(float seconds)
    {
        group.StopTweens();
        return group.TweenAlpha(0, seconds).InGameTime().OnComplete(() => Object.Active = false);
    }
}
