namespace Zeltrix.Engine;

/// <summary>A scene on its way in. It opens at the start of a frame.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that only waits to be allowed in.</summary>
    public const float ReadyProgress = 0.9f;

    Task? preparation;

    internal SceneLoad(Scene scene, LoadMode mode) => (Scene, Mode) = (scene, mode);

    public Scene Scene { get; }

    public LoadMode Mode { get; }

    public bool AllowActivation { get; set; } = true;

    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;

    internal bool Prepare(bool inBackground)
    {
        preparation ??= Scene.Prepare is { } prepare ? Task.Run(prepare) : Task.CompletedTask;
        if (inBackground && !preparation.IsCompleted)
            return false;

        Task.WaitAny(preparation);
        if (Progress == 0 && preparation.Exception is { } failure)
            Log.Exception(failure, Scene.Name);
        Progress = ReadyProgress;
        return true;
    }
}
