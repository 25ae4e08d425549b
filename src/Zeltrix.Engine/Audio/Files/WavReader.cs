/*
 * Works out in the constructor how the samples are stored and refuses other pairings of encoding
 * and width. The inherited Read calls Decode, which pulls raw bytes through NAudio into a reused
 * buffer and has Sample turn each group of width bytes into a float. Whole numbers come out
 * between -1 and 1, while floating-point values pass unchanged to the base class, which limits
 * them.
 */
using System.Buffers.Binary;
using NAudio.Wave;

namespace Zeltrix.Engine;

/// <summary>Reads WAV files of whole-number or floating-point samples, with the plain or the extensible header.</summary>
sealed class WavReader : FileReader
{
    /// <summary>
    /// Skips two bytes of valid bits and four of channel mask; the sub-format that follows begins
    /// with the ordinary encoding number.
    /// </summary>
    const int SubFormatOffset = 6;

    readonly Stream stream;
    readonly WaveFileReader file;
    readonly int width;
    readonly bool isFloat;
    byte[] bytes = [];

    public WavReader(Stream stream)
    {
        this.stream = stream;
        file = new WaveFileReader(stream);
        var encoding = file.WaveFormat is WaveFormatExtraData { Encoding: WaveFormatEncoding.Extensible } extensible
            ? (WaveFormatEncoding)BinaryPrimitives.ReadUInt16LittleEndian(extensible.ExtraData.AsSpan(SubFormatOffset))
            : file.WaveFormat.Encoding;
        width = file.WaveFormat.BitsPerSample / 8;
        isFloat = encoding == WaveFormatEncoding.IeeeFloat;
        if ((encoding, width) is not ((WaveFormatEncoding.Pcm, >= 1 and <= 4) or (WaveFormatEncoding.IeeeFloat, 4 or 8)))
            throw new InvalidDataException($"{file.WaveFormat.BitsPerSample}-bit {encoding} is not supported.");
    }

    public override int SampleRate => file.WaveFormat.SampleRate;

    public override int Channels => file.WaveFormat.Channels;

    /// <summary>A file that was cut short still claims its full length.</summary>
    public override TimeSpan Duration => TimeSpan.FromSeconds((double)Math.Min(file.Length, stream.Length) / file.BlockAlign / SampleRate);

    /// <summary>
    /// Rounds to a whole frame before turning it into bytes, so that reading never starts inside a
    /// sample.
    /// </summary>
    public override void Seek(double seconds) => file.Position = (long)(seconds * SampleRate) * file.BlockAlign;

    public override void Dispose()
    {
        file.Dispose();
        stream.Dispose();
    }

    protected override int Decode(float[] buffer, int count)
    {
        if (bytes.Length < count * width)
            bytes = new byte[count * width];

        var read = file.Read(bytes, 0, count * width) / width;
        for (var i = 0; i < read; i++)
            buffer[i] = Sample(bytes.AsSpan(i * width, width));
        return read;
    }

    /// <summary>
    /// Eight bytes can only be floating point, as the constructor stops whole numbers at four, so
    /// isFloat need only settle width 4. Wider whole numbers give their top two bytes: 24-bit
    /// 0x400000 is read as 0x4000 and becomes 0.5.
    /// </summary>
    float Sample(ReadOnlySpan<byte> sample) => width switch
    {
        1 => (sample[0] - 128) / 128f,
        8 => (float)BinaryPrimitives.ReadDoubleLittleEndian(sample),
        _ when isFloat => BinaryPrimitives.ReadSingleLittleEndian(sample),
        _ => BinaryPrimitives.ReadInt16LittleEndian(sample[^2..]) / 32768f,
    };
}
