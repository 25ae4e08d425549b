namespace Zeltrix.UI;

// What every page does with the keyboard and the gamepad. A page calls these from its update.
public partial class UIPage
{
    // A press of the back key belongs to the front page that saw it go down, and to no page that opens before it comes up.
    static UIPage? backClaimant;
    static int backPressFrame = -1;

    int openedInFrame;

    /// <summary>Raised when a page goes back by Escape or East, so that it sounds as its Back button does.</summary>
    public static readonly Signal OnWentBack = new();

    /// <summary>Whether the page is fully shown, with no dialog or other modal layer in front of it.</summary>
    public bool AcceptsInput => IsOpen && !TransitionInProgress && !MessageManager.MessageVisible && !canvas.IsCovered;

    /// <summary>Selects the control whenever the page takes input and nothing has the focus.</summary>
    protected void KeepFocusOn(Control defaultControl)
    {
        if (AcceptsInput && UIFocus.Current is null)
            defaultControl.Select();
    }

    /// <summary>True in the frame in which Escape or East is released, and for one page only. Ask on every frame.</summary>
    protected bool WantsBack()
    {
        if (BackKey.WasPressed && AcceptsInput && openedInFrame != Clock.Frame)
            ClaimBack();
        if (backClaimant != this || BackKey.IsHeld)
            return false;

        backClaimant = null;
        if (!BackKey.WasReleased || !AcceptsInput)
            return false;

        OnWentBack.Raise();
        return true;
    }

    void ClaimBack()
    {
        var rival = backPressFrame == Clock.Frame ? backClaimant : null;
        if (rival is null || (canvas.SortOrder, openedInFrame).CompareTo((rival.canvas.SortOrder, rival.openedInFrame)) > 0)
            backClaimant = this;
        backPressFrame = Clock.Frame;
    }
}
