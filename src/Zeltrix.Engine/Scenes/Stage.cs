namespace Zeltrix.Engine;

/// <summary>The scenes of the program, and those that are open.</summary>
public static class Stage
{
    /// <summary>Raised after the new scene's created and enabled steps, before its first frame.</summary>
    public static readonly Signal<Scene, LoadMode> SceneLoaded = new();

    internal static readonly List<SceneObject> Roots = [];

    static readonly List<Scene> Known = [];
    static readonly List<Scene> Open = [];
    static readonly Queue<SceneLoad> Loads = [];

    /// <summary>Whether frames go on while a scene is prepared. Off, a load takes the same number of frames every time.</summary>
    public static bool PreparesInBackground { get; set; }

    /// <summary>The scene that last replaced the others.</summary>
    public static Scene? ActiveScene => Open.Count > 0 ? Open[0] : null;

    public static bool IsLoading => Loads.Count > 0;

    /// <summary>A scene's build index is its place in the order of registering.</summary>
    public static void Register(params ReadOnlySpan<Scene> scenes) => Known.AddRange(scenes);

    public static bool IsLoaded(string name) => IndexOf(Open, name) >= 0;

    /// <summary>Begins a load; null when there is no such scene.</summary>
    public static SceneLoad? Load(string name, LoadMode mode = LoadMode.Single) => Load(IndexOf(Known, name), mode);

    public static SceneLoad? Load(int buildIndex, LoadMode mode = LoadMode.Single)
    {
        if (buildIndex < 0 || buildIndex >= Known.Count)
            return null;

        var load = new SceneLoad(Known[buildIndex], mode);
        Loads.Enqueue(load);
        return load;
    }

    // Looked for by hand: a predicate would hold the name, and be made at every call, as the pages after a game ask for the menu.
    static int IndexOf(List<Scene> scenes, string name)
    {
        for (var i = 0; i < scenes.Count; i++)
        {
            if (scenes[i].Name == name)
                return i;
        }
        return -1;
    }

    /// <summary>Holds back the steps of every component added inside <paramref name="build"/> until it has returned.</summary>
    public static T Build<T>(Func<T> build) => Lifecycle.Build(build);

    public static void Build(Action build) => Build(() =>
    {
        build();
        return true;
    });

    /// <summary>Every component of a kind in the open scenes, active or not. It walks all objects, so it is not for every frame.</summary>
    public static List<T> FindAll<T>() where T : class => [.. Roots.SelectMany(root => root.GetAllInChildren<T>())];

    /// <summary>The first active object that matches. It walks all objects too.</summary>
    public static SceneObject? FindActive(Predicate<SceneObject> match) => FindActive(Roots, match);

    /// <summary>The frame in which a scene last came into play, which is still behind its loading screen.</summary>
    internal static int ActivatedInFrame { get; private set; } = -1;

    internal static void AdvanceLoads()
    {
        while (Loads.TryPeek(out var load) && load.Prepare(PreparesInBackground) && load.AllowActivation)
            Activate(Loads.Dequeue());
    }

    /// <summary>The newest go first, so that what was spawned into a scene still finds the scene's managers.</summary>
    internal static void DestroyRoots(bool evenPersistent)
    {
        foreach (var root in Enumerable.Reverse(Roots))
        {
            if (evenPersistent || !root.OutlivesScenes)
                root.DestroyNow();
        }

        Open.Clear();
    }

    internal static void Reset()
    {
        Roots.Clear();
        Known.Clear();
        Open.Clear();
        Loads.Clear();
        SceneLoaded.Clear();
        PreparesInBackground = false;
        ActivatedInFrame = -1;
    }

    static SceneObject? FindActive(IEnumerable<SceneObject> among, Predicate<SceneObject> match) =>
        among.Where(one => one.Active).Select(one => match(one) ? one : FindActive(one.Children, match)).FirstOrDefault(one => one != null);

    static void Activate(SceneLoad load)
    {
        if (load.Mode == LoadMode.Single)
            DestroyRoots(evenPersistent: false);

        Open.Add(load.Scene);
        Build(load.Scene.Build);
        load.Progress = 1;
        ActivatedInFrame = Clock.Frame;
        SceneLoaded.Raise(load.Scene, load.Mode);
    }
}
