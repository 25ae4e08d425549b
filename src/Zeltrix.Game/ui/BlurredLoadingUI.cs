namespace Zeltrix.UI;

/// <summary>The busy overlay: one status line over the blurred world. It never outlasts a scene load.</summary>
public sealed class BlurredLoadingUI : UIPage
{
    // Room for its longest status, the score's upload at game over, made as its scene loads rather than as the status comes up.
    const int LongestStatus = 48;

    public required Label statusText;

    public static BlurredLoadingUI? Instance { get => field.OrNull(); private set; }

    public void SetStatus(string status) => statusText.Text = status;

    public void Show(string status)
    {
        SetStatus(status);
        Show();
    }

    public override void Hide()
    {
        base.Hide();
        SetStatus("");
    }

    protected override void OnCreated()
    {
        Instance = this;
        statusText.MakeRoomFor(LongestStatus);
        SetStatus("");
        Listen(OnHideComplete, () => Graphics.WorldBlur = 0);
        Listen(Stage.SceneLoaded, (_, _) =>
        {
            if (IsOpen)
                Hide();
        });
    }

    protected override void OnLateUpdate()
    {
        if (canvas.Enabled)
            Graphics.WorldBlur = canvasGroup.Alpha;
    }
}
