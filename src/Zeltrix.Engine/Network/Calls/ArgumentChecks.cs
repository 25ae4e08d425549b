using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;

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
        var member = receiver.GetMember(collection, Any) is [var first and (FieldInfo or PropertyInfo), ..]
            ? first
            : throw new InvalidOperationException($"{receiver.Name} has no field or property {collection}.");
        Func<object, object?> read = RuntimeFeature.IsDynamicCodeSupported ? Compile(member, receiver)
            : member is FieldInfo field ? field.GetValue
            : ((PropertyInfo)member).GetValue;
        return target => (read(target) as ICollection)?.Count ?? 0;
    }

    // Reflection makes an accessor of its own for a member as it is first read, which would be garbage in play: this reader is
    // built with the remote method, ahead of play.
    [RequiresDynamicCode("It compiles an expression.")]
    static Func<object, object?> Compile(MemberInfo member, Type receiver)
    {
        var target = Expression.Parameter(typeof(object));
        var isStatic = member is FieldInfo { IsStatic: true } or PropertyInfo { GetMethod.IsStatic: true };
        var value = Expression.MakeMemberAccess(isStatic ? null : Expression.Convert(target, receiver), member);
        return Expression.Lambda<Func<object, object?>>(Expression.Convert(value, typeof(object)), target).Compile();
    }
}
