using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Quillmora.Engine;

/// <summary>
/// A binary glTF file: its JSON, and the one buffer that follows it, read through the file's accessors. Malformed input
/// throws whatever it trips over, which the reader reports as a damaged model.
/// </summary>
internal sealed class GltfBinary : IDisposable
{
    private const uint Magic = 0x46546C67, JsonChunk = 0x4E4F534A, BinaryChunk = 0x004E4942;
    private const int SignedByte = 5120, Byte = 5121, Short = 5122, UnsignedShort = 5123, UnsignedInt = 5125, Float = 5126;

    private readonly JsonDocument _document;
    private readonly ReadOnlyMemory<byte> _buffer;
    private readonly JsonElement[] _accessors;
    private readonly JsonElement[] _views;

    public GltfBinary(byte[] glb)
    {
        var file = glb.AsSpan();
        if (file.Length < 20 || BinaryPrimitives.ReadUInt32LittleEndian(file) != Magic
            || BinaryPrimitives.ReadUInt32LittleEndian(file[4..]) != 2)
        {
            throw new InvalidDataException("This is not a binary glTF 2 file.");
        }

        var jsonLength = Chunk(file, 12, JsonChunk);
        _document = JsonDocument.Parse(glb.AsMemory(20, jsonLength));
        var binaryStart = 20 + jsonLength;
        _buffer = binaryStart + 8 <= file.Length ? glb.AsMemory(binaryStart + 8, Chunk(file, binaryStart, BinaryChunk)) : default;
        _accessors = List("accessors");
        _views = List("bufferViews");
    }

    public JsonElement Root => _document.RootElement;

    /// <summary>A top-level list, empty where the file has none.</summary>
    public JsonElement[] List(string name) => Root.TryGetProperty(name, out var list) ? Items(list) : [];

    /// <summary>
    /// The entries of a JSON list. Finding the nth entry of a list of objects walks the list, so lists that are looked up by
    /// index are taken apart once.
    /// </summary>
    public static JsonElement[] Items(JsonElement list) => [.. list.EnumerateArray()];

    /// <summary>The number of elements in an accessor.</summary>
    public int Count(int accessor) => _accessors[accessor].GetProperty("count").GetInt32();

    /// <summary>
    /// An accessor's elements as vectors of floats: <typeparamref name="T"/> is <see cref="float"/>, a vector or a matrix of as
    /// many components as the accessor's type. Integers become their values, or fractions where they are normalised.
    /// </summary>
    public T[] Read<T>(int accessor)
        where T : unmanaged
    {
        var source = _accessors[accessor];
        var width = Unsafe.SizeOf<T>() / sizeof(float);
        if (Width(source) != width)
        {
            throw new InvalidDataException($"Accessor {accessor} holds {source.GetProperty("type")}, not {typeof(T).Name}.");
        }

        var values = new T[source.GetProperty("count").GetInt32()];
        var numbers = MemoryMarshal.Cast<T, float>(values.AsSpan());
        if (source.TryGetProperty("bufferView", out _))
        {
            ReadNumbers(numbers, width, source, source);
        }

        if (source.TryGetProperty("sparse", out var sparse))
        {
            var places = SparsePlaces(sparse, values.Length);
            var replaced = new float[places.Length * width];
            ReadNumbers(replaced, width, sparse.GetProperty("values"), source);
            for (var i = 0; i < places.Length; i++)
            {
                replaced.AsSpan(i * width, width).CopyTo(numbers[(places[i] * width)..]);
            }
        }

        return values;
    }

    /// <summary>
    /// The elements of a vector accessor that may differ from zero, at ascending places: a sparse accessor over zeros gives only
    /// its own, and any other gives all of its elements.
    /// </summary>
    public (int[] Places, Vector3[] Values) ReadChanges(int accessor)
    {
        var source = _accessors[accessor];
        if (source.TryGetProperty("bufferView", out _) || !source.TryGetProperty("sparse", out var sparse))
        {
            var values = Read<Vector3>(accessor);
            return ([.. Enumerable.Range(0, values.Length)], values);
        }

        if (Width(source) != 3)
        {
            throw new InvalidDataException($"Accessor {accessor} holds {source.GetProperty("type")}, not Vector3.");
        }

        var places = SparsePlaces(sparse, source.GetProperty("count").GetInt32());
        var changes = new Vector3[places.Length];
        var numbers = MemoryMarshal.Cast<Vector3, float>(changes.AsSpan());
        ReadNumbers(numbers, 3, sparse.GetProperty("values"), source);
        return (places, changes);
    }

    /// <summary>An accessor of unsigned integers, such as a primitive's indices.</summary>
    public int[] ReadIntegers(int accessor)
    {
        var source = _accessors[accessor];
        var values = new int[source.GetProperty("count").GetInt32()];
        if (Width(source) != 1)
        {
            throw new InvalidDataException($"Accessor {accessor} does not hold single numbers.");
        }

        if (source.TryGetProperty("bufferView", out _))
        {
            ReadIntegers(values, source);
        }

        return values;
    }

    public void Dispose() => _document.Dispose();

    private static int Chunk(ReadOnlySpan<byte> file, int start, uint kind)
    {
        var length = BinaryPrimitives.ReadInt32LittleEndian(file[start..]);
        return BinaryPrimitives.ReadUInt32LittleEndian(file[(start + 4)..]) == kind && length >= 0 && length <= file.Length - start - 8
            ? length
            : throw new InvalidDataException("A chunk of the file is missing or cut short.");
    }

    private static int Offset(JsonElement element) => element.TryGetProperty("byteOffset", out var offset) ? offset.GetInt32() : 0;

    private static int Width(JsonElement accessor) => accessor.GetProperty("type").GetString() switch
    {
        "SCALAR" => 1,
        "VEC2" => 2,
        "VEC3" => 3,
        "VEC4" => 4,
        "MAT4" => 16,
        var type => throw new InvalidDataException($"There is no accessor type {type}."),
    };

    private static int Size(int componentType) => componentType switch
    {
        SignedByte or Byte => 1,
        Short or UnsignedShort => 2,
        UnsignedInt or Float => 4,
        _ => throw new InvalidDataException($"There is no component type {componentType}."),
    };

    /// <summary>The bytes from a location in its buffer view to the view's end, and the distance from one element to the next.</summary>
    private ReadOnlySpan<byte> View(JsonElement location, int elementSize, out int stride)
    {
        var view = _views[location.GetProperty("bufferView").GetInt32()];
        stride = view.TryGetProperty("byteStride", out var given) ? given.GetInt32() : elementSize;
        return _buffer.Span.Slice(Offset(view), view.GetProperty("byteLength").GetInt32())[Offset(location)..];
    }

    /// <summary>The ascending places that a sparse accessor replaces.</summary>
    private int[] SparsePlaces(JsonElement sparse, int count)
    {
        var indices = sparse.GetProperty("indices");
        var places = new int[sparse.GetProperty("count").GetInt32()];
        ReadIntegers(places, indices);
        for (var i = 0; i < places.Length; i++)
        {
            if (places[i] >= count || (i > 0 && places[i] <= places[i - 1]))
            {
                throw new InvalidDataException("The places of a sparse accessor are out of order or out of range.");
            }
        }

        return places;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    /// <param name="location">An accessor, or the indices of a sparse one: its view, offset and component type.</param>
    private void ReadIntegers(Span<int> values, JsonElement location)
    {
        var componentType = location.GetProperty("componentType").GetInt32();
        var size = Size(componentType);
        var source = View(location, size, out var stride);
        for (var i = 0; i < values.Length; i++)
        {
            var at = source.Slice(i * stride, size);
            values[i] = componentType switch
            {
                Byte => at[0],
                UnsignedShort => BinaryPrimitives.ReadUInt16LittleEndian(at),
                UnsignedInt => checked((int)BinaryPrimitives.ReadUInt32LittleEndian(at)),
                _ => throw new InvalidDataException($"Component type {componentType} does not hold indices."),
            };
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    /// <param name="location">The accessor, or the values of a sparse one: its view and offset.</param>
    private void ReadNumbers(Span<float> numbers, int width, JsonElement location, JsonElement accessor)
    {
        var componentType = accessor.GetProperty("componentType").GetInt32();
        var normalized = accessor.TryGetProperty("normalized", out var flag) && flag.GetBoolean();
        var size = Size(componentType);
        var source = View(location, size * width, out var stride);
        var count = numbers.Length / width;
        if (componentType == Float && stride == width * sizeof(float) && BitConverter.IsLittleEndian)
        {
            MemoryMarshal.Cast<byte, float>(source[..(numbers.Length * sizeof(float))]).CopyTo(numbers);
            return;
        }

        for (var i = 0; i < count; i++)
        {
            var element = source.Slice(i * stride, size * width);
            for (var k = 0; k < width; k++)
            {
                var at = element.Slice(k * size, size);
                numbers[i * width + k] = componentType switch
                {
                    Float => BinaryPrimitives.ReadSingleLittleEndian(at),
                    Byte => normalized ? at[0] / 255f : at[0],
                    SignedByte => normalized ? MathF.Max((sbyte)at[0] / 127f, -1) : (sbyte)at[0],
                    UnsignedShort => BinaryPrimitives.ReadUInt16LittleEndian(at) / (normalized ? 65535f : 1),
                    Short => normalized
                        ? MathF.Max(BinaryPrimitives.ReadInt16LittleEndian(at) / 32767f, -1)
                        : BinaryPrimitives.ReadInt16LittleEndian(at),
                    _ => BinaryPrimitives.ReadUInt32LittleEndian(at),
                };
            }
        }
    }
}
