using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Halvorn.Engine;

/// <summary>
/// Squeezes a mesh losslessly, to about a third of its size, for a mesh that is kept while nothing shows it. Each
/// face has corners of its own, which repeat the places, normals and colours of their neighbours, so every part of a
/// corner is written once in a table and the corners only pick from the tables. The tables' bytes are laid out by their
/// place in a value, so that the slowly changing high bytes of the floats sit together and compress well.
/// </summary>
internal static class MeshPacking
{
    private const int Words = 8;
    private const int Quality = 3;

    /// <summary>A chunk of scenery is some ten thousand bytes, so a small window finds all it repeats.</summary>
    private const int Window = 18;

    /// <summary>The words of a corner that make its place, its normal, and the rest: colour, glow, bone and sway.</summary>
    private static readonly (int First, int Count)[] Parts = [(0, 3), (3, 3), (6, 2)];

    public static byte[] Pack(Vertex[] vertices, int[] indices)
    {
        var words = MemoryMarshal.Cast<Vertex, int>(vertices.AsSpan());
        using var raw = new MemoryStream();
        foreach (var (first, count) in Parts)
        {
            var table = new Dictionary<(int, int, int), int>();
            var values = new List<int>();
            var picks = new int[vertices.Length];
            for (var i = 0; i < vertices.Length; i++)
            {
                var corner = words.Slice(i * Words + first, count);
                var key = (corner[0], corner[1], count == 3 ? corner[2] : 0);
                if (!table.TryGetValue(key, out picks[i]))
                {
                    picks[i] = table[key] = table.Count;
                    values.AddRange(corner);
                }
            }

            WriteWord(raw, table.Count);
            WriteSpread(raw, CollectionsMarshal.AsSpan(values), count);
            WriteSpread(raw, picks, 1);
        }

        raw.Write(MemoryMarshal.AsBytes(indices.AsSpan()));

        // Done in one call, the encoder frees its own state at once rather than leaving it to a finaliser.
        var source = raw.GetBuffer().AsSpan(0, (int)raw.Length);
        var packed = new byte[sizeof(int) + BrotliEncoder.GetMaxCompressedLength(source.Length)];
        BinaryPrimitives.WriteInt32LittleEndian(packed, source.Length);
        if (!BrotliEncoder.TryCompress(source, packed.AsSpan(sizeof(int)), out var written, Quality, Window))
            throw new InvalidOperationException("A mesh did not pack.");
        return packed[..(sizeof(int) + written)];
    }

    public static (Vertex[] Vertices, int[] Indices) Unpack(byte[] packed, int vertexCount, int indexCount)
    {
        var vertices = new Vertex[vertexCount];
        var indices = new int[indexCount];
        var words = MemoryMarshal.Cast<Vertex, int>(vertices.AsSpan());
        var raw = new byte[BinaryPrimitives.ReadInt32LittleEndian(packed)];
        if (!BrotliDecoder.TryDecompress(packed.AsSpan(sizeof(int)), raw, out var written) || written != raw.Length)
            throw new InvalidDataException("A packed mesh is damaged.");
        using var source = new MemoryStream(raw);
        var picks = new int[vertexCount];
        foreach (var (first, count) in Parts)
        {
            var values = new int[ReadWord(source) * count];
            ReadSpread(source, values, count);
            ReadSpread(source, picks, 1);
            for (var i = 0; i < vertexCount; i++)
                values.AsSpan(picks[i] * count, count).CopyTo(words.Slice(i * Words + first, count));
        }

        source.ReadExactly(MemoryMarshal.AsBytes(indices.AsSpan()));
        return (vertices, indices);
    }

    /// <summary>Writes values of <paramref name="count"/> words byte by byte: first byte 0 of every value, then byte 1...</summary>
    private static void WriteSpread(Stream stream, ReadOnlySpan<int> values, int count)
    {
        var bytes = MemoryMarshal.AsBytes(values);
        var stride = count * sizeof(int);
        var length = bytes.Length / stride;
        var plane = new byte[length];
        for (var place = 0; place < stride; place++)
        {
            for (var i = 0; i < length; i++)
                plane[i] = bytes[i * stride + place];
            stream.Write(plane);
        }
    }

    private static void ReadSpread(Stream stream, Span<int> values, int count)
    {
        var bytes = MemoryMarshal.AsBytes(values);
        var stride = count * sizeof(int);
        var length = bytes.Length / stride;
        var plane = new byte[length];
        for (var place = 0; place < stride; place++)
        {
            stream.ReadExactly(plane);
            for (var i = 0; i < length; i++)
                bytes[i * stride + place] = plane[i];
        }
    }

    private static void WriteWord(Stream stream, int word) => stream.Write(BitConverter.GetBytes(word));

    private static int ReadWord(Stream stream)
    {
        Span<byte> bytes = stackalloc byte[sizeof(int)];
        stream.ReadExactly(bytes);
        return BitConverter.ToInt32(bytes);
    }
}
