using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zeltrix.Engine;

/// <summary>Has the runtime compile and collect at moments when nobody feels it, instead of in the middle of play.</summary>
public static class RuntimeChores
{
    const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>
    /// From now on, compacts the heap behind every loading screen and gives what that frees back to the system: once a scene that
    /// replaces the others is built, before it is first drawn, and once the first frame of any scene has filled its pools. Play makes
    /// no garbage, so without this the heap would keep the holes that loading left in it.
    /// </summary>
    public static void CollectAfterLoads()
    {
        Stage.SceneLoaded.Add(static (_, mode) =>
        {
            // A scene added to others builds little, and its first frame is the one that counts.
            if (mode == LoadMode.Single)
                Compact();
            Stage.Build(() => new SceneObject("Collection").Add(new Collection()));
        });
    }

    /// <summary>Compiles the assemblies on a worker, their remote calls too, unless they were compiled natively.</summary>
    public static Task Start(params Assembly[] assemblies)
    {
        if (!RuntimeFeature.IsDynamicCodeCompiled)
            return Task.CompletedTask;
        return Task.Factory.StartNew(() => Array.ForEach(assemblies, Compile), TaskCreationOptions.LongRunning);
    }

    /// <summary>
    /// Sets these classes up now, as a scene is prepared behind its loading screen, instead of where play first touches them: a class
    /// makes its static data at its first touch.
    /// </summary>
    public static void SetUp(params ReadOnlySpan<Type> classes)
    {
        foreach (var type in classes)
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
    }

    static void Compact() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    static void Compile(Assembly assembly)
    {
        var methods =
            from type in assembly.GetTypes()
            where !type.IsSubclassOf(typeof(Delegate))
            from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
            where !method.IsAbstract && !method.ContainsGenericParameters && !type.ContainsGenericParameters
            select method;
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);

        // A type's remote calls are emitted when its first copy is built, which is in the frame that opens its scene.
        foreach (var type in assembly.GetTypes())
        {
            if (type.IsSubclassOf(typeof(NetworkComponent)) && !type.IsAbstract && !type.ContainsGenericParameters)
                RemoteMethod.AllOf(type);
        }
    }

    sealed class Collection : Component
    {
        protected override void OnFirstFrame() => StartRoutine(CollectOnceSettled());

        IEnumerator<Wait> CollectOnceSettled()
        {
            yield return Wait.Frame;
            Compact();
            Object.Destroy();
        }
    }
}
