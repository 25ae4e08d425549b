/*
 * Passes button clicks, held zoom buttons and drags on to the camera rig, and plays the flash once
 * a photo is taken. A shot reaches the page through two signals of the rig: the first hides it at
 * once, a frame before the rig captures the picture, and the second shows it again and starts the
 * flash. Closing also goes through the rig, which hides this page and brings the pause page back.
 */
namespace Zeltrix.UI;

/// <summary>Photo mode's overlay, which steps out of the picture for each shot.</summary>
public sealed class PhotoModeUI : UIPage
{
    const float FlashDelay = 0.1f;
    const float FlashFadeTime = 1;
    const float TextFadeTime = 2;

    public required PhotoModeCameraRig rig;
    public required Button shutterButton, zoomInButton, zoomOutButton, closeButton;

    /// <summary>Dragging it pans the camera.</summary>
    public required PointerTarget viewfinder;

    public required CanvasGroup flash;
    public required Label photoTakenText;
    public required AudioSource flashSound;
    public float flashAlpha = 0.7f;
    public Color fadedColor = Color.White.WithAlpha(0);

    UIPointer? dragger;
    Vector2 draggedTo;

    public static PhotoModeUI? Instance { get => field.OrNull(); private set; }

    public override void Show()
    {
        ShowImmediate();
        // Clears what the last shot left on the screen, so that a page shown again starts without
        // flash or text.
        EndFlash();
        UIFocus.Clear();
    }

    protected override void OnCreated()
    {
        Instance = this;
        Listen(rig.OnPreScreenshot, HideImmediate);
        Listen(rig.OnPhotoTaken, OnScreenshotTaken);
        Listen(shutterButton.OnClick, rig.TakeScreenshot);
        Listen(closeButton.OnClick, rig.Close);
        // The pointer itself is kept, since OnUpdate reads its position anew in each frame.
        // Starting from the point of the press keeps the picture from jumping at the first drag.
        Listen(viewfinder.OnPointerDown, pointer => (dragger, draggedTo) = (pointer, pointer.Position));
        Listen(viewfinder.OnPointerUp, _ => dragger = null);
    }

    protected override void OnUpdate()
    {
        if (WantsBack())
            rig.Close();
        if (!AcceptsInput)
            return;

        if (zoomInButton.IsPressed)
            rig.ZoomIn();
        else if (zoomOutButton.IsPressed)
            rig.ZoomOut();
        if (dragger is null)
            return;

        // The rig adds up what it is given, so it gets only the movement since the last call: from
        // x 100 to 130 is 30, once.
        rig.Drag(dragger.Position - draggedTo);
        draggedTo = dragger.Position;
    }

    void EndFlash()
    {
        flash.StopTweens();
        photoTakenText.StopTweens();
        (flash.Alpha, photoTakenText.Color) = (0, fadedColor);
    }

    void OnScreenshotTaken()
    {
        Show();
        flashSound.Play();
        Tween.Call(flash, FlashDelay, () =>
        {
            (flash.Alpha, photoTakenText.Color) = (flashAlpha, Color.White);
            // The text fades only after the flash has gone, so it is out about 0.1 + 1 + 2 = 3.1
            // seconds after the photo.
            flash.TweenAlpha(0, FlashFadeTime).OnComplete(FadeComplete);
        });
    }

    void FadeComplete() => photoTakenText.TweenColor(fadedColor, TextFadeTime);
}
