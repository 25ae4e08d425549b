namespace Zeltrix.CameraSystem;

// Which pictures there are, and which comes next. Two peers show the same built-in one.
public sealed partial class BackgroundController
{
    /// <summary>With <see cref="LongestSide"/>, bounds the memory that a large folder takes.</summary>
    const int MostPictures = 64;

    const int LongestSide = 1920;

    static readonly string[] Extensions = [".png", ".jpg", ".jpeg", ".bmp"];

    public required Background[] builtInBackgrounds;

    /// <summary>The light that the player's own pictures throw on the ships.</summary>
    public required SkyReflection defaultReflection;

    readonly List<Background> loadedBackgrounds = [];
    (BackgroundMode Mode, string Folder) loadedFrom;
    Routine? reading;
    int lastImageId;
    int? upcomingImageId;

    public bool IsReadingFolder { get; private set; }

    static (BackgroundMode, string) Source => (Mode, SaveManager.Settings.customBackgroundPath);

    IReadOnlyList<Background> Choices => Network.HasCompany ? builtInBackgrounds : loadedBackgrounds;

    bool HasPictures => Mode != BackgroundMode.Off && Choices.Count > 0;

    /// <summary>Alone, this peer picks for itself. With company the host picks for both, and a guest waits for its word.</summary>
    bool ChoosesImages => Choices.Count > 0 && (!Network.HasCompany || View.IsMine);

    public void GetNextImage()
    {
        if (!ChoosesImages)
            return;

        var imageId = upcomingImageId ?? GetNextImageId();
        upcomingImageId = null;
        if (Network.HasCompany)
            View.Send(nameof(RpcGetNextImage), To.All, imageId);
        else
            Apply(imageId);
    }

    /// <summary>Chooses the next picture as the present one begins to fade, so that it is made while it fades and not when shown.</summary>
    void PrepareNextImage()
    {
        if (!ChoosesImages)
            return;

        upcomingImageId ??= GetNextImageId();
        var upcoming = Choices[upcomingImageId.Value];
        upcoming.Picture.Prepare();
        upcoming.Highlights?.Prepare();
    }

    static string[] PicturesIn(string folder) =>
        SkippedFiles.Choose(SafeFile.ListFolder(folder), Extensions, "the kinds of picture that show");

    int GetNextImageId()
    {
        var isOpening = Mode == BackgroundMode.BuiltIn && Match.Wave <= 1;
        return isOpening ? 0 : (lastImageId + Rng.Range(1, Choices.Count)) % Choices.Count;
    }

    [Rpc]
    void RpcGetNextImage([IndexOf(nameof(builtInBackgrounds))] int imageId) => Apply(imageId);

    void Apply(int imageId)
    {
        lastImageId = imageId;
        if (!HasPictures || imageId >= Choices.Count)
            return;

        var background = Choices[imageId];
        if (image.Material.Texture is { } left && left != background.Picture)
            left.LetGo();
        image.Material.Texture = background.Picture;
        image.Material.Boost = background.Gain;
        image.overlay = background.Highlights;
        CameraRig.Instance?.Cam.lighting.Reflection = background.Reflection;
        Show();
    }

    void LoadPictures()
    {
        reading?.Stop();
        IsReadingFolder = false;
        loadedFrom = Source;
        loadedBackgrounds.Clear();
        upcomingImageId = null;
        FadeOut(darkening);
        if (Mode == BackgroundMode.BuiltIn)
            loadedBackgrounds.AddRange(builtInBackgrounds);

        // Among the player's own pictures the built-in ones are plain pictures too, which light the ships as those do.
        if (Mode == BackgroundMode.Both)
            loadedBackgrounds.AddRange(builtInBackgrounds.Select(sky => sky with { Reflection = defaultReflection, Highlights = null }));
        if (Mode is BackgroundMode.User or BackgroundMode.Both)
            reading = StartRoutine(ReadUserFolder(loadedFrom.Folder));
        if (HasPictures)
            ShowFirst();
    }

    // Waits for nobody: a guest has no say in the pictures after the first wave, but may still switch its own back on.
    void ShowFirst() => Apply(Network.HasCompany ? lastImageId : GetNextImageId());

    IEnumerator<Wait> ReadUserFolder(string folder)
    {
        IsReadingFolder = true;
        var listing = Task.Run(() => PicturesIn(folder));
        yield return Wait.Until(() => listing.IsCompleted);
        foreach (var file in listing.Result.TakeWhile(_ => loadedBackgrounds.Count < MostPictures))
        {
            var loading = Task.Run(() => Texture.Load(file, LongestSide));
            yield return Wait.Until(() => loading.IsCompleted);
            if (loading.Result is { } picture)
                Add(picture);
            else
                SkippedFiles.TellUnloadable(file, "it is not a picture that can be shown");
        }
        IsReadingFolder = false;
    }

    void Add(Texture picture)
    {
        loadedBackgrounds.Add(new(picture, defaultReflection));
        if (loadedBackgrounds.Count == 1)
            ShowFirst();

        // A folder of photographs would fill the memory. Each is read again from its file when it is next chosen.
        if (image.Material.Texture != picture)
            picture.ForgetPixels();
    }
}
