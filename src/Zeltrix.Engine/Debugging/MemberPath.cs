using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Zeltrix.Engine;

/// <summary>Reads a path such as <c>PlayerController.Players[0].rb.Position</c>, from a static member on, private ones too.</summary>
static partial class MemberPath
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    const MemberTypes Readable = MemberTypes.Field | MemberTypes.Property;

    public static object? Read(string path)
    {
        if (!WholePath().IsMatch(path))
            throw new DebugCommandException("Usage: get Type.StaticMember[.member][[index]]…");

        var steps = path.Replace("[", ".[").Split('.');
        var (first, used) = FindStaticMember(steps);
        var value = ValueOf(first, null);
        foreach (var step in steps[used..])
        {
            var owner = value ?? throw new DebugCommandException($"There is a null before \"{step}\".");
            value = step.StartsWith('[') ? ItemOf(owner, step[1..^1]) : MemberOf(owner, step);
        }
        return value;
    }

    /// <summary>The type may be named with or without its namespace.</summary>
    static (MemberInfo Member, int StepsUsed) FindStaticMember(string[] steps)
    {
        var types = AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly.FullName!.StartsWith(nameof(Zeltrix), StringComparison.OrdinalIgnoreCase))
            .SelectMany(assembly => assembly.GetTypes())
            .ToList();
        for (var used = 1; used < steps.Length; used++)
        {
            var suffix = "." + string.Join('.', steps[..used]);
            foreach (var type in types.Where(type => type.Name == steps[used - 1]))
            {
                if ($".{type.FullName}".Replace('+', '.').EndsWith(suffix, StringComparison.Ordinal)
                    && Find(type, steps[used], BindingFlags.Static) is { } member)
                    return (member, used + 1);
            }
        }
        throw new DebugCommandException($"No type with a static member starts \"{string.Join('.', steps)}\".");
    }

    static object? MemberOf(object owner, string name) => ValueOf(
        Find(owner.GetType(), name, BindingFlags.Instance | BindingFlags.Static)
            ?? throw new DebugCommandException($"{owner.GetType().Name} has no field or property \"{name}\"."),
        owner);

    static object? ItemOf(object owner, string index)
    {
        if (owner is not IEnumerable list)
            throw new DebugCommandException($"{owner.GetType().Name} is not a list.");
        var items = list.Cast<object?>().ToList();
        return int.TryParse(index, out var i) && i < items.Count
            ? items[i]
            : throw new DebugCommandException($"No item {index} among {items.Count}.");
    }

    /// <summary>The exact spelling wins; failing that, any letter case will do.</summary>
    static MemberInfo? Find(Type? type, string name, BindingFlags kind) => type is null
        ? null
        : type.GetMember(name, Readable, Declared | kind).FirstOrDefault()
            ?? type.GetMember(name, Readable, Declared | kind | BindingFlags.IgnoreCase).FirstOrDefault()
            ?? Find(type.BaseType, name, kind);

    static object? ValueOf(MemberInfo member, object? owner)
    {
        try
        {
            return member is FieldInfo field ? field.GetValue(owner) : ((PropertyInfo)member).GetValue(owner);
        }
        catch (Exception failure)
        {
            throw new DebugCommandException($"{member.Name} cannot be read: {failure.GetBaseException().Message}");
        }
    }

    [GeneratedRegex(@"^\w+(\.\w+|\[\d+\])+$")]
    private static partial Regex WholePath();
}
