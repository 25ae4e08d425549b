namespace Zeltrix.UI;

/// <summary>The corner of the menu in which invitations pop up.</summary>
public sealed class InvitationUI : UIPage
{
    public string invitePoolName = "Invitation";
    public required UIRect inviteParent;

    PooledObject? invitationPool;

    public static InvitationUI? Instance { get => field.OrNull(); private set; }

    /// <summary>Opens the corner and gives a pop-up in it, for the caller to initialise.</summary>
    public InviteNotification? TakeNotification()
    {
        ShowImmediate();
        return invitationPool?.Take<InviteNotification>(inviteParent);
    }

    protected override void OnCreated() => Instance = this;

    protected override void InitPage()
    {
        base.InitPage();
        invitationPool = ObjectPooler.Instance?.GetPoolByName(invitePoolName);
    }
}
