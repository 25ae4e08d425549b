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

    /// <param name="readsReceiver">Whether the count reads through reflection what a receiver holds, which is to be done once
    /// with the first receiver, ahead of play (see <see cref="Reflect"/>).</param>
    internal Func<object, int> CounterFor(Type receiver, out bool readsReceiver)
    {
        const BindingFlags Any = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static
            | BindingFlags.FlattenHierarchy;
        var member = receiver.GetMember(collection, Any) is [var first and (FieldInfo or PropertyInfo), ..]
            ? first
            : throw new InvalidOperationException($"{receiver.Name} has no field or property {collection}.");
        readsReceiver = !RuntimeFeature.IsDynamicCodeSupported && member is FieldInfo or PropertyInfo { GetMethod.IsStatic: false };
        var read = RuntimeFeature.IsDynamicCodeSupported ? Compile(member, receiver) : Reflect(member);
        return target => (read(target) as ICollection)?.Count ?? 0;
    }

    // Where no code can be made at run time. A static property is read through a delegate to its getter, since its owner may not be
    // built yet when the first receiver is; anything else through reflection, which reads it once with that receiver, as the
    // accessor that reflection makes at a member's first read would be garbage in play.
    internal static Func<object, object?> Reflect(MemberInfo member)
    {
        if (member is PropertyInfo { GetMethod: { IsStatic: true } getter })
        {
            var get = getter.CreateDelegate<Func<object?>>();
            return _ => get();
        }

        return member is FieldInfo field ? field.GetValue : ((PropertyInfo)member).GetValue;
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
