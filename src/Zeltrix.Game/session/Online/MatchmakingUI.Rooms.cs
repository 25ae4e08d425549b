/*
 * Runs the search for a room as a repeating timer, and carries a request for a new room through
 * its confirmation. StartSearch begins the loop in KeepSearching, which tries to join every half
 * second until a room is joined or StopSearch ends it. AskToCreate only notes the choice;
 * CreateChosenRoom acts on it after the player confirms and the loading page has been shown.
 */
namespace Zeltrix.Networking;

// Searching for a room, and asking to make one.
public sealed partial class MatchmakingUI
{
    const float SearchInterval = 0.5f;
    const float DimmedAlpha = 0.25f;

    static readonly string[] SearchStatuses =
        ["Searching for a match", "Searching for a match.", "Searching for a match..", "Searching for a match..."];

    bool findingRoom;
    bool wantsInvitationRoom;

    public void TryFindRoom()
    {
        if (!EnsureConnected())
            return;

        // Moves the dots on by one: index 3 gives (3 + 1) % 4 = 0, the text without dots. Any
        // other status gives -1 and is left alone.
        if (Array.IndexOf(SearchStatuses, statusText.Text) is var step and >= 0)
            SetStatus(SearchStatuses[(step + 1) % SearchStatuses.Length]);
        Network.JoinRoom();
    }

    public void OnJoinRoomCancelled()
    {
        StopSearch();
        findRoomsButton.Select();
    }

    // The room is asked for only now, so that backing out of the confirmation leaves nothing waiting on the loading page.
    public void OnConfirmButtonClicked()
    {
        Hide();
        LoadingUI.Instance?.OnShowComplete.Once(CreateChosenRoom);
        ConfirmationUI.Instance?.StartOnlineGame();
    }

    protected override void OnJoinedRoom() => CancelInvoke(nameof(KeepSearching));

    /// <summary>Offline mode does not count here: a search in it would find the offline room.</summary>
    static bool EnsureConnected()
    {
        if (Network.IsOnline)
            return true;

        ConnectToServer.Instance?.Connect();
        if (Network.IsOnline)
            BlurredLoadingUI.Instance?.Show("Connecting to online service...");
        // False even when the connection has just been started, so the caller drops this attempt;
        // a running search simply tries again at its next turn.
        return false;
    }

    void StartSearch()
    {
        if (BlurredLoadingUI.Instance is { IsOpen: true })
            return;

        SetSearching(true);
        SetStatus(SearchStatuses[^1]);
        KeepSearching();
    }

    void KeepSearching()
    {
        // Scheduled before the attempt, so that a cancel made during TryFindRoom also removes the
        // next turn.
        InvokeAfter(SearchInterval, KeepSearching);
        TryFindRoom();
    }

    void StopSearch()
    {
        SetSearching(false);
        SetStatus("");
    }

    void SetSearching(bool isSearching)
    {
        // Cancelled when starting too, so that two loops never run side by side.
        CancelInvoke(nameof(KeepSearching));
        findingRoom = searchIndicator.Active = isSearching;
        matchmakingOptionsGroup.Alpha = isSearching ? DimmedAlpha : 1;
        matchmakingOptionsGroup.Interactable = !isSearching;
        if (isSearching)
            backButton.Select();
    }

    void AskToCreate(bool invitation)
    {
        if (!EnsureConnected())
            return;

        wantsInvitationRoom = invitation;
        ConfirmationUI.Instance?.SetConfirmAction(OnConfirmButtonClicked);
        ConfirmationUI.Instance?.Show();
    }

    void CreateChosenRoom()
    {
        if (wantsInvitationRoom)
            CreateAndJoinRooms.Instance?.CreateInviterRoom();
        else
            CreateAndJoinRooms.Instance?.CreateRoom();
    }
}
