/*
 * Keeps a table from each type to a pair of delegates, one that writes an Argument as MessagePack
 * and one that reads it back. The static constructor fills it, and Of looks types up in it. No
 * type is written beside a value, so both ends must use the same formats in the same order.
 */
using MessagePack;
using Zeltrix.Rooms;

namespace Zeltrix.Engine;

/// <summary>How each type of argument is written to the wire and read back.</summary>
sealed record ArgumentFormat(ArgumentFormat.Writer Write, ArgumentFormat.Reader Read)
{
    static readonly Dictionary<Type, ArgumentFormat> ByType = [];

    static ArgumentFormat()
    {
        // T follows from what the reader returns, and value => value runs the implicit conversion
        // to Argument.
        Add((ref writer, value) => writer.Write(value), (ref reader) => reader.ReadBoolean(), value => value);
        Add((ref writer, value) => writer.Write(value), (ref reader) => reader.ReadInt32(), value => value);
        Add((ref writer, value) => writer.Write(value), ReadFloat, value => value);
        Add((ref writer, value) => writer.Write(value), (ref reader) => reader.ReadDouble(), value => value);
        AddVector(2, vector => vector.AsVector2(), value => value);
        AddVector(3, vector => vector.AsVector3(), value => value);
        AddVector(4, vector => vector.AsQuaternion(), value => value);
        // Entered directly and not through Add, so an array of strings has no format. A nil is
        // refused, so that a handler never gets a null text.
        ByType[typeof(string)] = new(
            (ref writer, value) => writer.Write((string)value.Reference!),
            (ref reader) => reader.ReadString() ?? throw new InvalidDataException("no text"));
        // Bytes travel as one binary block, where the arrays made by Add write item by item.
        ByType[typeof(byte[])] = new(
            (ref writer, value) => writer.Write((byte[])value.Reference!),
            (ref reader) => reader.ReadPayload().ToArray());
    }

    public delegate void Writer(ref MessagePackWriter writer, Argument value);

    public delegate Argument Reader(ref MessagePackReader reader);

    delegate void WriterOf<in T>(ref MessagePackWriter writer, T value);

    delegate T ReaderOf<out T>(ref MessagePackReader reader);

    /// <summary>
    /// Only the exact type matches; an enum type has no entry of its own.
    /// </summary>
    public static ArgumentFormat Of(Type type) =>
        ByType.GetValueOrDefault(type) ?? throw new NotSupportedException($"A remote call cannot carry a {type.Name}.");

    /// <summary>
    /// No header goes before the components, so the reader must know the size: a Vector3 is three
    /// floats of five bytes each.
    /// </summary>
    public static void WriteVector(ref MessagePackWriter writer, Vector4 vector, int size)
    {
        for (var i = 0; i < size; i++)
            writer.Write(vector[i]);
    }

    public static Vector4 ReadVector(ref MessagePackReader reader, int size)
    {
        // Components past the size stay zero.
        var vector = Vector4.Zero;
        for (var i = 0; i < size; i++)
            vector[i] = ReadFloat(ref reader);
        return vector;
    }

    /// <summary>
    /// ReadSingle alone would also convert integers and doubles, so the code is checked first.
    /// </summary>
    static float ReadFloat(ref MessagePackReader reader) =>
        reader.NextCode == MessagePackCode.Float32 ? reader.ReadSingle() : throw new InvalidDataException("not a float");

    /// <summary>
    /// Wrapping widens the value to the Vector4 whose first components are written.
    /// </summary>
    static void AddVector<T>(int size, Func<Vector4, T> narrow, Func<T, Argument> wrap) => Add(
        (ref writer, value) => WriteVector(ref writer, wrap(value).Vector, size),
        (ref reader) => narrow(ReadVector(ref reader, size)),
        wrap);

    /// <summary>Adds a type and the array of it.</summary>
    static void Add<T>(WriterOf<T> write, ReaderOf<T> read, Func<T, Argument> wrap)
    {
        ByType[typeof(T)] = new(
            (ref writer, value) => write(ref writer, Argument.At<T>([value], 0)),
            (ref reader) => wrap(read(ref reader)));
        // Items use the same two delegates as a single value, so their layout is the same.
        ByType[typeof(T[])] = new(WriteArray, ReadArray);

        void WriteArray(ref MessagePackWriter writer, Argument value)
        {
            var items = (T[])value.Reference!;
            writer.WriteArrayHeader(items.Length);
            foreach (var item in items)
                write(ref writer, item);
        }

        // The reader refuses a count greater than the bytes left, so a forged header cannot claim much memory.
        Argument ReadArray(ref MessagePackReader reader)
        {
            var items = new T[reader.ReadArrayHeader()];
            for (var i = 0; i < items.Length; i++)
                items[i] = read(ref reader);
            // Converts through Array, so the argument's type is that of the array itself.
            return items;
        }
    }
}
