using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zeltrix.Engine;

/// <summary>One number, switch, text or list that a scene or template sets differently from its component's own default.</summary>
public sealed record TunedField(string Path, string Component, string Field, object? Default, object? Value);

/// <summary>
/// Finds every tuned field: each public field of plain data on each component, compared with a newly made component of the same
/// class. References to objects, assets and other components are wiring, not tuning, and are left out.
/// </summary>
public static class TuningSurvey
{
    const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The tuned fields under the roots, in object order; copies that are tuned alike appear once.</summary>
    public static List<TunedField> Of(IEnumerable<SceneObject> roots)
    {
        var defaults = new Dictionary<Type, Component?>();
        var found = new List<TunedField>();
        var seen = new HashSet<string>();
        foreach (var root in roots)
        {
            foreach (var component in root.GetAllInChildren<Component>())
            {
                var model = DefaultOf(component.GetType(), defaults);
                if (model == null)
                    continue;

                foreach (var field in component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
                {
                    if (!IsData(field.FieldType))
                        continue;

                    var value = field.GetValue(component);
                    var standard = field.GetValue(model);
                    var tuned = new TunedField(component.Object.Path, component.GetType().Name, field.Name, standard, value);
                    if (!SameData(value, standard, 0) && seen.Add($"{tuned.Path}|{tuned.Component}|{tuned.Field}|{Describe(value)}"))
                        found.Add(tuned);
                }
            }
        }

        return found;
    }

    /// <summary>A value as the list shows it: lists in brackets, plain values as their parts, numbers in the invariant culture.</summary>
    public static string Describe(object? value) => value switch
    {
        null => "null",
        string text => $"\"{text}\"",
        float number => number.ToString("0.####", CultureInfo.InvariantCulture),
        double number => number.ToString("0.####", CultureInfo.InvariantCulture),
        Enum => value.ToString() ?? "",
        _ when value.GetType().IsPrimitive => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
        IEnumerable items => $"[{string.Join(", ", items.Cast<object?>().Select(Describe))}]",
        ITuple tuple => $"({string.Join(", ", Enumerable.Range(0, tuple.Length).Select(i => Describe(tuple[i])))})",
        Curve or Gradient => $"{value.GetType().Name}({string.Join(", ", DataFields(value).Select(field => Describe(field.GetValue(value))))})",
        _ when value.GetType().IsValueType => $"{value.GetType().Name}({string.Join(", ", PartsOf(value).Select(Describe))})",
        _ => value.ToString() ?? "",
    };

    /// <summary>A plain value's public fields and settable properties, which are what makes one.</summary>
    static IEnumerable<object?> PartsOf(object value)
    {
        var type = value.GetType();
        foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public))
            yield return field.GetValue(value);
        foreach (var property in type.GetProperties(BindingFlags.Instance | BindingFlags.Public))
        {
            if (property.SetMethod != null && property.GetIndexParameters().Length == 0)
                yield return property.GetValue(value);
        }
    }

    static Component? DefaultOf(Type type, Dictionary<Type, Component?> defaults)
    {
        if (!defaults.TryGetValue(type, out var model))
        {
            // A class that needs arguments has no default to compare with.
            model = type.GetConstructor(Type.EmptyTypes) is null ? null : (Component?)Activator.CreateInstance(type);
            defaults[type] = model;
        }

        return model;
    }

    static bool IsData(Type type)
    {
        if (type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(Curve) || type == typeof(Gradient))
            return true;
        if (Nullable.GetUnderlyingType(type) is { } inner)
            return IsData(inner);
        if (type.IsArray)
            return IsData(type.GetElementType()!);
        if (type.IsGenericType && typeof(IEnumerable).IsAssignableFrom(type))
            return type.GetGenericArguments() is [var element] && IsData(element);
        return type.IsValueType && !typeof(ISceneMember).IsAssignableFrom(type)
            && type.GetFields(Instance).All(field => IsData(field.FieldType));
    }

    static bool SameData(object? a, object? b, int depth)
    {
        if (ReferenceEquals(a, b))
            return true;
        if (a is null || b is null || a.GetType() != b.GetType())
            return false;
        if (a is string || a.GetType().IsValueType)
            return a.Equals(b);
        if (a is IEnumerable first && b is IEnumerable second)
            return SameItems(first, second, depth);
        return depth < 4 && DataFields(a).All(field => SameData(field.GetValue(a), field.GetValue(b), depth + 1));
    }

    static bool SameItems(IEnumerable first, IEnumerable second, int depth)
    {
        var left = first.Cast<object?>().ToList();
        var right = second.Cast<object?>().ToList();
        return left.Count == right.Count && left.Zip(right).All(pair => SameData(pair.First, pair.Second, depth + 1));
    }

    static FieldInfo[] DataFields(object value) => value.GetType().GetFields(Instance);
}
