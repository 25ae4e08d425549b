using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zeltrix.Tests;

/// <summary>Puts every static field of the game back as a new process would find it, so that game code needs no reset hooks.</summary>
static class GameStatics
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly List<Action> Restorers = [];

    public static void Restore() => Restorers.ForEach(restore => restore());

    [ModuleInitializer]
    internal static void Snapshot()
    {
        var fields = typeof(SaveManager).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsLiteral);
        foreach (var field in fields)
        {
            var value = field.GetValue(null);
            if (!field.IsInitOnly)
                Restorers.Add(() => field.SetValue(null, value));
            if (ContentsRestorer(value) is { } restoreContents)
                Restorers.Add(restoreContents);
        }
    }

    static Action? ContentsRestorer(object? value)
    {
        if (value is Array array && array.Clone() is Array copy)
            return () => Array.Copy(copy, array, copy.Length);

        // Signals and collections that start empty; those that start filled are tables, which nothing changes.
        var startsEmpty = value is not IEnumerable items || !items.Cast<object>().Any();
        var clear = value?.GetType().GetMethod("Clear", Type.EmptyTypes);
        return startsEmpty && clear is not null ? () => clear.Invoke(value, null) : null;
    }
}
