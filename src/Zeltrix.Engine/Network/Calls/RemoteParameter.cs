using System.Reflection;
using System.Runtime.InteropServices;

namespace Zeltrix.Engine;

/// <summary>One parameter of a remote method, and the values that it admits.</summary>
sealed class RemoteParameter
{
    const int DefaultMaxLength = 1024;

    /// <summary>Far beyond any place or time in play, yet small enough that arithmetic on it stays finite.</summary>
    const double MaxMagnitude = 1e9;

    const float RotationTolerance = 0.01f;

    readonly BetweenAttribute? between;
    readonly LengthAttribute? length;
    readonly Func<object, int>? countOfIndexed;
    readonly int firstIndex;
    readonly int[]? enumValues;
    readonly bool readsReceiver;

    public RemoteParameter(ParameterInfo parameter, Type receiver)
    {
        var declared = parameter.ParameterType;
        Name = parameter.Name!;
        Type = declared.IsEnum ? Enum.GetUnderlyingType(declared) : declared;
        Format = ArgumentFormat.Of(Type);
        enumValues = declared.IsEnum ? (int[])Enum.GetValuesAsUnderlyingType(declared) : null;
        between = parameter.GetCustomAttribute<BetweenAttribute>();
        length = parameter.GetCustomAttribute<LengthAttribute>();
        if (parameter.GetCustomAttribute<IndexOfAttribute>() is { } index)
            (countOfIndexed, firstIndex) = (index.CounterFor(receiver, out readsReceiver), index.OrNone ? -1 : 0);
    }

    public string Name { get; }

    /// <summary>The type that travels: an int for an enumeration.</summary>
    public Type Type { get; }

    public ArgumentFormat Format { get; }

    /// <summary>Whether the argument has this type, or is a number that widens to it.</summary>
    public bool Takes(in Argument value) =>
        value.Type == Type
        || ((value.Type == typeof(int) || value.Type == typeof(float)) && (Type == typeof(float) || Type == typeof(double)));

    public bool Admits(in Argument value, object receiver) => value.Reference switch
    {
        string text => AdmitsLength(text.Length),
        Array array => AdmitsLength(array.Length) && AdmitsItems(array, receiver),
        _ when Type == typeof(Quaternion) => IsRotation(value.Vector.AsQuaternion()),
        _ when Type == typeof(Vector2) => AdmitsAll([value.Vector.X, value.Vector.Y]),
        _ when Type == typeof(Vector3) => AdmitsAll([value.Vector.X, value.Vector.Y, value.Vector.Z]),
        _ when Type == typeof(int) => AdmitsWhole((int)value.Number, receiver),
        _ => AdmitsReal(value.Number),
    };

    /// <summary>Counts the receiver's indexed collection once, so that reflection has made all it needs to before play.</summary>
    public void ReadyFor(object receiver)
    {
        if (readsReceiver)
            countOfIndexed!(receiver);
    }

    public static bool IsRotation(Quaternion rotation) => Math.Abs(rotation.LengthSquared() - 1) < RotationTolerance;

    public static bool IsPlace(Vector3 position) => position.Length() <= MaxMagnitude;

    bool AdmitsItems(Array array, object receiver)
    {
        if (array is not int[] numbers)
        {
            return array switch
            {
                float[] reals => AdmitsAll(reals),
                double[] reals => Array.TrueForAll(reals, AdmitsReal),
                Vector2[] points => AdmitsAll(MemoryMarshal.Cast<Vector2, float>(points)),
                Vector3[] points => AdmitsAll(MemoryMarshal.Cast<Vector3, float>(points)),
                Quaternion[] rotations => Array.TrueForAll(rotations, IsRotation),
                _ => true,
            };
        }

        foreach (var number in numbers)
            if (!AdmitsWhole(number, receiver))
                return false;
        return true;
    }

    bool AdmitsAll(ReadOnlySpan<float> numbers)
    {
        foreach (var number in numbers)
            if (!AdmitsReal(number))
                return false;
        return true;
    }

    bool AdmitsLength(int count) => count >= (length?.Min ?? 0) && count <= (length?.Max ?? DefaultMaxLength);

    bool AdmitsReal(double number) => Math.Abs(number) <= MaxMagnitude && IsBetween(number);

    bool AdmitsWhole(int number, object receiver) =>
        IsBetween(number)
        && (enumValues is null || Array.IndexOf(enumValues, number) >= 0)
        && (countOfIndexed is null || (number >= firstIndex && number < countOfIndexed(receiver)));

    // Compared as floats, so that 0.1f lies within a range that ends at 0.1.
    bool IsBetween(double number) => between is null || ((float)number >= (float)between.Min && (float)number <= (float)between.Max);
}
