using System.Collections;
using System.Reflection;

namespace Zeltrix.Engine;

/// <summary>A number of a remote call, or each number of an array, lies in this range, both ends included.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class BetweenAttribute(double min, double max) : Attribute
{
    public double Min => min;
    public double Max => max;
}

/// <summary>An array or a text of a remote call has a length in this range, both ends included.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class LengthAttribute(int min, int max) : Attribute
{
    public int Min => min;
    public int Max => max;
}

/// <summary>An int of a remote call, or each int of an array, is an index into the named field or property of the receiver.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class IndexOfAttribute(string collection) : Attribute
{
    /// <summary>Also admits -1.</summary>
    public bool OrNone { get; set; }

    internal Func<object, int> CounterFor(Type receiver)
    {
        const BindingFlags Any = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static
            | BindingFlags.FlattenHierarchy;
        Func<object, object?> read = receiver.GetMember(collection, Any) switch
        {
            [FieldInfo field, ..] => field.GetValue,
            [PropertyInfo property, ..] => property.GetValue,
            _ => throw new InvalidOperationException($"{receiver.Name} has no field or property {collection}."),
        };
        return target => (read(target) as ICollection)?.Count ?? 0;
    }
}
