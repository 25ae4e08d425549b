using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zeltrix.Engine;

/// <summary>Has the runtime compile and collect at moments when nobody feels it, instead of in the middle of play.</summary>
public static class RuntimeChores
{
    const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Collects behind every loading screen from now on, and compiles the assemblies on a worker, unless they were compiled natively.
    /// </summary>
    public static Task Start(params Assembly[] assemblies)
    {
        Stage.SceneLoaded.Add(static (_, _) => GC.Collect());
        if (!RuntimeFeature.IsDynamicCodeCompiled)
            return Task.CompletedTask;
        return Task.Factory.StartNew(() => Array.ForEach(assemblies, Compile), TaskCreationOptions.LongRunning);
    }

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
    }
}
