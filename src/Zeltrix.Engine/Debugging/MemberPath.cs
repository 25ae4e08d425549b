/*
 * Resolves a textual path to a live value by reflection. Read checks the path's shape and cuts it
 * into steps, FindStaticMember decides how many leading steps name a type and its static member,
 * and the remaining steps are followed one value at a time through MemberOf or ItemOf. Bad paths
 * and failing reads end in a DebugCommandException that names the step or member at fault. The
 * table of types in known is the only state kept from one call to the next.
 */
using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Zeltrix.Engine;

/// <summary>Reads a path such as <c>PlayerController.Players[0].rb.Position</c>, from a static member on, private ones too.</summary>
static partial class MemberPath
{
    /// <summary>
    /// DeclaredOnly because Find climbs the base types itself: a search from the derived type alone
    /// would leave out the private members of its bases.
    /// </summary>
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    const MemberTypes Readable = MemberTypes.Field | MemberTypes.Property;

    public static object? Read(string path)
    {
        if (!WholePath().IsMatch(path))
            throw new DebugCommandException("Usage: get Type.StaticMember[.member][[index]]…");

        // An index becomes a step of its own, still in its brackets: "A.B[0].c" turns into "A",
        // "B", "[0]" and "c".
        var steps = path.Replace("[", ".[").Split('.');
        var (first, used) = FindStaticMember(steps);
        var value = ValueOf(first, null);
        foreach (var step in steps[used..])
        {
            // A null is an error only when another step follows it; as the last value it is
            // returned.
            var owner = value ?? throw new DebugCommandException($"There is a null before \"{step}\".");
            value = step.StartsWith('[') ? ItemOf(owner, step[1..^1]) : MemberOf(owner, step);
        }
        return value;
    }

    // The game's own types by name, listed again only once another assembly has loaded: listing them takes the natively compiled
    // game milliseconds.
    static (int Assemblies, ILookup<string, Type> Types) known = (0, Array.Empty<Type>().ToLookup(type => type.Name));

    static ILookup<string, Type> TypesByName
    {
        get
        {
            var assemblies = AppDomain.CurrentDomain.GetAssemblies();
            // The count of loaded assemblies tells whether the table is stale. It starts at 0, so
            // the first use always lists the types.
            if (assemblies.Length != known.Assemblies)
            {
                known = (assemblies.Length, assemblies
                    .Where(assembly => assembly.FullName!.StartsWith(nameof(Zeltrix), StringComparison.OrdinalIgnoreCase))
                    .SelectMany(assembly => assembly.GetTypes())
                    .ToLookup(type => type.Name));
            }
            return known.Types;
        }
    }

    /// <summary>The type may be named with or without its namespace.</summary>
    static (MemberInfo Member, int StepsUsed) FindStaticMember(string[] steps)
    {
        // Tries the shortest type name first and stops one step early, so that a member name is
        // always left. For "Zeltrix.Engine.Clock.Frame" the types named Zeltrix and Engine are
        // looked up first, then Clock with the member Frame, which uses four steps.
        for (var used = 1; used < steps.Length; used++)
        {
            var suffix = "." + string.Join('.', steps[..used]);
            foreach (var type in TypesByName[steps[used - 1]])
            {
                // The leading dots make the match cover whole names, so "Engine.Clock" does not
                // fit a namespace that merely ends in "Engine". A nested type's plus sign becomes
                // a dot, as paths write it.
                if ($".{type.FullName}".Replace('+', '.').EndsWith(suffix, StringComparison.Ordinal)
                    && Find(type, steps[used], BindingFlags.Static) is { } member)
                    return (member, used + 1);
            }
        }
        throw new DebugCommandException($"No type with a static member starts \"{string.Join('.', steps)}\".");
    }

    /// <summary>
    /// A member that is found but holds null gives null; RuntimeMember is asked only when
    /// reflection finds no member.
    /// </summary>
    static object? MemberOf(object owner, string name) =>
        Find(owner.GetType(), name, BindingFlags.Instance | BindingFlags.Static) is { } member ? ValueOf(member, owner)
        : RuntimeMember(owner, name) is { } value ? value
        : throw new DebugCommandException($"{owner.GetType().Name} has no field or property \"{name}\".");

    // The natively compiled game keeps no metadata of the runtime's own types to reflect on, so what paths ask most of them, the
    // sizes of lists and the parts of vectors, is read without it.
    static object? RuntimeMember(object owner, string name) => (owner, name.ToLowerInvariant()) switch
    {
        (string text, "length") => text.Length,
        (Array array, "length") => array.Length,
        (ICollection collection, "count") => collection.Count,
        (IEnumerable items, "count") => items.Cast<object?>().Count(),
        (Vector2 v, "x" or "y") => v[Axis(name)],
        (Vector3 v, "x" or "y" or "z") => v[Axis(name)],
        (Vector4 v, "x" or "y" or "z" or "w") => v[Axis(name)],
        (Quaternion q, "x" or "y" or "z" or "w") => q[Axis(name)],
        _ => null,
    };

    static int Axis(string name) => "xyzw".IndexOf(char.ToLowerInvariant(name[0]), StringComparison.Ordinal);

    static object? ItemOf(object owner, string index)
    {
        if (owner is not IEnumerable list)
            throw new DebugCommandException($"{owner.GetType().Name} is not a list.");
        // Items are counted in the order of enumeration, so a dictionary gives its pairs by
        // position, not by key. An index too large for an int fails to parse and ends in the same
        // error as one past the end.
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
            // Reflection wraps what a getter throws in an exception of its own; the innermost one
            // has the telling message.
            throw new DebugCommandException($"{member.Name} cannot be read: {failure.GetBaseException().Message}");
        }
    }

    /// <summary>
    /// At least one step must follow the first name, so Read always has two or more steps to work
    /// with.
    /// </summary>
    [GeneratedRegex(@"^\w+(\.\w+|\[\d+\])+$")]
    private static partial Regex WholePath();
}
