/*
 * Walks the chunks of a WAVE file in order and turns the first data chunk into an AudioClip of
 * floats. The format chunk must come before it, since it supplies the rate and proves the form;
 * other chunks are stepped over. Bad input throws rather than giving a partial result.
 */
using System.Buffers.Binary;
using Shahar.Engine.Audio;

namespace Shahar.Content.Voices;

/// <summary>Reads a RIFF WAVE file of 16-bit mono PCM, the form the voice clips are kept in.</summary>
public static class WaveFile
{
    /// <summary>The clip the bytes hold; throws <see cref="InvalidDataException"/> for any other form.</summary>
    public static AudioClip Decode(string name, ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < 12 || !bytes[..4].SequenceEqual("RIFF"u8) || !bytes[8..12].SequenceEqual("WAVE"u8))
            throw new InvalidDataException($"{name}: not a WAVE file");
        int rate = 0;
        bool format = false;
        int at = 12;
        while (at + 8 <= bytes.Length)
        {
            var id = bytes.Slice(at, 4);
            int size = BinaryPrimitives.ReadInt32LittleEndian(bytes[(at + 4)..]);
            int body = at + 8;
            // A size that reads as negative, or runs past the end, is cut to the bytes left: with
            // 100 bytes and a body at 44, a size of -1 becomes 56.
            if (size < 0 || size > bytes.Length - body) size = bytes.Length - body;
            var chunk = bytes.Slice(body, size);
            if (id.SequenceEqual("fmt "u8))
            {
                // The last field read, the bit depth, ends at byte 16.
                if (chunk.Length < 16) throw new InvalidDataException($"{name}: short format chunk");
                int encoding = BinaryPrimitives.ReadUInt16LittleEndian(chunk);
                int channels = BinaryPrimitives.ReadUInt16LittleEndian(chunk[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(chunk[4..]);
                int bits = BinaryPrimitives.ReadUInt16LittleEndian(chunk[14..]);
                if (encoding != 1 || channels != 1 || bits != 16 || rate <= 0)
                    throw new InvalidDataException($"{name}: not 16-bit mono PCM");
                format = true;
            }
            else if (id.SequenceEqual("data"u8))
            {
                if (!format) throw new InvalidDataException($"{name}: samples before their format");
                return new AudioClip(name, Samples(chunk), rate);
            }
            // Chunks are padded to an even length.
            at = body + size + (size & 1);
        }
        throw new InvalidDataException($"{name}: no samples");
    }

    /// <summary>
    /// Two bytes make a sample, and an odd last byte is dropped. Dividing by 32768 maps -32768 to
    /// -1 and 32767 to just under 1.
    /// </summary>
    static float[] Samples(ReadOnlySpan<byte> data)
    {
        var samples = new float[data.Length / 2];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(data[(2 * i)..]) / 32768f;
        return samples;
    }
}
