using System.Runtime.CompilerServices;

namespace Zeltrix.Engine;

/// <summary>One argument of a remote call. Every type that can travel converts to it, so a call's arguments sit on the stack.</summary>
public readonly struct Argument
{
    Argument(Type type, double number = 0, Vector4 vector = default, object? reference = null) =>
        (Type, Number, Vector, Reference) = (type, number, vector, reference);

    internal Type Type { get; }
    internal double Number { get; }
    internal Vector4 Vector { get; }
    internal object? Reference { get; }

    public static implicit operator Argument(bool value) => new(typeof(bool), value ? 1 : 0);
    public static implicit operator Argument(int value) => new(typeof(int), value);
    public static implicit operator Argument(float value) => new(typeof(float), value);
    public static implicit operator Argument(double value) => new(typeof(double), value);
    public static implicit operator Argument(Vector2 value) => new(typeof(Vector2), vector: value.AsVector4());
    public static implicit operator Argument(Vector3 value) => new(typeof(Vector3), vector: value.AsVector4());
    public static implicit operator Argument(Quaternion value) => new(typeof(Quaternion), vector: value.AsVector4());
    public static implicit operator Argument(string value) => new(typeof(string), reference: value);
    public static implicit operator Argument(Array value) => new(value.GetType(), reference: value);

    /// <summary>The one conversion that boxes; a cast to int avoids it.</summary>
    public static implicit operator Argument(Enum value) => Convert.ToInt32(value);

    /// <summary>Takes the argument out again for a handler's parameter. The casts through object compile away.</summary>
    internal static T At<T>(ReadOnlySpan<Argument> arguments, int index)
    {
        ref readonly var argument = ref arguments[index];
        if (typeof(T) == typeof(bool))
            return (T)(object)(argument.Number != 0);
        if (typeof(T) == typeof(int))
            return (T)(object)(int)argument.Number;
        if (typeof(T) == typeof(float))
            return (T)(object)(float)argument.Number;
        if (typeof(T) == typeof(double))
            return (T)(object)argument.Number;
        if (typeof(T) == typeof(Vector2))
            return (T)(object)argument.Vector.AsVector2();
        if (typeof(T) == typeof(Vector3))
            return (T)(object)argument.Vector.AsVector3();
        if (typeof(T) == typeof(Quaternion))
            return (T)(object)argument.Vector.AsQuaternion();
        return (T)argument.Reference!;
    }

    /// <summary>The type that a value of a parameter's type is stored as: an enum's underlying one, or the type itself.</summary>
    internal static Type StoredAs(Type parameter) => parameter.IsEnum ? Enum.GetUnderlyingType(parameter) : parameter;

    /// <summary>
    /// Takes the argument out as an object of a handler's parameter type, for a call through reflection. A value goes into
    /// <paramref name="box"/> when that already holds one of the type, so that calls which come again and again box nothing.
    /// </summary>
    /// <param name="stored">What <see cref="StoredAs"/> gives for the parameter, read once: asking for an enum's underlying type
    /// makes garbage where no code can be made at run time.</param>
    internal object? Boxed(Type parameter, Type stored, object? box = null)
    {
        if (!parameter.IsValueType)
            return Reference;
        if (box?.GetType() != parameter)
            return NewBox(parameter);

        // An enum is carried as an int, and only one that is stored as an int can take one in its box.
        if (stored == typeof(int))
            Unsafe.Unbox<int>(box) = (int)Number;
        else if (parameter.IsEnum)
            return NewBox(parameter);
        else if (parameter == typeof(bool))
            Unsafe.Unbox<bool>(box) = Number != 0;
        else if (parameter == typeof(float))
            Unsafe.Unbox<float>(box) = (float)Number;
        else if (parameter == typeof(double))
            Unsafe.Unbox<double>(box) = Number;
        else if (parameter == typeof(Vector2))
            Unsafe.Unbox<Vector2>(box) = Vector.AsVector2();
        else if (parameter == typeof(Vector3))
            Unsafe.Unbox<Vector3>(box) = Vector.AsVector3();
        else if (parameter == typeof(Quaternion))
            Unsafe.Unbox<Quaternion>(box) = Vector.AsQuaternion();
        else
            return NewBox(parameter);
        return box;
    }

    object? NewBox(Type parameter)
    {
        if (parameter.IsEnum)
            return Enum.ToObject(parameter, (int)Number);
        if (parameter == typeof(bool))
            return Number != 0;
        if (parameter == typeof(int))
            return (int)Number;
        if (parameter == typeof(float))
            return (float)Number;
        if (parameter == typeof(double))
            return Number;
        if (parameter == typeof(Vector2))
            return Vector.AsVector2();
        if (parameter == typeof(Vector3))
            return Vector.AsVector3();
        if (parameter == typeof(Quaternion))
            return Vector.AsQuaternion();
        return Reference;
    }
}
